namespace Zestwick.Platform.Tests.Prefs;

/// <summary>
/// The disk under a test's save folder: writes go through whole until <see cref="FailWith"/> is set, then,
/// like a disk that fills up mid-write, part of the file goes out and the write fails. Shared by the store's
/// tests and the game's save-notice tests.
/// </summary>
internal sealed class FailingDisk
{
    /// <summary>The error code of a full disk on Linux (ENOSPC).</summary>
    public const int NoSpaceLeft = 28;

    public Exception? FailWith { get; set; }

    public static IOException Full() => new("No space left on device", NoSpaceLeft);

    public void Write(Stream stream, ReadOnlyMemory<byte> contents)
    {
        if (FailWith is null)
        {
            stream.Write(contents.Span);
            return;
        }
        stream.Write(contents.Span[..(contents.Length / 2)]);
        throw FailWith;
    }
}
