/*
 * Holds one kept day and turns it into JSON bytes and back. DayKeeping copies the running day into
 * a snapshot and calls Write with buffers it reuses; its Find calls Read, which hands out a
 * snapshot only after all its checks pass. DayOffer then shows OfferText and puts StartSave back,
 * and DayKeeper restores the two random positions, replays Journal and compares the result with
 * Summary. Write and ReadChecked must agree on property names and value kinds.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Zestwick.Platform;
using Zestwick.Platform.Prefs;

namespace Zestwick.Game;

/// <summary>
/// A day in progress as kept in <c>day.json</c>: where it began (the save as it stood, the random
/// positions), everything the player did since, frame by frame, and what the day looked like at the
/// last frame kept (the menu's offer, and the check that playing it back gets there again).
/// </summary>
public sealed class DaySnapshot
{
    public const string FileName = "day.json";

    /// <summary>Goes up whenever a change of the game would play a kept day differently; another number is not resumed.</summary>
    public const int GameVersion = 1;

    public readonly DaySummary Summary = new();
    /// <summary>
    /// The positions of Engine.Random and Engine.VisualRandom at the start of the day, not at the
    /// last kept frame: the replay runs from the first frame and has to draw the same numbers
    /// again.
    /// </summary>
    public ulong RandomState, LooksState;
    /// <summary>
    /// DayKeeping passes this array from one snapshot to the other by reference, so its contents
    /// must not change once it is set.
    /// </summary>
    public byte[] StartSave = Array.Empty<byte>();
    /// <summary>
    /// Taken together with Summary in DayKeeping.Capture, so both describe the same frame;
    /// ReadChecked refuses a file in which their frame counts differ.
    /// </summary>
    public InputJournal.Mark Journal;

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = false };

    /// <summary>Writes the snapshot into <paramref name="into"/> (cleared first) with <paramref name="json"/>; the writer thread reuses all three, so a write makes nothing.</summary>
    public void Write(ArrayBufferWriter<byte> into, MemoryStream journalBuffer, Utf8JsonWriter json)
    {
        into.ResetWrittenCount();
        // The journal is encoded into its own buffer first, because it goes into the JSON as one
        // base64 string.
        journalBuffer.SetLength(0);
        JournalBytes.Write(journalBuffer, Journal);
        json.Reset(into);
        var s = Summary;
        Span<char> hex = stackalloc char[16];
        json.WriteStartObject();
        json.WriteNumber("version", GameVersion);
        json.WriteNumber("level", s.Level);
        json.WriteString("scene", s.Scene);
        json.WriteNumber("frames", s.Frames);
        json.WriteNumber("secondsLeft", s.SecondsLeft);
        json.WriteNumber("coins", s.Coins);
        json.WriteNumber("served", s.Served);
        json.WriteNumber("perfects", s.Perfects);
        // The format x16 pads to exactly 16 digits, so the span is filled whole each time and can
        // serve both values: 255 becomes 00000000000000ff.
        RandomState.TryFormat(hex, out _, "x16", CultureInfo.InvariantCulture);
        json.WriteString("random", hex);
        LooksState.TryFormat(hex, out _, "x16", CultureInfo.InvariantCulture);
        json.WriteString("looks", hex);
        json.WriteStartArray("customers");
        for (int i = 0; i < s.CustomerCount; i++)
        {
            json.WriteStartObject();
            json.WriteNumber("place", s.CustomerPlace[i]);
            json.WriteBoolean("waiting", s.CustomerWaiting[i]);
            json.WriteNumber("patience", s.CustomerPatience[i]);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartArray("items");
        for (int i = 0; i < s.ItemCount; i++)
        {
            json.WriteStartObject();
            json.WriteNumber("id", s.ItemId[i]);
            json.WriteString("name", s.ItemName[i]);
            json.WriteNumber("x", s.ItemX[i]);
            json.WriteNumber("y", s.ItemY[i]);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteBase64String("save", StartSave);
        // GetBuffer returns the whole backing array without copying it, so the span is cut to
        // Length to leave out unused room and bytes of an earlier, longer journal.
        json.WriteBase64String("journal", new ReadOnlySpan<byte>(journalBuffer.GetBuffer(), 0, (int)journalBuffer.Length));
        json.WriteEndObject();
        // The JSON writer holds back output until it is flushed; without this the caller's
        // WrittenMemory would lack the end of the file.
        json.Flush();
    }

    /// <summary>A writer for <see cref="Write"/>, made once by whoever writes again and again.</summary>
    public static Utf8JsonWriter NewWriter(ArrayBufferWriter<byte> into) => new(into, WriterOptions);

    /// <summary>The snapshot these bytes hold, or null with the reason it cannot be resumed. Never throws.</summary>
    public static DaySnapshot? Read(byte[] bytes, out string problem)
    {
        // ReadChecked refuses what it tests for by returning null, while the JSON calls throw: a
        // missing property gives KeyNotFoundException, a value of the wrong kind
        // InvalidOperationException. Both ways end as null with a reason, which DayKeeping.Find
        // passes on to the file.
        try
        {
            return ReadChecked(bytes, out problem);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or KeyNotFoundException
                                          or OverflowException or ArgumentException or System.Text.DecoderFallbackException)
        {
            problem = "it is not a whole day: " + error.GetType().Name;
            return null;
        }
    }

    private static DaySnapshot? ReadChecked(byte[] bytes, out string problem)
    {
        using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 8 });
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) return Refuse("it is not a day", out problem);
        // The version is checked before any other property, so a file with another layout is
        // refused for its version and not for a missing field.
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v))
            return Refuse("it says no version", out problem);
        if (v != GameVersion) return Refuse($"it was kept by another version of the game ({v}, this one keeps {GameVersion})", out problem);
        var snapshot = new DaySnapshot();
        var s = snapshot.Summary;
        s.Level = root.GetProperty("level").GetInt32();
        if (s.Level < 1 || s.Level > Country.LastLevel) return Refuse($"there is no level {s.Level}", out problem);
        s.Scene = root.GetProperty("scene").GetString() ?? "";
        // Scene and level are stored separately but used together: DayOffer sets the level number
        // from one and loads the other, so they have to match.
        if (s.Scene != Country.SceneOf(s.Level)) return Refuse($"level {s.Level} is not played in {s.Scene}", out problem);
        s.Frames = root.GetProperty("frames").GetInt32();
        if (s.Frames < 0 || s.Frames > JournalBytes.MaxFrames) return Refuse($"{s.Frames} frames is no day", out problem);
        s.SecondsLeft = root.GetProperty("secondsLeft").GetSingle();
        // Written as a negated range so that NaN, which fails every comparison, is refused too.
        if (!(s.SecondsLeft >= 0f && s.SecondsLeft <= CustomerHandler.DayLength)) return Refuse($"{s.SecondsLeft} s left is no day", out problem);
        s.Coins = root.GetProperty("coins").GetInt32();
        s.Served = root.GetProperty("served").GetInt32();
        s.Perfects = root.GetProperty("perfects").GetInt32();
        // Perfects are counted among the served, so 5 perfects with 4 served is refused.
        if (s.Coins < 0 || s.Served < 0 || s.Perfects < 0 || s.Perfects > s.Served) return Refuse("its counts do not add up", out problem);
        snapshot.RandomState = ulong.Parse(root.GetProperty("random").GetString() ?? "", NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        snapshot.LooksState = ulong.Parse(root.GetProperty("looks").GetString() ?? "", NumberStyles.HexNumber, CultureInfo.InvariantCulture);

        var customers = root.GetProperty("customers");
        // Checked before the loop, which takes a new slot in the summary's arrays for each
        // customer.
        if (customers.GetArrayLength() > DaySummary.MaxCustomers) return Refuse("it has more customers than a day has", out problem);
        Span<bool> placeTaken = stackalloc bool[DaySummary.Places];
        foreach (var customer in customers.EnumerateArray())
        {
            int place = customer.GetProperty("place").GetInt32();
            // Place -1 is accepted and may occur more than once; places from 0 to Places - 1 can
            // each be held by one customer only.
            if (place < -1 || place >= DaySummary.Places) return Refuse($"a customer stands at place {place}", out problem);
            if (place >= 0 && placeTaken[place]) return Refuse($"two customers stand at place {place}", out problem);
            if (place >= 0) placeTaken[place] = true;
            int i = s.CustomerCount++;
            s.CustomerPlace[i] = place;
            s.CustomerWaiting[i] = customer.GetProperty("waiting").GetBoolean();
            s.CustomerPatience[i] = customer.GetProperty("patience").GetSingle();
        }
        var items = root.GetProperty("items");
        if (items.GetArrayLength() > DaySummary.MaxItems) return Refuse("it has more items than a kitchen has", out problem);
        foreach (var item in items.EnumerateArray())
        {
            int id = item.GetProperty("id").GetInt32();
            // Compares the id with those already read, so a repeated id is refused before it takes
            // a slot.
            for (int k = 0; k < s.ItemCount; k++)
                if (s.ItemId[k] == id) return Refuse($"item {id} is in two places", out problem);
            int i = s.ItemCount++;
            s.ItemId[i] = id;
            s.ItemName[i] = item.GetProperty("name").GetString() ?? "";
            s.ItemX[i] = item.GetProperty("x").GetSingle();
            s.ItemY[i] = item.GetProperty("y").GetSingle();
            // A number too large for a float can be read as infinity, so both coordinates are
            // tested after conversion.
            if (!float.IsFinite(s.ItemX[i]) || !float.IsFinite(s.ItemY[i])) return Refuse($"item {id} is nowhere", out problem);
        }
        snapshot.StartSave = root.GetProperty("save").GetBytesFromBase64();
        // Tries the save on a throwaway store, so an unreadable one is refused here, before
        // DayOffer replaces the player's real save with it.
        if (!new MemoryPrefs().ReplaceAll(snapshot.StartSave)) return Refuse("the save it began with cannot be read", out problem);
        var journal = JournalBytes.Read(root.GetProperty("journal").GetBytesFromBase64(), out var journalProblem);
        if (journal is not { } lines) return Refuse("its journal has " + journalProblem, out problem);
        // The summary describes the day at its last kept frame, so the replay must stop at exactly
        // that frame for DayKeeper's comparison to mean anything.
        if (lines.Frames != s.Frames) return Refuse($"its journal holds {lines.Frames} frames, not {s.Frames}", out problem);
        snapshot.Journal = lines;
        problem = "";
        return snapshot;
    }

    /// <summary>
    /// Sets the reason and returns null, so each check above can refuse in one statement.
    /// </summary>
    private static DaySnapshot? Refuse(string why, out string problem)
    {
        problem = why;
        return null;
    }

    /// <summary>"Level 12 · China · 01:23 left · 45 coins so far", for the menu's offer; the time as the day's clock shows it.</summary>
    public string OfferText()
    {
        var s = Summary;
        // Rounds down to whole seconds, then clamps to the day's length: 83.7 s left becomes 83
        // and is shown as 01:23.
        int seconds = Math.Clamp((int)MathF.Floor(s.SecondsLeft), 0, (int)CustomerHandler.DayLength);
        return $"Level {s.Level} · {EnvironmentPanel.CountryName(Country.KeyOf(s.Level))} · {CustomerHandler.ClockText(seconds)} left · {s.Coins} coins so far";
    }
}
