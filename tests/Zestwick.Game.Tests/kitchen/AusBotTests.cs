/*
 * Lets DayRunner play Australia levels and judges the report it returns. One class asks for a win
 * on levels 31 to 40 with both drags and taps used; the other plays two tutorial levels and
 * records the messages shown on the way.
 */
namespace Zestwick.Game.Tests.kitchen;

public class AusBotTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Ten levels with two seeds each make 20 cases.
    /// </summary>
    public static IEnumerable<object[]> Days()
    {
        for (int level = 31; level <= 40; level++)
            foreach (ulong seed in new ulong[] { 1, 2 })
                yield return new object[] { level, seed };
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void The_autoplayer_wins_every_australia_level_through_the_pointer_alone_by_drag_and_by_tap(int level, ulong seed)
    {
        // Created here and handed to the runner so that its Drags and TapSends counts can be read
        // after the run.
        var plan = new AustraliaKitchenPlan();
        var report = DayRunner.Play(level, seed, EquippedSave.For(level), plan: plan);
        output.WriteLine($"{report} drags {plan.Drags} taps {plan.TapSends}");
        Assert.True(report.Ended, "the day did not end");
        Assert.True(report.Won, $"{report.Coins} coins against a target of {report.Target}");
        Assert.True(plan.Drags > 0 && plan.TapSends > 0, "only one way of serving was used");
        Assert.Equal(level, LevelManager.levelNo);
    }
}

public class AusBotTutorialTests
{
    [Theory]
    [InlineData(31, "TAP THE BUN TO \n PUT IT ON THE PLATE.", "PUT BURNT TIKKI \n INTO THE DUSTBIN!")]
    [InlineData(32, "TAP DEEP FRIYER \n TO MAKE FRIES.", "TAP OR DRAG FRIES TO \n THE CUSTOMER.")]
    public void The_autoplayer_plays_a_tutorial_level_through_its_tutorial(int level, string first, string last)
    {
        var messages = new List<string>();
        var report = DayRunner.Play(level, 3, EquippedSave.For(level), everyFrame: (_, _) =>
        {
            var ui = UIManager._instance;
            // This runs on every frame, so a message is added only when it differs from the last
            // one recorded; a missing UIManager or a hidden panel adds nothing.
            foreach (var panel in new[] { ui?.tutorialPanelBg, ui?.tutorialPanelCanvas })
                if (panel is { Owner.ActiveInHierarchy: true } && (messages.Count == 0 || messages[^1] != panel.Message)) messages.Add(panel.Message);
        });
        Assert.True(report.Won);
        Assert.Equal(first, messages[0]);
        Assert.Equal(last, messages[^1]);
        Assert.True(Australia_Manager.tutorialEnd);
    }
}
