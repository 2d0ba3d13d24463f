namespace Tavrel.Game;

/// <summary>An ad-network client: a full-width banner, an interstitial and a rewarded video.</summary>
public interface IAdNetworkClient
{
    /// <summary>Makes a full-width banner for the unit, at the top of the screen or at the bottom; it stays hidden until shown.</summary>
    IAdBanner CreateBanner(string adUnitId, bool atTop);

    void LoadInterstitial(string adUnitId);

    void LoadRewardedVideo(string adUnitId);

    void ShowRewardedVideo(string adUnitId);
}
