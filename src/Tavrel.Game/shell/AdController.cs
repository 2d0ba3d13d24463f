namespace Tavrel.Game;

/// <summary>
/// The banner advertisement (and an interstitial and a rewarded video prepared beside it). One per
/// controller: a second one made for the same controller is discarded at creation.
/// </summary>
public sealed class AdController
{
    // Scene values: our own unit identifiers, the banner's place and the two switches.
    public string bannerAndroid = "tavrel-banner";
    public string interAnroid = "tavrel-interstitial";
    public string rewardAndroid = "tavrel-rewarded";
    public bool isOnTop;
    public bool useBanner = true;
    public bool blockAds;

    public string bannerAdId = "";
    public string interstitialAdId = "";
    public string rewardVideoAdId = "";
    public IAdBanner? bannerView;

    /// <summary>True when this component lost to an existing one and its scene object is gone.</summary>
    public bool destroyed { get; private set; }

    public readonly IAdNetworkClient client;

    public AdController(IAdNetworkClient client) => this.client = client;

    /// <summary>Creation: becomes the controller's ad controller unless it already has one.</summary>
    public void Awake(Tavrel trochoi)
    {
        if (trochoi.adController is not null && trochoi.adController != this) destroyed = true;
        else trochoi.adController = this;
        bannerAdId = bannerAndroid;
        interstitialAdId = interAnroid;
        rewardVideoAdId = rewardAndroid;
    }

    /// <summary>Start: the banner is made and loaded here; it is shown and hidden only by the controller's banner check.</summary>
    public void Start()
    {
        if (destroyed || blockAds) return;
        if (useBanner)
        {
            bannerView = client.CreateBanner(bannerAdId, isOnTop);
            bannerView.LoadAd();
        }
        client.LoadInterstitial(interstitialAdId);
        client.LoadRewardedVideo(rewardVideoAdId);
    }

    public void showBannerAd()
    {
        if (destroyed || blockAds) return;
        bannerView?.Show();
    }

    public void hideBannerAd()
    {
        if (destroyed || blockAds) return;
        bannerView?.Hide();
    }

    public void showRewardVideoAd()
    {
        if (destroyed || blockAds) return;
        client.ShowRewardedVideo(rewardVideoAdId);
    }
}
