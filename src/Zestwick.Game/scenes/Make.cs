using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Short-hands the scene builders use to place pictures, labels, shapes and buttons; each returns the object with its look.</summary>
public static class Make
{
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

    public static Placed<SpriteVisual> Sprite(Engine engine, string name, string picture, Vector2 position, Vector2 size, SceneObject? parent = null, int order = 0)
    {
        var obj = Empty(engine, name, position, parent, order);
        return new(obj, obj.SetVisual(new SpriteVisual(picture, size)));
    }

    /// <summary>A label in the game's bold font; an outline and a shadow keep it readable on busy ground.</summary>
    public static Placed<LabelVisual> Label(Engine engine, string name, string text, Vector2 position, float fontSize, Color4 color, SceneObject? parent = null,
        int order = 0, Outline? outline = null, float shadow = 0f)
    {
        var obj = Empty(engine, name, position, parent, order);
        var label = obj.SetVisual(new LabelVisual(text, fontSize) { Color = color, ShadowOffset = shadow });
        if (outline is { } edge)
        {
            label.OutlineColor = edge.Color;
            label.OutlineWidth = edge.Width;
        }
        return new(obj, label);
    }

    public static Placed<ShapeVisual> Shape(Engine engine, string name, ShapeKind kind, Vector2 position, Vector2 size, Color4 color, SceneObject? parent = null,
        int order = 0, float? radius = null, Outline? outline = null)
    {
        var obj = Empty(engine, name, position, parent, order);
        var shape = obj.SetVisual(new ShapeVisual(kind, size, color));
        if (radius is { } corner) shape.CornerRadius = corner;
        if (outline is { } edge)
        {
            shape.OutlineColor = edge.Color;
            shape.OutlineWidth = edge.Width;
        }
        return new(obj, shape);
    }

    /// <summary>A rounded panel with a soft drop shadow behind it.</summary>
    public static Placed<ShapeVisual> Panel(Engine engine, string name, Vector2 position, Vector2 size, Color4 color, SceneObject? parent = null, int order = 0,
        float radius = 0.45f, Outline? outline = null)
    {
        var panel = Empty(engine, name, position, parent, order);
        Shape(engine, "shadow", ShapeKind.RoundedRectangle, new Vector2(0.08f, -0.12f), size, Color4.Black.WithAlpha(0.25f), panel, -2, radius);
        var face = panel.SetVisual(new ShapeVisual(ShapeKind.RoundedRectangle, size, color) { CornerRadius = radius });
        if (outline is { } edge)
        {
            face.OutlineColor = edge.Color;
            face.OutlineWidth = edge.Width;
        }
        return new(panel, face);
    }

    /// <summary>An effect on an object of its own (smoke, sparkles, confetti), idle until played.</summary>
    public static Placed<ParticleEmitter> Particles(Engine engine, string name, Vector2 position, SceneObject parent, int order, ParticleEmitter emitter)
    {
        var obj = Empty(engine, name, position, parent, order);
        return new(obj, obj.SetVisual(emitter));
    }

    public static T Tween<T>(SceneObject target, T tween) where T : Tween => target.Add(tween);

    /// <summary>A rounded button with a caption; the action runs when a tap ends on it.</summary>
    public static PlacedButton Button(Engine engine, string name, string caption, Vector2 position, Vector2 size, Color4 color,
        SceneObject? parent, Action? onClick = null, float fontSize = 0.42f, int order = 0, Outline? outline = null, Vector2? captionAt = null)
    {
        var (button, face) = Panel(engine, name, position, size, color, parent, order, MathF.Min(size.Y * 0.45f, 0.4f), outline);
        button.AddArea(size);
        if (caption.Length > 0)
            Label(engine, "caption", caption, captionAt ?? new Vector2(0, -0.02f), fontSize, Color4.White, button, 2, new Outline(Color4.Black.WithAlpha(0.25f), 0.03f));
        var behaviour = button.AddBehaviour<UiButton>();
        if (onClick is not null) behaviour.onClick.Add(onClick);
        return new(button, face, behaviour);
    }

    /// <summary>A round button with a picture on a coloured disc (pause, sound, close).</summary>
    public static PlacedButton IconButton(Engine engine, string name, string picture, Vector2 position, float size, SceneObject? parent,
        Action? onClick, Color4 backing, int order = 0)
    {
        var button = Empty(engine, name, position, parent, order);
        var face = button.SetVisual(new ShapeVisual(ShapeKind.Circle, new Vector2(size, size), backing) { OutlineColor = Color4.White, OutlineWidth = 0.06f });
        var icon = Sprite(engine, "icon", picture, Vector2.Zero, new Vector2(size * 0.62f, size * 0.62f), button, 1);
        button.AddArea(new Vector2(size, size));
        var behaviour = button.AddBehaviour<UiButton>();
        if (onClick is not null) behaviour.onClick.Add(onClick);
        return new(button, face, behaviour, icon.Visual);
    }

    /// <summary>A full-screen area that swallows presses behind a panel, optionally dimming the game.</summary>
    public static SceneObject Blocker(Engine engine, SceneObject parent, float dim = 0.55f, int order = -5)
    {
        var blocker = Shape(engine, "blocker", ShapeKind.Rectangle, Vector2.Zero, new Vector2(ScreenSpace.Width + 2f, ScreenSpace.Height + 2f),
            Color4.Black.WithAlpha(dim), parent, order);
        blocker.Object.AddArea(new Vector2(ScreenSpace.Width + 2f, ScreenSpace.Height + 2f));
        return blocker;
    }
}
