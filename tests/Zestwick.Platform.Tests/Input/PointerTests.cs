/*
 * Checks how pointer input becomes hooks on areas: which box is hit, who keeps a press, and in
 * which frame each edge arrives. The first tests use the host's pointer and HitTest. The later
 * ones start from ButtonWorld and often call Engine.Step themselves, passing the pointer's place
 * and the press and lift edges seen since the last step. FrameJournal stamps hooks with the frame
 * number, so those tests pin timing as well as order.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Input;

public class PointerTests
{
    [Fact]
    public void The_front_most_area_takes_the_press_and_the_release_follows_it_anywhere()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        world.Box("back", Vector2.Zero, new Vector2(4, 4), order: 1).Add(new Journal { Lines = lines, Label = "back" });
        // Spans -1 to 1 on both axes, within the back box's -2 to 2, so (0.5, 0.5) hits both and
        // (1.5, 1.5) only the back one.
        world.Box("front", Vector2.Zero, new Vector2(2, 2), order: 5).Add(new Journal { Lines = lines, Label = "front" });
        world.Host.Frame();
        lines.Clear();

        world.Host.Press(new Vector2(0.5f, 0.5f));
        // Outside both boxes, so the drag and release that follow can reach the front box only
        // because it took the press.
        world.Host.MovePointer(new Vector2(6f, 4f));
        world.Host.Frame();
        world.Host.Release();
        // The journal also writes updates, which come with the frames and say nothing about the
        // pointer.
        var pointerLines = lines.Where(l => !l.EndsWith("update")).ToList();
        Assert.Equal(new[] { "front.press", "front.drag", "front.release" }, pointerLines);

        lines.Clear();
        world.Host.Tap(new Vector2(1.5f, 1.5f)); // outside the front box, inside the back one
        Assert.Contains("back.press", lines);
        Assert.DoesNotContain("front.press", lines);
    }

    [Fact]
    public void Children_draw_and_hit_in_front_of_their_parent_and_screen_panels_cover_the_world()
    {
        var world = new TestWorld();
        var parent = world.Box("parent", Vector2.Zero, new Vector2(3, 3), order: 10);
        // Gets no explicit order although its parent has 10; being a child is enough to be hit
        // first.
        var child = world.Box("child", Vector2.Zero, Vector2.One, parent: parent);
        Assert.Same(child, world.Engine.HitTest(Vector2.Zero));

        var panel = world.Box("panel", Vector2.Zero, new Vector2(20, 20));
        // The panel is moved to the screen layer after it is built, and from then on it covers the
        // child at the same point.
        panel.Layer = DrawLayer.Screen;
        Assert.Same(panel, world.Engine.HitTest(Vector2.Zero));

        // Peels the layers off one by one: without the panel's area the child is hit again, and
        // without the camera no world area is.
        panel.Area!.Enabled = false;
        Assert.Same(child, world.Engine.HitTest(Vector2.Zero));
        world.Engine.Camera.Enabled = false;
        Assert.Null(world.Engine.HitTest(Vector2.Zero));
    }

    [Fact]
    public void Sliding_a_held_finger_onto_an_area_reports_entering_it()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        world.Box("item", new Vector2(3, 0), Vector2.One).Add(new Journal { Lines = lines });
        // Starts on empty ground, left of the box's edge at 2.5, so the box never owns this press
        // and hears only enter. The finger is not released, hence IsDown at the end.
        world.Host.Press(Vector2.Zero);
        world.Host.MovePointer(new Vector2(3, 0));
        world.Host.Frame();
        Assert.Contains("enter", lines);
        Assert.DoesNotContain("press", lines);
        Assert.True(world.Engine.Input.IsDown);
    }

    /// <summary>A box at the origin journaling its pointer hooks as "frame:hook".</summary>
    private static (TestWorld World, List<string> Hooks) ButtonWorld()
    {
        var world = new TestWorld();
        var hooks = new List<string>();
        world.Box("button", Vector2.Zero, new Vector2(2, 2)).Add(new FrameJournal { Hooks = hooks });
        // Uses up frame 1, so the first input of a test built on this world shows up in frame 2.
        world.Host.Frame();
        return (world, hooks);
    }

    [Fact]
    public void A_press_and_release_inside_one_step_make_one_click_over_two_frames()
    {
        var (world, hooks) = ButtonWorld();
        // Press and release both happen before the next frame, yet WentDown and WentUp must be
        // seen in separate frames, or a quick click would be lost.
        world.Host.QuickTap(new Vector2(0.5f, 0.5f));
        Assert.True(world.Engine.Input.WentDown);
        world.Host.Frame();
        Assert.True(world.Engine.Input.WentUp);
        world.Host.Frames(3);
        // The three extra frames add nothing, so the click is neither repeated nor followed by a
        // drag.
        Assert.Equal(new[] { "2:press", "3:release" }, hooks);
        Assert.False(world.Engine.Input.IsDown);
    }

    [Fact]
    public void Every_queued_edge_and_back_press_reaches_its_own_frame_at_the_place_it_happened()
    {
        var (world, hooks) = ButtonWorld();
        var on = new Vector2(0.5f, 0f);
        var off = new Vector2(6f, 0f);
        var backFrames = new List<long>();
        // Two clicks on the button and two back presses, all seen by the host before one frame, while
        // the pointer has already moved away by the time that frame runs.
        PointerEdge[] burst = { PointerEdge.Press(on), PointerEdge.Lift(on), PointerEdge.Press(on), PointerEdge.Lift(on) };
        // This step is frame 2 and takes just the first press. The other three edges wait and go
        // to frames 3, 4 and 5, while the two back presses go to frames 2 and 3.
        world.Engine.Step(HeadlessHost.FrameSeconds, off, burst, backPresses: 2);
        // Reads the state before stepping, so the pass with i = 0 still looks at frame 2, and the
        // five passes cover frames 2 to 6.
        for (int i = 0; i < 5; i++)
        {
            if (world.Engine.Input.BackPressed) backFrames.Add(world.Engine.Time.FrameCount);
            // An edge carries its own place: the pointer reads as on the button although the step
            // was given the place off it.
            if (i == 0) Assert.Equal(on, world.Engine.Input.PointerScreen);
            world.Engine.Step(HeadlessHost.FrameSeconds, off, ReadOnlySpan<PointerEdge>.Empty);
        }
        Assert.Equal(new[] { "2:press", "3:release", "4:press", "5:release" }, hooks);
        Assert.Equal(new long[] { 2, 3 }, backFrames);
        // Once the edges have run out, the pointer follows the place given to the step again.
        Assert.Equal(off, world.Engine.Input.PointerScreen);
        Assert.Equal(0, world.Engine.Input.PendingEdges);
    }

    [Fact]
    public void Steps_without_edges_keep_the_finger_held_so_a_drag_follows_it()
    {
        var (world, hooks) = ButtonWorld();
        var engine = world.Engine;
        engine.Step(HeadlessHost.FrameSeconds, Vector2.Zero, new[] { PointerEdge.Press(Vector2.Zero) });
        // These are frames 3 to 5. A step without edges means no change, not a release, so the
        // hold lasts and each move gives a drag, even off the button.
        for (int i = 1; i <= 3; i++) engine.Step(HeadlessHost.FrameSeconds, new Vector2(i, 0), ReadOnlySpan<PointerEdge>.Empty);
        Assert.True(engine.Input.IsDown);
        Assert.Equal(new Vector2(3, 0), engine.Input.PointerScreen);
        // Two lifts for one press: frame 6 brings the release, and the frame after it shows that
        // the surplus lift causes no second one.
        engine.Step(HeadlessHost.FrameSeconds, new Vector2(4, 0), new[] { PointerEdge.Lift(new Vector2(4, 0)), PointerEdge.Lift(new Vector2(4, 0)) });
        world.Host.Frame();
        Assert.Equal(new[] { "2:press", "3:drag", "4:drag", "5:drag", "6:release" }, hooks);
        Assert.False(engine.Input.IsDown);
    }
}

/// <summary>Writes each pointer hook with the frame it came in.</summary>
internal sealed class FrameJournal : Behaviour
{
    public List<string> Hooks { get; set; } = new();

    /// <summary>
    /// Reads the frame count at the moment of the call, so a press in the second frame becomes
    /// "2:press".
    /// </summary>
    private void Note(string hook) => Hooks.Add($"{Engine.Time.FrameCount}:{hook}");

    protected override void OnPress() => Note("press");
    protected override void OnDrag() => Note("drag");
    protected override void OnRelease() => Note("release");
}
