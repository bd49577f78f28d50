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
    private const int Red = 0x1903, Green = 0x1904, R8 = 0x8229, Rg = 0x8227, Rg8 = 0x822B;

    /// <summary>True when a single-grey picture goes up as colour and alpha (the library's own upload would make it opaque).</summary>
    public static bool TakesSingleGrey => GlCalls.Current is not null;

    /// <summary>
    /// Uploads <paramref name="image"/> with all its levels: RGBA, grey and alpha, or a single grey that
    /// is colour and alpha at once (premultiplied white); the library's own upload where the calls are missing.
    /// </summary>
    public static Texture2D Load(Image image)
    {
        int channels = MipChain.Channels(image.Format);
        if (GlCalls.Current is not { } gl || channels == 0) return Raylib.LoadTextureFromImage(image);
        int levels = Math.Max(1, image.Mipmaps);
        uint id;
        gl.GenTextures(1, &id);
        if (id == 0) return Raylib.LoadTextureFromImage(image);
        gl.BindTexture(Texture2D, id);
        gl.PixelStorei(UnpackAlignment, 1);
        // The level count first: the driver then lays out the whole chain at once.
        gl.TexParameteri(Texture2D, TextureMaxLevel, levels - 1);
        if (channels < 4)
        {
            // Grey is stored as red and alpha as green; a single grey stands for alpha too.
            int* swizzle = stackalloc int[] { Red, Red, Red, channels == 2 ? Green : Red };
            gl.TexParameteriv(Texture2D, TextureSwizzleRgba, swizzle);
        }
        var (internalFormat, format) = channels switch { 4 => (Rgba8, Rgba), 2 => (Rg8, Rg), _ => (R8, Red) };
        var pixels = (byte*)image.Data;
        int width = image.Width, height = image.Height;
        for (int level = 0; level < levels; level++)
        {
            gl.TexImage2D(Texture2D, level, internalFormat, width, height, 0, format, UnsignedByte, pixels);
            pixels += (long)width * height * channels;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        gl.BindTexture(Texture2D, 0);
        return new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = image.Format };
    }
}
