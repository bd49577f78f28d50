/*
 * Times how long the engine takes to step a busy scene with no window, and how that time grows
 * with the number of objects. Run takes the base figure from Measure, then repeats it on larger
 * scenes and divides each mean by the one before. Measure makes a fresh engine, fills it through
 * Build as the scene loads, runs unrecorded warm-up frames and then times each frame into a
 * FrameStats. Frame moves and presses the pointer by frame number alone, so each run gets the same
 * input.
 */
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Bench;

/// <summary>
/// A headless scene of a few hundred active objects (sprites, areas, routines, tweens, moving
/// reporters, a wandering finger), stepped for 10,000 steady-state frames; then the same scene at
/// twice, four and eight times the objects, to show how a frame grows with the scene.
/// </summary>
internal static class EngineBench
{
    private const int Objects = 400;
    /// <summary>
    /// Each size must be twice the one before it, and the first twice Objects, because Run prints
    /// the ratio of neighbouring means as growth per doubling.
    /// </summary>
    private static readonly int[] Sizes = [800, 1600, 3200];
    private const int WarmupFrames = 3000;
    private const int MeasuredFrames = 10_000;

    public static void Run()
    {
        var stats = Measure(Objects, out var engine);
        Console.WriteLine($"scenario: engine ({Objects} objects, {engine.AreaCount} areas, {engine.RunningRoutines} routines)");
        stats.Print();

        // n log n grows by a little over 2 a doubling (2.2 from 400 to 800, 2.1 from 1,600 to 3,200); n² by 4.
        double previous = stats.Mean;
        foreach (int size in Sizes)
        {
            var sized = Measure(size, out _);
            Console.WriteLine($"objects_{size}: frame_us_mean {sized.Mean:0.00}, growth per doubling x{sized.Mean / previous:0.00}, alloc_bytes_per_frame {sized.AllocPerFrame:0.00}");
            previous = sized.Mean;
        }
    }

    private static FrameStats Measure(int objects, out Engine engine)
    {
        var built = new Engine(new EngineOptions { Seed = 7 });
        built.Scenes.Register("Bench", _ => Build(built, objects));
        built.Scenes.LoadNow("Bench");
        var host = new HeadlessHost(built);

        for (int i = 0; i < WarmupFrames; i++) Frame(host, i);
        var stats = new FrameStats(MeasuredFrames);
        GC.Collect();
        stats.Begin();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            // Numbering goes on from the warm-up, so the pointer's path has no jump: frame 2970
            // pressed it, and the first measured frame, 3000, has 3000 % 90 = 30 and releases it.
            Frame(host, WarmupFrames + i);
            stats.Record(start);
        }
        stats.End();
        engine = built;
        return stats;
    }

    private static void Frame(HeadlessHost host, int frame)
    {
        float t = frame * HeadlessHost.FrameSeconds;
        host.MovePointer(new Vector2(MathF.Sin(t) * 7f, MathF.Cos(t * 0.7f) * 4f));
        if (frame % 90 == 0) host.PointerDown();
        if (frame % 90 == 30) host.PointerUp();
        host.Frame();
    }

    private static void Build(Engine engine, int objects)
    {
        for (int i = 0; i < objects; i++)
        {
            var obj = engine.CreateObject("thing" + i);
            // Columns run from -8 to 7.2 and rows start at -4.5, 20 objects to a row. More objects
            // add rows rather than crowd the grid: 400 end at y 4.05, 800 at 13.05.
            obj.LocalPosition = new Vector2((i % 20 - 10) * 0.8f, (i / 20 - 10) * 0.45f);
            obj.Order = i % 7;
            obj.SetVisual(new SpriteVisual("food/hotdog", new Vector2(0.6f, 0.6f)));
            var area = obj.AddArea(new Vector2(0.6f, 0.6f));
            area.ReportsOverlaps = i % 10 == 0;
            var mover = obj.AddBehaviour<Wanderer>();
            mover.Phase = i * 0.37f;
            mover.Moves = i % 10 == 0;
            if (i % 2 == 0) mover.StartRoutine(mover.Blink());
            if (i % 3 == 0)
                obj.Add(new TweenScale { From = Vector2.One, To = new Vector2(1.2f, 1.2f), Duration = 0.5f + i % 5 * 0.1f, Style = TweenStyle.PingPong }).PlayForward();
        }
    }

    /// <summary>Moves in a small circle, counts overlaps and presses, and blinks on a routine.</summary>
    private sealed class Wanderer : Behaviour
    {
        private readonly WaitSeconds _wait = new(0.25f);
        private Vector2 _home;
        public float Phase;
        public bool Moves;
        public int Overlaps;
        public int Presses;

        protected override void OnStart() => _home = Owner.LocalPosition;

        protected override void OnUpdate()
        {
            if (!Moves) return;
            float t = (float)Engine.Time.Time + Phase;
            // The offset is from the fixed home, so the path is a circle of radius 0.9 that
            // doesn't drift over thousands of frames.
            Owner.LocalPosition = _home + new Vector2(MathF.Cos(t), MathF.Sin(t)) * 0.9f;
        }

        protected override void OnOverlap(SceneObject other) => Overlaps++;

        protected override void OnPress() => Presses++;

        public IEnumerator Blink()
        {
            while (true)
            {
                // One wait object serves every round, so the loop doesn't allocate a new one for
                // each blink.
                yield return _wait;
                Owner.Alpha = Owner.Alpha > 0.9f ? 0.7f : 1f;
                yield return null;
            }
        }
    }
}
