using System.Collections;

namespace Zestwick.Platform;

/// <summary>Handle of a running timed routine.</summary>
public sealed class Routine
{
    internal readonly Behaviour Owner;
    internal readonly Stack<IEnumerator> Frames = new();
    internal double ResumeAt = double.NegativeInfinity;
    internal bool ResumeOnRealTime;
    internal Routine? Awaiting;
    internal long YieldFrame = long.MinValue;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        Frames.Clear();
    }
}
