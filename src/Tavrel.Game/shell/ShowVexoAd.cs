using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>The wrapper over the video service: waits until the service can show, and shows its default placement.</summary>
public sealed class ShowVexoAd
{
    public const float ChoKiemTra = 0.5f;

    /// <summary>The service's rewarded placement, prepared with its display options; nothing shows it.</summary>
    public string myVideoPlacement = "rewardedVideo";

    /// <summary>The display options of the placement: only a result handler, which logs.</summary>
    public readonly Action<VideoAdResult> showOptions;

    public readonly IVideoAdService service;

    public ShowVexoAd(IVideoAdService service, ILog nhatky)
    {
        this.service = service;
        showOptions = ketqua => nhatky.Detail("ads: video " + ketqua.ToString().ToLowerInvariant());
    }

    /// <summary>Start: polls the service every half second until it is initialised and ready.</summary>
    public void Start(Routines routines) => routines.Start(ChoSanSang());

    private IEnumerable<float> ChoSanSang()
    {
        while (!(service.isInitialized && service.IsReady()))
            yield return ChoKiemTra;
    }

    /// <summary>Whether the service is ready is its own business; the game does not retry.</summary>
    public void ShowAd() => service.Show(null, null);
}
