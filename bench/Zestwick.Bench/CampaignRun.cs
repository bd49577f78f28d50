using System.Diagnostics;
using System.Globalization;
using System.Text;
using Zestwick.Campaigns;
using Zestwick.Game;
using Zestwick.Game.Scenes;

namespace Zestwick.Bench;

/// <summary>
/// "campaign [--seeds N] [--first-seed S] [-j N] [--threads] [--last L] [--tries T] [--profiles P,...]
/// [--targets T1,...,T40] [--out DIR] [--from CSV] [--derive-targets [--rounds R] [--write-targets
/// FILE]]": every player profile plays the campaign from a fresh save
/// once per seed, each campaign in a worker process of its own (with --threads, on a thread of this
/// process: the same rows); the run prints the first seed's
/// levels in full, a table over all seeds and a summary with the targets <see cref="TargetRule"/>
/// gives, and writes campaign.csv and campaign.png to DIR. With --derive-targets it plays rounds
/// of campaigns by <see cref="TargetRule"/> until the targets hold (at most R rounds), then prints
/// them for LevelTargets (and writes them into the file given with --write-targets).
/// </summary>
internal static class CampaignRun
{
    public const int DeriveSeeds = 20;

    public static int Start(string[] args)
    {
        ulong firstSeed = 1;
        int? seedsGiven = null;
        int jobs = Environment.ProcessorCount, last = 40, tries = 5, rounds = 8;
        string outDir = "campaign-out";
        string? from = null, writeTargets = null;
        int[]? targets = null;
        bool derive = false, onThreads = false;
        var profiles = CampaignPool.AllProfiles;
        for (int i = 0; i < args.Length; i++)
        {
            string value = i + 1 < args.Length ? args[i + 1] : "";
            switch (args[i])
            {
                case "--seeds": seedsGiven = Math.Max(1, int.Parse(value, CultureInfo.InvariantCulture)); i++; break;
                case "--first-seed": firstSeed = Math.Max(1, ulong.Parse(value, CultureInfo.InvariantCulture)); i++; break;
                case "-j": jobs = int.Parse(value, CultureInfo.InvariantCulture); i++; break;
                case "--threads": onThreads = true; break;
                case "--last": last = Math.Clamp(int.Parse(value, CultureInfo.InvariantCulture), 1, 40); i++; break;
                case "--tries": tries = Math.Max(1, int.Parse(value, CultureInfo.InvariantCulture)); i++; break;
                case "--out": outDir = value; i++; break;
                case "--from": from = value; i++; break;
                case "--profiles": profiles = value.Split(',').Select(p => Enum.Parse<PlayerProfile>(p, ignoreCase: true)).ToArray(); i++; break;
                case "--targets": targets = CampaignPool.ParseTargets(value); i++; break;
                case "--derive-targets": derive = true; break;
                case "--rounds": rounds = Math.Max(1, int.Parse(value, CultureInfo.InvariantCulture)); i++; break;
                case "--write-targets": writeTargets = value; derive = true; i++; break;
                default:
                    Console.Error.WriteLine("usage: campaign [--seeds N] [--first-seed S] [-j N] [--threads] [--last LEVEL] [--tries T] [--profiles casual,slower,skilled] [--targets T1,...,T40] [--out DIR] [--from CSV (the table and chart again, from an earlier run)]\n" +
                                            "                [--derive-targets [--rounds R (8)] [--write-targets src/Zestwick.Game/scenes/LevelTargets.cs]] (deriving plays 20 seeds unless --seeds says otherwise)");
                    return 2;
            }
        }
        if (derive && (from is not null || last != 40 || profiles != CampaignPool.AllProfiles))
        {
            Console.Error.WriteLine("campaign: --derive-targets plays all 40 levels with every profile and cannot start from a CSV");
            return 2;
        }
        // Targets rest on the worst seed of a run: twenty seeds find the worst days that ten would miss.
        int seeds = seedsGiven ?? (derive ? DeriveSeeds : 10);
        var clock = Stopwatch.StartNew();
        Directory.CreateDirectory(outDir);
        List<CampaignRow> rows;
        if (from is not null) rows = ReadCsv(from);
        else if (derive)
        {
            var derived = Derive(targets ?? LevelTargets.Values.ToArray(), seeds, jobs, onThreads, tries, rounds, outDir, out rows);
            if (derived is null) return 1;
            Console.WriteLine();
            Console.WriteLine("The targets for LevelTargets.Values (src/Zestwick.Game/scenes/LevelTargets.cs), levels 1 to 40:");
            Console.WriteLine(TargetRule.AsSource(derived));
            File.WriteAllText(Path.Combine(outDir, "LevelTargets.Values.txt"), TargetRule.AsSource(derived) + "\n");
            if (writeTargets is not null)
                Console.WriteLine(TargetRule.WriteInto(writeTargets, derived) ? $"written into {writeTargets}" : $"{writeTargets} has no Values block; nothing written");
        }
        else
        {
            var result = CampaignPool.Run(profiles, seeds, jobs, last, tries, targets, firstSeed: firstSeed, onThreads: onThreads);
            foreach (var failure in result.Failures) Console.Error.WriteLine(failure);
            if (result.Failures.Count > 0) return 1;
            rows = result.Rows;
        }
        PrintFirstSeed(rows);
        var table = CampaignTable.Build(rows);
        table.Print(Console.Out);
        File.WriteAllText(Path.Combine(outDir, "campaign.csv"), Csv(rows));
        CampaignChart.Write(Path.Combine(outDir, "campaign.png"), table, rows);
        Console.WriteLine($"wrote {Path.Combine(outDir, "campaign.csv")} and {Path.Combine(outDir, "campaign.png")}; " +
                          $"{rows.Select(r => r.Seed).Distinct().Count()} seeds x {rows.Select(r => r.Profile).Distinct().Count()} profiles, " +
                          $"{rows.Sum(r => r.Tries)} days in {clock.Elapsed.TotalSeconds:0} s on {jobs} {(onThreads ? "threads" : "processes")}");
        return 0;
    }

