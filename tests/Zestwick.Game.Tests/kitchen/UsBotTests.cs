/*
 * Plays whole US days with the autoplayer and judges them by the report that DayRunner.Play
 * returns. One test covers each level from 1 to 10, the other listens to level 1 through a
 * callback and collects the tutorial's messages. Both also read static game state after the run,
 * so those checks speak of the day just played.
 */
namespace Zestwick.Game.Tests.kitchen;

public class UsBotTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static IEnumerable<object[]> Days()
    {
        // Ten levels with two seeds each make 20 cases, so a win does not rest on a single random
        // sequence.
        for (int level = 1; level <= 10; level++)
            foreach (ulong seed in new ulong[] { 1, 2 })
                yield return new object[] { level, seed };
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void The_autoplayer_wins_every_us_level_through_the_pointer_alone(int level, ulong seed)
    {
        var report = DayRunner.Play(level, seed, EquippedSave.For(level));
        output.WriteLine(report.ToString());
        // Checked before the win, so a day that never finishes is not reported as a coin
        // shortfall.
        Assert.True(report.Ended, "the day did not end");
        Assert.True(report.Won, $"{report.Coins} coins against a target of {report.Target}");
        Assert.Equal(level, LevelManager.levelNo);
    }

    [Fact]
    public void Level_one_is_played_through_its_whole_tutorial()
    {
        var messages = new List<string>();
        var report = DayRunner.Play(1, 5, everyFrame: (_, _) =>
        {
            var ui = UIManager._instance;
            // A message stays up over many frames, so it is added only when it differs from the
            // last one kept.
            foreach (var panel in new[] { ui?.tutorialPanelBg, ui?.tutorialPanelCanvas })
                if (panel is { Owner.ActiveInHierarchy: true } && (messages.Count == 0 || messages[^1] != panel.Message)) messages.Add(panel.Message);
        });
        Assert.True(report.Won);
        Assert.Equal(new[]
        {
            "TAP BUN \n TO PUT ON THE PLATE.",
            "TAP SAUSAGE TO PUT \n ON THE GRILLS",
            "WAIT FOR THE SAUSAGE \n TO BAKE",
            "TAP OR DRAG THIS TO \n THE BUN.",
            "TAP OR DRAG THIS TO \n THE CUSTOMER.",
        }, messages.Take(5));
        Assert.Contains("COLLECT THE COINS.", messages);
        Assert.Contains("YOUR EARNINGS HELP TO BUY UPGRADES.", messages);
        Assert.Contains("GOLD CAN BE PURCHASED OR BY 5 PERFECT SERVES!", messages);
        Assert.Equal("PUT BURNT SAUSAGE \nIN THE DUSTBIN!", messages[^1]);
        Assert.True(US_Manager.tutorialEnd);
    }
}
