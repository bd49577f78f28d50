using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The built-in player with its hands on the keyboard: it decides as <see cref="AutoPlayer"/> does
/// (taps only, since keys cannot drag), and does each tap it decides on with keys, at most one key
/// every <see cref="KeyFrames"/> frames. A thing's own key is used when it taps that very thing
/// (a station's letter, a place's number); otherwise the ring is walked there with the arrows (or Tab
/// for a button) and Enter pressed. The pointer is never used.
/// </summary>
public sealed class KeyboardPlayer
{
    /// <summary>A person's pace at the keyboard: a key every quarter of a second.</summary>
    public const int HumanKeyFrames = 30;

    /// <summary>Frames a key's tap takes to land (the key is read, the press, the release), before the next move is thought out.</summary>
    private const int SettleFrames = 4;

    /// <summary>The most keys one tap may take before the player gives it up.</summary>
    public const int MostKeysPerTap = 24;

    private readonly Engine _engine;
    private readonly AutoPlayer _decider;
    private readonly Queue<Vector2> _taps = new();
    private SceneObject? _target;
    private int _keysForTarget;
    private int _cooldown;
    private bool _wasDown;

    public KeyboardPlayer(Engine engine, ulong seed, IServingPlan? plan = null)
    {
        _engine = engine;
        _decider = new AutoPlayer(engine, seed, plan) { TapsOnly = true, ThinkFrames = 0 };
    }

    /// <summary>Frames between two keys.</summary>
    public int KeyFrames { get; set; } = HumanKeyFrames;

    /// <summary>False: the stations' letter keys are left alone, and the ring is walked to every kitchen thing (to compare).</summary>
    public bool StationKeys { get; set; } = true;

    public int KeysPressed { get; private set; }
    public int TapsDone { get; private set; }

    /// <summary>Taps the keys could not do (nothing there, or too far for the ring), which the player gave up.</summary>
    public int TapsGivenUp { get; private set; }

    /// <summary>How many keys of each kind were pressed, for a look at how the player played.</summary>
    public Dictionary<GameKey, int> KeyCounts { get; } = new();

    /// <summary>Call once before each frame; it queues at most one key.</summary>
    public void Step()
    {
        if (_cooldown > 0)
        {
            _cooldown--;
            // The last key's tap has landed: the next move can be thought out while the hand comes back.
            if (_target is null && _taps.Count == 0 && _cooldown < KeyFrames - SettleFrames) AskForMove();
            return;
        }
        if (Play is not { } play) return;
        for (int tries = 0; tries < 4; tries++)
        {
            if (_target is null && !NextTarget(play)) return;
            var key = NextKey(play, _target!);
            if (key == GameKey.None || _keysForTarget >= MostKeysPerTap)
            {
                TapsGivenUp++;
                _target = null;
                continue;
            }
            Press(key);
            _keysForTarget++;
            if (Taps(key))
            {
                TapsDone++;
                _target = null;
            }
            return;
        }
    }

    private KeyboardPlay? _play;

    private KeyboardPlay? Play
    {
        get
        {
            if (_play is null || _play.Owner.IsDestroyed)
                foreach (var play in _engine.FindBehaviours<KeyboardPlay>()) _play = play;
            return _play;
        }
    }

    private void Press(GameKey key)
    {
        _engine.QueueKey(key);
        KeysPressed++;
        KeyCounts[key] = KeyCounts.GetValueOrDefault(key) + 1;
        _cooldown = KeyFrames - 1;
    }

    /// <summary>Takes the next tap the deciding player wants; asks it for a move when none is waiting.</summary>
    private bool NextTarget(KeyboardPlay play)
    {
        if (_taps.Count == 0) AskForMove();
        while (_taps.Count > 0)
        {
            var at = _taps.Dequeue();
            // A message that goes on at any tap is what a tap anywhere was for.
            if (KeyboardPlay.WaitingMessage() is { } message)
            {
                _target = message;
                _keysForTarget = 0;
                return true;
            }
            if (_engine.HitTest(at) is { } hit)
            {
                _target = hit;
                _keysForTarget = 0;
                return true;
            }
            TapsGivenUp++;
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

    private static readonly GameKey[] TappingKeys = BuildTappingKeys();

    private static GameKey[] BuildTappingKeys()
    {
        var keys = new List<GameKey> { GameKey.Place1, GameKey.Place2, GameKey.Place3, GameKey.Place4, GameKey.Place5 };
        for (var key = GameKey.Q; key <= GameKey.M; key++) keys.Add(key);
        return keys.ToArray();
    }

    /// <summary>The key that gets nearer to tapping the target: one that taps it, else a step of the ring towards it.</summary>
    private GameKey NextKey(KeyboardPlay play, SceneObject target)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return GameKey.None;
        if (play.TargetOf(GameKey.Enter) == target) return GameKey.Enter;
        foreach (var key in TappingKeys)
            if ((StationKeys || key is >= GameKey.Place1 and <= GameKey.Place5) && play.TargetOf(key) == target) return key;
        if (play.KitchenInFront && KitchenRows.Current?.SpotOf(target) is { Ordinal: >= 0 } spot) return ArrowTowards(play, spot.Ordinal);
        if (target.GetBehaviour<UiButton>() is not null) return TabTowards(play, target);
        return GameKey.None;
    }

    /// <summary>The keys that tap (the others only move the ring).</summary>
    private static bool Taps(GameKey key) =>
        key is GameKey.Enter || (key is >= GameKey.Place1 and <= GameKey.Place5) || (key is >= GameKey.Q and <= GameKey.M);

    private static readonly GameKey[] Arrows = { GameKey.Right, GameKey.Left, GameKey.Down, GameKey.Up };

    /// <summary>The first arrow of the shortest walk of the ring to the place, found over what the arrows would do now.</summary>
    private static GameKey ArrowTowards(KeyboardPlay play, int goal)
    {
        var firstStep = new Dictionary<int, GameKey>();
        var queue = new Queue<int>();
        queue.Enqueue(play.KitchenOrdinal);
        firstStep[play.KitchenOrdinal] = GameKey.None;
        while (queue.Count > 0)
        {
            int at = queue.Dequeue();
            foreach (var arrow in Arrows)
            {
                if (play.KitchenAfter(arrow, at) is not { } next || firstStep.ContainsKey(next.Ordinal)) continue;
                var first = firstStep[at] == GameKey.None ? arrow : firstStep[at];
                if (next.Ordinal == goal) return first;
                firstStep[next.Ordinal] = first;
                queue.Enqueue(next.Ordinal);
            }
        }
        return GameKey.None;
    }

    /// <summary>Tab or Shift+Tab, whichever reaches the button in fewer presses.</summary>
    private GameKey TabTowards(KeyboardPlay play, SceneObject button)
    {
        var buttons = FocusTargets.Buttons(_engine);
        int to = buttons.IndexOf(button);
        if (to < 0) return GameKey.None;
        int from = play.Focused is { } focused ? buttons.IndexOf(focused) : -1;
        if (from < 0) return to < buttons.Count - to ? GameKey.Tab : GameKey.BackTab;
        int forward = (to - from + buttons.Count) % buttons.Count;
        return forward <= buttons.Count - forward ? GameKey.Tab : GameKey.BackTab;
    }
}
