namespace Zestwick.Game;

/// <summary>The day display's lifetime counter of a served kind, handed out by reference so a serve can count it.</summary>
public delegate ref int ServedCounter(UIManager display);

/// <summary>
/// One kind of food or drink as every kitchen serves it: whether a customer who ordered another kind
/// of its family takes it (at half price, never perfect), the seconds of waiting it gives back while
/// more is open (well cooked or not), the sound of the customer having it, and its achievement counter.
/// Prices stay with the kitchens, whose equipment sets them.
/// </summary>
public sealed record ServedKind(
    string Name,
    bool TakesWrongKind,
    float PerfectCredit,
    float LessCredit,
    string Sound,
    string? CounterKey,
    ServedCounter? Counter)
{
    /// <summary>Played instead of <see cref="Sound"/> one serve in six (a second gulp of cola).</summary>
    public string? RareSound { get; init; }

    public static readonly ServedKind HotDog = new("hot dog", true, 30f, 20f, "customerEat", SaveKeys.hotdogServed, d => ref d.n_Hotdogs_served);
    public static readonly ServedKind Pizza = new("pizza", true, 30f, 20f, "customerEat", SaveKeys.PizzaServed, d => ref d.n_Pizzas_served);
    public static readonly ServedKind Burger = new("burger", true, 30f, 20f, "customerEat", SaveKeys.BurgerServed, d => ref d.n_Burger_served);
    public static readonly ServedKind Noodles = new("noodles", false, 35f, 35f, "customerEat", SaveKeys.NoodlesServed, d => ref d.n_Noodles_served);
    public static readonly ServedKind Soup = new("soup", false, 35f, 35f, "drink", null, null);
    public static readonly ServedKind Fries = new("fries", false, 15f, 15f, "customerEat", SaveKeys.FrenchfriesServed, d => ref d.n_French_fries_served);
    public static readonly ServedKind Cola = new("cola", false, 15f, 15f, "drink", SaveKeys.CokesServed, d => ref d.n_Cokes_served) { RareSound = "drink2" };

    /// <summary>The served kind of each order kind, by its number; NONE has none.</summary>
    private static readonly ServedKind?[] ByOrder =
    {
        null,
        HotDog, HotDog, HotDog,
        Cola,
        Noodles,
        Soup,
        Pizza, Pizza,
        Cola,
        Burger,
        Cola,
        Fries,
        Burger, Burger, Burger, Burger, Burger, Burger, Burger,
    };

    /// <summary>What <paramref name="kind"/> is served as; null for NONE.</summary>
    public static ServedKind? Of(Orders kind) => (int)kind >= 0 && (int)kind < ByOrder.Length ? ByOrder[(int)kind] : null;

    /// <summary>Every order kind a customer can be served, for tables over all of them.</summary>
    public static IEnumerable<Orders> AllOrders()
    {
        for (int i = 0; i < ByOrder.Length; i++)
            if (ByOrder[i] is not null) yield return (Orders)i;
    }
}
