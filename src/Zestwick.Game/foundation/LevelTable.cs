/*
 * Answers what a level decides from a fixed array of rows that is built once, when the class is
 * first used. Row fills in the kitchen, scene and day from the level number, so a table line
 * states only what varies. Of is the lookup: up to level 40 it reads the array, and above that it
 * asks the run's registry for the kitchen and reads that kitchen's own rows. Current feeds it the
 * run's level number, while SceneOf and NumberOf pass straight on to Country. Static fields
 * initialise from top to bottom, so the burger lists and runaway ranges must stay above Rows,
 * which reads them.
 */
using static Zestwick.Game.LevelOffers;
using static Zestwick.Game.OrderRule;
using static Zestwick.Game.Supplies;

namespace Zestwick.Game;

/// <summary>
/// The forty levels and what each decides. Everything that depends on the level being played asks
/// here; the level number itself is compared nowhere else. A kitchen played after the four brings
/// the rows of its own levels in its definition (<see cref="KitchenDefinition.Levels"/>).
/// </summary>
public static class LevelTable
{
    /// <summary>
    /// The lowest index that holds a row. Of raises smaller numbers to it, and All starts from it,
    /// so neither hands out the null entry 0.
    /// </summary>
    public const int First = 1;
    /// <summary>
    /// The highest index in Rows and the point where Of turns to the kitchen definitions. It must
    /// match the table: raised without a new row, Of and All would index past the end. Has uses
    /// Country.LastLevel instead, because a run may have more kitchens.
    /// </summary>
    public const int Last = 40;
    /// <summary>
    /// Row divides by this to find the kitchen, and LevelRules.DaysOfKitchen defaults to it, which
    /// makes ClosesKitchen true on levels 10, 20, 30 and 40. Together with the number of kitchens
    /// in Country.BuiltIn it has to cover Last: 4 × 10 = 40.
    /// </summary>
    public const int LevelsPerKitchen = 10;

    /// <summary>
    /// One array instance is shared by rows 1 to 32, so writing to a row's Burgers would change the
    /// other rows too. Rows 1 to 30 carry it although their order rules name no burger.
    /// </summary>
    private static readonly Orders[] PlainBurger = { Orders.BURGER };
    /// <summary>
    /// Used by level 33, which puts out tomato and onion but no cabbage. A list must hold only
    /// toppings that its row's Supplies put out.
    /// </summary>
    private static readonly Orders[] OneTopping = { Orders.BURGER, Orders.BURGER_TOMATO, Orders.BURGER_ONION };
    /// <summary>
    /// Level 34 is the first with cabbage among its supplies, so the cabbage burger joins here.
    /// </summary>
    private static readonly Orders[] AnyOneTopping = { Orders.BURGER, Orders.BURGER_TOMATO, Orders.BURGER_ONION, Orders.BURGER_CABBAGE };
    /// <summary>
    /// Level 35 draws from seven of the eight possible burgers; only the one with all three
    /// toppings is left out.
    /// </summary>
    private static readonly Orders[] UpToTwoToppings =
        { Orders.BURGER, Orders.BURGER_TOMATO, Orders.BURGER_ONION, Orders.BURGER_CABBAGE, Orders.BURGER_TOMATO_ONION, Orders.BURGER_TOMATO_CABBAGE, Orders.BURGER_ONION_CABBAGE };
    /// <summary>
    /// Three toppings, each on or off, give 2 × 2 × 2 = 8 burgers, all listed here. Levels 36 to 38
    /// share this array.
    /// </summary>
    private static readonly Orders[] AnyBurger =
        { Orders.BURGER, Orders.BURGER_TOMATO, Orders.BURGER_ONION, Orders.BURGER_CABBAGE, Orders.BURGER_TOMATO_ONION, Orders.BURGER_TOMATO_CABBAGE, Orders.BURGER_ONION_CABBAGE, Orders.BURGER_COMPLETE };
    /// <summary>
    /// The three pairs and the complete burger, so level 39 has no burger with fewer than two
    /// toppings.
    /// </summary>
    private static readonly Orders[] TwoOrMoreToppings = { Orders.BURGER_TOMATO_ONION, Orders.BURGER_TOMATO_CABBAGE, Orders.BURGER_ONION_CABBAGE, Orders.BURGER_COMPLETE };
    private static readonly Orders[] CompleteBurger = { Orders.BURGER_COMPLETE };

