using System.Globalization;

namespace Zestwick.Platform.Prefs;

/// <summary>
/// Loads the main file, falls back to the backup, and moves any damaged file aside under a dated name
/// so a bad save is never overwritten; each recovery logs exactly one line.
/// </summary>
internal sealed class PrefsLoader
{
    private readonly PrefsFileWriter _files;
    private readonly Action<string> _log;
    private readonly Func<string, DateTime> _stampFor;

    /// <param name="stampFor">The date for a damaged file's new name, given that file's path.</param>
    public PrefsLoader(PrefsFileWriter files, Action<string> log, Func<string, DateTime> stampFor)
    {
        _files = files;
        _log = log;
        _stampFor = stampFor;
    }

    public PrefsLoadResult Load()
    {
        var main = Read(_files.MainPath);
        var backup = Read(_files.BackupPath);
        var mainName = PrefsStore.FileName;
        var backupName = Path.GetFileName(_files.BackupPath);

        if (main.Values != null)
        {
            // The next save turns the main file into the backup: a damaged backup must be out of the way first.
            if (backup is { Values: null, Missing: false })
                _log(SetAsideDamagedBackup(backupName, backup.Problem));
            return new PrefsLoadResult(main.Values, FromBackup: false);
        }

        if (backup.Values != null)
        {
            if (main.Missing)
            {
                _log($"Prefs: {mainName} is missing; loaded the backup {_files.BackupPath}.");
            }
            else
            {
                var movedTo = SetAside(_files.MainPath);
                _log($"Prefs: {mainName} is damaged ({main.Problem}); moved it to {movedTo} and loaded the backup {_files.BackupPath}.");
            }
            return new PrefsLoadResult(backup.Values, FromBackup: true);
        }

        if (main.Missing && backup.Missing)
            return new PrefsLoadResult(new Dictionary<string, PrefsValue>(StringComparer.Ordinal), FromBackup: false);

        string message;
        if (main.Missing)
        {
            message = $"{mainName} is missing and {backupName} is damaged ({backup.Problem}); moved it to {SetAside(_files.BackupPath)}";
        }
        else if (backup.Missing)
        {
            message = $"{mainName} is damaged ({main.Problem}) and there is no backup; moved it to {SetAside(_files.MainPath)}";
        }
        else
        {
            var mainMovedTo = SetAside(_files.MainPath);
            var backupMovedTo = SetAside(_files.BackupPath);
            message = $"{mainName} is damaged ({main.Problem}) and {backupName} is damaged ({backup.Problem}); " +
                      $"moved them to {mainMovedTo} and {backupMovedTo}";
        }
        _log($"Prefs: {message}; starting with empty prefs.");
        return new PrefsLoadResult(new Dictionary<string, PrefsValue>(StringComparer.Ordinal), FromBackup: false);
    }

    /// <summary>A backup that cannot be moved (a folder that refuses renames) must not keep a good save from opening.</summary>
    private string SetAsideDamagedBackup(string backupName, string problem)
    {
        try
        {
            return $"Prefs: {backupName} is damaged ({problem}); moved it to {SetAside(_files.BackupPath)}.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"Prefs: {backupName} is damaged ({problem}) and could not be moved aside ({error.Message}); the next save replaces it.";
        }
    }

    /// <summary>Anything that stops a file from being read whole and decoded makes it damaged, whatever threw.</summary>
    private static FileRead Read(string path)
    {
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            // Checked before reading, so a huge file never has to fit in memory.
            if (stream.Length > PrefsStore.MaxFileBytes)
                return Damaged($"it is {stream.Length} bytes, more than the {PrefsStore.MaxFileBytes} a save may have");
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (FileNotFoundException)
        {
            return new FileRead(null, Missing: true, "");
        }
        catch (Exception error)
        {
            return Damaged($"it cannot be read: {error.Message}");
        }

        return PrefsJson.TryParse(bytes, out var values, out var problem)
            ? new FileRead(values, Missing: false, "")
            : Damaged(problem);
    }

    private static FileRead Damaged(string problem) => new(null, Missing: false, problem);

    private string SetAside(string path)
    {
        var stamp = _stampFor(path).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        // Two recoveries within one second must not collide with an earlier set-aside file.
        for (var attempt = 2; File.Exists(target); attempt++)
            target = $"{path}.damaged-{stamp}-{attempt}";
        File.Move(path, target);
        DirectoryFlusher.Flush(_files.Folder);
        return target;
    }

    private sealed record FileRead(Dictionary<string, PrefsValue>? Values, bool Missing, string Problem);
}
