/*
 * Renders a drum pattern into a sample buffer. The sequencer passes each hit with its start time,
 * the hit's symbol picks a drum, and that drum adds short tones or noise bursts at that time,
 * scaled by the caller's gain.
 */
namespace Zestwick.Platform.Audio;

/// <summary>Light synthesized percussion for the music loops: k kick, s snare, h hat, c shaker.</summary>
public static class DrumKit
{
    public static void Play(SampleBuffer b, string pattern, double stepSeconds, float gain, uint seed)
    {
        Sequencer.Each(pattern, stepSeconds, (at, _, hit) =>
        {
            // Shifts the seed by the start time in whole milliseconds, so hits differ in their
            // noise yet a pattern renders the same each time: a hit at 0.25 s uses seed + 250.
            uint hitSeed = seed + (uint)(at * 1000);
            switch (hit.Symbol)
            {
                case "k": Kick(b, at, gain); break;
                case "s": Snare(b, at, gain, hitSeed); break;
                case "h": Hat(b, at, gain, hitSeed); break;
                case "c": Shaker(b, at, gain, hitSeed); break;
                default: throw new FormatException($"Unknown drum '{hit.Symbol}'.");
            }
        });
    }

    private static void Kick(SampleBuffer b, double at, float gain) =>
        Synth.Tone(b, at, 0.22, new PitchSweep(150, 48, 0.1), new ToneShape(Waveform.Sine, Adsr.Pluck(0.001, 0.22), 0.7f * gain));

    private static void Snare(SampleBuffer b, double at, float gain, uint seed)
    {
        Synth.Noise(b, at, 0.14, new NoiseShape(Adsr.Pluck(0.001, 0.14), 0.4f * gain, seed) { BandHz = _ => 2000, BandQ = 0.6 });
        Synth.Tone(b, at, 0.07, PitchSweep.Fixed(185), new ToneShape(Waveform.Triangle, Adsr.Pluck(0.001, 0.07), 0.2f * gain));
    }

    private static void Hat(SampleBuffer b, double at, float gain, uint seed) =>
        Synth.Noise(b, at, 0.035, new NoiseShape(Adsr.Pluck(0.0005, 0.035), 0.12f * gain, seed) { HighPassHz = 7000 });

    /// <summary>
    /// Attack 0.02 plus decay 0.06 fills the 0.08 s exactly, so the envelope reaches silence as the
    /// burst ends.
    /// </summary>
    private static void Shaker(SampleBuffer b, double at, float gain, uint seed) =>
        Synth.Noise(b, at, 0.08, new NoiseShape(new Adsr(0.02, 0.06, 0, 0), 0.06f * gain, seed) { HighPassHz = 5000 });
}
