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

    // Letters for a value scrambled where no game runs (a tool's or a test's starting save).
    private const ulong OutsideRunSeed = 0x5EED;

    /// <summary>The generator of the random letters: the game's own, of the engine running on this thread.</summary>
    public static GameRandom? Randomizer => Engine.Current?.Random;

    public static string Encrypt(string? text)
    {
        if (!long.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out long v)) v = 0;
        return Encrypt(v);
    }

    /// <summary>
    /// The scrambled form of <paramref name="value"/> with the running game's letters, built in one buffer:
    /// the result is the only string made. Where no game runs, the letters come from a generator of the call's own.
    /// </summary>
    public static string Encrypt(long value)
    {
        if (Engine.Current is not { } engine) return Encrypt(value, new GameRandom(OutsideRunSeed));
        return RunState.Of(engine).Scrambles.Encrypt(value, engine.Random);
    }

    /// <summary>The scrambled form of <paramref name="value"/>, its letters drawn from <paramref name="letters"/>; below 0 is stored as 0 (it would read back as 0 anyway).</summary>
    public static string Encrypt(long value, GameRandom letters) => Build(Math.Max(0, value), letters);

    /// <summary>Makes the running game's texts of the next <paramref name="count"/> values from <paramref name="value"/> by <paramref name="step"/> ahead, for <see cref="Encrypt(long)"/> to hand out.</summary>
    public static void PrepareSteps(long value, int step, int count) => RunState.Current.Scrambles.Prepare(value, step, count);

    /// <summary>Drops the running game's texts made ahead (the balances they were made for have been read again).</summary>
    public static void ForgetPrepared() => RunState.Current.Scrambles.Forget();

    internal static string Build(long value, GameRandom random)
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

    internal static int CodeLength(long value) => CodeDigits(value, stackalloc char[48]);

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

    internal static void SkipLetters(GameRandom random, int count)
    {
        for (int i = 0; i < count; i++) random.Int(0, 25);
    }
}
