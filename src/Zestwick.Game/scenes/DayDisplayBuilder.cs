/*
 * Builds everything drawn over a day and connects it to the UIManager on the canvas. Build makes
 * the top bar, hints, banners, penalty label, loaders and fade, and leaves the tutorial and result
 * panels to their own builders; the clock and bonus game button go to the CustomerHandler instead.
 * Most pieces start hidden and are stored in fields for later showing. The level list is only
 * stored as a function to build it, and PlacePenaltyLabel can move the penalty label after Build
 * has run.
 */
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Scenes;

/// <summary>The day display: top bar (clock, coins, gold, cupcakes, pause), banners, hints, fade, result and tutorial panels, and the level list.</summary>
public static class DayDisplayBuilder
{
    /// <summary>
    /// The common height of everything in the top bar.
    /// </summary>
    public const float BarY = 4.45f;
    public const float HintY = -0.55f;

    /// <summary>
    /// The achievement and the five-perfect-serves banners share the counter front with the hints, side by
    /// side so that both can show at once: up above the counter they would hide the bubbles and the
    /// "Perfect!" and bonus marks of the very payment they announce.
    /// </summary>
    public const float BannerWidth = 7.0f;
    public static readonly Vector2 AchievementBannerAt = new(2.7f, HintY);
    /// <summary>
    /// The three spots just fit in a row: at 7.0 wide the gold banner covers x from -8.2 to -1.2
    /// and the achievement banner from -0.8 to 6.2, while a hint 2.4 wide at 7.55 starts at 6.35.
    /// Widening or moving one of them soon makes them overlap.
    /// </summary>
    public static readonly Vector2 GoldBannerAt = new(-4.7f, HintY);

    /// <summary>The level list of "Choose level" sits in front of the pause panel and the panels over the day.</summary>
    public const int LevelListOrder = UIManager.PanelOrder + 1;

