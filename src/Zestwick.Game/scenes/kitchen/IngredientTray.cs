using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>An ingredient the player carries to a pan or stockpot (the noodle packet, a vegetable tray), resting on its shadow.</summary>
public static class IngredientTray
{
    public static ObjectMotion Build(Engine engine, SceneObject kitchen, string name, string picture, Vector2 at, Action<ObjectMotion> kind)
    {
        SceneObject tray = Make.Sprite(engine, name, picture, at, new Vector2(1.35f, 1.35f), kitchen, 4);
        Make.Shape(engine, "shadow", ShapeKind.Circle, new Vector2(0f, -0.42f), new Vector2(1.2f, 0.26f), Color4.Black.WithAlpha(0.14f), tray, -2);
        tray.AddArea(new Vector2(1.15f, 0.95f), new Vector2(0f, -0.1f)).ReportsOverlaps = true;
        var item = tray.AddBehaviour<ObjectMotion>();
        item.myType = Orders.NONE;
        kind(item);
        item.mySelection = SelectionRing.Build(engine, tray, 1.35f);
        return item;
    }
}
