using System.Numerics;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game.Tests.kitchen;

/// <summary>Random presses, drags and releases over many seeded US days, with the day's rules checked after every frame.</summary>
[Collection(GameCollection.Name)]
public class MonkeySoakTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int Days = 200;
    private const float MaxDaySeconds = 900f;

    [Fact]
    public void Two_hundred_monkey_days_keep_the_rules_and_all_end()
    {
        int frames = 0;
        for (int day = 0; day < Days; day++)
        {
            int level = 2 + day % 9;
            ulong seed = (ulong)(day + 1);
            var engine = GameRun.Start(new GameStartOptions
            {
                Engine = new EngineOptions { Prefs = new MemoryPrefs(), Seed = seed, RethrowErrors = true },
                FirstScene = Country.SceneOf(level),
                Level = level,
            });
            var host = new HeadlessHost(engine);
            var monkey = new Monkey(engine, new GameRandom(seed * 7919));
            int limit = (int)(MaxDaySeconds / HeadlessHost.FrameSeconds);
            bool ended = false;
            for (int i = 0; i < limit && !ended; i++)
            {
                monkey.Move(host);
                host.Frame();
                frames++;
                var handler = CustomerHandler._instance!;
                var display = UIManager._instance!;
                Assert.True(handler.availablePositions.Count == handler.availablePositions.Distinct().Count(),
                    $"day {day} (level {level}): a place is free twice: {string.Join(",", handler.availablePositions)}");
                Assert.True(handler.availablePositions.All(p => p is >= 0 and <= 4), $"day {day}: a place out of range");
                Assert.True(display.totalCoins >= 0, $"day {day}: coins below zero");
                ended = display.IsGameOver;
            }
            Assert.True(ended, $"day {day} (level {level}, seed {seed}) did not end within {MaxDaySeconds} s");
        }
        output.WriteLine($"{Days} days, {frames} frames");
    }

    /// <summary>A player who taps and drags anything at random (it leaves the pause button alone, so days go on).</summary>
    private sealed class Monkey(Engine engine, GameRandom random)
    {
        private readonly Queue<PointerState> _moves = new();
        private readonly List<SceneObject> _drawn = new();

        public void Move(HeadlessHost host)
        {
            if (_moves.Count == 0) Plan();
            var next = _moves.Count > 0 ? _moves.Dequeue() : new PointerState(host.Pointer, false);
            host.MovePointer(next.Position);
            if (next.IsDown) host.PointerDown();
            else host.PointerUp();
        }

        private void Plan()
        {
            if (random.Int(0, 3) == 0)
            {
                for (int i = random.Int(1, 20); i > 0; i--) _moves.Enqueue(new PointerState(RandomPoint(), false));
                return;
            }
            var from = Target();
            if (random.Int(0, 1) == 0)
            {
                _moves.Enqueue(new PointerState(from, true));
                for (int i = random.Int(0, 3); i > 0; i--) _moves.Enqueue(new PointerState(from, true));
                _moves.Enqueue(new PointerState(from, false));
                return;
            }
            var to = Target();
            int steps = random.Int(2, 25);
            _moves.Enqueue(new PointerState(from, true));
            for (int i = 1; i <= steps; i++) _moves.Enqueue(new PointerState(Vector2.Lerp(from, to, i / (float)steps), true));
            for (int i = random.Int(0, 5); i > 0; i--) _moves.Enqueue(new PointerState(to, true));
            _moves.Enqueue(new PointerState(to, false));
        }

        /// <summary>Half the time somewhere at random, half the time on something that takes presses.</summary>
        private Vector2 Target()
        {
            if (random.Int(0, 1) == 0) return RandomPoint();
            engine.CollectDrawOrder(_drawn);
            var pressable = _drawn.Where(o => o.Area is { Enabled: true } && !o.Name.StartsWith("pause", StringComparison.Ordinal) && o.Name != "blocker").ToList();
            if (pressable.Count == 0) return RandomPoint();
            var pick = pressable[random.Int(0, pressable.Count - 1)];
            var centre = pick.Area!.WorldBounds.Center;
            return pick.RootLayer == DrawLayer.Screen ? centre : engine.Camera.WorldToScreen(centre);
        }

        private Vector2 RandomPoint()
        {
            var p = new Vector2(random.Float(-ScreenSpace.Width / 2f, ScreenSpace.Width / 2f), random.Float(-ScreenSpace.Height / 2f, ScreenSpace.Height / 2f));
            // The pause button sits in the top right corner.
            return p.X > 7.6f && p.Y > 3.9f ? new Vector2(0f, p.Y) : p;
        }
    }
}
