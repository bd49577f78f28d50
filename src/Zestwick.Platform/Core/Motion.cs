using System.Numerics;

namespace Zestwick.Platform;

public static class Motion
{
    /// <summary>One step from <paramref name="current"/> towards <paramref name="target"/>, never past it.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep)
    {
        var delta = target - current;
        float distance = delta.Length();
        return distance <= maxStep || distance == 0f ? target : current + delta / distance * maxStep;
    }
}
