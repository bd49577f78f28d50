namespace Zestwick.Platform;

/// <summary>
/// Keeps a float seconds field (a cook time, a patience, a clock) summed in whole ticks behind it,
/// so that it reads exactly N/120 after N frames and a 6 s threshold is met on the 720th frame,
/// not the 721st. The field stays the one everything reads; a value written to it from outside
/// (a reset to 0, patience given back) is taken up as the new start.
/// </summary>
public struct SecondsSum
{
    private double _ticks;
    private float _given;

    /// <summary>The field after this frame's time, times <paramref name="rate"/> (−1 counts down), was added to it.</summary>
    public float Add(float field, GameTime time, float rate = 1f)
    {
        if (field != _given) _ticks = TicksWritten(field);
        _ticks += time.DeltaTicks * rate;
        _given = (float)(_ticks / GameTime.TicksPerSecond);
        return _given;
    }

    /// <summary>A float of seconds holds whole ticks only to its precision (7 digits): one that lies that close to a whole tick was meant as it.</summary>
    private static double TicksWritten(float seconds)
    {
        double ticks = (double)seconds * GameTime.TicksPerSecond;
        double whole = Math.Round(ticks);
        return Math.Abs(ticks - whole) <= Math.Max(1e-4, Math.Abs(ticks) * 1e-6) ? whole : ticks;
    }
}
