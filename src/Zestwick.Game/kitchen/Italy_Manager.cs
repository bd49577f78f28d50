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
}
