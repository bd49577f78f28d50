using System.Diagnostics;

namespace Zestwick.Desktop.Hosting;

/// <summary>
/// The main loop's real-time clock: how long the last frame took, and a wait to the start of the next
/// one on a fixed grid at the target rate, whether or not the frame was drawn.
/// </summary>
internal sealed class FrameClock
{
    private readonly Func<long> _now;
    private readonly Action<double> _preciseWait;
    private readonly Action<TimeSpan> _sleep;
    private long _last = -1;
    private long _deadline = -1;

    /// <param name="preciseWait">Waits the given seconds to within a fraction of a millisecond (before a frame that was shown).</param>
    public FrameClock(Action<double> preciseWait, Func<long>? now = null, Action<TimeSpan>? sleep = null)
    {
        _preciseWait = preciseWait;
        _now = now ?? Stopwatch.GetTimestamp;
        _sleep = sleep ?? Thread.Sleep;
    }

    /// <summary>Seconds since the last call (0 on the first), for the fixed steps the frame owes.</summary>
    public double Tick()
    {
        long now = _now();
        double seconds = _last < 0 ? 0 : (now - _last) / (double)Stopwatch.Frequency;
        _last = now;
        return seconds;
    }

    /// <summary>
    /// Waits for the next frame's start at <paramref name="fps"/> frames a second. After a drawn frame the wait is
    /// precise, so shown frames keep an even pace; after one left undrawn it sleeps only, leaving the processor idle.
    /// </summary>
    public void WaitForNext(int fps, bool drawn)
    {
        long now = _now();
        if (fps <= 0)
        {
            _deadline = now;
            return;
        }
        long period = Stopwatch.Frequency / fps;
        long next = _deadline + period;
        // A frame that ran past its slot starts the next one at once, and the grid starts again from there.
        if (_deadline < 0 || now >= next)
        {
            _deadline = now;
            return;
        }
        _deadline = next;
        double seconds = (next - now) / (double)Stopwatch.Frequency;
        if (drawn) _preciseWait(seconds);
        else _sleep(TimeSpan.FromSeconds(seconds));
    }
}
