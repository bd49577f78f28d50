/*
 * Builds the shop hub under a root object that the caller supplies. Build adds the UpgradePanel
 * behaviour first, then the frame, balances, four cards and free-coins button, whose clicks call
 * that behaviour's methods. FreeVideoWait adds a hidden countdown cover for the button and returns
 * the BonusInterface that holds it. The finished notes and that BonusInterface are stored in the
 * hub's fields, so the order of the assignments matters.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The "UpgradePanel" template: the shop hub with its four doors and the free-coins offer.</summary>
public static class HubTemplate
{
    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        // Must exist before the widgets: their click handlers are bound to this instance, and
        // Balances stores its two labels in it.
        var hub = root.AddBehaviour<UpgradePanel>();
        var size = ShopBuild.PanelSize;
        var panel = MenuBuild.Frame(engine, root, "Shop", size, ShopBuild.PanelCenter);
        MenuBuild.CloseButton(engine, panel, size, hub.Close);
        ShopBuild.Balances(engine, panel, hub);

        // Centres 3.7 apart with a width of 3.4 leave gaps of 0.3; the outer cards end at 5.55 +
        // 1.7 = 7.25, inside the panel's half width of 7.9.
        var cardSize = new Vector2(3.4f, 5.0f);
        ShopBuild.Card(engine, panel, "equipment", new Vector2(-5.55f, 0.45f), cardSize, Palette.Sky, "shop/us-grill-2", "Equipment", "Plates, grills, ovens", hub.EquipmentPanel);
        ShopBuild.Card(engine, panel, "boosters", new Vector2(-1.85f, 0.45f), cardSize, Palette.Orange, "ui/bell", "Boosters", "Bell, radio, cupcakes", hub.SpecialPanel);
        ShopBuild.Card(engine, panel, "decorations", new Vector2(1.85f, 0.45f), cardSize, Palette.Leaf, "shop/decorations", "Decorations", "More bonus coins", hub.DecorationlPanel);
        ShopBuild.Card(engine, panel, "gold", new Vector2(5.55f, 0.45f), cardSize, Palette.Tomato, "ui/gold", "Gold", "Get more gold", hub.GoldPanel);

        var free = Make.Button(engine, "freeCoins", "", new Vector2(0, -3.35f), new Vector2(8.2f, 1.05f), Palette.Gold, panel, hub.Getcoins, order: 3,
            outline: new Outline(Color4.White, 0.08f));
        Make.Sprite(engine, "icon", "ui/play", new Vector2(-3.45f, 0f), new Vector2(0.75f, 0.75f), free.Object, 2);
        Make.Label(engine, "caption", "Watch a video:", new Vector2(-1.35f, -0.02f), 0.4f, Palette.Brown, free.Object, 2);
        // Price starts its number at "0" and returns the label, so the reward is written over it
        // here.
        var coins = ShopBuild.Price(engine, free.Object, "coinsReward", false, new Vector2(1.25f, 0f), 0.42f);
        coins.Text.Text = "+" + UpgradePanel.FreeCoins;
        var gold = ShopBuild.Price(engine, free.Object, "goldReward", true, new Vector2(3.0f, 0f), 0.42f);
        gold.Text.Text = "+" + UpgradePanel.FreeGold;
        hub.freeVideo = FreeVideoWait(engine, panel, free);

        // The lambda reads popup_panel at click time, after this assignment has filled it, which
        // is why the "!" holds.
        hub.popup_panel = ShopBuild.Note(engine, root, "popup_panel", "Welcome to the shop",
            "Spend coins and gold on\nbigger kitchens, boosters\nand prettier counters.", "ui/shop", () => hub.ClosePanel(hub.popup_panel!));
        hub.NoInternetPanel = ShopBuild.Note(engine, root, "NoInternetPanel", "No connection",
            "Free coins need\nthe internet.\nTry again later.", "ui/question", hub.OffInternetPanel);
        hub.NoVideoPanel = ShopBuild.Note(engine, root, "NoVideoPanel", "No video",
            "There is no video\nto watch right now.\nTry again later.", "ui/question", () => hub.ClosePanel(hub.NoVideoPanel!));
        // Copies a reference, so it has to follow both the freeVideo and the NoInternetPanel
        // assignments.
        hub.freeVideo.NoInternetPanel = hub.NoInternetPanel;
    }

    /// <summary>Over the free-coins button after a video: the time until the next one, counting down from two hours.</summary>
    private static BonusInterface FreeVideoWait(Engine engine, SceneObject panel, PlacedButton free)
    {
        // A sibling of the button with the same position and size, at order 5 against the button's
        // 3; the size is repeated by hand, so change both together.
        SceneObject wait = Make.Panel(engine, "txtTimeDue", free.Object.LocalPosition, new Vector2(8.2f, 1.05f), Palette.Ink, panel, 5, 0.4f,
            new Outline(Color4.White, 0.05f));
        Make.Sprite(engine, "clock", "ui/hourglass", new Vector2(-3.45f, 0f), new Vector2(0.6f, 0.6f), wait, 2);
        Make.Label(engine, "caption", "Next free video in", new Vector2(-0.75f, -0.02f), 0.4f, Color4.White, wait, 2);
        var countdown = Make.Label(engine, "countdown", "02:00:00", new Vector2(2.45f, -0.02f), 0.46f, Palette.Gold, wait, 2);
        wait.Hide();

        // Attached to the button, not to the cover, which has just been hidden.
        var video = free.Object.AddBehaviour<BonusInterface>();
        video.claimKey = Bonus.LastVideoTimeKey;
        video.BonusButton = free.Button;
        video.txtTimeDue = wait;
        video.countdownText = countdown;
        return video;
    }
}
