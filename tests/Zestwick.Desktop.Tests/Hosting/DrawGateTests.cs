using Zestwick.Desktop.Hosting;
using Zestwick.Desktop.Rendering;

namespace Zestwick.Desktop.Tests.Hosting;

/// <summary>Which frames of a second at 120 frames a second are drawn, for screens that change in different ways.</summary>
public sealed class DrawGateTests
{
    private const double Frame = 1.0 / 120.0;

    /// <summary>Runs <paramref name="frames"/> frames, each changing as <paramref name="change"/> says, and gives the frames drawn.</summary>
    private static List<int> Drawn(int frames, Func<int, (ScreenChange Change, float MovedPerFrame)> change, Func<int, bool>? focused = null)
    {
        var gate = new DrawGate();
        var drawn = new List<int>();
        float lag = 0f;
        for (int i = 0; i < frames; i++)
        {
            var (kind, moved) = change(i);
            // What has moved since the frame on screen piles up until a frame is drawn.
            lag = kind == ScreenChange.None ? 0f : lag + moved;
            double now = i * Frame;
            if (!gate.ShouldDraw(kind, lag, focused?.Invoke(i) ?? true, now)) continue;
            gate.Drawn(now);
            drawn.Add(i);
            lag = 0f;
        }
        return drawn;
    }

    [Fact]
    public void An_unchanged_screen_is_drawn_once_and_then_only_every_half_second()
    {
        var drawn = Drawn(240, _ => (ScreenChange.None, 0f));
        Assert.Equal([0, 60, 120, 180], drawn);
    }

    [Fact]
    public void Something_appearing_or_changing_its_text_is_drawn_at_once_even_on_a_slow_screen()
    {
        var drawn = Drawn(120, i => i is 10 or 11 or 57 ? (ScreenChange.Changed, 0f) : (ScreenChange.None, 0f));
        Assert.Equal([0, 10, 11, 57, 117], drawn);
    }

    [Fact]
    public void Slow_motion_on_a_calm_screen_is_drawn_thirty_times_a_second()
    {
        // The menu's chef: a fifth of a pixel a frame.
        var drawn = Drawn(120, _ => (ScreenChange.Moved, 0.2f));
        Assert.Equal(30, drawn.Count);
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(4, pair.Second - pair.First));
    }

    [Fact]
    public void Fast_motion_is_drawn_every_frame_and_the_slow_end_of_it_too_for_a_second()
    {
        // A customer walks in for half a second, then only a patience bar shrinks.
        var drawn = Drawn(360, i => (ScreenChange.Moved, i < 60 ? 3f : 0.1f));
        Assert.Equal(Enumerable.Range(0, 179), drawn.Take(179));
        Assert.InRange(drawn.Count(i => i >= 179), 44, 46);
    }

    [Fact]
    public void A_window_without_the_focus_shows_changes_four_times_a_second()
    {
        var drawn = Drawn(240, _ => (ScreenChange.Changed, 0f), focused: i => i < 30);
        Assert.Equal(Enumerable.Range(0, 30).Concat([59, 89, 119, 149, 179, 209, 239]), drawn);
    }
}
