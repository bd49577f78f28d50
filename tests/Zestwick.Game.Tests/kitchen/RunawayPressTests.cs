using Zestwick.Game.Tests.keyboard;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>One press does one thing: the press that hands over a customer's last item never also catches that customer slipping away.</summary>
[Collection(GameCollection.Name)]
public class RunawayPressTests
{
    public enum Serve { Tap, NumberKey }

    [Theory]
    [InlineData(Serve.Tap)]
    [InlineData(Serve.NumberKey)]
    public void Serving_the_last_item_lets_a_runaway_go_uncaught_until_the_player_taps_him(Serve serve)
    {
        var k = new UsKitchenFixture(level: 7, before: p => p.SetInt("Bell", 1));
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

        k.Tap(customer.Owner);
        Assert.False(customer.leavingWithoutPaying);
        Assert.Equal(bill, k.Display.totalCoins);
        Assert.Equal((1, bill), (DayLedger.caught, DayLedger.caughtCoins));
    }
}
