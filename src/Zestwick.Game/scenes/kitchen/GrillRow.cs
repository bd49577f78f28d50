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
                var sausage = GrillItem.Build(engine, kitchen, p, at, place, SausageLook(us));
                us.grillTikkis[p] = sausage.Owner;
                GrillItem.Gauge(engine, kitchen, p, at, sausage, width: 0.9f, drop: 0.5f);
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

    /// <summary>A sausage lies across its grill place, its smoke rising from its top.</summary>
    private static GrillItem.Look SausageLook(US_Manager us) =>
        new(us.hotDogTikkiVariations[0], new Vector2(1.05f, 1.05f), new Vector2(0.95f, 0.55f), Ring: 1.1f, SmokeY: 0.2f, SteamY: 0.25f);
}
