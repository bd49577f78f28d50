/*
 * Builds an RGBA texture with a framebuffer around it and no depth attachment, falling back to the
 * library's own render texture when that cannot be made.
 */
using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>A texture to draw into with a colour buffer only: labels need no depth buffer, which would double their memory.</summary>
internal static unsafe class ColourTarget
{
    public static RenderTexture2D Create(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        // An incomplete framebuffer cannot be drawn into; both objects are freed before the
        // fallback, or they would leak.
        if (!complete)
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            Rlgl.UnloadTexture(texture);
            return Raylib.LoadRenderTexture(width, height);
        }
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        // LabelPainter also draws these textures scaled or rotated, which needs smoothing between
        // texels.
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }
}
