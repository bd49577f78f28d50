namespace Zestwick.Game;

/// <summary>
/// The coins of the day being played, line by line (see <see cref="DayAccounts"/>), under the names
/// the result panel and the breakdown read. The lines belong to the day scene.
/// </summary>
public static class DayLedger
{
    private static DayAccounts Book => DayState.Current.Ledger;

    public static int served { get => Book.served; set => Book.served = value; }
    public static int servedCoins { get => Book.servedCoins; set => Book.servedCoins = value; }
    public static int perfect { get => Book.perfect; set => Book.perfect = value; }
    public static int late { get => Book.late; set => Book.late = value; }
    public static int lateCoins { get => Book.lateCoins; set => Book.lateCoins = value; }
    public static int leftAngry { get => Book.leftAngry; set => Book.leftAngry = value; }
    public static int walkedOff { get => Book.walkedOff; set => Book.walkedOff = value; }
    public static int walkedOffCoins { get => Book.walkedOffCoins; set => Book.walkedOffCoins = value; }
    public static int caught { get => Book.caught; set => Book.caught = value; }
    public static int caughtCoins { get => Book.caughtCoins; set => Book.caughtCoins = value; }
    public static int thrownAway { get => Book.thrownAway; set => Book.thrownAway = value; }
    public static int thrownAwayCoins { get => Book.thrownAwayCoins; set => Book.thrownAwayCoins = value; }
    public static int stolen { get => Book.stolen; set => Book.stolen = value; }
    public static int stolenCoins { get => Book.stolenCoins; set => Book.stolenCoins = value; }
    public static int thiefCaught { get => Book.thiefCaught; set => Book.thiefCaught = value; }
    public static int thiefCaughtCoins { get => Book.thiefCaughtCoins; set => Book.thiefCaughtCoins = value; }
    public static int bonusCoins { get => Book.bonusCoins; set => Book.bonusCoins = value; }
    public static int bonusGameCoins { get => Book.bonusGameCoins; set => Book.bonusGameCoins = value; }

    public static void DayStarted() => Book.DayStarted();

    /// <summary>A customer's bill became a stack at its place; <paramref name="cut"/> is what slow service took off.</summary>
    public static void Billed(int place, int bill, int cut, bool wasPerfect) => Book.Billed(place, bill, cut, wasPerfect);

    /// <summary>The player took the stack at <paramref name="place"/>: the bill, less the cut, plus its bonuses.</summary>
    public static void Collected(int place, int bonus) => Book.Collected(place, bonus);

    /// <summary>A stack was taken by the thief before the player reached it.</summary>
    public static void Stolen(int place, int amount) => Book.Stolen(place, amount);

    /// <summary>The thief was caught: what he held comes back, and those stacks are lost no more.</summary>
    public static void TakenBackFromThief(int amount) => Book.TakenBackFromThief(amount);

    public static void WonInBonusGame(int coins) => Book.WonInBonusGame(coins);

    public static void LeftAngry() => Book.LeftAngry();

    public static void WalkedOff(int bill) => Book.WalkedOff(bill);

    /// <summary>A runaway was caught: the bill is taken, and he is no longer one who walked off.</summary>
    public static void Caught(int bill) => Book.Caught(bill);

    /// <summary>Food in the bin: only the coins actually lost count, as the day's coins never go below 0.</summary>
    public static void ThrownAway(int coinsLost) => Book.ThrownAway(coinsLost);

    /// <summary>The sum of the lines that move the day's coins.</summary>
    public static int Explained => Book.Explained;
}
