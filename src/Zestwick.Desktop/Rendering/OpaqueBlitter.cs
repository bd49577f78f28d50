using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Copies an opaque picture shown at (nearly) its own size straight into the frame, as a block
/// transfer instead of a textured quad: software GL does that copy several times faster, and the
/// full-screen backdrops are most of what a frame fills.
/// </summary>
internal sealed partial class OpaqueBlitter : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int ColorBufferBit = 0x4000;
    /// <summary>Stretching by up to this share is copied pixel for pixel too; a column repeated now and then does not show.</summary>
    private const float Slack = 0.02f;

    private readonly Dictionary<uint, uint> _framebuffers = new();

    /// <summary>True when <paramref name="texture"/>, drawn to <paramref name="dest"/> (window pixels, top left), may be copied.</summary>
    public static bool Fits(Texture2D texture, Rectangle dest) => Fits(texture.Width, texture.Height, dest.Width, dest.Height);

    /// <summary>True when a picture of <paramref name="image"/>'s size drawn <paramref name="drawn"/> pixels large may be copied.</summary>
    public static bool Fits(Image image, System.Numerics.Vector2 drawn) => Fits(image.Width, image.Height, drawn.X, drawn.Y);

    private static bool Fits(int width, int height, float drawnW, float drawnH) =>
        MathF.Abs(drawnW / width - 1f) <= Slack && MathF.Abs(drawnH / height - 1f) <= Slack;

    /// <summary>Copies the texture to <paramref name="dest"/> in the frame being drawn, <paramref name="frameHeight"/> pixels high.</summary>
    public void Copy(Texture2D texture, Rectangle dest, int frameHeight)
    {
        Rlgl.DrawRenderBatchActive();
        if (!_framebuffers.TryGetValue(texture.Id, out uint source))
        {
            source = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(source, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            _framebuffers[texture.Id] = source;
        }
        uint frame = Rlgl.GetActiveFramebuffer();
        int left = (int)MathF.Round(dest.X), top = (int)MathF.Round(dest.Y);
        int right = (int)MathF.Round(dest.X + dest.Width), bottom = (int)MathF.Round(dest.Y + dest.Height);
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        // The picture's first row is its top; the frame counts rows from the bottom, so the copy flips.
        BlitFramebuffer(0, 0, texture.Width, texture.Height, left, frameHeight - top, right, frameHeight - bottom, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, frame);
    }

    /// <summary>Lets go of the copy source made for a texture about to be unloaded.</summary>
    public void Forget(uint texture)
    {
        if (_framebuffers.Remove(texture, out uint framebuffer)) Rlgl.UnloadFramebuffer(framebuffer);
    }

    public void Dispose()
    {
        foreach (uint framebuffer in _framebuffers.Values) Rlgl.UnloadFramebuffer(framebuffer);
        _framebuffers.Clear();
    }

    /// <summary>The graphics layer's block copy; its corners are (x0, y0) and (x1, y1), despite the names. The binding lacks it.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
