using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The advertisement controller on the profile object. Until the ad networks are wired, it only logs.</summary>
public sealed class Ads : Behaviour
{
    public int ShownInterstitials { get; private set; }

    public void ShowInterstitial()
    {
        ShownInterstitials++;
        Log.Info("ads: interstitial requested");
    }

    public void ShowVideo() => Log.Info("ads: rewarded video requested");

    public void HideBanner() => Log.Info("ads: banner hidden");
}
