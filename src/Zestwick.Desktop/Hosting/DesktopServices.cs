using Zestwick.Game;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Desktop.Hosting;

/// <summary>
/// The outside services on the desktop, where no ad or analytics network exists: the house ads, an event log
/// of JSON lines beside the save, and the reminder kept as its next due time in the save.
/// </summary>
internal static class DesktopServices
{
    public static ServiceSet Create(Log log, IDevice device, IHttp http, IPrefs store, string folder, Func<Engine?> engine)
    {
        var events = new EventLogFile(Path.Combine(folder, EventLogFile.FileName), () => DateTime.UtcNow, log);
        return new ServiceSet
        {
            Device = device,
            Http = http,
            BannerNetwork = new HouseBannerNetwork(engine),
            Mediation = new HouseMediation(engine),
            VideoNetwork = new HouseVideoNetwork(engine),
            Analytics = events,
            Attribution = events,
            Notifications = new StoredNotifications(store, () => DateTime.UtcNow, log),
        };
    }
}
