namespace Zestwick.Bench;

/// <summary>
/// Bytes allocated during frames by every thread of the process (work a frame hands to another thread
/// counts too), read exactly around each frame; keeps the total and the worst frame. Beside them, the
/// frames in which the thread that ran the frame allocated: the game's own work, without what the
/// runtime's threads (its compiler, its finalizer) happened to do at the same time.
/// </summary>
internal sealed class FrameAllocations
{
    private long _before;
    private long _beforeOwn;
    private long _lastOwn;

    public long Total { get; private set; }
    public long Worst { get; private set; }
    public int FramesThatAllocated { get; private set; }
    public int FramesWhoseThreadAllocated { get; private set; }

    public void BeforeFrame()
    {
        _beforeOwn = GC.GetAllocatedBytesForCurrentThread();
        _before = GC.GetTotalAllocatedBytes(precise: true);
    }

    /// <summary>The bytes of the frame just run; <see cref="Count"/> adds them to the figures.</summary>
    public long AfterFrame()
    {
        long total = GC.GetTotalAllocatedBytes(precise: true) - _before;
        _lastOwn = GC.GetAllocatedBytesForCurrentThread() - _beforeOwn;
        return total;
    }

    public void Count(long bytes)
    {
        Total += bytes;
        if (bytes > Worst) Worst = bytes;
        if (bytes > 0) FramesThatAllocated++;
        if (_lastOwn > 0) FramesWhoseThreadAllocated++;
    }

    public void Print(long frames)
    {
        Console.WriteLine($"alloc_bytes_per_frame: {(frames > 0 ? (double)Total / frames : 0):0.00}");
        Console.WriteLine($"alloc_bytes_worst_frame: {Worst}");
        Console.WriteLine($"alloc_frames: {FramesThatAllocated}");
        Console.WriteLine($"alloc_frames_game_thread: {FramesWhoseThreadAllocated}");
    }
}
