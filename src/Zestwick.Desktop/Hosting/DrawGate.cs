using Zestwick.Desktop.Rendering;

namespace Zestwick.Desktop.Hosting;

/// <summary>
/// Decides for each frame whether it is drawn or the picture on screen stays: an unchanged screen is
/// not drawn again, slow motion on a calm screen is drawn at a lower rate, and a window without the
/// focus is drawn a few times a second. The game still steps every frame; only the drawing waits.
/// </summary>
internal sealed class DrawGate
{
    /// <summary>A still screen is drawn again this often all the same, in case the window system lost its picture.</summary>
    public const double RefreshSeconds = 0.5;
    /// <summary>Slow motion on a calm screen (the menu's chef) is drawn at 30 frames a second.</summary>
    public const double SlowSeconds = 1.0 / 30.0;
    /// <summary>Motion this fast (pixels a second) is drawn at the full rate; slower, a drawing every <see cref="SlowSeconds"/> moves it by 2 pixels at most.</summary>
    public const double FastPixelsPerSecond = 60;
    /// <summary>After a fast move, slow ones are drawn at the full rate for this long: the end of a glide is followed by the eye.</summary>
    public const double CalmSeconds = 1.0;
    /// <summary>Without the focus the window shows changes four times a second.</summary>
    public const double UnfocusedSeconds = 0.25;

    // Frame times wobble around their grid; a wait this much short of due counts as due.
    private const double Slack = 0.002;
    private const double ShortestFrame = 1.0 / 120.0;

    private double _lastDrawn = double.NegativeInfinity;
    private double _lastFast = double.NegativeInfinity;

    /// <summary>
    /// Whether to draw the frame at <paramref name="now"/> seconds, given how it differs from the one on screen and,
    /// for moves, how far in pixels the farthest moved thing has gone since (<paramref name="lag"/>).
    /// </summary>
    public bool ShouldDraw(ScreenChange change, float lag, bool focused, double now)
    {
        double since = now - _lastDrawn;
        if (change == ScreenChange.Moved && lag / Math.Max(since, ShortestFrame) >= FastPixelsPerSecond) _lastFast = now;
        if (since + Slack >= RefreshSeconds) return true;
        if (change == ScreenChange.None) return false;
        if (!focused) return since + Slack >= UnfocusedSeconds;
        if (change == ScreenChange.Changed) return true;
        return now - _lastFast < CalmSeconds || since + Slack >= SlowSeconds;
    }

    /// <summary>The frame at <paramref name="now"/> has been drawn and shown.</summary>
    public void Drawn(double now) => _lastDrawn = now;
}
