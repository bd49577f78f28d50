using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>One serve: the kind handed over, the kitchen's price for it as cooked, what is added on top at full price (sauces, toppings, a chilled bottle), and whether it is well cooked.</summary>
public readonly record struct Serving(Orders Kind, int Price, int Extra = 0, bool Perfect = false);

/// <summary>How a serve went: refused (nothing changed), the kind ordered, or another kind of the ordered family.</summary>
public enum ServeOutcome { Refused, Served, WrongKind }

/// <summary>
/// What every food and drink does to the customer it reaches, in every kitchen: a waiting customer
/// takes a kind it ordered, or, for a family food, another kind of the family it ordered (at half
/// price, rounded down, and never perfect). The kind is ticked off the bubble, food clears the
/// customer's family kind, time is given back while more is open, the price goes on the bill, a
/// well-cooked serve of the right kind marks the visit perfect (as any serve does for a customer
/// marked perfect if served, one who ordered no food), the kind's achievement is counted, and the
/// last kind sends the customer out. A customer not waiting at its place (walking in, walking out) takes nothing.
/// </summary>
public static class ServingContract
{
    /// <summary>True when <paramref name="customer"/> takes <paramref name="kind"/> now: it ordered it, or it ordered another kind of the same family food.</summary>
    public static bool Takes(Customer customer, Orders kind) =>
        customer.Wants(kind) || TakesAsWrongKind(customer, kind);

    private static bool TakesAsWrongKind(Customer customer, Orders kind) =>
        customer.IsWaiting && ServedKind.Of(kind) is { TakesWrongKind: true } family &&
        ReferenceEquals(ServedKind.Of(customer.iHaveAMultipleTypeOrder), family);

    /// <summary>
    /// Serves one item. <paramref name="by"/> is the kitchen item handing it over: the customer's sound
    /// plays and the kind's achievement is counted on it (<paramref name="stopa"/> hides the banner
    /// later); without an item (a player that serves by the contract alone) neither happens.
    /// </summary>
    public static ServeOutcome Serve(Customer customer, in Serving serving, Behaviour? by = null, Action? stopa = null)
    {
        var kind = ServedKind.Of(serving.Kind);
        bool wrong = !customer.Wants(serving.Kind);
        if (kind is null || (wrong && !TakesAsWrongKind(customer, serving.Kind))) return ServeOutcome.Refused;
        if (by is not null) Announce(kind, by, stopa);
        float credit = serving.Perfect ? kind.PerfectCredit : kind.LessCredit;
        return Apply(customer, serving.Kind, wrong, serving.Price, serving.Extra, credit, serving.Perfect);
    }

    /// <param name="kind">the kind served; its first occurrence leaves the order</param>
    /// <param name="price">what it adds to the bill</param>
    /// <param name="timeCredit">seconds of waiting given back when more is still open</param>
    /// <param name="perfectServe">the item itself counts as perfect (well-cooked food of the right kind)</param>
    /// <param name="clearsFoodKind">food clears the customer's family kind</param>
    /// <returns>false when the customer was not waiting and nothing happened</returns>
    /// <remarks>The same rule with the time credit chosen by the caller, for tests that set up a visit by hand.</remarks>
    public static bool Serve(Customer customer, Orders kind, int price, float timeCredit, bool perfectServe, bool clearsFoodKind)
    {
        if (!customer.IsWaiting) return false;
        Apply(customer, kind, wrong: false, price, 0, timeCredit, perfectServe, clearsFoodKind);
        return true;
    }

    private static ServeOutcome Apply(Customer c, Orders kind, bool wrong, int price, int extra, float credit, bool perfect) =>
        Apply(c, kind, wrong, price, extra, credit, perfect, OrderKinds.SlotOf(kind) == OrderSlot.Food);

    private static ServeOutcome Apply(Customer c, Orders kind, bool wrong, int price, int extra, float credit, bool perfect, bool clearsFoodKind)
    {
        if (wrong)
        {
            RemoveFamilyFood(c, ServedKind.Of(kind));
            c.MarkWrongOrder();
        }
        else
        {
            c.myOrder.Remove(kind);
        }
        c.RemoveOrderFromBoard(kind);
        if (clearsFoodKind) c.iHaveAMultipleTypeOrder = Orders.NONE;
        if (c.myOrder.Count > 0) c.myWaitingTime = Math.Max(0f, c.myWaitingTime - credit);
        c.coinsSpent += (wrong ? price / 2 : price) + extra;
        if ((perfect && !wrong) || c.shouldBePerfectIfServed) c.perfect = true;
        if (c.myOrder.Count == 0) c.MoveToEndPosition();
        return wrong ? ServeOutcome.WrongKind : ServeOutcome.Served;
    }

    /// <summary>A customer holds one food at most: the one of the served food's family leaves the order.</summary>
    private static void RemoveFamilyFood(Customer c, ServedKind? family)
    {
        for (int i = 0; i < c.myOrder.Count; i++)
        {
            if (!ReferenceEquals(ServedKind.Of(c.myOrder[i]), family)) continue;
            c.myOrder.RemoveAt(i);
            return;
        }
    }

    private static void Announce(ServedKind kind, Behaviour by, Action? stopa)
    {
        var display = UIManager._instance;
        if (display is null) return;
        bool rare = kind.RareSound is not null && by.Owner.Engine.Random.Int(0, 5) == 5;
        LevelSoundManager.Play(rare ? kind.RareSound! : kind.Sound);
        if (kind.Counter is { } counter && stopa is not null) Achievements.Count(by, stopa, kind.CounterKey!, ref counter(display));
    }
}
