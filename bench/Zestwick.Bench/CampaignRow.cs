/*
 * Carries one level's result across the process boundary: Format writes it in the worker, Parse
 * rebuilds it in the parent, and the properties derive wins and expert scores from the coins of
 * each try. Fields are matched by position alone, so both methods must change together.
 */
using System.Globalization;
using Zestwick.Game;

namespace Zestwick.Bench;

/// <summary>A campaign level as one line of text between a worker and the parent run, and back.</summary>
internal sealed record CampaignRow(PlayerProfile Profile, ulong Seed, int Level, int Target, int[] Coins, bool[] Slowed, int CoinsBefore, int GoldBefore,
    int CoinsAfter, int GoldAfter, string Bought)
{
    public const string Prefix = "ROW ";

    public int Tries => Coins.Length;
    public int Expert => LevelManager.ExpertScore(Target);
    /// <summary>
    /// Judged on the last try only, whereas ReachedExpert accepts any try. With coins 80, 120, 150
    /// and target 130 this is true, but WonWithin(2) is false.
    /// </summary>
    public bool Won => Coins[^1] >= Target;
    public int Last => Coins[^1];
    /// <summary>
    /// Take accepts fewer tries than asked for, but Max needs at least one.
    /// </summary>
    public int BestOf(int tries) => Coins.Take(tries).Max();
    public bool WonWithin(int tries) => Coins.Take(tries).Any(c => c >= Target);
    public bool ReachedExpert => Coins.Any(c => c >= Expert);

    public static string Format(CampaignLevel l) => Prefix + string.Join(';',
        l.Profile, l.Seed.ToString(CultureInfo.InvariantCulture), l.Level.ToString(CultureInfo.InvariantCulture), l.Target.ToString(CultureInfo.InvariantCulture),
        string.Join(',', l.Days.Select(d => d.Coins.ToString(CultureInfo.InvariantCulture))),
        string.Join(',', l.Days.Select(d => d.Slowed ? "1" : "0")),
        l.CoinsBefore.ToString(CultureInfo.InvariantCulture), l.GoldBefore.ToString(CultureInfo.InvariantCulture),
        l.CoinsAfter.ToString(CultureInfo.InvariantCulture), l.GoldAfter.ToString(CultureInfo.InvariantCulture),
        string.Join(' ', l.Bought.Select(b => b.ToString())));

    public static CampaignRow Parse(string line)
    {
        // The caller must have checked the prefix, which is cut off by length. The bought list is
        // the last field and must hold no semicolon, or its tail is lost.
        var f = line[Prefix.Length..].Split(';');
        return new CampaignRow(Enum.Parse<PlayerProfile>(f[0]), ulong.Parse(f[1], CultureInfo.InvariantCulture), int.Parse(f[2], CultureInfo.InvariantCulture),
            int.Parse(f[3], CultureInfo.InvariantCulture), f[4].Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray(),
            f[5].Split(',').Select(s => s == "1").ToArray(), int.Parse(f[6], CultureInfo.InvariantCulture), int.Parse(f[7], CultureInfo.InvariantCulture),
            int.Parse(f[8], CultureInfo.InvariantCulture), int.Parse(f[9], CultureInfo.InvariantCulture), f[10]);
    }
}
