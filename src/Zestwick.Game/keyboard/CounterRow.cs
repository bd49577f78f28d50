using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The counter as the controller's shoulder buttons walk it: the five customer places (the coins lying
/// at one, else the customer standing there, waiting or slipping away unpaid) and the thief while a
/// tap can catch him, left to right as they stand now.
/// </summary>
public static class CounterRow
{
    /// <summary>The thief's slot, after the five places.</summary>
    public const int ThiefSlot = 5;

    public const int Slots = 6;

    /// <summary>What a tap reaches at the slot now, or null.</summary>
    public static SceneObject? At(int slot)
    {
        if (slot == ThiefSlot) return Thief();
        return slot is >= 0 and < ThiefSlot ? Place(slot) : null;
    }

    /// <summary>The coins lying at the place if there are any, else the customer standing there waiting or walking off unpaid.</summary>
    public static SceneObject? Place(int place)
    {
        if (CustomerHandler._instance is not { } handler) return null;
        if (place < handler.coinImages.Length && handler.coinImages[place] is { IsCollected: false } coins && coins.Owner.ActiveInHierarchy)
            return coins.Owner;
        foreach (var customer in handler.allCustomers)
        {
            if (customer.positionTaken != place || !customer.IsAlive || !customer.Owner.ActiveInHierarchy) continue;
            if (!customer.IsWaiting && !customer.leavingWithoutPaying) continue;
            return customer.Owner;
        }
        return null;
    }

    /// <summary>The thief, while a tap reaches him (a handcuff in hand).</summary>
    private static SceneObject? Thief()
    {
        if (KitchenRows.Current is not { } rows || rows.StationFor(GameKey.V) is not { } catchKey) return null;
        if (catchKey.Places.Length == 0 || catchKey.Places[0].Length == 0) return null;
        var thief = catchKey.Places[0][0];
        return rows.IsUsable(thief) ? thief : null;
    }

    /// <summary>
    /// The next slot with something to tap to the right (direction +1) or left (-1) of the slot given,
    /// round the end; from no slot (-1), the leftmost or rightmost. -1 when the counter is empty.
    /// </summary>
    public static int Step(Engine engine, int fromSlot, int direction)
    {
        float fromX = fromSlot < 0 ? (direction > 0 ? float.NegativeInfinity : float.PositiveInfinity) : XOf(engine, fromSlot);
        int best = -1, wrap = -1;
        float bestX = 0f, wrapX = 0f;
        for (int slot = 0; slot < Slots; slot++)
        {
            if (slot == fromSlot || At(slot) is not { } thing) continue;
            float x = FocusTargets.ScreenCentre(thing).X;
            bool ahead = direction > 0 ? x > fromX || (x == fromX && slot > fromSlot) : x < fromX || (x == fromX && slot < fromSlot);
            if (ahead && (best < 0 || (direction > 0 ? x < bestX : x > bestX)))
            {
                best = slot;
                bestX = x;
            }
            // Round the end: the farthest the other way.
            if (wrap < 0 || (direction > 0 ? x < wrapX : x > wrapX))
            {
                wrap = slot;
                wrapX = x;
            }
        }
        if (best >= 0) return best;
        return wrap >= 0 ? wrap : At(fromSlot) is not null ? fromSlot : -1;
    }

    /// <summary>Where the slot stands across the screen: its thing's middle, or for an empty place, the place's own.</summary>
    private static float XOf(Engine engine, int slot)
    {
        if (At(slot) is { } thing) return FocusTargets.ScreenCentre(thing).X;
        if (slot is >= 0 and < ThiefSlot)
            return engine.Camera.WorldToScreen(new System.Numerics.Vector2(Scenes.DayLayout.PlaceX[slot], 0f)).X;
        return 0f;
    }
}
