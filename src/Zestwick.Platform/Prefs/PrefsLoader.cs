namespace Zestwick.Platform.Prefs;

/// <summary>
/// Loads the main file, falls back to the backup, and moves any damaged file (or a folder standing at a file's
/// name) aside under a dated name so a bad save is never overwritten; each recovery logs exactly one line.
/// A whole temp file newer than the main file is the last save, never put in place: it is loaded, not deleted.
/// A folder that refuses the moves still opens; what could not be moved is moved before the next save.
/// </summary>
internal sealed class PrefsLoader
{
    private readonly PrefsFileWriter _files;
    private readonly PrefsSetAside _setAside;
    private readonly Action<string> _log;
    private readonly PrefsProgressLost? _progressLost;

    public PrefsLoader(PrefsFileWriter files, PrefsSetAside setAside, Action<string> log, PrefsProgressLost? progressLost = null)
    {
        _files = files;
        _setAside = setAside;
        _log = log;
        _progressLost = progressLost;
    }

    public PrefsLoadResult Load()
    {
        var main = Read(_files.MainPath);
        var backup = Read(_files.BackupPath);
        var temp = Read(_files.TempPath);
        if (temp.Values != null && (main.Values == null || temp.WrittenAt >= main.WrittenAt))
            return LoadUnfinishedSave(temp, main, backup);
        ClearTemp(temp);

        var mainName = PrefsStore.FileName;
        var backupName = Path.GetFileName(_files.BackupPath);

        if (main.Values != null)
        {
            // The next save turns the main file into the backup: a damaged backup must be out of the way first.
            if (backup is { Values: null, Missing: false })
            {
                _log(SetAsideDamagedBackup(backupName, backup.Problem));
                return Result(main.Values, needsWrite: false, main.Values, backupOnDisk: null);
            }
            return Result(main.Values, needsWrite: false, main.Values, backup.Values);
        }

        if (backup.Values != null)
        {
            if (main.Missing)
                _log($"Prefs: {mainName} is missing; loaded the backup {_files.BackupPath}.");
            else
                _log($"Prefs: {mainName} is damaged ({main.Problem}); {SetAsideDamagedMain()} and loaded the backup {_files.BackupPath}.");
            return Result(backup.Values, needsWrite: true, mainOnDisk: null, backup.Values);
        }

        if (main.Missing && backup.Missing)
            return Result(Empty(), needsWrite: false, mainOnDisk: null, backupOnDisk: null);

        string message;
        if (main.Missing)
            message = $"{mainName} is missing and {backupName} is damaged ({backup.Problem}); {SetAsideOrSay(_files.BackupPath)}";
        else if (backup.Missing)
            message = $"{mainName} is damaged ({main.Problem}) and there is no backup; {SetAsideDamagedMain()}";
        else
            message = $"{mainName} is damaged ({main.Problem}) and {backupName} is damaged ({backup.Problem}); " +
                      $"{SetAsideDamagedMain()}, and {SetAsideOrSay(_files.BackupPath)}";
        _log($"Prefs: {message}; starting with empty prefs.");
        return Result(Empty(), needsWrite: false, mainOnDisk: null, backupOnDisk: null);
    }

    /// <summary>The last save wrote its temp file whole but never got to make it the main file: it is the newest state there is.</summary>
    private PrefsLoadResult LoadUnfinishedSave(FileRead temp, FileRead main, FileRead backup)
    {
        var values = temp.Values!;
        var tempName = Path.GetFileName(_files.TempPath);
        if (main is { Values: null, Missing: false })
            _log($"Prefs: {PrefsStore.FileName} is damaged ({main.Problem}); {SetAsideDamagedMain()}.");
        var backupOnDisk = backup.Values;
        if (main.Values != null && backup is { Values: null, Missing: false })
            _log(SetAsideDamagedBackup(Path.GetFileName(_files.BackupPath), backup.Problem));

        var keepBackup = main.Values != null && backupOnDisk != null && _progressLost != null
                         && _progressLost(new PrefsSnapshot(backupOnDisk), new PrefsSnapshot(main.Values));
        try
        {
            var rotated = _files.InstallTemp(keepBackup);
            _log($"Prefs: {tempName} held a save newer than {PrefsStore.FileName} that was never put in its place; loaded it and made it {PrefsStore.FileName}.");
            return Result(values, needsWrite: false, values, rotated ? main.Values : backupOnDisk);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log($"Prefs: {tempName} held a save newer than {PrefsStore.FileName} that was never put in its place; loaded it, and it stays as it is until a save can replace {PrefsStore.FileName} ({error.Message}).");
            return Result(values, needsWrite: true, File.Exists(_files.MainPath) ? main.Values : null, backupOnDisk);
        }
    }

