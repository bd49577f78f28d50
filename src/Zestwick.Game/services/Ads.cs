using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Game;

/// <summary>
/// The ad service on the profile object: which outside service serves banners, interstitials and rewarded
/// videos (from the remote settings, remembered in the store), started only once the terms window is closed
/// and the age confirmed. Banners and interstitials can be switched off by a setting; videos stay.
/// </summary>
public sealed class Ads : Behaviour
{
    public enum State { None = 0, WaitingForResponse = 1, ERROR = 2, OK = 3 }

    public const string BannerSourceKey = SaveKeys.BannerSource, InterstitialSourceKey = SaveKeys.InterstitialSource, VideoSourceKey = SaveKeys.VideoSource, VideoSource2Key = SaveKeys.VideoSource2;

    /// <summary>Screens taller than this (in density-independent pixels) get a standard banner, the rest a smart one.</summary>
    public const float SmartBannerMaxHeight = 720f;

    public int bannerSource, interstitialSource, videoSource, videoSource2;
    public int numberOfSource = AdSettingsAnswer.HighestSource;
    public int netPosition, numOfNet;
    public string URL = "";
    public string bundle = "";
    public State state = State.None;
    public string[]? values;
    public bool webPageLoaded;
    public UserData? userData;
    public BannerNetworkClient? bannerClient;
    public MediationClient? mediationClient;

    /// <summary>The services have been set up for this run.</summary>
    public bool initialized;

    public int ShownInterstitials { get; private set; }

    private ServiceSet Services => Engine.Services;

    protected override void OnCreated()
    {
        bundle = GameSettings.Current.Bundle;
        URL = GameSettings.Current.AdSettingsAddress;
        numberOfSource = AdSettingsAnswer.HighestSource;
        state = State.None;
        var defaults = AdSources.Defaults;
        bannerSource = StoredSource(BannerSourceKey, defaults.Banner);
        interstitialSource = StoredSource(InterstitialSourceKey, defaults.Interstitial);
        videoSource = StoredSource(VideoSourceKey, defaults.Video);
        videoSource2 = StoredSource(VideoSource2Key, defaults.Video2);
        userData = Owner.GetBehaviour<UserData>();
    }

    // An absent key reads as 0 and gets its default, written back so the next run reads the same.
    private static int StoredSource(string key, int fallback)
    {
        int stored = SaveStore.GetInt(key);
        if (stored != 0) return stored;
        SaveStore.SetInt(key, fallback);
        return fallback;
    }

    protected override void OnStart()
    {
        userData ??= Owner.GetBehaviour<UserData>();
        bannerClient = new BannerNetworkClient(Engine, userData);
        mediationClient = new MediationClient(Engine, userData);
        StartRoutine(SetAds());
    }

    private System.Collections.IEnumerator SetAds()
    {
        Services.Mediation.SkipPermissionChecks();
        var request = LoadWebSetings();
        while (request.MoveNext()) yield return request.Current;
        webPageLoaded = true;
        var check = new WaitSeconds(0.1f);
        while (!(Consent.windowClosed && userData is { ageIsChek: true })) yield return check;
        yield return new WaitSeconds(0.2f);
        Log.Info("reklama inicializacija");
        Initialize();
    }

    /// <summary>Asks for the remote ad settings and applies a good answer; every outcome ends the wait.</summary>
    public System.Collections.IEnumerator LoadWebSetings()
    {
        if (URL.Length == 0)
        {
            state = State.ERROR;
            Log.Info("ads: no ad-settings host is set; the stored sources are used.");
            yield break;
        }
        state = State.WaitingForResponse;
        HttpResult? answer = null;
        Services.Http.Get(URL, result => answer = result);
        while (answer is null) yield return null;
        if (!answer.Value.Ok)
        {
            state = State.ERROR;
            Log.Info($"ads: the ad settings could not be fetched ({LogText.Outside(answer.Value.Error)}); the stored sources are used.");
            yield break;
        }
        state = State.OK;
        values = AdSettingsAnswer.Fields(answer.Value.Body);
        if (AdSettingsAnswer.IsAdAnswer(values)) SetAdsSource();
    }

