/*
 * Checks that GameRandom draws integers from a range with both ends included, and that its
 * sequence depends only on the seed.
 */
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Core;

public class RandomTests
{
    [Fact]
    public void An_integer_from_a_to_b_includes_both_ends_and_nothing_outside()
    {
        var random = new GameRandom(7);
        var seen = new HashSet<int>();
        // The fixed seed repeats the same 2000 draws in every run, plenty to meet all four values.
        for (int i = 0; i < 2000; i++)
        {
            int v = random.Int(1, 4);
            Assert.InRange(v, 1, 4);
            seen.Add(v);
        }
        Assert.Equal(new[] { 1, 2, 3, 4 }, seen.Order());
        // A range of one value is allowed and returns it.
        Assert.Equal(5, random.Int(5, 5));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        for (int i = 0; i < 100; i++) Assert.Equal(a.Int(0, 1000), b.Int(0, 1000));
    }
}
