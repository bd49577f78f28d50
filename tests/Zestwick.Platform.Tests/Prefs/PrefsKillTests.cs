using Xunit.Abstractions;

namespace Zestwick.Platform.Tests.Prefs;

public sealed class PrefsKillTests
{
    private readonly ITestOutputHelper _output;

    public PrefsKillTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public async Task Killing_the_writer_at_any_instant_never_breaks_the_file_or_loses_a_save()
    {
        var report = await KillHarness.RunAsync("safe", workers: 8, roundsPerWorker: 14, seed: 1234, maxDelayMs: 60);
        _output.WriteLine(report.ToString());
        foreach (var violation in report.Violations)
            _output.WriteLine(violation);

        Assert.Empty(report.Violations);
        Assert.True(report.Kills >= 100, report.ToString());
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
