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
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = prefs ?? new MemoryPrefs(), Seed = seed, RethrowErrors = true },
            FirstScene = Country.SceneOf(level),
            Level = level,
        });
        return PlayLoaded(engine, new HeadlessHost(engine), seed, everyFrame, plan);
    }

    /// <summary>
    /// Starts a fresh run on a day of <paramref name="level"/> and has the built-in player play it with
    /// keys alone, one key every <paramref name="keyFrames"/> frames.
    /// </summary>
    public static (DayReport Report, KeyboardPlayer Player) PlayByKeys(int level, ulong seed, IPrefs prefs, int keyFrames = KeyboardPlayer.HumanKeyFrames,
        bool arrowsOnly = false)
    {
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = prefs, Seed = seed, RethrowErrors = true },
            FirstScene = Country.SceneOf(level),
            Level = level,
        });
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
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = prefs, Seed = seed, RethrowErrors = true },
            FirstScene = Country.SceneOf(level),
            Level = level,
        });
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

    private static DayReport Report(Engine engine, int level, ulong seed)
    {
        var display = UIManager._instance;
        var handler = CustomerHandler._instance;
        return new DayReport(level, seed, display?.totalCoins ?? 0, LevelManager._instance?.CurrentTarget ?? 0,
            display?.IsGameOver ?? false, display?.n_Customer_served ?? 0, handler?.noOfCustomers ?? 0, (float)engine.Time.Time);
    }

    /// <summary>Plays the day scene that is loaded now until its result shows.</summary>
    public static DayReport PlayLoaded(Engine engine, HeadlessHost host, ulong seed, Action<Engine, HeadlessHost>? everyFrame = null, IServingPlan? plan = null)
    {
        var player = new AutoPlayer(engine, seed);
        if (plan is not null) player.WithFixedPlan(plan);
        int frames = (int)(MaxSeconds / HeadlessHost.FrameSeconds);
        int level = LevelManager.levelNo;
        for (int i = 0; i < frames; i++)
        {
            if (UIManager._instance is { IsGameOver: true }) break;
            var finger = player.NextPointer();
            host.MovePointer(finger.Position);
            if (finger.IsDown) host.PointerDown();
            else host.PointerUp();
            host.Frame();
            everyFrame?.Invoke(engine, host);
        }
        // The finger comes off the screen, so whoever plays on starts from a clean touch.
        host.PointerUp();
        host.Frame();
        return Report(engine, level, seed);
    }
}
