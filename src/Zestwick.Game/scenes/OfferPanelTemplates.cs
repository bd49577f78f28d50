/*
 * Builds the panels that offer something in the middle of a day and registers each under a string
 * name. A builder receives a root, adds the behaviour that owns the offer's actions, then draws
 * the panel and passes that behaviour's methods to the buttons; what a click does is decided
 * there. Frame, Picture, Line, Buttons and PriceIcon hold the common layout, with the picture on
 * the left and the text on the right. RadioOffer sets out two Columns instead, and HandcuffOffer
 * places its own texts. PriceIcon must run after Buttons, because it finds its button by name.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>
/// The offers that pop up during a day (the bell trial and purchase, the whistle, the handcuffs,
/// the radio and cupcakes) and the earn-gold and earn-coins notices they lead to.
/// </summary>
public static class OfferPanelTemplates
{
    /// <summary>
    /// Frame uses this for both the panel and its close button, which sits 0.2 in from the corner,
    /// at (5, 2.9). RadioOffer has a size of its own.
    /// </summary>
    public static readonly Vector2 Size = new(10.4f, 6.2f);

    /// <summary>
    /// The names are the keys by which the panels are requested, so renaming one here means
    /// changing its callers as well.
    /// </summary>
    public static void RegisterAll(Engine engine)
    {
        engine.Templates.Register("BellPopupPanel", BellTrial);
        engine.Templates.Register("BellPopupPanel2", BellPurchase);
        engine.Templates.Register("Whistle", WhistleOffer);
        engine.Templates.Register("Handcuff", HandcuffOffer);
        engine.Templates.Register("Radio", RadioOffer);
        // EarnNotice needs to know the currency, which a template builder has no parameter for, so
        // a lambda fixes it for each name.
        engine.Templates.Register("EarnGold", root => EarnNotice(root, gold: true));
        engine.Templates.Register("EarnCoin", root => EarnNotice(root, gold: false));
    }

    /// <summary>Level 5's free try. Closing it takes the try too: declining would leave the day without customers.</summary>
    private static void BellTrial(SceneObject root)
    {
        var offer = root.AddBehaviour<Belltry>();
        // Only this offer sets the flag; the other panels built on Belltry leave it at its
        // default.
        offer.staysOpenWhenShort = true;
        var panel = Frame(root, "A bell for you!", offer.ActiveBell);
        Picture(panel, "ui/bell", Palette.Mustard);
        Line(panel, "Ring the bell and the next\ncustomer comes at once.\nTry it free for today!");
        // The name "buy" matters twice: Buttons shifts the caption of a button so named, and
        // PriceIcon searches for it.
        Buttons(panel, ("try", "Try it free", Palette.Leaf, offer.ActiveBell), ("buy", "Keep it: " + Belltry.BellPrice, Palette.Orange, offer.BuyBell));
        PriceIcon(panel, "buy", gold: true);
    }

    /// <summary>
    /// Uses the same behaviour as the trial, but here the cross, the back key and "No, thanks" all
    /// go to SetFalse, so closing takes nothing.
    /// </summary>
    private static void BellPurchase(SceneObject root)
    {
        var offer = root.AddBehaviour<Belltry>();
        var panel = Frame(root, "Customers are slow today", offer.SetFalse);
        Picture(panel, "ui/bell", Palette.Mustard);
        Line(panel, "With the bell, the next\ncustomer comes the moment\nyou ring for one.");
        Buttons(panel, ("later", "No, thanks", Palette.Sky, offer.SetFalse), ("buy", "Buy: " + Belltry.BellPrice, Palette.Orange, offer.BuyBell));
        PriceIcon(panel, "buy", gold: true);
    }

    /// <summary>
    /// Shares Belltry with the bell offers; only the price constant and the buy method differ.
    /// </summary>
    private static void WhistleOffer(SceneObject root)
    {
        var offer = root.AddBehaviour<Belltry>();
        var panel = Frame(root, "The whistle", offer.SetFalse);
        Picture(panel, "ui/whistle", Palette.Sky);
        Line(panel, "It blows when a customer\nsneaks off without paying,\nso you can catch them.");
        Buttons(panel, ("later", "No, thanks", Palette.Sky, offer.SetFalse), ("buy", "Buy: " + Belltry.WhistlePrice, Palette.Orange, offer.BuyWhistle));
        PriceIcon(panel, "buy", gold: true);
    }

    private static void HandcuffOffer(SceneObject root)
    {
        var offer = root.AddBehaviour<Handcuff>();
        var panel = Frame(root, "You were robbed!", offer.Cross);
        // The disc is kept so that the cuffs can hang on it: their offset of (0.75, -0.7) counts
        // from the disc's centre, which puts them at its lower right.
        var disc = Picture(panel, "people/thief", Palette.Tomato);
        Make.Sprite(root.Engine, "cuffs", "ui/handcuffs", new Vector2(0.75f, -0.7f), new Vector2(1f, 1f), disc, 2);
        // Shows 0 until Handcuff, which gets the label through stolentext, writes the amount.
        var stolen = Make.Label(root.Engine, "stolentext", "0", new Vector2(1.55f, 1.15f), 0.62f, Palette.PatienceRed, panel, 3, new Outline(Color4.White, 0.05f));
        offer.stolentext = stolen;
        MenuBuild.Text(root.Engine, "stolenLine", "The thief got away with", new Vector2(1.55f, 1.85f), 0.4f, panel);
        Make.Sprite(root.Engine, "coin", "ui/coin", new Vector2(2.95f, 1.15f), new Vector2(0.6f, 0.6f), panel, 3);
        MenuBuild.Text(root.Engine, "line", "Handcuffs catch the next one:\ntap him and it all comes back.", new Vector2(1.55f, -0.05f), 0.38f, panel);
        Buttons(panel, ("later", "No, thanks", Palette.Sky, offer.Cross), ("buy", "Buy: " + Belltry.HandcuffPrice, Palette.Orange, offer.Buyhandcuff));
        // This price is in coins, unlike the bell and whistle prices, which carry the gold
        // picture.
        PriceIcon(panel, "buy", gold: false);
    }

    /// <summary>
    /// Calls MenuBuild.Frame directly because the two columns need a wider panel. It therefore has
    /// to wire the close button and the back key itself, which the local Frame does for the other
    /// offers.
    /// </summary>
    private static void RadioOffer(SceneObject root)
    {
        var engine = root.Engine;
        var offer = root.AddBehaviour<RadioChech>();
        var size = new Vector2(11.6f, 6.4f);
        var panel = MenuBuild.Frame(engine, root, "Keep them happy", size);
        // RadioChech keeps the close button's object as well as handling its click.
        offer.cross = MenuBuild.CloseButton(engine, panel, size, offer.Cross).Object;
        BackKeyLayer.Answer(root, offer.Cross);

        Column(panel, -2.8f, "ui/radio", "Music makes waiting\nhalf as hard.", Palette.Sky);
        // The caption moves 0.3 to the left to make room for the gold picture placed at 1.2 on the
        // button.
        offer.radio_bttn = Make.Button(engine, "radio_bttn", "Buy: " + RadioChech.RadioPrice, new Vector2(-2.8f, -2.1f), new Vector2(3.6f, 0.95f), Palette.Orange, panel,
            offer.BuyRadio, fontSize: 0.44f, order: 3, captionAt: new Vector2(-0.3f, -0.02f));
        Make.Sprite(engine, "gold", "ui/gold", new Vector2(1.2f, 0f), new Vector2(0.6f, 0.6f), offer.radio_bttn, 3);
        // Sits exactly where radio_bttn does, so only one of the two should show at a time.
        // RadioChech holds both and neither is hidden here.
        offer.radio_text = MenuBuild.Text(engine, "radio_text", "The radio is yours", new Vector2(-2.8f, -2.1f), 0.42f, panel, Palette.Leaf);

        // Column returns its disc, so cakeRender refers to the disc with the cupcake picture as
        // its child.
        offer.cakeRender = Column(panel, 2.8f, "food/cupcake", "A cupcake fills one\ncustomer's patience.", Palette.Mustard);
        MenuBuild.Text(engine, "packLine", "3 cupcakes", new Vector2(2.8f, -1.25f), 0.36f, panel, Palette.Tomato);
        offer.cup_bttn = Make.Button(engine, "cup_bttn", "Buy: " + RadioChech.CupcakePrice, new Vector2(2.8f, -2.1f), new Vector2(3.6f, 0.95f), Palette.Orange, panel,
            offer.BuyCupcake, fontSize: 0.44f, order: 3, captionAt: new Vector2(-0.3f, -0.02f));
        Make.Sprite(engine, "coin", "ui/coin", new Vector2(1.2f, 0f), new Vector2(0.6f, 0.6f), offer.cup_bttn, 3);
        // Shares its place with cup_bttn, in the same way as radio_text and radio_bttn.
        offer.cupcake_text = MenuBuild.Text(engine, "cupcake_text", "You still have cupcakes", new Vector2(2.8f, -2.1f), 0.38f, panel, Palette.Leaf);
        Make.Shape(engine, "divider", ShapeKind.RoundedRectangle, new Vector2(0f, -0.2f), new Vector2(0.06f, 4.6f), Palette.PanelEdge.WithAlpha(0.6f), panel, 2, 0.03f);
    }

    /// <summary>
    /// The flag names the currency that ran out and changes only the title, picture and text; both
    /// versions lead to the gold panel. The second button is named "gold" rather than "buy", so its
    /// caption stays centred and no price icon is added.
    /// </summary>
    private static void EarnNotice(SceneObject root, bool gold)
    {
        var offer = root.AddBehaviour<Belltry>();
        var panel = Frame(root, gold ? "Not enough gold" : "Not enough coins", offer.GetCoins);
        Picture(panel, gold ? "ui/gold" : "ui/coins-bag", Palette.Mustard);
        Line(panel, gold ? "The gold shop has a free\ngift of gold and coins\nfor you." : "Earn coins by serving, or\npick up a free gift in\nthe gold shop.");
        Buttons(panel, ("later", "Later", Palette.Sky, offer.GetCoins), ("gold", "Get gold", Palette.Orange, offer.OpenGoldPanel));
    }

    /// <summary>
    /// Passes one close action to both the cross and the back key, so the two cannot drift apart. A
    /// builder that also has a "No, thanks" or "Later" button must give it the same action itself.
    /// </summary>
    private static SceneObject Frame(SceneObject root, string title, Action close)
    {
        var panel = MenuBuild.Frame(root.Engine, root, title, Size);
        MenuBuild.CloseButton(root.Engine, panel, Size, close);
        BackKeyLayer.Answer(root, close);
        return panel;
    }

    /// <summary>The offer's picture on a soft disc at the left.</summary>
    private static SceneObject Picture(SceneObject panel, string picture, Color4 tint)
    {
        var engine = panel.Engine;
        var disc = Make.Shape(engine, "disc", ShapeKind.Circle, new Vector2(-2.85f, 0.55f), new Vector2(2.9f, 2.9f), tint.WithAlpha(0.28f), panel, 2).Object;
        Make.Sprite(engine, "picture", picture, Vector2.Zero, new Vector2(2.1f, 2.1f), disc, 1);
        return disc;
    }

    /// <summary>
    /// Centred at x 1.55, to the right of the picture disc, which spans -4.3 to -1.4. The text does
    /// not appear to wrap by itself in the callers, which break their lines with \n to stay clear
    /// of the disc.
    /// </summary>
    private static void Line(SceneObject panel, string text) =>
        MenuBuild.Text(panel.Engine, "line", text, new Vector2(1.55f, 0.55f), 0.44f, panel);

    private static void Buttons(SceneObject panel, params (string Name, string Caption, Color4 Color, Action Click)[] buttons)
    {
        float width = 3.7f, gap = 0.5f;
        // Centres the row on the panel: two buttons start at -(1 * 4.2) / 2 = -2.1 and the second
        // lands at 2.1, while a single one sits at 0. Three would need 12.1, more than the panel's
        // width of 10.4.
        float x = -(buttons.Length - 1) * (width + gap) / 2f;
        foreach (var (name, caption, color, click) in buttons)
        {
            // Only a button named "buy" has its caption moved left, to leave room for the icon;
            // null keeps the default place for the others.
            Make.Button(panel.Engine, name, caption, new Vector2(x, -2.05f), new Vector2(width, 0.95f), color, panel, click, fontSize: 0.44f, order: 3,
                captionAt: name == "buy" ? new Vector2(-0.3f, -0.02f) : null);
            x += width + gap;
        }
    }

    /// <summary>The currency's picture at the end of a price button.</summary>
    private static void PriceIcon(SceneObject panel, string button, bool gold)
    {
        // With no button of that name the icon is left out without any error, so a misspelt name
        // or a call made before Buttons shows only as a missing picture.
        if (panel.FindChild(button) is not { } target) return;
        // At 1.3 with a width of 0.6 the icon spans 1.0 to 1.6, inside the button's half width of
        // 1.85.
        Make.Sprite(panel.Engine, gold ? "gold" : "coin", gold ? "ui/gold" : "ui/coin", new Vector2(1.3f, 0f), new Vector2(0.6f, 0.6f), target, 3);
    }

    /// <summary>
    /// Places a disc, its picture and a text below it around one x, so both halves of the radio
    /// offer line up. The lower part of the column is left free for the caller's button and note.
    /// </summary>
    private static SceneObject Column(SceneObject panel, float x, string picture, string text, Color4 tint)
    {
        var engine = panel.Engine;
        var disc = Make.Shape(engine, "disc", ShapeKind.Circle, new Vector2(x, 1.25f), new Vector2(2.3f, 2.3f), tint.WithAlpha(0.28f), panel, 2).Object;
        Make.Sprite(engine, "picture", picture, Vector2.Zero, new Vector2(1.7f, 1.7f), disc, 1);
        MenuBuild.Text(engine, "line", text, new Vector2(x, -0.45f), 0.38f, panel);
        return disc;
    }
}
