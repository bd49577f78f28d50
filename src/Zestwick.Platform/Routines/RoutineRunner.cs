/*
 * Drives routine bodies and timed callbacks from one Step a frame, routines first and then calls.
 * Start runs a body up to its first wait at once, while Invoke only queues. Both passes walk a
 * copy of their list, so the code they run may start, stop or cancel entries. Stopping or
 * cancelling leaves the entry in its list; the sweep that ends each pass drops and pools it,
 * raising its generation so that old handles stop matching.
 */
using System.Collections;

namespace Zestwick.Platform;

/// <summary>
/// Timed routines and delayed calls. A routine yields null (next frame), <see cref="WaitSeconds"/>,
/// <see cref="WaitRealSeconds"/>, another routine handle or a nested enumerator. A wait of d seconds
/// ends on the first frame where the elapsed time is at least d. Routines stop when their object is
/// hidden or destroyed; delayed calls survive hiding and end with the object. The state of routines
/// and calls that are over goes back to a pool, so starting them in a steady game allocates nothing.
/// </summary>
internal sealed class RoutineRunner
{
    private readonly Engine _engine;
    // A busy day runs a few dozen routines and calls at once: room for them is made with the engine,
    // so the first busy minute does not grow lists or fill the pools.
    private const int Room = 64;
    private readonly List<RoutineState> _routines = new(Room);
    private readonly List<DelayedCall> _calls = new(Room);
    private readonly Stack<RoutineState> _freeRoutines = new(Room);
    private readonly Stack<DelayedCall> _freeCalls = new(Room);
    private RoutineState[] _routineBuffer = new RoutineState[Room];
    private DelayedCall[] _callBuffer = new DelayedCall[Room];

    public RoutineRunner(Engine engine)
    {
        _engine = engine;
        for (int i = 0; i < Room / 2; i++)
        {
            _freeRoutines.Push(new RoutineState());
            _freeCalls.Push(new DelayedCall());
        }
    }

