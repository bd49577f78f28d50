using System.Globalization;
using System.Text.Json;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// What a copy of the game is set up with: where its two small requests go, the pages it opens, the
/// outside services' keys and whether banners and interstitials show. Read from "settings.json" beside
/// the save, then from ZESTWICK_* variables, then from the command line; no real host is built in, so a
/// request whose host is not set is not sent.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";
    public const string AdSettingsPath = "/slots/kordexa-ads.php";
    public const string CountryCheckPath = "/slots/country-code.php";

    /// <summary>The built-in settings; the run's settings start from these.</summary>
    public static readonly GameSettings Defaults = new();

    /// <summary>The settings of this run (the start of a run sets them).</summary>
    public static GameSettings Current { get => RunState.Current.Services; set => RunState.Current.Services = value; }

    /// <summary>Scheme, host and port of the ad-settings request ("http://127.0.0.1:8080"); empty sends none.</summary>
    public string AdSettingsHost { get; init; } = "";

    /// <summary>Scheme, host and port of the country check; empty sends none.</summary>
    public string CountryCheckHost { get; init; } = "";

    /// <summary>The application id sent with the ad-settings request.</summary>
    public string Bundle { get; init; } = "com.tavelbor.zestwickgrillV3";

    public string PrivacyPolicyPage { get; init; } = "https://zestwickgrill.example/privacy";

    /// <summary>The privacy page of the ad services, linked from the personalised-ads question.</summary>
    public string AdPrivacyPage { get; init; } = "https://zestwickgrill.example/privacy/ads";

    /// <summary>The game's page in the store, opened when the player agrees to rate it.</summary>
    public string StorePage { get; init; } = "https://zestwickgrill.example/store";

    public string AttributionApiKey { get; init; } = "";
    public string MediationKey { get; init; } = "house";
    public string VideoNetworkKey { get; init; } = "house";
    public string BannerAppId { get; init; } = "house";
    public string BannerUnitId { get; init; } = "house-banner";
    public string InterstitialUnitId { get; init; } = "house-interstitial";

    /// <summary>Banners and interstitials; rewarded videos stay available without them.</summary>
    public bool Ads { get; init; } = true;

    public double HttpTimeoutSeconds { get; init; } = 10;

    /// <summary>The ad-settings address with the application id, or empty while no host is set.</summary>
    public string AdSettingsAddress => AdSettingsHost.Length == 0 ? "" : AdSettingsHost.TrimEnd('/') + AdSettingsPath + "?bundle=" + Uri.EscapeDataString(Bundle);

    public string CountryCheckAddress => CountryCheckHost.Length == 0 ? "" : CountryCheckHost.TrimEnd('/') + CountryCheckPath;

    private delegate GameSettings? Apply(GameSettings settings, string value);

    /// <summary>Every setting by its name in the file; each gives null for a value it cannot take.</summary>
    private static readonly (string Name, Apply Apply)[] Keys =
    {
        ("adSettingsHost", (s, v) => Host(v) is { } h ? s with { AdSettingsHost = h } : null),
        ("countryCheckHost", (s, v) => Host(v) is { } h ? s with { CountryCheckHost = h } : null),
        ("bundle", (s, v) => s with { Bundle = v }),
        ("privacyPolicyPage", (s, v) => s with { PrivacyPolicyPage = v }),
        ("adPrivacyPage", (s, v) => s with { AdPrivacyPage = v }),
        ("storePage", (s, v) => s with { StorePage = v }),
        ("attributionApiKey", (s, v) => s with { AttributionApiKey = v }),
        ("mediationKey", (s, v) => s with { MediationKey = v }),
        ("videoNetworkKey", (s, v) => s with { VideoNetworkKey = v }),
        ("bannerAppId", (s, v) => s with { BannerAppId = v }),
        ("bannerUnitId", (s, v) => s with { BannerUnitId = v }),
        ("interstitialUnitId", (s, v) => s with { InterstitialUnitId = v }),
        ("ads", (s, v) => Flag(v) is { } on ? s with { Ads = on } : null),
        ("httpTimeoutSeconds", (s, v) => Seconds(v) is { } t ? s with { HttpTimeoutSeconds = t } : null),
    };

    public static IEnumerable<string> Names => Keys.Select(k => k.Name);

    /// <summary>Each setting's name and value as text, in the file's order.</summary>
    public IEnumerable<(string Name, string Value)> Values()
    {
        yield return ("adSettingsHost", AdSettingsHost);
        yield return ("countryCheckHost", CountryCheckHost);
        yield return ("bundle", Bundle);
        yield return ("privacyPolicyPage", PrivacyPolicyPage);
        yield return ("adPrivacyPage", AdPrivacyPage);
        yield return ("storePage", StorePage);
        yield return ("attributionApiKey", AttributionApiKey);
        yield return ("mediationKey", MediationKey);
        yield return ("videoNetworkKey", VideoNetworkKey);
        yield return ("bannerAppId", BannerAppId);
        yield return ("bannerUnitId", BannerUnitId);
        yield return ("interstitialUnitId", InterstitialUnitId);
        yield return ("ads", Ads ? "true" : "false");
        yield return ("httpTimeoutSeconds", HttpTimeoutSeconds.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The variable that overrides a setting: "adSettingsHost" is ZESTWICK_AD_SETTINGS_HOST.</summary>
    public static string VariableOf(string name)
    {
        var text = new System.Text.StringBuilder("ZESTWICK_");
        foreach (char c in name)
        {
            if (char.IsUpper(c)) text.Append('_');
            text.Append(char.ToUpperInvariant(c));
        }
        return text.ToString();
    }

    /// <summary>
    /// The settings from the file's text (null when there is no file), the variables and the command
    /// line's name=value pairs, later ones winning. Anything unreadable is said in the log and skipped.
    /// </summary>
    public static GameSettings Load(string? fileText, Func<string, string?> variable, IReadOnlyList<KeyValuePair<string, string>> overrides, Action<string> log)
    {
        var settings = Defaults;
        if (fileText is not null) settings = FromFile(settings, fileText, log);
        foreach (var (name, _) in Keys)
            if (variable(VariableOf(name)) is { } value) settings = Set(settings, name, value, VariableOf(name), log);
        foreach (var (name, value) in overrides) settings = Set(settings, name, value, "--setting", log);
        return settings;
    }

    private static GameSettings FromFile(GameSettings settings, string text, Action<string> log)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException ex)
        {
            log($"{FileName} cannot be read ({LogText.Outside(ex.Message)}); the built-in settings are used and the file is left as it is.");
            return settings;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log($"{FileName} holds no object of settings; the built-in settings are used.");
                return settings;
            }
            foreach (var property in document.RootElement.EnumerateObject())
            {
                string? value = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString(),
                    JsonValueKind.Number => property.Value.GetRawText(),
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    _ => null,
                };
                if (value is null) log($"{FileName}: \"{LogText.Outside(property.Name)}\" needs a text, a number or true/false; left as it was.");
                else settings = Set(settings, property.Name, value, FileName, log);
            }
        }
        return settings;
    }

    private static GameSettings Set(GameSettings settings, string name, string value, string source, Action<string> log)
    {
        foreach (var key in Keys)
        {
            if (!string.Equals(key.Name, name, StringComparison.OrdinalIgnoreCase)) continue;
            if (key.Apply(settings, value.Trim()) is { } changed) return changed;
            log($"{source}: \"{LogText.Outside(value)}\" is not a value for {key.Name}; left as it was.");
            return settings;
        }
        log($"{source}: there is no setting \"{LogText.Outside(name)}\" (settings: {string.Join(", ", Names)}).");
        return settings;
    }

    /// <summary>An http or https address with no path beyond "/", or empty for none.</summary>
    private static string? Host(string value)
    {
        if (value.Length == 0) return "";
        if (!Uri.TryCreate(value, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return null;
        if (uri.AbsolutePath != "/" || uri.Query.Length > 0) return null;
        return uri.GetLeftPart(UriPartial.Authority);
    }

    private static bool? Flag(string value) => value.ToLowerInvariant() switch
    {
        "true" or "1" or "on" or "yes" => true,
        "false" or "0" or "off" or "no" => false,
        _ => null,
    };

    private static double? Seconds(string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s >= 0.1 && s <= 120 ? s : null;
}
