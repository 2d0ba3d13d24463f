using System.ComponentModel;
using System.Diagnostics;
using Tavrel.Engine;
using Tavrel.Engine.Hosting;

namespace Tavrel.Desktop;

/// <summary>Opens addresses with the desktop's opener and ends the loop on quit.</summary>
internal sealed class DesktopApplication : IApplication
{
    private readonly ILog log;

    public DesktopApplication(ILog log) => this.log = log;

    public string identifier => "com.tavrel.game";

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    private readonly SettledCollector settled = new();

    // A full compacting collection that also gives the collector's free regions back (after loading, about
    // a third of the process's own memory), some milliseconds on a page that waits or stands still.
    public void ReleaseUnusedMemory()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        settled.Collected(GC.GetTotalAllocatedBytes());
    }

    /// <summary>Called about once a second: hands memory back when a burst of allocation has settled.</summary>
    public void ReleaseWhenSettled()
    {
        if (settled.Due(GC.GetTotalAllocatedBytes())) ReleaseUnusedMemory();
    }

    /// <summary>Whether the host is to start the game again once the loop has ended.</summary>
    public bool RestartRequested { get; private set; }

    public void Restart()
    {
        RestartRequested = true;
        Quit();
    }

    /// <summary>
    /// Only web addresses are opened, and always as one argument of xdg-open (never through a shell),
    /// so no text the game builds can become a command or an option of the opener.
    /// </summary>
    public void OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Log($"not opening '{url}': only http and https addresses are opened");
            return;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            using var process = Process.Start(start);
            if (process is null) log.Log($"could not open {uri.AbsoluteUri}");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Log($"could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }
}
