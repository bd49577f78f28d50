using System.Globalization;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// One free reward's last claim, kept so that its wait survives restarts and a device clock that is
/// moved. Three things are stored beside each other: the claim on the bonus clock under its key (a
/// date-time in the form "O" with its time-zone offset, moved to now when the clock is set back, so
/// the reward days count from it), the latest claim ever (never moved back), and the seconds the game
/// itself has measured since the claim. The wait is over two hours after the latest claim by the
/// clock, or, while the clock reads earlier than that claim, two hours after the moved one; or once
/// the game has measured two hours. So a clock put back and then right again never gives the reward
/// twice, and a clock put back never makes anyone wait more than two hours. A clock put forward while
/// the game is closed looks like time gone by, and counts as such. The gift and the shop's video each
/// have one.
/// </summary>
public sealed class BonusClaim
{
    /// <summary>The measured seconds are written this often while they run, and when the game pauses or quits.</summary>
    public const float StoreEverySeconds = 30f;

    public BonusClaim(string key) => Key = key;

    public string Key { get; }

    public string LatestKey => Key + "Latest";

    public string PlayedKey => Key + "Played";

    /// <summary>The bonus clock's time at the last claim; the earliest date-time until a claim is read.</summary>
    public DateTimeOffset time = DateTimeOffset.MinValue;

    /// <summary>The latest claim ever made, on the clock as it was before any set back; never moved back.</summary>
    public DateTimeOffset latest = DateTimeOffset.MinValue;

    /// <summary>Seconds of running game measured since the last claim.</summary>
    public double played;

    private double _playedStored;

    public bool Claimed => time != DateTimeOffset.MinValue;

    /// <summary>Reads the stored claim; an absent or unreadable one leaves the time as it was.</summary>
    public void Read()
    {
        if (Parse(SaveStore.GetString(Key, "")) is { } claimed) time = claimed;
        // A save from before the latest claim was kept: its one claim is the latest.
        latest = Parse(SaveStore.GetString(LatestKey, "")) is { } kept && kept >= time ? kept : time;
        // Within a run the count in memory runs ahead of the one stored every so often.
        _playedStored = Math.Max(0, SaveStore.GetInt(PlayedKey));
        played = Math.Max(played, _playedStored);
    }

    /// <summary>
    /// A claim at <paramref name="at"/>. The latest claim moves to it, but never to a moment earlier
    /// than the clock as it was before a set back can read by now: the latest claim plus the time the
    /// game measured since, and, when the clock reads before the latest claim, plus how far it was put
    /// back.
    /// </summary>
    public void Store(DateTimeOffset at)
    {
        if (latest == DateTimeOffset.MinValue) latest = at;
        else
        {
            var measured = SafeTime.Add(latest, TimeSpan.FromSeconds(played));
            var candidate = at;
            if (at < latest && time < latest) candidate = SafeTime.Add(at, latest - time);
            latest = Later(Later(candidate, measured), at);
        }
        played = 0;
        Move(at);
        SaveStore.SetString(LatestKey, Format(latest));
        StorePlayed();
    }

    private static DateTimeOffset Later(DateTimeOffset a, DateTimeOffset b) => a > b ? a : b;

    /// <summary>The claim on the bonus clock moves to <paramref name="at"/> (a clock set back), the latest claim stays.</summary>
    public void Move(DateTimeOffset at)
    {
        time = at;
        SaveStore.SetString(Key, Format(at));
    }

    /// <summary>Game time passed; counted only while the wait may still need it.</summary>
    public void Measure(double seconds, TimeSpan wait)
    {
        if (!Claimed || played >= wait.TotalSeconds) return;
        played += seconds;
        if (played - _playedStored >= StoreEverySeconds || played >= wait.TotalSeconds) StorePlayed();
    }

    public void StorePlayed()
    {
        if (!Claimed) return;
        _playedStored = played;
        SaveStore.SetInt(PlayedKey, (int)Math.Min(played, int.MaxValue));
    }

    /// <summary>
    /// Time still to wait at <paramref name="now"/>; zero or less when the reward is ready. While the
    /// clock reads before the latest claim (it was set back), the wait runs from the moved claim.
    /// </summary>
    public TimeSpan Remaining(DateTimeOffset now, TimeSpan wait)
    {
        if (!Claimed) return TimeSpan.Zero;
        var from = now < latest ? (time < now ? time : now) : latest;
        var byClock = SafeTime.Add(from, wait) - now;
        var byPlay = wait - TimeSpan.FromSeconds(Math.Min(played, wait.TotalSeconds));
        return byClock < byPlay ? byClock : byPlay;
    }

    private static DateTimeOffset? Parse(string stored) =>
        stored.Length > 0 && DateTimeOffset.TryParseExact(stored, Bonus.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;

    private static string Format(DateTimeOffset at) => at.ToString(Bonus.TimeFormat, CultureInfo.InvariantCulture);
}
