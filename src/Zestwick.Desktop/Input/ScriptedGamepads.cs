using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// A controller that stands in for a real one (the command line's --pad): plugged in from the start,
/// pressing only the buttons it is told to, when it is told. Screenshots and window tests use it on
/// machines where no controller, real or virtual, can be plugged in.
/// </summary>
internal sealed class ScriptedGamepads : IGamepads
{
    private readonly string _name;
    private readonly IReadOnlyList<PadPress> _presses;
    private readonly Func<double> _seconds;

    public ScriptedGamepads(string name, IReadOnlyList<PadPress> presses, Func<double> seconds)
    {
        _name = name;
        _presses = presses;
        _seconds = seconds;
    }

    /// <summary>The buzzes the game sent, for a look at them.</summary>
    public int Vibrations { get; private set; }

    public int Slots => 1;

    /// <summary>Plugged in from the start, until the last unplug or plug given up to now says otherwise.</summary>
    public bool IsAvailable(int pad)
    {
        if (pad != 0) return false;
        double now = _seconds();
        bool plugged = true;
        foreach (var press in _presses)
            if (press.Plugged is bool state && now + 1e-6 >= press.Seconds) plugged = state;
        return plugged;
    }

    public string Name(int pad) => _name;

    public bool IsDown(int pad, PadButton button)
    {
        double now = _seconds();
        foreach (var press in _presses)
            if (press.Plugged is null && press.Button == button && now + 1e-6 >= press.Seconds && now < press.Seconds + PadPress.HoldSeconds) return true;
        return false;
    }

    public Vector2 LeftStick(int pad) => Vector2.Zero;

    public void Vibrate(int pad, float strength, float seconds) => Vibrations++;
}
