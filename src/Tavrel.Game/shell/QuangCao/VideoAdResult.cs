/*
 * Tells a video's callback how it ended; ShowVexoAd's handler logs the lowercased name.
 */
namespace Tavrel.Game;

public enum VideoAdResult
{
    Finished,
    Skipped,
    Failed,
}
