namespace Zestwick.Platform.Services;

/// <summary>App-events analytics.</summary>
public interface IAnalytics
{
    /// <summary>Reports that the app became active.</summary>
    void Activate();

    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);

    bool IsInitialized => true;

    /// <summary>Starts the service; <paramref name="done"/> runs once it can take reports.</summary>
    void Initialize(Action done) => done();
}

/// <summary>Install attribution.</summary>
public interface IAttribution
{
    /// <summary>Obtains the client for <paramref name="appKey"/> and connects it.</summary>
    void Start(string appKey);

    void TrackResume();
}

/// <summary>Local notifications on the device.</summary>
public interface INotifications
{
    void Schedule(int id, string title, string text, double delaySeconds, double repeatSeconds);
    void Cancel(int id);

    /// <summary>
    /// True once per run when notification <paramref name="id"/> came due while the game was closed
    /// (a device that shows notifications itself has nothing to tell).
    /// </summary>
    bool TakeDeliveredWhileAway(int id) => false;
}
