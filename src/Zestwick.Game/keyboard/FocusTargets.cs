using System.Numerics;
using System.Reflection;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// What the keyboard can point at: a thing counts when a tap at its centre would reach it, so buttons
/// behind a panel's blocker and items under other items are left out, and any button a panel builds
/// with the common builder is in without a line of its own. Gathered only when a key is pressed.
/// </summary>
public static class FocusTargets
{
    /// <summary>Things whose centres are closer than this in height share a row of the order.</summary>
    public const float RowHeight = 0.6f;

    /// <summary>The buttons in front, in reading order: rows top to bottom, each left to right.</summary>
    public static List<SceneObject> Buttons(Engine engine)
    {
        var found = new List<SceneObject>();
        foreach (var button in engine.FindBehaviours<UiButton>())
        {
            if (!button.interactable || !button.IsActiveAndEnabled) continue;
            if (Reachable(engine, button.Owner)) found.Add(button.Owner);
        }
        found.Sort(ReadingOrder);
        return found;
    }

    /// <summary>The kitchen's stations and items a tap would reach, in reading order; customers and coins have their own keys.</summary>
    public static List<SceneObject> KitchenItems(Engine engine)
    {
        var found = new List<SceneObject>();
        foreach (var obj in engine.AllObjects())
        {
            if (obj.RootLayer != DrawLayer.World || obj.Area is not { Enabled: true } || !obj.ActiveInHierarchy) continue;
            if (obj.GetBehaviour<Customer>() is not null || obj.GetBehaviour<Coins>() is not null) continue;
            if (!AnswersTaps(obj) || !Reachable(engine, obj)) continue;
            found.Add(obj);
        }
        found.Sort(ReadingOrder);
        return found;
    }

    /// <summary>Where a player would aim at the object, in screen units.</summary>
    public static Vector2 ScreenCentre(SceneObject obj)
    {
        var world = obj.Area is { } area ? area.WorldBounds.Center : obj.Position;
        return obj.RootLayer == DrawLayer.Screen ? world : obj.Engine.Camera.WorldToScreen(world);
    }

    /// <summary>The object's size on screen, for the ring drawn round it.</summary>
    public static Vector2 ScreenSize(SceneObject obj) => obj.Area is { } area ? area.WorldBounds.Size : new Vector2(1f, 1f);

    public static bool Reachable(Engine engine, SceneObject obj) =>
        !obj.IsDestroyed && obj.ActiveInHierarchy && engine.HitTest(ScreenCentre(obj)) == obj;

    private static bool AnswersTaps(SceneObject obj)
    {
        foreach (var behaviour in obj.Behaviours)
        {
            if (!behaviour.IsActiveAndEnabled) continue;
            // Asked only when a key is pressed, so the look-up needs no cache.
            var type = behaviour.GetType();
            if (Overrides(type, "OnPress") || Overrides(type, "OnRelease")) return true;
        }
        return false;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);

    private static int ReadingOrder(SceneObject a, SceneObject b)
    {
        var pa = ScreenCentre(a);
        var pb = ScreenCentre(b);
        int rowA = (int)MathF.Floor(-pa.Y / RowHeight), rowB = (int)MathF.Floor(-pb.Y / RowHeight);
        if (rowA != rowB) return rowA.CompareTo(rowB);
        int byX = pa.X.CompareTo(pb.X);
        return byX != 0 ? byX : string.CompareOrdinal(a.Name, b.Name);
    }
}
