/*
 * Compares what the engine keeps between frames with the same facts worked out from scratch. The
 * main test builds a random tree, makes one random change at a time and after each calls
 * AssertMatchesFreshWalk for draw order, activity, matrices and hit tests, then TreeAnswers for
 * lookups tied to TreeVersion. FreshDrawOrder and FreshWorldMatrix state the engine's rules a
 * second time, so a deliberate change to those rules must be made here too. A smaller test counts
 * rebuilds of the drawing order.
 */
using System.Numerics;
using CsCheck;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Core;

/// <summary>
/// The engine keeps the drawing and hit-test order, each object's shown-in-hierarchy and its world
/// matrix between frames. After any run of changes a player's game can make, each must equal what a
/// fresh walk of the tree gives; a change that forgets to mark one stale shows up here. The same
/// holds for the tree's answers (objects by name, behaviours by kind) kept while its version stands.
/// </summary>
public class KeptStateTests
{
    /// <summary>
    /// With 200 seeds this makes 12,000 changes, each followed by a full comparison.
    /// </summary>
    private const int Changes = 60;

    [Fact]
    public void Kept_orders_activity_and_matrices_match_a_fresh_walk_after_any_changes() =>
        Gen.ULong.Sample(seed =>
        {
            // The random choices in a run come from this one generator, so the seed in a failure
            // message is enough to repeat it.
            var random = new GameRandom(seed);
            var world = new TestWorld();
            var objects = new List<SceneObject>();
            for (int i = 0; i < 12; i++) objects.Add(NewObject(world, random, objects));
            // Names are looked up a little past the objects that exist, o0 to o15 for twelve
            // objects, because a rename can use a number that no object has been created with yet.
            var kept = new TreeAnswers(world.Engine, objects.Count + 4);
            for (int step = 0; step < Changes; step++)
            {
                string change = Change(world, random, objects);
                string where = $"seed {seed}, change {step} ({change})";
                AssertMatchesFreshWalk(world.Engine, objects, random, where);
                kept = kept.StillTrue(world.Engine, objects.Count + 4, where);
            }
        }, iter: 200);

    [Fact]
    public void Frames_that_only_move_things_keep_the_order_they_have()
    {
        var world = new TestWorld();
        var mover = world.Box("mover", Vector2.Zero, Vector2.One);
        world.Box("still", new Vector2(2, 0), Vector2.One, order: 3);
        world.Host.Frame();
        int rebuilds = world.Engine.Drawing.Rebuilds;

        for (int i = 0; i < 30; i++)
        {
            mover.LocalPosition = new Vector2(i * 0.1f, 0);
            world.Host.Frame();
        }
        Assert.Equal(rebuilds, world.Engine.Drawing.Rebuilds);
        // Moving rebuilds no order, yet the hit test must use the new place: the mover ends at x =
        // 2.9, away from where it started.
        Assert.Same(mover, world.Engine.HitTest(world.Host.ScreenPointOf(mover)));

        mover.Order = 5;
        world.Host.Frame();
        Assert.Equal(rebuilds + 1, world.Engine.Drawing.Rebuilds);
    }

    /// <summary>
    /// The name comes from the list's count, so the caller must add the object before asking for
    /// another, or two would be created with one name.
    /// </summary>
    private static SceneObject NewObject(TestWorld world, GameRandom random, List<SceneObject> objects)
    {
        var live = objects.Where(o => !o.IsDestroyed).ToList();
        var parent = live.Count > 0 && random.Int(0, 2) > 0 ? random.Pick(live) : null;
        var obj = world.Engine.CreateObject("o" + objects.Count, parent);
        obj.LocalPosition = new Vector2(random.Float(-4f, 4f), random.Float(-3f, 3f));
        obj.Order = random.Int(-2, 3);
        if (random.Int(0, 3) > 0) obj.AddArea(new Vector2(random.Float(0.5f, 3f), random.Float(0.5f, 3f)));
        return obj;
    }

