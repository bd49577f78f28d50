namespace Zestwick.Platform.Prefs;

/// <summary>
/// Writes the prefs file so a kill at any instant leaves a whole old or new file:
/// temp file, fsync, replace (keeping the old file as the backup), fsync the folder.
/// A folder standing at one of its paths is moved aside first, and a save folder deleted meanwhile is made again.
/// </summary>
internal sealed class PrefsFileWriter
{
    private readonly Action<Stream, ReadOnlyMemory<byte>> _writeContents;
    private readonly PrefsSetAside _setAside;
    private readonly PrefsFolderLock? _folderLock;
    private readonly Action<string> _log;
    private bool _damagedMainLeft;
    private bool _damagedBackupLeft;
    private bool _toldNoBackup;

    /// <param name="writeContents">Puts the bytes into the open temp file; tests pass one that fails like a full disk.</param>
    public PrefsFileWriter(string folder, PrefsSetAside setAside, Action<string> log, PrefsFolderLock? folderLock = null,
        Action<Stream, ReadOnlyMemory<byte>>? writeContents = null, string fileName = PrefsStore.FileName)
    {
        Folder = folder;
        MainPath = Path.Combine(folder, fileName);
        BackupPath = MainPath + ".bak";
        TempPath = MainPath + ".tmp";
        _setAside = setAside;
        _log = log;
        _folderLock = folderLock;
        _writeContents = writeContents ?? ((stream, contents) => stream.Write(contents.Span));
    }

    public string Folder { get; }
    public string MainPath { get; }
    public string BackupPath { get; }
    public string TempPath { get; }

    /// <summary>The loader found a damaged main file it could not move aside: it is moved before anything replaces it.</summary>
    public void KeepDamagedMain() => _damagedMainLeft = true;

    /// <summary>The same for a damaged backup; one that still cannot be moved is replaced by the save.</summary>
    public void KeepDamagedBackup() => _damagedBackupLeft = true;

    /// <summary>
    /// Writes <paramref name="contents"/> as the main file. With <paramref name="keepBackup"/> the old main file is
    /// replaced instead of becoming the backup. True when the old main file became the backup.
    /// </summary>
    public bool Write(ReadOnlyMemory<byte> contents, bool keepBackup = false)
    {
        if (contents.Length > PrefsStore.MaxFileBytes)
            throw new IOException($"the save would be {contents.Length} bytes, more than the {PrefsStore.MaxFileBytes} a save may have");
        var folderMadeAgain = MakeFolderIfGone();
        _folderLock?.BeforeWrite(folderMadeAgain);
        MoveFolderAside(TempPath);
        try
        {
            using var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
            _writeContents(stream, contents);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            // A half-written temp file only takes space from a disk that may already be full.
            TryDeleteTemp();
            throw;
        }
        return InstallTemp(keepBackup);
    }

    /// <summary>
    /// Makes the whole temp file the main file, the old main file becoming the backup unless <paramref name="keepBackup"/>.
    /// True when the old main file became the backup. Throws when the folder refuses, leaving the temp file where it is.
    /// </summary>
    public bool InstallTemp(bool keepBackup)
    {
        if ((_damagedMainLeft && File.Exists(MainPath)) || PrefsSetAside.IsFolder(MainPath))
        {
            var movedTo = _setAside.Move(MainPath);
            _damagedMainLeft = false;
            _log($"Prefs: moved {MainPath}, which could not be read, aside to {movedTo} before saving.");
        }

        if (_damagedBackupLeft && File.Exists(BackupPath) && _setAside.TryMove(BackupPath, out _) is { } backupMovedTo)
            _log($"Prefs: moved the damaged {BackupPath} aside to {backupMovedTo} before saving.");
        _damagedBackupLeft = false;

        var rotate = !keepBackup && File.Exists(MainPath);
        // A folder at the backup's name would fail every replace: out of the way, or this save keeps no backup.
        if (rotate && PrefsSetAside.IsFolder(BackupPath) && !MoveFolderAside(BackupPath, mustMove: false))
            rotate = false;

        if (rotate)
            File.Replace(TempPath, MainPath, BackupPath);
        else
            File.Move(TempPath, MainPath, overwrite: true);

        DirectoryFlusher.Flush(Folder);
        return rotate;
    }

    /// <summary>Whether the folder takes a new file now, tried with the temp file's name and removed again; the save is not touched.</summary>
    public bool FolderTakesWrites()
    {
        try
        {
            using (new FileStream(TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
            }
            File.Delete(TempPath);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A temp file left by a killed writer was never acknowledged as saved; one the folder will not let go of is overwritten by the next save.</summary>
    public void DeleteStaleTemp()
    {
        try
        {
            if (File.Exists(TempPath))
                File.Delete(TempPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log($"Prefs: could not delete the unfinished save {TempPath} ({error.Message}); the next save replaces it.");
        }
    }

    private bool MakeFolderIfGone()
    {
        if (Directory.Exists(Folder))
            return false;
        Directory.CreateDirectory(Folder);
        _log($"Prefs: the save folder {Folder} was gone; made it again.");
        return true;
    }

    /// <summary>False when a folder at <paramref name="path"/> could not be moved and <paramref name="mustMove"/> is off.</summary>
    private bool MoveFolderAside(string path, bool mustMove = true)
    {
        if (!PrefsSetAside.IsFolder(path))
            return true;
        if (mustMove)
        {
            _log($"Prefs: {path} is a folder; moved it aside to {_setAside.Move(path)}.");
            return true;
        }
        var movedTo = _setAside.TryMove(path, out var refusal);
        if (movedTo != null)
            _log($"Prefs: {path} is a folder; moved it aside to {movedTo}.");
        else if (!_toldNoBackup)
            _log($"Prefs: {path} is a folder that could not be moved aside ({refusal}); saving without a backup until it can.");
        _toldNoBackup = movedTo == null;
        return movedTo != null;
    }

    private void TryDeleteTemp()
    {
        try
        {
            File.Delete(TempPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left for the next start, which removes stale temp files.
        }
    }
}
