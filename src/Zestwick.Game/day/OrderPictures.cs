namespace Zestwick.Game;

/// <summary>The order bubble's pictures, by country; the kitchens hold the same lists as scene values.</summary>
public static class OrderPictures
{
    /// <summary>Plain, yellow sauce, red sauce: indexed by kind − 1.</summary>
    public static readonly string[] HotDogs = { "food/hotdog", "food/hotdog-yellow", "food/hotdog-red" };

    /// <summary>Indexed by kind − 6, so entry 1 is the vegetable pizza and entry 2 the meat one.</summary>
    public static readonly string[] BakedPizzas = { "food/pizza-veg", "food/pizza-veg", "food/pizza-meat" };

    public static readonly string[] PizzaDots = { "kitchen/pizza-dot-veg", "kitchen/pizza-dot-veg", "kitchen/pizza-dot-meat" };

    /// <summary>The bottle the kitchen hands over, so the order looks like what is served.</summary>
    public const string Cola = "kitchen/cola-bottle";
    public const string Soup = "food/soup";
    public const string Noodles = "food/noodles";
    public const string Fries = "food/fries";
    public const string BurgerBase = "food/burger";
}
