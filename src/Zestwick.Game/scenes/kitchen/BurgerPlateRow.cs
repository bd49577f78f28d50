using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.AustraliaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The row of plates in the Australia kitchen, each with the burger built on it.</summary>
public static class BurgerPlateRow
{
    public static void Build(Engine engine, SceneObject kitchen, Australia_Manager aus)
    {
        aus.burgerPlates = new SceneObject[L.Plates];
        aus.burgerOnPlates = new SceneObject[L.Plates];
        aus.burgerTikkiOnPlates = new SceneObject[L.Plates];
        aus.burgerTomatoOnPlates = new SceneObject[L.Plates];
        aus.burgerOnionOnPlates = new SceneObject[L.Plates];
        aus.burgerCabbageOnPlates = new SceneObject[L.Plates];
        for (int i = 0; i < L.Plates; i++)
        {
            var at = new Vector2(L.PlateX(i), L.PlateY);
            var plate = Plate(engine, kitchen, i, at);
            aus.burgerPlates[i] = plate.Owner;
            var burger = BurgerOnPlate(engine, kitchen, i, at, plate);
            aus.burgerOnPlates[i] = burger.Owner;
            aus.burgerTikkiOnPlates[i] = burger.myTikki!;
            aus.burgerTomatoOnPlates[i] = burger.myTomato!;
            aus.burgerOnionOnPlates[i] = burger.myOnion!;
            aus.burgerCabbageOnPlates[i] = burger.myCabbage!;
        }
    }

    /// <summary>A plate: the place a bun goes to.</summary>
    private static Availability Plate(Engine engine, SceneObject kitchen, int i, Vector2 at)
    {
        SceneObject plate = Make.Sprite(engine, "plate" + i, "kitchen/plate", at, new Vector2(1.3f, 1.3f), kitchen, 1);
        var spot = plate.AddBehaviour<Availability>();
        spot.myPositionInArray = i;
        return spot;
    }

    /// <summary>
    /// The burger on a plate, bottom to top: the bun's base, the cabbage, the patty, the tomato, the
    /// onion and the bun's lid, each layer hidden until it is added; then the ring and the refusal cross.
    /// The bun itself (its own patty slot) is hidden until the bun stack serves it.
    /// </summary>
    private static Burger BurgerOnPlate(Engine engine, SceneObject kitchen, int i, Vector2 at, Availability plate)
    {
        SceneObject bun = Make.Empty(engine, "burger" + i, at + new Vector2(0f, 0.05f), kitchen, 4);
        bun.AddArea(new Vector2(1.0f, 0.85f)).ReportsOverlaps = true;
        bun.AddBehaviour<Availability>().myPositionInArray = i;
        var burger = bun.AddBehaviour<Burger>();
        burger.myPlate = plate;
        Make.Sprite(engine, "bunBase", "kitchen/burger-bun-bottom", new Vector2(0f, -0.22f), new Vector2(1.0f, 0.5f), bun, 1);
        burger.myCabbage = Layer(engine, bun, "myCabbage", "kitchen/cabbage-leaf", -0.1f, 1.0f, 2);
        burger.myTikki = Layer(engine, bun, "myTikki", "kitchen/patty-cooked", -0.02f, 0.95f, 3);
        burger.myTomato = Layer(engine, bun, "myTomato", "kitchen/tomato-slice", 0.07f, 0.9f, 4);
        burger.myOnion = Layer(engine, bun, "myOnion", "kitchen/onion-rings", 0.14f, 0.85f, 5);
        Make.Sprite(engine, "bunLid", "kitchen/burger-bun-top", new Vector2(0f, 0.38f), new Vector2(0.95f, 0.55f), bun, 6);
        burger.mySelection = SelectionRing.Build(engine, bun, 1.3f);
        SceneObject error = Make.Sprite(engine, "error", "ui/cross", new Vector2(0.42f, 0.35f), new Vector2(0.5f, 0.5f), bun, 8);
        error.Hide();
        burger.error = error;
        bun.Hide();
        return burger;
    }

    private static SceneObject Layer(Engine engine, SceneObject bun, string name, string picture, float y, float width, int order)
    {
        SceneObject layer = Make.Sprite(engine, name, picture, new Vector2(0f, y), new Vector2(width, width * 0.5f), bun, order);
        layer.Hide();
        return layer;
    }
}
