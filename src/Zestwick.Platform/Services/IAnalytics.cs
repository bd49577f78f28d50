namespace Zestwick.Platform.Services;

/// <summary>App-events analytics.</summary>
public interface IAnalytics
{
    void Activate();
    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
}

/// <summary>Install attribution.</summary>
public interface IAttribution
{
    void Start(string appKey);
    void TrackResume();
}

/// <summary>Local notifications on the device.</summary>
public interface INotifications
{
    void Schedule(int id, string title, string text, double delaySeconds, double repeatSeconds);
    void Cancel(int id);
}