    /// <summary>Applies the settings answer in <see cref="values"/>: the sources it names and the networks to switch off.</summary>
    public void SetAdsSource()
    {
        if (values is null) return;
        var sources = AdSettingsAnswer.Sources(values, new AdSources(bannerSource, interstitialSource, videoSource, videoSource2));
        bannerSource = sources.Banner;
        interstitialSource = sources.Interstitial;
        videoSource = sources.Video;
        videoSource2 = sources.Video2;
        SavePrefs();
        var (position, count, names) = AdSettingsAnswer.Networks(values, netPosition);
        netPosition = position;
        if (count < 1) return;
        numOfNet = count;
        foreach (var name in names)
        {
            Services.Mediation.DisableNetwork(name);
            Log.Info($"ads: network {LogText.Outside(name)} switched off");
        }
    }

    public void SavePrefs()
    {
        SaveStore.SetInt(BannerSourceKey, bannerSource);
        SaveStore.SetInt(InterstitialSourceKey, interstitialSource);
        SaveStore.SetInt(VideoSourceKey, videoSource);
        SaveStore.SetInt(VideoSource2Key, videoSource2);
    }

    public void LoadPrefs() { }

    public void SetDefaultSource() { }

    public void ShowBanner() { }

    public void Initialize()
    {
        initialized = true;
        InitBanner(bannerSource);
        InitInterstitial(interstitialSource);
        InitVideo(videoSource, videoSource2);
    }

    private static bool BannersAndInterstitials => GameSettings.Current.Ads;

    private BannerSize SizeForScreen => Services.Device.ScreenSizeDp.Y > SmartBannerMaxHeight ? BannerSize.Standard : BannerSize.Smart;

    public void InitBanner(int source)
    {
        if (!BannersAndInterstitials)
        {
            Log.Info("ads: banners are switched off");
            return;
        }
        var size = SizeForScreen;
        if (source == 1)
        {
            bannerClient?.RequestBanner(size);
            return;
        }
        Services.Mediation.SetSmartBanners(size == BannerSize.Smart);
        Services.Mediation.Initialize(AdKinds.Banner, GameSettings.Current.MediationKey, Consent.AgreeBool);
        Services.Mediation.ShowBanner();
    }

    public void InitInterstitial(int source)
    {
        if (!BannersAndInterstitials) return;
        if (source == 1) bannerClient?.RequestInterstitial();
        else Services.Mediation.Initialize(AdKinds.Interstitial, GameSettings.Current.MediationKey, Consent.AgreeBool);
    }

    public void InitVideo(int source, int source2)
    {
        if (source == 3)
        {
            if (state != State.ERROR) Services.VideoNetwork.Initialize(GameSettings.Current.VideoNetworkKey);
        }
        else if (source != 1)
        {
            Services.Mediation.Initialize(AdKinds.RewardedVideo, GameSettings.Current.MediationKey, Consent.AgreeBool);
        }
        if (source2 != 1) Services.Mediation.Initialize(AdKinds.RewardedVideo, GameSettings.Current.MediationKey, Consent.AgreeBool);
    }

    public void ShowInterstitial()
    {
        if (!BannersAndInterstitials)
        {
            Log.Info("ads: interstitials are switched off");
            return;
        }
        ShownInterstitials++;
        if (interstitialSource == 1)
        {
            bannerClient?.ShowInterstitial();
            return;
        }
        var mediation = Services.Mediation;
        if (mediation.IsInterstitialLoaded && !mediation.IsPrecache) mediation.ShowInterstitial();
        else mediation.CacheInterstitial();
    }

    /// <summary>A rewarded video without a reward of its own.</summary>
    public void ShowVideo() => ShowVideo(static () => { });

    /// <summary>
    /// A rewarded video; <paramref name="rewarded"/> runs once when it has been watched to its end. False
    /// when no video can be shown at all (then nothing runs).
    /// </summary>
    public bool ShowVideo(Action rewarded)
    {
        if (videoSource == 1) return false;
        if (videoSource == 3)
        {
            if (Services.VideoNetwork.IsAdAvailable && state != State.ERROR)
            {
                Services.VideoNetwork.Play(rewarded);
                return true;
            }
            if (videoSource2 != 2) return false;
        }
        Services.Mediation.ShowRewardedVideo(rewarded);
        return true;
    }

    public void HideBanner()
    {
        if (bannerSource == 1) bannerClient?.HideBanner();
        else Services.Mediation.HideBanner();
    }

    /// <summary>The confirmed age, passed to both ad services.</summary>
    public void SetAge(int years)
    {
        mediationClient?.SetAge(years);
        bannerClient?.SetAge();
    }
}
