namespace Zestwick.Game;

/// <summary>
/// One day's coins, line by line, as they happen: bills taken at the counter, the cut for slow
/// service, money caught from runaways, bonuses, and food thrown away. The lines that move the
/// day's coins add up to them; what no line explains shows as "Other" so the sum always holds.
/// Each coin and each customer is on one line only: a runaway caught is no longer one who got away,
/// stacks taken back from the thief are no longer lost, and a visit is perfect only once it is served.
/// </summary>
public sealed class DayAccounts
{
    private const int Places = 5;

    public int served, servedCoins;
    public int perfect;
    public int late, lateCoins;
    public int leftAngry;
    public int walkedOff, walkedOffCoins;
    public int caught, caughtCoins;
    public int thrownAway, thrownAwayCoins;
    public int stolen, stolenCoins;
    public int thiefCaught, thiefCaughtCoins;
    public int bonusCoins;
    public int bonusGameCoins;

    // What each place's waiting stack was billed at, and what slow service took off it, until it is collected or stolen.
    private readonly int[] PendingBill = new int[Places];
    private readonly int[] PendingCut = new int[Places];
    private readonly bool[] PendingPerfect = new bool[Places];

    // The stacks the thief holds that have not been taken back from him yet.
    private int _heldStacks, _heldCoins;

    public void DayStarted()
    {
        served = servedCoins = perfect = late = lateCoins = leftAngry = walkedOff = walkedOffCoins = 0;
        caught = caughtCoins = thrownAway = thrownAwayCoins = stolen = stolenCoins = bonusCoins = 0;
        thiefCaught = thiefCaughtCoins = bonusGameCoins = 0;
        Array.Clear(PendingBill);
        Array.Clear(PendingCut);
        Array.Clear(PendingPerfect);
        _heldStacks = _heldCoins = 0;
    }

    /// <summary>A customer's bill became a stack at its place; <paramref name="cut"/> is what slow service took off.</summary>
    public void Billed(int place, int bill, int cut, bool wasPerfect)
    {
        if ((uint)place >= Places) return;
        PendingBill[place] = bill;
        PendingCut[place] = cut;
        PendingPerfect[place] = wasPerfect;
    }

    /// <summary>The player took the stack at <paramref name="place"/>: the bill, less the cut, plus its bonuses.</summary>
    public void Collected(int place, int bonus)
    {
        bonusCoins += bonus;
        if ((uint)place >= Places) return;
        served++;
        if (PendingPerfect[place]) perfect++;
        servedCoins += PendingBill[place] + PendingCut[place];
        if (PendingCut[place] > 0)
        {
            late++;
            lateCoins += PendingCut[place];
        }
        PendingBill[place] = PendingCut[place] = 0;
        PendingPerfect[place] = false;
    }

    /// <summary>A stack was taken by the thief before the player reached it.</summary>
    public void Stolen(int place, int amount)
    {
        stolen++;
        stolenCoins += amount;
        _heldStacks++;
        _heldCoins += amount;
        if ((uint)place >= Places) return;
        PendingBill[place] = PendingCut[place] = 0;
        PendingPerfect[place] = false;
    }

    /// <summary>The thief was caught: what he held comes back, and those stacks are lost no more.</summary>
    public void TakenBackFromThief(int amount)
    {
        thiefCaught++;
        thiefCaughtCoins += amount;
        stolen -= _heldStacks;
        stolenCoins -= _heldCoins;
        _heldStacks = _heldCoins = 0;
    }

    public void WonInBonusGame(int coins) => bonusGameCoins += coins;

    public void LeftAngry() => leftAngry++;

    public void WalkedOff(int bill)
    {
        walkedOff++;
        walkedOffCoins += bill;
    }

    /// <summary>A runaway was caught: the bill is taken, and he is no longer one who walked off.</summary>
    public void Caught(int bill)
    {
        caught++;
        caughtCoins += bill;
        walkedOff = Math.Max(0, walkedOff - 1);
        walkedOffCoins = Math.Max(0, walkedOffCoins - bill);
    }

    /// <summary>Food in the bin: only the coins actually lost count, as the day's coins never go below 0.</summary>
    public void ThrownAway(int coinsLost)
    {
        thrownAway++;
        thrownAwayCoins += coinsLost;
    }

    /// <summary>The sum of the lines that move the day's coins.</summary>
    public int Explained => servedCoins - lateCoins + caughtCoins + bonusCoins - thrownAwayCoins + thiefCaughtCoins + bonusGameCoins;
}
