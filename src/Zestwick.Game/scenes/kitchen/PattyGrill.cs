using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.AustraliaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The Australia grills: each has two patty places, each place its patty and the gauge under it.</summary>
public static class PattyGrill
{
    /// <summary>The patty pictures are thin side views: drawn taller than wide, the patty reads as a patty on the hotplate.</summary>
    public static readonly Vector2 PattySize = new(0.95f, 1.9f);

    public static void Build(Engine engine, SceneObject kitchen, Australia_Manager aus)
    {
        aus.grills = new SceneObject[L.GrillUnitX.Length];
        aus.grillTikkis = new SceneObject[L.GrillUnitX.Length * 2];
        for (int u = 0; u < L.GrillUnitX.Length; u++)
        {
            aus.grills[u] = Hotplate(engine, kitchen, u);
            for (int side = 0; side < 2; side++)
            {
                int p = u * 2 + side;
                var at = new Vector2(L.GrillUnitX[u] + (side == 0 ? -L.GrillPlaceOffset : L.GrillPlaceOffset), L.GrillY);
                var place = Make.Empty(engine, "grillPlace" + p, at, kitchen).AddBehaviour<Availability>();
                place.myPositionInArray = p;
                aus.grillPlaces.Add(place);
                var patty = Patty(engine, kitchen, aus, p, at, place);
                aus.grillTikkis[p] = patty.Owner;
                Gauge(engine, kitchen, at, p, patty);
            }
        }
    }

    /// <summary>A barbecue hotplate: a steel plate on a dark frame, flames licking under its front edge.</summary>
    private static SceneObject Hotplate(Engine engine, SceneObject kitchen, int u)
    {
        SceneObject unit = Make.Shape(engine, "grill" + u, ShapeKind.RoundedRectangle, new Vector2(L.GrillUnitX[u], L.GrillY), new Vector2(L.GrillUnitWidth, 1.25f),
            Color4.FromHex(0x3B3330), kitchen, 1, radius: 0.22f, outline: new Outline(Color4.FromHex(0x6E5F58), 0.07f));
        Make.Shape(engine, "plate", ShapeKind.RoundedRectangle, new Vector2(0f, 0.04f), new Vector2(L.GrillUnitWidth - 0.28f, 0.95f),
            Color4.FromHex(0x5B5E66), unit, 1, radius: 0.14f, outline: new Outline(Color4.FromHex(0x9AA0A8), 0.04f));
        for (int line = 0; line < 3; line++)
            Make.Shape(engine, "sheen" + line, ShapeKind.Rectangle, new Vector2(0f, -0.28f + 0.3f * line), new Vector2(L.GrillUnitWidth - 0.5f, 0.03f),
                Color4.White.WithAlpha(0.12f), unit, 2);
        SceneObject glow = Make.Shape(engine, "glow", ShapeKind.RoundedRectangle, new Vector2(0f, -0.56f), new Vector2(L.GrillUnitWidth - 0.2f, 0.16f),
            Color4.FromHex(0xFF7043).WithAlpha(0.55f), unit, 3, radius: 0.08f);
        glow.Add(new TweenAlpha { From = 0.5f, To = 1f, Duration = 0.8f, Style = TweenStyle.PingPong }).PlayForward();
        return unit;
    }

    /// <summary>The patty on a place, with its ring, the smoke of a burnt one, the sparkle when done and a wisp of steam; hidden until laid on.</summary>
    private static MakeTikki Patty(Engine engine, SceneObject kitchen, Australia_Manager aus, int p, Vector2 at, Availability place)
    {
        SceneObject patty = Make.Sprite(engine, "tikki" + p, aus.burgerTikkiVariations[0], at, PattySize, kitchen, 5);
        patty.AddArea(new Vector2(0.85f, 0.55f)).ReportsOverlaps = true;
        var tikki = patty.AddBehaviour<MakeTikki>();
        tikki.myGrill = place;
        tikki.mySelection = SelectionRing.Build(engine, patty, 1.0f);
        tikki.mySmoke = Make.Particles(engine, "mySmoke", new Vector2(0f, 0.15f), patty, 3, new ParticleEmitter(24)
        {
            Picture = "kitchen/smoke", Burst = 3, Rate = 4f, LifeMin = 0.9f, LifeMax = 1.4f, SpeedMin = 0.4f, SpeedMax = 0.8f,
            Direction = 90f, Spread = 40f, StartSize = 0.45f, EndSize = 0.9f, Color = Color4.White.WithAlpha(0.8f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        tikki.tikkiCompletelyBaked = Make.Particles(engine, "tikkiCompletelyBaked", Vector2.Zero, patty, 4, new ParticleEmitter(16)
        {
            Picture = "ui/sparkles", Burst = 8, LifeMin = 0.4f, LifeMax = 0.7f, SpeedMin = 1f, SpeedMax = 2f, StartSize = 0.4f, EndSize = 0.1f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        Make.Particles(engine, "steam", new Vector2(0f, 0.2f), patty, 2, new ParticleEmitter(12)
        {
            Picture = "kitchen/steam", Burst = 1, Rate = 1.8f, LifeMin = 0.8f, LifeMax = 1.1f, SpeedMin = 0.3f, SpeedMax = 0.6f,
            Direction = 90f, Spread = 30f, StartSize = 0.35f, EndSize = 0.6f, Color = Color4.White.WithAlpha(0.7f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual.Play();
        patty.Hide();
        return tikki;
    }

    /// <summary>The bar under a patty place that shows how far its patty has cooked.</summary>
    private static void Gauge(Engine engine, SceneObject kitchen, Vector2 at, int p, MakeTikki patty)
    {
        SceneObject gauge = Make.Shape(engine, "gauge" + p, ShapeKind.RoundedRectangle, at + new Vector2(0f, -0.45f), new Vector2(0.8f, 0.12f),
            Color4.Black.WithAlpha(0.35f), kitchen, 6, radius: 0.06f);
        var fill = Make.Shape(engine, "fill", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(0.8f, 0.12f), Palette.Mustard, gauge, 1, radius: 0.06f);
        var meter = gauge.AddBehaviour<GrillGauge>();
        meter.tikki = patty;
        meter.fill = fill.Visual;
    }
}
