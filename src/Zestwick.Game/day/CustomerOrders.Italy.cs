namespace Zestwick.Game;

/// <summary>The Italy orders: pizzas of the level's kinds, and cola; the bubble shows the baked pizza and its topping's dot.</summary>
public sealed partial class Customer
{
    public void ItalyOrders()
    {
        var rule = LevelTable.Current.Ordering;
        if (rule == OrderRule.VegPizza)
        {
            noOfOrders = 1;
            Add(Orders.VEG_PIZZA);
        }
        else if (rule == OrderRule.MeatPizzaFirst)
        {
            noOfOrders = 1;
            Add(CustomersToday == 1 ? Orders.NON_VEG_PIZZA : (Orders)Random.Int(7, 8));
        }
        else
        {
            noOfOrders = Random.Int(1, 2);
            if (noOfOrders == 2)
            {
                Add(Orders.ITALY_COKE);
                Add((Orders)Random.Int(7, 8));
            }
            else
            {
                Add((Orders)Random.Int(7, 9));
            }
        }
    }

    /// <summary>The bubble's baked pizza of <paramref name="kind"/> and its topping's dot.</summary>
    public void ShowPizza(Orders kind)
    {
        int i = (int)kind - 6;
        var baked = Italy_Manager._instance?.pizzaBakedVariations ?? OrderPictures.BakedPizzas;
        var dots = Italy_Manager._instance?.pizzaDot ?? OrderPictures.PizzaDots;
        if (i >= 0 && i < baked.Length) eatableOrder?.Picture = baked[i];
        if (i >= 0 && i < dots.Length) pizzadot?.Picture = dots[i];
    }
}
