/*
 * Puts the exchange rules on top of MayBaiChung, which holds the machine's state and does its
 * input, effects and drawing; the properties and one-line methods here only pass through to it.
 * CatchInput, HoatDong and HienThi are handed on as separate steps. When the machine's own
 * HoatDong returns true, DoiBai checks the conditions, takes the payment, draws the new card from
 * the cards in trochoi.baidoi and hands it back through BatDau.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The card-exchange machine: five cards of any kind and 3 money become one new card whose id,
/// experience, sleeve and wear are drawn at random from the inputs.
/// </summary>
public sealed class TDoiLaBai
{
    public const string BangKhongDuDieuKien = "btbdbkhongdudieukien";

    public readonly Tavrel trochoi;
    public readonly MayBaiChung may;

    public TDoiLaBai(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        // The flag is true here and false in TKetHopBai; it is what tells the shared machine at
        // construction which of the two it serves.
        may = new MayBaiChung(trochoichinh, true);
    }

    public double giadoi => may.gia;
    public int phantram => may.phantram;
    public bool bhu => may.bhu;
    public string trangtruocdo => may.trangtruocdo;
    public MChayAnhThuong nutdoibai => may.nutchay;
    public MChayAnhThuong atbaitrongkhuon => may.atbaitrongkhuon;
    public MChayAnhThuong atnenthoigian => may.atnenthoigian;
    public MChayAnhDong advongthanchu => may.advongthanchu;
    public TPLaBai? lbtam => may.lbtam;
    public Texture diemmau => may.diemmau;
    public Vector2 tdhtbkt => may.tdhtbkt;
    public Vector2 tdhtdiemmau => may.tdhtdiemmau;
    public Vector2 tlhtdiemmau => may.tlhtdiemmau;
    public HUPhaHuy huphahuy => may.huphahuy;
    public HUBayLaBai huloaibai => may.huloaibai;
    public TPLaBai? lbdangloai => may.lbdangloai;
    public TPLaBai? lbdaloai => may.lbdaloai;
    public MChayAnhThuong[] nutthaotacbai => may.nutthaotacbai;
    public Vector2[] tdnutthaotacbai => may.tdnutthaotacbai;
    public int vtbkt => may.vtbkt;
    public bool backPressed { get => may.backPressed; set => may.backPressed = value; }

    /// <summary>
    /// The button pictures passed here and in NapNgonNgu must be the same set, or a change of
    /// language would put another machine's button on this page.
    /// </summary>
    public void NapTaiNguyen() => may.NapTaiNguyen(trochoi.nutdoibai);
    public void NapNgonNgu(string ngonngumoi) => may.NapNgonNgu(ngonngumoi, trochoi.nutdoibai);
    public void ThietLapMoi(string trangtruoc) => may.ThietLapMoi(trangtruoc);
    public void CatchInput() => may.CatchInput();
    public void HienThi() => may.HienThi();
    public void LamMoiBaiDoi() => may.LamMoiBai();
    public void NapLaiBo() => may.NapLaiBo();
    public void NapNutThaoTacBai() => may.NapNutThaoTacBai();
    public void NapNgonNguNutTTB(string ngonngumoi) => may.NapNgonNguNutTTB(ngonngumoi);
    public void CapNhatThanhThoiGian() => may.CapNhatThanhThoiGian();
    public void CapNhatChuPhanTram() => may.CapNhatChuPhanTram();
    public void CapNhatDiemMau() => may.CapNhatDiemMau();
    public void CapNhatThanhMau() => may.CapNhatThanhMau();
    public void HieuUngKetHop() => may.HieuUngKetHop();
    public void LoaiLaBai(int vitri) => may.LoaiLaBai(vitri);
    public void LatLaBai() => may.LatLaBai();
    public void ChayPhaHuy(Rect khungphahuy, int kieuphahuy) => may.ChayPhaHuy(khungphahuy, kieuphahuy);

    public void HoatDong()
    {
        if (may.HoatDong()) DoiBai();
    }

    /// <summary>The exchange: conditions, payment, then the new card drawn from the inputs.</summary>
    public void DoiBai()
    {
        // Both tests come before TraTien, so a refused exchange costs nothing. Lacking money or
        // cards opens the board, while a false DonOGiua ends the call silently.
        var t = trochoi;
        if (!may.DuTienVaBai())
        {
            BaoKhongDuDieuKien();
            return;
        }
        if (!may.DonOGiua()) return;
        may.TraTien();

        var r = t.nentang.random;
        // Kinds 2..6 all lead to the second draw: five chances in seven.
        var moi = t.dnlabai.TaoLaBai(RutMaBai.TheoLoai(r, r.Range(0, 7)));

        var ds = t.baidoi;
        // The inputs are read after payment, so TraTien must leave them in place. Cards sit in
        // slots 1 to SoODauVao; slot 0 is not read.
        int u = 0, e = 0, s = 0;
        for (int i = 1; i <= MayBaiChung.SoODauVao; i++)
        {
            u += ds[i].LaySoLanSuDung();
            e += ds[i].LayKinhNghiem();
            if (ds[i].LayBocBaoVe()) s++;
        }
        // Range leaves out its upper bound, so each sleeved input raises the chance of a sleeve:
        // none gives 1 in 6, three give 1 in 3, and five leave only 0, a certain sleeve.
        int d = r.Range(0, 6 - s);
        // The + 1 lets the full sum be drawn: inputs totalling 40 give 0 to 40.
        moi.CapNhatKinhNghiem(r.Range(0, e + 1));
        moi.CapNhatBocBaoVe(d == 0);
        // The cast drops the fraction: a total wear of 13 gives 2.6, cut to 2, so the draw is 0 to
        // 2. The divisor is a literal and must follow SoODauVao if that changes.
        moi.CapNhatSoLanSuDung(r.Range(0, (int)(u / 5f) + 1));
        may.BatDau(moi);
    }

    public void BaoKhongDuDieuKien()
    {
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        string gia = GameMath.Format(giadoi);
        trochoi.BatThongBao(BangKhongDuDieuKien, en ? "NOT ELIGIBLE" : "KHÔNG ĐỦ ĐIỀU KIỆN",
            en ? "You must have $" + gia + " and collect a full set of 5 any cards can be exchanged for new cards!"
               : "Bạn phải có số tiền " + gia + "$ và sưu tập đủ bộ 5 lá bài bất kỳ mới có thể đổi bài mới!",
            false, false);
    }
}
