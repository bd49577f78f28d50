/*
 * Condenses campaign rows (one per profile, seed and level) into one summary per level, and prints
 * them as a table followed by findings for the whole run. Build asks TargetRule for the caps and
 * the smoothed targets first, since the summaries also score the rows against those targets. Print
 * then works from the finished summaries, and returns to the raw rows for figures that need single
 * seeds, tries or closed panels. The coins stay those earned under the targets played; the "at
 * rule" figures only measure them against another threshold.
 */
using Zestwick.Campaigns;
using Zestwick.Game;

namespace Zestwick.Bench;

/// <summary>One profile on one level over all seeds.</summary>
internal sealed record ProfileOnLevel(int Seeds, int WonWithin, int Lost, double MeanFirst, int LowFirst, double MeanBest, int Expert, int ExpertAtRule, int WonAtRule)
{
    /// <summary>
    /// Min and Average throw on an empty list, so a profile without rows on this level gets zeros;
    /// Seeds being 0 is how Print recognises it. The first try gives MeanFirst and LowFirst, the
    /// best try gives MeanBest. The last two counts compare coins already earned with ruleTarget,
    /// so nothing is replayed.
    /// </summary>
    public static ProfileOnLevel Of(List<CampaignRow> rows, int ruleTarget) => rows.Count == 0
        ? new ProfileOnLevel(0, 0, 0, 0, 0, 0, 0, 0, 0)
        : new ProfileOnLevel(rows.Count, rows.Count(r => r.WonWithin(TargetRule.Tries)), rows.Count(r => !r.Won), rows.Average(r => r.Coins[0]),
            rows.Min(r => r.Coins[0]), rows.Average(r => r.Coins.Max()), rows.Count(r => r.ReachedExpert),
            rows.Count(r => r.Coins.Max() >= LevelManager.ExpertScore(ruleTarget)), rows.Count(r => r.BestOf(TargetRule.Tries) >= ruleTarget));
}

/// <summary>One level over all seeds: how each profile did against its target, and the target the rule gives.</summary>
internal sealed record CampaignLevelSummary(int Level, int Target, ProfileOnLevel Casual, ProfileOnLevel Slower, ProfileOnLevel Skilled, int SlowedSeeds, int Cap, int Rule)
{
    /// <summary>
    /// Derived from the target played, not from the rule's target.
    /// </summary>
    public int Expert => LevelManager.ExpertScore(Target);
}

/// <summary>The table over all seeds, and the targets by <see cref="TargetRule"/>.</summary>
internal sealed class CampaignTable
{
    public required List<CampaignLevelSummary> Levels { get; init; }
    public required List<CampaignRow> Rows { get; init; }
    /// <summary>
    /// Indexed by level number, so slot 0 belongs to no level and is skipped when printing.
    /// </summary>
    public required int[] RuleTargets { get; init; }
    public required PlayerProfile RuleProfile { get; init; }

    /// <summary>
    /// The rows of a level are expected to share one target, as the first row's is taken for all of
    /// them. Levels come out in ascending order, which the comparisons between neighbours in Print
    /// depend on.
    /// </summary>
    public static CampaignTable Build(List<CampaignRow> rows)
    {
        var caps = TargetRule.Caps(rows);
        var rule = TargetRule.Smooth(caps);
        var levels = new List<CampaignLevelSummary>();
        foreach (var level in rows.Select(r => r.Level).Distinct().Order())
        {
            List<CampaignRow> Of(PlayerProfile p) => rows.Where(r => r.Level == level && r.Profile == p).ToList();
            levels.Add(new CampaignLevelSummary(level, rows.First(r => r.Level == level).Target,
                ProfileOnLevel.Of(Of(PlayerProfile.Casual), rule[level]), ProfileOnLevel.Of(Of(PlayerProfile.Slower), rule[level]),
                ProfileOnLevel.Of(Of(PlayerProfile.Skilled), rule[level]),
                rows.Count(r => r.Level == level && r.AnySlowed), caps[level], rule[level]));
        }
        return new CampaignTable { Levels = levels, Rows = rows, RuleTargets = rule, RuleProfile = TargetRule.RuleProfile(rows) };
    }

