/*
 * Checks how explanations of newly bought boosters hold back the start of a day, and that a day
 * without them starts by itself. A save key at 1 marks an explanation as pending, and showing it
 * moves the key to 2, so the prefs tell which ones the player has seen.
 */
using Zestwick.Game.Tests.day;

namespace Zestwick.Game.Tests.tutorial;

public class BoosterExplanationTests
{
    [Fact]
    public void Pending_explanations_show_one_per_tap_in_order_then_the_day_is_released()
    {
        var day = new DayFixture(5, before: p =>
        {
            p.SetInt(SaveKeys.BellsTut, 1);
            p.SetInt(SaveKeys.radioTut, 1);
        });
        Assert.True(day.Host.RunUntil(() => day.Display.tutorialPanelBg is { Owner.ActiveSelf: true } bg && bg.Message.Length > 0, 5f));
        var panel = day.Display.tutorialPanelBg!;
        Assert.Contains("Bell", panel.Message);
        Assert.Equal(2, day.Prefs.GetInt(SaveKeys.BellsTut));
        // The radio's key stays at 1 until its own message is up.
        Assert.Equal(1, day.Prefs.GetInt(SaveKeys.radioTut));

        day.Host.Tap(new System.Numerics.Vector2(0f, -4.6f));
        day.Host.Frame();
        Assert.Contains("radio", panel.Message);
        Assert.False(US_Manager.tutorialEnd);

        day.Host.Tap(new System.Numerics.Vector2(0f, -4.6f));
        day.Host.Frame();
        Assert.True(US_Manager.tutorialEnd);
        Assert.False(panel.Owner.ActiveSelf);
        Assert.Equal(2, day.Prefs.GetInt(SaveKeys.radioTut));
        Assert.False(TutorialPanel.popupPanelActive);
    }

    [Fact]
    public void With_nothing_pending_a_plain_level_frees_the_kitchen_a_second_after_its_goal_is_typed()
    {
        var day = new DayFixture(6);
        Assert.True(day.Host.RunUntil(() => US_Manager.tutorialEnd, 5f));
        Assert.Null(day.Display.tutorialPanelBg);
        day.Host.Frame();
        // The search covers hidden objects too, so the panel has really been removed.
        Assert.Null(day.Engine.FindIncludingHidden("tutorialPanelBg"));
    }
}
