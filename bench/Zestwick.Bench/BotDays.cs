using System.Diagnostics;
using System.Globalization;
using Zestwick.Game;

namespace Zestwick.Bench;

/// <summary>
/// The autoplayer's results per level, for balancing the targets: coins against target and expert score.
/// With more than one job the levels are played by worker processes, or with --threads by threads of
/// this one (each game keeps its state on its own engine); the table is the same either way and
/// whatever the job count. Worker processes are the default: they are quicker while a day makes as
/// much garbage as it does now, since a collection stops every thread of a process.
/// </summary>
internal static class BotDays
{
    public const string Heading = "level  target  expert  coins(min/mean/max)  won  expert  served/brought";

    /// <param name="threads">With more than one job, the days are played on threads of this process instead of in worker processes.</param>
    public static int Run(int first, int last, int seeds, int jobs, bool threads = false)
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine(Heading);
        if (jobs <= 1)
        {
            for (int level = first; level <= last; level++) Console.WriteLine(Row(level, seeds));
        }
        else if (threads)
        {
            RunThreads(first, last, seeds, jobs);
        }
        else if (!RunWorkers(first, last, seeds, jobs))
        {
            return 1;
        }
        // On standard error, so the table itself stays comparable between runs.
        Console.Error.WriteLine($"elapsed_s: {clock.Elapsed.TotalSeconds:0.0} ({last - first + 1} levels x {seeds} seeds, {Math.Max(1, jobs)} jobs{(threads && jobs > 1 ? " on threads" : "")})");
        return 0;
    }

    /// <summary>One level's line of the table: every seed of it played in this process.</summary>
    public static string Row(int level, int seeds)
    {
        var reports = new List<DayReport>();
        for (ulong seed = 1; seed <= (ulong)seeds; seed++) reports.Add(DayRunner.Play(level, seed));
        return Row(level, seeds, reports);
    }

    private static string Row(int level, int seeds, List<DayReport> reports)
    {
        var coins = reports.Select(r => r.Coins).ToList();
        int target = reports[0].Target;
        return $"{level,5}  {target,6}  {LevelManager.ExpertScore(target),6}  {coins.Min(),5}/{coins.Average(),6:0}/{coins.Max(),5}  " +
               $"{reports.Count(r => r.Won),3}/{seeds}  {reports.Count(r => r.Expert),3}/{seeds}  " +
               $"{reports.Average(r => r.Served):0.0}/{reports.Average(r => r.Customers):0.0}";
    }

    /// <summary>
    /// Every day (a level and a seed) played on <paramref name="jobs"/> threads of this process, each
    /// taking the next day to play as it finishes one, the slowest kitchen's first; the rows in level order.
    /// </summary>
    private static void RunThreads(int first, int last, int seeds, int jobs)
    {
        var days = new List<(int Level, ulong Seed)>();
        for (int level = last; level >= first; level--)
            for (ulong seed = 1; seed <= (ulong)seeds; seed++) days.Add((level, seed));
        var reports = new DayReport[days.Count];
        int next = -1;
        var threads = Enumerable.Range(0, Math.Min(jobs, days.Count)).Select(_ => new Thread(() =>
        {
            for (int i = Interlocked.Increment(ref next); i < days.Count; i = Interlocked.Increment(ref next))
                reports[i] = DayRunner.Play(days[i].Level, days[i].Seed);
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        for (int level = first; level <= last; level++)
            Console.WriteLine(Row(level, seeds, reports.Where(r => r.Level == level).OrderBy(r => r.Seed).ToList()));
    }

    /// <summary>
    /// Deals the levels out to <paramref name="jobs"/> worker processes (level by level in turn, so each
    /// gets every kitchen), each playing its share in one process, and prints the rows in level order.
    /// </summary>
    private static bool RunWorkers(int first, int last, int seeds, int jobs)
    {
        var rows = new string?[last - first + 1];
        var shares = Enumerable.Range(0, Math.Min(jobs, rows.Length))
            .Select(j => Enumerable.Range(first, rows.Length).Where(level => (level - first) % jobs == j).ToList())
            .ToList();
        var workers = shares.Select(share => Task.Run(() => PlayInWorker(share, seeds))).ToArray();
        Task.WaitAll(workers);
        for (int j = 0; j < shares.Count; j++)
        {
            var played = workers[j].Result;
            if (played is null) return false;
            for (int i = 0; i < shares[j].Count; i++) rows[shares[j][i] - first] = played[i];
        }
        foreach (var row in rows) Console.WriteLine(row);
        return true;
    }

    /// <summary>The rows of the given levels from a worker process, or null (and why, on standard error) if it failed.</summary>
    private static string[]? PlayInWorker(List<int> levels, int seeds)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(BotDays).Assembly.Location);
        start.ArgumentList.Add("bot-days-rows");
        start.ArgumentList.Add(seeds.ToString(CultureInfo.InvariantCulture));
        foreach (int level in levels) start.ArgumentList.Add(level.ToString(CultureInfo.InvariantCulture));
        using var process = Process.Start(start);
        if (process is null)
        {
            Console.Error.WriteLine($"levels {string.Join(',', levels)}: the worker process did not start");
            return null;
        }
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var rows = output.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (process.ExitCode != 0 || rows.Length != levels.Count)
        {
            Console.Error.WriteLine($"levels {string.Join(',', levels)}: the worker ended with code {process.ExitCode}:\n{output}{errors.Result}");
            return null;
        }
        return rows;
    }
}
