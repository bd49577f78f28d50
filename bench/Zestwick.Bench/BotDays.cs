using System.Diagnostics;
using System.Globalization;
using Zestwick.Game;

namespace Zestwick.Bench;

/// <summary>
/// The autoplayer's results per level, for balancing the targets: coins against target and expert score.
/// With more than one job the levels are played by worker processes (the game keeps its state in
/// statics, so one process plays one day at a time); the table is the same whatever the job count.
/// </summary>
internal static class BotDays
{
    public const string Heading = "level  target  expert  coins(min/mean/max)  won  expert  served/brought";

    public static int Run(int first, int last, int seeds, int jobs)
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine(Heading);
        if (jobs <= 1)
        {
            for (int level = first; level <= last; level++) Console.WriteLine(Row(level, seeds));
        }
        else if (!RunWorkers(first, last, seeds, jobs))
        {
            return 1;
        }
        // On standard error, so the table itself stays comparable between runs.
        Console.Error.WriteLine($"elapsed_s: {clock.Elapsed.TotalSeconds:0.0} ({last - first + 1} levels x {seeds} seeds, {Math.Max(1, jobs)} jobs)");
        return 0;
    }

    /// <summary>One level's line of the table: every seed of it played in this process.</summary>
    public static string Row(int level, int seeds)
    {
        var reports = new List<DayReport>();
        for (ulong seed = 1; seed <= (ulong)seeds; seed++) reports.Add(DayRunner.Play(level, seed));
        var coins = reports.Select(r => r.Coins).ToList();
        int target = reports[0].Target;
        return $"{level,5}  {target,6}  {LevelManager.ExpertScore(target),6}  {coins.Min(),5}/{coins.Average(),6:0}/{coins.Max(),5}  " +
               $"{reports.Count(r => r.Won),3}/{seeds}  {reports.Count(r => r.Expert),3}/{seeds}  " +
               $"{reports.Average(r => r.Served):0.0}/{reports.Average(r => r.Customers):0.0}";
    }

    /// <summary>Hands the levels to up to <paramref name="jobs"/> worker processes and prints the rows in level order.</summary>
    private static bool RunWorkers(int first, int last, int seeds, int jobs)
    {
        var rows = new string?[last - first + 1];
        var next = new Queue<int>(Enumerable.Range(first, last - first + 1));
        bool failed = false;
        var workers = new List<Thread>();
        for (int j = 0; j < Math.Min(jobs, rows.Length); j++)
        {
            var worker = new Thread(() =>
            {
                while (true)
                {
                    int level;
                    lock (next)
                    {
                        if (failed || next.Count == 0) return;
                        level = next.Dequeue();
                    }
                    string? row = PlayInWorker(level, seeds);
                    lock (next)
                    {
                        if (row is null) failed = true;
                        else rows[level - first] = row;
                    }
                }
            });
            worker.Start();
            workers.Add(worker);
        }
        foreach (var worker in workers) worker.Join();
        if (failed) return false;
        foreach (var row in rows) Console.WriteLine(row);
        return true;
    }

    private static string? PlayInWorker(int level, int seeds)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(BotDays).Assembly.Location);
        start.ArgumentList.Add("bot-days-row");
        start.ArgumentList.Add(level.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add(seeds.ToString(CultureInfo.InvariantCulture));
        using var process = Process.Start(start);
        if (process is null)
        {
            Console.Error.WriteLine($"level {level}: the worker process did not start");
            return null;
        }
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string row = output.TrimEnd('\r', '\n');
        if (process.ExitCode != 0 || row.Length == 0 || row.Contains('\n'))
        {
            Console.Error.WriteLine($"level {level}: the worker ended with code {process.ExitCode}:\n{output}{errors.Result}");
            return null;
        }
        return row;
    }
}
