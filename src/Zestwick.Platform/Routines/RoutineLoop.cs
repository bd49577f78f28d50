using System.Collections;

namespace Zestwick.Platform;

/// <summary>
/// A routine body that runs again and again without being made anew, for routines started in every
/// serve or tap: a step called once a frame (the first one when the routine starts) that returns true
/// to go on next frame, or asks for a wait with <see cref="WaitSeconds"/>. What a run needs is kept in
/// <see cref="State"/>. Starting it while an earlier run is still going gives a fresh body, so two
/// runs never share their state.
/// </summary>
public sealed class RoutineLoop<TState> : IEnumerator, IReusableRoutine where TState : struct
{
    private readonly Func<RoutineLoop<TState>, bool> _step;
    private readonly Platform.WaitSeconds _wait = new(0f);
    private object? _current;
    private bool _inUse;
    private bool _stepping;

    public RoutineLoop(Func<RoutineLoop<TState>, bool> step) => _step = step;

    /// <summary>What this run carries from step to step (its arguments and locals).</summary>
    public TState State;

    /// <summary>0 on the step that runs when the routine starts, then 1, 2, … one a step.</summary>
    public int StepIndex { get; private set; }

    /// <summary>This body set up for a new run with <paramref name="state"/>, or a fresh body if this one is still running.</summary>
    public RoutineLoop<TState> Start(TState state = default)
    {
        // A body whose step is running right now (it stopped its own routine) is not free yet either.
        var body = _inUse || _stepping ? new RoutineLoop<TState>(_step) : this;
        body._inUse = true;
        body.State = state;
        body.StepIndex = 0;
        body._current = null;
        return body;
    }

    /// <summary>Called from a step that returns true: the routine resumes once this many scaled seconds have passed.</summary>
    public void WaitSeconds(float seconds)
    {
        _wait.Seconds = seconds;
        _current = _wait;
    }

    public object? Current => _current;

    public bool MoveNext()
    {
        if (!_inUse) return false;
        _current = null;
        _stepping = true;
        try { return _step(this); }
        finally
        {
            _stepping = false;
            StepIndex++;
        }
    }

    public void Reset() => throw new NotSupportedException("Start the loop again instead.");

    void IReusableRoutine.Released() => _inUse = false;
}
