namespace Zestwick.Platform.Services;

// The three ad services the game can be served by. The game reaches them only through its ad service
// (`Ads` on the player profile), which picks a service per kind of ad from the remote settings.
//
// Rewarded videos, for callers that grant something for watching (the shop's free coins, the gold
// panel's free reward): call `UserData._instance?.ads?.ShowVideo(onRewarded)` in the game. It returns
// false when no video can be shown at all (no source serves videos this run); otherwise `onRewarded` runs
// once, on the main loop, when the video has been watched to its end: on the desktop that is the house
// card's 5-second countdown, with services that only log it is at once. The plain `ShowVideo()` asks for
// a video without a reward. The callback forms below default to "play, then reward at once", so a
// service written against the older members keeps working.

public enum BannerSize { Standard, Smart }

/// <summary>A network that serves banners and interstitials.</summary>
public interface IBannerNetwork
{
    void Initialize(string appId);
    void RequestBanner(string unitId, BannerSize size, AdRequest request);
    void ShowBanner();
    void HideBanner();
    void DestroyBanner();
    void CreateInterstitial(string unitId, AdRequest request);
    bool IsInterstitialLoaded { get; }
    void ShowInterstitial();
    void DestroyInterstitial();
}

/// <summary>What goes with an ad request.</summary>
public sealed record AdRequest(IReadOnlyList<string> Keywords, DateTime BirthDate, bool ChildDirected, IReadOnlyDictionary<string, string> Extras)
{
    /// <summary>Devices that are served test ads only.</summary>
    public IReadOnlyList<string> TestDevices { get; init; } = Array.Empty<string>();
}

[Flags]
public enum AdKinds { None = 0, Banner = 1, Interstitial = 2, RewardedVideo = 4 }

/// <summary>A mediation service with banners, interstitials and rewarded videos.</summary>
public interface IMediationService
{
    void Initialize(AdKinds kinds, string appKey, bool consent);
    void SkipPermissionChecks();
    void SetAge(int years);
    void SetSmartBanners(bool on);
    void ShowBanner();
    void HideBanner();
    bool IsInterstitialLoaded { get; }
    bool IsPrecache { get; }
    void CacheInterstitial();
    void ShowInterstitial();
    void ShowRewardedVideo();
    void DisableNetwork(string name);

    /// <summary>A rewarded video; <paramref name="rewarded"/> runs once when it has been watched to its end.</summary>
    void ShowRewardedVideo(Action rewarded)
    {
        ShowRewardedVideo();
        rewarded();
    }
}

/// <summary>A network that serves rewarded videos.</summary>
public interface IVideoNetwork
{
    void Initialize(string appKey);
    bool IsAdAvailable { get; }
    void Play();

    /// <summary>Plays a video; <paramref name="rewarded"/> runs once when it has been watched to its end.</summary>
    void Play(Action rewarded)
    {
        Play();
        rewarded();
    }
}
