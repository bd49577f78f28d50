/*
 * Chooses a bench scenario by the first argument, reads the arguments that belong to it and hands
 * them to the class that does the work. Mistakes caught here print a usage line on stderr and give
 * exit code 2; otherwise the code is 0 or whatever the scenario returns. The sweeps over levels
 * collect up to three bare numbers in any position among their options and leave the defaults and
 * range check to LevelSweep.TryRange. Fractions are parsed with the invariant culture, so 0.25
 * means the same under every locale.
 */
using Zestwick.Bench;

string scenario = args.Length > 0 ? args[0] : "engine";
switch (scenario)
{
    case "engine":
        EngineBench.Run();
        return 0;
    case "day":
    {
        int dayLevel = BusyDay.Level;
        // TryParse overwrites dayLevel even when it fails, but a failure leaves through the usage
        // text. BusyDay.Level therefore stays in force only when no level is given.
        if (args.Length > 1 && !(int.TryParse(args[1], out dayLevel) && dayLevel is >= 1 and <= 40))
        {
            Console.Error.WriteLine("usage: day [LEVEL (1-40)] (for example: day 18)");
            return 2;
        }
        DayBench.Run(dayLevel);
        return 0;
    }
    case "bot-days":
    {
        // bot-days [FIRST [LAST [SEEDS]]] [-j JOBS] [--threads]
        var numbers = new List<int>();
        int jobs = 1;
        bool threads = false;
        for (int i = 1; i < args.Length; i++)
        {
            // The extra i++ steps over the value, which would otherwise be taken as a bare number.
            // With "1 40 10 -j 8" the numbers are 1, 40 and 10 and jobs is 8. A bad value such as
            // "-j 0" matches no branch, since "-j" is not a number either, and ends in the usage
            // text.
            if (args[i] == "-j" && i + 1 < args.Length && int.TryParse(args[i + 1], out jobs) && jobs >= 1) i++;
            else if (args[i] == "--threads") threads = true;
            else if (int.TryParse(args[i], out int n) && numbers.Count < 3) numbers.Add(n);
            else
            {
                Console.Error.WriteLine("usage: bot-days [FIRST [LAST [SEEDS]]] [-j JOBS] [--threads (the jobs on threads of this process)] (for example: bot-days 1 40 10 -j 8)");
                return 2;
            }
        }
        // TryRange has already printed its reason when it returns false, so nothing more is
        // written here.
        if (!LevelSweep.TryRange("bot-days", numbers, defaultLast: 10, defaultSeeds: 5, out int first, out int last, out int seeds)) return 2;
        return BotDays.Run(first, last, seeds, jobs, threads);
    }
    case "crash-days":
    {
        // crash-days [--kills N] [-j JOBS] [--speed S] [--max-kill-seconds S] [--dir DIR]
        int kills = 1000, jobs = Math.Max(1, Environment.ProcessorCount - 2);
        float speed = 4f, maxKill = 3f;
        string root = Path.Combine(Path.GetTempPath(), "zestwick-crash-days");
        // Options are read as pairs of name and value, hence the step of two; a new option without
        // a value would shift every pair after it.
        for (int i = 1; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--kills": kills = int.Parse(value); break;
                case "-j": jobs = int.Parse(value); break;
                case "--speed": speed = float.Parse(value, System.Globalization.CultureInfo.InvariantCulture); break;
                case "--max-kill-seconds": maxKill = float.Parse(value, System.Globalization.CultureInfo.InvariantCulture); break;
                case "--dir": root = value; break;
                default:
                    Console.Error.WriteLine("usage: crash-days [--kills N] [-j JOBS] [--speed S (times real time)] [--max-kill-seconds S] [--dir DIR]");
                    return 2;
            }
        }
        return CrashDays.Run(new CrashDays.Options(kills, jobs, speed, maxKill, root));
    }
    case "crash-days-child":
        // The four values are taken by position, so whoever starts this scenario must pass all of
        // them in this order.
        return CrashDays.Child(args[1], int.Parse(args[2]), ulong.Parse(args[3]), float.Parse(args[4], System.Globalization.CultureInfo.InvariantCulture));
    case "fuzz-days":
    {
        // fuzz-days [CASES [SEED]]: mutated kept days fed to the reader.
        int cases = args.Length > 1 ? int.Parse(args[1]) : 1_000_000;
        // Without a SEED the machine's uptime in milliseconds is used. The result line prints the
        // seed, so the same one can be given again.
        ulong seed = args.Length > 2 ? ulong.Parse(args[2]) : (ulong)Environment.TickCount64;
        var good = Zestwick.Game.DayKeptBytes.Of(36, 8, seconds: 12);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var result = Zestwick.Game.SnapshotFuzz.Run(good, cases, seed);
        Console.WriteLine($"fuzz-days: {result.Cases} mutated kept days (seed {seed}, {good.Length} bytes each before mutation): {result.Throws} threw, {result.Readable} still readable, {result.BrokenRules} of those broke a rule; {clock.Elapsed.TotalSeconds:0.0} s");
        if (result.FirstThrow is not null) Console.WriteLine("  " + result.FirstThrow);
        // A mutated day that the reader turns down is a good outcome. Only an exception, or a day
        // that reads but breaks a rule, makes the exit code 1.
        return result.Throws == 0 && result.BrokenRules == 0 ? 0 : 1;
    }
    case "bot-days-rows":
        // A worker of bot-days -j: bot-days-rows SEEDS LEVEL..., one line of the table per level.
        foreach (var played in args.Skip(2)) Console.WriteLine(BotDays.Row(int.Parse(played), int.Parse(args[1])));
        return 0;
    case "key-days":
    {
        // key-days [FIRST [LAST [SEEDS]]] [--key-seconds S] [--arrows-only]
        var numbers = new List<int>();
        float keySeconds = 0.25f;
        bool arrowsOnly = false;
        for (int i = 1; i < args.Length; i++)
        {
            // A failed parse sets keySeconds to 0, yet that value is not used: the option then
            // falls through to the usage text. Zero and negative paces go the same way.
            if (args[i] == "--key-seconds" && i + 1 < args.Length && float.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out keySeconds) && keySeconds > 0) i++;
            else if (args[i] == "--arrows-only") arrowsOnly = true;
            else if (int.TryParse(args[i], out int n) && numbers.Count < 3) numbers.Add(n);
            else
            {
                Console.Error.WriteLine("usage: key-days [FIRST [LAST [SEEDS]]] [--key-seconds S] [--arrows-only] (for example: key-days 1 40 3)");
                return 2;
            }
        }
        if (!LevelSweep.TryRange("key-days", numbers, defaultLast: 40, defaultSeeds: 1, out int first, out int last, out int seeds)) return 2;
        return KeyDays.Run(first, last, seeds, keySeconds, arrowsOnly);
    }
    case "pad-days":
    {
        // pad-days [FIRST [LAST [SEEDS]]] [--press-seconds S]
        var numbers = new List<int>();
        float pressSeconds = 0.25f;
        for (int i = 1; i < args.Length; i++)
        {
            // Works as the key pace does: the value is skipped once accepted, and one that is not
            // above zero ends in the usage text.
            if (args[i] == "--press-seconds" && i + 1 < args.Length && float.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out pressSeconds) && pressSeconds > 0) i++;
            else if (int.TryParse(args[i], out int n) && numbers.Count < 3) numbers.Add(n);
            else
            {
                Console.Error.WriteLine("usage: pad-days [FIRST [LAST [SEEDS]]] [--press-seconds S] (for example: pad-days 1 40 3)");
                return 2;
            }
        }
        if (!LevelSweep.TryRange("pad-days", numbers, defaultLast: 40, defaultSeeds: 1, out int first, out int last, out int seeds)) return 2;
        return PadDays.Run(first, last, seeds, pressSeconds);
    }
    case "campaign":
        // The campaign reads its own arguments. The slice is valid even with none, because args
        // holds at least the scenario's name here.
        return CampaignRun.Start(args[1..]);
    case "render":
        // The length is tested first, so the indexes after it exist. This case has no braces,
        // which makes level and seconds visible in the whole switch; no other case can declare a
        // local with either name, and that is where names such as dayLevel and idleSeconds come
        // in.
        if (args.Length < 4 || !int.TryParse(args[2], out int level) || level < 1 || level > 40 || !double.TryParse(args[3], System.Globalization.CultureInfo.InvariantCulture, out double seconds) || seconds <= 0)
        {
            Console.Error.WriteLine("usage: render SCENE LEVEL SECONDS (for example: render US_Scene 8 30, render MenuScene 1 30)");
            return 2;
        }
        return RenderBench.Run(args[1], level, seconds);
    case "idle":
    {
        // idle SCENE SECONDS [--level N] [--runs N] [--pause] [--unfocus] [--program DLL]
        if (args.Length < 3 || !double.TryParse(args[2], System.Globalization.CultureInfo.InvariantCulture, out double idleSeconds) || idleSeconds <= 0)
        {
            Console.Error.WriteLine("usage: idle SCENE SECONDS [--level N] [--runs N] [--pause] [--unfocus] [--program DLL] (for example: idle MenuScene 30, idle US_Scene 30 --pause)");
            return 2;
        }
        // Starts from the defaults of Options; each accepted option below replaces the record with
        // a copy that differs in one property.
        var idle = new IdleBench.Options(args[1], idleSeconds);
        for (int i = 3; i < args.Length; i++)
        {
            if (args[i] == "--pause") idle = idle with { Pause = true };
            else if (args[i] == "--unfocus") idle = idle with { Unfocus = true };
            else if (args[i] == "--level" && i + 1 < args.Length && int.TryParse(args[i + 1], out int idleLevel) && idleLevel is >= 1 and <= 40) idle = idle with { Level = idleLevel };
            else if (args[i] == "--runs" && i + 1 < args.Length && int.TryParse(args[i + 1], out int runs) && runs >= 1) idle = idle with { Runs = runs };
            else if (args[i] == "--program" && i + 1 < args.Length && File.Exists(args[i + 1])) idle = idle with { Program = Path.GetFullPath(args[i + 1]) };
            else
            {
                // Reached also by a known option whose value is missing or out of range: "--level
                // 41" is reported as unknown option "--level".
                Console.Error.WriteLine($"idle: unknown option \"{args[i]}\"");
                return 2;
            }
            // Only accepted options get this far, and args[i] still holds the name, so the ones
            // that carry a value skip it here.
            if (args[i] is "--level" or "--runs" or "--program") i++;
        }
        return IdleBench.Run(idle);
    }
    case "start":
        // start PROGRAM [RUNS]: the published build's first frame beside the empty window's.
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: start PROGRAM [RUNS] (for example: start publish/linux-x64/Zestwick.Desktop 3)");
            return 2;
        }
        // The path is made absolute before it is passed on, and three runs are made when RUNS is
        // left out.
        return StartBench.Run(Path.GetFullPath(args[1]), args.Length > 2 ? int.Parse(args[2]) : 3);
    case "empty-window":
        return EmptyWindow.Run(args.Length > 1 ? double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 0);
    case "busy-save":
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: busy-save FOLDER (writes the busy day's save there, for --data-dir)");
            return 2;
        }
        // A second argument, when given, sets the level of the save in place of BusyDay.Level.
        BusyDay.WriteSave(args[1], args.Length > 2 ? int.Parse(args[2]) : BusyDay.Level);
        return 0;
    default:
        Console.Error.WriteLine($"unknown scenario \"{scenario}\"; known: engine, day, bot-days, key-days, pad-days, campaign, render, idle, start, empty-window, busy-save");
        return 2;
}
