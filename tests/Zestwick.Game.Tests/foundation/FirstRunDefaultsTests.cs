using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.foundation;

public class FirstRunDefaultsTests
{
    /// <summary>Notes the key of every write, in order, and keeps the values.</summary>
    private sealed class WriteLog : IPrefs
    {
        private readonly MemoryPrefs _values = new();
        public List<string> Keys { get; } = new();

        public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue = 0f) => _values.GetFloat(key, defaultValue);
        public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
        public void SetInt(string key, int value) { Keys.Add(key); _values.SetInt(key, value); }
        public void SetFloat(string key, float value) { Keys.Add(key); _values.SetFloat(key, value); }
        public void SetString(string key, string value) { Keys.Add(key); _values.SetString(key, value); }
        public bool HasKey(string key) => _values.HasKey(key);
        public void DeleteKey(string key) => _values.DeleteKey(key);
        public void DeleteAll() => _values.DeleteAll();
        public bool Save() => _values.Save();
    }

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

        Assert.Equal(menu.Keys.Where(key => key is not ("Upgrade2" or "ChinaSoupContainerUpgrade")), day.Keys);
        Assert.Equal(100, EncryptionHandler64.DecryptInt(menu.GetString(SaveKeys.TotalScore)));
        Assert.Equal(0, EncryptionHandler64.DecryptInt(day.GetString(SaveKeys.TotalScore)));
        Assert.Equal(3, day.GetInt("Aus/top-shed-1"));
        Assert.Equal("China/a-1", day.GetString(SaveKeys.China_TableTop));
        Assert.True(FirstRunDefaults.WrittenIn(day));
    }
}
