/*
 * Checks which area the pointer reaches when boxes overlap, nest or lie on different layers, and
 * who hears of a press, drag or release. Boxes are centred on their position, so the chosen points
 * decide which of them are hit. The tests either drive the host's pointer and read the journaled
 * hooks, or ask HitTest directly.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void The_front_most_area_takes_the_press_and_the_release_follows_it_anywhere()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        world.Box("back", Vector2.Zero, new Vector2(4, 4), order: 1).Add(new Journal { Lines = lines, Label = "back" });
        world.Box("front", Vector2.Zero, new Vector2(2, 2), order: 5).Add(new Journal { Lines = lines, Label = "front" });
        world.Host.Frame();
        lines.Clear();

        // This point lies in both boxes, and the higher order wins. The move to (6, 4) leaves
        // both, yet drag and release still go to the box that took the press.
        world.Host.Press(new Vector2(0.5f, 0.5f));
        world.Host.MovePointer(new Vector2(6f, 4f));
        world.Host.Frame();
        world.Host.Release();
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
        // Given no order of its own while the parent has 10, so nesting is what puts it in front.
        var child = world.Box("child", Vector2.Zero, Vector2.One, parent: parent);
        Assert.Same(child, world.Engine.HitTest(Vector2.Zero));

        var panel = world.Box("panel", Vector2.Zero, new Vector2(20, 20));
        panel.Layer = DrawLayer.Screen;
        Assert.Same(panel, world.Engine.HitTest(Vector2.Zero));

        // Turning off the area alone lets hits through to the world below. With the camera off,
        // world areas can't be hit either, so the result is null.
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
        // Lands on empty ground, since the box spans 2.5 to 3.5 in x; arriving there while held
        // gives enter but no press.
        world.Host.Press(Vector2.Zero);
        world.Host.MovePointer(new Vector2(3, 0));
        world.Host.Frame();
        Assert.Contains("enter", lines);
        Assert.DoesNotContain("press", lines);
        Assert.True(world.Engine.Input.IsDown);
    }
}
