/*
 * Connects and removes a controller through the headless host, presses it through PadDriver, and
 * checks the notice, the pause, the rumble and the way to the thief. A press or tap after
 * connecting makes the controller the device in use, and the pause and the buzz depend on that,
 * not on its being plugged in. An open offer puts the pause off until it is answered, and the menu
 * has no day to pause.
 */
using Zestwick.Game.Tests.day;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.controller;

/// <summary>The controller coming and going over a day, the thief at the counter, and what the controller feels.</summary>
public class ControllerDeviceTests
{
    /// <summary>
    /// Searched among hidden objects too, because the tests also check that the strip has gone.
    /// </summary>
    private static SceneObject Notice(Engine engine) => engine.FindIncludingHidden("padNoticeStrip")!;

    private static string NoticeText(Engine engine) => engine.FindIncludingHidden("padNoticeLine")!.Text;

    [Fact]
    public void Pulling_out_the_controller_in_use_pauses_a_running_day_and_plugging_one_in_is_only_told()
    {
        var k = new UsKitchenFixture(level: 6);
        var pad = new PadDriver(k.Host);
        k.Host.ConnectPad("Xbox Series Controller");
        k.Host.Frame();
        Assert.Equal("Controller connected: Xbox Series Controller", NoticeText(k.Day.Engine));
        Assert.True(Notice(k.Day.Engine).ActiveInHierarchy);
        Assert.False(k.Display.IsPaused);
        // Connecting alone does not put the controller in use; this press does, and its removal
        // then pauses the day.
        pad.Press(PadButton.Right);

        k.Host.RemovePad();
        k.Host.Frames(2);
        Assert.True(k.Display.IsPaused);
        Assert.Equal(0f, k.Day.Engine.Time.TimeScale);
        Assert.Equal("Controller removed: Xbox Series Controller - the day is paused", NoticeText(k.Day.Engine));
        // The notice goes by itself, paused day or not.
        k.Host.RunSeconds(PadNotice.ShowSeconds + 0.1f);
        // Time scale is 0 here, so the strip's time must run independently of the day's.
        Assert.False(Notice(k.Day.Engine).ActiveInHierarchy);

        // Plugged in again and pressed, it resumes the day from the pause panel.
        k.Host.ConnectPad("PS5 Controller");
        // A controller of another name can resume the day; it need not be the one that was
        // removed.
        pad.Press(PadButton.Start);
        k.Host.RunSeconds(0.5f);
        Assert.False(k.Display.IsPaused);
    }

    [Fact]
    public void A_controller_gone_while_an_offer_is_open_pauses_the_day_once_the_offer_is_answered()
    {
        var day = new DayFixture(8);
        day.SkipTutorial();
        var pad = new PadDriver(day.Host);
        day.Host.ConnectPad("PS4 Controller");
        pad.Press(PadButton.Right);
        day.Display.Radio();
        day.Host.RunSeconds(0.5f);
        Assert.NotNull(day.Panel("Radio"));
        day.Host.RemovePad();
        day.Host.Frames(2);
        // The offer is still open, so the pause is only owed; it comes once the offer is closed.
        Assert.False(day.Display.IsPaused);
        // Answered with the keyboard now: the day does not run on without its player, it pauses.
        day.Host.PressBack();
        day.Host.RunSeconds(0.5f);
        Assert.Null(day.Panel("Radio"));
        Assert.True(day.Display.IsPaused);
    }

    [Fact]
    public void A_controller_gone_in_the_menu_is_told_and_nothing_else_happens()
    {
        var menu = new Zestwick.Game.Tests.menu.MenuFixture();
        menu.Host.ConnectPad("Xbox 360 Controller");
        menu.Host.PressPad(PadButton.Right);
        menu.Host.RemovePad();
        menu.Host.Frames(2);
        // The text has no ending about a paused day, unlike the one shown when a day was running.
        Assert.Equal("Controller removed: Xbox 360 Controller", NoticeText(menu.Engine));
        Assert.Equal(Country.MenuScene, menu.Engine.Scenes.ActiveName);
    }

