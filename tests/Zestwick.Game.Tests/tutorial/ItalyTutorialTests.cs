/*
 * Plays the Italian levels through the headless host and checks what their tutorial pop-ups say,
 * where they stand and how they end. The level 21 test walks the whole pizza lesson, collecting
 * the messages through a local Look and comparing them with Steps at the end. Two shorter tests
 * cover the single announcement of levels 22 and 23 and the change of scene from level 20 to level
 * 21. AssertFitsAndHidesNothing is the shared layout check. The tests read static game state such
 * as Italy_Manager.tutorialEnd and TutorialPanel.popupPanelActive, so those values are meaningful
 * only after the frames that set them.
 */
using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

public class ItalyTutorialTests
{
    /// <summary>
    /// One entry for each Look of the level 21 walk, in playing order. They are compared exactly,
    /// so spaces, line breaks and spelling must match the game's own strings.
    /// </summary>
    private static readonly string[] Steps =
    {
        "CLICK PIZZA\n BASE TO PUT ON \n THE PLATE", "TAP OR DRAG VEGETABELS \n TO PIZZA BASE.", "TAP OR DRAG CHEESE TO \n PIZZA BASE.",
        "TAP OR DRAG PIZZA \n TO OVEN.", "WAIT FOR PIZZA \n TO BAKE.", "TAP OR DRAG THIS TO \n THE CUSTOMER.", "PUT BURNT PIZZA \n IN THE DUSTBIN!",
    };

