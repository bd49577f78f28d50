/*
 * Runs or reloads a whole campaign experiment and reports on it. Start reads the options, then
 * gets its rows either from RunWorkers, which plays each profile and seed in a separate process,
 * or from ReadCsv, which restores an earlier run. Both sources yield the same row type, so the
 * printing, table, CSV and chart steps that follow don't depend on where the rows came from.
 * Worker tasks share the row and failure lists under one lock, and a single failed worker ends the
 * run before any output is written.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Zestwick.Game;
using Zestwick.Game.Scenes;

namespace Zestwick.Bench;

/// <summary>
/// "campaign --seeds N [-j N] [--last L] [--tries T] [--out DIR]": both player profiles play the
/// campaign from a fresh save once per seed, each campaign in a worker process of its own; the run
/// prints the first seed's levels in full, a table over all seeds and a summary with the targets the
/// balancing rule gives, and writes campaign.csv and campaign.png to DIR.
/// </summary>
internal static class CampaignRun
{
    /// <summary>
    /// The number of tries the balancing rule looks at. It doesn't follow --tries: with --tries 5
    /// the later two tries are played but not counted by the rule.
    /// </summary>
    private const int RuleTries = 3;

    /// <summary>
    /// Returns 0 on success, 1 when a worker failed and 2 for an unknown option.
    /// </summary>
    public static int Start(string[] args)
    {
        int seeds = 10, jobs = Environment.ProcessorCount, last = 40, tries = 5;
        string outDir = "campaign-out";
        string? from = null;
        for (int i = 0; i < args.Length; i++)
        {
            // A missing value becomes an empty string, which int.Parse rejects with an exception
            // for the numeric options.
            string value = i + 1 < args.Length ? args[i + 1] : "";
            switch (args[i])
            {
                case "--seeds": seeds = int.Parse(value, CultureInfo.InvariantCulture); i++; break;
                case "-j": jobs = int.Parse(value, CultureInfo.InvariantCulture); i++; break;
                // The upper bound matches CampaignTable.Build, whose array of caps has 41 entries
                // and is indexed by level.
                case "--last": last = Math.Clamp(int.Parse(value, CultureInfo.InvariantCulture), 1, 40); i++; break;
                case "--tries": tries = Math.Max(1, int.Parse(value, CultureInfo.InvariantCulture)); i++; break;
                case "--out": outDir = value; i++; break;
                case "--from": from = value; i++; break;
                default:
                    Console.Error.WriteLine("usage: campaign [--seeds N] [-j N] [--last LEVEL] [--tries T] [--out DIR] [--from CSV (the table and chart again, from an earlier run)]");
                    return 2;
            }
        }
        var clock = Stopwatch.StartNew();
        // With --from nothing is played, so the seed, job, level and try options don't affect the
        // rows. The CSV is read to its end here, so --out may name the folder it came from: the
        // file is rewritten only later.
        var rows = from is not null ? ReadCsv(from) : RunWorkers(seeds, Math.Max(1, jobs), last, tries);
        if (rows is null) return 1;
        Directory.CreateDirectory(outDir);
        PrintFirstSeed(rows);
        var table = CampaignTable.Build(rows, RuleTries);
        table.Print(Console.Out);
        File.WriteAllText(Path.Combine(outDir, "campaign.csv"), Csv(rows));
        CampaignChart.Write(Path.Combine(outDir, "campaign.png"), table, rows);
        Console.WriteLine($"wrote {Path.Combine(outDir, "campaign.csv")} and {Path.Combine(outDir, "campaign.png")}; " +
                          $"{rows.Select(r => r.Seed).Distinct().Count()} seeds x 2 profiles, {rows.Sum(r => r.Tries)} days in {clock.Elapsed.TotalSeconds:0} s on {jobs} processes");
        return 0;
    }

    /// <summary>
    /// Gives the rows sorted by profile, seed and level, or null if any worker exited with a
    /// nonzero code, even when the others succeeded.
    /// </summary>
    private static List<CampaignRow>? RunWorkers(int seeds, int jobs, int last, int tries)
    {
        var work = new Queue<(PlayerProfile, ulong)>();
        for (ulong s = 1; s <= (ulong)seeds; s++)
            foreach (var profile in new[] { PlayerProfile.Slower, PlayerProfile.Skilled }) work.Enqueue((profile, s));
        var rows = new List<CampaignRow>();
        var failures = new List<string>();
        var running = new List<Task>();
        var gate = new object();
        using var slots = new SemaphoreSlim(jobs);
        while (work.Count > 0)
        {
            var (profile, seed) = work.Dequeue();
            // Waiting here, before the task is created, keeps at most the given number of workers
            // alive. The finally block below hands the slot back even when a worker throws;
            // otherwise this loop could block for good.
            slots.Wait();
            running.Add(Task.Run(() =>
            {
                try
                {
                    var (lines, error, code) = RunWorker(profile, seed, last, tries);
                    lock (gate)
                    {
                        // Only prefixed lines are results, so other text a worker prints is
                        // ignored. Parsing happens inside the lock because the query is evaluated
                        // while AddRange runs.
                        rows.AddRange(lines.Where(l => l.StartsWith(CampaignRow.Prefix, StringComparison.Ordinal)).Select(CampaignRow.Parse));
                        if (code != 0) failures.Add($"{profile} seed {seed}: exit {code}: {error.Trim()}");
                    }
                }
                finally { slots.Release(); }
            }));
        }
        // All tasks must end before the lists are read and the semaphore is disposed. An exception
        // thrown inside a task surfaces here.
        Task.WaitAll(running.ToArray());
        foreach (var failure in failures) Console.Error.WriteLine(failure);
        // Workers finish in any order, so sorting is what makes the output repeatable.
        return failures.Count == 0 ? rows.OrderBy(r => r.Profile).ThenBy(r => r.Seed).ThenBy(r => r.Level).ToList() : null;
    }

    private static (string[] Lines, string Error, int Code) RunWorker(PlayerProfile profile, ulong seed, int last, int tries)
    {
        // The dotnet command line sets DOTNET_HOST_PATH to its own executable, so a worker uses
        // the same host; without it, the one found on the path is used.
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Zestwick.Bench.dll"));
        foreach (var a in new[] { "campaign-worker", profile.ToString(), seed.ToString(CultureInfo.InvariantCulture), last.ToString(CultureInfo.InvariantCulture), tries.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        using var worker = Process.Start(info) ?? throw new InvalidOperationException("could not start a campaign worker");
        // Standard error is drained in the background while standard output is read. Reading them
        // one after the other could hang both processes once the unread pipe fills up.
        var error = worker.StandardError.ReadToEndAsync();
        string output = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        // Trimming also removes the carriage return that Windows line ends leave behind after the
        // split.
        return (output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), error.Result, worker.ExitCode);
    }

    private static void PrintFirstSeed(List<CampaignRow> rows)
    {
        foreach (var profile in new[] { PlayerProfile.Skilled, PlayerProfile.Slower })
        {
            Console.WriteLine($"{profile} player, seed 1:");
            Console.WriteLine("level  tries  coins (each try)    target  expert  coins/gold before   after  bought");
            foreach (var r in rows.Where(r => r.Profile == profile && r.Seed == 1))
            {
                string slowed = r.Slowed.Any(s => s) ? " (bell declined: slow arrivals)" : "";
                string result = r.Won ? "" : " NOT WON";
                Console.WriteLine($"{r.Level,5}  {r.Tries,5}  {string.Join(' ', r.Coins),-18}  {r.Target,6}  {r.Expert,6}  {r.CoinsBefore,6}/{r.GoldBefore,-4}  {r.CoinsAfter,6}/{r.GoldAfter,-4}  {r.Bought}{result}{slowed}");
            }
        }
    }

    /// <summary>
    /// Reverses Csv by column position, skipping the header. Tries, won, expert and reached_expert
    /// are not read, since the row derives them from coins and target.
    /// </summary>
    private static List<CampaignRow> ReadCsv(string path)
    {
        var rows = new List<CampaignRow>();
        foreach (var line in File.ReadLines(path).Skip(1))
        {
            // The bought list is the only quoted column and the last one, so everything before the
            // first quote can be split at plain commas.
            int quote = line.IndexOf('"', StringComparison.Ordinal);
            var f = line[..quote].Split(',');
            var coins = f[5].Split(' ').Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToArray();
            // The file keeps one slowed flag per level, so it is spread over all tries: flags 0,1
            // are saved as 1 and come back as true, true. Code that asks whether any try was
            // slowed gets the same answer.
            rows.Add(new CampaignRow(Enum.Parse<PlayerProfile>(f[0]), ulong.Parse(f[1], CultureInfo.InvariantCulture), int.Parse(f[2], CultureInfo.InvariantCulture),
                int.Parse(f[6], CultureInfo.InvariantCulture), coins, coins.Select(_ => f[9] == "1").ToArray(),
                int.Parse(f[10], CultureInfo.InvariantCulture), int.Parse(f[11], CultureInfo.InvariantCulture), int.Parse(f[12], CultureInfo.InvariantCulture),
                int.Parse(f[13], CultureInfo.InvariantCulture), line[(quote + 1)..^1]));
        }
        return rows;
    }

    /// <summary>
    /// Coins are joined with spaces to stay within one comma-separated column. Moving or adding a
    /// column here means changing the indexes in ReadCsv as well.
    /// </summary>
    private static string Csv(List<CampaignRow> rows)
    {
        var csv = new StringBuilder("profile,seed,level,tries,won,coins_each_try,target,expert,reached_expert,slowed,coins_before_shopping,gold_before_shopping,coins_after_shopping,gold_after_shopping,bought\n");
        foreach (var r in rows)
            csv.Append(CultureInfo.InvariantCulture, $"{r.Profile},{r.Seed},{r.Level},{r.Tries},{(r.Won ? 1 : 0)},{string.Join(' ', r.Coins)},{r.Target},{r.Expert},{(r.ReachedExpert ? 1 : 0)},{(r.Slowed.Any(s => s) ? 1 : 0)},{r.CoinsBefore},{r.GoldBefore},{r.CoinsAfter},{r.GoldAfter},\"{r.Bought}\"\n");
        return csv.ToString();
    }
}
