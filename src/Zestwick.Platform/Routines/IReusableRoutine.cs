namespace Zestwick.Platform;

/// <summary>A routine body that may run again: the engine says when a run of it is over (finished or stopped).</summary>
internal interface IReusableRoutine
{
    void Released();
}
