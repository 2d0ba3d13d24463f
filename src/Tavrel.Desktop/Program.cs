/*
 * Checks the command line, then the display, and only then hands over to DesktopHost, whose Run
 * result becomes the exit code; 2 marks bad options, 3 an unusable display.
 */
namespace Tavrel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var env = (Func<string, string?>)Environment.GetEnvironmentVariable;
        var options = HostOptions.Parse(args, env, out var error);
        if (options is null)
        {
            // Parse answers --help with null and an empty error: usage alone, exit 0. An unknown
            // argument prints its error first, exit 2.
            if (!string.IsNullOrEmpty(error)) Console.Error.WriteLine($"tavrel: {error}");
            Console.Error.WriteLine(HostOptions.Usage);
            return string.IsNullOrEmpty(error) ? 0 : 2;
        }
        if (!DesktopHost.HasDisplay(env))
        {
            Console.Error.WriteLine("tavrel: no display: neither DISPLAY nor WAYLAND_DISPLAY is set. " +
                "Start the game from a desktop session, or under a virtual display (xvfb-run).");
            return 3;
        }
        // The window library crashes on a display that does not answer, so ask first; the connection
        // asked on is the host's own from then on.
        nint display = 0;
        // With only WAYLAND_DISPLAY set, nothing is asked and display stays 0.
        if (!string.IsNullOrEmpty(env("DISPLAY")) && Xlib.TryOpen(null, out display) == false)
        {
            Console.Error.WriteLine($"tavrel: cannot open the display '{env("DISPLAY")}': no X server answers there. " +
                "Check DISPLAY, or start the game under a virtual display (xvfb-run).");
            return 3;
        }
        // Comes before the host exists, because the threshold governs only later allocations.
        NativeHeap.KeepLargeBlocksApart();
        return new DesktopHost(options, display).Run();
    }
}
