using System.Globalization;
using Tavrel.Engine;

namespace Tavrel.Game;

// The end of a duel: who won, the rewards, the result banner.
public sealed partial class TSanChoi
{
    /// <summary>The end-of-duel test, the last step of every tick; steps the computer opponent while the duel runs.</summary>
    public void KiemTraDiemGoc()
    {
        if (bketthuc) return;
        int lpm = tdgm.LayDiemGoc(), lpn = tdgn.LayDiemGoc();
        if (lpm != 0 && lpn != 0)
        {
            trituenhantao.HoatDong();
            return;
        }
        var t = trochoi;
        bool en = GiaoThuc.LaTiengAnh(t.ngonngu);
        int capdo = CapDoDoiThu();
        bketthuc = true;
        int kieu;
        Color mau;
        if (lpm == 0)
        {
            // The machine's points are tested first: both at zero is a win.
            int x = (int)(lpn / 1000f * capdo);
            tdgn.NapDiemGoc(0);
            ThemKinhNghiem(x);
            float m = t.kttcanhan.LayCapDo() * 0.5f + 3f;
            double tien = GameMath.Round((double)m, 1);
            t.sotien = Math.Min(t.sotien + tien, TienToiDa);
            string so = tien.ToString(CultureInfo.InvariantCulture);
            chuketqua = en ? "You received " + ChuSanChoi.So(x) + " EXP and " + so + "$"
                : "Bạn nhận được " + ChuSanChoi.So(x) + " điểm KN và " + so + "$";
            mau = MauXanh;
            kieu = 1;
        }
        else
        {
            int x = (int)((DiemGocDau - Math.Min(lpm, DiemGocDau)) / 1000f * capdo);
            tdgm.NapDiemGoc(0);
            if (x <= 0)
            {
                chuketqua = en ? "You received nothing!" : "Bạn không có phần thưởng nào!";
                mau = MauDo;
            }
            else
            {
                ThemKinhNghiem(x);
                chuketqua = en ? "You received " + ChuSanChoi.So(x) + " EXP" : "Bạn nhận được " + ChuSanChoi.So(x) + " điểm KN";
                mau = MauXanh;
            }
            kieu = 2;
        }
        DongBangKhiKetThuc();
        hubaochu.NapChuBao(kieu, new Vector2(53f, 195f), chuketqua, mau, HUBaoChu.KhoaThoatSanChoi);
        t.kttcanhan.CapNhatThongTin();
        t.LuuDuLieu();
        t.ShowFullZentro();
    }

    // The surrender question or the graveyard viewer can still be open when the last points fall (the
    // machine's attack lands meanwhile). Left open they would hold the input layer above the result
    // banner, which waits for a tap at its own layer: nothing could be tapped. Their questions are moot
    // now, so they close at once, with any press under way forgotten, and give their layers back.
    private void DongBangKhiKetThuc()
    {
        var t = trochoi;
        var bang = t.bangthongbao;
        if (bang is not null && bang.TinhTrangHienThi())
        {
            int giu = 1 + DemDangNhan(bang.nut);
            if (bang.DongNgay()) t.chisolop -= giu;
        }
        if (qlbaichet.TinhTrangHienThi())
        {
            var v = qlbaichet;
            int giu = 1 + DemDangNhan(v.nutsapxep) + DemDangNhan([v.nutback, v.nutnext]);
            foreach (var n in v.nutsapxep) n.QuenKichHoat();
            v.nutback.QuenKichHoat();
            v.nutnext.QuenKichHoat();
            v.coche.DongNgay();
            t.chisolop -= giu;
        }
        if (t.chisolop < 1) t.chisolop = 1;
    }

    private static int DemDangNhan(MChayAnhThuong[] nut)
    {
        int n = 0;
        foreach (var x in nut)
            if (x is not null && x.DangHoatDong()) n++;
        return n;
    }

    // A reward's experience, capped; from 1024 on the player's map character takes its veteran look.
    private void ThemKinhNghiem(int x)
    {
        var t = trochoi;
        t.diemkinhnghiem = Math.Min(t.diemkinhnghiem + Math.Max(0, x), KinhNghiemToiDa);
        if (t.diemkinhnghiem < 1024) return;
        var bando = t.sdtbando?.bando;
        if (bando is not null && bando.nvchinh >= 0 && bando.nvchinh < bando.nhanvat.Length)
            bando.nhanvat[bando.nvchinh].CapNhatViTriDoHoa(23);
    }
}
