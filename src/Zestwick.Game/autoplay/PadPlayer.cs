using Zestwick.Platform;

namespace Zestwick.Game;

/// <summary>
/// The built-in player with a controller in its hands: A when the ring shows the thing, X or Y for
/// the bell and the radio, the shoulders along the counter for a customer, his coins or the thief,
/// and otherwise the D-pad walks the ring there (the kitchen's places, the day's buttons past its top
/// row, a panel's buttons).
/// </summary>
public sealed class PadPlayer : PressingPlayer<PadButton>
{
    public PadPlayer(Engine engine, ulong seed, IServingPlan? plan = null) : base(engine, seed, plan)
    {
        if (!engine.Input.Pad.Connected) engine.PadLive(HeadlessHost.StandardPadName, 0, System.Numerics.Vector2.Zero);
    }

    protected override void Send(PadButton button) => engine.QueuePad(button);

    protected override bool Taps(PadButton button) => button is PadButton.A or PadButton.X or PadButton.Y;

    private static readonly (PadButton, GameKey)[] Moves =
    {
        (PadButton.Right, GameKey.Right), (PadButton.Left, GameKey.Left), (PadButton.Down, GameKey.Down), (PadButton.Up, GameKey.Up),
        (PadButton.RightTrigger, GameKey.Tab), (PadButton.LeftTrigger, GameKey.BackTab),
    };

    private static readonly PadButton[] TappingButtons = { PadButton.A, PadButton.X, PadButton.Y };

    protected override PadButton NextPress(KeyboardPlay play, SceneObject target)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return PadButton.None;
        foreach (var button in TappingButtons)
            if (play.TargetOf(button) == target) return button;
        if (!play.KitchenInFront) return target.GetBehaviour<UiButton>() is not null || target.GetBehaviour<MemoryCard>() is not null ? Across(play, FocusTargets.Buttons(engine), target) : PadButton.None;
        if (SlotOf(target) is int slot and >= 0) return ShoulderTowards(play, slot);
        if (KitchenRows.Current?.SpotOf(target) is { Ordinal: >= 0 } spot)
            // From the counter or the day's buttons, down leads back to the kitchen place the ring left.
            return play.OnDayButton || play.CounterSlot >= 0 ? PadButton.Down : FirstStepTowards(play, spot.Ordinal, Moves);
        if (target.GetBehaviour<UiButton>() is null) return PadButton.None;
        // One of the day's own buttons: up past the kitchen's top row, then across them.
        return play.OnDayButton ? Across(play, DayButtons(), target) : PadButton.Up;
    }

    /// <summary>Left or right along the buttons' reading order, whichever is the shorter way.</summary>
    private static PadButton Across(KeyboardPlay play, List<SceneObject> buttons, SceneObject target)
    {
        int to = buttons.IndexOf(target);
        if (to < 0) return PadButton.None;
        int from = play.Focused is { } focused ? buttons.IndexOf(focused) : -1;
        // From nowhere, right shows the first button and left the last.
        return ShorterWay(from, to, buttons.Count) > 0 ? PadButton.Right : PadButton.Left;
    }

    private List<SceneObject> DayButtons()
    {
        var buttons = FocusTargets.Buttons(engine);
        buttons.RemoveAll(b => KitchenRows.Current?.SpotOf(b) is not null);
        return buttons;
    }

    private static int SlotOf(SceneObject target)
    {
        int slots = CounterRow.Slots;
        for (int slot = 0; slot < slots; slot++)
            if (CounterRow.At(slot) == target) return slot;
        return -1;
    }

    /// <summary>The shoulder that reaches the slot in fewer presses, counted over where each press would go now.</summary>
    private PadButton ShoulderTowards(KeyboardPlay play, int slot)
    {
        int right = PressesTo(play.CounterSlot, slot, +1), left = PressesTo(play.CounterSlot, slot, -1);
        if (right < 0 && left < 0) return PadButton.None;
        return left < 0 || (right >= 0 && right <= left) ? PadButton.RightShoulder : PadButton.LeftShoulder;
    }

    private int PressesTo(int from, int slot, int direction)
    {
        int at = from;
        for (int presses = 1, slots = CounterRow.Slots; presses <= slots; presses++)
        {
            at = CounterRow.Step(engine, at, direction);
            if (at < 0) return -1;
            if (at == slot) return presses;
        }
        return -1;
    }
}
