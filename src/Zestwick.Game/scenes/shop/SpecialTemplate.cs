/*
 * Builds the booster panel of the shop under the root object handed to Build. Build attaches the
 * SpecialPanel behaviour first, because its fields supply the prices and its methods the click
 * actions, then draws the frame and calls Card for each booster. Card returns the objects it made
 * as a Built record, from which Build fills the behaviour's fields. No purchase logic runs here:
 * clicks go straight to the behaviour.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The "SpecialPanel" template: five booster cards with their price or owned tick, help and buy buttons.</summary>
public static class SpecialTemplate
{
    private static readonly Vector2 CardSize = new(2.8f, 5.8f);

    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var shop = root.AddBehaviour<SpecialPanel>();
        // The texts stand in the order of the card numbers passed to Card below, bell 0 to
        // handcuffs 4, and each help button reports its card's number, so keep the two in step.
        shop.itemUsage.AddRange(new[]
        {
            "Ring the bell to call\nthe next customer at once.",
            "The whistle blows when a\ncustomer sneaks off without\npaying: tap them to collect.",
            "While the radio plays,\ncustomers wait twice as long.",
            "Give a cupcake to a customer\nto fill their patience bar.",
            "With handcuffs, tap the\nthief to catch him and get\nthe stolen coins back.",
        });
        var size = ShopBuild.PanelSize;
        var panel = MenuBuild.Frame(engine, root, "Boosters", size, ShopBuild.PanelCenter, ribbon: Palette.Orange);
        MenuBuild.CloseButton(engine, panel, size, shop.Cross);
        ShopBuild.Balances(engine, panel, shop);

        var bell = Card(engine, panel, shop, 0, "bell", "Bell", "ui/bell", "Yours to keep", true, shop.bellValue, shop.Bell);
        (shop.bellpanel, shop.bell_tex, shop.bell_gold, shop.bell_tick, shop.bell_buy) = (bell.Card, bell.Price, bell.Icon, bell.Tick, bell.Buy);
        var whistle = Card(engine, panel, shop, 1, "whistle", "Whistle", "ui/whistle", "Yours to keep", true, shop.whistleValue, shop.Whistle);
        (shop.whistlepanel, shop.whistle_tex, shop.whistle_gold, shop.whistle_tick, shop.whistle_buy) = (whistle.Card, whistle.Price, whistle.Icon, whistle.Tick, whistle.Buy);
        var radio = Card(engine, panel, shop, 2, "radio", "Radio", "ui/radio", "Yours to keep", true, shop.radioValue, shop.Radio);
        (shop.radiopanel, shop.radio_tex, shop.radio_gold, shop.radio_tick, shop.radio_buy) = (radio.Card, radio.Price, radio.Icon, radio.Tick, radio.Buy);
        // Unlike the three cards above, this one and the handcuffs start with an empty line, and
        // Build hands over only that line's object, not their price, tick or buy button.
        var cupcakes = Card(engine, panel, shop, 3, "cupcake", "Cupcakes x3", "food/cupcake", "", false, shop.cupcakeValue, shop.Cupcake);
        shop.cupcakeCountText = cupcakes.Line;
        var cuffs = Card(engine, panel, shop, 4, "handcuffs", "Handcuffs", "ui/handcuffs", "", false, shop.handcuffValue, shop.HandCuffs);
        shop.handcuffCountText = cuffs.Line;

        var notice = Make.Panel(engine, "buyInfo", new Vector2(0, -3.95f), new Vector2(5.2f, 0.85f), Palette.Leaf, panel, 8, 0.4f, new Outline(Color4.White, 0.06f)).Object;
        Make.Sprite(engine, "tick", "ui/tick", new Vector2(-1.9f, 0f), new Vector2(0.6f, 0.6f), notice, 1);
        Make.Label(engine, "text", "Bought! Enjoy it.", new Vector2(0.3f, -0.02f), 0.42f, Color4.White, notice, 1, new Outline(Color4.Black.WithAlpha(0.25f), 0.03f));
        notice.Hide();
        shop.buyInfo = notice;
    }

    /// <summary>
    /// All six members share one type, so the compiler cannot catch a swapped pair; the return in
    /// Card must keep this order.
    /// </summary>
    private readonly record struct Built(SceneObject Card, SceneObject Price, SceneObject Icon, SceneObject Tick, SceneObject Line, SceneObject Buy);

    private static Built Card(Engine engine, SceneObject panel, SpecialPanel shop, int number, string name, string title, string picture, string line, bool gold, int price,
        Action buy)
    {
        // Centres lie 3.0 apart around the panel's middle: card 0 at x = -6, card 2 at 0, card 4
        // at 6. Cards 2.8 wide leave gaps of 0.2, and a sixth would land at 9.
        var at = new Vector2(-6.0f + 3.0f * number, -0.15f);
        var card = Make.Panel(engine, name + "Card", at, CardSize, Color4.White, panel, 2, 0.45f, new Outline(Palette.PanelEdge, 0.08f)).Object;
        Make.Shape(engine, "halo", ShapeKind.Circle, new Vector2(0, 1.45f), new Vector2(2.2f, 2.2f), Palette.Mustard.WithAlpha(0.28f), card, 1);
        Make.Sprite(engine, "picture", picture, new Vector2(0, 1.45f), new Vector2(1.9f, 1.9f), card, 2);
        Make.IconButton(engine, "help", "ui/question", new Vector2(1.0f, 2.6f), 0.6f, card, () => shop.ClickedHelp(number), Palette.Sky, order: 4);
        Make.Label(engine, "title", title, new Vector2(0, -0.05f), 0.4f, Palette.Tomato, card, 2);
        var lineText = Make.Label(engine, "line", line, new Vector2(0, -0.6f), 0.28f, Palette.Brown, card, 2).Object;

        // The return below looks up a child named "icon" in this group and only suppresses the
        // null warning, so without that child Built.Icon would silently be null.
        var priceTag = ShopBuild.Price(engine, card, "price", gold, new Vector2(-0.05f, -1.4f), 0.46f);
        priceTag.Text.Text = NumberText.Of(price);
        // The owned mark takes the same spot as the price, so it starts hidden to keep the two
        // from overlapping.
        var tick = Make.Empty(engine, "owned", new Vector2(0, -1.4f), card, 3);
        Make.Sprite(engine, "tick", "ui/tick", new Vector2(-0.75f, 0f), new Vector2(0.6f, 0.6f), tick, 1);
        Make.Label(engine, "text", "Owned", new Vector2(0.25f, -0.02f), 0.4f, Palette.Leaf, tick, 1);
        tick.Hide();
        var buyButton = Make.Button(engine, "buy", "Buy", new Vector2(0, -2.35f), new Vector2(2.1f, 0.85f), Palette.Leaf, card, buy, fontSize: 0.44f, order: 3, outline: new Outline(Color4.White, 0.06f));
        // The price's number and its coin or gold picture hide together once an item is owned.
        return new Built(card, priceTag.Text, priceTag.Group.FindChild("icon")!, tick, lineText, buyButton.Object);
    }
}
