/*
 * Gathers the sources of a run's settings and passes them to GameSettings.Load, which does the
 * merging. Help builds its listing from GameSettings.Defaults, so it follows the defaults without
 * a second list to maintain.
 */
using Zestwick.Game;

namespace Zestwick.Desktop.Hosting;

/// <summary>The run's settings: "settings.json" in the save folder, then the ZESTWICK_* variables, then the command line.</summary>
internal static class DesktopSettings
{
    public static GameSettings Load(string folder, LaunchOptions options, Func<string, string?> variable, Action<string> log)
    {
        string path = Path.Combine(folder, GameSettings.FileName);
        string? text = null;
        try
        {
            // A missing file leaves text null without a message. An unreadable one is logged and
            // also leaves it null, so neither stops the start.
            if (File.Exists(path)) text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log($"{path} cannot be read ({ex.Message}); the built-in settings are used.");
        }
        var settings = GameSettings.Load(text, variable, options.Settings, log);
        // Applied after the merge, so NoAds wins over an Ads value from any source.
        return options.NoAds ? settings with { Ads = false } : settings;
    }

    /// <summary>The text of --help-settings: each setting, its variable and its built-in value.</summary>
    public static string Help()
    {
        var lines = new List<string>
        {
            $"Settings, read from {GameSettings.FileName} in the save folder (a JSON object of name: value),",
            "then from the environment, then from --setting NAME=VALUE:",
            "",
        };
        foreach (var (name, value) in GameSettings.Defaults.Values())
            lines.Add($"  {name,-20} {GameSettings.VariableOf(name),-34} default: {(value.Length == 0 ? "(none)" : value)}");
        return string.Join(Environment.NewLine, lines);
    }
}
