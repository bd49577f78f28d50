/*
 * Walks through the kitchen tutorials of levels 31 to 34 and checks the messages, what the kitchen
 * answers to at each step, and that the day starts afterwards. Front finds the pop-up on show and
 * Look records its text, so a test can compare the whole sequence at its end. Progress is read
 * from statics such as Australia_Manager.tutorialEnd and from the kitchen's counters. The taps
 * must follow the tutorial's order, because a tap on something whose step has not come is ignored.
 */
using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

/// <summary>The burger tutorial of level 31 and the fries tutorial of level 32, played by taps as a new player does.</summary>
public class AusTutorialTests
{
    /// <summary>
    /// The canvas pop-up wins over the kitchen one when both are active. Null means that neither is
    /// visible, or that there is no UIManager yet.
    /// </summary>
    private static TutorialPanel? Front()
    {
        var ui = UIManager._instance;
        if (ui?.tutorialPanelCanvas is { Owner.ActiveInHierarchy: true } canvas) return canvas;
        return ui?.tutorialPanelBg is { Owner.ActiveInHierarchy: true } bg ? bg : null;
    }

    /// <summary>Lets the step settle and notes the message in front, with where its arrow points.</summary>
    private static void Look(AusKitchenFixture k, List<string> seen)
    {
        k.Host.RunSeconds(0.5f);
        var panel = Front();
        Assert.NotNull(panel);
        // Adds the text only if it differs from the last one noted, so a message that stays up
        // over two looks is listed once, while one that returns after another would be listed
        // again.
        if (seen.Count == 0 || seen[^1] != panel!.Message) seen.Add(panel!.Message);
        var box = panel.messageBox!;
        float half = ScreenSpace.Width / 2f;
        // Keeps the whole box on the screen by limiting its centre: with a screen 8 wide and a box
        // 4 wide, X may run from -2 to 2, give or take 0.01.
        Assert.InRange(box.Position.X, -half + TutorialMessageBox.Width / 2f - 0.01f, half - TutorialMessageBox.Width / 2f + 0.01f);
    }

