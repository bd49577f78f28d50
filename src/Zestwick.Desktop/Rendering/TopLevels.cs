namespace Zestwick.Desktop.Rendering;

/// <summary>
/// How many of a picture's largest mipmap levels it may go without. With one level per pixel and the
/// bias towards the sharper level, levels above k are sampled only where the picture is drawn at half
/// its size or more of level k, so a picture only ever drawn under 1/2^k of its full size looks the same
/// stored from level k down.
/// </summary>
internal static class TopLevels
{
    /// <summary>Room left above the largest size seen at load: pictures pop a little larger than they rest.</summary>
    public const float Headroom = 1.25f;

    /// <summary>Room left below the smallest size seen at load: pictures pressed or about to leave shrink a little.</summary>
    public const float ShrinkRoom = 1.1f;

    /// <summary>Room below each threshold, against rounding in the driver's own level choice.</summary>
    private const float Safety = 1.02f;

    /// <summary>
    /// The levels to leave out of a <paramref name="width"/> x <paramref name="height"/> picture expected
    /// to be drawn at most <paramref name="drawnW"/> x <paramref name="drawnH"/> pixels. Only whole halvings
    /// count, so each kept level is exactly the level it stands for.
    /// </summary>
    public static int Droppable(int width, int height, float drawnW, float drawnH)
    {
        float ratio = Ratio(width, height, drawnW, drawnH) * Headroom * Safety;
        int dropped = 0;
        while (width % (2 << dropped) == 0 && height % (2 << dropped) == 0 && ratio < 1f / (2 << dropped)) dropped++;
        return dropped;
    }

    /// <summary>
    /// Whether the picture needs its smaller levels at all: one always drawn between half and full size
    /// samples only its full size, so it looks the same stored without them. A picture that may be shown
    /// enlarged keeps them: that the driver enlarges a picture without levels the same way is not proven.
    /// </summary>
    public static bool NeedsChain(int width, int height, DrawnSizes drawn) =>
        Ratio(width, height, drawn.Smallest.X, drawn.Smallest.Y) / ShrinkRoom < 0.5f * Safety ||
        Ratio(width, height, drawn.Largest.X, drawn.Largest.Y) * Headroom * Safety > 1f;

    /// <summary>
    /// Whether a picture stored without its <paramref name="dropped"/> largest levels, and without its
    /// smaller ones unless <paramref name="chain"/>, may be drawn at this size.
    /// </summary>
    public static bool Serves(int dropped, bool chain, int width, int height, float drawnW, float drawnH)
    {
        float ratio = Ratio(width, height, drawnW, drawnH);
        return (dropped == 0 || ratio * Safety < 1f / (1 << dropped)) && (chain || (ratio >= 0.5f * Safety && ratio * Safety <= 1f));
    }

    /// <summary>Drawn pixels per texel along the side squeezed most: the driver picks the level by the steepest side.</summary>
    private static float Ratio(int width, int height, float drawnW, float drawnH) => MathF.Min(drawnW / width, drawnH / height);
}

/// <summary>
/// The smallest and largest size in pixels a picture's objects are drawn at, side by side, and whether
/// every one of them could be copied into the frame as a block (untinted, unturned, unflipped).
/// </summary>
internal readonly record struct DrawnSizes(System.Numerics.Vector2 Smallest, System.Numerics.Vector2 Largest, bool Copied = false)
{
    /// <summary>Any size: the whole picture with all its levels.</summary>
    public static readonly DrawnSizes Any = new(System.Numerics.Vector2.Zero, new(float.PositiveInfinity, float.PositiveInfinity));

    public static DrawnSizes Exactly(System.Numerics.Vector2 size, bool copied = false) => new(size, size, copied);

    public DrawnSizes With(DrawnSizes other) =>
        new(System.Numerics.Vector2.Min(Smallest, other.Smallest), System.Numerics.Vector2.Max(Largest, other.Largest), Copied && other.Copied);
}
