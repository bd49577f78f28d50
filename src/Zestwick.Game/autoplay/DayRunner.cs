using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>What one day played by the autoplayer came to.</summary>
public sealed record DayReport(int Level, ulong Seed, int Coins, int Target, bool Ended, int Served, int Customers, float SecondsPlayed)
{
    public bool Won => Ended && Coins >= Target;
    public bool Expert => Ended && Coins >= LevelManager.ExpertScore(Target);
}

/// <summary>Plays whole days headless with the autoplayer, one frame at a time.</summary>
public static class DayRunner
{
    public const float MaxSeconds = 240f;

    /// <summary>Starts a fresh run on a day scene of <paramref name="level"/> and plays it to its result.</summary>
    public static DayReport Play(int level, ulong seed, IPrefs? prefs = null, Action<Engine, HeadlessHost>? everyFrame = null, IServingPlan? plan = null)
    {
        var engine = StartRun(level, seed, prefs);
        return PlayLoaded(engine, new HeadlessHost(engine), seed, everyFrame, plan);
    }

    /// <summary>
    /// Starts a fresh run on a day of <paramref name="level"/> and has the built-in player play it with
    /// keys alone, one key every <paramref name="keyFrames"/> frames.
    /// </summary>
    public static (DayReport Report, KeyboardPlayer Player) PlayByKeys(int level, ulong seed, IPrefs prefs, int keyFrames = KeyboardPlayer.HumanKeyFrames,
        bool arrowsOnly = false)
    {
        var engine = StartRun(level, seed, prefs);
        var host = new HeadlessHost(engine);
        var player = new KeyboardPlayer(engine, seed) { KeyFrames = keyFrames, StationKeys = !arrowsOnly };
        int frames = (int)(MaxSeconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames && UIManager._instance is not { IsGameOver: true }; i++)
        {
            player.Step();
            host.Frame();
        }
        return (Report(engine, level, seed), player);
    }

    /// <summary>
    /// Starts a fresh run on a day of <paramref name="level"/> and has the built-in player play it with
    /// a controller alone, one press every <paramref name="pressFrames"/> frames.
    /// </summary>
    public static (DayReport Report, PadPlayer Player) PlayByPad(int level, ulong seed, IPrefs prefs, int pressFrames = PadPlayer.HumanPressFrames)
    {
        var engine = StartRun(level, seed, prefs);
        var host = new HeadlessHost(engine);
        var player = new PadPlayer(engine, seed) { PressFrames = pressFrames };
        int frames = (int)(MaxSeconds / HeadlessHost.FrameSeconds);
        for (int i = 0; i < frames && UIManager._instance is not { IsGameOver: true }; i++)
        {
            player.Step();
            host.Frame();
        }
        return (Report(engine, level, seed), player);
    }

    /// <summary>Plays the day scene that is loaded now until its result shows.</summary>
    public static DayReport PlayLoaded(Engine engine, HeadlessHost host, ulong seed, Action<Engine, HeadlessHost>? everyFrame = null, IServingPlan? plan = null)
    {
        var day = new DayInPlay(engine, host, seed, plan);
        while (day.Step()) everyFrame?.Invoke(engine, host);
        return day.Report!;
    }

    /// <summary>Starts a fresh run on a day scene of <paramref name="level"/>, for the caller to play frame by frame (see <see cref="DayInPlay"/>).</summary>
    public static DayInPlay Start(int level, ulong seed, IPrefs? prefs = null, IKeptFile? dayFile = null)
    {
        var engine = StartRun(level, seed, prefs, dayFile);
        return new DayInPlay(engine, new HeadlessHost(engine), seed);
    }

    private static Engine StartRun(int level, ulong seed, IPrefs? prefs, IKeptFile? dayFile = null) => GameRun.Start(new GameStartOptions
    {
        DayFile = dayFile,
        Engine = new EngineOptions { Prefs = prefs ?? new MemoryPrefs(), Seed = seed, RethrowErrors = true },
        FirstScene = Country.SceneOf(level),
        Level = level,
    });

    internal static DayReport Report(Engine engine, int level, ulong seed)
    {
        var display = UIManager._instance;
        var handler = CustomerHandler._instance;
        return new DayReport(level, seed, display?.totalCoins ?? 0, LevelManager._instance?.CurrentTarget ?? 0,
            display?.IsGameOver ?? false, display?.n_Customer_served ?? 0, handler?.noOfCustomers ?? 0, (float)engine.Time.Time);
    }
}

/// <summary>
/// A day the autoplayer plays one frame per <see cref="Step"/>, until its result shows. Each step
/// makes its engine the current one, so days of several engines may be stepped in turn on one thread.
/// </summary>
public sealed class DayInPlay
{
    private readonly AutoPlayer _player;
    private readonly ulong _seed;
    private readonly int _level;
    private int _framesLeft = (int)(DayRunner.MaxSeconds / HeadlessHost.FrameSeconds);

    public DayInPlay(Engine engine, HeadlessHost host, ulong seed, IServingPlan? plan = null)
    {
        Engine = engine;
        Host = host;
        _seed = seed;
        _player = new AutoPlayer(engine, seed);
        if (plan is not null) _player.WithFixedPlan(plan);
        _level = RunState.Of(engine).levelNo;
    }

    public Engine Engine { get; }
    public HeadlessHost Host { get; }

    /// <summary>What the day came to, once it is over; null before.</summary>
    public DayReport? Report { get; private set; }

    /// <summary>One frame of play; false once the day is over (its result shows, or its time ran out).</summary>
    public bool Step()
    {
        if (Report is not null) return false;
        Engine.MakeCurrent();
        if (_framesLeft == 0 || UIManager._instance is { IsGameOver: true })
        {
            // The finger comes off the screen, so whoever plays on starts from a clean touch.
            Host.PointerUp();
            Host.Frame();
            Report = DayRunner.Report(Engine, _level, _seed);
            return false;
        }
        var finger = _player.NextPointer();
        Host.MovePointer(finger.Position);
        if (finger.IsDown) Host.PointerDown();
        else Host.PointerUp();
        Host.Frame();
        _framesLeft--;
        return true;
    }
}
