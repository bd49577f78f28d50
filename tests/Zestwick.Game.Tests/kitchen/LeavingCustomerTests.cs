using Zestwick.Soak;

namespace Zestwick.Game.Tests.kitchen;

public class LeavingCustomerTests
{
    public enum Second { HotDogDragged, HotDogTapped, Cupcake }

    /// <summary>
    /// A customer is served a cola by drag, runs out of patience before its hot dog and runs off unpaid
    /// (still touchable, so it can be caught); a second item let go on it comes home unused, and the
    /// customer walks out once, back to the pool once, with its place freed once.
    /// </summary>
    [Theory]
    [InlineData(Second.HotDogDragged)]
    [InlineData(Second.HotDogTapped)]
    [InlineData(Second.Cupcake)]
    public void An_item_let_go_on_a_customer_running_off_unpaid_comes_home_and_the_visit_ends_once(Second second)
    {
        // The bell is owned, so no offer stops the day.
        var k = new UsKitchenFixture(level: 7, before: p => p.SetInt(SaveKeys.Bell, 1));
        MenuManager.cupcakeNo = 1;
        k.Display.cupcake!.Show();
        var rules = new DayRules(k.Day.Engine);
        var h = k.Day.Handler;
        var customer = k.CustomerWanting(Orders.COKE, Orders.HOTDOG);
        var hotDog = k.MakeHotDog();
        k.Tap("cokeCrate");
        k.Drag(k.Kitchen.cokeBottles[0], customer.Owner);
        Assert.Equal(k.Kitchen.cokePrice, customer.coinsSpent);

        h.canBeAnUnPayingCustomer = true;
        h.maxNoOfUnpayableCustomers = 5;
        h.noOfCustomers = 15;
        customer.myWaitingTime = customer.customerWaitingTime;
        k.Host.Frames(2);
        Assert.True(customer.leavingWithoutPaying);

        var item = second == Second.Cupcake ? k.Named("cupcake") : hotDog.Owner;
        var home = item.Position;
        if (second == Second.HotDogTapped)
        {
            k.Tap(hotDog.Owner);
            k.Tap(customer.Owner);
        }
        else
        {
            k.Drag(item, customer.Owner);
        }

        // Longer than the slowest walk-out, twice over: a second walk-out would send the customer to the pool again.
        for (int frame = 0; frame < 10 * 120; frame++)
        {
            k.Host.Frame();
            if (rules.Check() is { } broken) Assert.Fail(broken);
        }
        Assert.Equal(h.customerStartPosition!.Position.X, customer.Owner.Position.X);
        Assert.True(item.ActiveSelf, "the item was used up");
        Assert.Equal(home, item.Position);
        Assert.Equal(1, MenuManager.cupcakeNo);
        Assert.Equal(1, h.customerPool.Count(c => c == customer));
        Assert.Equal(-1, customer.positionTaken);
        Assert.Empty(k.Day.ShownStacks);
    }
}
