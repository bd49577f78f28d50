using System.Collections;

namespace Zestwick.Platform;

/// <summary>
/// A routine body that runs again and again without being made anew, for routines started in every
/// serve or tap: a step called once a frame (the first one when the routine starts) that returns true
/// to go on next frame, or asks for a wait with <see cref="WaitSeconds"/> first. Start hands the body
/// out until its run is over (finished or stopped), so pass it straight to StartRoutine; starting it
/// while an earlier run is still going gives a fresh body, so two runs never share one.
/// </summary>
public abstract class RoutineBody : IEnumerator, IReusableRoutine
{
    private readonly Platform.WaitSeconds _wait = new(0f);
    private object? _current;
    private bool _inUse;
    private bool _stepping;

    /// <summary>0 on the step that runs when the routine starts, then 1, 2, … one a step.</summary>
    public int StepIndex { get; private set; }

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
        try { return Step(); }
        finally
        {
            _stepping = false;
            StepIndex++;
        }
    }

    public void Reset() => throw new NotSupportedException("Start the body again instead.");

    void IReusableRoutine.Released() => _inUse = false;

    /// <summary>One frame's step; true to go on.</summary>
    private protected abstract bool Step();

    /// <summary>A new body with the same step, for a run that starts while this one is busy.</summary>
    private protected abstract RoutineBody Fresh();

    /// <summary>This body if it is free, else a fresh one with the same step, set up for a new run.</summary>
    private protected T Claim<T>() where T : RoutineBody
    {
        // A body whose step is running right now (it stopped its own routine) is not free yet either.
        var body = (T)(_inUse || _stepping ? Fresh() : this);
        body._inUse = true;
        body.StepIndex = 0;
        body._current = null;
        return body;
    }
}

/// <summary>A reusable routine body whose step needs nothing but its owner's fields.</summary>
public sealed class RoutineLoop : RoutineBody
{
    private readonly Func<RoutineLoop, bool> _step;

    public RoutineLoop(Func<RoutineLoop, bool> step) => _step = step;

    /// <summary>Set up for a new run; pass the result to StartRoutine.</summary>
    public RoutineLoop Start() => Claim<RoutineLoop>();

    private protected override bool Step() => _step(this);

    private protected override RoutineBody Fresh() => new RoutineLoop(_step);
}

/// <summary>A reusable routine body that carries a run's arguments and locals in <see cref="State"/>.</summary>
public sealed class RoutineLoop<TState> : RoutineBody where TState : struct
{
    private readonly Func<RoutineLoop<TState>, bool> _step;

    public RoutineLoop(Func<RoutineLoop<TState>, bool> step) => _step = step;

    /// <summary>What this run carries from step to step.</summary>
    public TState State;

    /// <summary>Set up for a new run with <paramref name="state"/>; pass the result to StartRoutine.</summary>
    public RoutineLoop<TState> Start(TState state = default)
    {
        var body = Claim<RoutineLoop<TState>>();
        body.State = state;
        return body;
    }

    private protected override bool Step() => _step(this);

    private protected override RoutineBody Fresh() => new RoutineLoop<TState>(_step);
}
