/*
 * Plays a headless day to check the thief: when he sets out, which stacks he takes, what a tap on
 * him does, and when the offer and the warning appear. QuietDay first empties the counter and
 * stops arrivals, then PutStack lays stacks at chosen places, and the test steps the host until he
 * has walked. A place is an index from 0 to 4 shared by availablePositions, coinImages and
 * customerPositions. The handcuff count and the thief are reached through static members, so
 * QuietDay sets the count anew for each day.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.boosters;

/// <summary>The thief's walk along the counter, what he takes and leaves, his capture and the handcuff offer.</summary>
public class ThiefTests
{
    /// <summary>A day past its opening with no more arrivals, so the test alone decides what lies on the counter.</summary>
    private static DayFixture QuietDay(int level, int handcuffs = 0, IPrefs? prefs = null, Action<IPrefs>? before = null)
    {
        var day = new DayFixture(level, prefs, before: before);
        day.SkipTutorial();
        // Bought before the day: counted in the store, shown by the kitchen.
        MenuManager.handcuffNo = handcuffs;
        // The count is held twice, in the static field and scrambled in the save. Both are set so
        // that they agree, and the refresh below then brings the kitchen's button in line with
        // them.
        SaveStore.SetScrambled(SaveKeys.Handcuff, handcuffs);
        day.Display.boosterRefresh?.Invoke();
        day.Host.RunUntil(() => day.Handler.ClockRunning, 10f);
        day.Handler.stop = true;
        day.Handler.a = false;
        // The first customer came with the clock; he leaves the counter to the test.
        day.Host.RunSeconds(0.1f);
        // A positionTaken of 0 or more means the customer holds a place at the counter; the others
        // have none to give back.
        foreach (var c in day.Customers.Where(c => c.positionTaken >= 0)) PlaceIsNowStack(day, c);
        return day;
    }

    /// <summary>Lets a customer go as if paid, so his place is the test's; the stack is put down by <see cref="PutStack"/>.</summary>
    private static void PlaceIsNowStack(DayFixture day, Customer c)
    {
        // The place is read before it is overwritten with -1, because FreePlace still needs it.
        int place = c.positionTaken;
        c.positionTaken = -1;
        c.Owner.Hide();
        day.Handler.FreePlace(place);
    }

    /// <summary>A paid bill left lying at a place, as a served customer leaves it.</summary>
    private static Coins PutStack(DayFixture day, int place, int amount)
    {
        // Taken off the free list first, so the place counts as occupied while the stack lies
        // there. The place must be free before the call; when the stack is stolen, it is expected
        // back in the list.
        day.Handler.availablePositions.Remove(place);
        var stack = day.Handler.coinImages[place];
        stack.myAmount = amount;
        stack.positionTaken = place;
        stack.Owner.Show();
        return stack;
    }

    /// <summary>
    /// Looked up at each use and not kept, so a test that builds a second day gets the instance
    /// current at that moment.
    /// </summary>
    private static Thief Thief => Game.Thief._instance!;

    /// <summary>
    /// Compares only his X before and after, so it also moves the day on by the given seconds; an
    /// Assert.False on it costs that much game time.
    /// </summary>
    private static bool Moving(DayFixture day, float seconds)
    {
        float x = Thief.Owner.Position.X;
        day.Host.RunSeconds(seconds);
        return Thief.Owner.Position.X != x;
    }

    /// <summary>
    /// Levels 7 and 16 lie right at the border: he does walk on 8 and 17 in the tests below.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(16)]
    [InlineData(26)]
    [InlineData(36)]
    public void He_never_comes_before_the_last_levels_of_a_country_whatever_lies_on_the_counter(int level)
    {
        var day = QuietDay(level);
        // Five stacks, one more than sends him out on a later level, so only the level can be what
        // holds him back.
        for (int place = 0; place < 5; place++) PutStack(day, place, 40);
        Assert.False(Moving(day, 8f));
        Assert.All(day.Handler.coinImages, s => Assert.True(s.Owner.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(30)]
    [InlineData(40)]
    public void A_fourth_stack_sends_him_within_a_second_and_he_takes_every_stack_he_passes(int level)
    {
        var day = QuietDay(level);
        PutStack(day, 0, 10);
        PutStack(day, 2, 20);
        PutStack(day, 4, 30);
        // Three stacks leave him standing for 3 s, which shows that it is the fourth, laid next,
        // that sets him off.
        Assert.False(Moving(day, 3f));

        PutStack(day, 1, 40);
        // One second plus a little slack for whole frames.
        Assert.True(Moving(day, 1.05f));
        day.Host.RunUntil(() => !Thief.Walking, 20f);

        // 10 + 20 + 30 + 40 = 100, the stack laid last included.
        Assert.Equal(100, Thief.coinsStolen);
        Assert.Empty(day.ShownStacks);
        // Each stolen stack gave its place back: the counter is free for new customers.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, day.Handler.availablePositions.Order());
        Assert.Equal(0, day.Display.totalCoins);
    }

    [Fact]
    public void A_stack_the_player_collects_just_before_he_gets_there_is_not_taken()
    {
        var day = QuietDay(9);
        PutStack(day, 4, 30);
        PutStack(day, 3, 25);
        var grabbed = PutStack(day, 2, 60);
        PutStack(day, 1, 15);
        float placeX = day.Handler.customerPositions[2].Position.X;
        // He walks from place 4 down towards place 0, with X falling, so this stops him 0.3 short
        // of place 2, its stack still untouched.
        Assert.True(day.Host.RunUntil(() => Thief.Owner.Position.X < placeX + 0.3f, 20f));
        Assert.True(grabbed.Owner.ActiveInHierarchy);
        day.Host.TapObject(grabbed.Owner);
        day.Host.RunUntil(() => !Thief.Walking, 20f);

        // Everything but the 60 that was tapped away in front of him: 70.
        Assert.Equal(30 + 25 + 15, Thief.coinsStolen);
        day.Host.RunSeconds(2f);
        Assert.Equal(60, day.Display.totalCoins);
        Assert.Equal(60, day.Display.CoinsShown);
    }

    [Fact]
    public void Caught_on_level_9_after_taking_60_and_45_he_gives_back_105_and_uses_the_only_handcuff()
    {
        var day = QuietDay(9, handcuffs: 1);
        var button = US_Manager._instance!.handcuff!;
        Assert.True(button.ActiveInHierarchy);
        PutStack(day, 4, 60);
        PutStack(day, 3, 45);
        PutStack(day, 1, 20);
        PutStack(day, 0, 10);
        // Place 2 has no stack here. Once he is past its X he has taken places 4 and 3, 60 + 45 =
        // 105, and has not reached place 1.
        float between = day.Handler.customerPositions[2].Position.X;
        Assert.True(day.Host.RunUntil(() => Thief.Owner.Position.X < between, 20f));
        Assert.Equal(105, Thief.coinsStolen);

        day.Host.TapObject(Thief.Owner);
        day.Host.RunSeconds(3f);

        Assert.True(Thief.isCaught);
        Assert.Equal(105, day.Display.totalCoins);
        Assert.Equal(105, day.Display.CoinsShown);
        // He took nothing more: the two stacks past the place where he was caught still lie there.
        Assert.True(day.Handler.coinImages[1].Owner.ActiveInHierarchy && day.Handler.coinImages[0].Owner.ActiveInHierarchy);
        Assert.Equal(0, MenuManager.handcuffNo);
        Assert.Equal(0, SaveStore.GetScrambled(SaveKeys.Handcuff));
        // The key must still exist, so the last handcuff is saved as 0 and not as a missing entry.
        Assert.True(day.Prefs.HasKey(SaveKeys.Handcuff));
        Assert.False(button.ActiveInHierarchy);
        Assert.Equal(1, day.Prefs.GetInt(SaveKeys.ThiefCaught));
    }

    [Fact]
    public void Without_handcuffs_a_tap_on_him_does_nothing_and_he_walks_on()
    {
        var day = QuietDay(8);
        for (int place = 1; place < 5; place++) PutStack(day, place, 10);
        // Stopped after two of the four stacks of 10, so the tap falls in mid-walk; the 40 at the
        // end shows that he went on to take the other two.
        Assert.True(day.Host.RunUntil(() => Thief.coinsStolen == 20, 20f));
        day.Host.TapObject(Thief.Owner);
        day.Host.RunUntil(() => !Thief.Walking, 20f);
        Assert.False(Thief.isCaught);
        Assert.Equal(40, Thief.coinsStolen);
        Assert.Equal(0, day.Display.totalCoins);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Where_he_walks_a_tap_is_his_only_when_the_player_has_a_handcuff(int handcuffs, bool his)
    {
        var day = QuietDay(8, handcuffs);
        for (int place = 1; place < 5; place++) PutStack(day, place, 10);
        Assert.True(day.Host.RunUntil(() => Thief.Walking, 20f));
        day.Host.RunSeconds(0.5f);
        // Asks which object a tap at his place would reach without tapping, so no handcuff is used
        // up. With none in hand the answer must not be the thief, which leaves the tap to whatever
        // lies behind him.
        var under = day.Engine.HitTest(day.Host.ScreenPointOf(Thief.Owner));
        Assert.Equal(his, under == Thief.Owner);
    }

    [Fact]
    public void The_handcuff_offer_comes_once_9_s_after_a_later_temptation_shows_the_loss_and_freezes_the_day()
    {
        var prefs = new MemoryPrefs();
        var day = QuietDay(8, prefs: prefs);
        for (int place = 1; place < 5; place++) PutStack(day, place, 15);
        day.Host.RunUntil(() => !Thief.Walking && Thief.coinsStolen > 0, 20f);
        Assert.Equal(60, Thief.coinsStolen);
        Assert.Null(day.Panel("Handcuff"));

        for (int place = 1; place < 5; place++) PutStack(day, place, 10);
        // The first robbery opened nothing. The new stacks bring the saved value to 2 within about
        // a second, and the 9 s are counted from there.
        Assert.True(day.Host.RunUntil(() => day.Prefs.GetInt(SaveKeys.handcuffPanel) == 2, 1.1f));
        float asked = day.Handler.gameTimer;
        day.Host.RunSeconds(8.9f);
        Assert.Null(day.Panel("Handcuff"));
        Assert.True(day.Host.RunUntil(() => day.Panel("Handcuff") is not null, 0.3f));
        var offer = day.Panel("Handcuff")!;
        // 60 is the loss of the first walk, 4 stacks of 15, although four stacks of 10 have been
        // laid since.
        Assert.Equal("60", offer.FindDeep("stolentext")!.Text);
        // gameTimer counts down, so the earlier reading minus the present one is the day time that
        // has passed.
        Assert.InRange(asked - day.Handler.gameTimer, 8.9f, 9.2f);

        // The day still runs 0.85 s after the offer is found and stands still 0.1 s later, so the
        // freeze falls between the two. Answering with "later" must set the time scale back to 1.
        day.Host.RunSeconds(0.85f);
        Assert.Equal(1f, day.Engine.Time.TimeScale);
        day.Host.RunSeconds(0.1f);
        Assert.Equal(0f, day.Engine.Time.TimeScale);
        day.Host.TapObject(offer.FindDeep("later")!);
        day.Host.Frame();
        Assert.Equal(1f, day.Engine.Time.TimeScale);
        Assert.Null(day.Panel("Handcuff"));

        // Another day on another level of the US, robbed again: no second offer.
        var again = QuietDay(10, prefs: prefs);
        for (int place = 1; place < 5; place++) PutStack(again, place, 15);
        again.Host.RunUntil(() => !Thief.Walking && Thief.coinsStolen > 0, 20f);
        for (int place = 1; place < 5; place++) PutStack(again, place, 10);
        // 12 s is well past the 9 s wait. The shared prefs still carry the first day's value, and
        // that holds the offer back.
        again.Host.RunSeconds(12f);
        Assert.Null(again.Panel("Handcuff"));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(999, false)]
    public void Buying_a_handcuff_from_the_offer_costs_1000_coins_and_shows_the_kitchens_button(int coins, bool bought)
    {
        var day = QuietDay(8);
        MenuManager.totalscore = coins;
        SaveStore.SetScrambled(SaveKeys.TotalScore, coins);
        // Opens the offer directly, without a robbery, since only the purchase is tested.
        day.Display.Handcuff();
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(day.Panel("Handcuff")!.FindDeep("buy")!);
        day.Host.Frame();
        Assert.Null(day.Panel("Handcuff"));
        // At 1000 coins exactly the purchase leaves 0; at 999 nothing is taken, and the EarnCoin
        // panel opens instead. The offer closes in both cases.
        Assert.Equal(bought ? 0 : coins, SaveStore.GetScrambled(SaveKeys.TotalScore));
        Assert.Equal(bought ? 1 : 0, MenuManager.handcuffNo);
        Assert.Equal(bought, US_Manager._instance!.handcuff!.ActiveInHierarchy);
        Assert.Equal(!bought, day.Panel("EarnCoin") is not null);
    }

    [Fact]
    public void The_first_thief_after_handcuffs_were_bought_brings_the_warning_once()
    {
        var prefs = new MemoryPrefs();
        // The saved 1 makes the warning due. Showing it turns the value into 2, which the second
        // day finds in the same prefs, so no warning comes again.
        var day = QuietDay(9, handcuffs: 1, prefs: prefs, before: p => p.SetInt(SaveKeys.HandCuffTut, 1));
        for (int place = 1; place < 5; place++) PutStack(day, place, 10);
        Assert.True(day.Host.RunUntil(() => Thief.theifPanel!.ActiveInHierarchy, 1.1f));
        Assert.Equal(2, day.Prefs.GetInt(SaveKeys.HandCuffTut));
        // He waits while the warning is read.
        Assert.False(Moving(day, 2f));
        day.Host.TapObject(Thief.theifPanel!.FindDeep("ok")!);
        Assert.True(Moving(day, 1f));

        var again = QuietDay(9, handcuffs: 1, prefs: prefs);
        for (int place = 1; place < 5; place++) PutStack(again, place, 10);
        // Longer than the 1.1 s in which the warning came up on the first day.
        again.Host.RunSeconds(3f);
        Assert.False(Thief.theifPanel!.ActiveInHierarchy);
    }
}
