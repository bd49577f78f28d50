using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Which targets an item accepts while it passes over them, and when it lets go of one.</summary>
public sealed partial class ObjectMotion
{
    private static bool NameHas(SceneObject other, string part) => other.Name.Contains(part, StringComparison.Ordinal);

    protected override void OnOverlap(SceneObject other)
    {
        if (isRedSauce || isYellowSauce)
        {
            if (!NameHas(other, "hotdog")) return;
            otherObject = other;
            availableHotDog = other.GetBehaviour<HotDog>();
            if (availableHotDog is { redSauce: false, yellowSauce: false }) reachedDestination = true;
        }
        else if (isCupCake)
        {
            // Only a customer waiting at its place is a target; one walking past keeps no hold on the item.
            if (!NameHas(other, "customer") || other.GetBehaviour<Customer>() is not { IsWaiting: true } waiting) return;
            customer = waiting;
            reachedDestination = true;
        }
        else if (isCoke || isFries)
        {
            if (!NameHas(other, "customer") || other.GetBehaviour<Customer>() is not { } wanting || !wanting.Wants(myType)) return;
            otherObject = other;
            customer = wanting;
            reachedDestination = true;
        }
        else if (isNoodlesToCook || isNoodlesVeg)
        {
            otherObject = other;
            if (!NameHas(other, "pan")) return;
            utensil = other.GetBehaviour<ChineseUtensils>();
            if (utensil is null || utensil.noOfServingsAvailable != 0) return;
            if (isNoodlesToCook && !utensil.noodlesAdded) reachedDestination = true;
            if (isNoodlesVeg && !utensil.vegAdded) reachedDestination = true;
        }
        else if (isSoupVeg)
        {
            otherObject = other;
            if (!NameHas(other, "pot")) return;
            utensil = other.GetBehaviour<ChineseUtensils>();
            if (utensil is { noOfServingsAvailable: 0, vegAdded: false }) reachedDestination = true;
        }
        else if (isNoodlesPlate || isSoupBowl)
        {
            if (myType == Orders.NONE) return;
            bool accepted = false;
            if (NameHas(other, "customer"))
            {
                otherObject = other;
                customer = other.GetBehaviour<Customer>();
                if (customer is not null && customer.Wants(myType))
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
        else if (isPizzaVeg || isPizzaNonVeg || isCheese)
        {
            if (!NameHas(other, "pizza")) return;
            otherObject = other;
            availablePizza = other.GetBehaviour<Pizza>();
            if (availablePizza is null) return;
            if ((isPizzaVeg || isPizzaNonVeg) && !availablePizza.vegetable) reachedDestination = true;
            if (isCheese && !availablePizza.cheese) reachedDestination = true;
        }
        else if (isTomato || isOnion || isCabbage)
        {
            if (!NameHas(other, "burger")) return;
            otherObject = other;
            availableBurger = other.GetBehaviour<Burger>();
            if (availableBurger is null) return;
            if ((isTomato && !availableBurger.tomato) || (isOnion && !availableBurger.onion) || (isCabbage && !availableBurger.cabbage))
                reachedDestination = true;
        }
    }

    protected override void OnOverlapEnd(SceneObject other)
    {
        string kitchen = LevelTable.Current.Kitchen;
        if (kitchen == Country.US)
        {
            if (isRedSauce || isYellowSauce) ReactTo(other, "hotdog");
            else if (NameHas(other, "customer")) reachedDestination = false;
        }
        else if (kitchen == Country.China)
        {
            if (isNoodlesToCook || isNoodlesVeg) ReactTo(other, "pan");
            else if (isSoupVeg) ReactTo(other, "pot");
            else if ((isNoodlesPlate || isSoupBowl) && myType != Orders.NONE) ReactTo(other, "customer");
            // The cupcake keeps the customer it passed over in this kitchen.
        }
        else if (kitchen == Country.Italy)
        {
            if (isPizzaVeg || isPizzaNonVeg || isCheese) ReactTo(other, "pizza");
            else if (NameHas(other, "customer")) reachedDestination = false;
        }
        else
        {
            if (isTomato || isOnion || isCabbage) ReactTo(other, "burger");
            else if (NameHas(other, "customer")) reachedDestination = false;
        }
    }

    /// <summary>Leaving a target of this name: forget it, unless the item is already bound to another object.</summary>
    private void ReactTo(SceneObject other, string part)
    {
        if (!NameHas(other, part)) return;
        if (otherObject is not null && otherObject != other) return;
        otherObject = null;
        reachedDestination = false;
    }
}
