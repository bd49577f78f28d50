namespace Zestwick.Game;

/// <summary>The China orders: noodles, soup, or both; the food slot keeps the noodles picture given in the scene.</summary>
public sealed partial class Customer
{
    public void ChinaOrders()
    {
        var rule = LevelTable.Current.Ordering;
        if (rule == OrderRule.Noodles)
        {
            noOfOrders = 1;
            Add(Orders.NOODLES);
        }
        else if (rule == OrderRule.SoupFirst)
        {
            noOfOrders = 1;
            Add(CustomersToday == 1 ? Orders.SOUP : (Orders)Random.Int(5, 6));
        }
        else
        {
            noOfOrders = Random.Int(1, 2);
            if (noOfOrders == 1)
            {
                Add((Orders)Random.Int(5, 6));
            }
            else
            {
                Add(Orders.NOODLES);
                Add(Orders.SOUP);
            }
        }
    }
}
