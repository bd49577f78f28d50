/*
 * Smooths a signal sample by sample, moving a stored state part of the way towards each input; one
 * instance therefore serves one continuous signal.
 */
namespace Zestwick.Platform.Audio;

/// <summary>Gentle 6 dB/octave low-pass for taking the edge off noise and bright waves.</summary>
public sealed class OnePoleLowPass
{
    private readonly int _sampleRate;
    private double _coefficient;
    private double _state;

    public OnePoleLowPass(double cutoffHz, int sampleRate)
    {
        _sampleRate = sampleRate;
        SetCutoff(cutoffHz);
    }

    public void SetCutoff(double cutoffHz)
    {
        double hz = Math.Clamp(cutoffHz, 1, _sampleRate * 0.49);
        // A higher cutoff follows the input faster: 1000 Hz at 44100 gives about 0.13 per sample.
        _coefficient = 1 - Math.Exp(-2 * Math.PI * hz / _sampleRate);
    }

    public float Process(float input)
    {
        _state += _coefficient * (input - _state);
        return (float)_state;
    }
}
