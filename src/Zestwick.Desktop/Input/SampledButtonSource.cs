using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// The fallback: the button state once per drawn frame, as the window library keeps it. A press and
/// release that fall between two frames leave no trace here, so very quick clicks can be missed.
/// </summary>
internal sealed class SampledButtonSource : IButtonEdgeSource
{
    private readonly ButtonEdgeGate _gate = new();

    public string Description => "the button state once per frame";

    public void Collect(in PointerContext context, List<PointerEdge> into)
    {
        if (context.SampledDown != _gate.Down) _gate.Raw(context.SampledDown, context, into);
        _gate.EndOfEvents(context, into);
    }

    public void Dispose()
    {
    }
}
