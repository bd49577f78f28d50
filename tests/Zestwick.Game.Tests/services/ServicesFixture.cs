using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Game.Tests.services;

/// <summary>Answers each address with what the test says; null leaves the request waiting, as a slow server does.</summary>
internal sealed class ScriptedHttp : IHttp
{
    /// <summary>
    /// Unless a test replaces it, each request fails at once as if there were no network.
    /// </summary>
    public Func<string, HttpResult?> Answer { get; set; } = _ => new HttpResult(false, "", "offline");
    public List<string> Requests { get; } = new();

    /// <summary>
    /// The address is recorded before the answer is looked up, so a request left waiting is counted
    /// too. A result is delivered synchronously, before Get returns; after a null answer done is
    /// not called later either.
    /// </summary>
    public void Get(string url, Action<HttpResult> done)
    {
        Requests.Add(url);
        if (Answer(url) is { } result) done(result);
    }

    public static HttpResult Body(string body) => new(true, body, "");
}

/// <summary>Records what the game asked of the three ad services, in order.</summary>
internal sealed class RecordingAds : IBannerNetwork, IMediationService, IVideoNetwork
{
    /// <summary>
    /// One list for all three services keeps their calls in a common order, and the prefix tells
    /// them apart. Tests compare these texts exactly, so rewording an entry breaks them.
    /// </summary>
    public List<string> Calls { get; } = new();
    public bool VideoAvailable { get; set; }
    bool IBannerNetwork.IsInterstitialLoaded => true;
    bool IMediationService.IsInterstitialLoaded => true;
    public bool IsPrecache => false;
    public bool IsAdAvailable => VideoAvailable;

    /// <summary>
    /// Members that two of the interfaces share by name are implemented explicitly, so that the
    /// same call on different services writes a different entry.
    /// </summary>
    void IBannerNetwork.Initialize(string appId) => Calls.Add("banner network: initialize");
    public void RequestBanner(string unitId, BannerSize size, AdRequest request) => Calls.Add($"banner network: banner {size}");
    void IBannerNetwork.ShowBanner() => Calls.Add("banner network: show banner");
    void IBannerNetwork.HideBanner() => Calls.Add("banner network: hide banner");
    public void DestroyBanner() { }
    public void CreateInterstitial(string unitId, AdRequest request) => Calls.Add("banner network: load interstitial");
    void IBannerNetwork.ShowInterstitial() => Calls.Add("banner network: show interstitial");
    public void DestroyInterstitial() { }

    public void Initialize(AdKinds kinds, string appKey, bool consent) => Calls.Add($"mediation: initialize {kinds}");
    public void SkipPermissionChecks() { }
    public void SetAge(int years) => Calls.Add($"mediation: age {years}");
    public void SetSmartBanners(bool on) { }
    void IMediationService.ShowBanner() => Calls.Add("mediation: show banner");
    void IMediationService.HideBanner() => Calls.Add("mediation: hide banner");
    public void CacheInterstitial() { }
    void IMediationService.ShowInterstitial() => Calls.Add("mediation: show interstitial");
    public void ShowRewardedVideo() => Calls.Add("mediation: rewarded video");
    public void DisableNetwork(string name) => Calls.Add($"mediation: switch off {name}");

    void IVideoNetwork.Initialize(string appKey) => Calls.Add("video network: initialize");
    public void Play() => Calls.Add("video network: play");

    /// <summary>
    /// True once the mediation or the video network has been initialized. The banner network does
    /// not count: "banner network: initialize" alone gives false, while "mediation: initialize
    /// RewardedVideo" gives true.
    /// </summary>
    public bool Initialized => Calls.Exists(c => c.Contains("initialize") && !c.StartsWith("banner network", StringComparison.Ordinal));
}

/// <summary>A headless run with the outside services in the test's hands: HTTP, ads (recorded or the house's), notifications.</summary>
internal sealed class ServicesFixture
{
    /// <summary>
    /// Separate hosts let a test sort the recorded requests by the start of their address. A
    /// settings object passed in by the test is used as it is, without these hosts.
    /// </summary>
    public const string CountryHost = "http://country.test";
    public const string AdHost = "http://ads.test";

