using System.Diagnostics;
using Zestwick.Game;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Bench;

/// <summary>
/// A busy day (US level 8 unless another is given, all equipment bought) played by the autoplayer, headless. The frame
/// figures are the engine and game step alone; the day's wall time includes the player's thinking.
/// Played twice: back to back, as fast as the machine goes, and paced, each frame after a sleep to
/// the next 1/120 s as the real game runs (caches go cold between frames, so a frame costs more).
/// Steady frames are those after the first 10 s of a day, less the frame that ends it (it builds the
/// results); allocation is counted on all threads, with the worst frame beside the mean, once the
/// runtime's own first work has been done (see <see cref="SettleRuntime"/>), and apart for the thread
/// that runs the frames.
/// </summary>
internal static class DayBench
{
    private const int Days = 5;
    private const int MaxFrames = 240 * 120;
    /// <summary>The paced run covers this much of a day's game time (in real time, so it is kept short).</summary>
    private const double PacedSeconds = 40;
    /// <summary>The first seconds of a scene warm up its caches; the rest of the day is steady.</summary>
    private const double SteadyAfter = 10;

    public static void Run(int level = BusyDay.Level)
    {
        var backToBack = new Measure();
        var dayMs = new List<double>();
        for (int day = 0; day < Days; day++)
        {
            // The first day compiles the game's code; it is played but left out of every figure.
            var measure = day == 0 ? new Measure() : backToBack;
            long dayStart = Stopwatch.GetTimestamp();
            Play(level, (ulong)(day + 1), measure, paced: false, MaxFrames);
            if (day > 0) dayMs.Add(Stopwatch.GetElapsedTime(dayStart).TotalMilliseconds);
            if (day == 0) SettleRuntime();
        }
        var paced = new Measure();
        Play(level, Days + 1, paced, paced: true, (int)(PacedSeconds * 120));

        Console.WriteLine($"scenario: day ({Country.KeyOf(level)} level {level}, full equipment, bell owned; {Days} days back to back, the first left out of every figure as JIT warm-up, " +
                          $"{backToBack.Count} steady frames; then {PacedSeconds:0} s of a day paced at 120 fps, {paced.Count} steady frames)");
        Console.WriteLine($"frame_us_mean: {backToBack.Mean:0.00}");
        Console.WriteLine($"frame_us_p99: {backToBack.P99:0.00}");
        backToBack.Allocations.Print(backToBack.Count);
        Console.WriteLine($"day_wall_ms: {dayMs.Average():0.0}");
        Console.WriteLine($"paced_frame_us_mean: {paced.Mean:0.00}");
        Console.WriteLine($"paced_frame_us_p99: {paced.P99:0.00}");
        Console.WriteLine($"paced_alloc_bytes_per_frame: {(paced.Count > 0 ? (double)paced.Allocations.Total / paced.Count : 0):0.00}");
        Console.WriteLine($"save_write_alloc_bytes: {SaveWriteBytes(level)}");
    }

    /// <summary>
    /// Two full collections after the warm-up day. The runtime trims its shared array pools on its
    /// finalizer thread after the first young collections of a process and after every full one (a few
    /// hundred bytes each time); the player's own garbage would otherwise bring those first collections
    /// into the measured days, at a random frame.
    /// </summary>
    private static void SettleRuntime()
    {
        for (int i = 0; i < 2; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    /// <summary>
    /// The frames above keep the save in memory; the game writes it to disk after every change from a
    /// thread of its own. This is what one such write allocates, the busy day's save on a real folder.
    /// </summary>
    private static long SaveWriteBytes(int level)
    {
        var folder = Directory.CreateTempSubdirectory("zestwick-bench-save").FullName;
        try
        {
            using var store = PrefsStore.Open(folder, _ => { });
            BusyDay.Equip(store, level);
            foreach (var tier in Achievements.All) store.SetInt(tier.CounterKey, 5);
            const int Writes = 200;
            for (int i = 0; i < 20; i++) Write(store, i);
            long before = GC.GetTotalAllocatedBytes(precise: true);
            for (int i = 0; i < Writes; i++) Write(store, 100 + i);
            return (GC.GetTotalAllocatedBytes(precise: true) - before) / Writes;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Write(PrefsStore store, int served)
    {
        store.SetInt(SaveKeys.CustomerServed, served);
        store.Save();
    }

    private static void Play(int level, ulong seed, Measure measure, bool paced, int frames)
    {
        var prefs = new MemoryPrefs();
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = prefs, Seed = seed },
            FirstScene = Country.SceneOf(level),
            Level = level,
        });
        BusyDay.Equip(prefs, level);
        engine.Scenes.Reload();
        var host = new HeadlessHost(engine);
        host.Frame();
        var player = new AutoPlayer(engine, seed);
        var pacer = paced ? new Pacer() : null;
        for (int i = 0; i < frames && UIManager._instance is not { IsGameOver: true }; i++)
        {
            pacer?.WaitForNextFrame();
            var finger = player.NextPointer();
            host.MovePointer(finger.Position);
            if (finger.IsDown) host.PointerDown();
            else host.PointerUp();
            measure.Allocations.BeforeFrame();
            long t0 = Stopwatch.GetTimestamp();
            host.Frame();
            double us = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            long bytes = measure.Allocations.AfterFrame();
            bool closing = UIManager._instance is { IsGameOver: true };
            if (engine.Time.Time > SteadyAfter && !closing) measure.Add(us, bytes);
        }
    }

    /// <summary>Sleeps to the next 1/120 s boundary: mostly in the kernel, the last stretch spinning, as the window's frame limiter does.</summary>
    private sealed class Pacer
    {
        private static readonly long Period = Stopwatch.Frequency / 120;
        private long _next = Stopwatch.GetTimestamp();

        public void WaitForNextFrame()
        {
            _next += Period;
            long now = Stopwatch.GetTimestamp();
            if (_next < now)
            {
                _next = now;
                return;
            }
            double ms = (_next - now) * 1000.0 / Stopwatch.Frequency;
            if (ms > 1.5) Thread.Sleep(TimeSpan.FromMilliseconds(ms - 1.0));
            while (Stopwatch.GetTimestamp() < _next) Thread.SpinWait(20);
        }
    }

    private sealed class Measure
    {
        private readonly List<double> _micros = new();

        public FrameAllocations Allocations { get; } = new();
        public int Count => _micros.Count;
        public double Mean => _micros.Count > 0 ? _micros.Average() : 0;

        public double P99
        {
            get
            {
                if (_micros.Count == 0) return 0;
                var sorted = _micros.ToArray();
                Array.Sort(sorted);
                return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))];
            }
        }

        public void Add(double micros, long allocated)
        {
            _micros.Add(micros);
            Allocations.Count(allocated);
        }
    }
}
