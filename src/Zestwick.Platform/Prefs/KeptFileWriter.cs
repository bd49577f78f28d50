namespace Zestwick.Platform.Prefs;

/// <summary>
/// Writes a kept file off the caller's thread: <see cref="Wake"/> asks for a write and returns at once,
/// and a writing thread of the writer's own calls the producer and writes what it gives. Wakes while a
/// write runs fold into one more write after it. The thread stays while writes keep coming and leaves
/// after a quiet spell, so a wake in steady play only signals it: the caller never queues work into the
/// process-wide pool, whose queue now and then grows on whoever adds to it.
/// </summary>
public sealed class KeptFileWriter
{
    /// <summary>Room for a busy day's copy: the buffers a copy is built and kept in start this big, so they never grow mid-day.</summary>
    public const int CopyRoom = 256 * 1024;

    /// <summary>How long the writing thread waits for the next wake before it leaves.</summary>
    public const int LingerMilliseconds = 2000;

    private readonly object _gate = new();
    private readonly Func<ReadOnlyMemory<byte>?> _produce;
    private bool _wanted;
    private bool _busy;
    private bool _alive;
    private Func<bool>? _deleteAfter;
    private bool _deleteWanted;

    /// <param name="produce">Called on the writing thread; null means there is nothing to write this time.</param>
    public KeptFileWriter(IKeptFile file, Func<ReadOnlyMemory<byte>?> produce)
    {
        File = file;
        _produce = produce;
    }

    public IKeptFile File { get; }

    /// <summary>Writes done since the writer was made.</summary>
    public int Writes { get; private set; }

    public void Wake()
    {
        lock (_gate)
        {
            _wanted = true;
            if (Signalled()) return;
        }
        StartThread();
    }

    /// <summary>Waits until every write asked for so far is on disk.</summary>
    public void Flush()
    {
        lock (_gate)
            while (_wanted || _deleteWanted || _busy) Monitor.Wait(_gate);
    }

    /// <summary>Drops any write not started, waits for one under way, then removes the file.</summary>
    public void Delete()
    {
        lock (_gate)
        {
            _wanted = false;
            _deleteWanted = false;
            while (_busy) Monitor.Wait(_gate);
            File.Delete();
        }
    }

    /// <summary>
    /// Drops any write not started and removes the file on the writing thread, once <paramref name="first"/>
    /// (made when the day ends, so nothing is made per frame) has run there: the save made durable, say.
    /// </summary>
    public void DeleteAfter(Func<bool> first)
    {
        lock (_gate)
        {
            _wanted = false;
            _deleteWanted = true;
            _deleteAfter = first;
            if (Signalled()) return;
        }
        StartThread();
    }

    // Under the gate: a living thread is told; otherwise the caller starts one.
    private bool Signalled()
    {
        if (_alive)
        {
            Monitor.PulseAll(_gate);
            return true;
        }
        _alive = true;
        return false;
    }

    private void StartThread() => new Thread(Run) { IsBackground = true, Name = "Kept file writer" }.Start();

    private void Run()
    {
        while (true)
        {
            Func<bool>? deleteAfter = null;
            bool delete;
            lock (_gate)
            {
                while (!_wanted && !_deleteWanted)
                {
                    if (!Monitor.Wait(_gate, LingerMilliseconds) && !_wanted && !_deleteWanted)
                    {
                        _alive = false;
                        Monitor.PulseAll(_gate);
                        return;
                    }
                }
                delete = _deleteWanted;
                if (delete)
                {
                    deleteAfter = _deleteAfter;
                    _deleteWanted = false;
                    _deleteAfter = null;
                }
                else _wanted = false;
                _busy = true;
            }
            bool wrote = false;
            try
            {
                if (delete)
                {
                    // The file goes only once what it kept is safe elsewhere; else it is kept for a resume.
                    if (deleteAfter?.Invoke() ?? true) File.Delete();
                }
                else wrote = _produce() is { } contents && File.Write(contents);
            }
            catch (Exception)
            {
                // The next wake tries again; a fault here must never take the game down.
            }
            lock (_gate)
            {
                _busy = false;
                if (wrote) Writes++;
                Monitor.PulseAll(_gate);
            }
        }
    }
}
