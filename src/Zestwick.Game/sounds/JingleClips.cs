/*
 * Renders the two level-end jingles by placing notes at fixed times in seconds. The winning one
 * plays a quick brass run into a held chord with a thump and a cymbal-like hiss; the losing one
 * slides a horn down by semitones. Both derive their final, wobbling sound by copying a tone shape
 * and altering the copy.
 */
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>The end-of-level fanfare and its sad counterpart.</summary>
internal static class JingleClips
{
    public static IEnumerable<ClipRecipe> All =>
    [
        new("success", 2.0, false, 0.8f, Success),
        new("failure", 2.1, false, 0.75f, Failure),
    ];

    /// <summary>
    /// The gate only sets the release, capped at 0.25 s: 0.06 stays 0.06, while 0.3 becomes 0.25.
    /// </summary>
    private static ToneShape Brass(double gate, float gain) =>
        new(Waveform.Saw, new Adsr(0.012, 0.08, 0.7, Math.Min(0.25, gate)), gain) { LowPassHz = 1100, FilterEnvelope = 1.6, Resonance = 1.1 };

    private static void Success(SampleBuffer b)
    {
        (string Note, double At, double Gate)[] run =
        [
            ("G4", 0, 0.09), ("C5", 0.11, 0.09), ("E5", 0.22, 0.09), ("G5", 0.33, 0.16), ("E5", 0.52, 0.08), ("G5", 0.62, 0.12),
        ];
        foreach (var (note, at, gate) in run)
        {
            Synth.Tone(b, at, gate, PitchSweep.Fixed(Pitch.Hz(note)), Brass(0.06, 0.5f));
        }
        var held = Brass(0.3, 0.35f) with { VibratoHz = 5.5, VibratoDepth = 0.006 };
        foreach (string note in new[] { "C5", "E5", "G5", "C6" })
        {
            // Four voices sound together, hence a lower gain than the run's 0.5 a note.
            Synth.Tone(b, 0.8, 0.85, PitchSweep.Fixed(Pitch.Hz(note)), held);
        }
        Synth.Tone(b, 0.8, 0.3, new PitchSweep(130, 50, 0.15), new ToneShape(Waveform.Sine, Adsr.Pluck(0.002, 0.3), 0.5f));
        Synth.Noise(b, 0.8, 0.9, new NoiseShape(Adsr.Pluck(0.002, 0.9), 0.12f, 401) { HighPassHz = 6000 });
    }

    private static void Failure(SampleBuffer b)
    {
        // Wah, wah, wah, waaah: four sliding steps down, the last one wobbling.
        var horn = new ToneShape(Waveform.Saw, new Adsr(0.03, 0.1, 0.75, 0.08), 0.6f) { LowPassHz = 500, FilterEnvelope = 2, Resonance = 2 };
        (string Note, double At)[] steps = [("D4", 0), ("C#4", 0.36), ("C4", 0.72)];
        foreach (var (note, at) in steps)
        {
            double hz = Pitch.Hz(note);
            // Starts 2% sharp and slides onto the note within 0.08 s, which gives the "wah" its
            // scoop.
            Synth.Tone(b, at, 0.26, new PitchSweep(hz * 1.02, hz, 0.08), horn);
        }
        double last = Pitch.Hz("B3");
        Synth.Tone(b, 1.08, 0.82, new PitchSweep(last * 1.02, last * 0.96, 0.8), horn with { VibratoHz = 6, VibratoDepth = 0.02, Envelope = new Adsr(0.03, 0.1, 0.75, 0.18) });
    }
}
