using Zestwick.Game;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Soak;

/// <summary>How one monkey day went: its level and seed, how long it ran, and the first rule it broke.</summary>
public sealed record SoakResult(int Day, int Level, ulong Seed, int Frames, bool Ended, string? Failure, float AfterClock = 0f)
{
    public bool Passed => Ended && Failure is null;

    public override string ToString() =>
        $"day {Day} (level {Level}, seed {Seed}): " + (Failure ?? (Ended ? $"ended after {Frames} frames" : $"did not end within {Frames} frames"));
}

/// <summary>One seeded day of random play: day d plays the built level <see cref="Levels"/>[d % their count] with seed d + 1.</summary>
public static class SoakDay
{
    /// <summary>The levels of every kitchen that is built, in order.</summary>
    public static readonly int[] Levels = Country.Keys.SelectMany(key => Enumerable.Range(Country.FirstLevel(key), 10)).ToArray();

    /// <summary>Longer than any day can last: the clock, the start, the longest walk-out and stacks left lying.</summary>
    public const float MaxDaySeconds = 900f;

    public static int LevelOf(int day) => Levels[day % Levels.Length];
    public static ulong SeedOf(int day) => (ulong)day + 1;

    public static SoakResult Play(int day) => Play(day, LevelOf(day));

    /// <summary>Day <paramref name="day"/>'s seed on a given level (a day found when the soak covered other levels replays on its own).</summary>
    public static SoakResult Play(int day, int level)
    {
        ulong seed = SeedOf(day);
        var engine = GameRun.Start(new GameStartOptions
        {
            Engine = new EngineOptions { Prefs = new MemoryPrefs(), Seed = seed, RethrowErrors = true },
            FirstScene = Country.SceneOf(level),
            Level = level,
        });
        var host = new HeadlessHost(engine);
        var monkey = new Monkey(engine, new GameRandom(seed * 7919));
        int limit = (int)(MaxDaySeconds / HeadlessHost.FrameSeconds);
        int frames = 0;
        DayRules? rules = null;
        try
        {
            rules = new DayRules(engine);
            for (; frames < limit; frames++)
            {
                if (UIManager._instance is { IsGameOver: true }) return new SoakResult(day, level, seed, frames, true, null, rules.RunningSinceClockOut);
                monkey.Move(host);
                host.Frame();
                if (rules.Check() is { } broken) return new SoakResult(day, level, seed, frames, false, $"frame {frames}: {broken}");
            }
        }
        catch (Exception e)
        {
            return new SoakResult(day, level, seed, frames, false, $"frame {frames}: {e.GetType().Name}: {e.Message}");
        }
        return new SoakResult(day, level, seed, frames, UIManager._instance is { IsGameOver: true }, null, rules?.RunningSinceClockOut ?? 0f);
    }
}
