using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The pieces the shop panels share: balance pills that count down, price tags, item cards and small notes.</summary>
public static class ShopBuild
{
    public static readonly Vector2 PanelSize = new(15.8f, 8.8f);
    public static readonly Vector2 PanelCenter = new(0f, -0.45f);

    /// <summary>The coin and gold pills at the frame's top-left; their labels are the panel's to count down.</summary>
    public static void Balances(Engine engine, SceneObject panel, ShopPanel shop)
    {
        shop.totalCoinsText = Pill(engine, "coins", false, new Vector2(-6.05f, 3.6f), panel);
        shop.totalGoldText = Pill(engine, "golds", true, new Vector2(-3.15f, 3.6f), panel);
    }

    private static SceneObject Pill(Engine engine, string name, bool gold, Vector2 position, SceneObject parent, float width = 2.7f)
    {
        var pill = Make.Panel(engine, name, position, new Vector2(width, 0.78f), Palette.Ink.WithAlpha(0.78f), parent, 4, 0.39f, new Outline(Palette.Gold, 0.05f));
        Make.Sprite(engine, "icon", gold ? "ui/gold" : "ui/coin", new Vector2(-width / 2f + 0.36f, 0f), new Vector2(0.92f, 0.92f), pill, 2);
        return Make.Label(engine, gold ? "totalGoldText" : "totalCoinsText", "0", new Vector2(0.3f, -0.02f), 0.46f, Color4.White, pill, 2).Object;
    }

    /// <summary>A price part: the coin or gold picture and its number; returns the group and the number's label.</summary>
    public static (SceneObject Group, SceneObject Text) Price(Engine engine, SceneObject parent, string name, bool gold, Vector2 at, float size = 0.44f, Color4? color = null)
    {
        var group = Make.Empty(engine, name, at, parent, 2);
        Make.Sprite(engine, "icon", gold ? "ui/gold" : "ui/coin", new Vector2(-0.62f, 0f), new Vector2(size * 1.45f, size * 1.45f), group, 1);
        var text = Make.Label(engine, "value", "0", new Vector2(0.3f, -0.02f), size, color ?? Palette.Brown, group, 1);
        return (group, text.Object);
    }

    /// <summary>A big card of the hub or the boosters shop: a coloured face, a picture on a halo, a title and a line.</summary>
    public static PlacedButton Card(Engine engine, SceneObject parent, string name, Vector2 at, Vector2 size, Color4 color, string picture, string title,
        string line, Action? onClick, float pictureSize = 2.3f, float pictureY = 0.75f)
    {
        var card = Make.Button(engine, name, "", at, size, color, parent, onClick, order: 2, outline: new Outline(Color4.White, 0.1f));
        card.Face.CornerRadius = 0.5f;
        Make.Shape(engine, "halo", ShapeKind.Circle, new Vector2(0, pictureY), new Vector2(pictureSize + 0.3f, pictureSize + 0.3f), Color4.White.WithAlpha(0.28f), card.Object, 1);
        Make.Sprite(engine, "picture", picture, new Vector2(0, pictureY), new Vector2(pictureSize, pictureSize), card.Object, 2);
        Make.Label(engine, "title", title, new Vector2(0, -size.Y / 2f + 1.45f), 0.5f, Color4.White, card.Object, 3, new Outline(Color4.Black.WithAlpha(0.3f), 0.05f));
        if (line.Length > 0)
            Make.Label(engine, "line", line, new Vector2(0, -size.Y / 2f + 0.7f), 0.3f, Color4.White, card.Object, 3, new Outline(Color4.Black.WithAlpha(0.25f), 0.03f));
        return card;
    }

    /// <summary>A note in front of a shop panel: a dimmed backing, a few lines and an OK button; hidden until shown.</summary>
    public static SceneObject Note(Engine engine, SceneObject root, string name, string title, string lines, string picture, Action onOk)
    {
        var note = Make.Empty(engine, name, Vector2.Zero, root, 20);
        Make.Blocker(engine, note, 0.45f);
        var size = new Vector2(8.6f, 4.8f);
        var panel = Make.Panel(engine, "panel", new Vector2(0, -0.2f), size, Palette.Cream, note, 1, outline: new Outline(Palette.PanelEdge, 0.1f)).Object;
        var band = Make.Panel(engine, "ribbon", new Vector2(0, size.Y / 2f), new Vector2(5.4f, 0.95f), Palette.Tomato, panel, 3, 0.4f, new Outline(Color4.White, 0.06f));
        Make.Label(engine, "title", title, new Vector2(0, -0.02f), 0.5f, Color4.White, band, 2, new Outline(Color4.Black.WithAlpha(0.3f), 0.04f));
        Make.Sprite(engine, "picture", picture, new Vector2(-2.9f, 0.35f), new Vector2(1.6f, 1.6f), panel, 2);
        MenuBuild.Text(engine, "line", lines, new Vector2(0.85f, 0.35f), 0.38f, panel);
        Make.Button(engine, "ok", "OK", new Vector2(0, -1.6f), new Vector2(2.8f, 0.85f), Palette.Sky, panel, onOk, fontSize: 0.44f, order: 3);
        BackKeyLayer.Answer(note, note.Hide);
        note.Hide();
        return note;
    }
}