    /// <summary>
    /// Fewest and most customers who may run off. Each stall climbs the same way through its last
    /// four days: One on day 7, OneOrTwo on day 8, OneToThree on day 9 and ThreeOrFour on day 10.
    /// One has equal ends, so its number needs no draw.
    /// </summary>
    private static readonly Runaways One = new(1, 1), OneOrTwo = new(1, 2), OneToThree = new(1, 3), ThreeOrFour = new(3, 4);
    /// <summary>
    /// A name of its own is needed because LevelOffers and Supplies are both imported above and
    /// each has a None, so a bare None would be ambiguous in the table.
    /// </summary>
    private static readonly Runaways NoRunaway = Runaways.None;

    /// <summary>
    /// Flags combined by OR, so AllUS is 1 | 2 = 3 and LevelRules.Has(Cola) finds bit 2 in it.
    /// AllAus has no Cola bit although the Australian order rules include cola, so Has(Cola) is
    /// false on those rows.
    /// </summary>
    private const Supplies Nothing = Supplies.None, AllUS = Sauces | Cola, AllItaly = Meat | Cola, AllAus = Fries | TomatoAndOnion | Cabbage;
    /// <summary>
    /// In the table, Quiet stands only on tutorial levels whose first customer is NoOne (2, 3, 22,
    /// 23, 33 and 34), and ByThrees only on level 1.
    /// </summary>
    private const Arrivals Steady = Arrivals.Steady, Quiet = Arrivals.QuietStart, ByThrees = Arrivals.FirstMinuteThreeFree;
    /// <summary>
    /// Chosen and Guided appear only on rows that also name a tutorial. Tutorial levels with Steady
    /// or ByThrees arrivals use one of the two, since a customer is there from the start.
    /// </summary>
    private const TutorialCustomer NoOne = TutorialCustomer.None, Chosen = TutorialCustomer.Chosen, Guided = TutorialCustomer.Guided;
    /// <summary>
    /// The other tutorials are written out in full in the table because names such as Soup, Fries
    /// and Cabbage already mean supplies there.
    /// </summary>
    private const LevelTutorial NoTutorial = LevelTutorial.None;

