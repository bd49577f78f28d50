/*
 * Builds the end-of-day panel under the canvas and stores its changing parts in the fields of the
 * UIManager, whose methods the buttons and the back key call. Texts start empty or at "0", the bar
 * at zero and the rewards hidden, so the panel tells nothing of a day until those fields are
 * written. The static parts, such as captions and marks, are not kept. Build returns nothing and
 * leaves the whole panel hidden.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The end-of-day panel: heading, the day's earnings, the bar to the expert star, the star row, the total, the way on.</summary>
public static class ResultPanelBuilder
{
    /// <summary>
    /// Width of the track and of its fill; the goal mark and the star slot take their places from
    /// it, so all of them move together when it changes.
    /// </summary>
    public const float BarWidth = 7.4f;

    /// <summary>
    /// Build calls this once with the level number of that moment and keeps no hold on the label,
    /// so the caption names the stall that was current when the panel was built.
    /// </summary>
    public static string StarsCaption(string country) => "Expert stars of the " + EnvironmentPanel.CountryName(country) + " stall";

    public static void Build(Engine engine, SceneObject canvas, UIManager ui)
    {
        var root = Make.Empty(engine, "gameOverPanel", Vector2.Zero, canvas, 32);
        // On the bare result the back key does what the menu button does.
        BackKeyLayer.Answer(root, ui.MainMenu);
        Make.Blocker(engine, root, 0.6f);
        // The panel lies 0.2 below the root's centre, and all that hangs from it shifts along;
        // only the blocker and the confetti hang from the root itself.
        SceneObject panel = Make.Panel(engine, "panel", new Vector2(0f, -0.2f), new Vector2(10.6f, 8.2f), Palette.Cream, root, 1, 0.6f, new Outline(Palette.PanelEdge, 0.1f));

        var ribbon = Make.Panel(engine, "ribbon", new Vector2(0f, 3.75f), new Vector2(8.4f, 1.3f), Palette.Tomato, panel, 2, 0.55f, new Outline(Palette.Gold, 0.08f));
        ui.gameoverHeading = Make.Label(engine, "gameoverHeading", "", new Vector2(0f, -0.03f), 0.7f, Color4.White, ribbon, 1, new Outline(Palette.Brown, 0.05f), shadow: 0.05f);

        // A flat tag, not a button: it only tells.
        var assist = Make.Shape(engine, "assistMark", ShapeKind.RoundedRectangle, new Vector2(3.9f, 2.55f), new Vector2(1.9f, 0.5f), Palette.Mustard.WithAlpha(0.35f), panel, 3,
            radius: 0.12f, outline: new Outline(Palette.Mustard, 0.04f));
        Make.Label(engine, "caption", DayAssist.ResultMark, new Vector2(0f, -0.02f), 0.3f, Palette.Brown, assist.Object, 1);
        // Hidden at first, so a day without assists needs no further step; the caption is a child
        // of the tag and goes with it.
        assist.Object.Hide();
        ui.assistMark = assist.Object;

        Make.Button(engine, "breakdownButton", "Breakdown", new Vector2(-3.9f, 2.55f), new Vector2(2.1f, 0.55f), Palette.Sky, panel,
            () => DayBreakdown.Open(root), fontSize: 0.3f, order: 3);

        ui.dayEarningsHeading = Make.Label(engine, "dayEarningsHeading", "", new Vector2(0f, 2.55f), 0.48f, Palette.Brown, panel, 2);
        Make.Sprite(engine, "earningsCoin", "ui/coins-bag", new Vector2(-1.5f, 1.55f), new Vector2(1.15f, 1.15f), panel, 2);
        ui.dayEarningsLabel = Make.Label(engine, "dayEarningsLabel", "0", new Vector2(0.35f, 1.5f), 1.0f, Palette.Orange, panel, 2, new Outline(Palette.Brown, 0.06f));

        // Parent of the fill, the goal mark and the star slot, so their positions are counted from
        // the track's centre and not from the panel's.
        SceneObject track = Make.Shape(engine, "sliderTrack", ShapeKind.RoundedRectangle, new Vector2(-0.4f, 0.25f), new Vector2(BarWidth, 0.55f),
            Palette.Brown.WithAlpha(0.18f), panel, 2, radius: 0.27f);
        var fill = Make.Shape(engine, "sliderValue", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(BarWidth, 0.55f), Palette.Leaf, track, 1, radius: 0.27f);
        // The fill has the full size of the track and sits exactly on it; progress shows through
        // FillAmount, not through a change of width.
        fill.Visual.FillAmount = 0f;
        ui.sliderValue = fill;
        // Two thirds of the way along the track: -3.7 + 7.4 * 2 / 3 is about 1.23 right of its
        // centre. The mark is fixed, so the code that sets FillAmount has to map the day's goal to
        // two thirds for the two to agree.
        SceneObject goalMark = Make.Shape(engine, "goalMark", ShapeKind.Rectangle, new Vector2(-BarWidth / 2f + BarWidth * 2f / 3f, 0f), new Vector2(0.07f, 0.75f),
            Palette.Tomato, track, 3);
        Make.Label(engine, "goalLabel", "Goal", new Vector2(0f, -0.62f), 0.26f, Palette.Tomato, goalMark);
        // The slot's centre is 0.55 past the track's right end, at 3.7 + 0.55 = 4.25. The grey
        // star stays in sight, while the coloured one and the sparkles are its children and share
        // its centre.
        SceneObject starSlot = Make.Sprite(engine, "expertSlot", "ui/star-grey", new Vector2(BarWidth / 2f + 0.55f, 0f), new Vector2(1f, 1f), track, 3);
        // Twice the size of the slot's grey star, so it covers it fully once shown.
        SceneObject star = Make.Sprite(engine, "expertStar", "ui/star", Vector2.Zero, new Vector2(2f, 2f), starSlot, 1);
        star.Hide();
        ui.expertStar = star;
        ui.expertStarAchieved = Make.Particles(engine, "expertStarAchieved", Vector2.Zero, starSlot, 2, new ParticleEmitter(24)
        {
            Picture = "ui/sparkles", Burst = 16, LifeMin = 0.5f, LifeMax = 0.9f, SpeedMin = 1.5f, SpeedMax = 3f, StartSize = 0.5f, EndSize = 0.1f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        Make.Label(engine, "expertLabel", "Expert", new Vector2(0f, -0.75f), 0.26f, Palette.Brown, starSlot);

        var row = Make.Empty(engine, "stars", new Vector2(0f, -0.95f), panel, 2);
        // Index 0 holds "star1" and index 9 "star10". With a step of 0.7 the centres run from
        // -3.15 to -3.15 + 9 * 0.7 = 3.15, which keeps the row centred; another count needs a new
        // start value as well as a new array size and loop limit.
        ui.stars = new SceneObject[10];
        for (int i = 0; i < 10; i++)
            ui.stars[i] = Make.Sprite(engine, "star" + (i + 1), "ui/star-grey", new Vector2(-3.15f + i * 0.7f, 0f), new Vector2(0.6f, 0.6f), row);

        // The row counts the expert stars of the whole stall, not of this day: it says so.
        Make.Label(engine, "starsCaption", StarsCaption(Country.KeyOf(LevelManager.levelNo)), new Vector2(0f, -1.45f), 0.28f, Palette.Brown, panel, 2);

        ui.totalScore = Make.Label(engine, "totalScore", "", new Vector2(0f, -1.95f), 0.42f, Palette.Brown, panel, 2);

        // Shared height of the bottom row; the glow and the pointing hand are also placed from it,
        // so they follow when the row moves.
        float y = -3.15f;
        Make.IconButton(engine, "menuButton", "ui/home", new Vector2(-3.9f, y), 1.05f, panel, ui.MainMenu, Palette.Sky, order: 3);
        Make.IconButton(engine, "restartButton", "ui/replay", new Vector2(-2.5f, y), 1.05f, panel, ui.Restart, Palette.Sky, order: 3);
        ui.nextButton = Make.Button(engine, "nextButton", "Next day", new Vector2(0.25f, y), new Vector2(3.2f, 1.05f), Palette.Leaf, panel, ui.NextLevel, fontSize: 0.5f, order: 3).Button;
        SceneObject upgrade = Make.IconButton(engine, "upgrade_bttn", "ui/shop", new Vector2(2.95f, y), 1.05f, panel, ui.UpgradePanel, Palette.Orange, order: 3);
        upgrade.Add(new TweenScale { From = Vector2.One, To = new Vector2(1.15f, 1.15f), Duration = 0.45f, Style = TweenStyle.PingPong });
        ui.upgrade_bttn = upgrade;
        SceneObject achievements = Make.IconButton(engine, "achivment_bttn", "ui/trophy", new Vector2(4.3f, y), 1.05f, panel, ui.loader2f, Palette.Orange, order: 3);
        achievements.Add(new TweenScale { From = Vector2.One, To = new Vector2(1.15f, 1.15f), Duration = 0.45f, Style = TweenStyle.PingPong });
        ui.achivment_bttn = achievements;

        // The glow has the same centre as the upgrade button but order 2 against its 3, so it
        // shows as a ring behind it: 1.5 across against 1.05.
        SceneObject back = Make.Shape(engine, "upback", ShapeKind.Circle, new Vector2(2.95f, y), new Vector2(1.5f, 1.5f), Palette.Gold.WithAlpha(0.5f), panel, 2);
        back.Hide();
        ui.upback = back;
        SceneObject hand = Make.Sprite(engine, "upgrade_hand", "ui/finger-down", new Vector2(2.95f, y + 1.2f), new Vector2(0.9f, 0.9f), panel, 4);
        // The tween works in the panel's coordinates and repeats the button's x of 2.95, swinging
        // between y -2.05 and -1.75. Moving the upgrade button means changing this x too, as well
        // as those of the glow and the sprite.
        hand.Add(new TweenPosition { From = new Vector2(2.95f, y + 1.1f), To = new Vector2(2.95f, y + 1.4f), Duration = 0.4f, Style = TweenStyle.PingPong }).PlayForward();
        hand.Hide();
        ui.upgrade_hand = hand;

        // Hung from the root, not the panel, so 4.6 is counted from the root's centre and lies
        // above the panel's top edge at -0.2 + 4.1 = 3.9.
        ui.gameover_effect = Make.Particles(engine, "gameover_effect", new Vector2(0f, 4.6f), root, 5, new ParticleEmitter(80)
        {
            Picture = "ui/confetti", Burst = 20, Rate = 12f, Duration = 2.5f, LifeMin = 1.2f, LifeMax = 2f, SpeedMin = 1.5f, SpeedMax = 4f,
            Direction = -90f, Spread = 160f, Gravity = new Vector2(0, -2f), StartSize = 0.55f, EndSize = 0.3f, SpinMax = 180f, EmitRadius = 4f,
            EndColor = Color4.White.WithAlpha(0f),
        });
        root.Hide();
        ui.gameOverPanel = root;
    }
}
