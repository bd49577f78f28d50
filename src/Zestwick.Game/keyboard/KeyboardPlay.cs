using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// Play by keys. Tab and Shift+Tab walk the buttons in front; in a running day the arrows walk the
/// kitchen's stations in their fixed order (<see cref="KitchenRows"/>) and the letter keys tap a
/// station at once: the kitchen's top row of stations lies on Q W E R T…, its bottom row on
/// A S D F G…, and Z (or Space) is the bell, X the radio, C the cupcake, V catches a customer walking
/// off unpaid or the thief. 1–5 tap the customer or the coins at that place, Enter taps what the ring
/// shows (or a message waiting for a tap), Backspace and the second mouse button put down what is
/// carried or selected.
/// Every key acts through a tap at the thing's middle, so it does exactly what the mouse would. The
/// ring stays where it was while a panel is in front and comes back when the panel goes. A game
/// controller drives the same ring through the same actions (see the controller's half of this class).
/// </summary>
public sealed partial class KeyboardPlay : Behaviour
{
    public SceneObject? ring;
    public ShapeVisual? ringShape;
    public ShapeVisual? ringEdge;

    /// <summary>What the ring shows now.</summary>
    private SceneObject? _shown;

    /// <summary>What kind of place the ring is on: a button, a kitchen place (<see cref="_kitchenOrdinal"/>) or a counter slot (<see cref="_counterSlot"/>).</summary>
    private Where _where;

    private enum Where { Button, Kitchen, Counter }

    private int _kitchenOrdinal = -1;
    private KitchenRows? _rowsFor;
    private long _resolvedAt = -1;
    private object? _front;
    private bool _frontKnown;
    // Room for every layer a day stacks up, so remembering one never allocates in a running day.
    private readonly List<Remembered> _remembered = new(16);
    private readonly List<FocusSpot> _spots = new();
    private readonly List<FocusSpot> _stationSpots = new();
    private bool _clearAfterHold;

    private readonly record struct Remembered(object? Front, SceneObject? Focus, Where Where);

    public SceneObject? Focused => _shown is { IsDestroyed: false, ActiveInHierarchy: true } ? _shown : null;

    /// <summary>The kitchen place the ring is on (or was last on, if it is empty now), in the kitchen's order; -1 for none.</summary>
    public int KitchenOrdinal => _kitchenOrdinal;

    /// <summary>The keys or the controller were used since the mouse last was: the kitchen shows its caps.</summary>
    public bool KeysInUse => Input.LastDevice != InputDevice.Pointer;

