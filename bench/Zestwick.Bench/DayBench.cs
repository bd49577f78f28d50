using System.Diagnostics;
using Zestwick.Game;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// A busy US day (level 8, all equipment bought) played by the autoplayer, headless. The frame
/// figures are the engine and game step alone; the day's wall time includes the player's thinking.
/// Steady frames are those after the first 10 s of a day, less the frame that ends it (it builds the
/// results); allocation is counted on all threads, with the worst frame beside the mean.
/// </summary>
internal static class DayBench
{
    private const int Level = 8;
    private const int Days = 5;

    public static void Run()
    {
        var frameMicros = new List<double>();
        var allocations = new FrameAllocations();
        long steadyFrames = 0;
        var dayMs = new List<double>();
        for (int day = 0; day < Days; day++)
        {
            var prefs = new MemoryPrefs();
            var engine = GameRun.Start(new GameStartOptions
            {
                Engine = new EngineOptions { Prefs = prefs, Seed = (ulong)(day + 1) },
                FirstScene = Country.SceneOf(Level),
                Level = Level,
            });
            SaveStore.SetScrambled("PlateUpgrade", 2);
            SaveStore.SetScrambled("GrillsUpgrade", 2);
            SaveStore.SetScrambled("USCokeUpgrade", 2);
            SaveStore.SetInt("Bell", 1);
            engine.Scenes.Reload();
            var host = new HeadlessHost(engine);
            host.Frame();
            var player = new AutoPlayer(engine, (ulong)(day + 1));
            long dayStart = Stopwatch.GetTimestamp();
            for (int i = 0; i < 240 * 120 && UIManager._instance is not { IsGameOver: true }; i++)
            {
                var finger = player.NextPointer();
                host.MovePointer(finger.Position);
                if (finger.IsDown) host.PointerDown();
                else host.PointerUp();
                allocations.BeforeFrame();
                long t0 = Stopwatch.GetTimestamp();
                host.Frame();
                double us = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
                long bytes = allocations.AfterFrame();
                // The first seconds of a scene warm up its caches and the last frame builds the results; the rest of the day is steady.
                bool closing = UIManager._instance is { IsGameOver: true };
                if (engine.Time.Time > 10.0 && day > 0 && !closing)
                {
                    frameMicros.Add(us);
                    allocations.Count(bytes);
                    steadyFrames++;
                }
            }
            dayMs.Add(Stopwatch.GetElapsedTime(dayStart).TotalMilliseconds);
        }
        frameMicros.Sort();
        Console.WriteLine($"scenario: day (US level {Level}, full equipment, bell owned, {Days} days, {steadyFrames} steady frames)");
        Console.WriteLine($"frame_us_mean: {frameMicros.Average():0.00}");
        Console.WriteLine($"frame_us_p99: {frameMicros[(int)(frameMicros.Count * 0.99)]:0.00}");
        allocations.Print(steadyFrames);
        Console.WriteLine($"day_wall_ms: {dayMs.Skip(1).Average():0.0}");
    }
}
