using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The built-in player with its hands on the keys or a controller: it decides as <see cref="AutoPlayer"/>
/// does (taps only, since neither can drag), and does each tap it decides on with presses, at most one
/// every <see cref="PressFrames"/> frames, planned over what each press would do now (the ring's own
/// answers). The pointer is never used.
/// </summary>
public abstract class PressingPlayer<TPress> where TPress : struct, Enum
{
    /// <summary>A person's pace: a press every quarter of a second.</summary>
    public const int HumanPressFrames = 30;

    /// <summary>Frames a press's tap takes to land (the press is read, the tap's press, its release), before the next move is thought out.</summary>
    private const int SettleFrames = 4;

    /// <summary>The most presses one tap may take before the player gives it up.</summary>
    public const int MostPressesPerTap = 24;

    protected readonly Engine engine;
    private readonly AutoPlayer _decider;
    private readonly Queue<Vector2> _taps = new();
    private SceneObject? _target;
    private int _pressesForTarget;
    private int _cooldown;
    private bool _wasDown;
    private KeyboardPlay? _play;

    protected PressingPlayer(Engine engine, ulong seed, IServingPlan? plan)
    {
        this.engine = engine;
        _decider = new AutoPlayer(engine, seed, plan) { TapsOnly = true, ThinkFrames = 0 };
    }

    /// <summary>Frames between two presses.</summary>
    public int PressFrames { get; set; } = HumanPressFrames;

    public int PressesDone { get; private set; }
    public int TapsDone { get; private set; }

    /// <summary>Taps the presses could not do (nothing there, or too far for the ring), which the player gave up.</summary>
    public int TapsGivenUp { get; private set; }

    /// <summary>What the given-up taps were aimed at, by name.</summary>
    public Dictionary<string, int> GivenUpOn { get; } = new();

    private void GaveUp(string what)
    {
        TapsGivenUp++;
        GivenUpOn[what] = GivenUpOn.GetValueOrDefault(what) + 1;
    }

    /// <summary>How many presses of each kind were made, for a look at how the player played.</summary>
    public Dictionary<TPress, int> PressCounts { get; } = new();

    /// <summary>Call once before each frame; it makes at most one press.</summary>
    public void Step()
    {
        if (_cooldown > 0)
        {
            _cooldown--;
            // The last press's tap has landed: the next move can be thought out while the hand comes back.
            if (_target is null && _taps.Count == 0 && _cooldown < PressFrames - SettleFrames) AskForMove();
            return;
        }
        if (Play is not { } play) return;
        for (int tries = 0; tries < 4; tries++)
        {
            if (_target is null && !NextTarget()) return;
            var press = NextPress(play, _target!);
            if (IsNone(press) || _pressesForTarget >= MostPressesPerTap)
            {
                GaveUp(_target!.Name);
                _target = null;
                continue;
            }
            Send(press);
            PressesDone++;
            PressCounts[press] = PressCounts.GetValueOrDefault(press) + 1;
            _cooldown = PressFrames - 1;
            _pressesForTarget++;
            if (Taps(press))
            {
                TapsDone++;
                _target = null;
            }
            return;
        }
    }

    /// <summary>The press that gets nearer to tapping the target now; none when no press can.</summary>
    protected abstract TPress NextPress(KeyboardPlay play, SceneObject target);

    /// <summary>The presses that tap (the others only move the ring).</summary>
    protected abstract bool Taps(TPress press);

    protected abstract void Send(TPress press);

    private static bool IsNone(TPress press) => EqualityComparer<TPress>.Default.Equals(press, default);

    private KeyboardPlay? Play
    {
        get
        {
            if (_play is null || _play.Owner.IsDestroyed)
                foreach (var play in engine.FindBehaviours<KeyboardPlay>()) _play = play;
            return _play;
        }
    }

    /// <summary>Takes the next tap the deciding player wants; asks it for a move when none is waiting.</summary>
    private bool NextTarget()
    {
        if (_taps.Count == 0) AskForMove();
        while (_taps.Count > 0)
        {
            var at = _taps.Dequeue();
            // A message that goes on at any tap is what a tap anywhere was for.
            if (KeyboardPlay.WaitingMessage() is { } message)
            {
                _target = message;
                _pressesForTarget = 0;
                return true;
            }
            if (engine.HitTest(at) is { } hit)
            {
                _target = hit;
                _pressesForTarget = 0;
                return true;
            }
            GaveUp("(nothing there)");
        }
        return false;
    }

    /// <summary>Lets the deciding player think for one frame; whatever taps its move makes are kept, in order.</summary>
    private void AskForMove()
    {
        var finger = _decider.NextPointer();
        Note(finger);
        while (_decider.Busy) Note(_decider.NextPointer());
    }

    private void Note(PointerState finger)
    {
        if (finger.IsDown && !_wasDown) _taps.Enqueue(finger.Position);
        _wasDown = finger.IsDown;
    }

    /// <summary>The first of <paramref name="moves"/> on the shortest walk of the ring to the kitchen place, found over what each would do now; none when it cannot get there.</summary>
    protected static TMove FirstStepTowards<TMove>(KeyboardPlay play, int goal, (TMove Move, GameKey Arrow)[] moves) where TMove : struct
    {
        var firstStep = new Dictionary<int, int>();
        var queue = new Queue<int>();
        queue.Enqueue(play.KitchenOrdinal);
        firstStep[play.KitchenOrdinal] = -1;
        while (queue.Count > 0)
        {
            int at = queue.Dequeue();
            for (int m = 0; m < moves.Length; m++)
            {
                if (MoveAfter(play, moves[m].Arrow, at) is not { } next || firstStep.ContainsKey(next.Ordinal)) continue;
                int first = firstStep[at] < 0 ? m : firstStep[at];
                if (next.Ordinal == goal) return moves[first].Move;
                firstStep[next.Ordinal] = first;
                queue.Enqueue(next.Ordinal);
            }
        }
        return default;
    }

    /// <summary>Where a move puts the ring from a kitchen place: an arrow's step, or (Tab and Shift+Tab standing for the controller's triggers) a station's.</summary>
    private static FocusSpot? MoveAfter(KeyboardPlay play, GameKey move, int at) => move switch
    {
        GameKey.Tab => play.StationAfter(+1, at),
        GameKey.BackTab => play.StationAfter(-1, at),
        _ => play.KitchenAfter(move, at),
    };

    /// <summary>Which way round a list walked one step a press reaches <paramref name="to"/> sooner from <paramref name="from"/> (-1: from nowhere): +1 or -1.</summary>
    protected static int ShorterWay(int from, int to, int count)
    {
        if (from < 0) return to < count - to ? +1 : -1;
        int forward = (to - from + count) % count;
        return forward <= count - forward ? +1 : -1;
    }
}
