namespace Zestwick.Platform.Services;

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
public sealed record AdRequest(IReadOnlyList<string> Keywords, DateTime BirthDate, bool ChildDirected, IReadOnlyDictionary<string, string> Extras);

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
}

/// <summary>A network that serves rewarded videos.</summary>
public interface IVideoNetwork
{
    void Initialize(string appKey);
    bool IsAdAvailable { get; }
    void Play();
}
