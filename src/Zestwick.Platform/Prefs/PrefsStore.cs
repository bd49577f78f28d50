namespace Zestwick.Platform.Prefs;

/// <summary>
/// The player's progress: string keys to ints, floats or strings. Memory holds the truth and reads never touch
/// the disk; a change wakes a background writer that saves the newest version crash-safely.
/// </summary>
public sealed class PrefsStore : IPrefs, IDisposable
{
    public const string FileName = "prefs.json";
    public const string BackupFileName = FileName + ".bak";
    public const string LockFileName = PrefsFolderLock.LockFileName;

    /// <summary>Far above any real save; a bigger file is refused as damaged rather than read into memory.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    private readonly object _gate = new();
    private readonly Dictionary<string, PrefsValue> _values;
    private readonly PrefsFileWriter? _files;
    private readonly PrefsFolderLock? _folderLock;
    private readonly Action<string> _log;
    private readonly PrefsProgressLost? _progressLost;
    private readonly Thread? _writerThread;
    // The writer thread's own: the values as they were at a save, and the buffers their file is written into.
    private readonly List<KeyValuePair<string, PrefsValue>> _snapshot = new();
    private readonly PrefsJson.Writer _json = new();
    // The writer thread's own too, kept only with a progress rule: what the main file and the backup hold now.
    private PrefsSnapshot? _mainOnDisk;
    private PrefsSnapshot? _backupOnDisk;
    private bool _keepingBackup;

    private long _changeVersion;
    private long _durableVersion;
    private long _failedVersion;
    private Exception? _writeFailure;
    private volatile PrefsSaveProblem? _saveProblem;
    private int _failureRuns;
    private bool _stopping;
    private bool _disposed;
    private int _writeCount;

    private PrefsStore(Dictionary<string, PrefsValue> values, PrefsFileWriter? files, PrefsFolderLock? folderLock,
        Action<string> log, PrefsProgressLost? progressLost = null, PrefsLoadResult? loaded = null)
    {
        _values = values;
        _files = files;
        _folderLock = folderLock;
        _log = log;
        _progressLost = progressLost;
        if (progressLost != null && loaded != null)
        {
            _mainOnDisk = loaded.MainOnDisk == null ? null : new PrefsSnapshot(loaded.MainOnDisk);
            _backupOnDisk = loaded.BackupOnDisk == null ? null : new PrefsSnapshot(loaded.BackupOnDisk);
        }
        if (files != null)
        {
            _writerThread = new Thread(WriterLoop) { IsBackground = true, Name = "Prefs writer" };
            _writerThread.Start();
        }
    }

    /// <summary>
    /// The folder named by <paramref name="folderVariable"/>, else $XDG_DATA_HOME/<paramref name="appFolder"/>,
    /// else ~/.local/share/<paramref name="appFolder"/>: the game says what it is called.
    /// </summary>
    public static string DefaultFolder(Func<string, string?> getEnv, string appFolder, string folderVariable)
    {
        var explicitFolder = getEnv(folderVariable);
        if (!string.IsNullOrEmpty(explicitFolder))
            return explicitFolder;

        var xdgDataHome = getEnv("XDG_DATA_HOME");
        // The XDG rules say a relative value is invalid and must be ignored.
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, appFolder);

