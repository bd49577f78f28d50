namespace Zestwick.Game.Tests.day;

[Collection(GameCollection.Name)]
public class ClockAndFlowTests
{
    [Theory]
    [InlineData(120, "02:00")]
    [InlineData(119, "01:59")]
    [InlineData(65, "01:05")]
    [InlineData(60, "01:00")]
    [InlineData(59, "00:59")]
    [InlineData(9, "00:09")]
    [InlineData(0, "00:00")]
    public void The_clock_reads_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, CustomerHandler.ClockText(seconds));

    [Fact]
    public void The_day_starts_five_seconds_in_with_a_customer_and_the_clock_runs_down_on_screen()
    {
        var day = new DayFixture(4);
        day.Host.RunSeconds(4.9f);
        Assert.Equal(0f, day.Handler.gameTimer);
        Assert.Equal(0, day.Handler.noOfCustomers);
        Assert.Equal("02:00", day.Handler.ClockShown);
        day.Host.RunSeconds(0.2f);
        Assert.Equal(1, day.Handler.noOfCustomers);

        day.SkipTutorial();
        day.Host.RunUntil(() => day.Handler.gameTimer < 65.5f, 120f);
        Assert.Equal("01:05", day.Handler.ClockShown);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(22, 0)]
    [InlineData(23, 0)]
    [InlineData(33, 0)]
    [InlineData(34, 0)]
    [InlineData(4, 1)]
    [InlineData(12, 1)]
    [InlineData(35, 1)]
    public void Some_levels_bring_nobody_when_the_clock_starts(int level, int expected)
    {
        var day = new DayFixture(level);
        day.Host.RunSeconds(5.05f);
        Assert.Equal(expected, day.Handler.noOfCustomers);
    }

    [Fact]
    public void Level_one_waits_for_three_free_places_in_its_first_minute_and_not_in_its_last()
    {
        var day = new DayFixture(1);
        foreach (var c in day.Customers) c.customerWaitingTime = 1000f;
        day.SkipTutorial();
        day.Host.RunUntil(() => day.Handler.availablePositions.Count == 2, 60f);
        int brought = day.Handler.noOfCustomers;
        day.Host.RunSeconds(15f);
        Assert.True(day.Handler.gameTimer > 60f);
        Assert.Equal(brought, day.Handler.noOfCustomers);
        Assert.Equal(2, day.Handler.availablePositions.Count);

        day.Host.RunUntil(() => day.Handler.gameTimer < 60f, 120f);
        day.Host.Frame();
        Assert.Equal(brought + 1, day.Handler.noOfCustomers);
    }

    [Fact]
    public void A_full_counter_delays_the_next_arrival_to_the_next_tick_after_a_place_frees()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        Assert.True(day.Host.RunUntil(() => day.Handler.availablePositions.Count == 0, 60f));
        int brought = day.Handler.noOfCustomers;
        var first = day.Waiting.First();
        DayFixture.ServeAll(first);
        day.Host.RunUntil(() => day.ShownStacks.Any(), 5f);
        day.TapStacks();
        Assert.Single(day.Handler.availablePositions);
        day.Host.RunSeconds(5.05f);
        Assert.Equal(brought + 1, day.Handler.noOfCustomers);
    }

    [Theory]
    [InlineData(1, false, 0, 0)]
    [InlineData(6, false, 0, 0)]
    [InlineData(7, true, 1, 1)]
    [InlineData(8, true, 1, 2)]
    [InlineData(9, true, 1, 3)]
    [InlineData(10, true, 3, 4)]
    [InlineData(20, true, 3, 4)]
    public void Todays_unpaid_exit_allowance_follows_the_level_within_the_country(int level, bool can, int min, int max)
    {
        for (ulong seed = 1; seed <= 6; seed++)
        {
            var day = new DayFixture(level, seed: seed);
            day.Host.Frame();
            Assert.Equal(can, day.Handler.canBeAnUnPayingCustomer);
            Assert.InRange(day.Handler.maxNoOfUnpayableCustomers, min, max);
        }
    }

    [Fact]
    public void The_bell_offer_on_level_five_holds_arrivals_and_is_made_once_per_player()
    {
        var day = new DayFixture(5);
        day.SkipTutorial();
        day.Host.RunUntil(() => day.Handler.stop, 90f);
        Assert.Equal(2, day.Prefs.GetInt("belltrydone"));
        int brought = day.Handler.noOfCustomers;
        day.Host.RunSeconds(20f);
        Assert.Equal(brought, day.Handler.noOfCustomers);

        var again = new DayFixture(5, day.Prefs);
        again.SkipTutorial();
        again.Host.RunSeconds(40f);
        Assert.False(again.Handler.stop);
    }
}
