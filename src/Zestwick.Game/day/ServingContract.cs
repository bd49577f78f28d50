namespace Zestwick.Game;

/// <summary>
/// What every kitchen item does to the customer it reaches: tick the kind off, give time back while
/// more is open, add to the bill, mark a perfect serve, and send the customer out when all is served.
/// A customer who is not waiting at its place (walking in, walking out) takes nothing.
/// </summary>
public static class ServingContract
{
    /// <param name="kind">the kind served; its first occurrence leaves the order</param>
    /// <param name="price">what it adds to the bill</param>
    /// <param name="timeCredit">seconds of waiting given back when more is still open</param>
    /// <param name="perfectServe">the item itself counts as perfect (well-cooked food of the right kind)</param>
    /// <param name="clearsFoodKind">food clears the customer's family kind</param>
    /// <returns>false when the customer was not waiting and nothing happened</returns>
    public static bool Serve(Customer customer, Orders kind, int price, float timeCredit, bool perfectServe, bool clearsFoodKind)
    {
        if (!customer.IsWaiting) return false;
        customer.myOrder.Remove(kind);
        customer.RemoveOrderFromBoard(kind);
        if (clearsFoodKind) customer.iHaveAMultipleTypeOrder = Orders.NONE;
        if (customer.myOrder.Count > 0) customer.myWaitingTime = Math.Max(0f, customer.myWaitingTime - timeCredit);
        customer.coinsSpent += price;
        if (perfectServe || customer.shouldBePerfectIfServed) customer.perfect = true;
        if (customer.myOrder.Count == 0) customer.MoveToEndPosition();
        return true;
    }
}
