namespace Zestwick.Game;

/// <summary>How a level's customers order; each kitchen's order draw reads this, never the level number.</summary>
public enum OrderRule
{
    /// <summary>One plain hot dog.</summary>
    OneHotDog,
    /// <summary>One hot dog of any of the three kinds.</summary>
    OneHotDogOfAnyKind,
    /// <summary>A hot dog of any kind, or a hot dog and a cola.</summary>
    HotDogsAndCola,
    /// <summary>One plate of noodles.</summary>
    Noodles,
    /// <summary>The first customer of the day asks for soup, the rest for noodles or soup.</summary>
    SoupFirst,
    /// <summary>Noodles or soup, or both.</summary>
    NoodlesOrSoup,
    /// <summary>One vegetable pizza.</summary>
    VegPizza,
    /// <summary>The first customer of the day asks for a meat pizza, the rest for either pizza.</summary>
    MeatPizzaFirst,
    /// <summary>A pizza of any kind, or a pizza and a cola.</summary>
    PizzasAndCola,
    /// <summary>The first customer of the day asks for a burger, the rest for a burger and a cola.</summary>
    BurgerFirst,
    /// <summary>The first customer of the day asks for fries, the rest for two of burger, cola and fries.</summary>
    FriesFirst,
    /// <summary>Two of burger, cola and fries.</summary>
    TwoOfThree,
    /// <summary>Two or all three of burger, cola and fries.</summary>
    TwoOrThree,
    /// <summary>A burger, a cola and fries.</summary>
    AllThree,
}

/// <summary>What a kitchen puts out beyond its basic food on a level; the rest stays hidden until a later level.</summary>
[Flags]
public enum Supplies
{
    None = 0,
    Sauces = 1,
    Cola = 2,
    Soup = 4,
    Meat = 8,
    Fries = 16,
    TomatoAndOnion = 32,
    Cabbage = 64,
}

/// <summary>How customers come in.</summary>
public enum Arrivals
{
    /// <summary>The first customer when the clock starts, then one every tick while a place is free.</summary>
    Steady,
    /// <summary>No customer when the clock starts: the day opens on the tutorial's pop-up.</summary>
    QuietStart,
    /// <summary>In the first minute a newcomer comes only while three places are free.</summary>
    FirstMinuteThreeFree,
}

/// <summary>The offers and hints a level may bring.</summary>
[Flags]
public enum LevelOffers
{
    None = 0,
    /// <summary>The result points at the shop.</summary>
    ShopHint = 1,
    /// <summary>The result points at the achievements.</summary>
    AchievementsHint = 2,
    /// <summary>The radio is offered after the second lost day.</summary>
    RadioAfterLosses = 4,
    /// <summary>The bell is offered once to try.</summary>
    BellTrial = 8,
    /// <summary>The bell is offered while it is not owned; declining it slows the customers.</summary>
    Bell = 16,
    /// <summary>Handcuffs are offered once after a thief got away with coins.</summary>
    Handcuffs = 32,
    /// <summary>No house card between days (a newcomer's first days).</summary>
    NoHouseCard = 64,
}

/// <summary>The tutorial a level teaches, if any.</summary>
public enum LevelTutorial
{
    None,
    HotDog,
    Sauces,
    HotDogCola,
    Noodles,
    Soup,
    Pizza,
    MeatPizza,
    PizzaCola,
    Burger,
    Fries,
    TomatoAndOnion,
    Cabbage,
}

/// <summary>How the tutorial treats the day's first customer.</summary>
public enum TutorialCustomer
{
    None,
    /// <summary>Placed at the second place and handed to the kitchen as its first customer.</summary>
    Chosen,
    /// <summary>Chosen, and led through the tutorial's own steps.</summary>
    Guided,
}

/// <summary>How many customers of a day may walk off without paying: none, or a number between the two (drawn when they differ).</summary>
public readonly record struct Runaways(int Fewest, int Most)
{
    public static readonly Runaways None = new(0, 0);

    public bool Any => Most > 0;
}

/// <summary>
/// Everything a level decides: its kitchen, what its customers order, what the kitchen puts out, how
/// customers arrive and run off, the thief, the offers, the tutorial and the target.
/// </summary>
public sealed record LevelRules(
    int Number,
    string Kitchen,
    string Scene,
    int DayOfKitchen,
    OrderRule Ordering,
    Orders[] Burgers,
    Supplies Supplies,
    Arrivals Arrivals,
    Runaways Runaways,
    bool Thief,
    LevelOffers Offers,
    LevelTutorial Tutorial,
    TutorialCustomer FirstCustomer)
{
    /// <summary>The kitchen's first level: its opening text is shown.</summary>
    public bool OpensKitchen => DayOfKitchen == 1;

    /// <summary>How many days its kitchen has (ten for each of the four stalls).</summary>
    public int DaysOfKitchen { get; init; } = LevelTable.LevelsPerKitchen;

    /// <summary>The goal of a level past the table's forty, which its kitchen's definition gives.</summary>
    public int? Goal { get; init; }

    /// <summary>The kitchen's last level (the tenth of a stall): the next level is in the next kitchen.</summary>
    public bool ClosesKitchen => DayOfKitchen == DaysOfKitchen;

    public bool Has(Supplies supply) => (Supplies & supply) != 0;

    public bool Brings(LevelOffers offer) => (Offers & offer) != 0;

    public bool HasTutorial => Tutorial != LevelTutorial.None;

    /// <summary>The coins the day must earn, as balanced for the game.</summary>
    public int Target => Goal ?? Scenes.LevelTargets.Values[Number];

    /// <summary>The expert star's score.</summary>
    public int Expert => LevelManager.ExpertScore(Target);
}
