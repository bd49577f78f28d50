using System.Globalization;
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.keyboard;

/// <summary>The stations' letter keys: each taps the thing of its station that a tap can use now.</summary>
public class StationKeyTests
{
    /// <summary>
    /// A dish made and served by keys alone: letters are station keys, "~N" waits N seconds, "@" is the
    /// place key of the customer who ordered it. Each recipe presses the same things a mouse player taps.
    /// </summary>
    [Theory]
    // A hot dog: bun, sausage, and once it is cooked four keys: the sausage, into the bun, the hot dog, the customer.
    [InlineData(4, Orders.HOTDOG, "Q A ~7 S W W @")]
    // With red sauce: the sauce goes on the plain hot dog, which the next W takes.
    [InlineData(4, Orders.HOTDOG_RED, "Q A ~7 S W E W W @")]
    // Noodles into the pan, the vegetables into the pan that has them, a plate; poured, then served.
    [InlineData(14, Orders.NOODLES, "Q S A S W ~7 S E E @")]
    // A base, vegetables on it, cheese on it, into a free oven; out when baked.
    [InlineData(24, Orders.VEG_PIZZA, "Q E W T W W A ~7 A @")]
    // A bun and a patty; the patty onto the bun, the burger to the customer.
    [InlineData(38, Orders.BURGER, "Q A ~7 S W W @")]
    public void A_dish_is_made_and_served_by_the_station_keys(int level, Orders dish, string recipe)
    {
        var day = new DayFixture(level, EquippedSave.For(level));
        foreach (var c in day.Customers) c.customerWaitingTime = 500f;
        day.SkipTutorial();
        var customer = day.NextWaiting();
        customer.myOrder.Clear();
        customer.myOrder.Add(dish);
        customer.iHaveAMultipleTypeOrder = OrderKinds.IsFamily(dish, "HOTDOG") || OrderKinds.IsFamily(dish, "PIZZA") || OrderKinds.IsFamily(dish, "BURGER") ? dish : Orders.NONE;
        var keys = new KeyboardDriver(day.Host);
        foreach (var step in recipe.Split(' '))
        {
            if (step[0] == '~') day.Host.RunSeconds(float.Parse(step[1..], CultureInfo.InvariantCulture));
            else if (step == "@") keys.Key(KeyboardDriver.Place(customer.positionTaken));
            else keys.Key(Enum.Parse<GameKey>(step));
            day.Host.Frames(2);
        }
        day.Host.RunSeconds(0.5f);
        Assert.False(customer.Wants(dish), $"{dish} was not handed over");
        Assert.Empty(customer.myOrder);
    }

    [Fact]
    public void A_key_passes_over_what_its_tap_could_not_use_and_pressed_again_moves_on()
    {
        var k = new UsKitchenFixture(level: 4);
        var keys = new KeyboardDriver(k.Host);
        // A full hot dog on the first plate, a bare bun on the second, two sausages cooked.
        k.MakeHotDog();
        k.Tap("bunStack");
        k.Tap("sausagePack");
        k.Tap("sausagePack");
        k.Host.RunSeconds(7f);

        keys.Key(GameKey.S);
        Assert.True(k.Sausage(0).iAmSelected);
        keys.Key(GameKey.S);
        Assert.True(k.Sausage(1).iAmSelected, "the second press did not move on to the next sausage");
        Assert.False(k.Sausage(0).iAmSelected);
        // With a sausage in hand, the plates' key puts it in the bare bun, not on the full hot dog.
        keys.Key(GameKey.W);
        k.Host.RunSeconds(0.5f);
        Assert.True(k.HotDog(1).tikki);
        Assert.Equal("hotdog1", keys.Focused?.Name);
        // The next press takes that very hot dog; one more moves on to the other.
        keys.Key(GameKey.W);
        Assert.True(k.HotDog(1).iAmSelected);
        keys.Key(GameKey.W);
        Assert.True(k.HotDog(0).iAmSelected);
        Assert.False(k.HotDog(1).iAmSelected);
    }

    [Fact]
    public void The_thiefs_key_catches_him_with_a_handcuff_and_does_nothing_without()
    {
        var day = new DayFixture(8, EquippedSave.For(8));
        day.SkipTutorial();
        var keys = new KeyboardDriver(day.Host);
        var thief = Thief._instance!;
        MenuManager.handcuffNo = 1;
        thief.bringThiefIn();
        day.Host.RunSeconds(1.5f);
        Assert.True(thief.Walking);
        keys.Key(GameKey.V);
        Assert.True(thief.isCaught);
        Assert.Equal(0, MenuManager.handcuffNo);

        thief.bringThiefIn();
        day.Host.RunSeconds(1.5f);
        keys.Key(GameKey.V);
        Assert.False(thief.isCaught);
    }
}
