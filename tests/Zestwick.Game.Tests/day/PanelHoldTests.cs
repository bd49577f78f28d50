/*
 * Stands one panel at a time over a busy level 8 day, with a customer waiting and a sausage on the
 * grill, and compares snapshots of the day's timers. Open brings up the panel named by the theory
 * row, six seconds pass with nothing allowed to change, and the back key then closes it layer by
 * layer with each step measured. AnyPanel decides whether something is still standing: it confirms
 * the opening, ends the closing loop and is asserted again afterwards. A last second of play shows
 * that the clock has truly started again.
 */
using Zestwick.Platform;

namespace Zestwick.Game.Tests.day;

/// <summary>
/// Every panel over a running day holds the day while it stands (clock, patience, cooking, the
/// thief's walk) and gives it back as it was: the frame it closes advances the day by one frame at
/// most, never by the time it stood.
/// </summary>
public class PanelHoldTests
{
    public static readonly TheoryData<string> Panels = new()
    {
        "thief warning", "pause", "pause and settings", "pause and country panel",
        "Whistle", "Radio", "Handcuff", "BellPopupPanel2", "EarnGold", "EarnCoin", "GoldPanel", "shop hub", "boosters shop", "achievements",
    };

    /// <summary>
    /// Being a record, it compares by value, so one Assert.Equal covers all four numbers exactly
    /// and a change in any of them fails.
    /// </summary>
    private sealed record Snapshot(float Clock, float Patience, float Cooking, float ThiefX)
    {
        public static Snapshot Of(DayFixture day, Customer customer, MakeTikki sausage) =>
            new(day.Handler.gameTimer, customer.myWaitingTime, sausage.heatingTimer, Thief._instance!.Owner.Position.X);
    }

    /// <summary>
    /// The day can be held in three ways: by a count of open panels, by the pause flag or by a
    /// stopped time scale. All three must be clear before the day counts as free.
    /// </summary>
    private static bool AnyPanel(DayFixture day) => day.Display.PanelsOpen > 0 || day.Display.IsPaused || day.Engine.Time.TimeScale == 0f;

    private static void Open(DayFixture day, string panel)
    {
        var d = day.Display;
        switch (panel)
        {
            case "thief warning":
                // Four bills on the counter bring him, and with him the warning of a first thief after handcuffs were bought.
                for (int place = 0; place < 5 && Coins.visible < 4; place++)
                {
                    var stack = day.Handler.coinImages[place];
                    if (stack.Owner.ActiveInHierarchy) continue;
                    // The place is claimed from the handler's free list, so it cannot be handed
                    // out again under this stack; a place already taken makes Remove return false
                    // and is passed over.
                    if (!day.Handler.availablePositions.Remove(place)) continue;
                    stack.myAmount = 10;
                    stack.positionTaken = place;
                    stack.Owner.Show();
                }
                Assert.True(day.Host.RunUntil(() => Thief._instance!.theifPanel!.ActiveInHierarchy, 1.5f), "no thief warning");
                break;
            case "pause": d.PausePanel(); break;
            case "pause and settings":
                d.PausePanel();
                day.Host.Frames(2);
                day.Host.TapObject(d.Pausepanel!.FindDeep("settings")!);
                break;
            case "pause and country panel":
                d.PausePanel();
                day.Host.Frames(2);
                day.Host.TapObject(d.Pausepanel!.FindDeep("menuButton")!);
                break;
            case "shop hub": d.UpgradePanel(); break;
            case "boosters shop":
                d.UpgradePanel();
                day.Host.Frames(2);
                // Single also checks the step before it, as it throws unless exactly one shop hub
                // is there.
                day.Engine.FindBehaviours<UpgradePanel>().Single().SpecialPanel();
                break;
            case "achievements": d.Achievments(); break;
            default: d.OpenPanel(panel); break;
        }
        day.Host.Frames(2);
        // Checked here because a panel that failed to open would otherwise surface later as a day
        // that was not held, hiding the real cause.
        Assert.True(AnyPanel(day), $"{panel} did not open");
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_holds_the_day_while_it_stands_and_its_close_moves_the_day_on_by_one_frame_at_most(string panel)
    {
        var day = new DayFixture(8, before: p =>
        {
            p.SetInt(SaveKeys.Bell, 1);
            p.SetInt(SaveKeys.HandCuffTut, 1);
        });
        day.SkipTutorial();
        MenuManager.handcuffNo = 1;
        SaveStore.SetScrambled(SaveKeys.Handcuff, 1);
        day.Display.boosterRefresh?.Invoke();
        var customer = day.NextWaiting();
        // Patience far longer than the test keeps the customer from leaving midway, which would
        // spoil the patience readings.
        customer.customerWaitingTime = 500f;
        day.Handler.stop = true;
        day.Handler.a = false;
        day.Host.TapObject(day.Engine.Find("sausagePack")!);
        var sausage = US_Manager._instance!.grillTikkis[0].GetBehaviour<MakeTikki>()!;
        day.Host.RunSeconds(1f);

        Open(day, panel);
        // Taken after the panel has opened, so the time spent on opening it does not count against
        // the hold.
        var standing = Snapshot.Of(day, customer, sausage);
        day.Host.RunSeconds(6f);
        Assert.Equal(standing, Snapshot.Of(day, customer, sausage));

        int backs = 0;
        // The limit of 8 presses makes a panel that will not close fail the assertion below
        // instead of looping for ever.
        while (AnyPanel(day) && backs++ < 8)
        {
            var before = Snapshot.Of(day, customer, sausage);
            day.Host.PressBack();
            day.Host.Frame();
            // Once the last layer is gone, another frame is run so that the first frame of the
            // freed day falls within the measured span. Six held seconds paid out at once would
            // show here as a jump of about 6.
            if (!AnyPanel(day)) day.Host.Frame();
            var after = Snapshot.Of(day, customer, sausage);
            const float oneFrame = 1f / 120f + 1e-5f;
            // The clock counts down while patience and cooking count up, so the subtractions are
            // turned round to give a positive advance. The lower bound of 0 also catches a timer
            // that slips backwards.
            Assert.InRange(before.Clock - after.Clock, 0f, oneFrame);
            Assert.InRange(after.Patience - before.Patience, 0f, oneFrame);
            Assert.InRange(after.Cooking - before.Cooking, 0f, oneFrame);
            Assert.InRange(before.ThiefX - after.ThiefX, 0f, Thief.WalkSpeed * oneFrame * 2f);
            day.Host.Frames(3);
        }
        Assert.False(AnyPanel(day), $"{panel} is still open after {backs} back presses");
        // And then the day runs on.
        float clock = day.Handler.gameTimer;
        day.Host.RunSeconds(1f);
        Assert.InRange(clock - day.Handler.gameTimer, 0.95f, 1.01f);
    }
}
