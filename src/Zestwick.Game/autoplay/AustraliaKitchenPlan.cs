using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// How a skilled player runs the Australia kitchen: keep buns on the plates, each bun meant for a
/// waiting customer gets that customer's toppings, patties go on the grill for buns still without one
/// and onto them when ready, fries and cola are made on demand, and everything is handed to the most
/// impatient customer first; burnt patties and burgers nobody can take go in the bin. Each move is a
/// tap-to-send or a drag, chosen at random.
/// </summary>
public sealed class AustraliaKitchenPlan : IServingPlan
{
    /// <summary>Chance of dragging instead of tap-to-send, 0 to 1.</summary>
    public float DragShare { get; set; } = 0.5f;

    /// <summary>How many things were sent by a drag and how many by tap-to-send.</summary>
    public int Drags { get; private set; }
    public int TapSends { get; private set; }

    public bool NextMove(AutoPlayer player)
    {
        var aus = Australia_Manager._instance;
        var handler = CustomerHandler._instance;
        if (aus is null || handler is null) return false;

        var waiting = player.Shown<Customer>()
            .Where(c => c.orderPlaced && c.myOrder.Count > 0)
            .OrderByDescending(c => c.myWaitingTime / Math.Max(1f, c.customerWaitingTime))
            .ToList();
        var burgers = Shown(aus.burgerOnPlates, aus.totalPlatesAvailable).Select(o => o.GetBehaviour<Burger>()!).ToList();
        var patties = Shown(aus.grillTikkis, aus.totalGrillsAvailable).Select(o => o.GetBehaviour<MakeTikki>()!).Where(t => t.readyToPick).ToList();
        var bottles = Shown(aus.cokeBottles, aus.totalCokesAvailable).Select(o => o.GetBehaviour<ObjectMotion>()!).ToList();
        var fries = Shown(aus.friesPack, aus.totalFriesAvailable).Select(o => o.GetBehaviour<ObjectMotion>()!).ToList();

        if (Australia_Manager.tutorialEnd && patties.FirstOrDefault(t => t.isBurnt) is { } burnt && aus.dustbin is { } bin)
            return Send(player, burnt.Owner, bin);

        foreach (var customer in waiting)
        {
            if (customer.Wants(Orders.FRIES) && fries.Count > 0) return Send(player, fries[0].Owner, customer.Owner);
            if (customer.Wants(Orders.AUS_COKE) && bottles.Count > 0) return Send(player, bottles[0].Owner, customer.Owner);
            var kind = BurgerOf(customer);
            if (kind != Orders.NONE && burgers.FirstOrDefault(b => b.tikki && b.myType == kind) is { } exact)
                return Send(player, exact.Owner, customer.Owner);
        }

        // Each customer still owed a burger claims the bun closest to it; the bun gets its next missing topping.
        var free = new List<Burger>(burgers);
        var wantPatty = new List<Burger>();
        bool someoneWithoutBun = false;
        foreach (var customer in waiting)
        {
            var kind = BurgerOf(customer);
            if (kind == Orders.NONE) continue;
            var need = Toppings(kind);
            var bun = free.Where(b => Fits(b, need)).OrderByDescending(b => Count(b) + (b.tikki ? 2 : 0)).FirstOrDefault();
            if (bun is null)
            {
                someoneWithoutBun = true;
                continue;
            }
            free.Remove(bun);
            var tray = MissingTray(aus, bun, need);
            if (tray is not null) return Send(player, tray.Owner, bun.Owner);
            if (!bun.tikki) wantPatty.Add(bun);
        }

        var cooked = patties.FirstOrDefault(t => t.IsCooked);
        var bare = wantPatty.Concat(free.Where(b => !b.tikki)).FirstOrDefault();
        if (cooked is not null && bare is not null) return Send(player, cooked.Owner, bare.Owner);

        // A full row of burgers that the customer still waiting cannot take blocks the plates: the bin makes room.
        if (Australia_Manager.tutorialEnd && someoneWithoutBun && aus.platesFilledCount >= aus.totalPlatesAvailable && burgers.All(b => b.tikki) &&
            free.FirstOrDefault(b => b.tikki) is { } unwanted && aus.dustbin is { } dustbin)
            return Send(player, unwanted.Owner, dustbin);

        bool suppliesOpen = Australia_Manager.SuppliesOpen;
        int friesWanted = waiting.Count(c => c.Wants(Orders.FRIES));
        bool fryerOpen = aus.clickFirstFryer || suppliesOpen;
        if (fryerOpen && friesWanted > fries.Count && aus.friesFilled < aus.totalFriesAvailable && aus.fryer is { ActiveInHierarchy: true } fryer)
            return player.TapOn(fryer);

        int colaWanted = waiting.Count(c => c.Wants(Orders.AUS_COKE));
        if (suppliesOpen && colaWanted > bottles.Count && aus.cokesFilled < aus.totalCokesAvailable && player.Find("cokeCrate") is { } crate)
            return player.TapOn(crate);

        // With food waiting and room at the counter, the bell brings the next customer at once.
        if (aus.bell is { ActiveInHierarchy: true } bell && handler.availablePositions.Count > 0 && handler.wait && handler.gameTimer > 5f &&
            burgers.Count(b => b.tikki) > waiting.Count)
            return player.TapOn(bell);

        int withoutPatty = burgers.Count(b => !b.tikki);
        int cooking = patties.Count(t => !t.isBurnt);
        bool pattiesOpen = aus.clickFirstTikki || suppliesOpen;
        if (pattiesOpen && cooking < withoutPatty && aus.grillsFilledCount < aus.totalGrillsAvailable && player.Find("pattyTray") is { } tray2)
            return player.TapOn(tray2);

        bool bunsOpen = aus.clickfirstBun || suppliesOpen;
        if (bunsOpen && aus.platesFilledCount < aus.totalPlatesAvailable && player.Find("bunStack") is { } buns)
            return player.TapOn(buns);

        // Idle hands stock a couple of bottles for the next cola order.
        if (suppliesOpen && bottles.Count < Math.Min(2, aus.totalCokesAvailable) && !LevelTable.Current.OpensKitchen && player.Find("cokeCrate") is { } spare)
            return player.TapOn(spare);

        return false;
    }

