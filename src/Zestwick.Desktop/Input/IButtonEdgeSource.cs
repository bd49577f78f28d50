using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>Where the left button's presses and releases come from.</summary>
internal interface IButtonEdgeSource : IDisposable
{
    /// <summary>A few words for the log: which source this is.</summary>
    string Description { get; }

    /// <summary>Appends the edges seen since the last call, oldest first.</summary>
    void Collect(in PointerContext context, List<PointerEdge> into);

    /// <summary>Presses of the right button since the last call (it puts down what the left one carries); by default as the window library saw them.</summary>
    int TakeSecondaryPresses() => Raylib_cs.Raylib.IsMouseButtonPressed(Raylib_cs.MouseButton.Right) ? 1 : 0;
}
