using System.Numerics;
using System.Runtime.InteropServices;

namespace Zoo.Desktop;

// Raylib only keeps the mouse buttons' state at each poll, so a press and release that both arrive between two
// polls (a touchpad tap, a quick click) leave no trace. Under X11 the input extension reports every raw button
// press to any client that asks, on a connection of our own; this counts the left presses since the last poll.
// Where there is no X11 (Wayland without it, other systems) it is simply absent and only the polled state counts.
sealed unsafe class X11ButtonPresses : IDisposable
{
    const int GenericEvent = 35;
    const int XiRawButtonPress = 15;
    const int XiAllMasterDevices = 1;
    const int LeftButton = 1;
    const int EventSize = 192;

    readonly nint display;
    readonly nint root;
    readonly int opcode;
    readonly nint eventBuffer;
    readonly delegate* unmanaged<nint, int> pending;
    readonly delegate* unmanaged<nint, nint, int> nextEvent;
    readonly delegate* unmanaged<nint, nint, int> getEventData;
    readonly delegate* unmanaged<nint, nint, void> freeEventData;
    readonly delegate* unmanaged<nint, int> closeDisplay;
    readonly delegate* unmanaged<nint, nint, nint*, nint*, int*, int*, int*, int*, uint*, int> queryPointer;

    X11ButtonPresses(nint display, nint root, int opcode, nint x11)
    {
        this.display = display;
        this.root = root;
        this.opcode = opcode;
        pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XPending");
        nextEvent = (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        getEventData = (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        freeEventData = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
        closeDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        queryPointer = (delegate* unmanaged<nint, nint, nint*, nint*, int*, int*, int*, int*, uint*, int>)NativeLibrary.GetExport(x11, "XQueryPointer");
        eventBuffer = Marshal.AllocHGlobal(EventSize);
    }

    public static X11ButtonPresses? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libXi.so.6", out var xi)) return null;
        try
        {
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var queryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
            var root = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow");
            var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
            var queryVersion = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
            var selectEvents = (delegate* unmanaged<nint, nint, XiEventMask*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents");
            var display = open(0);
            if (display == 0) return null;
            int opcode, firstEvent, firstError, major = 2, minor = 0;
            fixed (byte* name = "XInputExtension\0"u8)
            {
                if (queryExtension(display, name, &opcode, &firstEvent, &firstError) == 0 || queryVersion(display, &major, &minor) != 0)
                    return null;
            }
            var bits = stackalloc byte[2];
            bits[0] = 0;
            bits[1] = 1 << (XiRawButtonPress & 7);
            var mask = new XiEventMask { DeviceId = XiAllMasterDevices, MaskLength = 2, Mask = bits };
            var rootWindow = root(display);
            selectEvents(display, rootWindow, &mask, 1);
            flush(display);
            return new X11ButtonPresses(display, rootWindow, opcode, x11);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    // Left presses anywhere on the display since the last call; the caller judges whether they were ours.
    public int TakeLeftPresses()
    {
        var presses = 0;
        while (pending(display) > 0)
        {
            nextEvent(display, eventBuffer);
            var cookie = (Cookie*)eventBuffer;
            if (cookie->Type != GenericEvent || cookie->Extension != opcode || getEventData(display, eventBuffer) == 0) continue;
            if (cookie->EventType == XiRawButtonPress && ((RawEvent*)cookie->Data)->Detail == LeftButton) presses++;
            freeEventData(display, eventBuffer);
        }
        return presses;
    }

    // Where the pointer is on the display now: a tap may come before the window has heard the pointer arrive.
    public bool TryPointer(out Vector2 onDisplay)
    {
        nint rootReturn, child;
        int x, y, windowX, windowY;
        uint buttons;
        var found = queryPointer(display, root, &rootReturn, &child, &x, &y, &windowX, &windowY, &buttons) != 0;
        onDisplay = new Vector2(x, y);
        return found;
    }

    public void Dispose()
    {
        closeDisplay(display);
        Marshal.FreeHGlobal(eventBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XiEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    // XGenericEventCookie.
    [StructLayout(LayoutKind.Sequential)]
    struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint CookieId;
        public nint Data;
    }

    // The head of XIRawEvent, up to the button number.
    [StructLayout(LayoutKind.Sequential)]
    struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
