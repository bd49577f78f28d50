namespace Zestwick.Game;

/// <summary>
/// Every item a customer can order. The names are part of the contract: hot dogs, pizzas and
/// burgers recognise their family by "HOTDOG", "PIZZA" and "BURGER" in the name.
/// </summary>
public enum Orders
{
    NONE = 0,
    HOTDOG = 1,
    HOTDOG_YELLOW = 2,
    HOTDOG_RED = 3,
    COKE = 4,
    NOODLES = 5,
    SOUP = 6,
    VEG_PIZZA = 7,
    NON_VEG_PIZZA = 8,
    ITALY_COKE = 9,
    BURGER = 10,
    AUS_COKE = 11,
    FRIES = 12,
    BURGER_TOMATO = 13,
    BURGER_ONION = 14,
    BURGER_CABBAGE = 15,
    BURGER_TOMATO_ONION = 16,
    BURGER_TOMATO_CABBAGE = 17,
    BURGER_ONION_CABBAGE = 18,
    BURGER_COMPLETE = 19,
}

/// <summary>The three places of an order bubble.</summary>
public enum OrderSlot { None, Food, Drink, Fries }

public static class OrderKinds
{
    private static readonly string[] Names = Enum.GetNames<Orders>();

    /// <summary>The bubble slot a kind is shown in: drinks (colas and soup), fries, or food.</summary>
    public static OrderSlot SlotOf(Orders kind) => kind switch
    {
        Orders.NONE => OrderSlot.None,
        Orders.COKE or Orders.SOUP or Orders.ITALY_COKE or Orders.AUS_COKE => OrderSlot.Drink,
        Orders.FRIES => OrderSlot.Fries,
        _ => OrderSlot.Food,
    };

    /// <summary>The kind's name without allocating ("HOTDOG_RED").</summary>
    public static string NameOf(Orders kind) => (int)kind >= 0 && (int)kind < Names.Length ? Names[(int)kind] : "NONE";

    /// <summary>True when the kind belongs to a family: "HOTDOG", "PIZZA" or "BURGER".</summary>
    public static bool IsFamily(Orders kind, string family) => NameOf(kind).Contains(family, StringComparison.Ordinal);
}
