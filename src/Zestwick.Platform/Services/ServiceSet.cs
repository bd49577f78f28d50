namespace Zestwick.Platform.Services;

/// <summary>The device and the outside services the game reaches; the host fills it.</summary>
public sealed class ServiceSet
{
    public required IDevice Device { get; init; }
    public required IHttp Http { get; init; }
    public required IBannerNetwork BannerNetwork { get; init; }
    public required IMediationService Mediation { get; init; }
    public required IVideoNetwork VideoNetwork { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required INotifications Notifications { get; init; }

    /// <summary>Logging stand-ins for everything, with a hand-set device and an offline HTTP client.</summary>
    public static ServiceSet StandIns(Log log, IDevice? device = null, IHttp? http = null)
    {
        var analytics = new StandInAnalytics(log);
        return new ServiceSet
        {
            Device = device ?? new FakeDevice(),
            Http = http ?? new FakeHttp(),
            BannerNetwork = new StandInBannerNetwork(log),
            Mediation = new StandInMediation(log),
            VideoNetwork = new StandInVideoNetwork(log),
            Analytics = analytics,
            Attribution = analytics,
            Notifications = analytics,
        };
    }
}
