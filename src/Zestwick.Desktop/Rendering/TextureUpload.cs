using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Uploads a picture with its mipmap levels after telling the graphics driver how many levels
/// follow. Uploaded the library's way (level 0 first, the count only learnt from the next level),
/// the software driver keeps level 0 in a buffer of its own beside the full chain until the first
/// draw, and for a picture still hidden that is three quarters more memory than the picture needs.
/// </summary>
internal static unsafe class TextureUpload
{
    private const int Texture2D = 0x0DE1;
    private const int TextureMaxLevel = 0x813D;
    private const int TextureSwizzleRgba = 0x8E46;
    private const int UnpackAlignment = 0x0CF5;
    private const int UnsignedByte = 0x1401;
    private const int Rgba = 0x1908, Rgba8 = 0x8058;
    private const int Red = 0x1903, Green = 0x1904, Rg = 0x8227, Rg8 = 0x822B;

    private static readonly Gl? Calls = Gl.Open();

    /// <summary>Uploads <paramref name="image"/> (RGBA or grey-and-alpha, 8-bit) with all its levels; the library's own upload where the calls are missing.</summary>
    public static Texture2D Load(Image image)
    {
        if (Calls is not { } gl || image.Format is not (PixelFormat.UncompressedR8G8B8A8 or PixelFormat.UncompressedGrayAlpha))
            return Raylib.LoadTextureFromImage(image);
        bool rgba = image.Format == PixelFormat.UncompressedR8G8B8A8;
        int channels = rgba ? 4 : 2;
        int levels = Math.Max(1, image.Mipmaps);
        uint id;
        gl.GenTextures(1, &id);
        if (id == 0) return Raylib.LoadTextureFromImage(image);
        gl.BindTexture(Texture2D, id);
        gl.PixelStorei(UnpackAlignment, 1);
        // The level count first: the driver then lays out the whole chain at once.
        gl.TexParameteri(Texture2D, TextureMaxLevel, levels - 1);
        if (!rgba)
        {
            // Grey and alpha are stored as red and green; the swizzle gives them back as grey, grey, grey, alpha.
            int* swizzle = stackalloc int[] { Red, Red, Red, Green };
            gl.TexParameteriv(Texture2D, TextureSwizzleRgba, swizzle);
        }
        var pixels = (byte*)image.Data;
        int width = image.Width, height = image.Height;
        for (int level = 0; level < levels; level++)
        {
            gl.TexImage2D(Texture2D, level, rgba ? Rgba8 : Rg8, width, height, 0, rgba ? Rgba : Rg, UnsignedByte, pixels);
            pixels += (long)width * height * channels;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        gl.BindTexture(Texture2D, 0);
        return new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = image.Format };
    }

    /// <summary>The few entry points used, from the system's OpenGL library (the ones every version exports).</summary>
    private sealed class Gl
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint, void> BindTexture;
        public delegate* unmanaged<int, int, int, void> TexParameteri;
        public delegate* unmanaged<int, int, int*, void> TexParameteriv;
        public delegate* unmanaged<int, int, void> PixelStorei;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;

        public static Gl? Open()
        {
            string name = OperatingSystem.IsWindows() ? "opengl32.dll"
                : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
                : "libGL.so.1";
            if (!NativeLibrary.TryLoad(name, out nint library)) return null;
            var gl = new Gl();
            if (!Find(library, "glGenTextures", out nint gen) || !Find(library, "glBindTexture", out nint bind) ||
                !Find(library, "glTexParameteri", out nint parameter) || !Find(library, "glTexParameteriv", out nint parameters) ||
                !Find(library, "glPixelStorei", out nint store) || !Find(library, "glTexImage2D", out nint image)) return null;
            gl.GenTextures = (delegate* unmanaged<int, uint*, void>)gen;
            gl.BindTexture = (delegate* unmanaged<int, uint, void>)bind;
            gl.TexParameteri = (delegate* unmanaged<int, int, int, void>)parameter;
            gl.TexParameteriv = (delegate* unmanaged<int, int, int*, void>)parameters;
            gl.PixelStorei = (delegate* unmanaged<int, int, void>)store;
            gl.TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)image;
            return gl;
        }

        private static bool Find(nint library, string name, out nint address) => NativeLibrary.TryGetExport(library, name, out address);
    }
}
