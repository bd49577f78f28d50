/*
 * Covers the way from raw mouse events to the game's press and release hooks. ButtonEdgeGate turns
 * raw events into pointer edges, dropping those that do not form a pair begun over the window.
 * InputFeed holds edges and back presses until RunSteps advances the engine, so input that arrives
 * when no step is owed is not lost.
 */
using System.Numerics;
using Zestwick.Desktop.Input;
using Zestwick.Platform;

namespace Zestwick.Desktop.Tests.Input;

public class ButtonEdgeTests
{
    private static readonly Vector2 Here = new(1f, 2f);

    /// <summary>Raw button events: "+" press, "-" release, each with the pointer i(nside) or o(utside) our window.</summary>
    [Theory]
    [InlineData("+i -i", "down up")]
    [InlineData("+o -i", "")]
    [InlineData("+i -o", "down up")]
    [InlineData("+i +i -i", "down up")]
    [InlineData("-i +i -i +i -i", "down up down up")]
    public void Raw_presses_count_over_our_window_and_their_releases_count_anywhere(string raw, string expected)
    {
        // One gate takes the whole sequence, since it must remember whether a press was accepted.
        // In "+o -i" the press is refused, so its release yields nothing; in "+i +i -i" the second
        // press adds no edge.
        var gate = new ButtonEdgeGate();
        var edges = new List<PointerEdge>();
        foreach (var step in raw.Split(' '))
            gate.Raw(step[0] == '+', new PointerContext(Here, Inside: step[1] == 'i', SampledDown: false), edges);
        Assert.Equal(expected, string.Join(" ", edges.Select(e => e.Down ? "down" : "up")));
        Assert.All(edges, e => Assert.Equal(Here, e.Position));
    }

    [Fact]
    public void What_a_drawn_frame_without_engine_steps_saw_reaches_the_game_with_the_next_step()
    {
        var engine = new Platform.Engine(new EngineOptions { Seed = 1, RethrowErrors = true });
        var hooks = new List<string>();
        engine.Scenes.Register("Test", _ =>
        {
            var button = engine.CreateObject("button");
            // The area surrounds the origin, where the click below lands, so the button receives
            // it.
            button.AddArea(new Vector2(2, 2));
            button.AddBehaviour<HookLog>().Hooks = hooks;
        });
        engine.Scenes.LoadNow("Test");
        var feed = new InputFeed();
        var backs = new List<bool>();

        // A click and a back press between two drawn frames, the first of which owed no step.
        feed.Edges.Add(PointerEdge.Press(Vector2.Zero));
        feed.Edges.Add(PointerEdge.Lift(Vector2.Zero));
        feed.AddBackPress();
        // Zero steps: the click and the back press must stay in the feed.
        feed.RunSteps(engine, 0, 1 / 120f, Vector2.Zero);
        for (int frame = 0; frame < 3; frame++)
        {
            feed.RunSteps(engine, 1, 1 / 120f, Vector2.Zero);
            // Back is read after each one-step frame and must be true on the first alone, which
            // shows that it is delivered once and then cleared.
            backs.Add(engine.Input.BackPressed);
        }
        Assert.Equal(new[] { "press", "release" }, hooks);
        Assert.Equal(new[] { true, false, false }, backs);
    }

    private sealed class HookLog : Behaviour
    {
        /// <summary>
        /// The test puts its own list here so it can read the order of the hooks after the engine
        /// has run.
        /// </summary>
        public List<string> Hooks { get; set; } = new();

        protected override void OnPress() => Hooks.Add("press");
        protected override void OnRelease() => Hooks.Add("release");
    }
}
