using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What both hands are: the cards laid out along the side's edge, a card leaving for the monster zone,
/// the support zone or the graveyard with the arrival rules of its kind, a card turned over in place,
/// and the fusion built once its last material has reached the graveyard. The twins give their side
/// and their input: the human's option buttons and fusion choice; the machine takes no decisions.
/// </summary>
public abstract class BaiTrenTayBen : VungCoLatBai
{
    public int kieuloaibai;

    /// <summary>The pending fusion's result and its materials in recipe order.</summary>
    public int madunghop;
    public int[] bomaloai = [];

    protected BaiTrenTayBen(TSanChoi tsanchoichinh, bool nguoi)
        : base(tsanchoichinh, nguoi, nguoi ? BoTriVung.TayN : BoTriVung.TayM)
    {
    }

    protected override bool LatMatNgua => false;

    public void NapTaiNguyen()
    {
        TaoBay(53f);
        NapThem();
    }

    /// <summary>What a twin builds besides the flights.</summary>
    protected virtual void NapThem() { }

    public void ThietLapMoi()
    {
        bb = [];
        slb = 0;
        vung.XoaCho();
        huloaibai.LamMoiHoanThanh();
        hulatbai.LamMoiHoanThanh();
        LamMoiThem();
    }

    /// <summary>What a twin resets besides the hand.</summary>
    protected virtual void LamMoiThem() { }

    public void NapLaiBo() => vung.NapLaiBo(bb);

