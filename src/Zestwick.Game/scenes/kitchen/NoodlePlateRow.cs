using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.ChinaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The row of plate places in the China kitchen, each with the plate the stack puts there and the noodles poured on it.</summary>
public static class NoodlePlateRow
{
    public static void Build(Engine engine, SceneObject kitchen, China_Manager china)
    {
        china.noodlePlates = new SceneObject[L.Plates];
        china.noodlePlaces = new Availability[L.Plates];
        china.noodlesPlatesMotion = new ObjectMotion[L.Plates];
        for (int i = 0; i < L.Plates; i++)
        {
            var at = new Vector2(L.PlateX(i), L.PlateY);
            var place = DishMat.Build(engine, kitchen, "plateSpot" + i, at, new Vector2(1.05f, 0.5f), i);
            var plate = Plate(engine, kitchen, china, i, at, place);
            china.noodlePlaces[i] = place;
            china.noodlePlates[i] = plate.Owner;
            china.noodlesPlatesMotion[i] = plate;
        }
    }

    /// <summary>An empty plate, its noodles (hidden until poured) and its ring; hidden until the stack puts it out.</summary>
    private static ObjectMotion Plate(Engine engine, SceneObject kitchen, China_Manager china, int i, Vector2 at, Availability place)
    {
        SceneObject plate = Make.Sprite(engine, "plate" + i, "kitchen/plate", at + new Vector2(0f, 0.1f), new Vector2(1.1f, 1.1f), kitchen, 4);
        plate.AddArea(new Vector2(0.95f, 0.62f), new Vector2(0f, -0.08f)).ReportsOverlaps = true;
        var item = plate.AddBehaviour<ObjectMotion>();
        item.isNoodlesPlate = true;
        item.myType = Orders.NONE;
        item.myParentHolder = place;
        SceneObject noodles = Make.Sprite(engine, "myNoodles", china.noodlesInPlateVariations[1], Vector2.Zero, new Vector2(1.1f, 1.1f), plate, 1);
        noodles.Hide();
        item.myNoodles = noodles;
        item.mySelection = SelectionRing.Build(engine, plate, 1.15f);
        plate.Hide();
        return item;
    }
}
