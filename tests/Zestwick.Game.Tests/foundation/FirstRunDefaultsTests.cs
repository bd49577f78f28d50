/*
 * Checks the values a new save starts with and the order they are written in. WriteLog passes each
 * call on to a MemoryPrefs and notes the writes on the way. One test uses the real scrambling for
 * a menu start and a day start and compares their keys; the other swaps the scrambling for
 * readable text and compares every key and value.
 */
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.foundation;

public class FirstRunDefaultsTests
{
    /// <summary>Notes the key of every write, in order, and keeps the values.</summary>
    private sealed class WriteLog : IPrefs
    {
        private readonly MemoryPrefs _values = new();
        public List<string> Keys { get; } = new();
        /// <summary>Every write as "key=value", in order.</summary>
        public List<string> Writes { get; } = new();

        public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(key, defaultValue);
        public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
        public void SetInt(string key, int value) { Note(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture)); _values.SetInt(key, value); }
        public void SetFloat(string key, float value) { Note(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture)); _values.SetFloat(key, value); }
        public void SetString(string key, string value) { Note(key, value); _values.SetString(key, value); }
        /// <summary>
        /// Both lists grow together, one entry per write, so a key written twice shows up twice.
        /// Deletions are not noted.
        /// </summary>
        private void Note(string key, string value) { Keys.Add(key); Writes.Add(key + "=" + value); }
        public bool HasKey(string key) => _values.HasKey(key);
        public void DeleteKey(string key) => _values.DeleteKey(key);
        public void DeleteAll() => _values.DeleteAll();
        public bool Save() => _values.Save();
    }

    /// <summary>
    /// Scrambled values carry random letters here, so callers compare Keys or decrypted values
    /// rather than Writes.
    /// </summary>
    private static WriteLog Written(bool fromDayScene)
    {
        var log = new WriteLog();
        log.WriteFirstRunDefaults(fromDayScene);
        return log;
    }

    [Fact]
    public void A_day_that_runs_first_writes_the_menus_values_in_the_same_order_less_the_coins_upgrade2_and_the_soup_containers()
    {
        var menu = Written(fromDayScene: false);
        var day = Written(fromDayScene: true);

        // Compares the order as well as the names. TotalScore is not among the keys left out: a
        // day writes it too, but as 0 instead of the menu's 100.
        Assert.Equal(menu.Keys.Where(key => key is not ("Upgrade2" or "ChinaSoupContainerUpgrade")), day.Keys);
        Assert.Equal(100, EncryptionHandler64.DecryptInt(menu.GetString(SaveKeys.TotalScore)));
        Assert.Equal(0, EncryptionHandler64.DecryptInt(day.GetString(SaveKeys.TotalScore)));
        Assert.Equal(3, day.GetInt("Aus/top-shed-1"));
        Assert.Equal("China/a-1", day.GetString(ChinaKitchen.China_TableTop));
        // The marker is found after a day's start, so it cannot be one of the two keys a day
        // leaves out.
        Assert.True(FirstRunDefaults.WrittenIn(day));
    }

    /// <summary>
    /// The first run as a new player's save has always had it: each scrambled value draws its random letters in
    /// turn, so the order is part of the save's bytes. Scrambled values show here as "#n".
    /// </summary>
    [Fact]
    public void The_first_run_writes_every_kitchens_starting_values_in_the_order_saves_have_always_had()
    {
        var log = new WriteLog();
        // The function passed in takes the place of the scrambler and marks its output with #, so
        // the log shows that Golds=#0 goes through it while Upgrade2=1 is stored plain.
        FirstRunDefaults.Write(log, n => "#" + n, fromDayScene: false);

        // The match is exact: a missing, extra, repeated or moved write fails, as does a changed
        // value.
        Assert.Equal(new[]
        {
            "Golds=#0", "TotalScore=#100", "Cupcake=#0", "Handcuff=#0",
            "GrillsUpgrade=#0", "USCokeUpgrade=#0", "PlateUpgrade=#0", "USStars=#0", "USLevels=#0",
            "US_TableCover=US/base-flat-1", "US_TableTop=US/top-floor-1", "US/base-flat-1=1", "US/top-floor-1=1",
            "AusLevels=#0", "ItalyLevels=#0", "ChinaLevels=#0",
            "ItalyStars=#0", "Italy_TableCover=Italy/1", "Italy_TableTop=Italy/top-strip-1",
            "ItalyPlateUpgrade=#0", "ItalyCokeUpgrade=#0", "OvenUpgrade=#0", "Italy/1=1", "Italy/top-strip-1=1",
            "ChinaStars=#0", "China_TableCover=China/1", "China_TableTop=China/a-1",
            "ChinaPlateUpgrade=#0", "ChinaBowlsUpgrade=#0", "ChinaPansUpgrade=#0", "ChinaSoupContainerUpgrade=#0", "China/1=1", "China/a-1=1",
            "AusStars=#0", "Aus_TableCover=Aus/1", "Aus_TableTop=Aus/top-shed-1",
            "AusPlateUpgrade=#0", "FriesUpgrade=#0", "AusCokeUpgrade=#0", "AusGrillsUpgrade=#0", "Aus/1=1", "Aus/top-shed-1=3",
            "Upgrade2=1",
        }, log.Writes);
    }
}
