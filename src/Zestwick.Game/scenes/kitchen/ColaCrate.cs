using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>A crate of plain cola: a tap puts a bottle out (or, with a fridge, chills one first).</summary>
public static class ColaCrate
{
    public static SceneObject Build(Engine engine, SceneObject kitchen, Vector2 at, Action onTap)
    {
        SceneObject crate = Make.Sprite(engine, "cokeCrate", "kitchen/cola-crate", at, new Vector2(1.2f, 1.2f), kitchen, 2);
        crate.AddArea(new Vector2(1.1f, 1.0f));
        crate.AddBehaviour<OnClickObject>().onClick.Add(onTap);
        crate.AddBehaviour<PressBounce>();
        crate.Add(new TweenScale { From = Vector2.One, To = new Vector2(0.92f, 0.92f), Duration = 0.08f });
        return crate;
    }
}
