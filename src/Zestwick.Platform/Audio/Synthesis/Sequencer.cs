namespace Zestwick.Platform.Audio;

/// <summary>Plays a step pattern: each event becomes a call at its start time with its held length.</summary>
public static class Sequencer
{
    /// <param name="play">Receives the start time, the held time in seconds and the event.</param>
    public static void Each(string pattern, double stepSeconds, Action<double, double, PatternNote> play)
    {
        foreach (var note in StepPattern.Parse(pattern))
        {
            play(note.Step * stepSeconds, note.Steps * stepSeconds, note);
        }
    }

    /// <summary>Plays every note name of the pattern with one voice; legato is the share of each step that is held.</summary>
    public static void Notes(SampleBuffer buffer, string pattern, double stepSeconds, double legato, ToneShape shape, double offset = 0)
    {
        Each(pattern, stepSeconds, (at, held, note) =>
            Synth.Tone(buffer, offset + at, held * legato, PitchSweep.Fixed(Pitch.Hz(note.Symbol)), shape));
    }
}
