/*
 * Checks the level 1 hot dog tutorial from the first pop-up to the last closing message.
 * LevelOneWalk makes the moves and hands each settled pop-up to a callback, while these tests
 * judge the wording, the layout, the arrows and the number of taps. AssertHidesNothing compares
 * the box and its hand with the kitchen things, using the rectangles from TutorialBoxes. A walk
 * has to go through PlayToCoins before TapAnywhere, because the closing messages start with the
 * coin tap.
 */
using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

public class LevelOneTutorialTests
{
    /// <summary>
    /// The three closing messages follow the coin tap in the order Earnings, Gold, Burnt, and the
    /// tests below rely on that order.
    /// </summary>
    private const string Earnings = "YOUR EARNINGS HELP TO BUY UPGRADES.";
    private const string Gold = "GOLD CAN BE PURCHASED OR BY 5 PERFECT SERVES!";
    private const string Burnt = "PUT BURNT SAUSAGE \nIN THE DUSTBIN!";

    [Fact]
    public void Every_message_fits_its_box_hides_nothing_it_speaks_of_and_says_when_any_tap_will_do()
    {
        var walk = new LevelOneWalk(new UsKitchenFixture(1, skipTutorial: false));
        walk.K.Host.Frame();
        Assert.True(walk.K.Kitchen.starting_text!.ActiveInHierarchy, "the stand's opening line does not greet the player with the goal");
        var seen = new List<string>();
        // The walk calls this half a second after each move. Besides the layout it checks that the
        // tap hint shows exactly when clickToNext is set, so a step that needs a certain move
        // never invites a tap anywhere.
        void Look(TutorialPanel panel)
        {
            seen.Add(panel.Message);
            TutorialBoxes.AssertFits(panel);
            AssertHidesNothing(walk.K, panel);
            Assert.Equal(panel.clickToNext, panel.boxLayout!.HintShown);
        }
        // This yields seven messages, the last being Earnings after the coin tap; the two taps
        // that follow add Gold and Burnt, which makes the nine expected below.
        walk.PlayToCoins(Look);
        walk.TapAnywhere(Look);
        walk.TapAnywhere(Look);

        Assert.Equal(new[]
        {
            "TAP BUN \n TO PUT ON THE PLATE.", "TAP SAUSAGE TO PUT \n ON THE GRILLS", "WAIT FOR THE SAUSAGE \n TO BAKE",
            "TAP OR DRAG THIS TO \n THE BUN.", "TAP OR DRAG THIS TO \n THE CUSTOMER.", "COLLECT THE COINS.", Earnings, Gold, Burnt,
        }, seen);
    }

    [Fact]
    public void The_arrow_of_a_screen_message_points_at_the_counter_it_speaks_of()
    {
        var walk = new LevelOneWalk(new UsKitchenFixture(1, skipTutorial: false));
        // The callback is empty because this walk serves only to reach the earnings message.
        walk.PlayToCoins(_ => { });
        var display = walk.K.Display;
        // The pairs must stay in the order the game shows them, since each pass ends with one tap
        // that brings up the next message.
        foreach (var (message, counter) in new[] { (Earnings, display.coinsText!), (Gold, display.goldText!) })
        {
            var panel = walk.Front!;
            Assert.Equal(message, panel.Message);
            var arrow = panel.upArrowObject!;
            Assert.True(arrow.ActiveInHierarchy);
            // The arrow may stand up to one world unit to either side of its counter, and the
            // check below wants it above the box and under the counter.
            Assert.InRange(arrow.Position.X, counter.Position.X - 1f, counter.Position.X + 1f);
            Assert.True(arrow.Position.Y > panel.messageBox!.Position.Y && arrow.Position.Y < counter.Position.Y, "the arrow is not between the box and the counter");
            walk.TapAnywhere();
        }
    }

    /// <summary>Each play counts its own tutorial taps: a replay in the same run shows every closing message again.</summary>
    [Fact]
    public void The_coin_tap_is_not_also_the_tap_past_the_earnings_message_on_any_play()
    {
        var walk = new LevelOneWalk(new UsKitchenFixture(1, skipTutorial: false));
        // Both rounds expect the same three messages. If the tap count outlived the scene reload,
        // or the coin tap also counted as a tap past Earnings, a list would come out short.
        foreach (var afterCoins in new[] { new[] { Earnings, Gold, Burnt }, new[] { Earnings, Gold, Burnt } })
        {
            var seen = new List<string>();
            walk.PlayToCoins(_ => { });
            while (walk.Front is { } panel)
            {
                seen.Add(panel.Message);
                // Keeps the loop finite: a fourth message fails the test instead of tapping on for
                // ever.
                Assert.True(seen.Count <= 3, "the tutorial never ended");
                walk.TapAnywhere();
            }
            Assert.Equal(afterCoins, seen);
            Assert.True(US_Manager.tutorialEnd);
            Assert.True(walk.K.Host.RunUntil(() => walk.K.Day.Waiting.Any(), 10f), "no customer after the tutorial");

            // The same walk plays the next round, so the scene is reloaded and given a frame
            // before PlayToCoins looks for a first pop-up.
            walk.K.Day.Engine.Scenes.Reload();
            walk.K.Host.Frame();
        }
    }

    /// <summary>The plates, buns, grill, supplies, coins, bin and the stand's opening line stay in sight under every kitchen message.</summary>
    private static void AssertHidesNothing(UsKitchenFixture k, TutorialPanel panel)
    {
        // Messages on the canvas are left out; the kitchen things are compared only with a box
        // that stands among them.
        if (panel.inCanvas) return;
        var rect = TutorialBoxes.BoxRect(panel);
        var things = new List<SceneObject> { k.Named("bunStack"), k.Named("sausagePack"), k.Named("dustbin") };
        // Only the plates and grills available at this level count, taken from the front of each
        // list.
        things.AddRange(k.Kitchen.hotdogOnPlates.Take(k.Kitchen.totalPlatesAvailable));
        things.AddRange(k.Kitchen.grillTikkis.Take(k.Kitchen.totalGrillsAvailable));
        things.AddRange(k.Day.ShownStacks.Select(s => s.Owner));
        foreach (var thing in things)
            Assert.False(rect.Overlaps(thing.Area!.WorldBounds), $"\"{panel.Message}\" hides {thing.Name}");
        // Nor does it, or its hand, hide what a stack says it holds.
        foreach (var stack in k.Day.ShownStacks)
        {
            // A stack with no visible amount has no text to protect, so it is passed over.
            if (stack.addValue is not { ActiveInHierarchy: true } amount) continue;
            var said = TutorialBoxes.LabelRect(amount);
            Assert.False(rect.Overlaps(said), $"\"{panel.Message}\" hides the stack's amount");
            // The up arrow is measured itself, but for the down arrow its child "finger" is.
            // SpriteRect casts the visual to a sprite, so whatever is listed here must carry one.
            foreach (var hand in new[] { panel.upArrowObject, panel.downArrowObject?.FindChild("finger") })
                if (hand is { ActiveInHierarchy: true })
                    Assert.False(said.Overlaps(TutorialBoxes.SpriteRect(hand)), $"the hand of \"{panel.Message}\" hides the stack's amount");
        }
        if (k.Kitchen.starting_text is { ActiveInHierarchy: true } opening)
            Assert.False(rect.Overlaps(TutorialBoxes.LabelRect(opening)), $"\"{panel.Message}\" hides the opening line");
    }
}
