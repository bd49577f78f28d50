using System.Text;
using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>A label's lines as UTF-8 and their widths at the font's base size; rebuilt only when the text changes.</summary>
internal sealed unsafe class LabelLayout
{
    public string Text = "";
    public bool Bold;
    /// <summary>Counts rebuilds, so that a cached picture of the label knows when its text changed.</summary>
    public int Version;
    public LabelPicture? Picture;
    public readonly List<byte[]> Lines = new();
    public readonly List<float> Widths = new();

    public static LabelLayout For(Zestwick.Platform.LabelVisual label, FontSet fonts)
    {
        var cached = label.RendererState as LabelLayout;
        if (cached is not null && cached.Bold == label.Bold)
        {
            if (ReferenceEquals(cached.Text, label.Text)) return cached;
            // The same words in a new string (a label set every frame) need no new layout.
            if (string.Equals(cached.Text, label.Text, StringComparison.Ordinal))
            {
                cached.Text = label.Text;
                return cached;
            }
        }
        var layout = cached ?? new LabelLayout();
        layout.Version++;
        layout.Text = label.Text;
        layout.Bold = label.Bold;
        layout.Lines.Clear();
        layout.Widths.Clear();
        var font = label.Bold ? fonts.Bold : fonts.Medium;
        foreach (var line in label.Text.Split('\n'))
        {
            var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
            Encoding.UTF8.GetBytes(line, bytes);
            layout.Lines.Add(bytes);
            fixed (byte* p = bytes)
                layout.Widths.Add(Raylib.MeasureTextEx(font, (sbyte*)p, FontSet.BaseSize, Spacing(FontSet.BaseSize)).X);
        }
        label.RendererState = layout;
        return layout;
    }

    public static float Spacing(float pixelSize) => pixelSize * 0.02f;
}
