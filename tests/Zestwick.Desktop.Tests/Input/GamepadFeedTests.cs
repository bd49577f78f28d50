/*
 * Checks how GamepadFeed turns the state of several controller slots into presses, plug messages
 * and rumble for one engine. The tests change the slots of FakeGamepads by hand, and Rig.Frame
 * then plays a drawn frame: the feed reads the slots, the engine takes its steps, and the feed
 * passes rumble on. What the game saw is collected after each step, because a press or a plug
 * message shows in the engine's input for a step, not for the whole frame. Slot state stays as set
 * until a test changes it, so a button left in Down counts as held over the following frames.
 */
using System.Numerics;
using Zestwick.Desktop.Input;
using Zestwick.Platform;

namespace Zestwick.Desktop.Tests.Input;

/// <summary>The controllers as the program reads them, with a fake in place of the window library's.</summary>
public class GamepadFeedTests
{
    private sealed class FakeGamepads(int slots) : IGamepads
    {
        /// <summary>
        /// A null name means an empty slot: setting a name plugs a controller in, and setting it
        /// back to null pulls it out.
        /// </summary>
        public readonly string?[] Names = new string?[slots];
        public readonly HashSet<PadButton>[] Down = Enumerable.Range(0, slots).Select(_ => new HashSet<PadButton>()).ToArray();
        public readonly Vector2[] Sticks = new Vector2[slots];
        public readonly List<(int Pad, float Strength, float Seconds)> Buzzes = new();

        public int Slots => slots;
        public bool IsAvailable(int pad) => Names[pad] is not null;
        public string Name(int pad) => Names[pad] ?? "";
        public bool IsDown(int pad, PadButton button) => Down[pad].Contains(button);
        public Vector2 LeftStick(int pad) => Sticks[pad];
        public void Vibrate(int pad, float strength, float seconds) => Buzzes.Add((pad, strength, seconds));
    }

    private sealed class Rig
    {
        public readonly FakeGamepads Pads = new(4);
        public readonly List<string> Log = new();
        public readonly Platform.Engine Engine;
        public readonly GamepadFeed Feed;

        /// <summary>
        /// RethrowErrors lets an error inside the engine fail the test, and the feed writes to the
        /// engine's log, so its lines end up in Log.
        /// </summary>
        public Rig()
        {
            Engine = new Platform.Engine(new EngineOptions { Seed = 1, RethrowErrors = true, LogSink = Log.Add });
            Engine.Scenes.Register("Test", _ => { });
            Engine.Scenes.LoadNow("Test");
            Feed = new GamepadFeed(Pads, Engine.Log);
        }

        /// <summary>One drawn frame: the controllers read, then <paramref name="steps"/> engine steps; what the game saw, one entry a step.</summary>
        public List<string> Frame(int steps = 1)
        {
            // The read happens once a drawn frame even when steps is 0, so a press can be picked
            // up with no step there to take it.
            Feed.Read(Engine);
            var seen = new List<string>();
            for (int i = 0; i < steps; i++)
            {
                Engine.Step(1 / 120f, new PointerState(Vector2.Zero, false));
                var input = Engine.Input;
                if (input.PadPress != PadButton.None) seen.Add(input.PadPress.ToString());
                if (input.PadChange != PadChange.None) seen.Add($"{input.PadChange} {input.PadChangeName}{(input.PadChangeWasInUse ? " in use" : "")}");
            }
            Feed.Rumble(Engine);
            return seen;
        }

        /// <summary>
        /// Holds the button for one frame and releases it for the next, so a later press of the
        /// same button is a fresh one. Entries from both frames are returned, which would also show
        /// a release wrongly counted as a press.
        /// </summary>
        public List<string> Press(int pad, PadButton button)
        {
            Pads.Down[pad].Add(button);
            var seen = Frame();
            Pads.Down[pad].Remove(button);
            seen.AddRange(Frame());
            return seen;
        }
    }

    [Fact]
    public void With_no_controller_nothing_is_logged_or_queued()
    {
        var rig = new Rig();
        var seen = new List<string>();
        for (int i = 0; i < 20; i++) seen.AddRange(rig.Frame());
        Assert.Empty(seen);
        Assert.Empty(rig.Log);
        Assert.False(rig.Engine.Input.Pad.Connected);
        Assert.Equal(-1, rig.Feed.Active);
    }

