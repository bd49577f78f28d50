using System.Buffers;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// The run's side of keeping a day: the file beside the save, its writer, and the day the writer
/// takes its copy from. The frame thread fills <see cref="Capture"/>; the writer copies under the
/// same lock and builds the file on its own thread, so keeping a day costs the frame nothing.
/// </summary>
public sealed class DayKeeping
{
    private readonly object _gate = new();
    private readonly DaySnapshot _front = new();
    private readonly DaySnapshot _back = new();
    private readonly ArrayBufferWriter<byte> _bytes = new(4096);
    private readonly MemoryStream _journalBytes = new(4096);
    private readonly System.Text.Json.Utf8JsonWriter _json;
    private bool _captured;

    public DayKeeping(IKeptFile file)
    {
        File = file;
        _json = DaySnapshot.NewWriter(_bytes);
        Writer = new KeptFileWriter(file, Produce);
    }

    /// <summary>A run not told where to keep its day (a headless run, a test) keeps it in memory; the program puts it beside the save.</summary>
    public static DayKeeping For(Engine engine) => new(new MemoryKeptFile());

    public IKeptFile File { get; }
    public KeptFileWriter Writer { get; }

    /// <summary>The keeper of the day scene being played, the last one made.</summary>
    public DayKeeper? Keeper;

    /// <summary>A snapshot the menu's "Continue the day" chose: the next day scene plays it back.</summary>
    public DaySnapshot? Pending;

    /// <summary>Where the day being kept began.</summary>
    public void Began(ulong random, ulong looks, byte[] save)
    {
        lock (_gate)
        {
            _front.RandomState = random;
            _front.LooksState = looks;
            _front.StartSave = save;
            _captured = false;
        }
    }

    /// <summary>Takes the day as it stands now (frame thread); <see cref="KeptFileWriter.Wake"/> then writes it.</summary>
    public void Capture(Engine engine, List<ObjectMotion> items)
    {
        lock (_gate)
        {
            var mark = engine.Journal.Take();
            _front.Journal = mark;
            _front.Summary.Read(engine, mark.Frames, items);
            _captured = true;
        }
    }

    private ReadOnlyMemory<byte>? Produce()
    {
        lock (_gate)
        {
            if (!_captured) return null;
            _front.Summary.CopyTo(_back.Summary);
            _back.Journal = _front.Journal;
            _back.RandomState = _front.RandomState;
            _back.LooksState = _front.LooksState;
            _back.StartSave = _front.StartSave;
        }
        // A run that never keeps a day (most tests) never makes the room.
        if (_journalBytes.Capacity < KeptFileWriter.CopyRoom)
        {
            _journalBytes.Capacity = KeptFileWriter.CopyRoom;
            _bytes.GetSpan(KeptFileWriter.CopyRoom);
        }
        _back.Write(_bytes, _journalBytes, _json);
        return _bytes.WrittenMemory;
    }

    /// <summary>The kept day, the main file first and then its backup; a copy that cannot be resumed is set aside with one log line.</summary>
    public DaySnapshot? Find()
    {
        // A day that just ended may still be taking its file with it.
        Writer.Flush();
        DaySnapshot? found = null;
        File.Read(bytes =>
        {
            found = DaySnapshot.Read(bytes, out var problem);
            return found is null ? problem : null;
        });
        return found;
    }
}
