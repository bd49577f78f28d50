namespace Zestwick.Game;

/// <summary>
/// Serving without a kitchen: each waiting customer gets its whole order through the serving
/// contract once it has waited about as long as cooking would take. Used until a day has stations.
/// </summary>
public sealed class ContractServing : IServingPlan
{
    public float CookingSeconds { get; set; } = 6f;

    public static int PriceOf(Orders kind) => OrderKinds.SlotOf(kind) switch
    {
        OrderSlot.Drink => 10,
        OrderSlot.Fries => 10,
        _ => kind is Orders.HOTDOG or Orders.NOODLES or Orders.BURGER or Orders.VEG_PIZZA ? 15 : 20,
    };

    public bool NextMove(AutoPlayer player)
    {
        foreach (var customer in player.Shown<Customer>())
        {
            if (!customer.orderPlaced || customer.myWaitingTime < CookingSeconds || customer.myOrder.Count == 0) continue;
            foreach (var kind in customer.myOrder.ToList())
                ServingContract.Serve(customer, new Serving(kind, PriceOf(kind), Perfect: OrderKinds.SlotOf(kind) == OrderSlot.Food));
            return false;
        }
        return false;
    }
}
