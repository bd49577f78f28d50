/*
 * Checks what customers ask for at each level by drawing orders in bulk instead of playing whole
 * days. Draw builds a day with a fixed seed and calls GetOrder on one customer again and again,
 * and the theories hold each drawn list against the rule for its level. Further tests cover the
 * share of cola among single orders, the set order of a day's first customer, and the bubble that
 * pictures the order. Since one customer is used over and over, myOrder has to be cleared before
 * each draw.
 */
namespace Zestwick.Game.Tests.day;

public class OrderRuleTests
{
    /// <summary>Draws many orders for one level, as its customers would, with the given count of customers brought today.</summary>
    private static List<List<Orders>> Draw(int level, int customersToday = 5, int draws = 300)
    {
        var day = new DayFixture(level, seed: (ulong)level);
        var customer = day.Customers.First();
        // GetOrder depends on how many customers have come today: with 1 some levels give a set
        // order, so the default of 5 keeps ordinary draws clear of that case.
        day.Handler.noOfCustomers = customersToday;
        var orders = new List<List<Orders>>();
        for (int i = 0; i < draws; i++)
        {
            customer.myOrder.Clear();
            customer.shouldBePerfectIfServed = false;
            customer.GetOrder();
            // ToList takes a copy, because myOrder is cleared and filled again on the next turn;
            // without it, all the entries would be the same list showing the last draw.
            orders.Add(customer.myOrder.ToList());
        }
        return orders;
    }

    private static readonly Orders[] HotDogs = { Orders.HOTDOG, Orders.HOTDOG_YELLOW, Orders.HOTDOG_RED };
    private static readonly Orders[] Pizzas = { Orders.VEG_PIZZA, Orders.NON_VEG_PIZZA };

