using Tavrel.InputMonkey;

namespace Tavrel.Game.Tests;

/// <summary>A short seeded run of the input monkey over the pages a player can reach (the tool runs a million events).</summary>
public class InputMonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomTapsDragsAndBackPressesNeverLockTheGame(int seed)
    {
        var monkey = new Monkey(seed, TroChoiThu.ThuMucTaiNguyen());
        monkey.Run(5000, batch: 100);
        Assert.Empty(monkey.Failures);
        Assert.Equal(0, monkey.MissingResources);
        // The pages reachable today were walked, not just the menu.
        Assert.Contains(Tavrel.TrangCaiDat, monkey.PagesSeen.Keys);
        Assert.Contains(Tavrel.TrangThongTin, monkey.PagesSeen.Keys);
        // Stretches that begin on the duel and the two shops reach what walking seldom does.
        Assert.Contains(Tavrel.TrangSanChoi, monkey.PagesSeen.Keys);
        Assert.Contains(Tavrel.TrangMuaBai, monkey.PagesSeen.Keys);
        Assert.Contains(Tavrel.TrangDoiVali, monkey.PagesSeen.Keys);
    }
}