    public int RunningCount => _routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var state = _freeRoutines.Count > 0 ? _freeRoutines.Pop() : new RoutineState();
        state.Begin(owner, body);
        // Taken before the state can be recycled: on the hidden path below, Recycle raises the
        // generation, so the caller gets a handle that reads as not running.
        var routine = new Routine(state);
        if (!owner.IsAlive || !owner.Owner.ActiveInHierarchy)
        {
            _engine.Log.Info($"Routine of {owner} not started: its object is hidden.");
            state.Stop();
            Recycle(state);
            return routine;
        }
        // Listed before its first step, so a StopAll made from inside that step finds it.
        _routines.Add(state);
        Advance(state);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Stop();
    }

    public void OwnerDestroyed(Behaviour owner)
    {
        StopAll(owner);
        CancelInvoke(owner, null);
    }

    /// <summary>
    /// A negative delay counts as zero, and even a zero delay waits for a later frame, because
    /// StepCalls skips calls created in the current one. A dead owner gets the default handle,
    /// which is never pending.
    /// </summary>
    public DelayedCallHandle Invoke(Behaviour owner, Action method, float seconds, float repeat)
    {
        if (!owner.IsAlive) return default;
        var call = _freeCalls.Count > 0 ? _freeCalls.Pop() : new DelayedCall();
        call.Begin(owner, method, _engine.Time.Time + Math.Max(0f, seconds), repeat, _engine.Time.FrameCount);
        _calls.Add(call);
        return new DelayedCallHandle(call);
    }

    public void CancelMethod(Behaviour owner, Action method)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && call.Method == method) call.Cancelled = true;
    }

    /// <summary>
    /// A null name cancels every listed call of the owner.
    /// </summary>
    public void CancelInvoke(Behaviour owner, string? name)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && (name is null || call.Name == name)) call.Cancelled = true;
    }

    public bool IsInvoking(Behaviour owner, string name)
    {
        // A single call is flagged before it fires, so from inside its own method it no longer
        // counts here.
        foreach (var call in _calls)
            if (!call.Cancelled && call.Owner == owner && call.Name == name) return true;
        return false;
    }

    /// <summary>One frame's worth: resume what is due, fire what is due.</summary>
    public void Step()
    {
        StepRoutines();
        StepCalls();
    }

    private void StepRoutines()
    {
        int count = _routines.Count;
        if (_routineBuffer.Length < count) _routineBuffer = new RoutineState[Math.Max(count, _routineBuffer.Length * 2)];
        _routines.CopyTo(_routineBuffer);
        long frame = _engine.Time.FrameCount;
        for (int i = 0; i < count; i++)
        {
            var r = _routineBuffer[i];
            if (!r.Running) continue;
            // A routine that yielded in frame 10 resumes in frame 11 at the earliest, so one
            // started earlier in this frame is not stepped twice.
            if (r.YieldFrame >= frame) continue;
            // True only while the awaited run itself goes on; once its state is reused, the
            // generation no longer matches and the wait is over.
            if (r.Awaiting.IsRunning) continue;
            double now = r.ResumeOnRealTime ? _engine.Time.UnscaledTime : _engine.Time.Time;
            if (now < r.ResumeAt - GameTime.Epsilon) continue;
            Advance(r);
        }
        Array.Clear(_routineBuffer, 0, count);
        // Sweeps in place and keeps the order: A, stopped B, C becomes A, C. Listed states are
        // pooled only here, after the pass, since one reused midway could be stepped through the
        // buffer as another routine.
        int write = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.Running) _routines[write++] = r;
            else Recycle(r);
        }
        _routines.RemoveRange(write, _routines.Count - write);
    }

    private void Recycle(RoutineState r)
    {
        r.Recycle();
        _freeRoutines.Push(r);
    }

    private void Advance(RoutineState r)
    {
        r.Awaiting = default;
        r.ResumeAt = double.NegativeInfinity;
        r.ResumeOnRealTime = false;
        while (r.Running && r.Frames.Count > 0)
        {
            var top = r.Frames.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                r.Stop();
                _engine.ReportError(r.Owner, "routine", ex);
                return;
            }
            // The body stopped its own routine: Stop has already emptied the stack, so popping
            // below would throw.
            if (!r.Running) return;
            if (!moved)
            {
                RoutineState.Release(r.Frames.Pop());
                continue;
            }
            // Null or a value of another type matches no case and means the next frame, since
            // ResumeAt stays at negative infinity.
            switch (top.Current)
            {
                case WaitSeconds wait:
                    r.ResumeAt = _engine.Time.Time + wait.Seconds;
                    break;
                case WaitRealSeconds wait:
                    r.ResumeAt = _engine.Time.UnscaledTime + wait.Seconds;
                    r.ResumeOnRealTime = true;
                    break;
                case Routine other:
                    r.Awaiting = other;
                    break;
                case IEnumerator nested:
                    r.Frames.Push(nested);
                    continue;
            }
            r.YieldFrame = _engine.Time.FrameCount;
            return;
        }
        if (r.Frames.Count == 0) r.Stop();
    }

    private void StepCalls()
    {
        int count = _calls.Count;
        if (count == 0) return;
        if (_callBuffer.Length < count) _callBuffer = new DelayedCall[Math.Max(count, _callBuffer.Length * 2)];
        _calls.CopyTo(_callBuffer);
        double now = _engine.Time.Time;
        long frame = _engine.Time.FrameCount;
        for (int i = 0; i < count; i++)
        {
            var call = _callBuffer[i];
            if (call.Cancelled) continue;
            if (!call.Owner.IsAlive) { call.Cancelled = true; continue; }
            if (call.CreatedFrame >= frame || now < call.Due - GameTime.Epsilon) continue;
            // Rescheduled or flagged before the method runs, so the method can cancel its own
            // repeat, and an exception does not make a single call fire again. Due grows from the
            // previous due time, so lateness does not add up: due 1.0, repeat 0.5, fired at 1.03,
            // next due 1.5.
            if (call.Repeat > 0f) call.Due += call.Repeat;
            else call.Cancelled = true;
            try { call.Method(); }
            catch (Exception ex) { _engine.ReportError(call.Owner, call.Name, ex); }
        }
        Array.Clear(_callBuffer, 0, count);
        int write = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (!call.Cancelled) _calls[write++] = call;
            else
            {
                call.Recycle();
                _freeCalls.Push(call);
            }
        }
        _calls.RemoveRange(write, _calls.Count - write);
    }
}
