using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The exit confirmation's buttons: quit the game, or stay.</summary>
public sealed class ExitPanel : Behaviour
{
    public SceneObject? exit_panel;

    public void EXIT()
    {
        Log.Info("Quitting the game");
        Engine.Services.Device.Quit();
        Engine.RequestQuit();
    }

    /// <summary>Stays in the game; a confirmation made from a template goes away with its panel.</summary>
    public void Not_Exit()
    {
        var panel = exit_panel ?? Owner;
        if (panel.Name.EndsWith("(Clone)", StringComparison.Ordinal)) Destroy(panel);
        else panel.Hide();
    }
}
