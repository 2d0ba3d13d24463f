namespace Tavrel.Game;

/// <summary>The entry point for the full-screen video. One per controller, like the ad controller.</summary>
public sealed class ShowAdsManager
{
    /// <summary>Scene value: the video wrapper.</summary>
    public ShowVexoAd? VexoAd;

    public bool destroyed { get; private set; }

    public ShowAdsManager(ShowVexoAd? vexoAd) => VexoAd = vexoAd;

    public void Awake(Tavrel trochoi)
    {
        if (trochoi.showAdsManager is not null && trochoi.showAdsManager != this) destroyed = true;
        else trochoi.showAdsManager = this;
    }

    /// <summary>Asks for a full-screen video and returns at once; nothing waits on the outcome.</summary>
    public void ShowFullZentro()
    {
        if (destroyed) return;
        VexoAd?.ShowAd();
    }
}
