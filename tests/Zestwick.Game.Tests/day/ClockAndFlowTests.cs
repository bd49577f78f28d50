/*
 * Pins down the timing of a day: when the clock starts, how it counts and prints, when customers
 * arrive and what holds them back. The tests step a DayFixture through simulated frames, 120 to
 * the second, and read the day's handler. Arrivals are decided on a five-second tick, which
 * explains most of the waits and margins here. The tutorial is skipped where a test needs the
 * clock to run on. Later tests cover unpaid exits, the bell offers and the rule that keeps
 * look-alikes apart.
 */
namespace Zestwick.Game.Tests.day;

public class ClockAndFlowTests
{
    /// <summary>
    /// The cases sit around the minute boundary and the leading zero: 119 is 1 × 60 + 59 and reads
    /// 01:59, while 9 reads 00:09.
    /// </summary>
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
        // The start at five seconds is caught between two looks, at 4.9 and at 5.1 seconds. Before
        // it the timer is still 0 although the screen already reads 02:00, so a timer of 0 does
        // not by itself mean that the day is over.
        day.Host.RunSeconds(4.9f);
        Assert.Equal(0f, day.Handler.gameTimer);
        Assert.Equal(0, day.Handler.noOfCustomers);
        Assert.Equal("02:00", day.Handler.ClockShown);
        day.Host.RunSeconds(0.2f);
        Assert.Equal(1, day.Handler.noOfCustomers);

