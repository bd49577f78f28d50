/*
 * Checks when waiting routines and delayed calls come due, and what stops them: time scale,
 * hiding, cancelling and destroying. Each test builds its own world, puts a small counting or
 * recording behaviour on an object, and steps the host by frames or seconds before reading the
 * counters. The host's frames last 1/120 s, so the expected frame numbers are seconds times 120.
 */
using System.Collections;
using Zestwick.Platform;

namespace Zestwick.Platform.Tests.Routines;

public class TimingTests
{
    private sealed class Waiter : Behaviour
    {
        public bool Done;
        public IEnumerator WaitFive()
        {
            yield return new WaitSeconds(5f);
            Done = true;
        }
    }

    [Fact]
    public void A_routine_waiting_five_seconds_resumes_on_the_frame_that_reaches_five()
    {
        var world = new TestWorld();
        var waiter = world.Engine.CreateObject("w").AddBehaviour<Waiter>();
        waiter.StartRoutine(waiter.WaitFive());

        // Five seconds are 600 frames, so the routine must still wait after 599 and resume on the
        // very next one.
        world.Host.Frames(599);
        Assert.False(waiter.Done);
        world.Host.Frame();
        Assert.True(waiter.Done);
    }

    [Fact]
    public void Time_scale_zero_holds_a_waiting_routine_and_the_scaled_clock()
    {
        var world = new TestWorld();
        var waiter = world.Engine.CreateObject("w").AddBehaviour<Waiter>();
        waiter.StartRoutine(waiter.WaitFive());
        world.Engine.Time.TimeScale = 0f;
        // Ten seconds of host time are twice the wait, so the routine would be done if it counted
        // unscaled time.
        world.Host.RunSeconds(10f);
        Assert.False(waiter.Done);
        Assert.Equal(0, world.Engine.Time.Time, 6);

        // None of the held time counts towards the wait, yet the full five seconds from here are
        // enough to end it.
        world.Engine.Time.TimeScale = 1f;
        world.Host.RunSeconds(5f);
        Assert.True(waiter.Done);
    }

    [Fact]
    public void Hiding_the_owner_stops_its_routines()
    {
        var world = new TestWorld();
        var waiter = world.Engine.CreateObject("w").AddBehaviour<Waiter>();
        var routine = waiter.StartRoutine(waiter.WaitFive());
        // Showing the owner again must not revive the routine. The six seconds that follow outlast
        // its five-second wait, so a revived one would set Done.
        waiter.Owner.Hide();
        waiter.Owner.Show();
        world.Host.RunSeconds(6f);
        Assert.False(routine.IsRunning);
        Assert.False(waiter.Done);
    }

    private sealed class Caller : Behaviour
    {
        public int Calls;
        public int Knocks;
        public void Ring() => Calls++;
        public void Knock() => Knocks++;
    }

    /// <summary>
    /// At 120 frames a second, 2.0 s is due on frame 240 and not on 239. 0.4 s is due on frame 48,
    /// though neither 0.4 nor 1/120 is exact in binary, so rounding must not push the call to frame
    /// 49.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 239, false)]
    [InlineData(2.0f, 240, true)]
    [InlineData(0.4f, 48, true)]
    public void A_delayed_call_fires_on_the_first_frame_at_or_past_its_delay(float delay, int frames, bool fired)
    {
        var world = new TestWorld();
        var caller = world.Engine.CreateObject("c").AddBehaviour<Caller>();
        caller.Invoke(caller.Ring, delay);
        world.Host.Frames(frames);
        Assert.Equal(fired ? 1 : 0, caller.Calls);
    }

    [Fact]
    public void A_cancelled_call_never_fires_and_a_hidden_owner_still_gets_its_call()
    {
        var world = new TestWorld();
        var cancelled = world.Engine.CreateObject("a").AddBehaviour<Caller>();
        var hidden = world.Engine.CreateObject("b").AddBehaviour<Caller>();
        cancelled.Invoke(cancelled.Ring, 1f);
        hidden.Invoke(hidden.Ring, 1f);
        Assert.True(cancelled.IsInvoking(nameof(Caller.Ring)));
        cancelled.CancelInvoke(nameof(Caller.Ring));
        // Hiding stops routines but not delayed calls, so this one still fires.
        hidden.Owner.Hide();
        world.Host.RunSeconds(2f);
        Assert.Equal(0, cancelled.Calls);
        Assert.Equal(1, hidden.Calls);
        Assert.False(cancelled.IsInvoking(nameof(Caller.Ring)));
    }

