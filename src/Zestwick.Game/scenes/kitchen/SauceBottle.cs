using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>A sauce bottle standing on its stand: dragged or tapped onto a hot dog.</summary>
public static class SauceBottle
{
    public readonly record struct Built(SceneObject Stand, ObjectMotion Bottle);

    public static Built Build(Engine engine, SceneObject kitchen, string name, string picture, Vector2 at, bool red)
    {
        SceneObject stand = Make.Shape(engine, name + "Stand", ShapeKind.RoundedRectangle, at + new Vector2(0f, -0.55f), new Vector2(0.85f, 0.22f),
            Palette.Brown.WithAlpha(0.5f), kitchen, 3);
        SceneObject bottle = Make.Sprite(engine, name, picture, new Vector2(0f, 0.6f), new Vector2(0.95f, 1.2f), stand, 1);
        bottle.AddArea(new Vector2(0.6f, 1.1f)).ReportsOverlaps = true;
        var item = bottle.AddBehaviour<ObjectMotion>();
        item.isRedSauce = red;
        item.isYellowSauce = !red;
        item.myType = Orders.NONE;
        item.mySelection = SelectionRing.Build(engine, bottle, 1.0f);
        // The sauce's shape, as its hot dogs and the bubbles show it.
        KindMarksBuilder.Add(engine, stand, new Vector2(0f, -0.27f), 0.8f, order: 2).Show(FoodMarks.Of(red ? Orders.HOTDOG_RED : Orders.HOTDOG_YELLOW));
        return new Built(stand, item);
    }
}
