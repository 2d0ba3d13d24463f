/*
 * Checks that ThaoTacTrang.Goi picks a page's method by name and arguments, and reports by its
 * result whether it called one.
 */
namespace Tavrel.Game.Tests;

public class ThaoTacTrangTests
{
    private sealed class TrangMau
    {
        public readonly List<string> goi = new();
        public void ThietLapMoi() => goi.Add("()");
        public void ThietLapMoi(string trangtruoc) => goi.Add(trangtruoc);
    }

    [Fact]
    public void CallsTheMatchingOperationAndSkipsAbsentPagesOrOperations()
    {
        var trang = new TrangMau();
        Assert.True(ThaoTacTrang.Goi(trang, "ThietLapMoi", Tavrel.TrangThucDon));
        Assert.True(ThaoTacTrang.Goi(trang, "ThietLapMoi"));
        Assert.False(ThaoTacTrang.Goi(trang, "NapNgonNgu", "english"));
        // The name exists but no overload takes an int, so nothing runs and the list below keeps
        // two entries.
        Assert.False(ThaoTacTrang.Goi(trang, "ThietLapMoi", 3));
        Assert.False(ThaoTacTrang.Goi(null, "ThietLapMoi"));
        Assert.Equal([Tavrel.TrangThucDon, "()"], trang.goi);
    }
}
