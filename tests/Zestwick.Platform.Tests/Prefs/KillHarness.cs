/*
 * Runs several writer processes in parallel, kills them at random moments and gathers what went
 * wrong into one KillReport. RunAsync gives each worker its own seed, and RunWorkerAsync repeats
 * one order of steps: start, wait for a first line, delay, kill, read the acknowledgements, check
 * the folder. Check parses the raw files before it opens a store, because opening can move or
 * rewrite what the kill left behind. Violations are collected as text instead of thrown, so one
 * bad round does not stop the rest.
 */
using System.Globalization;
using Zestwick.Platform.Prefs;

namespace Zestwick.Platform.Tests.Prefs;

/// <summary>
/// Starts the writer program, SIGKILLs it after a seeded random delay, then checks the folder:
/// a file must parse and the counter must be at least the last save the writer acknowledged.
/// </summary>
internal static class KillHarness
{
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);

    public static async Task<KillReport> RunAsync(string mode, int workers, int roundsPerWorker, int seed, int maxDelayMs)
    {
        // Seeds are consecutive: seed 1234 with 8 workers uses 1234 to 1241, and a violation names
        // the one that produced it.
        var results = await Task.WhenAll(Enumerable.Range(0, workers)
            .Select(worker => Task.Run(() => RunWorkerAsync(mode, roundsPerWorker, seed + worker, maxDelayMs))));
        return new KillReport(
            results.Sum(r => r.Kills),
            results.Sum(r => r.AckedKills),
            results.Sum(r => r.Acks),
            results.SelectMany(r => r.Violations).ToList());
    }

    private static async Task<KillReport> RunWorkerAsync(string mode, int rounds, int seed, int maxDelayMs)
    {
        var random = new Random(seed);
        var violations = new List<string>();
        int kills = 0, ackedKills = 0;
        long acks = 0;
        // One folder for all rounds: each writer starts from what the previous kill left behind.
        using var folder = new TempFolder();
        for (var round = 0; round < rounds; round++)
        {
            using var writer = WriterProcess.Start(mode, folder.Path);
            // The delay starts only after the first line, so process start-up time does not use up
            // the kill window.
            if (!await writer.WaitForFirstLineAsync(StartPatience))
            {
                violations.Add($"seed {seed} round {round}: the writer never acknowledged a save; stderr: {writer.Stderr}");
                continue;
            }
            await Task.Delay(random.Next(maxDelayMs));
            if (writer.HasExited)
            {
                // This round is not counted in kills, so a caller can also notice it by comparing
                // Kills with workers times rounds.
                violations.Add($"seed {seed} round {round}: the writer stopped by itself; stderr: {writer.Stderr}");
                continue;
            }
            await writer.KillAsync();
            kills++;

            var ackNumbers = AckNumbers(await writer.CompleteLinesAsync());
            // With no acknowledgement lastAck is 0, which demands nothing of a counter that starts
            // at zero.
            var lastAck = ackNumbers.DefaultIfEmpty(0).Max();
            if (ackNumbers.Count > 0)
                ackedKills++;
            acks += ackNumbers.Count;
            var problem = Check(folder, lastAck);
            if (problem != null)
                violations.Add($"seed {seed} round {round}: {problem}");
        }
        return new KillReport(kills, ackedKills, acks, violations);
    }

    private static List<int> AckNumbers(IReadOnlyList<string> lines) => lines
        .Where(line => line.StartsWith("ack ", StringComparison.Ordinal))
        .Select(line => int.Parse(line[4..], CultureInfo.InvariantCulture))
        .ToList();

    private static string? Check(TempFolder folder, int lastAck)
    {
        // A bad main file alone is no violation; it becomes one only when the backup cannot be
        // parsed either.
        var mainProblem = ParseProblem(folder.File(PrefsStore.FileName));
        if (mainProblem != null)
        {
            var backupProblem = ParseProblem(folder.File(PrefsStore.BackupFileName));
            if (backupProblem != null)
                return $"no file parses (main: {mainProblem}; backup: {backupProblem})";
        }

        using var store = PrefsStore.Open(folder.Path, _ => { }, () => new DateTime(2026, 1, 1));
        var counter = store.GetInt("counter");
        // A higher counter is fine: the kill can land after save 8 reached the disk but before its
        // acknowledgement was printed, giving counter 8 and lastAck 7.
        if (counter < lastAck)
            return $"lost data: counter {counter} but save {lastAck} was acknowledged";
        // An item below the counter means the file mixes two moments; an item equal to or above it
        // passes.
        var staleItem = store.Keys.FirstOrDefault(key => key.StartsWith("item.", StringComparison.Ordinal)
                                                         && store.GetInt(key) < counter);
        if (staleItem != null)
            return $"torn snapshot: {staleItem} = {store.GetInt(staleItem)} is older than counter {counter}";
        return null;
    }

    private static string? ParseProblem(string path)
    {
        if (!File.Exists(path))
            return "missing";
        return PrefsJson.TryParse(File.ReadAllBytes(path), out _, out var problem) ? null : problem;
    }
}
