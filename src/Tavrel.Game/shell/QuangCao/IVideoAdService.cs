namespace Tavrel.Game;

/// <summary>A video-advertisement service with placements; a null placement is the service's default one.</summary>
public interface IVideoAdService
{
    bool isInitialized { get; }

    bool IsReady(string? placementId = null);

    /// <summary>Shows the placement; the callback, if any, hears how it ended. The caller does not wait.</summary>
    void Show(string? placementId, Action<VideoAdResult>? resultCallback);
}
