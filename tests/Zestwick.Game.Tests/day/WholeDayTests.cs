/*
 * Plays one day of level 4 from a fixed seed until it ends or 200 seconds of frames have run, then
 * checks that the display, the menu's total and the save agree. The loop keeps its own tally of
 * coins by comparing the display before and after each frame. The later checks are measured
 * against that tally, not against the game's final figure.
 */
namespace Zestwick.Game.Tests.day;

public class WholeDayTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void A_whole_us_day_served_through_the_contract_and_collected_by_taps_ends_with_the_right_result()
    {
        var day = new DayFixture(4, seed: 11);
        var player = new AutoPlayer(day.Engine, 11, new ContractServing());
        int collected = 0;
        int served = 0;
        var counted = new HashSet<Coins>();
        for (int frame = 0; frame < 200 * 120 && !day.DayEnded; frame++)
        {
            var pointer = player.NextPointer();
            day.Host.MovePointer(pointer.Position);
            if (pointer.IsDown) day.Host.PointerDown(); else day.Host.PointerUp();
            int before = day.Display.totalCoins;
            day.Host.Frame();
            // Adds rises only, so a total going 0, 30, 20 gives 30 here and fails the comparison
            // with the final 20.
            if (day.Display.totalCoins > before) collected += day.Display.totalCoins - before;
            served = day.Display.n_Customer_served;
        }

        output.WriteLine($"served {served}, coins {collected}, target {LevelManager._instance!.CurrentTarget}");
        Assert.True(day.DayEnded);
        Assert.True(day.Handler.timerStopped);
        Assert.True(day.Handler.AllPlacesFree);
        Assert.True(served >= 8, $"only {served} customers served");
        Assert.Equal(collected, day.Display.totalCoins);
        int target = LevelManager._instance!.CurrentTarget;
        bool success = collected >= target;
        Assert.True(day.Display.gameOverPanel!.ActiveSelf);
        Assert.Equal(success ? "successful day!" : "unsuccessful day!", UIManager.TextOf(day.Display.gameoverHeading));
        Assert.Equal(collected, MenuManager.totalscore);
        Assert.Equal(collected, SaveStore.GetScrambled(SaveKeys.TotalScore));
        // A won day records level 4; a lost one leaves the count at 0.
        Assert.Equal(success ? 4 : 0, SaveStore.GetScrambled(SaveKeys.LevelsOf(Country.US)));
        Assert.Equal(served, day.Prefs.GetInt(SaveKeys.CustomerServed));
        Assert.Equal("Total Coins: " + collected, UIManager.TextOf(day.Display.totalScore));
    }
}
