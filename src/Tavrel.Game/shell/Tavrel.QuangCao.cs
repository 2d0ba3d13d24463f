using Tavrel.Engine;

namespace Tavrel.Game;

// The advertisement glue: the banner while the map is shown and the full-screen video after the coin
// toss and at the end of a duel, through one ad controller and one ad manager per game.
public sealed partial class Tavrel
{
    public AdController? adController;
    public ShowAdsManager? showAdsManager;

    /// <summary>
    /// Creates and starts the ad components against stand-in clients that show nothing. Called once at
    /// start; components made by a later call lose to the first ones and do nothing.
    /// </summary>
    public void KhoiTaoQuangCao() => KhoiTaoQuangCao(
        new AdController(new StandInAdNetwork(nentang.log)),
        new ShowAdsManager(new ShowVexoAd(new StandInVideoAdService(nentang.log), nentang.log)));

    /// <summary>Creation and then start of the given components, as the scene would run them.</summary>
    public void KhoiTaoQuangCao(AdController ad, ShowAdsManager manager)
    {
        ad.Awake(this);
        manager.Awake(this);
        ad.Start();
        if (!manager.destroyed) manager.VexoAd?.Start(nentang.routines);
    }

    public void ShowBannerAd() => adController?.showBannerAd();

    public void HideBannerAd() => adController?.hideBannerAd();

    /// <summary>Called when the map is entered; the interstitial is prepared but never shown.</summary>
    public void ShowInterAd() { }

    public void ShowVideoAd() => adController?.showRewardVideoAd();

    /// <summary>The full-screen video; the caller goes on at once.</summary>
    public void ShowFullZentro() => showAdsManager?.ShowFullZentro();
}
