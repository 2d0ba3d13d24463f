/*
 * Works out a width and height in pixels over an X connection that the caller opened and still
 * owns, since nothing here closes it. PrimarySize first has FromOutputs search the RandR outputs,
 * and falls back to the default screen's full size when that search gives null. FromOutputs copies
 * what it needs from each record the library allocates and frees that record at once, while the
 * resource list stays alive until the search ends.
 */
using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>
/// The size of the primary monitor, asked of the X server before the window library has started, as
/// that library will report it once it has (the mode of the primary output's CRTC, or the whole screen
/// where the server names no outputs). The window opens on the primary monitor.
/// </summary>
internal static unsafe class X11Monitor
{
    private const string LibX11 = Xlib.Library, LibXrandr = "libXrandr.so.2";
    private const ushort Connected = 0;

    /// <summary>Asked on the connection <paramref name="d"/> (0: none, and the size is unknown).</summary>
    public static (int width, int height)? PrimarySize(nint d)
    {
        if (d == 0) return null;
        try
        {
            var size = FromOutputs(d);
            if (size is not null) return size;
            int screen = XDefaultScreen(d);
            return (XDisplayWidth(d, screen), XDisplayHeight(d, screen));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing library or function leaves the size unknown. This holds for libXrandr too,
            // because FromOutputs calls it before the whole-screen fallback is reached.
            return null;
        }
    }

    private static (int width, int height)? FromOutputs(nint d)
    {
        nuint root = Xlib.XDefaultRootWindow(d);
        var res = XRRGetScreenResourcesCurrent(d, root);
        if (res == null) return null;
        try
        {
            // This is 0 when no primary output is set. No listed output matches then, and the
            // first one with a readable CRTC decides the size.
            nuint primary = XRRGetOutputPrimary(d, root);
            (int, int)? first = null;
            for (int i = 0; i < res->noutput; i++)
            {
                var info = XRRGetOutputInfo(d, res, res->outputs[i]);
                if (info == null) continue;
                // A connected output that is switched off has CRTC 0 as well, so it is skipped
                // like an unplugged one. The id must be copied before the record is freed on the
                // next line.
                nuint crtc = info->connection == Connected ? info->crtc : 0;
                XRRFreeOutputInfo(info);
                if (crtc == 0) continue;
                var c = XRRGetCrtcInfo(d, res, crtc);
                if (c == null) continue;
                var size = ((int)c->width, (int)c->height);
                XRRFreeCrtcInfo(c);
                if (res->outputs[i] == primary) return size;
                first ??= size;
            }
            return first;
        }
        finally
        {
            XRRFreeScreenResources(res);
        }
    }

    /// <summary>
    /// Field order and widths must match the C struct, as the library's memory is read in place;
    /// nuint stands for C's unsigned long.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenResources
    {
        public nuint timestamp, configTimestamp;
        public int ncrtc;
        public nuint* crtcs;
        public int noutput;
        public nuint* outputs;
        public int nmode;
        public nint modes;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct OutputInfo
    {
        public nuint timestamp, crtc;
        public nint name;
        public int nameLen;
        public nuint mmWidth, mmHeight;
        public ushort connection, subpixelOrder;
    }

    /// <summary>
    /// Only the leading fields are declared. That is enough because the library allocates the
    /// record and this code only reads it through a pointer.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct CrtcInfo
    {
        public nuint timestamp;
        public int x, y;
        public uint width, height;
    }

    [DllImport(LibX11)] private static extern int XDefaultScreen(nint display);
    [DllImport(LibX11)] private static extern int XDisplayWidth(nint display, int screen);
    [DllImport(LibX11)] private static extern int XDisplayHeight(nint display, int screen);
    [DllImport(LibXrandr)] private static extern ScreenResources* XRRGetScreenResourcesCurrent(nint display, nuint window);
    [DllImport(LibXrandr)] private static extern void XRRFreeScreenResources(ScreenResources* resources);
    [DllImport(LibXrandr)] private static extern nuint XRRGetOutputPrimary(nint display, nuint window);
    [DllImport(LibXrandr)] private static extern OutputInfo* XRRGetOutputInfo(nint display, ScreenResources* resources, nuint output);
    [DllImport(LibXrandr)] private static extern void XRRFreeOutputInfo(OutputInfo* info);
    [DllImport(LibXrandr)] private static extern CrtcInfo* XRRGetCrtcInfo(nint display, ScreenResources* resources, nuint crtc);
    [DllImport(LibXrandr)] private static extern void XRRFreeCrtcInfo(CrtcInfo* info);
}
