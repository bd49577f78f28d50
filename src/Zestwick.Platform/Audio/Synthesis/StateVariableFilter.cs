/*
 * Splits a signal into low, band and high outputs, one sample at a time. Set turns cutoff and Q
 * into coefficients without touching the two integrator states, so it can be called between
 * samples. Process advances those states, so an instance serves one signal, fed in order.
 */
namespace Zestwick.Platform.Audio;

/// <summary>Resonant 12 dB/octave filter (trapezoidal form, stays stable while the cutoff moves).</summary>
public sealed class StateVariableFilter
{
    private readonly int _sampleRate;
    private double _k;
    private double _a1;
    private double _a2;
    private double _a3;
    private double _ic1;
    private double _ic2;

    public StateVariableFilter(double cutoffHz, double q, int sampleRate)
    {
        _sampleRate = sampleRate;
        Set(cutoffHz, q);
    }

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Set(double cutoffHz, double q)
    {
        // The upper limit keeps the tangent below away from half the sample rate, where it grows
        // without bound.
        double hz = Math.Clamp(cutoffHz, 10, _sampleRate * 0.45);
        double g = Math.Tan(Math.PI * hz / _sampleRate);
        _k = 1 / Math.Max(q, 0.1);
        _a1 = 1 / (1 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Process(float input)
    {
        double v3 = input - _ic2;
        double v1 = _a1 * _ic1 + _a2 * v3;
        double v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        Low = (float)v2;
        Band = (float)v1;
        High = (float)(input - _k * v1 - v2);
    }
}
