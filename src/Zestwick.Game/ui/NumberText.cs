using System.Globalization;

namespace Zestwick.Game;

/// <summary>The text of small numbers, made once and reused, so counters that tick every frame do not allocate.</summary>
public static class NumberText
{
    private const int Cached = 10_000;

    /// <summary>
    /// A day's counters stay below this (a busy day in the best-equipped Australian kitchen comes to about
    /// 2,200 coins); their texts are made up front (about 130 KB), so a counter passing a new best does not allocate mid-day.
    /// </summary>
    private const int MadeAtStart = 4_096;

    private static readonly string?[] Texts = MakeTexts();

    public static string Of(int value)
    {
        if (value < 0 || value >= Cached) return value.ToString(CultureInfo.InvariantCulture);
        return Texts[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }

    private static string?[] MakeTexts()
    {
        var texts = new string?[Cached];
        for (int i = 0; i < MadeAtStart; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
