/*
 * Compares the time to the first frame of a given program with that of this bench's empty window,
 * over several runs. Each run calls FirstFrame once for each of them, and FirstFrame starts the
 * process through RenderBench and takes one figure from its summary. Run keeps the times in two
 * lists and prints a line per run, then the medians and their ratio. A start that reports no first
 * frame throws and ends the whole bench, after the temporary folder is deleted.
 */
using System.Globalization;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// How soon the first frame shows: the given program (the published build) opening the menu, and the
/// empty window, started one after the other each run, timed from the process start.
/// </summary>
internal static class StartBench
{
    public static int Run(string program, int runs)
    {
        if (!File.Exists(program))
        {
            Console.Error.WriteLine($"start: no program at {program} (publish it first: dotnet publish src/Zestwick.Desktop -p:PublishProfile=linux-x64)");
            return 2;
        }
        string folder = Directory.CreateTempSubdirectory("zestwick-start-bench-").FullName;
        try
        {
            Console.WriteLine($"scenario: start ({program}, the menu, a returning player's save; the game and the empty window alternate)");
            var games = new List<double>();
            var empties = new List<double>();
            for (int run = 1; run <= runs; run++)
            {
                string load = ProcessorUse.LoadAverage();
                double game = 0, empty = 0;
                for (int turn = 0; turn < 2; turn++)
                {
                    // True on the first turn of odd runs and the second turn of even ones: run 1
                    // starts the game first, run 2 the empty window. Neither gets the benefit of
                    // always going second.
                    if ((turn == 0) == (run % 2 == 1)) game = FirstFrame(program, Save(folder), "--scene", "MenuScene", "--frame-stats", "--quit-after", "1");
                    else empty = FirstFrame(typeof(StartBench).Assembly.Location, null, "empty-window", "1");
                }
                games.Add(game);
                empties.Add(empty);
                // The divisor is at least 1, so an empty window reported at 0 ms cannot cause a
                // division by zero.
                Console.WriteLine(Invariant($"run {run}: game {game:0} ms, empty window {empty:0} ms, ratio {game / Math.Max(1, empty):0.00}, load average {load}"));
            }
            double g = Median(games), e = Median(empties);
            Console.WriteLine(Invariant($"first_frame_ms: {string.Join(" / ", games)} (median {g:0})"));
            Console.WriteLine(Invariant($"empty_first_frame_ms: {string.Join(" / ", empties)} (median {e:0})"));
            Console.WriteLine(Invariant($"ratio_of_medians: {g / Math.Max(1, e):0.00}"));
            return 0;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static string Save(string folder)
    {
        // Every start gets a folder of its own, so nothing the game wrote in an earlier run
        // changes what the next one loads.
        string data = Path.Combine(folder, "data-" + Guid.NewGuid().ToString("N"));
        using var store = PrefsStore.Open(data, _ => { });
        BusyDay.Equip(store);
        store.Save();
        return data;
    }

    private static double FirstFrame(string program, string? data, params string[] args)
    {
        // The empty window is called with null and gets no --data-dir; the game's data folder goes
        // in front of its other arguments.
        var all = data is null ? args : new[] { "--data-dir", data }.Concat(args).ToArray();
        var result = RenderBench.RunProgram(30, program, all);
        var values = RenderBench.Summary(result.Output);
        if (!values.TryGetValue("first_frame_ms", out string? ms)) throw new InvalidOperationException($"no first frame:\n{result.Output}\n{result.Errors}");
        return double.Parse(ms, CultureInfo.InvariantCulture);
    }

    private static double Median(List<double> values)
    {
        // Sorts a copy, so the lists are still printed in the order of the runs. An even count
        // takes the mean of the middle two: 100, 200, 300 and 500 give 250. At least one value is
        // needed.
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