    /// <summary>Entry n is level n; entry 0 is unused.</summary>
    private static readonly LevelRules?[] Rows =
    {
        null,
        //  level orders              burgers          supplies        arrivals  runaways     thief  offers                          tutorial                       first customer
        Row(1,  OneHotDog,            PlainBurger,     Nothing,        ByThrees, NoRunaway,   false, ShopHint | NoHouseCard,          LevelTutorial.HotDog,          Chosen),
        Row(2,  OneHotDogOfAnyKind,   PlainBurger,     Sauces,         Quiet,    NoRunaway,   false, AchievementsHint | NoHouseCard,  LevelTutorial.Sauces,          NoOne),
        Row(3,  HotDogsAndCola,       PlainBurger,     AllUS,          Quiet,    NoRunaway,   false, NoHouseCard,                     LevelTutorial.HotDogCola,      NoOne),
        Row(4,  HotDogsAndCola,       PlainBurger,     AllUS,          Steady,   NoRunaway,   false, RadioAfterLosses,                NoTutorial,                    NoOne),
        Row(5,  HotDogsAndCola,       PlainBurger,     AllUS,          Steady,   NoRunaway,   false, BellTrial,                       NoTutorial,                    NoOne),
        Row(6,  HotDogsAndCola,       PlainBurger,     AllUS,          Steady,   NoRunaway,   false, LevelOffers.None,                NoTutorial,                    NoOne),
        Row(7,  HotDogsAndCola,       PlainBurger,     AllUS,          Steady,   One,         false, Bell,                            NoTutorial,                    NoOne),
        Row(8,  HotDogsAndCola,       PlainBurger,     AllUS,          Steady,   OneOrTwo,    true,  Bell | Handcuffs,                NoTutorial,                    NoOne),
        Row(9,  HotDogsAndCola,       PlainBurger,     AllUS,          Steady,   OneToThree,  true,  Bell | Handcuffs,                NoTutorial,                    NoOne),
        Row(10, HotDogsAndCola,       PlainBurger,     AllUS,          Steady,   ThreeOrFour, true,  Bell | Handcuffs,                NoTutorial,                    NoOne),

        Row(11, Noodles,              PlainBurger,     Nothing,        Steady,   NoRunaway,   false, Bell,                            LevelTutorial.Noodles,         Guided),
        Row(12, Noodles,              PlainBurger,     Nothing,        Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(13, SoupFirst,            PlainBurger,     Soup,           Steady,   NoRunaway,   false, Bell,                            LevelTutorial.Soup,            Guided),
        Row(14, NoodlesOrSoup,        PlainBurger,     Soup,           Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(15, NoodlesOrSoup,        PlainBurger,     Soup,           Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(16, NoodlesOrSoup,        PlainBurger,     Soup,           Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(17, NoodlesOrSoup,        PlainBurger,     Soup,           Steady,   One,         true,  Bell,                            NoTutorial,                    NoOne),
        Row(18, NoodlesOrSoup,        PlainBurger,     Soup,           Steady,   OneOrTwo,    true,  Bell,                            NoTutorial,                    NoOne),
        Row(19, NoodlesOrSoup,        PlainBurger,     Soup,           Steady,   OneToThree,  true,  Bell,                            NoTutorial,                    NoOne),
        Row(20, NoodlesOrSoup,        PlainBurger,     Soup,           Steady,   ThreeOrFour, true,  Bell,                            NoTutorial,                    NoOne),

        Row(21, VegPizza,             PlainBurger,     Nothing,        Steady,   NoRunaway,   false, Bell,                            LevelTutorial.Pizza,           Chosen),
        Row(22, MeatPizzaFirst,       PlainBurger,     Meat,           Quiet,    NoRunaway,   false, Bell,                            LevelTutorial.MeatPizza,       NoOne),
        Row(23, PizzasAndCola,        PlainBurger,     AllItaly,       Quiet,    NoRunaway,   false, Bell,                            LevelTutorial.PizzaCola,       NoOne),
        Row(24, PizzasAndCola,        PlainBurger,     AllItaly,       Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(25, PizzasAndCola,        PlainBurger,     AllItaly,       Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(26, PizzasAndCola,        PlainBurger,     AllItaly,       Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(27, PizzasAndCola,        PlainBurger,     AllItaly,       Steady,   One,         true,  Bell,                            NoTutorial,                    NoOne),
        Row(28, PizzasAndCola,        PlainBurger,     AllItaly,       Steady,   OneOrTwo,    true,  Bell,                            NoTutorial,                    NoOne),
        Row(29, PizzasAndCola,        PlainBurger,     AllItaly,       Steady,   OneToThree,  true,  Bell,                            NoTutorial,                    NoOne),
        Row(30, PizzasAndCola,        PlainBurger,     AllItaly,       Steady,   ThreeOrFour, true,  Bell,                            NoTutorial,                    NoOne),

        Row(31, BurgerFirst,          PlainBurger,     Nothing,        Steady,   NoRunaway,   false, Bell,                            LevelTutorial.Burger,          Chosen),
        Row(32, FriesFirst,           PlainBurger,     Fries,          Steady,   NoRunaway,   false, Bell,                            LevelTutorial.Fries,           Guided),
        Row(33, TwoOfThree,           OneTopping,      Fries | TomatoAndOnion, Quiet, NoRunaway, false, Bell,                     LevelTutorial.TomatoAndOnion,  NoOne),
        Row(34, TwoOfThree,           AnyOneTopping,   AllAus,         Quiet,    NoRunaway,   false, Bell,                            LevelTutorial.Cabbage,         NoOne),
        Row(35, TwoOrThree,           UpToTwoToppings, AllAus,         Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(36, TwoOrThree,           AnyBurger,       AllAus,         Steady,   NoRunaway,   false, Bell,                            NoTutorial,                    NoOne),
        Row(37, TwoOrThree,           AnyBurger,       AllAus,         Steady,   One,         true,  Bell,                            NoTutorial,                    NoOne),
        Row(38, TwoOrThree,           AnyBurger,       AllAus,         Steady,   OneOrTwo,    true,  Bell,                            NoTutorial,                    NoOne),
        Row(39, AllThree,             TwoOrMoreToppings, AllAus,       Steady,   OneToThree,  true,  Bell,                            NoTutorial,                    NoOne),
        Row(40, AllThree,             CompleteBurger,  AllAus,         Steady,   ThreeOrFour, true,  Bell,                            NoTutorial,                    NoOne),
    };

    /// <summary>True for a level of the game: 1 to 40, and the levels of a kitchen played after the four.</summary>
    public static bool Has(int level) => level >= First && level <= Country.LastLevel;

    /// <summary>
    /// The rules of <paramref name="level"/>. A number outside the game (0 before a level is chosen,
    /// 41 after the last one is won) reads as the nearest level.
    /// </summary>
    public static LevelRules Of(int level)
    {
        // Zero and negative numbers are raised to 1, so the null entry is never read and the !
        // holds. This path does not consult the run's kitchens.
        if (level <= Last) return Rows[Math.Max(level, First)]!;
        // From 41 up the answer depends on the run, because the registry decides which kitchen
        // plays the level.
        var kitchen = Country.OfLevel(level);
        var rows = kitchen.Levels;
        // The empty case must come first, since Clamp throws when its upper bound is -1; such a
        // kitchen gets level 40's rules. Otherwise the index counts from the kitchen's first level
        // and is held within its rows: with FirstLevel 41 and ten rows, level 43 reads index 2 and
        // level 55 reads index 9.
        return rows.Length == 0 ? Rows[Last]! : rows[Math.Clamp(level - kitchen.FirstLevel, 0, rows.Length - 1)];
    }

    /// <summary>The rules of the level being played.</summary>
    public static LevelRules Current => Of(LevelManager.levelNo);

    /// <summary>The day scene of a level; past the last level the way leads back to the menu.</summary>
    public static string SceneOf(int level) => Country.SceneOf(level);

    /// <summary>The level of a country's level button (1 to 10), or 0 for an unknown country.</summary>
    public static int NumberOf(string kitchen, int dayOfKitchen) => Country.LevelNumber(kitchen, dayOfKitchen);

    /// <summary>Every level, first to last.</summary>
    public static IEnumerable<LevelRules> All()
    {
        // Covers only the forty rows of this table; levels that a kitchen brings in its own
        // definition are not included.
        for (int level = First; level <= Last; level++) yield return Rows[level]!;
    }

    /// <summary>
    /// Runs while Rows is still being filled, so it must not call Of or read Rows. It leaves Goal
    /// unset, so the row's Target comes from LevelTargets by level number.
    /// </summary>
    private static LevelRules Row(int level, OrderRule orders, Orders[] burgers, Supplies supplies, Arrivals arrivals, Runaways runaways,
        bool thief, LevelOffers offers, LevelTutorial tutorial, TutorialCustomer firstCustomer)
    {
        // Subtracting 1 first keeps a tenth level in its own kitchen: level 10 gives 9 / 10 = 0
        // and level 11 gives 10 / 10 = 1. The order of Country.BuiltIn therefore decides who owns
        // which ten rows.
        var kitchen = Country.BuiltIn[(level - 1) / LevelsPerKitchen];
        // The day counts from 1: with China starting at level 11, level 20 gives 20 - 11 + 1 = 10,
        // its closing day.
        return new LevelRules(level, kitchen.Key, kitchen.Scene, level - kitchen.FirstLevel + 1, orders, burgers, supplies, arrivals,
            runaways, thief, offers, tutorial, firstCustomer);
    }
}
