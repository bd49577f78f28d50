using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Where a carried pizza can go: a base into a free oven, an oven's pizza to a customer, either into the dustbin.</summary>
public sealed partial class Pizza
{
    private static bool NameHas(SceneObject other, string part) => other.Name.Contains(part, StringComparison.Ordinal);

    protected override void OnOverlap(SceneObject other)
    {
        if (isInOven && NameHas(other, "customer") && !isBurnt)
        {
            // Only a customer who takes it becomes the target, so one merely touched (or walking out) never replaces it.
            if (other.GetBehaviour<Customer>() is not { } c || !ServingContract.Takes(c, myType)) return;
            otherObject = other;
            customer = c;
            if (c.Wants(myType))
            {
                wrongOrderGiven = false;
                reachedDestination = true;
                myTypeToEat = Orders.NONE;
            }
            else if (!reachedDestination)
            {
                reachedDestination = true;
                wrongOrderGiven = true;
                myTypeToEat = c.iHaveAMultipleTypeOrder;
            }
        }
        else if (!isInOven && NameHas(other, "ovenPlace"))
        {
            otherObject = other;
            pizzaDestinationAvailable = other.GetBehaviour<Availability>();
            if (pizzaDestinationAvailable is { available: true }) reachedDestination = true;
        }
        if (NameHas(other, "dustbin") && Italy_Manager.tutorialEnd)
        {
            myTypeToEat = Orders.NONE;
            otherObject = other;
            reachedDestination = true;
        }
    }


    protected override void OnOverlapEnd(SceneObject other)
    {
        if (NameHas(other, "customer") || NameHas(other, "dustbin"))
        {
            // Only the target itself lets go: leaving a customer the pizza merely brushed keeps the one it is over.
            if (otherObject is not null && otherObject != other) return;
            Forget();
        }
        else if (NameHas(other, "ovenPlace"))
        {
            if (otherObject is not null && otherObject != other) return;
            Forget();
        }
    }

    private void Forget()
    {
        otherObject = null;
        reachedDestination = false;
        wrongOrderGiven = false;
    }

    /// <summary>The pizza arrives where it was carried or tapped: a customer eats it, an oven takes the base, anything else throws it away.</summary>
    public override void ClickedDestination()
    {
        var italy = Kitchen;
        var display = UIManager._instance;
        if (italy is null || display is null) return;
        var target = otherObject;
        bool toCustomer = target is not null && NameHas(target, "customer");
        bool intoOven = target is not null && NameHas(target, "ovenPlace");

        // Refusals come home untouched: a base that is not whole, a burnt pizza or a base offered to a customer,
        // a customer who left or was served meanwhile, or an oven that is taken.
        if (!IsComplete ||
            (toCustomer && (!isInOven || isBurnt || customer is not { } c0 || !ServingContract.Takes(c0, myType))) ||
            (intoOven && (isInOven || pizzaDestinationAvailable is not { available: true })))
        {
            reachedDestination = false;
            GlideHome();
            return;
        }

        myContainerCollider?.Enabled = true;
        if (myPlate is not null) myPlate.available = true;

        if (toCustomer) Serve(italy, customer!);
        else if (intoOven) IntoOven(italy);
        else ThrowAway(italy, display);

        Owner.Position = myOriginalPos;
        Owner.Hide();
    }

    private void Serve(Italy_Manager italy, Customer c)
    {
        if (tutorialPick)
        {
            var display = UIManager._instance;
            display?.tutorialPanelBg?.Owner.Show();
            display?.tutorialPanelBg?.OpenPopupItaly("PUT BURNT PIZZA \n IN THE DUSTBIN!", false, false, 7, true);
            tutorialPick = false;
        }
        italy.clickedOvenPizza = false;
        ServeTo(c);
    }

    private void IntoOven(Italy_Manager italy)
    {
        var place = pizzaDestinationAvailable!;
        if (tutorialOn)
        {
            // The tutorial's first pizza always bakes in the first oven, where its arrows point.
            if (italy.firstOvenAvailabe is { available: true } first) place = first;
            var bg = UIManager._instance?.tutorialPanelBg;
            bg?.Owner.Show();
            bg?.OpenPopupItaly("WAIT FOR PIZZA \n TO BAKE.", false, false, 4, false);
            italy.ovenPizzas[place.myPositionInArray].tutorialOn = true;
            tutorialOn = false;
        }
        int k = place.myPositionInArray;
        italy.platesFilledCount -= 1;
        place.available = false;
        var ovenPizza = italy.ovenPizzas[k];
        italy.ovenPizzaRenderer[k].Show();
        ovenPizza.myType = myType;
        ovenPizza.myCheese?.Show();
        ovenPizza.myToppings?.Show();
        ovenPizza.myToppings?.Picture = italy.pizzaToppings[myType == Orders.VEG_PIZZA ? 0 : 1];
        if (k < italy.ovenColliders.Length && italy.ovenColliders[k] is { } area) area.Enabled = false;
        italy.clickedPlatePizza = false;
        LevelSoundManager.Play("oven_in");
    }

    private void ThrowAway(Italy_Manager italy, UIManager display)
    {
        if (!isInOven) italy.platesFilledCount -= 1;
        Bin(display);
        italy.clickedOvenPizza = italy.clickedPlatePizza = false;
    }
}
