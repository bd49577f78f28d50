/*
 * Fills the manager's grill fields in one pass: for each hotplate unit it draws the plate, then
 * sets up two places, each with its patty and gauge. GrillItem makes the patty from the look
 * PattyLook returns, and the gauge is handed that patty, so place, patty and gauge have to be made
 * in this order. One flat number identifies a patty place across all units, naming its objects and
 * indexing its patty.
 */
using System.Numerics;
using Zestwick.Platform;
using L = Zestwick.Game.Scenes.AustraliaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>The Australia grills: each has two patty places, each place its patty and the gauge under it.</summary>
public static class PattyGrill
{
    /// <summary>The patty pictures are thin side views: drawn taller than wide, the patty reads as a patty on the hotplate.</summary>
    public static readonly Vector2 PattySize = new(0.95f, 1.9f);

    /// <summary>
    /// Needs burgerTikkiVariations filled beforehand, since its first picture goes into each
    /// patty's look. The arrays are made afresh but grillPlaces is appended to, so its order
    /// matches the patty numbers only if the list starts empty.
    /// </summary>
    public static void Build(Engine engine, SceneObject kitchen, Australia_Manager aus)
    {
        aus.grills = new SceneObject[L.GrillUnitX.Length];
        aus.grillTikkis = new SceneObject[L.GrillUnitX.Length * 2];
        for (int u = 0; u < L.GrillUnitX.Length; u++)
        {
            aus.grills[u] = Hotplate(engine, kitchen, u);
            for (int side = 0; side < 2; side++)
            {
                // Numbers the places straight through the units, two to each: unit 1, side 1 gives
                // 1 * 2 + 1 = 3.
                int p = u * 2 + side;
                var at = new Vector2(L.GrillUnitX[u] + (side == 0 ? -L.GrillPlaceOffset : L.GrillPlaceOffset), L.GrillY);
                var place = Make.Empty(engine, "grillPlace" + p, at, kitchen).AddBehaviour<Availability>();
                place.myPositionInArray = p;
                aus.grillPlaces.Add(place);
                var patty = GrillItem.Build(engine, kitchen, p, at, place, PattyLook(aus));
                aus.grillTikkis[p] = patty.Owner;
                GrillItem.Gauge(engine, kitchen, p, at, patty, width: 0.8f, drop: 0.45f);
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
        // Spans y -0.64 to -0.48 around the unit's centre: across the frame's lower edge at -0.625
        // and clear of the plate, which ends at -0.435.
        SceneObject glow = Make.Shape(engine, "glow", ShapeKind.RoundedRectangle, new Vector2(0f, -0.56f), new Vector2(L.GrillUnitWidth - 0.2f, 0.16f),
            Color4.FromHex(0xFF7043).WithAlpha(0.55f), unit, 3, radius: 0.08f);
        glow.Add(new TweenAlpha { From = 0.5f, To = 1f, Duration = 0.8f, Style = TweenStyle.PingPong }).PlayForward();
        return unit;
    }

    private static GrillItem.Look PattyLook(Australia_Manager aus) =>
        new(aus.burgerTikkiVariations[0], PattySize, new Vector2(0.85f, 0.55f), Ring: 1.0f, SmokeY: 0.15f, SteamY: 0.2f);
}
