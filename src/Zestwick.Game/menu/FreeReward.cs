using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The free rewards for a video (the gold panel's gift and the shop hub's video): asked for with the
/// video, granted once it has been watched to its end and not before, then waiting two hours on the
/// bonus clock by the claim its button follows.
/// </summary>
public static class FreeReward
{
    /// <summary>
    /// Asks for the video. False when no video can be shown at all: then nothing is granted or claimed.
    /// <paramref name="granted"/> runs after the grant, for the panel to show the new balances.
    /// </summary>
    public static bool Request(Engine engine, UserData? profile, BonusInterface? button, string claimKey, int gold, int coins, Action granted)
    {
        void Reward() => Grant(engine, button, claimKey, gold, coins, granted);
        if (profile?.ads is { } ads) return ads.ShowVideo(Reward);
        engine.Services.Mediation.ShowRewardedVideo(Reward);
        return true;
    }

    private static void Grant(Engine engine, BonusInterface? button, string claimKey, int gold, int coins, Action granted)
    {
        MenuManager.golds = Saturating.Add(MenuManager.golds, gold);
        SaveStore.SetScrambled(SaveKeys.Golds, MenuManager.golds);
        MenuManager.totalscore = Saturating.Add(MenuManager.totalscore, coins);
        SaveStore.SetScrambled(SaveKeys.TotalScore, MenuManager.totalscore);
        // The wait starts with the grant: a video that never ends costs no wait.
        if (button is { IsAlive: true }) button.Claimed();
        else
        {
            var keeper = Bonus.Instance(engine);
            keeper.Claim(keeper.ClaimFor(claimKey));
        }
        granted();
    }
}
