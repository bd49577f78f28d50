/*
 * Checks how scenes replace, stack and reload their objects, and how templates build objects under
 * a parent. Builders registered by name create the objects, and small behaviours record what their
 * created hooks saw. A requested scene change takes effect only at the end of a frame, so tests
 * step the host between the request and the checks, while LoadNow and template creation show their
 * results at once.
 */
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Scenes;

public class SceneTests
{
    /// <summary>Keeps the first instance across scenes; later copies remove themselves.</summary>
    private sealed class Keeper : Behaviour
    {
        /// <summary>
        /// Static, so it outlives the engine of a single test. A test using it must clear it first.
        /// </summary>
        public static Keeper? Instance;

        protected override void OnCreated()
        {
            // Being set is not enough: an instance that has been destroyed is replaced by the new
            // one instead of blocking it.
            if (Instance is { IsAlive: true })
            {
                Destroy(Owner);
                return;
            }
            Instance = this;
            Owner.KeepAcrossScenes();
        }
    }

    [Fact]
    public void A_kept_object_survives_a_scene_change_and_a_second_copy_destroys_itself()
    {
        Keeper.Instance = null;
        var engine = new Platform.Engine(new EngineOptions { RethrowErrors = true });
        var host = new HeadlessHost(engine);
        engine.Scenes.Register("A", _ => { engine.CreateObject("holder").AddBehaviour<Keeper>(); engine.CreateObject("a-only"); });
        // Scene B makes its own holder, whose Keeper finds the live one from A and destroys its
        // owner. That leaves a single holder at the end.
        engine.Scenes.Register("B", _ => engine.CreateObject("holder").AddBehaviour<Keeper>());
        engine.Scenes.LoadNow("A");
        var first = Keeper.Instance;

        engine.Scenes.Load("B");
        Assert.NotNull(engine.Find("a-only")); // the change waits for the end of the frame
        host.Frame();
        host.Frame();

        Assert.Equal("B", engine.Scenes.ActiveName);
        Assert.Null(engine.Find("a-only"));
        Assert.Same(first, Keeper.Instance);
        Assert.True(first!.IsAlive);
        Assert.Single(engine.AllObjects(), o => o.Name == "holder");
    }

    [Fact]
    public void A_scene_loaded_on_top_keeps_the_one_below_until_unloaded()
    {
        var engine = new Platform.Engine(new EngineOptions { RethrowErrors = true });
        var host = new HeadlessHost(engine);
        engine.Scenes.Register("Day", _ => engine.CreateObject("counter"));
        engine.Scenes.Register("Bonus", _ => engine.CreateObject("cards"));
        engine.Scenes.LoadNow("Day");
        engine.Scenes.LoadAdditive("Bonus");
        host.Frame();
        Assert.NotNull(engine.Find("counter"));
        Assert.NotNull(engine.Find("cards"));
        engine.Scenes.Unload("Bonus");
        host.Frame();
        Assert.NotNull(engine.Find("counter"));
        Assert.Null(engine.Find("cards"));

        // Reload runs the Day builder again. Finding exactly one counter shows that the old one
        // went before or as the new one came.
        engine.Scenes.Reload();
        host.Frame();
        Assert.Equal("Day", engine.Scenes.ActiveName);
        Assert.Single(engine.AllObjects(), o => o.Name == "counter");
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_a_log_line_and_nothing_changes()
    {
        // The first scene's object serves as the witness: had the unknown name started a change,
        // the next frame would have removed it.
        var world = new TestWorld((_, e) => e.CreateObject("still-here"));
        world.Engine.Scenes.Load("Nowhere");
        world.Host.Frame();
        Assert.NotNull(world.Engine.Find("still-here"));
        Assert.True(world.Engine.Log.Contains("Nowhere"));
    }

    private sealed class Panel : Behaviour
    {
        public string? SiblingSeen;
        /// <summary>
        /// The template builder adds this behaviour before it creates the title, so the lookup
        /// succeeds only if created hooks wait until the whole template is built.
        /// </summary>
        protected override void OnCreated() => SiblingSeen = Owner.Find("title")?.Name;
    }

    [Fact]
    public void A_template_is_created_under_its_parent_at_local_zero_with_unit_scale()
    {
        var world = new TestWorld();
        world.Engine.Templates.Register("GoldPanel", root =>
        {
            root.AddBehaviour<Panel>();
            world.Engine.CreateObject("title", root);
        });
        var parent = world.Engine.CreateObject("canvas");
        // A position and scale away from the defaults show that the panel keeps local zero and
        // unit scale: its world position is the parent's (2, 3), and the parent's scale of 2 is
        // not copied into its own.
        parent.LocalPosition = new Vector2(2, 3);
        parent.LocalScale = new Vector2(2, 2);

        var panel = world.Engine.Templates.Create("GoldPanel", parent);

        Assert.Equal("GoldPanel(Clone)", panel.Name);
        Assert.Same(parent, panel.Parent);
        Assert.Equal(Vector2.Zero, panel.LocalPosition);
        Assert.Equal(Vector2.One, panel.LocalScale);
        Assert.Equal(new Vector2(2, 3), panel.Position);
        Assert.Equal("title", panel.GetBehaviour<Panel>()!.SiblingSeen);
        // Unlike an unknown scene, which is only logged, an unknown template name throws.
        Assert.Throws<InvalidOperationException>(() => world.Engine.Templates.Create("Missing", parent));
    }

    private sealed class Opener : Behaviour
    {
        public SceneObject? Opened;
        /// <summary>
        /// Creates a template while a created hook is running, so one round of hooks is nested
        /// inside another.
        /// </summary>
        protected override void OnCreated() => Opened = Engine.Templates.Create("GoldPanel", Owner);
    }

    private sealed class CreatedMark : Behaviour
    {
        public bool Ran;
        protected override void OnCreated() => Ran = true;
    }

    [Fact]
    public void A_template_made_from_a_created_hook_inside_a_scene_build_gets_its_hooks_and_the_scene_its_own()
    {
        Opener? opener = null;
        CreatedMark? later = null;
        var world = new TestWorld((_, engine) =>
        {
            engine.Templates.Register("GoldPanel", root =>
            {
                root.AddBehaviour<Panel>();
                engine.CreateObject("title", root);
            });
            opener = engine.CreateObject("menu").AddBehaviour<Opener>();
            // Added after the opener, so its hook is the one that would be lost if the nested
            // template build upset the scene's own pending hooks.
            later = engine.CreateObject("after").AddBehaviour<CreatedMark>();
        });

        // Checked before any frame is stepped: both the panel's hook and the later object's must
        // have run by the time the world is built.
        Assert.Equal("title", opener!.Opened!.GetBehaviour<Panel>()!.SiblingSeen);
        Assert.True(later!.Ran);
        world.Host.Frame();
        Assert.Empty(world.Engine.Errors);
    }
}
