using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>The game's rounded font in two weights, rasterized large and scaled down smoothly.</summary>
internal sealed class FontSet : IDisposable
{
    public const int BaseSize = 96;

    public FontSet(string assetsRoot)
    {
        var codepoints = Codepoints();
        Bold = Load(BoldFile(assetsRoot), codepoints);
        Medium = Load(Path.Combine(assetsRoot, "fonts", "Quicksand-Medium.ttf"), codepoints);
    }

    /// <summary>The weight the game's own text measure (<see cref="Zestwick.Game.TextFit"/>) copies.</summary>
    public static string BoldFile(string assetsRoot) => Path.Combine(assetsRoot, "fonts", "Quicksand-Bold.ttf");

    public Font Bold { get; }
    public Font Medium { get; }

    private readonly List<Font> _owned = new();

    private Font Load(string file, int[] codepoints)
    {
        if (!File.Exists(file)) return Raylib.GetFontDefault();
        var font = Raylib.LoadFontEx(file, BaseSize, codepoints, codepoints.Length);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        _owned.Add(font);
        return font;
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
