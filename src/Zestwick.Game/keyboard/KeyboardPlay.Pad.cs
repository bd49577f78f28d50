using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The controller's half of the ring: the D-pad and the left stick move it as the arrows do, A taps
/// what it shows, B puts down what is selected (else it is the back key), X rings the bell, Y plays
/// the radio, the shoulders step along the counter (its customers, their coins and a catchable thief)
/// and Start pauses a running day (or resumes it). The shoulders' place on the counter is one more
/// kind of place the ring keeps across panels.
/// </summary>
public sealed partial class KeyboardPlay
{
    private int _counterSlot = -1;
    private string? _facesName;
    private PadFaces _faces = PadFaces.Xbox360;

    /// <summary>What the controller in use calls its buttons (the last one's while none is plugged in).</summary>
    public PadFaces Faces
    {
        get
        {
            var name = Input.Pad.Name;
            if (name is not null && !ReferenceEquals(name, _facesName))
            {
                _facesName = name;
                _faces = PadFaces.For(name);
            }
            return _faces;
        }
    }

    /// <summary>The counter slot the ring is on (see <see cref="CounterRow"/>), or -1 when it is elsewhere.</summary>
    public int CounterSlot => _where == Where.Counter ? _counterSlot : -1;

    /// <summary>The ring is on one of the day's own buttons, which no station holds (a hint, the bonus game, the pause button).</summary>
    public bool OnDayButton => KitchenInFront && _where == Where.Button && Focused is { } button && IsDayButton(button);

    /// <summary>What the button would tap if pressed now; null when it taps nothing (a direction, a shoulder, B, Start).</summary>
    public SceneObject? TargetOf(PadButton button) => button switch
    {
        PadButton.A => TargetOf(GameKey.Enter),
        PadButton.X => TargetOf(GameKey.Z),
        PadButton.Y => TargetOf(GameKey.X),
        _ => null,
    };

    private void Answer(PadButton button)
    {
        switch (button)
        {
            case PadButton.Left: Arrow(-1, vertical: false); break;
            case PadButton.Right: Arrow(+1, vertical: false); break;
            case PadButton.Up: Arrow(+1, vertical: true); break;
            case PadButton.Down: Arrow(-1, vertical: true); break;
            case PadButton.A: PressFocused(); break;
            case PadButton.B: PutDownOrBack(); break;
            case PadButton.X: StationKey(GameKey.Z); break;
            case PadButton.Y: StationKey(GameKey.X); break;
            case PadButton.LeftShoulder: StepCounter(-1); break;
            case PadButton.RightShoulder: StepCounter(+1); break;
            case PadButton.LeftTrigger: ShowSpot(StationAfter(-1, _where == Where.Kitchen ? _kitchenOrdinal : -1)); break;
            case PadButton.RightTrigger: ShowSpot(StationAfter(+1, _where == Where.Kitchen ? _kitchenOrdinal : -1)); break;
            case PadButton.Start: PauseOrResume(); break;
        }
    }

    /// <summary>
    /// The triggers' step: the next (or previous) station of the kitchen's order after the one of
    /// <paramref name="fromOrdinal"/> that has something usable, on the thing its letter key would tap
    /// there. Null outside a running kitchen.
    /// </summary>
    public FocusSpot? StationAfter(int direction, int fromOrdinal)
    {
        if (!KitchenInFront || KitchenRows.Current is not { } rows) return null;
        var stations = rows.Stations;
        int count = 0;
        foreach (var station in stations)
            if (station.Row >= 0) count++;
        var from = rows.StationAt(fromOrdinal);
        int at = -1;
        for (int i = 0; i < count; i++)
            if (stations[i] == from) at = i;
        for (int n = 1; n <= count; n++)
        {
            int i = at < 0 ? (direction > 0 ? n - 1 : count - n) : ((at + direction * n) % count + count) % count;
            rows.Usable(stations[i], _stationSpots);
            if (_stationSpots.Count == 0) continue;
            return FocusRing.Pick(_stationSpots, stations[i], null);
        }
        return null;
    }

    private void StepCounter(int direction)
    {
        if (!KitchenInFront) return;
        int next = CounterRow.Step(Engine, CounterSlot, direction);
        if (next < 0) return;
        _where = Where.Counter;
        _counterSlot = next;
        _shown = CounterRow.At(next);
    }

    /// <summary>One press does one thing: with something carried or selected in the kitchen it is put down, else B is the back key.</summary>
    private void PutDownOrBack()
    {
        if (KitchenInFront && (Input.IsDown || KitchenRows.Current is { } rows && rows.AnySelected()))
        {
            Drop();
            return;
        }
        Engine.QueueBack();
    }

    /// <summary>Start pauses a running day, and on the pause panel resumes it; elsewhere it leaves things be.</summary>
    private void PauseOrResume()
    {
        if (KitchenInFront || BackKey.Front is BackKeyLayer { IsAlive: true } layer && layer.Owner.GetBehaviour<Pause>() is not null) Engine.QueueBack();
    }

    // ----- the day's own buttons, past the kitchen's top row -----

    private bool IsDayButton(SceneObject button) => KitchenRows.Current?.SpotOf(button) is null;

    /// <summary>The buttons in front that no station holds, in reading order.</summary>
    private List<SceneObject> DayButtons()
    {
        var buttons = FocusTargets.Buttons(Engine);
        for (int i = buttons.Count - 1; i >= 0; i--)
            if (!IsDayButton(buttons[i])) buttons.RemoveAt(i);
        return buttons;
    }

    /// <summary>Among the day's buttons: across, up and down; down past the lowest, back to the kitchen where the ring was.</summary>
    private void DayButtonArrow(int direction, bool vertical)
    {
        var buttons = DayButtons();
        var from = Focused!;
        if (!vertical)
        {
            ShowButton(FocusRing.Step(buttons, from, direction));
            return;
        }
        if (FocusRing.Nearest(buttons, FocusTargets.ScreenCentre(from), direction) is { } next)
        {
            ShowButton(next);
            return;
        }
        if (direction < 0) BackToKitchen();
    }

    /// <summary>The ring comes back to the kitchen place it was last on (the first usable one if none).</summary>
    private void BackToKitchen()
    {
        if (_kitchenOrdinal < 0)
        {
            ShowSpot(KitchenAfter(GameKey.Right, -1));
            return;
        }
        _where = Where.Kitchen;
        _resolvedAt = Engine.TreeVersion;
        _shown = KitchenRows.Current?.ThingAt(_kitchenOrdinal);
    }
}
