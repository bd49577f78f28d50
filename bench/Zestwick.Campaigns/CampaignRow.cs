using System.Globalization;
using Zestwick.Game;

namespace Zestwick.Campaigns;

/// <summary>
/// A campaign level as one line of text between a worker and the parent run, and back: the coins
/// of each try, the shopping after it, the player's presses and busy pace over its days, and the
/// panels it backed out of.
/// </summary>
public sealed record CampaignRow(PlayerProfile Profile, ulong Seed, int Level, int Target, int[] Coins, bool[] Slowed, int CoinsBefore, int GoldBefore,
    int CoinsAfter, int GoldAfter, string Bought, int Presses = 0, int BusyGaps = 0, int BusyFrames = 0, string Closed = "")
{
    public const string Prefix = "ROW ";

    public int Tries => Coins.Length;
    public int Expert => LevelManager.ExpertScore(Target);
    public bool Won => Coins[^1] >= Target;
    public int Last => Coins[^1];
    public int BestOf(int tries) => Coins.Take(tries).Max();
    public bool WonWithin(int tries) => Coins.Take(tries).Any(c => c >= Target);
    public bool ReachedExpert => Coins.Any(c => c >= Expert);
    public bool AnySlowed => Slowed.Any(s => s);

    /// <summary>The try that first reached the target (1 for the first), or 0 when none did.</summary>
    public int WonOnTry => Array.FindIndex(Coins, c => c >= Target) + 1;

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static string Format(CampaignLevel l) => Prefix + string.Join(';',
        l.Profile, l.Seed.ToString(CultureInfo.InvariantCulture), N(l.Level), N(l.Target),
        string.Join(',', l.Days.Select(d => N(d.Coins))),
        string.Join(',', l.Days.Select(d => d.Slowed ? "1" : "0")),
        N(l.CoinsBefore), N(l.GoldBefore), N(l.CoinsAfter), N(l.GoldAfter),
        string.Join(' ', l.Bought.Select(b => b.ToString())),
        N(l.Days.Sum(d => d.Presses)), N(l.Days.Sum(d => d.BusyGaps)), N(l.Days.Sum(d => d.BusyFrames)),
        string.Join(' ', l.Closed ?? Array.Empty<string>()));

    public static CampaignRow Parse(string line)
    {
        var f = line[Prefix.Length..].Split(';');
        static int I(string s) => int.Parse(s, CultureInfo.InvariantCulture);
        return new CampaignRow(Enum.Parse<PlayerProfile>(f[0]), ulong.Parse(f[1], CultureInfo.InvariantCulture), I(f[2]), I(f[3]),
            f[4].Split(',').Select(I).ToArray(), f[5].Split(',').Select(s => s == "1").ToArray(), I(f[6]), I(f[7]), I(f[8]), I(f[9]), f[10],
            I(f[11]), I(f[12]), I(f[13]), f[14]);
    }
}
