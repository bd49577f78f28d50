using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The cola fridge: a tap puts a bottle on the first free place of the bottle row.</summary>
public static class ColaFridge
{
    public static SceneObject Build(Engine engine, SceneObject kitchen, Vector2 at, Action onTap)
    {
        SceneObject fridge = Make.Sprite(engine, "cokeCrate", "kitchen/fridge", at, new Vector2(1.3f, 1.5f), kitchen, 2);
        fridge.AddArea(new Vector2(1.1f, 1.4f));
        fridge.AddBehaviour<OnClickObject>().onClick.Add(onTap);
        fridge.AddBehaviour<PressBounce>();
        fridge.Add(new TweenScale { From = Vector2.One, To = new Vector2(0.92f, 0.92f), Duration = 0.08f });
        Make.Sprite(engine, "colaSign", OrderPictures.Cola, new Vector2(0f, 0.15f), new Vector2(0.6f, 0.6f), fridge, 1);
        return fridge;
    }
}
