using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The selection highlight of a kitchen item: a golden ring behind it, turning slowly, hidden until picked.</summary>
public static class SelectionRing
{
    public static SceneObject Build(Engine engine, SceneObject item, float size)
    {
        SceneObject ring = Make.Shape(engine, "mySelection", ShapeKind.Circle, Vector2.Zero, new Vector2(size, size), Palette.Gold.WithAlpha(0.35f), item, -1,
            outline: new Outline(Palette.Gold, 0.07f));
        ring.AddBehaviour<SpinRing>();
        ring.Hide();
        return ring;
    }
}
