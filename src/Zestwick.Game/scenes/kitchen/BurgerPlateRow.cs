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
    /// onion and the bun's lid, each layer hidden until it is added and the lid resting on the top one;
    /// then the ring and the refusal cross.
    /// The bun itself (its own patty slot) is hidden until the bun stack serves it.
    /// </summary>
    private static Burger BurgerOnPlate(Engine engine, SceneObject kitchen, int i, Vector2 at, Availability plate)
    {
        SceneObject bun = Make.Empty(engine, "burger" + i, at + new Vector2(0f, 0.05f), kitchen, 4);
        bun.AddArea(new Vector2(1.1f, 0.95f)).ReportsOverlaps = true;
        bun.AddBehaviour<Availability>().myPositionInArray = i;
        var burger = bun.AddBehaviour<Burger>();
        KindMarksBuilder.Add(engine, bun, new Vector2(0f, -0.55f), 0.8f, () => FoodMarks.OfToppings(burger.tomato, burger.onion, burger.cabbage), order: 8);
        burger.myPlate = plate;
        Make.Sprite(engine, "bunBase", "kitchen/burger-bun-bottom", new Vector2(0f, -0.28f), new Vector2(1.25f, 0.62f), bun, 1);
        var stack = bun.AddBehaviour<BurgerStack>();
        stack.baseTop = -0.22f;
        stack.lidLift = 0.13f;
        burger.myCabbage = Layer(engine, bun, stack, "myCabbage", "kitchen/cabbage-leaf", 1.2f, 0.09f, 2);
        burger.myTikki = Layer(engine, bun, stack, "myTikki", "kitchen/patty-cooked", 1.15f, 0.15f, 3);
        burger.myTomato = Layer(engine, bun, stack, "myTomato", "kitchen/tomato-slice", 1.1f, 0.08f, 4);
        burger.myOnion = Layer(engine, bun, stack, "myOnion", "kitchen/onion-rings", 1.05f, 0.07f, 5);
        stack.lid = Make.Sprite(engine, "bunLid", "kitchen/burger-bun-top", new Vector2(0f, 0f), new Vector2(1.2f, 0.7f), bun, 6);
        burger.mySelection = SelectionRing.Build(engine, bun, 1.4f);
        SceneObject error = Make.Sprite(engine, "error", "ui/cross", new Vector2(0.5f, 0.4f), new Vector2(0.5f, 0.5f), bun, 8);
        error.Hide();
        burger.error = error;
        bun.Hide();
        return burger;
    }

    private static SceneObject Layer(Engine engine, SceneObject bun, BurgerStack stack, string name, string picture, float width, float thickness, int order)
    {
        SceneObject layer = Make.Sprite(engine, name, picture, Vector2.Zero, new Vector2(width, width * 0.5f), bun, order);
        stack.layers.Add((layer, thickness));
        layer.Hide();
        return layer;
    }
}