        var home = getEnv("HOME");
        if (string.IsNullOrEmpty(home))
            throw new InvalidOperationException($"Cannot find a folder for save data: set {folderVariable} or HOME.");
        return Path.Combine(home, ".local", "share", appFolder);
    }

    /// <summary>Damaged files are set aside under their own last-write time.</summary>
    public static PrefsStore Open(string folder, Action<string> log) =>
        Open(folder, log, path => File.GetLastWriteTime(path));

    /// <summary>Damaged files are set aside under the time <paramref name="clock"/> gives.</summary>
    public static PrefsStore Open(string folder, Action<string> log, Func<DateTime> clock) =>
        Open(folder, log, _ => clock());

    /// <summary>As <see cref="Open(string, Action{string}, Func{DateTime})"/>; the backup is kept while the main file has lost what <paramref name="progressLost"/> calls progress.</summary>
    public static PrefsStore Open(string folder, Action<string> log, Func<DateTime> clock, PrefsProgressLost? progressLost) =>
        Open(folder, log, _ => clock(), progressLost: progressLost);

    /// <summary>As <see cref="Open(string, Action{string}, Func{DateTime})"/>, with the temp file's contents written by <paramref name="writeContents"/>.</summary>
    internal static PrefsStore Open(string folder, Action<string> log, Func<DateTime> clock, Action<Stream, ReadOnlyMemory<byte>> writeContents,
        PrefsProgressLost? progressLost = null) =>
        Open(folder, log, _ => clock(), writeContents, progressLost);

    /// <summary>
    /// Only another running copy holding the folder stops a start (<see cref="PrefsLockedException"/>). A folder that
    /// cannot be made or written to opens all the same: play goes on in memory, and every change tries to save again.
    /// </summary>
    private static PrefsStore Open(string folder, Action<string> log, Func<string, DateTime> stampFor,
        Action<Stream, ReadOnlyMemory<byte>>? writeContents = null, PrefsProgressLost? progressLost = null)
    {
        TryMakeFolder(folder, log);
        var folderLock = PrefsFolderLock.Acquire(folder);
        try
        {
            var setAside = new PrefsSetAside(folder, stampFor);
            var files = new PrefsFileWriter(folder, setAside, log, folderLock, writeContents);
            var loaded = new PrefsLoader(files, setAside, log, progressLost).Load();
            var store = new PrefsStore(loaded.Values, files, folderLock, log, progressLost, loaded);
            // After a fallback the main file is gone: write it again soon rather than falling back every start.
            // A folder that refuses writes is tried at once, so the player is told before any progress is made.
            if (loaded.NeedsWrite || !files.FolderTakesWrites())
                store.MarkChanged();
            return store;
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    private static void TryMakeFolder(string folder, Action<string> log)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"Prefs: the save folder {folder} cannot be made ({error.Message}); playing on, and every change tries again.");
        }
    }

    /// <summary>No file and no thread, for tests and headless runs.</summary>
    public static PrefsStore InMemory() =>
        new(new Dictionary<string, PrefsValue>(StringComparer.Ordinal), files: null, folderLock: null, log: _ => { });

    public string? Folder => _files?.Folder;

    public IReadOnlyCollection<string> Keys
    {
        get
        {
            lock (_gate)
                return _values.Keys.ToArray();
        }
    }

    public long ChangeVersion
    {
        get
        {
            lock (_gate)
                return _changeVersion;
        }
    }

    /// <summary>The newest version known to be on disk; in memory nothing is ever pending, so it follows the changes.</summary>
    public long DurableVersion
    {
        get
        {
            lock (_gate)
                return _files == null ? _changeVersion : _durableVersion;
        }
    }

    /// <summary>Null while saving works; set from the first failed write until a write succeeds again. Safe to read every frame.</summary>
    public PrefsSaveProblem? SaveProblem => _saveProblem;

    /// <summary>Completed file writes, so tests can see changes coalesce.</summary>
    internal int WriteCount
    {
        get
        {
            lock (_gate)
                return _writeCount;
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefsValueKind.Int, out var value) ? value.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefsValueKind.Float, out var value) ? value.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefsValueKind.String, out var value) ? value.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PrefsValue.OfInt(value));
    public void SetFloat(string key, float value) => Set(key, PrefsValue.OfFloat(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefsValue.OfString(value));
    }

    public bool HasKey(string key)
    {
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            ThrowIfDisposed();
            if (_values.Remove(key))
                MarkChangedLocked();
        }
    }

    public byte[]? ExportAll()
    {
        lock (_gate)
            return PrefsJson.Serialize(_values);
    }

    public bool ReplaceAll(ReadOnlyMemory<byte> exported)
    {
        if (!PrefsJson.TryParse(exported, out var values, out _)) return false;
        lock (_gate)
        {
            ThrowIfDisposed();
            _values.Clear();
            foreach (var pair in values) _values[pair.Key] = pair.Value;
            MarkChangedLocked();
        }
        return true;
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            ThrowIfDisposed();
            if (_values.Count == 0)
                return;
            _values.Clear();
            MarkChangedLocked();
        }
    }

    /// <summary>
    /// Blocks until every change made before the call is durably on disk (true) or writing it failed (false,
    /// with <see cref="SaveProblem"/> saying why); a failed save never throws, and the files on disk stay as they were.
    /// </summary>
    public bool Save()
    {
        if (_files == null)
            return true;
        lock (_gate)
        {
            ThrowIfDisposed();
            return WaitDurableLocked();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            // A failed last write was logged by the writer; quitting still releases the folder.
            if (_files != null)
                WaitDurableLocked();
            _disposed = true;
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _writerThread?.Join();
        _folderLock?.Dispose();
    }

    private bool TryGet(string key, PrefsValueKind kind, out PrefsValue value)
    {
        lock (_gate)
            return _values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PrefsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            ThrowIfDisposed();
            if (_values.TryGetValue(key, out var current) && current.SameAs(value))
                return;
            _values[key] = value;
            MarkChangedLocked();
        }
    }

    private void MarkChanged()
    {
        lock (_gate)
            MarkChangedLocked();
    }

    private void MarkChangedLocked()
    {
        _changeVersion++;
        Monitor.PulseAll(_gate);
    }

    private bool WaitDurableLocked()
    {
        var target = _changeVersion;
        // A failed write is not retried on its own; a save asks for one more try.
        if (_writeFailure != null)
        {
            _writeFailure = null;
            Monitor.PulseAll(_gate);
        }
        while (_durableVersion < target)
        {
            if (_writeFailure != null && _failedVersion >= target)
                return false;
            Monitor.Wait(_gate);
        }
        return true;
    }

    private bool HasWorkLocked() =>
        _durableVersion < _changeVersion && (_writeFailure == null || _changeVersion > _failedVersion);

    private void WriterLoop()
    {
        var files = _files!;
        while (true)
        {
            long version;
            lock (_gate)
            {
                while (!HasWorkLocked())
                {
                    if (_stopping)
                        return;
                    Monitor.Wait(_gate);
                }
                version = _changeVersion;
                // Copied into the same list every time: the writer makes almost nothing per save.
                _snapshot.Clear();
                _snapshot.AddRange(_values);
            }

            try
            {
                var rotated = files.Write(_json.Write(_snapshot), KeepBackup(files));
                TrackWritten(rotated, files);
                if (_saveProblem != null)
                    _log($"Prefs: saving to {files.MainPath} works again.");
                lock (_gate)
                {
                    _durableVersion = Math.Max(_durableVersion, version);
                    _writeCount++;
                    _writeFailure = null;
                    _saveProblem = null;
                    Monitor.PulseAll(_gate);
                }
            }
            catch (Exception error)
            {
                // One line per run of failures: a full disk fails every change until space is freed.
                if (_saveProblem == null)
                    _log($"Prefs: could not save to {files.MainPath}: {error.Message}; the files there are kept as they were, and every later change tries again.");
                lock (_gate)
                {
                    if (_saveProblem == null)
                        _failureRuns++;
                    _saveProblem = new PrefsSaveProblem(PrefsSaveProblem.KindOf(error), files.Folder, error.Message, _failureRuns);
                    _writeFailure = error;
                    _failedVersion = version;
                    Monitor.PulseAll(_gate);
                }
            }
        }
    }

    /// <summary>The main file becomes the backup at a save, unless it lost progress the backup has.</summary>
    private bool KeepBackup(PrefsFileWriter files)
    {
        var keep = _progressLost != null && _mainOnDisk != null && _backupOnDisk != null && _progressLost(_backupOnDisk, _mainOnDisk);
        if (keep && !_keepingBackup)
            _log($"Prefs: {files.MainPath} has lost progress that {files.BackupPath} holds; the backup is kept as it is.");
        _keepingBackup = keep;
        return keep;
    }

    private void TrackWritten(bool rotated, PrefsFileWriter files)
    {
        if (_progressLost == null)
            return;
        if (rotated)
            (_backupOnDisk, _mainOnDisk) = (_mainOnDisk, _backupOnDisk);
        (_mainOnDisk ??= new PrefsSnapshot()).CopyFrom(_snapshot);
        // A folder deleted and made again, or a backup that stays in the way, holds no backup to keep.
        if (!File.Exists(files.BackupPath))
            _backupOnDisk = null;
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
