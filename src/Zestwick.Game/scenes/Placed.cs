using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>An object a builder made and its look, so the caller sets the look without casting it.</summary>
public readonly record struct Placed<TVisual>(SceneObject Object, TVisual Visual) where TVisual : Visual
{
    public static implicit operator SceneObject(Placed<TVisual> placed) => placed.Object;
}
