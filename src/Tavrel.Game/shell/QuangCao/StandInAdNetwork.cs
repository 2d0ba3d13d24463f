using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The ad network of a host that has none: it shows nothing and records every request in order
/// (its banners record into the same list), so the game's ad glue can be checked.
/// </summary>
public sealed class StandInAdNetwork : IAdNetworkClient
{
    private readonly ILog? nhatky;

    public StandInAdNetwork(ILog? nhatky = null) => this.nhatky = nhatky;

    public List<string> requests { get; } = new();

    public IAdBanner CreateBanner(string adUnitId, bool atTop)
    {
        Record($"banner create {adUnitId} {(atTop ? "top" : "bottom")}");
        return new StandInAdBanner(this);
    }

    public void LoadInterstitial(string adUnitId) => Record($"interstitial load {adUnitId}");

    public void LoadRewardedVideo(string adUnitId) => Record($"rewarded load {adUnitId}");

    public void ShowRewardedVideo(string adUnitId) => Record($"rewarded show {adUnitId}");

    internal void Record(string request)
    {
        requests.Add(request);
        nhatky?.Detail("ads: " + request);
    }
}
