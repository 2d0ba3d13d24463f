namespace Tavrel.Game;

/// <summary>A banner of the ad network.</summary>
public interface IAdBanner
{
    /// <summary>Asks the network for an advertisement with a default request.</summary>
    void LoadAd();

    void Show();

    void Hide();
}
