using System.Text;
using System.Text.Json;

namespace Zestwick.Platform.Services;

/// <summary>
/// Analytics and attribution kept on the machine: each report is one JSON line appended to a file beside
/// the save ({"time":…,"service":…,"event":…, …}). A file past its size cap is moved to "NAME.old" first,
/// so the log never grows without bound; a write that fails is logged once and the game goes on.
/// </summary>
public sealed class EventLogFile : IAnalytics, IAttribution
{
    public const string FileName = "events.jsonl";
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly string _path;
    private readonly Func<DateTime> _utcNow;
    private readonly Log _log;
    private readonly long _maxBytes;
    private bool _failureLogged;

    public EventLogFile(string path, Func<DateTime> utcNow, Log log, long maxBytes = DefaultMaxBytes)
    {
        _path = path;
        _utcNow = utcNow;
        _log = log;
        _maxBytes = maxBytes;
    }

    public string Path => _path;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void Activate() => Write("analytics", "app_activated");

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) => Write("analytics", name, parameters);

    public void Start(string appKey) =>
        Write("attribution", "connect", new Dictionary<string, string> { ["key"] = KeyHint(appKey) });

    public void TrackResume() => Write("attribution", "resume");

    /// <summary>The key's last four characters, enough to tell which one was used without writing it down.</summary>
    private static string KeyHint(string key) => key.Length == 0 ? "(none set)" : "…" + key[Math.Max(0, key.Length - 4)..];

    private void Write(string service, string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", _utcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteString("service", service);
            json.WriteString("event", name);
            if (parameters is not null)
                foreach (var (key, value) in parameters)
                    if (key is not ("time" or "service" or "event")) json.WriteString(key, value);
            json.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        try
        {
            var info = new FileInfo(_path);
            if (info.Exists && info.Length + line.Length > _maxBytes) File.Move(_path, _path + ".old", overwrite: true);
            using var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
            line.Position = 0;
            line.CopyTo(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (_failureLogged) return;
            _failureLogged = true;
            _log.Info($"The event log {_path} cannot be written ({ex.Message}); events are not kept.");
        }
    }

    /// <summary>The lines of an event log, for tests and tools; a missing file has none.</summary>
    public static IReadOnlyList<string> ReadLines(string path) =>
        File.Exists(path) ? File.ReadAllLines(path, Encoding.UTF8) : Array.Empty<string>();
}
