namespace Zestwick.Platform;

/// <summary>
/// Handle of a timed routine: ask whether it still runs, or stop it. A struct over the routine's
/// state, which the engine reuses once the routine is over, so starting one allocates nothing; a
/// handle kept past its routine's end stays "not running" and stops nothing. The default handle is
/// of no routine.
/// </summary>
public readonly struct Routine : IEquatable<Routine>
{
    private readonly RoutineState? _state;
    private readonly int _generation;

    internal Routine(RoutineState state)
    {
        _state = state;
        _generation = state.Generation;
    }

    public bool IsRunning => _state is { } s && s.Generation == _generation && s.Running;

    public void Stop()
    {
        if (_state is { } s && s.Generation == _generation) s.Stop();
    }

    public bool Equals(Routine other) => ReferenceEquals(_state, other._state) && _generation == other._generation;

    public override bool Equals(object? obj) => obj is Routine other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_state, _generation);

    public static bool operator ==(Routine a, Routine b) => a.Equals(b);

    public static bool operator !=(Routine a, Routine b) => !a.Equals(b);
}
