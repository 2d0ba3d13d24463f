namespace Tavrel.Game;

/// <summary>A banner that is never drawn; it only remembers whether it would be visible.</summary>
public sealed class StandInAdBanner : IAdBanner
{
    private readonly StandInAdNetwork network;

    public StandInAdBanner(StandInAdNetwork network) => this.network = network;

    public bool visible { get; private set; }

    public void LoadAd() => network.Record("banner load");

    public void Show()
    {
        visible = true;
        network.Record("banner show");
    }

    public void Hide()
    {
        visible = false;
        network.Record("banner hide");
    }
}
