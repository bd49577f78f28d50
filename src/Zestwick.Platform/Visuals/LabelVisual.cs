namespace Zestwick.Platform;

public enum TextAlign { Left, Center, Right }

/// <summary>Text drawn in the game's font; <see cref="FontSize"/> is the line height in units at scale 1.</summary>
public sealed class LabelVisual : Visual
{
    public LabelVisual(string text, float fontSize)
    {
        Text = text;
        FontSize = fontSize;
    }

    public string Text { get; set; }

    /// <summary>
    /// Shows <paramref name="prefix"/> and then <paramref name="number"/> ("+35", "Bonus +5"): formatted into a
    /// buffer, and the text itself taken from <see cref="TextPool"/>, so a label whose number comes round
    /// again builds nothing.
    /// </summary>
    public void SetNumber(string prefix, int number) => Text = TextPool.Of(prefix, number);
    public float FontSize { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; } = true;

    /// <summary>An outline makes text readable on busy backgrounds; width in units.</summary>
    public Color4 OutlineColor { get; set; } = Color4.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>Soft shadow below the text, in units; 0 for none.</summary>
    public float ShadowOffset { get; set; }
}
