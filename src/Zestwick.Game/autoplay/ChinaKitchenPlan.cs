using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// How a skilled player runs the China kitchen: burnt pans into the bin, full plates and bowls to the
/// most impatient customer who wants them, ready pans poured onto empty plates and stockpots into
/// empty bowls, the stacks tapped for as many dishes as the pans and pots will fill, and pans and
/// stockpots filled for what is on order (one serving ahead). Only what the tutorial allows is
/// touched while its pop-up is open. Each move is a tap-to-send or a drag, chosen at random.
/// </summary>
public sealed class ChinaKitchenPlan : IServingPlan
{
    /// <summary>Chance of dragging instead of tap-to-send, 0 to 1.</summary>
    public float DragShare { get; set; } = 0.5f;

    public bool NextMove(AutoPlayer player)
    {
        var china = China_Manager._instance;
        var handler = CustomerHandler._instance;
        if (china is null || handler is null) return false;

        var waiting = player.Shown<Customer>()
            .Where(c => c.orderPlaced && c.myOrder.Count > 0)
            .OrderByDescending(c => c.myWaitingTime / Math.Max(1f, c.customerWaitingTime))
            .ToList();
        var plates = Shown(china.noodlesPlatesMotion, china.totalPlatesAvailable);
        var bowls = Shown(china.bowlImages.Select(b => b.GetBehaviour<ObjectMotion>()!).ToArray(), china.totalBowlsAvailable);
        var pans = china.panUtensil.Take(china.pansUpgrade).ToList();
        var pots = china.soupUtensils.Take(china.soupContainerUpgrade).Where(p => p.Owner.ActiveInHierarchy).ToList();

        if (China_Manager.tutorialEnd && pans.FirstOrDefault(p => p.isBurnt) is { } burnt && china.dustbin is { } bin)
            return Send(player, burnt.Owner, bin);

        foreach (var customer in waiting)
        {
            foreach (var kind in customer.myOrder)
            {
                var dishes = kind == Orders.NOODLES ? plates : bowls;
                var full = dishes.Where(d => d.myType == kind && Touchable(d)).OrderByDescending(d => d.perfect).FirstOrDefault();
                if (full is not null) return Send(player, full.Owner, customer.Owner);
            }
        }

        int noodlesWanted = waiting.Sum(c => c.myOrder.Count(k => k == Orders.NOODLES));
        int soupWanted = waiting.Sum(c => c.myOrder.Count(k => k == Orders.SOUP));
        var emptyPlates = plates.Where(p => p.myType == Orders.NONE).ToList();
        var emptyBowls = bowls.Where(b => b.myType == Orders.NONE).ToList();
        int fullPlates = plates.Count - emptyPlates.Count, fullBowls = bowls.Count - emptyBowls.Count;

        if (pans.Where(p => p.IsReady && Liftable(p)).OrderByDescending(p => p.heatingTimer).FirstOrDefault() is { } ready && emptyPlates.Count > 0)
            return Send(player, ready.Owner, emptyPlates[0].Owner);
        if (soupWanted > fullBowls && pots.FirstOrDefault(p => p.IsFilled && Liftable(p)) is { } soup && emptyBowls.Count > 0)
            return Send(player, soup.Owner, emptyBowls[0].Owner);

        int panServings = pans.Where(p => !p.isBurnt).Sum(p => p.noOfServingsAvailable);
        int potServings = pots.Sum(p => p.noOfServingsAvailable);
        if (emptyPlates.Count < panServings && china.platesFilledCount < china.totalPlatesAvailable && (china.clickPlateTut || China_Manager.StationsOpen))
            return Tap(player, "plateStack");
        if (emptyBowls.Count < Math.Min(potServings, soupWanted - fullBowls) && china.bowlsFilled < china.totalBowlsAvailable &&
            (china.clickBowlTut || China_Manager.StationsOpen))
            return Tap(player, "bowlStack");
        // The tutorials start at the stacks.
        if (china.clickPlateTut) return Tap(player, "plateStack");
        if (china.clickBowlTut) return Tap(player, "bowlStack");

        // With food waiting and room at the counter, the bell brings the next customer at once.
        if (china.bell is { ActiveInHierarchy: true } bell && handler.availablePositions.Count > 0 && handler.wait && handler.gameTimer > 5f &&
            fullPlates + fullBowls > noodlesWanted + soupWanted)
            return player.TapOn(bell);

        // A pan with one ingredient in gets the other; a new pan is started one serving ahead of the orders, never more than the plates could take.
        var pan = pans.FirstOrDefault(p => p.noOfServingsAvailable == 0 && (p.noodlesAdded || p.vegAdded));
        int cooking = fullPlates + panServings;
        if (pan is null && cooking < noodlesWanted + 1 && cooking < china.totalPlatesAvailable + 1)
            pan = pans.FirstOrDefault(p => p.noOfServingsAvailable == 0);
        if (pan is not null)
        {
            var ingredient = pan.noodlesAdded ? china.noodlesVeg : china.noodles;
            if (ingredient is not null && Touchable(ingredient)) return Send(player, ingredient.Owner, pan.Owner);
        }
        if (fullBowls + potServings < soupWanted && china.soupVeg is { } veg && Touchable(veg) && pots.FirstOrDefault(p => p.noOfServingsAvailable == 0) is { } pot)
            return Send(player, veg.Owner, pot.Owner);
        return false;
    }

    private static List<ObjectMotion> Shown(ObjectMotion[] dishes, int inUse) =>
        dishes.Take(inUse).Where(d => d.Owner.ActiveSelf).ToList();

    /// <summary>What a press reaches while a tutorial pop-up is open: only the tutorial's current thing.</summary>
    private static bool Touchable(ObjectMotion item) => !TutorialPanel.popupPanelActive || item.tutorialOn || KitchenFlags.AnyTutorialEnded;

    private static bool Liftable(ChineseUtensils utensil) =>
        !TutorialPanel.popupPanelActive || China_Manager.tutorialEnd || utensil.tutorialPick || (utensil.isSoupContainer && utensil.tutorialOn);

    private static bool Tap(AutoPlayer player, string name) => player.Find(name) is { } target && player.TapOn(target);


    private bool Send(AutoPlayer player, SceneObject item, SceneObject target)
    {
        player.SendTo(item, target, DragShare);
        return true;
    }
}
