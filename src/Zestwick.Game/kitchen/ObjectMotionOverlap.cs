using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Which targets an item accepts while it passes over them, and when it lets go of one.</summary>
public sealed partial class ObjectMotion
{
    /// <summary>
    /// Case counts: "hotdog2" contains "hotdog", but "HotDog2" does not. Renaming a scene object
    /// can therefore stop it from being a target.
    /// </summary>
    private static bool NameHas(SceneObject other, string part) => other.Name.Contains(part, StringComparison.Ordinal);

    /// <summary>Accepting a target sets reachedDestination; nothing here clears it.</summary>
    protected override void OnOverlap(SceneObject other) => kind.Overlap(this, other);

    /// <summary>A sauce goes on a hot dog that has none yet.</summary>
    internal void OverlapHotDog(SceneObject other)
    {
        if (!NameHas(other, "hotdog")) return;
        otherObject = other;
        availableHotDog = other.GetBehaviour<HotDog>();
        if (availableHotDog is { redSauce: false, yellowSauce: false }) reachedDestination = true;
    }

    /// <summary>Only a customer waiting at its place is a target; one walking past keeps no hold on the item.</summary>
    internal void OverlapWaitingCustomer(SceneObject other)
    {
        if (!NameHas(other, "customer") || other.GetBehaviour<Customer>() is not { IsWaiting: true } waiting) return;
        customer = waiting;
        reachedDestination = true;
    }

    /// <summary>A cola or fries pack goes to a customer who takes it; one who does not leaves the item as it was.</summary>
    internal void OverlapWantingCustomer(SceneObject other)
    {
        if (!NameHas(other, "customer") || other.GetBehaviour<Customer>() is not { } taker || !ServingContract.Takes(taker, myType)) return;
        otherObject = other;
        customer = taker;
        reachedDestination = true;
    }

    /// <summary>Noodles and their vegetables go into an empty pan that still lacks them.</summary>
    internal void OverlapPan(SceneObject other, Func<ChineseUtensils, bool> lacksIt)
    {
        otherObject = other;
        if (!NameHas(other, "pan")) return;
        utensil = other.GetBehaviour<ChineseUtensils>();
        if (utensil is null || utensil.noOfServingsAvailable != 0) return;
        if (lacksIt(utensil)) reachedDestination = true;
    }

    /// <summary>Soup vegetables go into an empty pot.</summary>
    internal void OverlapPot(SceneObject other)
    {
        otherObject = other;
        if (!NameHas(other, "pot")) return;
        utensil = other.GetBehaviour<ChineseUtensils>();
        if (utensil is { noOfServingsAvailable: 0, vegAdded: false }) reachedDestination = true;
    }

    /// <summary>A filled plate or bowl goes to a customer who takes it; passing anything else forgets the last one unless it was accepted.</summary>
    internal void OverlapDish(SceneObject other)
    {
        if (myType == Orders.NONE) return;
        bool accepted = false;
        if (NameHas(other, "customer"))
        {
            otherObject = other;
            customer = other.GetBehaviour<Customer>();
            if (customer is not null && ServingContract.Takes(customer, myType))
            {
                reachedDestination = true;
                accepted = true;
            }
        }
        if (!accepted && !reachedDestination)
        {
            otherObject = null;
            customer = null;
        }
    }

    /// <summary>A topping or cheese goes on a pizza base that lacks it.</summary>
    internal void OverlapPizza(SceneObject other, Func<Pizza, bool> lacksIt)
    {
        if (!NameHas(other, "pizza")) return;
        otherObject = other;
        availablePizza = other.GetBehaviour<Pizza>();
        if (availablePizza is null) return;
        if (lacksIt(availablePizza)) reachedDestination = true;
    }

    /// <summary>A topping goes on a burger that lacks it.</summary>
    internal void OverlapBurger(SceneObject other, Func<Burger, bool> lacksIt)
    {
        if (!NameHas(other, "burger")) return;
        otherObject = other;
        availableBurger = other.GetBehaviour<Burger>();
        if (availableBurger is null) return;
        if (lacksIt(availableBurger)) reachedDestination = true;
    }

    /// <summary>
    /// Leaving a target: a kitchen thing lets go of its own kind of target; a filled dish lets go of
    /// its customer; a cola, fries pack or cupcake no longer has one (the cupcake keeps it at the noodle stall).
    /// </summary>
    protected override void OnOverlapEnd(SceneObject other)
    {
        if (kind.Dish)
        {
            if (myType != Orders.NONE) ReactTo(other, "customer");
        }
        else if (kind.Target != "customer")
        {
            ReactTo(other, kind.Target);
        }
        else if (NameHas(other, "customer") && !(kind.KeepsCustomerAtNoodles && China_Manager._instance is not null))
        {
            reachedDestination = false;
        }
    }

    /// <summary>Leaving a target of this name: forget it, unless the item is already bound to another object.</summary>
    private void ReactTo(SceneObject other, string part)
    {
        if (!NameHas(other, part)) return;
        // When two buns overlap, the later one is bound: entering A, then B, then leaving A
        // changes nothing, and only leaving B lets go.
        if (otherObject is not null && otherObject != other) return;
        otherObject = null;
        reachedDestination = false;
    }
}