    /// <summary>
    /// Takes in the levels with a rule of their own, such as 1, 2 and 13, and the edges of the
    /// ranges, such as 10, 20 and 40, where a wrong bound would show first.
    /// </summary>
    public static IEnumerable<object[]> Levels()
    {
        foreach (var level in new[] { 1, 2, 3, 7, 10, 11, 12, 13, 14, 20, 21, 22, 25, 31, 32, 33, 34, 35, 37, 39, 40 })
            yield return new object[] { level };
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_order_follows_its_levels_rules(int level)
    {
        var orders = Draw(level);
        foreach (var order in orders)
        {
            Assert.InRange(order.Count, 1, 3);
            // The arms are tried from the top, so the single levels must stand before the range
            // that contains them: level 2 meets its own arm, while 7 falls through to the one for
            // up to 10.
            switch (level)
            {
                case 1: Assert.Equal(new[] { Orders.HOTDOG }, order); break;
                case 2: Assert.Single(order); Assert.Contains(order[0], HotDogs); break;
                case <= 10:
                    if (order.Count == 2) { Assert.Equal(Orders.COKE, order[0]); Assert.Contains(order[1], HotDogs); }
                    else Assert.Contains(order[0], HotDogs.Append(Orders.COKE));
                    break;
                case 11 or 12: Assert.Equal(new[] { Orders.NOODLES }, order); break;
                case 13: Assert.Single(order); Assert.Contains(order[0], new[] { Orders.NOODLES, Orders.SOUP }); break;
                case <= 20:
                    if (order.Count == 2) Assert.Equal(new[] { Orders.NOODLES, Orders.SOUP }, order);
                    else Assert.Contains(order[0], new[] { Orders.NOODLES, Orders.SOUP });
                    break;
                case 21: Assert.Equal(new[] { Orders.VEG_PIZZA }, order); break;
                case 22: Assert.Single(order); Assert.Contains(order[0], Pizzas); break;
                case <= 30:
                    if (order.Count == 2) { Assert.Equal(Orders.ITALY_COKE, order[0]); Assert.Contains(order[1], Pizzas); }
                    else Assert.Contains(order[0], Pizzas.Append(Orders.ITALY_COKE));
                    break;
                default:
                    // From level 31 no two items may share a slot of the bubble. A burger, a cola
                    // and fries fill three different slots, whereas two burgers would leave a
                    // repeated slot and a shorter distinct list.
                    var slots = order.Select(OrderKinds.SlotOf).ToList();
                    Assert.Equal(slots.Count, slots.Distinct().Count());
                    Assert.All(order.Where(k => OrderKinds.IsFamily(k, "BURGER")), k => Assert.Contains(k, Customer.BurgerListOf(level)));
                    // The number of items grows with the level: exactly two up to 34 and exactly
                    // three from 39. Between them, as at 35 or 37, only the general range of one
                    // to three applies.
                    if (level >= 39) Assert.Equal(3, order.Count);
                    if (level == 40) Assert.Equal(new[] { Orders.BURGER_COMPLETE, Orders.AUS_COKE, Orders.FRIES }, order);
                    if (level <= 34) Assert.Equal(2, order.Count);
                    break;
            }
        }
    }

    /// <summary>
    /// Absence is judged from 300 draws, a sample and not a proof; still, a burger turning up in
    /// one order out of twenty would be missed only about twice in ten million runs.
    /// </summary>
    [Theory]
    [InlineData(33, Orders.BURGER_CABBAGE)]
    [InlineData(35, Orders.BURGER_COMPLETE)]
    public void Some_levels_never_ask_for_some_burgers(int level, Orders never) =>
        Assert.DoesNotContain(Draw(level).SelectMany(o => o), k => k == never);

    [Fact]
    public void A_single_item_us_order_is_cola_alone_about_one_time_in_four_and_counts_as_perfect()
    {
        var day = new DayFixture(5, seed: 9);
        var customer = day.Customers.First();
        int singles = 0, colas = 0;
        for (int i = 0; i < 2000; i++)
        {
            customer.myOrder.Clear();
            customer.shouldBePerfectIfServed = false;
            customer.GetOrder();
            // Only single-item orders enter the count, so the share is colas among singles and not
            // among all 2000 draws: 250 colas in 1000 singles give 0.25.
            if (customer.myOrder.Count != 1) continue;
            singles++;
            if (customer.myOrder[0] != Orders.COKE) continue;
            colas++;
            Assert.True(customer.shouldBePerfectIfServed);
        }
        Assert.InRange(colas / (double)singles, 0.2, 0.3);
    }

    [Theory]
    [InlineData(13, new[] { Orders.SOUP })]
    [InlineData(22, new[] { Orders.NON_VEG_PIZZA })]
    [InlineData(31, new[] { Orders.BURGER })]
    [InlineData(32, new[] { Orders.FRIES })]
    public void The_days_first_customer_has_a_set_order(int level, Orders[] expected)
    {
        // With one customer today the draw must not vary, so all 30 have to match; at level 13 an
        // ordinary customer could also ask for noodles.
        var orders = Draw(level, customersToday: 1, draws: 30);
        Assert.All(orders, o => Assert.Equal(expected, o));
    }

    [Fact]
    public void The_bubble_shows_only_the_slots_of_the_order_and_a_served_kind_shrinks_away()
    {
        var day = new DayFixture(35, seed: 3);
        var customer = day.Customers.First();
        customer.orderPanel!.Show();
        customer.myOrder.Clear();
        customer.GetOrder();
        // Draws again until the order has no fries, so that their slot has to be hidden; it also
        // means the first item belongs to the drink or the plate, the two slots told apart below.
        while (customer.myOrder.Contains(Orders.FRIES))
        {
            customer.myOrder.Clear();
            customer.GetOrder();
        }
        Assert.False(customer.fries!.ActiveSelf);
        Assert.True(customer.plateOfEatableOrder!.ActiveSelf || customer.drinkingOrder!.ActiveSelf);

        var kind = customer.myOrder[0];
        customer.RemoveOrderFromBoard(kind);
        day.Host.RunSeconds(0.5f);
        var slot = OrderKinds.SlotOf(kind) == OrderSlot.Drink ? customer.drinkingOrder! : customer.plateOfEatableOrder!;
        // Half a second is given for the shrinking, after which the scale must be exactly zero and
        // not just small.
        Assert.Equal(System.Numerics.Vector2.Zero, slot.LocalScale);
    }

    [Theory]
    [InlineData(Orders.HOTDOG_RED, "food/hotdog-red")]
    [InlineData(Orders.HOTDOG_YELLOW, "food/hotdog-yellow")]
    public void A_us_bubble_pictures_its_hot_dog(Orders kind, string picture)
    {
        var day = new DayFixture(3);
        var customer = day.Customers.First();
        customer.CheckForOrder(kind);
        Assert.Equal(picture, ((Platform.SpriteVisual)customer.eatableOrder!.Visual!).Picture);
        Assert.Equal(kind, customer.iHaveAMultipleTypeOrder);
    }
}
