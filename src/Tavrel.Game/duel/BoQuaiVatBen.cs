using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// What both monster zones are: up to five monsters with their total ATK and DEF numbers, arrivals,
/// leaving to the graveyard, positions and flips, the tribute record, the side's missile, the report
/// tables and the resolution of the side's attacks. The twins give their side's place and tables and
/// their own input: the human's option buttons and target taps, the machine's taps for the human.
/// </summary>
public abstract class BoQuaiVatBen : VungCoLatBai
{
    public const int ToiDa = 5;

    public HUPhaHuy huphahuy = null!;
    public HUTenLua hutenlua = null!;
    public Vector2[] tdhtcong = [], tdhtthu = [];
    public int vtbktcong, vtbktthu;
    public bool btancong;
    public bool bhiente;
    public bool bsddacbiet;

    /// <summary>This side's attacker, and this side's monster the other side attacks; −1 none.</summary>
    public int vttancong = -1, vtbitancong = -1;

    /// <summary>The attacker's modifiers saved before the battle bonus.</summary>
    public int scgscong, scgsthu;

    /// <summary>The attacker itself left the field during its attack.</summary>
    public bool mattancong;

    /// <summary>Next tribute record slot 0..2, and the totals of the monsters recorded as tributed.</summary>
    public int dhiente;
    public int[] gtconghiente = new int[3], gtthuhiente = new int[3];

    private readonly BoTriVung bochet;
    private readonly Func<int, float> xso;
    private readonly float ycong, ythu;
    private readonly DongBang[] denmo, phahuyxong;
    private readonly string[] phahuynhanhm, phahuynhanhn;

    protected BoQuaiVatBen(TSanChoi tsanchoichinh, bool nguoi, int otcong, int otthu, Func<int, float> xsocua, float ysocong,
        float ysothu, DongBang[] bangdenmo, DongBang[] bangphahuyxong, string[] nhanhm, string[] nhanhn)
        : base(tsanchoichinh, nguoi, nguoi ? BoTriVung.QuaiVatN : BoTriVung.QuaiVatM)
    {
        bochet = nguoi ? BoTriVung.ChetN : BoTriVung.ChetM;
        vtbktcong = otcong;
        vtbktthu = otthu;
        xso = xsocua;
        ycong = ysocong;
        ythu = ysothu;
        denmo = bangdenmo;
        phahuyxong = bangphahuyxong;
        phahuynhanhm = nhanhm;
        phahuynhanhn = nhanhn;
    }

    // Monsters leaving slide towards the gap: left in the human row, right in the machine's.
    private float HuongTruot => bennguoi ? -1f : 1f;

    public void NapTaiNguyen()
    {
        TaoBay(63f);
        huphahuy = new HUPhaHuy(trochoi);
        hutenlua = new HUTenLua(trochoi);
        NapThem();
    }

    /// <summary>What a twin builds besides the effects.</summary>
    protected virtual void NapThem() { }

    public void ThietLapMoi()
    {
        bb = [];
        slb = 0;
        tdhtcong = [];
        tdhtthu = [];
        hutenlua.HuyBoTenLua();
        hutenlua.LamMoiHoanThanh();
        btancong = false;
        bhiente = false;
        bsddacbiet = false;
        dhiente = 0;
        vttancong = vtbitancong = -1;
        scgscong = scgsthu = 0;
        mattancong = false;
        vung.XoaCho();
        huloaibai.LamMoiHoanThanh();
        hulatbai.LamMoiHoanThanh();
        huphahuy.LamMoiHoanThanh();
        LamMoiThem();
    }

    /// <summary>What a twin resets besides the zone.</summary>
    protected virtual void LamMoiThem() { }

    public void NapLaiBo()
    {
        vung.NapLaiBo(bb);
        var t = trochoi;
        tdhtcong = new Vector2[slb];
        tdhtthu = new Vector2[slb];
        for (int i = 0; i < slb; i++)
        {
            float x = (int)(t.tile.x * xso(i) + t.gstoado.x);
            tdhtcong[i] = new Vector2(x, t.tile.y * ycong + t.gstoado.y);
            tdhtthu[i] = new Vector2(x, t.tile.y * ythu + t.gstoado.y);
            if (bb[i].LayAnHien() != 2) NapGiaSoDiem(i, bb[i].LayGiaSoCong(), bb[i].LayGiaSoThu());
        }
    }

    /// <summary>Sets monster <paramref name="vitri"/>'s ATK and DEF modifiers and redraws its numbers.</summary>
    public void NapGiaSoDiem(int vitri, int giasodiemcong, int giasodiemthu)
    {
        if (vitri < 0 || vitri >= slb) return;
        var lb = bb[vitri];
        lb.CapNhatGiaSoCong(giasodiemcong);
        lb.CapNhatGiaSoThu(giasodiemthu);
        // Only five places have number slots; a sixth monster never writes another zone's slot.
        if (vitri >= ToiDa) return;
        VeSo(trochoi, vtbktcong + vitri, lb.LayTongCong(), lb.LayGiaSoCong());
        VeSo(trochoi, vtbktthu + vitri, lb.LayTongThu(), lb.LayGiaSoThu());
    }