    /// <summary>Card <paramref name="vitri"/> leaves: 1 summon, 2 set monster, 3 activate spell, 4 set spell or trap, 5 discard.</summary>
    public void LoaiLaBai(int vitri, int kieuloai)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (!vung.KhiRanh(huloaibai, bb, vitri, j => LoaiLaBai(j, kieuloai))) return;
        var t = trochoi;
        var s = tsanchoi;
        vtloai = vitri;
        kieuloaibai = kieuloai;
        lbdangloai = bb[vitri];
        var tu = new Rect(lbdangloai.LayToaDo().x, lbdangloai.LayToaDo().y, BoTriVung.RongBaiTay, BoTriVung.DaiBaiTay);
        t.manglabai.LayLaBaiRa(ref bb, ref slb, vitri);
        lbdaloai = t.manglabai.SaoChepLaBai(lbdangloai);
        bool up = kieuloai is 2 or 4;
        if (up) lbdaloai.CapNhatAnHien(2);
        if (kieuloai == 2) lbdaloai.CapNhatTrangThai(false);
        var den = kieuloai switch
        {
            1 or 2 => s.VungQuaiVat(bennguoi).vung.botri.ChoTrong(s.SoQuaiVat(bennguoi)),
            3 or 4 => s.VungHoTro(bennguoi).vung.botri.ChoTrong(s.VungHoTro(bennguoi).slb),
            _ => (bennguoi ? BoTriVung.ChetN : BoTriVung.ChetM).ChoTrong(0),
        };
        // The card turns over on the way when its face changes: the human's sets show their back, the
        // machine's plays show their face.
        var cuoi = up == bennguoi ? lbdaloai : null;
        huloaibai.NapHieuUng(lbdangloai, cuoi, tu, den, true, kieuloai == 2 ? 90 : 0, 0);
        var qv = s.VungQuaiVat(bennguoi);
        VungBai.ThemLaBai151(qv.bb, -1000, qv.NapGiaSoDiem);
    }

    public void HieuUngBai()
    {
        var s = tsanchoi;
        huloaibai.HoatDong();
        if (huloaibai.HanhDongChinh())
        {
            // The cards close up on the gap in the centred hand; the machine's row runs right to left.
            float h = (bennguoi ? 1f : -1f) * bdb;
            if (vtloai == 0) VungBai.Truot(bb, 0, slb, -h);
            else if (vtloai >= slb) VungBai.Truot(bb, 0, slb, h);
            else
            {
                VungBai.Truot(bb, 0, vtloai, h);
                VungBai.Truot(bb, vtloai, slb, -h);
            }
        }
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            DenNoi(lbdaloai!);
        }

        hulatbai.HoatDong();
        if (hulatbai.BaoHoanThanh())
        {
            if (Array.IndexOf(bb, lbdanglat) >= 0) VungBai.KetThucLat(lbdanglat!, lbdalat!);
            NapLaiBo();
            hulatbai.LamMoiHoanThanh();
            // The other side's trap that shows this hand, or this side's five pieces being shown.
            if (s.KhoaHoTro(!bennguoi) == KhoaHieuUng.ConMatNganNam0) s.CapNhatDungHoTro(!bennguoi, 1, true);
            else if (s.KhoaHoTro(bennguoi) == KhoaHieuUng.ThanSucManh0) s.CapNhatDungHoTro(bennguoi, 1, false);
        }
        vung.ChayCho(bb);
    }

    // The arrival rules of the kind, carried out by the hand the card left.
    private void DenNoi(TPLaBai ban)
    {
        var s = tsanchoi;
        var m = trochoi.manglabai;
        var ai = s.trituenhantao;
        switch (kieuloaibai)
        {
            case 1 or 2:
                if (bennguoi)
                {
                    if (ban.LayAnHien() == 2) ban.CapNhatAnHien(3);
                    if (!s.hientemoi) ban.CapNhatDaTanCong(true);
                }
                if (ban.LayMaBai() == 96) ban.CapNhatDaTanCong(true);
                DatQuaiVat(ban);
                if (!bennguoi) ai.CapNhatTrieuHoi(1);
                break;
            case 3 or 4:
            {
                var ht = s.VungHoTro(bennguoi);
                if (bennguoi && ban.LayAnHien() == 2) ban.CapNhatAnHien(3);
                m.ThemLaBaiVao(ref ht.bb, ref ht.slb, ban);
                ht.NapLaiBo();
                if (kieuloaibai == 3)
                {
                    ht.vthotro = ht.slb - 1;
                    s.sudungbai.SuDungPhepThuat(ban, bennguoi);
                }
                else if (!bennguoi) ai.CapNhatUpBay(1);
                break;
            }
            default:
                s.VaoMo(bennguoi, ban);
                if (s.KhoaHoTro(bennguoi) == (bennguoi ? KhoaHieuUng.DungHop1 : KhoaHieuUng.DungHop0))
                {
                    var ht = s.VungHoTro(bennguoi);
                    ht.CapNhatDungHoTro(1, true);
                    if (ht.sldunghotro == 0) s.VungQuaiVat(bennguoi).NhanKetHop(madunghop);
                }
                else if (!bennguoi) ai.CapNhatLoai(1);
                break;
        }
    }

    /// <summary>
    /// A summoned or set monster joins the side's zone with its arrival modifiers: the environment, −500
    /// for each card 151 of the other side, the tribute totals for card 152, 1000 a hand card for card 151.
    /// A zone that has filled meanwhile sends it to the graveyard instead, so no card is lost.
    /// </summary>
    private void DatQuaiVat(TPLaBai ban)
    {
        var s = tsanchoi;
        var qv = s.VungQuaiVat(bennguoi);
        int ma = ban.LayMaBai();
        int e = ban.LayTuongThichMoiTruong(s.moitruong);
        int p = -500 * Dem151(s.QuaiVat(!bennguoi));
        int h = ma == 151 ? 1000 * slb : 0;
        int ta = ma == 152 ? qv.gtconghiente.Sum() : 0;
        int td = ma == 152 ? qv.gtthuhiente.Sum() : 0;
        if (!qv.NhanQuaiVat(ban, e + p + ta + h + ban.LayGiaSoCong(), td + e + h + ban.LayGiaSoThu())) s.VaoMo(bennguoi, ban);
    }

    public static int Dem151(TPLaBai[] bb) => bb.Count(lb => lb.LayMaBai() == 151);

    public void HienThi()
    {
        foreach (var lb in bb) lb.HienThi();
        huloaibai.HienThi();
        hulatbai.HienThi();
    }

    public bool DangHoatDong() => huloaibai.DangHoatDong() || hulatbai.DangHoatDong() || vung.CoCho;
}
