/*
 * Checks that gold, coins and served counters stop at int.MaxValue instead of wrapping round to a
 * negative number. Both tests store values at or near the limit before the day starts, play on to
 * an event that adds to them, and then compare the value in memory and the stored one.
 * ReturningPlayer must be part of the setup, or the day would overwrite the stored balances.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.menu;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>A player whose balances and counters reached the largest value keeps them there.</summary>
public class LargestValueTests
{
    private static readonly string[] Counters = ["CustomerServed", "CokesServed", "Perfectachieved"];

    [Fact]
    public void A_perfect_cola_at_the_largest_gold_and_counters_keeps_them_at_the_largest()
    {
        var k = new UsKitchenFixture(before: prefs =>
        {
            ReturningPlayer(prefs);
            MenuFixture.Scrambled(prefs, "Golds", int.MaxValue);
            foreach (var key in Counters) prefs.SetInt(key, int.MaxValue);
        });
        // One short of the turn: the perfect cola below takes the count back to 0 instead of to 5.
        US_Manager.noOfPerfects = 4;
        var customer = k.CustomerWanting(Orders.COKE);

        k.Tap("cokeCrate");
        k.Tap(k.Kitchen.cokeBottles[0]);
        k.Tap(customer.Owner);
        k.Host.RunSeconds(2f);

        Assert.Equal(0, US_Manager.noOfPerfects);
        Assert.Equal(int.MaxValue, MenuManager.golds);
        Assert.Equal(int.MaxValue, MenuFixture.Scrambled(k.Day.Prefs, "Golds"));
        foreach (var key in Counters) Assert.Equal(int.MaxValue, k.Day.Prefs.GetInt(key));
    }

    [Fact]
    public void A_day_that_would_take_the_coins_past_the_largest_stores_the_largest()
    {
        var day = new DayFixture(4, before: prefs =>
        {
            ReturningPlayer(prefs);
            MenuFixture.Scrambled(prefs, "TotalScore", int.MaxValue - 10);
        });
        day.Host.Frame();
        // The running total is set as well as the stored one, after a first frame, so both start
        // 10 below the limit.
        MenuManager.totalscore = int.MaxValue - 10;
        // 300 coins would pass the limit by 290.
        day.Display.totalCoins = 300;
        day.Display.OnGameOver();
        day.Host.Frame();

        Assert.Equal(int.MaxValue, MenuManager.totalscore);
        Assert.Equal(int.MaxValue, SaveStore.GetScrambled(SaveKeys.TotalScore));
    }

    // Without the first-run marker a day scene writes a new player's zero balances over the test's.
    private static void ReturningPlayer(IPrefs prefs) => MenuFixture.Scrambled(prefs, FirstRunDefaults.MarkerKey, 0);
}
