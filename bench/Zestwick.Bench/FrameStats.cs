/*
 * Collects one duration per frame in an array sized up front, so recording allocates nothing
 * inside the measured stretch. Call Begin, then Record once per frame and no more often than the
 * constructor's count, then End, all on the thread that runs the frames, since the allocation
 * counter is that thread's own; read the figures afterwards.
 */
using System.Diagnostics;

namespace Zestwick.Bench;

/// <summary>Times frames and counts what they allocate, then prints the figures one per line.</summary>
internal sealed class FrameStats
{
    private readonly double[] _micros;
    private int _count;
    private long _allocStart;
    private long _allocEnd;

    public FrameStats(int frames) => _micros = new double[frames];

    public void Begin() => _allocStart = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Call with the timestamp taken just before the frame ran.</summary>
    public void Record(long startTimestamp) => _micros[_count++] = Stopwatch.GetElapsedTime(startTimestamp).TotalMicroseconds;

    public void End() => _allocEnd = GC.GetAllocatedBytesForCurrentThread();

    public double Mean => _micros.AsSpan(0, _count).ToArray().Average();

    public double AllocPerFrame => (double)(_allocEnd - _allocStart) / _count;

    public void Print()
    {
        var sorted = _micros.AsSpan(0, _count).ToArray();
        Array.Sort(sorted);
        double mean = sorted.Average();
        // Nearest rank: 10,000 frames give ceil(9900) - 1 = index 9899, so 100 frames took as long
        // or longer.
        double p99 = sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.99) - 1)];
        Console.WriteLine($"frames: {_count}");
        Console.WriteLine($"frame_us_mean: {mean:0.00}");
        Console.WriteLine($"frame_us_p99: {p99:0.00}");
        Console.WriteLine($"alloc_bytes_per_frame: {(double)(_allocEnd - _allocStart) / _count:0.00}");
    }
}
