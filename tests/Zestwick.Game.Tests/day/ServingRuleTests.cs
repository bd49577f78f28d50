/*
 * Makes an item in its own kitchen, hands it to a posed customer by two taps and compares the
 * customer and the achievement counters with the expected row. The nested Kitchen does the setting
 * up: its constructor picks one of four fixtures from the item, Make works the stations, and
 * CustomerWanting replaces a waiting customer's order and state with known values. Make must get
 * an item of the kitchen that was built, because the other three fixtures are null.
 */
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

/// <summary>
/// Every food and drink of the four kitchens, made at its stations and tapped to a customer, is
/// served by the one rule: the kind ordered (or another of its family, at half price rounded down
/// and never perfect), the time given back while more is open, the bill, the perfect mark, and its
/// achievement counter counted once.
/// </summary>
public class ServingRuleTests
{
    /// <summary>
    /// The order of the members matters: Kitchen picks its fixture by comparing with UsCola, Soup
    /// and ItalyCola, the last member of their kitchens. A new item has to be placed among those of
    /// its own kitchen.
    /// </summary>
    public enum Item
    {
        HotDog, UnderdoneHotDog, RedHotDog, YellowHotDog, UsCola,
        Noodles, UnderdoneNoodles, Soup,
        VegPizza, MeatPizza, UnderdonePizza, ItalyCola,
        Burger, TomatoBurger, CompleteBurger, AusCola, Fries,
    }

    /// <summary>
    /// Soup has no counter here, so its row passes null and all six must stay unchanged.
    /// </summary>
    private static readonly string[] ServeCounters =
        { "hotdogServed", "CokesServed", "NoodlesServed", "PizzaServed", "BurgerServed", "FrenchfriesServed" };

