namespace Zestwick.Platform;

/// <summary>
/// Texts made from characters formatted into a buffer, kept so that the same characters give back the
/// same string: a counter that shows "+35" again takes the "+35" made the first time instead of a new one.
/// Bounded: once full, further new texts are made but not kept.
/// </summary>
public static class TextPool
{
    private const int Capacity = 8192;
    // Room for every text it will keep from the start (about 200 KB), so that new amounts never grow it mid-frame.
    private static readonly Dictionary<string, string> Texts = new(Capacity, StringComparer.Ordinal);
    private static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> BySpan = Texts.GetAlternateLookup<ReadOnlySpan<char>>();
    private static readonly Lock Gate = new();

    /// <summary>The kept string with these characters, made and kept on first sight.</summary>
    public static string Of(ReadOnlySpan<char> chars)
    {
        if (chars.IsEmpty) return "";
        lock (Gate)
        {
            if (BySpan.TryGetValue(chars, out var text)) return text;
            text = chars.ToString();
            if (Texts.Count < Capacity) Texts[text] = text;
            return text;
        }
    }

    /// <summary><paramref name="prefix"/> followed by <paramref name="number"/> in invariant digits, through the pool.</summary>
    public static string Of(string prefix, int number)
    {
        int length = prefix.Length + 11;
        Span<char> buffer = length <= 128 ? stackalloc char[length] : new char[length];
        prefix.AsSpan().CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        return Of(buffer[..(prefix.Length + written)]);
    }

    /// <summary>Makes and keeps <paramref name="prefix"/> with every number from <paramref name="first"/> to <paramref name="last"/>, so a label showing one of them later builds nothing.</summary>
    public static void Warm(string prefix, int first, int last)
    {
        for (int number = first; number <= last; number++) Of(prefix, number);
    }
}
