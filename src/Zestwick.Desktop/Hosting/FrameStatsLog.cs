using System.Diagnostics;
using System.Globalization;

namespace Zestwick.Desktop.Hosting;

/// <summary>
/// The frame-time log of <c>--frame-stats</c>: a line every few seconds while the game runs and a
/// summary at exit, one figure a line. A frame's time is the span between the ends of two
/// presented frames, as the player sees it.
/// </summary>
public sealed class FrameStatsLog
{
    public const double ReportSeconds = 5;
    /// <summary>The summary leaves out the first seconds, when code is still being compiled and pictures loaded.</summary>
    public const double WarmUpSeconds = 2;

    private readonly Action<string> _write;
    private readonly Func<ResidentMemory> _memory;
    private readonly Func<double> _cpuMs;
    private double _steadyCpuStart;
    private readonly FrameTimeHistogram _window = new();
    private readonly FrameTimeHistogram _steady = new();
    private long _firstFrameAt = -1;
    private long _lastFrameAt;
    private long _windowStart;
    private long _steadyStart = -1;
    private long _windowDrawCalls;
    private long _steadyDrawCalls;
    private double _firstFrameMs;
    private long _steadyUndrawn;

    /// <param name="cpuMs">The process's processor time so far, all threads (the software rasterizer's too), in ms.</param>
    public FrameStatsLog(Action<string> write, Func<ResidentMemory> memory, Func<double>? cpuMs = null)
    {
        _write = write;
        _memory = memory;
        _cpuMs = cpuMs ?? (() => 0);
    }

    /// <summary>Call when a frame has been presented, with <see cref="Stopwatch.GetTimestamp"/> and the draw calls it sent.</summary>
    public void FrameShown(long timestamp, int drawCalls, double msSinceProcessStart = 0)
    {
        if (_firstFrameAt < 0)
        {
            _firstFrameAt = _lastFrameAt = _windowStart = timestamp;
            _firstFrameMs = msSinceProcessStart;
            _write(Invariant($"frame-stats: first frame shown {_firstFrameMs:0} ms after the process started"));
            return;
        }
        double ms = Stopwatch.GetElapsedTime(_lastFrameAt, timestamp).TotalMilliseconds;
        _lastFrameAt = timestamp;
        _window.Add(ms);
        _windowDrawCalls += drawCalls;
        if (Stopwatch.GetElapsedTime(_firstFrameAt, timestamp).TotalSeconds >= WarmUpSeconds)
        {
            if (_steadyStart < 0)
            {
                _steadyStart = timestamp - Ticks(ms);
                _steadyCpuStart = _cpuMs();
            }
            _steady.Add(ms);
            _steadyDrawCalls += drawCalls;
        }
        double windowSeconds = Stopwatch.GetElapsedTime(_windowStart, timestamp).TotalSeconds;
        if (windowSeconds >= ReportSeconds) ReportWindow(timestamp, windowSeconds);
    }

    /// <summary>Call for a frame the game stepped but left undrawn, the window showing the frame before (nothing on it had changed).</summary>
    public void FrameUndrawn()
    {
        if (_steadyStart >= 0) _steadyUndrawn++;
    }

    public double SecondsSinceFirstFrame(long timestamp) => _firstFrameAt < 0 ? 0 : Stopwatch.GetElapsedTime(_firstFrameAt, timestamp).TotalSeconds;

    private void ReportWindow(long timestamp, double windowSeconds)
    {
        var memory = _memory();
        _write(Invariant($"frame-stats {SecondsSinceFirstFrame(timestamp),6:0.0} s: {_window.Count / windowSeconds:0.0} fps, frame ms p50 {_window.Percentile(0.5):0.00} p99 {_window.Percentile(0.99):0.00} max {_window.MaxMs:0.00}, {(double)_windowDrawCalls / _window.Count:0.0} draw calls, {memory.Mb:0.0} MB resident"));
        _window.Clear();
        _windowDrawCalls = 0;
        _windowStart = timestamp;
    }

    /// <summary>The run's figures, one per line as "name: value"; the frame figures cover the frames after the warm-up.</summary>
    public void Finish()
    {
        var memory = _memory();
        double seconds = _steadyStart < 0 ? 0 : Stopwatch.GetElapsedTime(_steadyStart, _lastFrameAt).TotalSeconds;
        double cpu = _steadyStart < 0 ? 0 : _cpuMs() - _steadyCpuStart;
        _write(Invariant($"frame-stats summary (frames after the first {WarmUpSeconds:0} s; the first frame is timed from the process start):"));
        _write(Invariant($"frames: {_steady.Count}"));
        _write(Invariant($"fps: {(seconds > 0 ? _steady.Count / seconds : 0):0.0}"));
        _write(Invariant($"frame_ms_p50: {_steady.Percentile(0.5):0.00}"));
        _write(Invariant($"frame_ms_p99: {_steady.Percentile(0.99):0.00}"));
        _write(Invariant($"frame_ms_max: {_steady.MaxMs:0.00}"));
        _write(Invariant($"frames_undrawn: {_steadyUndrawn}"));
        _write(Invariant($"cpu_ms_per_frame: {(_steady.Count > 0 ? cpu / _steady.Count : 0):0.00}"));
        _write(Invariant($"draw_calls: {(_steady.Count > 0 ? (double)_steadyDrawCalls / _steady.Count : 0):0.0}"));
        _write(Invariant($"first_frame_ms: {_firstFrameMs:0}"));
        _write(Invariant($"rss_mb: {memory.Mb:0.0}"));
        _write(Invariant($"rss_peak_mb: {memory.PeakMb:0.0}"));
    }

    private static long Ticks(double ms) => (long)(ms * Stopwatch.Frequency / 1000.0);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
