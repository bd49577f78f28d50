namespace Zestwick.Platform.Prefs;

/// <summary>
/// A file kept beside the save with the save's own care (temp file, fsync, replace keeping a backup, a
/// damaged copy set aside under a dated name), written whole on another thread. The game says what it
/// holds; <see cref="Read"/> gives the newest copy the game accepts.
/// </summary>
public interface IKeptFile
{
    /// <summary>Writes <paramref name="contents"/> as the file's newest copy; false (logged) when the folder refuses.</summary>
    bool Write(ReadOnlyMemory<byte> contents);

    /// <summary>
    /// The newest copy <paramref name="problemOf"/> finds nothing wrong with (it returns null for a good copy),
    /// the main file first, then its backup; every copy refused is set aside with one log line. Null when none is left.
    /// </summary>
    byte[]? Read(Func<byte[], string?> problemOf);

    /// <summary>Removes the file, its backup and any unfinished copy.</summary>
    void Delete();

    /// <summary>Whether any copy lies there, read or not.</summary>
    bool Exists { get; }

    /// <summary>Moves every copy aside under a dated name, with one log line saying <paramref name="why"/>.</summary>
    void SetAside(string why);
}

/// <summary>A kept file that lives only in memory, for headless runs and tests; its two copies reuse their buffers, so a write makes nothing.</summary>
public sealed class MemoryKeptFile : IKeptFile
{
    private readonly object _gate = new();
    private byte[]? _main, _backup;
    private int _mainLength, _backupLength;

    public bool Exists { get { lock (_gate) return _main != null || _backup != null; } }

    public bool Write(ReadOnlyMemory<byte> contents)
    {
        lock (_gate)
        {
            // The old backup's buffer takes the new copy; the old main copy becomes the backup.
            // A copy grows as its day goes on: room for a busy day's from the start, and for twice as much
            // past that, so the buffers are seldom made again.
            var buffer = _backup is { } old && old.Length >= contents.Length ? old : new byte[Math.Max(contents.Length * 2, KeptFileWriter.CopyRoom)];
            contents.Span.CopyTo(buffer);
            (_backup, _backupLength) = (_main, _mainLength);
            (_main, _mainLength) = (buffer, contents.Length);
        }
        return true;
    }

    public byte[]? Read(Func<byte[], string?> problemOf)
    {
        byte[]? main, backup;
        lock (_gate)
        {
            main = _main?.AsSpan(0, _mainLength).ToArray();
            backup = _backup?.AsSpan(0, _backupLength).ToArray();
        }
        if (main != null && problemOf(main) == null) return main;
        if (backup != null && problemOf(backup) == null) return backup;
        return null;
    }

    public void Delete()
    {
        lock (_gate) _main = _backup = null;
    }

    /// <summary>Puts <paramref name="main"/> and <paramref name="backup"/> in place as they stand, for tests of what a start finds.</summary>
    public void Put(byte[]? main, byte[]? backup = null)
    {
        lock (_gate)
        {
            (_main, _mainLength) = (main?.ToArray(), main?.Length ?? 0);
            (_backup, _backupLength) = (backup?.ToArray(), backup?.Length ?? 0);
        }
    }

    /// <summary>Copies set aside, oldest first.</summary>
    public readonly List<byte[]> SetAsideCopies = new();

    /// <summary>Why each set-aside happened, oldest first.</summary>
    public readonly List<string> SetAsideReasons = new();

    public void SetAside(string why)
    {
        lock (_gate)
        {
            SetAsideReasons.Add(why);
            if (_main != null) SetAsideCopies.Add(_main.AsSpan(0, _mainLength).ToArray());
            if (_backup != null) SetAsideCopies.Add(_backup.AsSpan(0, _backupLength).ToArray());
            _main = _backup = null;
        }
    }

}

/// <summary>A kept file in a folder on disk.</summary>
public sealed class DiskKeptFile : IKeptFile
{
    private readonly PrefsFileWriter _files;
    private readonly PrefsSetAside _setAside;
    private readonly Action<string> _log;
    private readonly object _gate = new();
    private bool _failing;

    public DiskKeptFile(string folder, string fileName, Action<string> log, Func<DateTime>? clock = null)
    {
        _setAside = new PrefsSetAside(folder, clock is null ? path => File.GetLastWriteTime(path) : _ => clock());
        _files = new PrefsFileWriter(folder, _setAside, log, fileName: fileName);
        _log = log;
    }

    public string MainPath => _files.MainPath;
    public string BackupPath => _files.BackupPath;

    public bool Exists => File.Exists(_files.MainPath) || File.Exists(_files.BackupPath);

    public bool Write(ReadOnlyMemory<byte> contents)
    {
        lock (_gate)
        {
            try
            {
                _files.Write(contents);
                _failing = false;
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // One line per run of failures: a full disk fails every second until space is freed.
                if (!_failing) _log($"Could not write {_files.MainPath}: {error.Message}; trying again at the next write.");
                _failing = true;
                return false;
            }
        }
    }

    public byte[]? Read(Func<byte[], string?> problemOf)
    {
        lock (_gate)
        {
            _files.DeleteStaleTemp();
            return ReadOne(_files.MainPath, problemOf) ?? ReadOne(_files.BackupPath, problemOf);
        }
    }

    private byte[]? ReadOne(string path, Func<byte[], string?> problemOf)
    {
        if (!File.Exists(path) && !Directory.Exists(path)) return null;
        string? problem;
        byte[]? bytes = null;
        try
        {
            if (Directory.Exists(path)) problem = "a folder stands at its name";
            else if (new FileInfo(path).Length > PrefsStore.MaxFileBytes) problem = $"it is more than {PrefsStore.MaxFileBytes} bytes";
            else
            {
                bytes = File.ReadAllBytes(path);
                problem = problemOf(bytes);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = error.Message;
        }
        if (problem == null) return bytes;
        MoveAside(path, problem);
        return null;
    }

    public void SetAside(string why)
    {
        lock (_gate)
        {
            bool told = false;
            foreach (var path in new[] { _files.MainPath, _files.BackupPath })
                if (File.Exists(path))
                {
                    MoveAside(path, told ? null : why);
                    told = true;
                }
        }
    }

    private void MoveAside(string path, string? problem)
    {
        var movedTo = _setAside.TryMove(path, out var refusal);
        if (problem == null) return;
        _log(movedTo != null
            ? $"{path} could not be used ({problem}); set aside as {movedTo}."
            : $"{path} could not be used ({problem}) nor set aside ({refusal}); it is left where it is.");
    }

    public void Delete()
    {
        lock (_gate)
        {
            foreach (var path in new[] { _files.MainPath, _files.BackupPath, _files.TempPath })
            {
                try
                {
                    if (File.Exists(path)) File.Delete(path);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    _log($"Could not delete {path}: {error.Message}.");
                }
            }
            try { DirectoryFlusher.Flush(_files.Folder); }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        }
    }
}
