using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Play by keys: Tab and Shift+Tab walk the buttons in front, the arrow keys the kitchen's stations and
/// items (the buttons, where no day is running), Enter taps what the ring shows, 1–5 tap the customer
/// or the coins at that place, Space the bell, R the radio, the second mouse button puts down what is carried or selected.
/// Every key acts through a tap at the thing's centre, so it does exactly what the mouse would.
/// </summary>
public sealed class KeyboardPlay : Behaviour
{
    public SceneObject? ring;
    public ShapeVisual? ringShape;
    public ShapeVisual? ringEdge;

    private SceneObject? _focused;
    private object? _front;

    public SceneObject? Focused => _focused is { IsDestroyed: false, ActiveInHierarchy: true } ? _focused : null;

    protected override void OnUpdate()
    {
        var key = Input.Key;
        if (key != GameKey.None) Answer(key);
        // The put-down is a release at the press point, which may select the item as a tap would.
        if (_clearAfterHold && !Input.IsDown)
        {
            _clearAfterHold = false;
            KitchenSelection.Clear();
        }
        FollowFocus();
    }

    private void Answer(GameKey key)
    {
        switch (key)
        {
            case GameKey.Tab: Move(FocusTargets.Buttons(Engine), +1); break;
            case GameKey.BackTab: Move(FocusTargets.Buttons(Engine), -1); break;
            case GameKey.Left: Move(ArrowTargets(), -1); break;
            case GameKey.Right: Move(ArrowTargets(), +1); break;
            case GameKey.Up: MoveVertically(ArrowTargets(), +1); break;
            case GameKey.Down: MoveVertically(ArrowTargets(), -1); break;
            case GameKey.Enter: PressFocused(); break;
            case GameKey.Space: TapBooster<PressBell>(); break;
            case GameKey.Radio: TapBooster<Radio>(); break;
            case GameKey.Drop: Drop(); break;
            case >= GameKey.Place1 and <= GameKey.Place5: TapPlace(key - GameKey.Place1); break;
        }
    }

    /// <summary>A carried item goes back where it was picked up; then, as for a selected one, the selection ends.</summary>
    private void Drop()
    {
        if (!KitchenInFront) return;
        // Just past the drag slack from the press, so the item follows the finger home and is let go beside it.
        var home = Input.PressedAt + new Vector2(0f, KitchenMoves.DragSlack * 1.5f);
        if (Engine.CancelHold(home)) _clearAfterHold = true;
        else KitchenSelection.Clear();
    }

    private bool _clearAfterHold;

    /// <summary>In a running day with nothing in front, the arrows walk the kitchen; anywhere else, the buttons.</summary>
    private bool KitchenInFront => UIManager.IsPresent && BackKey.Front is null && CustomerHandler._instance is not null;

    private List<SceneObject> ArrowTargets() => KitchenInFront ? FocusTargets.KitchenItems(Engine) : FocusTargets.Buttons(Engine);

    private void Move(List<SceneObject> targets, int direction)
    {
        if (targets.Count == 0) return;
        int at = Focused is { } current ? targets.IndexOf(current) : -1;
        int next = at < 0 ? (direction > 0 ? 0 : targets.Count - 1) : (at + direction + targets.Count) % targets.Count;
        _focused = targets[next];
    }

    /// <summary>Up and down go to the nearest thing above or below, the sideways distance counting double.</summary>
    private void MoveVertically(List<SceneObject> targets, int direction)
    {
        if (Focused is not { } current || !targets.Contains(current))
        {
            Move(targets, +1);
            return;
        }
        var from = FocusTargets.ScreenCentre(current);
        SceneObject? best = null;
        float bestCost = float.MaxValue;
        foreach (var target in targets)
        {
            var p = FocusTargets.ScreenCentre(target);
            float dy = (p.Y - from.Y) * direction;
            if (dy < FocusTargets.RowHeight / 2f) continue;
            float cost = dy + 2f * MathF.Abs(p.X - from.X);
            if (cost < bestCost)
            {
                bestCost = cost;
                best = target;
            }
        }
        if (best is not null) _focused = best;
    }

    private void PressFocused()
    {
        if (Focused is { } target && FocusTargets.Reachable(Engine, target)) Engine.QueueTap(FocusTargets.ScreenCentre(target));
        else Move(ArrowTargets(), +1);
    }

    /// <summary>The kitchen's booster button of that kind, when it is owned and shown.</summary>
    private void TapBooster<T>() where T : Behaviour
    {
        if (!KitchenInFront) return;
        foreach (var booster in Engine.FindBehaviours<T>())
        {
            if (!FocusTargets.Reachable(Engine, booster.Owner)) continue;
            Engine.QueueTap(FocusTargets.ScreenCentre(booster.Owner));
            return;
        }
    }

    /// <summary>The coins lying at the place if there are any, else the customer standing there.</summary>
    private void TapPlace(int place)
    {
        if (!KitchenInFront || CustomerHandler._instance is not { } handler) return;
        if (place < handler.coinImages.Length && handler.coinImages[place] is { IsCollected: false } coins && coins.Owner.ActiveInHierarchy)
        {
            Engine.QueueTap(FocusTargets.ScreenCentre(coins.Owner));
            return;
        }
        foreach (var customer in Engine.FindBehaviours<Customer>())
        {
            if (customer.positionTaken != place || !customer.Owner.ActiveInHierarchy) continue;
            if (!customer.IsWaiting && !customer.leavingWithoutPaying) continue;
            Engine.QueueTap(FocusTargets.ScreenCentre(customer.Owner));
            return;
        }
    }

    private void FollowFocus()
    {
        // A panel opened or closed: a focused thing it now covers loses the ring.
        if (!ReferenceEquals(_front, BackKey.Front))
        {
            _front = BackKey.Front;
            if (Focused is { } covered && !FocusTargets.Reachable(Engine, covered)) _focused = null;
        }
        if (ring is null) return;
        if (Focused is not { } target)
        {
            if (ring.ActiveSelf) ring.Hide();
            return;
        }
        if (!ring.ActiveSelf) ring.Show();
        ring.LocalPosition = FocusTargets.ScreenCentre(target);
        var size = FocusTargets.ScreenSize(target) + new Vector2(0.24f, 0.24f);
        // Round buttons get a round ring.
        float corner = target.Visual is ShapeVisual { Kind: ShapeKind.Circle } ? MathF.Min(size.X, size.Y) / 2f : 0.25f;
        Fit(ringShape, size, corner);
        Fit(ringEdge, size, corner);
    }

    private static void Fit(ShapeVisual? shape, Vector2 size, float corner)
    {
        if (shape is null) return;
        if (shape.Size != size) shape.Size = size;
        shape.CornerRadius = corner;
    }
}
