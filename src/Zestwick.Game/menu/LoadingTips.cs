/*
 * Holds the texts from which Loader and Loader2 pick one at each showing; both bound the index by
 * the array's length, so its size may change but it must not be empty.
 */
namespace Zestwick.Game;

/// <summary>The eight tips of the loading screens, by number.</summary>
public static class LoadingTips
{
    public static readonly string[] Tips =
    {
        "Use handcuffs to catch thieves",
        "Use the bell to call more customers.",
        "The customer waits longer when radio is switched on",
        "The whistle blows when the customer leaves without paying.",
        "Buy upgrades to increase the equipments capacity.",
        "The cupcake refills the customer waiting bar.",
        "Purchase gold to buy more upgrades.",
        "Better decorated stall fetches higher bonus.",
    };
}
