using System.Text;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Tells the player, over whatever is up, that a controller was plugged in or pulled out; when the one
/// in use goes during a running day, the day pauses (at once, or as soon as the panel in front of it
/// closes), so nothing is lost while the player reaches for it.
/// </summary>
public sealed class PadNotice : Behaviour
{
    public const float ShowSeconds = 3.5f;
    private const int LongestName = 40;

    public SceneObject? banner;
    public ShapeVisual? strip;
    public LabelVisual? line;

    /// <summary>The strip's room round its line.</summary>
    private const float Margin = 0.8f;

    private float _shownFor;
    private bool _pauseWhenClear;

    protected override void OnUpdate()
    {
        var change = Input.PadChange;
        if (change == PadChange.Connected) Show("Controller connected: " + Shown(Input.PadChangeName));
        else if (change == PadChange.Removed) Removed(Input.PadChangeWasInUse);
        if (_pauseWhenClear) PauseTheDay();
        if (banner is not { ActiveSelf: true }) return;
        // Unscaled, so the notice also goes away over a paused day.
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= ShowSeconds) banner.Hide();
    }

    private void Removed(bool wasInUse)
    {
        bool running = UIManager._instance is { IsAlive: true, IsGameOver: false, IsPaused: false } && CustomerHandler._instance is not null;
        Show("Controller removed: " + Shown(Input.PadChangeName) + (wasInUse && running ? " - the day is paused" : ""));
        if (wasInUse && running) _pauseWhenClear = true;
    }

    /// <summary>The day's own pause, once no panel stands in front of the day (a panel over it keeps the day waiting meanwhile).</summary>
    private void PauseTheDay()
    {
        if (UIManager._instance is not { IsAlive: true, IsGameOver: false } display || display.IsPaused)
        {
            _pauseWhenClear = false;
            return;
        }
        if (BackKey.Front is not null) return;
        _pauseWhenClear = false;
        display.PausePanel();
    }

    private void Show(string text)
    {
        if (line is not null)
        {
            line.Text = text;
            if (strip is not null) strip.Size = new System.Numerics.Vector2(TextFit.Width(text, line.FontSize) + Margin, strip.Size.Y);
        }
        _shownFor = 0f;
        banner?.Show();
    }

    /// <summary>A device's name as the font can draw it: printable characters only, not too long.</summary>
    public static string Shown(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "a controller";
        var text = new StringBuilder(Math.Min(name.Length, LongestName));
        foreach (char c in name.Trim())
        {
            if (text.Length >= LongestName) break;
            text.Append(c is >= ' ' and <= '~' ? c : ' ');
        }
        return text.ToString().Trim();
    }
}
