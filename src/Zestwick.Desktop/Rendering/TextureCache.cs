using System.Diagnostics;
using Raylib_cs;
using Zestwick.Platform;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Pictures by resource path, loaded on first use from assets/pictures. Paths may come from the
/// save file (chosen decorations), so only plain relative names inside the folder are opened.
/// A picture loaded for a scene is stored without the levels its objects never sample (the largest
/// ones while they are drawn small, the smaller ones while never under half size); drawn otherwise
/// later, it is loaded again whole before that draw.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int TextureMinFilter = 0x2801;
    private const int LinearMipmapNearest = 0x2701;
    /// <summary>The graphics layer's level-of-detail bias, in hundredths.</summary>
    private const int MipmapBiasRatio = 0x4000;

    private readonly string _root;
    private readonly Log _log;
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<uint> _opaque = new();
    /// <summary>Pictures stored without some levels, by texture: how many of the largest, whether the smaller ones, the full size.</summary>
    private readonly Dictionary<uint, (int Dropped, bool Chain, int Width, int Height)> _shrunk = new();
    private readonly Dictionary<uint, long> _bytes = new();
    private PicturesReadAhead? _ahead;

    public TextureCache(string assetsRoot, Log log, PicturesReadAhead? ahead = null)
    {
        _root = PicturesRoot(assetsRoot);
        _log = log;
        _ahead = ahead;
    }

    private static string PicturesRoot(string assetsRoot) => Path.GetFullPath(Path.Combine(assetsRoot, "pictures"));

    /// <summary>Pictures read from their files and shrunk before the window opened, waiting for their upload.</summary>
    internal sealed class PicturesReadAhead
    {
        internal readonly Dictionary<string, (DrawnSizes Drawn, Decoded Picture)> Pictures = new(StringComparer.Ordinal);

        public double Ms { get; private set; }

        /// <summary>
        /// Reads the pictures named in <paramref name="sizes"/> on a few cores; no graphics calls, so it may run while the
        /// window opens. The window opens before the game is made, so the first frame waits on these rather than on it.
        /// </summary>
        public static PicturesReadAhead Read(string assetsRoot, IReadOnlyDictionary<string, DrawnSizes> sizes, int cores = ReadingCores)
        {
            long started = Stopwatch.GetTimestamp();
            string root = PicturesRoot(assetsRoot);
            var wanted = new List<KeyValuePair<string, DrawnSizes>>(sizes);
            var decoded = new Decoded[wanted.Count];
            Parallel.For(0, wanted.Count, new ParallelOptions { MaxDegreeOfParallelism = cores },
                i => decoded[i] = Decode(root, wanted[i].Key, wanted[i].Value));
            var read = new PicturesReadAhead();
            for (int i = 0; i < wanted.Count; i++) read.Pictures[wanted[i].Key] = (wanted[i].Value, decoded[i]);
            read.Ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            return read;
        }

        private const int ReadingCores = 4;
    }

    public int Loaded => _textures.Count;

    /// <summary>Pictures stored without their largest levels now, and pictures loaded again whole because they were drawn larger.</summary>
    public int Shrunk => _shrunk.Count;
    public int Reloaded { get; private set; }

    /// <summary>Pictures loaded and given back so far: a texture id freed and given out again is told apart by this.</summary>
    public long Changes { get; private set; }

    /// <summary>Time spent reading, converting and uploading pictures, in ms.</summary>
    public double LoadMs { get; private set; }

    /// <summary>Texture memory of the loaded pictures with their mipmaps, in bytes.</summary>
    public long Bytes { get; private set; }

    /// <summary>True for a picture without any transparent pixel, which may be drawn without blending.</summary>
    public bool IsOpaque(Texture2D texture) => _opaque.Contains(texture.Id);

    /// <summary>Raised with a texture's id just before it is unloaded to make way for the whole picture.</summary>
    public Action<uint>? Replacing { get; set; }

    /// <summary>
    /// The picture to draw at <paramref name="drawnW"/> x <paramref name="drawnH"/> pixels; <paramref name="copyable"/>
    /// when the draw is untinted, unturned and unflipped, so an opaque picture at its own size is copied as a block.
    /// A picture not loaded yet is loaded for <paramref name="firstSizes"/> (any size when not given).
    /// </summary>
    public Texture2D? Get(string path, float drawnW, float drawnH, bool copyable = false, DrawnSizes? firstSizes = null)
    {
        if (_textures.TryGetValue(path, out var cached))
        {
            if (cached is not { } texture || !_shrunk.TryGetValue(texture.Id, out var kept) ||
                TopLevels.Serves(kept.Dropped, kept.Chain, kept.Width, kept.Height, drawnW, drawnH)) return cached;
            // A block copy reads the full size only.
            if (copyable && kept.Dropped == 0 && _opaque.Contains(texture.Id) && OpaqueBlitter.Fits(texture, new Rectangle(0, 0, drawnW, drawnH))) return cached;
            Unload(texture);
            Reloaded++;
            firstSizes = null;
        }
        long started = Stopwatch.GetTimestamp();
        var loaded = Upload(path, Decode(_root, path, firstSizes ?? DrawnSizes.Any));
        LoadMs += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return loaded;
    }

    /// <summary>
    /// Loads the pictures not loaded yet, each for the sizes its objects are drawn at now
    /// (<see cref="DrawnSizes.Any"/> when not known), then gives the memory of their decoded files back to the system.
    /// </summary>
    public void LoadAll(IReadOnlyDictionary<string, DrawnSizes> sizes)
    {
        long started = Stopwatch.GetTimestamp();
        bool any = false;
        foreach (var (path, drawn) in sizes)
        {
            if (_textures.ContainsKey(path)) continue;
            Decoded picture;
            if (_ahead is not null && _ahead.Pictures.Remove(path, out var early))
            {
                // Read ahead for the same sizes, it only needs its upload.
                if (early.Drawn == drawn) picture = early.Picture;
                else
                {
                    Free(early.Picture);
                    picture = Decode(_root, path, drawn);
                }
            }
            else
            {
                picture = Decode(_root, path, drawn);
            }
            Upload(path, picture);
            any = true;
        }
        ForgetReadAhead();
        if (!any) return;
        FreedMemory.GiveBack();
        LoadMs += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>Gives back the pictures no object names any more (their scenes have gone); any needed again loads on first use.</summary>
    public void KeepOnly(IReadOnlyDictionary<string, DrawnSizes> named)
    {
        List<string>? gone = null;
        foreach (var path in _textures.Keys)
            if (!named.ContainsKey(path)) (gone ??= new()).Add(path);
        if (gone is null) return;
        foreach (var path in gone)
        {
            if (_textures[path] is { } texture) Unload(texture);
            _textures.Remove(path);
        }
        FreedMemory.GiveBack();
    }

    /// <summary>Draws what is queued (it may use the texture), then frees the texture.</summary>
    private void Unload(Texture2D texture)
    {
        Rlgl.DrawRenderBatchActive();
        Replacing?.Invoke(texture.Id);
        _shrunk.Remove(texture.Id);
        if (_bytes.Remove(texture.Id, out long bytes)) Bytes -= bytes;
        _opaque.Remove(texture.Id);
        Raylib.UnloadTexture(texture);
        Changes++;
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

    /// <summary>A picture read from its file and made ready for upload, or why it could not be.</summary>
    internal readonly record struct Decoded(Image Image, bool Opaque, string? Problem, int Dropped = 0, bool Chain = true, int FullWidth = 0, int FullHeight = 0);

    /// <summary>The pictures read ahead are for the first scene only: any left over are freed.</summary>
    private void ForgetReadAhead()
    {
        if (_ahead is null) return;
        foreach (var (_, early) in _ahead.Pictures) Free(early.Picture);
        _ahead = null;
    }

    private static void Free(in Decoded picture)
    {
        if (picture.Problem is null && picture.Image.Width > 0) Raylib.UnloadImage(picture.Image);
    }

    /// <summary>Reads, converts, premultiplies and adds the mipmap levels; no graphics calls yet.</summary>
    private static Decoded Decode(string root, string path, DrawnSizes drawn)
    {
        if (!IsSafeName(path)) return new Decoded(default, false, $"Picture name refused: \"{path}\"");
        string file = Path.GetFullPath(Path.Combine(root, path + ".png"));
        if (!file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(file))
            return new Decoded(default, false, $"Missing picture: {path}");
        var image = Raylib.LoadImage(file);
        if (image.Width == 0) return new Decoded(default, false, $"Picture could not be read: {path}");
        bool opaque = IsOpaque(image);
        // One pixel format for every picture keeps the rasterizer to few shader variants.
        if (image.Format != PixelFormat.UncompressedR8G8B8A8 && !RgbWidening.ToRgba(ref image)) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // Premultiplied, as everything is blended: filtered and mipmapped edges then carry no dark fringe.
        if (!opaque) MipChain.Premultiply(image);
        int fullWidth = image.Width, fullHeight = image.Height;
        // An opaque picture only ever copied into the frame at its own size samples none of its levels.
        bool copiedOnly = opaque && drawn.Copied && OpaqueBlitter.Fits(image, drawn.Smallest) && OpaqueBlitter.Fits(image, drawn.Largest);
        bool chain = !copiedOnly && TopLevels.NeedsChain(fullWidth, fullHeight, drawn);
        int dropped = chain ? TopLevels.Droppable(fullWidth, fullHeight, drawn.Largest.X, drawn.Largest.Y) : 0;
        if (chain) MipChain.Add(ref image);
        MipChain.DropTop(ref image, dropped, 4);
        return new Decoded(image, opaque, null, dropped, chain, fullWidth, fullHeight);
    }

    private Texture2D? Upload(string path, Decoded decoded)
    {
        Texture2D? result = null;
        if (decoded.Problem is { } problem)
        {
            _log.Info(problem);
        }
        else
        {
            var texture = TextureUpload.Load(decoded.Image);
            long bytes = MipChain.Bytes(decoded.Image);
            Raylib.UnloadImage(decoded.Image);
            if (texture.Id == 0)
            {
                _log.Info($"Picture could not be read: {path}");
            }
            else
            {
                if (decoded.Opaque) _opaque.Add(texture.Id);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                // One mipmap level per pixel instead of a blend of two: software GL fills far faster, and a
                // bias towards the sharper level keeps small pictures as crisp as the blend did.
                Rlgl.TextureParameters(texture.Id, TextureMinFilter, LinearMipmapNearest);
                Rlgl.TextureParameters(texture.Id, MipmapBiasRatio, -50);
                Bytes += bytes;
                _bytes[texture.Id] = bytes;
                if (decoded.Dropped > 0 || !decoded.Chain) _shrunk[texture.Id] = (decoded.Dropped, decoded.Chain, decoded.FullWidth, decoded.FullHeight);
                result = texture;
            }
        }
        _textures[path] = result;
        Changes++;
        return result;
    }

    private static unsafe bool IsOpaque(Image image)
    {
        if (image.Format is PixelFormat.UncompressedGrayscale or PixelFormat.UncompressedR8G8B8) return true;
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) return false;
        var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height);
        foreach (uint pixel in pixels)
            if ((pixel >> 24) != 0xFF) return false;
        return true;
    }

    public void Dispose()
    {
        ForgetReadAhead();
        foreach (var texture in _textures.Values)
            if (texture is { } t) Raylib.UnloadTexture(t);
        _textures.Clear();
    }
}
