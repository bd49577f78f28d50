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

    internal static void ResetStatics()
    {
        _instance = null;
        tutorialEnd = false;
    }
}
