using Zestwick.Game;

namespace Zestwick.Campaigns;

/// <summary>
/// How the targets in <c>LevelTargets</c> are derived from whole campaigns (every profile, one
/// campaign per seed, from a fresh save, shopping by the same policy):
/// 1. each level's cap is 95 % of the lowest, over all seeds, of the casual player's best day
///    among its first three tries (the casual player being the slowest profile the rows hold):
///    played with targets no higher, every campaign of the run wins every level within three
///    tries with a little to spare, for the campaigns of other seeds (at least 9 of 10 must win)
///    and for a run whose economy moved a little with its targets;
/// 2. the caps are rounded down to a multiple of 5;
/// 3. within each kitchen, walking back from its tenth level, each target is at most its cap and
///    at least 5 below the next level's, so the goal rises through a kitchen and a level the
///    economy makes harder pulls the goals before it down rather than dropping below them;
/// 4. walking forward again, no target is more than a fifth above the one before.
/// What a player earns depends on the targets too (a lost level is played again, and those days
/// earn coins), so the bench derives them in rounds ("campaign --derive-targets"): the first round
/// plays with the game's targets, the second with the targets the first derived, and each later
/// one with the lower of the targets it played and those it derived, until a round derives none
/// lower than it played: its casual player won every level within three tries on every seed, with
/// the margin of step 1 to spare, and one more round would play the same days again.
/// The expert score stays one and a half times the target (a rule of play); the run reports how
/// many expert stars the skilled player earns.
/// </summary>
public static class TargetRule
{
    public const int Tries = 3;

    /// <summary>The share of seeds on which the casual player must win every level within <see cref="Tries"/> with the targets derived.</summary>
    public const double SeedShare = 0.9;

    /// <summary>The share of the worst seed's best day a cap keeps.</summary>
    public const double Margin = 0.95;

    /// <summary>A goal rises by at most this share over the day before, so a jump in what players earn shows as a ramp.</summary>
    public const double MostRise = 0.2;

    /// <summary>The profile the targets are set for: the slowest one the rows hold.</summary>
    public static PlayerProfile RuleProfile(IEnumerable<CampaignRow> rows)
    {
        var profiles = rows.Select(r => r.Profile).ToHashSet();
        return profiles.Contains(PlayerProfile.Casual) ? PlayerProfile.Casual : profiles.Contains(PlayerProfile.Slower) ? PlayerProfile.Slower : PlayerProfile.Skilled;
    }

    /// <summary>Entry n: the cap of level n by step 1 (0 for a level not played).</summary>
    public static int[] Caps(IReadOnlyList<CampaignRow> rows)
    {
        var profile = RuleProfile(rows);
        var caps = new int[41];
        for (int level = 1; level <= 40; level++)
        {
            var best = rows.Where(r => r.Level == level && r.Profile == profile).Select(r => r.BestOf(Tries)).ToList();
            if (best.Count > 0) caps[level] = (int)(best.Min() * Margin);
        }
        return caps;
    }

    /// <summary>The targets of steps 2 to 4 from the caps.</summary>
    public static int[] Smooth(int[] caps)
    {
        var targets = new int[caps.Length];
        for (int first = 1; first < caps.Length; first += 10)
        {
            int lastLevel = Math.Min(first + 9, caps.Length - 1);
            int next = int.MaxValue;
            for (int level = lastLevel; level >= first; level--)
            {
                int cap = caps[level] / 5 * 5;
                targets[level] = next == int.MaxValue ? cap : Math.Max(0, Math.Min(cap, next - 5));
                next = targets[level];
            }
            for (int level = first + 1; level <= lastLevel; level++)
                targets[level] = Math.Min(targets[level], (int)(targets[level - 1] * (1 + MostRise)) / 5 * 5);
        }
        return targets;
    }

    public static int[] Derive(IReadOnlyList<CampaignRow> rows) => Smooth(Caps(rows));

    /// <summary>The levels on which the casual player of some seed did not win within <see cref="Tries"/> with the targets it played.</summary>
    public static List<int> LevelsLostSomewhere(IReadOnlyList<CampaignRow> rows)
    {
        var profile = RuleProfile(rows);
        return rows.Where(r => r.Profile == profile && !r.WonWithin(Tries)).Select(r => r.Level).Distinct().Order().ToList();
    }

    /// <summary>The lower of two sets of targets, level by level: still rising through each kitchen, by at most a fifth a level.</summary>
    public static int[] Lower(int[] a, int[] b) => a.Zip(b, Math.Min).ToArray();

    /// <summary>The targets as the body of <c>LevelTargets.Values</c>, ready to paste: entry 0, then a kitchen's ten levels a line.</summary>
    public static string AsSource(IReadOnlyList<int> targets)
    {
        var lines = new List<string> { "        0," };
        for (int k = 0; k < 4; k++)
        {
            string values = string.Join(", ", targets.Skip(1 + k * 10).Take(10)) + ",";
            lines.Add($"        {values,-62}// levels {k * 10 + 1}-{k * 10 + 10}");
        }
        return string.Join('\n', lines);
    }

    /// <summary>Writes the targets into the Values block of a LevelTargets.cs file; false when the file has no such block.</summary>
    public static bool WriteInto(string path, IReadOnlyList<int> targets)
    {
        string text = File.ReadAllText(path);
        int start = text.IndexOf("Values =", StringComparison.Ordinal);
        int open = start < 0 ? -1 : text.IndexOf('{', start);
        int close = open < 0 ? -1 : text.IndexOf("};", open, StringComparison.Ordinal);
        if (close < 0) return false;
        int bodyEnd = text.LastIndexOf('\n', close);
        File.WriteAllText(path, text[..(open + 1)] + "\n" + AsSource(targets) + text[bodyEnd..]);
        return true;
    }
}
