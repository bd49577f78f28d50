/*
 * Sets up one draggable topping tray and returns it together with its stand. The tray hangs from
 * the stand and carries the flags that tell which topping it is, while the marks hang from the
 * stand itself, so they stay put when the tray is moved. Build comes first, as Mark needs a stand
 * to attach its badge to.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>A tray of pizza topping (vegetables, meat or cheese) on its stand: dragged or tapped onto a base.</summary>
public static class PizzaToppingTray
{
    public enum Kind { Vegetables, Meat, Cheese }

    public readonly record struct Built(SceneObject Stand, ObjectMotion Tray);

    public static Built Build(Engine engine, SceneObject kitchen, string name, string picture, Vector2 at, Kind kind)
    {
        SceneObject stand = Make.Shape(engine, name + "Stand", ShapeKind.RoundedRectangle, at + new Vector2(0f, -0.4f), new Vector2(0.95f, 0.2f),
            Palette.Brown.WithAlpha(0.45f), kitchen, 3);
        // The stand sits 0.4 below the given point and the tray 0.4 above the stand, so the tray's
        // centre lands on that point.
        SceneObject tray = Make.Sprite(engine, name, picture, new Vector2(0f, 0.4f), new Vector2(1.04f, 1.04f), stand, 1);
        tray.AddArea(new Vector2(0.95f, 0.7f)).ReportsOverlaps = true;
        var item = tray.AddBehaviour<ObjectMotion>();
        item.isPizzaVeg = kind == Kind.Vegetables;
        item.isPizzaNonVeg = kind == Kind.Meat;
        item.isCheese = kind == Kind.Cheese;
        item.myType = Orders.NONE;
        item.mySelection = SelectionRing.Build(engine, tray, 1.0f);
        // Without this test cheese would fall into the second arm below and be marked as meat.
        if (kind != Kind.Cheese)
            KindMarksBuilder.Add(engine, stand, new Vector2(0f, -0.25f), 0.8f, order: 2).Show(FoodMarks.Of(kind == Kind.Vegetables ? Orders.VEG_PIZZA : Orders.NON_VEG_PIZZA));
        return new Built(stand, item);
    }

    /// <summary>The mark a customer's bubble shows for this topping, as a badge on the tray's front corner.</summary>
    public static SceneObject Mark(Engine engine, SceneObject stand, string name, string picture)
    {
        SceneObject badge = Make.Shape(engine, name, ShapeKind.Circle, new Vector2(0.4f, 0.16f), new Vector2(0.34f, 0.34f), Palette.Cream, stand, 2,
            outline: new Outline(Palette.PanelEdge, 0.03f));
        Make.Sprite(engine, "mark", picture, Vector2.Zero, new Vector2(0.26f, 0.26f), badge, 1);
        return badge;
    }
}
