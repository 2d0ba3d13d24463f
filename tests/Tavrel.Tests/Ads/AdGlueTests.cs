using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class AdGlueTests
{
    private static (Tavrel game, StandInAdNetwork network, StandInVideoAdService video) Glue(
        bool blockAds = false, bool useBanner = true, bool videoReady = true)
    {
        var (_, t) = new TroChoiThuBuilder().Tao();
        var network = new StandInAdNetwork();
        var video = new StandInVideoAdService(ready: videoReady);
        // The scene values are set before the components start, as the scene would.
        var ad = new AdController(network) { blockAds = blockAds, useBanner = useBanner };
        t.KhoiTaoQuangCao(ad, new ShowAdsManager(new ShowVexoAd(video, t.nentang.log)));
        return (t, network, video);
    }

    [Fact]
    public void AtStartTheBannerIsMadeAndLoadedAndTheOtherAdsArePrepared()
    {
        var (t, network, _) = Glue();
        Assert.Equal(new[]
        {
            "banner create tavrel-banner bottom",
            "banner load",
            "interstitial load tavrel-interstitial",
            "rewarded load tavrel-rewarded",
        }, network.requests);
        Assert.Equal("rewardedVideo", t.showAdsManager!.VexoAd!.myVideoPlacement);
    }

    /// <summary>
    /// Five calls on the menu, the map twice and TrangSanChoi twice give three requests: hide on
    /// the first call, show on entering the map, hide on leaving it. The repeated pages add none,
    /// so a request follows a change of page and not each call.
    /// </summary>
    [Theory]
    [InlineData(false, true, new[] { "banner hide", "banner show", "banner hide" })]   // the first frame hides it once
    [InlineData(true, true, new string[0])]
    [InlineData(false, false, new string[0])]
    [InlineData(true, false, new string[0])]
    public void TheBannerFollowsTheMapPageUnlessAdsAreBlockedOrNoBannerIsUsed(bool blockAds, bool useBanner, string[] expected)
    {
        var (t, network, _) = Glue(blockAds, useBanner);
        network.requests.Clear();
        var seen = new List<bool>();
        foreach (var page in new[] { Tavrel.TrangThucDon, Tavrel.TrangBanDo, Tavrel.TrangBanDo, Tavrel.TrangSanChoi, Tavrel.TrangSanChoi })
        {
            t.tranghientai = page;
            t.CheckBanner();
            seen.Add(t.bannerShow);
        }
        // The flag follows the page whatever is shown.
        Assert.Equal(new[] { false, true, true, false, false }, seen);
        Assert.Equal(expected, network.requests);
        Assert.Equal(useBanner && !blockAds, t.adController!.bannerView is not null);
    }

    [Fact]
    public void TheVideoWrapperPollsEveryHalfSecondUntilTheServiceIsReady()
    {
        var (t, _, video) = Glue(videoReady: false);
        video.isInitialized = true;
        var routines = t.nentang.routines;
        var checkFrames = new List<int>();
        int seen = video.readyChecks;
        // Readiness turns true at frame 10, between two checks, so it is noticed only by the check
        // at frame 12. A further check would not be due before frame 16, so it is the routine
        // count of zero that shows polling has stopped.
        for (int frame = 1; frame <= 14; frame++)
        {
            if (frame == 10) video.ready = true;
            routines.Step(0.125f);
            if (video.readyChecks != seen) checkFrames.Add(frame);
            seen = video.readyChecks;
        }
        // Every half second (4 frames of 0.125 s) until ready, then never again.
        Assert.Equal(new[] { 4, 8, 12 }, checkFrames);
        Assert.Equal(0, routines.Count);
    }

    [Fact]
    public void TheVideoWrapperWaitsUntilTheServiceIsBothInitialisedAndReady()
    {
        var (t, _, video) = Glue(videoReady: false);
        var routines = t.nentang.routines;
        for (int i = 0; i < 8; i++) routines.Step(0.125f);
        Assert.Equal(0, video.readyChecks);     // not initialised: readiness is not even asked
        Assert.Equal(1, routines.Count);

        // Eight steps are one second, or two polling periods: enough for at least one check, while
        // the service still answers no and so keeps the routine alive.
        video.isInitialized = true;
        for (int i = 0; i < 8; i++) routines.Step(0.125f);
        Assert.True(video.readyChecks >= 1);
        Assert.Equal(1, routines.Count);

        video.ready = true;
        for (int i = 0; i < 4; i++) routines.Step(0.125f);
        Assert.Equal(0, routines.Count);
        int checks = video.readyChecks;
        for (int i = 0; i < 8; i++) routines.Step(0.125f);
        Assert.Equal(checks, video.readyChecks);
    }

    [Fact]
    public void AReadyServiceEndsTheWaitAtOnce()
    {
        var (t, _, video) = Glue(videoReady: true);
        // The first check happens during set-up, before any routine step, so a ready service
        // leaves no routine waiting.
        Assert.Equal(0, t.nentang.routines.Count);
        Assert.Equal(1, video.readyChecks);
    }

    [Fact]
    public void AFullScreenVideoIsAskedOnceAndNotRetriedWhenTheServiceIsNotReady()
    {
        var (t, _, video) = Glue(videoReady: false);
        t.ShowFullZentro();
        // Sixteen steps are two seconds, time for four polls; a retry would show up as a second
        // entry.
        for (int i = 0; i < 16; i++) t.nentang.routines.Step(0.125f);
        Assert.Equal(new[] { "default" }, video.shown);
        t.ShowFullZentro();
        Assert.Equal(new[] { "default", "default" }, video.shown);
    }

    [Fact]
    public void TheRewardedVideoIsShownOnlyThroughTheAdControllerAndTheInterstitialNever()
    {
        var (t, network, video) = Glue();
        network.requests.Clear();
        t.ShowInterAd();
        Assert.Empty(network.requests);
        t.ShowVideoAd();
        Assert.Equal(new[] { "rewarded show tavrel-rewarded" }, network.requests);
        // The rewarded video goes to the ad network, so the video service behind ShowAdsManager
        // records nothing.
        Assert.Empty(video.shown);
    }

    [Fact]
    public void EachGameKeepsOneAdControllerAndOneAdManager()
    {
        var (t, network, video) = Glue();
        var first = t.adController!;
        var manager = t.showAdsManager!;

        var second = new AdController(network);
        var secondManager = new ShowAdsManager(new ShowVexoAd(video, t.nentang.log));
        // A second set-up keeps the first pair and destroys the one passed in; the call without
        // arguments must not replace the first pair either.
        t.KhoiTaoQuangCao(second, secondManager);
        t.KhoiTaoQuangCao();

        Assert.Same(first, t.adController);
        Assert.Same(manager, t.showAdsManager);
        Assert.True(second.destroyed);
        Assert.True(secondManager.destroyed);
        Assert.Single(network.requests, r => r.StartsWith("banner create", StringComparison.Ordinal));
        // A destroyed manager has to ignore the call, or two managers could ask the same video
        // service.
        secondManager.ShowFullZentro();
        Assert.Empty(video.shown);

        // Another game has its own.
        var (other, _, _) = Glue();
        Assert.NotSame(first, other.adController);
    }

    [Fact]
    public void TheFirstFrameHidesTheBannerOnce()
    {
        // Whole frames run through the host here instead of direct CheckBanner calls, and there
        // are two of them so that a repeated hide would fail the Assert.Single below.
        var (host, t) = new TroChoiThuBuilder().TaiNguyenThat().Tao();
        host.Frame(0.01f);
        host.Frame(0.01f);
        var network = Assert.IsType<StandInAdNetwork>(t.adController!.client);
        Assert.Single(network.requests, r => r == "banner hide");
        Assert.DoesNotContain("banner show", network.requests);
    }
}