    /// <summary>Level 21 as a new player plays it, each move a tap (or a drag) made while that step's pop-up is in front.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_21_is_taught_step_by_step_and_ends_with_a_tap_that_brings_the_next_customer(bool drag)
    {
        var k = new ItalyKitchenFixture(21, skipTutorial: false);
        var seen = new List<string>();
        // Waits half a second, then records and checks the pop-up in front. Call it once after
        // each move that brings a new step: a second call under the same pop-up would add its
        // message twice and break the comparison with Steps.
        void Look()
        {
            k.Host.RunSeconds(0.5f);
            var panel = k.Display.tutorialPanelBg!;
            Assert.True(panel.Owner.ActiveInHierarchy, "no pop-up in front");
            Assert.True(TutorialPanel.popupPanelActive);
            seen.Add(panel.Message);
            AssertFitsAndHidesNothing(k, panel);
        }

        Assert.True(k.Host.RunUntil(() => k.Display.tutorialPanelBg is { Owner.ActiveInHierarchy: true, Message.Length: > 0 }, 10f), "no first pop-up");
        Look();
        // Only the step's own thing answers: the cheese and the dustbin wait their turn.
        k.Tap("cheese");
        // The first step asks for the pizza base, so a tap on the cheese must leave its flag
        // unset.
        Assert.False(k.Kitchen.clickedCheese);
        k.Tap("baseStack");
        Look();
        var base_ = k.Base(0);
        k.Send(k.Named("vegetables"), base_.Owner, drag);
        Look();
        k.Send(k.Named("cheese"), base_.Owner, drag);
        Look();
        k.Send(base_.Owner, k.Oven(0), drag);
        Look();
        var pizza = k.InOven(0);
        Assert.True(pizza.Owner.ActiveSelf);
        // The baking message was recorded just above, so the walk waits for the pizza to be ready
        // before it looks for the next one.
        Assert.True(k.Host.RunUntil(() => pizza.tutorialPick, 10f), "the pizza never baked");
        Look();
        var customer = k.Kitchen.firstCustomer!;
        // The pizza is sent only once the order is placed, because the step is about serving a
        // customer who has asked for it.
        Assert.True(k.Host.RunUntil(() => customer.orderPlaced, 10f), "the first customer never ordered");
        k.Send(pizza.Owner, customer.Owner, drag);
        Look();
        Assert.Equal(Steps, seen);
        Assert.False(Italy_Manager.tutorialEnd);
        // Serving the pizza brings up the last message but does not end the tutorial; the tap that
        // follows does.
        Assert.True(k.Display.tutorialPanelBg!.clickToNext);

        k.Host.Tap(new Vector2(0f, 3.2f));
        k.Host.Frame();
        Assert.True(Italy_Manager.tutorialEnd);
        Assert.False(k.Display.tutorialPanelBg.Owner.ActiveInHierarchy);
        Assert.False(TutorialPanel.popupPanelActive);
        // The served customer may still be in Waiting, so a different one has to appear to prove
        // that the day goes on.
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(c => c != customer), 10f), "no customer after the tutorial");
    }

    [Theory]
    [InlineData(22, "NON VEG TOPPINGS \n FOR PIZZA \n HAS BEEN ADDED.", "posNonVeg")]
    [InlineData(23, "A NEW ITEM \n HAS BEEN ADDED.", "posCoke")]
    public void Levels_22_and_23_open_with_one_pop_up_at_the_new_item_and_a_tap_starts_the_day(int level, string message, string anchor)
    {
        var k = new ItalyKitchenFixture(level, skipTutorial: false);
        var panel = k.Display.tutorialPanelBg!;
        Assert.True(k.Host.RunUntil(() => panel.Owner.ActiveInHierarchy && panel.Message.Length > 0, 10f));
        k.Host.RunSeconds(0.5f);
        Assert.Equal(message, panel.Message);
        // The anchor is looked up by name in the panel's own table, so moving an anchor there
        // moves the expected position with it.
        Assert.Equal(panel.anchors[anchor], panel.Owner.LocalPosition);
        AssertFitsAndHidesNothing(k, panel);
        // No customer may have come while the announcement is up; the wait after the tap shows
        // that closing it lets them in.
        Assert.Empty(k.Day.Waiting);

        k.Host.Tap(new Vector2(0f, 3.2f));
        k.Host.Frame();
        Assert.True(Italy_Manager.tutorialEnd);
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(), 10f), "no customer after the pop-up");
    }

    [Fact]
    public void The_next_day_after_level_20_opens_the_pizzeria_on_level_21_with_its_tutorial()
    {
        var day = new Zestwick.Game.Tests.day.DayFixture(20);
        day.Host.Frame();
        // The coins are set before OnGameOver so that the day ends with this total.
        day.Display.totalCoins = 5000;
        day.Display.OnGameOver();
        day.Host.RunSeconds(1f);
        day.Host.TapObject(day.Display.nextButton!.Owner);
        day.Host.Frames(2);
        Assert.Equal(Country.ItalyScene, day.Engine.Scenes.ActiveName);
        Assert.Equal(21, LevelManager.levelNo);
        Assert.Equal(Country.Italy, MenuManager.envNo);
        Assert.NotNull(Italy_Manager._instance);
        // The panel is taken from UIManager._instance after the scene change, because the one to
        // check belongs to the Italian scene.
        var panel = UIManager._instance!.tutorialPanelBg!;
        Assert.True(day.Host.RunUntil(() => panel.Owner.ActiveInHierarchy && panel.Message.Length > 0, 10f));
        Assert.Equal(Steps[0], panel.Message);
        Assert.True(Italy_Manager._instance!.clickfirstBase);
    }

    /// <summary>
    /// Checks that each shown line fits the text column, that the box stays between the left and
    /// right screen edges, and that it covers none of the kitchen things in use. Every object put
    /// in the list must have an Area, since its WorldBounds is what the box is compared with.
    /// </summary>
    private static void AssertFitsAndHidesNothing(ItalyKitchenFixture k, TutorialPanel panel)
    {
        var box = panel.boxLayout!;
        foreach (var line in box.ShownText.Split('\n'))
            Assert.True(TextFit.Width(line, TutorialMessageBox.FontSize) <= TutorialMessageBox.TextWidth, $"\"{line}\" is too wide for the box");
        // Width and height are in the box's own units, so the world scale is applied before
        // halving them around its centre.
        var half = new Vector2(TutorialMessageBox.Width, box.Height) * panel.messageBox!.WorldScale / 2f;
        var rect = new Bounds(panel.messageBox.Position - half, panel.messageBox.Position + half);
        Assert.True(rect.Min.X >= -ScreenSpace.Width / 2f && rect.Max.X <= ScreenSpace.Width / 2f, $"\"{panel.Message}\" runs off the screen");

        var things = new List<SceneObject> { k.Named("baseStack"), k.Named("vegetables"), k.Named("cheese"), k.Named("dustbin") };
        // The toppings and the cola count only while they are active, and plates and ovens only up
        // to the number available, so things not in play cannot fail the check.
        if (k.Kitchen.nonVeg!.Owner.ActiveInHierarchy) things.Add(k.Kitchen.nonVeg.Owner);
        if (k.Kitchen.cokeAdd!.ActiveInHierarchy) things.Add(k.Kitchen.cokeAdd);
        things.AddRange(k.Kitchen.pizzaPlates.Take(k.Kitchen.totalPlatesAvailable));
        things.AddRange(k.Kitchen.ovens.Take(k.Kitchen.totalOvensAvailable));
        things.AddRange(k.Day.ShownStacks.Select(s => s.Owner));
        foreach (var thing in things)
            Assert.False(rect.Overlaps(thing.Area!.WorldBounds), $"\"{panel.Message}\" hides {thing.Name}");
    }
}
