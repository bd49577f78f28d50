using System.Numerics;
using L = Zestwick.Game.Scenes.ChinaKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>Where the China tutorial's arrows point and where its messages sit, next to the things they speak of.</summary>
public static class ChinaTutorialAnchors
{
    /// <summary>The finger hangs this far above the anchor's thing.</summary>
    private const float Above = 1.85f;

    public static void Set(UIManager display)
    {
        if (display.tutorialPanelBg is { } bg)
        {
            var a = bg.anchors;
            a["posRawNoodles"] = Over(L.NoodlePacket);
            a["posNoodlesVeg"] = Over(L.NoodleVegTray);
            a["posBun"] = Over(L.PlateStack);
            a["posNoodlesPlate"] = Over(new Vector2(L.PlateX(0), L.PlateY));
            a["posPan"] = Over(new Vector2(L.PanX[0] + L.PanBodyX, L.StoveY));
            a["posTikki"] = Over(L.BowlStack);
            a["posSoupBowl"] = Over(new Vector2(L.BowlX[0], L.BowlY[0]));
            a["posSoupVeg"] = Over(L.SoupVegTray);
            a["posSoupContainer"] = Over(new Vector2(L.PotX[0], L.PotY));
            a["posDustBin"] = new Vector2(L.Dustbin.X, L.Dustbin.Y + Dustbin.PointerRise);
            a["posCake"] = Over(L.Cupcake);
            // The finger points at the thing itself; these arrow places are relative to the anchor.
            a["posArrowSoupContainer"] = Vector2.Zero;
            a["posArrowOnSoupBowl"] = Vector2.Zero;
            a["posArrowDustbin"] = Vector2.Zero;
            // The booster messages keep their box on screen and send the finger out to the column.
            a["posBell"] = new Vector2(-5.9f, L.BoosterY[0] + 1.8f);
            a["posWhistle"] = new Vector2(-5.9f, L.BoosterY[1] + 1.8f);
            a["posRadio"] = new Vector2(-5.9f, L.BoosterY[2] + 1.8f);
            a["posBellArrow"] = a["posWhistleArrow"] = a["posRadioArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            // Every kitchen message sits on the counter front, where it hides no plate, bowl, pan or supply.
            foreach (var name in new[] { "posRawNoodles", "posNoodlesVeg", "posBun", "posNoodlesPlate", "posPan", "posTikki", "posSoupBowl", "posSoupVeg",
                         "posSoupContainer", "posDustBin", "posCake", "posBell", "posWhistle", "posRadio" })
                bg.boxOffsets[name] = new Vector2(0f, USTutorialAnchors.MessageBandY - a[name].Y);
            bg.whistlePosNo = 12;
            bg.bellPosNo = 13;
            bg.cupcakePosNo = 14;
            bg.radioPosNo = 15;
        }
        if (display.tutorialPanelCanvas is { } canvas) canvas.noArrow = new Vector2(0f, 0.8f);
    }

    private static Vector2 Over(Vector2 thing) => thing + new Vector2(0f, Above);
}
