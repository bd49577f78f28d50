using Zestwick.Platform;

namespace Zestwick.Game;

// The cola bottle, sold in every kitchen with a fridge or a crate: how it is picked up and served.

public sealed partial record ItemKind
{
    public static readonly ItemKind Cola = new("cola")
    {
        Press = static m => m.PressCola(),
        Overlap = static (m, other) => m.OverlapWantingCustomer(other),
        Reached = static m => m.CokeReachedDestination(),
    };
}

public sealed partial class ObjectMotion
{
    /// <summary>A bottle is picked up from its place, never from an empty one.</summary>
    internal void PressCola()
    {
        if (myParentHolder is { available: true })
        {
            canMove = false;
            return;
        }
        if (US_Manager._instance is not null) SelectInUs(static us => us.clickedCoke = true);
        else if (Italy_Manager._instance is not null) SelectInItaly(static italy => italy.clickedCoke = true);
        else if (Australia_Manager._instance is not null) SelectInAustralia(static aus => aus.clickedCoke = true);
        iAmSelected = true;
    }

    public void CokeReachedDestination()
    {
        if (RefusedByCustomer()) return;
        int price = 0, chill = 0;
        if (US_Manager._instance is { } us) { us.cokesFilled -= 1; price = us.cokePrice; us.clickedCoke = false; }
        else if (Italy_Manager._instance is { } italy) { italy.cokesFilled -= 1; price = italy.cokePrice; chill = isChilled ? 15 : 0; italy.clickedCoke = false; }
        else if (Australia_Manager._instance is { } aus) { aus.cokesFilled -= 1; price = aus.cokePrice; aus.clickedCoke = false; }
        if (myParentHolder is not null) myParentHolder.available = true;
        ServeTo(customer!, price, chill);
        Owner.Position = myOriginalPos;
        Owner.Hide();
    }
}
