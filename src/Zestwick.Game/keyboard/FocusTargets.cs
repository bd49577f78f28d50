using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The buttons the keyboard can point at: a button (or a face-down card of the bonus game) counts when
/// a tap at its centre would reach it, so buttons behind a panel's blocker are left out, and any button
/// a panel builds with the common builder is in without a line of its own. Gathered only when a key is pressed. (The kitchen's
/// stations are walked in the order of <see cref="KitchenRows"/>.)
/// </summary>
public static class FocusTargets
{
    /// <summary>Buttons whose centres are closer than half this in height share a row of the reading order.</summary>
    public const float RowHeight = 0.6f;

    /// <summary>The buttons in front, in reading order: rows top to bottom, each left to right.</summary>
    public static List<SceneObject> Buttons(Engine engine)
    {
        var found = new List<SceneObject>();
        foreach (var focusable in engine.FindBehaviours<IFocusable>())
        {
            var button = (Behaviour)focusable;
            if (!focusable.Focusable || !button.IsActiveAndEnabled) continue;
            if (Reachable(engine, button.Owner)) found.Add(button.Owner);
        }
        return InReadingOrder(found);
    }

    /// <summary>
    /// Rows are gathered top down: a button joins the row of the highest one not yet placed when it is
    /// within half a row of it, so two buttons side by side never fall into different rows.
    /// </summary>
    public static List<SceneObject> InReadingOrder(List<SceneObject> found)
    {
        found.Sort((a, b) => ScreenCentre(b).Y.CompareTo(ScreenCentre(a).Y));
        var ordered = new List<SceneObject>(found.Count);
        var row = new List<SceneObject>();
        for (int i = 0; i < found.Count;)
        {
            float top = ScreenCentre(found[i]).Y;
            row.Clear();
            while (i < found.Count && top - ScreenCentre(found[i]).Y < RowHeight / 2f) row.Add(found[i++]);
            row.Sort((a, b) =>
            {
                int byX = ScreenCentre(a).X.CompareTo(ScreenCentre(b).X);
                return byX != 0 ? byX : string.CompareOrdinal(a.Name, b.Name);
            });
            ordered.AddRange(row);
        }
        return ordered;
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
}
