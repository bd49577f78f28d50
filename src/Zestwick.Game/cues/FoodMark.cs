namespace Zestwick.Game;

/// <summary>
/// The shapes that tell food kinds apart without their colours: sauces, pizza toppings and burger
/// toppings each get one, drawn white on a dark badge, so they read the same in any colour vision.
/// </summary>
[Flags]
public enum FoodMark
{
    None = 0,
    Circle = 1,
    Ring = 2,
    Diamond = 4,
}

public static class FoodMarks
{
    /// <summary>The marks of an order kind: red sauce and the vegetable pizza a circle, yellow sauce and the meat pizza a diamond; burger toppings one each.</summary>
    public static FoodMark Of(Orders kind) => kind switch
    {
        Orders.HOTDOG_RED => FoodMark.Circle,
        Orders.HOTDOG_YELLOW => FoodMark.Diamond,
        Orders.VEG_PIZZA => FoodMark.Circle,
        Orders.NON_VEG_PIZZA => FoodMark.Diamond,
        Orders.BURGER_TOMATO => FoodMark.Circle,
        Orders.BURGER_ONION => FoodMark.Ring,
        Orders.BURGER_CABBAGE => FoodMark.Diamond,
        Orders.BURGER_TOMATO_ONION => FoodMark.Circle | FoodMark.Ring,
        Orders.BURGER_TOMATO_CABBAGE => FoodMark.Circle | FoodMark.Diamond,
        Orders.BURGER_ONION_CABBAGE => FoodMark.Ring | FoodMark.Diamond,
        Orders.BURGER_COMPLETE => FoodMark.Circle | FoodMark.Ring | FoodMark.Diamond,
        _ => FoodMark.None,
    };

    /// <summary>A burger's toppings as marks, the same as its order kind's.</summary>
    public static FoodMark OfToppings(bool tomato, bool onion, bool cabbage) =>
        (tomato ? FoodMark.Circle : FoodMark.None) | (onion ? FoodMark.Ring : FoodMark.None) | (cabbage ? FoodMark.Diamond : FoodMark.None);
}
