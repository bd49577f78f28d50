using System.Numerics;
using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// Reads the controllers once per drawn frame and hands the engine the one in use: the last one
/// pressed (a button, or its stick leaning well over). Its presses are queued at once, so a frame
/// that owes no engine step loses none; a controller plugged in or pulled out mid-game is told to the
/// game (and logged), and the game's vibration goes to the controller in use.
/// </summary>
internal sealed class GamepadFeed
{
    /// <summary>How far another controller's stick must lean to take over (its own dead zone is the game's).</summary>
    private const float TakeOverLean = 0.5f;

    private static readonly PadButton[] Buttons = BuildButtons();

    private readonly IGamepads _pads;
    private readonly Log _log;
    private readonly bool[] _present;
    private readonly string[] _names;
    private readonly uint[] _held;
    private readonly bool[] _leaning;
    private bool _started;

    public GamepadFeed(IGamepads pads, Log log)
    {
        _pads = pads;
        _log = log;
        _present = new bool[pads.Slots];
        _names = new string[pads.Slots];
        _held = new uint[pads.Slots];
        _leaning = new bool[pads.Slots];
        Array.Fill(_names, "");
    }

    /// <summary>The slot of the controller in use, or -1 before any was pressed (or after it went).</summary>
    public int Active { get; private set; } = -1;

    public void Read(Engine engine)
    {
        for (int pad = 0; pad < _present.Length; pad++)
        {
            bool available = _pads.IsAvailable(pad);
            if (available != _present[pad]) Plugged(engine, pad, available);
            if (!available) continue;
            uint held = 0;
            foreach (var button in Buttons)
                if (_pads.IsDown(pad, button)) held |= PadState.Bit(button);
            uint pressed = held & ~_held[pad];
            _held[pad] = held;
            bool leaning = _pads.LeftStick(pad).Length() >= TakeOverLean;
            bool leanedNow = leaning && !_leaning[pad];
            _leaning[pad] = leaning;
            if ((pressed != 0 || leanedNow) && pad != Active) TakeOver(engine, pad);
            if (pad != Active) continue;
            foreach (var button in Buttons)
                if ((pressed & PadState.Bit(button)) != 0) engine.QueuePad(button);
        }
        _started = true;
        if (Active >= 0) engine.PadLive(_names[Active], _held[Active], _pads.LeftStick(Active));
        else engine.PadLive(null, 0, Vector2.Zero);
    }

    /// <summary>Sends the vibration the game asked for during the steps just run to the controller in use.</summary>
    public void Rumble(Engine engine)
    {
        if (!engine.Input.Pad.TakeRumble(out float strength, out float seconds) || Active < 0) return;
        _pads.Vibrate(Active, strength, seconds);
    }

    private void TakeOver(Engine engine, int pad)
    {
        // The stick's direction of the one taking over starts afresh, so its first lean is a press.
        engine.PadLive(null, 0, Vector2.Zero);
        Active = pad;
        _log.Info($"Controller in use: {LogText.Outside(_names[pad])} (slot {pad}).");
    }

    private void Plugged(Engine engine, int pad, bool available)
    {
        _present[pad] = available;
        if (available)
        {
            _names[pad] = _pads.Name(pad);
            _held[pad] = 0;
            _leaning[pad] = false;
            _log.Info($"Controller {(_started ? "plugged in" : "found")}: {LogText.Outside(_names[pad])} (slot {pad}).");
            // One plugged in before the game started is no news to the player.
            if (_started) engine.PadChanged(PadChange.Connected, _names[pad]);
            return;
        }
        bool inUse = pad == Active;
        _log.Info($"Controller removed: {LogText.Outside(_names[pad])} (slot {pad}).");
        engine.PadChanged(PadChange.Removed, _names[pad], inUse);
        if (inUse) Active = -1;
        _held[pad] = 0;
    }

    private static PadButton[] BuildButtons()
    {
        var buttons = new List<PadButton>();
        for (var button = PadButton.Up; button <= PadButton.RightStickClick; button++) buttons.Add(button);
        return buttons.ToArray();
    }
}
