namespace Zestwick.Platform;

/// <summary>The debug log: plain text lines. The game never reads anything back from it.</summary>
public sealed class Log
{
    private readonly Action<string>? _sink;
    private readonly List<string> _recent = new();
    private const int RecentLimit = 500;

    public Log(Action<string>? sink = null) => _sink = sink;

    /// <summary>The last lines written, oldest first; for tests and the crash report.</summary>
    public IReadOnlyList<string> Recent => _recent;

    public void Info(string line)
    {
        if (_recent.Count == RecentLimit) _recent.RemoveAt(0);
        _recent.Add(line);
        _sink?.Invoke(line);
    }

    public bool Contains(string fragment)
    {
        foreach (var line in _recent)
            if (line.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }
}
