/*
 * Gives the cupcake to a waiting customer by drag, by two taps or by keys, and checks that each
 * way has the same result. It also checks that choosing another item first leaves the cupcake
 * unspent. The stock is the static MenuManager.cupcakeNo, so each test sets it after building its
 * fixture and before showing the cupcake.
 */
using Zestwick.Game.Tests.keyboard;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>The cupcake goes to an angry customer the ways every other item does: dragged, tapped then the customer, or by keys alone.</summary>
public class CupcakeTapTests
{
    public enum Give { Drag, TapThenCustomer, Keys }

    [Theory]
    [InlineData(Give.Drag)]
    [InlineData(Give.TapThenCustomer)]
    [InlineData(Give.Keys)]
    public void A_cupcake_refills_an_angry_customers_patience_however_it_is_given(Give give)
    {
        var k = new UsKitchenFixture(level: 7, before: p => p.SetInt(SaveKeys.Bell, 1));
        MenuManager.cupcakeNo = 2;
        k.Display.cupcake!.Show();
        var customer = k.CustomerWanting(Orders.HOTDOG);
        customer.customerWaitingTime = 40f;
        // 35 of 40 seconds are gone, so the customer is close to giving up and a refill is easy to
        // tell apart.
        customer.myWaitingTime = 35f;
        var cake = k.Named("cupcake");
        var home = cake.Position;

        switch (give)
        {
            case Give.Drag:
                k.Drag(cake, customer.Owner);
                break;
            case Give.TapThenCustomer:
                k.Tap(cake);
                k.Host.RunSeconds(0.2f);
                Assert.True(cake.GetBehaviour<ObjectMotion>()!.mySelection!.ActiveSelf, "the tapped cupcake shows no ring");
                k.Tap(customer.Owner);
                break;
            case Give.Keys:
                var keys = new KeyboardDriver(k.Host);
                keys.Press(cake);
                // The key depends on where the customer stands, so it is looked up from the place
                // taken.
                keys.Key(KeyboardDriver.Place(customer.positionTaken));
                break;
        }
        k.Host.Frames(2);

        // Patience is refilled by setting the waited time back to zero; the small margin covers
        // the frames run since.
        Assert.InRange(customer.myWaitingTime, 0f, 0.1f);
        Assert.Equal(1, MenuManager.cupcakeNo);
        // The stock went from 2 to 1, and the saved count must agree with the one in memory.
        Assert.Equal(1, SaveStore.GetScrambled(SaveKeys.Cupcake));
        var item = cake.GetBehaviour<ObjectMotion>()!;
        Assert.False(item.iAmSelected);
        Assert.False(item.mySelection!.ActiveSelf);
        Assert.Equal(home, cake.Position);
        // The hand-over was the cupcake's alone: the order is still open.
        Assert.Contains(Orders.HOTDOG, customer.myOrder);
    }

    [Fact]
    public void A_tapped_cupcake_stays_unused_when_the_next_tap_picks_another_item()
    {
        var k = new UsKitchenFixture(level: 7, before: p => p.SetInt(SaveKeys.Bell, 1));
        MenuManager.cupcakeNo = 1;
        k.Display.cupcake!.Show();
        var customer = k.CustomerWanting(Orders.COKE);
        customer.myWaitingTime = 20f;
        var cake = k.Named("cupcake").GetBehaviour<ObjectMotion>()!;
        k.Tap(cake.Owner);
        k.Tap("cokeCrate");
        // Choosing the bottle must drop the cupcake's selection, or the tap on the customer could
        // hand over both.
        k.Tap(k.Kitchen.cokeBottles[0]);
        Assert.False(cake.iAmSelected);
        k.Tap(customer.Owner);
        k.Host.Frames(2);

        Assert.Equal(1, MenuManager.cupcakeNo);
        Assert.DoesNotContain(Orders.COKE, customer.myOrder);
    }
}
