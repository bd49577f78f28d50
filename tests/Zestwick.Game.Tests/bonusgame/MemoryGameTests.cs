/*
 * Plays the bonus card game inside a running day and checks both the game and what the day does
 * around it. LastMinute brings a day to the point where the bonus button shows, Open taps it and
 * waits for the dealt cards, and Turn taps one card and lets it flip. Shuffle holds the cards in
 * deck order, while Logic keeps the open count, the win and the score. The day's clock must stand
 * still while the cards are up and resume afterwards, with a win's coins added on leaving.
 */
using Zestwick.Game.Tests.achievements;
using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.bonusgame;

/// <summary>The card game opened from the bonus button in a day's last minute, played by tapping cards.</summary>
public class MemoryGameTests
{
    /// <summary>
    /// Picture numbers as found in cardnumber, which runs from 0 to 7. The deal test ties 0 to the
    /// cola picture.
    /// </summary>
    private const int Cola = 0, Burger = 7;

    /// <summary>
    /// The age keys are written before the day is built, so the day finds an age of 18 already
    /// stored when it starts.
    /// </summary>
    private static DayFixture Day(int level) => new(level, before: p =>
    {
        p.SetInt(SaveKeys.AgeIsChek, 1);
        p.SetInt(SaveKeys.AgeNumber, 18);
    });

    private static bool ButtonShown(DayFixture day) => day.Handler.GetExtraMoneyText!.ActiveInHierarchy;

    /// <summary>Plays into the last minute, where the bonus button shows.</summary>
    private static DayFixture LastMinute(int level = 5, bool serve = true)
    {
        var day = Day(level);
        day.SkipTutorial();
        // The button alone is not enough: an offer may be open at the same moment, and the tests
        // need to tap the button with nothing else waiting for an answer.
        Assert.True(DayPlay.Until(day, () => ButtonShown(day) && DayPlay.OpenOffer(day) is null, 140f, serve), "no bonus button");
        // The game timer counts down, so the last minute begins at 60. Two seconds are left for
        // the wait to notice the button.
        Assert.InRange(day.Handler.gameTimer, 58f, 60f);
        return day;
    }

    private static Shuffle Open(DayFixture day)
    {
        day.Host.TapObject(day.Handler.GetExtraMoneyText!);
        Shuffle? deck = null;
        // The deck can exist before its cards are dealt, so the wait asks for a Shuffle with at
        // least one card and keeps it in deck for the return.
        Assert.True(day.Host.RunUntil(() => (deck = day.Engine.FindBehaviours<Shuffle>().FirstOrDefault()) is { allMemoryCard.Count: > 0 }, 1f), "no cards");
        return deck!;
    }

    /// <summary>
    /// Single fails when no Logic is running, and also when a second one is.
    /// </summary>
    private static Logic Judge(DayFixture day) => day.Engine.FindBehaviours<Logic>().Single();

    private static List<MemoryCard> Cards(Shuffle deck, int picture) => deck.allMemoryCard.Where(c => c.cardnumber == picture).ToList();

    /// <summary>
    /// The 0.3 s after the tap counts towards the timing of the reveal in the win test, so changing
    /// it shifts the moments checked there.
    /// </summary>
    private static void Turn(DayFixture day, MemoryCard card)
    {
        day.Host.TapObject(card.Owner);
        day.Host.RunSeconds(0.3f);
    }

    private static bool Greyed(MemoryCard card) => card.front!.Alpha < 1f;

