namespace Zestwick.Platform;

/// <summary>
/// Everything a host fed an engine since the journal began, frame by frame: played back into an engine
/// that starts where this one started (same scene, same random positions), it gives the same game.
/// Lines are only ever added, so another thread may read the ones a <see cref="Mark"/> covers while
/// more are written; a full buffer is copied into one twice as big, and marks taken before keep the old one.
/// </summary>
public sealed class InputJournal
{
    /// <summary>Room for a whole day at one line a frame, so a day's frames never grow the buffer.</summary>
    public const int StartCapacity = 1 << 15;

    private JournalEntry[] _entries = Array.Empty<JournalEntry>();
    private int _count;
    private string? _lastPadName;
    private uint _lastPadHeld;
    private float _lastStickX, _lastStickY;
    private bool _padSeen;

    /// <summary>Lines are being written.</summary>
    public bool Recording { get; private set; }

    /// <summary>Frames stepped since the journal began.</summary>
    public int Frames { get; private set; }

    public int Count => _count;

    /// <summary>The lines written so far and the frames they cover, safe to read on another thread.</summary>
    public readonly record struct Mark(JournalEntry[] Entries, int Count, int Frames);

    public Mark Take() => new(_entries, _count, Frames);

    /// <summary>Forgets what was written and starts again at frame 0.</summary>
    public void Begin()
    {
        // A new buffer, never the old one: a mark of the last day may still be read on another thread.
        if (_entries.Length < StartCapacity || _count > 0) _entries = new JournalEntry[Math.Max(StartCapacity, _entries.Length)];
        _count = 0;
        Frames = 0;
        _padSeen = false;
        Recording = true;
    }

    public void End() => Recording = false;

    /// <summary>Writes a line of the game's own (see <see cref="JournalKind.Note"/>).</summary>
    public void Note(int what) => Add(JournalKind.Note, what);

    internal void Add(JournalKind kind, int value = 0, float x = 0f, float y = 0f, float delta = 0f, int extra = 0, string? text = null)
    {
        if (!Recording) return;
        if (_count == _entries.Length)
        {
            var bigger = new JournalEntry[Math.Max(StartCapacity, _entries.Length * 2)];
            Array.Copy(_entries, bigger, _count);
            _entries = bigger;
        }
        ref var line = ref _entries[_count];
        line.Frame = Frames;
        line.Kind = kind;
        line.Value = value;
        line.Extra = extra;
        line.X = x;
        line.Y = y;
        line.Delta = delta;
        line.Text = text;
        _count++;
        if (kind is JournalKind.Frame or JournalKind.EdgeFrame) Frames++;
    }

    /// <summary>The host reads the controller every frame; only a change is written.</summary>
    internal void AddPadLive(string? name, uint held, float stickX, float stickY)
    {
        if (!Recording) return;
        if (_padSeen && ReferenceEquals(name, _lastPadName) && held == _lastPadHeld && stickX == _lastStickX && stickY == _lastStickY) return;
        _padSeen = true;
        _lastPadName = name;
        _lastPadHeld = held;
        _lastStickX = stickX;
        _lastStickY = stickY;
        Add(JournalKind.PadLive, (int)held, stickX, stickY, text: name);
    }
}