    private static Orders BurgerOf(Customer customer) => customer.myOrder.FirstOrDefault(k => OrderKinds.IsFamily(k, "BURGER"));

    private readonly record struct Need(bool Tomato, bool Onion, bool Cabbage);

    private static Need Toppings(Orders kind) => new(
        kind is Orders.BURGER_TOMATO or Orders.BURGER_TOMATO_ONION or Orders.BURGER_TOMATO_CABBAGE or Orders.BURGER_COMPLETE,
        kind is Orders.BURGER_ONION or Orders.BURGER_TOMATO_ONION or Orders.BURGER_ONION_CABBAGE or Orders.BURGER_COMPLETE,
        kind is Orders.BURGER_CABBAGE or Orders.BURGER_TOMATO_CABBAGE or Orders.BURGER_ONION_CABBAGE or Orders.BURGER_COMPLETE);

    private static bool Fits(Burger b, Need need) => (!b.tomato || need.Tomato) && (!b.onion || need.Onion) && (!b.cabbage || need.Cabbage);

    private static int Count(Burger b) => (b.tomato ? 1 : 0) + (b.onion ? 1 : 0) + (b.cabbage ? 1 : 0);

    private static ObjectMotion? MissingTray(Australia_Manager aus, Burger b, Need need)
    {
        if (need.Tomato && !b.tomato && aus.tomatoAdd is { ActiveSelf: true }) return aus.tomato;
        if (need.Onion && !b.onion && aus.onionAdd is { ActiveSelf: true }) return aus.onion;
        if (need.Cabbage && !b.cabbage && aus.cabbageAdd is { ActiveSelf: true }) return aus.cabbage;
        return null;
    }

    private static IEnumerable<SceneObject> Shown(SceneObject[] places, int count) => places.Take(count).Where(o => o.ActiveSelf);


    /// <summary>Gets a thing to its target by a drag or by two taps, counting which.</summary>
    private bool Send(AutoPlayer player, SceneObject item, SceneObject target)
    {
        if (player.SendTo(item, target, DragShare)) Drags++;
        else TapSends++;
        return true;
    }
}
