using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The back key on the bare day, with no panel in front: it pauses a running day, and after the
/// day's end it does what the result's menu button does. Every panel answers the key itself.
/// </summary>
public sealed class DayBackKey : Behaviour
{
    public UIManager? display;

    protected override void OnUpdate()
    {
        if (display is null || !BackKey.Take(Engine, null)) return;
        if (display.IsGameOver) display.MainMenu();
        else display.PausePanel();
    }
}
