using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>What cooks on a grill place (a sausage or a patty) and the bar under it that shows how far it has cooked.</summary>
public static class GrillItem
{
    /// <summary>How the item is drawn: its picture and size, its touch area, its ring, and how high its smoke and steam rise from.</summary>
    public readonly record struct Look(string Picture, Vector2 Size, Vector2 Touch, float Ring, float SmokeY, float SteamY);

    /// <summary>The item on grill place <paramref name="p"/>, with its ring, the smoke of a burnt one, the sparkle when done and a wisp of steam; hidden until laid on.</summary>
    public static MakeTikki Build(Engine engine, SceneObject kitchen, int p, Vector2 at, Availability place, Look look)
    {
        SceneObject item = Make.Sprite(engine, "tikki" + p, look.Picture, at, look.Size, kitchen, 5);
        item.AddArea(look.Touch).ReportsOverlaps = true;
        var tikki = item.AddBehaviour<MakeTikki>();
        tikki.myGrill = place;
        tikki.mySelection = SelectionRing.Build(engine, item, look.Ring);
        tikki.mySmoke = Make.Particles(engine, "mySmoke", new Vector2(0f, look.SmokeY), item, 3, new ParticleEmitter(24)
        {
            Picture = "kitchen/smoke", Burst = 3, Rate = 4f, LifeMin = 0.9f, LifeMax = 1.4f, SpeedMin = 0.4f, SpeedMax = 0.8f,
            Direction = 90f, Spread = 40f, StartSize = 0.45f, EndSize = 0.9f, Color = Color4.White.WithAlpha(0.8f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        tikki.tikkiCompletelyBaked = Make.Particles(engine, "tikkiCompletelyBaked", Vector2.Zero, item, 4, new ParticleEmitter(16)
        {
            Picture = "ui/sparkles", Burst = 8, LifeMin = 0.4f, LifeMax = 0.7f, SpeedMin = 1f, SpeedMax = 2f, StartSize = 0.4f, EndSize = 0.1f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        Make.Particles(engine, "steam", new Vector2(0f, look.SteamY), item, 2, new ParticleEmitter(12)
        {
            Picture = "kitchen/steam", Burst = 1, Rate = 1.8f, LifeMin = 0.8f, LifeMax = 1.1f, SpeedMin = 0.3f, SpeedMax = 0.6f,
            Direction = 90f, Spread = 30f, StartSize = 0.35f, EndSize = 0.6f, Color = Color4.White.WithAlpha(0.7f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual.Play();
        item.Hide();
        return tikki;
    }

    /// <summary>The bar <paramref name="drop"/> below a grill place, <paramref name="width"/> wide, that fills as its item cooks.</summary>
    public static void Gauge(Engine engine, SceneObject kitchen, int p, Vector2 at, MakeTikki tikki, float width, float drop)
    {
        SceneObject gauge = Make.Shape(engine, "gauge" + p, ShapeKind.RoundedRectangle, at + new Vector2(0f, -drop), new Vector2(width, 0.12f),
            Color4.Black.WithAlpha(0.35f), kitchen, 6, radius: 0.06f);
        var fill = Make.Shape(engine, "fill", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(width, 0.12f), Palette.Mustard, gauge, 1, radius: 0.06f);
        var meter = gauge.AddBehaviour<GrillGauge>();
        meter.tikki = tikki;
        meter.fill = fill.Visual;
    }
}
