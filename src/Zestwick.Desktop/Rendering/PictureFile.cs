using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>What a render target holds, written out as a PNG (for --screenshot).</summary>
internal static class PictureFile
{
    /// <summary>Writes <paramref name="target"/> to <paramref name="file"/> the right way up, making its folder; <paramref name="full"/> is the path written.</summary>
    public static bool Save(RenderTexture2D target, string file, out string full)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        // Render targets are stored bottom row first.
        Raylib.ImageFlipVertical(ref image);
        full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        return saved;
    }
}
