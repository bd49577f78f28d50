using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Food made in a bun on one plate place (the hot dog, the burger): carried or tapped to a customer
/// who takes it, or into the dustbin once the kitchen's tutorial is over; anything else sends it
/// gliding back to its plate. What goes into the bun, and the kitchen it answers to, are the kinds' own.
/// </summary>
public abstract class PlatedFood : CarriedFood
{
    public bool reachedCustomer;
    /// <summary>The sausage or patty is in the bun: only then is it carried anywhere.</summary>
    public bool tikki;

    protected override bool Aimed { get => reachedCustomer; set => reachedCustomer = value; }

    /// <summary>The kitchen this food belongs to is in the scene.</summary>
    protected abstract bool InKitchen { get; }

    /// <summary>The dustbin takes food: the kitchen's tutorial is over.</summary>
    protected abstract bool DustbinOpen { get; }

    /// <summary>The food leaves its plate for good: the kitchen has a plate free and nothing selected.</summary>
    protected abstract void LeavePlate();

    /// <summary>Clears what went into the bun; <paramref name="place"/> is its own plate place, if it has one.</summary>
    protected abstract void ClearFillings(Availability? place);

    /// <summary>The kind's tutorial step when it is served.</summary>
    protected virtual void OnServed() { }

    /// <summary>A customer who ordered another kind of the family is the target.</summary>
    protected virtual void AimedWrong(Customer c) { }

    protected override void OnHidden()
    {
        reachedCustomer = wrongOrderGiven = tikki = false;
        var place = Owner.GetBehaviour<Availability>();
        ClearFillings(place);
        if (place is not null) place.available = true;
        myType = Orders.NONE;
        Owner.LocalScale = myLocalScale;
        iAmSelected = false;
        mySelection?.Hide();
    }

    protected override void OnOverlap(SceneObject other)
    {
        if (other.Name.Contains("customer", StringComparison.Ordinal))
        {
            // Only a customer who takes it becomes the target, so one merely touched (or walking out) never replaces it.
            if (other.GetBehaviour<Customer>() is not { } c || !ServingContract.Takes(c, myType)) return;
            if (c.Wants(myType))
            {
                Aim(other, c);
                wrongOrderGiven = false;
            }
            else if (!reachedCustomer)
            {
                Aim(other, c);
                wrongOrderGiven = true;
                AimedWrong(c);
            }
        }
        else if (other.Name.Contains("dustbin", StringComparison.Ordinal) && DustbinOpen)
        {
            wrongOrderGiven = false;
            otherObject = other;
            reachedCustomer = true;
        }
    }

    private void Aim(SceneObject target, Customer c)
    {
        otherObject = target;
        customer = c;
        reachedCustomer = true;
    }

    protected override void OnOverlapEnd(SceneObject other)
    {
        if (other.Name.Contains("customer", StringComparison.Ordinal) || other.Name.Contains("dustbin", StringComparison.Ordinal))
        {
            reachedCustomer = false;
            wrongOrderGiven = false;
        }
    }

    /// <summary>Serves the food to its customer, or throws it into the dustbin; anything else sends it back to its plate.</summary>
    public override void ClickedDestination()
    {
        var display = UIManager._instance;
        if (!InKitchen || display is null) return;
        bool binned = otherObject is not null && otherObject.Name.Contains("dustbin", StringComparison.Ordinal);
        var taker = !binned && customer is { } c && ServingContract.Takes(c, myType) ? c : null;
        // An empty bun takes nothing, and neither does a customer who has left or been served meanwhile.
        if (!tikki || (!binned && taker is null))
        {
            reachedCustomer = false;
            GlideHome();
            return;
        }
        LeavePlate();
        if (myPlate is not null) myPlate.available = true;

        if (binned)
        {
            Bin(display);
        }
        else
        {
            OnServed();
            ServeTo(taker!);
        }

        Owner.Position = myOriginalPos;
        Owner.Hide();
    }
}
