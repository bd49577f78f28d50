using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.ChinaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The stove of the China kitchen: three gas rings, each with its pan, the flame under a cooking pan
/// and the gauge that shows how far the noodles are. Pans beyond the upgrade level leave a bare ring.
/// </summary>
public static class Stove
{
    public const float PanSize = 1.9f;

    public static void Build(Engine engine, SceneObject kitchen, China_Manager china)
    {
        float left = L.PanX[0] - 1.0f, right = L.PanX[^1] + 1.0f;
        SceneObject stove = Make.Shape(engine, "stove", ShapeKind.RoundedRectangle, new Vector2((left + right) / 2f, L.StoveY - 0.05f), new Vector2(right - left, 1.3f),
            Color4.FromHex(0x3D3A40), kitchen, 1, radius: 0.25f, outline: new Outline(Color4.FromHex(0x77737D), 0.07f));
        Make.Shape(engine, "front", ShapeKind.RoundedRectangle, new Vector2(0f, -0.5f), new Vector2(right - left - 0.2f, 0.22f), Color4.FromHex(0x2C2A30), stove, 1, radius: 0.08f);

        china.pans = new SceneObject[L.PanX.Length];
        for (int i = 0; i < L.PanX.Length; i++)
        {
            var ring = new Vector2(L.PanX[i] + L.PanBodyX, L.StoveY);
            GasRing(engine, kitchen, i, ring);
            var station = Make.Empty(engine, "panStation" + i, Vector2.Zero, kitchen, 3);
            var pan = Pan(engine, station, china, i, new Vector2(L.PanX[i], L.StoveY + 0.12f));
            Flame(engine, station, i, ring, pan);
            Gauge(engine, station, i, ring + new Vector2(0f, -0.52f), pan);
            china.pans[i] = station;
            china.panUtensil.Add(pan);
        }
    }

    /// <summary>A burner's ring on the stove top, there whether or not a pan stands on it.</summary>
    private static void GasRing(Engine engine, SceneObject kitchen, int i, Vector2 at)
    {
        SceneObject ring = Make.Shape(engine, "gasRing" + i, ShapeKind.Circle, at, new Vector2(1.2f, 0.5f), Color4.FromHex(0x2C2A30), kitchen, 2,
            outline: new Outline(Color4.FromHex(0x8E8A94), 0.06f));
        Make.Shape(engine, "hub", ShapeKind.Circle, Vector2.Zero, new Vector2(0.5f, 0.2f), Color4.FromHex(0x55525A), ring, 1);
    }

    /// <summary>Blue-hearted fire that licks up round the pan while it cooks.</summary>
    private static void Flame(Engine engine, SceneObject station, int i, Vector2 at, ChineseUtensils pan)
    {
        // The tongues lick out under the pan's rim, where they show.
        var flames = Make.Empty(engine, "flame" + i, at + new Vector2(0f, -0.22f), station, -1);
        float[] xs = { -0.62f, -0.31f, 0f, 0.31f, 0.62f };
        for (int k = 0; k < xs.Length; k++)
        {
            float size = k is 0 or 4 ? 0.34f : 0.42f;
            SceneObject tongue = Make.Sprite(engine, "tongue", "kitchen/fire", new Vector2(xs[k], 0f), new Vector2(size, size), flames);
            tongue.Add(new TweenScale { From = new Vector2(0.85f, 0.75f), To = new Vector2(1.05f, 1.15f), Duration = 0.2f + 0.04f * k, Style = TweenStyle.PingPong }).PlayForward();
        }
        // Watched from the station, which stays shown while the fire goes out and comes back.
        var heat = station.AddBehaviour<UtensilHeat>();
        heat.utensil = pan;
        heat.fire = flames;
    }

