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

/// <summary>One seeded day of random play: day d plays the covered level d % (their count), with seed d + 1.</summary>
public static class SoakDay
{
    /// <summary>The levels of the kitchens that are built, in the order the days go through them.</summary>
    public static readonly int[] CoveredLevels = [.. Enumerable.Range(1, 20), .. Enumerable.Range(31, 10)];

    public static int Levels => CoveredLevels.Length;

    /// <summary>Longer than any day can last: the clock, the start, the longest walk-out and stacks left lying.</summary>
    public const float MaxDaySeconds = 900f;

    public static int LevelOf(int day) => CoveredLevels[day % Levels];
    public static ulong SeedOf(int day) => (ulong)day + 1;

    public static SoakResult Play(int day) => Play(day, LevelOf(day));

    /// <summary>Day <paramref name="day"/>'s seed on a level of the caller's choice (a day found on an earlier cover of levels).</summary>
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
