using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>Draws a held thing above its neighbours while the finger carries it, and puts it back after.</summary>
public static class DragLift
{
    public const int Lift = 200;

    private static SceneObject TopBelowRoot(SceneObject item)
    {
        var node = item;
        while (node.Parent is { Parent: not null } parent) node = parent;
        return node;
    }

    public static void Raise(SceneObject item)
    {
        var top = TopBelowRoot(item);
        if (top.Order < Lift) top.Order += Lift;
    }

    public static void Lower(SceneObject item)
    {
        var top = TopBelowRoot(item);
        if (top.Order >= Lift) top.Order -= Lift;
    }
}
