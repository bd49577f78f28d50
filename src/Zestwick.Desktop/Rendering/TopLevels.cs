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

    /// <summary>Whether a picture stored without its <paramref name="dropped"/> largest levels may be drawn this large.</summary>
    public static bool Serves(int dropped, int width, int height, float drawnW, float drawnH) =>
        dropped == 0 || Ratio(width, height, drawnW, drawnH) * Safety < 1f / (1 << dropped);

    private static float Ratio(int width, int height, float drawnW, float drawnH) => MathF.Max(drawnW / width, drawnH / height);
}
