using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Marks a panel opened over a day. While any such panel is shown the day's own logic waits
/// (`gamePause`: clock, arrivals, patience, cooking), so nothing burns or runs out behind it; when
/// the last one goes, the day gets back the pause, play mode and country it had before the first.
/// </summary>
public sealed class DayPanel : Behaviour
{
    private UIManager? _day;

    /// <summary>Marks <paramref name="panel"/> when a day display is running; in the menu it does nothing.</summary>
    public static void Mark(SceneObject panel)
    {
        if (UIManager.IsPresent && panel.GetBehaviour<DayPanel>() is null) panel.AddBehaviour<DayPanel>();
    }

    /// <summary>
    /// The "a panel is in front" flag of the menu's panels. Over a day the panel pauses the day
    /// instead, and the flag stays as the day's tutorial left it: clearing it on close would let the
    /// clock run under a tutorial, and setting it would leave the kitchen deaf after the panel.
    /// </summary>
    public static void SetMenuPanelInFront(bool inFront)
    {
        if (!UIManager.IsPresent) TutorialPanel.popupPanelActive = inFront;
    }

    protected override void OnShown()
    {
        _day = UIManager.IsPresent ? UIManager._instance : null;
        _day?.PanelShown(this);
    }

    protected override void OnHidden()
    {
        // When the scene goes, its display goes too: there is no day left to give anything back to.
        if (_day is { IsAlive: true }) _day.PanelHidden(this);
        _day = null;
    }
}
