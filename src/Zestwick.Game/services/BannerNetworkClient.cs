using Zestwick.Platform;
using Zestwick.Platform.Services;

namespace Zestwick.Game;

/// <summary>The game's side of the banner network: its banner, its interstitial and the request that goes with both.</summary>
public sealed class BannerNetworkClient
{
    public const string Keyword = "game";
    public const string BackgroundColour = "9B30FF";
    public static readonly IReadOnlyList<string> TestDevices = new[] { "EMULATOR", "TEST-DEVICE-PLACEHOLDER" };

    private readonly Engine _engine;
    private readonly UserData? _userData;

    public DateTime birthDate = new(1985, 1, 1);
    public bool hasBanner;

    public BannerNetworkClient(Engine engine, UserData? userData)
    {
        _engine = engine;
        _userData = userData;
        SetAge();
        Network.Initialize(GameSettings.Current.BannerAppId);
    }

    private IBannerNetwork Network => _engine.Services.BannerNetwork;

    /// <summary>The birth date sent with every request: 1 January of the year of the confirmed age, else of 1985.</summary>
    public void SetAge()
    {
        birthDate = _userData is { ageIsChek: true } user
            ? new DateTime(Math.Max(1, SafeTime.Clamp(_engine.Services.Device.LocalNow).Year - Math.Clamp(user.ageNumber, 0, 150)), 1, 1)
            : new DateTime(1985, 1, 1);
    }

    public AdRequest Request() => new(new[] { Keyword }, birthDate, false, new Dictionary<string, string> { ["color_bg"] = BackgroundColour })
    {
        TestDevices = TestDevices,
    };

    public void RequestBanner(BannerSize size)
    {
        if (hasBanner) Network.DestroyBanner();
        Network.RequestBanner(GameSettings.Current.BannerUnitId, size, Request());
        Network.ShowBanner();
        hasBanner = true;
    }

    public void HideBanner() => Network.HideBanner();

    public void RequestInterstitial() => Network.CreateInterstitial(GameSettings.Current.InterstitialUnitId, Request());

    /// <summary>Shows the loaded interstitial (or says it is not ready) and loads the next one.</summary>
    public void ShowInterstitial()
    {
        if (Network.IsInterstitialLoaded) Network.ShowInterstitial();
        else _engine.Log.Info("Interstitial is not ready yet");
        RequestInterstitial();
    }
}
