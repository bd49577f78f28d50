/*
 * Renders the title tune into one looping buffer from text patterns laid on a common grid of
 * steps. Arpeggio, melody, bass and shaker are read by the sequencer and drum helpers, while the
 * pad chords are placed here, one to a bar. The parts only stay together if each covers the same
 * eight bars of eight steps.
 */
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>The calm title-screen tune: soft arpeggios, a pad and a flute-like line at 90 BPM, looping.</summary>
internal static class MenuTune
{
    /// <summary>
    /// An eighth note at 90 BPM, a third of a second; 64 of them make a loop of about 21.33 s.
    /// </summary>
    private const double Step = 60.0 / 90 / 2;
    private const int Steps = 64;

    public static ClipRecipe Recipe => new("menu_music", Steps * Step, true, 0.65f, Render);

    private const string Arpeggio = """
        F4 A4 C5 E5 C5 A4 C5 A4 | E4 G4 B4 D5 B4 G4 B4 G4 | D4 F4 A4 C5 A4 F4 A4 F4 | C4 E4 G4 B4 G4 E4 G4 E4
        F4 A4 C5 E5 C5 A4 C5 A4 | E4 G4 B4 D5 B4 G4 B4 G4 | D4 F4 A4 C5 A4 F4 A4 F4 | G3 B3 D4 F4 D4 B3 . .
        """;

    private const string Melody = """
        A5 _ _ _ G5 _ E5 _ | G5 _ _ _ _ _ . . | F5 _ _ _ E5 _ D5 _ | E5 _ _ _ _ _ . .
        A5 _ _ _ C6 _ B5 _ | G5 _ _ _ E5 _ _ _ | F5 _ E5 _ D5 _ A4 _ | B4 _ _ _ D5 _ . .
        """;

    private const string Bass = """
        F2 _ _ _ _ _ C3 _ | E2 _ _ _ _ _ B2 _ | D2 _ _ _ _ _ A2 _ | C2 _ _ _ _ _ G2 _
        F2 _ _ _ _ _ C3 _ | E2 _ _ _ _ _ B2 _ | D2 _ _ _ _ _ A2 _ | G2 _ _ _ _ _ . .
        """;

    private const string Shaker = ". c . c . c . c | . c . c . c . c | . c . c . c . c | . c . c . c . c | . c . c . c . c | . c . c . c . c | . c . c . c . c | . c . c . c . c";

    /// <summary>
    /// One chord per bar, its notes parted by single spaces, since a double space would make Split
    /// yield an empty note name.
    /// </summary>
    private static readonly string[] Pads =
        ["F3 A3 C4 E4", "E3 G3 B3 D4", "D3 F3 A3 C4", "C3 E3 G3 B3", "F3 A3 C4 E4", "E3 G3 B3 D4", "D3 F3 A3 C4", "G3 B3 D4 F4"];

    private static void Render(SampleBuffer b)
    {
        Partial[] piano = [new(1, 1f, 0.6), new(2, 0.3f, 0.3), new(3, 0.1f, 0.15)];
        // Caps the arpeggio's ring at the loop point. The last note, on step 61, starts at 20.33 s
        // and just gets its full second; a note on the final two steps would be cut shorter.
        double loopEnd = Steps * Step;
        // The last bar breathes out before the loop point so the join is quiet.
        Sequencer.Each(Arpeggio, Step, (at, _, note) =>
            Synth.Strike(b, at, Math.Min(1.0, loopEnd - at), Pitch.Hz(note.Symbol), piano, 0.16f));

        var flute = new ToneShape(Waveform.Triangle, new Adsr(0.08, 0.2, 0.7, 0.3), 0.22f)
        {
            LowPassHz = 2500,
            VibratoHz = 5,
            VibratoDepth = 0.006,
        };
        Sequencer.Notes(b, Melody, Step, 0.9, flute);

        var pad = new ToneShape(Waveform.Triangle, new Adsr(0.6, 0.5, 0.7, 0.8), 0.07f) { LowPassHz = 1200 };
        double bar = 8 * Step;
        for (int i = 0; i < Pads.Length; i++)
        {
            foreach (string note in Pads[i].Split(' '))
            {
                // Chords hold for seven of their eight steps, but the last for only five, which
                // leaves a full second for its 0.8 s release before the loop restarts.
                double gate = i == Pads.Length - 1 ? bar - 3 * Step : bar - Step;
                Synth.Tone(b, i * bar, gate, PitchSweep.Fixed(Pitch.Hz(note)), pad);
            }
        }

        Sequencer.Notes(b, Bass, Step, 0.9, new ToneShape(Waveform.Sine, new Adsr(0.01, 0.4, 0.6, 0.2), 0.4f));
        DrumKit.Play(b, Shaker, Step, 1f, 900);
    }
}
