using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The game's side of the mediation service: its key, its log labels and the player's age.</summary>
public sealed class MediationClient
{
    private readonly Engine _engine;

    public string appKey;
    public string interstitialLabel = "CACHE INTERSTITIAL";
    public string videoLabel = "Loading";

    public MediationClient(Engine engine, UserData? userData)
    {
        _engine = engine;
        appKey = GameSettings.Current.MediationKey;
        engine.Services.Mediation.SkipPermissionChecks();
        if (userData is { ageIsChek: true }) SetAge(userData.ageNumber);
    }

    public void SetAge(int years)
    {
        _engine.Services.Mediation.SetAge(years);
        _engine.Log.Info($"ads: age {years} passed to the mediation service");
    }
}
