/*
 * Builds the main menu's object tree in code and hands the finished pieces to the behaviours that
 * run it. Build makes the canvas and the MenuManager first, because the button handlers are bound
 * to that instance, then BuildMainScreen adds the title, balances, foods and buttons under it. The
 * overlays, loaders and fade hang on the canvas itself and are stacked by the order constants.
 * Most results are stored in MenuManager fields, so a panel left unassigned here would be missing
 * when the menu wants to show it.
 */
using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Scenes;

/// <summary>
/// "MenuScene": the main menu with its Play button, balances and shop buttons, the level list,
/// the loading screens and the start-up overlays (age, rating, exit, how to play).
/// </summary>
public static class MenuScene
{
    public const string Name = Country.MenuScene;

    /// <summary>Drawing order of the screen layers above the menu, back to front.</summary>
    public const int HowToPlayOrder = 15, AgeOrder = 20, RateOrder = 22, InfoOrder = 25, TermsOrder = 30, ExitOrder = 40, LoaderOrder = 50, FadeOrder = 100;

    /// <summary>
    /// Relative to the main screen's centre. The play icon, caption and shine are placed inside the
    /// button, so they follow when this moves.
    /// </summary>
    public static readonly Vector2 PlayButtonPosition = new(0f, -0.35f);
    public static readonly Vector2 PlayButtonSize = new(4.8f, 1.75f);

    /// <summary>
    /// Each behaviour is added before the widgets whose handlers call it, and panels that must not
    /// show at start are hidden here right after they are made.
    /// </summary>
    public static void Build(Engine engine)
    {
        SharedObjects.AddLevelHolder(engine);
        engine.Camera.Background = Palette.Orange;
        var canvas = Make.Canvas(engine);
        // The order of -10 keeps the full-screen picture behind everything else on the canvas.
        Make.Sprite(engine, "backdrop", "bg/menu", Vector2.Zero, new Vector2(ScreenSpace.Width, ScreenSpace.Height), canvas, -10);

        var menuObject = Make.Empty(engine, "MenuManager", Vector2.Zero, canvas);
        var menu = menuObject.AddBehaviour<MenuManager>();
        var music = menuObject.AddBehaviour<SoundSource>();
        music.Clip = "menu_music";
        music.Loop = true;
        music.Volume = 0.6f;
        menuObject.AddBehaviour<MenuMusic>();

        var main = Make.Empty(engine, "MainScreen", Vector2.Zero, menuObject);
        BuildMainScreen(engine, main, menu);

        // The close handler looks up MenuManager._instance when it runs, not now, and does nothing
        // if that is null by then.
        menu.levelPanel = LevelListBuilder.Build(engine, menuObject, () => MenuManager._instance?.LevelPanelCross());
        // No reference is kept, so this hidden object can be reached just through the tree or by
        // its name, which it shares with the country panel template.
        var ownEnvPanel = Make.Empty(engine, MenuManager.EnvPanelTemplate, Vector2.Zero, menuObject);
        ownEnvPanel.Hide();

        menu.agePanel = MenuOverlays.AgePanel(engine, canvas, AgeOrder);
        menu.RateUs = MenuOverlays.RatePanel(engine, canvas, menu, RateOrder);
        menu.popupPanel2 = MessagePopups.BuildPopupPanel2(engine, canvas, InfoOrder);
        ConsentPanelBuilder.Build(engine, canvas, TermsOrder);

        var exitConfirmation = MenuOverlays.ExitConfirmation(engine, canvas, ExitOrder);
        exitConfirmation.Hide();
        // ForExit sits on an object of its own, outside the confirmation it refers to, so hiding
        // the confirmation leaves ForExit's object as it was.
        var forExit = Make.Empty(engine, "ForExit", Vector2.Zero, canvas).AddBehaviour<ForExit>();
        forExit.exit_panel = exitConfirmation;

        menu.loader = LoadingScreen.Build(engine, canvas, LoaderOrder).Owner;
        menu.loader.Hide();
        // Both loaders use LoaderOrder, so neither is meant to be shown over the other.
        var loader2 = LoadingScreen.BuildAchievements(engine, canvas, LoaderOrder);
        menu.loader2 = loader2.Owner;
        menu.loader2.Hide();
        var holder = Make.Empty(engine, "AllScence", Vector2.Zero, canvas).AddBehaviour<AllScence>();
        // AllScence and MenuManager share this one loader object; showing or hiding it through
        // either changes what the other has.
        holder.loader = menu.loader;

        // Two units are added to each dimension, so the sheet reaches one unit past every screen
        // edge. Its order of 100 is the highest of the layers, which lets it cover the loaders
        // too.
        var (fade, fadeFace) = Make.Shape(engine, Fade.OverlayName, ShapeKind.Rectangle, Vector2.Zero,
            new Vector2(ScreenSpace.Width + 2f, ScreenSpace.Height + 2f), Color4.White, canvas, FadeOrder);
        // The object and its visual are stored separately: one can be shown or hidden, the other
        // holds the look.
        menu.fadePanel = fade;
        menu.fadePanelImage = fadeFace;
        fade.Hide();
    }

