/*
 * Checks input that is queued or cancelled through the engine instead of coming straight from the
 * pointer. Queued keys are handed out one per frame, a queued tap is turned away while the finger
 * is held, and a cancelled hold ends at a chosen point. The host steps the frames, while a journal
 * on a box shows which presses and releases got through.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Input;

public class KeyInputTests
{
    [Fact]
    public void Keys_reach_the_game_one_per_frame_in_the_order_pressed()
    {
        var world = new TestWorld();
        world.Engine.QueueKey(GameKey.Tab);
        world.Engine.QueueKey(GameKey.Enter);
        world.Engine.QueueKey(GameKey.None);
        var seen = new List<GameKey>();
        // All three are queued before the first frame, so reading Key after each frame shows that
        // none is skipped or overwritten.
        for (int i = 0; i < 3; i++)
        {
            world.Host.Frame();
            seen.Add(world.Engine.Input.Key);
        }
        Assert.Equal(new[] { GameKey.Tab, GameKey.Enter, GameKey.None }, seen);
    }

    [Fact]
    public void A_queued_tap_presses_and_releases_where_it_aims_and_waits_while_the_finger_is_held()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        world.Box("box", new Vector2(3f, 0f), new Vector2(2, 2)).Add(new Journal { Lines = lines, Label = "box" });
        world.Host.Frame();
        lines.Clear();

        Assert.True(world.Engine.QueueTap(new Vector2(3f, 0f)));
        // Two frames, enough for both the press and the release of the queued tap.
        world.Host.Frames(2);
        Assert.Equal(new[] { "box.press", "box.release" }, lines.Where(l => l.EndsWith("press") || l.EndsWith("release")));

        // A held finger is dragging: a tap now would cut the drag short.
        world.Host.Press(new Vector2(-3f, 0f));
        Assert.False(world.Engine.QueueTap(new Vector2(3f, 0f)));
        world.Host.Release();
        // Still the one press of the first tap: the refused one is not kept for after the release.
        Assert.Single(lines, "box.press");
    }

    [Fact]
    public void A_cancelled_hold_lets_go_at_the_chosen_point_and_the_button_counts_again_only_once_it_is_up()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        world.Box("box", Vector2.Zero, new Vector2(2, 2)).Add(new Journal { Lines = lines, Label = "box" });
        world.Host.Frame();
        world.Host.Press(new Vector2(0.5f, 0f));
        world.Host.MovePointer(new Vector2(5f, 3f));
        world.Host.Frame();
        // The box took the press, so it gets the release although (9, 9) lies far outside it.
        Assert.True(world.Engine.CancelHold(new Vector2(9f, 9f)));
        world.Host.Frames(InputState.CancelHoldFrames);
        Assert.False(world.Engine.Input.IsDown);
        Assert.Equal(new Vector2(9f, 9f), world.Engine.Input.PointerScreen);
        Assert.Single(lines, "box.release");

        // The real button is still down: no new press, and its release changes nothing.
        world.Host.MovePointer(new Vector2(0.5f, 0f));
        // The pointer is back over the box with the button physically down, the case that would
        // give a second press if the cancelled hold were forgotten.
        world.Host.Frames(3);
        world.Host.Release();
        Assert.Single(lines, "box.press");
        Assert.Single(lines, "box.release");
        // With nothing held there is nothing to cancel, so the call returns false.
        Assert.False(world.Engine.CancelHold(Vector2.Zero));
        world.Host.Tap(new Vector2(0.5f, 0f));
        // The first press plus this tap, which shows that input works normally once the button has
        // come up.
        Assert.Equal(2, lines.Count(l => l == "box.press"));
    }
}
