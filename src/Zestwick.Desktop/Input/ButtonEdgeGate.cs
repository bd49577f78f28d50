using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// Turns the left button's raw presses and releases into the game's edges. A press counts only on
/// our focused window; the release of a counted press always counts, wherever the pointer went, so
/// the game never keeps a finger down that the player has lifted.
/// </summary>
internal sealed class ButtonEdgeGate
{
    public bool Down { get; private set; }

    public void Raw(bool pressed, in PointerContext context, List<PointerEdge> into)
    {
        if (pressed)
        {
            if (Down || !context.Focused || !context.Inside) return;
            Down = true;
            into.Add(PointerEdge.Press(context.Position));
        }
        else if (Down)
        {
            Down = false;
            into.Add(PointerEdge.Lift(context.Position));
        }
    }

    /// <summary>A window that lost the focus while the button was held lets the finger go.</summary>
    public void EndOfEvents(in PointerContext context, List<PointerEdge> into)
    {
        if (Down && !context.Focused) Raw(false, context, into);
    }
}
