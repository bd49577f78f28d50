using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The glass-door fridge: the crate fills its slots, a tap on it puts a chilled bottle out.</summary>
public static class ChillFridge
{
    public static SceneObject Build(Engine engine, SceneObject kitchen, Vector2 at, Italy_Manager italy, int slots)
    {
        SceneObject fridge = Make.Sprite(engine, "cokeFridge", "kitchen/fridge-glass", at, new Vector2(1.7f, 1.7f), kitchen, 2);
        fridge.AddArea(new Vector2(1.4f, 1.55f));
        fridge.AddBehaviour<OnClickObject>().onClick.Add(italy.AddCokeBottlesFromFridge);
        fridge.AddBehaviour<PressBounce>();
        fridge.Add(new TweenScale { From = Vector2.One, To = new Vector2(0.95f, 0.95f), Duration = 0.08f });
        italy.frideBottles = new SceneObject[slots];
        italy.fridePlaces = new bool[slots];
        for (int i = 0; i < slots; i++)
        {
            // Three bottles to a shelf, two shelves, all slots empty at the start.
            var slot = new Vector2(-0.36f + 0.36f * (i % 3), 0.3f - 0.56f * (i / 3));
            SceneObject bottle = Make.Sprite(engine, "frideBottle" + i, "kitchen/cola-bottle-chilled", slot, new Vector2(0.42f, 0.5f), fridge, 1);
            bottle.Hide();
            italy.frideBottles[i] = bottle;
            italy.fridePlaces[i] = true;
        }
        Make.Shape(engine, "glass", ShapeKind.RoundedRectangle, new Vector2(0f, 0.02f), new Vector2(1.22f, 1.22f), Color4.White.WithAlpha(0.12f), fridge, 2, radius: 0.08f);
        return fridge;
    }

    /// <summary>The frost that sparkles round a bottle on the counter while it is a chilled one.</summary>
    public static void Frost(Engine engine, SceneObject bottle)
    {
        var frost = Make.Particles(engine, "frost", new Vector2(0f, 0.05f), bottle, 2, new ParticleEmitter(16)
        {
            Picture = "ui/snowflake", Burst = 2, Rate = 2.5f, LifeMin = 0.7f, LifeMax = 1.2f, SpeedMin = 0.1f, SpeedMax = 0.3f,
            StartSize = 0.16f, EndSize = 0.05f, EmitRadius = 0.32f, SpinMax = 90f, Color = Color4.White.WithAlpha(0.9f), EndColor = Color4.White.WithAlpha(0f),
        });
        var mist = frost.Object.AddBehaviour<ChillMist>();
        mist.bottle = bottle.GetBehaviour<ObjectMotion>();
        mist.frost = frost.Visual;
    }
}
