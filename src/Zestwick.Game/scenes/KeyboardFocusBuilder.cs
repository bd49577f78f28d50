using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The keyboard's focus ring, above every scene and kept for the whole run; it has no area, so taps go through it.</summary>
public static class KeyboardFocusBuilder
{
    public const string Name = "keyboardFocus";

    // Above every panel, below the save notice.
    private const int OnTop = 9_000;

    public static KeyboardPlay Add(Engine engine)
    {
        var root = Make.Canvas(engine, Name, OnTop);
        var play = root.AddBehaviour<KeyboardPlay>();
        var (ring, shape) = Make.Shape(engine, "focusRing", ShapeKind.RoundedRectangle, Vector2.Zero, Vector2.One, Color4.Clear, root,
            radius: 0.25f, outline: new Outline(Palette.Gold, 0.11f));
        // A dark edge inside the gold one keeps the ring seen on light panels and dark kitchens alike.
        var inner = Make.Shape(engine, "focusRingEdge", ShapeKind.RoundedRectangle, Vector2.Zero, Vector2.One, Color4.Clear, ring,
            -1, radius: 0.25f, outline: new Outline(Palette.Ink, 0.2f));
        play.ring = ring;
        play.ringShape = shape;
        play.ringEdge = inner.Visual;
        ring.Hide();
        root.KeepAcrossScenes();
        return play;
    }
}
