/*
 * Computes single waveform samples from a phase the caller advances, keeping no state. Saw and
 * square build the plain shape and then correct it around each jump with PolyBlep, which needs
 * phaseStep; sine and triangle have no jumps and do without it.
 */
namespace Zestwick.Platform.Audio;

/// <summary>Band-limited-ish oscillators; phase is in cycles, phaseStep is cycles per sample.</summary>
public static class Oscillator
{
    public static float Sample(Waveform waveform, double phase, double phaseStep, double duty = 0.5) => waveform switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Square => Square(phase, phaseStep, duty),
        Waveform.Triangle => Triangle(phase),
        Waveform.Saw => Saw(phase, phaseStep),
        _ => throw new ArgumentOutOfRangeException(nameof(waveform)),
    };

    public static float Sine(double phase) => (float)Math.Sin(2 * Math.PI * phase);

    public static float Triangle(double phase)
    {
        double p = Fraction(phase);
        // Starts at the bottom, unlike the sine: phase 0 gives -1, 0.25 gives 0 and 0.5 gives 1.
        return (float)(1 - 4 * Math.Abs(p - 0.5));
    }

    public static float Saw(double phase, double phaseStep)
    {
        double p = Fraction(phase);
        return (float)(2 * p - 1 - PolyBlep(p, phaseStep));
    }

    public static float Square(double phase, double phaseStep, double duty = 0.5)
    {
        double p = Fraction(phase);
        double value = p < duty ? 1 : -1;
        value += PolyBlep(p, phaseStep);
        // The falling edge sits at duty, so the phase is shifted to make that point 0 and the
        // correction is subtracted.
        value -= PolyBlep(Fraction(p - duty + 1), phaseStep);
        return (float)value;
    }

    // Smooths the jump of a hard edge so high notes do not alias into harsh whistles.
    private static double PolyBlep(double p, double dt)
    {
        // Without a positive step there is no width to smooth over, and the divisions below would
        // fail.
        if (dt <= 0) return 0;
        if (p < dt)
        {
            double x = p / dt;
            // Runs from -1 at the jump to 0 one step later; the branch below climbs from 0 to 1
            // just before it.
            return x + x - x * x - 1;
        }
        if (p > 1 - dt)
        {
            double x = (p - 1) / dt;
            return x * x + x + x + 1;
        }
        return 0;
    }

    private static double Fraction(double value) => value - Math.Floor(value);
}
