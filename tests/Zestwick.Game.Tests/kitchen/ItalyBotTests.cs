/*
 * Plays whole Italy days through DayRunner: levels 21 to 30 with two seeds each, then level 21
 * once more to follow its tutorial. The first test passes in an ItalyKitchenPlan and reads its
 * drag and tap counts afterwards; the second gathers the tutorial messages through the everyFrame
 * callback.
 */
namespace Zestwick.Game.Tests.kitchen;

public class ItalyBotTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static IEnumerable<object[]> Days()
    {
        for (int level = 21; level <= 30; level++)
            foreach (ulong seed in new ulong[] { 1, 2 })
                yield return new object[] { level, seed };
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void The_autoplayer_wins_every_italy_level_through_the_pointer_alone_by_drag_and_by_tap(int level, ulong seed)
    {
        // A new plan for each case, since the counts read below are kept on it.
        var plan = new ItalyKitchenPlan();
        var report = DayRunner.Play(level, seed, EquippedSave.For(level), plan: plan);
        output.WriteLine($"{report} drags {plan.Drags} taps {plan.TapSends}");
        Assert.True(report.Ended, "the day did not end");
        Assert.True(report.Won, $"{report.Coins} coins against a target of {report.Target}");
        Assert.True(plan.Drags > 0 && plan.TapSends > 0, "only one way of serving was used");
        Assert.Equal(level, LevelManager.levelNo);
    }

    [Fact]
    public void Level_21_is_played_through_its_whole_tutorial()
    {
        var messages = new List<string>();
        var report = DayRunner.Play(21, 5, EquippedSave.For(21), everyFrame: (_, _) =>
        {
            var ui = UIManager._instance;
            // The callback runs each frame, so a message is added only when it differs from the
            // last one. The count is tested first because an empty list has no last entry.
            if (ui?.tutorialPanelBg is { Owner.ActiveInHierarchy: true } panel && (messages.Count == 0 || messages[^1] != panel.Message)) messages.Add(panel.Message);
        });
        Assert.True(report.Won);
        // Order and text must match exactly, including spaces and line breaks.
        Assert.Equal(new[]
        {
            "CLICK PIZZA\n BASE TO PUT ON \n THE PLATE", "TAP OR DRAG VEGETABELS \n TO PIZZA BASE.", "TAP OR DRAG CHEESE TO \n PIZZA BASE.",
            "TAP OR DRAG PIZZA \n TO OVEN.", "WAIT FOR PIZZA \n TO BAKE.", "TAP OR DRAG THIS TO \n THE CUSTOMER.", "PUT BURNT PIZZA \n IN THE DUSTBIN!",
        }, messages);
        Assert.True(Italy_Manager.tutorialEnd);
    }
}
