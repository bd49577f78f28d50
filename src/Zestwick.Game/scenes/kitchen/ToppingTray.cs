/*
 * Builds one topping's tray in a kitchen: a cream box with a picture of the whole vegetable and,
 * below it, a pile of three slices. Build picks names and pictures from the Topping value, then
 * puts an ObjectMotion on the pile alone, so the tray gets no motion behaviour. The caller gets
 * both back in Built.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>A topping tray (tomato, onion or cabbage): the tray stays, its pile is dragged or tapped onto a bun.</summary>
public static class ToppingTray
{
    public readonly record struct Built(SceneObject Tray, ObjectMotion Pile);

    public enum Topping { Tomato, Onion, Cabbage }

    public static Built Build(Engine engine, SceneObject kitchen, Topping topping, Vector2 at)
    {
        string name = topping.ToString().ToLowerInvariant();
        // Cabbage takes the default arm here and in the next switch, so a new Topping value would
        // show cabbage pictures until it gets its own arms.
        string picture = topping switch { Topping.Tomato => "kitchen/tomato-slice", Topping.Onion => "kitchen/onion-rings", _ => "kitchen/cabbage-leaf" };
        string whole = topping switch { Topping.Tomato => "food/tomato", Topping.Onion => "food/onion", _ => "food/cabbage" };
        SceneObject tray = Make.Shape(engine, name + "Add", ShapeKind.RoundedRectangle, at, new Vector2(0.78f, 1.2f), Palette.Cream.WithAlpha(0.9f), kitchen, 2,
            radius: 0.16f, outline: new Outline(Palette.PanelEdge, 0.05f));
        Make.Sprite(engine, "whole", whole, new Vector2(0f, 0.33f), new Vector2(0.5f, 0.5f), tray, 1);
        SceneObject pile = Make.Empty(engine, name, new Vector2(0f, -0.22f), tray, 2);
        for (int i = 0; i < 3; i++)
            Make.Sprite(engine, "slice" + i, picture, new Vector2(0f, -0.1f + 0.1f * i), new Vector2(0.7f, 0.35f), pile, i);
        // The slices sit at y -0.1, 0 and 0.1 and are 0.35 high, so they span -0.275 to 0.275,
        // just inside this 0.6 high area.
        pile.AddArea(new Vector2(0.7f, 0.6f)).ReportsOverlaps = true;
        var item = pile.AddBehaviour<ObjectMotion>();
        item.isTomato = topping == Topping.Tomato;
        item.isOnion = topping == Topping.Onion;
        item.isCabbage = topping == Topping.Cabbage;
        item.myType = Orders.NONE;
        item.mySelection = SelectionRing.Build(engine, pile, 0.85f);
        KindMarksBuilder.Add(engine, tray, new Vector2(0f, -0.72f), 0.75f, order: 3)
            .Show(FoodMarks.OfToppings(topping == Topping.Tomato, topping == Topping.Onion, topping == Topping.Cabbage));
        return new Built(tray, item);
    }
}
