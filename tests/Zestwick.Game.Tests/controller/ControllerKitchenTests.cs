/*
 * Drives a running US kitchen with simulated pad input and checks where the focus ring lands, what
 * the buttons do to the kitchen and which caps are shown. A test builds a kitchen fixture with a
 * pad connected, wraps its host in a PadDriver, presses buttons and then reads the ring, the day
 * and the display. Input takes effect through the host, so steps that animate or cook are followed
 * by simulated seconds before their result is checked. The order of presses matters, because the
 * ring keeps its place from one press to the next.
 */
using System.Numerics;
using Zestwick.Game.Tests.kitchen;
using Zestwick.Platform;

namespace Zestwick.Game.Tests.controller;

/// <summary>The controller in a running kitchen: what each button does, and the caps that name them.</summary>
[Collection(AloneCollection.Name)]
public class ControllerKitchenTests
{
    /// <summary>
    /// Gives a level 6 kitchen with the named pad connected and one frame already run. The boosters
    /// flag writes the bell's and the radio's saved values through the fixture's before callback,
    /// so tests that need either must ask for it here rather than set it later.
    /// </summary>
    private static UsKitchenFixture Kitchen(string pad = HeadlessHost.StandardPadName, bool boosters = false)
    {
        var k = new UsKitchenFixture(level: 6, before: p =>
        {
            if (!boosters) return;
            foreach (var key in new[] { "Bell", "Radio" }) p.SetInt(key, 1);
        });
        k.Host.ConnectPad(pad);
        k.Host.Frame();
        return k;
    }

    /// <summary>
    /// Leaves a cola bottle selected, which the calling tests rely on. The first tap puts a bottle
    /// out, the half second lets it arrive, and the second tap selects it; the check at the end
    /// makes a failed pick-up show here and not as a puzzling failure later.
    /// </summary>
    private static void TakeCola(UsKitchenFixture k, PadDriver pad)
    {
        pad.Tap(k.Kitchen.cokeAdd!);
        k.Host.RunSeconds(0.5f);
        pad.Tap(k.Kitchen.cokeBottles[0]);
        Assert.True(k.Kitchen.cokeBottles[0].GetBehaviour<ObjectMotion>()!.iAmSelected);
    }