    public void Print(TextWriter o)
    {
        int n = TargetRule.Tries;
        o.WriteLine();
        o.WriteLine($"All seeds (won: within {n} tries with the targets played; expert: the skilled player's stars; 'slowed': campaign-levels where a declined bell offer slowed arrivals;");
        o.WriteLine($"cap and rule: the targets by the rule, set for the {RuleProfile} player):");
        o.WriteLine("level  target  expert | casual won  1st low/mean | slower won  1st low/mean | skilled mean  expert | slowed   cap  rule | at rule: casual won  slower won  skilled expert");
        // The columns here must keep the widths of the heading above. A profile that was not
        // played shows as 0/0.
        foreach (var l in Levels)
            o.WriteLine($"{l.Level,5}  {l.Target,6}  {l.Expert,6} | {l.Casual.WonWithin,6}/{l.Casual.Seeds,-3} {l.Casual.LowFirst,6}/{l.Casual.MeanFirst,-6:0} | " +
                        $"{l.Slower.WonWithin,6}/{l.Slower.Seeds,-3} {l.Slower.LowFirst,6}/{l.Slower.MeanFirst,-6:0} | {l.Skilled.MeanBest,12:0}  {l.Skilled.Expert,3}/{l.Skilled.Seeds,-3}| " +
                        $"{l.SlowedSeeds,6}  {l.Cap,4}  {l.Rule,4} | {l.Casual.WonAtRule,15}/{l.Casual.Seeds,-3} {l.Slower.WonAtRule,7}/{l.Slower.Seeds,-3} {l.Skilled.ExpertAtRule,10}/{l.Skilled.Seeds}");
        o.WriteLine();
        int seeds = Rows.Select(r => r.Seed).Distinct().Count();
        // Rounded up, so a fraction of a seed counts as a whole one: a share of 0.9 over 15 seeds
        // would be 13.5 and need 14.
        int needed = (int)Math.Ceiling(TargetRule.SeedShare * seeds);
        o.WriteLine($"Summary over {seeds} seeds with the targets played:");
        foreach (var (name, pick) in new (string, Func<CampaignLevelSummary, ProfileOnLevel>)[] { ("casual", l => l.Casual), ("slower", l => l.Slower), ("skilled", l => l.Skilled) })
        {
            // Leaves out a profile that played no level at all, which would otherwise be reported
            // as winning nothing.
            if (Levels.All(l => pick(l).Seeds == 0)) continue;
            int fair = Levels.Count(l => pick(l).WonWithin >= needed);
            int everySeed = Levels.Count(l => pick(l).WonWithin == pick(l).Seeds);
            // Ties the printed name to the enum by its text, ignoring case, so the names in the
            // list above must match those of PlayerProfile.
            var tries = Rows.Where(r => r.Profile.ToString().Equals(name, StringComparison.OrdinalIgnoreCase)).ToList();
            // A lost level counts as int.MaxValue, so a single loss outweighs every win and the
            // line below prints "never won" with the number of losses instead of a count of tries.
            int most = tries.Count > 0 ? tries.Max(r => r.Won ? r.WonOnTry : int.MaxValue) : 0;
            o.WriteLine($"  {name,-7} wins {fair} of {Levels.Count} levels within {n} tries on at least {needed} of {seeds} seeds ({everySeed} on every seed); " +
                        $"most tries a level took: {(most == int.MaxValue ? "never won (" + tries.Count(r => !r.Won) + " levels lost)" : most.ToString())}; " +
                        $"expert stars {Levels.Sum(l => pick(l).Expert)} of {Levels.Sum(l => pick(l).Seeds)}; {Pace(tries)}");
        }
        foreach (var kitchen in Levels.GroupBy(l => Country.KeyOf(l.Level)))
        {
            // Pairs each level with the next one in the same kitchen; equal targets pass, and a
            // kitchen with a single level has no pairs and so counts as never falling.
            bool rising = kitchen.Zip(kitchen.Skip(1)).All(p => p.Second.Target >= p.First.Target);
            // Grouping all skilled rows by seed before counting stars keeps a seed without any
            // star in the list as 0. The second list tests the same best coins against the expert
            // score of the rule's target.
            o.WriteLine($"  {kitchen.Key,-6} skilled expert stars per seed (of {kitchen.Count()}), with the targets played: " +
                        string.Join(' ', Rows.Where(r => r.Profile == PlayerProfile.Skilled && Country.KeyOf(r.Level) == kitchen.Key).GroupBy(r => r.Seed).Select(g => g.Count(r => r.ReachedExpert))) +
                        $"; at the rule's: {string.Join(' ', Rows.Where(r => r.Profile == PlayerProfile.Skilled && Country.KeyOf(r.Level) == kitchen.Key).GroupBy(r => r.Seed).Select(g => g.Count(r => r.Coins.Max() >= LevelManager.ExpertScore(RuleTargets[r.Level]))))}" +
                        $"; goals {(rising ? "never fall" : "FALL somewhere")}; slowed by a declined bell on {kitchen.Sum(l => l.SlowedSeeds)} campaign-levels");
        }
        // Closed holds panel names separated by spaces, and a repeated name counts again, so the
        // totals are closings and not distinct panels.
        var closed = Rows.SelectMany(r => r.Closed.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(c => (r.Profile, c))).ToList();
        o.WriteLine("  panels backed out of (a stray press, or one that came up unasked): " +
                    (closed.Count == 0 ? "none" : string.Join("; ", closed.GroupBy(c => c.Profile).OrderBy(g => g.Key).Select(g =>
                        $"{g.Key}: " + string.Join(", ", g.GroupBy(c => c.c).OrderByDescending(c => c.Count()).Select(c => $"{c.Key} x{c.Count()}"))))));
        // Picks levels whose cap is under three quarters of the previous level's: 400 after 600
        // qualifies, as the limit is 450. The first level of a kitchen is not compared with the
        // kitchen before it.
        var harder = Levels.Where((l, i) => i > 0 && Country.KeyOf(l.Level) == Country.KeyOf(Levels[i - 1].Level) && l.Cap < Levels[i - 1].Cap * 0.75).ToList();
        // Level n sits at index n - 1, so the level before it is at n - 2; this relies on the
        // levels starting at 1 without gaps.
        foreach (var l in harder)
            o.WriteLine($"  level {l.Level} is far harder than level {l.Level - 1} for the {RuleProfile} player (cap {l.Cap} after {Levels[l.Level - 2].Cap})" +
                        (l.SlowedSeeds > 0 ? ": the declined bell offer slows its arrivals" : ""));
        o.WriteLine("Rule targets: " + string.Join(", ", RuleTargets.Skip(1).Take(Levels.Count)));
    }

    /// <summary>"0.71 s a press while busy, 152 presses a day".</summary>
    private static string Pace(List<CampaignRow> rows)
    {
        // Summed as long, so that many seeds of frame counts cannot overflow an int.
        long gaps = rows.Sum(r => (long)r.BusyGaps), frames = rows.Sum(r => (long)r.BusyFrames), presses = rows.Sum(r => (long)r.Presses);
        int days = rows.Sum(r => r.Tries);
        // Frames per gap divided by 120 gives seconds: 8520 frames over 100 gaps are 85.2 frames,
        // or 0.71 s. Without gaps there is nothing to divide by, hence the separate text.
        return gaps == 0 ? "pace not measured" : $"{frames / (double)gaps / 120.0:0.00} s a press while busy, {presses / (double)Math.Max(1, days):0} presses a day";
    }
}
