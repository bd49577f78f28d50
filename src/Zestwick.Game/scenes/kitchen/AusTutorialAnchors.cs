/*
 * Fills the tutorial panel's anchor table from the Australia kitchen layout, so that moving a
 * thing in the layout moves its pointer too. Most anchors are the thing's position raised by a
 * fixed amount. A second pass then derives each message's offset from its anchor's height, so the
 * anchors have to be written first. A display without a panel or canvas skips that part.
 */
using System.Numerics;
using L = Zestwick.Game.Scenes.AustraliaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>Where the Australia tutorial's arrows point and where its messages sit, next to the things they speak of.</summary>
public static class AusTutorialAnchors
{
    public static void Set(UIManager display)
    {
        if (display.tutorialPanelBg is { } bg)
        {
            var a = bg.anchors;
            a["posbunStack"] = new Vector2(L.BunStack.X + 0.2f, L.BunStack.Y + 1.8f);
            a["posTikkiStack"] = new Vector2(L.PattyTray.X + 0.2f, L.PattyTray.Y + 1.8f);
            // Subtracting the place offset moves from the centre of the first grill unit to its
            // left place.
            a["posTikki"] = new Vector2(L.GrillUnitX[0] - L.GrillPlaceOffset, L.GrillY + 1.75f);
            a["posBun"] = new Vector2(L.PlateX(0), L.PlateY + 1.85f);
            // Midway between the first two trays; the height comes from the first alone, so the
            // two are expected to sit level.
            a["posVeg"] = new Vector2((L.Trays[0].X + L.Trays[1].X) / 2f, L.Trays[0].Y + 1.95f);
            a["posCabbage"] = new Vector2(L.Trays[2].X, L.Trays[2].Y + 1.95f);
            a["posCoke"] = new Vector2(L.CokeSupply.X, L.CokeSupply.Y + 1.95f);
            a["posDustBin"] = new Vector2(L.Dustbin.X, L.Dustbin.Y + Dustbin.PointerRise);
            a["posArrowDustbin"] = Vector2.Zero;
            a["posFryer"] = new Vector2(L.Fryer.X, L.Fryer.Y + 1.85f);
            a["posFirstFries"] = new Vector2(L.FriesX[0], L.FriesY[0] + 1.7f);
            a["posCake"] = new Vector2(L.Cupcake.X, L.Cupcake.Y + 1.85f);
            a["posBell"] = new Vector2(-5.9f, L.BoosterY[0] + 1.8f);
            // Arrow places are relative to their anchor: -5.9 plus BoosterX + 5.9 gives BoosterX,
            // which puts the arrow over the column. Change 5.9 in both lines of a pair or the
            // arrow drifts off it.
            a["posBellArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            a["posWhistle"] = new Vector2(-5.9f, L.BoosterY[1] + 1.8f);
            a["posWhistleArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            a["posRadio"] = new Vector2(-5.9f, L.BoosterY[2] + 1.8f);
            a["posRadioArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            // The arrow points at the thing; the message sits on the counter front, where it hides nothing to touch.
            foreach (var name in new[] { "posbunStack", "posTikkiStack", "posTikki", "posBun", "posVeg", "posCabbage", "posCoke", "posDustBin", "posFryer", "posFirstFries", "posCake", "posBell", "posWhistle", "posRadio" })
                bg.boxOffsets[name] = new Vector2(0f, USTutorialAnchors.MessageBandY - a[name].Y);
            bg.whistlePosNo = 10;
            bg.bellPosNo = 11;
            bg.cupcakePosNo = 12;
            bg.radioPosNo = 13;
        }
        if (display.tutorialPanelCanvas is { } canvas) canvas.noArrow = new Vector2(0f, 0.8f);
    }
}
