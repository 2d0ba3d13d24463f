/*
 * Checks the card catalogue: the rows read through BangLaBai.Lay and the factory TaoLaBai that
 * turns an id into a card. Block tests tie id ranges to categories and pictures, while count and
 * spot tests pin the printed values. Other tests cover the placeholder that stands in for unknown
 * ids, the factory's nap fields, which hold the values of the row last built, and the sorted id
 * lists searched by TimKiemNhiPhan. Each test builds its own controller, so what the factory keeps
 * between calls does not leak from one test to another.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class TPDNLaBaiTests
{
    // The catalogue's blocks: first id, last id, category, first picture of the block.
    public static TheoryData<int, int, string, int> Khoi => new()
    {
        { 0, 49, "QV", 1 },
        { 50, 51, "DB", 1 },
        { 52, 59, "KH", 1 },
        { 60, 69, "PT", 1 },
        { 70, 79, "CB", 1 },
        { 80, 96, "DB", 3 },
        { 97, 139, "QV", 51 },
        { 140, 149, "PT", 11 },
        { 150, 152, "DB", 20 },
        { 153, 157, "CB", 11 },
        { 158, 161, "DB", 23 },
        { 162, 170, "PT", 21 },
    };

    /// <summary>
    /// The default arm serves "CB", so a mistyped category in the block table would also be
    /// compared with the trap pictures.
    /// </summary>
    private static Texture[] Nhom(Tavrel t, string theloai) => theloai switch
    {
        "QV" => t.boquaivat,
        "DB" => t.bodacbiet,
        "KH" => t.bokethop,
        "PT" => t.bophepthuat,
        _ => t.bocambay,
    };

    [Theory]
    [MemberData(nameof(Khoi))]
    public void EveryBlockTakesItsPicturesInIdOrder(int dau, int cuoi, string theloai, int anhdau)
    {
        var k = new KhungThuLaBai();
        for (int ma = dau; ma <= cuoi; ma++)
        {
            var la = k.trochoi.dnlabai.TaoLaBai(ma);
            Assert.Equal((ma, theloai), (la.LayMaBai(), la.LayTheLoai()));
            // Picture numbers in the table count from 1 and array indexes from 0, hence the - 1.
            // Id 97 gives 51 + 97 - 97 - 1 = 50, the slot right after the 50 pictures of block 0
            // to 49, and id 139 gives 92.
            Assert.Same(Nhom(k.trochoi, theloai)[anhdau + ma - dau - 1], la.LayAnhBai());
        }
    }

    [Fact]
    public void CatalogueCountsAndPrintedRules()
    {
        // Lay returns a nullable row, so a gap in the ids throws here before any count is
        // compared.
        var dong = Enumerable.Range(0, 171).Select(i => BangLaBai.Lay(i)!.Value).ToList();
        // A row's own id must equal the id it is asked by; the id lists below select d.ma and rely
        // on that.
        Assert.Equal(Enumerable.Range(0, 171), dong.Select(d => d.ma));
        var dem = dong.GroupBy(d => d.theloai).ToDictionary(g => g.Key, g => g.Count());
        // The counts are the sums of the blocks: "QV" 50 + 43 = 93, "DB" 2 + 17 + 3 + 4 = 26, "PT"
        // 10 + 10 + 9 = 29 and "CB" 10 + 5 = 15. Moving a card to another category changes two of
        // them.
        Assert.Equal((93, 26, 8, 29, 15), (dem["QV"], dem["DB"], dem["KH"], dem["PT"], dem["CB"]));

        Assert.Equal(new[] { 61, 70, 96, 143, 145, 150, 151, 152, 157, 158, 164, 165, 169 },
            dong.Where(d => d.sudungtoida == 1).Select(d => d.ma));
        Assert.Equal(new[] { 126, 127, 128, 129, 130, 162 }, dong.Where(d => d.sudungtoida == 2).Select(d => d.ma));
        // The "or" parts belong to the pattern and bind before &&, so the zero-attack condition
        // applies to all three categories and not just to "KH".
        Assert.Equal(new[] { 38, 97, 151, 152, 160 }, dong.Where(d => d.theloai is "QV" or "DB" or "KH" && d.cong == 0).Select(d => d.ma));
        // The 44 spell and trap rows must all carry a text, as checked below, which leaves 51
        // monster rows with one.
        Assert.Equal(95, dong.Count(d => d.cothongtin));

        foreach (var d in dong.Where(d => d.theloai is "PT" or "CB"))
        {
            // Spells and traps have no monster values: attribute and race hold the word "null",
            // not a null reference, and the numbers are 0.
            Assert.Equal(("null", "null", 0, 0, 0, false, 0), (d.thuoctinh, d.chungtoc, d.sosao, d.cong, d.thu, d.tancongxa, d.kynangdichuyen));
            Assert.True(d.cothongtin);
        }
        string[] thuoctinh = ["Fire", "Forest", "Wind", "Earth", "Thunder", "Aqua", "Shadow", "Light", "Fiend", "Dreams", "Divine"];
        string[] chungtoc = ["Leviathan", "Mutants", "Plant", "Machine", "Dragon", "Combatant", "Dinosaur", "Bird", "Wizard", "Insect"];
        foreach (var d in dong.Where(d => d.theloai is "QV" or "DB" or "KH"))
        {
            Assert.Contains(d.thuoctinh, thuoctinh);
            Assert.Contains(d.chungtoc, chungtoc);
            // Movement 0 is kept for cards that are not monsters, so a monster row with 0 is an
            // entry error.
            Assert.InRange(d.kynangdichuyen, 1, 4);
        }
    }

    [Theory]
    // spot rows: id, attribute, race, stars, ATK, DEF, ranged, movement, special, limit
    [InlineData(13, "Light", "Dragon", 8, 3000, 2500, true, 3, 0, 3)]
    [InlineData(59, "Light", "Dragon", 12, 4500, 3800, true, 3, 200, 3)]
    [InlineData(96, "Fiend", "Insect", 4, 2200, 100, false, 1, 10, 1)]
    [InlineData(130, "Shadow", "Mutants", 3, 1000, 1000, false, 3, 1500, 2)]
    [InlineData(150, "Divine", "Combatant", 10, 4000, 4000, false, 1, 560, 1)]
    [InlineData(161, "Earth", "Combatant", 7, 2600, 2300, false, 1, 150, 3)]
    public void SpotRowsMatchThePrintedCards(int ma, string tt, string ct, int sao, int cong, int thu, bool xa, int dc, int dacbiet, int toida)
    {
        // Tao also writes zero experience, zero wear and no sleeve; none of these touch the
        // printed values compared here.
        var la = new KhungThuLaBai().Tao(ma);
        Assert.Equal((tt, ct, sao, cong, thu, xa, dc, dacbiet, toida),
            (la.LayThuocTinh(), la.LayChungToc(), la.LaySoSao(), la.LayDiemCong(), la.LayDiemThu(), la.tancongxa,
                la.kynangdichuyen, la.giatridacbiet, la.LaySuDungToiDa()));
    }

    [Fact]
    public void PlaceholderCardUsesTheCardBack()
    {
        var k = new KhungThuLaBai();
        var la = k.trochoi.dnlabai.TaoLaBai(-1);
        Assert.Equal((-1, "null;null", "null", "null", "null"), (la.LayMaBai(), la.LayTenBai(), la.LayTheLoai(), la.LayThuocTinh(), la.LayChungToc()));
        // The placeholder's face is the same texture as the back, so it looks the same face up or
        // face down.
        Assert.Same(k.trochoi.anhbaiup, la.LayAnhBai());
        Assert.Equal((0, 0, 0, 3, 120, ""), (la.LaySoSao(), la.LayDiemCong(), la.kynangdichuyen, la.LaySuDungToiDa(), la.LayGiaTri(), la.thongtin));
    }

    [Theory]
    [InlineData(171)]
    [InlineData(-2)]
    [InlineData(int.MaxValue)]
    public void UnknownIdYieldsThePlaceholderInsteadOfFailing(int ma)
    {
        var k = new KhungThuLaBai();
        var la = k.trochoi.dnlabai.TaoLaBai(ma);
        Assert.Equal(-1, la.LayMaBai());
        Assert.Same(k.trochoi.anhbaiup, la.LayAnhBai());
        // The id asked for must appear in the log, since the returned card only says -1 and no
        // longer tells which id was wrong.
        Assert.Contains(k.host.Log.Lines, l => l.Contains(GameMath.Whole(ma)));
    }

    [Fact]
    public void EachCallBuildsASeparateCard()
    {
        var k = new KhungThuLaBai();
        var a = k.trochoi.dnlabai.TaoLaBai(5);
        var b = k.trochoi.dnlabai.TaoLaBai(5);
        Assert.NotSame(a, b);
        Assert.Equal((a.LayMaBai(), a.LayDiemCong(), a.LayDiemThu(), a.LayGiaTri(), a.LayGiaTien()),
            (b.LayMaBai(), b.LayDiemCong(), b.LayDiemThu(), b.LayGiaTri(), b.LayGiaTien()));
        // Equal values alone would not show shared state, so one card is changed and the other
        // must keep its 0.
        a.CapNhatKinhNghiem(500);
        Assert.Equal(0, b.LayKinhNghiem());
        // The factory's fields still hold the row of card 5 after the call; they describe the last
        // card built and are overwritten by the next one.
        Assert.Equal("QV", k.trochoi.dnlabai.naptheloai);
        Assert.Equal(1800, k.trochoi.dnlabai.napcong);
    }

    [Fact]
    public void ScratchFieldsStartEmpty()
    {
        var t = new KhungThuLaBai().trochoi;
        // Built directly, so no TaoLaBai call has filled the fields yet and the initial values can
        // be seen.
        var dn = new TPDNLaBai(t);
        Assert.Equal(("null", "null", "null", "null"), (dn.napten, dn.naptheloai, dn.napthuoctinh, dn.napchungtoc));
        Assert.Equal((1, 1, 0, 0, false), (dn.napkynangdichuyen, dn.napchiso, dn.napkinhnghiem, dn.napsolansudung, dn.napbocbaove));
    }

    /// <summary>
    /// Each list is probed just inside and just outside its ends, for example 50 and 160 in and 49
    /// and 161 out for "qv". The row with 94 hits a gap between members, so a plain range check
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData("qv", 96, true)]
    [InlineData("qv", 94, false)]
    [InlineData("qv", 50, true)]
    [InlineData("qv", 160, true)]
    [InlineData("qv", 49, false)]
    [InlineData("qv", 161, false)]
    [InlineData("p1", 170, true)]
    [InlineData("p1", 61, true)]
    [InlineData("p1", 146, true)]
    [InlineData("p1", 60, false)]
    [InlineData("p1", 171, false)]
    [InlineData("p2", 61, false)]
    [InlineData("p2", 60, true)]
    [InlineData("p2", 168, true)]
    [InlineData("p2", 59, false)]
    [InlineData("p2", 169, false)]
    public void IdListsAnswerMembership(string danhsach, int ma, bool co)
    {
        var dn = new KhungThuLaBai().trochoi.dnlabai;
        bool kq = danhsach switch
        {
            "qv" => dn.QuaiVatLapKyNang(ma),
            "p1" => dn.PhepThuatDot1(ma),
            _ => dn.PhepThuatDot2(ma),
        };
        Assert.Equal(co, kq);
    }

    [Fact]
    public void BinarySearchCoversBothEndsAndEmptyRanges()
    {
        var dn = new KhungThuLaBai().trochoi.dnlabai;
        // Both bounds are inclusive: 0 and 4 cover the five elements. The values searched for hit
        // each position, then the gaps, then below the first and above the last.
        int[] a = [2, 4, 6, 8, 10];
        foreach (int x in a) Assert.True(dn.TimKiemNhiPhan(x, a, 0, 4));
        foreach (int x in new[] { 1, 3, 5, 11 }) Assert.False(dn.TimKiemNhiPhan(x, a, 0, 4));
        Assert.False(dn.TimKiemNhiPhan(2, a, 1, 4));   // outside the range asked
        Assert.False(dn.TimKiemNhiPhan(2, a, 3, 2));   // empty range
        // With the upper bound below the lower one the search must stop before it reads an
        // element, or the empty array would throw.
        Assert.False(dn.TimKiemNhiPhan(0, [], 0, -1));
        // Binary search needs ascending order; an id added out of place could be missed without
        // any error, so the lists themselves are checked.
        foreach (var ds in new[] { dn.qvlapkynang, dn.ptdot1, dn.ptdot2 })
            Assert.Equal(ds.Order(), ds);
    }
}
