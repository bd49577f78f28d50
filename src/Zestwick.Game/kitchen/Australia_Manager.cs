using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The Australia kitchen's station manager.</summary>
public sealed partial class Australia_Manager : Behaviour
{
    public static Australia_Manager? _instance;

    /// <summary>The kitchen's tutorial is over (or the level has none).</summary>
    public static bool tutorialEnd;

    /// <summary>The first customer of a tutorial level, chosen by the customer flow.</summary>
    public Customer? firstCustomer;

    public ObjectMotion? clickedItemDestinationFunction;
    public bool clickedCoke, clickedTomato, clickedOnion, clickedCabbage, cickedFries;
    public int cokesFilled;
    public int cokePrice = 10;
    public int friesFilled;
    public int friesPrice = 10;
    public MakeTikki? clickedTikkiDestinationFunction;
    public bool clickedTikki;
    public int grillsFilledCount;
    /// <summary>The patty pictures: [0] cooking, [1] cooked, [2] burnt.</summary>
    public string[] burgerTikkiVariations = { "kitchen/patty-raw", "kitchen/patty-cooked", "kitchen/patty-burnt" };
    public Burger? firstBurger;

    /// <summary>The tutorial's first burger becomes the current step.</summary>
    public void MarkFirstBurgerForTutorial()
    {
        if (firstBurger is not null) firstBurger.tutorialOn = true;
    }

    /// <summary>A patty leaves the grill for the burger standing on <paramref name="place"/> (the burger station fills this in).</summary>
    public void PattyIntoBurger(Availability place, bool cooked, string picture)
    {
        var burger = place.Owner.GetBehaviour<Burger>();
        if (burger is null) return;
        burger.tikki = true;
        burger.perfect = cooked;
        ObjectMotion.DefineBurgerType(burger);
    }

    internal static void ResetStatics()
    {
        _instance = null;
        tutorialEnd = false;
    }

    /// <summary>Ends any selection in the kitchen.</summary>
    public void AllClickedBoolsReset()
    {
        KitchenReset.Deselect(clickedItemDestinationFunction);
        clickedCoke = clickedTomato = clickedOnion = clickedCabbage = cickedFries = false;
    }

    /// <summary>Calls the reached step of the selected item.</summary>
    public void ObjectReached() => clickedItemDestinationFunction?.ClickedDestination();
}
