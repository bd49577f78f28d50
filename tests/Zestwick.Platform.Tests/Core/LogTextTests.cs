/*
 * Pins down how LogText.Outside prepares text for a log line: line breaks, control characters and
 * lone surrogates are written as escapes, and long text is cut with a note of what was left out.
 */
namespace Zestwick.Platform.Tests.Core;

public class LogTextTests
{
    [Theory]
    [InlineData("admob", "admob")]
    [InlineData("alpha\nFAKE LOG LINE: saved", "alpha\\nFAKE LOG LINE: saved")]
    [InlineData("a\r\nb\tc", "a\\r\\nb\\tc")]
    [InlineData("bell\u0007 esc\u001b[2J del\u007f", "bell\\u0007 esc\\u001B[2J del\\u007F")]
    [InlineData("next\u2028line\u2029para\u0085", "next\\u2028line\\u2029para\\u0085")]
    [InlineData("evil\u202Etxt.exe", "evil\\u202Etxt.exe")]
    [InlineData("café 🍔", "café 🍔")]
    [InlineData("", "")]
    [InlineData(null, LogText.None)]
    public void Outside_text_keeps_to_one_line_with_its_breaks_and_hidden_marks_written_out(string? text, string logged)
    {
        // Null gives LogText.None while an empty string stays empty, so the two can be told apart.
        // Accents and whole emoji pass unchanged.
        Assert.Equal(logged, LogText.Outside(text));
    }

    [Fact]
    public void A_half_of_a_surrogate_pair_is_written_as_its_code()
    {
        // Built at run time: attribute strings cannot hold a lone half.
        Assert.Equal("lone \\uD800 half \\uDC00", LogText.Outside("lone " + (char)0xD800 + " half " + (char)0xDC00));
    }

    [Fact]
    public void A_long_text_is_cut_at_the_cap_and_says_how_much_was_left_out_never_halving_an_escape_or_a_pair()
    {
        string huge = new string('x', 10_000);
        string cut = LogText.Outside(huge);
        Assert.StartsWith(new string('x', LogText.MaxLength) + "… (", cut);
        Assert.EndsWith("(" + (10_000 - LogText.MaxLength) + " more characters)", cut);

        // The cap counts the escaped text, without the closing note. After "abc" the first break
        // needs two characters, 3 + 2 = 5 is over 4, so both breaks go, and the note counts them
        // as 2 source characters.
        Assert.Equal("abc… (2 more characters)", LogText.Outside("abc\n\n", 4));
        // The emoji is two chars, so 2 + 2 = 4 is over a cap of 3 and the whole pair is left out;
        // a cap of 4 just holds it.
        Assert.Equal("ab… (2 more characters)", LogText.Outside("ab🍔", 3));
        Assert.Equal("ab🍔", LogText.Outside("ab🍔", 4));
    }
}
