using Zestwick.Game.Tests.keyboard;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>One press does one thing: the press that hands over a customer's last item never also catches that customer slipping away.</summary>
public class RunawayPressTests
{
    public enum Serve { Tap, NumberKey }

    /// <summary>The keyboard player catches him with the catch key, as the mouse player with a tap.</summary>
    [Theory]
    [InlineData(Serve.Tap, false)]
    [InlineData(Serve.NumberKey, false)]
    [InlineData(Serve.NumberKey, true)]
    public void Serving_the_last_item_lets_a_runaway_go_uncaught_until_the_player_taps_him(Serve serve, bool catchByKey)
    {
        var k = new UsKitchenFixture(level: 7, before: p => p.SetInt(SaveKeys.Bell, 1));
        var h = k.Day.Handler;
        var customer = k.CustomerWanting(Orders.HOTDOG);
        var hotDog = k.MakeHotDog();
        h.canBeAnUnPayingCustomer = true;
        h.maxNoOfUnpayableCustomers = 5;
        h.noOfCustomers = 15;

        k.Tap(hotDog.Owner);
        if (serve == Serve.Tap) k.Tap(customer.Owner);
        else new KeyboardDriver(k.Host).Key(KeyboardDriver.Place(customer.positionTaken));
        k.Host.Frames(2);

        Assert.True(customer.leavingWithoutPaying);
        int bill = customer.coinsWithoutPaying;
        Assert.True(bill > 0);
        Assert.Equal(0, k.Display.totalCoins);
        Assert.Equal((1, 0), (DayLedger.walkedOff, DayLedger.caught));

        k.Host.RunSeconds(0.5f);
        if (catchByKey) new KeyboardDriver(k.Host).Key(Platform.GameKey.V);
        else k.Tap(customer.Owner);
        Assert.False(customer.leavingWithoutPaying);
        Assert.Equal(bill, k.Display.totalCoins);
        Assert.Equal((1, bill), (DayLedger.caught, DayLedger.caughtCoins));
    }

    /// <summary>Level 28's case: a wrong pizza tapped over to a customer who then slips away puts nothing into the count.</summary>
    [Fact]
    public void A_wrong_pizza_served_by_tap_to_a_runaway_adds_no_coins_until_he_is_caught()
    {
        var k = new ItalyKitchenFixture(level: 28, before: p => p.SetInt(SaveKeys.Bell, 1));
        var customer = k.CustomerWanting(Orders.NON_VEG_PIZZA);
        var pizza = k.Bake(Orders.VEG_PIZZA);
        var h = k.Day.Handler;
        h.canBeAnUnPayingCustomer = true;
        h.maxNoOfUnpayableCustomers = 5;
        h.noOfCustomers = 15;

        k.Tap(pizza.Owner);
        k.Tap(customer.Owner);
        k.Host.Frames(2);

        Assert.True(customer.leavingWithoutPaying);
        Assert.Equal(0, k.Display.totalCoins);
        Assert.Empty(k.Day.ShownStacks);
        k.Tap(customer.Owner);
        Assert.Equal(customer.coinsWithoutPaying, k.Display.totalCoins);
        Assert.True(k.Display.totalCoins > 0);
    }
}
