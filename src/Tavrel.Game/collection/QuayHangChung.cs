using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The merchant that the card shop and the suitcase shop share: the counter, the shop sign by
/// language, the eye that blinks every 51 ticks, the mouth that moves while a speech is typed one
/// character per tick, and the speech frame that holds a finished speech for 200 ticks. Both shops
/// write their speech into text slot 40; they are never shown together.
/// </summary>
public sealed class QuayHangChung
{
    public const int OChu = 40;

    public readonly Tavrel trochoi;
    public MChayAnhThuong atquayhang = null!;
    public MChayAnhThuong atchuquayhang = null!;
    public MChayAnhThuong atthanhcuoi = null!;
    public MChayAnhThuong atkhunghoithoai = null!;
    public MChayAnhDong adchopmat = null!;
    public MChayAnhDong adnhepmieng = null!;
    public int dchopmat;
    public int tgchopmat = 50;
    public int dkhoithoai;
    public int dcho;
    public int tgcho = 200;
    public bool bkhoithoai;
    public string ndhoithoai = "";
    public Vector2 tdhtbkt;
    public int vtbkt = OChu;

    public QuayHangChung(Tavrel trochoichinh) => trochoi = trochoichinh;

    /// <summary>The counter, the eye, the mouth and the sign.</summary>
    public void NapQuay()
    {
        var t = trochoi;
        atquayhang = new MChayAnhThuong(t.nentang, 1, t.quaybanhang, null, new Vector2(0f, 0f), null, t.ktmanhinh, t.tile);
        adchopmat = new MChayAnhDong(t.nentang, 1, t.bochopmat, null, new Vector2(92f, 174f), false, null, t.ktmanhinh, t.tile);
        adnhepmieng = new MChayAnhDong(t.nentang, 1, t.bonhepmieng, null, new Vector2(107f, 203f), true, null, t.ktmanhinh, t.tile);
        atchuquayhang = new MChayAnhThuong(t.nentang, 1, null, null, new Vector2(96f, 30f), null, t.ktmanhinh, t.tile);
        NapNgonNgu(t.ngonngu);
    }

    /// <summary>The bar at <paramref name="toadothanh"/>, the speech frame, the empty speech and the profile panel.</summary>
    public void NapKhung(Vector2 toadothanh)
    {
        var t = trochoi;
        atthanhcuoi = new MChayAnhThuong(t.nentang, 1, t.thanhde, null, toadothanh, null, t.ktmanhinh, t.tile);
        atkhunghoithoai = new MChayAnhThuong(t.nentang, 1, t.khunghoithoai, null, new Vector2(176f, 83f), null, t.ktmanhinh, t.tile);
        OChuBang.DatAnh(t, vtbkt, t.diemrong);
        tdhtbkt = new Vector2(202f * t.tile.x + t.gstoado.x, 111f * t.tile.y + t.gstoado.y);
        t.kttcanhan.DiChuyen(new Vector2(425f, 0f));
        t.kttcanhan.CapNhatAvatar();
        t.kttcanhan.CapNhatThongTin();
    }

    public void NapNgonNgu(string ngonngumoi) =>
        atchuquayhang.NapHinhAnh(trochoi.chuquayhang[GiaoThuc.LaTiengAnh(ngonngumoi) ? 0 : 1], null);

    /// <summary>Entry: the eye blinks at once and no speech is shown.</summary>
    public void ThietLapMoi()
    {
        dchopmat = 0;
        adchopmat.ChayMoi();
        bkhoithoai = false;
        dkhoithoai = 0;
        dcho = 0;
        ndhoithoai = "";
    }

    private bool GiamHieuUng => trochoi.giamhieuung != 0;

    public void ChayChopMat()
    {
        adchopmat.ChayAnhDong(2);
        if (dchopmat == tgchopmat)
        {
            dchopmat = 0;
            adchopmat.ChayMoi();
        }
        else dchopmat++;
    }

    /// <summary>Starts <paramref name="noidung"/> from its first character, replacing any speech under way.</summary>
    public void TaoMoiHoiThoai(string noidung)
    {
        ndhoithoai = noidung;
        dkhoithoai = 0;
        dcho = 0;
        if (GiamHieuUng) dkhoithoai = Math.Max(0, ndhoithoai.Length - 1);
        bkhoithoai = true;
        // The frame shows from now, its first characters from the next tick: until then the slot must
        // not show an earlier speech, perhaps the other shop's, which shares it.
        OChuBang.DatAnh(trochoi, vtbkt, trochoi.diemrong);
    }

    public void ChayHoiThoai()
    {
        if (!bkhoithoai) return;
        if (dkhoithoai < ndhoithoai.Length)
        {
            if (!GiamHieuUng) adnhepmieng.ChayAnhDong(2);
            dkhoithoai++;
            var t = trochoi;
            t.bokytu[vtbkt].XuatAnhKyTuVao(ref t.anhbokytu[vtbkt], ndhoithoai[..dkhoithoai], 161, 86, 1, 1, 2, 2,
                new Rect(0f, 0f, 0f, 0f), new Color(0f, 0f, 0f, 0f), Color.white);
        }
        else if (dcho == tgcho)
        {
            dkhoithoai = 0;
            dcho = 0;
            bkhoithoai = false;
        }
        else dcho++;
    }

    /// <summary>The merchant: counter, eye and moving mouth (unless effects are reduced), sign.</summary>
    public void HienThiQuay()
    {
        atquayhang.HienThiThuongBT();
        if (!GiamHieuUng)
        {
            adchopmat.HienThiThuongBT();
            if (dkhoithoai > 0 && dkhoithoai < ndhoithoai.Length) adnhepmieng.HienThiThuongBT();
        }
        atchuquayhang.HienThiThuongBT();
    }

    public void HienThiHoiThoai()
    {
        if (!bkhoithoai) return;
        atkhunghoithoai.HienThiThuongBT();
        OChuBang.Ve(trochoi, vtbkt, tdhtbkt);
    }

    /// <summary>The refusal board of a shop, with its close button only.</summary>
    public void BaoKhongDuDieuKien(string mabang, string noidungen, string noidungvn)
    {
        bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
        trochoi.BatThongBao(mabang, en ? "NOT ELIGIBLE" : "KHÔNG ĐỦ ĐIỀU KIỆN", en ? noidungen : noidungvn, false, false);
    }

    /// <summary>The back key: closes the message board, else reports that the page may be left.</summary>
    public bool PhimBack()
    {
        var t = trochoi;
        if (!t.nentang.input.GetBackKeyDown()) return false;
        if (t.bangthongbao.TinhTrangHienThi())
        {
            t.bangthongbao.TatBang();
            return false;
        }
        return true;
    }
}
