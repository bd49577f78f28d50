/*
 * Tests the frame timing report in two layers. The histogram tests feed it milliseconds directly
 * and read back percentiles and the maximum. The log test feeds FrameStatsLog invented timestamps
 * in Stopwatch ticks, so ten seconds of frames pass without waiting, and then reads the lines it
 * wrote.
 */
using System.Diagnostics;
using Zestwick.Desktop.Hosting;

namespace Zestwick.Desktop.Tests.Hosting;

public class FrameStatsLogTests
{
    [Theory]
    [InlineData(99, 1, 0.50, 8.34)]
    [InlineData(99, 1, 0.99, 8.34)]
    [InlineData(98, 2, 0.99, 20.00)]
    [InlineData(98, 2, 1.00, 20.00)]
    [InlineData(0, 3, 0.50, 20.00)]
    public void Percentiles_are_nearest_rank_to_a_hundredth_of_a_millisecond(int quick, int slow, double fraction, double expected)
    {
        // With 99 quick frames and 1 slow one, the 0.99 rank is the 99th frame, still quick; with
        // 98 and 2 it is a slow one. A time of 8.333 is reported as 8.34, rounded up to the next
        // hundredth.
        var histogram = new FrameTimeHistogram();
        for (int i = 0; i < quick; i++) histogram.Add(8.333);
        for (int i = 0; i < slow; i++) histogram.Add(20.0);
        Assert.Equal(expected, histogram.Percentile(fraction), 3);
    }

    [Fact]
    public void Frames_past_the_last_bin_keep_their_true_maximum()
    {
        var histogram = new FrameTimeHistogram();
        histogram.Add(8);
        histogram.Add(250);
        Assert.Equal(250, histogram.Percentile(1.0));
        Assert.Equal(250, histogram.MaxMs);
    }

    [Fact]
    public void Ten_seconds_at_120_fps_report_twice_and_the_summary_leaves_out_the_warm_up_stall()
    {
        var lines = new List<string>();
        var log = new FrameStatsLog(lines.Add, () => new ResidentMemory(150.24, 160));
        long tick = Stopwatch.Frequency / 120;
        long now = 1_000_000;
        // The first call also passes the milliseconds since the process started, which are
        // reported as a whole number.
        log.FrameShown(now, 40, 512.4);
        int frames = 0;
        // Running slightly past 10 s makes sure the second 5-second report comes due.
        for (double t = 0; t < 10.05; frames++)
        {
            // One stall inside the warm-up, which the 5-second line shows and the summary does not.
            long step = frames == 60 ? Stopwatch.Frequency / 20 : tick;
            now += step;
            t += (double)step / Stopwatch.Frequency;
            log.FrameShown(now, 40);
        }
        log.Finish();

        Assert.Equal("frame-stats: first frame shown 512 ms after the process started", lines[0]);
        var periodic = lines.Where(l => l.StartsWith("frame-stats ", StringComparison.Ordinal) && l.Contains(" fps,")).ToList();
        Assert.Equal(2, periodic.Count);
        Assert.Contains("max 50.00", periodic[0]);
        Assert.Contains("40.0 draw calls, 150.2 MB resident", periodic[1]);
        // Lines after the summary heading have the form "key: value"; the value starts two
        // characters past the first colon.
        var summary = lines.SkipWhile(l => !l.StartsWith("frame-stats summary", StringComparison.Ordinal)).Skip(1)
            .ToDictionary(l => l[..l.IndexOf(':')], l => l[(l.IndexOf(':') + 2)..]);
        Assert.Equal("120.0", summary["fps"]);
        Assert.Equal("8.33", summary["frame_ms_p99"]);
        Assert.Equal("8.33", summary["frame_ms_max"]);
        Assert.Equal("512", summary["first_frame_ms"]);
        Assert.Equal("150.2", summary["rss_mb"]);
        Assert.Equal("40.0", summary["draw_calls"]);
        // About 1,200 frames are shown in 10.05 s, so a count near 966 means roughly the first two
        // seconds are left out.
        Assert.InRange(int.Parse(summary["frames"]), 960, 970);
    }
}