    /// <summary>One change of the kinds a game makes, described for the failure message.</summary>
    private static string Change(TestWorld world, GameRandom random, List<SceneObject> objects)
    {
        var live = objects.Where(o => !o.IsDestroyed).ToList();
        if (live.Count == 0) { objects.Add(NewObject(world, random, objects)); return "new object"; }
        var obj = random.Pick(live);
        switch (random.Int(0, 13))
        {
            case 0: objects.Add(NewObject(world, random, objects)); return "new object";
            case 1: obj.SetActive(!obj.ActiveSelf); return $"{obj} shown {obj.ActiveSelf}";
            case 2:
                var parent = random.Int(0, 3) == 0 ? null : random.Pick(live);
                // The pick can be the object itself or something below it. A refusal still counts
                // as a step, and the comparison after it shows that the kept state agrees with the
                // tree.
                try { obj.SetParent(parent, keepWorldPosition: random.Int(0, 1) == 0); }
                catch (InvalidOperationException) { return "refused cycle"; }
                return $"{obj} under {parent?.Name ?? "root"}";
            case 3: obj.Order = random.Int(-2, 3); return $"{obj} order {obj.Order}";
            case 4: obj.SetAsLastSibling(); return $"{obj} last sibling";
            case 5: obj.SetAsFirstSibling(); return $"{obj} first sibling";
            case 6: obj.Destroy(); return $"{obj} destroyed";
            case 7: obj.Layer = (DrawLayer)(((int)obj.Layer + 1) % 3); return $"{obj} layer {obj.Layer}";
            case 8:
                switch (random.Int(0, 2))
                {
                    case 0: obj.LocalPosition = new Vector2(random.Float(-4f, 4f), random.Float(-3f, 3f)); return $"{obj} moved";
                    case 1: obj.LocalScale = new Vector2(random.Float(0.5f, 2f), random.Float(0.5f, 2f)); return $"{obj} scaled";
                    default: obj.LocalRotation = random.Float(0f, 90f); return $"{obj} turned";
                }
            case 9: if (obj.Area is { } area) area.Enabled = !area.Enabled; return $"{obj} area toggled";
            case 10: obj.AddArea(Vector2.One); return $"{obj} area";
            case 11: obj.Name = "o" + random.Int(0, objects.Count); return $"{obj} renamed";
            case 12: obj.AddBehaviour<Marked>(); return $"{obj} marked";
            // A plain frame is a step as well, so the comparison also runs right after the
            // engine's own frame work.
            default: world.Host.Frame(); return "frame";
        }
    }

    private static void AssertMatchesFreshWalk(Platform.Engine engine, List<SceneObject> objects, GameRandom random, string where)
    {
        var expected = FreshDrawOrder(engine);
        Assert.True(expected.SequenceEqual(engine.DrawOrder),
            $"{where}: draw order [{string.Join(", ", engine.DrawOrder)}], a fresh walk gives [{string.Join(", ", expected)}]");

        // Destroyed objects stay in the list, so they are still checked and must report that they
        // are not shown.
        foreach (var obj in objects)
        {
            bool active = obj.ActiveSelf && !obj.IsDestroyed;
            for (var p = obj.Parent; p is not null; p = p.Parent) active &= p.ActiveSelf && !p.IsDestroyed;
            Assert.True(active == obj.ActiveInHierarchy, $"{where}: {obj} shown in hierarchy {obj.ActiveInHierarchy}, should be {active}");

            var matrix = FreshWorldMatrix(obj);
            // Equality is exact, with no tolerance: if the engine multiplied in another order, the
            // last bits could differ.
            Assert.True(matrix == obj.WorldMatrix, $"{where}: {obj} world matrix {obj.WorldMatrix}, should be {matrix}");
        }

        // Points on things and anywhere; the front-most live area in a fresh drawing order takes each.
        var withAreas = expected.Where(o => o.Area is not null).ToList();
        // Even rounds aim at the centre of a random area, if there is one, so that hits are tested
        // and not only misses; odd rounds try anywhere.
        for (int i = 0; i < 6; i++)
        {
            var point = withAreas.Count > 0 && i % 2 == 0
                ? ScreenPoint(engine, random.Pick(withAreas))
                : new Vector2(random.Float(-5f, 5f), random.Float(-4f, 4f));
            // Areas under a screen-layer root are tested with the screen point and the rest with
            // this world point. The order runs back to front, so the last match is the one in
            // front.
            var worldPoint = engine.Camera.ScreenToWorld(point);
            // The banner strip takes no taps.
            var front = expected.LastOrDefault(o => o.Area is { Enabled: true } area && o.RootLayer != DrawLayer.Banner &&
                                                    area.Contains(o.RootLayer == DrawLayer.Screen ? point : worldPoint));
            Assert.True(front == engine.HitTest(point), $"{where}: hit at {point} is {engine.HitTest(point)}, should be {front}");
        }
    }

