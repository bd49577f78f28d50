/*
 * Drives FrameClock on a fake time that moves only when a test or a wait advances it, so the
 * results don't depend on the machine. Make wires both of the clock's waits to that time and
 * records which one was used. Each test calls the clock once before it measures, to set the
 * starting point, then plays a frame as work followed by a wait.
 */
using System.Diagnostics;
using Zestwick.Desktop.Hosting;

namespace Zestwick.Desktop.Tests.Hosting;

/// <summary>The loop's clock against a clock of the test's own: frames keep their grid, and every real second reaches the game.</summary>
public sealed class FrameClockTests
{
    private sealed class FakeTime
    {
        public long Now;
        public readonly List<(double Seconds, bool Precise)> Waits = new();
        public void Advance(double seconds) => Now += (long)(seconds * Stopwatch.Frequency);
    }

    private static (FrameClock Clock, FakeTime Time) Make()
    {
        var time = new FakeTime();
        var clock = new FrameClock(s => { time.Waits.Add((s, true)); time.Advance(s); }, () => time.Now, t => { time.Waits.Add((t.TotalSeconds, false)); time.Advance(t.TotalSeconds); });
        return (clock, time);
    }

    [Fact]
    public void Frames_keep_a_fixed_grid_whatever_each_took_and_a_late_one_starts_the_grid_again()
    {
        var (clock, time) = Make();
        clock.WaitForNext(100, drawn: true);
        var took = new[] { 0.002, 0.007, 0.0095, 0.025, 0.001 };
        var starts = new List<double>();
        foreach (double seconds in took)
        {
            // The fourth frame works from 0.030 to 0.055, past its mark at 0.040, so it doesn't
            // wait and the next mark is 0.065.
            time.Advance(seconds);
            clock.WaitForNext(100, drawn: true);
            starts.Add(time.Now / (double)Stopwatch.Frequency);
        }
        // 10 ms apart; the 25 ms frame starts the next at once and the grid goes on from there.
        Assert.Equal([0.01, 0.02, 0.03, 0.055, 0.065], starts.Select(s => Math.Round(s, 4)));
    }

    [Fact]
    public void Only_a_drawn_frame_waits_on_the_processor_and_the_ticks_add_up_to_the_real_time()
    {
        var (clock, time) = Make();
        clock.Tick();
        clock.WaitForNext(120, drawn: false);
        double ticked = 0;
        for (int i = 0; i < 600; i++)
        {
            // Work takes 1 to 4 ms, under the 8.33 ms of a frame, so each of the 600 frames has
            // time left to wait.
            time.Advance(0.001 + (i % 7) * 0.0005);
            clock.WaitForNext(120, drawn: i % 5 == 0);
            ticked += clock.Tick();
        }
        Assert.Equal(time.Now / (double)Stopwatch.Frequency, ticked, 9);
        Assert.Equal(120, time.Waits.Count(w => w.Precise));
        Assert.Equal(480, time.Waits.Count(w => !w.Precise));
    }
}
