namespace Zestwick.Platform;

/// <summary>
/// Seeded generator (PCG32). The game's convention: an integer drawn from a to b includes both ends.
/// </summary>
public sealed class GameRandom
{
    private ulong _state;
    private const ulong Multiplier = 6364136223846793005UL;
    private const ulong Increment = 1442695040888963407UL;

    public GameRandom(ulong seed) => Reseed(seed);

    /// <summary>The generator's whole position: setting a state read earlier makes it draw the same numbers again.</summary>
    public ulong State
    {
        get => _state;
        set => _state = value;
    }

    public void Reseed(ulong seed)
    {
        _state = 0;
        NextUInt();
        _state += seed;
        NextUInt();
    }

    public uint NextUInt()
    {
        ulong old = _state;
        _state = old * Multiplier + Increment;
        uint xorShifted = (uint)(((old >> 18) ^ old) >> 27);
        int rot = (int)(old >> 59);
        return (xorShifted >> rot) | (xorShifted << ((-rot) & 31));
    }

    /// <summary>A uniform integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Int(int min, int max)
    {
        if (max < min) (min, max) = (max, min);
        ulong span = (ulong)((long)max - min) + 1;
        // Lemire's method keeps the draw unbiased for any span.
        ulong threshold = (0x1_0000_0000UL - span) % span;
        while (true)
        {
            ulong product = (ulong)NextUInt() * span;
            if ((product & 0xFFFF_FFFFUL) >= threshold) return (int)((long)min + (long)(product >> 32));
        }
    }

    /// <summary>A uniform float in [0, 1).</summary>
    public float Value() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>A uniform float from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Float(float min, float max) => min + (max - min) * Value();

    /// <summary>A uniform pick from a list; the list must not be empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count - 1)];
}
