/*
 * Plays the noodle tutorial of level 11 and the soup tutorial of level 13 and checks their texts,
 * their boxes and the state of the food. ChinaTutorialWalk does the tapping and hands each settled
 * pop-up to a callback, through which a test records, inspects or simply waits. Its stages have to
 * be called in order, from FirstPopup through the cooking stages to TapThrough, since each starts
 * from the state the last one left.
 */
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

public class ChinaTutorialTests
{
    [Fact]
    public void Level_eleven_is_played_to_its_end_by_taps_with_every_message_fitting_and_hiding_nothing()
    {
        var walk = new ChinaTutorialWalk(11);
        walk.K.Host.Frame();
        Assert.True(walk.K.Kitchen.starting_text!.ActiveInHierarchy, "the stall's opening line does not greet the player");
        var seen = new List<string>();
        void Look(TutorialPanel panel)
        {
            seen.Add(panel.Message);
            TutorialBoxes.AssertFits(panel);
            AssertHidesNothing(walk.K, panel);
            // The box shows its hint only on messages that a tap anywhere moves on; the others
            // wait for a particular action.
            Assert.Equal(panel.clickToNext, panel.boxLayout!.HintShown);
        }
        walk.FirstPopup(Look);
        walk.NoodlesToReady(Look);
        walk.NoodlesToCustomer(Look);
        walk.TapThrough(Look);

        // Eight texts: one from FirstPopup, four up to the ready noodles, two up to the served
        // customer, and one from TapThrough, whose second tap closes the box without a look.
        Assert.Equal(new[]
        {
            "TAP TO \n PLACE THE PLATE.", "TAP OR DRAG NOODLES TO\nTHE SKILLET.", "TAP OR DRAG INGREDIENTS\nTO THE SKILLET.", "WAIT FOR THE \n NOODLES TO COOK",
            "TAP OR DRAG NOODLES ON \n THE PLATE.", "DRAG TO THE \n CUSTOMER.", "PUT BURNT NOODLES\nIN THE DUSTBIN!", "ONE PAN CAN FILL TWO NOODLE PLATES!",
        }, seen);
        Assert.True(China_Manager.tutorialEnd);
        Assert.False(TutorialPanel.popupPanelActive);
        Assert.True(walk.K.Host.RunUntil(() => walk.K.Day.Waiting.Count() == 1 && !walk.K.Kitchen.firstCustomer!.orderPlaced, 10f), "no customer after the tutorial");
    }

    /// <summary>Each tutorial counts its own taps: one played before in the same run, of level 13 or of level 11 itself, takes none of level 11's messages.</summary>
    [Fact]
    public void Level_eleven_shows_its_last_message_after_other_tutorials_of_the_same_run()
    {
        var walk = new ChinaTutorialWalk(13);
        walk.FirstPopup(_ => { });
        walk.Soup(_ => { });
        walk.TapThrough(_ => { });
        Assert.True(China_Manager.tutorialEnd);

        // The first pass follows level 13 and the second follows level 11 itself, so a tap count
        // carried over from either would drop one of the closing messages.
        for (int play = 1; play <= 2; play++)
        {
            // The level number is set before the scene loads, so that the load finds the new
            // level.
            LevelManager.levelNo = 11;
            walk.K.Day.Engine.Scenes.Load(Country.SceneOf(11));
            walk.K.Host.Frame();
            var seen = new List<string>();
            walk.FirstPopup(_ => { });
            walk.NoodlesToReady(_ => { });
            walk.NoodlesToCustomer(p => seen.Add(p.Message));
            walk.TapThrough(p => seen.Add(p.Message));
            // Only the last two stages record: two texts from NoodlesToCustomer and one from
            // TapThrough.
            Assert.Equal(new[] { "DRAG TO THE \n CUSTOMER.", "PUT BURNT NOODLES\nIN THE DUSTBIN!", "ONE PAN CAN FILL TWO NOODLE PLATES!" }, seen);
            Assert.True(China_Manager.tutorialEnd);
        }
    }

    [Fact]
    public void Level_thirteen_is_played_to_its_end_by_taps_with_every_message_fitting_and_hiding_nothing()
    {
        var walk = new ChinaTutorialWalk(13);
        var seen = new List<string>();
        void Look(TutorialPanel panel)
        {
            seen.Add(panel.Message);
            TutorialBoxes.AssertFits(panel);
            AssertHidesNothing(walk.K, panel);
        }
        walk.FirstPopup(Look);
        walk.Soup(Look);
        // The served customer has left and no other arrives while the last message is open.
        Assert.Empty(walk.K.Day.Waiting);
        walk.TapThrough(Look);

        // The first four steps and the closing hint make five; TapThrough adds none, because its
        // first tap already ends the tutorial.
        Assert.Equal(new[]
        {
            "CLICK BOWL TO\n PUT ON TRAY.", "TAP OR DRAG INGREDIENTS\nTO STOCKPOT.", "TAP OR DRAG THIS TO \n  SOUP BOWL.", "DRAG TO THE \n CUSTOMER.",
            "ONE SOUP CONTAINER CAN FILL TWO SOUP BOWLS!",
        }, seen);
        Assert.True(China_Manager.tutorialEnd);
        // A pot holds two servings and the lesson pours one.
        Assert.Equal(1, walk.K.Pot(0).noOfServingsAvailable);
        Assert.True(walk.K.Host.RunUntil(() => walk.K.Day.Waiting.Any(), 10f), "no customer after the tutorial");
    }

