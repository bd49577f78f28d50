using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// A run's scrambled texts made ahead for the balances a day is about to store (a gold bar won, a
/// cupcake or handcuff used), so that storing one mid-day makes no garbage. Their letters come from a
/// generator of their own, and taking one still draws the game's letters, so the game's random numbers
/// run as they would without it.
/// </summary>
public sealed class PreparedScrambles
{
    private const ulong PreparingSeed = 0x7E57;
    private const int MaxPrepared = 64;

    private readonly Dictionary<long, string> _prepared = new();
    private readonly GameRandom _preparing = new(PreparingSeed);

    /// <summary>The text made ahead for <paramref name="value"/> (its letters skipped on <paramref name="letters"/>), else one built from <paramref name="letters"/>.</summary>
    public string Encrypt(long value, GameRandom letters)
    {
        if (value < 0) value = 0;
        if (_prepared.Remove(value, out var ready))
        {
            EncryptionHandler64.SkipLetters(letters, 3 * EncryptionHandler64.CodeLength(value));
            return ready;
        }
        return EncryptionHandler64.Build(value, letters);
    }

    /// <summary>Makes the texts of the next <paramref name="count"/> values from <paramref name="value"/> by <paramref name="step"/> ahead.</summary>
    public void Prepare(long value, int step, int count)
    {
        for (int i = 1; i <= count && _prepared.Count < MaxPrepared; i++)
        {
            long next = value + (long)step * i;
            if (next < 0) break;
            _prepared.TryAdd(next, EncryptionHandler64.Build(next, _preparing));
        }
    }

    /// <summary>Drops the texts made ahead (the balances they were made for have been read again).</summary>
    public void Forget() => _prepared.Clear();
}
