using System.Collections;

namespace Zestwick.Platform;

/// <summary>
/// Timed routines and delayed calls. A routine yields null (next frame), <see cref="WaitSeconds"/>,
/// <see cref="WaitRealSeconds"/>, another routine handle or a nested enumerator. A wait of d seconds
/// ends on the first frame where the elapsed time is at least d. Routines stop when their object is
/// hidden or destroyed; delayed calls survive hiding and end with the object.
/// </summary>
internal sealed class RoutineRunner
{
    private readonly Engine _engine;
    private readonly List<Routine> _routines = new();
    private readonly List<DelayedCall> _calls = new();
    private Routine[] _routineBuffer = new Routine[32];
    private DelayedCall[] _callBuffer = new DelayedCall[32];

    public RoutineRunner(Engine engine) => _engine = engine;

    public int RunningCount => _routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsAlive || !owner.Owner.ActiveInHierarchy)
        {
            _engine.Log.Info($"Routine of {owner} not started: its object is hidden.");
            routine.Stop();
            return routine;
        }
        _routines.Add(routine);
        Advance(routine);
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

    public DelayedCallHandle Invoke(Behaviour owner, Action method, float seconds, float repeat)
    {
        if (!owner.IsAlive) return default;
        var call = new DelayedCall
        {
            Owner = owner,
            Method = method,
            Name = method.Method.Name,
            Due = _engine.Time.Time + Math.Max(0f, seconds),
            Repeat = repeat,
            CreatedFrame = _engine.Time.FrameCount,
        };
        _calls.Add(call);
        return new DelayedCallHandle(call);
    }

    public void CancelInvoke(Behaviour owner, string? name)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && (name is null || call.Name == name)) call.Cancelled = true;
    }

    public bool IsInvoking(Behaviour owner, string name)
    {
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
        if (_routineBuffer.Length < count) _routineBuffer = new Routine[Math.Max(count, _routineBuffer.Length * 2)];
        _routines.CopyTo(_routineBuffer);
        long frame = _engine.Time.FrameCount;
        for (int i = 0; i < count; i++)
        {
            var r = _routineBuffer[i];
            if (!r.IsRunning) continue;
            if (r.YieldFrame >= frame) continue;
            if (r.Awaiting is { IsRunning: true }) continue;
            double now = r.ResumeOnRealTime ? _engine.Time.UnscaledTime : _engine.Time.Time;
            if (now < r.ResumeAt - GameTime.Epsilon) continue;
            Advance(r);
        }
        Array.Clear(_routineBuffer, 0, count);
        _routines.RemoveAll(static r => !r.IsRunning);
    }

    private void Advance(Routine r)
    {
        r.Awaiting = null;
        r.ResumeAt = double.NegativeInfinity;
        r.ResumeOnRealTime = false;
        while (r.IsRunning && r.Frames.Count > 0)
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
            if (!r.IsRunning) return;
            if (!moved)
            {
                r.Frames.Pop();
                continue;
            }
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
            if (call.Repeat > 0f) call.Due += call.Repeat;
            else call.Cancelled = true;
            try { call.Method(); }
            catch (Exception ex) { _engine.ReportError(call.Owner, call.Name, ex); }
        }
        Array.Clear(_callBuffer, 0, count);
        _calls.RemoveAll(static c => c.Cancelled);
    }
}
