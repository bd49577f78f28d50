/*
 * Builds two loading overlays from one shared Frame: a full-screen backdrop, a rocking plate with
 * a burger, a progress bar and a tip. Build and BuildAchievements differ in the root's name and in
 * the behaviour they attach, Loader or Loader2. Each passes the bar and tip it gets from Frame to
 * that behaviour, which is what can change them afterwards. Neither method hides the root it
 * builds.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The loading screens: a backdrop, a spinning plate of food, the bar and a tip. Day scenes reuse them.</summary>
public static class LoadingScreen
{
    public static Loader Build(Engine engine, SceneObject parent, int order)
    {
        var root = Frame(engine, parent, "loader", order, out var bar, out var tip);
        var loader = root.AddBehaviour<Loader>();
        loader.loader = bar;
        loader.loader_text = tip;
        return loader;
    }

    public static Loader2 BuildAchievements(Engine engine, SceneObject parent, int order)
    {
        var root = Frame(engine, parent, "loader2", order, out var bar, out var tip);
        var loader = root.AddBehaviour<Loader2>();
        loader.loader = bar;
        loader.loader_text = tip;
        return loader;
    }

    private static SceneObject Frame(Engine engine, SceneObject parent, string name, int order, out ShapeVisual bar, out LabelVisual tip)
    {
        var root = Make.Empty(engine, name, Vector2.Zero, parent, order);
        root.AddBehaviour<BackKeyLayer>();
        SceneObject backdrop = Make.Sprite(engine, "backdrop", "bg/menu", Vector2.Zero, new Vector2(ScreenSpace.Width, ScreenSpace.Height), root, -3);
        // Takes presses over the whole screen, so they do not reach what lies under the loading
        // screen.
        backdrop.AddArea(new Vector2(ScreenSpace.Width, ScreenSpace.Height));
        Make.Shape(engine, "dim", ShapeKind.Rectangle, Vector2.Zero, new Vector2(ScreenSpace.Width + 2f, ScreenSpace.Height + 2f), Palette.Brown.WithAlpha(0.3f), root, -2);

        var plate = Make.Sprite(engine, "plate", "kitchen/plate", new Vector2(0, 1.2f), new Vector2(3.2f, 3.2f), root, 1);
        Make.Sprite(engine, "burger", "food/burger-complete", new Vector2(0, 0.15f), new Vector2(2.0f, 2.0f), plate, 1);
        // Swings between -8 and 8 degrees instead of turning fully round. The burger is a child of
        // the plate, so it tilts along with it.
        Make.Tween(plate, new TweenRotation { From = -8f, To = 8f, Duration = 0.6f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut }).PlayForward();

        Make.Label(engine, "title", "Loading...", new Vector2(0, -1.2f), 0.8f, Color4.White, root, 2, new Outline(Palette.Tomato, 0.07f), shadow: 0.06f);
        // Bar returns the inner fill, not the track, so the loader holds the part that shows
        // progress. It is built at its full size of 9.04 by 0.44.
        bar = MenuBuild.Bar(engine, "bar", new Vector2(0, -2.25f), new Vector2(9.2f, 0.6f), root, Palette.Mustard);
        var tipPanel = Make.Panel(engine, "tipPanel", new Vector2(0, -3.55f), new Vector2(13.2f, 1.05f), Palette.Cream, root, 2, 0.4f);
        Make.Sprite(engine, "bulb", "ui/info", new Vector2(-6.0f, 0f), new Vector2(0.7f, 0.7f), tipPanel, 2);
        // Reads the first tip straight away, so the list of tips must hold at least one entry.
        tip = Make.Label(engine, "tip", LoadingTips.Tips[0], new Vector2(0.3f, -0.02f), 0.42f, Palette.Brown, tipPanel, 2).Visual;
        return root;
    }
}