    /// <summary>
    /// Only the base price is halved for a wrong kind, while sauces and toppings keep their full 10
    /// each. A plain hot dog for a red order bills 25 / 2 = 12, a yellow one 12 + 10 = 22, and an
    /// underdone one 15 / 2 = 7. The time given back depends on the item made and not on whether it
    /// was the kind ordered.
    /// </summary>
    [Theory]
    //          item                  ordered                       still open            bill     back  perfect wrong  counter
    [InlineData(Item.HotDog, Orders.HOTDOG, Orders.COKE, 25, 30f, true, false, "hotdogServed")]
    [InlineData(Item.UnderdoneHotDog, Orders.HOTDOG, Orders.COKE, 15, 20f, false, false, "hotdogServed")]
    [InlineData(Item.RedHotDog, Orders.HOTDOG_RED, Orders.COKE, 25 + 10, 30f, true, false, "hotdogServed")]
    [InlineData(Item.YellowHotDog, Orders.HOTDOG_YELLOW, Orders.COKE, 25 + 10, 30f, true, false, "hotdogServed")]
    [InlineData(Item.HotDog, Orders.HOTDOG_RED, Orders.COKE, 12, 30f, false, true, "hotdogServed")]
    [InlineData(Item.YellowHotDog, Orders.HOTDOG_RED, Orders.COKE, 12 + 10, 30f, false, true, "hotdogServed")]
    [InlineData(Item.UnderdoneHotDog, Orders.HOTDOG_YELLOW, Orders.COKE, 7, 20f, false, true, "hotdogServed")]
    [InlineData(Item.UsCola, Orders.COKE, Orders.HOTDOG, 10, 15f, false, false, "CokesServed")]
    [InlineData(Item.Noodles, Orders.NOODLES, Orders.SOUP, 25, 35f, true, false, "NoodlesServed")]
    [InlineData(Item.UnderdoneNoodles, Orders.NOODLES, Orders.SOUP, 15, 35f, false, false, "NoodlesServed")]
    [InlineData(Item.Soup, Orders.SOUP, Orders.NOODLES, 15, 35f, false, false, null)]
    [InlineData(Item.VegPizza, Orders.VEG_PIZZA, Orders.ITALY_COKE, 30, 30f, true, false, "PizzaServed")]
    [InlineData(Item.MeatPizza, Orders.NON_VEG_PIZZA, Orders.ITALY_COKE, 30, 30f, true, false, "PizzaServed")]
    [InlineData(Item.UnderdonePizza, Orders.VEG_PIZZA, Orders.ITALY_COKE, 20, 20f, false, false, "PizzaServed")]
    [InlineData(Item.MeatPizza, Orders.VEG_PIZZA, Orders.ITALY_COKE, 15, 30f, false, true, "PizzaServed")]
    [InlineData(Item.UnderdonePizza, Orders.NON_VEG_PIZZA, Orders.ITALY_COKE, 10, 20f, false, true, "PizzaServed")]
    [InlineData(Item.ItalyCola, Orders.ITALY_COKE, Orders.VEG_PIZZA, 10, 15f, false, false, "CokesServed")]
    [InlineData(Item.Burger, Orders.BURGER, Orders.FRIES, 30, 30f, true, false, "BurgerServed")]
    [InlineData(Item.TomatoBurger, Orders.BURGER_TOMATO, Orders.FRIES, 30 + 10, 30f, true, false, "BurgerServed")]
    [InlineData(Item.CompleteBurger, Orders.BURGER_COMPLETE, Orders.FRIES, 30 + 30, 30f, true, false, "BurgerServed")]
    [InlineData(Item.TomatoBurger, Orders.BURGER_ONION, Orders.FRIES, 15 + 10, 30f, false, true, "BurgerServed")]
    [InlineData(Item.AusCola, Orders.AUS_COKE, Orders.BURGER, 10, 15f, false, false, "CokesServed")]
    [InlineData(Item.Fries, Orders.FRIES, Orders.BURGER, 10, 15f, false, false, "FrenchfriesServed")]
    public void Every_food_and_drink_is_billed_timed_marked_and_counted_by_one_rule(
        Item item, Orders ordered, Orders stillOpen, int bill, float timeBack, bool perfect, bool wrong, string? counter)
    {
        var k = new Kitchen(item);
        var made = k.Make(item);
        var customer = k.CustomerWanting(ordered, stillOpen);
        // The counters are read after the item is made and compared as differences, so values
        // already in the save do not disturb the check.
        var counted = ServeCounters.ToDictionary(key => key, key => k.Day.Prefs.GetInt(key));

        // The first tap picks up the item and the second hands it over; in the other order there
        // would be nothing to give.
        k.Day.Host.TapObject(made);
        k.Day.Host.TapObject(customer.Owner);

        Assert.False(made.ActiveSelf);
        // Only the ordered kind is struck off. The second order keeps the visit open, which is
        // what makes the customer take the time back instead of paying and leaving.
        Assert.Equal(new[] { stillOpen }, customer.myOrder);
        Assert.Equal(bill, customer.coinsSpent);
        // The waiting time counts up, so time given back lowers it: a hot dog takes 40 to 10. The
        // 0.1 allows for the frames that pass during the taps.
        Assert.InRange(customer.myWaitingTime, 40f - timeBack, 40f - timeBack + 0.1f);
        Assert.Equal(perfect, customer.perfect);
        Assert.Equal(wrong, customer.wrongOrderServed);
        // Food clears the family kind it was taken against; a drink leaves the food still open as it was.
        Assert.Equal(OrderSlot.Food == OrderKinds.SlotOf(ordered) ? Orders.NONE : Kitchen.FoodKindOf(stillOpen), customer.iHaveAMultipleTypeOrder);
        // Every counter is checked, not just the expected one, so a serve that also raised another
        // counter would fail.
        foreach (var key in ServeCounters)
            Assert.Equal(counted[key] + (key == counter ? 1 : 0), k.Day.Prefs.GetInt(key));
    }