    public ServicesFixture(string firstScene, IPrefs? prefs = null, ScriptedHttp? http = null, bool houseAds = false, GameSettings? settings = null,
        INotifications? notifications = null, IAnalytics? analytics = null, IAttribution? attribution = null)
    {
        // Prefs, Http and Settings are assigned before the engine starts because its options and
        // the Services callback read them. Ads, Device and Log have initializers, which run before
        // the constructor body, so they are ready for the callback as well.
        Prefs = prefs ?? new MemoryPrefs();
        Http = http ?? new ScriptedHttp();
        Settings = settings ?? GameSettings.Defaults with { CountryCheckHost = CountryHost, AdSettingsHost = AdHost };
        // The fixed seed makes runs repeatable, and rethrown errors fail the test instead of only
        // reaching the log.
        Engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions
            {
                Prefs = Prefs,
                Seed = 1,
                RethrowErrors = true,
                LogSink = Log.Add,
                Services = log =>
                {
                    var standIns = ServiceSet.StandIns(log, Device, Http);
                    return new ServiceSet
                    {
                        Device = standIns.Device,
                        Http = Http,
                        BannerNetwork = houseAds ? new HouseBannerNetwork() : Ads,
                        Mediation = houseAds ? new HouseMediation() : Ads,
                        VideoNetwork = houseAds ? new HouseVideoNetwork() : Ads,
                        Analytics = analytics ?? standIns.Analytics,
                        Attribution = attribution ?? standIns.Attribution,
                        Notifications = notifications ?? standIns.Notifications,
                    };
                },
            },
            FirstScene = firstScene,
            Settings = Settings,
        });
        Host = new HeadlessHost(Engine);
        Host.Frame();
    }

    public IPrefs Prefs { get; }
    public ScriptedHttp Http { get; }
    public RecordingAds Ads { get; } = new();
    public FakeDevice Device { get; } = new();
    public GameSettings Settings { get; }
    public List<string> Log { get; } = new();
    public Engine Engine { get; }
    public HeadlessHost Host { get; }

    public string Scene => Engine.Scenes.ActiveName;

    /// <summary>
    /// Finds hidden objects too, so a test can inspect something that is not on screen; use Shown
    /// to ask about visibility.
    /// </summary>
    public SceneObject Get(string name) => Engine.FindIncludingHidden(name) ?? throw new Xunit.Sdk.XunitException($"no object named {name}");

    public bool Shown(string name) => Engine.Find(name) is not null;

    /// <summary>
    /// Looks among shown objects only, so tapping a hidden button fails the test. The settle time
    /// lets the game react before the next assertion; shorten it to catch a state that passes
    /// quickly.
    /// </summary>
    public void Tap(string name, float settle = 0.2f)
    {
        Host.TapObject(Engine.Find(name) ?? throw new Xunit.Sdk.XunitException($"no shown object named {name}"));
        Host.RunSeconds(settle);
    }

    /// <summary>
    /// For objects whose name alone is not enough, such as a button found inside one particular
    /// panel.
    /// </summary>
    public void Tap(SceneObject obj, float settle = 0.2f)
    {
        Host.TapObject(obj);
        Host.RunSeconds(settle);
    }

    /// <summary>A store whose player has answered the ads question and the age.</summary>
    public static MemoryPrefs Returning(bool ageAnswered = true, bool agreed = false)
    {
        // Each call makes a new store, so keep the returned one to share it between runs. Without
        // ageAnswered neither age key is written and the age question stays open; without agreed
        // the country check still decides about the terms window.
        var prefs = new MemoryPrefs();
        prefs.SetInt(loading.AnsweredKey, 1);
        if (ageAnswered)
        {
            prefs.SetInt(SaveKeys.AgeNumber, 18);
            prefs.SetInt(SaveKeys.AgeIsChek, 1);
        }
        if (agreed) prefs.SetInt(Consent.AgreeKey, 1);
        return prefs;
    }
}
