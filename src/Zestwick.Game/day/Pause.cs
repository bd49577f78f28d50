using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The pause panel's buttons. Resuming removes the panel it sits on.</summary>
public sealed class Pause : Behaviour
{
    public const string TemplateName = "PausePanel";

    public void MenuPanel()
    {
        if (Engine.Templates.Has("EnvPanel")) Engine.Templates.Create("EnvPanel", Owner);
        else Log.Info("The country panel is not built yet.");
    }

    public void Restart()
    {
        Engine.Time.TimeScale = 1f;
        Scenes.Reload();
        if (MenuManager.InterstitialGateArmed) MenuManager.ShowInterstitialIfArmed();
    }

    public void Resume()
    {
        Engine.Time.TimeScale = 1f;
        if (CustomerHandler._instance is { } h) h.gamePause = false;
        Invoke(ForDestroy, 0.1f);
    }

    public void ForDestroy() => Destroy(Owner);
}