    [Fact]
    public void During_the_level_eleven_tutorial_only_its_current_thing_answers_and_the_pan_does_not_burn_under_the_pop_up()
    {
        var walk = new ChinaTutorialWalk(11);
        var k = walk.K;
        walk.FirstPopup(_ => { });
        k.Tap("plateStack");
        k.Tap("plateStack");
        // The second tap on the stack is ignored, so the count stays at one.
        Assert.Equal(1, k.Kitchen.platesFilledCount);
        k.Tap(k.Plate(0).Owner);
        Assert.False(k.Kitchen.clickedNoodlePlate);

        walk.NoodlesToReady(_ => { });
        var pan = k.Pan(0);
        // Well past burning time, the ready noodles keep warm as long as the pop-up is open.
        k.Host.RunSeconds(15f);
        Assert.False(pan.isBurnt);
        // The pan's clock stops once the noodles are ready: after 15 s more it is still less than
        // 0.1 s past perfectTimer.
        Assert.True(pan.heatingTimer < pan.perfectTimer + 0.1f, $"the pan went on cooking under the pop-up ({pan.heatingTimer:0.00} s)");
        k.Tap("dustbin");
        // The dustbin is locked as well; otherwise the two servings would be lost.
        Assert.Equal(2, pan.noOfServingsAvailable);

        walk.NoodlesToCustomer(_ => { });
        // The plate may have been cleared away after serving, so it is judged only if it is still
        // shown.
        Assert.True(k.Plate(0).perfect || !k.Plate(0).Owner.ActiveSelf);
        Assert.Equal(1, pan.noOfServingsAvailable);
        Assert.False(pan.isBurnt);
    }

    /// <summary>
    /// The second serving of the tutorial's pan is the player's to pour once the last box goes, by a
    /// quick player and by one who reads each box for half a minute and then takes a while to move.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(30f, 8f)]
    public void The_second_serving_of_the_level_eleven_pan_is_still_good_when_the_tutorial_ends(float readSeconds, float thenSeconds)
    {
        var walk = new ChinaTutorialWalk(11);
        var k = walk.K;
        // Called at each of the eight pop-ups, so the slow case spends 8 × 30 = 240 s reading, and
        // the pan has to last through all of it.
        void Read(TutorialPanel _) => k.Host.RunSeconds(readSeconds);
        walk.FirstPopup(Read);
        walk.NoodlesToReady(Read);
        walk.NoodlesToCustomer(Read);
        var pan = k.Pan(0);
        walk.TapThrough(Read);
        Assert.True(China_Manager.tutorialEnd);
        Assert.False(pan.isBurnt, "the pan burnt as the last box closed");

        k.Host.RunSeconds(thenSeconds);
        k.Tap("plateStack");
        // Tapping the pan picks the noodles and tapping the new plate pours them, as in the
        // lesson.
        k.Tap(pan.Owner);
        var plate = k.Plate(0);
        k.Tap(plate.Owner);
        k.Host.Frame();
        Assert.False(pan.isBurnt);
        Assert.True(plate.myNoodles!.ActiveSelf, "the second plate was not poured");
        Assert.True(plate.perfect, "the second plate is not the perfect noodles the first was");
        // Two servings, one poured in the tutorial and one here, leave the pan empty.
        Assert.Equal(0, pan.noOfServingsAvailable);
    }

    /// <summary>The stations and the supplies, the dishes out, the coins and the opening line stay in sight under every kitchen message.</summary>
    private static void AssertHidesNothing(ChinaKitchenFixture k, TutorialPanel panel)
    {
        // Screen pop-ups are left out; the rule holds only for boxes placed in the kitchen.
        if (panel.inCanvas) return;
        var rect = TutorialBoxes.BoxRect(panel);
        var china = k.Kitchen;
        var things = new List<SceneObject>();
        // Names that are absent or hidden are skipped, so one list serves both the noodle and the
        // soup level.
        foreach (var name in new[] { "noodlePacket", "noodleVegTray", "plateStack", "soupVegTray", "bowlStack", "dustbin" })
            if (k.Named(name) is { ActiveInHierarchy: true } thing) things.Add(thing);
        things.AddRange(china.noodlePlates.Where(p => p.ActiveSelf));
        things.AddRange(china.bowlImages.Where(b => b.ActiveSelf));
        // Pans and pots are gathered through their owners, and only those visible in the scene
        // count.
        things.AddRange(china.panUtensil.Concat(china.soupUtensils).Select(u => u.Owner).Where(o => o.ActiveInHierarchy));
        things.AddRange(k.Day.ShownStacks.Select(s => s.Owner));
        foreach (var thing in things)
            Assert.False(rect.Overlaps(thing.Area!.WorldBounds), $"\"{panel.Message}\" hides {thing.Name}");
        // The opening line is a label, so its rectangle comes from LabelRect and not from an Area
        // as above.
        if (china.starting_text is { ActiveInHierarchy: true } opening)
            Assert.False(rect.Overlaps(TutorialBoxes.LabelRect(opening)), $"\"{panel.Message}\" hides the opening line");
    }
}
