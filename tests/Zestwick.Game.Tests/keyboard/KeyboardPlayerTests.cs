using Zestwick.Platform;

namespace Zestwick.Game.Tests.keyboard;

/// <summary>The built-in player with keys alone, at a person's pace, against the levels' targets.</summary>
public class KeyboardPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(15)]
    [InlineData(25)]
    [InlineData(35)]
    public void The_built_in_player_wins_the_day_with_a_key_every_quarter_second(int level)
    {
        var (report, player) = DayRunner.PlayByKeys(level, seed: 1, EquippedSave.For(level));
        Assert.True(report.Ended, $"level {level} did not end");
        Assert.True(report.Won, $"level {level}: {report.Coins} coins of {report.Target} by keys");
        // The pace: never more than one key in a quarter of a second.
        Assert.True(player.KeysPressed <= report.SecondsPlayed * 4f + 1f, $"{player.KeysPressed} keys in {report.SecondsPlayed:0} s");
        // The keys reached nearly everything the player meant to tap.
        Assert.True(player.TapsGivenUp <= player.TapsDone / 20, $"{player.TapsGivenUp} taps given up of {player.TapsDone + player.TapsGivenUp}");
    }
}