    [Fact]
    public void Cancelling_by_method_stops_that_method_of_that_behaviour_only_and_allocates_nothing()
    {
        var world = new TestWorld();
        var caller = world.Engine.CreateObject("m").AddBehaviour<Caller>();
        var other = world.Engine.CreateObject("n").AddBehaviour<Caller>();
        // This delegate and the caller.Ring passed below are separate objects that compare equal
        // by target and method, so one cancel must remove both calls.
        Action ring = caller.Ring;
        caller.Invoke(ring, 1f);
        caller.Invoke(caller.Ring, 1f);
        caller.Invoke(caller.Knock, 1f);
        other.Invoke(other.Ring, 1f);
        caller.CancelInvoke(ring);
        // The first cancel has already done any one-time work, so only the repeated cancel is
        // measured. Knock and the other object's Ring are still waiting at this point.
        long before = GC.GetAllocatedBytesForCurrentThread();
        caller.CancelInvoke(ring);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        world.Host.RunSeconds(2f);
        Assert.Equal((0, 1, 1), (caller.Calls, caller.Knocks, other.Calls));
    }

    [Fact]
    public void A_handle_cancels_its_own_call_alone_and_tells_whether_it_is_still_to_come()
    {
        var world = new TestWorld();
        var caller = world.Engine.CreateObject("h").AddBehaviour<Caller>();
        var cancelled = caller.Invoke(caller.Ring, 1f);
        var kept = caller.Invoke(caller.Ring, 1f);
        var repeating = caller.InvokeRepeating(caller.Ring, 0.5f, 0.5f);
        cancelled.Cancel();
        Assert.False(cancelled.IsPending);
        Assert.True(kept.IsPending);

        world.Host.RunSeconds(1f);
        // The kept call fires once at 1 s and the repeating one at 0.5 s and 1 s, which makes
        // three. The cancelled call adds none.
        Assert.Equal(3, caller.Calls);
        Assert.False(kept.IsPending);
        Assert.True(repeating.IsPending);

        repeating.Cancel();
        world.Host.RunSeconds(1f);
        Assert.Equal(3, caller.Calls);
        Assert.False(repeating.IsPending);
        // A default handle belongs to no call: it must report nothing pending, and cancelling it
        // must not throw.
        Assert.False(default(DelayedCallHandle).IsPending);
        default(DelayedCallHandle).Cancel();
    }

    [Fact]
    public void A_repeating_call_keeps_its_rate_until_its_object_is_destroyed()
    {
        var world = new TestWorld();
        var caller = world.Engine.CreateObject("r").AddBehaviour<Caller>();
        caller.InvokeRepeating(caller.Ring, 1f, 0.5f);
        // Calls are due at 1, 1.5 and 2 s. The extra 0.01 s steps past the third without coming
        // near the fourth at 2.5 s.
        world.Host.RunSeconds(2.01f);
        Assert.Equal(3, caller.Calls);
        caller.Owner.Destroy();
        world.Host.RunSeconds(2f);
        Assert.Equal(3, caller.Calls);
    }

    private sealed class Sequencer : Behaviour
    {
        public List<long> Frames = new();
        public IEnumerator Steps()
        {
            Frames.Add(Engine.Time.FrameCount);
            yield return null;
            Frames.Add(Engine.Time.FrameCount);
            yield return Inner();
            Frames.Add(Engine.Time.FrameCount);
        }

        private IEnumerator Inner()
        {
            yield return null;
            // Stored negative to tell the nested routine's entry from those of the outer one.
            Frames.Add(-Engine.Time.FrameCount);
        }
    }

    [Fact]
    public void Waiting_a_frame_resumes_next_frame_and_nested_routines_run_inside()
    {
        var world = new TestWorld();
        var s = world.Engine.CreateObject("s").AddBehaviour<Sequencer>();
        s.StartRoutine(s.Steps());
        world.Host.Frames(4);
        // Starting runs the outer routine at once up to its first yield, in frame 0. Frame 1
        // resumes it and enters the nested routine, which yields there. In frame 2 the nested one
        // resumes and ends, and the outer one goes on in that same frame, hence -2 followed by 2.
        Assert.Equal(new long[] { 0, 1, -2, 2 }, s.Frames);
    }
}
