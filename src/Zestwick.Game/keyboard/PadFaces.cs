using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// What a controller calls its buttons, judged from its name (the mapping's or the device's): the
/// buttons are read by their place on the pad, so a PlayStation pad's bottom button is its cross and
/// a Nintendo pad's is its B. Any other pad gets an Xbox pad's names.
/// </summary>
public sealed record PadFaces(string Family, string A, string B, string X, string Y, string LeftShoulder, string RightShoulder, string LeftTrigger,
    string RightTrigger, string Start)
{
    /// <summary>The PlayStation shapes: the font draws these four.</summary>
    public const string Cross = "\u2715", Circle = "\u25CB", Square = "\u25A1", Triangle = "\u25B3";

    public static readonly PadFaces Xbox360 = new("Xbox", "A", "B", "X", "Y", "LB", "RB", "LT", "RT", "Start");
    public static readonly PadFaces XboxOne = Xbox360 with { Start = "Menu" };
    public static readonly PadFaces PlayStation = new("PlayStation", Cross, Circle, Square, Triangle, "L1", "R1", "L2", "R2", "Start");
    public static readonly PadFaces PlayStation4 = PlayStation with { Start = "Options" };
    public static readonly PadFaces Nintendo = new("Nintendo", "B", "A", "Y", "X", "L", "R", "ZL", "ZR", "+");

    public string NameOf(PadButton button) => button switch
    {
        PadButton.A => A,
        PadButton.B => B,
        PadButton.X => X,
        PadButton.Y => Y,
        PadButton.LeftShoulder => LeftShoulder,
        PadButton.RightShoulder => RightShoulder,
        PadButton.LeftTrigger => LeftTrigger,
        PadButton.RightTrigger => RightTrigger,
        PadButton.Start => Start,
        PadButton.Up or PadButton.Down or PadButton.Left or PadButton.Right => "D-pad",
        _ => button.ToString(),
    };

    public static PadFaces For(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return Xbox360;
        string n = name.ToLowerInvariant();
        // The newer PlayStation pads, by their mapping names and by the names their drivers give them.
        if (Has(n, "ps4", "ps5", "dualshock 4", "dualshock4", "dualsense", "sony interactive entertainment") || n.Trim() == "wireless controller"
            || (Has(n, "sony") && Has(n, "wireless controller"))) return PlayStation4;
        if (Has(n, "playstation", "ps3", "ps2", "psx", "dualshock", "sony")) return PlayStation;
        if (Has(n, "nintendo", "switch pro", "joy-con", "joycon", "wii")) return Nintendo;
        if (Has(n, "xbox one", "xbox series", "series s", "series x", "x-box one", "xbox wireless", "xbox elite")) return XboxOne;
        return Xbox360;
    }

    private static bool Has(string name, params string[] parts)
    {
        foreach (var part in parts)
            if (name.Contains(part, StringComparison.Ordinal)) return true;
        return false;
    }
}
