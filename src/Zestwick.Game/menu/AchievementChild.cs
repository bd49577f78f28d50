using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>One row of the achievements panel; its class-wide count of reached, unclaimed tiers drives the menu's button.</summary>
public sealed partial class AchievementChild : Behaviour
{
    /// <summary>The in-memory copy of "claimvalue".</summary>
    public static int check_claim;

    internal static void ResetStatics() => check_claim = 0;
}
