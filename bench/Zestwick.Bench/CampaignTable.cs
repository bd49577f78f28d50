using Zestwick.Game;
using Zestwick.Game.Scenes;

namespace Zestwick.Bench;

/// <summary>One level over all seeds: how both profiles did against its target, and the target the rule gives.</summary>
internal sealed record CampaignLevelSummary(int Level, int Target, int Seeds, int SlowerWonWithin, double SlowerMeanFirst, int SlowerLowFirst,
    double SkilledMean, int SkilledExpert, int SlowedSeeds, int Cap, int Suggested, int SkilledExpertAtSuggested, int SlowerWonAtSuggested)
{
    public int Expert => LevelManager.ExpertScore(Target);
}

/// <summary>
/// The table over all seeds, and the targets by the rule: the slower player wins each level within
/// three tries on at least 9 of 10 seeds, and within a kitchen the goal never falls.
/// </summary>
internal sealed class CampaignTable
{
    public required List<CampaignLevelSummary> Levels { get; init; }
    public required int RuleTries { get; init; }

    /// <summary>Per skilled campaign and level: whether it reached the expert score of today's target.</summary>
    public required Dictionary<(ulong Seed, int Level), bool> SkilledExpertsPerSeed { get; init; }

    public static CampaignTable Build(List<CampaignRow> rows, int ruleTries)
    {
        var levels = new List<CampaignLevelSummary>();
        var caps = new int[41];
        foreach (var level in rows.Select(r => r.Level).Distinct().Order())
        {
            var slower = rows.Where(r => r.Level == level && r.Profile == PlayerProfile.Slower).ToList();
            var best = slower.Select(r => r.BestOf(ruleTries)).Order().ToList();
            // The highest target that leaves at most one seed in ten without a win in its first tries.
            int allowedMisses = best.Count - (int)Math.Ceiling(0.9 * best.Count);
            caps[level] = best.Count > 0 ? best[allowedMisses] : 0;
        }
        var suggested = Smooth(caps);
        foreach (var level in rows.Select(r => r.Level).Distinct().Order())
        {
            var slower = rows.Where(r => r.Level == level && r.Profile == PlayerProfile.Slower).ToList();
            var skilled = rows.Where(r => r.Level == level && r.Profile == PlayerProfile.Skilled).ToList();
            int target = rows.First(r => r.Level == level).Target;
            int expertAtSuggested = LevelManager.ExpertScore(suggested[level]);
            levels.Add(new CampaignLevelSummary(level, target, slower.Count,
                slower.Count(r => r.WonWithin(ruleTries)),
                slower.Count > 0 ? slower.Average(r => r.Coins[0]) : 0, slower.Count > 0 ? slower.Min(r => r.Coins[0]) : 0,
                skilled.Count > 0 ? skilled.Average(r => r.Coins.Max()) : 0, skilled.Count(r => r.ReachedExpert),
                rows.Count(r => r.Level == level && r.Slowed.Any(s => s)),
                caps[level], suggested[level],
                skilled.Count(r => r.Coins.Max() >= expertAtSuggested), slower.Count(r => r.BestOf(ruleTries) >= suggested[level])));
        }
        var perSeed = rows.Where(r => r.Profile == PlayerProfile.Skilled).ToDictionary(r => (r.Seed, r.Level), r => r.ReachedExpert);
        return new CampaignTable { Levels = levels, RuleTries = ruleTries, SkilledExpertsPerSeed = perSeed };
    }

    /// <summary>A goal rises by at most this share over the day before, so a jump in what players earn shows as a ramp.</summary>
    public const double MostRise = 0.2;

    /// <summary>
    /// Within each kitchen: walking back from its tenth level, each goal at most its cap and at most
    /// the next level's less 5; then walking forward, at most a fifth above the level before.
    /// </summary>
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

    public void Print(TextWriter o)
    {
        o.WriteLine();
        o.WriteLine($"All seeds (slower: wins within {RuleTries} tries; skilled: expert stars; 'slowed': days where a declined bell offer slowed arrivals):");
        o.WriteLine("level  target  expert  slower won  slower 1st (low/mean)  skilled mean  skilled expert  slowed  cap  rule target  at rule: slower won / skilled expert");
        foreach (var l in Levels)
            o.WriteLine($"{l.Level,5}  {l.Target,6}  {l.Expert,6}  {l.SlowerWonWithin,4}/{l.Seeds,-5}  {l.SlowerLowFirst,8}/{l.SlowerMeanFirst,-12:0}  {l.SkilledMean,12:0}  {l.SkilledExpert,8}/{l.Seeds,-5}  {l.SlowedSeeds,6}  {l.Cap,4}  {l.Suggested,11}  {l.SlowerWonAtSuggested,6}/{l.Seeds} / {l.SkilledExpertAtSuggested}/{l.Seeds}");
        o.WriteLine();
        int seeds = Levels.Count > 0 ? Levels[0].Seeds : 0;
        int fair = Levels.Count(l => l.SlowerWonWithin >= (int)Math.Ceiling(0.9 * seeds));
        o.WriteLine($"Summary: the slower player wins {fair} of {Levels.Count} levels within {RuleTries} tries on at least 9 in 10 seeds with today's targets.");
        foreach (var kitchen in Levels.GroupBy(l => Country.KeyOf(l.Level)))
        {
            int withStar = kitchen.Count(l => l.SkilledExpert * 2 >= l.Seeds);
            bool rising = kitchen.Zip(kitchen.Skip(1)).All(p => p.Second.Target >= p.First.Target);
            o.WriteLine($"  {kitchen.Key,-6} with today's targets: skilled expert on half the seeds or more on {withStar} of {kitchen.Count()} levels; goals {(rising ? "never fall" : "FALL somewhere")}; " +
                        $"slowed by a declined bell on {kitchen.Sum(l => l.SlowedSeeds)} campaign-levels");
        }
        o.WriteLine("  skilled player, levels with the expert star per seed and kitchen (of 10), with today's targets:");
        foreach (var kitchen in Levels.GroupBy(l => Country.KeyOf(l.Level)))
        {
            var perSeed = SkilledExpertsPerSeed.Where(p => Country.KeyOf(p.Key.Level) == kitchen.Key).GroupBy(p => p.Key.Seed).Select(g => g.Count(p => p.Value)).ToList();
            if (perSeed.Count > 0) o.WriteLine($"    {kitchen.Key,-6} {string.Join(' ', perSeed)}");
        }
        var harder = Levels.Where((l, i) => i > 0 && Country.KeyOf(l.Level) == Country.KeyOf(Levels[i - 1].Level) && l.Cap < Levels[i - 1].Cap * 0.75).ToList();
        foreach (var l in harder)
            o.WriteLine($"  level {l.Level} is far harder than level {l.Level - 1} for the slower player (cap {l.Cap} after {Levels[l.Level - 2].Cap})" +
                        (l.SlowedSeeds > 0 ? ": the declined bell offer slows its arrivals" : ""));
        o.WriteLine("Rule targets: " + string.Join(", ", Levels.Select(l => l.Suggested)));
    }
}
