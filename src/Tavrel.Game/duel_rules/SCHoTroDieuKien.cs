namespace Tavrel.Game;

/// <summary>
/// May this side use this spell, trap, skill or the five-piece set now? Pure: reads the duel and changes
/// nothing. The human is asked for legality only; the machine's answers fold in the computer opponent's
/// judgement, so several of them are stricter. Each table holds one row per card or card group with the
/// human's rule and the machine's side by side (a machine rule left out is the human's).
/// </summary>
public sealed class SCHoTroDieuKien
{
    public readonly TSanChoi tsanchoi;

    public SCHoTroDieuKien(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
    }

    public bool DieuKienPhepThuat(TPLaBai labaiphepthuat, bool bennguoi) =>
        Xet(BangPhepThuat, labaiphepthuat, bennguoi);

    public bool DieuKienCamBay(TPLaBai labaicambay, bool bennguoi) => Xet(BangCamBay, labaicambay, bennguoi);

    public bool DieuKienDacBiet(TPLaBai labaidacbiet, bool bennguoi) => Xet(BangDacBiet, labaidacbiet, bennguoi);

    /// <summary>The side's hand holds more than four cards and every one of the pieces 126 to 130.</summary>
    public bool DieuKienThanSucManh(bool bennguoi)
    {
        var ben = new PheDau(tsanchoi, bennguoi);
        if (ben.SoTrenTay <= 4) return false;
        for (int ma = ManhDau; ma <= ManhCuoi; ma++)
            if (!ben.CoTrenTay(ma)) return false;
        return true;
    }

    /// <summary>A card 158 on either monster zone, whatever its face and position, blocks every trap window.</summary>
    public bool KiemTraTalpex() =>
        new PheDau(tsanchoi, true).CoQuaiVat(la => la.LayMaBai() == 158)
        || new PheDau(tsanchoi, false).CoQuaiVat(la => la.LayMaBai() == 158);

    public const int ManhDau = 126, ManhCuoi = 130;

    /// <summary>
    /// The human's rule of card <paramref name="ma"/> (spell, trap or skill) for side <paramref name="ta"/> as
    /// the duel stands, asked without the card itself: for the effects that wait for a tap, whose card's
    /// rule reads the targets only. A card with no rule answers false.
    /// </summary>
    public static bool LuatNguoi(int ma, PheDau ta)
    {
        var c = new BoiCanh(ta, null);
        foreach (var bang in (ReadOnlySpan<Dictionary<int, DongDieuKien>>)[BangPhepThuat, BangCamBay, BangDacBiet])
            if (bang.TryGetValue(ma, out var dong)) return dong.nguoi(c);
        return false;
    }

    private bool Xet(Dictionary<int, DongDieuKien> bang, TPLaBai labai, bool bennguoi)
    {
        if (!bang.TryGetValue(labai.LayMaBai(), out var dong)) return false;
        var c = new BoiCanh(new PheDau(tsanchoi, bennguoi), labai);
        return bennguoi || dong.may is null ? dong.nguoi(c) : dong.may(c);
    }

    // ---- what the rows read ----

    /// <summary>The question being asked: who asks (own), the other side, and the card itself.</summary>
    private readonly struct BoiCanh(PheDau ta, TPLaBai? labai)
    {
        public readonly PheDau ta = ta;
        public readonly PheDau dich = ta.Doi;
        private readonly TPLaBai? la = labai;
        /// <summary>The card asked about; only a rule asked with its card may read it.</summary>
        public TPLaBai labai => la ?? throw new InvalidOperationException("this rule reads the card it was asked without");
        public PheDau may => ta.nguoi ? dich : ta;
        public PheDau nguoi => ta.nguoi ? ta : dich;
        public TSanChoi san => ta.tsanchoi;
    }

    private sealed record DongDieuKien(int[] ma, Func<BoiCanh, bool> nguoi, Func<BoiCanh, bool>? may = null);

