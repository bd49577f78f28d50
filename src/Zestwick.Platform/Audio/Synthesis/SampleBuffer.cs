namespace Zestwick.Platform.Audio;

/// <summary>The mixing desk: voices add into it, then it is normalised and faded into a clip's samples.</summary>
public sealed class SampleBuffer
{
    public const double EdgeFadeSeconds = 0.005;

    private readonly float[] _data;
    private readonly int _leadIn;

    /// <param name="wraps">For loops: anything written past the end continues at the start, so the loop point is seamless.</param>
    /// <param name="leadInSeconds">Time zero sits this far into the buffer, so the edge fade does not blunt the first attack.</param>
    public SampleBuffer(double seconds, bool wraps = false, double leadInSeconds = 0, int sampleRate = AudioClip.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfNegative(leadInSeconds);
        SampleRate = sampleRate;
        Wraps = wraps;
        _leadIn = SampleCountFor(leadInSeconds, sampleRate);
        _data = new float[SampleCountFor(seconds, sampleRate)];
    }

    public int SampleRate { get; }
    public bool Wraps { get; }
    public int Length => _data.Length;
    public double Seconds => (double)_data.Length / SampleRate;
    public float this[int index] => _data[index];

    public static int SampleCountFor(double seconds, int sampleRate) => (int)Math.Round(seconds * sampleRate);

    public int IndexAt(double seconds) => _leadIn + (int)Math.Round(seconds * SampleRate);

    public void Add(int index, float value)
    {
        if (Wraps)
        {
            index %= _data.Length;
            if (index < 0) index += _data.Length;
        }
        else if ((uint)index >= (uint)_data.Length)
        {
            return;
        }
        _data[index] += value;
    }

    /// <summary>Mixes another buffer in at a time offset.</summary>
    public void Mix(SampleBuffer other, double atSeconds, float gain)
    {
        int offset = IndexAt(atSeconds) - other._leadIn;
        for (int i = 0; i < other.Length; i++) Add(offset + i, other[i] * gain);
    }

    /// <summary>Multiplies the mix by a gain that is a function of time (seconds from the buffer's start).</summary>
    public void ApplyGain(Func<double, double> gainAt)
    {
        for (int i = 0; i < _data.Length; i++) _data[i] *= (float)gainAt((double)i / SampleRate);
    }

    /// <summary>Scales the mix so its loudest sample is <paramref name="peak"/> and fades both ends to silence.</summary>
    public float[] Finish(float peak, double fadeSeconds = EdgeFadeSeconds)
    {
        float loudest = 0;
        foreach (float sample in _data)
        {
            if (float.IsNaN(sample)) throw new InvalidOperationException("The mix contains NaN.");
            loudest = Math.Max(loudest, Math.Abs(sample));
        }
        if (loudest <= 1e-9f) throw new InvalidOperationException("The mix is silent.");

        var result = new float[_data.Length];
        float scale = peak / loudest;
        for (int i = 0; i < result.Length; i++) result[i] = _data[i] * scale;

        int fade = Math.Min(SampleCountFor(fadeSeconds, SampleRate), result.Length / 2);
        for (int i = 0; i < fade; i++)
        {
            float gain = (float)i / fade;
            result[i] *= gain;
            result[result.Length - 1 - i] *= gain;
        }
        return result;
    }
}
