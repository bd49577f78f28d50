/*
 * Carries finished samples together with the rate needed to play them, rejecting an empty name, a
 * null array or a non-positive rate on construction.
 */
namespace Zestwick.Platform.Audio;

/// <summary>A synthesized mono sound, samples in -1..1.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    public AudioClip(string name, float[] samples, bool loop, int sampleRate = DefaultSampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        Loop = loop;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float[] Samples { get; }
    public bool Loop { get; }
    /// <summary>
    /// The cast avoids integer division: 22050 samples at 44100 give 0.5 seconds, not 0.
    /// </summary>
    public double Duration => (double)Samples.Length / SampleRate;
}
