using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The counter as the controller's shoulder buttons walk it: the five customer places (the coins lying
/// at one, else the customer standing there, waiting or slipping away unpaid), then whoever the catch
/// key would take once he has left his place (the thief with a handcuff in hand, a customer walking off
/// unpaid), left to right as they stand now.
/// </summary>
public static class CounterRow
{
    public const int Places = 5;

    /// <summary>The thief's slot, the first after the five places; the catch key's customers follow it.</summary>
    public const int ThiefSlot = Places;

    /// <summary>How many slots the counter of the running day has.</summary>
    public static int Slots => Places + (CatchKey() is { } catchKey ? catchKey.Places.Length : 1);

    /// <summary>What a tap reaches at the slot now, or null.</summary>
    public static SceneObject? At(int slot)
    {
        if (slot is >= 0 and < Places) return Place(slot);
        return slot >= Places ? Catchable(slot - Places) : null;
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

    private static KitchenStation? CatchKey() => KitchenRows.Current?.StationFor(GameKey.V);

    /// <summary>The catch key's place: the thief (place 0) while a tap reaches him, or a customer walking off unpaid who has left his place.</summary>
    private static SceneObject? Catchable(int place)
    {
        if (KitchenRows.Current is not { } rows || CatchKey() is not { } catchKey) return null;
        if (place >= catchKey.Places.Length || catchKey.Places[place].Length == 0 || !catchKey.InUse(place)) return null;
        var thing = catchKey.Places[place][0];
        if (!rows.IsUsable(thing)) return null;
        // One still standing at his place is that place's.
        if (place > 0 && thing.GetBehaviour<Customer>() is { positionTaken: >= 0 and < Places } customer && Place(customer.positionTaken) == thing) return null;
        return thing;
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
        int slots = Slots;
        for (int slot = 0; slot < slots; slot++)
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
        if (slot is >= 0 and < Places)
            return engine.Camera.WorldToScreen(new System.Numerics.Vector2(Scenes.DayLayout.PlaceX[slot], 0f)).X;
        return 0f;
    }
}
