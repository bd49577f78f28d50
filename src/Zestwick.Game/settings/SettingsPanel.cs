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
    public UiButton? scaleDown, scaleUp;
    public LabelVisual? deadZoneValue;
    public UiButton? deadZoneDown, deadZoneUp;
    public readonly Dictionary<string, SettingToggle> toggles = new();

    public static SceneObject Open(SceneObject parent)
    {
        var panel = parent.Engine.Templates.Create(TemplateName, parent);
        panel.Order = PanelOrder;
        return panel;
    }

    protected override void OnCreated() => BackKeyLayer.Answer(Owner, Close);

    private int _windowVersion;
    private int _shownScale;

    protected override void OnShown() => Refresh();

    // F11 switches fullscreen while the panel is open, and the window may be resized by hand or land on another screen: the panel shows that too.
    protected override void OnUpdate()
    {
        if (_windowVersion != PlayerSettings.windowVersion || _shownScale != PlayerSettings.ShownWindowScale) Refresh();
    }

    public void Close() => Destroy(Owner);

    public void MusicDown()
    {
        PlayerSettings.SetMusic(Engine, PlayerSettings.musicVolume - PlayerSettings.VolumeStep);
        Refresh();
    }

    public void MusicUp()
    {
        PlayerSettings.SetMusic(Engine, PlayerSettings.musicVolume + PlayerSettings.VolumeStep);
        Refresh();
    }

    public void EffectsDown()
    {
        PlayerSettings.SetEffects(Engine, PlayerSettings.effectsVolume - PlayerSettings.VolumeStep);
        Refresh();
    }

    public void EffectsUp()
    {
        PlayerSettings.SetEffects(Engine, PlayerSettings.effectsVolume + PlayerSettings.VolumeStep);
        Refresh();
    }

    public void ScaleDown()
    {
        PlayerSettings.SetWindowScale(PlayerSettings.StepScale(PlayerSettings.ShownWindowScale, -1));
        Refresh();
    }

    public void ScaleUp()
    {
        PlayerSettings.SetWindowScale(PlayerSettings.StepScale(PlayerSettings.ShownWindowScale, +1));
        Refresh();
    }

    public void DeadZoneDown()
    {
        PlayerSettings.SetStickDeadZone(Engine, PlayerSettings.StickDeadZone - PlayerSettings.DeadZoneStep);
        Refresh();
    }

    public void DeadZoneUp()
    {
        PlayerSettings.SetStickDeadZone(Engine, PlayerSettings.StickDeadZone + PlayerSettings.DeadZoneStep);
        Refresh();
    }

    public void Toggle(string setting)
    {
        switch (setting)
        {
            case SettingToggle.Mute: PlayerSettings.SetMuted(Engine, !PlayerSettings.muted); break;
            case SettingToggle.Fullscreen: PlayerSettings.SetFullscreen(!PlayerSettings.fullscreen); break;
            case SettingToggle.AntiAliasing: PlayerSettings.SetAntiAliasing(!PlayerSettings.antiAliasing); break;
            case SettingToggle.ReducedMotion: PlayerSettings.SetReducedMotion(Engine, !PlayerSettings.reducedMotion); break;
            case SettingToggle.SlowPatience: PlayerSettings.SetSlowPatience(!PlayerSettings.slowPatience); break;
            case SettingToggle.PracticeDay: PlayerSettings.SetPracticeDay(!PlayerSettings.practiceDay); break;
            case SettingToggle.PadVibration: PlayerSettings.SetPadVibration(Engine, !PlayerSettings.PadVibration); break;
        }
        Refresh();
    }

    /// <summary>Shows every value as it is stored; the steppers call it after each change.</summary>
    public void Refresh()
    {
        _windowVersion = PlayerSettings.windowVersion;
        musicValue?.Text = PlayerSettings.musicVolume + " %";
        effectsValue?.Text = PlayerSettings.effectsVolume + " %";
        _shownScale = PlayerSettings.ShownWindowScale;
        scaleValue?.Text = _shownScale + " %";
        // A step the screen cannot take is not offered.
        scaleUp?.SetInteractable(PlayerSettings.CanGrow(_shownScale));
        scaleDown?.SetInteractable(PlayerSettings.CanShrink(_shownScale));
        int deadZone = PlayerSettings.StickDeadZone;
        deadZoneValue?.Text = deadZone + " %";
        deadZoneDown?.SetInteractable(deadZone > PlayerSettings.SmallestDeadZone);
        deadZoneUp?.SetInteractable(deadZone < PlayerSettings.LargestDeadZone);
        foreach (var toggle in toggles.Values) toggle.Show(IsOn(toggle.setting));
        // Less motion means no vibration either: the switch shows it off and waits until motion is back.
        if (toggles.TryGetValue(SettingToggle.PadVibration, out var vibration)) vibration.button?.SetInteractable(!PlayerSettings.reducedMotion);
    }

    public static bool IsOn(string setting) => setting switch
    {
        SettingToggle.Mute => PlayerSettings.muted,
        SettingToggle.Fullscreen => PlayerSettings.fullscreen,
        SettingToggle.AntiAliasing => PlayerSettings.antiAliasing,
        SettingToggle.ReducedMotion => PlayerSettings.reducedMotion,
        SettingToggle.SlowPatience => PlayerSettings.slowPatience,
        SettingToggle.PracticeDay => PlayerSettings.practiceDay,
        SettingToggle.PadVibration => PlayerSettings.PadVibration && !PlayerSettings.reducedMotion,
        _ => false,
    };
}
