namespace Zestwick.Game;

/// <summary>
/// One day of a campaign: what it earned, whether a declined bell offer slowed its arrivals, and
/// the player's pace: its presses, and the frames between one press and the next where the next
/// came within <see cref="PressPace.BusyGapFrames"/> (a longer gap is waiting, not playing).
/// </summary>
public sealed record CampaignDay(int Coins, int Target, bool Ended, bool Slowed, int Served, int Customers, int Presses = 0, int BusyGaps = 0, int BusyFrames = 0)
{
    public bool Won => Ended && Coins >= Target;
    public bool Expert => Ended && Coins >= LevelManager.ExpertScore(Target);
}

/// <summary>One level of a campaign: its tries, then the shopping done before the next level, and the panels backed out of on the way.</summary>
public sealed record CampaignLevel(int Level, PlayerProfile Profile, ulong Seed, IReadOnlyList<CampaignDay> Days, int Target,
    int CoinsBefore, int GoldBefore, int CoinsAfter, int GoldAfter, IReadOnlyList<ShopItem> Bought, IReadOnlyList<string>? Closed = null)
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

/// <summary>Counts a player's presses over a day, and the gaps between them while it is busy.</summary>
public sealed class PressPace
{
    /// <summary>Gaps up to this long (3 s) are a player at work; longer ones wait for food or customers.</summary>
    public const int BusyGapFrames = 360;

    private long _lastPress = -1;
    private bool _wasDown;

    public int Presses { get; private set; }
    public int BusyGaps { get; private set; }
    public int BusyFrames { get; private set; }

    public void See(bool down, long frame)
    {
        if (down && !_wasDown)
        {
            Presses++;
            long gap = frame - _lastPress;
            if (_lastPress >= 0 && gap <= BusyGapFrames)
            {
                BusyGaps++;
                BusyFrames += (int)gap;
            }
            _lastPress = frame;
        }
        _wasDown = down;
    }
}
