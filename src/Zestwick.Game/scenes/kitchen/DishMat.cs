/*
 * Draws a mat with three weave lines and returns its Availability, numbered with the caller's
 * index.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>A woven mat where one plate or bowl stands: free or taken.</summary>
public static class DishMat
{
    public static Availability Build(Engine engine, SceneObject parent, string name, Vector2 at, Vector2 size, int index)
    {
        SceneObject mat = Make.Shape(engine, name, ShapeKind.RoundedRectangle, at, size, Color4.FromHex(0xE9C88F).WithAlpha(0.75f), parent, 1,
            radius: size.Y * 0.45f, outline: new Outline(Color4.FromHex(0xB98748).WithAlpha(0.8f), 0.04f));
        // Running k from 1 to 3 keeps the lines off the mat's edges: a height of 0.5 puts them at
        // -0.125, 0 and 0.125. Integer division would stack them all on the bottom edge.
        for (int k = 1; k < 4; k++)
            Make.Shape(engine, "weave" + k, ShapeKind.Rectangle, new Vector2(0f, size.Y * (k / 4f - 0.5f)), new Vector2(size.X * 0.86f, 0.02f),
                Color4.FromHex(0xB98748).WithAlpha(0.45f), mat, 1);
        var spot = mat.AddBehaviour<Availability>();
        spot.myPositionInArray = index;
        return spot;
    }
}
