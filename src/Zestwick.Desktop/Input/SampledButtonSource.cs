using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// The fallback: the button state once per drawn frame, as the window library keeps it. A press and
/// release that fall between two frames leave no trace here, so very quick clicks can be missed.
/// </summary>
internal sealed class SampledButtonSource : IButtonEdgeSource
{
    private bool _down;

    public string Description => "the button state once per frame";

    public void Collect(in PointerContext context, List<PointerEdge> into)
    {
        if (context.SampledDown == _down) return;
        _down = context.SampledDown;
        into.Add(new PointerEdge(_down, context.Position));
    }

    public void Dispose()
    {
    }
}
