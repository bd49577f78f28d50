/*
 * Plays the tutorials of levels 1, 11, 21 and 31 and checks that the day holds still while a box
 * waits for the player. PlayTutorial is the shared driver: it builds the kitchen for the level,
 * shortens the customers' patience, makes the moves and calls the given callback at each box. One
 * test uses the callback to wait and watch, the other to ask for a hint and an offer in the middle
 * of the lesson. Both then go on with the returned day to see that patience, hints and offers come
 * back once the box has gone.
 */
using System.Numerics;
using Zestwick.Game.Scenes;
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.tutorial;

/// <summary>
/// The four cooking tutorials played by a learner who reads every box for 40 seconds before doing
/// what it says, with customers of the shortest patience in the game.
/// </summary>
public class SlowLearnerTests
{
    private const float ReadSeconds = 40f;

    private static readonly Vector2 Sky = new(0f, 3.2f);

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(21)]
    [InlineData(31)]
    public void While_a_tutorial_box_waits_for_the_player_patience_stands_still_and_no_hint_or_offer_comes_up(int level)
    {
        // PlayTutorial returns only after the last box has been tapped away, so the checks inside
        // Read run during the lesson and those below it run after.
        var day = PlayTutorial(level, Read);
        static void Read(DayFixture day)
        {
            var display = UIManager._instance!;
            // Time passes in steps of one second, which gives forty checks for each box; a hint
            // that came up and went away again would be missed by a single check at the end.
            for (int second = 0; second < ReadSeconds; second++)
            {
                day.Host.RunSeconds(1f);
                // The canvas pop-up is taken when it shows, otherwise the kitchen one; it is used
                // here to name the box in a failure.
                var box = display.tutorialPanelCanvas is { Owner.ActiveInHierarchy: true } c ? c : display.tutorialPanelBg!;
                // The comparison with zero is exact, so not even one frame of waiting may be
                // counted while a box is up.
                foreach (var customer in day.Waiting)
                    Assert.True(customer.myWaitingTime == 0f, $"under \"{box.Message}\" a customer lost {customer.myWaitingTime:0.0} s of patience");
                Assert.False(display.RadioText!.Owner.ActiveInHierarchy, $"the radio hint came up over \"{box.Message}\"");
                Assert.False(display.UpgradeText!.Owner.ActiveInHierarchy, $"the upgrade hint came up over \"{box.Message}\"");
                Assert.Equal(0, display.PanelsOpen);
            }
        }

        Assert.True(KitchenFlags.TutorialEndedFor(level));
        Assert.False(TutorialPanel.popupPanelActive);
        // The box gone, the day is on: the next customer's patience drains again.
        Assert.True(day.Host.RunUntil(() => day.Waiting.Any(c => c.myWaitingTime > 1f), 20f), "patience stood still after the tutorial");
    }

    /// <summary>
    /// A customer's bar turning red asks for the radio hint, and a timed offer comes due, while the box
    /// that waits for any tap is up: both wait until the box has gone, so its text and "Tap to continue" stay in sight.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(31)]
    public void A_hint_or_offer_due_under_a_tutorial_box_comes_up_only_after_it(int level)
    {
        // Makes the callback act once, at the first box that any tap will pass, and lets the test
        // fail later if no such box came.
        bool asked = false;
        var day = PlayTutorial(level, d =>
        {
            var display = UIManager._instance!;
            var box = display.tutorialPanelCanvas is { Owner.ActiveInHierarchy: true } c ? c : display.tutorialPanelBg!;
            if (asked || !box.clickToNext) return;
            asked = true;
            // Both requests are made while the box is up, then a second is given in which neither
            // may appear.
            display.ShowRadioHint();
            CustomerHandler._instance!.BellPanelCheck();
            d.Host.RunSeconds(1f);
            Assert.False(display.RadioText!.Owner.ActiveInHierarchy, $"the radio hint covers \"{box.Message}\"");
            Assert.Equal(0, display.PanelsOpen);
            Assert.True(box.boxLayout!.HintShown);
        });
        Assert.True(asked, "no box waited for any tap");
        // Nothing asks again after the tutorial, so what appears within these two seconds comes
        // from the requests made under the box.
        Assert.True(day.Host.RunUntil(() => day.Display.RadioText!.Owner.ActiveInHierarchy && day.Panel("BellPopupPanel") is not null, 2f),
            "the hint and the offer did not come once the tutorial was over");
    }

    /// <summary>Plays <paramref name="level"/>'s tutorial to its end by taps, calling <paramref name="read"/> with each new box in front.</summary>
    internal static DayFixture PlayTutorial(int level, Action<DayFixture> read)
    {
        // Each case builds its own kitchen and shortens patience before the first box. Levels 21
        // and 31 add no waiting of their own between a move and read, while the walk of level 1
        // lets half a second pass first. A callback that needs the box settled should therefore
        // run some time itself.
        switch (level)
        {
            case 1:
            {
                var walk = new LevelOneWalk(new UsKitchenFixture(1, skipTutorial: false));
                ShortPatience(walk.K.Day);
                walk.PlayToCoins(_ => read(walk.K.Day));
                // PlayToCoins stops at the first closing message, so the rest are tapped away
                // here, with a limit on the taps in case the front never clears.
                for (int taps = 0; walk.Front is not null; taps++)
                {
                    Assert.True(taps < 5, "the tutorial never ended");
                    walk.TapAnywhere();
                    // The callback is not handed to TapAnywhere, because that insists on a pop-up
                    // in front and would fail after the last tap.
                    if (walk.Front is not null) read(walk.K.Day);
                }
                return walk.K.Day;
            }
            case 11:
            {
                var walk = new ChinaTutorialWalk(11);
                // The four parts of this walk run in order, each passing its boxes to read;
                // TapThrough comes last.
                ShortPatience(walk.K.Day);
                walk.FirstPopup(_ => read(walk.K.Day));
                walk.NoodlesToReady(_ => read(walk.K.Day));
                walk.NoodlesToCustomer(_ => read(walk.K.Day));
                walk.TapThrough(_ => read(walk.K.Day));
                return walk.K.Day;
            }
            case 21:
            {
                var k = new ItalyKitchenFixture(21, skipTutorial: false);
                ShortPatience(k.Day);
                Assert.True(k.Host.RunUntil(() => k.Display.tutorialPanelBg is { Owner.ActiveInHierarchy: true, Message.Length: > 0 }, 10f), "no first pop-up");
                read(k.Day);
                k.Tap("baseStack");
                read(k.Day);
                var base_ = k.Base(0);
                k.Send(k.Named("vegetables"), base_.Owner, drag: false);
                read(k.Day);
                k.Send(k.Named("cheese"), base_.Owner, drag: false);
                read(k.Day);
                k.Send(base_.Owner, k.Oven(0), drag: false);
                read(k.Day);
                var pizza = k.InOven(0);
                // A long read may already have covered the baking time; with a short one this wait
                // covers the rest.
                Assert.True(k.Host.RunUntil(() => pizza.tutorialPick, 10f), "the pizza never baked");
                read(k.Day);
                var customer = k.Kitchen.firstCustomer!;
                Assert.True(k.Host.RunUntil(() => customer.orderPlaced, 10f), "the first customer never ordered");
                k.Send(pizza.Owner, customer.Owner, drag: false);
                read(k.Day);
                // The last box takes a tap anywhere, and one frame lets the game act on it before
                // the day is returned.
                k.Host.Tap(Sky);
                k.Host.Frame();
                return k.Day;
            }
            case 31:
            {
                var k = new AusKitchenFixture(31, skipTutorial: false);
                ShortPatience(k.Day);
                Assert.True(k.Host.RunUntil(() => k.Display.tutorialPanelBg is { Owner.ActiveInHierarchy: true, Message.Length: > 0 }, 10f), "no first pop-up");
                read(k.Day);
                k.Tap("bunStack");
                read(k.Day);
                k.Tap("pattyTray");
                read(k.Day);
                Assert.True(k.Host.RunUntil(() => k.Patty(0).tutorialPick, 10f), "the patty never cooked");
                read(k.Day);
                k.Tap(k.Patty(0).Owner);
                read(k.Day);
                k.Tap(k.Burger(0).Owner);
                read(k.Day);
                var customer = k.Kitchen.firstCustomer!;
                Assert.True(k.Host.RunUntil(() => customer.orderPlaced, 10f), "the first customer never ordered");
                // The burger had its tap for the step before; once the order is placed it is
                // tapped again, straight before the customer.
                k.Tap(k.Burger(0).Owner);
                k.Tap(customer.Owner);
                read(k.Day);
                k.Host.Tap(Sky);
                k.Host.Frame();
                return k.Day;
            }
            default:
                // Only the four levels above have a script here, so a new level in the theories
                // needs a case of its own.
                throw new ArgumentOutOfRangeException(nameof(level));
        }
    }

    /// <summary>The kitchen fixtures make customers endlessly patient; the learner meets real ones, the least patient of all.</summary>
    private static void ShortPatience(DayFixture day)
    {
        // Must run after the fixture has set its customers up and before they wait, since it
        // replaces the patience the fixture gave them. The value is the smallest in
        // DayLayout.Patience.
        foreach (var c in day.Customers) c.customerWaitingTime = DayLayout.Patience.Min();
    }
}
