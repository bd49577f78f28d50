/*
 * Checks that a label joins prefix and number correctly and that equal texts share one pooled
 * string instance.
 */
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Visuals;

public class TextPoolTests
{
    [Theory]
    [InlineData("+", 35, "+35")]
    [InlineData("Bonus +", 5, "Bonus +5")]
    [InlineData("-", -5, "--5")]
    [InlineData("", int.MinValue, "-2147483648")]
    [InlineData("", 0, "0")]
    public void A_label_shows_prefix_and_number_and_a_text_seen_before_is_the_same_string(string prefix, int number, string shown)
    {
        var label = new LabelVisual("", 1f);
        label.SetNumber(prefix, number);
        Assert.Equal(shown, label.Text);

        var first = label.Text;
        // Showing another text in between forces the label to change back, so Assert.Same cannot
        // pass merely because the text stayed put.
        label.SetNumber("other ", 1);
        label.SetNumber(prefix, number);
        Assert.Same(first, label.Text);
        Assert.Same(first, TextPool.Of(shown.AsSpan()));
    }
}
