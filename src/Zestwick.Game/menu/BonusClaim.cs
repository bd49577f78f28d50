using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// One free reward's last claim on the bonus clock, stored under its key as a date-time in the form
/// "O" with its time-zone offset, so its wait survives restarts. The gift and the shop's video each have one.
/// </summary>
public sealed class BonusClaim
{
    public BonusClaim(string key) => Key = key;

    public string Key { get; }

    /// <summary>The bonus clock's time at the last claim; the earliest date-time until a claim is read.</summary>
    public DateTimeOffset time = DateTimeOffset.MinValue;

    /// <summary>Reads the stored claim; an absent or unreadable one leaves the time as it was.</summary>
    public void Read()
    {
        string stored = SaveStore.GetString(Key, "");
        if (stored.Length > 0 && DateTimeOffset.TryParseExact(stored, Bonus.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var claimed))
            time = claimed;
    }

    public void Store(DateTimeOffset at)
    {
        time = at;
        SaveStore.SetString(Key, at.ToString(Bonus.TimeFormat, CultureInfo.InvariantCulture));
    }
}
