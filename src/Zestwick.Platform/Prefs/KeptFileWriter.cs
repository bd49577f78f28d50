namespace Zestwick.Platform.Prefs;

/// <summary>
/// Writes a kept file off the caller's thread: <see cref="Wake"/> asks for a write and returns at once
/// (it makes nothing), and a pool thread calls the producer and writes what it gives. Wakes while a
/// write runs fold into one more write after it.
/// </summary>
public sealed class KeptFileWriter : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private readonly Func<ReadOnlyMemory<byte>?> _produce;
    private bool _wanted;
    private bool _running;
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
            if (_running) return;
            _running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits until every write asked for so far is on disk.</summary>
    public void Flush()
    {
        lock (_gate)
            while (_running) Monitor.Wait(_gate);
    }

    /// <summary>Drops any write not started, waits for one under way, then removes the file.</summary>
    public void Delete()
    {
        lock (_gate)
        {
            _wanted = false;
            _deleteWanted = false;
            while (_running) Monitor.Wait(_gate);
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
            if (_running) return;
            _running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            Func<bool>? deleteAfter = null;
            bool delete;
            lock (_gate)
            {
                delete = _deleteWanted;
                if (delete)
                {
                    deleteAfter = _deleteAfter;
                    _deleteWanted = false;
                    _deleteAfter = null;
                }
                else if (!_wanted)
                {
                    _running = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                else _wanted = false;
            }
            if (delete)
            {
                try
                {
                    // The file goes only once what it kept is safe elsewhere; else it is kept for a resume.
                    if (deleteAfter?.Invoke() ?? true) File.Delete();
                }
                catch (Exception)
                {
                }
                continue;
            }
            try
            {
                if (_produce() is { } contents && File.Write(contents))
                    lock (_gate) Writes++;
            }
            catch (Exception)
            {
                // The next wake tries again; a fault here must never take the game down.
            }
        }
    }
}
