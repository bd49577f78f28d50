using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.ItalyKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The row of pizza boards in the Italy kitchen, each with the base made on it.</summary>
public static class PizzaPlateRow
{
    public static void Build(Engine engine, SceneObject kitchen, Italy_Manager italy)
    {
        italy.pizzaPlates = new SceneObject[L.Plates];
        italy.pizzaOnPlates = new SceneObject[L.Plates];
        italy.plateColliders = new BoxArea?[L.Plates];
        Action[] taps = { italy.OnClickPlate1, italy.OnClickPlate2, italy.OnClickPlate3, italy.OnClickPlate4, italy.OnClickPlate5, italy.OnClickPlate6 };
        for (int i = 0; i < L.Plates; i++)
        {
            var at = new Vector2(L.ColumnX(i), L.PlateY);
            var plate = Plate(engine, kitchen, i, at, taps[i]);
            italy.pizzaPlates[i] = plate.Owner;
            italy.plateColliders[i] = plate.Owner.Area;
            italy.pizzaOnPlates[i] = BaseOnPlate(engine, kitchen, italy, i, at, plate).Owner;
        }
    }

    /// <summary>A wooden board: the place a base goes to; tapped while empty it ends the selection.</summary>
    private static Availability Plate(Engine engine, SceneObject kitchen, int i, Vector2 at, Action onTap)
    {
        SceneObject plate = Make.Sprite(engine, "plate" + i, "kitchen/pizza-board", at, new Vector2(1.3f, 1.3f), kitchen, 1);
        plate.AddArea(new Vector2(1.15f, 1.05f));
        plate.AddBehaviour<OnClickObject>().onClick.Add(onTap);
        var spot = plate.AddBehaviour<Availability>();
        spot.myPositionInArray = i;
        return spot;
    }

    /// <summary>The base on a board: the dough with its sauce, the cheese and topping layers, the ring and the refusal cross; hidden until a base is put out.</summary>
    public static Pizza BaseOnPlate(Engine engine, SceneObject kitchen, Italy_Manager italy, int i, Vector2 at, Availability plate)
    {
        SceneObject base_ = Make.Sprite(engine, "pizza" + i, italy.pizzaBakedVariations[0], at + new Vector2(0f, 0.04f), new Vector2(1.08f, 1.08f), kitchen, 4);
        base_.AddArea(new Vector2(0.95f, 0.95f)).ReportsOverlaps = true;
        var pizza = base_.AddBehaviour<Pizza>();
        KindMarksBuilder.Add(engine, base_, new Vector2(0f, -0.45f), 0.8f, () => FoodMarks.Of(pizza.myType), order: 6);
        pizza.myPlate = plate;
        pizza.myContainerCollider = plate.Owner.Area;
        Layers(engine, base_, pizza, 1.08f);
        pizza.mySelection = SelectionRing.Build(engine, base_, 1.2f);
        SceneObject error = Make.Sprite(engine, "error", "ui/cross", new Vector2(0.42f, 0.36f), new Vector2(0.5f, 0.5f), base_, 3);
        error.Hide();
        pizza.error = error;
        base_.Hide();
        return pizza;
    }

    /// <summary>The cheese and topping a pizza shows while raw; the topping lies over the cheese whichever went on first.</summary>
    public static void Layers(Engine engine, SceneObject pizzaObject, Pizza pizza, float size)
    {
        SceneObject cheese = Make.Sprite(engine, "myCheese", "kitchen/pizza-cheese-layer", Vector2.Zero, new Vector2(size, size), pizzaObject, 1);
        cheese.Hide();
        pizza.myCheese = cheese;
        SceneObject topping = Make.Sprite(engine, "myToppings", "kitchen/pizza-topping-veg", Vector2.Zero, new Vector2(size, size), pizzaObject, 2);
        topping.Hide();
        pizza.myToppings = topping;
    }
}
