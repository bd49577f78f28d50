namespace Zestwick.Game.Tests.tutorial;

public class TextFitTests
{
    [Theory]
    // A line that fits is left exactly as written, odd spaces and all.
    [InlineData("TAP BUN \n TO PUT ON THE PLATE.", 4.3f, "TAP BUN \n TO PUT ON THE PLATE.")]
    // A long line is broken into as few lines as fit, of even widths.
    [InlineData("GOLD CAN BE PURCHASED OR BY 5 PERFECT SERVES!", 4.3f, "GOLD CAN BE PURCHASED\nOR BY 5 PERFECT SERVES!")]
    // A word wider than the column stays whole on its own line.
    [InlineData("A SASUAGEEEEEEEEEEEE B", 2f, "A\nSASUAGEEEEEEEEEEEE\nB")]
    public void Wrapping_keeps_every_word_and_breaks_only_where_needed(string text, float width, string expected)
    {
        Assert.Equal(expected, TextFit.Wrap(text, 0.34f, width));
    }
}
