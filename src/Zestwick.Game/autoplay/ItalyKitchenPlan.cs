using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// How a skilled player runs the Italy kitchen: bases on the boards, topped with what the waiting
/// customers want and cheesed, into a free oven, baked pizzas to the most impatient customer who
/// ordered that kind, burnt ones into the bin; cola from the fridge when it holds any, else from the
/// crate. Only as many pizzas are under way as there are customers to eat them, plus one while
/// customers keep coming quickly. Each move
/// is a tap-to-send or a drag, chosen at random.
/// </summary>
public sealed class ItalyKitchenPlan : IServingPlan
{
    /// <summary>Chance of dragging instead of tap-to-send, 0 to 1.</summary>
    public float DragShare { get; set; } = 0.5f;

    /// <summary>How many things were sent by dragging and how many by tap-to-send.</summary>
    public int Drags { get; private set; }
    public int TapSends { get; private set; }

    /// <summary>A baked pizza this close to burning goes to anyone who takes a pizza.</summary>
    public float BurnMargin { get; set; } = 2f;

    public bool NextMove(AutoPlayer player)
    {
        var italy = Italy_Manager._instance;
        var handler = CustomerHandler._instance;
        if (italy is null || handler is null) return false;

        var waiting = player.Shown<Customer>()
            .Where(c => c.orderPlaced && c.myOrder.Count > 0)
            .OrderByDescending(c => c.myWaitingTime / Math.Max(1f, c.customerWaitingTime))
            .ToList();
        var inOvens = italy.ovenPizzas.Take(italy.totalOvensAvailable).Where(p => p.Owner.ActiveSelf).ToList();
        var bases = italy.pizzaOnPlates.Take(italy.totalPlatesAvailable).Where(o => o.ActiveSelf).Select(o => o.GetBehaviour<Pizza>()!).ToList();
        var bottles = italy.cokeBottles.Take(italy.totalCokesAvailable).Where(b => b.ActiveSelf).Select(b => b.GetBehaviour<ObjectMotion>()!)
            .OrderByDescending(b => b.isChilled).ToList();

        if (Italy_Manager.tutorialEnd && inOvens.FirstOrDefault(p => p.isBurnt) is { } burnt && italy.dustbin is { } bin)
            return Send(player, burnt.Owner, bin);

        foreach (var customer in waiting)
        {
            if (customer.Wants(Orders.ITALY_COKE) && bottles.Count > 0)
                return Send(player, bottles[0].Owner, customer.Owner);
            var food = PizzaOf(customer);
            if (food == Orders.NONE) continue;
            if (inOvens.FirstOrDefault(p => p.IsBaked && p.myType == food) is { } exact)
                return Send(player, exact.Owner, customer.Owner);
        }

        // A baked pizza about to burn is better eaten at half price than binned.
        foreach (var pizza in inOvens.Where(p => p.IsBaked && p.burningTimer - p.heatingTimer < BurnMargin))
        {
            if (waiting.FirstOrDefault(c => PizzaOf(c) != Orders.NONE) is { } anyone)
                return Send(player, pizza.Owner, anyone.Owner);
        }

        // A finished base goes into the first free oven.
        if (bases.FirstOrDefault(b => b.IsComplete) is { } ready && FreeOven(italy) is { } oven)
            return Send(player, ready.Owner, oven.Owner);

        var unmet = Unmet(waiting, inOvens, bases);
        foreach (var b in bases.Where(b => !b.vegetable))
        {
            var kind = unmet.Count > 0 ? unmet[0] : Orders.VEG_PIZZA;
            var tray = kind == Orders.NON_VEG_PIZZA && italy.nonVeg is { Owner.ActiveInHierarchy: true } meat ? meat : italy.vegetables;
            if (tray is null || (!tray.tutorialOn && !Italy_Manager.tutorialEnd)) continue;
            return Send(player, tray.Owner, b.Owner);
        }
        if (bases.FirstOrDefault(b => !b.cheese) is { } bare && italy.cheese is { } cheese && (cheese.tutorialOn || Italy_Manager.tutorialEnd))
            return Send(player, cheese.Owner, bare.Owner);

        int colaWanted = waiting.Count(c => c.Wants(Orders.ITALY_COKE));
        if (colaWanted > bottles.Count && italy.cokesFilled < italy.totalCokesAvailable && Italy_Manager.SuppliesOpen)
        {
            if (italy.hasFridge && italy.fridgeFilledCount > 0 && italy.cokeFridge is { } fridge) return player.TapOn(fridge);
            if (italy.cokeAdd is { ActiveSelf: true } crate) return player.TapOn(crate);
        }

        // With food under way and room at the counter, the bell brings the next customer at once.
        if (italy.bell is { ActiveInHierarchy: true } bell && handler.availablePositions.Count > 0 && handler.wait && handler.gameTimer > 5f &&
            inOvens.Count(p => !p.isBurnt) > waiting.Count)
            return player.TapOn(bell);

        bool basesOpen = italy.clickfirstBase || Italy_Manager.SuppliesOpen;
        int underWay = inOvens.Count(p => !p.isBurnt) + bases.Count;
        int wanted = waiting.Count(c => PizzaOf(c) != Orders.NONE);
        // One pizza ahead while customers keep coming; once they come slowly, only what is ordered (a spare would burn).
        int ahead = handler.stop ? 0 : 1;
        if (basesOpen && italy.platesFilledCount < italy.totalPlatesAvailable && underWay < Math.Min(wanted + ahead, italy.totalOvensAvailable + 1) &&
            player.Find("baseStack") is { } stack)
            return player.TapOn(stack);

        // Idle hands fill the fridge and stock a couple of bottles for the next cola order.
        if (Italy_Manager.SuppliesOpen && italy.cokeAdd is { ActiveSelf: true } spare)
        {
            if (italy.hasFridge && italy.fridgeFilledCount < italy.totalCokesAvailable) return player.TapOn(spare);
            if (bottles.Count < Math.Min(2, italy.totalCokesAvailable) && italy.cokesFilled < italy.totalCokesAvailable)
            {
                if (italy.hasFridge && italy.fridgeFilledCount > 0 && italy.cokeFridge is { } cold) return player.TapOn(cold);
                return player.TapOn(spare);
            }
        }
        return false;
    }

