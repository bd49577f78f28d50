/*
 * Pins down when a day ends: the clock must have run out, and no customer or uncollected stack may
 * still hold a place. Each test brings one customer to the counter, then sets or runs the clock
 * and removes what holds the day open in a different order. DayEnded reads the display's game-over
 * flag, and the saved interstitial count shows that the ending ran just once.
 */
namespace Zestwick.Game.Tests.day;

public class DayEndTests
{
    private static DayFixture StartedDay(int level = 4)
    {
        var day = new DayFixture(level);
        // 500 seconds outlasts the day's clock, so a customer leaves unserved only when a test
        // makes it.
        foreach (var c in day.Customers) c.customerWaitingTime = 500f;
        day.SkipTutorial();
        return day;
    }

    /// <summary>
    /// Called after NextWaiting, which needs arrivals to be running to find a customer.
    /// </summary>
    private static void NoMoreArrivals(DayFixture day)
    {
        day.Handler.stop = true;
        day.Handler.a = false;
    }

    [Fact]
    public void The_clock_running_out_with_every_place_free_ends_the_day_in_that_frame()
    {
        var day = StartedDay();
        var customer = day.NextWaiting();
        NoMoreArrivals(day);
        DayFixture.ServeAll(customer);
        day.Host.Frame();
        day.TapStacks();
        // Stops just short of zero, to show that free places alone do not end the day while time
        // is left.
        day.Host.RunUntil(() => day.Handler.gameTimer < 0.02f, 130f);
        Assert.False(day.DayEnded);
        day.Host.RunUntil(() => day.Handler.gameTimer <= 0f, 1f);
        Assert.True(day.DayEnded);
        Assert.Equal(1, day.Prefs.GetInt(SaveKeys.InterstitialShowCount));
    }

    [Fact]
    public void With_a_customer_still_waiting_the_day_ends_when_it_leaves_uncharged()
    {
        var day = StartedDay();
        var customer = day.NextWaiting();
        NoMoreArrivals(day);
        day.Handler.gameTimer = 0.5f;
        day.Host.RunSeconds(1f);
        Assert.True(day.Handler.timerStopped);
        Assert.False(day.DayEnded);
        // Using up the whole patience at once makes the customer give up without paying, which
        // frees the last place.
        customer.myWaitingTime = customer.customerWaitingTime;
        day.Host.Frames(2);
        Assert.True(day.DayEnded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_the_last_stack_after_the_clock_ran_out_ends_the_day_once(bool stolen)
    {
        var day = StartedDay();
        var customer = day.NextWaiting();
        NoMoreArrivals(day);
        DayFixture.ServeAll(customer);
        day.Host.Frame();
        var stack = day.ShownStacks.Single();
        // The clock passes zero during the next half second while the stack still lies there, so
        // the day has to stay open.
        day.Handler.gameTimer = 0.2f;
        day.Host.RunSeconds(0.5f);
        Assert.False(day.DayEnded);

        if (stolen) stack.CoinsStolen();
        else day.Host.TapObject(stack.Owner);
        Assert.True(day.DayEnded);
        // The extra second gives a repeated ending time to show up as a count of 2.
        day.Host.RunSeconds(1f);
        Assert.Equal(1, day.Prefs.GetInt(SaveKeys.InterstitialShowCount));
    }

    [Fact]
    public void Collecting_a_stack_while_the_clock_runs_does_not_end_the_day()
    {
        var day = StartedDay();
        var only = day.NextWaiting();
        NoMoreArrivals(day);
        DayFixture.ServeAll(only);
        day.Host.Frame();
        day.TapStacks();
        Assert.False(day.DayEnded);
    }

    [Fact]
    public void A_customer_served_and_paid_before_the_clock_starts_does_not_end_the_day()
    {
        // Level 2's opening message waits for a tap, and that tap brings the first customer at once.
        var day = new DayFixture(2, seed: 5);
        Assert.True(day.Host.RunUntil(() => day.Display.tutorialPanelBg is { clickToNext: true, Owner.ActiveInHierarchy: true }, 4f));
        day.Host.Tap(new System.Numerics.Vector2(0f, -4.6f));
        var customer = day.NextWaiting(3f);
        DayFixture.ServeAll(customer);
        Assert.True(day.Host.RunUntil(() => day.ShownStacks.Any(s => s.Owner.LocalScale.X >= Coins.FullScale), 1f));
        day.TapStacks();
        // The clock reads zero before it starts as well as after it runs out, so zero with every
        // place free must not count as the end here.
        Assert.Equal(0f, day.Handler.gameTimer);
        Assert.True(day.Handler.AllPlacesFree);
        Assert.False(day.DayEnded);

        day.Host.RunSeconds(10f);
        // A value a little under two minutes shows that the clock has since started and is
        // counting down.
        Assert.InRange(day.Handler.gameTimer, 100f, 119f);
        Assert.False(day.DayEnded);
    }
}
