/*
 * Fills the given root with the pause panel. The Pause behaviour goes on first because the back
 * key and the buttons take its methods; then come the blocker, the framed panel with its buttons
 * and, below it, a strip with the controls. Build neither hides the root nor returns anything, so
 * showing it is up to the caller.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The pause panel: resume, replay the day, or go to the country panel.</summary>
public static class PausePanelTemplate
{
    public const string KeyLegendLine1 = "A letter key taps the station that shows it    1-5: the customer or the coins at that place";
    public const string KeyLegendLine2 = "Arrows: move the ring    Enter: tap what the ring shows    Tab / Shift+Tab: buttons    Esc: back";
    public const string KeyLegendLine3 = "Space or Z: bell    X: radio    C: cupcake    V: catch a runaway or the thief    Backspace or right button: put down";

    /// <summary>A strip under the panel with the keys, or the controller's buttons when a controller was pressed last.</summary>
    private static void KeyLegend(Engine engine, SceneObject root)
    {
        // The strip is a child of the root, not of the panel, so its place is counted from the
        // root's centre: its top edge is at -4.1 + 0.775 = -3.325, just under the panel's bottom
        // edge at -3.1.
        SceneObject strip = Make.Panel(engine, "keyLegend", new Vector2(0f, -4.1f), new Vector2(15.6f, 1.55f), Palette.Ink.WithAlpha(0.92f), root, 1, 0.35f);
        var legend = strip.AddBehaviour<ControlsLegend>();
        // Keeps the keyboard wording beside the labels, in the same top-to-bottom order, so that
        // the legend can put it back after showing other text.
        legend.keyLines = [KeyLegendLine1, KeyLegendLine2, KeyLegendLine3];
        legend.lines =
        [
            Make.Label(engine, "keysLine1", KeyLegendLine1, new Vector2(0f, 0.42f), 0.28f, Palette.Cream, strip, 1),
            Make.Label(engine, "keysLine2", KeyLegendLine2, new Vector2(0f, 0f), 0.28f, Palette.Cream, strip, 1),
            Make.Label(engine, "keysLine3", KeyLegendLine3, new Vector2(0f, -0.42f), 0.28f, Palette.Cream, strip, 1),
        ];
    }

    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var pause = root.AddBehaviour<Pause>();
        BackKeyLayer.Answer(root, pause.ResumeDay);
        root.Order = 35;
        Make.Blocker(engine, root, 0.6f);
        SceneObject panel = Make.Panel(engine, "panel", Vector2.Zero, new Vector2(6.4f, 6.2f), Palette.Cream, root, 1, 0.6f, new Outline(Palette.PanelEdge, 0.1f));
        Make.IconButton(engine, "settings", "ui/settings", new Vector2(-2.55f, 2.45f), 0.9f, panel, () => SettingsPanel.Open(root), Palette.Sky, order: 3);
        Make.Label(engine, "title", "Paused", new Vector2(0f, 2.3f), 0.85f, Palette.Tomato, panel, 2, new Outline(Color4.White, 0.06f), shadow: 0.05f);
        // The three wide buttons stand 1.35 apart (0.9, -0.45, -1.8) and are 1.05 high, which
        // leaves 0.3 between them.
        Make.Button(engine, "resumeButton", "Resume", new Vector2(0f, 0.9f), new Vector2(4.4f, 1.05f), Palette.Leaf, panel, pause.ResumeDay, fontSize: 0.5f, order: 2);
        Make.Button(engine, "restartButton", "Replay day", new Vector2(0f, -0.45f), new Vector2(4.4f, 1.05f), Palette.Sky, panel, pause.Restart, fontSize: 0.5f, order: 2);
        KeyLegend(engine, root);
        Make.Button(engine, "menuButton", "Choose level", new Vector2(0f, -1.8f), new Vector2(4.4f, 1.05f), Palette.Orange, panel, pause.MenuPanel, fontSize: 0.5f, order: 2);
    }
}
