/*
 * Checks when a hot dog may leave its plate and how its serving sounds. The first test presses a
 * bun without a sausage while something else is selected, carries it to a customer or the dustbin,
 * and requires that nothing changes. The second serves a finished hot dog by tap and by drag and
 * counts the sound.
 */
namespace Zestwick.Game.Tests.kitchen;

public class HotDogHandOverTests
{
    public enum Selected { RedSauce, BurntSausage }

    public enum Target { Customer, Dustbin }

    /// <summary>A bun pressed in the same press that took a sauce, or that a burnt sausage was refused by, then carried off.</summary>
    [Theory]
    [InlineData(Selected.RedSauce, Target.Customer)]
    [InlineData(Selected.RedSauce, Target.Dustbin)]
    [InlineData(Selected.BurntSausage, Target.Customer)]
    [InlineData(Selected.BurntSausage, Target.Dustbin)]
    public void A_bun_without_a_sausage_cannot_be_carried_sold_or_binned(Selected first, Target target)
    {
        var k = new UsKitchenFixture();
        var customer = k.CustomerWanting(Orders.HOTDOG);
        k.Tap("bunStack");
        var bun = k.HotDog(0);
        if (first == Selected.RedSauce)
        {
            k.Tap(k.Named("redSauce"));
        }
        else
        {
            k.Tap("sausagePack");
            // Long enough on the heat for the sausage to burn, which the next line confirms.
            k.Host.RunSeconds(12.2f);
            Assert.True(k.Sausage(0).isBurnt);
            k.Tap(k.Sausage(0).Owner);
        }
        // A known sum, so that either a sale or a dustbin penalty would show as a difference.
        k.Display.totalCoins = 30;

        var to = target == Target.Customer ? customer.Owner : k.Named("dustbin");
        // Press and move are used in place of a tap, because this one press both meets the earlier
        // selection and begins the attempt to carry.
        k.Host.Press(k.Host.ScreenPointOf(bun.Owner));
        k.Host.MovePointer(k.Host.ScreenPointOf(to));
        k.Host.Frames(6);
        // Checked while the finger is still down: the bun must not follow the pointer at all, not
        // merely return later.
        Assert.Equal(bun.myOriginalPos, bun.Owner.Position);
        k.Host.Release();
        k.Host.RunSeconds(1f);

        Assert.True(bun.Owner.ActiveSelf);
        Assert.Equal(bun.myOriginalPos, bun.Owner.Position);
        Assert.Equal(new[] { Orders.HOTDOG }, customer.myOrder);
        Assert.Equal(0, customer.coinsSpent);
        Assert.Empty(k.Day.ShownStacks);
        Assert.Equal(30, k.Display.totalCoins);
        // The bun still takes up its place on the counter.
        Assert.Equal(1, k.Kitchen.platesFilledCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_served_hot_dog_is_eaten_with_one_sound(bool byTap)
    {
        var k = new UsKitchenFixture();
        var customer = k.CustomerWanting(Orders.HOTDOG);
        var hotDog = k.MakeHotDog();
        // Counted after the hot dog is made, so only sounds from the serving are compared.
        int before = k.Day.Engine.Audio.TimesPlayed("eat");
        if (byTap)
        {
            k.Tap(hotDog.Owner);
            k.Tap(customer.Owner);
        }
        else
        {
            k.Drag(hotDog.Owner, customer.Owner);
        }
        Assert.False(hotDog.Owner.ActiveSelf);
        Assert.Equal(1, k.Day.Engine.Audio.TimesPlayed("eat") - before);
    }
}
