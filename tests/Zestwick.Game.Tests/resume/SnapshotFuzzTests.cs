using Xunit;
using Xunit.Abstractions;

namespace Zestwick.Game.Tests.Resume;

/// <summary>Mutated kept days never make the reader throw, and none it accepts breaks a day's rules (ZESTWICK_FUZZ_DAY_CASES makes the run longer).</summary>
public class SnapshotFuzzTests(ITestOutputHelper output)
{
    [Fact]
    public void Mutated_kept_days_never_throw_and_none_accepted_breaks_the_rules()
    {
        int cases = int.TryParse(Environment.GetEnvironmentVariable("ZESTWICK_FUZZ_DAY_CASES"), out int n) ? n : 20_000;
        var seed = (ulong)Environment.TickCount64;
        var good = ResumeDriver.KeptBytes(36, 8, seconds: 12);
        var result = SnapshotFuzz.Run(good, cases, seed);
        output.WriteLine($"{result.Cases} mutated kept days (seed {seed}): {result.Throws} threw, {result.Readable} still readable, {result.BrokenRules} of those broke a rule");
        Assert.Null(result.FirstThrow);
        Assert.Equal(0, result.BrokenRules);
    }
}