    [Fact]
    public void Cards_are_dealt_three_of_each_kitchen_picture_and_the_day_waits_behind_them()
    {
        var day = LastMinute();
        var deck = Open(day);
        // Eight pictures with three cards apiece make 24.
        Assert.Equal(24, deck.allMemoryCard.Count);
        Assert.All(Enumerable.Range(0, 8), picture => Assert.Equal(3, Cards(deck, picture).Count));
        // The cola is the bottle the kitchens sell, not a glass of water.
        Assert.All(Cards(deck, Cola), card => Assert.Equal(OrderPictures.Cola, card.frontPicture!.Picture));
        Assert.All(deck.allMemoryCard, card => Assert.False(card.FaceUp));
        Assert.True(day.Handler.gamePause);
        Assert.False(day.Engine.Camera.Enabled);
        Assert.False(ButtonShown(day));
        float clock = day.Handler.gameTimer;
        day.Host.RunSeconds(3f);
        // Exact equality is meant: the clock has to be frozen, not merely slow.
        Assert.Equal(clock, day.Handler.gameTimer);
        // The kitchen's buttons lie under the card table.
        Assert.Null(day.Engine.HitTest(day.Host.ScreenPointOf(day.Engine.Find("pauseButton")!))?.GetBehaviour<UiButton>());
    }

