/*
 * Creates scene objects in one call each, from bare placed objects up to complete buttons. Empty
 * does the placing, and Sprite, Label and Shape add one visual to what it returns; Panel, the
 * buttons and Blocker are put together from these. The class keeps no state: what it makes belongs
 * to the engine and the given parent. The button helpers return the UiButton behaviour, so callers
 * can add more actions, while the plain helpers return the scene object.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Short-hands the scene builders use to place pictures, labels and shapes.</summary>
public static class Build
{
    /// <summary>
    /// The position is local: it counts from the parent's centre when there is a parent, so moving
    /// the parent carries the object along.
    /// </summary>
    public static SceneObject Empty(Engine engine, string name, Vector2 position, SceneObject? parent = null, int order = 0)
    {
        var obj = engine.CreateObject(name, parent);
        obj.LocalPosition = position;
        obj.Order = order;
        return obj;
    }

    /// <summary>A screen-layer root for panels and the day display.</summary>
    public static SceneObject Canvas(Engine engine, string name = "Canvas", int order = 0)
    {
        var canvas = engine.CreateObject(name);
        canvas.Layer = DrawLayer.Screen;
        canvas.Order = order;
        return canvas;
    }

    public static SceneObject Sprite(Engine engine, string name, string picture, Vector2 position, Vector2 size, SceneObject? parent = null, int order = 0)
    {
        var obj = Empty(engine, name, position, parent, order);
        obj.SetVisual(new SpriteVisual(picture, size));
        return obj;
    }

    public static SceneObject Label(Engine engine, string name, string text, Vector2 position, float fontSize, Color4 color, SceneObject? parent = null, int order = 0)
    {
        var obj = Empty(engine, name, position, parent, order);
        obj.SetVisual(new LabelVisual(text, fontSize) { Color = color });
        return obj;
    }

    public static SceneObject Shape(Engine engine, string name, ShapeKind kind, Vector2 position, Vector2 size, Color4 color, SceneObject? parent = null, int order = 0)
    {
        var obj = Empty(engine, name, position, parent, order);
        obj.SetVisual(new ShapeVisual(kind, size, color));
        return obj;
    }

    /// <summary>A rounded panel with a soft drop shadow behind it.</summary>
    public static SceneObject Panel(Engine engine, string name, Vector2 position, Vector2 size, Color4 color, SceneObject? parent = null, int order = 0, float radius = 0.45f)
    {
        var panel = Empty(engine, name, position, parent, order);
        // The shadow is a child of the panel, moved right and down, and its order of -2 puts it
        // behind the face. It has the face's size and corner radius, so only the offset edge
        // shows.
        var shadow = Shape(engine, "shadow", ShapeKind.RoundedRectangle, new Vector2(0.08f, -0.12f), size, Color4.Black.WithAlpha(0.25f), panel, -2);
        ((ShapeVisual)shadow.Visual!).CornerRadius = radius;
        // The face is the panel's own visual, not a child, so recolouring the panel means changing
        // panel.Visual and leaves the shadow alone.
        var face = new ShapeVisual(ShapeKind.RoundedRectangle, size, color) { CornerRadius = radius };
        panel.SetVisual(face);
        return panel;
    }

    /// <summary>
    /// Hands back the tween with its own type, so the caller can keep it and set it further.
    /// </summary>
    public static T Tween<T>(SceneObject target, T tween) where T : Tween => target.Add(tween);

    /// <summary>A label with the game's readable style: bold, with an outline when on busy ground.</summary>
    public static LabelVisual Style(SceneObject labelObject, Color4? outline = null, float outlineWidth = 0.06f, float shadow = 0f)
    {
        // Works only on an object whose visual is a LabelVisual; another kind fails at the cast,
        // and an object with no visual fails at the first property set.
        var label = (LabelVisual)labelObject.Visual!;
        // Without an outline colour the label keeps the outline it has, and outlineWidth is
        // ignored.
        if (outline is { } o)
        {
            label.OutlineColor = o;
            label.OutlineWidth = outlineWidth;
        }
        // Set on every call, so leaving shadow out resets an earlier shadow to 0.
        label.ShadowOffset = shadow;
        return label;
    }

    /// <summary>A rounded button with a caption; the actions run when a tap ends on it.</summary>
    public static UiButton Button(Engine engine, string name, string caption, Vector2 position, Vector2 size, Color4 color,
        SceneObject? parent, Action? onClick = null, float fontSize = 0.42f, int order = 0)
    {
        // The corner radius follows the height up to a cap: a height of 0.52 gives 0.234, while
        // 0.9 would give 0.405 and is held at 0.4.
        var button = Panel(engine, name, position, size, color, parent, order, MathF.Min(size.Y * 0.45f, 0.4f));
        // The press area is separate from the drawn face; both take the same size here, and a
        // later change to one does not resize the other.
        button.AddArea(size);
        // An empty caption adds no label, which leaves the face free for the caller's own picture.
        if (caption.Length > 0)
        {
            var text = Label(engine, "caption", caption, new Vector2(0, -0.02f), fontSize, Color4.White, button, 2);
            Style(text, Color4.Black.WithAlpha(0.25f), 0.03f);
        }
        var behaviour = button.AddBehaviour<UiButton>();
        // A button made without an action still has its onClick list, so actions can be added
        // later through the returned behaviour.
        if (onClick is not null) behaviour.onClick.Add(onClick);
        return behaviour;
    }

    /// <summary>A round picture button (pause, sound, close).</summary>
    public static UiButton IconButton(Engine engine, string name, string picture, Vector2 position, float size, SceneObject? parent,
        Action? onClick = null, Color4? backing = null, int order = 0)
    {
        var button = Empty(engine, name, position, parent, order);
        // With a backing colour the button is a white-rimmed disc and the picture a child at 62%
        // of its size, so a size of 1 gives a 0.62 icon. Without one the picture itself is the
        // button, at full size.
        if (backing is { } color)
        {
            button.SetVisual(new ShapeVisual(ShapeKind.Circle, new Vector2(size, size), color) { OutlineColor = Color4.White, OutlineWidth = 0.06f });
            Sprite(engine, "icon", picture, Vector2.Zero, new Vector2(size * 0.62f, size * 0.62f), button, 1);
        }
        else
        {
            button.SetVisual(new SpriteVisual(picture, new Vector2(size, size)));
        }
        button.AddArea(new Vector2(size, size));
        var behaviour = button.AddBehaviour<UiButton>();
        if (onClick is not null) behaviour.onClick.Add(onClick);
        return behaviour;
    }

    /// <summary>A full-screen area that swallows presses behind a panel, optionally dimming the game.</summary>
    public static SceneObject Blocker(Engine engine, SceneObject parent, float dim = 0.55f, int order = -5)
    {
        // The extra 2 units give a margin of 1 on each side while the parent is centred on the
        // screen; a parent moved further than that would uncover an edge. The low default order
        // keeps the blocker behind its siblings.
        var blocker = Shape(engine, "blocker", ShapeKind.Rectangle, Vector2.Zero, new Vector2(ScreenSpace.Width + 2f, ScreenSpace.Height + 2f),
            Color4.Black.WithAlpha(dim), parent, order);
        // The area, not the dark shape, is what catches presses, so a dim of 0 gives an invisible
        // blocker that still works.
        blocker.AddArea(new Vector2(ScreenSpace.Width + 2f, ScreenSpace.Height + 2f));
        return blocker;
    }
}