        day.SkipTutorial();
        // Stops on the first frame below 65.5, when the timer still holds a fraction above 65.
        // Reading 01:05 shows that the clock does not round up to 01:06.
        day.Host.RunUntil(() => day.Handler.gameTimer < 65.5f, 120f);
        Assert.Equal("01:05", day.Handler.ClockShown);
    }

    /// <summary>Counted in whole frames, two minutes are 14,400 frames to the frame; a float sum of 1/120 s drifts off it.</summary>
    [Fact]
    public void The_clock_runs_out_on_the_14400th_frame_of_the_day()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        Assert.True(day.Host.RunUntil(() => day.Handler.ClockRunning, 10f));
        // Some frames may have been counted by the time the clock is seen running. The seconds
        // used so far are turned back into frames, so one frame, about 0.0083 s × 120, gives 1.
        int counted = (int)Math.Round((CustomerHandler.DayLength - day.Handler.gameTimer) * 120f);
        // The cap of 20,000 frames ends the loop if the clock stalls; the count check afterwards
        // then fails.
        while (day.Handler.gameTimer > 0f && counted < 20_000)
        {
            // A pause would stop the clock while frames went on being counted, so it is ruled out
            // on each pass.
            Assert.False(day.Handler.gamePause);
            day.Host.Frame();
            counted++;
        }
        Assert.Equal(14_400, counted);
        Assert.Equal(0f, day.Handler.gameTimer);
    }

    [Fact]
    public void While_places_are_free_a_customer_comes_every_600th_frame()
    {
        var day = new DayFixture(4);
        day.SkipTutorial();
        Assert.True(day.Host.RunUntil(() => day.Handler.ClockRunning, 10f));
        var gaps = new List<int>();
        int customers = day.Handler.noOfCustomers, since = 0;
        // The first gap starts a frame into the clock; the three after it are whole.
        while (gaps.Count < 4)
        {
            day.Host.Frame();
            since++;
            if (day.Handler.noOfCustomers == customers) continue;
            customers = day.Handler.noOfCustomers;
            gaps.Add(since);
            since = 0;
        }
        // 600 frames at 120 a second are the five-second tick. The first gap is dropped because
        // counting began after the clock did.
        Assert.Equal(new[] { 600, 600, 600 }, gaps.Skip(1));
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
        // Stops just after the five-second start and well before the next tick, so the count shows
        // the opening arrival alone.
        day.Host.RunSeconds(5.05f);
        Assert.Equal(expected, day.Handler.noOfCustomers);
    }

    [Fact]
    public void Level_one_waits_for_three_free_places_in_its_first_minute_and_not_in_its_last()
    {
        var day = new DayFixture(1);
        // With 1000 seconds of patience nobody gives up during the test, so places fill and do not
        // free themselves.
        foreach (var c in day.Customers) c.customerWaitingTime = 1000f;
        day.SkipTutorial();
        day.Host.RunUntil(() => day.Handler.availablePositions.Count == 2, 60f);
        int brought = day.Handler.noOfCustomers;
        // Fifteen seconds cover three ticks. With two places free, one short of the three needed,
        // none of them may bring a customer.
        day.Host.RunSeconds(15f);
        Assert.True(day.Handler.gameTimer > 60f);
        Assert.Equal(brought, day.Handler.noOfCustomers);
        Assert.Equal(2, day.Handler.availablePositions.Count);

        // Sixty seconds are twelve whole ticks, so a tick falls due as the clock passes the
        // minute. The same two free places are now enough, and exactly one customer comes.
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
        // The served customer's coins have to appear and be tapped before his place is counted as
        // free.
        day.Host.RunUntil(() => day.ShownStacks.Any(), 5f);
        day.TapStacks();
        Assert.Single(day.Handler.availablePositions);
        // Slightly more than one tick, so at least one falls inside the wait. Even if two did, the
        // single free place could take just one customer.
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
        // Six seeds are tried because the allowance is a range on some levels: levels 10 and 20
        // may give 3 or 4, while level 7 must give 1.
        for (ulong seed = 1; seed <= 6; seed++)
        {
            var day = new DayFixture(level, seed: seed);
            day.Host.Frame();
            Assert.Equal(can, day.Handler.canBeAnUnPayingCustomer);
            Assert.InRange(day.Handler.maxNoOfUnpayableCustomers, min, max);
        }
    }

    [Theory]
    [InlineData(5, "BellPopupPanel", 10f)]
    [InlineData(7, "BellPopupPanel2", 20f)]
    [InlineData(10, "BellPopupPanel2", 20f)]
    public void A_bell_offer_waits_for_less_than_a_minute_and_a_half_on_the_running_clock(int level, string template, float delay)
    {
        var day = new DayFixture(level);
        day.SkipTutorial();
        // The lower bound matters: the timer is 0 before the day starts, and without it the wait
        // would end at once.
        Assert.True(day.PlayUntil(() => day.Handler.gameTimer is > 0f and < 90.5f, 60f));
        Assert.False(day.Handler.stop);
        Assert.Null(day.Panel(template));
        // Half a minute holds six ticks of five seconds, so six customers means that no arrival
        // was held back before the offer.
        Assert.True(day.Handler.noOfCustomers >= 6, $"only {day.Handler.noOfCustomers} customers in the first half minute");

        Assert.True(day.PlayUntil(() => day.Handler.stop, 10f));
        float offeredAt = day.Handler.gameTimer;
        // The offer is decided on a tick, so it comes at the first one below 90 seconds and no
        // later than 85.
        Assert.InRange(offeredAt, 85f, 90f);
        Assert.True(day.PlayUntil(() => day.Panel(template) is not null, delay + 1f));
        // The delay is measured on the day's clock. An offer decided at 88 on level 5 has to show
        // its panel at about 78, within a tenth of a second.
        Assert.InRange(offeredAt - day.Handler.gameTimer, delay - 0.1f, delay + 0.1f);
    }

    [Fact]
    public void The_bell_offer_on_level_five_holds_arrivals_and_is_made_once_per_player()
    {
        var day = new DayFixture(5);
        day.SkipTutorial();
        day.Host.RunUntil(() => day.Handler.stop, 90f);
        Assert.InRange(day.Handler.gameTimer, 0.01f, 90f);
        // The saved value is what keeps the offer from being made again, so it has to be written
        // when the offer is decided, not when it is answered.
        Assert.Equal(2, day.Prefs.GetInt(SaveKeys.belltrydone));
        int brought = day.Handler.noOfCustomers;
        day.Host.RunSeconds(20f);
        Assert.Equal(brought, day.Handler.noOfCustomers);

        // A second day on the same prefs stands for the same player coming back. Its 40 seconds
        // take the clock well past the 90-second mark where the first day stopped.
        var again = new DayFixture(5, day.Prefs);
        again.SkipTutorial();
        again.Host.RunSeconds(40f);
        Assert.False(again.Handler.stop);
    }

    [Fact]
    public void A_declined_bell_purchase_brings_one_customer_every_fourth_tick_for_the_rest_of_the_day()
    {
        var day = new DayFixture(7);
        day.SkipTutorial();
        Assert.True(day.PlayUntil(() => day.Handler.stop, 60f));
        int brought = day.Handler.noOfCustomers;
        float offeredAt = day.Handler.gameTimer;
        Assert.True(day.PlayUntil(() => day.Panel("BellPopupPanel2") is not null, 21f));
        day.Host.TapObject(day.Panel("BellPopupPanel2")!.FindDeep("later")!);
        Assert.Null(day.Panel("BellPopupPanel2"));

        // Every fourth tick is one arrival in 20 seconds, so customers are due 20 and 40 seconds
        // after the offer. Stopping at 42 seconds catches both and leaves a margin before the next
        // one.
        day.PlayUntil(() => day.Handler.gameTimer < offeredAt - 42f, 45f);
        Assert.Equal(brought + 2, day.Handler.noOfCustomers);
        Assert.True(day.Handler.stop && day.Handler.a);
    }

    [Fact]
    public void Two_customers_of_the_same_look_never_stand_side_by_side()
    {
        // A pool of only two looks makes look-alike neighbours likely whenever the draw is left alone.
        var day = new DayFixture(4, seed: 3);
        var pool = day.Handler.customerPool;
        // Even entries take the look of entry 0 and odd ones that of entry 1, so half the pool
        // shares each look. Each gets its own copy of the array.
        for (int i = 0; i < pool.Count; i++) pool[i].expressions = pool[i % 2].expressions.ToArray();
        foreach (var c in pool) c.customerWaitingTime = 25f;
        day.SkipTutorial();
        // A fixed seed keeps the choice of whom to serve the same on each run, so a failure can be
        // repeated.
        var pick = new Random(5);
        // Ninety seconds at 120 frames each, with the counter checked before each frame is run.
        for (int frame = 0; frame < 90 * 120; frame++)
        {
            var standing = day.Customers.Where(c => c.positionTaken >= 0).ToDictionary(c => c.positionTaken, c => c.expressions[0]);
            for (int place = 0; place < 4; place++)
            {
                // The places are numbered 0 to 4, so the four pairs are 0–1 up to 3–4. An empty
                // place on either side makes the pair harmless.
                bool alike = standing.TryGetValue(place, out var left) && standing.TryGetValue(place + 1, out var right) && left == right;
                Assert.False(alike, $"look-alikes at places {place} and {place + 1} after {frame / 120f:0.0} s");
            }
            // Someone is served every 7 seconds and coins are tapped every half second, so places
            // keep freeing and the rule is tested on many different line-ups.
            if (frame % 840 == 0 && day.Waiting.ToList() is { Count: > 0 } waiting) DayFixture.ServeAll(waiting[pick.Next(waiting.Count)]);
            if (frame % 60 == 0) day.TapStacks();
            day.Host.Frame();
        }
        // Guards against an empty success: a counter that nobody came to would have no look-alikes
        // either.
        Assert.True(day.Handler.noOfCustomers >= 15, $"only {day.Handler.noOfCustomers} customers came");
    }

    [Fact]
    public void A_counter_that_only_look_alikes_could_join_skips_arrivals_with_one_line_in_the_log()
    {
        // One look for everybody: once three stand apart, every free place is beside one of them.
        var day = new DayFixture(4, seed: 3);
        foreach (var c in day.Handler.customerPool)
        {
            c.expressions = day.Handler.customerPool[0].expressions.ToArray();
            // With 500 seconds of patience nobody leaves within the minute, so the counter stays
            // stuck once it has reached this state.
            c.customerWaitingTime = 500f;
        }
        day.SkipTutorial();
        day.Host.RunSeconds(60f);

        // Of five places, three can stand apart just at 0, 2 and 4; places 1 and 3 stay free but
        // have a look-alike beside them.
        Assert.Equal(3, day.Customers.Count(c => c.positionTaken >= 0));
        // Several ticks are skipped during the minute, yet the log may hold one line, so the
        // message must not be repeated on each skipped arrival.
        Assert.Equal(1, day.Engine.Log.Recent.Count(line => line.Contains("look-alikes", StringComparison.Ordinal)));
    }
}
