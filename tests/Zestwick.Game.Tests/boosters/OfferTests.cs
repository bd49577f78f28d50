/*
 * Plays through the offers that interrupt a day: the bell trial and sale, the whistle, and the
 * radio with its cupcakes. Day starts a level with patient customers, a test brings up an offer by
 * playing on or by calling the display, and Button finds what to tap on it. Purchases are checked
 * in the save, on the screen and in whether customers and the clock move again. Gold and coins are
 * held both in memory and in the save, so SetGold and SetCoins set the two together.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.boosters;

/// <summary>The offers made during a day: what each sells, what it costs, and how the day goes on after it.</summary>
public class OfferTests
{
    private static DayFixture Day(int level)
    {
        var day = new DayFixture(level);
        // Long patience keeps customers from leaving during the waits of up to 90 s for an offer.
        foreach (var c in day.Customers) c.customerWaitingTime = 500f;
        day.SkipTutorial();
        return day;
    }

    /// <summary>
    /// Names the missing button and its panel in the failure, where a bare lookup would end in a
    /// null reference.
    /// </summary>
    private static SceneObject Button(SceneObject panel, string name) =>
        panel.FindDeep(name) ?? throw new Xunit.Sdk.XunitException($"no {name} on {panel.Name}");

    /// <summary>
    /// Sets memory and save to the same amount and then refreshes the label, as one test reads the
    /// label after a refused purchase. The refresh is skipped when no UIManager exists.
    /// </summary>
    private static void SetGold(int gold)
    {
        MenuManager.golds = gold;
        SaveStore.SetScrambled(SaveKeys.Golds, gold);
        UIManager._instance?.ShowGold();
    }

    private static void SetCoins(int coins)
    {
        MenuManager.totalscore = coins;
        SaveStore.SetScrambled(SaveKeys.TotalScore, coins);
    }

    [Fact]
    public void Taking_the_level_5_bell_trial_shows_the_bell_for_the_day_and_customers_come_again()
    {
        var day = Day(5);
        Assert.True(day.PlayUntil(() => day.Panel("BellPopupPanel") is not null, 60f));
        var offer = day.Panel("BellPopupPanel")!;
        int brought = day.Handler.noOfCustomers;
        // Time is stopped a little after the offer opens, so the test waits a second before
        // looking. The host's own seconds go on while the scale is 0.
        day.Host.RunSeconds(1f);
        Assert.Equal(0f, day.Engine.Time.TimeScale);

        day.Host.TapObject(Button(offer, "try"));
        day.Host.Frame();
        Assert.True(offer.IsDestroyed);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
        Assert.True(US_Manager._instance!.Bell!.ActiveInHierarchy);
        // The trial lends the bell for the day: the button shows, but no ownership is saved.
        Assert.False(day.Prefs.HasKey(SaveKeys.Bell));
        Assert.True(day.PlayUntil(() => day.Handler.noOfCustomers >= brought + 2, 11f), "arrivals did not resume");

        // The bell brings one more at once.
        int before = day.Handler.noOfCustomers;
        // The bell can bring someone only to a free place. If there is none, the coins are
        // collected and a place is waited for.
        if (day.Handler.availablePositions.Count == 0) day.TapStacks();
        day.PlayUntil(() => day.Handler.availablePositions.Count > 0, 10f);
        // Read again, because customers may have arrived on their own during the wait and would be
        // counted as brought by the bell.
        before = day.Handler.noOfCustomers;
        day.Host.TapObject(US_Manager._instance.Bell);
        Assert.Equal(before + 1, day.Handler.noOfCustomers);
    }

    [Fact]
    public void Closing_the_bell_trial_takes_the_free_try_so_the_day_is_never_left_without_customers()
    {
        var day = Day(5);
        Assert.True(day.PlayUntil(() => day.Panel("BellPopupPanel") is not null, 60f));
        // The back key counts as accepting the trial. A plain close would leave arrivals held with
        // no offer left to release them.
        day.Host.PressBack();
        day.Host.Frame();
        Assert.Null(day.Panel("BellPopupPanel"));
        Assert.False(day.Handler.stop || day.Handler.a);
        Assert.True(US_Manager._instance!.Bell!.ActiveInHierarchy);
    }

    [Fact]
    public void Short_of_gold_keeping_the_level_5_bell_opens_the_earn_notice_and_leaves_the_trial_to_answer_so_customers_come_again()
    {
        var day = Day(5);
        SetGold(10);
        Assert.True(day.PlayUntil(() => day.Panel("BellPopupPanel") is not null, 60f));
        var offer = day.Panel("BellPopupPanel")!;
        day.Host.RunSeconds(1f);
        // Read after the play rather than assumed to be still 10, then checked to be below the
        // price so that the refusal is certain.
        int gold = MenuManager.golds;
        Assert.True(gold < Belltry.BellPrice);
        day.Host.TapObject(Button(offer, "buy"));
        day.Host.RunSeconds(0.3f);
        Assert.False(offer.IsDestroyed);
        Assert.Equal(gold, SaveStore.GetScrambled(SaveKeys.Golds));
        // Arrivals stay held because the trial is still unanswered.
        Assert.True(day.Handler.stop);

        // Through the notice to the gold panel and the shop, and back out: the trial is still there to answer.
        day.Host.TapObject(Button(day.Panel("EarnGold")!, "gold"));
        day.Host.RunSeconds(0.3f);
        Assert.NotNull(day.Panel("GoldPanel"));
        // Leaving the gold panel leads to the shop, which may show a welcome first, so the number
        // of presses is not fixed. The loop ends once neither panel is up, after four presses at
        // the latest.
        for (int i = 0; i < 4 && (day.Panel("GoldPanel") ?? day.Panel("UpgradePanel")) is not null; i++)
        {
            day.Host.PressBack();
            day.Host.RunSeconds(0.3f);
        }
        Assert.Null(day.Panel("UpgradePanel"));
        Assert.True(offer.ActiveInHierarchy);
        Assert.False(offer.IsDestroyed);

        // Counted only now, so that the two arrivals asked for below belong to the time after the
        // answer.
        int brought = day.Handler.noOfCustomers;
        day.Host.TapObject(Button(offer, "try"));
        day.Host.Frame();
        Assert.True(offer.IsDestroyed);
        Assert.False(day.Handler.stop);
        Assert.True(day.PlayUntil(() => day.Handler.noOfCustomers >= brought + 2, 11f), "arrivals did not resume");
    }

    /// <summary>
    /// One gold short of the price and exactly the price, the two sides of the limit.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void The_bell_costs_30_gold_and_buying_it_ends_the_every_fourth_tick_arrivals(int gold, bool bought)
    {
        var day = Day(7);
        Assert.True(day.PlayUntil(() => day.Panel("BellPopupPanel2") is not null, 90f));
        Assert.True(day.Handler.stop && day.Handler.a);
        // Set only after the offer has come, so that the play before it has no say in the balance.
        SetGold(gold);
        day.Host.TapObject(Button(day.Panel("BellPopupPanel2")!, "buy"));
        day.Host.Frame();

        Assert.Null(day.Panel("BellPopupPanel2"));
        // The offer closes either way. At 30 gold the save drops to 0; at 29 nothing is taken,
        // arrivals stay held and the notice opens in its place.
        Assert.Equal(bought ? 0 : gold, SaveStore.GetScrambled(SaveKeys.Golds));
        Assert.Equal(bought ? "0" : gold.ToString(System.Globalization.CultureInfo.InvariantCulture), day.Display.goldText!.Text);
        Assert.Equal(bought, day.Prefs.HasKey(SaveKeys.Bell));
        Assert.Equal(bought, US_Manager._instance!.Bell!.ActiveInHierarchy);
        Assert.Equal(bought, !day.Handler.stop);
        Assert.Equal(!bought, day.Panel("EarnGold") is not null);
    }

    [Fact]
    public void Short_of_gold_the_whistle_offer_stays_open_behind_the_notice_which_leads_to_the_gold_panel()
    {
        var day = Day(4);
        // One short of the whistle's price of 20, which is set exactly further down.
        SetGold(19);
        day.Display.Whistle();
        day.Host.RunSeconds(0.3f);
        var offer = day.Panel("Whistle")!;
        day.Host.TapObject(Button(offer, "buy"));
        day.Host.RunSeconds(0.3f);
        Assert.False(offer.IsDestroyed);
        var notice = day.Panel("EarnGold")!;
        Assert.NotNull(notice);
        day.Host.TapObject(Button(notice, "gold"));
        day.Host.RunSeconds(0.3f);
        Assert.NotNull(day.Panel("GoldPanel"));
        Assert.True(day.Handler.gamePause);

        // Destroyed directly, because its close button would lead to the shop hub and put another
        // panel in front of the offer.
        day.Panel("GoldPanel")!.Destroy();
        SetGold(20);
        day.Host.Frame();
        day.Host.TapObject(Button(offer, "buy"));
        day.Host.Frame();
        Assert.True(offer.IsDestroyed);
        Assert.True(day.Prefs.HasKey(SaveKeys.Whistle));
        Assert.Equal(0, SaveStore.GetScrambled(SaveKeys.Golds));
    }

    [Fact]
    public void The_radio_offer_shows_what_is_owned_and_sells_three_cupcakes_for_250_coins()
    {
        var day = Day(4);
        day.NextWaiting();
        // The radio is made owned and the cupcake count emptied before the offer opens, so the
        // offer must tell the two goods apart.
        SaveStore.SetInt(SaveKeys.Radio, 1);
        MenuManager.cupcakeNo = 0;
        SetCoins(250);
        // As the result of a second failed level-4 day opens it, whatever the player owns.
        day.Display.BringRadiopopup();
        day.Host.RunSeconds(0.3f);
        var offer = day.Panel("Radio")!;
        Assert.True(day.Handler.gamePause);
        // For an owned radio the text takes the place of its button, while the cupcakes can still
        // be bought.
        Assert.False(Button(offer, "radio_bttn").ActiveSelf);
        Assert.True(Button(offer, "radio_text").ActiveSelf);
        Assert.True(Button(offer, "cup_bttn").ActiveSelf);
        Assert.False(day.Display.cupcake!.ActiveInHierarchy);

        day.Host.TapObject(Button(offer, "cup_bttn"));
        day.Host.Frame();
        Assert.True(offer.IsDestroyed);
        Assert.Equal(0, SaveStore.GetScrambled(SaveKeys.TotalScore));
        // The 250 coins are spent to 0 and the count goes from 0 to 3, in the save and on the
        // counter.
        Assert.Equal(3, SaveStore.GetScrambled(SaveKeys.Cupcake));
        Assert.True(day.Display.cupcake.ActiveInHierarchy);
        Assert.Equal("3", day.Display.Cupcakeconuter!.Text);
        Assert.False(day.Handler.gamePause);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void From_the_radio_hint_the_radio_costs_20_gold_and_is_switched_on_at_once(int gold, bool bought)
    {
        var day = Day(4);
        day.NextWaiting();
        SetGold(gold);
        day.Display.ShowRadioHint();
        // The hint is itself the button that opens the offer.
        day.Host.TapObject(day.Display.RadioText!.Owner);
        day.Host.RunSeconds(0.3f);
        day.Host.TapObject(Button(day.Panel("Radio")!, "radio_bttn"));
        day.Host.Frame();

        // Unlike the whistle offer, this one closes even when the gold falls short. The hint then
        // stays, so the player can open it again.
        Assert.Null(day.Panel("Radio"));
        Assert.Equal(bought, day.Prefs.HasKey(SaveKeys.Radio));
        Assert.Equal(bought ? 0 : gold, SaveStore.GetScrambled(SaveKeys.Golds));
        Assert.Equal(bought, US_Manager._instance!.Radio!.ActiveInHierarchy);
        Assert.Equal(!bought, day.Display.RadioText.Owner.ActiveInHierarchy);
        Assert.Equal(!bought, day.Panel("EarnGold") is not null);
        // When the purchase is refused the notice is in front, and the day keeps waiting for it.
        Assert.Equal(!bought, day.Handler.gamePause);
    }

    [Fact]
    public void An_offer_closed_within_0_9_s_leaves_time_running()
    {
        var day = Day(4);
        day.Display.BellPanelBuy();
        // Closes the offer halfway to the 0.9 s at which time would be stopped. The second that
        // follows runs past that moment, so a stop still pending would show as a scale of 0.
        day.Host.RunSeconds(0.5f);
        day.Host.TapObject(Button(day.Panel("BellPopupPanel2")!, "later"));
        day.Host.RunSeconds(1f);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
        Assert.False(day.Handler.gamePause);
    }

    [Fact]
    public void A_bell_offer_declined_over_the_gold_panel_leaves_the_day_waiting_for_the_gold_panel()
    {
        var day = Day(4);
        day.Display.OpenGoldPanel();
        day.Host.RunSeconds(0.3f);
        day.Display.BellPanelBuy();
        day.Host.RunSeconds(0.3f);
        day.Host.TapObject(Button(day.Panel("BellPopupPanel2")!, "later"));
        day.Host.Frame();
        // Two panels held the day and only one is gone. Declining the bell may not clear the pause
        // that the gold panel still needs.
        Assert.True(day.Handler.gamePause);
        float clock = day.Handler.gameTimer;
        day.Host.RunSeconds(2f);
        Assert.Equal(clock, day.Handler.gameTimer);
    }
}
