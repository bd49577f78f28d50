namespace Zestwick.Platform.Audio;

/// <summary>How to synthesize one named clip; its length is fixed up front so durations are known without rendering.</summary>
public sealed record ClipRecipe(string Name, double Seconds, bool Loop, float Peak, Action<SampleBuffer> Render)
{
    public const float MaxPeak = 0.9f;

    public int SampleCount => SampleBuffer.SampleCountFor(Seconds, AudioClip.DefaultSampleRate);

    public AudioClip Build()
    {
        // Loops wrap around instead, so they need no lead-in.
        var buffer = new SampleBuffer(Seconds, wraps: Loop, leadInSeconds: Loop ? 0 : SampleBuffer.EdgeFadeSeconds);
        Render(buffer);
        return new AudioClip(Name, buffer.Finish(Math.Min(Peak, MaxPeak)), Loop);
    }
}
