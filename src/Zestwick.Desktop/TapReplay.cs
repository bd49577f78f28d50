using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Desktop;

/// <summary>Turns the command line's taps into the finger of each screenshot step: down for one step, up the next.</summary>
public sealed class TapReplay
{
    private static readonly Vector2 Away = new(-100f, -100f);

    private readonly IReadOnlyList<ScreenTap> _taps;
    private int _next;
    private bool _down;
    private Vector2 _at = Away;

    public TapReplay(IReadOnlyList<ScreenTap> taps) => _taps = taps;

    /// <summary>The finger for the step that starts at <paramref name="seconds"/> of game time; call once per step, in order.</summary>
    public PointerState PointerAt(double seconds)
    {
        if (_down)
        {
            _down = false;
            return new PointerState(_at, false);
        }
        if (_next < _taps.Count && seconds + 1e-6 >= _taps[_next].Seconds)
        {
            _at = ScreenSpace.PixelsToUnits(_taps[_next++].Pixels);
            _down = true;
            return new PointerState(_at, true);
        }
        return new PointerState(_at, false);
    }
}
