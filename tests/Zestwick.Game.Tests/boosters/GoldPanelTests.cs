/*
 * Tests the gold panel by opening it in menu runs whose device clock and connection the test
 * controls. GoldRun builds one such run; handing the prefs of an earlier run to a new one plays a
 * restart of the game at another time. Bonus keeps the stored claim and the two-hour wait, and the
 * tests compare its countdown and the saved balances after moving the clock. The remaining tests
 * cover the packs, the reward-day count, and the panel that opens on leaving, in the menu and
 * during a day.
 */
using System.Globalization;
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Game.Tests.boosters;

/// <summary>The gold panel: the free gift and its two-hour wait (across restarts and clock changes), the packs, and where leaving leads.</summary>
public class GoldPanelTests
{
    /// <summary>
    /// A fixed local time keeps the results independent of the real date. The claims are compared
    /// as moments with their offset, which is taken from the local zone.
    /// </summary>
    private static readonly DateTime Ten = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);

    /// <summary>A run in the menu whose device clock reads <paramref name="now"/>, with the gold panel open.</summary>
    private sealed class GoldRun
    {
        /// <summary>
        /// The menu comes first, because the device belongs to its engine. Clock and connection are
        /// set before the panel is created, so the panel already finds them when it opens. Passing
        /// prefs continues an earlier player; before can fill them ahead of the menu.
        /// </summary>
        public GoldRun(DateTime now, bool online = true, IPrefs? prefs = null, Action<IPrefs>? before = null)
        {
            Menu = new MenuFixture(prefs, returning: true, before: before);
            Device.LocalNow = now;
            Device.InternetReachable = online;
            Panel = Menu.Engine.Templates.Create(GoldPanelTemplateName, Menu.Menu.Owner);
            Menu.Host.RunSeconds(0.4f);
        }

        public const string GoldPanelTemplateName = "GoldPanel";
        public MenuFixture Menu { get; }
        public SceneObject Panel { get; }
        /// <summary>
        /// The cast requires the engine to run on the fake device, whose clock and connection can
        /// be set.
        /// </summary>
        public FakeDevice Device => (FakeDevice)Menu.Engine.Services.Device;
        public IPrefs Prefs => Menu.Prefs;
        public SceneObject Gift => Menu.In(Panel, "BonusButton");
        public UiButton GiftButton => Gift.GetBehaviour<UiButton>()!;
        public SceneObject Wait => Menu.In(Panel, "txtTimeDue");
        public string Countdown => Menu.In(Panel, "countdown").Text ?? "";
        public void TapGift() => Menu.Tap(Gift);
    }

    private static int Gold(IPrefs prefs) => MenuFixture.Scrambled(prefs, "Golds");
    private static int Coins(IPrefs prefs) => MenuFixture.Scrambled(prefs, "TotalScore");

    [Fact]
    public void Offline_the_gift_is_refused_with_the_no_connection_notice_which_the_back_key_closes_first()
    {
        var run = new GoldRun(Ten, online: false);
        int gold = Gold(run.Prefs), coins = Coins(run.Prefs);
        run.TapGift();
        Assert.True(run.Menu.In(run.Panel, "NoInternetPanel").ActiveSelf);
        Assert.Equal((gold, coins), (Gold(run.Prefs), Coins(run.Prefs)));
        // Without a stored claim time no wait begins, so the player can try again as soon as there
        // is a connection.
        Assert.False(run.Prefs.HasKey(Bonus.LastBonusTimeKey));
        Assert.True(run.GiftButton.interactable);

        run.Menu.Back();
        Assert.False(run.Menu.In(run.Panel, "NoInternetPanel").ActiveSelf);
        Assert.False(run.Panel.IsDestroyed);
        // The first press closed only the notice. This one closes the panel and, as no other panel
        // was named as the sender, leads to the shop hub.
        run.Menu.Back();
        Assert.True(run.Panel.IsDestroyed);
        Assert.NotNull(run.Menu.Shown("UpgradePanel(Clone)"));
    }

    [Fact]
    public void The_gift_adds_1_gold_and_500_coins_at_once_then_waits_two_hours_with_no_second_claim()
    {
        var run = new GoldRun(Ten);
        int gold = Gold(run.Prefs), coins = Coins(run.Prefs);
        Assert.True(run.GiftButton.interactable);
        Assert.False(run.Wait.ActiveSelf);

        // Remembers how long the log is, so that only lines written by the tap are searched for
        // the video.
        int logged = run.Menu.Engine.Log.Recent.Count;
        run.TapGift();
        Assert.Equal(gold + 1, Gold(run.Prefs));
        Assert.Equal(coins + 500, Coins(run.Prefs));
        Assert.Equal((gold + 1).ToString(CultureInfo.InvariantCulture), run.Menu.In(run.Menu.In(run.Panel, "goldBalance"), "amount").Text);
        Assert.Equal("02:00:00", run.Countdown);
        Assert.False(run.GiftButton.interactable);
        Assert.Contains(run.Menu.Engine.Log.Recent.Skip(logged), line => line.Contains("rewarded video", StringComparison.Ordinal));

        // Slightly more than a second, so that one whole second has surely left the countdown
        // despite the frame steps.
        run.Menu.Host.RunSeconds(1.05f);
        Assert.Equal("01:59:59", run.Countdown);
        run.TapGift();
        Assert.Equal(gold + 1, Gold(run.Prefs));

        // Two hours of the bonus clock later the gift is ready again.
        var keeper = Bonus._instance!;
        // The keeper's own timer is pushed forward, which saves running 7200 s of frames. The
        // device clock stays where it was.
        keeper.timer = keeper.timer.AddHours(2);
        run.Menu.Host.Frames(2);
        Assert.False(run.Wait.ActiveSelf);
        Assert.True(run.GiftButton.interactable);
    }

    [Fact]
    public void With_no_video_to_show_the_gift_says_so_grants_nothing_and_stays_ready()
    {
        var run = new GoldRun(Ten);
        // With the source at 1 there is no video to show, whereas in the test above the same tap
        // is rewarded.
        UserData._instance!.ads!.videoSource = 1;
        int gold = Gold(run.Prefs), coins = Coins(run.Prefs);
        run.TapGift();
        Assert.Equal((gold, coins), (Gold(run.Prefs), Coins(run.Prefs)));
        Assert.Equal(GoldPanel.NoVideoNotice, run.Menu.In(run.Panel, "storeNotice").Text);
        Assert.True(run.Menu.In(run.Panel, "storeNotice").ActiveSelf);
        // A failed video must not start the wait: no claim is stored and the button stays usable.
        Assert.False(run.Prefs.HasKey(Bonus.LastBonusTimeKey));
        Assert.True(run.GiftButton.interactable);
    }

    [Fact]
    public void The_wait_goes_on_across_a_restart_from_the_stored_claim_and_a_clock_set_back_gives_no_early_gift()
    {
        var first = new GoldRun(Ten);
        first.TapGift();
        string stored = first.Prefs.GetString(Bonus.LastBonusTimeKey, "");
        // Both sides are compared as moments, so the stored text must carry its offset but need
        // not match in form.
        Assert.Equal(DateTimeOffset.Parse(stored, CultureInfo.InvariantCulture), new DateTimeOffset(Ten));

        // The same prefs with a new run act as a restart. Thirty of the 120 minutes are gone,
        // which leaves 01:30:00.
        var later = new GoldRun(Ten.AddMinutes(30), prefs: first.Prefs);
        Assert.True(later.Wait.ActiveSelf);
        Assert.Equal("01:30:00", later.Countdown);
        Assert.False(later.GiftButton.interactable);

        // The player puts the clock five hours back: the wait is not seven hours, and not over either.
        int gold = Gold(first.Prefs);
        // The clock reads 5:00 and the claim of 10:00 lies ahead of it. The wait is held to two
        // hours and starts anew from 5:00.
        var back = new GoldRun(Ten.AddHours(-5), prefs: first.Prefs);
        Assert.Equal("02:00:00", back.Countdown);
        back.TapGift();
        Assert.Equal(gold, Gold(first.Prefs));

        // At 7:00 two hours have passed since the panel was opened at 5:00. The gift is ready
        // although the clock is still behind the first claim.
        var after = new GoldRun(Ten.AddHours(-3), prefs: first.Prefs);
        Assert.False(after.Wait.ActiveSelf);
        Assert.True(after.GiftButton.interactable);
    }

    /// <summary>How a player might move the device clock after claiming at ten, each step a start of the game.</summary>
    public enum ClockMove { BackADayThenRight, BackADayClaimThenRight, BackThenWaitTwoHours }

    [Theory]
    [InlineData(ClockMove.BackADayThenRight)]
    [InlineData(ClockMove.BackADayClaimThenRight)]
    [InlineData(ClockMove.BackThenWaitTwoHours)]
    public void Moving_the_clock_never_gives_the_gift_twice_within_two_hours_nor_makes_anyone_wait_longer(ClockMove move)
    {
        // Each start is a run of its own; the store-rating request, due in some of them, is kept out of the way.
        IPrefs prefs = new MemoryPrefs();
        // Both counters are written anew at each start, since they have to hold when the menu
        // comes up.
        GoldRun Start(DateTime now)
        {
            prefs.SetInt(SaveKeys.ReviewCounter, 10);
            prefs.SetInt(SaveKeys.rateUsCounter, 0);
            return new GoldRun(now, prefs: prefs);
        }
        var first = Start(Ten);
        first.TapGift();
        // Taken after the first claim, so an unchanged value means no second gift and 500 more
        // means exactly one.
        int coins = Coins(first.Prefs);
        switch (move)
        {
            case ClockMove.BackADayThenRight:
                // Opening the panel a day back moves the stored claim; putting the clock right brings no gift.
                var back = Start(Ten.AddDays(-1));
                Assert.Equal("02:00:00", back.Countdown);
                // By the corrected clock the moved claim would be a day old and the gift ready.
                // The countdown shows one minute used instead, so the wait still goes by the first
                // claim at ten.
                var right = Start(Ten.AddMinutes(1));
                Assert.Equal("01:59:00", right.Countdown);
                right.TapGift();
                Assert.Equal(coins, Coins(first.Prefs));
                break;
            case ClockMove.BackADayClaimThenRight:
                // Two hours waited with the clock a day back give the gift; the clock put right then waits two hours from that claim.
                Start(Ten.AddDays(-1));
                // The start before this one began the wait anew at ten the day before; by that
                // clock it is noon now and the two hours are over.
                var waited = Start(Ten.AddDays(-1).AddHours(2));
                waited.TapGift();
                Assert.Equal(coins + 500, Coins(first.Prefs));
                // The second claim was made at noon by the wrong clock and it is now 12:01 by the
                // right one. Plain subtraction would give a day and a minute, but only the minute
                // may count, hence 01:59:00.
                var rightAgain = Start(Ten.AddHours(2).AddMinutes(1));
                Assert.True(rightAgain.Wait.ActiveSelf);
                rightAgain.TapGift();
                Assert.Equal(coins + 500, Coins(first.Prefs));
                Assert.Equal("01:59:00", rightAgain.Countdown);
                break;
            case ClockMove.BackThenWaitTwoHours:
                // A clock set back a day is waited out in two hours of play the game measures itself, across a restart.
                var open = Start(Ten.AddDays(-1));
                // One hour of play. The device clock is set to the same moment for the next start,
                // so this hour can only come from the game's own measuring.
                open.Menu.Host.RunSeconds(3600f);
                // The game is closed properly here, and the next start knows only what has reached
                // the prefs by then.
                open.Menu.Engine.ApplicationQuit();
                var again = Start(Ten.AddDays(-1));
                Assert.True(again.Wait.ActiveSelf);
                // 3600 s before the restart and 3601 s after it make 7201 s, one more than the two
                // hours needed.
                again.Menu.Host.RunSeconds(3601f);
                Assert.False(again.Wait.ActiveSelf);
                again.TapGift();
                Assert.Equal(coins + 500, Coins(first.Prefs));
                break;
        }
    }

    /// <summary>
    /// The count stands at 3 beforehand. A claim 30 hours after the last raises it to 4, one after
    /// 50 hours starts again at 1, and one after only 10 hours stores 0.
    /// </summary>
    [Theory]
    [InlineData(30, 4)]
    [InlineData(50, 1)]
    [InlineData(10, 0)]
    public void A_claim_counts_reward_days_from_the_spacing_of_claims(int hoursSince, int stored)
    {
        var run = new GoldRun(Ten, before: p =>
        {
            // Written in the round-trip form with its offset, so the stored moment is exact and
            // can be read back as a claim time.
            p.SetString(Bonus.LastBonusTimeKey, new DateTimeOffset(Ten.AddHours(-hoursSince)).ToString("O", CultureInfo.InvariantCulture));
            p.SetInt(Bonus.LastRewardKey, 3);
        });
        run.TapGift();
        Assert.Equal(stored, run.Prefs.GetInt(Bonus.LastRewardKey));
    }

    [Fact]
    public void Coins_come_before_gold_and_every_price_says_its_currency()
    {
        var run = new GoldRun(Ten);
        // A smaller X is further left and, on the next line, a larger Y is higher up, so coins
        // lead in both the balances and the rewards.
        Assert.True(run.Menu.In(run.Panel, "coinBalance").Position.X < run.Menu.In(run.Panel, "goldBalance").Position.X);
        Assert.True(run.Menu.In(run.Panel, "coinReward").Position.Y > run.Menu.In(run.Panel, "goldReward").Position.Y);
        // The product name is also the name of the pack's object. The caption must be a dollar
        // sign, digits, a point and two decimals, with nothing around them.
        foreach (var (product, _, _) in Zestwick.Game.Scenes.GoldPanelTemplate.Packs)
            Assert.Matches(@"^\$\d+\.\d\d$", run.Menu.In(run.Menu.In(run.Menu.In(run.Panel, product), "buy"), "caption").Text);
    }

    [Fact]
    public void A_gold_pack_says_purchases_are_not_available_and_grants_nothing()
    {
        var run = new GoldRun(Ten);
        int gold = Gold(run.Prefs);
        // The button is looked up inside its pack, because the packs have a buy button each under
        // the same name.
        run.Menu.Tap(run.Menu.In(run.Menu.In(run.Panel, "gold_medium"), "buy"));
        var notice = run.Menu.In(run.Panel, "storeNotice");
        Assert.True(notice.ActiveSelf);
        Assert.Equal("Purchases are not available on this platform.", notice.Text);
        Assert.Equal(gold, Gold(run.Prefs));
        // The balance in memory has to stay as well, or later purchases could spend gold the save
        // does not hold.
        Assert.Equal(gold, MenuManager.golds);
    }

    [Fact]
    public void Left_in_the_menu_it_reopens_the_panel_that_sent_the_player_there()
    {
        var run = new GoldRun(Ten);
        // Names the country panel as the one that sent the player here; leaving must open it again
        // and keep the name.
        run.Menu.Menu.lastPanelName = MenuManager.EnvPanelTemplate;
        run.Menu.Tap(run.Menu.In(run.Panel, "close"));
        Assert.True(run.Panel.IsDestroyed);
        Assert.NotNull(run.Menu.CountryPanel);
        Assert.Equal(MenuManager.EnvPanelTemplate, run.Menu.Menu.lastPanelName);
    }

    [Fact]
    public void Left_during_a_day_it_opens_the_shop_hub_and_the_day_waits_behind_it()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        day.Display.OpenGoldPanel();
        day.Host.RunSeconds(0.4f);
        Assert.True(GameState.goldPanelActive);
        day.Host.TapObject(day.Panel("GoldPanel")!.FindDeep("close")!);
        day.Host.Frame();
        Assert.Null(day.Panel("GoldPanel"));
        Assert.NotNull(day.Panel("UpgradePanel"));
        // The gold panel is gone but the hub has taken its place, so the day may not resume
        // between the two.
        Assert.True(day.Handler.gamePause);
        Assert.False(GameState.goldPanelActive);
        // The hub in front keeps play mode off until it is closed.
        Assert.False(GameState.isPlayMode);
        // The back key takes the hub's first-visit welcome away, then the hub.
        for (int i = 0; i < 2; i++)
        {
            // Two frames let one panel go before the next press, so that each press meets only
            // what is in front.
            day.Host.PressBack();
            day.Host.Frames(2);
        }
        Assert.Null(day.Panel("UpgradePanel"));
        Assert.True(GameState.isPlayMode);
        Assert.False(day.Handler.gamePause);
    }
}
