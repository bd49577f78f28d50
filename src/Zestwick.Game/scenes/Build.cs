using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>Short-hands the scene builders use to place pictures, labels and shapes.</summary>
public static class Build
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
        var shadow = Shape(engine, "shadow", ShapeKind.RoundedRectangle, new Vector2(0.08f, -0.12f), size, Color4.Black.WithAlpha(0.25f), panel, -2);
        ((ShapeVisual)shadow.Visual!).CornerRadius = radius;
        var face = new ShapeVisual(ShapeKind.RoundedRectangle, size, color) { CornerRadius = radius };
        panel.SetVisual(face);
        return panel;
    }

    public static T Tween<T>(SceneObject target, T tween) where T : Tween => target.Add(tween);
}
