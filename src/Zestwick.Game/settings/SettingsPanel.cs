using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The settings panel, from the menu's gear and the pause panel's: every change is stored and the
/// sound levels are heard at once. Closing it (its cross or the back key) returns to its opener.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    public const string TemplateName = "SettingsPanel";

    /// <summary>In front of the menu's own panels and of the pause panel's buttons.</summary>
    public const int PanelOrder = 38;

    public LabelVisual? musicValue;
    public LabelVisual? effectsValue;
    public LabelVisual? scaleValue;
    public readonly Dictionary<string, SettingToggle> toggles = new();

    public static SceneObject Open(SceneObject parent)
    {
        var panel = parent.Engine.Templates.Create(TemplateName, parent);
        panel.Order = PanelOrder;
        return panel;
    }

    protected override void OnCreated() => BackKeyLayer.Answer(Owner, Close);

    private int _windowVersion;

    protected override void OnShown() => Refresh();

    // F11 switches fullscreen while the panel is open; its switch shows that too.
    protected override void OnUpdate()
    {
        if (_windowVersion != GameSettings.windowVersion) Refresh();
    }

    public void Close() => Destroy(Owner);

    public void MusicDown()
    {
        GameSettings.SetMusic(Engine, GameSettings.musicVolume - GameSettings.VolumeStep);
        Refresh();
    }

    public void MusicUp()
    {
        GameSettings.SetMusic(Engine, GameSettings.musicVolume + GameSettings.VolumeStep);
        Refresh();
    }

    public void EffectsDown()
    {
        GameSettings.SetEffects(Engine, GameSettings.effectsVolume - GameSettings.VolumeStep);
        Refresh();
    }

    public void EffectsUp()
    {
        GameSettings.SetEffects(Engine, GameSettings.effectsVolume + GameSettings.VolumeStep);
        Refresh();
    }

    public void ScaleDown()
    {
        GameSettings.SetWindowScale(GameSettings.StepScale(GameSettings.windowScale, -1));
        Refresh();
    }

    public void ScaleUp()
    {
        GameSettings.SetWindowScale(GameSettings.StepScale(GameSettings.windowScale, +1));
        Refresh();
    }


    public void Toggle(string setting)
    {
        switch (setting)
        {
            case SettingToggle.Mute: GameSettings.SetMuted(Engine, !GameSettings.muted); break;
            case SettingToggle.Fullscreen: GameSettings.SetFullscreen(!GameSettings.fullscreen); break;
            case SettingToggle.AntiAliasing: GameSettings.SetAntiAliasing(!GameSettings.antiAliasing); break;
            case SettingToggle.ReducedMotion: GameSettings.SetReducedMotion(Engine, !GameSettings.reducedMotion); break;
            case SettingToggle.SlowPatience: GameSettings.SetSlowPatience(!GameSettings.slowPatience); break;
            case SettingToggle.PracticeDay: GameSettings.SetPracticeDay(!GameSettings.practiceDay); break;
        }
        Refresh();
    }

    /// <summary>Shows every value as it is stored; the steppers call it after each change.</summary>
    public void Refresh()
    {
        _windowVersion = GameSettings.windowVersion;
        musicValue?.Text = GameSettings.musicVolume + " %";
        effectsValue?.Text = GameSettings.effectsVolume + " %";
        scaleValue?.Text = GameSettings.windowScale + " %";
        foreach (var toggle in toggles.Values) toggle.Show(IsOn(toggle.setting));
    }

    public static bool IsOn(string setting) => setting switch
    {
        SettingToggle.Mute => GameSettings.muted,
        SettingToggle.Fullscreen => GameSettings.fullscreen,
        SettingToggle.AntiAliasing => GameSettings.antiAliasing,
        SettingToggle.ReducedMotion => GameSettings.reducedMotion,
        SettingToggle.SlowPatience => GameSettings.slowPatience,
        SettingToggle.PracticeDay => GameSettings.practiceDay,
        _ => false,
    };
}
