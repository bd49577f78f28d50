/*
 * Renders the radio tune into one looping buffer: a lead with an echo, a doubled bass, off-beat
 * chord stabs and three drum lines. Every part counts in the same step, and the text patterns hold
 * eight symbols to a bar for eight bars, so a symbol added or lost in one shifts it against the
 * others.
 */
using Zestwick.Platform.Audio;

namespace Zestwick.Game.Sounds;

/// <summary>The cheerful kitchen-radio tune: eight bars in C at 128 BPM that loop seamlessly.</summary>
internal static class RadioTune
{
    /// <summary>
    /// An eighth note at 128 BPM, 0.234375 s, so 64 steps last exactly 15 s.
    /// </summary>
    private const double Step = 60.0 / 128 / 2;
    private const int Steps = 64;

    public static ClipRecipe Recipe => new("radio_music", Steps * Step, true, 0.7f, Render);

    private const string Melody = """
        G4 _ C5 _ E5 _ G5 _  | A5 _ G5 E5 _ _ C5 _ | F5 _ A5 _ G5 F5 E5 _ | D5 _ G4 _ B4 _ D5 _
        E5 _ G5 _ C6 _ B5 C6 | A5 _ E5 _ A5 G5 E5 _ | F5 _ E5 _ D5 _ A5 _ | G5 _ F5 _ D5 _ B4 .
        """;

    private const string Bass = """
        C3 . G2 . C3 . G2 . | A2 . E2 . A2 . E2 . | F2 . C3 . F2 . C3 . | G2 . D3 . G2 . B2 .
        C3 . G2 . C3 . G2 . | A2 . E2 . A2 . E2 . | D3 . A2 . D3 . A2 . | G2 . D3 . G2 . D3 B2
        """;

    /// <summary>
    /// One triad per bar, voiced between G3 and G4 so that the stabs move little from chord to
    /// chord.
    /// </summary>
    private static readonly string[] Chords =
        ["C4 E4 G4", "A3 C4 E4", "A3 C4 F4", "G3 B3 D4", "C4 E4 G4", "A3 C4 E4", "A3 D4 F4", "G3 B3 D4"];

    private const string Kick = "k . . . k . . . | k . . . k . . . | k . . . k . . . | k . . . k . . . | k . . . k . . . | k . . . k . . . | k . . . k . . . | k . . . k . k .";
    /// <summary>
    /// The last bar breaks the pattern with hits on its final three steps, a fill that leads back
    /// to the loop's start.
    /// </summary>
    private const string Snare = ". . s . . . s . | . . s . . . s . | . . s . . . s . | . . s . . . s . | . . s . . . s . | . . s . . . s . | . . s . . . s . | . . s . . s s s";
    private const string Hats = "h h h h h h h h | h h h h h h h h | h h h h h h h h | h h h h h h h h | h h h h h h h h | h h h h h h h h | h h h h h h h h | h h h h h h h h";

    private static void Render(SampleBuffer b)
    {
        var lead = new ToneShape(Waveform.Square, new Adsr(0.005, 0.1, 0.6, 0.05), 0.28f)
        {
            Duty = 0.25,
            LowPassHz = 3200,
            VibratoHz = 5.5,
            VibratoDepth = 0.004,
        };
        // The lead gets a buffer of its own so that it can be mixed twice, dry and as an echo,
        // without echoing the other parts. It wraps so that a tail running past the end carries on
        // at the start.
        var melody = new SampleBuffer(b.Seconds, wraps: true);
        Sequencer.Notes(melody, Melody, Step, 0.85, lead);
        b.Mix(melody, 0, 1f);
        b.Mix(melody, 3 * Step, 0.25f); // A light echo three steps later fills the gaps.

        Sequencer.Notes(b, Bass, Step, 0.8, new ToneShape(Waveform.Triangle, new Adsr(0.004, 0.15, 0.5, 0.04), 0.5f));
        // Doubles the bass line above at a quarter or so of its gain, so both calls must keep the
        // same pattern and timing.
        Sequencer.Notes(b, Bass, Step, 0.8, new ToneShape(Waveform.Square, new Adsr(0.004, 0.15, 0.4, 0.04), 0.12f) { LowPassHz = 500 });

        var stab = new ToneShape(Waveform.Square, Adsr.Pluck(0.003, 0.12), 0.08f) { LowPassHz = 2000 };
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            foreach (string note in Chords[bar].Split(' '))
            {
                // Odd steps fall between the beats: step 3 of the third bar is step 19 overall, at
                // about 4.45 s.
                for (int offBeat = 1; offBeat < 8; offBeat += 2)
                {
                    Synth.Tone(b, (bar * 8 + offBeat) * Step, 0.12, PitchSweep.Fixed(Pitch.Hz(note)), stab);
                }
            }
        }

        DrumKit.Play(b, Kick, Step, 1f, 600);
        DrumKit.Play(b, Snare, Step, 1f, 700);
        DrumKit.Play(b, Hats, Step, 1f, 800);
    }
}
