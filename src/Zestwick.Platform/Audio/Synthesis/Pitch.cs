/*
 * Turns a written note into a frequency in two stages: Midi parses letter, optional accidental and
 * octave into a semitone number, and FromMidi maps that number to hertz, with 69 at 440 Hz and
 * each 12 semitones doubling it.
 */
namespace Zestwick.Platform.Audio;

/// <summary>Note names ("C4", "F#3", "Bb2") to frequencies, equal temperament with A4 = 440 Hz.</summary>
public static class Pitch
{
    public static double FromMidi(double midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12);

    public static double Hz(string note) => FromMidi(Midi(note));

    public static int Midi(string note)
    {
        ArgumentException.ThrowIfNullOrEmpty(note);
        int semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note name: '{note}'."),
        };
        int index = 1;
        if (index < note.Length && note[index] == '#') { semitone++; index++; }
        else if (index < note.Length && note[index] == 'b') { semitone--; index++; }
        if (!int.TryParse(note.AsSpan(index), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out int octave))
        {
            throw new FormatException($"Not a note name: '{note}'.");
        }
        // C4 gives (4 + 1) * 12 + 0 = 60 and A4 gives 69. An accidental may cross the octave: Cb4
        // gives 59, the same as B3.
        return (octave + 1) * 12 + semitone;
    }
}
