namespace Zestwick.Platform.Prefs;

/// <summary>One stored pref: a typed int, float or string.</summary>
internal readonly struct PrefsValue
{
    private PrefsValue(PrefsValueKind kind, int intValue, float floatValue, string? text)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        Text = text;
    }

    public PrefsValueKind Kind { get; }
    public int IntValue { get; }
    public float FloatValue { get; }
    public string? Text { get; }

    public static PrefsValue OfInt(int value) => new(PrefsValueKind.Int, value, 0f, null);
    public static PrefsValue OfFloat(float value) => new(PrefsValueKind.Float, 0, value, null);
    public static PrefsValue OfString(string value) => new(PrefsValueKind.String, 0, 0f, value);

    /// <summary>Same type and same value; floats compare by bits so -0 differs from 0 and NaN equals NaN.</summary>
    public bool SameAs(PrefsValue other) => Kind == other.Kind && Kind switch
    {
        PrefsValueKind.Int => IntValue == other.IntValue,
        PrefsValueKind.Float => BitConverter.SingleToInt32Bits(FloatValue) == BitConverter.SingleToInt32Bits(other.FloatValue),
        _ => string.Equals(Text, other.Text, StringComparison.Ordinal),
    };
}
