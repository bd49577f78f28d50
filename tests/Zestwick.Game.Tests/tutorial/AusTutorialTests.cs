using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

/// <summary>The burger tutorial of level 31 and the fries tutorial of level 32, played by taps as a new player does.</summary>
[Collection(GameCollection.Name)]
public class AusTutorialTests
{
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
        if (seen.Count == 0 || seen[^1] != panel!.Message) seen.Add(panel!.Message);
        var box = panel.messageBox!;
        float half = ScreenSpace.Width / 2f;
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
        Assert.Equal(0, k.Kitchen.grillsFilledCount);

        k.Tap("bunStack");
        Look(k, seen);
        k.Tap("pattyTray");
        Look(k, seen);
        Assert.True(k.Host.RunUntil(() => k.Patty(0).tutorialPick, 10f), "the patty never cooked");
        Look(k, seen);
        k.Tap(k.Patty(0).Owner);
        k.Tap(k.Burger(0).Owner);
        Look(k, seen);
        var customer = k.Kitchen.firstCustomer!;
        Assert.True(k.Host.RunUntil(() => customer.orderPlaced, 10f), "the first customer never ordered");
        Assert.Equal(new[] { Orders.BURGER }, customer.myOrder);
        k.Tap(k.Burger(0).Owner);
        k.Tap(customer.Owner);
        Look(k, seen);
        Assert.False(Australia_Manager.tutorialEnd);

        k.Host.Tap(new Vector2(0f, 3.2f));
        k.Host.RunSeconds(0.5f);
        Assert.Null(Front());
        Assert.True(Australia_Manager.tutorialEnd);
        Assert.False(TutorialPanel.popupPanelActive);
        Assert.Equal(new[]
        {
            "TAP THE BUN TO \n PUT IT ON THE PLATE.", "TAP TIKKI \n TO PUT ON THE GRILLS", "WAIT FOR THE TIKKI \n TO BAKE",
            "TAP OR DRAG TIKKI TO \n THE BUN.", "TAP OR DRAG BURGER TO \n THE CUSTOMER.", "PUT BURNT TIKKI \n INTO THE DUSTBIN!",
        }, seen);
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(c => c != customer), 10f), "no customer after the tutorial");
        k.Tap("bunStack");
        Assert.Equal(1, k.Kitchen.platesFilledCount);
    }

    [Fact]
    public void Level_32_teaches_the_fryer_and_the_first_fries_served_end_it()
    {
        var k = new AusKitchenFixture(32, skipTutorial: false);
        var seen = new List<string>();
        Assert.True(k.Host.RunUntil(() => Front() is { Message.Length: > 0 }, 10f), "no first pop-up");
        Look(k, seen);
        k.Tap("bunStack");
        Assert.Equal(0, k.Kitchen.platesFilledCount);

        k.Tap("fryer");
        Look(k, seen);
        Assert.True(k.Fries(0).Owner.ActiveSelf);
        Assert.True(k.Host.RunUntil(() => k.Kitchen.firstCustomer is { orderPlaced: true }, 10f), "the first customer never ordered");
        var customer = k.Kitchen.firstCustomer!;
        Assert.Equal(new[] { Orders.FRIES }, customer.myOrder);
        k.Drag(k.Fries(0).Owner, customer.Owner);
        k.Host.RunSeconds(0.5f);

        Assert.Equal(new[] { "TAP DEEP FRIYER \n TO MAKE FRIES.", "TAP OR DRAG FRIES TO \n THE CUSTOMER." }, seen);
        Assert.True(Australia_Manager.tutorialEnd);
        Assert.Null(k.Display.tutorialPanelBg);
        Assert.Null(k.Display.tutorialPanelCanvas);
        Assert.True(customer.perfect, "fries alone, served, are a perfect visit");
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(c => c != customer), 10f), "no customer after the tutorial");
        k.Tap("bunStack");
        Assert.Equal(1, k.Kitchen.platesFilledCount);
    }
}