    /// <summary>A pan: the vessel, the first and second ingredient, the ready (or burnt) noodles, smoke, steam, ring and refusal sign.</summary>
    private static ChineseUtensils Pan(Engine engine, SceneObject station, China_Manager china, int i, Vector2 at)
    {
        var size = new Vector2(PanSize, PanSize);
        SceneObject pan = Make.Sprite(engine, "pan" + i, "kitchen/pan", at, size, station, 2);
        pan.AddArea(new Vector2(1.5f, 0.8f), new Vector2(L.PanBodyX, -0.03f)).ReportsOverlaps = true;
        var utensil = pan.AddBehaviour<ChineseUtensils>();
        utensil.isPan = true;
        utensil.myImage = pan;
        utensil.ladleVariations = new[] { "kitchen/pan", "kitchen/pan-held", "kitchen/pan-held-burnt" };
        utensil.tipCollider = new AreaShape(new Vector2(0.6f, 0.45f), new Vector2(L.PanBodyX, -0.03f));

        SceneObject food = Make.Sprite(engine, "myFood", china.noodlesInPanVariations[0], Vector2.Zero, size, pan, 1);
        utensil.myScale = food.Add(new TweenScale { From = new Vector2(0.6f, 0.6f), To = Vector2.One, Duration = 0.25f, Ease = Ease.BackOut });
        food.Hide();
        utensil.myFood = food;
        SceneObject second = Make.Sprite(engine, "scaledImage", china.noodlesInPanVariations[2], Vector2.Zero, size, pan, 2);
        utensil.scaledImageTween = second.Add(new TweenScale { From = new Vector2(0.6f, 0.6f), To = Vector2.One, Duration = 0.25f, Ease = Ease.BackOut });
        second.Hide();
        utensil.scaledImage = second;
        SceneObject ready = Make.Sprite(engine, "myReadyFood", china.noodlesInPanVariations[3], Vector2.Zero, size, pan, 3);
        utensil.myAlphaTween = ready.Add(new TweenAlpha { From = 0f, To = 1f, Duration = 0.6f });
        ready.Hide();
        utensil.myReadyFood = ready;
        utensil.myAlpha = ready;

        utensil.mySmoke = Make.Particles(engine, "mySmoke", new Vector2(L.PanBodyX, 0.2f), pan, 5, new ParticleEmitter(24)
        {
            Picture = "kitchen/smoke", Burst = 3, Rate = 4f, LifeMin = 0.9f, LifeMax = 1.4f, SpeedMin = 0.4f, SpeedMax = 0.8f,
            Direction = 90f, Spread = 40f, StartSize = 0.5f, EndSize = 1.0f, Color = Color4.FromHex(0x55504A).WithAlpha(0.85f), EndColor = Color4.FromHex(0x55504A).WithAlpha(0f),
        }).Visual;
        var steam = Make.Particles(engine, "steam", new Vector2(L.PanBodyX, 0.25f), pan, 4, new ParticleEmitter(16)
        {
            Picture = "kitchen/steam", Burst = 1, Rate = 2.2f, LifeMin = 0.8f, LifeMax = 1.2f, SpeedMin = 0.3f, SpeedMax = 0.6f, EmitRadius = 0.3f,
            Direction = 90f, Spread = 30f, StartSize = 0.4f, EndSize = 0.7f, Color = Color4.White.WithAlpha(0.75f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        SceneObject ringOwner = SelectionRing.Build(engine, pan, 1.45f);
        ringOwner.LocalPosition = new Vector2(L.PanBodyX, -0.03f);
        utensil.mySelection = ringOwner;
        SceneObject error = Make.Sprite(engine, "Pan_error", "ui/cross", new Vector2(0.35f, 0.3f), new Vector2(0.5f, 0.5f), pan, 6);
        error.Hide();
        utensil.Pan_error = error;

        var heat = pan.AddBehaviour<UtensilHeat>();
        heat.utensil = utensil;
        heat.steam = steam;
        return utensil;
    }

    /// <summary>The bar on the stove front under a pan: it fills while the noodles cook, turns green when they are ready and red as they near burning.</summary>
    private static void Gauge(Engine engine, SceneObject station, int i, Vector2 at, ChineseUtensils pan)
    {
        SceneObject gauge = Make.Shape(engine, "gauge" + i, ShapeKind.RoundedRectangle, at, new Vector2(1.0f, 0.13f), Color4.Black.WithAlpha(0.35f), station, 6, radius: 0.06f);
        var fill = Make.Shape(engine, "fill", ShapeKind.RoundedRectangle, Vector2.Zero, new Vector2(1.0f, 0.13f), Palette.Mustard, gauge, 1, radius: 0.06f);
        var meter = gauge.AddBehaviour<PanGauge>();
        meter.pan = pan;
        meter.fill = fill.Visual;
    }
}
