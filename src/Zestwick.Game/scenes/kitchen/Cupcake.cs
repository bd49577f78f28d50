/*
 * Assembles the cupcake as one sprite carrying its touch area, selection ring and sparkle, and
 * returns the ObjectMotion that holds references to the last two.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The cupcake a waiting customer can be given, with its ring and the sparkle of a fresh one.</summary>
public static class Cupcake
{
    public static ObjectMotion Build(Engine engine, SceneObject kitchen, Vector2 at)
    {
        SceneObject cake = Make.Sprite(engine, "cupcake", "food/cupcake", at, new Vector2(1.05f, 1.05f), kitchen, 6);
        cake.AddArea(new Vector2(0.9f, 0.9f)).ReportsOverlaps = true;
        var cupcake = cake.AddBehaviour<ObjectMotion>();
        cupcake.isCupCake = true;
        // The order type stays NONE, so the isCupCake flag is what marks this item as a cupcake.
        cupcake.myType = Orders.NONE;
        cupcake.mySelection = SelectionRing.Build(engine, cake, 1.1f);
        // Only the emitter's visual is stored; Build itself never calls Play on it.
        cupcake.newCupcakeCame = Make.Particles(engine, "newCupcakeCame", Vector2.Zero, cake, 2, new ParticleEmitter(16)
        {
            Picture = "ui/sparkles", Burst = 10, LifeMin = 0.4f, LifeMax = 0.8f, SpeedMin = 1f, SpeedMax = 2f, StartSize = 0.4f, EndSize = 0.1f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        return cupcake;
    }
}