    /// <summary>A monster's total, green above its base, red below, white at it.</summary>
    public static void VeSo(Tavrel t, int o, int tong, int giaso) =>
        ChuSanChoi.Ve(t, o, ChuSanChoi.So(tong), 58, 15, 3, 2,
            giaso >= 1 ? TSanChoi.MauXanh : giaso < 0 ? TSanChoi.MauDo : Color.white);

    /// <summary>
    /// A monster joins the end of the zone with its arrival modifiers; every arrival (summon, revival,
    /// fusion) comes through here. A full zone takes nothing and answers false: each caller decides what
    /// becomes of the card.
    /// </summary>
    public bool NhanQuaiVat(TPLaBai lb, int giasodiemcong, int giasodiemthu)
    {
        if (slb >= ToiDa) return false;
        trochoi.manglabai.ThemLaBaiVao(ref bb, ref slb, lb);
        NapLaiBo();
        NapGiaSoDiem(slb - 1, giasodiemcong, giasodiemthu);
        return true;
    }

    /// <summary>A fusion monster joins the zone: only the environment bonus, and a purple flare on it. A full zone takes nothing.</summary>
    public void NhanKetHop(int mabai)
    {
        // Checked before the card is built, so a full zone builds nothing.
        if (slb >= ToiDa) return;
        var lb = trochoi.dnlabai.TaoLaBai(mabai);
        int e = lb.LayTuongThichMoiTruong(tsanchoi.moitruong);
        NhanQuaiVat(lb, e + lb.LayGiaSoCong(), e + lb.LayGiaSoThu());
        ChayPhaHuy(BoTriVung.KhungPhaHuy(lb), 2);
    }

    /// <summary>Monster <paramref name="vitri"/> goes to the own graveyard with destruction kind <paramref name="kieuphahuy"/> (0 none) after <paramref name="dochamtre"/> ticks.</summary>
    public void LoaiLaBai(int vitri, int kieuphahuy, int dochamtre) => LoaiLaBai(vitri, kieuphahuy, dochamtre, false);

