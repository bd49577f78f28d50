/*
 * Plays days in a headless game whose counters start just short of an achievement tier, then
 * crosses the threshold and checks what is stored, shown and paid. Day seeds the store before
 * play, ServeOne puts one customer through, and DayPlay.ToTheEnd finishes the day so that a tier
 * can be claimed from the menu or over the day's result. Balances live both in MenuManager's
 * statics and scrambled in the store, and the tests expect the two to agree after a reward.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.achievements;

/// <summary>Tiers reached while a day is played: the banner, the rewards given at once, and claiming them afterwards.</summary>
public class AchievementsInDayTests
{
    /// <summary>
    /// The progress callback runs last, so a test's own values win over the age answers set here.
    /// </summary>
    private static DayFixture Day(Action<IPrefs> progress) => new(5, before: p =>
    {
        p.SetInt(SaveKeys.AgeIsChek, 1);
        p.SetInt(SaveKeys.AgeNumber, 18);
        progress(p);
    });

    /// <summary>Serves the next customer in full and waits until it has walked off counted.</summary>
    private static void ServeOne(DayFixture day)
    {
        // The count is read before serving because it rises some time after the food is handed
        // over; once this returns, the caller can check tiers straight away.
        int before = day.Prefs.GetInt(SaveKeys.CustomerServed);
        DayFixture.ServeAll(day.NextWaiting());
        Assert.True(day.Host.RunUntil(() => day.Prefs.GetInt(SaveKeys.CustomerServed) == before + 1, 10f), "the customer was not counted");
    }

    private static SceneObject Banner(DayFixture day) => day.Display.achievment_text!;

    [Fact]
    public void The_twentieth_customer_reaches_the_first_tier_with_a_banner_for_four_seconds_and_the_menu_pays_it_out()
    {
        // Starting at 18 puts one customer on each side of the threshold: the first makes 19 and
        // must change nothing, the second makes 20.
        var day = Day(p => p.SetInt(SaveKeys.CustomerServed, 18));
        day.SkipTutorial();

        ServeOne(day);
        Assert.Equal(0, day.Prefs.GetInt("CustomerLevel1"));
        Assert.False(Banner(day).ActiveSelf);

        ServeOne(day);
        Assert.Equal(1, day.Prefs.GetInt("CustomerLevel1"));
        // This counter holds the tiers waiting to be claimed: it goes up when one is reached and
        // down by one when it is claimed below.
        Assert.Equal(1, day.Prefs.GetInt(SaveKeys.claimvalue));
        Assert.True(Banner(day).ActiveInHierarchy);
        Assert.Equal("20 customers served!", Banner(day).FindDeep("text")!.Text);
        // The two waits bracket the four seconds: the banner is still up at 3.8 and gone by 4.1.
        day.Host.RunSeconds(3.8f);
        Assert.True(Banner(day).ActiveSelf);
        day.Host.RunSeconds(0.3f);
        Assert.False(Banner(day).ActiveSelf);

        DayPlay.ToTheEnd(day);
        day.Host.TapObject(day.Display.gameOverPanel!.FindDeep("menuButton")!);
        Assert.True(day.Host.RunUntil(() => day.Engine.Scenes.ActiveName == Country.MenuScene, 5f));
        day.Host.RunSeconds(0.5f);
        var menu = MenuManager._instance!;
        Assert.True(menu.achievment!.Enabled);

        // Both starting figures are taken in the menu, after the day is over, so that the day's
        // own earnings do not blur the 100 coins from the claim.
        int coins = MenuFixture.Scrambled(day.Prefs, "TotalScore"), waiting = day.Prefs.GetInt(SaveKeys.claimvalue);
        day.Host.TapObject(day.Engine.Find("achievements")!);
        Assert.True(day.Host.RunUntil(() => day.Engine.Find(AchievementsPanelTests.PanelName) is not null, 2f));
        day.Host.RunSeconds(0.4f);
        day.Host.TapObject(AchievementsPanelTests.Tier(day.Engine.Find(AchievementsPanelTests.PanelName)!, 0).FindDeep("claim")!);
        Assert.Equal(coins + 100, MenuFixture.Scrambled(day.Prefs, "TotalScore"));
        Assert.Equal(coins + 100, MenuManager.totalscore);
        Assert.Equal(waiting - 1, day.Prefs.GetInt(SaveKeys.claimvalue));
    }

    [Fact]
    public void The_thousandth_customer_gives_five_gold_at_once_and_five_more_when_claimed_over_the_days_result()
    {
        var day = Day(p =>
        {
            p.SetInt(SaveKeys.CustomerServed, 999);
            // The two lower tiers are marked as reached and claimed, so the customer who makes
            // 1,000 can set off the third tier alone.
            foreach (var key in new[] { "CustomerLevel1", "CustomerLevel2", "Customer1Claimed", "Customer2Claimed" }) p.SetInt(key, 1);
        });
        day.SkipTutorial();
        int gold = MenuManager.golds;
        ServeOne(day);
        Assert.Equal(1, day.Prefs.GetInt("CustomerLevel3"));
        Assert.Equal(gold + 5, MenuManager.golds);
        // Kept at once: leaving the day through the pause panel reloads the balances from the store.
        Assert.Equal(gold + 5, MenuFixture.Scrambled(day.Prefs, "Golds"));

        DayPlay.ToTheEnd(day);
        day.Host.TapObject(day.Display.achivment_bttn!);
        Assert.True(day.Host.RunUntil(() => day.Panel("AchievementsPanel") is not null, 2f));
        day.Host.RunSeconds(0.4f);
        // The balance is read again because the first five gold are already in it; the claim must
        // add five more on top.
        gold = MenuManager.golds;
        day.Host.TapObject(AchievementsPanelTests.Tier(day.Panel("AchievementsPanel")!, 2).FindDeep("claim")!);
        Assert.Equal(gold + 5, MenuManager.golds);
        Assert.Equal(gold + 5, MenuFixture.Scrambled(day.Prefs, "Golds"));
    }

    [Fact]
    public void The_tenth_noodle_plate_adds_a_hundred_coins_at_once()
    {
        // Nine plates are already counted, so the single one served here is the tenth.
        var k = new ChinaKitchenFixture(before: p => p.SetInt(SaveKeys.NoodlesServed, 9));
        int coins = MenuManager.totalscore;
        var customer = k.CustomerWanting(Orders.NOODLES);
        k.Tap("plateStack");
        var pan = k.FillPan();
        k.Host.RunSeconds(6.5f);
        k.Tap(pan.Owner);
        k.Tap(k.Plate(0).Owner);
        k.Tap(k.Plate(0).Owner);
        k.Tap(customer.Owner);
        Assert.Equal(10, k.Day.Prefs.GetInt(SaveKeys.NoodlesServed));
        Assert.Equal(1, k.Day.Prefs.GetInt("NoodlesLevel1"));
        // Nothing is claimed in this test, so the coins must come from reaching the tier itself.
        Assert.Equal(coins + 100, MenuManager.totalscore);
        Assert.Equal(coins + 100, MenuFixture.Scrambled(k.Day.Prefs, "TotalScore"));
    }

    [Fact]
    public void Thieves_caught_count_from_the_store_and_the_tenth_reaches_its_tier()
    {
        var day = Day(p => p.SetInt(SaveKeys.ThiefCaught, 8));
        day.Host.Frame();
        // The catch is reported directly, with no thief played out: 8 becomes 9 without a tier,
        // and the second call makes 10.
        Achievements.ThiefCaught();
        Assert.Equal(9, day.Prefs.GetInt(SaveKeys.ThiefCaught));
        Assert.Equal(0, day.Prefs.GetInt("ThiefLevel1"));
        Achievements.ThiefCaught();
        Assert.Equal(1, day.Prefs.GetInt("ThiefLevel1"));
        Assert.Equal("10 thieves caught!", Banner(day).FindDeep("text")!.Text);
        day.Host.RunSeconds(4.1f);
        Assert.False(Banner(day).ActiveSelf);
    }
}
