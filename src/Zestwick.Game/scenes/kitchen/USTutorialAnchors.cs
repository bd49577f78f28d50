using System.Numerics;
using L = Zestwick.Game.Scenes.USKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>Where the US tutorial's arrows point and where its messages sit, next to the things they speak of.</summary>
public static class USTutorialAnchors
{
    /// <summary>The height of the counter front, between the counter top and the plates: free of anything to touch.</summary>
    public const float MessageBandY = -0.5f;

    /// <summary>Where the coins' message puts the panel: its upward hand then reaches the foot of the stack at the second place.</summary>
    public const float CoinsHandY = DayLayout.CoinY - 2.05f;

    public static void Set(UIManager display)
    {
        if (display.tutorialPanelBg is { } bg)
        {
            // The coins' message stays above the stack, clear of its amount.
            bg.boxOffsets["positionPickCoins"] = new Vector2(0f, DayLayout.CoinY + 2.1f - CoinsHandY);
            var a = bg.anchors;
            a["posbunStack"] = new Vector2(-6.2f, -0.25f);
            a["posTikkiStack"] = new Vector2(-6.2f, -2.15f);
            a["posTikki"] = new Vector2(L.GrillUnitX[0] - L.GrillPlaceOffset, L.GrillY + 1.85f);
            a["posBun"] = new Vector2(L.PlateX(0), L.PlateY + 1.8f);
            // The coins' hand points up at the stack from the counter front, so the amount over the stack stays in view.
            a["positionPickCoins"] = new Vector2(DayLayout.PlaceX[1], CoinsHandY);
            a["posSauce"] = new Vector2((L.RedSauce.X + L.YellowSauce.X) / 2f, L.RedSauce.Y + 1.95f);
            a["posCoke"] = new Vector2(4.4f, -0.2f);
            a["posArrowOnCoke"] = new Vector2(L.CokeSupply.X - 4.4f, -0.05f);
            a["posDustBin"] = new Vector2(L.Dustbin.X, L.Dustbin.Y + Dustbin.PointerRise);
            a["posCake"] = new Vector2(L.Cupcake.X, L.Cupcake.Y + 1.85f);
            a["posCustomer"] = new Vector2(DayLayout.PlaceX[1], DayLayout.CustomerY - 1.6f);
            a["posBell"] = new Vector2(-5.9f, L.BoosterY[0] + 1.8f);
            a["posBellArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            a["posWhistle"] = new Vector2(-5.9f, L.BoosterY[1] + 1.8f);
            a["posWhistleArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            a["posRadio"] = new Vector2(-5.9f, L.BoosterY[2] + 1.8f);
            a["posRadioArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            // The arrow points at the thing; the message sits on the counter front, where it hides no plate,
            // bun, grill or supply. Only the coins' message stays above them, as they lie on the counter.
            foreach (var name in new[] { "posbunStack", "posTikkiStack", "posTikki", "posBun", "posSauce", "posCoke", "posDustBin", "posCake", "posCustomer", "posBell", "posWhistle", "posRadio" })
                bg.boxOffsets[name] = new Vector2(0f, MessageBandY - a[name].Y);
            // The sauce stand and the cola crate are short, so their hands reach up into the band: their messages stand to the left.
            bg.boxOffsets["posSauce"] += new Vector2(-3.8f, 0f);
            bg.boxOffsets["posCoke"] += new Vector2(-4.0f, 0f);
            bg.whistlePosNo = 11;
            bg.bellPosNo = 12;
            bg.cupcakePosNo = 13;
            bg.radioPosNo = 14;
        }
        if (display.tutorialPanelCanvas is { } canvas)
        {
            canvas.anchors["posCoins"] = new Vector2(-3.75f, 2.15f);
            canvas.anchors["posGold"] = new Vector2(3.55f, 2.15f);
            canvas.noArrow = new Vector2(0f, 0.8f);
        }
    }
}
