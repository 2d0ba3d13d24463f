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
        may = new MayBaiChung(trochoichinh, true);
    }

    public double giadoi => may.gia;
    public int phantram => may.phantram;
    public bool bhu => may.bhu;
    public string trangtruocdo => may.trangtruocdo;
    public MChayAnhThuong nutdoibai => may.nutchay;

    public void NapTaiNguyen() => may.NapTaiNguyen(trochoi.nutdoibai);
    public void NapNgonNgu(string ngonngumoi) => may.NapNgonNgu(ngonngumoi, trochoi.nutdoibai);
    public void ThietLapMoi(string trangtruoc) => may.ThietLapMoi(trangtruoc);
    public void CatchInput() => may.CatchInput();
    public void HienThi() => may.HienThi();

    public void HoatDong()
    {
        if (may.HoatDong()) DoiBai();
    }

    /// <summary>The exchange: conditions, payment, then the new card drawn from the inputs.</summary>
    public void DoiBai()
    {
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
        int u = 0, e = 0, s = 0;
        for (int i = 1; i <= MayBaiChung.SoODauVao; i++)
        {
            u += ds[i].LaySoLanSuDung();
            e += ds[i].LayKinhNghiem();
            if (ds[i].LayBocBaoVe()) s++;
        }
        int d = r.Range(0, 6 - s);
        moi.CapNhatKinhNghiem(r.Range(0, e + 1));
        moi.CapNhatBocBaoVe(d == 0);
        moi.CapNhatSoLanSuDung(r.Range(0, (int)(u / 5f) + 1));
        may.BatDau(moi);
    }

    public void BaoKhongDuDieuKien()
    {
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        string gia = Engine.GameMath.Format(giadoi);
        trochoi.BatThongBao(BangKhongDuDieuKien, en ? "NOT ELIGIBLE" : "KHÔNG ĐỦ ĐIỀU KIỆN",
            en ? "You must have $" + gia + " and collect a full set of 5 any cards can be exchanged for new cards!"
               : "Bạn phải có số tiền " + gia + "$ và sưu tập đủ bộ 5 lá bài bất kỳ mới có thể đổi bài mới!",
            false, false);
    }
}
