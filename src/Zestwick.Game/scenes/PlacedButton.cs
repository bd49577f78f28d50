using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>A button a builder made: its object, its face, what it does when tapped, and its picture when it has one.</summary>
public readonly record struct PlacedButton(SceneObject Object, ShapeVisual Face, UiButton Button, SpriteVisual? Icon = null)
{
    public static implicit operator SceneObject(PlacedButton placed) => placed.Object;
}
