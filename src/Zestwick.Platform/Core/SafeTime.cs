namespace Zestwick.Platform;

/// <summary>
/// Date-times read from a device clock, kept to years the game can add days and hours to: a clock set
/// to the year 9999 (or 1) would make every "two hours from now" throw.
/// </summary>
public static class SafeTime
{
    public static readonly DateTime Earliest = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    public static readonly DateTime Latest = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>The clock's reading inside <see cref="Earliest"/> and <see cref="Latest"/>, of the same kind.</summary>
    public static DateTime Clamp(DateTime reading)
    {
        if (reading.Ticks < Earliest.Ticks) return new DateTime(Earliest.Ticks, reading.Kind);
        if (reading.Ticks > Latest.Ticks) return new DateTime(Latest.Ticks, reading.Kind);
        return reading;
    }

    /// <summary><paramref name="at"/> plus <paramref name="by"/>, stopping at the ends of the calendar instead of throwing.</summary>
    public static DateTimeOffset Add(DateTimeOffset at, TimeSpan by)
    {
        long ticks = at.UtcTicks;
        long room = by.Ticks >= 0 ? DateTimeOffset.MaxValue.UtcTicks - ticks : DateTimeOffset.MinValue.UtcTicks - ticks;
        if (by.Ticks >= 0 ? by.Ticks >= room : by.Ticks <= room) return by.Ticks >= 0 ? DateTimeOffset.MaxValue : DateTimeOffset.MinValue;
        return at.Add(by);
    }
}