    [Theory]
    [InlineData("controller", true)]
    [InlineData("controller, vibration off", false)]
    [InlineData("controller, less motion", false)]
    [InlineData("mouse", false)]
    public void Food_burning_buzzes_the_controller_in_use_unless_vibration_or_motion_is_off(string how, bool buzzes)
    {
        var k = new UsKitchenFixture(level: 6);
        var engine = k.Day.Engine;
        if (how.Contains("vibration off")) PlayerSettings.SetPadVibration(engine, false);
        if (how.Contains("less motion")) PlayerSettings.SetReducedMotion(engine, true);
        // Connected in the mouse case too, so what differs there is only the device that was used
        // last.
        k.Host.ConnectPad("Xbox Series Controller");
        if (how.StartsWith("controller")) new PadDriver(k.Host).Tap(k.Named("sausagePack"));
        else k.Tap("sausagePack");
        var sausage = k.Sausage(0);
        Assert.True(k.Host.RunUntil(() => sausage.isBurnt, 20f), "the sausage never burnt");
        // One more frame after the burning, so that the buzz has been asked for before it is read.
        k.Host.Frame();
        Assert.Equal(buzzes, engine.Input.Pad.TakeRumble(out float strength, out float seconds));
        // Strength and length mean something only when a rumble was there to take.
        if (buzzes) Assert.Equal((PadRumble.BurntStrength, PadRumble.BurntSeconds), (strength, seconds));
    }

    [Fact]
    public void A_theft_buzzes_harder_and_the_thief_is_caught_from_the_counter_with_the_shoulders_and_A()
    {
        var day = new DayFixture(9);
        day.SkipTutorial();
        day.Host.RunUntil(() => day.Handler.ClockRunning, 10f);
        day.Handler.stop = true;
        day.Host.RunSeconds(0.1f);
        // Clears the counter of customers, so that the four stacks below are the only things on it
        // and their places are free.
        foreach (var c in day.Customers.Where(c => c.positionTaken >= 0))
        {
            int at = c.positionTaken;
            c.positionTaken = -1;
            c.Owner.Hide();
            day.Handler.FreePlace(at);
        }
        var pad = new PadDriver(day.Host);
        day.Host.ConnectPad("PS4 Controller");
        pad.Press(PadButton.Right);
        // Four stacks are enough to send him out on this level.
        foreach (int place in new[] { 0, 1, 2, 3 }) PutStack(day, place, 20);
        Assert.True(day.Host.RunUntil(() => Thief._instance!.coinsStolen > 0, 20f), "no theft");
        Assert.True(day.Engine.Input.Pad.TakeRumble(out float strength, out _));
        Assert.Equal(PadRumble.TheftStrength, strength);

        // With a handcuff in hand, the thief is one more stop along the counter.
        MenuManager.handcuffNo = 1;
        SaveStore.SetScrambled(SaveKeys.Handcuff, 1);
        day.Display.boosterRefresh?.Invoke();
        day.Host.Frame();
        var thief = Thief._instance!;
        // Gives up after 10 presses, so a ring that never reaches him ends in a message and not in
        // an endless search.
        Assert.True(pad.FocusOn(thief.Owner, PadButton.RightShoulder, 10), $"the shoulders never reached the thief; the ring is on {pad.Focused?.Name}");
        pad.Press(PadButton.A);
        day.Host.RunSeconds(0.5f);
        Assert.True(thief.isCaught);
    }

    private static void PutStack(DayFixture day, int place, int amount)
    {
        // The place leaves the free list before the stack is shown, so it counts as occupied and
        // nobody is given it.
        day.Handler.availablePositions.Remove(place);
        var stack = day.Handler.coinImages[place];
        stack.myAmount = amount;
        stack.positionTaken = place;
        stack.Owner.Show();
    }
}
