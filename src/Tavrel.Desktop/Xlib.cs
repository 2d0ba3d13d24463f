using System.Runtime.InteropServices;

namespace Tavrel.Desktop;

/// <summary>The X library's display calls the host's own X connections share.</summary>
internal static class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>
    /// A connection to the display <paramref name="name"/> (null: $DISPLAY): true with it open, false when
    /// no X server answers there, null when there is no X library.
    /// </summary>
    public static bool? TryOpen(string? name, out nint display)
    {
        display = 0;
        try
        {
            display = XOpenDisplay(name);
            return display != 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport(Library)] public static extern nint XOpenDisplay(string? name);
    [DllImport(Library)] public static extern int XCloseDisplay(nint display);
    [DllImport(Library)] public static extern nuint XDefaultRootWindow(nint display);
}