    [Fact]
    public void The_controller_in_use_is_the_last_one_pressed_and_only_its_presses_count()
    {
        var rig = new Rig();
        rig.Pads.Names[0] = "Xbox Series Controller";
        rig.Pads.Names[2] = "PS4 Controller";
        // Both were there before the game started: logged, not told to the player.
        Assert.Empty(rig.Frame());
        Assert.Equal(2, rig.Log.Count(l => l.StartsWith("Controller found")));

        Assert.Equal(new[] { "A" }, rig.Press(2, PadButton.A));
        Assert.Equal("PS4 Controller", rig.Engine.Input.Pad.Name);
        // The other one's held button is no press of the one in use; its fresh press takes over.
        rig.Pads.Down[0].Add(PadButton.X);
        // X makes slot 0 the one in use and stays held, so the B that follows on slot 2 has to win
        // over a button already down. Only B may be seen then, not X again.
        rig.Frame();
        rig.Pads.Down[2].Add(PadButton.B);
        Assert.Equal(new[] { "B" }, rig.Frame());
        rig.Pads.Down[0].Add(PadButton.Y);
        Assert.Equal(new[] { "Y" }, rig.Frame());
        Assert.Equal(0, rig.Feed.Active);
        rig.Pads.Down[2].Clear();
        rig.Pads.Down[0].Clear();
        rig.Frame();
        // A stick leaning well over takes over too, and its lean is the new one's press.
        rig.Pads.Sticks[2] = new Vector2(0f, -0.9f);
        // The lean is expected as Down, so a negative Y on the stick points down.
        Assert.Equal(new[] { "Down" }, rig.Frame());
        Assert.Equal(2, rig.Feed.Active);
    }

    [Fact]
    public void Presses_of_drawn_frames_that_owed_no_step_all_reach_the_game_in_order()
    {
        var rig = new Rig();
        rig.Pads.Names[0] = "X360 Controller";
        rig.Frame();
        // Each button goes down and up again before any step runs, so by the time the game looks
        // nothing is held, and only presses kept in a queue can still arrive.
        foreach (var button in new[] { PadButton.Right, PadButton.A, PadButton.B })
        {
            rig.Pads.Down[0].Add(button);
            Assert.Empty(rig.Frame(0));
            rig.Pads.Down[0].Clear();
            Assert.Empty(rig.Frame(0));
        }
        // Four steps are enough for the three presses, and the list also fixes their order.
        Assert.Equal(new[] { "Right", "A", "B" }, rig.Frame(4));
    }

    [Fact]
    public void Plugging_in_and_pulling_out_mid_game_is_told_and_the_one_in_use_says_so()
    {
        var rig = new Rig();
        // A first frame with empty slots marks the start, so a controller named after it counts as
        // plugged in mid game and is told to the player.
        rig.Frame();
        rig.Pads.Names[1] = "DualSense Wireless Controller";
        Assert.Equal(new[] { "Connected DualSense Wireless Controller" }, rig.Frame());
        rig.Pads.Names[3] = "Xbox One Controller";
        rig.Frame();
        // This press puts slot 1 in use, so removing slot 3 is reported without "in use".
        rig.Press(1, PadButton.A);
        rig.Pads.Names[3] = null;
        Assert.Equal(new[] { "Removed Xbox One Controller" }, rig.Frame());
        // Left is still down when the controller goes, so the checks below show that a held button
        // doesn't outlive its controller.
        rig.Pads.Down[1].Add(PadButton.Left);
        rig.Frame();
        rig.Pads.Names[1] = null;
        Assert.Equal(new[] { "Removed DualSense Wireless Controller in use" }, rig.Frame());
        Assert.False(rig.Engine.Input.Pad.Connected);
        Assert.False(rig.Engine.Input.Pad.IsHeld(PadButton.Left));
        Assert.Contains(rig.Log, l => l.StartsWith("Controller plugged in: DualSense"));
        Assert.Contains(rig.Log, l => l.StartsWith("Controller removed: DualSense"));
    }

    [Fact]
    public void The_games_buzz_goes_to_the_controller_in_use()
    {
        var rig = new Rig();
        rig.Pads.Names[0] = "Xbox Series Controller";
        rig.Pads.Names[1] = "PS5 Controller";
        rig.Frame();
        rig.Press(1, PadButton.A);
        rig.Engine.Input.Pad.Rumble(0.6f, 0.3f);
        rig.Frame();
        // Comparing the whole list shows that the buzz was sent once, with its strength and length
        // unchanged, and that slot 0 got none.
        Assert.Equal(new[] { (1, 0.6f, 0.3f) }, rig.Pads.Buzzes);
    }
}
