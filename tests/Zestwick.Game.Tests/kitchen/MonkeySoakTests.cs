using Zestwick.Soak;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>
/// Random presses, drags and releases over seeded days of every built level, with the counter's rules
/// checked after every frame (see <see cref="DayRules"/>).
/// </summary>
public class MonkeySoakTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>Days 0 to 1,999 by default (half of them China days); ZESTWICK_SOAK_DAYS, ZESTWICK_SOAK_FIRST and ZESTWICK_SOAK_WORKERS change the run.</summary>
    [Fact]
    public void Two_thousand_monkey_days_over_every_level_keep_the_counter_rules_and_all_end()
    {
        int days = Setting("ZESTWICK_SOAK_DAYS", 2000);
        int first = Setting("ZESTWICK_SOAK_FIRST", 0);
        int workers = Setting("ZESTWICK_SOAK_WORKERS", Environment.ProcessorCount);
        // The game's statics are class-wide, so the days are played in worker processes, not here.
        var summary = SoakRun.Run(first, days, workers);
        output.WriteLine($"{summary.Days} days from day {first}, {summary.Frames} frames, longest end after the clock {summary.LongestAfterClock:0.0} s");
        Assert.True(summary.Failures.Count == 0, string.Join("\n", summary.Failures.Take(20)));
        Assert.Equal(days, summary.Days);
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) && value > 0 ? value : fallback;
}

/// <summary>Days the monkey once hung: an item released on a customer who had already left walked it out a second time.</summary>
public class MonkeyRegressionTests
{
    /// <summary>The days were found when the soak played level 1 + day % 10; they are played on those levels.</summary>
    [Theory]
    [InlineData(10393, 4)] // level 4, where nobody runs off: a hot dog let go a frame after its customer had left
    [InlineData(3907, 8)] // level 8: a hot dog let go on a customer who had left
    // The days the hang was first found on (levels 3 and 8); other changes had since moved their draws.
    [InlineData(44102, 3)]
    [InlineData(3897, 8)]
    public void A_day_that_once_leaked_a_place_ends_with_the_rules_kept(int day, int level)
    {
        var result = SoakDay.Play(day, level);
        Assert.True(result.Passed, result.ToString());
    }
}