    /// <summary>A leave; a tribute's flag is set when its own monster starts, so a waiting one keeps it.</summary>
    protected void LoaiLaBai(int vitri, int kieuphahuy, int dochamtre, bool hiente)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (!vung.KhiRanh(huloaibai, bb, vitri, j => LoaiLaBai(j, kieuphahuy, dochamtre, hiente))) return;
        vtloai = vitri;
        (lbdangloai, lbdaloai) = vung.BatDauRoi(ref bb, ref slb, vitri, huloaibai, bochet, dochamtre);
        tsanchoi.DichChiSo(bennguoi, vitri);
        if (hiente) bhiente = true;
        ChayPhaHuy(BoTriVung.KhungPhaHuy(lbdangloai), kieuphahuy);
    }

    public void ChuyenTuThe(int vitri)
    {
        if (vitri < 0 || vitri >= slb) return;
        if (!vung.KhiRanh(hulatbai, bb, vitri, ChuyenTuThe)) return;
        var lb = bb[vitri];
        if (lb.LayTrangThai()) HuyNapTanCong(vitri);
        vtlat = vitri;
        lbdanglat = lb;
        lb.HienThiAn(true);
        lb.LamMoiBaiChon();
        lbdalat = trochoi.manglabai.SaoChepLaBai(lb);
        var khung = vung.botri.Khung(lb);
        if (lb.LayTrangThai())
        {
            lbdalat.CapNhatTrangThai(false);
            hulatbai.NapHieuUng(lb, null, khung, khung, true, 90, 0);
        }
        else
        {
            // A face-down monster turned to attack is flipped face up on the way.
            lbdalat.CapNhatTrangThai(true);
            if (lb.LayAnHien() == 3) lb.CapNhatAnHien(2);
            hulatbai.NapHieuUng(lb, lb.LayAnHien() == 1 ? null : lbdalat, khung, khung, true, -90, 0);
        }
    }

    public void HuyNapTanCong(int vitri)
    {
        if (vitri < 0 || vitri >= slb || !bb[vitri].LayNapTanCong()) return;
        bb[vitri].CapNhatNapTanCong(false);
        hutenlua.HuyBoTenLua();
    }

    public void ChayPhaHuy(Rect khungphahuy, int kieuphahuy)
    {
        if (kieuphahuy != 0) huphahuy.NapHieuUng(kieuphahuy, khungphahuy, 2);
    }

    public void CatchInput()
    {
        NhapThem();
        vung.ChonBai(bb);
    }

    /// <summary>A twin's input before the monsters' select taps.</summary>
    protected virtual void NhapThem() { }

    /// <summary>The tick's effect steps, in the zones' shared order.</summary>
    public void HieuUngBai()
    {
        var s = tsanchoi;
        huloaibai.HoatDong();
        if (huloaibai.HanhDongChinh())
        {
            VungBai.Truot(bb, vtloai, slb, HuongTruot * 2f * bdb);
            if (vtloai < slb && hutenlua.DangKhaiHoa())
            {
                var p = hutenlua.LayToaDo();
                hutenlua.DiChuyen(new Vector2(p.x + HuongTruot * 2f * bdb, p.y));
            }
        }
        if (huloaibai.BaoHoanThanh())
        {
            NapLaiBo();
            huloaibai.LamMoiHoanThanh();
            lbdaloai!.CapNhatGiaSoCong(0);
            lbdaloai.CapNhatGiaSoThu(0);
            s.VaoMo(bennguoi, lbdaloai);
            if (bhiente)
            {
                bhiente = false;
                if (!bennguoi) s.trituenhantao.CapNhatHienTe(1);
                var hien = s.HienTe(bennguoi);
                hien.NapSoLinhHon(hien.LaySoLinhHon() + 1);
            }
            else DongBang.ChayDau(s, denmo);
        }

        hulatbai.HoatDong();
        if (hulatbai.BaoHoanThanh())
        {
            hulatbai.LamMoiHoanThanh();
            if (Array.IndexOf(bb, lbdanglat) >= 0) VungBai.KetThucLat(lbdanglat!, lbdalat!);
            NapLaiBo();
            // A flip asked by the other side's effect counts its step.
            if (s.KhoaHoTro(!bennguoi) is KhoaHieuUng.CamDo0 or KhoaHieuUng.GuomAnhSang0) s.CapNhatDungHoTro(!bennguoi, 1, true);
        }

        hutenlua.HoatDong();
        if (hutenlua.BaoHoanThanh())
        {
            hutenlua.LamMoiHoanThanh();
            TenLuaDaDen();
            btancong = true;
        }

        if (!s.CuaBay(!bennguoi) && btancong)
        {
            btancong = false;
            if (vttancong != -1) TranDau.GiaiQuyet(s, bennguoi);
            // An attacker that is gone fights no battle, but the opponent still hears that its attack is over.
            else if (mattancong && !bennguoi) s.trituenhantao.CapNhatTanCong(1);
            mattancong = false;
        }
        SauTranDau();

        huphahuy.HoatDong();
        if (huphahuy.BaoHoanThanh())
        {
            huphahuy.LamMoiHoanThanh();
            if (!DongBang.ChayDau(s, phahuyxong) && bsddacbiet)
            {
                bsddacbiet = false;
                int u = s.sudungbai.vtdbhientai;
                if (u >= 0 && u < slb)
                {
                    bb[u].CapNhatDaDungKyNang(true);
                    s.sudungbai.SuDungDacBiet(bb[u], bennguoi);
                }
                else if (!bennguoi) s.trituenhantao.CapNhatKyNang(1);
            }
        }
        vung.ChayCho(bb);
    }

    /// <summary>The side's missile has landed: the defender's trap window may open.</summary>
    protected abstract void TenLuaDaDen();

    /// <summary>A twin's step after the battle.</summary>
    protected virtual void SauTranDau() { }

    public void HienThi()
    {
        foreach (var lb in bb) lb.HienThi();
        huloaibai.HienThi();
        hulatbai.HienThi();
        huphahuy.HienThi();
        for (int i = 0; i < slb && i < tdhtcong.Length && i < ToiDa; i++)
        {
            // The numbers of every monster whose face the human knows.
            if (bb[i].LayAnHien() == 2) continue;
            ChuSanChoi.HienThi(trochoi, vtbktcong + i, tdhtcong[i]);
            ChuSanChoi.HienThi(trochoi, vtbktthu + i, tdhtthu[i]);
        }
    }

    public void HienThiTenLua() => hutenlua.HienThi();

    public bool DangHoatDong() => huloaibai.DangHoatDong() || hulatbai.DangHoatDong() || huphahuy.DangHoatDong()
        || hutenlua.DangHoatDong() || tsanchoi.HienTe(bennguoi).DangHoatDong() || vung.CoCho;

    public bool BaiPhaHuyNhanhM() => Array.IndexOf(phahuynhanhm, tsanchoi.bbhotrom.bkieuhotro) >= 0;

    public bool BaiPhaHuyNhanhN() => Array.IndexOf(phahuynhanhn, tsanchoi.bbhotron.bkieuhotro) >= 0;
}
