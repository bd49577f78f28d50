using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The China kitchen's station manager.</summary>
public sealed partial class China_Manager : Behaviour
{
    public static China_Manager? _instance;

    /// <summary>The kitchen's tutorial is over (or the level has none).</summary>
    public static bool tutorialEnd;

    /// <summary>The first customer of a tutorial level, chosen by the customer flow.</summary>
    public Customer? firstCustomer;

    public ObjectMotion? clickedItemDestinationFunction;
    public bool clickedNoodlesToCook, clickedNoodlesVeg, clickedSoupVeg, clickedNoodlePlate, clickSoupBowl, clickedPan, clickedSoupContainer;
    public ChineseUtensils? clickedUtensilsDestinationFunction;
    public List<ChineseUtensils> panUtensil = new();
    public List<ChineseUtensils> soupUtensils = new();
    public ObjectMotion? noodlesVeg;
    /// <summary>Pan pictures: [0] noodles, [2] vegetables.</summary>
    public string[] noodlesInPanVariations = { "kitchen/pan-noodles", "kitchen/pan-noodles", "kitchen/pan-noodles" };
    public int platesFilledCount;
    public int bowlsFilled;
    public int soupPrice = 15;
    public int perfectNoodlesPrice = 25;
    public int lessBakedNoodlesPrice = 15;

    internal static void ResetStatics()
    {
        _instance = null;
        tutorialEnd = false;
    }

    /// <summary>Ends any selection in the kitchen.</summary>
    public void AllClickedBoolsReset()
    {
        KitchenReset.Deselect(clickedItemDestinationFunction);
        clickedNoodlesToCook = clickedNoodlesVeg = clickedSoupVeg = clickedNoodlePlate = clickSoupBowl = clickedPan = clickedSoupContainer = false;
    }

    /// <summary>Serves the selected pan or pot into the object stored in its otherObject.</summary>
    public void UtensilReached() => clickedUtensilsDestinationFunction?.ServeInto();

    /// <summary>Calls the reached step of the selected item.</summary>
    public void ObjectReached() => clickedItemDestinationFunction?.ClickedDestination();
}