    /// <summary>A customer takes nothing it did not order, nor food of another family: the item stays, nothing is billed or counted.</summary>
    [Theory]
    [InlineData(Item.HotDog, Orders.COKE)]
    [InlineData(Item.UsCola, Orders.HOTDOG)]
    [InlineData(Item.Noodles, Orders.SOUP)]
    [InlineData(Item.Soup, Orders.NOODLES)]
    [InlineData(Item.VegPizza, Orders.ITALY_COKE)]
    [InlineData(Item.ItalyCola, Orders.NON_VEG_PIZZA)]
    [InlineData(Item.Burger, Orders.AUS_COKE)]
    [InlineData(Item.AusCola, Orders.FRIES)]
    [InlineData(Item.Fries, Orders.BURGER_TOMATO)]
    public void A_customer_who_did_not_order_the_kind_or_its_family_takes_nothing(Item item, Orders ordered)
    {
        var k = new Kitchen(item);
        var made = k.Make(item);
        var customer = k.CustomerWanting(ordered);
        // CustomerWanting notes the family of a food order, for example HOTDOG in the cola row.
        // Clearing it leaves no family on the customer when the item is offered.
        customer.iHaveAMultipleTypeOrder = Orders.NONE;
        // One sum is enough here, since a single counted serve would raise it by 1.
        var counted = ServeCounters.Sum(key => k.Day.Prefs.GetInt(key));

        k.Day.Host.TapObject(made);
        k.Day.Host.TapObject(customer.Owner);
        // A second passes so that a serve taking effect late would still be seen by the checks.
        k.Day.Host.RunSeconds(1f);

        Assert.True(made.ActiveSelf);
        Assert.Equal(new[] { ordered }, customer.myOrder);
        Assert.Equal(0, customer.coinsSpent);
        Assert.True(customer.IsWaiting);
        Assert.Equal(counted, ServeCounters.Sum(key => k.Day.Prefs.GetInt(key)));
    }

    /// <summary>The kitchen of an item, past its tutorial, with its stations as a player fills them.</summary>
    private sealed class Kitchen
    {
        /// <summary>
        /// Exactly one of these four is set for the life of the object, and the null-forgiving uses
        /// in Make rely on that.
        /// </summary>
        private readonly UsKitchenFixture? _us;
        private readonly ChinaKitchenFixture? _china;
        private readonly ItalyKitchenFixture? _italy;
        private readonly AusKitchenFixture? _aus;

        public Kitchen(Item item)
        {
            // Each test takes the items up to the last one of its kitchen, so the checks must stay
            // in enum order: Soup is past UsCola but not past Soup, which gives the China kitchen.
            if (item <= Item.UsCola) _us = new UsKitchenFixture();
            else if (item <= Item.Soup) _china = new ChinaKitchenFixture();
            else if (item <= Item.ItalyCola) _italy = new ItalyKitchenFixture();
            else _aus = new AusKitchenFixture();
            // The first fixture that is not null supplies the day, so the tests can drive any
            // kitchen through Day alone.
            Day = _us?.Day ?? _china?.Day ?? _italy?.Day ?? _aus!.Day;
        }

        public DayFixture Day { get; }

        private void Tap(string name) => Day.Host.TapObject(Day.Engine.FindIncludingHidden(name)!);

