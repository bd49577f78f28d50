/*
 * Builds the gold shop from a template registered under Name, filling the root object it is given.
 * A single GoldPanel behaviour on that root receives the balance labels, the gift, the notices and
 * the button handlers. The gift has its own BonusInterface, which BuildGift stores on GoldPanel so
 * that Build can later give it the no-connection panel. Both notices and the countdown start
 * hidden.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The gold panel: the two balances, the free gift (the bonus button with its two-hour countdown)
/// and the gold packs, with the notices for no connection and for what the store answered.
/// </summary>
public static class GoldPanelTemplate
{
    public const string Name = "GoldPanel";

    /// <summary>The packs on sale: the store's product name, the gold it brings, and the price shown, with its currency.</summary>
    public static readonly (string Product, int Gold, string Price)[] Packs =
    {
        ("gold_small", 20, "$0.99"), ("gold_medium", 60, "$2.49"), ("gold_large", 150, "$4.99"),
    };

    /// <summary>
    /// Only registers the builder; the objects are made when the template engine calls Build with a
    /// root.
    /// </summary>
    public static void Register(Engine engine) => engine.Templates.Register(Name, Build);

    private static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var gold = root.AddBehaviour<GoldPanel>();
        var size = new Vector2(13.4f, 7.6f);
        var panel = MenuBuild.Frame(engine, root, "Gold shop", size, new Vector2(0f, -0.15f), ribbon: Palette.Orange);
        MenuBuild.CloseButton(engine, panel, size, gold.Cross);

        // Coins first, then gold, as on every other panel.
        gold.totalCoinsText = Pill(engine, panel, "coinBalance", "ui/coin", new Vector2(-1.7f, 2.75f));
        gold.totalGoldText = Pill(engine, panel, "goldBalance", "ui/gold", new Vector2(1.7f, 2.75f));

        // Has to run before the no-connection panel is linked below, because it is what sets
        // gold.bonus.
        BuildGift(engine, panel, gold);
        for (int i = 0; i < Packs.Length; i++) BuildPack(engine, panel, gold, i);

        // Placed under the pack rows: the third row's lower edge is at -1.85 - 0.675 = -2.525, and
        // the notice is centred at -3.35.
        SceneObject notice = Make.Label(engine, "storeNotice", UnavailableGoldStore.Notice, new Vector2(0f, -3.35f), 0.36f, Palette.Tomato, panel, 6,
            new Outline(Color4.White, 0.05f));
        notice.Hide();
        gold.storeNotice = notice;

        // Parented to the root rather than the shop panel, at order 20, so it lies over the whole
        // shop.
        gold.NoInternetPanel = BuildNoInternet(engine, root, gold);
        // GoldPanel and BonusInterface share this one panel, so either can show it while its
        // buttons close it through GoldPanel.
        gold.bonus!.NoInternetPanel = gold.NoInternetPanel;
    }

    /// <summary>
    /// Returns the amount label, not the pill, because the caller only needs the text that changes;
    /// "0" stands until a balance is written.
    /// </summary>
    private static SceneObject Pill(Engine engine, SceneObject panel, string name, string icon, Vector2 at)
    {
        SceneObject pill = Make.Panel(engine, name, at, new Vector2(3f, 0.8f), Palette.Ink.WithAlpha(0.82f), panel, 3, 0.4f, new Outline(Palette.Gold, 0.05f));
        Make.Sprite(engine, "icon", icon, new Vector2(-1.1f, 0f), new Vector2(0.85f, 0.85f), pill, 2);
        return Make.Label(engine, "amount", "0", new Vector2(0.3f, -0.02f), 0.46f, Color4.White, pill, 2);
    }

    /// <summary>The free gift: 1 gold and 500 coins for a video, then a two-hour wait shown as a countdown.</summary>
    private static void BuildGift(Engine engine, SceneObject panel, GoldPanel gold)
    {
        // The card is also the object that carries BonusInterface, added at the end once the
        // button, pulse and countdown it refers to exist.
        SceneObject card = Make.Panel(engine, "gift", new Vector2(-3.25f, -0.45f), new Vector2(5.6f, 5f), Palette.Mustard.WithAlpha(0.25f), panel, 2, 0.4f,
            new Outline(Palette.PanelEdge, 0.06f));
        MenuBuild.Text(engine, "heading", "Free gift", new Vector2(0f, 1.95f), 0.52f, card, Palette.Tomato);
        Make.Sprite(engine, "picture", "ui/gift", new Vector2(-1.3f, 0.6f), new Vector2(1.7f, 1.7f), card, 2);
        Make.Sprite(engine, "coin", "ui/coin", new Vector2(0.55f, 1.0f), new Vector2(0.7f, 0.7f), card, 2);
        // The reward figures come from GoldPanel's constants, so the card follows when those
        // change.
        MenuBuild.Text(engine, "coinReward", "+" + GoldPanel.RewardCoins, new Vector2(1.5f, 1.0f), 0.46f, card);
        Make.Sprite(engine, "gold", "ui/gold", new Vector2(0.55f, 0.2f), new Vector2(0.7f, 0.7f), card, 2);
        MenuBuild.Text(engine, "goldReward", "+" + GoldPanel.RewardGold, new Vector2(1.5f, 0.2f), 0.46f, card);
        MenuBuild.Text(engine, "how", "Watch a short video", new Vector2(0f, -0.75f), 0.36f, card);

        var button = Make.Button(engine, "BonusButton", "Get it!", new Vector2(0f, -1.65f), new Vector2(3.8f, 1.0f), Palette.Leaf, card, gold.Getcoins,
            fontSize: 0.5f, order: 3);
        // PingPong swings the button between full size and 7 % larger, half a second each way.
        var pulse = button.Object.Add(new TweenScale { From = Vector2.One, To = new Vector2(1.07f, 1.07f), Duration = 0.5f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut });
        // Kept still at first; BonusInterface holds the tween as anim and can switch it on.
        pulse.Enabled = false;

        // Same position and size as the button but order 5 against 3, so when shown the countdown
        // covers it exactly. Move or resize the two together.
        SceneObject wait = Make.Panel(engine, "txtTimeDue", new Vector2(0f, -1.65f), new Vector2(3.8f, 1.0f), Palette.Ink.WithAlpha(0.88f), card, 5, 0.4f,
            new Outline(Color4.White, 0.05f));
        Make.Sprite(engine, "clock", "ui/hourglass", new Vector2(-1.45f, 0f), new Vector2(0.6f, 0.6f), wait, 2);
        var countdown = Make.Label(engine, "countdown", "02:00:00", new Vector2(0.25f, -0.02f), 0.5f, Color4.White, wait, 2);
        wait.Hide();

        var bonus = card.AddBehaviour<BonusInterface>();
        bonus.BonusButton = button.Button;
        bonus.anim = pulse;
        bonus.txtTimeDue = wait;
        bonus.countdownText = countdown;
        gold.bonus = bonus;
    }

    /// <summary>
    /// Lays out one row from Packs; the product name also serves as the row's object name, so it
    /// should stay unique.
    /// </summary>
    private static void BuildPack(Engine engine, SceneObject panel, GoldPanel gold, int index)
    {
        var (product, amount, price) = Packs[index];
        // Rows step down by 1.65 and are 1.35 tall, leaving a 0.3 gap: indexes 0, 1 and 2 sit at y
        // 1.45, -0.2 and -1.85. A fourth would be centred at -3.5 and run past the panel's lower
        // edge at -3.8.
        SceneObject row = Make.Panel(engine, product, new Vector2(3.3f, 1.45f - index * 1.65f), new Vector2(5.6f, 1.35f), Color4.White, panel, 2, 0.35f,
            new Outline(Palette.PanelEdge, 0.05f));
        // The picture grows with the pack: 0.95, 1.07, then 1.19.
        Make.Sprite(engine, "gold", "ui/gold", new Vector2(-2.1f, 0f), new Vector2(0.95f + index * 0.12f, 0.95f + index * 0.12f), row, 2);
        MenuBuild.Text(engine, "amount", amount + " gold", new Vector2(-0.45f, 0f), 0.46f, row);
        // The lambda captures this row's own product and amount, so each button buys its own pack;
        // the price is only the caption.
        Make.Button(engine, "buy", price, new Vector2(1.75f, 0f), new Vector2(1.8f, 0.85f), Palette.Sky, row, () => gold.BuyPack(product, amount),
            fontSize: 0.44f, order: 3);
    }

    private static SceneObject BuildNoInternet(Engine engine, SceneObject root, GoldPanel gold)
    {
        // An empty holder wraps the frame so that hiding it hides everything in the notice at
        // once.
        var holder = Make.Empty(engine, "NoInternetPanel", Vector2.Zero, root, 20);
        var size = new Vector2(8.4f, 4.6f);
        var panel = MenuBuild.Frame(engine, holder, "No connection", size, dim: 0.35f);
        MenuBuild.CloseButton(engine, panel, size, gold.OffInternetPanel);
        MenuBuild.Text(engine, "line", "The free gift needs an internet\nconnection. Please try again\nwhen you are online.", new Vector2(0f, 0.35f), 0.42f, panel);
        // The OK button and the close cross call the same handler, so both ways out behave alike.
        Make.Button(engine, "ok", "OK", new Vector2(0f, -1.45f), new Vector2(3f, 0.9f), Palette.Sky, panel, gold.OffInternetPanel, fontSize: 0.46f, order: 3);
        holder.Hide();
        return holder;
    }
}
