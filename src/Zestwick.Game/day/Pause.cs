using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The pause panel's buttons. Resuming removes the panel it sits on.</summary>
public sealed class Pause : Behaviour
{
    public const string TemplateName = "PausePanel";

    /// <summary>The country panel sits in front of the pause panel's own buttons and backdrop.</summary>
    public const int CountryPanelOrder = 5;

    /// <summary>"Choose level": the country panel, above this panel; closing it comes back here.</summary>
    public void MenuPanel()
    {
        if (!Engine.Templates.Has(MenuManager.EnvPanelTemplate))
        {
            Log.Info("The country panel is not built yet.");
            return;
        }
        var panel = Engine.Templates.Create(MenuManager.EnvPanelTemplate, Owner);
        panel.Order = CountryPanelOrder;
    }

    public void Restart()
    {
        Engine.Time.TimeScale = 1f;
        Scenes.Reload();
        if (MenuManager.InterstitialGateArmed) MenuManager.ShowInterstitialIfArmed();
    }

    /// <summary>The Resume button and the back key: time and the day's logic run again, then the panel goes.</summary>
    public void ResumeDay()
    {
        UIManager._instance?.Resume();
        Resume();
    }

    public void Resume()
    {
        Engine.Time.TimeScale = 1f;
        if (CustomerHandler._instance is { } h) h.gamePause = false;
        Invoke(ForDestroy, 0.1f);
    }

    public void ForDestroy() => Destroy(Owner);
}
