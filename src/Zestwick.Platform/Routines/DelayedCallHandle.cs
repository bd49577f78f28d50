namespace Zestwick.Platform;

/// <summary>
/// Handle of a delayed or repeating call: ask whether it is still to come, or cancel it. A struct over
/// the call itself, so taking one allocates nothing; the call's state is reused once it is over, and a
/// handle kept past that tells "not pending" and cancels nothing. The default handle is of no call.
/// </summary>
public readonly struct DelayedCallHandle
{
    private readonly DelayedCall? _call;
    private readonly int _generation;

    internal DelayedCallHandle(DelayedCall call)
    {
        _call = call;
        _generation = call.Generation;
    }

    /// <summary>False once a single call has fired, or the call was cancelled or its owner destroyed.</summary>
    public bool IsPending => _call is { Cancelled: false } call && call.Generation == _generation && call.Owner.IsAlive;

    /// <summary>The call will not fire (again); cancelling a call that is over changes nothing.</summary>
    public void Cancel()
    {
        if (_call is not null && _call.Generation == _generation) _call.Cancelled = true;
    }
}
