/*
 * Runs KillHarness against two writers, "safe" and "naive", and judges each by the violations in
 * its report. The first run must have none. The second must have some, which proves the harness
 * can see damage and so gives the first result its meaning. Both print their report before
 * asserting, so a failed run still leaves its details.
 */
using Xunit.Abstractions;

namespace Zestwick.Platform.Tests.Prefs;

public sealed class PrefsKillTests
{
    private readonly ITestOutputHelper _output;

    public PrefsKillTests(ITestOutputHelper output) => _output = output;

    /// <summary>ZESTWICK_KILL_WORKERS, ZESTWICK_KILL_ROUNDS and ZESTWICK_KILL_DELAY_MS make a longer run (see docs/saves.md).</summary>
    [Fact]
    public async Task Killing_the_writer_at_any_instant_never_breaks_the_file_or_loses_a_save()
    {
        var workers = LongRun.Count("ZESTWICK_KILL_WORKERS", 8);
        var rounds = LongRun.Count("ZESTWICK_KILL_ROUNDS", 14);
        var maxDelayMs = LongRun.Count("ZESTWICK_KILL_DELAY_MS", 60);
        var started = System.Diagnostics.Stopwatch.StartNew();
        var report = await KillHarness.RunAsync("safe", workers, rounds, seed: 1234, maxDelayMs);
        _output.WriteLine($"{workers} workers x {rounds} rounds, kill within {maxDelayMs} ms: {report} in {started.Elapsed.TotalSeconds:0} s");
        foreach (var violation in report.Violations)
            _output.WriteLine(violation);

        Assert.Empty(report.Violations);
        // An empty violation list would also come from a run that killed nobody, so every round
        // must count as a kill: 8 workers x 14 rounds must give 112.
        Assert.True(report.Kills == workers * rounds, report.ToString());
        Assert.True(report.AckedKills == report.Kills, report.ToString());
    }

    [Fact]
    public async Task The_harness_catches_a_writer_that_rewrites_the_file_in_place()
    {
        var report = await KillHarness.RunAsync("naive", workers: 4, roundsPerWorker: 6, seed: 99, maxDelayMs: 60);
        _output.WriteLine(report.ToString());
        foreach (var violation in report.Violations.Take(5))
            _output.WriteLine(violation);

        Assert.NotEmpty(report.Violations);
    }
}