    public static bool LaQuaiVat(TPLaBai la) => la.LayTheLoai() is "QV" or "DB" or "KH";

    private static bool ChungToc(TPLaBai la, string chungtoc) => la.LayChungToc() == chungtoc;
    private static bool ThuocTinh(TPLaBai la, string thuoctinh) => la.LayThuocTinh() == thuoctinh;
    private static bool MatNgua(TPLaBai la) => la.LayAnHien() == 1;
    private static bool TanCong(TPLaBai la) => la.LayTrangThai();

    private static bool HaiSanCo(BoiCanh c) => c.ta.SoQuaiVat > 0 || c.dich.SoQuaiVat > 0;
    private static bool HaiSanCo(BoiCanh c, Func<TPLaBai, bool> dk) => c.ta.CoQuaiVat(dk) || c.dich.CoQuaiVat(dk);

    private static bool HaiMoCo(BoiCanh c, Func<TPLaBai, bool> dk) => c.ta.DemBaiChet(dk) > 0 || c.dich.DemBaiChet(dk) > 0;

    private static int SoPhongThu(PheDau ben) => ben.DemQuaiVat(la => !TanCong(la));

    /// <summary>The attack of <paramref name="ben"/> under way: its attacker, or null (also for an index past the zone).</summary>
    private static TPLaBai? KeTanCong(PheDau ben) => ben.QuaiVatTai(ben.ViTriTanCong);

    private static bool DangTanCong(PheDau ben) => ben.ViTriTanCong != -1;

    /// <summary>
    /// The machine's monster last attacked. The index outlives the battle on purpose (the machine's
    /// traps read it against a later direct attack); one that no longer names a monster reads as none.
    /// </summary>
    private static TPLaBai? BiTanCong(PheDau ben) => ben.QuaiVatTai(ben.ViTriBiTanCong);

    /// <summary>The human's attack on the machine wins: margin ≥ 0 against attack position, ≥ 1 against defence.</summary>
    private static bool TanCongThang(TPLaBai ke, TPLaBai bi) =>
        TanCong(bi) ? ke.LayTongCong() - bi.LayTongCong() >= 0 : ke.LayTongCong() - bi.LayTongThu() >= 1;

    /// <summary>The machine springs 70 and 75 only when the human's attack would hurt enough.</summary>
    private static bool KiemTraChiMang(BoiCanh c)
    {
        var may = c.may;
        var nguoi = c.nguoi;
        if (nguoi.ViTriTanCong == -1 || may.ViTriBiTanCong == -1) return false;
        var ke = KeTanCong(nguoi);
        if (ke is null) return false;
        int chenh;
        if (may.SoQuaiVat == 0) chenh = ke.LayTongCong();
        else
        {
            var bi = BiTanCong(may);
            if (bi is null) return false;
            if (TanCong(bi))
            {
                chenh = ke.LayTongCong() - bi.LayTongCong();
                if (chenh < 0) return false;
            }
            else
            {
                chenh = ke.LayTongCong() - bi.LayTongThu();
                if (chenh < 1) return false;
            }
        }
        if (chenh >= may.DiemGoc) return true;
        return nguoi.DemQuaiVat(TanCong) >= 2;
    }

    /// <summary>
    /// Marks the fusion materials the hand holds: each card marks at most one slot; the three 13 slots
    /// fill one per card. True when every slot of at least one recipe is marked.
    /// </summary>
    private static bool CoCongThucDungHop(PheDau ben) =>
        CongThucDungHop.DauTienDu(ben.TrenTay, ben.SoTrenTay, CongThucDungHop.ThuTuNguoi, -1) is not null;

    // ---- spells ----