    [Fact]
    public void The_shoulders_step_along_the_counter_left_to_right_and_A_serves_what_is_selected_and_takes_the_coins()
    {
        var k = Kitchen();
        var pad = new PadDriver(k.Host);
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Count() >= 2, 30f), "two customers never waited");
        // Sorted by screen position, so index 0 is the leftmost customer and the last index the
        // rightmost. The shoulder steps below are compared with this order, not with the order of
        // arrival.
        var waiting = k.Day.Waiting.OrderBy(c => k.Host.ScreenPointOf(c.Owner).X).ToList();
        var thirsty = waiting[1];
        // His order is replaced with a single cola, so the selected bottle is something he wants
        // and serving it leaves nothing outstanding before he pays.
        thirsty.myOrder.Clear();
        thirsty.myOrder.Add(Orders.COKE);
        TakeCola(k, pad);

        // From the kitchen, the right shoulder starts at the left end; the left one steps back, round the end.
        pad.Press(PadButton.RightShoulder);
        Assert.Equal(waiting[0].Owner, pad.Focused);
        pad.Press(PadButton.RightShoulder);
        Assert.Equal(thirsty.Owner, pad.Focused);
        pad.Press(PadButton.LeftShoulder);
        Assert.Equal(waiting[0].Owner, pad.Focused);
        pad.Press(PadButton.LeftShoulder);
        // Stepping left from the leftmost customer must land on the rightmost one, so the row is a
        // ring with no dead end.
        Assert.Equal(waiting[^1].Owner, pad.Focused);
        Assert.True(pad.FocusOn(thirsty.Owner, PadButton.RightShoulder));
        pad.Press(PadButton.A);
        k.Host.RunSeconds(0.5f);
        Assert.DoesNotContain(Orders.COKE, thirsty.myOrder);

        // Served, he pays: the ring on his place shows the coins there, and A takes them.
        int place = Array.IndexOf(k.Day.Handler.coinImages, k.Day.Handler.coinImages.First(c => c.Owner.ActiveInHierarchy && !c.IsCollected));
        // The place is looked up once, from the first shown and uncollected coins, and then used
        // as a fixed index. The ring may still need time to move from the customer to his coins,
        // hence the wait of up to 10 seconds.
        Assert.True(k.Host.RunUntil(() => pad.Focused == k.Day.Handler.coinImages[place].Owner, 10f), $"the ring shows {pad.Focused?.Name}");
        int before = k.Display.totalCoins;
        // A is held back until the coins have grown to full scale, so the press does not come in
        // the middle of their appearing.
        Assert.True(k.Host.RunUntil(() => k.Day.Handler.coinImages[place].Owner.LocalScale.X >= Coins.FullScale, 5f));
        pad.Press(PadButton.A);
        k.Host.RunSeconds(1.5f);
        Assert.True(k.Display.totalCoins > before, "the coins were not taken");
        // The D-pad comes back into the kitchen where the ring left it: the bottle's place, empty now.
        pad.Press(PadButton.Down);
        // A counter slot of -1 means the ring is no longer on the counter. The kitchen ordinal is
        // then compared with the bottle's spot, which still exists although the bottle itself was
        // served.
        Assert.Equal(-1, pad.Play.CounterSlot);
        Assert.Equal(KitchenRows.Current!.SpotOf(k.Kitchen.cokeBottles[0])!.Value.Ordinal, pad.Play.KitchenOrdinal);
    }

    [Fact]
    public void A_customer_walking_off_unpaid_is_caught_from_the_counter_even_once_he_has_left_his_place()
    {
        var k = new UsKitchenFixture(level: 7, before: p => p.SetInt(SaveKeys.Bell, 1));
        k.Host.ConnectPad(HeadlessHost.StandardPadName);
        var pad = new PadDriver(k.Host);
        var h = k.Day.Handler;
        var customer = k.CustomerWanting(Orders.HOTDOG);
        var hotDog = k.MakeHotDog();
        // These three values are set by hand so that the customer's leaving unpaid does not hang
        // on the level's own allowance or on how many have come so far. The check after serving
        // confirms that they had that effect.
        h.canBeAnUnPayingCustomer = true;
        h.maxNoOfUnpayableCustomers = 5;
        h.noOfCustomers = 15;
        pad.Tap(hotDog.Owner);
        Assert.True(pad.FocusOn(customer.Owner, PadButton.RightShoulder, 8));
        pad.Press(PadButton.A);
        Assert.True(customer.leavingWithoutPaying);
        // The bill is read before he is caught, for comparison with the coin total afterwards.
        // Comparing it with the whole total works because the test collects no other money.
        int bill = customer.coinsWithoutPaying;
        // A negative position means that he has given up his place at the counter while still
        // walking off. The test waits for this, since reaching him by place would no longer work.
        Assert.True(k.Host.RunUntil(() => customer.positionTaken < 0, 5f), "he never left his place");
        // Down takes the ring off the counter first, so the shoulder has to find the walking
        // customer afresh instead of staying on him from the serving.
        pad.Press(PadButton.Down);
        Assert.True(pad.FocusOn(customer.Owner, PadButton.LeftShoulder, 8), $"the shoulders never reached him; the ring is on {pad.Focused?.Name}");
        pad.Press(PadButton.A);
        Assert.False(customer.leavingWithoutPaying);
        Assert.Equal(bill, k.Display.totalCoins);
    }

    [Fact]
    public void B_puts_down_what_is_selected_and_else_is_the_back_key_and_Start_pauses_and_resumes()
    {
        var k = Kitchen();
        var pad = new PadDriver(k.Host);
        TakeCola(k, pad);
        var bottle = k.Kitchen.cokeBottles[0];
        // Read while the bottle is already selected, so the comparison after B shows that putting
        // it down leaves it standing where it was.
        var home = bottle.Position;
        pad.Press(PadButton.B);
        Assert.False(bottle.GetBehaviour<ObjectMotion>()!.iAmSelected);
        Assert.Equal(home, bottle.Position);
        Assert.False(k.Display.IsPaused);

        // With nothing selected any more, the same button now pauses. This is why the check before
        // it makes sure the first B did not pause as well.
        pad.Press(PadButton.B);
        Assert.True(k.Display.IsPaused);
        pad.Back();
        Assert.False(k.Display.IsPaused);
        // Leaving the pause must also restore the time scale to 1; a paused flag cleared on its
        // own could leave the day frozen.
        Assert.Equal(1f, k.Day.Engine.Time.TimeScale);
        pad.Press(PadButton.Start);
        Assert.True(k.Display.IsPaused);
        pad.Press(PadButton.Start);
        k.Host.RunSeconds(0.5f);
        Assert.False(k.Display.IsPaused);
        // The ring is back on the bottle's place it showed before the pause.
        Assert.Equal(bottle, pad.Focused);
    }

    [Fact]
    public void X_rings_the_bell_Y_plays_the_radio_and_up_past_the_top_row_reaches_the_days_own_buttons()
    {
        var k = Kitchen(boosters: true);
        var pad = new PadDriver(k.Host);
        var bell = k.Named("bell").GetBehaviour<UiButton>()!;
        var radio = k.Named("radio").GetBehaviour<Radio>()!;
        pad.Press(PadButton.X);
        Assert.Equal(1, bell.Clicks);
        // The shortcut also moves the ring onto the bell, so a following A or D-pad press starts
        // from there.
        Assert.Equal(bell.Owner, pad.Focused);
        pad.Press(PadButton.Y);
        Assert.True(radio.Playing);

        Assert.True(pad.FocusOn(k.Named("bunStack")));
        // Up from the bun stack leaves the kitchen for the pause button, and Down must come back
        // to the same spot, not to a default one.
        pad.Press(PadButton.Up);
        Assert.Equal("pauseButton", pad.Focused?.Name);
        pad.Press(PadButton.Down);
        Assert.Equal("bunStack", pad.Focused?.Name);
    }

    [Fact]
    public void The_triggers_go_from_station_to_station_onto_what_its_key_would_tap()
    {
        var k = Kitchen();
        var pad = new PadDriver(k.Host);
        // Two buns and one sausage, then 7 seconds for the sausage to cook. The triggers choose by
        // what is usable at the moment, so without the wait the grill would have no cooked sausage
        // to stop on.
        k.Tap("bunStack");
        k.Tap("bunStack");
        k.Tap("sausagePack");
        k.Host.RunSeconds(7f);
        Assert.True(pad.FocusOn(k.Named("sausagePack")));
        // The grill's cooked sausage, then (with it selected) the first plate with a bare bun.
        pad.Press(PadButton.RightTrigger);
        Assert.Equal(k.Sausage(0).Owner, pad.Focused);
        pad.Press(PadButton.A);
        // The sausage stays selected while the left trigger goes back to the bun stack. The next
        // right trigger therefore has a different target from the first one: the plate that can
        // take the sausage.
        Assert.True(pad.FocusOn(k.Named("bunStack"), PadButton.LeftTrigger));
        pad.Press(PadButton.RightTrigger);
        Assert.Equal(k.HotDog(0).Owner, pad.Focused);
        pad.Press(PadButton.A);
        k.Host.RunSeconds(1f);
        Assert.True(k.HotDog(0).tikki);
    }

    [Theory]
    [InlineData("Xbox Series Controller", "X", "Y")]
    [InlineData("Sony Interactive Entertainment Wireless Controller", PadFaces.Square, PadFaces.Triangle)]
    [InlineData("Nintendo Switch Pro Controller", "Y", "X")]
    public void The_caps_name_the_bell_and_the_radio_in_the_pads_own_names_and_a_key_brings_the_letters_back(string name, string bell, string radio)
    {
        var k = Kitchen(name, boosters: true);
        var pad = new PadDriver(k.Host);
        // A pad press comes before the caps are read, since their lettering follows the device
        // used last.
        pad.Press(PadButton.Right);
        var shown = Caps(k).Where(c => c.ActiveInHierarchy).Select(c => c.FindChild("letter")!.Text).OrderBy(t => t, StringComparer.Ordinal).ToList();
        // Both sides are sorted ordinally, so the order of the caps in the scene does not matter,
        // while a missing or extra cap still fails. On the Nintendo pad the bell's cap reads Y,
        // because that pad prints Y where the engine's X button sits.
        Assert.Equal(new[] { bell, radio }.OrderBy(t => t, StringComparer.Ordinal), shown);
        Assert.True(KitchenRows.Current!.PadButtonsShown);
        k.Host.PressKey(GameKey.Right);
        Assert.True(KitchenRows.Current!.KeysShown);
        Assert.Contains("Q", Caps(k).Where(c => c.ActiveInHierarchy).Select(c => c.FindChild("letter")!.Text));
        // A direct tap on the kitchen hides the caps altogether, whichever device's names they
        // were showing.
        k.Tap("bunStack");
        k.Host.Frame();
        Assert.DoesNotContain(Caps(k), c => c.ActiveInHierarchy);
    }

    /// <summary>
    /// Hidden caps are included, so callers that care about what the player sees must filter on
    /// ActiveInHierarchy.
    /// </summary>
    private static IEnumerable<SceneObject> Caps(UsKitchenFixture k) => k.Named("USKitchen").Children.Where(c => c.Name == "keyCap");

    [Fact]
    public void The_stick_moves_the_ring_only_past_the_dead_zone_the_settings_give_and_a_held_direction_repeats()
    {
        var k = Kitchen();
        var pad = new PadDriver(k.Host);
        // Three buns give the ring a row of plates to move along, which the held-direction check
        // needs once the first plate is reached.
        for (int i = 0; i < 3; i++) k.Tap("bunStack");
        PlayerSettings.SetStickDeadZone(k.Day.Engine, 50);
        // The setting is a whole percentage and the engine's value a fraction: 50 becomes 0.5.
        Assert.Equal(0.5f, k.Day.Engine.Input.Pad.DeadZone);
        Assert.True(pad.FocusOn(k.Named("bunStack")));
        // This push is about 0.46 long, just under the dead zone of 0.5, so three frames of it
        // must not move the ring. The later push of about 0.71 is past it.
        k.Host.MoveStick(new Vector2(0.45f, 0.1f));
        k.Host.Frames(3);
        Assert.Equal("bunStack", pad.Focused?.Name);
        // The stick is centred in between, so the stronger push counts as a new one and not as a
        // continuation of the ignored one.
        k.Host.MoveStick(Vector2.Zero);
        k.Host.MoveStick(new Vector2(0.7f, 0.1f));
        k.Host.Frames(3);
        Assert.Equal(k.HotDog(0).Owner, pad.Focused);
        // Held over there, it goes on along the row.
        k.Host.RunSeconds(0.6f);
        Assert.NotEqual(k.HotDog(0).Owner, pad.Focused);
        k.Host.MoveStick(Vector2.Zero);
        // Once the stick is centred the repeat has to stop at once: a full second later the ring
        // must still be on the same spot.
        var stopped = pad.Focused;
        k.Host.RunSeconds(1f);
        Assert.Equal(stopped, pad.Focused);
        Assert.Equal(50, k.Day.Prefs.GetInt(PlayerSettings.StickDeadZoneKey));
    }

    [Fact]
    public void Frames_between_presses_make_no_garbage_with_the_ring_on_the_counter_and_the_pad_caps_up()
    {
        var k = Kitchen(boosters: true);
        var pad = new PadDriver(k.Host);
        Assert.True(k.Host.RunUntil(() => k.Day.Waiting.Any(), 30f));
        pad.Press(PadButton.RightShoulder);
        Assert.NotNull(pad.Focused);
        // A second's worth of frames runs first, so that allocations made by the press and by
        // first use are over before counting starts.
        k.Host.Frames(120);
        int allocating = 0;
        for (int i = 0; i < 600; i++)
        {
            // The stick resting inside its dead zone is read every frame too.
            k.Day.Engine.PadLive(HeadlessHost.StandardPadName, 0, new Vector2(0.05f, -0.02f));
            // Read after the stick input is fed in, so just the frame itself is measured. The
            // counter belongs to the current thread, so work on other threads does not disturb it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            k.Host.Frame();
            if (GC.GetAllocatedBytesForCurrentThread() > before) allocating++;
        }
        // Up to three frames may allocate, which leaves room for a rare one-off while garbage made
        // frame after frame still fails.
        Assert.True(allocating <= 3, $"{allocating} of 600 frames allocated");
    }
}
