using System.Text;

namespace Zestwick.Game;

/// <summary>
/// How wide a line of the game's bold font is, and line breaks that keep a text inside a width.
/// The Game draws nothing itself, so it measures with the font's own advance widths.
/// </summary>
public static class TextFit
{
    /// <summary>
    /// Advance widths of Quicksand Bold for the characters ' ' (32) to '~' (126), at a line height of 1,
    /// as the window's renderer measures them (its base size 96 px, divided by 96); a window test holds them to the font file.
    /// </summary>
    private static readonly float[] BoldAdvance =
    {
        0.219f, 0.208f, 0.344f, 0.552f, 0.469f, 0.646f, 0.563f, 0.167f, 0.281f, 0.281f, 0.281f, 0.458f, 0.219f, 0.313f, 0.198f, 0.448f,
        0.490f, 0.281f, 0.427f, 0.417f, 0.563f, 0.458f, 0.438f, 0.448f, 0.469f, 0.438f, 0.208f, 0.229f, 0.417f, 0.490f, 0.417f, 0.417f,
        0.771f, 0.510f, 0.521f, 0.500f, 0.563f, 0.448f, 0.448f, 0.552f, 0.573f, 0.219f, 0.438f, 0.521f, 0.448f, 0.646f, 0.583f, 0.604f,
        0.479f, 0.594f, 0.542f, 0.469f, 0.500f, 0.563f, 0.542f, 0.750f, 0.521f, 0.469f, 0.510f, 0.323f, 0.448f, 0.323f, 0.490f, 0.563f,
        0.198f, 0.490f, 0.490f, 0.406f, 0.490f, 0.458f, 0.333f, 0.500f, 0.469f, 0.188f, 0.219f, 0.448f, 0.208f, 0.729f, 0.469f, 0.490f,
        0.490f, 0.490f, 0.344f, 0.385f, 0.323f, 0.469f, 0.448f, 0.604f, 0.385f, 0.469f, 0.385f, 0.313f, 0.198f, 0.313f, 0.427f,
    };

    /// <summary>The renderer's gap between characters, as a share of the line height.</summary>
    private const float Spacing = 0.02f;

    /// <summary>Characters outside the table count as a wide letter, so a text never comes out narrower than drawn.</summary>
    private const float UnknownAdvance = 0.771f;

    /// <summary>Lines joined by the renderer's line height: 1.05 times the font size.</summary>
    public const float LineHeight = 1.05f;

    /// <summary>The drawn width of one line (no line breaks) at <paramref name="fontSize"/>.</summary>
    public static float Width(string line, float fontSize) => Width(line, 0, line.Length, fontSize);

    private static float Width(string text, int start, int end, float fontSize)
    {
        if (end <= start) return 0f;
        float sum = 0f;
        for (int i = start; i < end; i++)
        {
            int c = text[i];
            sum += c >= 32 && c <= 126 ? BoldAdvance[c - 32] : UnknownAdvance;
        }
        return (sum + Spacing * (end - start - 1)) * fontSize;
    }

    public static int LineCount(string text)
    {
        int lines = 1;
        foreach (char c in text) if (c == '\n') lines++;
        return lines;
    }

    /// <summary>
    /// Keeps the text's own line breaks and breaks any line wider than <paramref name="maxWidth"/> at its
    /// spaces into as few lines as it can, of even widths. A single word wider than the width stays whole.
    /// </summary>
    public static string Wrap(string text, float fontSize, float maxWidth)
    {
        var lines = text.Split('\n');
        var result = new StringBuilder(text.Length + 8);
        for (int n = 0; n < lines.Length; n++)
        {
            if (n > 0) result.Append('\n');
            WrapLine(lines[n], fontSize, maxWidth, result);
        }
        return result.ToString();
    }

    private static void WrapLine(string line, float fontSize, float maxWidth, StringBuilder result)
    {
        if (Width(line, fontSize) <= maxWidth)
        {
            result.Append(line);
            return;
        }
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int fewest = Greedy(words, fontSize, maxWidth, null);
        // The narrowest width that still needs no more lines evens them out.
        float low = 0f, high = maxWidth;
        for (int i = 0; i < 24; i++)
        {
            float mid = (low + high) / 2f;
            if (Greedy(words, fontSize, mid, null) <= fewest) high = mid;
            else low = mid;
        }
        Greedy(words, fontSize, high, result);
    }

    /// <summary>Fills lines word by word up to the width; returns how many lines it took.</summary>
    private static int Greedy(string[] words, float fontSize, float width, StringBuilder? output)
    {
        int lines = 1;
        var current = new StringBuilder();
        foreach (var word in words)
        {
            if (current.Length > 0 && Width(current + " " + word, fontSize) > width)
            {
                output?.Append(current).Append('\n');
                current.Clear();
                lines++;
            }
            if (current.Length > 0) current.Append(' ');
            current.Append(word);
        }
        output?.Append(current);
        return lines;
    }
}
