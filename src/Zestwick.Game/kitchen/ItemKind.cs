using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>What a kitchen item does once it has reached an accepted target and been let go.</summary>
public enum AfterReach
{
    /// <summary>The reached step puts it where it belongs (served and hidden, or home again).</summary>
    Stays,
    /// <summary>It glides home and stays selected (a sauce bottle).</summary>
    GlidesHome,
    /// <summary>It glides home no longer selected (an ingredient tray or packet).</summary>
    GlidesHomeDeselected,
}

/// <summary>
/// The kinds of loose things a kitchen has (<see cref="ObjectMotion"/>): how a press selects one in
/// its kitchen, which targets take it while it is carried over them, what it does on arrival, and
/// what it leaves behind after. Exactly one kind is given to an item when its scene is built.
/// </summary>
public sealed record ItemKind(string Name)
{
    /// <summary>The name part of the objects it is carried to.</summary>
    public string Target { get; init; } = "customer";

    /// <summary>The press: registers the item as its kitchen's selected thing (or refuses it by clearing canMove).</summary>
    public Action<ObjectMotion> Press { get; init; } = static _ => { };

    /// <summary>Another object under the carried item: takes it as the target when it accepts the item.</summary>
    public Action<ObjectMotion, SceneObject> Overlap { get; init; } = static (_, _) => { };

    /// <summary>The reached step, by a drop or by tap-to-send.</summary>
    public Action<ObjectMotion> Reached { get; init; } = static _ => { };

    public AfterReach After { get; init; }

    /// <summary>A plate or bowl filled at a station: empty (NONE) when hidden, its area shrunk while selected.</summary>
    public bool Dish { get; init; }

    /// <summary>Tipped over the food while carried, with the nozzle end as its area (a sauce bottle).</summary>
    public bool Pours { get; init; }

    /// <summary>Leaving a customer, it keeps that customer as its target in the noodle kitchen (the cupcake).</summary>
    public bool KeepsCustomerAtNoodles { get; init; }

    /// <summary>An item made without a kind: nothing selects it and nothing takes it.</summary>
    public static readonly ItemKind None = new("none");

    public static readonly ItemKind Cola = new("cola")
    {
        Press = static m => m.PressCola(),
        Overlap = static (m, other) => m.OverlapWantingCustomer(other),
        Reached = static m => m.CokeReachedDestination(),
    };

    public static readonly ItemKind RedSauce = new("red sauce")
    {
        Target = "hotdog",
        Press = static m => m.SelectInUs(static us => us.clickedRedSauce = true),
        Overlap = static (m, other) => m.OverlapHotDog(other),
        Reached = static m => m.RedSauceReachedDestination(),
        After = AfterReach.GlidesHome,
        Pours = true,
    };

    public static readonly ItemKind YellowSauce = RedSauce with
    {
        Name = "yellow sauce",
        Press = static m => m.SelectInUs(static us => us.clickedYellowSauce = true),
        Reached = static m => m.YellowSauceReachedDestination(),
    };

    public static readonly ItemKind CupCake = new("cupcake")
    {
        Press = static m => m.PressCupcake(),
        Overlap = static (m, other) => m.OverlapWaitingCustomer(other),
        Reached = static m => m.CupCakeReachedDestination(),
        KeepsCustomerAtNoodles = true,
    };

    public static readonly ItemKind NoodlesToCook = new("noodles to cook")
    {
        Target = "pan",
        Press = static m => m.SelectInChina(static china => china.clickedNoodlesToCook = true),
        Overlap = static (m, other) => m.OverlapPan(other, static pan => !pan.noodlesAdded),
        Reached = static m => m.NoodlesToCookReachedDestination(),
        After = AfterReach.GlidesHomeDeselected,
    };

    public static readonly ItemKind NoodlesVeg = NoodlesToCook with
    {
        Name = "vegetables for noodles",
        Press = static m => m.SelectInChina(static china => china.clickedNoodlesVeg = true),
        Overlap = static (m, other) => m.OverlapPan(other, static pan => !pan.vegAdded),
        Reached = static m => m.VegForNoodlesReachedDestination(),
    };

    public static readonly ItemKind SoupVeg = NoodlesToCook with
    {
        Name = "vegetables for soup",
        Target = "pot",
        Press = static m => m.SelectInChina(static china => china.clickedSoupVeg = true),
        Overlap = static (m, other) => m.OverlapPot(other),
        Reached = static m => m.VegForSoupReachedDestination(),
    };

    public static readonly ItemKind NoodlesPlate = new("noodle plate")
    {
        Press = static m => m.PressNoodlePlate(),
        Overlap = static (m, other) => m.OverlapDish(other),
        Reached = static m => m.NoodlesPlateReachedDestination(),
        Dish = true,
    };

    public static readonly ItemKind SoupBowl = NoodlesPlate with
    {
        Name = "soup bowl",
        Press = static m => m.PressSoupBowl(),
        Reached = static m => m.SoupBowlReachedDestination(),
    };

    public static readonly ItemKind PizzaVeg = new("pizza vegetables")
    {
        Target = "pizza",
        Press = static m => m.SelectInItaly(static italy => italy.clickedVeg = true),
        Overlap = static (m, other) => m.OverlapPizza(other, static pizza => !pizza.vegetable),
        Reached = static m => m.PizzaVegReachedDestination(),
        After = AfterReach.GlidesHomeDeselected,
    };

    public static readonly ItemKind PizzaNonVeg = PizzaVeg with
    {
        Name = "pizza meat",
        Press = static m => m.SelectInItaly(static italy => italy.clickedNonVeg = true),
        Reached = static m => m.PizzaNonVegReachedDestination(),
    };

    public static readonly ItemKind Cheese = PizzaVeg with
    {
        Name = "cheese",
        Press = static m => m.SelectInItaly(static italy => italy.clickedCheese = true),
        Overlap = static (m, other) => m.OverlapPizza(other, static pizza => !pizza.cheese),
        Reached = static m => m.PizzaCheeseReachedDestination(),
    };

    public static readonly ItemKind Tomato = new("tomato")
    {
        Target = "burger",
        Press = static m => m.SelectInAustralia(static aus => aus.clickedTomato = true),
        Overlap = static (m, other) => m.OverlapBurger(other, static burger => !burger.tomato),
        Reached = static m => m.TomatoReachedDestination(),
        After = AfterReach.GlidesHomeDeselected,
    };

    public static readonly ItemKind Onion = Tomato with
    {
        Name = "onion",
        Press = static m => m.SelectInAustralia(static aus => aus.clickedOnion = true),
        Overlap = static (m, other) => m.OverlapBurger(other, static burger => !burger.onion),
        Reached = static m => m.OnionReachedDestination(),
    };

    public static readonly ItemKind Cabbage = Tomato with
    {
        Name = "cabbage",
        Press = static m => m.SelectInAustralia(static aus => aus.clickedCabbage = true),
        Overlap = static (m, other) => m.OverlapBurger(other, static burger => !burger.cabbage),
        Reached = static m => m.CabbageReachedDestination(),
    };

    public static readonly ItemKind Fries = new("fries")
    {
        Press = static m => m.SelectInAustralia(static aus => aus.cickedFries = true),
        Overlap = static (m, other) => m.OverlapWantingCustomer(other),
        Reached = static m => m.FriesReachedDestination(),
    };
}
