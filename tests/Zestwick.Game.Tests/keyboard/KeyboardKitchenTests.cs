/*
 * Checks that keys do the same in the US kitchen as the pointer does, and that the Drop key undoes
 * a selection or a drag. The theory plays each action twice on fresh fixtures, by tap and by key,
 * and compares the State text before and after. Setup has to run before Action, because Action
 * looks up customers, coin stacks and buns that may exist only once the moment has been prepared.
 * The other two tests follow a single cola bottle and check that it returns home and the
 * customer's order stays open.
 */
using System.Globalization;
using System.Text;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.keyboard;

public class KeyboardKitchenTests
{
    /// <summary>What the player sees of a US kitchen and its counter, in one line to compare.</summary>
    private static string State(UsKitchenFixture k)
    {
        var us = k.Kitchen;
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"coins {k.Display.totalCoins}; plates {us.platesFilledCount}; grill {us.grillsFilledCount}; cola {us.cokesFilled}; ");
        text.Append(CultureInfo.InvariantCulture, $"free {k.Day.Handler.availablePositions.Count}; selected ");
        foreach (var b in k.Day.Engine.FindBehaviours<ObjectMotion>()) if (b.iAmSelected) text.Append(b.Owner.Name).Append(' ');
        // Sorted by place, so the text doesn't depend on the order of the customer list. A
        // negative place means the customer holds none and is left out.
        foreach (var c in k.Day.Customers.OrderBy(c => c.positionTaken))
            if (c.positionTaken >= 0) text.Append(CultureInfo.InvariantCulture, $"| place {c.positionTaken}: {c.myOrder.Count} open, waiting {c.IsWaiting} ");
        foreach (var stack in k.Day.ShownStacks) text.Append(CultureInfo.InvariantCulture, $"| stack {stack.Owner.Name} ");
        return text.ToString();
    }

    /// <summary>Ways into a moment of the day; each leaves something for the action to act on.</summary>
    private static void Setup(UsKitchenFixture k, string setup)
    {
        // A name without a case, such as the empty one, prepares nothing and only waits the half
        // second below. A misspelled setup is therefore not reported here.
        switch (setup)
        {
            // The customer comes first, so that someone wants the cola; the half second after the
            // crate tap passes before the bottle is tapped and selected.
            case "cola selected":
                k.CustomerWanting(Orders.COKE, Orders.HOTDOG);
                k.Tap(k.Kitchen.cokeAdd!);
                k.Host.RunSeconds(0.5f);
                k.Tap(k.Kitchen.cokeBottles[0]);
                break;
            case "stack lying":
                DayFixtureServe(k);
                break;
            // The bun is laid out before the sausage because the action later taps bun 0. The
            // sausage gets seven seconds before the tap that selects it.
            case "sausage selected":
                k.Tap("bunStack");
                k.Tap("sausagePack");
                k.Host.RunSeconds(7f);
                k.Tap(k.Sausage(0).Owner);
                break;
            // Ownership isn't set here but in the preferences given to the fixture; this only
            // brings a customer and lets time pass.
            case "bell owned":
                k.Day.NextWaiting();
                k.Host.RunSeconds(6f);
                break;
        }
        k.Host.RunSeconds(0.5f);
    }

    private static void DayFixtureServe(UsKitchenFixture k)
    {
        var customer = k.Day.NextWaiting();
        Zestwick.Game.Tests.day.DayFixture.ServeAll(customer);
        // Stacks count as lying only once they have grown to full scale, so both plays start from
        // a finished stack.
        Assert.True(k.Host.RunUntil(() => k.Day.ShownStacks.Any(s => s.Owner.LocalScale.X >= Coins.FullScale), 20f));
    }

    /// <summary>The thing a tap of the action aims at, and the key that does the same.</summary>
    private static (SceneObject Target, GameKey? Key) Action(UsKitchenFixture k, string action) => action switch
    {
        "bun stack" => (k.Named("bunStack"), null),
        "sausage pack" => (k.Named("sausagePack"), null),
        "cola crate" => (k.Kitchen.cokeAdd!, null),
        "serve the first customer" => (k.Day.Waiting.First().Owner, KeyboardDriver.Place(k.Day.Waiting.First().positionTaken)),
        "take the coins" => (k.Day.ShownStacks.First().Owner, KeyboardDriver.Place(Array.IndexOf(k.Day.Handler.coinImages, k.Day.ShownStacks.First()))),
        "ring the bell" => (k.Day.Engine.FindBehaviours<PressBell>().Single().Owner, GameKey.Space),
        "bun stack by its key" => (k.Named("bunStack"), GameKey.Q),
        "cola crate by its key" => (k.Kitchen.cokeAdd!, GameKey.T),
        "the bun by the plates' key" => (k.HotDog(0).Owner, GameKey.W),
        "the bell by its key" => (k.Day.Engine.FindBehaviours<PressBell>().Single().Owner, GameKey.Z),
        _ => throw new ArgumentException(action),
    };

    /// <summary>
    /// The first value must be a case of Setup, or empty, and the second a case of Action, which
    /// throws on an unknown name. Rows whose action has no key of its own go through the focus ring
    /// and Enter.
    /// </summary>
    [Theory]
    [InlineData("", "bun stack")]
    [InlineData("", "sausage pack")]
    [InlineData("", "cola crate")]
    [InlineData("cola selected", "serve the first customer")]
    [InlineData("stack lying", "take the coins")]
    [InlineData("bell owned", "ring the bell")]
    [InlineData("", "bun stack by its key")]
    [InlineData("", "cola crate by its key")]
    [InlineData("sausage selected", "the bun by the plates' key")]
    [InlineData("bell owned", "the bell by its key")]
    public void Each_key_leaves_the_kitchen_as_the_same_tap_does(string setup, string action)
    {
        (string Before, string After) Play(bool byKeys)
        {
            // A new fixture per play, with the same level and stored bell, so that the input
            // method is the only intended difference.
            var k = new UsKitchenFixture(level: 6, before: p => p.SetInt(SaveKeys.Bell, 1));
            Setup(k, setup);
            var (target, key) = Action(k, action);
            var keys = new KeyboardDriver(k.Host);
            // Both players move the ring first, so the same time passes before the action.
            if (key is null) Assert.True(keys.FocusOn(target));
            // Taken after the ring has moved, so the comparison starts right before the action
            // itself.
            string before = State(k);
            if (byKeys) keys.Key(key ?? GameKey.Enter);
            else
            {
                // The same frames pass as for a key: the one it is read on, the press, the release.
                k.Host.Frame();
                k.Tap(target);
            }
            // Gives the action a second to play out, so that the states compared are not caught
            // halfway.
            k.Host.RunSeconds(1f);
            return (before, State(k));
        }

        var byMouse = Play(byKeys: false);
        var byKeys = Play(byKeys: true);
        // An action that changed nothing would make the two plays equal without proving anything.
        Assert.NotEqual(byMouse.Before, byMouse.After);
        // If this fails, the plays already differed before the action, so look at the setup or the
        // timing and not at the key.
        Assert.Equal(byMouse.Before, byKeys.Before);
        Assert.Equal(byMouse.After, byKeys.After);
    }

    [Fact]
    public void The_second_button_puts_a_selection_down_where_it_was()
    {
        var k = new UsKitchenFixture(level: 6);
        Setup(k, "cola selected");
        var bottle = k.Kitchen.cokeBottles[0];
        // Noted while the bottle is selected but not moved; dropping it must leave it at exactly
        // this position.
        var home = bottle.Position;
        Assert.True(bottle.GetBehaviour<ObjectMotion>()!.iAmSelected);
        k.Host.PressKey(GameKey.Drop);
        Assert.False(bottle.GetBehaviour<ObjectMotion>()!.iAmSelected);
        Assert.True(bottle.ActiveInHierarchy);
        Assert.Equal(home, bottle.Position);
        // The place key on the customer who wants cola now hands nothing over.
        var customer = k.Day.Waiting.First(c => c.Wants(Orders.COKE));
        // With nothing selected any more, the place key has nothing to give, so the number of open
        // items must stay the same.
        int open = customer.myOrder.Count;
        k.Host.PressKey(KeyboardDriver.Place(customer.positionTaken));
        k.Host.RunSeconds(0.5f);
        Assert.Equal(open, customer.myOrder.Count);
    }

    [Fact]
    public void The_second_button_mid_drag_puts_the_bottle_back_and_the_held_button_does_nothing_more()
    {
        var k = new UsKitchenFixture(level: 6);
        var customer = k.CustomerWanting(Orders.COKE, Orders.HOTDOG);
        k.Tap(k.Kitchen.cokeAdd!);
        k.Host.RunSeconds(0.5f);
        var bottle = k.Kitchen.cokeBottles[0];
        var home = bottle.Position;
        var to = k.Host.ScreenPointOf(customer.Owner);
        var from = k.Host.ScreenPointOf(bottle);
        // Carried over the customer, still held.
        k.Host.Press(from);
        // Twelve steps with a frame each, so the game sees a gradual drag and not a jump; at i =
        // 12 the pointer is exactly over the customer.
        for (int i = 1; i <= 12; i++)
        {
            k.Host.MovePointer(System.Numerics.Vector2.Lerp(from, to, i / 12f));
            k.Host.Frame();
        }
        k.Host.Frames(4);
        // Makes sure the bottle really was carried away, otherwise finding it at home later would
        // say nothing.
        Assert.NotEqual(home, bottle.Position);

        // Queued and not pressed through the host, so the test decides how many frames pass while
        // the pointer is still held. Waiting two frames beyond CancelHoldFrames covers the whole
        // cancel.
        k.Host.Engine.QueueKey(GameKey.Drop);
        k.Host.Frames(InputState.CancelHoldFrames + 2);
        k.Host.RunSeconds(1f);
        Assert.True(customer.Wants(Orders.COKE), "the bottle was handed over");
        Assert.True(bottle.ActiveInHierarchy);
        Assert.Equal(home, bottle.Position);
        Assert.False(bottle.GetBehaviour<ObjectMotion>()!.iAmSelected);

        // The left button, still down over the customer, then comes up: nothing happens.
        k.Host.Release();
        // The release happens over a customer who wants cola, where an ordinary drag would end in
        // a handover; the cancelled one must not.
        k.Host.RunSeconds(0.5f);
        Assert.True(customer.Wants(Orders.COKE));
        Assert.Equal(home, bottle.Position);
        // And the next tap works as ever.
        k.Tap(bottle);
        // Shows that the cancel leaves no lasting block on the pointer.
        Assert.True(bottle.GetBehaviour<ObjectMotion>()!.iAmSelected);
    }
}
