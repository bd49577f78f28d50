using System.Collections;
using System.Numerics;
using CsCheck;

namespace Zestwick.Platform.Tests.Routines;

/// <summary>
/// Drawn delays, repeat intervals and routine waits (plain routines and reusable bodies), each of which
/// must come on the first frame whose time reaches it and never twice in a frame. Frames last 1/128 s here, so every drawn time is exact in
/// binary and a time that lands on a frame boundary really is on it; the host's 1/120 s frames are held
/// to their boundaries by the hand-picked cases of <see cref="TimingTests"/>.
/// </summary>
public class TimeBoundaryTests
{
    private const float FrameSeconds = 1f / 128f;
    private const int Frames = 600;

    // Times are counted in ticks of 2^-14 s: a frame is 128 ticks at full speed, 64 at half speed.
    private const float TickSeconds = 1f / 16384f;

    private enum Kind { Once, Repeating, Routine, CallFromRoutine, RoutineFromStartHook, ReusedBody }

    /// <summary>Started after <see cref="Start"/> frames: a call after Delay (then every Interval), or a routine waiting each of Waits.</summary>
    private sealed record Timer(Kind Kind, int Start, int Delay, int Interval, int[] Waits)
    {
        public override string ToString() => $"{Kind} from frame {Start}: delay {Delay}, interval {Interval}, waits [{string.Join(", ", Waits)}] ticks";
    }

    // Some delays are none at all, many lie on a half-frame boundary (a whole frame at half speed), the rest anywhere.
    private static readonly Gen<int> Delay = Gen.Frequency(
        (1, Gen.Const(0)), (4, Gen.Int[0, 256].Select(halfFrames => halfFrames * 64)), (4, Gen.Int[0, 16384]));
    private static readonly Gen<int> Interval = Gen.OneOf(Gen.Int[1, 64].Select(halfFrames => halfFrames * 64), Gen.Int[16, 8192]);

    private static readonly Gen<Timer> OneTimer =
        Gen.Select(Gen.Enum<Kind>(), Gen.Int[0, 40], Delay, Interval, Delay.Array[1, 5],
            (kind, start, delay, interval, waits) => new Timer(kind, start, delay, interval, waits));

    private sealed class Clock : Behaviour
    {
        // One reusable body for every ReusedBody timer of a sample: runs that overlap get fresh ones.
        private readonly RoutineLoop<Run> _reused;

        public Clock() => _reused = new RoutineLoop<Run>(WaitStep);

        private record struct Run(int[] Waits, List<long> Resumed, int Next);

        public IEnumerator ReusedWaits(int[] waits, List<long> resumed) => _reused.Start(new Run(waits, resumed, 0));

        private bool WaitStep(RoutineLoop<Run> loop)
        {
            ref var run = ref loop.State;
            if (loop.StepIndex > 0) run.Resumed.Add(Engine.Time.FrameCount);
            if (run.Next == run.Waits.Length) return false;
            loop.WaitSeconds(run.Waits[run.Next++] * TickSeconds);
            return true;
        }

        public IEnumerator Waits(int[] waits, List<long> resumed, Action? then = null)
        {
            foreach (int wait in waits)
            {
                yield return new WaitSeconds(wait * TickSeconds);
                resumed.Add(Engine.Time.FrameCount);
            }
            then?.Invoke();
        }
    }

    /// <summary>Runs its action from the started hook, which comes before the frame's routine step.</summary>
    private sealed class OnStarted : Behaviour
    {
        public Action? action;

        protected override void OnStart() => action?.Invoke();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Every_delay_interval_and_wait_ends_on_the_first_frame_whose_time_reaches_it(float timeScale)
    {
        int ticksPerFrame = (int)(128 * timeScale);
        OneTimer.Array[1, 8].Sample(timers =>
        {
            var world = new TestWorld();
            world.Engine.Time.TimeScale = timeScale;
            var clock = world.Engine.CreateObject("clock").AddBehaviour<Clock>();
            var seen = timers.Select(_ => new List<long>()).ToArray();

            for (int frame = 0; frame <= Frames; frame++)
            {
                for (int i = 0; i < timers.Length; i++)
                    if (timers[i].Start == frame) Begin(clock, timers[i], seen[i]);
                if (frame < Frames) world.Engine.Step(FrameSeconds, new PointerState(Vector2.Zero, false));
            }

            for (int i = 0; i < timers.Length; i++)
                Assert.True(Expected(timers[i], ticksPerFrame).SequenceEqual(seen[i]),
                    $"{timers[i]} at time scale {timeScale}: came on frames [{string.Join(", ", seen[i])}], due on [{string.Join(", ", Expected(timers[i], ticksPerFrame))}]");
        }, iter: 150);
    }

    private static void Begin(Clock clock, Timer timer, List<long> seen)
    {
        void Note() => seen.Add(clock.Engine.Time.FrameCount);
        switch (timer.Kind)
        {
            case Kind.Once:
                clock.Invoke(Note, timer.Delay * TickSeconds);
                break;
            case Kind.Repeating:
                clock.InvokeRepeating(Note, timer.Delay * TickSeconds, timer.Interval * TickSeconds);
                break;
            case Kind.Routine:
                clock.StartRoutine(clock.Waits(timer.Waits, seen));
                break;
            case Kind.ReusedBody:
                clock.StartRoutine(clock.ReusedWaits(timer.Waits, seen));
                break;
            case Kind.RoutineFromStartHook:
                clock.Owner.Add(new OnStarted { action = () => clock.StartRoutine(clock.Waits(timer.Waits, seen)) });
                break;
            case Kind.CallFromRoutine:
                // Made inside the frame's routine step, before that frame's delayed calls run.
                clock.StartRoutine(clock.Waits(timer.Waits, seen, () => clock.Invoke(Note, timer.Delay * TickSeconds)));
                break;
        }
    }

    /// <summary>The frames the rule gives: each after the one before, the first whose time has reached what is due.</summary>
    private static List<long> Expected(Timer timer, int ticksPerFrame)
    {
        var frames = new List<long>();
        // A started hook runs in the next frame, before that frame's routines.
        long last = timer.Kind == Kind.RoutineFromStartHook ? timer.Start + 1 : timer.Start;
        switch (timer.Kind)
        {
            case Kind.Once:
                Add(frames, ref last, timer.Start, timer.Delay, ticksPerFrame);
                break;
            case Kind.Repeating:
                for (long due = timer.Delay; Add(frames, ref last, timer.Start, due, ticksPerFrame); due += timer.Interval) { }
                break;
            case Kind.Routine:
            case Kind.ReusedBody:
            case Kind.RoutineFromStartHook:
            case Kind.CallFromRoutine:
                foreach (int wait in timer.Waits)
                    if (!Add(frames, ref last, last, wait, ticksPerFrame)) return frames;
                if (timer.Kind == Kind.CallFromRoutine) Add(frames, ref last, last, timer.Delay, ticksPerFrame);
                break;
        }
        return frames;
    }

    /// <summary>The first frame after <paramref name="last"/> that is <paramref name="due"/> ticks or more past frame <paramref name="from"/>, if the run reaches it.</summary>
    private static bool Add(List<long> frames, ref long last, long from, long due, int ticksPerFrame)
    {
        long reached = ticksPerFrame == 0 ? (due == 0 ? from : long.MaxValue) : from + (due + ticksPerFrame - 1) / ticksPerFrame;
        long frame = Math.Max(last + 1, reached);
        if (frame > Frames) return false;
        frames.Add(frame);
        last = frame;
        return true;
    }
}
