namespace Zestwick.Platform.Audio;

/// <summary>
/// Reads a tune written as one token per step: a symbol (note name or drum letter) starts an event,
/// "_" holds the previous one, "." is a rest and "|" only marks bars for the reader.
/// </summary>
public static class StepPattern
{
    public static IReadOnlyList<PatternNote> Parse(string pattern, out int stepCount)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        var notes = new List<PatternNote>();
        int step = 0;
        foreach (string token in pattern.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            switch (token)
            {
                case "|":
                    continue;
                case "_":
                    if (notes.Count == 0 || notes[^1].Step + notes[^1].Steps != step)
                    {
                        throw new FormatException($"Hold at step {step} follows no note.");
                    }
                    notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
                    break;
                case ".":
                    break;
                default:
                    notes.Add(new PatternNote(step, 1, token));
                    break;
            }
            step++;
        }
        stepCount = step;
        return notes;
    }

    public static IReadOnlyList<PatternNote> Parse(string pattern) => Parse(pattern, out _);
}
