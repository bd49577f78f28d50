/*
 * Keeps the shared colours as read-only statics, built once when the class initializes, so a
 * changed value here reaches all code that reads that field.
 */
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>The game's colours, so panels and labels look like one game.</summary>
public static class Palette
{
    public static readonly Color4 Cream = Color4.FromHex(0xFFFBF2);
    public static readonly Color4 PanelEdge = Color4.FromHex(0xE8B26A);
    public static readonly Color4 Brown = Color4.FromHex(0x6B3A1F);
    public static readonly Color4 Tomato = Color4.FromHex(0xB5452B);
    public static readonly Color4 Orange = Color4.FromHex(0xF28C28);
    public static readonly Color4 Mustard = Color4.FromHex(0xF4B942);
    public static readonly Color4 Leaf = Color4.FromHex(0x4CAF50);
    /// <summary>
    /// DeepSky has its own literal and is not computed from this one, so a change of hue here must
    /// be repeated there.
    /// </summary>
    public static readonly Color4 Sky = Color4.FromHex(0x3C8DDE);
    /// <summary>Sky for small text on cream, dark enough to read.</summary>
    public static readonly Color4 DeepSky = Color4.FromHex(0x1E5C9E);
    public static readonly Color4 Gold = Color4.FromHex(0xFFC83D);
    public static readonly Color4 Ink = Color4.FromHex(0x2B2D42);
    /// <summary>
    /// The only entry set see-through here: at 0.55 alpha, ordinary blending leaves 45% of what
    /// lies behind visible.
    /// </summary>
    public static readonly Color4 Dim = Color4.Black.WithAlpha(0.55f);
    public static readonly Color4 PatienceGreen = Color4.FromHex(0x5CCB4E);
    public static readonly Color4 PatienceAmber = Color4.FromHex(0xFFB300);
    public static readonly Color4 PatienceRed = Color4.FromHex(0xE53935);
}
