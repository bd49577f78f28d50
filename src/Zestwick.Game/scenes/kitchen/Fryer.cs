using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.AustraliaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The deep fryer with its bubbling oil and the fries in its baskets (one basket per fries level): a
/// tap puts a fries pack on the first free place of the rack beside it.
/// </summary>
public static class Fryer
{
    /// <summary>The fryer and its rack as one corner of the kitchen, shown from the level that brings fries.</summary>
    public static SceneObject Build(Engine engine, SceneObject kitchen, Australia_Manager aus)
    {
        SceneObject corner = Make.Empty(engine, "friesCorner", Vector2.Zero, kitchen);
        SceneObject fryer = Make.Sprite(engine, "fryer", aus.fryerVariations[0], L.Fryer, new Vector2(1.75f, 1.75f), corner, 2);
        fryer.AddArea(new Vector2(1.55f, 1.4f));
        fryer.AddBehaviour<OnClickObject>().onClick.Add(aus.AddFries);
        fryer.AddBehaviour<PressBounce>();
        fryer.Add(new TweenScale { From = Vector2.One, To = new Vector2(0.92f, 0.92f), Duration = 0.08f });
        aus.fryer = fryer;

        // The baskets sit side by side in the oil; a cluster of fries shows in each basket in use.
        float[] basketX = { -0.44f, 0f, 0.44f };
        aus.friesCluster = new SceneObject[basketX.Length];
        for (int i = 0; i < basketX.Length; i++)
        {
            SceneObject cluster = Make.Sprite(engine, "friesCluster" + i, "kitchen/fries-cluster", new Vector2(basketX[i], 0.06f), new Vector2(0.5f, 0.5f), fryer, 2);
            Make.Particles(engine, "bubbles", new Vector2(0f, -0.08f), cluster, 1, new ParticleEmitter(10)
            {
                Picture = "kitchen/steam", Rate = 3f, LifeMin = 0.4f, LifeMax = 0.7f, SpeedMin = 0.15f, SpeedMax = 0.35f, Direction = 90f, Spread = 50f,
                StartSize = 0.12f, EndSize = 0.22f, EmitRadius = 0.12f, Color = Color4.FromHex(0xFFF3C4).WithAlpha(0.9f), EndColor = Color4.White.WithAlpha(0f),
            }).Visual.Play();
            cluster.Hide();
            aus.friesCluster[i] = cluster;
        }
        Rack(engine, corner, aus);
        return corner;
    }

    /// <summary>The rack of fries places, top row first, and the fries pack on each; hidden until fried.</summary>
    private static void Rack(Engine engine, SceneObject kitchen, Australia_Manager aus)
    {
        aus.friesPack = new SceneObject[L.FriesX.Length * L.FriesY.Length];
        int i = 0;
        foreach (float y in L.FriesY)
        {
            foreach (float x in L.FriesX)
            {
                var at = new Vector2(x, y);
                var place = Make.Shape(engine, "friesPlace" + i, ShapeKind.Circle, at + new Vector2(0f, -0.32f), new Vector2(0.5f, 0.18f),
                    Color4.Black.WithAlpha(0.15f), kitchen, 1).Object.AddBehaviour<Availability>();
                place.myPositionInArray = i;
                aus.friesPlaces.Add(place);
                SceneObject pack = Make.Sprite(engine, "fries" + i, "kitchen/fries-pack", at, new Vector2(0.6f, 0.72f), kitchen, 5);
                pack.AddArea(new Vector2(0.5f, 0.7f)).ReportsOverlaps = true;
                var item = pack.AddBehaviour<ObjectMotion>();
                item.isFries = true;
                item.myType = Orders.FRIES;
                item.myParentHolder = place;
                item.mySelection = SelectionRing.Build(engine, pack, 0.75f);
                pack.Hide();
                aus.friesPack[i] = pack;
                i++;
            }
        }
    }
}
