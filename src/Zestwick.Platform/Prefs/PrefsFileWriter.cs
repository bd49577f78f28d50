namespace Zestwick.Platform.Prefs;

/// <summary>
/// Writes the prefs file so a kill at any instant leaves a whole old or new file:
/// temp file, fsync, replace (keeping the old file as the backup), fsync the folder.
/// </summary>
internal sealed class PrefsFileWriter
{
    public PrefsFileWriter(string folder)
    {
        Folder = folder;
        MainPath = Path.Combine(folder, PrefsStore.FileName);
        BackupPath = MainPath + ".bak";
        TempPath = MainPath + ".tmp";
    }

    public string Folder { get; }
    public string MainPath { get; }
    public string BackupPath { get; }
    public string TempPath { get; }

    public void Write(byte[] contents)
    {
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(MainPath))
            File.Replace(TempPath, MainPath, BackupPath);
        else
            File.Move(TempPath, MainPath);

        DirectoryFlusher.Flush(Folder);
    }

    /// <summary>A temp file left by a killed writer was never acknowledged as saved.</summary>
    public void DeleteStaleTemp()
    {
        if (File.Exists(TempPath))
            File.Delete(TempPath);
    }
}
