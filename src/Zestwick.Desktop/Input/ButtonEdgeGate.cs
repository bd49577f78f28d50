using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// Turns the left button's raw presses and releases into the game's edges. A press counts only over
/// our window (where the window system last put the pointer: not over a window covering ours, not
/// while another program holds the pointer). The release of a counted press always counts, wherever
/// the pointer went, so the game never keeps a finger down that the player has lifted.
/// </summary>
/// <remarks>
/// Focus is not asked for: with click-to-focus the press that focuses our window can come before
/// the window library hears of the focus, and that first click is a click like any other.
/// </remarks>
internal sealed class ButtonEdgeGate
{
    public bool Down { get; private set; }

    public void Raw(bool pressed, in PointerContext context, List<PointerEdge> into)
    {
        if (pressed)
        {
            if (Down || !context.Inside) return;
            Down = true;
            into.Add(PointerEdge.Press(context.Position));
        }
        else if (Down)
        {
            Down = false;
            into.Add(PointerEdge.Lift(context.Position));
        }
    }
}
