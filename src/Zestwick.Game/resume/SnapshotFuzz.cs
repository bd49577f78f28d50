/*
 * Measures how the snapshot reader copes with damaged input. For each case Run takes a fresh
 * mutation of the same good bytes, hands it to DaySnapshot.Read and tallies the outcome; a
 * snapshot that is accepted goes on to KeepsTheRules. Mutate makes the damage, with SwapNumber for
 * edits aimed at numbers in the text. DayKeptBytes plays a day to produce good bytes to start
 * from.
 */
using System.Text;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>What a run of mutated kept days came to.</summary>
public sealed record SnapshotFuzzResult(int Cases, int Throws, int Readable, int BrokenRules, string? FirstThrow);

/// <summary>
/// Feeds the snapshot reader kept days mutated every way a disk or a hand could: bytes flipped,
/// cut, doubled or dropped, and numbers swapped for others (places, levels, frames, counts). The
/// reader must never throw, and a snapshot it accepts must keep the rules a day keeps.
/// </summary>
public static class SnapshotFuzz
{
    /// <summary>
    /// Holds edge values beside plain ones: -1 and 4 are the ends of the allowed places and 5 is
    /// just past them, 2147483648 is one more than an int holds, and 1e40 is beyond a float. The
    /// others are not numbers at all, to try a value of the wrong kind.
    /// </summary>
    private static readonly string[] Numbers = { "-1", "0", "4", "5", "9", "41", "-7", "2147483648", "1e40", "NaN", "\"x\"", "null", "[]", "{}", "0.5", "true" };

    public static SnapshotFuzzResult Run(byte[] good, int cases, ulong seed)
    {
        var random = new GameRandom(seed);
        int throws = 0, readable = 0, broken = 0;
        string? firstThrow = null;
        for (int i = 0; i < cases; i++)
        {
            // One generator serves all the cases, so a case depends on those before it: to replay
            // case 7, run the same bytes and seed from case 0.
            var bytes = Mutate(good, random);
            try
            {
                if (DaySnapshot.Read(bytes, out _) is { } read)
                {
                    // Counted before the rules are checked, so a broken snapshot is also a
                    // readable one. A refused one (null) adds to no tally.
                    readable++;
                    if (!KeepsTheRules(read)) broken++;
                }
            }
            catch (Exception error)
            {
                throws++;
                firstThrow ??= $"case {i} of seed {seed}: {error.GetType().Name}: {error.Message}";
            }
        }
        return new SnapshotFuzzResult(cases, throws, readable, broken, firstThrow);
    }

    private static bool KeepsTheRules(DaySnapshot read)
    {
        var s = read.Summary;
        // The range is tested first, so SceneOf is asked only about levels that exist.
        if (s.Level < 1 || s.Level > Country.LastLevel || s.Scene != Country.SceneOf(s.Level)) return false;
        var taken = new bool[DaySummary.Places];
        for (int i = 0; i < s.CustomerCount; i++)
        {
            int place = s.CustomerPlace[i];
            // Must come before the lookup in taken, which has room for places 0 to 4. Any number
            // of customers may be away at -1, but a place holds one: 2, -1, -1 passes and 2, 2
            // fails.
            if (place < -1 || place >= DaySummary.Places) return false;
            if (place >= 0 && taken[place]) return false;
            if (place >= 0) taken[place] = true;
        }
        for (int i = 0; i < s.ItemCount; i++)
            for (int k = i + 1; k < s.ItemCount; k++)
                if (s.ItemId[i] == s.ItemId[k]) return false;
        // The journal has to play up to the very frame the summary describes.
        return read.Journal.Frames == s.Frames;
    }

    public static byte[] Mutate(byte[] good, GameRandom random)
    {
        // Edits go to a copy, so the caller's good bytes stay whole for the next case.
        var bytes = new List<byte>(good);
        int edits = random.Int(1, 4);
        // An edit can remove everything, and then there is no position left to pick, so the loop
        // ends early.
        for (int e = 0; e < edits && bytes.Count > 0; e++)
        {
            int at = random.Int(0, bytes.Count - 1);
            switch (random.Int(0, 6))
            {
                case 0: bytes[at] = (byte)random.Int(0, 255); break;
                case 1: bytes[at] ^= (byte)(1 << random.Int(0, 7)); break;
                case 2: bytes.RemoveRange(at, bytes.Count - at); break;
                case 3: bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Int(1, 16))); break;
                case 4:
                    int from = random.Int(0, bytes.Count - 1);
                    // GetRange makes a list of its own, so the piece can go back into the list it
                    // came from.
                    bytes.InsertRange(at, bytes.GetRange(from, Math.Min(bytes.Count - from, random.Int(1, 32))));
                    break;
                default: SwapNumber(bytes, at, random); break;
            }
        }
        return bytes.ToArray();
    }

    /// <summary>The number nearest after <paramref name="at"/> becomes another one.</summary>
    private static void SwapNumber(List<byte> bytes, int at, GameRandom random)
    {
        // The search may begin inside a number, and then only its tail is swapped: from the 2 in
        // 120, a pick of 5 gives 15.
        int start = at;
        while (start < bytes.Count && !(bytes[start] == (byte)'-' || (bytes[start] >= (byte)'0' && bytes[start] <= (byte)'9'))) start++;
        if (start >= bytes.Count) return;
        // A sign counts only at the start, so 1e-5 is taken as 1e and the -5 stays behind.
        int end = start + 1;
        while (end < bytes.Count && (bytes[end] == (byte)'.' || bytes[end] == (byte)'e' || (bytes[end] >= (byte)'0' && bytes[end] <= (byte)'9'))) end++;
        bytes.RemoveRange(start, end - start);
        bytes.InsertRange(start, Encoding.ASCII.GetBytes(random.Pick(Numbers)));
    }
}

/// <summary>A kept day made by the autoplayer, for the fuzz to mutate.</summary>
public static class DayKeptBytes
{
    /// <summary>
    /// Steps the day seconds times FramesPerWrite frames, then flushes the keeper's writer before
    /// reading the file, so that what it was still holding is in the bytes returned.
    /// </summary>
    public static byte[] Of(int level, ulong seed, int seconds)
    {
        var file = new Zestwick.Platform.Prefs.MemoryKeptFile();
        var day = DayRunner.Start(level, seed, EquippedPrefs.For(level), file);
        for (int i = 0; i < seconds * DayKeeper.FramesPerWrite; i++) day.Step();
        DayKeeper.Keeping(day.Engine).Writer.Flush();
        return file.Read(_ => null)!;
    }
}
