using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spindrome.Engine.Raylib;

/// <summary>
/// Presses of the primary pointer button that the window missed. raylib keeps no trace of a press released within
/// one of its event polls (a quick click, or one sent by a tool), so the X server's raw button events (XInput 2, on
/// the root window, over a connection of this class's own) are counted between two frames instead. Where X11, libXi
/// or the extension is missing there is no instance, and nothing changes.
/// </summary>
internal sealed unsafe partial class X11RawPresses : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private const string LibXi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int MaxButtons = 256;

    // Xlib's XEvent is a union of 24 longs; offsets into XGenericEventCookie and XIRawEvent on 64-bit systems.
    private const int EventSize = 24 * 8;
    private const int CookieExtension = 32;
    private const int CookieEventType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    private static bool selectFailed;

    private readonly nint _display;
    private readonly int _opcode;
    private readonly int _primaryButton;
    private readonly byte* _event;
    private int _unmatchedWindowPress;

    private X11RawPresses(nint display, int opcode, int primaryButton)
    {
        _display = display;
        _opcode = opcode;
        _primaryButton = primaryButton;
        _event = (byte*)NativeMemory.AllocZeroed(EventSize);
    }

    /// <summary>Listens for raw presses, or null where they cannot be had.</summary>
    public static X11RawPresses? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || IntPtr.Size != 8)
        {
            return null;
        }

        nint display;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (display == 0)
        {
            return null;
        }

        try
        {
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0 && SelectRawPresses(display))
            {
                return new X11RawPresses(display, opcode, PrimaryButton(display));
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No libXi: the window's own view of the pointer stays as it is.
        }

        XCloseDisplay(display);
        return null;
    }

    /// <summary>
    /// The primary presses since the last call that the window did not see: the raw ones while the window has focus
    /// and the pointer is inside it, less those the window saw. Either connection may hear of a press a frame before
    /// the other, so a press the window saw without a raw one yet is matched against the next frame's too.
    /// </summary>
    public int Missed(bool inWindow, bool windowSawPress)
    {
        var raw = DrainPresses();
        if (!inWindow)
        {
            _unmatchedWindowPress = 0;
            return 0;
        }

        raw -= Math.Min(raw, _unmatchedWindowPress);
        var seen = windowSawPress ? 1 : 0;
        var matched = Math.Min(raw, seen);
        _unmatchedWindowPress = seen - matched;
        return raw - matched;
    }

    public void Dispose()
    {
        XCloseDisplay(_display);
        NativeMemory.Free(_event);
    }

    private int DrainPresses()
    {
        var presses = 0;
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, _event);
            if (*(int*)_event != GenericEvent || *(int*)(_event + CookieExtension) != _opcode
                || *(int*)(_event + CookieEventType) != RawButtonPress || XGetEventData(_display, _event) == 0)
            {
                continue;
            }

            var raw = *(byte**)(_event + CookieData);
            presses += *(int*)(raw + RawDetail) == _primaryButton ? 1 : 0;
            XFreeEventData(_display, _event);
        }

        return presses;
    }

    private static bool SelectRawPresses(nint display)
    {
        int major = 2, minor = 2;
        if (XIQueryVersion(display, ref major, ref minor) != 0)
        {
            return false;
        }

        var bits = stackalloc byte[(RawButtonPress / 8) + 1];
        bits[RawButtonPress / 8] = 1 << (RawButtonPress % 8);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = (RawButtonPress / 8) + 1, Bits = bits };
        // Xlib's default error handler ends the process: a refusal is caught here instead, and the previous handler,
        // which the window's library may rely on, comes back at once.
        selectFailed = false;
        var previous = XSetErrorHandler(&NoteError);
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        XSync(display, 0);
        XSetErrorHandler(previous);
        return !selectFailed;
    }

    /// <summary>Raw events name the device's own button; the primary one is the button the pointer map makes 1.</summary>
    private static int PrimaryButton(nint display)
    {
        var map = stackalloc byte[MaxButtons];
        var buttons = XGetPointerMapping(display, map, MaxButtons);
        for (var i = 0; i < buttons; i++)
        {
            if (map[i] == 1)
            {
                return i + 1;
            }
        }

        return 1;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteError(nint display, nint error)
    {
        selectFailed = true;
        return 0;
    }

    internal static void ResetProcessState() => selectFailed = false;

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [LibraryImport(LibX11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(LibX11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(LibX11)]
    private static partial int XPending(nint display);

    [LibraryImport(LibX11)]
    private static partial int XNextEvent(nint display, byte* xevent);

    [LibraryImport(LibX11)]
    private static partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport(LibX11)]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport(LibX11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(LibX11)]
    private static partial int XGetPointerMapping(nint display, byte* map, int count);

    [LibraryImport(LibX11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(LibXi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(LibXi)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
