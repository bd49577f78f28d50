using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The Italy kitchen's station manager.</summary>
public sealed partial class Italy_Manager : Behaviour
{
    public static Italy_Manager? _instance;

    /// <summary>The kitchen's tutorial is over (or the level has none).</summary>
    public static bool tutorialEnd;

    /// <summary>The first customer of a tutorial level, chosen by the customer flow.</summary>
    public Customer? firstCustomer;

    public ObjectMotion? clickedItemDestinationFunction;
    public bool clickedCoke, clickedVeg, clickedNonVeg, clickedCheese;
    public int cokesFilled;
    public int cokePrice = 10;
    public ObjectMotion? cheese;
    public Pizza? firstPizza;
    /// <summary>Topping pictures: [0] vegetables, [1] meat.</summary>
    public string[] pizzaToppings = { "kitchen/pizza-base-veg", "kitchen/pizza-base-meat" };

    /// <summary>The bubble pictures of baked pizzas, indexed by kind − 6.</summary>
    public string[] pizzaBakedVariations = OrderPictures.BakedPizzas;

    public string[] pizzaDot = OrderPictures.PizzaDots;

    /// <summary>The first pizza in the oven is the current tutorial step (lets the tutorial customer be tapped).</summary>
    public bool FirstOvenPizzaInTutorial => false;

    internal static void ResetStatics()
    {
        _instance = null;
        tutorialEnd = false;
    }

    /// <summary>Ends any selection in the kitchen.</summary>
    public void AllClickedBoolsReset()
    {
        KitchenReset.Deselect(clickedItemDestinationFunction);
        clickedCoke = clickedVeg = clickedNonVeg = clickedCheese = false;
    }

    /// <summary>Calls the reached step of the selected item.</summary>
    public void ObjectReached() => clickedItemDestinationFunction?.ClickedDestination();
}
