using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Game;

/// <summary>The mediation service as the house serves it: the house banner, the interstitial card and the rewarded card.</summary>
public sealed class HouseMediation : IMediationService
{
    private readonly Func<Engine?> _engine;
    private AdKinds _initialized;
    private bool _cached;

    public HouseMediation(Func<Engine?>? engine = null) => _engine = engine ?? (() => Engine.Current);

    private HouseAdCards? Cards => _engine() is { } engine ? HouseAdCards.For(engine) : null;

    public bool IsInterstitialLoaded => _cached && (_initialized & AdKinds.Interstitial) != 0;
    public bool IsPrecache => false;

    public void Initialize(AdKinds kinds, string appKey, bool consent)
    {
        _initialized |= kinds;
        // The house always has a card ready.
        if ((kinds & AdKinds.Interstitial) != 0) _cached = true;
    }

    public void SkipPermissionChecks() { }
    public void SetAge(int years) { }
    public void SetSmartBanners(bool on) { }

    public void ShowBanner()
    {
        if ((_initialized & AdKinds.Banner) != 0) Cards?.ShowBanner();
    }

    public void HideBanner() => Cards?.HideBanner();

    public void CacheInterstitial() => _cached = (_initialized & AdKinds.Interstitial) != 0;

    public void ShowInterstitial()
    {
        if (!IsInterstitialLoaded) return;
        Cards?.ShowInterstitial();
    }

    public void ShowRewardedVideo() => ShowRewardedVideo(static () => { });

    // Our own card needs no network, so it plays whether or not the service has been started.
    public void ShowRewardedVideo(Action rewarded) => Cards?.ShowRewarded(rewarded);

    public void DisableNetwork(string name) { }
}