    /// <summary>
    /// Expects main to lie exactly two levels below the canvas (canvas, MenuManager object, main),
    /// since the canvas is found by walking up the parents.
    /// </summary>
    private static void BuildMainScreen(Engine engine, SceneObject main, MenuManager menu)
    {
        var title = Make.Label(engine, "title", "Zestwick Grill", new Vector2(0, 3.45f), 1.35f, Color4.FromHex(0xFFF4D6), main, 5, new Outline(Palette.Tomato, 0.1f), shadow: 0.09f);
        Make.Tween(title, new TweenScale { From = Vector2.One, To = new Vector2(1.04f, 1.04f), Duration = 1.4f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        Make.Label(engine, "tagline", "Hot dogs, noodles, pizzas and burgers in four countries", new Vector2(0, 2.35f), 0.44f, Color4.White, main, 5,
            new Outline(Palette.Brown.WithAlpha(0.85f), 0.05f));

        MenuBuild.BalancePill(engine, "coins", false, new Vector2(-7.25f, 4.4f), main);
        MenuBuild.BalancePill(engine, "golds", true, new Vector2(-4.35f, 4.4f), main);

        // Created without a handler because SoundToggle lives on the button's own object, which
        // has to exist first. The toggle also gets the icon, so it can change the picture.
        var sound = Make.IconButton(engine, "sound", "ui/sound-on", new Vector2(8.05f, 4.4f), 1f, main, null, Palette.Sky, order: 3);
        var toggle = sound.Object.AddBehaviour<SoundToggle>();
        toggle.icon = sound.Icon;
        sound.Button.onClick.Add(toggle.Toggle);
        var help = Make.IconButton(engine, "howToPlay", "ui/question", new Vector2(6.85f, 4.4f), 1f, main, null, Palette.Sky, order: 3);
        // This is the canvas. Another level of nesting around main would make settings open under
        // the wrong object.
        var screen = main.Parent!.Parent!;
        Make.IconButton(engine, "settings", "ui/settings", new Vector2(5.65f, 4.4f), 1f, main, () => SettingsPanel.Open(screen), Palette.Sky, order: 3);

        AddFoods(engine, main);

        // The built-in caption is left empty, as the icon and the word are added as children to
        // sit side by side.
        var play = Make.Button(engine, "Play", "", PlayButtonPosition, PlayButtonSize, Palette.Leaf, main, menu.USLevel, order: 6, outline: new Outline(Color4.White, 0.1f));
        Make.Sprite(engine, "playIcon", "ui/play", new Vector2(-1.45f, 0f), new Vector2(0.95f, 0.95f), play, 2);
        Make.Label(engine, "caption", "PLAY", new Vector2(0.45f, -0.03f), 0.95f, Color4.White, play, 2, new Outline(Color4.FromHex(0x2E7D32), 0.07f));
        // A translucent sheet inset by 0.1 on each side (4.6 by 1.55 on a 4.8 by 1.75 button),
        // ordered above the icon and caption. It starts hidden and is handed to Eyes.
        SceneObject shine = Make.Shape(engine, "playEyes", ShapeKind.RoundedRectangle, Vector2.Zero, PlayButtonSize - new Vector2(0.2f, 0.2f), Color4.White.WithAlpha(0.38f), play, 3,
            radius: 0.36f);
        shine.Hide();
        Make.Tween(play, new TweenScale { From = Vector2.One, To = new Vector2(1.05f, 1.05f), Duration = 0.7f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();

        var eyes = play.Object.AddBehaviour<Eyes>();
        eyes.play_eyes = shine;
        // Eyes and the how-to-play panel refer to each other: the panel is built with the
        // behaviour, then stored in it. The help button gets its handler last, once Eyes is ready.
        eyes.tutorial_panel = MenuOverlays.HowToPlay(engine, main.Parent!.Parent!, eyes, HowToPlayOrder);
        help.Button.onClick.Add(eyes.Ontotorialpanel);

        ShopButton(engine, main, "upgrades", "Upgrades", "ui/shop", new Vector2(-4.5f, -3.05f), Palette.Sky, menu.Upgrades);
        var achievements = ShopButton(engine, main, "achievements", "Achievements", "ui/trophy", new Vector2(0f, -3.05f), Palette.Orange, menu.loader2f);
        // Unlike the title and play tweens, this one is not started here; MenuManager receives it
        // and decides when it plays.
        menu.achievment = Make.Tween(achievements, new TweenScale { From = Vector2.One, To = new Vector2(1.1f, 1.1f), Duration = 0.45f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut });
        ShopButton(engine, main, "exit", "Exit", "ui/home", new Vector2(4.5f, -3.05f), Palette.Tomato, menu.Exitpanel);
    }

    /// <summary>
    /// Returns the button so that the caller can animate it. Callers space the centres 4.5 apart,
    /// which leaves 0.3 between buttons 4.2 wide.
    /// </summary>
    private static SceneObject ShopButton(Engine engine, SceneObject parent, string name, string caption, string icon, Vector2 position, Color4 color, Action onClick)
    {
        var size = new Vector2(4.2f, 1.2f);
        var button = Make.Button(engine, name, "", position, size, color, parent, onClick, order: 4, outline: new Outline(Color4.White, 0.07f));
        Make.Sprite(engine, "icon", icon, new Vector2(-1.55f, 0f), new Vector2(0.85f, 0.85f), button, 2);
        Make.Label(engine, "caption", caption, new Vector2(0.35f, -0.02f), 0.46f, Color4.White, button, 2, new Outline(Color4.Black.WithAlpha(0.3f), 0.04f));
        return button;
    }

    private static void AddFoods(Engine engine, SceneObject main)
    {
        var chef = Make.Sprite(engine, "chef", "ui/chef", new Vector2(-5.7f, -0.25f), new Vector2(3.6f, 3.6f), main, 2);
        // The tween sets the whole position, so its x must repeat the sprite's x; a different
        // value would make the chef jump sideways.
        Make.Tween(chef, new TweenPosition { From = new Vector2(-5.7f, -0.3f), To = new Vector2(-5.7f, -0.05f), Duration = 1.1f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        (string Picture, Vector2 At, float Size, float Swing)[] foods =
        {
            ("food/hotdog", new Vector2(4.75f, 0.75f), 1.7f, 10f),
            ("food/burger-complete", new Vector2(6.9f, 0.35f), 1.8f, -6f),
            ("food/pizza-veg", new Vector2(4.95f, -1.25f), 1.6f, 8f),
            ("food/noodles", new Vector2(7.05f, -1.45f), 1.6f, -8f),
        };
        foreach (var (picture, at, size, swing) in foods)
        {
            var food = Make.Sprite(engine, picture, picture, at, new Vector2(size, size), main, 2);
            // A negative swing starts the food leaning the other way, so neighbours do not rock in
            // step. Abs keeps the sign out of the duration: 10 gives 1.6 seconds and -6 gives
            // 1.44, where the bare sign would give 0.96.
            Make.Tween(food, new TweenRotation { From = -swing, To = swing, Duration = 1.2f + MathF.Abs(swing) * 0.04f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();
        }
    }
}
