using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.USKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The US grills: each unit has two grill places, each place its sausage and the gauge under it.</summary>
public static class GrillRow
{
    public static void Build(Engine engine, SceneObject kitchen, US_Manager us)
    {
        us.grills = new SceneObject[L.GrillUnitX.Length];
        us.grillTikkis = new SceneObject[L.GrillUnitX.Length * 2];
        for (int u = 0; u < L.GrillUnitX.Length; u++)
        {
            us.grills[u] = GrillUnit(engine, kitchen, u);
            for (int side = 0; side < 2; side++)
            {
                int p = u * 2 + side;
                var at = new Vector2(L.GrillUnitX[u] + (side == 0 ? -L.GrillPlaceOffset : L.GrillPlaceOffset), L.GrillY);
                var place = GrillPlace(engine, kitchen, p, at);
                us.grillPlaces.Add(place);
                var sausage = Sausage(engine, kitchen, us, p, at, place);
                us.grillTikkis[p] = sausage.Owner;
                Gauge(engine, kitchen, p, at, sausage);
            }
        }
    }

    /// <summary>The grill itself: a dark tray with bars over softly glowing embers.</summary>
    private static SceneObject GrillUnit(Engine engine, SceneObject kitchen, int u)
    {
        SceneObject unit = Make.Shape(engine, "grill" + u, ShapeKind.RoundedRectangle, new Vector2(L.GrillUnitX[u], L.GrillY), new Vector2(2.5f, 1.25f),
            Color4.FromHex(0x3D3A40), kitchen, 1, radius: 0.25f, outline: new Outline(Color4.FromHex(0x77737D), 0.07f));
        for (int bar = 0; bar < 5; bar++)
            Make.Shape(engine, "bar" + bar, ShapeKind.Rectangle, new Vector2(0f, -0.4f + 0.2f * bar), new Vector2(2.2f, 0.05f), Color4.FromHex(0x8E8A94), unit, 1);
        SceneObject embers = Make.Shape(engine, "embers", ShapeKind.RoundedRectangle, new Vector2(0f, -0.05f), new Vector2(2.1f, 0.9f),
            Color4.FromHex(0xFF7043).WithAlpha(0.18f), unit, 0);
        embers.Add(new TweenAlpha { From = 0.6f, To = 1f, Duration = 0.9f, Style = TweenStyle.PingPong }).PlayForward();
        return unit;
    }

    /// <summary>Where one sausage lies on the grill: free or taken.</summary>
    private static Availability GrillPlace(Engine engine, SceneObject kitchen, int p, Vector2 at)
    {
        var spot = Make.Empty(engine, "grillPlace" + p, at, kitchen).AddBehaviour<Availability>();
        spot.myPositionInArray = p;
        return spot;
    }

    /// <summary>The sausage on a grill place, with its ring, its smoke while cooking, the sparkle when done and a wisp of steam; hidden until laid on.</summary>
    private static MakeTikki Sausage(Engine engine, SceneObject kitchen, US_Manager us, int p, Vector2 at, Availability place)
    {
        SceneObject sausage = Make.Sprite(engine, "tikki" + p, us.hotDogTikkiVariations[0], at, new Vector2(1.05f, 1.05f), kitchen, 5);
        sausage.AddArea(new Vector2(0.95f, 0.55f)).ReportsOverlaps = true;
        var tikki = sausage.AddBehaviour<MakeTikki>();
        tikki.myGrill = place;
        tikki.mySelection = SelectionRing.Build(engine, sausage, 1.1f);
        tikki.mySmoke = Make.Particles(engine, "mySmoke", new Vector2(0f, 0.2f), sausage, 3, new ParticleEmitter(24)
        {
            Picture = "kitchen/smoke", Burst = 3, Rate = 4f, LifeMin = 0.9f, LifeMax = 1.4f, SpeedMin = 0.4f, SpeedMax = 0.8f,
            Direction = 90f, Spread = 40f, StartSize = 0.45f, EndSize = 0.9f, Color = Color4.White.WithAlpha(0.8f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        tikki.tikkiCompletelyBaked = Make.Particles(engine, "tikkiCompletelyBaked", Vector2.Zero, sausage, 4, new ParticleEmitter(16)
        {
            Picture = "ui/sparkles", Burst = 8, LifeMin = 0.4f, LifeMax = 0.7f, SpeedMin = 1f, SpeedMax = 2f, StartSize = 0.4f, EndSize = 0.1f,
            EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        Make.Particles(engine, "steam", new Vector2(0f, 0.25f), sausage, 2, new ParticleEmitter(12)
        {
            Picture = "kitchen/steam", Burst = 1, Rate = 1.8f, LifeMin = 0.8f, LifeMax = 1.1f, SpeedMin = 0.3f, SpeedMax = 0.6f,
            Direction = 90f, Spread = 30f, StartSize = 0.35f, EndSize = 0.6f, Color = Color4.White.WithAlpha(0.7f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual.Play();
        sausage.Hide();
        return tikki;
    }

    /// <summary>The bar under a grill place that shows how far its sausage has cooked.</summary>
    private static void Gauge(Engine engine, SceneObject kitchen, int p, Vector2 at, MakeTikki sausage)
    {
        SceneObject gauge = Make.Shape(engine, "gauge" + p, ShapeKind.RoundedRectangle, at + new Vector2(0f, -0.5f), new Vector2(0.9f, 0.12f),
            Color4.Black.WithAlpha(0.35f), kitchen, 6, radius: 0.06f);
        var fill = Make.Shape(engine, "fill", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(0.9f, 0.12f), Palette.Mustard, gauge, 1, radius: 0.06f);
        var meter = gauge.AddBehaviour<GrillGauge>();
        meter.tikki = sausage;
        meter.fill = fill.Visual;
    }
}
