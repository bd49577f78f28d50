using System.Text;
using CsCheck;

namespace Zestwick.Platform.Tests.Prefs;

/// <summary>
/// One change to a save's bytes, the kind a bad disk, a cut-off write or a hand edit makes. Most keep the
/// file almost right, so the loader's checks past the JSON parser are reached as well as the parser itself.
/// </summary>
internal sealed record SaveMutation(SaveMutation.Kind What, double Where, int Length, byte[] Bytes, int Token)
{
    public enum Kind { OverwriteByte, InsertBytes, DeleteBytes, Truncate, ChangeDigitOrLetter, InsertToken }

    // Texts that broke loaders before or sit on an edge: lone surrogates, bad UTF-8, numbers past int and float.
    private static readonly byte[][] Tokens =
    [
        Ascii("\\ud800"), Ascii("\\udfff"), Ascii("\\u0000"), [0xC3, 0x28], [0xFF], [0xED, 0xA0, 0x80], [0xF4, 0x90, 0x80, 0x80],
        [0xEF, 0xBB, 0xBF], Ascii("\""), Ascii("{"), Ascii("}"), Ascii(","), Ascii(":"), Ascii("99999999999"), Ascii("-"),
        Ascii("1e39"), Ascii("\"NaN\""), Ascii("null"), Ascii("[]"), Ascii("\\"), Ascii("0.5"),
    ];

    // Swapped digits and letters weigh more, so a good share of the cases still load and must round-trip.
    private static readonly Gen<Kind> KindGen = Gen.Frequency(
        (1, Gen.Const(Kind.OverwriteByte)), (1, Gen.Const(Kind.InsertBytes)), (1, Gen.Const(Kind.DeleteBytes)),
        (1, Gen.Const(Kind.Truncate)), (6, Gen.Const(Kind.ChangeDigitOrLetter)), (2, Gen.Const(Kind.InsertToken)));

    public static readonly Gen<SaveMutation> One =
        Gen.Select(KindGen, Gen.Double[0, 1], Gen.Int[1, 64], Gen.Byte.Array[1, 8], Gen.Int[0, Tokens.Length - 1],
            (what, where, length, bytes, token) => new SaveMutation(what, where, length, bytes, token));

    public static readonly Gen<SaveMutation[]> Some = One.Array[1, 4];

    public static byte[] ApplyAll(byte[] original, SaveMutation[] mutations)
    {
        var bytes = original;
        foreach (var mutation in mutations)
            bytes = mutation.Apply(bytes);
        return bytes;
    }

    public byte[] Apply(byte[] bytes)
    {
        var at = (int)(Where * bytes.Length);
        var end = Math.Min(bytes.Length, at + Length);
        return What switch
        {
            Kind.OverwriteByte when at < bytes.Length => [.. bytes[..at], Bytes[0], .. bytes[(at + 1)..]],
            Kind.InsertBytes => [.. bytes[..at], .. Bytes, .. bytes[at..]],
            Kind.DeleteBytes => [.. bytes[..at], .. bytes[end..]],
            Kind.Truncate => bytes[..at],
            Kind.ChangeDigitOrLetter when at < bytes.Length => [.. bytes[..at], Neighbour(bytes[at]), .. bytes[(at + 1)..]],
            Kind.InsertToken => [.. bytes[..at], .. Tokens[Token], .. bytes[at..]],
            _ => bytes,
        };
    }

    // A digit or letter swapped for another of its kind keeps the JSON well-formed, so such files mostly still load.
    private byte Neighbour(byte b) => b switch
    {
        >= (byte)'0' and <= (byte)'9' => (byte)('0' + (b - '0' + 1 + Bytes[0] % 9) % 10),
        >= (byte)'a' and <= (byte)'z' => (byte)('a' + (b - 'a' + 1 + Bytes[0] % 25) % 26),
        _ => Bytes[0],
    };

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    public override string ToString() =>
        $"{What} at {Where:0.###} len {Length} bytes [{string.Join(' ', Bytes.Select(b => b.ToString("X2")))}] token {Token}";
}
