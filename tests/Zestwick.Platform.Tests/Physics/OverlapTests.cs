/*
 * Checks the reports that physics gives when two areas overlap, and when they stop. Boxes are
 * placed by hand, time is run in short stretches, and the journals' lines are then searched or
 * counted. Reports come from physics steps, so a change in position, size or visibility shows only
 * after time has run.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Physics;

public class OverlapTests
{
    [Fact]
    public void An_overlap_is_reported_every_physics_step_until_it_ends_then_once_as_ended()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        var mover = world.Box("mover", new Vector2(0, 0), Vector2.One);
        // Only the mover reports overlaps, yet the target's journal hears of them too.
        mover.Area!.ReportsOverlaps = true;
        mover.Add(new Journal { Lines = lines });
        // Spans 0 to 1 in x and the mover -0.5 to 0.5, so they share half a unit.
        world.Box("target", new Vector2(0.5f, 0), Vector2.One).Add(new Journal { Lines = lines, Label = "t" });

        world.Host.RunSeconds(0.1f); // five physics steps of 0.02 s
        Assert.Equal(5, lines.Count(l => l == "overlap target"));
        Assert.Equal(5, lines.Count(l => l == "t.overlap mover"));

        lines.Clear();
        // Now spans 2.5 to 3.5, clear of the target. Another five steps run, but the end comes
        // once per side.
        mover.LocalPosition = new Vector2(3f, 0);
        world.Host.RunSeconds(0.1f);
        Assert.Equal(new[] { "end target", "t.end mover" }, lines.Where(l => !l.EndsWith("update")));
    }

    [Fact]
    public void The_area_can_change_size_and_centre_at_run_time()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        var mover = world.Box("mover", Vector2.Zero, new Vector2(0.5f, 0.5f));
        mover.Area!.ReportsOverlaps = true;
        mover.Add(new Journal { Lines = lines });
        world.Box("target", new Vector2(0, 2f), Vector2.One);
        // The mover reaches up to 0.25 and the target starts at 1.5, so they are apart.
        world.Host.RunSeconds(0.05f);
        Assert.DoesNotContain("overlap target", lines);

        // Shifts the area without moving its object: it now spans 1.35 to 1.85 in y and cuts into
        // the target.
        mover.Area.Center = new Vector2(0, 1.6f);
        world.Host.RunSeconds(0.05f);
        Assert.Contains("overlap target", lines);
    }

    [Fact]
    public void Hiding_one_side_ends_the_overlap_and_no_steps_run_while_time_stands_still()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        var mover = world.Box("mover", Vector2.Zero, Vector2.One);
        mover.Area!.ReportsOverlaps = true;
        mover.Add(new Journal { Lines = lines });
        var target = world.Box("target", Vector2.Zero, Vector2.One);

        // The boxes lie on top of each other, so the only thing holding back a report is the
        // stopped time.
        world.Engine.Time.TimeScale = 0f;
        world.Host.RunSeconds(0.5f);
        Assert.DoesNotContain("overlap target", lines);

        world.Engine.Time.TimeScale = 1f;
        // Longer than one 0.02 s step, so a report is due.
        world.Host.RunSeconds(0.03f);
        Assert.Contains("overlap target", lines);
        // Neither box moves; hiding the target is enough for the next step to report the end to
        // the mover.
        target.Hide();
        world.Host.RunSeconds(0.03f);
        Assert.Contains("end target", lines);
    }
}
