using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The video service of a host that has none: it shows nothing, records what was asked, and becomes
/// initialised and ready when told to.
/// </summary>
public sealed class StandInVideoAdService : IVideoAdService
{
    private readonly ILog? nhatky;

    public StandInVideoAdService(ILog? nhatky = null, bool ready = true)
    {
        this.nhatky = nhatky;
        isInitialized = ready;
        this.ready = ready;
    }

    public bool isInitialized { get; set; }

    /// <summary>Whether every placement is ready.</summary>
    public bool ready { get; set; }

    /// <summary>How often readiness was asked.</summary>
    public int readyChecks { get; private set; }

    /// <summary>The placements asked to show, "default" for the default one.</summary>
    public List<string> shown { get; } = new();

    public bool IsReady(string? placementId = null)
    {
        readyChecks++;
        return ready;
    }

    public void Show(string? placementId, Action<VideoAdResult>? resultCallback)
    {
        string ten = placementId ?? "default";
        shown.Add(ten);
        nhatky?.Detail("ads: video show " + ten);
    }
}
