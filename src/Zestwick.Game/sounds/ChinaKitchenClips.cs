using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>The noodle stall's own sounds: soup ladled into a bowl, noodles tipped out of the pan onto a plate.</summary>
internal static class ChinaKitchenClips
{
    public static IEnumerable<ClipRecipe> All =>
    [
        new("pour", 0.7, false, 0.7f, Pour),
        new("toss", 0.5, false, 0.7f, Toss),
    ];

    private static void Pour(SampleBuffer b)
    {
        // A splash of broth: a bubbling band of noise that falls in pitch, with a few rising bubbles.
        Synth.Noise(b, 0, 0.5, new NoiseShape(new Adsr(0.03, 0.1, 0.7, 0.15), 0.6f, 171) { BandHz = t => 900 - 500 * t, BandQ = 1.6 });
        var rng = new XorShiftNoise(172);
        for (int i = 0; i < 14; i++)
        {
            double at = rng.Range(0.02, 0.5), seconds = rng.Range(0.03, 0.06), hz = rng.Range(260, 520);
            Synth.Tone(b, at, seconds, new PitchSweep(hz, hz * 2.2, seconds), new ToneShape(Waveform.Sine, Adsr.Pluck(0.003, seconds), (float)rng.Range(0.2, 0.5)));
        }
    }

    private static void Toss(SampleBuffer b)
    {
        // The noodles slide off with a soft swish and land on the plate with a light tap.
        Synth.Noise(b, 0, 0.22, new NoiseShape(new Adsr(0.04, 0.12, 0.3, 0.06), 0.5f, 181) { BandHz = t => 2600 - 5000 * t, BandQ = 0.9 });
        Partial[] ceramic = [new(1, 1f, 0.1), new(2.41, 0.5f, 0.06), new(3.9, 0.25f, 0.04)];
        Synth.Strike(b, 0.2, 0.28, 1500, ceramic, 0.3f);
        Synth.Noise(b, 0.2, 0.03, new NoiseShape(Adsr.Pluck(0.001, 0.03), 0.35f, 182) { LowPassHz = 1800 });
    }
}
