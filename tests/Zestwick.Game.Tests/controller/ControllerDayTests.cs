using Zestwick.Platform;

namespace Zestwick.Game.Tests.controller;

/// <summary>Whole days played with a controller alone, at a person's pace.</summary>
public class ControllerDayTests
{
    [Theory]
    [InlineData(4, 3ul)]
    [InlineData(12, 1ul)]
    public void A_US_day_and_a_China_day_are_won_with_a_controller_press_every_quarter_second(int level, ulong seed)
    {
        var (report, player) = DayRunner.PlayByPad(level, seed, EquippedSave.For(level));
        Assert.True(report.Ended, $"level {level} did not end");
        Assert.True(report.Won, $"level {level}: {report.Coins} coins of {report.Target} with the controller");
        Assert.True(player.PressesDone <= report.SecondsPlayed * 4f + 1f, $"{player.PressesDone} presses in {report.SecondsPlayed:0} s");
        Assert.True(player.TapsGivenUp <= player.TapsDone / 20, $"{player.TapsGivenUp} taps given up of {player.TapsDone + player.TapsGivenUp}: {string.Join(", ", player.GivenUpOn)}");
        // Served, from the counter's shoulders, and cooked, from the D-pad and the triggers.
        Assert.True(player.PressCounts.GetValueOrDefault(PadButton.RightShoulder) + player.PressCounts.GetValueOrDefault(PadButton.LeftShoulder) > 10);
        Assert.Equal(InputDevice.Pad, Engine.Current!.Input.LastDevice);
    }
}
