/*
 * Builds the level list hidden under a given parent and returns its root for the caller to show.
 * LevelPanel on the root receives the texts and backdrop it updates, and LevelAnimation receives
 * the ten buttons. LevelButton makes each button with its own OpenLevel behaviour, which holds the
 * level number, the marks and the refusal shake. SlotOf supplies the positions, both for placing a
 * button and for the shake's resting point.
 */
using System.Globalization;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The level list: ten day buttons in two rows, with ticks, locks and stars, over the country's
/// picture. The menu has one, and so has every day for the pause panel's "Choose level".
/// </summary>
public static class LevelListBuilder
{
    public static readonly Vector2 PanelSize = new(14.8f, 7.7f);
    public static readonly Vector2 PanelCenter = new(0f, -0.55f);
    public const float ButtonSize = 2.05f;

    /// <summary>Where level <paramref name="n"/> (1 to 10) sits on the panel.</summary>
    public static Vector2 SlotOf(int n)
    {
        // Subtracting 1 makes the count start at zero, so level 5 ends the first row and 6 starts
        // the second. Level 7 gives column 1, row 1, and so (-2.7, -1.3).
        int column = (n - 1) % 5;
        int row = (n - 1) / 5;
        return new Vector2(-5.4f + column * 2.7f, 1.55f - row * 2.85f);
    }

    /// <param name="back">The back arrow: a fresh country panel in place of the list.</param>
    public static SceneObject Build(Engine engine, SceneObject parent, Action back)
    {
        var root = Make.Empty(engine, "levelPanel", Vector2.Zero, parent);
        var list = root.AddBehaviour<LevelPanel>();
        var animation = root.AddBehaviour<LevelAnimation>();
        root.AddBehaviour<BackKeyLayer>();

        var backdrop = Make.Sprite(engine, "countryBackdrop", "bg/us", Vector2.Zero, new Vector2(ScreenSpace.Width, ScreenSpace.Height), root, -8);
        // The full-screen area catches presses that miss the buttons, so they do not reach what
        // lies behind the list.
        backdrop.Object.AddArea(new Vector2(ScreenSpace.Width, ScreenSpace.Height));
        list.backdrop = backdrop.Visual;
        Make.Shape(engine, "dim", ShapeKind.Rectangle, Vector2.Zero, new Vector2(ScreenSpace.Width + 2f, ScreenSpace.Height + 2f), Color4.Black.WithAlpha(0.35f), root, -7);

        SceneObject panel = Make.Panel(engine, "panel", PanelCenter, PanelSize, Palette.Cream.WithAlpha(0.96f), root, 1, outline: new Outline(Palette.PanelEdge, 0.1f));
        var ribbon = Make.Panel(engine, "ribbon", new Vector2(0, PanelSize.Y / 2f), new Vector2(5.4f, 1.1f), Palette.Tomato, panel, 3, 0.4f, new Outline(Color4.White, 0.06f));
        list.heading = Make.Label(engine, "heading", "US stall", new Vector2(0, -0.02f), 0.62f, Color4.White, ribbon, 2, new Outline(Color4.Black.WithAlpha(0.3f), 0.04f)).Visual;

        // Half the panel size puts the arrow at the top left corner, so it follows if PanelSize
        // changes.
        Make.IconButton(engine, "back", "ui/arrow-left", new Vector2(-PanelSize.X / 2f + 0.25f, PanelSize.Y / 2f - 0.2f), 1.05f, panel, back, Palette.Sky, order: 6);

        // The balances hang on the root, not the panel, so their positions are measured from the
        // list's centre.
        list.totalCoinsText = MenuBuild.BalancePill(engine, "coins", false, new Vector2(4.55f, 4.4f), root, order: 3);
        list.totalGoldText = MenuBuild.BalancePill(engine, "golds", true, new Vector2(7.45f, 4.4f), root, order: 3);

        var hint = MenuBuild.Text(engine, "hint", LevelPanel.HintText, new Vector2(0, -3.3f), 0.38f, panel);
        hint.Visual.Bold = false;
        list.hint = hint.Visual;

        // Slot n - 1 holds level n; the assignments below rely on that to match each numbered
        // field to its day.
        var levels = new SceneObject[10];
        for (int n = 1; n <= 10; n++) levels[n - 1] = LevelButton(engine, panel, n);
        animation.level1 = levels[0]; animation.level2 = levels[1]; animation.level3 = levels[2]; animation.level4 = levels[3];
        animation.level5 = levels[4]; animation.level6 = levels[5]; animation.level7 = levels[6]; animation.level8 = levels[7];
        animation.level9 = levels[8]; animation.level10 = levels[9];

        root.Hide();
        return root;
    }