    private static readonly Dictionary<int, DongDieuKien> BangPhepThuat = TaoBang(
    [
        new([60, 67], c => c.ta.CoQuaiVat(la => ChungToc(la, "Insect"))),
        new([61], c => HaiMoCo(c, LaQuaiVat) && c.ta.SoQuaiVat != 5,
                  c => HaiMoCo(c, LaQuaiVat) && c.ta.SoQuaiVat < 3),
        new([62], c => c.ta.CoQuaiVat(la => ThuocTinh(la, "Thunder"))),
        new([63], c => c.ta.CoQuaiVat(la => ThuocTinh(la, "Fiend"))),
        new([64], c => c.dich.SoQuaiVat > 0),
        new([65], c => c.ta.CoQuaiVat(la => la.LayMaBai() == 33)),
        new([66, 68, 69, 162], c => c.ta.SoQuaiVat > 0),
        new([140, 142], HaiSanCo, c => c.may.TongCong() < c.nguoi.TongCong()),
        new([141], HaiSanCo, c => c.nguoi.SoQuaiVat >= 2 && c.may.SoQuaiVat == 0),
        new([143], _ => true, c => c.nguoi.SoQuaiVat >= 2 && c.san.phongtoam == 0),
        new([144], HaiSanCo, c => c.nguoi.CoQuaiVat(la => la.LayGiaSoCong() >= 1)),
        new([145], c => c.may.SoHoTro > 0, c => c.nguoi.SoHoTro >= 2),
        new([146], c => c.ta.SoTrenTay >= 2 && c.ta.SoQuaiVat <= 4 && CoCongThucDungHop(c.ta)),
        new([147], c => c.may.SoQuaiVat > 0 && c.nguoi.SoQuaiVat > 0,
                   c => c.may.SoQuaiVat > 0 && c.nguoi.SoQuaiVat >= 3),
        new([148], c => c.ta.SoQuaiVat <= 4 && c.ta.CoQuaiVat(la => la.LayTongCong() <= 300)),
        new([149], c => c.ta.SoQuaiVat <= 3 && c.ta.CoQuaiVat(la => la.LayMaBai() == 33)),
        new([163], c => c.ta.CoQuaiVat(la => ChungToc(la, "Combatant"))),
        new([164], HaiSanCo, c => c.nguoi.SoQuaiVat >= 3),
        new([165], c => c.may.SoQuaiVat > 0, c => c.nguoi.SoQuaiVat >= 3),
        new([166, 167], _ => true),
        new([168], c => c.ta.CoQuaiVat(la => ThuocTinh(la, "Fire"))),
        new([169], c => c.ta.SoHoTro > 0 || c.dich.SoHoTro > 0, c => c.may.SoHoTro < c.nguoi.SoHoTro),
        new([170], c => c.dich.SoHoTro > 0),
    ]);

    // ---- traps ----

    private static readonly Dictionary<int, DongDieuKien> BangCamBay = TaoBang(
    [
        new([70, 75], c => DangTanCong(c.may), KiemTraChiMang),
        new([71, 77], c => c.ta.SoQuaiVat <= 4 && c.ta.DemBaiChet(LaQuaiVat) > 0),
        new([72, 74], c => c.nguoi.ViTriBiTanCong != -1 && c.nguoi.SoQuaiVat > 0,
                      c => c.may.SoQuaiVat > 0 && BiTanCong(c.may) is { } bi && TanCong(bi)),
        new([73, 76], c => DangTanCong(c.may), c => DangTanCong(c.nguoi)),
        new([78], c => c.may.SoTrenTay > 0, c => c.nguoi.SoTrenTay >= 3),
        new([79], c => SoPhongThu(c.may) > 0, c => SoPhongThu(c.nguoi) >= 2),
        new([153], c => DangTanCong(c.dich) && c.dich.CoQuaiVat(la => MatNgua(la) && ChungToc(la, "Dragon"))),
        new([154], c => DangTanCong(c.may) && c.nguoi.SoQuaiVat > 0,
                   c => c.may.SoQuaiVat > 0 && KeTanCong(c.nguoi) is { } ke && BiTanCong(c.may) is { } bi
                        && TanCongThang(ke, bi)),
        new([155], c => c.ta.SoQuaiVat > 0),
        new([156], c => c.nguoi.SoQuaiVat > 0 && c.nguoi.ViTriBiTanCong != -1 && DangTanCong(c.may),
                   c => c.may.SoQuaiVat > 0 && DangTanCong(c.nguoi) && BiTanCong(c.may) is { } bi
                        && (bi.LayTongCong() >= c.nguoi.DiemGoc || bi.LayTongCong() < c.may.DiemGoc)),
        new([157], c => DangTanCong(c.may), c => KeTanCong(c.nguoi) is { } ke && ke.LayTongCong() > 1200),
    ]);

