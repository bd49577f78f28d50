using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The pieces the menu's screens share: balance pills, modal frames, headings, pop-in.</summary>
public static class MenuBuild
{
    /// <summary>A dark pill with the coin or gold picture and a live balance; returns the label.</summary>
    public static LabelVisual BalancePill(Engine engine, string name, bool gold, Vector2 position, SceneObject parent, float width = 2.7f, int order = 0)
    {
        var pill = Make.Panel(engine, name, position, new Vector2(width, 0.78f), Palette.Ink.WithAlpha(0.78f), parent, order, 0.39f, new Outline(Palette.Gold, 0.05f));
        Make.Sprite(engine, "icon", gold ? "ui/gold" : "ui/coin", new Vector2(-width / 2f + 0.36f, 0f), new Vector2(0.92f, 0.92f), pill, 2);
        var text = Make.Label(engine, gold ? "goldText" : "coinsText", "0", new Vector2(0.3f, -0.02f), 0.46f, Color4.White, pill, 2);
        text.Object.AddBehaviour<BalanceLabel>().gold = gold;
        return text.Visual;
    }

    /// <summary>A modal frame: the dimmed blocker, a cream panel with a heading ribbon, and a pop-in.</summary>
    public static SceneObject Frame(Engine engine, SceneObject root, string title, Vector2 size, Vector2? center = null, float dim = 0.55f, Color4? ribbon = null)
    {
        Make.Blocker(engine, root, dim);
        SceneObject panel = Make.Panel(engine, "panel", center ?? Vector2.Zero, size, Palette.Cream, root, 1, outline: new Outline(Palette.PanelEdge, 0.1f));
        if (title.Length > 0)
        {
            float ribbonWidth = MathF.Min(size.X - 1.2f, MathF.Max(4.6f, title.Length * 0.42f + 1.6f));
            var band = Make.Panel(engine, "ribbon", new Vector2(0, size.Y / 2f), new Vector2(ribbonWidth, 1.05f), ribbon ?? Palette.Tomato, panel, 3, 0.4f,
                new Outline(Color4.White, 0.06f));
            Make.Label(engine, "title", title, new Vector2(0, -0.02f), 0.6f, Color4.White, band, 2, new Outline(Color4.Black.WithAlpha(0.3f), 0.04f));
        }
        PopIn(panel);
        return panel;
    }

    /// <summary>The round close button at a frame's top-right corner.</summary>
    public static PlacedButton CloseButton(Engine engine, SceneObject panel, Vector2 panelSize, Action onClick) =>
        Make.IconButton(engine, "close", "ui/cross", new Vector2(panelSize.X / 2f - 0.2f, panelSize.Y / 2f - 0.2f), 0.95f, panel, onClick, Palette.Tomato, order: 6);

    public static TweenScale PopIn(SceneObject target, float from = 0.82f, float duration = 0.28f)
    {
        var tween = Make.Tween(target, new TweenScale { From = new Vector2(from, from), To = Vector2.One, Duration = duration, Ease = Ease.BackOut, IgnoreTimeScale = true });
        tween.ResetToBeginning();
        tween.PlayForward();
        return tween;
    }

    /// <summary>Dark text for cream panels.</summary>
    public static Placed<LabelVisual> Text(Engine engine, string name, string text, Vector2 position, float size, SceneObject parent, Color4? color = null, int order = 2)
        => Make.Label(engine, name, text, position, size, color ?? Palette.Brown, parent, order);

    /// <summary>A bar that fills from the left: the track and the fill, which is returned.</summary>
    public static ShapeVisual Bar(Engine engine, string name, Vector2 position, Vector2 size, SceneObject parent, Color4 fill, int order = 2)
    {
        var track = Make.Shape(engine, name, ShapeKind.RoundedRectangle, position, size, Palette.Ink.WithAlpha(0.55f), parent, order, size.Y / 2f,
            new Outline(Color4.White, 0.06f));
        var bar = Make.Shape(engine, "fill", ShapeKind.RoundedRectangle, Vector2.Zero, size - new Vector2(0.16f, 0.16f), fill, track, 1, (size.Y - 0.16f) / 2f);
        bar.Visual.BottomColor = Color4.Lerp(fill, Color4.Black, 0.2f);
        return bar.Visual;
    }
}
