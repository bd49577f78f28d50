using System.Collections.Concurrent;
using Zestwick.Platform.Audio;
using Zestwick.Platform.Prefs;
using Zestwick.Platform.Services;

namespace Zestwick.Platform;

/// <summary>
/// The engine of one run: scene graph, time, input, overlaps, routines, tweens, scenes, templates,
/// the preferences store, random numbers, audio and services. A host drives it one frame at a time.
/// </summary>
public sealed class Engine
{
    private readonly List<Tween> _tweens = new(128);
    private readonly List<ParticleEmitter> _emitters = new(128);
    private readonly List<string> _errors = new();
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly bool _rethrow;
    private Tween[] _tweenBuffer = new Tween[128];
    private long _sequence;
    private int _areaIds;

    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Log = new Log(options.LogSink);
        Time = new GameTime();
        Camera = new Camera();
        Input = new InputState(Camera);
        Random = new GameRandom(options.Seed);
        VisualRandom = new GameRandom(options.Seed ^ 0x9E3779B97F4A7C15UL);
        Prefs = options.Prefs ?? new MemoryPrefs();
        Clips = options.Clips ?? new ClipLibrary([]);
        Audio = new AudioMixer(options.AudioOutput ?? new SilentAudioOutput(), Clips);
        Services = options.Services?.Invoke(Log) ?? ServiceSet.StandIns(Log);
        _rethrow = options.RethrowErrors;
        Drawing = new DrawOrder(this);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Physics = new Physics(this);
        Pointer = new PointerDispatcher(this);
        Scenes = new SceneManager(this);
        Templates = new Templates(this);
        _current = this;
    }

    // The only class-wide state of the platform: which engine this thread is running.
    [ThreadStatic] private static Engine? _current;

    /// <summary>
    /// The engine whose frame is running on this thread: set when an engine is made, at the start of
    /// each of its frames and by its other entry points that run game code (pause, quit, a scene
    /// loaded or a template made from outside a frame). Between frames it stays the last engine that
    /// ran here; a caller that drives several engines on one thread says which with <see cref="MakeCurrent"/>.
    /// </summary>
    public static Engine? Current => _current;

    /// <summary>Makes this the engine of this thread (see <see cref="Current"/>).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Makes this the engine of this thread until the scope ends, then gives the thread back its engine before.</summary>
    public CurrentScope Use()
    {
        var before = _current;
        _current = this;
        return new CurrentScope(before);
    }

    internal static void GiveBack(Engine? before) => _current = before;

    /// <summary>
    /// The game's own state of this run (its balances, progress, settings and the day being played).
    /// The platform keeps it for the game and never looks inside.
    /// </summary>
    public object? RunState { get; set; }

    public GameTime Time { get; }
    public InputState Input { get; }
    public Camera Camera { get; }
    public GameRandom Random { get; }

    /// <summary>A second generator for looks only (particles), so effects never change the game's draws.</summary>
    public GameRandom VisualRandom { get; }

    public IPrefs Prefs { get; }
    public ClipLibrary Clips { get; }
    public AudioMixer Audio { get; }
    public ServiceSet Services { get; }
    public Log Log { get; }
    public SceneManager Scenes { get; }
    public Templates Templates { get; }

    /// <summary>Faults caught in hooks this run, newest last.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Set when something asked the program to close (the device's quit).</summary>
    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal RoutineRunner Routines { get; }
    internal Physics Physics { get; }
    internal PointerDispatcher Pointer { get; }

    /// <summary>The share of particles effects emit (below 1 for players who want less motion on screen).</summary>
    public float ParticleDensity { get; set; } = 1f;

    public int RunningRoutines => Routines.RunningCount;
    public int AreaCount => Physics.AreaCount;

    /// <summary>One frame with the pointer as it is now and at most one back press (see <see cref="RunFrame"/>).</summary>
    public void Step(float unscaledDelta, PointerState pointer, bool backPressed = false)
    {
        if (!_inFrame)
            Journal.Add(JournalKind.Frame, (pointer.IsDown ? 1 : 0) | (backPressed ? 2 : 0), pointer.Position.X, pointer.Position.Y, unscaledDelta);
        Input.QueueState(pointer);
        if (backPressed) Input.QueueBack();
        RunFrame(unscaledDelta, pointer.Position);
    }

    /// <summary>
    /// One frame fed with every button edge and back press the host saw since its last frame, oldest
    /// first. They reach the game one per frame (see <see cref="InputState"/>), so none is lost.
    /// </summary>
    public void Step(float unscaledDelta, System.Numerics.Vector2 pointer, ReadOnlySpan<PointerEdge> edges, int backPresses = 0)
    {
        if (!_inFrame)
        {
            foreach (var edge in edges) Journal.Add(JournalKind.Edge, edge.Down ? 1 : 0, edge.Position.X, edge.Position.Y);
            Journal.Add(JournalKind.EdgeFrame, backPresses, pointer.X, pointer.Y, unscaledDelta);
        }
        foreach (var edge in edges) Input.QueueEdge(edge);
        for (int i = 0; i < backPresses; i++) Input.QueueBack();
        RunFrame(unscaledDelta, pointer);
    }

    /// <summary>
    /// One frame, always in this order: input (press, drag, release, enter) → answers posted from other
    /// threads → pending adds and removals, and started hooks → timed routines and delayed calls → tweens and particles → every-frame hooks
    /// (in the order the behaviours were first shown) → physics steps with overlap reports → a pending scene change, at the very end.
    /// </summary>
    private void RunFrame(float unscaledDelta, System.Numerics.Vector2 pointer)
    {
        _current = this;
        _inFrame = true;
        try { RunFrameSteps(unscaledDelta, pointer); }
        finally { _inFrame = false; }
        AfterFrame?.Invoke();
        if (_replay is { } replay)
        {
            _replay = null;
            Replay(replay);
        }
    }

    private void RunFrameSteps(float unscaledDelta, System.Numerics.Vector2 pointer)
    {
        Time.Advance(unscaledDelta);
        Input.Begin(pointer, Time.UnscaledDeltaTime);
        Pointer.Dispatch(Input);
        while (_posted.TryDequeue(out var action)) action();
        Lifecycle.ApplyPending();
        Routines.Step();
        StepTweens();
        StepEmitters();
        Lifecycle.RunUpdates();
        Physics.Advance(Time.DeltaTime);
        Scenes.ApplyRequests();
    }

    /// <summary>A key the host saw; keys reach the game one per frame.</summary>
    public void QueueKey(GameKey key)
    {
        if (!_inFrame) Journal.Add(JournalKind.Key, (int)key);
        Input.QueueKey(key);
    }

    /// <summary>A press of the controller in use; presses share the keys' queue and reach the game one per frame.</summary>
    public void QueuePad(PadButton button)
    {
        if (!_inFrame) Journal.Add(JournalKind.Pad, (int)button);
        Input.QueuePad(button);
    }

    /// <summary>
    /// What the host read of the controller in use this frame: its name (null for none), the buttons
    /// held (bits of <see cref="PadState.Bit"/>) and the left stick (y up). A stick leaning into a new
    /// direction is a press of it.
    /// </summary>
    public void PadLive(string? name, uint held, System.Numerics.Vector2 leftStick)
    {
        if (!_inFrame) Journal.AddPadLive(name, held, leftStick.X, leftStick.Y);
        Input.Pad.Live(name, held, leftStick);
    }

    /// <summary>A controller was plugged in or removed; <paramref name="wasInUse"/> tells that the one removed was the one in use.</summary>
    public void PadChanged(PadChange change, string name, bool wasInUse = false)
    {
        if (!_inFrame) Journal.Add(JournalKind.PadChange, (int)change, extra: wasInUse ? 1 : 0, text: name);
        Input.QueuePadChange(change, name, wasInUse);
    }

    /// <summary>The device's back key pressed by the game itself (a controller's back button), reaching the next frame.</summary>
    public void QueueBack()
    {
        if (!_inFrame) Journal.Add(JournalKind.Back);
        Input.QueueBack();
    }

    /// <summary>A tap at a screen point, pressed on the next frame and released on the one after; false while the button is held.</summary>
    public bool QueueTap(System.Numerics.Vector2 screen)
    {
        if (!_inFrame) Journal.Add(JournalKind.Tap, 0, screen.X, screen.Y);
        return Input.QueueTap(screen);
    }

    /// <summary>Lets go of a hold at a point of the caller's choosing, after sliding there (see <see cref="InputState"/>); false when nothing is held.</summary>
    public bool CancelHold(System.Numerics.Vector2 screen)
    {
        if (!_inFrame) Journal.Add(JournalKind.CancelHold, 0, screen.X, screen.Y);
        return Input.CancelHold(screen);
    }

    /// <summary>Creates an object under <paramref name="parent"/>, or as a root of the scene being built (else the active one).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        _current = this;
        var scene = parent?.Scene ?? Scenes.TargetForNewObjects;
        var obj = new SceneObject(this, name, scene) { Sequence = NextSequence() };
        Lifecycle.ObjectCreated(obj);
        if (parent is null) scene.AddRoot(obj);
        else obj.SetParent(parent);
        return obj;
    }

    /// <summary>Objects made inside the scope get their created hooks together when it ends.</summary>
    public BatchScope Batch()
    {
        Lifecycle.BeginBatch();
        return new BatchScope(Lifecycle);
    }

    /// <summary>The first active object with this name in any loaded scene or among the kept ones.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var obj in AllObjects())
            if (obj.Name == name && obj.ActiveInHierarchy) return obj;
        return null;
    }

    /// <summary>An object with this name, shown or hidden.</summary>
    public SceneObject? FindIncludingHidden(string name)
    {
        foreach (var obj in AllObjects())
            if (obj.Name == name && !obj.IsDestroyed) return obj;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var obj in AllObjects())
            if (obj.Tag == tag && obj.ActiveInHierarchy) return obj;
        return null;
    }

    public IEnumerable<T> FindBehaviours<T>(bool includeHidden = false) where T : class
    {
        foreach (var obj in AllObjects())
        {
            if (obj.IsDestroyed || (!includeHidden && !obj.ActiveInHierarchy)) continue;
            // By index: the list's interface enumerator of an empty list is one object shared by the whole
            // process, and games stepping on several threads would all write to it.
            var behaviours = obj.BehaviourList;
            for (int i = 0; i < behaviours.Count; i++)
                if (behaviours[i] is T t && !behaviours[i].IsDestroyedFlag) yield return t;
        }
    }

    /// <summary>Every object of the kept set and of each loaded scene, depth first.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var obj in Walk(Scenes.Persistent)) yield return obj;
        for (int i = 0; i < Scenes.Loaded.Count; i++)
            foreach (var obj in Walk(Scenes.Loaded[i])) yield return obj;
    }

    private static IEnumerable<SceneObject> Walk(Scene scene)
    {
        var stack = new Stack<SceneObject>();
        for (int i = scene.Roots.Count - 1; i >= 0; i--) stack.Push(scene.Roots[i]);
        while (stack.Count > 0)
        {
            var obj = stack.Pop();
            yield return obj;
            for (int i = obj.Children.Count - 1; i >= 0; i--) stack.Push(obj.Children[i]);
        }
    }

    /// <summary>
    /// Active objects in drawing order, back to front: world roots, then screen roots, each by
    /// order, then scene and creation; children by order, then sibling position, the negative
    /// orders behind their parent and the rest in front. Kept between frames and rebuilt only after
    /// a change that moves something in it; read it, do not keep it across frames.
    /// </summary>
    public IReadOnlyList<SceneObject> DrawOrder => Drawing.Objects;

    /// <summary>Copies <see cref="DrawOrder"/> into <paramref name="into"/>.</summary>
    public void CollectDrawOrder(List<SceneObject> into)
    {
        into.Clear();
        into.AddRange(Drawing.Objects);
    }

    internal DrawOrder Drawing { get; }

    /// <summary>
    /// Goes up whenever what <see cref="AllObjects"/>, <see cref="Find"/> or <see cref="FindBehaviours{T}"/>
    /// would give may differ: an object created, shown, hidden, re-parented, re-ordered, renamed or
    /// destroyed, a behaviour added, a scene loaded or unloaded. Equal readings mean those answers are
    /// the same, so a caller may keep them between frames.
    /// </summary>
    public long TreeVersion { get; private set; }

    /// <summary>A root was added, removed, reordered or moved to another layer.</summary>
    internal void RootsChanged()
    {
        TreeVersion++;
        Drawing.RootsChanged();
    }

    /// <summary>Something was shown, hidden, re-parented, re-ordered, given an area or destroyed.</summary>
    internal void DrawOrderChanged()
    {
        TreeVersion++;
        Drawing.Invalidate();
    }

    /// <summary>A behaviour was added or an object renamed: the tree's answers change, its drawing does not.</summary>
    internal void TreeChanged() => TreeVersion++;

    /// <summary>The front-most object with a live area under a point in screen units.</summary>
    public SceneObject? HitTest(System.Numerics.Vector2 screenPoint) => Pointer.HitTest(screenPoint);

    /// <summary>Runs <paramref name="action"/> on the main loop at the next frame (for answers from other threads).</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Tells every live behaviour that the application went to the background or came back.</summary>
    public void ApplicationPause(bool paused)
    {
        _current = this;
        if (!_inFrame) Journal.Add(JournalKind.Pause, paused ? 1 : 0);
        foreach (var b in LiveBehaviours())
        {
            try { b.CallApplicationPause(paused); }
            catch (Exception ex) { ReportError(b, "OnApplicationPause", ex); }
        }
    }

    /// <summary>Tells every live behaviour that the application is closing, then makes the store durable; never throws.</summary>
    public void ApplicationQuit()
    {
        _current = this;
        foreach (var b in LiveBehaviours())
        {
            try { b.CallApplicationQuit(); }
            catch (Exception ex) { ReportError(b, "OnApplicationQuit", ex); }
        }
        // A save that fails has already been logged by the store; the program still closes normally.
        try { Prefs.Save(); }
        catch (Exception ex) { Log.Info($"Could not save while quitting: {ex.GetType().Name}: {ex.Message}"); }
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>What the host fed this engine since the game last began its journal.</summary>
    public InputJournal Journal { get; } = new();

    private bool _inFrame;
    private InputJournal.Mark? _replay;

    /// <summary>Called once a frame has run whole, before any playback: the one moment between frames the game may read itself at.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>
    /// Plays <paramref name="lines"/> back right after the frame running now (or the next one), as fast as
    /// the engine steps: a scene loaded in this frame plays on as it did when the lines were written.
    /// </summary>
    public void ReplayAfterFrame(InputJournal.Mark lines, Action? done = null)
    {
        _replay = lines;
        _replayDone = done;
    }

    private Action? _replayDone;

    /// <summary>Told each of the game's own lines met in a playback, at the moment it was written.</summary>
    public Action<int>? ReplayNote { get; set; }

    /// <summary>True while recorded frames are being played back (sounds wait for the live game).</summary>
    public bool Replaying { get; private set; }

    private void Replay(InputJournal.Mark lines)
    {
        Replaying = true;
        Audio.Hushed = true;
        Span<PointerEdge> edges = stackalloc PointerEdge[16];
        int edgeCount = 0;
        try
        {
            for (int i = 0; i < lines.Count; i++)
            {
                ref readonly var line = ref lines.Entries[i];
                var at = new System.Numerics.Vector2(line.X, line.Y);
                switch (line.Kind)
                {
                    case JournalKind.Frame:
                        Step(line.Delta, new PointerState(at, (line.Value & 1) != 0), (line.Value & 2) != 0);
                        break;
                    case JournalKind.Edge:
                        if (edgeCount < edges.Length) edges[edgeCount++] = new PointerEdge(line.Value != 0, at);
                        break;
                    case JournalKind.EdgeFrame:
                        Step(line.Delta, at, edges[..edgeCount], line.Value);
                        edgeCount = 0;
                        break;
                    case JournalKind.Key: QueueKey((GameKey)line.Value); break;
                    case JournalKind.Pad: QueuePad((PadButton)line.Value); break;
                    case JournalKind.PadLive: PadLive(line.Text, (uint)line.Value, new System.Numerics.Vector2(line.X, line.Y)); break;
                    case JournalKind.PadChange: PadChanged((PadChange)line.Value, line.Text ?? "", line.Extra != 0); break;
                    case JournalKind.Back: QueueBack(); break;
                    case JournalKind.Tap: QueueTap(at); break;
                    case JournalKind.CancelHold: CancelHold(at); break;
                    case JournalKind.Pause: ApplicationPause(line.Value != 0); break;
                    case JournalKind.Note:
                        // Kept in the journal being written too, so a day resumed twice still meets it.
                        Journal.Note(line.Value);
                        ReplayNote?.Invoke(line.Value);
                        break;
                }
            }
        }
        finally
        {
            Replaying = false;
            Audio.Hushed = false;
        }
        var done = _replayDone;
        _replayDone = null;
        done?.Invoke();
    }

    private List<Behaviour> LiveBehaviours()
    {
        var list = new List<Behaviour>();
        foreach (var obj in AllObjects())
        {
            if (!obj.ActiveInHierarchy) continue;
            foreach (var b in obj.Behaviours)
                if (b.Awoken && b.IsActiveAndEnabled) list.Add(b);
        }
        return list;
    }

    /// <summary>
    /// A rule the game caught itself about to break, and refused: listed and logged like a hook's
    /// fault so the program plays on, and thrown where faults are rethrown (tests), so it is never silent.
    /// </summary>
    public void ReportRefused(Behaviour? where, string what) => ReportError(where, "refused", new InvalidOperationException(what));

    internal void ReportError(Behaviour? where, string hook, Exception ex)
    {
        string line = $"Error in {where?.ToString() ?? "engine"}.{hook}: {ex.GetType().Name}: {ex.Message}";
        _errors.Add(line);
        Log.Info(line);
        if (_rethrow) throw new HookException(line, ex);
    }

    internal long NextSequence() => ++_sequence;

    /// <summary>Areas are numbered per engine, so the order of overlap reports never depends on another game in the process.</summary>
    internal int NextAreaId() => ++_areaIds;

    internal void RegisterTween(Tween tween) => _tweens.Add(tween);

    internal void UnregisterTween(Tween tween) => _tweens.Remove(tween);

    internal void RegisterEmitter(ParticleEmitter emitter) => _emitters.Add(emitter);

    internal void UnregisterEmitter(ParticleEmitter emitter) => _emitters.Remove(emitter);

    private void StepTweens()
    {
        int count = _tweens.Count;
        if (_tweenBuffer.Length < count) _tweenBuffer = new Tween[Math.Max(count, _tweenBuffer.Length * 2)];
        _tweens.CopyTo(_tweenBuffer);
        for (int i = 0; i < count; i++)
        {
            var tween = _tweenBuffer[i];
            try { tween.Step(Time.DeltaTime, Time.UnscaledDeltaTime); }
            catch (Exception ex) { ReportError(tween, "tween", ex); }
        }
        Array.Clear(_tweenBuffer, 0, count);
    }

    private void StepEmitters()
    {
        for (int i = 0; i < _emitters.Count; i++)
        {
            var emitter = _emitters[i];
            if (emitter.Owner is { ActiveInHierarchy: true }) emitter.Step(Time.DeltaTime);
        }
    }
}

/// <summary>Gives the thread back the engine it ran before a <see cref="Engine.Use"/>.</summary>
public readonly struct CurrentScope : IDisposable
{
    private readonly Engine? _before;

    internal CurrentScope(Engine? before) => _before = before;

    public void Dispose() => Engine.GiveBack(_before);
}

/// <summary>Ends a batch of object creation.</summary>
public readonly struct BatchScope : IDisposable
{
    private readonly Lifecycle _lifecycle;

    internal BatchScope(Lifecycle lifecycle) => _lifecycle = lifecycle;

    public void Dispose() => _lifecycle.EndBatch();
}

/// <summary>A fault in a game hook, rethrown when the engine runs under test.</summary>
public sealed class HookException(string message, Exception inner) : Exception(message, inner);