    [Fact]
    public void Level_31_teaches_the_burger_from_bun_to_customer_and_ends_on_a_tap()
    {
        var k = new AusKitchenFixture(31, skipTutorial: false);
        k.Host.Frame();
        Assert.True(k.Kitchen.starting_text!.ActiveInHierarchy, "the bar's opening line does not greet the player");
        var seen = new List<string>();
        Assert.True(k.Host.RunUntil(() => Front() is { Message.Length: > 0 }, 10f), "no first pop-up");
        Look(k, seen);

        // Before its step nothing else answers: the patty tray waits for the bun.
        k.Tap("pattyTray");
        // An empty grill proves that the tap on the tray was ignored.
        Assert.Equal(0, k.Kitchen.grillsFilledCount);

        k.Tap("bunStack");
        Look(k, seen);
        k.Tap("pattyTray");
        Look(k, seen);
        // tutorialPick is the sign that the patty is ready to be taken; tapping it sooner would be
        // out of step.
        Assert.True(k.Host.RunUntil(() => k.Patty(0).tutorialPick, 10f), "the patty never cooked");
        Look(k, seen);
        k.Tap(k.Patty(0).Owner);
        k.Tap(k.Burger(0).Owner);
        Look(k, seen);
        var customer = k.Kitchen.firstCustomer!;
        // The burger can be finished before the customer has ordered, so the test waits for the
        // order before serving.
        Assert.True(k.Host.RunUntil(() => customer.orderPlaced, 10f), "the first customer never ordered");
        Assert.Equal(new[] { Orders.BURGER }, customer.myOrder);
        k.Tap(k.Burger(0).Owner);
        k.Tap(customer.Owner);
        Look(k, seen);
        // Serving does not end this tutorial: one more message is up, and it waits for a tap.
        Assert.False(Australia_Manager.tutorialEnd);

        k.Host.Tap(new Vector2(0f, 3.2f));
        k.Host.RunSeconds(0.5f);
        Assert.Null(Front());
        Assert.True(Australia_Manager.tutorialEnd);
        Assert.False(TutorialPanel.popupPanelActive);
        // Look ran six times and there are six texts, so each step changed the message.
        Assert.Equal(new[]
        {
            "TAP THE BUN TO \n PUT IT ON THE PLATE.", "TAP TIKKI \n TO PUT ON THE GRILLS", "WAIT FOR THE TIKKI \n TO BAKE",
            "TAP OR DRAG TIKKI TO \n THE BUN.", "TAP OR DRAG BURGER TO \n THE CUSTOMER.", "PUT BURNT TIKKI \n INTO THE DUSTBIN!",
        }, seen);
        // The tutorial's own customer may still count as waiting, so only a different one proves
        // that the day has started.
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(c => c != customer), 10f), "no customer after the tutorial");
        k.Tap("bunStack");
        Assert.Equal(1, k.Kitchen.platesFilledCount);
    }

    /// <summary>
    /// A ready patty tapped (or dragged off and let go) glides home still meant for the bun: the box
    /// keeps saying so, pointing at the bun, for as long as the player takes, and speaks of the customer
    /// only once the burger is made.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 20f)]
    [InlineData(true, 20f)]
    public void Until_the_patty_is_on_the_bun_the_box_says_to_put_it_there(bool dragAway, float readSeconds)
    {
        const string PattyToBun = "TAP OR DRAG TIKKI TO \n THE BUN.";
        var k = new AusKitchenFixture(31, skipTutorial: false);
        Assert.True(k.Host.RunUntil(() => Front() is { Message.Length: > 0 }, 10f), "no first pop-up");
        k.Tap("bunStack");
        k.Host.RunSeconds(0.5f);
        k.Tap("pattyTray");
        var patty = k.Patty(0);
        Assert.True(k.Host.RunUntil(() => patty.tutorialPick, 10f), "the patty never cooked");
        k.Host.RunSeconds(0.5f);
        Assert.Equal(PattyToBun, Front()!.Message);

        // The drag ends at a bare point with no target, so the patty is let go away from the bun.
        if (dragAway) k.Drag(patty.Owner, new Vector2(0f, 3.2f));
        else k.Tap(patty.Owner);
        k.Host.RunSeconds(0.5f + readSeconds);
        var bun = k.Burger(0);
        // Tapping the patty only picks it; it reaches the bun with the tap further down.
        Assert.False(bun.tikki);
        var panel = Front()!;
        Assert.Equal(PattyToBun, panel.Message);
        var finger = panel.downArrowObject!;
        Assert.True(finger.ActiveInHierarchy, "no hand points the way");
        // The hand has to be within one unit of the bun sideways; its height is left unchecked.
        Assert.InRange(finger.Position.X, bun.Owner.Position.X - 1f, bun.Owner.Position.X + 1f);

        // This one tap finishes the step after a drag as well, which shows that the released patty
        // was still the chosen item.
        k.Tap(bun.Owner);
        k.Host.RunSeconds(0.5f);
        Assert.True(bun.tikki);
        Assert.Equal("TAP OR DRAG BURGER TO \n THE CUSTOMER.", Front()!.Message);
    }

    /// <summary>
    /// Runs the same lesson twice, serving the fries by drag or by two taps, and expects the same
    /// end from both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_32_teaches_the_fryer_and_the_first_fries_served_end_it(bool drag)
    {
        var k = new AusKitchenFixture(32, skipTutorial: false);
        var seen = new List<string>();
        Assert.True(k.Host.RunUntil(() => Front() is { Message.Length: > 0 }, 10f), "no first pop-up");
        Look(k, seen);
        k.Tap("bunStack");
        // The bun stack is locked while the fryer's step is on.
        Assert.Equal(0, k.Kitchen.platesFilledCount);

        k.Tap("fryer");
        Look(k, seen);
        Assert.True(k.Fries(0).Owner.ActiveSelf);
        Assert.True(k.Host.RunUntil(() => k.Kitchen.firstCustomer is { orderPlaced: true }, 10f), "the first customer never ordered");
        var customer = k.Kitchen.firstCustomer!;
        Assert.Equal(new[] { Orders.FRIES }, customer.myOrder);
        if (drag) k.Drag(k.Fries(0).Owner, customer.Owner);
        else
        {
            k.Tap(k.Fries(0).Owner);
            k.Tap(customer.Owner);
        }
        // A plain wait instead of Look, which would fail here because no pop-up is left to find.
        k.Host.RunSeconds(0.5f);

        Assert.Equal(new[] { "TAP DEEP FRIYER \n TO MAKE FRIES.", "TAP OR DRAG FRIES TO \n THE CUSTOMER." }, seen);
        Assert.True(Australia_Manager.tutorialEnd);
        // Both panels are gone for good, not merely hidden.
        Assert.Null(k.Display.tutorialPanelBg);
        Assert.Null(k.Display.tutorialPanelCanvas);
        Assert.True(customer.perfect, "fries alone, served, are a perfect visit");
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(c => c != customer), 10f), "no customer after the tutorial");
        k.Tap("bunStack");
        Assert.Equal(1, k.Kitchen.platesFilledCount);
    }
    [Fact]
    public void The_first_patty_does_not_burn_while_the_tutorial_waits_for_it_and_the_customer_stays()
    {
        var k = new AusKitchenFixture(31, skipTutorial: false);
        Assert.True(k.Host.RunUntil(() => Front() is { Message.Length: > 0 }, 10f), "no first pop-up");
        k.Tap("bunStack");
        k.Host.RunSeconds(0.5f);
        k.Tap("pattyTray");
        Assert.True(k.Host.RunUntil(() => k.Patty(0).tutorialPick, 10f), "the patty never cooked");
        var customer = k.Kitchen.firstCustomer!;
        // The customer's waiting time is cut to 10 and the clock then runs for 25 s, so the
        // customer can only still be there if waiting is suspended during the tutorial.
        customer.customerWaitingTime = 10f;
        k.Host.RunSeconds(25f);
        Assert.Equal("TAP OR DRAG TIKKI TO \n THE BUN.", Front()!.Message);
        Assert.False(k.Patty(0).isBurnt, "the patty burnt under the pop-up");
        Assert.True(customer.IsWaiting, "the first customer left during the tutorial");

        k.Tap(k.Patty(0).Owner);
        k.Tap(k.Burger(0).Owner);
        // The long wait must not spoil the result either: the burger still counts as perfect.
        Assert.True(k.Burger(0).perfect);
    }
    /// <summary>
    /// Each row gives a level, its only message and the name of the anchor at which the box must
    /// stand.
    /// </summary>
    [Theory]
    [InlineData(33, "VEG TOPPINGS \n FOR BURGER \n HAS BEEN ADDED.", "posVeg")]
    [InlineData(34, "A NEW ITEM \n FOR BURGER \n HAS BEEN ADDED.", "posCabbage")]
    public void Levels_33_and_34_open_with_one_pop_up_at_the_new_tray_and_a_tap_starts_the_day(int level, string message, string anchor)
    {
        var k = new AusKitchenFixture(level, skipTutorial: false);
        // The panel already exists when the level has loaded, but is shown later, so it is fetched
        // first and then waited for.
        var panel = k.Display.tutorialPanelBg!;
        Assert.True(k.Host.RunUntil(() => panel.Owner.ActiveInHierarchy && panel.Message.Length > 0, 10f), "no pop-up");
        var seen = new List<string>();
        Look(k, seen);
        Assert.Equal(new[] { message }, seen);
        Assert.Equal(panel.anchors[anchor], panel.Owner.LocalPosition);
        Assert.Empty(k.Day.Waiting);
        k.Tap("bunStack");
        // The kitchen stays locked and no customer comes while the pop-up is up; the same tap
        // fills a plate once it is closed.
        Assert.Equal(0, k.Kitchen.platesFilledCount);

        k.Host.Tap(new Vector2(0f, 3.2f));
        k.Host.Frame();
        Assert.True(Australia_Manager.tutorialEnd);
        Assert.False(TutorialPanel.popupPanelActive);
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(), 10f), "no customer after the pop-up");
        k.Tap("bunStack");
        Assert.Equal(1, k.Kitchen.platesFilledCount);
    }
}
