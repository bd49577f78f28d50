using System.Numerics;
using Raylib_cs;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// Rounded rectangles, ellipses and rings as triangles with a one-pixel fringe that fades to clear,
/// so their edges stay smooth without multisampling. Works in window pixels with premultiplied colours.
/// </summary>
internal sealed class SmoothShapes
{
    private const int RlTriangles = 4;
    private const float Fringe = 0.5f;
    private const int MaxPoints = 4 * 33;

    private readonly Vector2[] _points = new Vector2[MaxPoints];
    private readonly Vector2[] _normals = new Vector2[MaxPoints];
    private int _count;
    private readonly BatchCounter _batches;

    public SmoothShapes(BatchCounter batches) => _batches = batches;

    /// <summary>A rounded rectangle filled with <paramref name="color"/>; <paramref name="radius"/> in pixels.</summary>
    public void RoundedRectangle(Rectangle r, float radius, Color color)
    {
        RoundedPath(r, radius);
        Fill(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f), 0f, color);
    }

    /// <summary>A band of <paramref name="thickness"/> pixels just outside a rounded rectangle's edge.</summary>
    public void RoundedRectangleOutline(Rectangle r, float radius, float thickness, Color color)
    {
        RoundedPath(r, radius);
        Band(0f, thickness, color);
    }

    public void Ellipse(Vector2 centre, float radiusX, float radiusY, Color color)
    {
        EllipsePath(centre, radiusX, radiusY);
        Fill(centre, 0f, color);
    }

    /// <summary>A ring whose outer edge is at <paramref name="outer"/> pixels from the centre.</summary>
    public void Ring(Vector2 centre, float inner, float outer, Color color)
    {
        EllipsePath(centre, outer, outer);
        Band(MathF.Max(0f, inner) - outer, 0f, color);
    }

    /// <summary>A rectangle of <paramref name="size"/> turned by <paramref name="degrees"/> (clockwise on screen) about <paramref name="pivot"/>.</summary>
    public void TurnedRectangle(Vector2 pivot, Vector2 size, Vector2 origin, float degrees, Color color)
    {
        float angle = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(angle);
        _count = 0;
        Span<Vector2> corners = stackalloc Vector2[] { new(0f, 0f), new(size.X, 0f), new(size.X, size.Y), new(0f, size.Y) };
        Span<Vector2> normals = stackalloc Vector2[] { new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f) };
        for (int i = 0; i < 4; i++)
        {
            var local = corners[i] - origin;
            _points[_count] = pivot + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
            // Corner offsets are mitred: moving each edge out by d moves its corner by d along both axes.
            var n = normals[i];
            _normals[_count++] = new Vector2(n.X * cos - n.Y * sin, n.X * sin + n.Y * cos);
        }
        var centre = (_points[0] + _points[2]) / 2f;
        Fill(centre, 0f, color);
    }

    /// <summary>An upright rectangle, crisp like the pixel grid it sits on; <paramref name="bottom"/> fades it from top to bottom.</summary>
    public void Rectangle(Rectangle r, Color top, Color bottom)
    {
        if (r.Width <= 0f || r.Height <= 0f) return;
        Begin(6);
        Vertex(new Vector2(r.X, r.Y), top);
        Vertex(new Vector2(r.X, r.Y + r.Height), bottom);
        Vertex(new Vector2(r.X + r.Width, r.Y + r.Height), bottom);
        Vertex(new Vector2(r.X, r.Y), top);
        Vertex(new Vector2(r.X + r.Width, r.Y + r.Height), bottom);
        Vertex(new Vector2(r.X + r.Width, r.Y), top);
        Rlgl.End();
    }

    /// <summary>A frame of <paramref name="thickness"/> pixels inside an upright rectangle's edge.</summary>
    public void RectangleLines(Rectangle r, float thickness, Color color)
    {
        float t = MathF.Min(thickness, MathF.Min(r.Width, r.Height) / 2f);
        Rectangle(new Rectangle(r.X, r.Y, r.Width, t), color, color);
        Rectangle(new Rectangle(r.X, r.Y + r.Height - t, r.Width, t), color, color);
        Rectangle(new Rectangle(r.X, r.Y + t, t, r.Height - 2f * t), color, color);
        Rectangle(new Rectangle(r.X + r.Width - t, r.Y + t, t, r.Height - 2f * t), color, color);
    }

    private void RoundedPath(Rectangle r, float radius)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f);
        int steps = ArcSteps(radius);
        _count = 0;
        Corner(new Vector2(r.X + radius, r.Y + radius), radius, MathF.PI, steps);
        Corner(new Vector2(r.X + r.Width - radius, r.Y + radius), radius, 1.5f * MathF.PI, steps);
        Corner(new Vector2(r.X + r.Width - radius, r.Y + r.Height - radius), radius, 0f, steps);
        Corner(new Vector2(r.X + radius, r.Y + r.Height - radius), radius, 0.5f * MathF.PI, steps);
    }

    private void Corner(Vector2 centre, float radius, float start, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(start + i * (MathF.PI / 2f) / steps);
            var n = new Vector2(cos, sin);
            _points[_count] = centre + n * radius;
            _normals[_count++] = n;
        }
    }

    private void EllipsePath(Vector2 centre, float rx, float ry)
    {
        int steps = ArcSteps(MathF.Max(rx, ry));
        _count = 0;
        int total = steps * 4;
        for (int i = 0; i < total; i++)
        {
            var (sin, cos) = MathF.SinCos(i * (2f * MathF.PI) / total);
            _points[_count] = centre + new Vector2(cos * rx, sin * ry);
            // The outward direction of an ellipse is its gradient, not the angle.
            _normals[_count++] = Vector2.Normalize(new Vector2(cos * MathF.Max(ry, 0.01f), sin * MathF.Max(rx, 0.01f)));
        }
    }

    /// <summary>Steps per quarter circle so that no chord strays more than a fifth of a pixel from the arc.</summary>
    private static int ArcSteps(float radius)
    {
        if (radius <= 1f) return 2;
        float step = 2f * MathF.Acos(1f - MathF.Min(0.2f / radius, 1f));
        return Math.Clamp((int)MathF.Ceiling(MathF.PI / 2f / step), 2, (MaxPoints / 4) - 1);
    }

    /// <summary>The path filled from <paramref name="centre"/>, its edge moved out by <paramref name="offset"/>, with a soft fringe.</summary>
    private void Fill(Vector2 centre, float offset, Color color)
    {
        Begin(_count * 9);
        for (int i = 0; i < _count; i++)
        {
            int j = i + 1 == _count ? 0 : i + 1;
            Vertex(centre, color);
            Vertex(At(j, offset - Fringe), color);
            Vertex(At(i, offset - Fringe), color);
        }
        Strip(offset - Fringe, color, offset + Fringe, default);
        Rlgl.End();
    }

    /// <summary>The region between the path moved out by <paramref name="from"/> and by <paramref name="to"/> pixels.</summary>
    private void Band(float from, float to, Color color)
    {
        float width = to - from;
        if (width <= 0f) return;
        if (width < 2f * Fringe)
        {
            // A hairline: as much ink as its width, spread over one pixel.
            float mid = (from + to) / 2f;
            var faint = Scale(color, width / (2f * Fringe));
            Begin(_count * 12);
            Strip(mid - Fringe, default, mid, faint);
            Strip(mid, faint, mid + Fringe, default);
            Rlgl.End();
            return;
        }
        Begin(_count * 18);
        Strip(from - Fringe, default, from + Fringe, color);
        Strip(from + Fringe, color, to - Fringe, color);
        Strip(to - Fringe, color, to + Fringe, default);
        Rlgl.End();
    }

    private void Strip(float inner, Color innerColor, float outer, Color outerColor)
    {
        for (int i = 0; i < _count; i++)
        {
            int j = i + 1 == _count ? 0 : i + 1;
            var a = At(i, inner);
            var b = At(j, inner);
            var c = At(j, outer);
            var d = At(i, outer);
            // Wound as the path runs (clockwise on screen) so that neither half is culled as a back face.
            Vertex(a, innerColor);
            Vertex(b, innerColor);
            Vertex(c, outerColor);
            Vertex(a, innerColor);
            Vertex(c, outerColor);
            Vertex(d, outerColor);
        }
    }

    private Vector2 At(int i, float offset) => _points[i] + _normals[i] * offset;

    private void Begin(int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        _batches.Use(Rlgl.GetTextureIdDefault(), BatchCounter.Triangles);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(RlTriangles);
    }

    private static void Vertex(Vector2 at, Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    private static Color Scale(Color c, float k) =>
        new((byte)(c.R * k + 0.5f), (byte)(c.G * k + 0.5f), (byte)(c.B * k + 0.5f), (byte)(c.A * k + 0.5f));
}
