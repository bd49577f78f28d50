/*
 * Drives the current engine's shared HouseAdCards from the banner-network calls: Initialize must
 * come first, CreateInterstitial then readies a single showing that ShowInterstitial uses up, and
 * with no engine the calls that would reach the cards do nothing.
 */
using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Game;

/// <summary>The banner network as the house serves it: the house banner and the interstitial card.</summary>
public sealed class HouseBannerNetwork : IBannerNetwork
{
    private readonly Func<Engine?> _engine;
    private bool _initialized;

    public HouseBannerNetwork(Func<Engine?>? engine = null) => _engine = engine ?? (() => Engine.Current);

    private HouseAdCards? Cards => _engine() is { } engine ? HouseAdCards.For(engine) : null;

    public bool IsInterstitialLoaded { get; private set; }

    public void Initialize(string appId) => _initialized = true;

    public void RequestBanner(string unitId, BannerSize size, AdRequest request) { }

    public void ShowBanner()
    {
        if (_initialized) Cards?.ShowBanner();
    }

    public void HideBanner() => Cards?.HideBanner();

    public void DestroyBanner() => Cards?.HideBanner();

    /// <summary>
    /// Before Initialize this leaves the flag false, so ShowInterstitial returns without a card.
    /// </summary>
    public void CreateInterstitial(string unitId, AdRequest request) => IsInterstitialLoaded = _initialized;

    public void ShowInterstitial()
    {
        if (!IsInterstitialLoaded) return;
        // Cleared before the card opens, so another showing needs a new CreateInterstitial.
        IsInterstitialLoaded = false;
        Cards?.ShowInterstitial();
    }

    public void DestroyInterstitial() => IsInterstitialLoaded = false;
}
