/*
 * Computes voices sample by sample and adds them to whatever the buffer already holds, so voices
 * overlap simply by being rendered one after another. Tone and Noise take their length from the
 * envelope and pass each sample through optional filters, then envelope, gain and a short tail
 * ramp. Strike has a fixed length and sums decaying sines instead. Oscillator phase, filters and
 * noise generator are created per call, so voices share nothing but the buffer.
 */
namespace Zestwick.Platform.Audio;

/// <summary>Renders voices (tones, noise, struck objects) into a buffer.</summary>
public static class Synth
{
    private const double TailRampSeconds = 0.002;
    private const double StrikeAttackSeconds = 0.0008;

    public static void Tone(SampleBuffer buffer, double start, double gate, PitchSweep pitch, ToneShape shape)
    {
        int rate = buffer.SampleRate;
        int first = buffer.IndexAt(start);
        int count = SampleBuffer.SampleCountFor(shape.Envelope.Length(gate), rate);
        var filter = shape.LowPassHz > 0 ? new StateVariableFilter(shape.LowPassHz, shape.Resonance, rate) : null;
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / rate;
            double level = shape.Envelope.Level(t, gate);
            double hz = pitch.At(t);
            // A depth of 0.01 on 440 Hz swings the pitch between 435.6 and 444.4 Hz.
            if (shape.VibratoDepth > 0) hz *= 1 + shape.VibratoDepth * Math.Sin(2 * Math.PI * shape.VibratoHz * t);
            double step = hz / rate;
            float sample = Oscillator.Sample(shape.Wave, phase, step, shape.Duty);
            // Phase is accumulated rather than computed from t, so a sweep or vibrato changes the
            // speed of the wave without making it jump.
            phase += step;
            if (filter is not null)
            {
                // With a cutoff of 800, an amount of 2 and a level of 0.5 the filter sits at 1600
                // Hz. An amount of zero keeps the constructor's coefficients and skips this work
                // per sample.
                if (shape.FilterEnvelope != 0) filter.Set(shape.LowPassHz * (1 + shape.FilterEnvelope * level), shape.Resonance);
                filter.Process(sample);
                sample = filter.Low;
            }
            buffer.Add(first + i, (float)(sample * level * shape.Gain * TailRamp(i, count, rate)));
        }
    }

    public static void Noise(SampleBuffer buffer, double start, double gate, NoiseShape shape)
    {
        int rate = buffer.SampleRate;
        int first = buffer.IndexAt(start);
        int count = SampleBuffer.SampleCountFor(shape.Envelope.Length(gate), rate);
        // The generator restarts from the shape's seed, so two calls with the same shape get the
        // same raw noise sequence.
        var noise = new XorShiftNoise(shape.Seed);
        var lowPass = shape.LowPassHz > 0 ? new OnePoleLowPass(shape.LowPassHz, rate) : null;
        var highPass = shape.HighPassHz > 0 ? new OnePoleHighPass(shape.HighPassHz, rate) : null;
        var band = shape.BandHz is null ? null : new StateVariableFilter(shape.BandHz(0), shape.BandQ, rate);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / rate;
            float sample = noise.NextSigned();
            if (lowPass is not null) sample = lowPass.Process(sample);
            if (highPass is not null) sample = highPass.Process(sample);
            if (band is not null)
            {
                // The centre frequency follows time since the voice began, so it is set again
                // before each sample; the filter's state carries over.
                band.Set(shape.BandHz!(t), shape.BandQ);
                band.Process(sample);
                sample = band.Band;
            }
            buffer.Add(first + i, (float)(sample * shape.Envelope.Level(t, gate) * shape.Gain * TailRamp(i, count, rate)));
        }
    }

    /// <summary>A struck bell, glass or plate: sine overtones that ring and die away independently, damped over the last fifth.</summary>
    public static void Strike(SampleBuffer buffer, double start, double seconds, double baseHz, IReadOnlyList<Partial> partials, float gain)
    {
        int rate = buffer.SampleRate;
        int first = buffer.IndexAt(start);
        int count = SampleBuffer.SampleCountFor(seconds, rate);
        int attack = Math.Max(1, SampleBuffer.SampleCountFor(StrikeAttackSeconds, rate));
        // One second at 44100 Hz damps over the last 8820 samples; the minimum of one covers
        // strikes shorter than five samples.
        int damping = Math.Max(1, count / 5);
        foreach (var partial in partials)
        {
            double step = baseHz * partial.Ratio / rate;
            if (step >= 0.45) continue; // Above what the sample rate can carry.
            // The level falls to 1/e, about 37%, after DecaySeconds, because multiplying by this
            // factor once per sample adds up to an exponent of -1.
            double decayPerSample = Math.Exp(-1.0 / (partial.DecaySeconds * rate));
            double level = partial.Gain * gain;
            for (int i = 0; i < count; i++)
            {
                double rise = i < attack ? (double)i / attack : 1;
                buffer.Add(first + i, (float)(Math.Sin(2 * Math.PI * step * i) * level * rise * Fades.Out(i, count, damping)));
                level *= decayPerSample;
            }
        }
    }

    // Short fade at the end of every voice so a cut-off tail never clicks.
    private static double TailRamp(int index, int count, int rate) =>
        Fades.Out(index, count, Math.Max(1, SampleBuffer.SampleCountFor(TailRampSeconds, rate)));
}
