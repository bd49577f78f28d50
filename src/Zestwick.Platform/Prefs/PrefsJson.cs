/*
 * Turns preference entries into indented JSON bytes and reads them back strictly. For a save,
 * PrefsStore's writer thread hands a snapshot list to Writer.Write, which fills a reused buffer
 * section by section. For a load, PrefsLoader passes the file's bytes to TryParse, which goes
 * through ReadRoot and ReadSection with one small reader per kind; a null problem from these means
 * success. The two halves must change together, since ReadRoot refuses any entry it does not know
 * and any of the four that is missing.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zestwick.Platform.Prefs;

/// <summary>The file format: {"format":1,"ints":{...},"floats":{...},"strings":{...}}; anything else is damaged.</summary>
internal static class PrefsJson
{
    /// <summary>
    /// ReadRoot accepts this number only, so raising it makes every file written with the old one
    /// count as damaged.
    /// </summary>
    public const int FormatVersion = 1;

    private const string FormatProperty = "format";
    private const string IntsProperty = "ints";
    private const string FloatsProperty = "floats";
    private const string StringsProperty = "strings";
    private const string NaNText = "NaN";
    private const string PositiveInfinityText = "Infinity";
    private const string NegativeInfinityText = "-Infinity";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Players may open the file: keep accents and symbols readable instead of \u escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// A valid file nests two objects deep. Anything past 8 levels makes the parse throw, which
    /// TryParse reports as invalid JSON.
    /// </summary>
    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        MaxDepth = 8,
    };

    public static byte[] Serialize(IEnumerable<KeyValuePair<string, PrefsValue>> values)
    {
        // Write sorts its list in place, so the caller's sequence is copied first.
        var entries = new List<KeyValuePair<string, PrefsValue>>(values);
        return new Writer().Write(entries).ToArray();
    }

    /// <summary>
    /// Writes saves again and again into the same buffers, so the background writer makes almost no
    /// garbage per save (a save is written after every change). Not for use by two threads at once.
    /// </summary>
    internal sealed class Writer
    {
        /// <summary>
        /// Ordinal order does not depend on the player's culture, so the same values give the same
        /// file on every machine.
        /// </summary>
        private static readonly Comparison<KeyValuePair<string, PrefsValue>> ByKey =
            static (a, b) => string.CompareOrdinal(a.Key, b.Key);

        // A refused oversized save is not kept in memory for the rest of the run.
        private const int KeptCapacity = 1024 * 1024;

        private ArrayBufferWriter<byte> _buffer = new(16 * 1024);
        private readonly Utf8JsonWriter _json;

        public Writer() => _json = new Utf8JsonWriter(_buffer, WriterOptions);

        /// <summary>The file's bytes for <paramref name="entries"/> (sorted in place by key); valid until the next call.</summary>
        public ReadOnlyMemory<byte> Write(List<KeyValuePair<string, PrefsValue>> entries)
        {
            entries.Sort(ByKey);
            // The check runs before writing, so a buffer that grew past the limit lives until the
            // next call and is then swapped for a small one.
            if (_buffer.Capacity > KeptCapacity) _buffer = new ArrayBufferWriter<byte>(16 * 1024);
            _buffer.ResetWrittenCount();
            // Points the JSON writer at the buffer, which may be a new one, and drops any state
            // left by a call that stopped halfway.
            _json.Reset(_buffer);
            _json.WriteStartObject();
            _json.WriteNumber(FormatProperty, FormatVersion);
            WriteSection(entries, IntsProperty, PrefsValueKind.Int);
            WriteSection(entries, FloatsProperty, PrefsValueKind.Float);
            WriteSection(entries, StringsProperty, PrefsValueKind.String);
            _json.WriteEndObject();
            // The JSON writer reports its last bytes to the buffer only on a flush; without it
            // WrittenMemory would lack the end of the file.
            _json.Flush();
            // This is a view of the buffer, not a copy, so the next call overwrites it. PrefsStore
            // finishes each file before it starts another.
            return _buffer.WrittenMemory;
        }

        /// <summary>
        /// Goes through the whole list once per kind and skips the rest, which keeps the key order
        /// inside each section. A kind without entries still gives an empty object, because
        /// ReadRoot requires the section.
        /// </summary>
        private void WriteSection(List<KeyValuePair<string, PrefsValue>> entries, string name, PrefsValueKind kind)
        {
            _json.WriteStartObject(name);
            for (int i = 0; i < entries.Count; i++)
            {
                var (key, value) = entries[i];
                if (value.Kind != kind) continue;
                switch (kind)
                {
                    case PrefsValueKind.Int: _json.WriteNumber(key, value.IntValue); break;
                    case PrefsValueKind.Float: WriteFloat(_json, key, value.FloatValue); break;
                    default: _json.WriteString(key, value.Text); break;
                }
            }
            _json.WriteEndObject();
        }
    }

    /// <summary>Parses a whole file, never throwing; on failure <paramref name="problem"/> says briefly what is wrong.</summary>
    public static bool TryParse(ReadOnlyMemory<byte> bytes, out Dictionary<string, PrefsValue> values, out string problem)
    {
        // After a false return this may still hold entries read before the problem, so use it only
        // on true; PrefsLoader.Read drops it otherwise.
        values = new Dictionary<string, PrefsValue>(StringComparer.Ordinal);
        if (bytes.Length == 0)
        {
            problem = "the file is empty";
            return false;
        }

        // A text editor may have added a UTF-8 byte order mark; the reader does not accept one.
        if (bytes.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            bytes = bytes[3..];

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, ReaderOptions);
        }
        catch (JsonException error)
        {
            problem = $"it is not valid JSON ({error.Message})";
            return false;
        }

        using (document)
        {
            try
            {
                // An empty problem stands for success from here on, so each message ReadRoot
                // returns must be non-empty.
                problem = ReadRoot(document.RootElement, values) ?? "";
            }
            catch (InvalidOperationException error)
            {
                // The parser lets bad UTF-8 and lone surrogate escapes through; reading the text is what fails.
                values.Clear();
                problem = $"it holds text that is not valid Unicode ({error.Message})";
            }
            return problem.Length == 0;
        }
    }

    /// <summary>
    /// Returns null when the whole file is good, else the first problem met. Entries may come in
    /// any order, so the format may be checked after the sections are read.
    /// </summary>
    private static string? ReadRoot(JsonElement root, Dictionary<string, PrefsValue> values)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return "the top level is not an object";

        // JsonDocument keeps repeated property names instead of refusing them, so duplicates have
        // to be caught here.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in root.EnumerateObject())
        {
            if (!seen.Add(property.Name))
                return $"'{property.Name}' appears twice";
            // The kind is tested before TryGetInt32 because that call throws
            // InvalidOperationException on a non-number, which TryParse would report as bad
            // Unicode.
            var sectionProblem = property.Name switch
            {
                FormatProperty => property.Value.ValueKind == JsonValueKind.Number
                                  && property.Value.TryGetInt32(out var format) && format == FormatVersion
                    ? null
                    : $"'{FormatProperty}' is not {FormatVersion}",
                IntsProperty => ReadSection(property, values, ReadInt),
                FloatsProperty => ReadSection(property, values, ReadFloat),
                StringsProperty => ReadSection(property, values, ReadString),
                _ => $"it has an unknown entry '{property.Name}'",
            };
            if (sectionProblem != null)
                return sectionProblem;
        }

        foreach (var required in new[] { FormatProperty, IntsProperty, FloatsProperty, StringsProperty })
        {
            if (!seen.Contains(required))
                return $"'{required}' is missing";
        }
        return null;
    }

    /// <summary>
    /// The three sections fill one shared dictionary, so a key may appear once in the whole file:
    /// "a" under both ints and floats is refused as a duplicate.
    /// </summary>
    private static string? ReadSection(JsonProperty section, Dictionary<string, PrefsValue> values,
        Func<JsonElement, PrefsValue?> readValue)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
            return $"'{section.Name}' is not an object";
        foreach (var entry in section.Value.EnumerateObject())
        {
            var value = readValue(entry.Value);
            if (value == null)
                return $"'{section.Name}.{entry.Name}' has the wrong type";
            if (!values.TryAdd(entry.Name, value.Value))
                return $"the key '{entry.Name}' appears twice";
        }
        return null;
    }

    /// <summary>
    /// A number that is not a plain 32-bit integer gives null, and so damages the file: 2147483648
    /// and 1.5 both fail.
    /// </summary>
    private static PrefsValue? ReadInt(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var value) ? PrefsValue.OfInt(value) : null;

    private static PrefsValue? ReadString(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? PrefsValue.OfString(element.GetString()!) : null;

    /// <summary>
    /// Parses the raw digits straight to float, so a value written by WriteFloat comes back
    /// exactly. Whole numbers such as 3 are accepted too, since 3f is written without a decimal
    /// point.
    /// </summary>
    private static PrefsValue? ReadFloat(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Number)
        {
            return float.TryParse(element.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? PrefsValue.OfFloat(value)
                : null;
        }
        if (element.ValueKind != JsonValueKind.String)
            return null;
        // The match is exact and case-sensitive: "NaN" is read, while "nan" or a quoted "1.5"
        // counts as the wrong type.
        return element.GetString() switch
        {
            NaNText => PrefsValue.OfFloat(float.NaN),
            PositiveInfinityText => PrefsValue.OfFloat(float.PositiveInfinity),
            NegativeInfinityText => PrefsValue.OfFloat(float.NegativeInfinity),
            _ => null,
        };
    }

    private static void WriteFloat(Utf8JsonWriter writer, string key, float value)
    {
        writer.WritePropertyName(key);
        // JSON numbers have no NaN or infinities, so those few are spelled as strings.
        if (float.IsNaN(value))
            writer.WriteStringValue(NaNText);
        else if (float.IsPositiveInfinity(value))
            writer.WriteStringValue(PositiveInfinityText);
        else if (float.IsNegativeInfinity(value))
            writer.WriteStringValue(NegativeInfinityText);
        else
        {
            // "R" gives the shortest text that reads back as the same float, such as 0.1. Even the
            // lowest float, -3.4028235E+38, takes 14 bytes, so 32 are enough.
            Span<byte> digits = stackalloc byte[32];
            value.TryFormat(digits, out int written, "R", CultureInfo.InvariantCulture);
            // Validation can be skipped because the branches above took NaN and the infinities,
            // and what "R" gives for a finite float in the invariant culture is a valid JSON
            // number.
            writer.WriteRawValue(digits[..written], skipInputValidation: true);
        }
    }
}
