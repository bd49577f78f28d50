/*
 * Packs an input journal into a byte stream and rebuilds it. Write walks the entries in order,
 * writes each as a kind byte, two variable-length numbers, three floats and, for the controller
 * kinds, a name, and folds frames that repeat the last written line into a count that Flush puts
 * out. Read reverses this in one forward pass, with a position that ReadNumber moves along. Frame
 * numbers are not stored: Read counts them again, so both methods must agree on which kinds are
 * frames. A change to the layout on one side needs the same change on the other.
 */
using System.Buffers.Binary;
using System.Text;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The journal as compact bytes: one line after another, a run of frames with the pointer standing
/// still kept as one line. Reading never throws: bytes that do not make a journal give null.
/// </summary>
public static class JournalBytes
{
    /// <summary>
    /// Stands where a line's kind would, and Read tests for it before the range of kinds, so no
    /// JournalKind may take this value.
    /// </summary>
    private const byte Repeat = 0x80;
    /// <summary>Far above a day's frames (a day lasts at most four minutes at 120 frames a second).</summary>
    public const int MaxFrames = 1 << 20;

    public static void Write(Stream into, InputJournal.Mark mark)
    {
        Span<byte> buffer = stackalloc byte[32];
        int repeats = 0;
        JournalEntry last = default;
        bool haveLast = false;
        for (int i = 0; i < mark.Count; i++)
        {
            // A line joins the run when it equals the last written line and its frame number is
            // the next one due. As last stays at the written line, the repeats are added: after
            // frame 10 and two repeats, the next must be frame 13.
            var line = mark.Entries[i];
            // The window steps with the edges' form every frame, the tests with the pointer's: both repeat.
            if (haveLast && line.Kind is (JournalKind.Frame or JournalKind.EdgeFrame) && line.Kind == last.Kind && line.Value == last.Value
                && line.X == last.X && line.Y == last.Y && line.Delta == last.Delta && line.Frame == last.Frame + 1 + repeats)
            {
                repeats++;
                continue;
            }
            // The pending run belongs to the line before, so its count has to go out ahead of this
            // one.
            Flush(into, ref repeats);
            into.WriteByte((byte)line.Kind);
            WriteNumber(into, line.Value);
            WriteNumber(into, line.Extra);
            BinaryPrimitives.WriteSingleLittleEndian(buffer, line.X);
            BinaryPrimitives.WriteSingleLittleEndian(buffer[4..], line.Y);
            BinaryPrimitives.WriteSingleLittleEndian(buffer[8..], line.Delta);
            into.Write(buffer[..12]);
            if (line.Kind is JournalKind.PadLive or JournalKind.PadChange)
            {
                // A null name is written as length -1 and an empty one as 0, so that Read can tell
                // them apart.
                var text = line.Text is null ? Array.Empty<byte>() : Encoding.UTF8.GetBytes(line.Text);
                WriteNumber(into, line.Text is null ? -1 : text.Length);
                into.Write(text);
            }
            last = line;
            haveLast = true;
        }
        // A journal that ends in a run has its count still pending here; without this call those
        // frames would be lost.
        Flush(into, ref repeats);
    }

    private static void Flush(Stream into, ref int repeats)
    {
        if (repeats == 0) return;
        into.WriteByte(Repeat);
        WriteNumber(into, repeats);
        repeats = 0;
    }

    /// <summary>
    /// Zigzag puts the sign in the lowest bit, so small negatives stay short: -1 becomes 1 and 1
    /// becomes 2. Then seven bits go out per byte, lowest first, the high bit meaning that more
    /// follow: 300 becomes 600, written as 0xD8 0x04.
    /// </summary>
    private static void WriteNumber(Stream into, int value)
    {
        uint zigzag = (uint)((value << 1) ^ (value >> 31));
        while (zigzag >= 0x80)
        {
            into.WriteByte((byte)(zigzag | 0x80));
            zigzag >>= 7;
        }
        into.WriteByte((byte)zigzag);
    }

    /// <summary>The journal these bytes hold, or null (with the reason) when they hold none.</summary>
    public static InputJournal.Mark? Read(ReadOnlySpan<byte> bytes, out string problem)
    {
        var lines = new List<JournalEntry>();
        int at = 0, frames = 0;
        JournalEntry last = default;
        problem = "";
        while (at < bytes.Length)
        {
            byte kind = bytes[at++];
            if (kind == Repeat)
            {
                // A run copies the line before it, so that line must be a frame.
                if (!ReadNumber(bytes, ref at, out int count) || count <= 0 || last.Kind is not (JournalKind.Frame or JournalKind.EdgeFrame) || frames + count > MaxFrames)
                {
                    problem = "a broken run of frames";
                    return null;
                }
                for (int r = 0; r < count; r++)
                {
                    // Copies are numbered on from the count: after a line for frame 10, a run of 3
                    // gives frames 11, 12 and 13.
                    last.Frame = frames++;
                    lines.Add(last);
                }
                continue;
            }
            // The tests run left to right and move the position as they go, so the byte named in
            // the problem is where reading stopped, not where the line began.
            if (kind < (byte)JournalKind.Frame || kind > (byte)JournalKind.Note || !ReadNumber(bytes, ref at, out int value) || !ReadNumber(bytes, ref at, out int extra)
                || at + 12 > bytes.Length)
            {
                problem = $"a broken line at byte {at}";
                return null;
            }
            var line = new JournalEntry
            {
                Frame = frames, Kind = (JournalKind)kind, Value = value, Extra = extra,
                X = BinaryPrimitives.ReadSingleLittleEndian(bytes[at..]),
                Y = BinaryPrimitives.ReadSingleLittleEndian(bytes[(at + 4)..]),
                Delta = BinaryPrimitives.ReadSingleLittleEndian(bytes[(at + 8)..]),
            };
            at += 12;
            if (line.Kind is JournalKind.PadLive or JournalKind.PadChange)
            {
                if (!ReadNumber(bytes, ref at, out int length) || length < -1 || length > 256 || at + Math.Max(0, length) > bytes.Length)
                {
                    problem = "a broken controller name";
                    return null;
                }
                line.Text = length < 0 ? null : Encoding.UTF8.GetString(bytes.Slice(at, length));
                at += Math.Max(0, length);
            }
            if (line.Kind is JournalKind.Frame or JournalKind.EdgeFrame)
            {
                // The range of Delta is tested in the positive and then negated, so NaN, which
                // fails both comparisons, is refused too. The frame is counted last, after the
                // line has taken its number; lines of other kinds carry the number of the frame to
                // come.
                if (!float.IsFinite(line.X) || !float.IsFinite(line.Y) || !(line.Delta >= 0f && line.Delta <= 1f) || ++frames > MaxFrames)
                {
                    problem = "a frame that cannot be played";
                    return null;
                }
            }
            lines.Add(line);
            last = line;
        }
        return new InputJournal.Mark(lines.ToArray(), lines.Count, frames);
    }

    /// <summary>
    /// Undoes WriteNumber: 0xD8 0x04 gives 600, then 300. It fails, with value 0, when the bytes
    /// run out or a fifth byte still announces another.
    /// </summary>
    private static bool ReadNumber(ReadOnlySpan<byte> bytes, ref int at, out int value)
    {
        uint result = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            if (at >= bytes.Length) break;
            byte b = bytes[at++];
            result |= (uint)(b & 0x7F) << shift;
            if ((b & 0x80) == 0)
            {
                value = (int)(result >> 1) ^ -(int)(result & 1);
                return true;
            }
        }
        value = 0;
        return false;
    }
}
