using Zestwick.Platform;

namespace Zestwick.Game;

// The cola bottle, sold in every kitchen with a fridge or a crate (an IColaKitchen): how it is picked up and served.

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
        (DayKitchen.Current as IColaKitchen)?.SelectCola(this);
        iAmSelected = true;
    }

    public void CokeReachedDestination()
    {
        if (RefusedByCustomer()) return;
        var (price, chill) = DayKitchen.Current is IColaKitchen kitchen ? kitchen.HandOverCola(this) : (0, 0);
        if (myParentHolder is not null) myParentHolder.available = true;
        ServeTo(customer!, price, chill);
        Owner.Position = myOriginalPos;
        Owner.Hide();
    }
}
