/*
 * Checks what happens to a coin stack when it is tapped, tapped again, stolen or shown late in the
 * day. PaidStack plays a level 4 day up to one paid hot dog and returns the day with the stack
 * left on the counter. The tests built on it compare the display's totalCoins and the handler's
 * availablePositions around the action. The glow test has no customer and shows a stack by hand.
 */
namespace Zestwick.Game.Tests.day;

public class CoinTests
{
    private static (DayFixture Day, Coins Stack) PaidStack(int bill = 20, int decorationBonus = 0, int stackBonus = 0)
    {
        var day = new DayFixture(4);
        // A patience of 200 seconds keeps the customer from leaving before it is served.
        foreach (var c in day.Customers) c.customerWaitingTime = 200f;
        day.SkipTutorial();
        day.Display.Bonus_coin = decorationBonus;
        var customer = day.NextWaiting();
        // Swapping the random order for one hot dog means ServeAll serves one item, so the payment
        // is exactly the bill.
        customer.myOrder.Clear();
        customer.myOrder.Add(Orders.HOTDOG);
        DayFixture.ServeAll(customer, bill);
        day.Host.Frame();
        var stack = day.ShownStacks.Single();
        // The one-in-seven bonus is drawn at random; set it as the payment would have.
        stack.bonusVal = stackBonus;
        // The decoration bonus stays out of myAmount because it is added on collecting: a bill of
        // 20 with both bonuses at 5 gives 25 here and 30 in the total.
        stack.myAmount = bill + stackBonus;
        return (day, stack);
    }

    [Theory]
    [InlineData(20, 5, 0, 25)]
    [InlineData(20, 5, 5, 30)]
    [InlineData(20, 0, 0, 20)]
    public void Collecting_adds_the_stack_and_the_decoration_bonus(int bill, int decoration, int stackBonus, int added)
    {
        var (day, stack) = PaidStack(bill, decoration, stackBonus);
        int before = day.Display.totalCoins;
        int place = stack.positionTaken;
        day.Host.TapObject(stack.Owner);
        Assert.Equal(before + added, day.Display.totalCoins);
        Assert.Contains(place, day.Handler.availablePositions);
        // The total rises with the tap itself, while the stack's hiding and the shown count are
        // checked only after this delay.
        day.Host.RunSeconds(1.5f);
        Assert.False(stack.Owner.ActiveInHierarchy);
        Assert.Equal(day.Display.totalCoins, day.Display.CoinsShown);
    }

    [Fact]
    public void A_second_tap_on_a_flying_stack_counts_nothing_and_frees_nothing_twice()
    {
        var (day, stack) = PaidStack();
        day.Host.TapObject(stack.Owner);
        int coins = day.Display.totalCoins;
        int free = day.Handler.availablePositions.Count;
        day.Host.Tap(day.Host.Pointer);
        day.Host.TapObject(stack.Owner);
        Assert.Equal(coins, day.Display.totalCoins);
        Assert.Equal(free, day.Handler.availablePositions.Count);
        // A place freed twice would be listed twice, making the distinct count smaller than the
        // list.
        Assert.Equal(day.Handler.availablePositions.Distinct().Count(), day.Handler.availablePositions.Count);
    }

    [Fact]
    public void A_stolen_stack_adds_nothing_and_frees_its_place()
    {
        var (day, stack) = PaidStack();
        int coins = day.Display.totalCoins;
        stack.CoinsStolen();
        Assert.Equal(coins, day.Display.totalCoins);
        Assert.Contains(stack.positionTaken, day.Handler.availablePositions);
        Assert.False(stack.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(15f, true)]
    [InlineData(16f, false)]
    public void A_stack_shown_in_the_last_fifteen_seconds_glows(float clock, bool glows)
    {
        var day = new DayFixture(4);
        day.Host.RunSeconds(6f);
        // Set after the six seconds have run, so they do not eat into the value; 15 is the last
        // clock value that glows.
        day.Handler.gameTimer = clock;
        var stack = day.Handler.coinImages[0];
        stack.myAmount = 10;
        stack.Owner.Show();
        Assert.Equal(glows, stack.highlight!.IsEmitting);
        Assert.Equal(1, Coins.visible);
    }
}
