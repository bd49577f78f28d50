using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// An ordinary player made from the built-in one: the same moves at the pace of a profile's
/// <see cref="PlayerHands"/>: each chosen later, none pressed sooner than the hands allow after the
/// one before, some started late after a moment of looking around, some aimed wrong (the whole
/// press landing off its target), drags made slower. Seeded, so a run can be played again.
/// </summary>
public sealed class PacedPlayer
{
    private const int Long = 1 << 20;

    private readonly AutoPlayer _inner;
    private readonly PlayerHands _hands;
    private readonly GameRandom _random;
    private bool _wasDown;
    private int _waiting;
    private PointerState? _held;
    private Vector2 _offset;
    private Vector2 _finger = new(0f, -4.8f);
    private int _sincePress = Long;
    private int _gap;
    private PointerState _repeat;
    private int _repeatLeft;

    public PacedPlayer(AutoPlayer inner, PlayerHands hands, ulong seed)
    {
        _inner = inner;
        _hands = hands;
        _inner.ThinkFrames = hands.ThinkFrames;
        _random = new GameRandom(seed ^ 0x5157_0E11_0000_0001UL);
    }

    public int LateMoves { get; private set; }
    public int WrongPresses { get; private set; }

    public PointerState NextPointer()
    {
        if (_sincePress < Long) _sincePress++;
        if (_waiting > 0)
        {
            _waiting--;
            return new PointerState(_finger, false);
        }
        if (_repeatLeft > 0)
        {
            _repeatLeft--;
            return _repeat;
        }
        PointerState next;
        if (_held is { } held)
        {
            next = held;
            _held = null;
        }
        else
        {
            next = _inner.NextPointer();
            if (next.IsDown && !_wasDown)
            {
                // The press is held back while the finger stays up: too soon after the last one, or a late move on a scene that has moved on.
                int tooSoon = Math.Max(0, _gap - _sincePress);
                bool late = _random.Value() < _hands.LateChance;
                if (tooSoon > 0 || late)
                {
                    // This frame is the first of the wait.
                    _waiting = Math.Max(0, tooSoon - 1);
                    if (late)
                    {
                        LateMoves++;
                        _waiting += _random.Int(_hands.LateMin, _hands.LateMax);
                    }
                    _held = next;
                    return new PointerState(_finger, false);
                }
            }
        }
        if (next.IsDown && !_wasDown)
        {
            _offset = Vector2.Zero;
            if (_random.Value() < _hands.WrongChance)
            {
                WrongPresses++;
                float angle = _random.Float(0f, MathF.Tau);
                _offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * _random.Float(_hands.WrongMin, _hands.WrongMax);
            }
            _sincePress = 0;
            if (_hands.PressGapMax > 0) _gap = _random.Int(_hands.PressGapMin, _hands.PressGapMax);
        }
        _wasDown = next.IsDown;
        var moved = new PointerState(next.Position + _offset, next.IsDown);
        if (!next.IsDown) _offset = Vector2.Zero;
        _finger = moved.Position;
        if (moved.IsDown && _hands.DragStretch > 1)
        {
            _repeat = moved;
            _repeatLeft = _hands.DragStretch - 1;
        }
        return moved;
    }
}
