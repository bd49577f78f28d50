/*
 * Implements the service interfaces in memory, so the game can run with no outside service
 * answering. `ServiceSet.StandIns` builds the set around one `Log`, which gathers the reported
 * calls of the ad and analytics classes in call order. The interstitial flags are the only state
 * those classes keep, and they change within the call itself. `FakeDevice` and `FakeHttp` instead
 * hold values the caller sets and lists the caller reads back, and they run their callbacks before
 * returning.
 */
using System.Numerics;

namespace Zestwick.Platform.Services;

/// <summary>
/// Services that only log what the game asked for. The desktop build has no ad or analytics
/// network, and tests run on them too (they record calls through the log).
/// </summary>
public sealed class StandInBannerNetwork(Log log) : IBannerNetwork
{
    /// <summary>
    /// True from `CreateInterstitial` until the ad is shown or destroyed, so each further showing
    /// that checks this flag needs a new create call first.
    /// </summary>
    public bool IsInterstitialLoaded { get; private set; }
    public void Initialize(string appId) => log.Info("ads: banner network initialized");
    public void RequestBanner(string unitId, BannerSize size, AdRequest request) => log.Info($"ads: banner requested ({size})");
    public void ShowBanner() => log.Info("ads: banner shown");
    public void HideBanner() => log.Info("ads: banner hidden");
    public void DestroyBanner() { }
    public void CreateInterstitial(string unitId, AdRequest request) { IsInterstitialLoaded = true; log.Info("ads: interstitial loaded"); }
    public void ShowInterstitial() { log.Info("ads: interstitial shown"); IsInterstitialLoaded = false; }
    public void DestroyInterstitial() => IsInterstitialLoaded = false;
}

public sealed class StandInMediation(Log log) : IMediationService
{
    public bool IsInterstitialLoaded { get; private set; }
    public bool IsPrecache => false;
    public void Initialize(AdKinds kinds, string appKey, bool consent) => log.Info($"ads: mediation initialized for {kinds}");
    public void SkipPermissionChecks() { }
    public void SetAge(int years) { }
    public void SetSmartBanners(bool on) { }
    public void ShowBanner() => log.Info("ads: mediation banner shown");
    public void HideBanner() => log.Info("ads: mediation banner hidden");
    /// <summary>
    /// Takes effect at once and writes no log line; a test sees it only through
    /// `IsInterstitialLoaded`.
    /// </summary>
    public void CacheInterstitial() => IsInterstitialLoaded = true;
    public void ShowInterstitial() { log.Info("ads: mediation interstitial shown"); IsInterstitialLoaded = false; }
    public void ShowRewardedVideo() => log.Info("ads: mediation rewarded video shown");
    public void DisableNetwork(string name) => log.Info($"ads: network {LogText.Outside(name)} switched off");
}

public sealed class StandInVideoNetwork(Log log) : IVideoNetwork
{
    /// <summary>
    /// Code that asks this before playing takes its no-video path; `Play` itself does not check it.
    /// </summary>
    public bool IsAdAvailable => false;
    public void Initialize(string appKey) => log.Info("ads: video network initialized");
    public void Play() => log.Info("ads: video played");
}

/// <summary>
/// One instance fills three roles in `ServiceSet.StandIns`, so casting any of the three services
/// reaches the same object.
/// </summary>
public sealed class StandInAnalytics(Log log) : IAnalytics, IAttribution, INotifications
{
    public void Activate() => log.Info("analytics: activated");
    /// <summary>
    /// Only the name reaches the log; `parameters` are dropped, so a test cannot check them here.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) => log.Info($"analytics: {name}");
    public void Start(string appKey) => log.Info("attribution: started");
    public void TrackResume() { }
    /// <summary>
    /// The delay is printed in whole seconds (89.6 gives "90 s"); `text` and `repeatSeconds` are
    /// left out of the line.
    /// </summary>
    public void Schedule(int id, string title, string text, double delaySeconds, double repeatSeconds) =>
        log.Info($"notification {id} scheduled in {delaySeconds:0} s: {title}");
    public void Cancel(int id) => log.Info($"notification {id} cancelled");
}

/// <summary>A device whose clock and reachability are set by hand (tests, headless runs).</summary>
public sealed class FakeDevice : IDevice
{
    /// <summary>
    /// Stands still until assigned, so time-dependent code gives the same result on each run.
    /// </summary>
    public DateTime LocalNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
    public bool InternetReachable { get; set; }
    public Vector2 ScreenSizeDp { get; set; } = new(1280, 720);
    public bool KeepAwake { get; set; }
    public List<string> OpenedUrls { get; } = new();
    /// <summary>False for a machine with no browser: every address asked for is still recorded.</summary>
    public bool CanOpenUrls { get; set; } = true;
    public bool QuitRequested { get; private set; }
    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// Replaces the interface's default, which reports true regardless; the address is recorded
    /// before `opened` runs, so the callback already finds it in `OpenedUrls`.
    /// </summary>
    public void OpenUrl(string url, Action<bool> opened)
    {
        OpenedUrls.Add(url);
        opened(CanOpenUrls);
    }
    public void Quit() => QuitRequested = true;
}

/// <summary>An HTTP client that answers every request with a set result (offline by default).</summary>
public sealed class FakeHttp : IHttp
{
    public HttpResult Answer { get; set; } = new(false, "", "offline");
    public List<string> Requests { get; } = new();
    /// <summary>
    /// `done` runs inside this call, so a callback that calls `Get` again nests, with its address
    /// listed after this one.
    /// </summary>
    public void Get(string url, Action<HttpResult> done)
    {
        Requests.Add(url);
        done(Answer);
    }
}
