namespace Zestwick.Platform;

/// <summary>
/// Texts made from characters formatted into a buffer, kept so that the same characters give back the
/// same string: a counter that shows "+35" again takes the "+35" made the first time instead of a new one.
/// Bounded: once full, further new texts are made but not kept.
/// </summary>
public static class TextPool
{
    /// <summary>
    /// Texts kept at most. A player's run keeps a few thousand (the counters' amounts, the tutorial's
    /// typed lines); a process that plays many games (the tests, the balance runs) shares the pool, so
    /// there is room for far more.
    /// </summary>
    public const int Capacity = 32768;
    // Room for every text it will keep from the start, so that new amounts never grow it mid-frame;
    // the pages of the room not yet used are never touched.
    private static readonly Dictionary<string, string> Texts = new(Capacity, StringComparer.Ordinal);
    private static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> BySpan = Texts.GetAlternateLookup<ReadOnlySpan<char>>();
    private static readonly Lock Gate = new();

    /// <summary>How many texts are kept now.</summary>
    public static int Count
    {
        get { lock (Gate) return Texts.Count; }
    }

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