    [Fact]
    public void The_third_card_of_a_picture_wins_even_when_another_had_two_up_first_and_the_rest_are_then_revealed()
    {
        var day = LastMinute();
        var deck = Open(day);
        var logic = Judge(day);
        var colas = Cards(deck, Cola);
        var burgers = Cards(deck, Burger);

        Turn(day, colas[0]);
        Turn(day, colas[1]);
        // A card already face up does not count again.
        Turn(day, colas[0]);
        // Three taps on two different cards leave the count at 2.
        Assert.Equal(2, logic.cardsOpen);
        Turn(day, burgers[0]);
        Turn(day, burgers[1]);
        // Four cards are up now, two of each picture. Neither picture has its third, so there is
        // no win and no score yet.
        Assert.False(logic.Won);
        Assert.Equal(0, logic.winScore);

        Turn(day, burgers[2]);
        Assert.True(logic.Won);
        Assert.Equal(100, logic.winScore);
        Assert.Equal("100 COINS", logic.youWinText!.Text);
        Assert.All(burgers, card => Assert.True(card.winner));
        Assert.All(colas, card => Assert.False(card.winner));
        Assert.True(day.Engine.Find("endtexton")!.ActiveInHierarchy);
        // The start text may be hidden or gone altogether; both count as not shown.
        Assert.False(day.Engine.Find("StartText")?.ActiveInHierarchy ?? false);

        // Taps are off now.
        var faceDown = deck.allMemoryCard.Where(c => !c.selected).ToList();
        // The last face-down card is also the last to be revealed, so the reveal cannot be
        // mistaken for an accepted tap.
        Turn(day, faceDown[^1]);
        Assert.False(faceDown[^1].selected);
        // Two colas and three burgers; the refused tap added nothing.
        Assert.Equal(5, logic.cardsOpen);

        // A second after the win the losers grey, then the rest turn up one every 0.3 s in deck order.
        day.Host.RunSeconds(0.3f);
        // Since the winning tap three waits of 0.3 s have passed, about 0.9 s, so the second is
        // not over and nothing may have changed.
        Assert.DoesNotContain(deck.allMemoryCard, Greyed);
        Assert.False(faceDown[0].FaceUp);
        // This carries the time just past one second. The greying and the first revealed card come
        // together, and the next card is still 0.3 s away.
        day.Host.RunSeconds(0.12f);
        Assert.All(deck.allMemoryCard, card => Assert.Equal(!card.winner, Greyed(card)));
        Assert.True(faceDown[0].FaceUp);
        Assert.False(faceDown[1].FaceUp);
        day.Host.RunSeconds(0.3f);
        Assert.True(faceDown[1].FaceUp);
        Assert.False(faceDown[2].FaceUp);
        // Five of 24 cards were up at the win, so 19 are in the list. Allowing 0.3 s for all 19 is
        // more than enough, as two are already turned.
        day.Host.RunSeconds(0.3f * faceDown.Count);
        Assert.All(deck.allMemoryCard, card => Assert.True(card.FaceUp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_before_a_win_adds_nothing_and_the_day_goes_on(bool byBackKey)
    {
        var day = LastMinute();
        var deck = Open(day);
        // Two burgers leave the game one card short of a win, the closest it can be left without a
        // reward.
        Turn(day, Cards(deck, Burger)[0]);
        Turn(day, Cards(deck, Burger)[1]);
        int coins = day.Display.totalCoins;

        if (byBackKey) day.Host.PressBack();
        else day.Host.TapObject(day.Engine.Find("back")!);
        day.Host.Frames(2);
        Assert.False(day.Engine.Scenes.IsLoaded(Logic.SceneName));
        Assert.Equal(coins, day.Display.totalCoins);
        Assert.False(day.Handler.gamePause);
        Assert.True(day.Engine.Camera.Enabled);
        Assert.False(day.Display.IsPaused);
        float clock = day.Handler.gameTimer;
        day.Host.RunSeconds(1f);
        Assert.True(day.Handler.gameTimer < clock);
        // Once a day.
        Assert.False(ButtonShown(day));
    }

    [Fact]
    public void A_win_joins_the_days_coins_at_once_and_turns_a_short_day_into_a_successful_one()
    {
        // A goal of 150 coins: one customer's 120 falls short, the bonus game's 100 makes it.
        var day = Day(13);
        // The level number indexes targetScore directly. The goal is replaced before play starts
        // so that the bonus alone decides the day.
        LevelManager._instance!.targetScore[13] = 150;
        day.SkipTutorial();
        var first = day.NextWaiting();
        // Whole-number division spreads about 120 coins over the order: three items are priced 40
        // each, while seven at 17 would come to 119.
        DayFixture.ServeAll(first, price: 120 / first.myOrder.Count);
        // Stacks are tapped only once one has grown to full scale.
        Assert.True(day.Host.RunUntil(() => day.ShownStacks.Any(s => s.Owner.LocalScale.X >= Coins.FullScale), 10f));
        day.TapStacks();
        day.Host.RunSeconds(2f);
        int earned = day.Display.totalCoins;
        // The range keeps the test meaningful: at most 149 fails the goal of 150 without the
        // bonus, and at least 50 reaches it with the 100 added.
        Assert.InRange(earned, 50, 149);

        // Nobody is served from here on, so the total can change only through the bonus and the
        // exact sum can be checked later.
        Assert.True(DayPlay.Until(day, () => ButtonShown(day) && DayPlay.OpenOffer(day) is null, 140f, serve: false), "no bonus button");
        var deck = Open(day);
        foreach (var card in Cards(deck, Burger)) Turn(day, card);
        day.Host.RunSeconds(1f);
        // Tapping the end text leaves the game, and the 100 coins must be in the day's total two
        // frames later.
        day.Host.TapObject(day.Engine.Find("endtexton")!);
        day.Host.Frames(2);
        Assert.Equal(earned + 100, day.Display.totalCoins);
        Assert.Equal((earned + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), day.Display.coinsText!.Text);

        Assert.True(DayPlay.Until(day, () => day.DayEnded, 120f, serve: false), "the day did not end");
        day.Host.RunSeconds(2f);
        Assert.Equal("successful day!", day.Display.gameoverHeading!.Text);
        Assert.Equal((earned + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), day.Display.dayEarningsLabel!.Text);
    }

    [Fact]
    public void An_offer_that_opened_behind_the_cards_keeps_the_day_waiting_until_it_is_answered_and_then_lets_it_run()
    {
        var day = LastMinute();
        Open(day);
        // Called directly on the handler, this opens an offer while the card table is still in
        // front.
        day.Handler.BellPanelSeven();
        day.Host.Frames(2);
        day.Host.TapObject(day.Engine.Find("back")!);
        day.Host.Frames(2);
        var ok = DayPlay.OpenOffer(day);
        Assert.NotNull(ok);
        // Leaving the cards must not clear the pause, because the offer behind them still needs
        // it. Only the answer below lets the clock run.
        Assert.True(day.Handler.gamePause);

        day.Host.TapObject(ok!);
        day.Host.Frames(2);
        Assert.False(day.Handler.gamePause);
        float clock = day.Handler.gameTimer;
        day.Host.RunSeconds(1f);
        Assert.True(day.Handler.gameTimer < clock);
    }
}
