/*
 * Fills a root object with the stall picker: frame, close button, coin and gold balances, a
 * centred row of cards and the upgrades button. Build adds the EnvironmentPanel behaviour first,
 * because the buttons and balances are wired to it. BuildCard then draws each kitchen's landmark,
 * flag and saved progress. Cards after the first also get a cover with a price button, made with
 * Cover and Band, and hand it to the behaviour through SetLock.
 */
using System.Globalization;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The "EnvPanel" template: a card for each of the run's stalls with landmark, flag, progress, lock and the gold unlock.</summary>
public static class CountryPanelTemplate
{
    public static readonly Vector2 PanelSize = new(15.8f, 8.8f);
    public static readonly Vector2 PanelCenter = new(0f, -0.45f);
    public static readonly Vector2 CardSize = new(3.4f, 5.6f);

    /// <summary>Four cards fill the panel at this spacing; more share the same width, smaller.</summary>
    private const float CardSpacing = 3.7f;
    private const int CardsAtFullSize = 4;

    public static void Build(SceneObject root)
    {
        var engine = root.Engine;
        var env = root.AddBehaviour<EnvironmentPanel>();
        var panel = MenuBuild.Frame(engine, root, "Choose your stall", PanelSize, PanelCenter);
        MenuBuild.CloseButton(engine, panel, PanelSize, env.Cross);
        env.totalCoinsText = MenuBuild.BalancePill(engine, "coins", false, new Vector2(-6.05f, 3.6f), panel, order: 4);
        env.totalGoldText = MenuBuild.BalancePill(engine, "golds", true, new Vector2(-3.15f, 3.6f), panel, order: 4);

        var kitchens = RunState.Of(engine).Kitchens;
        // Up to four cards keep full size; five give 4 / 5 = 0.8. The cast matters, as
        // whole-number division would give 0. Spacing shrinks with the cards: five stand 2.96
        // apart and span 14.56, nearly the 14.5 of four full-size cards.
        float scale = Math.Min(1f, CardsAtFullSize / (float)kitchens.Count);
        // Subtracting half of Count - 1 centres the row: four cards stand at x = -5.55, -1.85,
        // 1.85 and 5.55. The first card alone is passed as open.
        for (int i = 0; i < kitchens.Count; i++)
            BuildCard(engine, panel, env, kitchens[i], (i - (kitchens.Count - 1) / 2f) * CardSpacing * scale, scale, i == 0);

        var shop = Make.Button(engine, "upgrades", "", new Vector2(0, -3.75f), new Vector2(3.6f, 0.95f), Palette.Sky, panel, env.OnUpgradePanel, order: 4);
        Make.Sprite(engine, "icon", "ui/shop", new Vector2(-1.25f, 0f), new Vector2(0.7f, 0.7f), shop, 2);
        Make.Label(engine, "caption", "Upgrades", new Vector2(0.35f, -0.02f), 0.46f, Color4.White, shop, 2, new Outline(Color4.Black.WithAlpha(0.3f), 0.04f));
    }

