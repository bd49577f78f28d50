using System.Diagnostics;
using Zestwick.Game;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// A busy day (US level 8 unless another level is given, all equipment bought) played by the
/// autoplayer, headless. The frame figures are the engine and game step alone; the day's wall time
/// includes the player's thinking.
/// </summary>
internal static class DayBench
{
    public const int DefaultLevel = 8;
    private const int Days = 5;

    /// <summary>Every equipment level at its top, by country (the Italy fridge bought too).</summary>
    private static void BuyEverything(string country)
    {
        string[] keys = country == Country.Italy
            ? new[] { "ItalyPlateUpgrade", "OvenUpgrade", "ItalyCokeUpgrade" }
            : new[] { "PlateUpgrade", "GrillsUpgrade", "USCokeUpgrade" };
        foreach (var key in keys) SaveStore.SetScrambled(key, 2);
        if (country == Country.Italy) SaveStore.SetInt("Fridge", 1);
    }

    public static void Run(int level = DefaultLevel)
    {
        var frameMicros = new List<double>();
        long allocated = 0;
        long steadyFrames = 0;
        var dayMs = new List<double>();
        for (int day = 0; day < Days; day++)
        {
            var prefs = new MemoryPrefs();
            var engine = GameRun.Start(new GameStartOptions
            {
                Engine = new EngineOptions { Prefs = prefs, Seed = (ulong)(day + 1) },
                FirstScene = Country.SceneOf(level),
                Level = level,
            });
            BuyEverything(Country.KeyOf(level));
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
                long before = GC.GetAllocatedBytesForCurrentThread();
                long t0 = Stopwatch.GetTimestamp();
                host.Frame();
                double us = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
                long after = GC.GetAllocatedBytesForCurrentThread();
                // The first seconds of a scene warm up its caches; the rest of the day is steady.
                if (engine.Time.Time > 10.0 && day > 0)
                {
                    frameMicros.Add(us);
                    allocated += after - before;
                    steadyFrames++;
                }
            }
            dayMs.Add(Stopwatch.GetElapsedTime(dayStart).TotalMilliseconds);
        }
        frameMicros.Sort();
        Console.WriteLine($"scenario: day ({Country.KeyOf(level)} level {level}, full equipment, bell owned, {Days} days, {steadyFrames} steady frames)");
        Console.WriteLine($"frame_us_mean: {frameMicros.Average():0.00}");
        Console.WriteLine($"frame_us_p99: {frameMicros[(int)(frameMicros.Count * 0.99)]:0.00}");
        Console.WriteLine($"alloc_bytes_per_frame: {(double)allocated / steadyFrames:0.00}");
        Console.WriteLine($"day_wall_ms: {dayMs.Skip(1).Average():0.0}");
    }
}
