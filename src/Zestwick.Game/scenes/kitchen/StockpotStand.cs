/*
 * Lays out the stand and, for each entry of PotX, a ring on the stand, a pot above it and the
 * flames between them. The stand and its rings form one group, while each pot hangs from the
 * kitchen and carries its own food layers, steam, flames and signs. Pot creates the UtensilHeat
 * that holds the steam, and Simmer then looks that behaviour up to give it the fire, so Pot has to
 * run first. Build records each pot with the manager both as a scene object and as a utensil.
 */
using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.ChinaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The stockpots on their low stand: each pot with its vegetables, its soup and the steam over it.</summary>
public static class StockpotStand
{
    public const float PotSize = 1.55f;

    public static SceneObject Build(Engine engine, SceneObject kitchen, China_Manager china)
    {
        // Reaches from the first pot to the last with 0.75 to spare on each side, so PotX must be
        // non-empty and ascending. Pots at 0 and 1.6 would give -0.75 to 2.35: a stand 3.1 wide,
        // centred on 0.8.
        float left = L.PotX[0] - 0.75f, right = L.PotX[^1] + 0.75f;
        SceneObject stand = Make.Shape(engine, "potStand", ShapeKind.RoundedRectangle, new Vector2((left + right) / 2f, L.StoveY - 0.05f), new Vector2(right - left, 1.3f),
            Color4.FromHex(0x3D3A40), kitchen, 1, radius: 0.25f, outline: new Outline(Color4.FromHex(0x77737D), 0.07f));
        Make.Shape(engine, "front", ShapeKind.RoundedRectangle, new Vector2(0f, -0.5f), new Vector2(right - left - 0.2f, 0.22f), Color4.FromHex(0x2C2A30), stand, 1, radius: 0.08f);
        china.soupContainer = new SceneObject[L.PotX.Length];
        for (int i = 0; i < L.PotX.Length; i++)
        {
            // Kept in kitchen coordinates because two parents use it: the stand's centre is
            // subtracted for the drawn ring, and the pot's position for the flames.
            var ring = new Vector2(L.PotX[i], L.PotY - 0.5f);
            Make.Shape(engine, "ring", ShapeKind.Circle, ring - new Vector2((left + right) / 2f, L.StoveY - 0.05f), new Vector2(1.1f, 0.36f), Color4.FromHex(0x2C2A30), stand, 2,
                outline: new Outline(Color4.FromHex(0x8E8A94), 0.05f));
            var pot = Pot(engine, kitchen, china, i, new Vector2(L.PotX[i], L.PotY));
            Simmer(engine, pot, ring);
            china.soupContainer[i] = pot.Owner;
            china.soupUtensils.Add(pot);
        }
        return stand;
    }

    /// <summary>A low flame under a stockpot of soup, keeping it hot.</summary>
    private static void Simmer(Engine engine, ChineseUtensils pot, Vector2 ring)
    {
        var flames = Make.Empty(engine, "flame", ring - pot.Owner.Position, pot.Owner, -1);
        float[] xs = { -0.42f, -0.14f, 0.14f, 0.42f };
        for (int k = 0; k < xs.Length; k++)
        {
            SceneObject tongue = Make.Sprite(engine, "tongue", "kitchen/fire", new Vector2(xs[k], 0f), new Vector2(0.28f, 0.28f), flames);
            // The durations run 0.30, 0.35, 0.40 and 0.45, so the tongues drift out of step
            // instead of pulsing together.
            tongue.Add(new TweenScale { From = new Vector2(0.8f, 0.7f), To = new Vector2(1f, 1.05f), Duration = 0.3f + 0.05f * k, Style = TweenStyle.PingPong }).PlayForward();
        }
        // If the pot had no UtensilHeat, the flames would still be drawn but nothing would be
        // linked to them.
        if (pot.Owner.GetBehaviour<UtensilHeat>() is { } heat) heat.fire = flames;
    }

    /// <summary>A stockpot: the pot, the vegetables and the soup at its rim, steam, ring and refusal sign.</summary>
    private static ChineseUtensils Pot(Engine engine, SceneObject kitchen, China_Manager china, int i, Vector2 at)
    {
        var size = new Vector2(PotSize, PotSize);
        SceneObject pot = Make.Sprite(engine, "stockpot" + i, "kitchen/pot", at, size, kitchen, 3);
        pot.AddArea(new Vector2(1.2f, 1.05f), new Vector2(0f, -0.15f)).ReportsOverlaps = true;
        var utensil = pot.AddBehaviour<ChineseUtensils>();
        utensil.isSoupContainer = true;
        // A stockpot has no noodles step: it is complete once its vegetables are in.
        utensil.noodlesAdded = true;
        utensil.myImage = pot;
        // Three slots as for a pan, whose last picture is the burnt one; a pot repeats its held
        // picture there.
        utensil.ladleVariations = new[] { "kitchen/pot", "kitchen/pot-held", "kitchen/pot-held" };
        utensil.tipCollider = new AreaShape(new Vector2(0.55f, 0.45f), new Vector2(0f, -0.3f));

        SceneObject soup = Make.Sprite(engine, "myReadyFood", china.soupContainerVariations[0], Vector2.Zero, size, pot, 1);
        // The fade is handed over without being played, unlike the flames' tween, and the soup
        // starts hidden.
        utensil.myAlphaTween = soup.Add(new TweenAlpha { From = 0f, To = 1f, Duration = 0.5f });
        soup.Hide();
        utensil.myReadyFood = soup;
        utensil.myAlpha = soup;
        SceneObject veg = Make.Sprite(engine, "myFood", "kitchen/pot-veg", Vector2.Zero, size, pot, 2);
        veg.Hide();
        utensil.myFood = veg;

        var steam = Make.Particles(engine, "steam", new Vector2(0f, 0.45f), pot, 4, new ParticleEmitter(16)
        {
            Picture = "kitchen/steam", Burst = 1, Rate = 1.6f, LifeMin = 0.9f, LifeMax = 1.3f, SpeedMin = 0.3f, SpeedMax = 0.5f, EmitRadius = 0.3f,
            Direction = 90f, Spread = 25f, StartSize = 0.4f, EndSize = 0.75f, Color = Color4.White.WithAlpha(0.75f), EndColor = Color4.White.WithAlpha(0f),
        }).Visual;
        SceneObject ringOwner = SelectionRing.Build(engine, pot, 1.35f);
        // SelectionRing centres the ring on its item, so it is moved down afterwards to sit round
        // the pot's body.
        ringOwner.LocalPosition = new Vector2(0f, -0.12f);
        utensil.mySelection = ringOwner;
        SceneObject error = Make.Sprite(engine, "soup_error", "ui/cross", new Vector2(0.4f, 0.25f), new Vector2(0.5f, 0.5f), pot, 6);
        error.Hide();
        utensil.soup_error = error;

        var heat = pot.AddBehaviour<UtensilHeat>();
        heat.utensil = utensil;
        heat.steam = steam;
        return utensil;
    }
}
