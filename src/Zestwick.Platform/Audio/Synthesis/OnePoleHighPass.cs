namespace Zestwick.Platform.Audio;

/// <summary>Gentle high-pass: the input minus its low-passed self.</summary>
public sealed class OnePoleHighPass
{
    private readonly OnePoleLowPass _lowPass;

    public OnePoleHighPass(double cutoffHz, int sampleRate)
    {
        _lowPass = new OnePoleLowPass(cutoffHz, sampleRate);
    }

    public float Process(float input) => input - _lowPass.Process(input);
}
