using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>An ingredient the player carries to a pan or stockpot (the noodle packet, a vegetable tray), resting on its shadow.</summary>
public static class IngredientTray
{
    /// <summary>The noodle packet: tall, filling its picture.</summary>
    public static ObjectMotion Packet(Engine engine, SceneObject kitchen, string name, string picture, Vector2 at, Action<ObjectMotion> kind) =>
        Build(engine, kitchen, name, picture, at, kind, 1.35f, new Vector2(0.78f, 0.78f), -0.39f);

    /// <summary>A vegetable tray: wide and low, in the lower half of its picture.</summary>
    public static ObjectMotion Tray(Engine engine, SceneObject kitchen, string name, string picture, Vector2 at, Action<ObjectMotion> kind) =>
        Build(engine, kitchen, name, picture, at, kind, 1.75f, new Vector2(0.86f, 0.5f), -0.34f);

    /// <param name="area">the pressable part of the picture, as a share of its size</param>
    /// <param name="bottom">where the picture's foot is, as a share of its size below the centre</param>
    private static ObjectMotion Build(Engine engine, SceneObject kitchen, string name, string picture, Vector2 at, Action<ObjectMotion> kind, float size, Vector2 area, float bottom)
    {
        SceneObject tray = Make.Sprite(engine, name, picture, at, new Vector2(size, size), kitchen, 4);
        Make.Shape(engine, "shadow", ShapeKind.Circle, new Vector2(0f, bottom * size), new Vector2(0.85f * size, 0.16f * size), Color4.Black.WithAlpha(0.14f), tray, -2);
        float centre = (bottom + area.Y / 2f) * size;
        tray.AddArea(area * size, new Vector2(0f, centre)).ReportsOverlaps = true;
        var item = tray.AddBehaviour<ObjectMotion>();
        item.myType = Orders.NONE;
        kind(item);
        SceneObject ring = SelectionRing.Build(engine, tray, Math.Min(area.X * size + 0.2f, 1.45f));
        ring.LocalPosition = new Vector2(0f, centre);
        item.mySelection = ring;
        return item;
    }
}
