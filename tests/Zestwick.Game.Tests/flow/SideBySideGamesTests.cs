using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.flow;

/// <summary>
/// Games in one process keep to themselves: days played side by side, on one thread with their
/// frames interleaved or on several threads at once, end with the coins, serves and save of the
/// same days played alone.
/// </summary>
public class SideBySideGamesTests
{
    /// <summary>A save that can be read out whole, to compare one with another.</summary>
    private sealed class ReadableSave : IPrefs
    {
        private readonly MemoryPrefs _values = new();
        private readonly SortedDictionary<string, string> _shown = new(StringComparer.Ordinal);

        /// <summary>The save a player has on reaching <paramref name="level"/>: the kitchen equipped and decorated.</summary>
        public ReadableSave(int level) => EquippedPrefs.Into(this, level);

        public string Contents => string.Join('\n', _shown.Select(kv => kv.Key + "=" + kv.Value));

        public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(key, defaultValue);
        public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
        public void SetInt(string key, int value) { _values.SetInt(key, value); _shown[key] = "i" + value; }
        public void SetFloat(string key, float value) { _values.SetFloat(key, value); _shown[key] = "f" + value.ToString("R", System.Globalization.CultureInfo.InvariantCulture); }
        public void SetString(string key, string value) { _values.SetString(key, value); _shown[key] = "s" + value; }
        public bool HasKey(string key) => _values.HasKey(key);
        public void DeleteKey(string key) { _values.DeleteKey(key); _shown.Remove(key); }
        public void DeleteAll() { _values.DeleteAll(); _shown.Clear(); }
        public bool Save() => _values.Save();
    }

    private sealed record Outcome(DayReport Report, string Save);

    private static Outcome Alone(int level, ulong seed)
    {
        var save = new ReadableSave(level);
        var report = DayRunner.Play(level, seed, save);
        return new Outcome(report, save.Contents);
    }

    [Fact]
    public void A_US_day_and_an_Australia_day_with_their_frames_interleaved_on_one_thread_end_as_each_does_alone()
    {
        var usAlone = Alone(8, 5);
        var ausAlone = Alone(38, 9);

        var usSave = new ReadableSave(8);
        var us = DayRunner.Start(8, 5, usSave);
        for (int i = 0; i < 200; i++) us.Step();
        // The second game's save is written and its run started while the first one is mid-day.
        var ausSave = new ReadableSave(38);
        var aus = DayRunner.Start(38, 9, ausSave);
        bool usPlays = true, ausPlays = true;
        for (int frame = 0; usPlays || ausPlays; frame++)
        {
            // Uneven turns: two frames of one game to three of the other.
            if (frame % 3 != 2) usPlays = us.Step();
            if (frame % 2 == 0) ausPlays = aus.Step();
        }

        Assert.True(usAlone.Report.Ended && ausAlone.Report.Ended, "a day played alone did not end");
        Assert.True(usAlone.Report.Served > 10 && ausAlone.Report.Served > 10, "too few customers served to tell the games apart");
        Assert.Equal(usAlone, new Outcome(us.Report!, usSave.Contents));
        Assert.Equal(ausAlone, new Outcome(aus.Report!, ausSave.Contents));
    }

    [Fact]
    public async Task Days_of_every_kitchen_played_on_several_threads_at_once_end_as_each_does_alone()
    {
        (int Level, ulong Seed)[] days = { (4, 1), (9, 2), (13, 3), (18, 4), (24, 5), (28, 6), (33, 7), (38, 8) };
        var alone = days.Select(d => Alone(d.Level, d.Seed)).ToArray();

        var together = new Outcome[days.Length];
        var threads = Enumerable.Range(0, 4).Select(t => Task.Factory.StartNew(() =>
        {
            // Each thread plays two days in turn, so a thread's second game follows its first.
            for (int i = t; i < days.Length; i += 4) together[i] = Alone(days[i].Level, days[i].Seed);
        }, TaskCreationOptions.LongRunning)).ToArray();
        await Task.WhenAll(threads);

        for (int i = 0; i < days.Length; i++) Assert.Equal(alone[i], together[i]);
    }
}
