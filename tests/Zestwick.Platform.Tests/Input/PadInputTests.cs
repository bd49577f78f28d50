/*
 * Exercises controller input through a TestWorld, whose host presses, holds and plugs in devices
 * while the engine's Input shows what the game sees in each frame. The tests cover the shared
 * queue of keys and buttons, the device in use, the stick as a direction, repeats, vibration, and
 * a controller coming and going. Input is read per frame, so a result has to be checked right
 * after the frame that carries it, which is why Frames records a whole run of them.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Input;

public class PadInputTests
{
    /// <summary>
    /// Runs the given number of frames and notes the key and button of each. It moves the world on,
    /// so a second call continues where the first stopped.
    /// </summary>
    private static List<(GameKey Key, PadButton Button)> Frames(TestWorld world, int count)
    {
        var seen = new List<(GameKey, PadButton)>();
        for (int i = 0; i < count; i++)
        {
            world.Host.Frame();
            seen.Add((world.Engine.Input.Key, world.Engine.Input.PadPress));
        }
        return seen;
    }

    [Fact]
    public void Buttons_and_keys_share_one_queue_and_reach_the_game_one_per_frame_none_lost()
    {
        var world = new TestWorld();
        world.Host.ConnectPad("PS4 Controller");
        world.Host.Frame();
        // Three presses seen between two frames of the host: each gets a frame of its own, in order.
        world.Engine.QueuePad(PadButton.A);
        world.Engine.QueueKey(GameKey.Tab);
        world.Engine.QueuePad(PadButton.B);
        // The fourth, empty frame shows that a press lasts for one frame and is not handed out
        // again.
        Assert.Equal(new[] { (GameKey.None, PadButton.A), (GameKey.Tab, PadButton.None), (GameKey.None, PadButton.B), (GameKey.None, PadButton.None) },
            Frames(world, 4));
        Assert.Equal(InputDevice.Pad, world.Engine.Input.LastDevice);
        Assert.Equal("PS4 Controller", world.Engine.Input.Pad.Name);
    }

    [Fact]
    public void The_device_in_use_follows_the_last_press_and_a_tap_the_game_made_is_not_the_mouse()
    {
        var world = new TestWorld();
        Assert.Equal(InputDevice.Pointer, world.Engine.Input.LastDevice);
        world.Host.PressPad(PadButton.A);
        Assert.Equal(InputDevice.Pad, world.Engine.Input.LastDevice);
        // A tap queued on the engine leaves the pad as the device in use, whereas the host's tap
        // at the end of this test switches to the pointer.
        world.Engine.QueueTap(Vector2.Zero);
        world.Host.Frames(3);
        Assert.Equal(InputDevice.Pad, world.Engine.Input.LastDevice);
        // The Drop key does not count as a change of device, but Enter does.
        world.Host.PressKey(GameKey.Drop);
        Assert.Equal(InputDevice.Pad, world.Engine.Input.LastDevice);
        world.Host.PressKey(GameKey.Enter);
        Assert.Equal(InputDevice.Keyboard, world.Engine.Input.LastDevice);
        world.Host.Tap(new Vector2(1f, 1f));
        Assert.Equal(InputDevice.Pointer, world.Engine.Input.LastDevice);
    }

    /// <summary>
    /// The last two values are the direction held before and the one expected now. With Right held,
    /// 0.7 up against 0.6 across is too small a lead to turn, while 0.9 against 0.3 turns to Up.
    /// </summary>
    [Theory]
    // Inside the dead zone nothing; past it the larger axis; y is up.
    [InlineData(0.2f, 0f, 0.25f, PadButton.None, PadButton.None)]
    [InlineData(0.3f, 0.1f, 0.25f, PadButton.None, PadButton.Right)]
    [InlineData(-0.1f, 0.9f, 0.25f, PadButton.None, PadButton.Up)]
    [InlineData(0f, -0.5f, 0.6f, PadButton.None, PadButton.None)]
    // Held, the direction lets go only a little inside the dead zone, and a diagonal wobble keeps it.
    [InlineData(0.22f, 0f, 0.25f, PadButton.Right, PadButton.Right)]
    [InlineData(0.15f, 0f, 0.25f, PadButton.Right, PadButton.None)]
    [InlineData(0.6f, 0.7f, 0.25f, PadButton.Right, PadButton.Right)]
    [InlineData(0.3f, 0.9f, 0.25f, PadButton.Right, PadButton.Up)]
    [InlineData(-0.8f, 0.1f, 0.25f, PadButton.Right, PadButton.Left)]
    public void The_stick_counts_as_a_direction_past_its_dead_zone(float x, float y, float deadZone, PadButton held, PadButton expected) =>
        Assert.Equal(expected, PadState.DirectionOf(new Vector2(x, y), deadZone, held));

    [Fact]
    public void A_held_direction_repeats_after_a_moment_from_the_d_pad_or_the_stick_and_stops_when_let_go()
    {
        var world = new TestWorld();
        world.Host.HoldPad(PadButton.Right);
        // 1.0 s held: the press, then repeats from 0.4 s every 0.12 s (0.4, 0.52, 0.64, 0.76, 0.88, 1.0 less a frame).
        int presses = Frames(world, 120).Count(p => p.Button == PadButton.Right);
        Assert.Equal(6, presses);
        world.Host.ReleasePad(PadButton.Right);
        // These 120 frames last one second, longer than the 0.4 s before a first repeat, so a
        // direction still held would show up.
        Assert.DoesNotContain(Frames(world, 120), p => p.Button != PadButton.None);

        // With the dead zone at 0.5 a push of 0.4 gives nothing, while -0.7 on the y axis counts
        // as Down.
        world.Engine.Input.Pad.DeadZone = 0.5f;
        world.Host.MoveStick(new Vector2(0f, 0.4f));
        Assert.DoesNotContain(Frames(world, 10), p => p.Button != PadButton.None);
        world.Host.MoveStick(new Vector2(0f, -0.7f));
        var seen = Frames(world, 60);
        // Sixty frames are half a second: the press itself and the repeat at 0.4 s fall inside,
        // the next one at 0.52 s does not.
        Assert.Equal(2, seen.Count(p => p.Button == PadButton.Down));
        // Time standing still (a paused day) does not stop the repeat: it counts real seconds.
        world.Engine.Time.TimeScale = 0f;
        // Thirty frames are a quarter of a second, enough for a repeat that comes every 0.12 s.
        Assert.Contains(Frames(world, 30), p => p.Button == PadButton.Down);
        world.Host.MoveStick(Vector2.Zero);
        Assert.DoesNotContain(Frames(world, 60), p => p.Button != PadButton.None);
    }

    [Fact]
    public void The_controller_vibrates_only_when_allowed_and_in_use_and_the_host_takes_the_strongest_wish_once()
    {
        var world = new TestWorld();
        var pad = world.Engine.Input.Pad;
        // No controller has been used yet and the pointer is the device in use, so this wish is
        // dropped.
        pad.Rumble(0.5f, 0.2f);
        Assert.False(pad.TakeRumble(out _, out _));
        world.Host.PressPad(PadButton.A);
        pad.Rumble(0.5f, 0.2f);
        pad.Rumble(0.8f, 0.1f);
        Assert.True(pad.TakeRumble(out float strength, out float seconds));
        // Strength and length are each the larger of the two wishes: 0.8 comes from the second and
        // 0.2 from the first.
        Assert.Equal((0.8f, 0.2f), (strength, seconds));
        // Taking the wish clears it, so the host cannot play the same one twice.
        Assert.False(pad.TakeRumble(out _, out _));
        pad.RumbleEnabled = false;
        pad.Rumble(1f, 1f);
        Assert.False(pad.TakeRumble(out _, out _));
        pad.RumbleEnabled = true;
        // Vibration is allowed again here, so it is the keyboard being in use that now stops the
        // wish.
        world.Host.PressKey(GameKey.Enter);
        pad.Rumble(1f, 1f);
        Assert.False(pad.TakeRumble(out _, out _));
    }

    [Fact]
    public void A_controller_coming_and_going_reaches_the_game_in_the_queue_and_the_one_gone_leaves_nothing_held()
    {
        var world = new TestWorld();
        world.Host.ConnectPad("Xbox 360 Controller");
        world.Host.HoldPad(PadButton.Left);
        world.Host.Frame();
        // The connection takes this frame for itself, and the held Left arrives in the next one.
        Assert.Equal(PadChange.Connected, world.Engine.Input.PadChange);
        Assert.Equal("Xbox 360 Controller", world.Engine.Input.PadChangeName);
        world.Host.Frame();
        Assert.Equal(PadButton.Left, world.Engine.Input.PadPress);
        world.Host.RemovePad();
        world.Host.Frame();
        // The flag is true because the Left press had made the controller the device in use before
        // it was removed.
        Assert.Equal((PadChange.Removed, true), (world.Engine.Input.PadChange, world.Engine.Input.PadChangeWasInUse));
        Assert.False(world.Engine.Input.Pad.Connected);
        Assert.False(world.Engine.Input.Pad.IsHeld(PadButton.Left));
        // One second without a press shows that the removed controller's held direction no longer
        // repeats.
        Assert.DoesNotContain(Frames(world, 120), p => p.Button != PadButton.None);
    }
}
