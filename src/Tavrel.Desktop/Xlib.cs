using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>The X library's display calls the host's own X connections share.</summary>
internal static class Xlib
{
    public const string Library = "libX11.so.6";

    [DllImport(Library)] public static extern nint XOpenDisplay(string? name);
    [DllImport(Library)] public static extern int XCloseDisplay(nint display);
    [DllImport(Library)] public static extern nuint XDefaultRootWindow(nint display);
}
