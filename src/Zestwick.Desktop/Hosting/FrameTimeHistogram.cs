namespace Zestwick.Desktop.Hosting;

/// <summary>Frame times in 0.01 ms bins up to 100 ms (slower frames share the last bin), so a long run keeps no list and allocates nothing per frame.</summary>
public sealed class FrameTimeHistogram
{
    public const double BinMs = 0.01;
    private const int Bins = 10_000;

    private readonly int[] _counts = new int[Bins + 1];

    public int Count { get; private set; }
    public double TotalMs { get; private set; }
    public double MaxMs { get; private set; }

    public void Add(double ms)
    {
        if (double.IsNaN(ms) || ms < 0) ms = 0;
        int bin = ms >= Bins * BinMs ? Bins : (int)(ms / BinMs);
        _counts[bin]++;
        Count++;
        TotalMs += ms;
        if (ms > MaxMs) MaxMs = ms;
    }

    /// <summary>The frame time that <paramref name="fraction"/> of the frames do not exceed (nearest rank), to the bin's upper edge.</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0) return 0;
        long rank = Math.Max(1, (long)Math.Ceiling(fraction * Count));
        long seen = 0;
        for (int bin = 0; bin < _counts.Length; bin++)
        {
            seen += _counts[bin];
            if (seen >= rank) return bin == Bins ? MaxMs : Math.Min(MaxMs, (bin + 1) * BinMs);
        }
        return MaxMs;
    }

    public void Clear()
    {
        Array.Clear(_counts);
        Count = 0;
        TotalMs = 0;
        MaxMs = 0;
    }
}
