using System.Diagnostics;
using System.Globalization;
using Zestwick.Game;

namespace Zestwick.Campaigns;

/// <summary>What a pool of campaigns came to: a row per level played, and a line per campaign that broke off.</summary>
public sealed record CampaignResult(List<CampaignRow> Rows, List<string> Failures);

/// <summary>
/// Plays campaigns, one per profile and seed, each in a worker process of its own or on a thread of
/// this process, a given number at a time. Workers are the default: a collection of garbage stops
/// every thread of a process, and a campaign makes much of it, so they finish sooner.
/// </summary>
public static class CampaignPool
{
    /// <summary>Every profile, the slowest first: its campaigns take longest, so they start first.</summary>
    public static readonly PlayerProfile[] AllProfiles = { PlayerProfile.Casual, PlayerProfile.Slower, PlayerProfile.Skilled };

    /// <param name="targets">Targets to play against (entry n for level n), or null for the game's own.</param>
    /// <param name="yieldProcessor">Workers at idle priority, so that tests timing the real program beside them keep their pace.</param>
    /// <param name="firstSeed">The seeds played are this one and the next ones, <paramref name="seeds"/> in all.</param>
    /// <param name="onThreads">The campaigns are played on threads of this process instead of in worker processes (the same rows).</param>
    public static CampaignResult Run(IEnumerable<PlayerProfile> profiles, int seeds, int jobs, int last, int tries, IReadOnlyList<int>? targets = null,
        bool yieldProcessor = false, ulong firstSeed = 1, bool onThreads = false)
    {
        var work = new List<(PlayerProfile Profile, ulong Seed)>();
        foreach (var profile in profiles)
            for (ulong s = firstSeed; s < firstSeed + (ulong)seeds; s++) work.Add((profile, s));
        var rows = new List<CampaignRow>();
        var failures = new List<string>();
        var gate = new object();
        if (onThreads)
        {
            // Each campaign keeps its game on its own engine, so campaigns share this process a thread each.
            int next = -1;
            var threads = Enumerable.Range(0, Math.Clamp(jobs, 1, work.Count)).Select(_ => new Thread(() =>
            {
                for (int i = Interlocked.Increment(ref next); i < work.Count; i = Interlocked.Increment(ref next))
                {
                    var (lines, error, code) = PlayHere(work[i].Profile, work[i].Seed, last, tries, targets);
                    var played = lines.Select(CampaignRow.Parse).ToList();
                    lock (gate)
                    {
                        rows.AddRange(played);
                        if (code != 0) failures.Add($"{work[i].Profile} seed {work[i].Seed}: broke off after level {(played.Count > 0 ? played[^1].Level : 0)}: {Why(error, code)}");
                        else if (played.Count == 0 || played[^1].Level != last) failures.Add($"{work[i].Profile} seed {work[i].Seed}: ended after {played.Count} levels of {last}");
                    }
                }
            })).ToList();
            threads.ForEach(t => t.Start());
            threads.ForEach(t => t.Join());
            rows.Sort((a, b) => (a.Profile, a.Seed, a.Level).CompareTo((b.Profile, b.Seed, b.Level)));
            failures.Sort(StringComparer.Ordinal);
            return new CampaignResult(rows, failures);
        }
        Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, job =>
        {
            var (lines, error, code) = RunWorker(job.Profile, job.Seed, last, tries, targets, yieldProcessor);
            var played = lines.Where(l => l.StartsWith(CampaignRow.Prefix, StringComparison.Ordinal)).Select(CampaignRow.Parse).ToList();
            lock (gate)
            {
                rows.AddRange(played);
                if (code != 0) failures.Add($"{job.Profile} seed {job.Seed}: broke off after level {(played.Count > 0 ? played[^1].Level : 0)}: {Why(error, code)}");
                else if (played.Count == 0 || played[^1].Level != last) failures.Add($"{job.Profile} seed {job.Seed}: ended after {played.Count} levels of {last}");
            }
        });
        rows.Sort((a, b) => (a.Profile, a.Seed, a.Level).CompareTo((b.Profile, b.Seed, b.Level)));
        failures.Sort(StringComparer.Ordinal);
        return new CampaignResult(rows, failures);
    }

    public static string FormatTargets(IReadOnlyList<int> targets) => string.Join(',', targets.Skip(1).Select(t => t.ToString(CultureInfo.InvariantCulture)));

    /// <summary>40 comma-separated targets, levels 1 to 40, as entries 1 to 40 (entry 0 unused).</summary>
    public static int[] ParseTargets(string text)
    {
        var values = text.Split(',').Select(t => int.Parse(t, CultureInfo.InvariantCulture)).ToList();
        if (values.Count != 40) throw new FormatException($"40 targets wanted, {values.Count} given");
        return [0, .. values];
    }

    /// <summary>The line that says why a worker stopped: the campaign's own message when it has one.</summary>
    private static string Why(string error, int code)
    {
        var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var stuck = lines.FirstOrDefault(l => l.Contains("campaign stuck", StringComparison.Ordinal));
        if (stuck is not null) return stuck[stuck.IndexOf("campaign stuck", StringComparison.Ordinal)..];
        return lines.Length > 0 ? string.Join(" / ", lines.Take(3)) : $"exit code {code}";
    }

    private static (List<string> Lines, string Error, int Code) PlayHere(PlayerProfile profile, ulong seed, int last, int tries, IReadOnlyList<int>? targets)
    {
        var lines = new List<string>();
        try
        {
            foreach (var level in Campaign.Play(new CampaignOptions { Profile = profile, Seed = seed, LastLevel = last, MaxTries = tries, Targets = targets }))
                lines.Add(CampaignRow.Format(level));
            return (lines, "", 0);
        }
        catch (Exception ex)
        {
            return (lines, ex.ToString(), 1);
        }
    }

    private static (string[] Lines, string Error, int Code) RunWorker(PlayerProfile profile, ulong seed, int last, int tries, IReadOnlyList<int>? targets,
        bool yieldProcessor)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Zestwick.Campaigns.dll"));
        foreach (var a in new[] { profile.ToString(), seed.ToString(CultureInfo.InvariantCulture), last.ToString(CultureInfo.InvariantCulture), tries.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        if (targets is not null) info.ArgumentList.Add(FormatTargets(targets));
        using var worker = Process.Start(info) ?? throw new InvalidOperationException("could not start a campaign worker");
        if (yieldProcessor)
        {
            try { worker.PriorityClass = ProcessPriorityClass.Idle; }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or PlatformNotSupportedException) { }
        }
        var error = worker.StandardError.ReadToEndAsync();
        string output = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return (output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), error.Result, worker.ExitCode);
    }
}
