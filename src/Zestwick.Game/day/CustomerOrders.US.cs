namespace Zestwick.Game;

/// <summary>The US orders: hot dogs of the level's kinds, and cola; the bubble shows the hot dog of the kind.</summary>
public sealed partial class Customer
{
    public void USOrders()
    {
        var rule = LevelTable.Current.Ordering;
        if (rule == OrderRule.OneHotDog)
        {
            noOfOrders = 1;
            Add(Orders.HOTDOG);
        }
        else if (rule == OrderRule.OneHotDogOfAnyKind)
        {
            noOfOrders = 1;
            Add((Orders)Random.Int(1, 3));
        }
        else
        {
            noOfOrders = Random.Int(1, 2);
            if (noOfOrders == 2)
            {
                Add(Orders.COKE);
                Add((Orders)Random.Int(1, 3));
            }
            else
            {
                Add((Orders)Random.Int(1, 4));
            }
        }
    }

    /// <summary>The bubble's hot dog of <paramref name="kind"/>.</summary>
    public void ShowHotDog(Orders kind)
    {
        var pictures = US_Manager._instance?.hotDogOrderVariations ?? OrderPictures.HotDogs;
        int i = (int)kind - 1;
        if (i >= 0 && i < pictures.Length) eatableOrder?.Picture = pictures[i];
    }
}
