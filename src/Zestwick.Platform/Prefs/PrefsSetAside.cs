using System.Globalization;

namespace Zestwick.Platform.Prefs;

/// <summary>Moves a damaged save, or a folder standing where a save file belongs, aside under a dated name it never shares.</summary>
internal sealed class PrefsSetAside
{
    private readonly string _folder;
    private readonly Func<string, DateTime> _stampFor;

    /// <param name="stampFor">The date for the new name, given the path being moved.</param>
    public PrefsSetAside(string folder, Func<string, DateTime> stampFor)
    {
        _folder = folder;
        _stampFor = stampFor;
    }

    /// <summary>True when something other than a file stands at <paramref name="path"/>, where only the store's own file may be.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path);

    /// <summary>Moves the file or folder and returns its new path; throws when the folder refuses the rename.</summary>
    public string Move(string path)
    {
        var stamp = _stampFor(path).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        // Two recoveries within one second must not collide with an earlier set-aside file.
        for (var attempt = 2; File.Exists(target) || Directory.Exists(target); attempt++)
            target = $"{path}.damaged-{stamp}-{attempt}";
        if (IsFolder(path))
            Directory.Move(path, target);
        else
            File.Move(path, target);
        DirectoryFlusher.Flush(_folder);
        return target;
    }

    /// <summary>As <see cref="Move"/>, but a folder that refuses the rename gives null and the reason instead of throwing.</summary>
    public string? TryMove(string path, out string refusal)
    {
        try
        {
            refusal = "";
            return Move(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            refusal = error.Message;
            return null;
        }
    }
}