    private sealed class Marked : Behaviour;

    /// <summary>What the tree answered at one version: every object, the marked ones, and the shown object of each name.</summary>
    private sealed class TreeAnswers
    {
        private readonly long _version;
        private readonly List<SceneObject> _all;
        private readonly List<Marked> _marked;
        private readonly List<SceneObject?> _named;

        public TreeAnswers(Platform.Engine engine, int names)
        {
            _version = engine.TreeVersion;
            // Copied into lists, so that later changes to the tree cannot alter what was answered
            // at this version.
            _all = engine.AllObjects().ToList();
            _marked = engine.FindBehaviours<Marked>().ToList();
            // Index i holds the answer for the name "o" + i, or null when nothing is found.
            _named = Enumerable.Range(0, names).Select(i => engine.Find("o" + i)).ToList();
        }

        /// <summary>While the version stands the kept answers must be the fresh ones; once it moves, new answers are taken.</summary>
        public TreeAnswers StillTrue(Platform.Engine engine, int names, string where)
        {
            var fresh = new TreeAnswers(engine, names);
            if (fresh._version != _version) return fresh;
            Assert.True(_all.SequenceEqual(fresh._all), $"{where}: the objects changed but the tree version stayed {_version}");
            Assert.True(_marked.SequenceEqual(fresh._marked), $"{where}: the marked behaviours changed but the tree version stayed {_version}");
            // The lists can differ in length, because the number of names grows with the objects,
            // so only the shared part is compared.
            Assert.True(_named.Take(fresh._named.Count).SequenceEqual(fresh._named.Take(_named.Count)),
                $"{where}: an object found by name changed but the tree version stayed {_version}");
            // Keeping the older answers means that later steps at this version are measured
            // against the first ones taken.
            return this;
        }
    }

    private static Vector2 ScreenPoint(Platform.Engine engine, SceneObject obj)
    {
        var centre = obj.Area!.WorldBounds.Center;
        return obj.RootLayer == DrawLayer.Screen ? centre : engine.Camera.WorldToScreen(centre);
    }

    /// <summary>
    /// The object's own matrix comes first, then its parent's: a child at (1, 0) under an unscaled,
    /// unturned parent at (2, 0) lands at (3, 0).
    /// </summary>
    private static Matrix3x2 FreshWorldMatrix(SceneObject obj) =>
        obj.Parent is null ? obj.LocalMatrix : obj.LocalMatrix * FreshWorldMatrix(obj.Parent);

    /// <summary>Roots by layer, order, then scene (stable), each visited with its negative-order children behind it.</summary>
    private static List<SceneObject> FreshDrawOrder(Platform.Engine engine)
    {
        // LINQ sorting is stable, so roots that tie on all three keys keep their order from the
        // joined lists.
        var roots = engine.Scenes.Persistent.Roots.Concat(engine.Scenes.Loaded.SelectMany(s => s.Roots))
            .OrderBy(r => r.Layer).ThenBy(r => r.Order).ThenBy(r => r.Scene.LoadIndex);
        var order = new List<SceneObject>();
        void Visit(SceneObject obj)
        {
            // Siblings of equal order keep their sibling order. Children of orders 2, -1 and 0
            // give the -1 child, the object itself, then 0 and 2, from back to front.
            var children = obj.Children.OrderBy(c => c.Order).ToList();
            foreach (var c in children.Where(c => c.Order < 0 && c.ActiveSelf && !c.IsDestroyed)) Visit(c);
            order.Add(obj);
            foreach (var c in children.Where(c => c.Order >= 0 && c.ActiveSelf && !c.IsDestroyed)) Visit(c);
        }
        // A hidden or destroyed object is not visited, so everything below it drops out too.
        foreach (var root in roots.Where(r => r.ActiveSelf && !r.IsDestroyed)) Visit(root);
        return order;
    }
}
