/*
 * Measures the desktop program's frames by running it as a separate process and reading the
 * summary it prints. Run writes a save into a temporary folder, starts the program on it through
 * RunProgram, picks the figures out with Summary, then does the same with this bench's own
 * empty-window scenario for comparison. The two runs follow one another, so they do not compete
 * for the processor. StartBench uses RunProgram and Summary as well, so a change to either affects
 * both benches.
 */
using System.Diagnostics;
using System.Globalization;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// Runs the real program in a window under a virtual X display (software GL), played by the built-in
/// player with the busy day's save, and prints the program's frame-stats summary one figure a line.
/// </summary>
internal static class RenderBench
{
    /// <summary>
    /// These must all be in the summary, or the run counts as failed; the names in Extra are
    /// printed only when present.
    /// </summary>
    private static readonly string[] Figures = { "fps", "frame_ms_p50", "frame_ms_p99", "first_frame_ms", "rss_mb" };
    private static readonly string[] Extra = { "frame_ms_max", "cpu_ms_per_frame", "draw_calls", "rss_peak_mb", "frames", "frames_undrawn" };
    /// <summary>The empty window's figures, printed beside the game's with an "empty_" in front.</summary>
    private static readonly string[] Reference = { "fps", "frame_ms_p50", "frame_ms_p99", "frame_ms_max", "cpu_ms_per_frame", "first_frame_ms", "rss_mb" };

    public static int Run(string scene, int level, double seconds)
    {
        string program = ProgramDll();
        string folder = Directory.CreateTempSubdirectory("zestwick-render-bench-").FullName;
        try
        {
            // The inner block closes the store before the program is started on the same folder.
            using (var store = PrefsStore.Open(Path.Combine(folder, "data"), _ => { }))
            {
                BusyDay.Equip(store, level);
                store.Save();
            }
            // Read before the program starts, so the load it causes is not part of the figure.
            string load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "unknown";
            var result = RunProgram(seconds, program, "--data-dir", Path.Combine(folder, "data"), "--scene", scene,
                "--level", level.ToString(CultureInfo.InvariantCulture), "--seed", "1", "--autoplay", "--frame-stats",
                "--quit-after", seconds.ToString(CultureInfo.InvariantCulture));
            var values = Summary(result.Output);
            if (result.ExitCode != 0 || Figures.Any(f => !values.ContainsKey(f)))
            {
                Console.Error.WriteLine($"the program ended with code {result.ExitCode} and no frame-stats summary:\n{result.Output}\n{result.Errors}");
                return 1;
            }
            Console.WriteLine($"scenario: render ({scene}, level {level}, {seconds:0} s under Xvfb, built-in player, bell and the kitchen's top equipment; load average at start {load})");
            foreach (var name in Figures.Concat(Extra))
                if (values.TryGetValue(name, out string? value)) Console.WriteLine($"{name}: {value}");
            // Right after, the same seconds of an empty window that only clears, on the same machine.
            var empty = RunProgram(seconds, typeof(RenderBench).Assembly.Location, "empty-window", seconds.ToString(CultureInfo.InvariantCulture));
            var reference = Summary(empty.Output);
            foreach (var name in Reference)
                if (reference.TryGetValue(name, out string? value)) Console.WriteLine($"empty_{name}: {value}");
            // The game's 99th percentile minus the empty window's, in milliseconds: 18.50 against
            // 16.70 prints 1.80.
            if (reference.TryGetValue("frame_ms_p99", out string? emptyP99) && values.TryGetValue("frame_ms_p99", out string? gameP99))
                Console.WriteLine($"frame_ms_p99_over_empty: {double.Parse(gameP99, CultureInfo.InvariantCulture) - double.Parse(emptyP99, CultureInfo.InvariantCulture):0.00}");
            return 0;
        }
        finally
        {
            // Runs after success, after the early return of 1 and after an exception, so the save
            // does not stay behind.
            Directory.Delete(folder, true);
        }
    }

    /// <summary>The "name: value" lines after the program's summary heading.</summary>
    internal static Dictionary<string, string> Summary(string output)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        bool inSummary = false;
        foreach (var line in output.Split('\n'))
        {
            // Lines before the heading are ignored, and so is the heading itself. After it, "fps:
            // 59.9" is cut at the first ": " into "fps" and "59.9"; a line without that separator,
            // or with nothing before it, is passed over. A repeated name keeps its last value.
            if (line.StartsWith("frame-stats summary", StringComparison.Ordinal)) inSummary = true;
            else if (inSummary && line.IndexOf(": ", StringComparison.Ordinal) is int colon and > 0)
                values[line[..colon]] = line[(colon + 2)..].Trim();
        }
        return values;
    }

    /// <summary>Runs a .NET program (a .dll, started by dotnet) or a published one under its own virtual display.</summary>
    internal static (int ExitCode, string Output, string Errors) RunProgram(double seconds, string program, params string[] args)
    {
        var start = new ProcessStartInfo("xvfb-run") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        var head = program.EndsWith(".dll", StringComparison.Ordinal) ? new[] { "dotnet", program } : new[] { program };
        // With a.dll and the argument x the command is xvfb-run -a -s "-screen 0 1280x720x24"
        // dotnet a.dll x. The -a picks a free display number, and ArgumentList keeps the screen
        // setting as one argument.
        foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x720x24" }.Concat(head).Concat(args)) start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start (Debian: apt-get install xvfb xauth)");
        // Both pipes are drained while the program runs. If one were left unread until the exit, a
        // full pipe would block the program and the wait would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // Two minutes are allowed on top of the measured time for starting and closing, so a 30 s
        // run is stopped after 150 s.
        if (!process.WaitForExit(TimeSpan.FromSeconds(seconds + 120)))
        {
            // The process started here is xvfb-run; killing it alone would leave the display
            // server and the program running.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the program did not close in time");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>The program built beside this bench, in the same configuration.</summary>
    internal static string ProgramDll()
    {
        // BaseDirectory ends in a separator. Left on, GetDirectoryName would only strip it and the
        // name taken below would be net10.0; trimmed, bin/Release/net10.0 gives Release.
        var here = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        string configuration = Path.GetFileName(Path.GetDirectoryName(here)!);
        var dir = new DirectoryInfo(here);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Zestwick.slnx"))) dir = dir.Parent;
        if (dir is null) throw new InvalidOperationException("The repository root was not found above the bench folder.");
        string dll = Path.Combine(dir.FullName, "src", "Zestwick.Desktop", "bin", configuration, "net10.0", "Zestwick.Desktop.dll");
        if (!File.Exists(dll)) throw new InvalidOperationException($"The program is not built: {dll}");
        return dll;
    }
}
