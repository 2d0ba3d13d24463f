namespace Tavrel.Engine.Headless;

/// <summary>Records opened addresses instead of opening them.</summary>
public sealed class HeadlessApplication : IApplication
{
    public string identifier { get; init; } = "com.tavrel.game";
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }
    public void OpenURL(string url) => OpenedUrls.Add(url);
    public void Quit() => QuitRequested = true;

    /// <summary>How often the game said a stretch of short-lived memory was over (tests collect nothing).</summary>
    public int MemoryReleases { get; private set; }

    public void ReleaseUnusedMemory() => MemoryReleases++;

    /// <summary>Whether the game asked to be started again (it has quit as well).</summary>
    public bool RestartRequested { get; private set; }

    public void Restart()
    {
        RestartRequested = true;
        Quit();
    }
}