    private static Orders PizzaOf(Customer c) => c.myOrder.FirstOrDefault(k => OrderKinds.IsFamily(k, "PIZZA"));

    /// <summary>The pizza kinds still owed to waiting customers beyond what the ovens and boards hold, most wanted first.</summary>
    private static List<Orders> Unmet(List<Customer> waiting, List<Pizza> inOvens, List<Pizza> bases)
    {
        var owed = new List<Orders>();
        foreach (var kind in new[] { Orders.VEG_PIZZA, Orders.NON_VEG_PIZZA })
        {
            int wanted = waiting.Count(c => PizzaOf(c) == kind);
            int made = inOvens.Count(p => !p.isBurnt && p.myType == kind) + bases.Count(b => b.vegetable && b.myType == kind);
            for (int i = made; i < wanted; i++) owed.Add(kind);
        }
        return owed.OrderByDescending(k => owed.Count(o => o == k)).ToList();
    }

    private static Availability? FreeOven(Italy_Manager italy)
    {
        for (int i = 0; i < italy.totalOvensAvailable; i++)
            if (italy.ovenPlaces[i].available) return italy.ovenPlaces[i];
        return null;
    }


    /// <summary>Gets a thing to its target by a drag or by two taps, counting which.</summary>
    private bool Send(AutoPlayer player, SceneObject item, SceneObject target)
    {
        if (player.SendTo(item, target, DragShare)) Drags++;
        else TapSends++;
        return true;
    }
}
