using System.Globalization;

namespace Zestwick.Platform.Tests.Prefs;

/// <summary>The counts a long run sets from the environment; anything but a positive whole number keeps the short default.</summary>
internal static class LongRun
{
    public static int Count(string variable, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : fallback;
}
