/*
 * Declares the native X11 and XInput2 calls, with the constants and struct layouts they exchange,
 * through which XInputButtonSource reads raw button events. The display from XOpenDisplay goes
 * into the later calls until XCloseDisplay ends it. XISelectEvents asks for events on a window,
 * and XPending and XNextEvent then take them one at a time. The structs mirror C memory, so field
 * order and widths must stay as they are.
 */
using System.Runtime.InteropServices;

namespace Zestwick.Desktop.Input;

/// <summary>The few libX11 and libXi calls the raw button source needs (64-bit layouts).</summary>
internal static unsafe partial class X11Native
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    public const int GenericEvent = 35;
    public const int XI_RawButtonPress = 15;
    public const int XI_RawButtonRelease = 16;
    public const int XIAllMasterDevices = 1;

    /// <summary>The head every generic event shares (XGenericEventCookie).</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        /// <summary>
        /// Points at the event body only between a successful XGetEventData and the matching
        /// XFreeEventData.
        /// </summary>
        public void* Data;
    }

    /// <summary>XEvent: a union of 24 longs, the cookie at its start.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 24 * 8)]
    public struct Event
    {
        /// <summary>
        /// Type overlaps the cookie's first field, so it can be tested before the cookie is used.
        /// XNextEvent writes a whole XEvent, hence the full 192 bytes.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(0)] public EventCookie Cookie;
    }

    /// <summary>The start of XIRawEvent, up to the button number.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct EventMask
    {
        public int DeviceId;
        /// <summary>
        /// Counted in bytes, not bits: event 15 is byte 1, bit 7, and event 16 is byte 2, bit 0.
        /// </summary>
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(X11)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    public static partial int XPending(nint display);

    /// <summary>
    /// Blocks while the queue is empty, so ask XPending first.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XNextEvent(nint display, Event* ev);

    [LibraryImport(X11)]
    public static partial int XGetEventData(nint display, EventCookie* cookie);

    [LibraryImport(X11)]
    public static partial void XFreeEventData(nint display, EventCookie* cookie);

    [LibraryImport(X11)]
    public static partial int XFlush(nint display);

    [LibraryImport(X11)]
    public static partial int XGetPointerMapping(nint display, byte* map, int count);

    /// <summary>
    /// The wanted version goes in and the supported one comes back. Zero means success here,
    /// whereas XQueryExtension returns zero when the extension is absent.
    /// </summary>
    [LibraryImport(Xi)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    public static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
