using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// How a skilled player runs the US kitchen: keep buns on the plates, only as many sausages on the
/// grill as there are bare buns, sausages into buns when cooked, sauce where it is wanted, cola on
/// demand, and hand everything over to the most impatient customer first; burnt sausages go in the
/// bin. Each move is a tap-to-send or a drag, chosen at random.
/// </summary>
public sealed class USKitchenPlan : IServingPlan
{
    /// <summary>Chance of dragging instead of tap-to-send, 0 to 1.</summary>
    public float DragShare { get; set; } = 0.5f;

    public bool NextMove(AutoPlayer player)
    {
        var us = US_Manager._instance;
        var handler = CustomerHandler._instance;
        if (us is null || handler is null) return false;

        var waiting = player.Shown<Customer>()
            .Where(c => c.orderPlaced && c.myOrder.Count > 0)
            .OrderByDescending(c => c.myWaitingTime / Math.Max(1f, c.customerWaitingTime))
            .ToList();
        var hotDogs = Usable(us.hotdogOnPlates, us.totalPlatesAvailable).Select(o => o.GetBehaviour<HotDog>()!).ToList();
        var ready = hotDogs.Where(h => h.tikki).ToList();
        var bare = hotDogs.Where(h => !h.tikki).ToList();
        var sausages = Usable(us.grillTikkis, us.totalGrillsAvailable).Select(o => o.GetBehaviour<MakeTikki>()!).Where(t => t.readyToPick).ToList();
        var bottles = us.cokeBottles.Take(us.totalCokesAvailable).Where(b => b.ActiveSelf).Select(b => b.GetBehaviour<ObjectMotion>()!).ToList();

        if (US_Manager.tutorialEnd && sausages.FirstOrDefault(t => t.isBurnt) is { } burnt && us.dustbin is { } bin)
            return Send(player, burnt.Owner, bin);

        foreach (var customer in waiting)
        {
            if (customer.Wants(Orders.COKE) && bottles.Count > 0)
                return Send(player, bottles[0].Owner, customer.Owner);
            var food = customer.myOrder.FirstOrDefault(k => OrderKinds.IsFamily(k, "HOTDOG"));
            if (food == Orders.NONE) continue;
            if (ready.FirstOrDefault(h => h.myType == food) is { } exact)
                return Send(player, exact.Owner, customer.Owner);
        }

        // Sauce goes on a plain hot dog for the first customer who wants that sauce and has none waiting.
        foreach (var customer in waiting)
        {
            var food = customer.myOrder.FirstOrDefault(k => k is Orders.HOTDOG_RED or Orders.HOTDOG_YELLOW);
            if (food == Orders.NONE || ready.Any(h => h.myType == food)) continue;
            var plain = ready.FirstOrDefault(h => h.myType == Orders.HOTDOG && !NeededPlain(waiting, ready));
            var sauce = food == Orders.HOTDOG_RED ? us.redSauce : us.yellowSauce;
            if (plain is not null && sauce is { Owner.ActiveInHierarchy: true }) return Send(player, sauce.Owner, plain.Owner);
        }

        if (sausages.FirstOrDefault(t => t.IsCooked) is { } cooked && bare.FirstOrDefault() is { } bun)
            return Send(player, cooked.Owner, bun.Owner);

        int colaWanted = waiting.Count(c => c.Wants(Orders.COKE));
        if (colaWanted > bottles.Count && bottles.Count < us.totalCokesAvailable && us.cokeAdd is { ActiveSelf: true } crate && US_Manager.tutorialEnd)
            return player.TapOn(crate);

        // With food waiting and room at the counter, the bell brings the next customer at once.
        if (us.Bell is { ActiveInHierarchy: true } bell && handler.availablePositions.Count > 0 && handler.wait && handler.gameTimer > 5f &&
            ready.Count > waiting.Count)
            return player.TapOn(bell);

        bool sausagesOpen = us.clickFirstTikki || US_Manager.SuppliesOpen;
        if (sausagesOpen && sausages.Count < bare.Count && us.grillsFilledCount < us.totalGrillsAvailable && FindByName(player, "sausagePack") is { } pack)
            return player.TapOn(pack);

        bool bunsOpen = us.clickfirstBun || US_Manager.SuppliesOpen;
        if (bunsOpen && us.platesFilledCount < us.totalPlatesAvailable && FindByName(player, "bunStack") is { } buns)
            return player.TapOn(buns);

        // Idle hands stock a couple of bottles for the next cola order.
        if (bottles.Count < Math.Min(3, us.totalCokesAvailable) && us.cokeAdd is { ActiveSelf: true } spare && US_Manager.SuppliesOpen)
            return player.TapOn(spare);

        return false;
    }

    /// <summary>True when a plain hot dog is still owed to someone who asked for it plain.</summary>
    private static bool NeededPlain(List<Customer> waiting, List<HotDog> ready) =>
        waiting.Count(c => c.Wants(Orders.HOTDOG)) >= ready.Count(h => h.myType == Orders.HOTDOG);

    private static IEnumerable<SceneObject> Usable(SceneObject[] places, int count) =>
        places.Take(count).Where(o => o.ActiveSelf);

    private static SceneObject? FindByName(AutoPlayer player, string name) => player.Find(name);


    private bool Send(AutoPlayer player, SceneObject item, SceneObject target)
    {
        player.SendTo(item, target, DragShare);
        return true;
    }
}
