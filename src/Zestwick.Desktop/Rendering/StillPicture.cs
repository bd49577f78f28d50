using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// The kept picture of the screen's still part, as big as the frame; each frame copies it in as one
/// block, which software GL does far faster than drawing the backdrop and panels it holds.
/// </summary>
internal sealed partial class StillPicture : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int ColorBufferBit = 0x4000;

    private RenderTexture2D _target;

    public bool HasTexture => _target.Id != 0;

    /// <summary>Starts drawing into the picture, made <paramref name="width"/> by <paramref name="height"/> first if it is not.</summary>
    public void BeginDrawing(int width, int height)
    {
        if (!HasTexture || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            Release();
            _target = ColourTarget.Create(width, height);
        }
        Raylib.BeginTextureMode(_target);
    }

    public static void EndDrawing() => Raylib.EndTextureMode();

    /// <summary>Copies the whole picture into the frame being drawn, pixel for pixel (both count rows from the bottom).</summary>
    public void CopyIntoFrame()
    {
        Rlgl.DrawRenderBatchActive();
        uint frame = Rlgl.GetActiveFramebuffer();
        int w = _target.Texture.Width, h = _target.Texture.Height;
        Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
        BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, frame);
    }

    public void Release()
    {
        if (HasTexture) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    public void Dispose() => Release();

    /// <summary>The graphics layer's block copy; its corners are (x0, y0) and (x1, y1), despite the names.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