        /// <summary>The item made ready to hand over.</summary>
        public SceneObject Make(Item item)
        {
            // Each case returns the object a player would tap to pick up the finished item, after
            // bringing it to the state its row expects.
            switch (item)
            {
                case Item.HotDog: return _us!.MakeHotDog().Owner;
                // Three seconds are too short to finish the hot dog, which gives the lower bill of
                // 15; the call above uses the fixture's own cooking time.
                case Item.UnderdoneHotDog: return _us!.MakeHotDog(seconds: 3f).Owner;
                case Item.RedHotDog or Item.YellowHotDog:
                    var hotDog = _us!.MakeHotDog();
                    // The sauce is tapped before the hot dog it goes on, and the same hot dog is
                    // returned with the sauce added.
                    Day.Host.TapObject((item == Item.RedHotDog ? _us.Kitchen.redSauce : _us.Kitchen.yellowSauce)!.Owner);
                    Day.Host.TapObject(hotDog.Owner);
                    return hotDog.Owner;
                case Item.UsCola: Tap("cokeCrate"); return _us!.Kitchen.cokeBottles[0];
                case Item.Noodles or Item.UnderdoneNoodles:
                    // A plate has to be out first, since the noodles are moved from the pan to
                    // Plate(0) below.
                    Tap("plateStack");
                    var pan = _china!.FillPan();
                    // The two times lie on either side of done: 6.5 s gives the full bill of 25
                    // and 3 s the underdone 15.
                    float cooked = item == Item.Noodles ? 6.5f : 3f;
                    // The wait follows the pan's own timer, and the assert stops the test here if
                    // the pan never gets hot enough within 10 s.
                    Assert.True(Day.Host.RunUntil(() => pan.heatingTimer >= cooked, 10f));
                    Day.Host.TapObject(pan.Owner);
                    Day.Host.TapObject(_china.Plate(0).Owner);
                    return _china.Plate(0).Owner;
                case Item.Soup:
                    Tap("bowlStack");
                    var pot = _china!.FillPot();
                    // The pot is emptied into the bowl in the same two taps as the pan, but with
                    // no heating time to wait for.
                    Day.Host.TapObject(pot.Owner);
                    Day.Host.TapObject(_china.Bowl(0).Owner);
                    return _china.Bowl(0).Owner;
                case Item.VegPizza: return _italy!.Bake(Orders.VEG_PIZZA).Owner;
                case Item.MeatPizza: return _italy!.Bake(Orders.NON_VEG_PIZZA).Owner;
                case Item.UnderdonePizza: return _italy!.Bake(Orders.VEG_PIZZA, seconds: 3f).Owner;
                case Item.ItalyCola: Tap("cokeCrate"); return _italy!.Kitchen.cokeBottles[0];
                case Item.Burger: return _aus!.MakeBurger().Owner;
                case Item.TomatoBurger: return _aus!.MakeBurger(7f, false, _aus.Kitchen.tomato!).Owner;
                // Three toppings at 10 each make the 30 added to this burger's bill.
                case Item.CompleteBurger: return _aus!.MakeBurger(7f, false, _aus.Kitchen.tomato!, _aus.Kitchen.onion!, _aus.Kitchen.cabbage!).Owner;
                case Item.AusCola: Tap("cokeCrate"); return _aus!.Bottle(0).Owner;
                // Only Fries gets here, as all the other items have a case; a new item without one
                // would be sent to the fryer.
                default: Tap("fryer"); return _aus!.Fries(0).Owner;
            }
        }

        /// <summary>The family kind an order of <paramref name="kind"/> notes on its customer (noodles have no family).</summary>
        public static Orders FoodKindOf(Orders kind) => OrderKinds.SlotOf(kind) == OrderSlot.Food && kind != Orders.NOODLES ? kind : Orders.NONE;

        /// <summary>The first waiting customer with the order given, its food kind noted as an order shows it, 40 s into its wait.</summary>
        public Customer CustomerWanting(params Orders[] kinds)
        {
            // The customer comes from the running day, so its own order and state are overwritten
            // below to make the row's numbers hold.
            var customer = Day.NextWaiting();
            customer.myOrder.Clear();
            customer.myOrder.AddRange(kinds);
            // The first food kind wins wherever it stands in the list: COKE with HOTDOG still
            // notes HOTDOG, because a drink maps to NONE.
            customer.iHaveAMultipleTypeOrder = kinds.Select(FoodKindOf).FirstOrDefault(k => k != Orders.NONE);
            // These marks are cleared so that what the test reads afterwards was set by this serve
            // alone.
            customer.shouldBePerfectIfServed = false;
            customer.perfect = false;
            customer.wrongOrderServed = false;
            // 40 exceeds the largest time given back, 35, so the result stays above zero and the
            // whole credit can be measured.
            customer.myWaitingTime = 40f;
            return customer;
        }
    }
}