    /// <summary>A temp file that is not the newest save is a killed writer's unfinished one; a folder there is moved aside.</summary>
    private void ClearTemp(FileRead temp)
    {
        if (temp.Missing)
            return;
        if (temp.IsFolder)
        {
            _log($"Prefs: {_files.TempPath} is a folder; {SetAsideOrSay(_files.TempPath)}.");
            return;
        }
        if (temp.Values != null)
            _log($"Prefs: {_files.TempPath} is an unfinished save older than {PrefsStore.FileName}; deleted it.");
        _files.DeleteStaleTemp();
    }

    /// <summary>A backup that cannot be moved (a folder that refuses renames) must not keep a good save from opening.</summary>
    private string SetAsideDamagedBackup(string backupName, string problem)
    {
        var movedTo = _setAside.TryMove(_files.BackupPath, out var refusal);
        if (movedTo != null)
            return $"Prefs: {backupName} is damaged ({problem}); moved it to {movedTo}.";
        _files.KeepDamagedBackup();
        return $"Prefs: {backupName} is damaged ({problem}) and could not be moved aside ({refusal}); the next save moves it or replaces it.";
    }

    /// <summary>A damaged main file that the folder will not let go of stays as it is, and is moved before any save replaces it.</summary>
    private string SetAsideDamagedMain()
    {
        var movedTo = _setAside.TryMove(_files.MainPath, out var refusal);
        if (movedTo != null)
            return $"moved it to {movedTo}";
        _files.KeepDamagedMain();
        return $"it could not be moved aside ({refusal}), so it is moved before the next save";
    }

    private string SetAsideOrSay(string path)
    {
        var movedTo = _setAside.TryMove(path, out var refusal);
        if (movedTo != null)
            return $"moved it to {movedTo}";
        if (path == _files.BackupPath)
            _files.KeepDamagedBackup();
        return $"it could not be moved aside ({refusal})";
    }

    private static PrefsLoadResult Result(Dictionary<string, PrefsValue> values, bool needsWrite,
        Dictionary<string, PrefsValue>? mainOnDisk, Dictionary<string, PrefsValue>? backupOnDisk) =>
        new(values, needsWrite, Copy(mainOnDisk), Copy(backupOnDisk));

    private static Dictionary<string, PrefsValue>? Copy(Dictionary<string, PrefsValue>? values) =>
        values == null ? null : new Dictionary<string, PrefsValue>(values, StringComparer.Ordinal);

    private static Dictionary<string, PrefsValue> Empty() => new(StringComparer.Ordinal);

    /// <summary>Anything that stops a file from being read whole and decoded makes it damaged, whatever threw.</summary>
    private static FileRead Read(string path)
    {
        if (PrefsSetAside.IsFolder(path))
            return Damaged("it is a folder, not a file") with { IsFolder = true };
        byte[] bytes;
        DateTime writtenAt;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            // Checked before reading, so a huge file never has to fit in memory.
            if (stream.Length > PrefsStore.MaxFileBytes)
                return Damaged($"it is {stream.Length} bytes, more than the {PrefsStore.MaxFileBytes} a save may have");
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            writtenAt = File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new FileRead(null, Missing: true, "");
        }
        catch (Exception error)
        {
            return Damaged($"it cannot be read: {error.Message}");
        }

        return PrefsJson.TryParse(bytes, out var values, out var problem)
            ? new FileRead(values, Missing: false, "") { WrittenAt = writtenAt }
            : Damaged(problem);
    }

    private static FileRead Damaged(string problem) => new(null, Missing: false, problem);

    private sealed record FileRead(Dictionary<string, PrefsValue>? Values, bool Missing, string Problem)
    {
        public bool IsFolder { get; init; }
        public DateTime WrittenAt { get; init; }
    }
}
