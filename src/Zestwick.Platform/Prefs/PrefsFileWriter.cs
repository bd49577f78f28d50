namespace Zestwick.Platform.Prefs;

/// <summary>
/// Writes the prefs file so a kill at any instant leaves a whole old or new file:
/// temp file, fsync, replace (keeping the old file as the backup), fsync the folder.
/// </summary>
internal sealed class PrefsFileWriter
{
    private readonly Action<Stream, ReadOnlyMemory<byte>> _writeContents;

    /// <param name="writeContents">Puts the bytes into the open temp file; tests pass one that fails like a full disk.</param>
    public PrefsFileWriter(string folder, Action<Stream, ReadOnlyMemory<byte>>? writeContents = null)
    {
        Folder = folder;
        MainPath = Path.Combine(folder, PrefsStore.FileName);
        BackupPath = MainPath + ".bak";
        TempPath = MainPath + ".tmp";
        _writeContents = writeContents ?? ((stream, contents) => stream.Write(contents.Span));
    }

    public string Folder { get; }
    public string MainPath { get; }
    public string BackupPath { get; }
    public string TempPath { get; }

    public void Write(ReadOnlyMemory<byte> contents)
    {
        if (contents.Length > PrefsStore.MaxFileBytes)
            throw new IOException($"the save would be {contents.Length} bytes, more than the {PrefsStore.MaxFileBytes} a save may have");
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
