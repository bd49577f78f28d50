using System.Numerics;

namespace Zestwick.Desktop.Rendering;

/// <summary>An upright box in window pixels (top left origin) that holds every pixel a drawing may touch.</summary>
internal readonly record struct PixelBox(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public float Area => IsEmpty ? 0f : (Right - Left) * (Bottom - Top);

    public bool Overlaps(in PixelBox other) =>
        !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    public PixelBox Grown(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

    public PixelBox ClippedTo(in PixelBox clip) =>
        new(MathF.Max(Left, clip.Left), MathF.Max(Top, clip.Top), MathF.Min(Right, clip.Right), MathF.Min(Bottom, clip.Bottom));

    public PixelBox Union(in PixelBox other) => IsEmpty ? other : other.IsEmpty ? this :
        new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));

    /// <summary>
    /// The box around the rectangle from <paramref name="min"/> to <paramref name="max"/> (relative to
    /// <paramref name="pivot"/>) turned about the pivot by <paramref name="degrees"/>, clockwise on screen.
    /// </summary>
    public static PixelBox Turned(Vector2 pivot, Vector2 min, Vector2 max, float degrees)
    {
        if (degrees == 0f) return new PixelBox(pivot.X + min.X, pivot.Y + min.Y, pivot.X + max.X, pivot.Y + max.Y);
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) == 0 ? min.X : max.X, y = (i & 2) == 0 ? min.Y : max.Y;
            float tx = pivot.X + x * cos - y * sin, ty = pivot.Y + x * sin + y * cos;
            left = MathF.Min(left, tx);
            right = MathF.Max(right, tx);
            top = MathF.Min(top, ty);
            bottom = MathF.Max(bottom, ty);
        }
        return new PixelBox(left, top, right, bottom);
    }
}
