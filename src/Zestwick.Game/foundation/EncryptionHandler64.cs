using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The scrambled form of stored balances and progress: r1-code-r2-r3, where code is v × M + A with
/// each digit swapped for a letter, and the r parts are fresh random letters of the same length.
/// </summary>
public static class EncryptionHandler64
{
    private const long M = 7349;
    private const long A = 52813;
    private const string Table = "qzkrmxvdtj";
    private const long EighteenNines = 999_999_999_999_999_999L;

    // Only for scrambling outside a run (tools, tests); a run always sets Randomizer.
    private static readonly GameRandom _fallbackRandom = new(0x5EED);

    /// <summary>The generator for the random letters; the game's run sets it to the engine's.</summary>
    public static GameRandom? Randomizer { get; set; }

    public static string Encrypt(string? text)
    {
        if (!long.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out long v)) v = 0;
        return Encrypt(v);
    }

    // Texts made ahead for the balances a day is about to store (a gold bar won, a cupcake or handcuff
    // used), so that storing one mid-day makes no garbage; their letters come from a generator of their
    // own, and taking one still draws the game's letters, so the game's random numbers run as before.
    private static readonly Dictionary<long, string> _prepared = new();
    private const ulong PreparingSeed = 0x7E57;
    private static readonly GameRandom _preparingRandom = new(PreparingSeed);
    private const int MaxPrepared = 64;

    /// <summary>The scrambled form of <paramref name="value"/>, built in one buffer: the result is the only string made.</summary>
    public static string Encrypt(long value)
    {
        // The stored form has no sign; a value below 0 reads back as 0 anyway.
        if (value < 0) value = 0;
        var random = Randomizer ?? _fallbackRandom;
        if (_prepared.Remove(value, out var ready))
        {
            SkipLetters(random, 3 * CodeLength(value));
            return ready;
        }
        return Build(value, random);
    }

    /// <summary>Makes the texts of the next <paramref name="count"/> values from <paramref name="value"/> by <paramref name="step"/> ahead, for <see cref="Encrypt(long)"/> to hand out.</summary>
    public static void PrepareSteps(long value, int step, int count)
    {
        for (int i = 1; i <= count && _prepared.Count < MaxPrepared; i++)
        {
            long next = value + (long)step * i;
            if (next < 0) break;
            _prepared.TryAdd(next, Build(next, _preparingRandom));
        }
    }

    /// <summary>Drops the texts made ahead (the balances they were made for have been read again).</summary>
    public static void ForgetPrepared() => _prepared.Clear();

    public static void ResetStatics()
    {
        ForgetPrepared();
        _preparingRandom.Reseed(PreparingSeed);
    }

    private static string Build(long value, GameRandom random)
    {
        Span<char> digits = stackalloc char[48];
        int n = CodeDigits(value, digits);
        // r1-code-r2-r3, the letters drawn in that order.
        Span<char> text = stackalloc char[4 * n + 3];
        RandomLetters(random, text[..n]);
        text[n] = '-';
        for (int i = 0; i < n; i++) text[n + 1 + i] = Table[digits[i] - '0'];
        text[2 * n + 1] = '-';
        RandomLetters(random, text.Slice(2 * n + 2, n));
        text[3 * n + 2] = '-';
        RandomLetters(random, text.Slice(3 * n + 3, n));
        return new string(text);
    }

    private static int CodeLength(long value) => CodeDigits(value, stackalloc char[48]);

    /// <summary>Writes the digits of v × M + A into <paramref name="digits"/> and says how many there are.</summary>
    private static int CodeDigits(long value, Span<char> digits)
    {
        ((Int128)value * M + A).TryFormat(digits, out int n, default, System.Globalization.CultureInfo.InvariantCulture);
        return n;
    }

    public static long Decrypt(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        int first = text.IndexOf('-');
        if (first < 0) return 0;
        int second = text.IndexOf('-', first + 1);
        var code = second < 0 ? text.AsSpan(first + 1) : text.AsSpan(first + 1, second - first - 1);
        Span<char> digits = code.Length <= 64 ? stackalloc char[code.Length] : new char[code.Length];
        for (int i = 0; i < code.Length; i++)
        {
            int digit = Table.IndexOf(code[i]);
            if (digit < 0) return 0;
            digits[i] = (char)('0' + digit);
        }
        if (code.Length >= 20) return EighteenNines;
        if (!long.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long w)) return 0;
        long v = (w - A) / M;
        return v < 0 ? 0 : v;
    }

    /// <summary>
    /// The unscrambled value as the 32-bit int callers use. Values past the int range (a tampered or
    /// overlong code) are held at int.MaxValue instead of wrapping into a negative balance.
    /// </summary>
    public static int DecryptInt(string? text)
    {
        long v = Decrypt(text);
        return v > int.MaxValue ? int.MaxValue : (int)v;
    }

    private static void RandomLetters(GameRandom random, Span<char> into)
    {
        for (int i = 0; i < into.Length; i++) into[i] = (char)('a' + random.Int(0, 25));
    }

    private static void SkipLetters(GameRandom random, int count)
    {
        for (int i = 0; i < count; i++) random.Int(0, 25);
    }
}