    protected override void OnUpdate()
    {
        FollowFront();
        FollowKitchen();
        var key = Input.Key;
        if (key != GameKey.None) Answer(key);
        var button = Input.PadPress;
        if (button != PadButton.None) Answer(button);
        // The caps show the keys or the controller's buttons, whichever was pressed last, and make way for the mouse.
        FollowDevice();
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
            case GameKey.Tab: ShowButton(FocusRing.Step(FocusTargets.Buttons(Engine), ButtonFocus, +1)); break;
            case GameKey.BackTab: ShowButton(FocusRing.Step(FocusTargets.Buttons(Engine), ButtonFocus, -1)); break;
            case GameKey.Left: Arrow(-1, vertical: false); break;
            case GameKey.Right: Arrow(+1, vertical: false); break;
            case GameKey.Up: Arrow(+1, vertical: true); break;
            case GameKey.Down: Arrow(-1, vertical: true); break;
            case GameKey.Enter: PressFocused(); break;
            case GameKey.Space: StationKey(GameKey.Z); break;
            case GameKey.Drop: Drop(); break;
            case >= GameKey.Place1 and <= GameKey.Place5: TapPlace(key - GameKey.Place1); break;
            case >= GameKey.Q and <= GameKey.M: StationKey(key); break;
        }
    }

    // ----- what the keys would do (asked by players that plan their keys, and by other inputs) -----

    /// <summary>In a running day with nothing in front, the arrows and letters work the kitchen; anywhere else the arrows walk the buttons.</summary>
    public bool KitchenInFront => UIManager._instance is { IsAlive: true, IsGameOver: false } && BackKey.Front is null && CustomerHandler._instance is not null
        && KitchenRows.Current is not null;

    /// <summary>What the key would tap if pressed now; null when it taps nothing (an arrow, or nothing there to tap).</summary>
    public SceneObject? TargetOf(GameKey key)
    {
        if (key == GameKey.Enter)
        {
            if (WaitingMessage() is { } message) return message;
            return Focused is { } focused && StillThere(focused) ? focused : null;
        }
        if (key is >= GameKey.Place1 and <= GameKey.Place5) return KitchenInFront ? CounterRow.Place(key - GameKey.Place1) : null;
        if (key == GameKey.Space) key = GameKey.Z;
        return StationPick(key)?.Thing;
    }

    /// <summary>Where an arrow key would put the ring in the kitchen from the place of <paramref name="fromOrdinal"/>.</summary>
    public FocusSpot? KitchenAfter(GameKey arrow, int fromOrdinal)
    {
        if (KitchenRows.Current is not { } rows) return null;
        rows.Usable(_spots);
        var (home, row) = rows.HomeOfOrdinal(fromOrdinal);
        return arrow switch
        {
            GameKey.Right => FocusRing.Step(_spots, fromOrdinal, +1),
            GameKey.Left => FocusRing.Step(_spots, fromOrdinal, -1),
            GameKey.Up => fromOrdinal < 0 ? FocusRing.Step(_spots, -1, +1) : FocusRing.StepRow(_spots, row, home, +1),
            GameKey.Down => fromOrdinal < 0 ? FocusRing.Step(_spots, -1, +1) : FocusRing.StepRow(_spots, row, home, -1),
            _ => null,
        };
    }

    // ----- moving the ring -----

    private SceneObject? ButtonFocus => _where == Where.Button ? Focused : null;

    private void ShowButton(SceneObject? button)
    {
        if (button is null) return;
        _shown = button;
        _where = Where.Button;
    }

    private void ShowSpot(FocusSpot? spot)
    {
        if (spot is not { } s || s.Ordinal < 0) return;
        _shown = s.Thing;
        _where = Where.Kitchen;
        _kitchenOrdinal = s.Ordinal;
        _resolvedAt = Engine.TreeVersion;
    }

    private void Arrow(int direction, bool vertical)
    {
        if (!KitchenInFront)
        {
            var buttons = FocusTargets.Buttons(Engine);
            ShowButton(vertical ? FocusRing.StepVertically(buttons, ButtonFocus, direction) : FocusRing.Step(buttons, ButtonFocus, direction));
            return;
        }
        if (OnDayButton)
        {
            DayButtonArrow(direction, vertical);
            return;
        }
        // From the counter the first press comes back to the kitchen place the ring left.
        if (_where == Where.Counter)
        {
            BackToKitchen();
            return;
        }
        // From a station's button Tab put the ring on, the arrows go on from the kitchen place where the ring was.
        int from = _kitchenOrdinal;
        var key = vertical ? (direction > 0 ? GameKey.Up : GameKey.Down) : (direction > 0 ? GameKey.Right : GameKey.Left);
        var next = KitchenAfter(key, from);
        // Past the kitchen's top row: the day's own buttons above it (a hint, the bonus game, the pause button).
        if (next is null && key == GameKey.Up && _where == Where.Kitchen && Focused is { } at)
        {
            ShowButton(FocusRing.Nearest(DayButtons(), FocusTargets.ScreenCentre(at), +1));
            return;
        }
        ShowSpot(next);
    }

    private void PressFocused()
    {
        if (TargetOf(GameKey.Enter) is { } target)
        {
            Tap(target);
            return;
        }
        if (KitchenInFront) ShowSpot(KitchenAfter(GameKey.Right, _kitchenOrdinal));
        else ShowButton(FocusRing.Step(FocusTargets.Buttons(Engine), ButtonFocus, +1));
    }

    private bool StillThere(SceneObject thing) => _where switch
    {
        Where.Kitchen => KitchenRows.Current is { } rows && rows.IsUsable(thing),
        Where.Counter => CounterRow.At(_counterSlot) == thing && FocusTargets.Reachable(Engine, thing),
        _ => FocusTargets.Reachable(Engine, thing),
    };

    // ----- the keys that tap -----

    private FocusSpot? StationPick(GameKey key)
    {
        if (!KitchenInFront || KitchenRows.Current is not { } rows || rows.StationFor(key) is not { } station) return null;
        rows.Usable(station, _stationSpots);
        return FocusRing.Pick(_stationSpots, station, _where == Where.Kitchen ? Focused : null);
    }

    private void StationKey(GameKey key)
    {
        if (StationPick(key) is not { } spot) return;
        Tap(spot.Thing);
        // The ring goes where the key tapped, so the next press of it can move on from there.
        ShowSpot(spot);
    }

    private void TapPlace(int place)
    {
        if (TargetOf(GameKey.Place1 + place) is { } target) Tap(target);
    }

    /// <summary>A tutorial message that goes on at a tap anywhere: Enter taps it.</summary>
    public static SceneObject? WaitingMessage()
    {
        if (UIManager._instance is not { } display) return null;
        return Waiting(display.tutorialPanelCanvas) ?? Waiting(display.tutorialPanelBg);
    }

    private static SceneObject? Waiting(TutorialPanel? panel) =>
        panel is { clickToNext: true, messageBox: { ActiveInHierarchy: true } box } && panel.Owner.ActiveInHierarchy ? box : null;

    private void Tap(SceneObject target) => Engine.QueueTap(FocusTargets.ScreenCentre(target));

    /// <summary>A carried item goes back where it was picked up; then, as for a selected one, the selection ends.</summary>
    private void Drop()
    {
        if (!KitchenInFront) return;
        // Just past the drag slack from the press, so the item follows the finger home and is let go beside it.
        var home = Input.PressedAt + new Vector2(0f, KitchenMoves.DragSlack * 1.5f);
        if (Engine.CancelHold(home)) _clearAfterHold = true;
        else KitchenSelection.Clear();
    }

    // ----- keeping the ring where it was -----

    /// <summary>A panel came or went: the ring of the layer left is kept, the one of the layer now in front comes back.</summary>
    private void FollowFront()
    {
        var front = BackKey.Front;
        if (_frontKnown && ReferenceEquals(front, _front)) return;
        if (_frontKnown) Remember(_front);
        _front = front;
        _frontKnown = true;
        Recall(front);
    }

    private void Remember(object? front)
    {
        for (int i = _remembered.Count - 1; i >= 0; i--)
            if (ReferenceEquals(_remembered[i].Front, front) || _remembered[i].Focus is { IsDestroyed: true }) _remembered.RemoveAt(i);
        _remembered.Add(new Remembered(front, _where == Where.Button ? Focused : null, _where));
    }

    private void Recall(object? front)
    {
        _shown = null;
        _where = Where.Button;
        foreach (var entry in _remembered)
        {
            if (!ReferenceEquals(entry.Front, front)) continue;
            if (entry.Where != Where.Button)
            {
                _where = entry.Where;
                _resolvedAt = -1;
            }
            else if (entry.Focus is { } button && FocusTargets.Reachable(Engine, button))
            {
                _shown = button;
            }
            return;
        }
    }

    /// <summary>A new day's kitchen starts with the ring nowhere; on a kitchen place, the ring shows whatever stands there now.</summary>
    private void FollowKitchen()
    {
        var rows = KitchenRows.Current;
        if (!ReferenceEquals(rows, _rowsFor))
        {
            _rowsFor = rows;
            _kitchenOrdinal = -1;
            _counterSlot = -1;
            if (_where != Where.Button) _shown = null;
            _where = Where.Button;
            _remembered.Clear();
            rows?.ShowCaps(Input.LastDevice, Faces);
        }
        if (rows is null || !KitchenInFront) return;
        // What stands at the counter changes without the tree changing (a customer starts to wait), so that is looked at every frame.
        if (_where == Where.Counter)
        {
            _shown = CounterRow.At(_counterSlot);
            return;
        }
        if (_where != Where.Kitchen || _resolvedAt == Engine.TreeVersion) return;
        _resolvedAt = Engine.TreeVersion;
        _shown = rows.ThingAt(_kitchenOrdinal);
    }

    private InputDevice _capsFor;
    private PadFaces? _capsFaces;

    private void FollowDevice()
    {
        var device = Input.LastDevice;
        var faces = Faces;
        if (device == _capsFor && ReferenceEquals(faces, _capsFaces)) return;
        _capsFor = device;
        _capsFaces = faces;
        KitchenRows.Current?.ShowCaps(device, faces);
    }

    private void FollowFocus()
    {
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
