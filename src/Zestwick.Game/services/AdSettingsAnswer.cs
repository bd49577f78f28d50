namespace Zestwick.Game;

/// <summary>Which service serves each kind of ad: 1 the banner network, 2 the mediation service, 3 the video network (videos) or mediation.</summary>
public readonly record struct AdSources(int Banner, int Interstitial, int Video, int Video2)
{
    public static readonly AdSources Defaults = new(1, 1, 2, 2);
}

/// <summary>
/// Reads the remote ad settings: '|'-separated fields by position — "ad", the four sources, and after the
/// last "net" a count and the names of mediation networks to switch off. Any text gives an answer, never a throw.
/// </summary>
public static class AdSettingsAnswer
{
    public const int HighestSource = 3;

    /// <summary>More names than any real answer has; the rest are ignored, so a runaway answer cannot flood the log.</summary>
    public const int MostNetworks = 64;

    /// <summary>The fields of an answer, each without surrounding blanks; null when it has no '|'.</summary>
    public static string[]? Fields(string? body)
    {
        if (body is null || !body.Contains('|')) return null;
        var fields = body.Split('|');
        for (int i = 0; i < fields.Length; i++) fields[i] = fields[i].Trim();
        return fields;
    }

    public static bool IsAdAnswer(string[]? values) => values is { Length: > 0 } && values[0] == "ad";

    /// <summary>Fields 1 to 4 that are a whole number from 1 to 3 replace that source; any other value leaves it.</summary>
    public static AdSources Sources(string[] values, AdSources current) => new(
        SourceAt(values, 1) ?? current.Banner,
        SourceAt(values, 2) ?? current.Interstitial,
        SourceAt(values, 3) ?? current.Video,
        SourceAt(values, 4) ?? current.Video2);

    private static int? SourceAt(string[] values, int position) =>
        position < values.Length && Count(values[position]) is { } n && n >= 1 && n <= HighestSource ? (int)n : null;

    /// <summary>
    /// The position of the last "net" (or <paramref name="previousPosition"/> when there is none), the count
    /// after it, and the names it lists that exist in the answer (empty ones skipped).
    /// </summary>
    public static (int Position, int Count, List<string> Names) Networks(string[] values, int previousPosition)
    {
        int position = previousPosition;
        for (int i = values.Length - 1; i >= 1; i--)
        {
            if (values[i] != "net") continue;
            position = i;
            break;
        }
        var names = new List<string>();
        if (position < 1 || position + 1 >= values.Length || Count(values[position + 1]) is not { } count || count < 1) return (position, 0, names);
        long last = count >= values.Length ? values.Length - 1 : Math.Min(position + 1 + count, values.Length - 1);
        for (long i = position + 2; i <= last && names.Count < MostNetworks; i++)
            if (values[i].Length > 0) names.Add(values[i]);
        return (position, (int)Math.Min(count, int.MaxValue), names);
    }

    /// <summary>A plain decimal number (digits only); a very long one counts as very large.</summary>
    private static long? Count(string text)
    {
        if (text.Length == 0) return null;
        foreach (char c in text)
            if (c < '0' || c > '9') return null;
        return long.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long n) ? n : long.MaxValue;
    }
}

/// <summary>Reads the country check: the second '|'-separated field "1" marks a player who must be asked for consent.</summary>
public static class CountryAnswer
{
    public static bool ConsentRequired(string? body) => AdSettingsAnswer.Fields(body) is { Length: > 1 } values && values[1] == "1";
}
