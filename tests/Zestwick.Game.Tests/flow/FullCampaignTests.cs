using Zestwick.Campaigns;

namespace Zestwick.Game.Tests.flow;

/// <summary>
/// The whole game, levels 1 to 40, from a fresh save through the menu, shopping between days, by
/// every player profile on three seeds: no campaign breaks off, and every player wins every level
/// within three tries with the targets the game ships.
/// </summary>
public class FullCampaignTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public const int Seeds = 3, Tries = 3;

    [Fact]
    public void Every_profile_plays_all_forty_levels_on_three_seeds_and_wins_each_within_three_tries()
    {
        // The game's statics are class-wide, so each campaign runs in a worker process of its own.
        var result = CampaignPool.Run(CampaignPool.AllProfiles, Seeds, Environment.ProcessorCount, 40, Tries, yieldProcessor: true);
        foreach (var profile in CampaignPool.AllProfiles)
        {
            var rows = result.Rows.Where(r => r.Profile == profile).ToList();
            output.WriteLine($"{profile}: {rows.Count} levels, {rows.Sum(r => r.Tries)} days, second tries {rows.Count(r => r.Tries > 1)}, " +
                             $"panels closed: {string.Join(' ', rows.Where(r => r.Closed.Length > 0).Select(r => $"{r.Seed}/{r.Level}: {r.Closed}"))}");
        }

        Assert.True(result.Failures.Count == 0, "campaigns broke off:\n" + string.Join('\n', result.Failures));
        Assert.Equal(CampaignPool.AllProfiles.Length * Seeds * 40, result.Rows.Count);
        var lost = result.Rows.Where(r => !r.WonWithin(Tries)).Select(r => $"{r.Profile} seed {r.Seed} level {r.Level}: {string.Join(' ', r.Coins)} of {r.Target}").ToList();
        Assert.True(lost.Count == 0, $"levels not won within {Tries} tries:\n" + string.Join('\n', lost));
    }
}
