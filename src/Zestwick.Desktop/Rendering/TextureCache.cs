using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Pictures by resource path, loaded on first use from assets/pictures. Paths may come from the
/// save file (chosen decorations), so only plain relative names inside the folder are opened.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly string _root;
    private readonly Log _log;
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    public TextureCache(string assetsRoot, Log log)
    {
        _root = Path.GetFullPath(Path.Combine(assetsRoot, "pictures"));
        _log = log;
    }

    public int Loaded => _textures.Count;

    /// <summary>Texture memory of the loaded pictures with their mipmaps, in bytes.</summary>
    public long Bytes { get; private set; }

    public Texture2D? Get(string path)
    {
        if (_textures.TryGetValue(path, out var cached)) return cached;
        var texture = Load(path);
        _textures[path] = texture;
        return texture;
    }

    /// <summary>True when the name is safe to look up under the pictures folder.</summary>
    public static bool IsSafeName(string path)
    {
        if (string.IsNullOrEmpty(path) || path.Length > 200 || path.Contains("..", StringComparison.Ordinal)) return false;
        if (path[0] == '/' || path[^1] == '/') return false;
        foreach (char c in path)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '/' or '-' or '_' or '.' or ' ')) return false;
        return true;
    }

    private Texture2D? Load(string path)
    {
        if (!IsSafeName(path))
        {
            _log.Info($"Picture name refused: \"{path}\"");
            return null;
        }
        string file = Path.GetFullPath(Path.Combine(_root, path + ".png"));
        if (!file.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(file))
        {
            _log.Info($"Missing picture: {path}");
            return null;
        }
        var image = Raylib.LoadImage(file);
        if (image.Width == 0)
        {
            _log.Info($"Picture could not be read: {path}");
            return null;
        }
        // Premultiplied, as everything is blended: filtered and mipmapped edges then carry no dark fringe.
        if (image.Format is not (PixelFormat.UncompressedGrayscale or PixelFormat.UncompressedR8G8B8)) Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0)
        {
            _log.Info($"Picture could not be read: {path}");
            return null;
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Bytes += (long)texture.Width * texture.Height * 4 * 4 / 3;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            if (texture is { } t) Raylib.UnloadTexture(t);
        _textures.Clear();
    }
}
