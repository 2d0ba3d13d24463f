using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>The human's draw pile: copies of the player's deck, shuffled for every duel; it deals its top card face up into the hand while a draw is pending.</summary>
public sealed class SCNBoBaiRut
{
    public readonly TSanChoi tsanchoi;
    public readonly VungBai vung;
    public TPLaBai[] bb = [];
    public int slb;
    public Vector2 tdhtbkt;
    public int vtbkt = 11;
    public float bdb;
    public HUBayLaBai huloaibai = null!;
    public TPLaBai? lbdangloai;
    public TPLaBai? lbdaloai;

    private Tavrel trochoi => tsanchoi.trochoi;

    public SCNBoBaiRut(TSanChoi tsanchoichinh)
    {
        tsanchoi = tsanchoichinh;
        vung = new VungBai(tsanchoi, BoTriVung.RutN);
    }

    public void NapTaiNguyen()
    {
        huloaibai = new HUBayLaBai(trochoi);
        bdb = 53f / (2f * huloaibai.ThoiGianHieuUng());
        tdhtbkt = ChuSanChoi.ManHinh(trochoi, vung.botri.vitri(0, 1));
    }

    public void ThietLapMoi()
    {
        var t = trochoi;
        bb = [];
        slb = 0;
        int n = Math.Min(t.sllbbobai, t.bobai.Length);
        for (int i = 0; i < n; i++)
        {
            var lb = t.manglabai.SaoChepLaBai(t.bobai[i]);
            vung.DatBaiUp(lb);
            t.manglabai.ThemLaBaiVao(ref bb, ref slb, lb);
        }
        var avatar = VungBai.ChonAvatar(bb, t.labaiup);
        t.manglabai.XaoBai(ref bb);
        tsanchoi.tdgn.NapAvatar(avatar);
        huloaibai.LamMoiHoanThanh();
        VeSoLuongLaBai();
    }

    public void CatchInput()
    {
        if (slb > 0) bb[0].KichHoatChon(vung.botri.khoa);
    }

    public void HoatDong()
    {
        if (slb > 0 && trochoi.luachon == GiaoThuc.BuocChon(vung.botri.khoa, 1)) trochoi.kttlabai.NapLaBai(bb[0]);
        if (slb == 0 && tsanchoi.luotrutn > 0) tsanchoi.luotrutn = 0;
        else if (slb > 0 && tsanchoi.luotrutn > 0 && tsanchoi.bbtrentayn.slb <= 6 && !huloaibai.DangHoatDong()
            && !tsanchoi.hubaochu.DangHoatDong())
            RutBai();
        HieuUngBai();
    }

    private void RutBai()
    {
        var t = trochoi;
        lbdangloai = bb[0];
        t.manglabai.LayLaBaiRa(ref bb, ref slb, 0);
        VeSoLuongLaBai();
        lbdaloai = t.manglabai.SaoChepLaBai(lbdangloai);
        int n = tsanchoi.bbtrentayn.slb;
        var den = new Rect((int)((375 - 53 * n) * 0.5f + 53 * n), 396, BoTriVung.RongBaiTay, BoTriVung.DaiBaiTay);
        huloaibai.NapHieuUng(lbdangloai, lbdaloai, vung.botri.Khung(lbdangloai), den, true, 0, 0);
        tsanchoi.luotrutn--;
        VungBai.ThemLaBai151(tsanchoi.bbquaivatn.bb, 1000, tsanchoi.bbquaivatn.NapGiaSoDiem);
    }

    public void HienThi()
    {
        if (slb > 0) bb[0].HienThi();
        huloaibai.HienThi();
        ChuSanChoi.HienThi(trochoi, vtbkt, tdhtbkt);
    }

    public bool DangHoatDong() => huloaibai.DangHoatDong();

    public void VeSoLuongLaBai() =>
        ChuSanChoi.Ve(trochoi, vtbkt, ChuSanChoi.So(bb.Length), BoTriVung.RongBai, BoTriVung.DaiBai, 2, 2, Color.white);

    public void HieuUngBai()
    {
        huloaibai.HoatDong();
        var tay = tsanchoi.bbtrentayn;
        if (huloaibai.HanhDongChinh()) VungBai.Truot(tay.bb, 0, tay.slb, -bdb);
        if (!huloaibai.BaoHoanThanh()) return;
        trochoi.manglabai.ThemLaBaiVao(ref tay.bb, ref tay.slb, lbdaloai!);
        tay.NapLaiBo();
        tsanchoi.sudungbai.SuDungThanSucManh(true);
        huloaibai.LamMoiHoanThanh();
    }
}
