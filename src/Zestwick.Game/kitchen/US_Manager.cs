using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The US kitchen's station manager.</summary>
public sealed partial class US_Manager : Behaviour
{
    public static US_Manager? _instance;

    /// <summary>The kitchen's tutorial is over (or the level has none).</summary>
    public static bool tutorialEnd;

    /// <summary>The first customer of a tutorial level, chosen by the customer flow.</summary>
    public Customer? firstCustomer;

    /// <summary>The bubble pictures of plain, yellow-sauce and red-sauce hot dogs.</summary>
    public string[] hotDogOrderVariations = OrderPictures.HotDogs;

    /// <summary>Perfect payments in a row, shared by every country and kept for the whole run.</summary>
    public static int noOfPerfects;

    internal static void ResetStatics()
    {
        _instance = null;
        tutorialEnd = false;
        noOfPerfects = 0;
    }
}
