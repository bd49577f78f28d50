/*
 * Creates a grid of hidden bottles, each tied to a coaster that stands for its place. The short
 * Build serves the US kitchen and stores the results on its manager; the general one works for any
 * order kind and list of places. It makes the coaster first, because the bottle keeps a reference
 * to it.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The cola bottles beside the fridge, row by row, each standing on its coaster; hidden until the fridge gives them out.</summary>
public static class BottleRow
{
    public static void Build(Engine engine, SceneObject kitchen, US_Manager us, float[] columns, float[] rows) =>
        us.cokeBottles = Build(engine, kitchen, us.cokePlaces, columns, rows, Orders.COKE);

    /// <summary>The bottles of <paramref name="kind"/>, one per place; the places are added to <paramref name="places"/> in the same order.</summary>
    public static SceneObject[] Build(Engine engine, SceneObject kitchen, List<Availability> places, float[] columns, float[] rows, Orders kind)
    {
        var bottles = new SceneObject[columns.Length * rows.Length];
        int i = 0;
        // Rows are the outer loop, so the index is row * columns + column. With three columns,
        // bottle 4 is the middle one of the second row.
        foreach (float y in rows)
        {
            foreach (float x in columns)
            {
                var at = new Vector2(x, y);
                var place = Coaster(engine, kitchen, i, at);
                // Appended, not assigned, so places[i] matches bottles[i] only if the list was
                // empty at the start.
                places.Add(place);
                bottles[i] = Bottle(engine, kitchen, i, at, place, kind);
                i++;
            }
        }
        return bottles;
    }

    private static Availability Coaster(Engine engine, SceneObject kitchen, int i, Vector2 at)
    {
        // Lies 0.42 below the bottle's centre, at its foot, and order 1 keeps it under the
        // bottle's 5.
        var spot = Make.Shape(engine, "cokePlace" + i, ShapeKind.Circle, at + new Vector2(0f, -0.42f), new Vector2(0.7f, 0.22f), Color4.Black.WithAlpha(0.15f), kitchen, 1)
            .Object.AddBehaviour<Availability>();
        spot.myPositionInArray = i;
        return spot;
    }

    private static SceneObject Bottle(Engine engine, SceneObject kitchen, int i, Vector2 at, Availability place, Orders kind)
    {
        SceneObject bottle = Make.Sprite(engine, "coke" + i, "kitchen/cola-bottle", at, new Vector2(0.8f, 1.0f), kitchen, 5);
        // Narrower than the 0.8 wide picture, so bottles standing 0.8 apart, as in the US kitchen,
        // keep a gap of 0.25 between their areas.
        bottle.AddArea(new Vector2(0.55f, 0.95f)).ReportsOverlaps = true;
        var item = bottle.AddBehaviour<ObjectMotion>();
        // Set whatever the kind; myType is what tells one drink from another.
        item.isCoke = true;
        item.myType = kind;
        item.myParentHolder = place;
        item.mySelection = SelectionRing.Build(engine, bottle, 0.95f);
        // Hides the bottle alone: the coaster is a child of the kitchen, not of the bottle, and
        // stays in view.
        bottle.Hide();
        return bottle;
    }
}
