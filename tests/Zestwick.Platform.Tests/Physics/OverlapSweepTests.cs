using System.Numerics;
using CsCheck;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Physics;

/// <summary>
/// The overlap step sweeps sorted boxes instead of testing every reporter against every area. Its
/// reports must be exactly those of the plain loop, in the same order (a kitchen item aims at the last
/// customer it hears of), whatever the boxes do: move, grow, turn, hide, stop reporting, sit on the
/// screen layer, or have no size or a NaN corner.
/// </summary>
public class OverlapSweepTests
{
    [Fact]
    public void The_sweep_reports_what_every_reporter_against_every_area_reports_in_the_same_order() =>
        Gen.ULong.Sample(seed =>
        {
            var random = new GameRandom(seed);
            var world = new TestWorld();
            var lines = new List<string>();
            var boxes = new List<SceneObject>();
            int count = random.Int(2, 40);
            for (int i = 0; i < count; i++)
            {
                var box = world.Box("b" + i, RandomPlace(random), RandomSize(random));
                box.Area!.ReportsOverlaps = random.Int(0, 2) == 0;
                box.Add(new Journal { Lines = lines, Label = box.Name });
                boxes.Add(box);
            }
            world.Host.Frame();
            var previous = new List<(BoxArea A, BoxArea B)>();

            for (int step = 0; step < 30; step++)
            {
                for (int k = random.Int(0, 4); k > 0; k--) Disturb(random.Pick(boxes), random);
                var expected = PlainLoop(world.Engine, ref previous);
                lines.Clear();
                world.Engine.Physics.Step();
                Assert.True(expected.SequenceEqual(lines),
                    $"seed {seed}, step {step}: reports [{string.Join(", ", lines)}], the plain loop gives [{string.Join(", ", expected)}]");
            }
        }, iter: 300);

    private static Vector2 RandomPlace(GameRandom random) => new(random.Float(-8f, 8f), random.Float(-4f, 4f));

    // Mostly things the size of kitchen items, some as wide as a panel, a few of no size at all.
    private static Vector2 RandomSize(GameRandom random) => random.Int(0, 9) switch
    {
        0 => Vector2.Zero,
        1 => new Vector2(random.Float(6f, 20f), random.Float(0.2f, 12f)),
        _ => new Vector2(random.Float(0.2f, 2.5f), random.Float(0.2f, 2.5f)),
    };

    private static void Disturb(SceneObject box, GameRandom random)
    {
        var area = box.Area!;
        switch (random.Int(0, 8))
        {
            case 0: box.LocalPosition = RandomPlace(random); break;
            case 1: box.LocalPosition += new Vector2(random.Float(-0.5f, 0.5f), random.Float(-0.5f, 0.5f)); break;
            case 2: area.Size = RandomSize(random); break;
            case 3: box.LocalRotation = random.Float(0f, 90f); break;
            case 4: box.SetActive(!box.ActiveSelf); break;
            case 5: area.Enabled = !area.Enabled; break;
            case 6: area.ReportsOverlaps = !area.ReportsOverlaps; break;
            case 7: box.Layer = box.Layer == DrawLayer.World ? DrawLayer.Screen : DrawLayer.World; break;
            default: box.LocalPosition = new Vector2(float.NaN, box.LocalPosition.Y); break;
        }
    }

    /// <summary>
    /// The reports of one step by the plain rule: each live reporter in id order against every live
    /// area in slot order, a pair once; both sides hear of it; then both sides of each pair that ended.
    /// </summary>
    private static List<string> PlainLoop(Platform.Engine engine, ref List<(BoxArea A, BoxArea B)> previous)
    {
        var areas = engine.Physics.Areas;
        var live = areas.Select(a => a.IsLive && (a.Owner.RootLayer == DrawLayer.Screen || engine.Camera.Enabled)).ToArray();
        var current = new List<(BoxArea A, BoxArea B)>();
        foreach (var reporter in areas.Where((a, i) => live[i] && a.ReportsOverlaps).OrderBy(a => a.Id))
        {
            var bounds = reporter.WorldBounds;
            for (int j = 0; j < areas.Count; j++)
            {
                var other = areas[j];
                if (!live[j] || other == reporter || !bounds.Overlaps(other.WorldBounds)) continue;
                var pair = reporter.Id < other.Id ? (reporter, other) : (other, reporter);
                if (!current.Contains(pair)) current.Add(pair);
            }
        }
        var lines = new List<string>();
        foreach (var (a, b) in current)
        {
            lines.Add($"{a.Owner.Name}.overlap {b.Owner.Name}");
            lines.Add($"{b.Owner.Name}.overlap {a.Owner.Name}");
        }
        foreach (var (a, b) in previous.Where(p => !current.Contains(p)))
        {
            lines.Add($"{a.Owner.Name}.end {b.Owner.Name}");
            lines.Add($"{b.Owner.Name}.end {a.Owner.Name}");
        }
        previous = current;
        return lines;
    }
}
