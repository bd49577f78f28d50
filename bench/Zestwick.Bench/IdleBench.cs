/*
 * Compares the processor use of the game left alone with that of an empty window, each started as
 * a separate process. Run alternates the two and prints each run's figures, then all ratios with
 * their median. GameStart and EmptyStart only describe what to launch; Measure launches it on its
 * own display, waits for the first frame, applies pause or loss of focus, and samples the
 * processor counters. Stop ends the process before the display is closed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// A screen left open: the game on SCENE with nobody playing, and the empty window, run one after the
/// other (the order swapped each run) on private virtual displays, and the processor use of each over
/// the same number of seconds, so a busy machine weighs on both alike.
/// </summary>
internal static class IdleBench
{
    private const double WarmUpSeconds = 3;

    /// <param name="Program">Another build of the game to measure (its Zestwick.Desktop.dll), for a before and after.</param>
    public sealed record Options(string Scene, double Seconds, int Level = 8, int Runs = 3, bool Pause = false, bool Unfocus = false, string? Program = null);

    /// <summary>
    /// Percentages are of one core, so a program busy on several threads can go above 100.
    /// ServerPercent is the display server's share over the same time, kept apart from the
    /// program's own.
    /// </summary>
    private readonly record struct Use(double Percent, double ServerPercent, double ResidentMb);

    public static int Run(Options options)
    {
        string game = options.Program ?? RenderBench.ProgramDll();
        string folder = Directory.CreateTempSubdirectory("zestwick-idle-bench-").FullName;
        var ratios = new List<double>();
        var games = new List<double>();
        var empties = new List<double>();
        try
        {
            if (options.Program is not null) Console.WriteLine($"program: {game}");
            Console.WriteLine(Invariant($"scenario: idle ({options.Scene}, level {options.Level}{(options.Pause ? ", paused" : "")}{(options.Unfocus ? ", window not focused" : "")}, {options.Seconds:0} s each after {WarmUpSeconds:0} s, nobody playing; the game and the empty window alternate)"));
            for (int run = 1; run <= options.Runs; run++)
            {
                string load = ProcessorUse.LoadAverage();
                Use gameUse = default, emptyUse = default;
                // Odd runs measure the game first, even runs the empty window first.
                for (int turn = 0; turn < 2; turn++)
                {
                    // In run 1 the first turn compares true with true and measures the game; in
                    // run 2 it compares true with false and measures the empty window. The empty
                    // window has no pause button, so Pause is switched off for it, while Unfocus
                    // applies to both.
                    if ((turn == 0) == (run % 2 == 1)) gameUse = Measure(GameStart(game, folder, options), options);
                    else emptyUse = Measure(EmptyStart(), options with { Pause = false });
                }
                // 6 % against 4 % gives 1.50. The floor of 0.01 keeps the division finite when the
                // empty window's use reads as zero.
                double ratio = gameUse.Percent / Math.Max(0.01, emptyUse.Percent);
                games.Add(gameUse.Percent);
                empties.Add(emptyUse.Percent);
                ratios.Add(ratio);
                Console.WriteLine(Invariant($"run {run}: game {gameUse.Percent:0.0} % of a core (X server {gameUse.ServerPercent:0.0} %, {gameUse.ResidentMb:0.0} MB), empty window {emptyUse.Percent:0.0} % (X server {emptyUse.ServerPercent:0.0} %, {emptyUse.ResidentMb:0.0} MB), ratio {ratio:0.00}, load average {load}"));
            }
            // The joined values are already strings when Invariant sees them, so each one needs
            // the culture passed to its own ToString.
            Console.WriteLine(Invariant($"game_cpu_percent: {string.Join(" / ", games.Select(g => g.ToString("0.0", CultureInfo.InvariantCulture)))}"));
            Console.WriteLine(Invariant($"empty_cpu_percent: {string.Join(" / ", empties.Select(g => g.ToString("0.0", CultureInfo.InvariantCulture)))}"));
            Console.WriteLine(Invariant($"ratio: {string.Join(" / ", ratios.Select(g => g.ToString("0.00", CultureInfo.InvariantCulture)))} (median {Median(ratios):0.00})"));
            return 0;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static ProcessStartInfo GameStart(string game, string folder, Options options)
    {
        // A fresh copy of the busy day's save each time: the game writes to its folder.
        string data = Path.Combine(folder, "data-" + Guid.NewGuid().ToString("N"));
        // The block closes the store before the path is handed on, so the game opens a finished
        // save that nobody else holds.
        using (var store = PrefsStore.Open(data, _ => { }))
        {
            BusyDay.Equip(store, options.Level);
            store.Save();
        }
        var start = new ProcessStartInfo("dotnet");
        // The fixed seed gives every run the same starting conditions.
        foreach (var arg in new[] { game, "--data-dir", data, "--scene", options.Scene, "--level", options.Level.ToString(CultureInfo.InvariantCulture), "--seed", "1", "--frame-stats" })
            start.ArgumentList.Add(arg);
        return start;
    }

    private static ProcessStartInfo EmptyStart()
    {
        var start = new ProcessStartInfo("dotnet");
        start.ArgumentList.Add(typeof(IdleBench).Assembly.Location);
        start.ArgumentList.Add("empty-window");
        // EmptyWindow.Run takes zero seconds as no time limit, so the window stays open until Stop
        // ends it.
        start.ArgumentList.Add("0");
        return start;
    }

    /// <summary>Starts the program on a display of its own, lets it settle, and reads its processor time over the seconds asked.</summary>
    private static Use Measure(ProcessStartInfo start, Options options)
    {
        // Declared before the process and therefore disposed after it, so the program never loses
        // its display while it is still being measured or stopped.
        using var display = BenchDisplay.Start();
        // Redirected streams and a changed environment both require starting without the shell.
        start.UseShellExecute = false;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        var output = new StringBuilder();
        var shown = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            // Output and error lines arrive on different threads, and StringBuilder does not allow
            // writing from both at once.
            lock (output) output.AppendLine(e.Data);
            if (e.Data?.Contains("first frame shown", StringComparison.Ordinal) == true) shown.Set();
        };
        process.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        // Both streams are read all the time. A pipe left unread would fill up and block the
        // program in the middle of a measurement.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            // Waiting for the line about the first frame keeps start-up, which varies in length,
            // out of the warm-up and the measured time.
            if (!shown.Wait(TimeSpan.FromSeconds(60))) throw new InvalidOperationException($"the program showed no frame:\n{output}");
            Thread.Sleep(TimeSpan.FromSeconds(WarmUpSeconds));
            // The day's pause button, top right; the panel then settles.
            if (options.Pause)
            {
                display.Xdotool("mousemove", "1230", "40", "click", "1");
                Thread.Sleep(TimeSpan.FromSeconds(1.5));
            }
            if (options.Unfocus)
            {
                display.FocusNothing();
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }
            // Both counters are read just before and just after the same sleep, so program and
            // server are compared over one interval.
            double cpu0 = ProcessorUse.Milliseconds(process.Id), server0 = ProcessorUse.Milliseconds(display.ServerId);
            long t0 = Stopwatch.GetTimestamp();
            Thread.Sleep(TimeSpan.FromSeconds(options.Seconds));
            double cpu1 = ProcessorUse.Milliseconds(process.Id), server1 = ProcessorUse.Milliseconds(display.ServerId);
            double wallMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            double rss = ProcessorUse.ResidentMb(process.Id);
            // A program that died during the sleep would give a low figure that looks valid, so
            // the measurement fails with its output instead.
            if (process.HasExited) throw new InvalidOperationException($"the program ended early:\n{output}");
            // The divisor is the measured time, not the seconds asked, as a sleep can overrun: 600
            // ms of processor time in 10,000 ms is 6 %.
            return new Use(100 * (cpu1 - cpu0) / wallMs, 100 * (server1 - server0) / wallMs, rss);
        }
        finally
        {
            Stop(process);
        }
    }

    /// <summary>
    /// SIGTERM comes first so that the program can close by itself; the empty window catches it and
    /// leaves its loop. Only after 15 s without an exit is the whole process tree killed.
    /// </summary>
    private static void Stop(Process process)
    {
        if (process.HasExited) return;
        using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])) kill.WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(15))) process.Kill(entireProcessTree: true);
    }

    /// <summary>
    /// An even count takes the mean of the two middle values: 1.2, 1.4, 1.5 and 1.9 give 1.45. An
    /// empty list gives 0.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count == 0 ? 0 : sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
