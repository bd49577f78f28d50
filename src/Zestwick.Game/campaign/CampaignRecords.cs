namespace Zestwick.Game;

/// <summary>One day of a campaign: what it earned, and whether a declined bell offer slowed its arrivals.</summary>
public sealed record CampaignDay(int Coins, int Target, bool Ended, bool Slowed, int Served, int Customers)
{
    public bool Won => Ended && Coins >= Target;
    public bool Expert => Ended && Coins >= LevelManager.ExpertScore(Target);
}

/// <summary>One level of a campaign: its tries, then the shopping done before the next level.</summary>
public sealed record CampaignLevel(int Level, PlayerProfile Profile, ulong Seed, IReadOnlyList<CampaignDay> Days, int Target,
    int CoinsBefore, int GoldBefore, int CoinsAfter, int GoldAfter, IReadOnlyList<ShopItem> Bought)
{
    public int Tries => Days.Count;
    public bool Won => Days[^1].Won;
    public int Coins => Days[^1].Coins;
    public int Expert => LevelManager.ExpertScore(Target);
    public bool ReachedExpert => Days.Any(d => d.Expert);
    public bool Slowed => Days.Any(d => d.Slowed);

    /// <summary>The best of the first <paramref name="tries"/> days.</summary>
    public int BestOf(int tries) => Days.Take(tries).Max(d => d.Coins);
}