    private static void BuildCard(Engine engine, SceneObject panel, EnvironmentPanel env, KitchenDefinition card, float x, float scale, bool alwaysOpen)
    {
        var position = new Vector2(x, -0.05f);
        // The whole card is the button, and the handler is the same for open and locked cards.
        var button = Make.Button(engine, card.Key + "Card", "", position, CardSize, card.CardColor, panel, () => env.PickCountry(card), order: 2,
            outline: new Outline(Color4.White, 0.1f));
        button.Face.CornerRadius = 0.5f;
        var cardObject = button.Object;
        // Scaling the card's object shrinks all its children too, so the sizes and offsets below
        // are written for a full-size card. The caller has already scaled x.
        if (scale < 1f) cardObject.LocalScale = new Vector2(scale, scale);

        Make.Shape(engine, "halo", ShapeKind.Circle, new Vector2(0, 0.95f), new Vector2(2.75f, 2.75f), Color4.White.WithAlpha(0.28f), cardObject, 1);
        Make.Sprite(engine, "landmark", card.Landmark, new Vector2(0, 0.95f), new Vector2(2.5f, 2.5f), cardObject, 2);
        Make.Sprite(engine, "flag", card.Flag, new Vector2(-1.12f, 2.22f), new Vector2(0.95f, 0.95f), cardObject, 3);
        // The name stays bright above a lock's cover.
        Make.Label(engine, "name", card.Name, new Vector2(0, -0.85f), 0.58f, Color4.White, cardObject, 6, new Outline(Color4.Black.WithAlpha(0.3f), 0.05f));

        int done = LevelProgress.Done(card.Key);
        // Kept in scrambled form, so it has to be read with GetScrambled and not as a plain
        // number.
        int stars = SaveStore.GetScrambled(LevelProgress.StarsKey(card.Key));
        Make.Label(engine, "progress", $"{done.ToString(CultureInfo.InvariantCulture)} / {card.LevelCount.ToString(CultureInfo.InvariantCulture)} days", new Vector2(0, -1.55f), 0.38f, Color4.White, cardObject, 3,
            new Outline(Color4.Black.WithAlpha(0.25f), 0.03f));
        Make.Sprite(engine, "starIcon", "ui/star", new Vector2(-0.35f, -2.2f), new Vector2(0.5f, 0.5f), cardObject, 3);
        Make.Label(engine, "stars", stars.ToString(CultureInfo.InvariantCulture), new Vector2(0.2f, -2.22f), 0.4f, Color4.White, cardObject, 3,
            new Outline(Color4.Black.WithAlpha(0.25f), 0.03f));

        // The first card ends here: it gets no cover and SetLock is not called for it, so the
        // behaviour holds no lock from here for that kitchen.
        if (alwaysOpen) return;

        // A refusing shake: the card jumps 0.28 to the right and bounces back to its own place. To
        // must stay equal to the card's position, or the card would end up shifted. It ignores the
        // time scale, so it also runs while game time stands still.
        var refused = Make.Tween(cardObject, new TweenPosition { From = position + new Vector2(0.28f, 0f), To = position, Duration = 0.4f, Ease = Ease.Bounce, IgnoreTimeScale = true });
        var lockMark = Cover(engine, cardObject, "lock", "ui/lock");
        var band = Band(engine, lockMark, card);
        MenuBuild.Text(engine, "needs", EnvironmentPanel.NeedsText(card.Key), Vector2.Zero, 0.3f, band, Color4.White, 1);
        // The handler passes the kitchen's open key, the one thing that tells MenuPopup which
        // kitchen is meant.
        var unlock = Make.Button(engine, "unlock", "", new Vector2(0, -2.3f), new Vector2(2.7f, 0.85f), Palette.Gold, lockMark,
            () => env.MenuPopup(LevelProgress.OpenKey(card.Key)), order: 2, outline: new Outline(Color4.White, 0.06f));
        Make.Sprite(engine, "gold", "ui/gold", new Vector2(-0.85f, 0f), new Vector2(0.7f, 0.7f), unlock, 2);
        // The caption takes its number from UnlockPrice, so a changed price shows here by itself.
        Make.Label(engine, "price", "Open " + EnvironmentPanel.UnlockPrice.ToString(CultureInfo.InvariantCulture), new Vector2(0.3f, -0.02f), 0.4f, Palette.Brown, unlock, 2);
        env.SetLock(card, lockMark, refused);
    }

    /// <summary>The dark cover over a card with its picture (a padlock, or the chef of a kitchen to come).</summary>
    private static SceneObject Cover(Engine engine, SceneObject cardObject, string name, string picture)
    {
        // Order 5 lies over the card's picture, flag and progress (1 to 3) but under its name (6).
        var mark = Make.Empty(engine, name, Vector2.Zero, cardObject, 5);
        Make.Shape(engine, "cover", ShapeKind.RoundedRectangle, Vector2.Zero, CardSize, Palette.Ink.WithAlpha(0.55f), mark, 0, radius: 0.5f);
        Make.Sprite(engine, "picture", picture, new Vector2(0, 0.95f), new Vector2(1.5f, 1.5f), mark, 1);
        return mark;
    }

    /// <summary>
    /// Mixes the card's colour a little more than halfway to Ink, so the band keeps the card's tint
    /// yet is dark enough for white text.
    /// </summary>
    private static SceneObject Band(Engine engine, SceneObject mark, KitchenDefinition card) =>
        Make.Shape(engine, "needsBand", ShapeKind.RoundedRectangle, new Vector2(0, -1.5f), new Vector2(3.1f, 0.85f), Color4.Lerp(card.CardColor, Palette.Ink, 0.55f), mark, 1,
            radius: 0.3f);
}
