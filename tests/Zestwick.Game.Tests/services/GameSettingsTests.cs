/*
 * Checks how GameSettings.Load merges a JSON file, environment variables and command-line pairs
 * over the built-in defaults, and what it does with bad input. The tests go through one local Load
 * helper, which takes the three sources as plain values and returns the settings together with the
 * logged lines. No real environment or file is read, so the cases do not affect one another.
 */
namespace Zestwick.Game.Tests.services;

public sealed class GameSettingsTests
{
    /// <summary>
    /// A variable that is missing from the dictionary, or a missing dictionary, gives null, which
    /// stands for a variable that is not set.
    /// </summary>
    private static (GameSettings Settings, List<string> Log) Load(string? file, Dictionary<string, string>? variables = null, params (string, string)[] line)
    {
        var log = new List<string>();
        var settings = GameSettings.Load(file, name => variables?.GetValueOrDefault(name), line.Select(p => new KeyValuePair<string, string>(p.Item1, p.Item2)).ToList(), log.Add);
        return (settings, log);
    }

    [Fact]
    public void The_file_then_the_variables_then_the_command_line_set_each_setting()
    {
        // Later sources win setting by setting: the attribution key goes from FILEKEY to VARKEY to
        // LINEKEY, and "on" from the command line overrides false from the file. The ad host and
        // the timeout appear only in the file and so keep its values.
        var (settings, log) = Load(
            """{ "adSettingsHost": "http://127.0.0.1:8080", "countryCheckHost": "http://a.test", "ads": false, "attributionApiKey": "FILEKEY", "httpTimeoutSeconds": 3 }""",
            new() { ["ZESTWICK_COUNTRY_CHECK_HOST"] = "https://b.test:9443", ["ZESTWICK_ATTRIBUTION_API_KEY"] = "VARKEY" },
            ("attributionApiKey", "LINEKEY"), ("ads", "on"));
        Assert.Empty(log);
        Assert.Equal("http://127.0.0.1:8080/slots/kordexa-ads.php?bundle=com.tavelbor.zestwickgrillV3", settings.AdSettingsAddress);
        Assert.Equal("https://b.test:9443/slots/country-code.php", settings.CountryCheckAddress);
        Assert.Equal("LINEKEY", settings.AttributionApiKey);
        Assert.True(settings.Ads);
        Assert.Equal(3, settings.HttpTimeoutSeconds);
    }

    [Fact]
    public void Without_any_setting_no_request_has_an_address()
    {
        // With no host the address is empty and not a bare path, while ads stay on by default.
        var (settings, _) = Load(null);
        Assert.Equal("", settings.AdSettingsAddress);
        Assert.Equal("", settings.CountryCheckAddress);
        Assert.True(settings.Ads);
    }

    /// <summary>
    /// The rows cover unreadable JSON, JSON that is no object, a wrong scheme, a host with a path,
    /// a timeout of zero, an unknown name and a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "cannot be read")]
    [InlineData("[1, 2]", "no object")]
    [InlineData("""{ "adSettingsHost": "ftp://x.test" }""", "not a value for adSettingsHost")]
    [InlineData("""{ "adSettingsHost": "http://x.test/other/path" }""", "not a value for adSettingsHost")]
    [InlineData("""{ "httpTimeoutSeconds": 0 }""", "not a value for httpTimeoutSeconds")]
    [InlineData("""{ "ads": "maybe" }""", "not a value for ads")]
    [InlineData("""{ "colour": "red" }""", "no setting \"colour\"")]
    [InlineData("""{ "bundle": [1] }""", "needs a text")]
    public void A_bad_file_or_value_is_said_in_the_log_and_leaves_the_built_in_value(string file, string said)
    {
        var (settings, log) = Load(file);
        Assert.Contains(log, line => line.Contains(said, StringComparison.Ordinal));
        // Compares the whole settings object, so one bad entry must not disturb any other setting.
        Assert.Equal(GameSettings.Defaults, settings);
    }
}
