using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>An on/off switch of the settings panel: its caption and colour say which, so the state does not hang on colour alone.</summary>
public sealed class SettingToggle
{
    public const string Mute = "mute";
    public const string Fullscreen = "fullscreen";
    public const string AntiAliasing = "antiAliasing";
    public const string ReducedMotion = "reducedMotion";
    public const string SlowPatience = "slowPatience";
    public const string PracticeDay = "practiceDay";
    public const string PadVibration = "padVibration";

    public static readonly Color4 OnColour = Palette.Leaf;
    public static readonly Color4 OffColour = Color4.FromHex(0x9E9E9E);

    public required string setting;
    public required ShapeVisual face;
    public required SceneObject caption;
    public UiButton? button;

    public void Show(bool on)
    {
        face.Color = on ? OnColour : OffColour;
        caption.Text = on ? "ON" : "OFF";
    }
}
