using System.Numerics;

namespace Zestwick.Desktop;

/// <summary>A tap replayed before a screenshot: where, in reference pixels (1280x720, origin top left), and at which game time.</summary>
public readonly record struct ScreenTap(Vector2 Pixels, float Seconds)
{
    /// <summary>Untimed taps start here and follow the previous tap by <see cref="Gap"/>.</summary>
    public const float FirstAt = 0.5f;
    public const float Gap = 0.6f;
}
