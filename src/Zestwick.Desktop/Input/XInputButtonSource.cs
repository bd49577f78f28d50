using Zestwick.Platform;

namespace Zestwick.Desktop.Input;

/// <summary>
/// Every left-button press and release the X server delivers, read from a second connection of our
/// own: XInput2 raw button events on the root window. Unlike the window library's state, which keeps
/// only the last state of each poll, this sees a click whose press and release fall in one frame.
/// </summary>
internal sealed unsafe class XInputButtonSource : IButtonEdgeSource
{
    private readonly nint _display;
    private readonly int _opcode;
    private readonly byte[] _buttonMap;
    private readonly ButtonEdgeGate _gate = new();
    private bool _closed;

    private XInputButtonSource(nint display, int opcode, byte[] buttonMap)
    {
        _display = display;
        _opcode = opcode;
        _buttonMap = buttonMap;
    }

    public string Description => "XInput2 raw button events";

    /// <summary>The source, or null with the reason when this desktop cannot give it.</summary>
    public static XInputButtonSource? TryOpen(out string reason)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            reason = "not an X11 desktop";
            return null;
        }
        nint display;
        try
        {
            display = X11Native.XOpenDisplay(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "libX11 is missing";
            return null;
        }
        if (display == 0)
        {
            reason = "no X display to connect to";
            return null;
        }
        var source = Open(display, out reason);
        if (source is null) X11Native.XCloseDisplay(display);
        return source;
    }

    private static XInputButtonSource? Open(nint display, out string reason)
    {
        if (X11Native.XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0)
        {
            reason = "the X server has no XInput extension";
            return null;
        }
        int major = 2, minor = 2;
        try
        {
            if (X11Native.XIQueryVersion(display, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1))
            {
                // Before 2.1 raw events stop while another client grabs the pointer, as our window does during a press.
                reason = $"the X server speaks XInput {major}.{minor}, 2.1 is needed";
                return null;
            }
            byte* mask = stackalloc byte[4];
            mask[X11Native.XI_RawButtonPress >> 3] |= (byte)(1 << (X11Native.XI_RawButtonPress & 7));
            mask[X11Native.XI_RawButtonRelease >> 3] |= (byte)(1 << (X11Native.XI_RawButtonRelease & 7));
            var masks = new X11Native.EventMask { DeviceId = X11Native.XIAllMasterDevices, MaskLength = 4, Mask = mask };
            if (X11Native.XISelectEvents(display, X11Native.XDefaultRootWindow(display), &masks, 1) != 0)
            {
                reason = "the X server refused raw button events";
                return null;
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "libXi is missing";
            return null;
        }
        X11Native.XFlush(display);
        reason = "";
        return new XInputButtonSource(display, opcode, ReadButtonMap(display));
    }

    /// <summary>Raw events carry the physical button; a left-handed mapping makes another one the left.</summary>
    private static byte[] ReadButtonMap(nint display)
    {
        var map = new byte[32];
        int count;
        fixed (byte* p = map) count = X11Native.XGetPointerMapping(display, p, map.Length);
        return map.AsSpan(0, Math.Clamp(count, 0, map.Length)).ToArray();
    }

    private int _secondaryPresses;

    private int Logical(int physical) => physical >= 1 && physical <= _buttonMap.Length ? _buttonMap[physical - 1] : physical;

    private bool IsLeft(int physical) => Logical(physical) == 1;

    /// <summary>Right-button presses seen by the last collections; a quick click that the window library would miss counts too.</summary>
    public int TakeSecondaryPresses()
    {
        int presses = _secondaryPresses;
        _secondaryPresses = 0;
        return presses;
    }

    public void Collect(in PointerContext context, List<PointerEdge> into)
    {
        if (_closed) return;
        X11Native.Event ev;
        while (X11Native.XPending(_display) > 0)
        {
            X11Native.XNextEvent(_display, &ev);
            if (ev.Type != X11Native.GenericEvent || ev.Cookie.Extension != _opcode) continue;
            var cookie = &ev.Cookie;
            if (X11Native.XGetEventData(_display, cookie) == 0) continue;
            try
            {
                int type = cookie->EvType;
                if (type is X11Native.XI_RawButtonPress or X11Native.XI_RawButtonRelease)
                {
                    var raw = (X11Native.RawEvent*)cookie->Data;
                    if (IsLeft(raw->Detail)) _gate.Raw(type == X11Native.XI_RawButtonPress, context, into);
                    else if (type == X11Native.XI_RawButtonPress && Logical(raw->Detail) == 3 && context.Inside) _secondaryPresses++;
                }
            }
            finally
            {
                X11Native.XFreeEventData(_display, cookie);
            }
        }
    }

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        X11Native.XCloseDisplay(_display);
    }
}
