/*
 * Builds the house ads once and hands their changing parts to a single HouseAdCards behaviour,
 * which is returned to the caller. The banner strip and the two cards are separate top-level
 * objects, so each is kept across scenes by its own call. They start hidden, and the timers,
 * countdown texts and closing are left to HouseAdCards. Both cards share one frame, made by Card,
 * with an AD tag in its corner.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game.Scenes;

/// <summary>The house ads: the banner in its strip below the picture, the interstitial card and the rewarded card, above every scene.</summary>
public static class HouseAdCardsBuilder
{
    // Above the save notice, which lies over every scene.
    private const int OnTop = 20_000;

    public static readonly Vector2 CardSize = new(11.6f, 7.2f);

    public static HouseAdCards Build(Engine engine)
    {
        var holder = Make.Empty(engine, HouseAdCards.Name, Vector2.Zero);
        var cards = holder.AddBehaviour<HouseAdCards>();
        holder.KeepAcrossScenes();

        var strip = engine.CreateObject("houseBanner");
        // The strip has a draw layer of its own, whereas the two cards are canvases placed by
        // their order.
        strip.Layer = DrawLayer.Banner;
        strip.KeepAcrossScenes();
        BuildBanner(engine, strip, cards);
        cards.banner = strip;
        strip.Hide();

        cards.interstitial = BuildInterstitial(engine, cards);
        cards.rewarded = BuildRewarded(engine, cards);
        return cards;
    }

    private static void BuildBanner(Engine engine, SceneObject strip, HouseAdCards cards)
    {
        float h = ScreenSpace.BannerHeight;
        var back = Make.Shape(engine, "back", ShapeKind.Rectangle, Vector2.Zero, new Vector2(ScreenSpace.Width, h), Palette.Ink, strip);
        back.Visual.BottomColor = Color4.Lerp(Palette.Ink, Color4.Black, 0.35f);
        // Centred half its 0.05 thickness below the top, so the line ends flush with the strip's
        // upper edge.
        Make.Shape(engine, "edge", ShapeKind.Rectangle, new Vector2(0, h / 2f - 0.025f), new Vector2(ScreenSpace.Width, 0.05f), Palette.Mustard, strip, 1);
        Make.Sprite(engine, "chef", "ui/chef", new Vector2(-ScreenSpace.Width / 2f + 0.7f, 0f), new Vector2(0.8f, 0.8f), strip, 2);
        // Starts on the first line, so BannerLines must hold at least one entry. Only the visual
        // is kept, for changing the text later.
        cards.bannerLine = Make.Label(engine, "line", HouseAdCards.BannerLines[0], new Vector2(-0.3f, -0.02f), 0.36f, Palette.Cream, strip, 2).Visual;
        Make.Sprite(engine, "burger", "food/burger-complete", new Vector2(ScreenSpace.Width / 2f - 1.75f, 0f), new Vector2(0.72f, 0.72f), strip, 2);
        Make.Sprite(engine, "pizza", "food/pizza-veg", new Vector2(ScreenSpace.Width / 2f - 0.95f, 0f), new Vector2(0.72f, 0.72f), strip, 2);
        // Spans 1.3 to 2.2 from the left edge, just clear of the chef, who ends at 1.1.
        var tag = Make.Panel(engine, "tag", new Vector2(-ScreenSpace.Width / 2f + 1.75f, 0.18f), new Vector2(0.9f, 0.34f), Palette.Mustard, strip, 3, 0.15f);
        Make.Label(engine, "ad", "AD", new Vector2(0, -0.01f), 0.22f, Palette.Ink, tag.Object, 1);
    }

    private static SceneObject BuildInterstitial(Engine engine, HouseAdCards cards)
    {
        var root = Make.Canvas(engine, "houseInterstitial", OnTop);
        root.KeepAcrossScenes();
        // The back key and the cross share CloseInterstitial, so a change to that method affects
        // both ways out.
        BackKeyLayer.Answer(root, cards.CloseInterstitial);
        var card = Card(engine, root, "A word from the kitchen", Palette.Tomato);
        string[] foods = { "food/hotdog-red", "food/noodles", "food/pizza-meat", "food/burger-complete" };
        for (int i = 0; i < foods.Length; i++)
        {
            // Pictures stand at -3.9, -1.3, 1.3 and 3.9. Each is 2.0 wide and swells to 2.2, which
            // still leaves 0.4 between neighbours. A fifth would land at 6.5, outside the card's
            // half width of 5.8.
            var food = Make.Sprite(engine, "food" + i, foods[i], new Vector2(-3.9f + i * 2.6f, 1.0f), new Vector2(2.0f, 2.0f), card, 2);
            // Delays of 0, 0.15, 0.3 and 0.45 seconds make the swelling run along the row.
            // Ignoring the time scale keeps it moving while the game is paused that way.
            Make.Tween(food.Object, new TweenScale { From = Vector2.One, To = new Vector2(1.1f, 1.1f), Duration = 0.6f, Delay = i * 0.15f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut, IgnoreTimeScale = true }).PlayForward();
        }
        MenuBuild.Text(engine, "pitch", "Hot dogs, noodles, pizzas and burgers:\nall four stalls are open. Which one will you run next?", new Vector2(0, -1.0f), 0.42f, card);
        cards.closeWait = MenuBuild.Text(engine, "closeWait", "", new Vector2(0, -2.55f), 0.38f, card, Palette.Tomato).Visual;
        cards.closeButton = MenuBuild.CloseButton(engine, card, CardSize, cards.CloseInterstitial).Object;
        // The cross starts hidden while closeWait has its place on the card; HouseAdCards holds
        // both and can swap them.
        cards.closeButton.Hide();
        root.Hide();
        return root;
    }

    private static SceneObject BuildRewarded(Engine engine, HouseAdCards cards)
    {
        // One order above the interstitial, so this card is in front if both are showing.
        var root = Make.Canvas(engine, "houseRewarded", OnTop + 1);
        root.KeepAcrossScenes();
        // The back key waits with the countdown.
        root.AddBehaviour<BackKeyLayer>();
        var card = Card(engine, root, "Your reward is coming", Palette.Leaf);
        Make.Sprite(engine, "chef", "ui/chef", new Vector2(-1.6f, 1.35f), new Vector2(2.1f, 2.1f), card, 2);
        var gift = Make.Sprite(engine, "gift", "ui/gift", new Vector2(1.6f, 1.35f), new Vector2(1.8f, 1.8f), card, 2);
        Make.Tween(gift.Object, new TweenRotation { From = -8f, To = 8f, Duration = 0.5f, Style = TweenStyle.PingPong, Ease = Ease.EaseInOut, IgnoreTimeScale = true }).PlayForward();
        MenuBuild.Text(engine, "thanks", "Thanks for watching!\nThe chef is wrapping up your gift.", new Vector2(0, -0.35f), 0.4f, card);
        cards.rewardCountdown = MenuBuild.Text(engine, "countdown", "", new Vector2(0, -1.55f), 0.55f, card, Palette.Tomato).Visual;
        // The bar and the countdown text are both handed to HouseAdCards, which has to keep them
        // in step. This card is built without a close button.
        cards.rewardBar = MenuBuild.Bar(engine, "progress", new Vector2(0, -2.5f), new Vector2(7.4f, 0.5f), card, Palette.Leaf);
        root.Hide();
        return root;
    }

    /// <summary>
    /// Returns the framed panel and not the root, so callers place their content relative to the
    /// card but must hide the root, which also holds the dimming.
    /// </summary>
    private static SceneObject Card(Engine engine, SceneObject root, string title, Color4 ribbon)
    {
        var panel = MenuBuild.Frame(engine, root, title, CardSize, new Vector2(0, -0.25f), 0.7f, ribbon);
        // Measured from the card's corner: with a size of 11.6 by 7.2 it lands at -4.9, 3.05, and
        // it moves along if CardSize changes.
        var tag = Make.Panel(engine, "tag", new Vector2(-CardSize.X / 2f + 0.9f, CardSize.Y / 2f - 0.55f), new Vector2(0.9f, 0.4f), Palette.Mustard, panel, 4, 0.17f);
        Make.Label(engine, "ad", "AD", new Vector2(0, -0.01f), 0.26f, Palette.Ink, tag.Object, 1);
        return panel;
    }
}
