using System.Globalization;
using System.Text;

namespace Zestwick.Platform;

/// <summary>
/// Text the game did not write itself (a server's answer, a settings file, the command line) made safe
/// for one log line: line breaks and other control and format characters are written as escapes, so
/// the text can never start a line of its own, and it is cut at a length.
/// </summary>
public static class LogText
{
    /// <summary>More than any name or answer the game expects; the rest is counted, not written.</summary>
    public const int MaxLength = 160;

    public const string None = "(none)";

    public static string Outside(string? text, int maxLength = MaxLength)
    {
        if (text is null) return None;
        if (IsPlain(text, maxLength)) return text;
        var line = new StringBuilder(Math.Min(text.Length, maxLength) + 24);
        int i = 0;
        for (; i < text.Length; i++)
        {
            string? escape = Escape(text, i);
            int width = escape?.Length ?? 1;
            bool pair = escape is null && char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (pair) width = 2;
            // An escape or a pair is written whole or not at all.
            if (line.Length + width > maxLength) break;
            if (escape is not null) line.Append(escape);
            else if (pair) line.Append(text, i++, 2);
            else line.Append(text[i]);
        }
        if (i < text.Length)
            line.Append("… (").Append((text.Length - i).ToString(CultureInfo.InvariantCulture)).Append(" more characters)");
        return line.ToString();
    }

    private static bool IsPlain(string text, int maxLength)
    {
        if (text.Length > maxLength) return false;
        for (int i = 0; i < text.Length; i++)
            if (Escape(text, i) is not null) return false;
        return true;
    }

    /// <summary>The escape for the character at <paramref name="i"/>, or null when it is written as it is.</summary>
    private static string? Escape(string text, int i)
    {
        char c = text[i];
        switch (c)
        {
            case '\n': return "\\n";
            case '\r': return "\\r";
            case '\t': return "\\t";
        }
        if (char.IsHighSurrogate(c)) return i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? null : Code(c);
        if (char.IsLowSurrogate(c)) return i > 0 && char.IsHighSurrogate(text[i - 1]) ? null : Code(c);
        return CharUnicodeInfo.GetUnicodeCategory(c) switch
        {
            // Control characters, line and paragraph separators, and the invisible format marks that turn text around.
            UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Format => Code(c),
            _ => null,
        };
    }

    private static string Code(char c) => "\\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture);
}
