namespace Tavrel.Game.Tests;

/// <summary>
/// The step runner: one card per step, each waiting for the previous animation; and the effects that
/// find nothing to act on (the field changed since the start, or there never was a target) end
/// cleanly instead of waiting for a report that never comes.
/// </summary>
public class LuotDungTests : IClassFixture<BanThu>
{
    private const bool Nguoi = true, May = false;
    private readonly BanThu ban;

    public LuotDungTests(BanThu banthu) => ban = banthu;

    private void ChoXong(bool nguoi, int ma)
    {
        ban.ChoYen();
        Assert.Equal(KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
        Assert.Equal(0, nguoi ? ban.san.bbhotron.sldunghotro : ban.san.bbhotrom.sldunghotro);
        Assert.Contains(ma, ban.MaBaiChet(nguoi));
    }

    [Fact]
    public void OneStepRunsAtATime()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1, 2, 4).QuaiVat(May, 5);
        ban.DungPhepThuat(May, 165);
        var hotro = ban.san.bbhotrom;
        for (int i = 0; i < 400 && hotro.bkieuhotro != KhoaHieuUng.Rong; i++)
        {
            ban.Tick();
            // Never more than one human monster on its way to the graveyard at once.
            Assert.InRange(3 - ban.Ben(Nguoi).SoQuaiVat - ban.MaBaiChet(Nguoi).Length, 0, 1);
        }
        ChoXong(May, 165);
        Assert.Equal(new[] { 1, 2, 4 }, ban.MaBaiChet(Nguoi));
    }

    /// <summary>
    /// A sweep over both fields treats the caster's monsters first, then the other side's, each in zone
    /// order and one per step: the sweep's bonus shows on each card in the order it was visited.
    /// </summary>
    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void ASweepVisitsTheCastersMonstersFirst(bool nguoi)
    {
        // Forest Insects get the forest's bonus from spell 140.
        ban.MoiTranDau(moitruong: 4).QuaiVat(nguoi, 0, 0).QuaiVat(!nguoi, 0, 0, 0);
        ban.DungPhepThuat(nguoi, 140);
        var thutu = new List<(bool, int)>();
        for (int i = 0; i < 600 && ban.Ben(nguoi).KhoaHoTro != KhoaHieuUng.Rong; i++)
        {
            ban.Tick();
            foreach (bool ben in new[] { nguoi, !nguoi })
                for (int k = 0; k < ban.Ben(ben).SoQuaiVat; k++)
                    if (ban.Ben(ben).QuaiVat[k].LayGiaSoCong() == 300 && !thutu.Contains((ben, k))) thutu.Add((ben, k));
        }
        ChoXong(nguoi, 140);
        Assert.Equal(new[] { (nguoi, 0), (nguoi, 1), (!nguoi, 0), (!nguoi, 1), (!nguoi, 2) }, thutu);
    }

    /// <summary>
    /// Ticks until the side's effect ends, noting every card that reaches a graveyard in the order of
    /// arrival, with whether the effect was still pending right after it.
    /// </summary>
    private List<(bool ben, int ma, bool conchay)> ThuTuVaoMo(bool nguoi)
    {
        var thutu = new List<(bool, int, bool)>();
        int[] dem = [ban.Ben(Nguoi).SoBaiChet, ban.Ben(May).SoBaiChet];
        for (int i = 0; i < 2000 && ban.Ben(nguoi).KhoaHoTro != KhoaHieuUng.Rong; i++)
        {
            ban.Tick();
            foreach (bool ben in new[] { Nguoi, May })
            {
                var b = ban.Ben(ben);
                ref int d = ref dem[ben ? 0 : 1];
                for (; d < b.SoBaiChet; d++) thutu.Add((ben, b.BaiChet[d].LayMaBai(), ban.Ben(nguoi).KhoaHoTro != KhoaHieuUng.Rong));
            }
        }
        Assert.Equal(KhoaHieuUng.Rong, ban.Ben(nguoi).KhoaHoTro);
        return thutu;
    }

    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void BlackHoleEmptiesTheOtherSideBeforeTheCasters(bool nguoi)
    {
        ban.MoiTranDau().QuaiVat(!nguoi, 1).QuaiVat(nguoi, 2, 4);
        ban.DungPhepThuat(nguoi, 164);
        var thutu = ThuTuVaoMo(nguoi);
        Assert.Equal(new[] { (!nguoi, 1), (nguoi, 2), (nguoi, 4), (nguoi, 164) }, thutu.Select(t => (t.ben, t.ma)));
    }

    /// <summary>
    /// Spell 169 standing first among its side's supports is destroyed by its own third step; the sweep
    /// goes on to the last support and only then ends.
    /// </summary>
    [Theory]
    [InlineData(May)]
    [InlineData(Nguoi)]
    public void BigStormOutlivesItsOwnCard(bool nguoi)
    {
        ban.MoiTranDau().HoTro(!nguoi, 70, 71).HoTro(nguoi, 72);
        ban.DungPhepThuat(nguoi, 169);
        var hotro = ban.san.VungHoTro(nguoi);
        (hotro.bb[0], hotro.bb[1]) = (hotro.bb[1], hotro.bb[0]);
        hotro.vthotro = 0;
        hotro.NapLaiBo();
        var thutu = ThuTuVaoMo(nguoi);
        Assert.Equal(new[] { (!nguoi, 70, true), (!nguoi, 71, true), (nguoi, 169, true), (nguoi, 72, false) }, thutu);
        Assert.Empty(ban.MaHoTro(nguoi));
        Assert.Empty(ban.MaHoTro(!nguoi));
    }

    [Fact]
    public void AStepThatFindsNoCardCountsAsDone()
    {
        ban.MoiTranDau().QuaiVat(Nguoi, 1, 2).QuaiVat(May, 5);
        ban.DungCamBay(May, 70);
        Assert.Equal(2, ban.san.bbhotrom.sldunghotro);
        // Both attackers turn to defence before the first step: nothing is left to destroy.
        foreach (var la in ban.Ben(Nguoi).QuaiVat.Take(2)) la.CapNhatTrangThai(false);
        ChoXong(May, 70);
        Assert.Equal(new[] { 1, 2 }, ban.MaQuaiVat(Nguoi));
    }

    [Fact]
    public void AFusionWhoseMaterialLeftTheHandMakesNothingAndEnds()
    {
        ban.MoiTranDau().TrenTay(May, 10, 24);
        ban.DungPhepThuat(May, 146);
        ban.TrenTay(May, 10);
        ChoXong(May, 146);
        Assert.Empty(ban.MaQuaiVat(May));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(66)]
    [InlineData(64)]
    [InlineData(61)]
    public void AMachineSpellWithNothingToActOnEndsAtOnce(int ma)
    {
        ban.MoiTranDau();
        ban.DungPhepThuat(May, ma);
        ChoXong(May, ma);
    }

    [Fact]
    public void SweepsWithNoMonsterEndAtOnce()
    {
        ban.MoiTranDau();
        ban.DungPhepThuat(Nguoi, 140);
        ChoXong(Nguoi, 140);
    }

    [Fact]
    public void AMachineSkillWithNoTargetReportsItsStepDone()
    {
        ban.MoiTranDau().QuaiVat(May, 85);
        ai.slkynang = 1;
        ban.DungKyNang(May, 0);
        ban.ChoYen();
        Assert.True(ai.bktgiaidoan[2]);
        Assert.Equal(new[] { 85 }, ban.MaQuaiVat(May));
    }

    /// <summary>A human effect waits for its tap only while some card could take it.</summary>
    [Theory]
    [InlineData(69, KhoaHieuUng.KhongLoHoa0, 0)]
    [InlineData(60, KhoaHieuUng.PhaoLaze0, 0)]
    [InlineData(62, KhoaHieuUng.RoiDien0, 17)]
    [InlineData(63, KhoaHieuUng.SucManhThanBi0, 14)]
    [InlineData(65, KhoaHieuUng.AoGiapSylvane0, 33)]
    [InlineData(66, KhoaHieuUng.MotSung0, 0)]
    [InlineData(67, KhoaHieuUng.HoaLuc0, 29)]
    [InlineData(68, KhoaHieuUng.Force0, 0)]
    [InlineData(144, KhoaHieuUng.GiaiTruMaThuat0, 0)]
    [InlineData(162, KhoaHieuUng.RiuTuyetVong0, 0)]
    [InlineData(163, KhoaHieuUng.MatTrangMaThuat0, 6)]
    [InlineData(168, KhoaHieuUng.LuoiKiemLuaThieng0, 8)]
    public void AHumanTargetedEffectEndsWhenItsLastTargetLeaves(int ma, string khoa, int muctieu)
    {
        ban.MoiTranDau().QuaiVat(Nguoi, muctieu);
        ban.DungPhepThuat(Nguoi, ma);
        for (int i = 0; i < 20; i++) ban.Tick();
        Assert.Equal(khoa, ban.san.bbhotron.bkieuhotro);
        ban.san.bbquaivatn.LoaiLaBai(0, 3, 10);
        ChoXong(Nguoi, ma);
    }

    [Theory]
    [InlineData(new int[0], new[] { 60 })]
    [InlineData(new[] { 1, 2, 4, 5, 6 }, new[] { 7 })]
    public void AHumanRevivalWithNothingToReviveOrNoRoomEnds(int[] quaivat, int[] baichet)
    {
        ban.MoiTranDau().QuaiVat(Nguoi, quaivat).BaiChet(May, baichet);
        ban.DungPhepThuat(Nguoi, 61);
        ChoXong(Nguoi, 61);
        Assert.Equal(quaivat, ban.MaQuaiVat(Nguoi));
    }

    private SCTriTueNhanTao ai => ban.san.trituenhantao;
}
