/*
 * Lays out three ink discs on one row object under a food, each with its own white figure inside,
 * and hands them to a KindMarks behaviour. Add makes the row, passes on the source and fills the
 * badges array, while Inner draws the dot, ring or diamond. The badges all start hidden at the
 * row's centre, so nothing is seen until other code shows and places them.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Puts the row of shape badges under a food, in the bubble or in the kitchen.</summary>
public static class KindMarksBuilder
{
    public const float Badge = 0.4f;

    public static KindMarks Add(Engine engine, SceneObject food, Vector2 at, float scale = 1f, Func<FoodMark>? source = null, int order = 5)
    {
        var row = Make.Empty(engine, "kindMarks", at, food, order);
        row.LocalScale = new Vector2(scale, scale);
        var marks = row.AddBehaviour<KindMarks>();
        marks.source = source;
        marks.badges = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Shifting gives the values 1, 2 and 4, so badges[i] belongs to the mark whose value
            // is 1 << i.
            var mark = (FoodMark)(1 << i);
            SceneObject badge = Make.Shape(engine, "mark" + mark, ShapeKind.Circle, Vector2.Zero, new Vector2(Badge, Badge),
                Palette.Ink, row, i);
            Inner(engine, badge, mark);
            badge.Hide();
            marks.badges[i] = badge;
        }
        return marks;
    }

    private static void Inner(Engine engine, SceneObject badge, FoodMark mark)
    {
        switch (mark)
        {
            case FoodMark.Circle:
                Make.Shape(engine, "dot", ShapeKind.Circle, Vector2.Zero, new Vector2(0.17f, 0.17f), Color4.White, badge, 1);
                break;
            case FoodMark.Ring:
                // The fill is clear, so the disc's ink shows through the middle and only the white
                // edge is drawn.
                Make.Shape(engine, "ring", ShapeKind.Circle, Vector2.Zero, new Vector2(0.23f, 0.23f), Color4.Clear, badge, 1, outline: new Outline(Color4.White, 0.06f));
                break;
            case FoodMark.Diamond:
                SceneObject diamond = Make.Shape(engine, "diamond", ShapeKind.Rectangle, Vector2.Zero, new Vector2(0.21f, 0.21f), Color4.White, badge, 1);
                // A square of side 0.21 turned by 45 degrees measures about 0.3 from corner to
                // corner.
                diamond.LocalRotation = 45f;
                break;
        }
    }
}
