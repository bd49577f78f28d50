using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// An ordinary player made from the built-in one: the same moves, but each chosen later (a longer
/// pause between moves), some started late after a moment of looking around, and some aimed wrong,
/// the whole press landing a little off its target. Seeded, so a run can be played again.
/// </summary>
public sealed class SlowerPlayer
{
    /// <summary>Frames between two moves, against the skilled player's 30.</summary>
    public const int ThinkFrames = 44;

    /// <summary>Chance that a move waits a while before it starts, and how long (frames).</summary>
    public const float LateChance = 0.08f;
    public const int LateMin = 40, LateMax = 150;

    /// <summary>Chance that a press lands off its target, and how far (screen units).</summary>
    public const float WrongChance = 0.06f;
    public const float WrongMin = 0.9f, WrongMax = 1.8f;

    private readonly AutoPlayer _inner;
    private readonly GameRandom _random;
    private bool _wasDown;
    private int _waiting;
    private PointerState? _held;
    private Vector2 _offset;
    private Vector2 _finger = new(0f, -4.8f);

    public SlowerPlayer(AutoPlayer inner, ulong seed)
    {
        _inner = inner;
        _inner.ThinkFrames = ThinkFrames;
        _random = new GameRandom(seed ^ 0x5157_0E11_0000_0001UL);
    }

    public int LateMoves { get; private set; }
    public int WrongPresses { get; private set; }

    public PointerState NextPointer()
    {
        if (_waiting > 0)
        {
            _waiting--;
            return new PointerState(_finger, false);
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
            if (next.IsDown && !_wasDown && _random.Value() < LateChance)
            {
                // The move is held back while the finger stays up: it comes late, on a scene that has moved on.
                LateMoves++;
                _held = next;
                _waiting = _random.Int(LateMin, LateMax);
                return new PointerState(_finger, false);
            }
        }
        if (next.IsDown && !_wasDown)
        {
            _offset = Vector2.Zero;
            if (_random.Value() < WrongChance)
            {
                WrongPresses++;
                float angle = _random.Float(0f, MathF.Tau);
                _offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * _random.Float(WrongMin, WrongMax);
            }
        }
        _wasDown = next.IsDown;
        var moved = new PointerState(next.Position + _offset, next.IsDown);
        if (!next.IsDown) _offset = Vector2.Zero;
        _finger = moved.Position;
        return moved;
    }
}
