using System.Collections;

namespace Zestwick.Platform;

/// <summary>
/// A running routine's state: its owner, its stack of nested bodies and what it waits for. Taken
/// from the runner's pool when a routine starts and given back once the routine is over; the
/// generation tells handles of an earlier use that their routine is gone.
/// </summary>
internal sealed class RoutineState
{
    public readonly Stack<IEnumerator> Frames = new(4);
    public Behaviour Owner = null!;
    public double ResumeAt;
    public bool ResumeOnRealTime;
    public Routine Awaiting;
    public long YieldFrame;
    public bool Running;
    public int Generation;

    public void Begin(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        ResumeAt = double.NegativeInfinity;
        ResumeOnRealTime = false;
        Awaiting = default;
        YieldFrame = long.MinValue;
        Running = true;
        Frames.Push(body);
    }

    public void Stop()
    {
        Running = false;
        while (Frames.Count > 0) Release(Frames.Pop());
    }

    /// <summary>The body is done with; a reusable one may run again.</summary>
    public static void Release(IEnumerator body)
    {
        if (body is IReusableRoutine reusable) reusable.Released();
    }

    /// <summary>Back to the pool: the handles given out so far no longer match.</summary>
    public void Recycle()
    {
        Generation++;
        Owner = null!;
        Awaiting = default;
    }
}
