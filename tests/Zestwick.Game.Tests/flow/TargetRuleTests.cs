/*
 * Runs the target rule on made-up rows whose results can be worked out by hand. Caps takes the
 * slowest profile's weakest seed at each level, counting the best of its first three tries, and
 * keeps 95 percent of it. Derive turns the caps into multiples of 5 that rise by at most a fifth a
 * level within each block of ten. The last test writes values into a copy of the real source file,
 * found through RepoRoot, and reads them back.
 */
using Zestwick.Campaigns;

namespace Zestwick.Game.Tests.flow;

/// <summary>The rule the targets are derived by, on made-up campaign rows, and its writing into the targets' file.</summary>
public class TargetRuleTests
{
    private static CampaignRow Row(PlayerProfile profile, ulong seed, int level, params int[] coins) =>
        new(profile, seed, level, 100, coins, coins.Select(_ => false).ToArray(), 0, 0, 0, 0, "");

    [Fact]
    public void A_cap_keeps_95_percent_of_the_casual_players_worst_best_of_three_and_goals_rise_through_a_kitchen()
    {
        var rows = new List<CampaignRow>();
        for (int level = 1; level <= 40; level++)
            for (ulong seed = 1; seed <= 4; seed++)
            {
                // Level 3 is the hard one; seed 4's fourth try on level 1 is past the three that count.
                int day = level == 3 ? 400 : 1000 + level * 10;
                // Seed 1 is usually the weakest, with 7 extra coins: level 2 gives 1020 + 7 =
                // 1027. On level 1 seed 4 is weaker, with a best of three of 320; counting its
                // 2000 would move the cap to seed 1's 1017.
                rows.Add(Row(PlayerProfile.Casual, seed, level, seed == 4 && level == 1 ? new[] { 300, 310, 320, 2000 } : new[] { day + (int)seed * 7 }));
                rows.Add(Row(PlayerProfile.Skilled, seed, level, 9000));
            }

        var caps = TargetRule.Caps(rows);
        Assert.Equal((int)(320 * 0.95), caps[1]);
        Assert.Equal((int)(407 * 0.95), caps[3]);
        Assert.Equal((int)(1027 * 0.95), caps[2]);

        var targets = TargetRule.Derive(rows);
        // Blocks start at 1, 11, 21 and 31, and the first level of each is not compared with the
        // one before it.
        for (int first = 1; first <= 31; first += 10)
            for (int level = first + 1; level < first + 10; level++)
            {
                Assert.True(targets[level] > targets[level - 1], $"level {level}: {targets[level]} after {targets[level - 1]}");
                Assert.True(targets[level] <= targets[level - 1] * 1.2, $"level {level} rises by more than a fifth");
            }
        // Level 3's cap of 386 becomes 385, and a fifth more is 462, so level 4 gets 460. Levels 9
        // and 10 are held by their own caps, 1042 and 1051, which round down to 1040 and 1050.
        Assert.All(Enumerable.Range(1, 40), level => Assert.True(targets[level] <= caps[level] && targets[level] % 5 == 0, $"level {level}"));
        // The hard level 3 pulls level 2 below it (and the rise from level 1 holds it lower still); the later levels ramp up by a fifth a level.
        Assert.Equal(new[] { 300, 360, 385, 460, 550, 660, 790, 945, 1040, 1050 }, targets[1..11]);
        // A new kitchen starts afresh.
        Assert.Equal(caps[20] / 5 * 5, targets[20]);
        Assert.True(targets[21] > targets[10]);
    }

    [Fact]
    public void The_slowest_profile_in_the_rows_sets_the_caps_and_its_lost_levels_are_named()
    {
        var rows = new List<CampaignRow>
        {
            Row(PlayerProfile.Slower, 1, 1, 500), Row(PlayerProfile.Skilled, 1, 1, 900),
            Row(PlayerProfile.Slower, 1, 2, 50, 60, 70), Row(PlayerProfile.Skilled, 1, 2, 900),
        };
        Assert.Equal(PlayerProfile.Slower, TargetRule.RuleProfile(rows));
        Assert.Equal(475, TargetRule.Caps(rows)[1]);
        // Slower's best on level 2 is 70 against the row's 100, while both profiles pass 100 on
        // level 1.
        Assert.Equal(new[] { 2 }, TargetRule.LevelsLostSomewhere(rows));
        Assert.Equal(new[] { 1, 5, 3 }, TargetRule.Lower([1, 9, 3], [4, 5, 6]));
    }

    [Fact]
    public void Targets_written_into_the_targets_file_replace_its_values_and_nothing_else()
    {
        string source = Path.Combine(RepoRoot(), "src", "Zestwick.Game", "scenes", "LevelTargets.cs");
        // The copy has a unique name in the temp folder, so the repository's own file is only
        // read.
        string copy = Path.Combine(Path.GetTempPath(), $"LevelTargets-{Guid.NewGuid():N}.cs");
        File.Copy(source, copy);
        try
        {
            var targets = Enumerable.Range(0, 41).Select(l => l * 10).ToArray();
            Assert.True(TargetRule.WriteInto(copy, targets));
            string before = File.ReadAllText(source), after = File.ReadAllText(copy);
            Assert.Equal(before[..before.IndexOf("Values =", StringComparison.Ordinal)], after[..after.IndexOf("Values =", StringComparison.Ordinal)]);
            Assert.EndsWith("    };\n}\n", after.ReplaceLineEndings("\n"));
            Assert.Contains("        10, 20, 30, 40, 50, 60, 70, 80, 90, 100,", after);
            Assert.Contains("        310, 320, 330, 340, 350, 360, 370, 380, 390, 400,", after);
            // Text after // is cut off first, so numbers inside comments do not count as values.
            var values = after[after.IndexOf('{', after.IndexOf("Values =", StringComparison.Ordinal))..]
                .Split('\n').Select(l => l.Split("//")[0]).SelectMany(l => l.Split(',', StringSplitOptions.TrimEntries))
                .Where(t => int.TryParse(t, out _)).Select(int.Parse).ToArray();
            Assert.Equal(targets, values);

            // Today's targets written back give the file as it stands, comments and all.
            Assert.True(TargetRule.WriteInto(copy, Zestwick.Game.Scenes.LevelTargets.Values));
            Assert.Equal(before, File.ReadAllText(copy));

            File.WriteAllText(copy, "// no targets here\n");
            Assert.False(TargetRule.WriteInto(copy, targets));
        }
        finally
        {
            File.Delete(copy);
        }
    }

    private static string RepoRoot()
    {
        // Climbs from the folder the tests run in, and throws if no folder up to the root holds
        // the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zestwick.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("no Zestwick.slnx above the test's folder");
    }
}
