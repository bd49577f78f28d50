/*
 * Starts a level that announces new things, waits for its tutorial message, and checks that no
 * picture of the pointing hand overlaps the message box. DayFixture runs the day, Pictures turns
 * the arrow objects into world rectangles, and TutorialBoxes.BoxRect gives the rectangle of the
 * box to compare them with.
 */
using System.Numerics;
using Zestwick.Game.Tests.day;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

/// <summary>The pointing hand of a tutorial message never covers the message's own words ("Tap to continue" included).</summary>
public class HandClearOfMessageTests
{
    private static IEnumerable<Bounds> Pictures(SceneObject root)
    {
        // An inactive object ends the walk for its whole subtree, so a hidden arrow adds no
        // rectangles.
        if (!root.ActiveInHierarchy) yield break;
        if (root.Visual is SpriteVisual sprite)
        {
            // Half the scaled size on either side of Position gives the rectangle, which takes
            // Position as the sprite's centre.
            var half = sprite.Size * root.WorldScale / 2f;
            yield return new Bounds(root.Position - half, root.Position + half);
        }
        foreach (var child in root.Children)
            foreach (var b in Pictures(child)) yield return b;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_message_of_a_us_level_that_brings_new_things_keeps_clear_of_its_hand(int level)
    {
        var day = new DayFixture(level);
        var panel = day.Display.tutorialPanelBg!;
        Assert.True(day.Host.RunUntil(() => panel.Owner.ActiveInHierarchy && panel.Message != "", 15f), "no message");
        day.Host.RunSeconds(1f);
        var box = TutorialBoxes.BoxRect(panel);
        var hands = new[] { panel.upArrowObject, panel.downArrowObject }.Where(h => h is not null).SelectMany(h => Pictures(h!)).ToList();
        // With no hand on show the loop below would check nothing and pass, so an empty list has
        // to fail here.
        Assert.True(hands.Count > 0, $"no hand shown for \"{panel.Message}\" (popup {TutorialPanel.popupPanelActive}, up {panel.upArrowObject?.ActiveInHierarchy}, down {panel.downArrowObject?.ActiveInHierarchy}, panel {panel.Owner.ActiveInHierarchy})");
        foreach (var hand in hands) Assert.False(box.Overlaps(hand), $"the hand {hand.Min}-{hand.Max} covers \"{panel.Message}\" at {box.Min}-{box.Max}");
    }
}
