/*
 * Pins down when the engine calls a behaviour's hooks as its scene object is built, shown, hidden,
 * faulted or destroyed. The tests build a scene, either through the callback given to TestWorld or
 * by direct calls on the engine, then step frames by hand and compare the hook names collected in
 * a shared list. That list is filled in call order, so equality checks order as well as presence.
 * Several tests clear it midway, so that a later check sees only what followed.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Hooks_come_in_order_over_an_objects_life()
    {
        var lines = new List<string>();
        var world = new TestWorld((_, e) => e.CreateObject("a").Add(new Journal { Lines = lines }));
        var obj = world.Engine.Find("a")!;
        // Created and shown are already there before any frame has run; started and update need
        // the first frame.
        Assert.Equal(new[] { "created", "shown" }, lines);

        world.Host.Frame();
        Assert.Equal(new[] { "created", "shown", "started", "update" }, lines);

        lines.Clear();
        // The hidden object gets no update from the next frame, and showing it again brings
        // neither created nor started a second time. Destroying it while visible gives hidden
        // before destroyed, and the last frame adds nothing.
        obj.Hide();
        world.Host.Frame();
        obj.Show();
        world.Host.Frame();
        obj.Destroy();
        world.Host.Frame();
        world.Host.Frame();
        Assert.Equal(new[] { "hidden", "shown", "update", "hidden", "destroyed" }, lines);
        Assert.Null(world.Engine.FindIncludingHidden("a"));
    }

    [Fact]
    public void Every_frame_hooks_run_in_the_order_behaviours_were_first_shown_and_keep_it_when_shown_again()
    {
        var lines = new List<string>();
        var world = new TestWorld();
        var late = world.Engine.CreateObject("late");
        // Hidden before its journal is added, so that behaviour is first shown at the later Show
        // call, after "second". Expected order is therefore first, second, late, which matches
        // neither the order of creating the objects (late, first, second) nor that of adding the
        // behaviours (first, late, second).
        late.Hide();
        var first = world.Engine.CreateObject("first");
        first.Add(new Journal { Lines = lines, Label = "first" });
        late.Add(new Journal { Lines = lines, Label = "late" });
        world.Engine.CreateObject("second").Add(new Journal { Lines = lines, Label = "second" });
        late.Show();
        // Hiding and showing "first" again must not send it to the back of the update order.
        first.Hide();
        first.Show();

        lines.Clear();
        world.Host.Frames(2);
        // The first of these frames also writes started lines, so only the updates are compared.
        Assert.Equal(new[] { "first.update", "second.update", "late.update", "first.update", "second.update", "late.update" },
            lines.Where(l => l.EndsWith(".update", StringComparison.Ordinal)));
    }

    /// <summary>Puts a helper beside itself when added, and takes the one there when created, as kitchen items do.</summary>
    private sealed class Holder : Behaviour
    {
        /// <summary>
        /// Set by an initializer, so the list exists when OnAdded hands it to the helper.
        /// </summary>
        public List<string> Lines = new();
        public Journal? Helper;
        protected override void OnAdded() => Ensure();
        protected override void OnCreated()
        {
            // Written before Ensure runs, so the holder's line would come first even if a helper
            // had to be added here.
            Lines.Add("holder.created");
            Helper = Ensure();
        }
        protected override void OnUpdate() => Lines.Add("holder.update");
        /// <summary>
        /// Looks before adding, because both OnAdded and OnCreated call it. The second call finds
        /// the helper of the first; without the lookup the object would end up with two.
        /// </summary>
        private Journal Ensure() => Owner.GetBehaviour<Journal>() ?? Owner.Add(new Journal { Lines = Lines, Label = "helper" });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_behaviour_added_shown_or_hidden_gets_one_helper_and_the_same_hook_order(bool hidden)
    {
        var world = new TestWorld();
        var item = world.Engine.CreateObject("item");
        if (hidden) item.Hide();
        var holder = item.Add(new Holder());
        Assert.Single(item.Behaviours.OfType<Journal>());
        // On a visible object Add at once yields holder.created, helper.created and helper.shown,
        // hence 3. On a hidden one it yields no lines, although OnAdded has run, as the single
        // helper above proves.
        Assert.Equal(hidden ? 0 : 3, holder.Lines.Count);

        item.Show();
        world.Host.Frame();
        Assert.Same(item.GetBehaviour<Journal>(), holder.Helper);
        // Both cases end with the same six lines: the first three come from Add or from Show, the
        // last three from the one frame.
        Assert.Equal(new[] { "holder.created", "helper.created", "helper.shown", "helper.started", "holder.update", "helper.update" },
            holder.Lines);
    }

    [Fact]
    public void Siblings_built_in_one_batch_can_find_each_other_when_created()
    {
        SceneObject? seen = null;
        new TestWorld((_, e) =>
        {
            // The lookup runs inside the created hook of "first", before "second" is built in
            // source order. It finds something only because created hooks wait until the whole
            // batch exists.
            e.CreateObject("first").Add(new Probe(() => seen = e.Find("second")));
            e.CreateObject("second");
        });
        Assert.NotNull(seen);
    }

    [Fact]
    public void A_hidden_object_is_created_only_when_first_shown_and_its_children_follow()
    {
        var lines = new List<string>();
        var world = new TestWorld((_, e) =>
        {
            var parent = e.CreateObject("parent");
            // Only the parent is hidden, and before the child exists, so the child's hooks are
            // held back by its parent's state alone.
            parent.Hide();
            e.CreateObject("child", parent).Add(new Journal { Lines = lines, Label = "child" });
        });
        Assert.Empty(lines);
        world.Engine.FindIncludingHidden("parent")!.Show();
        Assert.Equal(new[] { "child.created", "child.shown" }, lines);
    }

    [Fact]
    public void Application_events_reach_live_behaviours()
    {
        var lines = new List<string>();
        var world = new TestWorld((_, e) => e.CreateObject("a").Add(new Journal { Lines = lines }));
        // Drops created and shown, leaving just the application events, which arrive here without
        // a frame being run.
        lines.Clear();
        world.Engine.ApplicationPause(true);
        world.Engine.ApplicationPause(false);
        world.Engine.ApplicationQuit();
        Assert.Equal(new[] { "pause", "resume", "quit" }, lines);
    }

    [Fact]
    public void A_fault_in_a_hook_is_logged_and_the_frame_goes_on_when_not_under_test()
    {
        // Built without TestWorld so that RethrowErrors can be off, which sends a hook's exception
        // to Errors. The name is qualified because plain Engine would resolve to the sibling test
        // namespace.
        var engine = new Platform.Engine(new EngineOptions { RethrowErrors = false });
        int updates = 0;
        engine.Scenes.Register("s", _ =>
        {
            // Built before "good", so the exception is thrown while a later object still has its
            // own hooks to come.
            engine.CreateObject("bad").Add(new Probe(() => throw new InvalidOperationException("boom")));
            engine.CreateObject("good").Add(new Counter(() => updates++));
        });
        engine.Scenes.LoadNow("s");
        var host = new HeadlessHost(engine);
        host.Frames(3);
        // One update for each of the three frames, so the fault cost the healthy object none.
        Assert.Equal(3, updates);
        Assert.Contains(engine.Errors, e => e.Contains("boom"));
    }

    private sealed class Probe(Action onCreated) : Behaviour
    {
        protected override void OnCreated() => onCreated();
    }

    private sealed class Counter(Action onUpdate) : Behaviour
    {
        protected override void OnUpdate() => onUpdate();
    }
}
