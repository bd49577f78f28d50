/*
 * Lays out the settings panel as a column of rows, each a text on the left and either a stepper or
 * an ON/OFF button on the right. The SettingsPanel behaviour is added to the root first, since the
 * controls call its methods. Build then hands it the value labels, some stepper buttons and a
 * table of toggles keyed by setting. Values start empty and toggles start as OFF, so the behaviour
 * has to write the real state into them.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The settings panel: the sound, the window, less motion, the controller, and the assists that mark a day.</summary>
public static class SettingsPanelTemplate
{
    private static readonly Vector2 PanelSize = new(11.2f, 9.6f);
    /// <summary>
    /// Distance between row centres; with controls 0.56 high it leaves 0.12 between neighbours, so
    /// a taller control needs a wider gap.
    /// </summary>
    private const float RowGap = 0.68f;
    private const float FirstRowY = 3.2f;
    private const float ControlHeight = 0.56f;
    private const float LabelX = -4.9f;
    private const float ControlX = 3.0f;

    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var settings = root.AddBehaviour<SettingsPanel>();
        Make.Blocker(engine, root, 0.6f);
        SceneObject panel = Make.Panel(engine, "panel", Vector2.Zero, PanelSize, Palette.Cream, root, 1, 0.6f, new Outline(Palette.PanelEdge, 0.1f));
        Make.Label(engine, "title", "Settings", new Vector2(0f, 4.12f), 0.8f, Palette.Tomato, panel, 2, new Outline(Color4.White, 0.06f), shadow: 0.05f);
        MenuBuild.CloseButton(engine, panel, PanelSize, settings.Close);

        // Each call takes the next number, so the order of the calls is the order on screen, and a
        // row put in between moves the later ones down. The eleven rows use 0 to 10.
        int row = 0;
        settings.musicValue = Stepper(engine, panel, row++, "music", "Music volume", settings.MusicDown, settings.MusicUp);
        settings.effectsValue = Stepper(engine, panel, row++, "effects", "Effects volume", settings.EffectsDown, settings.EffectsUp);
        Toggle(engine, panel, row++, settings, SettingToggle.Mute, "Mute all sound");
        Toggle(engine, panel, row++, settings, SettingToggle.Fullscreen, "Fullscreen (F11)");
        settings.scaleValue = Stepper(engine, panel, row++, "scale", "Window size", settings.ScaleDown, settings.ScaleUp);
        // Stepper returns only its value label, so the buttons are fetched by name: "scale" plus
        // "Down" or "Up". The lookup must come after that Stepper call, and a changed name there
        // breaks it here.
        settings.scaleDown = panel.FindChild("scaleDown")!.GetBehaviour<UiButton>();
        settings.scaleUp = panel.FindChild("scaleUp")!.GetBehaviour<UiButton>();
        Toggle(engine, panel, row++, settings, SettingToggle.AntiAliasing, "Smoother edges (after a restart)");
        Toggle(engine, panel, row++, settings, SettingToggle.ReducedMotion, "Less motion (no shaking, fewer sparkles)");
        Toggle(engine, panel, row++, settings, SettingToggle.PadVibration, "Controller vibration (not with less motion)");
        settings.deadZoneValue = Stepper(engine, panel, row++, "deadZone", "Controller stick's dead zone", settings.DeadZoneDown, settings.DeadZoneUp);
        settings.deadZoneDown = panel.FindChild("deadZoneDown")!.GetBehaviour<UiButton>();
        settings.deadZoneUp = panel.FindChild("deadZoneUp")!.GetBehaviour<UiButton>();
        Toggle(engine, panel, row++, settings, SettingToggle.SlowPatience, "Assist: patient customers (x1.5)");
        Toggle(engine, panel, row++, settings, SettingToggle.PracticeDay, "Assist: practice day (no target)");
        // Here row is 11, one past the last row, so the note lies at 3.2 - 7.48 - 0.05 = -4.33,
        // still above the panel's bottom edge at -4.8.
        Make.Label(engine, "assistNote", "A day played with an assist shows \"assist on\" and earns no expert star.",
            new Vector2(0f, FirstRowY - row * RowGap - 0.05f), 0.3f, Palette.Brown, panel, 2);
    }

    /// <summary>
    /// Row 0 is at 3.2 and each further row is 0.68 lower, so row 10 is at -3.6.
    /// </summary>
    private static float RowY(int row) => FirstRowY - row * RowGap;

    private static void RowLabel(Engine engine, SceneObject panel, int row, string text)
    {
        var label = Make.Label(engine, "label", text, new Vector2(LabelX, RowY(row)), 0.38f, Palette.Ink, panel, 2);
        label.Visual.Align = TextAlign.Left;
    }

    /// <summary>
    /// Puts the minus and plus buttons 1.35 either side of ControlX, at 1.65 and 4.35, with the
    /// value between them. Returns the still empty value label for the caller to store.
    /// </summary>
    private static LabelVisual Stepper(Engine engine, SceneObject panel, int row, string name, string text, Action down, Action up)
    {
        RowLabel(engine, panel, row, text);
        var at = new Vector2(ControlX, RowY(row));
        Make.Button(engine, name + "Down", "-", at - new Vector2(1.35f, 0f), new Vector2(0.75f, ControlHeight), Palette.Sky, panel, down, fontSize: 0.5f, order: 2);
        Make.Button(engine, name + "Up", "+", at + new Vector2(1.35f, 0f), new Vector2(0.75f, ControlHeight), Palette.Sky, panel, up, fontSize: 0.5f, order: 2);
        return Make.Label(engine, name + "Value", "", at, 0.42f, Palette.Brown, panel, 2).Visual;
    }

    /// <summary>
    /// The setting's string serves as the button's name, the argument of the tap and the key in the
    /// table, so each setting may have one row only: a second would replace the first one's entry.
    /// </summary>
    private static void Toggle(Engine engine, SceneObject panel, int row, SettingsPanel settings, string setting, string text)
    {
        RowLabel(engine, panel, row, text);
        var button = Make.Button(engine, setting, "OFF", new Vector2(ControlX, RowY(row)), new Vector2(1.7f, ControlHeight), SettingToggle.OffColour, panel,
            () => settings.Toggle(setting), fontSize: 0.36f, order: 2);
        settings.toggles[setting] = new SettingToggle { setting = setting, face = button.Face, caption = button.Object.FindDeep("caption")!, button = button.Button };
    }
}