    /// <summary>
    /// Rounds of campaigns by the procedure <see cref="TargetRule"/> describes: the first against the
    /// game's targets (or those given with --targets), the second against those the first derived, each later one against the lower
    /// of the targets it played and those it derived; it ends with the first round (from the second)
    /// that derives nothing lower than it played (so its casual player won every level within three
    /// tries on every seed, with the margin to spare), and gives its targets.
    /// </summary>
    private static int[]? Derive(int[] played, int seeds, int jobs, bool onThreads, int tries, int rounds, string outDir, out List<CampaignRow> rows)
    {
        rows = new List<CampaignRow>();
        for (int round = 1; round <= rounds; round++)
        {
            var result = CampaignPool.Run(CampaignPool.AllProfiles, seeds, jobs, 40, tries, played, onThreads: onThreads);
            foreach (var failure in result.Failures) Console.Error.WriteLine($"round {round}: {failure}");
            if (result.Failures.Count > 0) return null;
            rows = result.Rows;
            File.WriteAllText(Path.Combine(outDir, $"campaign-round{round}.csv"), Csv(rows));
            var lost = TargetRule.LevelsLostSomewhere(rows);
            var derived = TargetRule.Derive(rows);
            Console.WriteLine($"round {round}: played with {CampaignPool.FormatTargets(played)}");
            Console.WriteLine($"  {(lost.Count == 0 ? "won within " + TargetRule.Tries + " tries on every level and seed" : "lost on some seed on levels " + string.Join(' ', lost))}; " +
                              $"derived {CampaignPool.FormatTargets(derived)}");
            var next = round == 1 ? derived : TargetRule.Lower(played, derived);
            if (round > 1 && next.SequenceEqual(played)) return played;
            played = next;
        }
        Console.WriteLine($"no round settled in {rounds} rounds: the targets given are those the next round would play, UNCONFIRMED (run again with more --rounds, or from them with --targets)");
        return played;
    }

    private static void PrintFirstSeed(List<CampaignRow> rows)
    {
        ulong first = rows.Count > 0 ? rows.Min(r => r.Seed) : 1;
        foreach (var profile in new[] { PlayerProfile.Skilled, PlayerProfile.Slower, PlayerProfile.Casual })
        {
            if (!rows.Any(r => r.Profile == profile && r.Seed == first)) continue;
            Console.WriteLine($"{profile} player, seed {first}:");
            Console.WriteLine("level  tries  coins (each try)    target  expert  coins/gold before   after  bought");
            foreach (var r in rows.Where(r => r.Profile == profile && r.Seed == first))
            {
                string slowed = r.AnySlowed ? " (bell declined: slow arrivals)" : "";
                string result = r.Won ? "" : " NOT WON";
                string closed = r.Closed.Length > 0 ? $" [closed: {r.Closed}]" : "";
                Console.WriteLine($"{r.Level,5}  {r.Tries,5}  {string.Join(' ', r.Coins),-18}  {r.Target,6}  {r.Expert,6}  {r.CoinsBefore,6}/{r.GoldBefore,-4}  {r.CoinsAfter,6}/{r.GoldAfter,-4}  {r.Bought}{result}{slowed}{closed}");
            }
        }
    }

    private const string CsvHeader = "profile,seed,level,tries,won,coins_each_try,target,expert,reached_expert,slowed,coins_before_shopping,gold_before_shopping," +
                                     "coins_after_shopping,gold_after_shopping,presses,busy_gaps,busy_frames,closed,bought";

    private static List<CampaignRow> ReadCsv(string path)
    {
        var rows = new List<CampaignRow>();
        foreach (var line in File.ReadLines(path).Skip(1))
        {
            int quote = line.IndexOf('"', StringComparison.Ordinal);
            var f = line[..quote].Split(',');
            var quoted = line[quote..].Split("\",\"");
            static int I(string s) => int.Parse(s, CultureInfo.InvariantCulture);
            var coins = f[5].Split(' ').Select(I).ToArray();
            rows.Add(new CampaignRow(Enum.Parse<PlayerProfile>(f[0]), ulong.Parse(f[1], CultureInfo.InvariantCulture), I(f[2]), I(f[6]), coins,
                coins.Select(_ => f[9] == "1").ToArray(), I(f[10]), I(f[11]), I(f[12]), I(f[13]), quoted[1].TrimEnd('"'),
                I(f[14]), I(f[15]), I(f[16]), quoted[0].TrimStart('"')));
        }
        return rows;
    }

    private static string Csv(List<CampaignRow> rows)
    {
        var csv = new StringBuilder(CsvHeader + "\n");
        foreach (var r in rows)
            csv.Append(CultureInfo.InvariantCulture, $"{r.Profile},{r.Seed},{r.Level},{r.Tries},{(r.Won ? 1 : 0)},{string.Join(' ', r.Coins)},{r.Target},{r.Expert},{(r.ReachedExpert ? 1 : 0)},{(r.AnySlowed ? 1 : 0)},{r.CoinsBefore},{r.GoldBefore},{r.CoinsAfter},{r.GoldAfter},{r.Presses},{r.BusyGaps},{r.BusyFrames},\"{r.Closed}\",\"{r.Bought}\"\n");
        return csv.ToString();
    }
}
