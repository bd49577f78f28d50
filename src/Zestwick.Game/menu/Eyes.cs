using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The Play button's flashing overlay, and the how-to-play panel opened beside it.</summary>
public sealed class Eyes : Behaviour
{
    /// <summary>The game's privacy-policy page (a setting).</summary>
    public static string PrivacyPolicyAddress => GameSettings.Current.PrivacyPolicyPage;

    /// <summary>The overlay blinks while this is 0.</summary>
    public int play_screen;

    public float timeofmotion0;
    public SceneObject? play_eyes;
    public bool isEyeOpen;
    public SceneObject? tutorial_panel;
    public bool isTutorialActive;
    /// <summary>The how-to-play panel's privacy link, which says so when no browser can open the page.</summary>
    public OutsideLink? privacyLink;

    protected override void OnUpdate()
    {
        if (play_screen == 0) Blink();
        // Take comes last, so the key is asked for only while the tutorial is open and has a
        // layer.
        if (isTutorialActive && tutorial_panel?.GetBehaviour<BackKeyLayer>() is { } layer && BackKey.Take(Engine, layer))
            Closetutorialpanel();
    }

    /// <summary>
    /// Hidden for just over 1.2 seconds, then shown for just over 0.2; the timer restarts from zero
    /// at each change, dropping any overshoot.
    /// </summary>
    private void Blink()
    {
        timeofmotion0 += Time.DeltaTime;
        if (isEyeOpen)
        {
            if (timeofmotion0 <= 0.2f) return;
            play_eyes?.Hide();
            timeofmotion0 = 0f;
            isEyeOpen = false;
        }
        else if (timeofmotion0 > 1.2f)
        {
            play_eyes?.Show();
            timeofmotion0 = 0f;
            isEyeOpen = true;
        }
    }

    public void Ontotorialpanel()
    {
        tutorial_panel?.Show();
        isTutorialActive = true;
        if (MenuManager._instance is { } menu)
        {
            menu.exitpanel = false;
            menu.EnableFadePanel();
        }
    }

    public void Closetutorialpanel()
    {
        var menu = MenuManager._instance;
        menu?.EnableFadePanel();
        isTutorialActive = false;
        tutorial_panel?.Hide();
        if (menu is null) return;
        menu.exitpanel = true;
        menu.Interstital();
    }

    public void PrivacyPolicy()
    {
        if (privacyLink is not null) privacyLink.Open(PrivacyPolicyAddress);
        else Engine.Services.Device.OpenUrl(PrivacyPolicyAddress);
    }
}
