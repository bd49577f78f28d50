namespace Zestwick.Platform.Audio;

/// <summary>Seeded xorshift32 generator so every clip renders the same bytes on every run.</summary>
public sealed class XorShiftNoise
{
    private uint _state;

    public XorShiftNoise(uint seed)
    {
        // Zero is the one state xorshift never leaves.
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextUnit() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [-1, 1): white noise.</summary>
    public float NextSigned() => NextUnit() * 2f - 1f;

    public double Range(double min, double max) => min + (max - min) * NextUnit();
}
