/*
 * Pins down how EncryptionHandler64 turns a number into a dashed text and back. Encrypt draws
 * random letters around the code in the second part, and Decrypt reads damaged text by fixed
 * rules, mostly as 0, without throwing. PreparedScrambles makes texts ahead of need, and one test
 * checks that taking one matches building it on the spot.
 */
using CsCheck;

namespace Zestwick.Game.Tests.foundation;

public class EncryptionHandler64Tests
{
    [Fact]
    public void Writing_zero_twice_in_a_run_gives_two_different_texts_that_both_read_zero()
    {
        _ = new GameFixture();
        var a = EncryptionHandler64.Encrypt("0");
        var b = EncryptionHandler64.Encrypt("0");
        Assert.NotEqual(a, b);
        Assert.Equal(0, EncryptionHandler64.Decrypt(a));
        Assert.Equal(0, EncryptionHandler64.Decrypt(b));
    }

    [Fact]
    public void A_text_made_ahead_reads_back_right_makes_no_garbage_and_leaves_the_games_random_numbers_as_they_were()
    {
        // Both generators start from seed 7, one for the ready-made text and one for a text built
        // directly. Their next draws are compared at the end, which shows whether both paths used
        // up the same random numbers.
        var played = new Zestwick.Platform.GameRandom(7);
        var reference = new Zestwick.Platform.GameRandom(7);
        // Taking a text runs code for the first time once: warmed on texts and a generator of their own.
        var warm = new PreparedScrambles();
        warm.Prepare(1000, 1, 1);
        warm.Encrypt(1001L, new Zestwick.Platform.GameRandom(99));
        var built = EncryptionHandler64.Encrypt(41L, reference);

        var scrambles = new PreparedScrambles();
        scrambles.Prepare(40, 1, 3);
        // The counter covers just this thread, and nothing but the Encrypt call may stand between
        // its two readings.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var ready = scrambles.Encrypt(41L, played);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);

        Assert.Equal(41, EncryptionHandler64.Decrypt(ready));
        Assert.Equal(built.Length, ready.Length);
        Assert.Equal(reference.Int(0, 1_000_000), played.Int(0, 1_000_000));
        // Each text is handed out once; the next write of the same value is built afresh.
        Assert.NotSame(ready, scrambles.Encrypt(41L, played));
        Assert.Equal(43, EncryptionHandler64.Decrypt(scrambles.Encrypt(43L, played)));
    }

    [Fact]
    public void The_text_has_four_parts_of_equal_length_in_lowercase_letters()
    {
        var parts = EncryptionHandler64.Encrypt("12345").Split('-');
        Assert.Equal(4, parts.Length);
        Assert.All(parts, p => Assert.Equal(parts[1].Length, p.Length));
        Assert.All(parts, p => Assert.Matches("^[a-z]+$", p));
    }

    /// <summary>
    /// Length and value are judged separately: nineteen letters that overflow read as 0, while
    /// twenty letters read as eighteen nines.
    /// </summary>
    [Theory]
    [InlineData(null, 0L)]
    [InlineData("", 0L)]
    [InlineData("no dashes at all", 0L)]
    [InlineData("abc-", 0L)]
    [InlineData("abc-qzk1-abc-abc", 0L)]          // a character outside the table
    [InlineData("abc-QZK-abc-abc", 0L)]           // upper case is outside the table too
    [InlineData("aaaaaaaaaaaaaaaaaaaa-qqqqqqqqqqqqqqqqqqqq-a-a", 999_999_999_999_999_999L)] // 20 letters
    [InlineData("a-jjjjjjjjjjjjjjjjjjj-a-a", 0L)] // 19 nines do not fit a 64-bit integer
    [InlineData("a-q-a-a", 0L)]                   // below the addend: a negative value reads 0
    public void Damaged_or_odd_texts_read_as_the_rules_say(string? text, long expected) =>
        Assert.Equal(expected, EncryptionHandler64.Decrypt(text));

    [Theory]
    [InlineData("-5")]
    [InlineData("-2147483648")]
    [InlineData("not a number")]
    [InlineData("")]
    public void Negative_or_non_numeric_values_read_back_as_zero(string text) =>
        Assert.Equal(0, EncryptionHandler64.Decrypt(EncryptionHandler64.Encrypt(text)));

    /// <summary>
    /// long.MaxValue does not round-trip: Decrypt gives 999,999,999,999,999,999, and DecryptInt
    /// brings that down to 2,147,483,647 instead of wrapping.
    /// </summary>
    [Fact]
    public void A_huge_value_reads_as_eighteen_nines_and_as_int_saturates()
    {
        var text = EncryptionHandler64.Encrypt(long.MaxValue.ToString());
        Assert.Equal(999_999_999_999_999_999L, EncryptionHandler64.Decrypt(text));
        Assert.Equal(int.MaxValue, EncryptionHandler64.DecryptInt(text));
    }

    /// <summary>
    /// One generator runs through all five values in turn, so each expected text depends on the
    /// draws before it. Adding or moving a value changes the texts that follow.
    /// </summary>
    [Fact]
    public void The_letters_are_drawn_from_the_run_generator_before_the_code_then_after_it()
    {
        var letters = new Zestwick.Platform.GameRandom(99);
        Assert.Equal(
            new[]
            {
                "czusq-xktzr-omyto-igkcx",
                "udzicv-zqmkxv-kxonug-hzgjuk",
                "vmyjhpvp-jqddvkzt-bdydqtcq-kremrrcq",
                "fxhjtpxncffpjf-zxdtztxdrdmvzv-jhmrkvsohgqnav-vzcnjbljbmfela",
                "oswrhnotxxljwtiogriaieo-vddtkxvzqjttmxdmdmxtmxv-dwpuqyywzdaauwxypnjtkgf-xmvgyoepylymylrfkmmcysk",
            },
            new[] { 0L, 7L, 12345L, int.MaxValue, long.MaxValue }.Select(v => EncryptionHandler64.Encrypt(v, letters)));
    }

    /// <summary>
    /// Checks 20,000 random values from the range, not each one in it.
    /// </summary>
    [Fact]
    public void Every_value_from_zero_to_int_max_round_trips() =>
        Gen.Int[0, int.MaxValue].Sample(v =>
            Assert.Equal(v, EncryptionHandler64.Decrypt(EncryptionHandler64.Encrypt(v.ToString()))), iter: 20_000);

    /// <summary>
    /// There is no assertion because an exception from either call fails the sample. The second and
    /// third generators stick to a few characters, dashes among them, so they hit the dashed layout
    /// far more often than arbitrary strings.
    /// </summary>
    [Fact]
    public void Decrypt_never_throws_on_any_text() =>
        Gen.OneOf(Gen.String, Gen.String["qzkrmxvdtj-abc"], Gen.Char["a-z-"].Array[0, 60].Select(c => new string(c)))
            .Sample(text => { EncryptionHandler64.Decrypt(text); EncryptionHandler64.DecryptInt(text); }, iter: 20_000);
}