    private static SceneObject LevelButton(Engine engine, SceneObject panel, int n)
    {
        var size = new Vector2(ButtonSize, ButtonSize);
        // Made without a click action or caption: OpenLevel can only be added once the button
        // exists, and the number and "DAY" are separate labels.
        var button = Make.Button(engine, "level" + n.ToString(CultureInfo.InvariantCulture), "", SlotOf(n), size, OpenLevel.NextColor, panel, order: 2,
            outline: new Outline(Color4.White, 0.09f));
        button.Face.CornerRadius = 0.45f;
        var level = button.Object.AddBehaviour<OpenLevel>();
        level.myLevel = n;
        level.face = button.Face;
        button.Button.onClick.Add(level.SelectLevel);
        // Taps that the button refuses go to OpenLevel too, which has the shake below to answer
        // with.
        button.Button.onRefused = level.Refused;
        // Starts 0.18 to the right and bounces back to SlotOf(n), so the button always ends in its
        // own place. IgnoreTimeScale lets it run while a day is paused.
        level.refused = Make.Tween(button, new TweenPosition { From = SlotOf(n) + new Vector2(0.18f, 0f), To = SlotOf(n), Duration = 0.35f, Ease = Ease.Bounce, IgnoreTimeScale = true });
        // Without this the shake would play as soon as the list appears.
        level.refused.Enabled = false;

        Make.Label(engine, "number", n.ToString(CultureInfo.InvariantCulture), new Vector2(0, -0.18f), 1f, Color4.White, button, 2, new Outline(Color4.Black.WithAlpha(0.3f), 0.06f));
        Make.Label(engine, "day", "DAY", new Vector2(0, 0.62f), 0.3f, Color4.White.WithAlpha(0.9f), button, 2);

        // Tick and lock occupy nearly the same corner and are both left visible here, so only one
        // should be shown for a given level.
        level.myTick = Make.Sprite(engine, "tick", "ui/tick", new Vector2(0.78f, 0.78f), new Vector2(0.72f, 0.72f), button, 4);
        level.myLock = Make.Sprite(engine, "lock", "ui/lock", new Vector2(0.74f, 0.74f), new Vector2(0.82f, 0.82f), button, 4);

        // The star hangs below the button, whose lower edge is at -1.025. It spans -1.06 to -1.66
        // and fits the 0.8 gap between rows (2.85 - 2.05).
        Make.Sprite(engine, "starSlot", "ui/star-grey", new Vector2(0, -1.36f), new Vector2(0.6f, 0.6f), button, 1);
        // Slightly larger than the grey slot and one order higher, so showing it hides the slot
        // completely.
        level.myStar = Make.Sprite(engine, "star", "ui/star", new Vector2(0, -1.36f), new Vector2(0.66f, 0.66f), button, 2);
        level.myStar.Hide();

        // Pops the button from nothing to full size, slightly overshooting, also while game time
        // is stopped.
        Make.Tween(button, new TweenScale { From = Vector2.Zero, To = Vector2.One, Duration = 0.3f, Ease = Ease.BackOut, IgnoreTimeScale = true });
        return button;
    }
}
