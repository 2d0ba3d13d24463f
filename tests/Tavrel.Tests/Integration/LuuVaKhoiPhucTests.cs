using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>
/// A saved game goes through the whole start (intro, loading, menu) into cards and comes back out of a
/// full save unchanged: only the use count moves, by one save.
/// </summary>
public class LuuVaKhoiPhucTests
{
    // Spread over every category and block of the card table; experience from 0 to the cap, wear from
    // new to worn out, sleeved cards among them (one sleeved card fully worn).
    private static readonly LaBaiLuu[] BoBai = Enumerable.Range(0, 40).Select(j => new LaBaiLuu(
        ma: (j * 43 + 5) % 171,
        kinhnghiem: j switch { 0 => 0, 1 => 3000, _ => j * j * 37 % 3000 },
        mon: j % 11 == 0 ? 100 : j * 13 % 101,
        boc: j % 3 == 0)).ToArray();

    private static readonly LaBaiLuu[] Vali = Enumerable.Range(0, 23).Select(j => new LaBaiLuu(
        ma: 170 - j * 7, kinhnghiem: j * 111, mon: j * 4, boc: j % 4 == 1)).ToArray();

    // Each machine's first place is its centre slot, here empty (the face-down placeholder).
    private static readonly LaBaiLuu[] BaiDoi = [new(-1, 0, 0, false), new(52, 40, 7, true), new(13, 2999, 0, false)];
    private static readonly LaBaiLuu[] KetHop = [new(-1, 0, 0, false), new(99, 1, 99, false)];

    private static MemoryPreferences Luu(string caidat)
    {
        var prefs = new MemoryPreferences();
        var kho = new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, prefs, new ListLog());
        kho.LuuDuLieu("caidat", caidat);
        kho.LuuDuLieu("canhan", "370;12345;3;0;");
        kho.LuuDuLieu("bobai", PhienChoi.BanGhi(BoBai));
        kho.LuuDuLieu("vali", PhienChoi.BanGhi(Vali));
        kho.LuuDuLieu("baidoi", PhienChoi.BanGhi(BaiDoi));
        kho.LuuDuLieu("kethop", PhienChoi.BanGhi(KetHop));
        kho.LuuDuLieu("lienket", "40;23;3;2;370;12345;3;");
        return prefs;
    }

    [Theory]
    // settings as saved, settings after one more full save (the use count rises by one, up to 1000)
    [InlineData("0;6;1;vietnam;1;4;5;12;0;", "0;6;1;vietnam;1;4;5;13;0;")]
    [InlineData("1;10;0;english;0;10;0;1000;1;", "1;10;0;english;0;10;0;1000;1;")]
    public void SavedGameIsRestoredAsCardsAndSavedBackByteForByte(string caidat, string caidatsau)
    {
        var prefs = Luu(caidat);
        var truoc = prefs.Committed.ToDictionary();
        Assert.Equal(14, truoc.Count);

        var (host, game) = PhienChoi.DenThucDon(prefs);

        Assert.Equal(caidat.Split(';')[3], game.ngonngu);
        Assert.Equal((37.0, 1234.5, 3, 0), (game.diemkinhnghiem, game.sotien, game.sltrangvali, game.battatbando));
        var ds = new (string ten, LaBaiLuu[] luu, TPLaBai[] bai, int sl)[]
        {
            ("deck", BoBai, game.bobai, game.sllbbobai),
            ("suitcase", Vali, game.vali, game.sllbvali),
            ("exchange", BaiDoi, game.baidoi, game.sllbbaidoi),
            ("fusion", KetHop, game.kethop, game.sllbkethop),
        };
        foreach (var (ten, luu, bai, sl) in ds)
        {
            Assert.True(luu.Length == sl && luu.Length == bai.Length, $"{ten}: count {sl}, {bai.Length} cards");
            Assert.Equal(luu, PhienChoi.Doc(bai));
            // Each card is the table's card of its id (its own face, not a stand-in).
            Assert.All(bai, l => Assert.Same(game.dnlabai.TaoLaBai(l.ma).anhbai.LayHinhAnh(), l.anhbai.LayHinhAnh()));
        }
        Assert.Equal(-1, game.baidoi[0].ma);
        Assert.Equal("QV", game.bobai[0].theloai);

        // A while on the menu must not touch the saved state either.
        host.Ticks(100);
        int luotluu = prefs.SaveCount;
        game.LuuDuLieu();
        Assert.Equal(luotluu + 1, prefs.SaveCount);

        var sau = prefs.Committed;
        Assert.Equal(truoc.Keys.Order(StringComparer.Ordinal), sau.Keys.Order(StringComparer.Ordinal));
        var mongdoi = new Dictionary<string, string>(truoc);
        var kho = new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, new MemoryPreferences(), new ListLog());
        mongdoi["caidat"] = caidatsau;
        mongdoi["mhcaidat"] = kho.MaHoaVigenere(caidatsau, kho.khoabimat);
        foreach (var khoa in PhienChoi.KhoaLuu)
        {
            Assert.Equal(mongdoi[khoa], sau[khoa]);
            Assert.Equal(mongdoi["mh" + khoa], sau["mh" + khoa]);
        }
    }

    [Fact]
    public void FirstRunSavedToTheFileStoreComesBackWholeInTheNextRun()
    {
        using var dir = new TempDir();
        string tep = Path.Combine(dir.Path, FilePreferences.DefaultFileName);

        var (_, lan1) = PhienChoi.DenThucDon(new FilePreferences(tep, new ListLog()));
        lan1.LuuDuLieu();
        var bobai1 = PhienChoi.Doc(lan1.bobai);
        Assert.Equal(40, bobai1.Count);
        var doc1 = new FilePreferences(tep, new ListLog());
        Assert.Equal("0;7;1;english;0;5;7;1;1;", doc1.GetString("caidat", "0"));
        Assert.Equal("0;100;2;1;", doc1.GetString("canhan", "0"));
        // Each machine holds its centre placeholder from the first run on.
        Assert.Equal("40;0;1;1;0;100;2;", doc1.GetString("lienket", "0"));
        Assert.Equal("-1;0;0;0;", doc1.GetString("baidoi", "0"));
        var luu1 = PhienChoi.KhoaLuu.SelectMany(k => new[] { k, "mh" + k }).ToDictionary(k => k, k => doc1.GetString(k, "?"));

        var (_, lan2) = PhienChoi.DenThucDon(new FilePreferences(tep, new ListLog()));
        Assert.Equal(1, lan2.solansudung);
        Assert.Equal(bobai1, PhienChoi.Doc(lan2.bobai));
        Assert.Empty(lan2.vali);
        Assert.Equal(-1, Assert.Single(lan2.baidoi).LayMaBai());
        Assert.Equal(-1, Assert.Single(lan2.kethop).LayMaBai());
        lan2.LuuDuLieu();

        var doc2 = new FilePreferences(tep, new ListLog());
        foreach (var khoa in PhienChoi.KhoaLuu.Where(k => k != "caidat"))
        {
            Assert.Equal(luu1[khoa], doc2.GetString(khoa, "?"));
            Assert.Equal(luu1["mh" + khoa], doc2.GetString("mh" + khoa, "?"));
        }
        Assert.Equal("0;7;1;english;0;5;7;2;1;", doc2.GetString("caidat", "0"));
    }
}
