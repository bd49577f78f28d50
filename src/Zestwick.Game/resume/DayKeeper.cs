using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Keeps the day of its scene in <c>day.json</c>: every 0.9 s of play, when the window loses the
/// focus and when the game quits. A day that ends, or is left for another scene, takes its file with it.
/// A day begun from a kept one plays the kept frames back first, then waits for a tap.
/// </summary>
public sealed class DayKeeper : Behaviour
{
    /// <summary>Frames between two writes: a little under a second of play, so that with the write's own time a crash loses at most a second.</summary>
    public const int FramesPerWrite = 108;

    /// <summary>The journal note of the "Tap to continue" curtain going up.</summary>
    public const int CurtainNote = 1;

    private readonly List<ObjectMotion> _items = new(DaySummary.MaxItems);
    private DayKeeping? _keeping;
    private DaySnapshot? _resuming;
    private bool _finished, _quitting, _itemsFound;
    private int _framesSeen;
    private readonly Action _afterFrame;

    public DayKeeper() => _afterFrame = AfterFrame;

    /// <summary>Frames of this day that ran with time going (a paused frame, such as one under the curtain, is not counted).</summary>
    public int PlayedFrames { get; private set; }

    /// <summary>The keeper of the day scene of <paramref name="engine"/>, or null outside a day.</summary>
    public static DayKeeper? Of(Engine engine) => RunState.Of(engine).Keeping?.Keeper is { IsAlive: true } keeper ? keeper : null;

    /// <summary>
    /// Called as a day scene is built, before anything of it draws a random number: a resumed day takes
    /// the kept positions, a new one has its start written down, and the journal begins.
    /// </summary>
    public static void BeginDay(Engine engine, string scene)
    {
        var keeping = Keeping(engine);
        if (keeping.Pending is { } resumed && resumed.Summary.Scene == scene)
        {
            engine.Random.State = resumed.RandomState;
            engine.VisualRandom.State = resumed.LooksState;
            keeping.Began(resumed.RandomState, resumed.LooksState, resumed.StartSave);
        }
        else
        {
            keeping.Pending = null;
            keeping.Began(engine.Random.State, engine.VisualRandom.State, engine.Prefs.ExportAll() ?? Array.Empty<byte>());
        }
        engine.Journal.Begin();
        engine.CreateObject("DayKeeper").AddBehaviour<DayKeeper>();
    }

    public static DayKeeping Keeping(Engine engine) => RunState.Of(engine).Keeping ??= DayKeeping.For(engine);

    protected override void OnCreated()
    {
        _keeping = Keeping(Engine);
        _keeping.Keeper = this;
        _resuming = _keeping.Pending;
        _keeping.Pending = null;
        Engine.ReplayNote = OnNote;
        Engine.AfterFrame = _afterFrame;
        if (_resuming is { } resumed) Engine.ReplayAfterFrame(resumed.Journal, Resumed);
    }

    private void FindItems()
    {
        if (_itemsFound) return;
        _itemsFound = true;
        foreach (var item in Engine.FindBehaviours<ObjectMotion>(includeHidden: true))
            if (_items.Count < DaySummary.MaxItems) _items.Add(item);
    }

    /// <summary>The kept frames have played: the day must stand where it was kept, else it starts over.</summary>
    private void Resumed()
    {
        var kept = _resuming!;
        _resuming = null;
        FindItems();
        var now = new DaySummary();
        now.Read(Engine, Engine.Journal.Frames, _items);
        if (kept.Summary.DifferenceFrom(now) is { } difference)
        {
            _keeping!.File.SetAside($"the kept day does not play back to where it was kept ({difference}); the day starts over");
            _finished = true;
            Engine.Prefs.ReplaceAll(kept.StartSave);
            Engine.Journal.End();
            Scenes.Reload();
            return;
        }
        Engine.Journal.Note(CurtainNote);
        ResumeCurtain.Show(Engine);
    }

    private void OnNote(int what)
    {
        if (what == CurtainNote) ResumeCurtain.Show(Engine);
    }

    /// <summary>A whole frame has run: the day is read here, at the same moment a playback stops at.</summary>
    private void AfterFrame()
    {
        // The frame that built the scene belongs to the scene before: only the day's own frames count.
        if (!IsAlive || Engine.Journal.Frames == _framesSeen) return;
        _framesSeen = Engine.Journal.Frames;
        if (Engine.Time.DeltaTime > 0f) PlayedFrames++;
        if (_finished || Engine.Replaying) return;
        if (RunState.Of(Engine).Day.Display is { IsGameOver: true })
        {
            Finish();
            return;
        }
        if (Engine.Journal.Frames > 0 && Engine.Journal.Frames % FramesPerWrite == 0) Keep();
    }

    private void Keep()
    {
        FindItems();
        _keeping!.Capture(Engine, _items);
        _keeping.Writer.Wake();
    }

    /// <summary>The day's coins are in the save now: once it is on disk, the kept day goes.</summary>
    private void Finish()
    {
        _finished = true;
        Engine.Journal.End();
        _keeping!.Writer.DeleteAfter(Engine.Prefs.Save);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !_finished && !Engine.Replaying) Keep();
    }

    protected override void OnApplicationQuit()
    {
        _quitting = true;
        if (_finished) return;
        Keep();
        _keeping!.Writer.Flush();
    }

    protected override void OnDestroyed()
    {
        if (Engine.ReplayNote == OnNote) Engine.ReplayNote = null;
        if (Engine.AfterFrame == _afterFrame) Engine.AfterFrame = null;
        if (_quitting || _keeping is null) return;
        if (!_finished)
        {
            // Left through the pause panel (again, another level, the menu): that day is over.
            _finished = true;
            Engine.Journal.End();
            _keeping.Writer.Delete();
        }
    }
}
