using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.USKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The row of plates in the US kitchen, each with the hot dog made on it.</summary>
public static class PlateRow
{
    public static void Build(Engine engine, SceneObject kitchen, US_Manager us)
    {
        us.hotdogPlates = new SceneObject[L.Plates];
        us.hotdogOnPlates = new SceneObject[L.Plates];
        us.hotDogSaucesOnPlates = new SceneObject[L.Plates];
        for (int i = 0; i < L.Plates; i++)
        {
            var at = new Vector2(L.PlateX(i), L.PlateY);
            var plate = Plate(engine, kitchen, i, at);
            us.hotdogPlates[i] = plate.Owner;
            us.hotdogOnPlates[i] = HotDogOnPlate(engine, kitchen, us, i, at, plate, out var sauce);
            us.hotDogSaucesOnPlates[i] = sauce;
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

    /// <summary>The hot dog on a plate: the bun, the sausage laid in it, the sauce line, the ring and the refusal cross; hidden until a bun is served.</summary>
    private static SceneObject HotDogOnPlate(Engine engine, SceneObject kitchen, US_Manager us, int i, Vector2 at, Availability plate, out SceneObject sauce)
    {
        SceneObject bun = Make.Sprite(engine, "hotdog" + i, "kitchen/bun-open", at, new Vector2(1.25f, 1.25f), kitchen, 4);
        bun.AddArea(new Vector2(1.15f, 0.75f)).ReportsOverlaps = true;
        bun.AddBehaviour<Availability>().myPositionInArray = i;
        var hotDog = bun.AddBehaviour<HotDog>();
        hotDog.myPlate = plate;
        SceneObject sausage = Make.Sprite(engine, "sausage", "kitchen/sausage-cooked", Vector2.Zero, new Vector2(1.25f, 1.25f), bun, 1);
        sausage.Hide();
        hotDog.sausageOnBun = sausage;
        sauce = Make.Sprite(engine, "sauce", us.hotDogSauces[0], Vector2.Zero, new Vector2(1.25f, 1.25f), bun, 2);
        sauce.Hide();
        hotDog.mySelection = SelectionRing.Build(engine, bun, 1.35f);
        KindMarksBuilder.Add(engine, bun, new Vector2(0f, -0.42f), 0.85f, () => FoodMarks.Of(hotDog.myType));
        SceneObject error = Make.Sprite(engine, "errorObject", "ui/cross", new Vector2(0.45f, 0.35f), new Vector2(0.5f, 0.5f), bun, 3);
        error.Hide();
        hotDog.errorObject = error;
        bun.Hide();
        return bun;
    }
}
