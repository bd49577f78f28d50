/*
 * Turns the program's arguments into one LaunchOptions value, or into an error message at the
 * first argument that can't be used. Parse walks the arguments once from left to right. Options
 * with one value go straight into the options record, while taps, pad presses and settings gather
 * in lists that are attached after the loop. The TryParse helpers read the compound forms,
 * X,Y@SECONDS and BUTTON@SECONDS, and share TrySplitTime and TryNumber so that both treat times
 * alike. A refusal goes through Fail, so a caller must look at the error before using the options.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zestwick.Desktop;

/// <summary>Reads the command line; a bad option gets a clear message (the program then exits with code 2).</summary>
public static class CommandLine
{
    /// <summary>
    /// The ranges, defaults and button names here are typed by hand, as they are in the error
    /// messages of Parse, so a change to a limit in the code has to be carried into both texts.
    /// </summary>
    public const string Usage = """
        Zestwick Grill - run a fast-food counter in four countries.

        Usage: zestwick-grill [options]

          --help               show this text and exit
          --scene NAME         start in the scene NAME instead of the first scene
          --level N            play level N (1-40) when the scene is a day (a day scene
                               without it plays its country's first level; a level of
                               another country is played in that country's kitchen)
          --data-dir DIR       keep the save file in DIR (default: $ZESTWICK_DATA_DIR,
                               else $XDG_DATA_HOME/zestwick-grill, else ~/.local/share/zestwick-grill)
          --seed N             seed the game's random numbers (a whole number)
          --screenshot FILE    render for a while, save a PNG picture to FILE and exit
          --after SECONDS      how long to play before the screenshot (default 3)
          --autoplay           let the built-in player play (the mouse is ignored)
          --tap X,Y[@SECONDS]  before the screenshot, tap the point X,Y of the 1280x720 picture
                               (origin top left) at that game time; may repeat; taps without a
                               time come 0.6 s after the one before, the first at 0.5 s
          --pad NAME           a stand-in controller named NAME is plugged in from the start (the
                               real ones are not read); it presses only what --pad-press says
          --pad-press BUTTON[@SECONDS]
                               the stand-in controller presses BUTTON (a b x y lb rb lt rt start
                               select up down left right) at that game time, or is pulled out
                               (unplug) or plugged back in (plug); may repeat; presses without a
                               time come 0.6 s after the one before, the first at 0.5 s
          --frame-stats        print frame times, frames per second, draw calls and resident
                               memory every few seconds and a summary at exit
          --quit-after SECONDS close the game after SECONDS of play, as if the window was closed
          --msaa               smooth edges by 4x multisampling (costly without a graphics card;
                               shapes have smooth edges without it)
          --redraw-all         draw every object on every frame instead of keeping the still part
                               of the screen in a picture and leaving unchanged frames undrawn
                               (to compare the two)
          --no-ads             no banner and no interstitials (rewarded cards stay available)
          --setting NAME=VALUE set one of the game's settings for this run; may repeat (they are
                               read from settings.json beside the save, then from the variables
                               ZESTWICK_NAME_IN_CAPITALS, then from here; --help-settings lists them)
          --help-settings      list the settings and exit
          --house-ad KIND      show a house ad card at once: interstitial or rewarded (to look at them)

        Keys: the mouse is the finger, Escape is the back key, F11 toggles fullscreen. A game
        controller plays every screen too (D-pad or left stick, A, B, X, Y, the shoulders, Start).
        """;

    /// <summary>
    /// On success the error is null. On failure it holds the message and the returned options are a
    /// fresh set, with nothing kept from the arguments read so far. When an option that takes one
    /// value is given twice, the later one wins.
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new LaunchOptions();
        var taps = new List<ScreenTap>();
        var padPresses = new List<Input.PadPress>();
        var settings = new List<KeyValuePair<string, string>>();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the next argument and moves the loop's own index past it, so the loop doesn't
            // read it again as an option. An argument starting with "--" is left in place and the
            // result is null: "--scene --autoplay" fails for want of a scene name. A single dash
            // does count as a value, so "-5" reaches the check of the option that asked.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--help":
                case "-h":
                    // Parsing goes on after the help flag, so a bad option later on the line still
                    // ends in an error.
                    options = options with { ShowHelp = true };
                    break;
                case "--scene":
                    // The length pattern refuses both a missing value and an empty one.
                    if (Value() is not { Length: > 0 } scene) return Fail(out error, "--scene needs a scene name");
                    options = options with { Scene = scene };
                    break;
                case "--level":
                    // NumberStyles.None admits digits only, so "+5", "-5" and " 5" are refused, as
                    // is a missing value. The level table then decides whether the number is a
                    // level.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out int level) || !Game.LevelTable.Has(level))
                        return Fail(out error, "--level needs a level number from 1 to 40");
                    options = options with { Level = level };
                    break;
                case "--data-dir":
                    if (Value() is not { Length: > 0 } dir) return Fail(out error, "--data-dir needs a folder");
                    options = options with { DataDir = dir };
                    break;
                case "--seed":
                    // Digits only, as for the level. A number too large for 64 bits fails to parse
                    // and gets the same message.
                    if (!ulong.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out ulong seed))
                        return Fail(out error, "--seed needs a whole number of 0 or more");
                    options = options with { Seed = seed };
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } file) return Fail(out error, "--screenshot needs a file name for the PNG");
                    options = options with { ScreenshotFile = file };
                    break;
                case "--after":
                    // NaN parses as a float and is neither below 0 nor above 3600, so it needs a
                    // test of its own. Infinity is caught by the upper limit.
                    if (!float.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out float after) || after < 0f || after > 3600f || float.IsNaN(after))
                        return Fail(out error, "--after needs a number of seconds from 0 to 3600");
                    options = options with { ScreenshotAfter = after };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--no-ads":
                    options = options with { NoAds = true };
                    break;
                case "--house-ad":
                    string? kind = Value();
                    if (kind is not ("interstitial" or "rewarded")) return Fail(out error, "--house-ad needs interstitial or rewarded");
                    options = options with { HouseAd = kind };
                    break;
                case "--help-settings":
                    options = options with { ShowSettingsHelp = true };
                    break;
                case "--setting":
                    // The split is at the first equals sign, which must have at least one
                    // character before it: "A=b=c" gives the name "A" and the value "b=c", "A="
                    // gives an empty value, and "=b" is refused. The name itself isn't checked
                    // here.
                    if (Value() is not { } pair || pair.IndexOf('=') is not (> 0 and var eq))
                        return Fail(out error, "--setting needs NAME=VALUE (see --help-settings)");
                    settings.Add(new KeyValuePair<string, string>(pair[..eq], pair[(eq + 1)..]));
                    break;
                case "--msaa":
                    options = options with { Msaa = true };
                    break;
                case "--redraw-all":
                    options = options with { RedrawAll = true };
                    break;
                case "--frame-stats":
                    options = options with { FrameStats = true };
                    break;
                case "--quit-after":
                    // A missing value becomes an empty string, which doesn't parse. TryNumber lets
                    // 0 through, so 0 is refused separately.
                    if (!TryNumber(Value() ?? "", 86400f, out float quitAfter) || quitAfter <= 0f)
                        return Fail(out error, "--quit-after needs a number of seconds above 0, up to 86400");
                    options = options with { QuitAfter = quitAfter };
                    break;
                case "--tap":
                    // The default time follows the tap typed just before, not the latest one in
                    // time: after "--tap 9,9@5 --tap 1,1@2", a tap without a time comes one gap
                    // after second 2. This relies on the list staying in typed order until the
                    // loop ends.
                    if (!TryParseTap(Value(), taps.Count > 0 ? taps[^1].Seconds + ScreenTap.Gap : ScreenTap.FirstAt, out var tap))
                        return Fail(out error, "--tap needs X,Y or X,Y@SECONDS, with X from 0 to 1280, Y from 0 to 720 and SECONDS from 0 to 3600");
                    taps.Add(tap);
                    break;
                case "--pad":
                    if (Value() is not { Length: > 0 } padName) return Fail(out error, "--pad needs the controller's name (for example \"PS4 Controller\")");
                    options = options with { PadName = padName };
                    break;
                case "--pad-press":
                    // Timed by the same rule as the taps. Unplugging and plugging in are entries
                    // in this list too, so a press without a time can follow one of them.
                    if (!TryParsePadPress(Value(), padPresses.Count > 0 ? padPresses[^1].Seconds + Input.PadPress.Gap : Input.PadPress.FirstAt, out var padPress))
                        return Fail(out error, "--pad-press needs BUTTON or BUTTON@SECONDS, BUTTON one of a b x y lb rb lt rt start select up down left right unplug plug, SECONDS from 0 to 3600");
                    padPresses.Add(padPress);
                    break;
                default:
                    // A stray word lands here as well: in "--autoplay 5" the flag takes no value,
                    // so "5" is read as an option and refused.
                    return Fail(out error, $"unknown option \"{arg}\" (see --help)");
            }
        }
        // Settings keep the order they were typed in, repeated names included. Each list is
        // attached only when it has entries, otherwise the record's own default stays.
        if (settings.Count > 0) options = options with { Settings = settings };
        // OrderBy is a stable sort, so taps with the same time stay in typed order.
        if (taps.Count > 0) options = options with { Taps = taps.OrderBy(t => t.Seconds).ToArray() };
        if (padPresses.Count > 0)
        {
            // Checked after the loop, so "--pad" may come before or after the presses that need
            // it.
            if (options.PadName is null) return Fail(out error, "--pad-press needs --pad NAME: the stand-in controller that presses");
            options = options with { PadPresses = padPresses.OrderBy(p => p.Seconds).ToArray() };
        }
        return options;
    }

    /// <summary>
    /// The time is cut off first, which leaves only the point to split: "640,360@2" gives 2
    /// seconds, then 640 and 360. There must be exactly two parts, and the far edges 1280 and 720
    /// are accepted.
    /// </summary>
    private static bool TryParseTap(string? text, float defaultSeconds, out ScreenTap tap)
    {
        tap = default;
        if (!TrySplitTime(ref text, defaultSeconds, out float seconds)) return false;
        var parts = text.Split(',');
        if (parts.Length != 2 || !TryNumber(parts[0], 1280f, out float x) || !TryNumber(parts[1], 720f, out float y)) return false;
        tap = new ScreenTap(new System.Numerics.Vector2(x, y), seconds);
        return true;
    }

    /// <summary>
    /// The two plug words are matched before the button names because they carry no button: they
    /// are stored as None, with the last argument true for "plug" and false for "unplug". A None
    /// from the name lookup therefore means an unknown button and is refused.
    /// </summary>
    private static bool TryParsePadPress(string? text, float defaultSeconds, out Input.PadPress press)
    {
        press = default;
        if (!TrySplitTime(ref text, defaultSeconds, out float seconds)) return false;
        if (text is "unplug" or "plug")
        {
            press = new Input.PadPress(Zestwick.Platform.PadButton.None, seconds, text == "plug");
            return true;
        }
        var button = Input.PadPress.Parse(text);
        if (button == Zestwick.Platform.PadButton.None) return false;
        press = new Input.PadPress(button, seconds);
        return true;
    }

    /// <summary>Takes an "@SECONDS" ending off <paramref name="text"/>; without one the time is <paramref name="defaultSeconds"/>.</summary>
    private static bool TrySplitTime([NotNullWhen(true)] ref string? text, float defaultSeconds, out float seconds)
    {
        seconds = defaultSeconds;
        if (string.IsNullOrEmpty(text)) return false;
        int at = text.IndexOf('@');
        if (at < 0) return true;
        if (!TryNumber(text[(at + 1)..], 3600f, out seconds)) return false;
        text = text[..at];
        return true;
    }

    /// <summary>
    /// Accepts 0 up to and including the maximum; infinity falls outside it. The invariant culture
    /// keeps the point as the decimal sign on every system, which matters because a comma separates
    /// X from Y in a tap.
    /// </summary>
    private static bool TryNumber(string text, float max, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && !float.IsNaN(value) && value >= 0f && value <= max;

    /// <summary>
    /// Returns options as well as setting the error, so each check in Parse can refuse in a single
    /// return statement.
    /// </summary>
    private static LaunchOptions Fail(out string? error, string message)
    {
        error = message;
        return new LaunchOptions();
    }
}
