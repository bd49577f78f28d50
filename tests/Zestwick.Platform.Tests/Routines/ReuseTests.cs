using System.Collections;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Routines;

/// <summary>
/// Routine and delayed-call state is reused once a routine or call is over, and so are reusable
/// routine bodies. A handle kept from before must then neither stop nor report what now uses the
/// state, and two runs of one body must never share it.
/// </summary>
public class ReuseTests
{
    private sealed class Worker : Behaviour
    {
        public readonly RoutineLoop<int> Counting;
        public int Calls;

        public Worker() => Counting = new RoutineLoop<int>(CountStep);

        public IEnumerator OneFrame()
        {
            yield return null;
        }

        public IEnumerator Forever()
        {
            while (true) yield return null;
        }

        public void Ring() => Calls++;

        /// <summary>Three steps (the first when started), each adding one to the run's own count.</summary>
        private static bool CountStep(RoutineLoop<int> loop)
        {
            loop.State++;
            return loop.StepIndex < 2;
        }
    }

    [Fact]
    public void A_handle_kept_past_its_routine_stops_nothing_when_the_state_is_reused()
    {
        var world = new TestWorld();
        var worker = world.Engine.CreateObject("w").AddBehaviour<Worker>();
        var old = worker.StartRoutine(worker.OneFrame());
        world.Host.Frames(2);
        Assert.False(old.IsRunning);

        var current = worker.StartRoutine(worker.Forever());
        old.Stop();
        world.Host.Frame();
        Assert.True(current.IsRunning);
        Assert.False(old.IsRunning);
        Assert.NotEqual(old, current);
        current.Stop();
        Assert.False(current.IsRunning);
    }

    [Fact]
    public void A_handle_kept_past_its_call_cancels_nothing_when_the_state_is_reused()
    {
        var world = new TestWorld();
        var worker = world.Engine.CreateObject("w").AddBehaviour<Worker>();
        var fired = worker.Invoke(worker.Ring, 0f);
        world.Host.Frames(2);
        Assert.Equal(1, worker.Calls);
        Assert.False(fired.IsPending);

        var next = worker.Invoke(worker.Ring, 0.1f);
        fired.Cancel();
        Assert.True(next.IsPending);
        world.Host.RunSeconds(0.2f);
        Assert.Equal(2, worker.Calls);
    }

    [Fact]
    public void A_body_is_reused_once_its_run_is_over_and_a_busy_one_gives_a_fresh_body()
    {
        var world = new TestWorld();
        var worker = world.Engine.CreateObject("w").AddBehaviour<Worker>();
        var other = world.Engine.CreateObject("o").AddBehaviour<Worker>();

        var first = worker.Counting.Start(10);
        worker.StartRoutine(first);
        // Started again while running (here on another object): its own body and its own state.
        var second = worker.Counting.Start(500);
        other.StartRoutine(second);
        Assert.Same(worker.Counting, first);
        Assert.NotSame(first, second);
        world.Host.Frames(5);
        Assert.Equal(13, first.State);
        Assert.Equal(503, second.State);

        // Over: the next start hands the same body back, counting from its new state and step 0.
        var again = worker.Counting.Start(7);
        Assert.Same(worker.Counting, again);
        worker.StartRoutine(again);
        world.Host.Frames(5);
        Assert.Equal(10, worker.Counting.State);

        // A run stopped by hiding its owner frees the body as well.
        var run = worker.StartRoutine(worker.Counting.Start(0));
        worker.Owner.Hide();
        Assert.False(run.IsRunning);
        Assert.Same(worker.Counting, worker.Counting.Start(0));
    }
}