    // ---- special monsters' skills (the card asked about is the user) ----

    private static readonly Dictionary<int, DongDieuKien> BangDacBiet = TaoBang(
    [
        new([50], c => c.may.SoQuaiVat > 0, c => c.nguoi.SoQuaiVat >= 2),
        new([51, 85], c => c.dich.SoQuaiVat > 0),
        new([80], c => c.ta.DemBaiChet(LaQuaiVat) > 0, c => c.ta.DemBaiChet(LaQuaiVat) >= 3),
        new([81], c => c.ta.CoQuaiVat(la => la.LayMaBai() == 33)),
        new([82], c => c.ta.SoQuaiVat >= 2, c => c.ta.TongCong() > c.labai.LayTongCong() + 500),
        new([83], c => c.ta.SoQuaiVat > 0, c => (int)(c.ta.TongCong() * 0.5f) >= c.nguoi.DiemGoc),
        new([84], c => HaiSanCo(c, la => ThuocTinh(la, "Fire"))),
        new([86], c => HaiSanCo(c, la => ThuocTinh(la, "Wind"))),
        new([87], c => HaiSanCo(c, la => ThuocTinh(la, "Aqua"))),
        new([88], c => HaiSanCo(c, la => ThuocTinh(la, "Thunder"))),
        new([89], c => c.ta.CoQuaiVat(la => ThuocTinh(la, "Shadow"))),
        new([90, 94], c => c.dich.SoHoTro > 0),
        new([91], c => c.ta.CoQuaiVat(la => ThuocTinh(la, "Fiend"))),
        new([92], c => c.ta.CoQuaiVat(la => la.LayMaBai() == 22)),
        new([93], c => c.ta.CoQuaiVat(la => ChungToc(la, "Wizard"))),
        new([95], c => c.ta.SoQuaiVat <= 4 && HaiMoCo(c, la => ChungToc(la, "Dragon"))),
        new([96], c => !c.san.luotdau && c.ta.DiemGoc > 1,
                  c => !c.san.luotdau && c.ta.DiemGoc > 1
                       && (c.labai.LayTongCong() >= c.nguoi.DiemGoc || c.may.DiemGoc < 4000)),
        new([150], c => c.ta.SoQuaiVat >= 3),
        new([152], c => c.nguoi.DiemGoc > 1,
                   c => c.may.DiemGoc > 1 && c.nguoi.SoQuaiVat == 0
                        && c.may.DiemGoc - c.labai.LayTongCong() - 1 > 1000 && c.may.DiemGoc - 1 >= c.nguoi.DiemGoc),
        new([159], c => HaiSanCo(c, la => la.LayMaBai() == 3)),
        new([160], c => c.may.CoQuaiVat(MatNgua),
                   c => c.nguoi.CoQuaiVat(la => MatNgua(la) && la.LayDiemCong() > c.labai.LayTongCong())),
        new([161], c => c.dich.CoQuaiVat(la => ChungToc(la, "Dragon")) || c.dich.DemBaiChet(la => ChungToc(la, "Dragon")) > 0),
        new([151, 158], _ => false),
    ]);

    private static Dictionary<int, DongDieuKien> TaoBang(DongDieuKien[] dong)
    {
        var bang = new Dictionary<int, DongDieuKien>();
        foreach (var d in dong)
            foreach (int ma in d.ma) bang.Add(ma, d);
        return bang;
    }
}
