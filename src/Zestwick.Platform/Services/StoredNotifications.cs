using System.Globalization;
using Zestwick.Platform.Prefs;

namespace Zestwick.Platform.Services;

/// <summary>
/// Local notifications on a machine that shows none: each scheduled one is kept as its next due time
/// (UTC, in the save under "Notification" + id + "Due"). One that came due while the game was closed is
/// told once to the game, which greets the returning player instead.
/// </summary>
public sealed class StoredNotifications : INotifications
{
    private readonly IPrefs _prefs;
    private readonly Func<DateTime> _utcNow;
    private readonly Log _log;
    private readonly HashSet<int> _deliveredWhileAway = new();
    private readonly HashSet<int> _looked = new();
    private readonly DateTime _startedAt;

    public StoredNotifications(IPrefs prefs, Func<DateTime> utcNow, Log log)
    {
        _prefs = prefs;
        _utcNow = utcNow;
        _log = log;
        _startedAt = SafeTime.Clamp(utcNow());
    }

    public static string DueKey(int id) => "Notification" + id.ToString(CultureInfo.InvariantCulture) + "Due";

    /// <summary>The due time kept for <paramref name="id"/>, or null when none is kept or it cannot be read.</summary>
    public DateTime? DueTime(int id)
    {
        string text = _prefs.GetString(DueKey(id), "");
        return DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var due)
            ? due
            : null;
    }

    public void Schedule(int id, string title, string text, double delaySeconds, double repeatSeconds)
    {
        Remember(id);
        if (!double.IsFinite(delaySeconds) || delaySeconds < 0 || delaySeconds > TimeSpan.FromDays(3650).TotalSeconds) delaySeconds = 0;
        var due = SafeTime.Clamp(_utcNow()).AddSeconds(delaySeconds);
        _prefs.SetString(DueKey(id), due.ToString("o", CultureInfo.InvariantCulture));
        _log.Info($"notification {id} due {due.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)} UTC: {title}: {text}");
    }

    public void Cancel(int id)
    {
        Remember(id);
        _prefs.DeleteKey(DueKey(id));
    }

    public bool TakeDeliveredWhileAway(int id)
    {
        Remember(id);
        return _deliveredWhileAway.Remove(id);
    }

    // The time kept from the last run is read before this run first replaces it.
    private void Remember(int id)
    {
        if (!_looked.Add(id)) return;
        if (DueTime(id) is { } due && due <= _startedAt) _deliveredWhileAway.Add(id);
    }
}
