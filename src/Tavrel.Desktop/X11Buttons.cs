using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>
/// The pointer buttons' presses and releases one by one, read from the X server's raw input on a
/// connection of our own. The window library only keeps whether a button is down at each frame, so a
/// click that begins and ends between two frames never shows there; the raw events keep every change.
/// Raw events take no grab and leave the window's own events alone.
/// </summary>
internal sealed unsafe class X11Buttons : IDisposable
{
    public const int Left = 1, Back = 8;

    private const int GenericEvent = 35, XIRawButtonPress = 15, XIRawButtonRelease = 16, XIAllMasterDevices = 1;

    private nint display;
    private readonly int opcode;

    private X11Buttons(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>
    /// The raw button events of the display on the connection <paramref name="d"/> (0: none), which they
    /// then own; null, and the connection closed, where there are none (no XInput 2).
    /// </summary>
    public static X11Buttons? Open(nint d)
    {
        if (d == 0) return null;
        try
        {
            // 2.1 or later: only then does the server send raw events during the implicit grab that
            // every press starts for the window, so a release is seen at all (asking for 2.0 loses them).
            int major = 2, minor = 2;
            if (!XQueryExtension(d, "XInputExtension", out int op, out _, out _) || XIQueryVersion(d, ref major, ref minor) != 0)
            {
                Xlib.XCloseDisplay(d);
                return null;
            }
            byte* mask = stackalloc byte[4];
            new Span<byte>(mask, 4).Clear();
            mask[XIRawButtonPress >> 3] |= (byte)(1 << (XIRawButtonPress & 7));
            mask[XIRawButtonRelease >> 3] |= (byte)(1 << (XIRawButtonRelease & 7));
            var em = new XIEventMask { deviceid = XIAllMasterDevices, mask_len = 4, mask = mask };
            XISelectEvents(d, Xlib.XDefaultRootWindow(d), &em, 1);
            XFlush(d);
            return new X11Buttons(d, op);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Xlib.XCloseDisplay(d);
            return null;
        }
    }

    /// <summary>Hands every button change since the last call to <paramref name="change"/> (button, pressed), in order.</summary>
    public void Drain(Action<int, bool> change)
    {
        if (display == 0) return;
        XEvent ev;
        while (XPending(display) > 0)
        {
            XNextEvent(display, &ev);
            var cookie = (XGenericEventCookie*)&ev;
            if (cookie->type != GenericEvent || cookie->extension != opcode) continue;
            if (!XGetEventData(display, cookie)) continue;
            try
            {
                if (cookie->evtype is XIRawButtonPress or XIRawButtonRelease && cookie->data != 0)
                    change(((XIRawEvent*)cookie->data)->detail, cookie->evtype == XIRawButtonPress);
            }
            finally
            {
                XFreeEventData(display, cookie);
            }
        }
    }

    public void Dispose()
    {
        if (display == 0) return;
        Xlib.XCloseDisplay(display);
        display = 0;
    }

    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XEvent { public int type; }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public uint cookie;
        public nint data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    private const string LibX11 = Xlib.Library, LibXi = "libXi.so.6";

    [DllImport(LibX11)] private static extern int XFlush(nint display);
    [DllImport(LibX11)] private static extern int XPending(nint display);
    [DllImport(LibX11)] private static extern int XNextEvent(nint display, XEvent* ev);
    [DllImport(LibX11)] [return: MarshalAs(UnmanagedType.Bool)] private static extern bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(LibX11)] [return: MarshalAs(UnmanagedType.Bool)] private static extern bool XGetEventData(nint display, XGenericEventCookie* cookie);
    [DllImport(LibX11)] private static extern void XFreeEventData(nint display, XGenericEventCookie* cookie);
    [DllImport(LibXi)] private static extern int XIQueryVersion(nint display, ref int major, ref int minor);
    [DllImport(LibXi)] private static extern int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);
}
