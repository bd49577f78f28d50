using System.Runtime.InteropServices;
using Raylib_cs;
using Zestwick.Desktop.Rendering;
using Zestwick.Game;

namespace Zestwick.Desktop.Tests.Rendering;

/// <summary>
/// The game fits its texts with its own table of the bold font's widths, since it draws nothing itself;
/// the window measures with the font file. Loaded as the window loads it (no window is needed for the
/// glyphs' widths), the two must agree, or tutorial boxes and labels are fitted to the wrong widths.
/// </summary>
public sealed unsafe class TextWidthTests
{
    private const float Tolerance = 0.001f;

    [Fact]
    public void The_games_widths_of_the_bold_font_are_the_windows_for_each_printable_character_and_whole_lines()
    {
        var samples = new List<string>();
        for (char c = ' '; c <= '~'; c++) samples.Add(c.ToString());
        var everyCharacter = string.Concat(samples);
        samples.Add(everyCharacter);
        samples.Add("GOLD CAN BE PURCHASED OR BY 5 PERFECT SERVES!");
        samples.Add("Your hot dog stand is open!");

        var wrong = new List<string>();
        WithBoldFont(font =>
        {
            foreach (var text in samples)
            {
                float window = Raylib.MeasureTextEx(font, text, FontSet.BaseSize, LabelLayout.Spacing(FontSet.BaseSize)).X / FontSet.BaseSize;
                float game = TextFit.Width(text, 1f);
                if (MathF.Abs(window - game) > Tolerance * text.Length) wrong.Add($"\"{text}\": the window {window:0.0000}, the game {game:0.0000}");
            }
        });
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>The bold font's glyphs at the size the window rasterizes it, in a font that measures but has no texture.</summary>
    private static void WithBoldFont(Action<Font> use)
    {
        var file = File.ReadAllBytes(FontSet.BoldFile(DesktopApp.AssetsRoot));
        var codepoints = FontSet.Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, FontSet.BaseSize, points, codepoints.Length, FontType.Default);
        Assert.True(glyphs != null, "the bold font did not load");
        var recs = (Rectangle*)NativeMemory.AllocZeroed((nuint)codepoints.Length, (nuint)sizeof(Rectangle));
        try
        {
            use(new Font { BaseSize = FontSet.BaseSize, GlyphCount = codepoints.Length, Glyphs = glyphs, Recs = recs });
        }
        finally
        {
            NativeMemory.Free(recs);
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }
}
