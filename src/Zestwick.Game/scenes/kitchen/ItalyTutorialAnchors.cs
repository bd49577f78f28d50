using System.Numerics;
using L = Zestwick.Game.Scenes.ItalyKitchenLayout;

namespace Zestwick.Game.Scenes;

/// <summary>Where the Italy tutorial's arrows point and where its messages sit, next to the things they speak of.</summary>
public static class ItalyTutorialAnchors
{
    public const float NewItemLift = 0.65f;

    public static void Set(UIManager display)
    {
        if (display.tutorialPanelBg is { } bg)
        {
            var a = bg.anchors;
            a["posBun"] = new Vector2(L.BaseStack.X + 0.2f, L.BaseStack.Y + 1.85f);
            a["posVeg"] = new Vector2(L.Vegetables.X, L.Vegetables.Y + 1.95f);
            a["posNonVeg"] = new Vector2(L.Meat.X, L.Meat.Y + 1.95f);
            a["posCheese"] = new Vector2(L.Cheese.X, L.Cheese.Y + 1.95f);
            a["posPlate"] = new Vector2(L.ColumnX(0), L.PlateY + 1.85f);
            a["posOven"] = new Vector2(L.ColumnX(0), L.OvenY + 1.65f);
            a["posCoke"] = new Vector2(4.4f, -0.2f);
            a["posArrowOnCoke"] = new Vector2(L.CokeSupply.X - 4.4f, -0.05f);
            a["posDustBin"] = new Vector2(L.Dustbin.X, L.Dustbin.Y + Dustbin.PointerRise);
            a["posCake"] = new Vector2(L.Cupcake.X, L.Cupcake.Y + 1.85f);
            a["posBell"] = new Vector2(-5.9f, L.BoosterY[0] + 1.8f);
            a["posBellArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            a["posWhistle"] = new Vector2(-5.9f, L.BoosterY[1] + 1.8f);
            a["posWhistleArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            a["posRadio"] = new Vector2(-5.9f, L.BoosterY[2] + 1.8f);
            a["posRadioArrow"] = new Vector2(L.BoosterX + 5.9f, 0f);
            // The arrow points at the thing; the message sits on the counter front, where it hides nothing to touch.
            foreach (var name in new[] { "posBun", "posVeg", "posNonVeg", "posCheese", "posPlate", "posOven", "posCoke", "posDustBin", "posCake", "posBell", "posWhistle", "posRadio" })
                bg.boxOffsets[name] = new Vector2(0f, USTutorialAnchors.MessageBandY - a[name].Y);
            // The new-item messages run to three lines and a tap hint, and open before anyone stands at the
            // counter: they sit higher, so the finger pointing down at the meat or the cola crate stays clear of them.
            foreach (var name in new[] { "posNonVeg", "posCoke" })
                bg.boxOffsets[name] += new Vector2(0f, NewItemLift);
            bg.whistlePosNo = 8;
            bg.bellPosNo = 9;
            bg.cupcakePosNo = 10;
            bg.radioPosNo = 11;
        }
        if (display.tutorialPanelCanvas is { } canvas) canvas.noArrow = new Vector2(0f, 0.8f);
    }
}
