using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>How kitchen things follow the finger: they stay put until it has moved more than the slack, then sit under it.</summary>
public static class KitchenMoves
{
    public const float DragSlack = 0.2f;

    /// <summary>Puts <paramref name="item"/> under the finger when it is far enough from where it pressed; true when it moved.</summary>
    public static bool Follow(SceneObject item, Vector2 touch, Vector2 finger)
    {
        if (Vector2.Distance(finger, touch) <= DragSlack) return false;
        item.Position = finger;
        return true;
    }
}
