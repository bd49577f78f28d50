namespace Zestwick.Game.Tests.kitchen;

[Collection(GameCollection.Name)]
public class HotDogHandOverTests
{
    public enum Selected { RedSauce, BurntSausage }

    /// <summary>A bun carried off in the same press that took a sauce, or that a burnt sausage was refused by.</summary>
    [Theory]
    [InlineData(Selected.RedSauce)]
    [InlineData(Selected.BurntSausage)]
    public void A_bun_without_a_sausage_is_neither_sold_nor_binned(Selected first)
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
            k.Host.RunSeconds(12.2f);
            Assert.True(k.Sausage(0).isBurnt);
            k.Tap(k.Sausage(0).Owner);
        }

        k.Drag(bun.Owner, customer.Owner);
        k.Host.RunSeconds(1f);
        Assert.True(bun.Owner.ActiveSelf);
        Assert.Equal(bun.myOriginalPos, bun.Owner.Position);
        Assert.Equal(new[] { Orders.HOTDOG }, customer.myOrder);
        Assert.Equal(0, customer.coinsSpent);
        Assert.Empty(k.Day.ShownStacks);

        k.Display.totalCoins = 30;
        k.Drag(bun.Owner, k.Named("dustbin"));
        k.Host.RunSeconds(1f);
        Assert.True(bun.Owner.ActiveSelf);
        Assert.Equal(30, k.Display.totalCoins);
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