    public static UIManager Build(Engine engine, CustomerHandler handler)
    {
        var canvas = Make.Canvas(engine, "Canvas", 10);
        var ui = canvas.AddBehaviour<UIManager>();

        var panel = Make.Empty(engine, "uiPanel", Vector2.Zero, canvas);
        ui.uiPanel = panel;

        var clock = Chip(engine, panel, "clockPanel", new Vector2(-7.35f, BarY), 2.6f, "ui/clock");
        // The clock's label belongs to the handler, which is why Build needs it as well as the
        // canvas.
        handler.timerText = Make.Label(engine, "timerText", "02:00", new Vector2(0.35f, -0.02f), 0.46f, Palette.Brown, clock, 2);

        var coins = Chip(engine, panel, "coinPanel", new Vector2(-3.75f, BarY), 3.6f, "ui/coin");
        ui.coinsText = Make.Label(engine, "coinsText", "0", new Vector2(-0.1f, -0.02f), 0.5f, Palette.Brown, coins, 2);
        ui.goalText = Make.Label(engine, "goalText", "", new Vector2(1.05f, -0.06f), 0.32f, Palette.Tomato, coins, 2);
        // The sparkles hang from the coin picture, so they burst over it. The lookup relies on
        // Chip naming its picture "icon"; under another name there would be nothing to attach to.
        ui.coincollect = Make.Particles(engine, "coincollect", Vector2.Zero, coins.FindChild("icon")!, 3, new ParticleEmitter(24)
        {
            Picture = "ui/sparkles", Burst = 6, LifeMin = 0.3f, LifeMax = 0.6f, SpeedMin = 0.8f, SpeedMax = 1.8f, StartSize = 0.4f, EndSize = 0.1f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;

        var gold = Chip(engine, panel, "goldPanel", new Vector2(3.55f, BarY), 2.3f, "ui/gold");
        ui.goldText = Make.Label(engine, "goldText", "0", new Vector2(0.3f, -0.02f), 0.46f, Palette.Brown, gold, 2);
        var cake = Chip(engine, panel, "cupcakePanel", new Vector2(6.05f, BarY), 2.3f, "food/cupcake");
        ui.Cupcakeconuter = Make.Label(engine, "Cupcakeconuter", "0", new Vector2(0.3f, -0.02f), 0.46f, Palette.Brown, cake, 2);

        Make.IconButton(engine, "pauseButton", "ui/pause", new Vector2(8.2f, BarY), 0.82f, panel, ui.PausePanel, Palette.Orange, order: 3);

        SceneObject whistle = Make.Sprite(engine, "whistle", "ui/whistle", new Vector2(1.2f, BarY), new Vector2(0.7f, 0.7f), panel, 3);
        whistle.Hide();
        ui.whistle = whistle;
        SceneObject blow = Make.Label(engine, "blow", "!", new Vector2(1.55f, BarY), 0.5f, Palette.Tomato, panel, 4);
        blow.Hide();
        ui.blow = blow;

        SceneObject extra = Make.Button(engine, "GetExtraMoneyText", "Bonus game!", new Vector2(0.3f, BarY), new Vector2(2.6f, 0.75f), Palette.Leaf, panel,
            handler.GetExtraMoneyLoadLvl, fontSize: 0.34f, order: 3);
        extra.Hide();
        handler.GetExtraMoneyText = extra;

        // On the counter front, the one band of a kitchen with nothing to tap: in the corner they hid bottles.
        ui.RadioText = Hint(engine, panel, "RadioText", "Radio!", "ui/radio", new Vector2(7.55f, HintY), ui.Radio);
        // Stands on the same spot as the radio hint, so if both were shown one would lie over the
        // other.
        ui.UpgradeText = Hint(engine, panel, "UpgradeText", "Upgrade!", "ui/shop", new Vector2(7.55f, HintY), ui.UpgradePanel);

        ui.achievment_text = Banner(engine, canvas, "achievment_text", "Achievement reached!", "ui/trophy", AchievementBannerAt);
        ui.gold_Collected = Banner(engine, canvas, "gold_Collected", "+1 gold for 5 perfect serves!", "ui/gold", GoldBannerAt);

        // The label hangs from an empty holder, and the holder is what floats and fades. The place
        // below is a first setting, which PlacePenaltyLabel can replace.
        var dustbin = Make.Empty(engine, "dustbin_textparent", new Vector2(-7.6f, -2.3f), canvas, 8);
        ui.dustbin_text = Make.Label(engine, "dustbin_text", "-5", Vector2.Zero, 0.5f, Palette.PatienceRed, dustbin, outline: new Outline(Color4.White, 0.05f));
        // Remembers the start of the float; it has to agree with the position tween's From.
        ui.dustbintextintialposition = dustbin.LocalPosition;
        // Eases out, so the number is easy to read at first and then drifts away, fading in its last 0.4 s.
        dustbin.Add(new TweenPosition { From = dustbin.LocalPosition, To = dustbin.LocalPosition + new Vector2(0f, 1.1f), Duration = 1f, Ease = Ease.EaseOut });
        // A delay of 0.6 s plus 0.4 s of fading ends together with the 1 s float.
        dustbin.Add(new TweenAlpha { From = 1f, To = 0.2f, Delay = 0.6f, Duration = 0.4f });
        dustbin.Hide();
        ui.dustbin_textparent = dustbin;

        BuildOpeningBanner(engine, canvas, ui);
        TutorialPanelBuilder.Build(engine, canvas, ui);
        ResultPanelBuilder.Build(engine, canvas, ui);
        // Stores only the function, so a day in which nobody opens the level list does not pay for
        // building it.
        ui.levelPanelBuilder = () => BuildLevelList(engine, canvas, ui);
        canvas.AddBehaviour<DayBackKey>().display = ui;

        // Order 45 puts both loading screens over the fade (40) and the banners (20 to 25).
        var loader = LoadingScreen.Build(engine, canvas, 45).Owner;
        loader.Hide();
        ui.loader = loader;
        var loader2 = LoadingScreen.BuildAchievements(engine, canvas, 45).Owner;
        loader2.Hide();
        ui.loader2 = loader2;

        // One unit larger than the screen each way, so it reaches half a unit past every edge and
        // leaves no uncovered rim.
        SceneObject fade = Make.Shape(engine, Fade.OverlayName, ShapeKind.Rectangle, Vector2.Zero,
            new Vector2(ScreenSpace.Width + 1f, ScreenSpace.Height + 1f), Color4.White, canvas, 40);
        fade.Hide();
        ui.fadePanel = fade;

        var radio = Make.Empty(engine, "radio_audio", Vector2.Zero, canvas);
        // Looped, so the music goes on until it is stopped, and kept at 0.6 of full volume.
        ui.radio_audio = radio.Add(new SoundSource { Clip = "radio_music", Loop = true, Volume = 0.6f });
        return ui;
    }

    /// <summary>Puts the kitchen's penalty label where it floats up from: just above that kitchen's dustbin.</summary>
    public static void PlacePenaltyLabel(UIManager ui, Vector2 screenPoint, float rise)
    {
        // Without a label there is nothing to place, and the remembered position is left as it
        // was.
        if (ui.dustbin_textparent is not { } label) return;
        label.LocalPosition = screenPoint;
        // The label, the remembered start and both ends of the tween must move together, or the
        // next float would begin at the old dustbin. For example, a point at y = -4 with a rise of
        // 1.1 floats to y = -2.9.
        ui.dustbintextintialposition = screenPoint;
        if (label.GetBehaviour<TweenPosition>() is not { } floating) return;
        floating.From = screenPoint;
        floating.To = screenPoint + new Vector2(0f, rise);
    }

    /// <summary>The day's level list, hidden, made the first time "Choose level" leads to it.</summary>
    private static SceneObject BuildLevelList(Engine engine, SceneObject canvas, UIManager ui)
    {
        // The using block ends the batch on every way out, also when building the list throws.
        using (engine.Batch())
        {
            var levels = LevelListBuilder.Build(engine, canvas, ui.LevelPanelBack);
            levels.Order = LevelListOrder;
            // The back key gets the same method as the list's own back control, so both ways out
            // do the same.
            BackKeyLayer.Answer(levels, ui.LevelPanelBack);
            levels.AddBehaviour<DayPanel>();
            return levels;
        }
    }

    /// <summary>A rounded chip of the top bar with an icon on its left.</summary>
    private static SceneObject Chip(Engine engine, SceneObject parent, string name, Vector2 at, float width, string icon)
    {
        SceneObject chip = Make.Panel(engine, name, at, new Vector2(width, 0.78f), Palette.Cream.WithAlpha(0.95f), parent, 1, 0.36f, new Outline(Palette.PanelEdge, 0.05f));
        // Placed from the left edge, so it fits a chip of any width: at 2.6 wide it stands at x =
        // -0.88, leaving 0.06 to the edge. Build finds the coin chip's picture by this name.
        Make.Sprite(engine, "icon", icon, new Vector2(-width / 2f + 0.42f, 0f), new Vector2(0.72f, 0.72f), chip, 1);
        return chip;
    }

    private static UiButton Hint(Engine engine, SceneObject parent, string name, string caption, string icon, Vector2 at, Action onClick)
    {
        // The caption is moved 0.3 to the right to make room for the icon at -0.8.
        var hint = Make.Button(engine, name, caption, at, new Vector2(2.4f, 0.75f), Palette.Sky, parent, onClick, fontSize: 0.3f, order: 3, captionAt: new Vector2(0.3f, -0.02f));
        Make.Sprite(engine, "icon", icon, new Vector2(-0.8f, 0f), new Vector2(0.6f, 0.6f), hint, 3);
        // A gentle pulse to 1.08 and back, half a second each way. It is started here, before the
        // hint is hidden, so whoever shows the hint need not start it.
        hint.Object.Add(new TweenScale { From = Vector2.One, To = new Vector2(1.08f, 1.08f), Duration = 0.5f, Style = TweenStyle.PingPong }).PlayForward();
        hint.Object.Hide();
        return hint.Button;
    }

    /// <summary>
    /// Makes a hidden banner with its pop-up tween and returns the object, which Build stores so
    /// that it can be shown later.
    /// </summary>
    private static SceneObject Banner(Engine engine, SceneObject parent, string name, string text, string icon, Vector2 at)
    {
        SceneObject banner = Make.Panel(engine, name, at, new Vector2(BannerWidth, 0.95f), Palette.Tomato, parent, 20, 0.45f, new Outline(Palette.Gold, 0.06f));
        // Measured from the left edge: half of 7.0 less 0.55 puts the icon at x = -2.95.
        Make.Sprite(engine, "icon", icon, new Vector2(-BannerWidth / 2f + 0.55f, 0f), new Vector2(0.8f, 0.8f), banner, 1);
        Make.Label(engine, "text", text, new Vector2(0.35f, -0.02f), 0.4f, Color4.White, banner, 1);
        banner.Add(new TweenScale { From = new Vector2(0.6f, 0.6f), To = Vector2.One, Duration = 0.3f, Ease = Ease.BackOut });
        banner.AddBehaviour<PopOnShow>();
        banner.Hide();
        return banner;
    }

    private static void BuildOpeningBanner(Engine engine, SceneObject canvas, UIManager ui)
    {
        // UIManager.BannerWidth is in pixels, so it is divided by PixelsPerUnit to give the scene
        // units that Panel expects.
        SceneObject banner = Make.Panel(engine, "gameStartImage", new Vector2(0f, 0.9f), new Vector2(UIManager.BannerWidth / ScreenSpace.PixelsPerUnit, 1.7f),
            Palette.Tomato, canvas, 25, 0.6f, new Outline(Palette.Gold, 0.08f));
        // Starts at full height but no width, so it cannot be seen although it is not hidden;
        // raising the x scale to 1 opens it sideways.
        banner.LocalScale = new Vector2(0f, 1f);
        ui.gameStartImage = banner;
        SceneObject text = Make.Label(engine, "targetText", "", new Vector2(0f, -0.04f), 0.8f, Color4.White, banner, 1, new Outline(Palette.Brown, 0.06f), shadow: 0.05f);
        // The AutoType sits on the label it writes to, and targetText keeps the AutoType, not the
        // label.
        ui.targetText = text.Add(new AutoType { myText = text });

        // Hangs from the canvas and not from the banner, whose zero width would squash it flat.
        // Order 24 keeps it just behind the banner's 25.
        SceneObject met = Make.Label(engine, "goalMet", "", new Vector2(0f, 2.0f), 0.85f, Palette.Gold, canvas, 24, new Outline(Palette.Tomato, 0.07f), shadow: 0.06f);
        // The flag sets this AutoType apart from the one for the day's target, which leaves it at
        // its default.
        ui.goalMet = met.Add(new AutoType { isGoalAchieved = true, myText = met });
        met.Hide();
    }
}
