using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>The game's rounded font in two weights, rasterized large and scaled down smoothly.</summary>
internal sealed unsafe class FontSet : IDisposable
{
    public const int BaseSize = 96;
    private const int GlyphPadding = 4;

    private readonly string _assetsRoot;
    private Font? _medium;

    /// <param name="boldAhead">The bold weight's glyphs, rasterized while the window opened (see <see cref="Rasterize"/>).</param>
    public FontSet(string assetsRoot, Rasterized? boldAhead = null)
    {
        _assetsRoot = assetsRoot;
        Bold = boldAhead is { } ahead ? Finish(ahead) : Load(BoldFile(assetsRoot));
    }

    /// <summary>The weight the game's own text measure (<see cref="Zestwick.Game.TextFit"/>) copies.</summary>
    public static string BoldFile(string assetsRoot) => Path.Combine(assetsRoot, "fonts", "Quicksand-Bold.ttf");

    public Font Bold { get; }

    /// <summary>The lighter weight, made on first use: nearly every label is bold, and its atlas is over a megabyte.</summary>
    public Font Medium => _medium ??= Load(Path.Combine(_assetsRoot, "fonts", "Quicksand-Medium.ttf"));

    private readonly List<Font> _owned = new();

    /// <summary>A weight's glyphs and their atlas, made without any graphics call, waiting for the upload.</summary>
    internal readonly struct Rasterized
    {
        public readonly GlyphInfo* Glyphs;
        public readonly Rectangle* Recs;
        public readonly int Count;
        public readonly Image Atlas;

        public Rasterized(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
        {
            Glyphs = glyphs;
            Recs = recs;
            Count = count;
            Atlas = atlas;
        }
    }

    private Font Load(string file) => Rasterize(file) is { } glyphs ? Finish(glyphs) : Raylib.GetFontDefault();

    /// <summary>Rasterizes a font file's glyphs into an atlas; null when the file is missing or unreadable. May run before the window opens.</summary>
    internal static Rasterized? Rasterize(string file)
    {
        if (!File.Exists(file)) return null;
        int[] codepoints = Codepoints();
        byte[] data = File.ReadAllBytes(file);
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, BaseSize, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        int count = codepoints.Length;
        glyphs = WithPadGlyphs(glyphs, ref count);
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, count, BaseSize, GlyphPadding, 0);
        // Each glyph's own bitmap is only needed to build the atlas; drawing and measuring use the atlas and the metrics.
        for (int i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        return new Rasterized(glyphs, recs, count, atlas);
    }

    /// <summary>Turns the atlas's grey into its alpha: premultiplied white, as the renderer blends; then uploads it.</summary>
    private Font Finish(Rasterized rasterized)
    {
        GlyphInfo* glyphs = rasterized.Glyphs;
        Rectangle* recs = rasterized.Recs;
        int count = rasterized.Count;
        var atlas = rasterized.Atlas;
        if (atlas.Format == PixelFormat.UncompressedGrayAlpha && TextureUpload.TakesSingleGrey)
        {
            // Grey equal to alpha needs one byte a texel, not two: half the memory, the same texels.
            long n = (long)atlas.Width * atlas.Height;
            var pairs = (byte*)atlas.Data;
            var single = (byte*)Raylib.MemAlloc((uint)n);
            for (long i = 0; i < n; i++) single[i] = pairs[2 * i + 1];
            Raylib.MemFree(atlas.Data);
            atlas.Data = single;
            atlas.Format = PixelFormat.UncompressedGrayscale;
        }
        else if (atlas.Format == PixelFormat.UncompressedGrayAlpha)
        {
            var pixels = (byte*)atlas.Data;
            for (long i = 0, n = (long)atlas.Width * atlas.Height; i < n; i++) pixels[2 * i] = pixels[2 * i + 1];
        }
        else
        {
            Raylib.ImageAlphaPremultiply(ref atlas);
        }
        MipChain.Add(ref atlas);
        var texture = TextureUpload.Load(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = new Font { BaseSize = BaseSize, GlyphCount = count, GlyphPadding = GlyphPadding, Texture = texture, Recs = recs, Glyphs = glyphs };
        _owned.Add(font);
        return font;
    }

    /// <summary>The glyphs loaded from the font file, and after them the PlayStation buttons' shapes drawn to match its capitals.</summary>
    private static GlyphInfo* WithPadGlyphs(GlyphInfo* loaded, ref int count)
    {
        int capital = -1;
        for (int i = 0; i < count; i++)
            if (loaded[i].Value == 'H') capital = i;
        if (capital < 0) return loaded;
        int total = count + PadGlyphs.Codepoints.Length;
        var all = (GlyphInfo*)Raylib.MemAlloc((uint)(total * sizeof(GlyphInfo)));
        for (int i = 0; i < count; i++) all[i] = loaded[i];
        // As wide as the game's text measure takes a character it has no width for.
        int advance = (int)MathF.Round(BaseSize * 0.771f);
        for (int i = 0; i < PadGlyphs.Codepoints.Length; i++) all[count + i] = PadGlyphs.Make(PadGlyphs.Codepoints[i], loaded[capital], advance);
        Raylib.MemFree(loaded);
        count = total;
        return all;
    }

    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        list.AddRange(new[] { 0xD7, 0xB7, 0x2022, 0xE9, 0xE8, 0xF6, 0xFC, 0xE4, 0x2019, 0x2013, 0x2014, 0xB0 });
        return list.ToArray();
    }

    public void Dispose()
    {
        foreach (var font in _owned) Raylib.UnloadFont(font);
        _owned.Clear();
    }
}
