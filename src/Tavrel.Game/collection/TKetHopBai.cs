/*
 * Puts the fusion rules on top of MayBaiChung, which keeps the machine's state and does its input,
 * effects and drawing; most members here only pass through to it. When the machine's HoatDong
 * returns true, KetHop tests money, cards and equal ids, makes sure of the middle slot and pays.
 * It then builds one card from those in trochoi.kethop and gives it to BatDau. The result depends
 * only on the inputs, unlike the draws in TDoiLaBai.
 */
using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The card-fusion machine: five cards of one id and 10 money become one card of that id carrying
/// their summed experience (up to the card's cap), their average wear and a sleeve if any had one.
/// </summary>
public sealed class TKetHopBai
{
    public const string BangKhongDuDieuKien = "btbkhbkhongdudieukien";

    public readonly Tavrel trochoi;
    public readonly MayBaiChung may;

    public TKetHopBai(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        // False selects fusion in the shared machine; TDoiLaBai passes true.
        may = new MayBaiChung(trochoichinh, false);
    }

    public double giakethop => may.gia;
    public int phantram => may.phantram;
    public bool bhu => may.bhu;
    public string trangtruocdo => may.trangtruocdo;
    public MChayAnhThuong nutkethop => may.nutchay;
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

    public void NapTaiNguyen() => may.NapTaiNguyen(trochoi.nutkethopbai);
    /// <summary>
    /// Must name the same button pictures as NapTaiNguyen, so that a language change keeps the
    /// fusion button.
    /// </summary>
    public void NapNgonNgu(string ngonngumoi) => may.NapNgonNgu(ngonngumoi, trochoi.nutkethopbai);
    public void ThietLapMoi(string trangtruoc) => may.ThietLapMoi(trangtruoc);
    public void CatchInput() => may.CatchInput();
    public void HienThi() => may.HienThi();
    public void LamMoiBaiKetHop() => may.LamMoiBai();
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
        if (may.HoatDong()) KetHop();
    }

    /// <summary>The five inputs share one id.</summary>
    public bool CungMotLoai()
    {
        var ds = trochoi.kethop;
        // Comparing neighbours is enough, since equality carries along the row. The loop stops one
        // short because it reads i + 1: with five inputs, i runs from 1 to 4. No slot is tested
        // for being empty.
        for (int i = 1; i < MayBaiChung.SoODauVao; i++)
            if (ds[i + 1].LayMaBai() != ds[i].LayMaBai()) return false;
        return true;
    }

    /// <summary>The fusion: conditions, payment, then the merged card; nothing is drawn at random.</summary>
    public void KetHop()
    {
        var t = trochoi;
        // The order matters: when DuTienVaBai is false, || skips CungMotLoai, which reads every
        // input slot. Both failures share one message.
        if (!may.DuTienVaBai() || !CungMotLoai())
        {
            BaoKhongDuDieuKien();
            return;
        }
        // Stops without a message, and before TraTien, so no money is lost when the middle slot
        // cannot be made ready.
        if (!may.DonOGiua()) return;
        may.TraTien();

        var ds = t.kethop;
        // Any input slot would give the same id after CungMotLoai; slot 1 is simply the first one
        // used.
        var moi = t.dnlabai.TaoLaBai(ds[1].LayMaBai());
        int u = 0, e = 0;
        bool boc = false;
        for (int i = 1; i <= MayBaiChung.SoODauVao; i++)
        {
            u += ds[i].LaySoLanSuDung();
            e += ds[i].LayKinhNghiem();
            // One sleeved input is enough, and further sleeves add nothing.
            boc |= ds[i].LayBocBaoVe();
        }
        // The whole sum is handed over with no limit applied here: inputs of 10, 0, 5, 0 and 20
        // pass 35.
        moi.CapNhatKinhNghiem(e);
        moi.CapNhatBocBaoVe(boc);
        // The average is rounded down: wear of 3, 4, 4, 5 and 2 totals 18, and 3.6 becomes 3. A
        // total below 5 gives 0. The divisor is a literal, so it must change together with
        // SoODauVao.
        moi.CapNhatSoLanSuDung((int)(u / 5f));
        may.BatDau(moi);
    }

    public void BaoKhongDuDieuKien()
    {
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        // The price shown comes from the machine, so it follows may.gia, whereas the 5 cards are
        // written into both texts.
        string gia = GameMath.Format(giakethop);
        trochoi.BatThongBao(BangKhongDuDieuKien, en ? "NOT ELIGIBLE" : "KHÔNG ĐỦ ĐIỀU KIỆN",
            en ? "You must have $" + gia + " and collect a full set of 5 identical cards can combine the cards!"
               : "Bạn phải có số tiền " + gia + "$ và sưu tập đủ bộ 5 lá bài giống nhau mới có thể kết hợp các lá bài!",
            false, false);
    }
}
