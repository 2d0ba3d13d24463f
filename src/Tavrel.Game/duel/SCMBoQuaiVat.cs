using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The machine's monster zone, the mirror of the human's in all but input: up to five monsters laid out
/// right to left with their numbers, arrivals, leaving to the graveyard, positions and flips, the
/// tribute record, the machine's missile and the resolution of its attacks. The computer opponent and
/// the card effects give its orders; a tap on a machine monster serves the human's attack and effects.
/// </summary>
public sealed class SCMBoQuaiVat : BoQuaiVatBen
{
    public const string MaBangDungCamBay = "btbdungcambay";

    public SCMBoQuaiVat(TSanChoi tsanchoichinh)
        : base(tsanchoichinh, false, 17, 22, i => 310 - 63 * i, 182, 197, BangQuaiVat.DenMoMay, BangQuaiVat.PhaHuyXongMay,
            BangQuaiVat.PhaHuyNhanhMTaiMay, BangQuaiVat.PhaHuyNhanhNTaiMay)
    {
    }

    public void HoatDong()
    {
        var t = trochoi;
        for (int j = 0; j < slb; j++)
        {
            if (t.luachon == vung.khoachon1[j]) t.kttlabai.NapLaBai(bb[j]);
            else if (t.luachon == vung.khoachon2[j])
            {
                tsanchoi.bbquaivatn.BanVao(j);
                if (ChonMucTieu(j)) break;
            }
        }
        HieuUngBai();
    }

    // A kind-2 flare on the target: its end counts the human effect's step.
    private void HienRa(int j) => ChayPhaHuy(BoTriVung.KhungPhaHuy(bb[j]), 2);

    /// <summary>The human effects that wait for a tap on a machine monster; true when the tap was taken.</summary>
    private bool ChonMucTieu(int j)
    {
        var s = tsanchoi;
        var ht = s.bbhotron;
        var T = bb[j];
        switch (ht.bkieuhotro)
        {
            case KhoaHieuUng.ThoiMien0:
                ht.bkieuhotro = KhoaHieuUng.ThoiMien1;
                ChuyenTuThe(j);
                HienRa(j);
                return true;
            case KhoaHieuUng.KhauSungBaVuong0:
                ht.bkieuhotro = KhoaHieuUng.KhauSungBaVuong1;
                if (trochoi.nentang.random.Range(0, 3) == 0) LoaiLaBai(j, 3, 10);
                else HienRa(j);
                return true;
            case KhoaHieuUng.GiaiTruMaThuat0:
                ht.bkieuhotro = KhoaHieuUng.GiaiTruMaThuat1;
                NapGiaSoDiem(j, 0, 0);
                HienRa(j);
                return true;
            case KhoaHieuUng.ChuyenGiaSaoChep0 when T.LayAnHien() == 1:
                ht.bkieuhotro = KhoaHieuUng.ChuyenGiaSaoChep1;
                HienRa(j);
                s.bbquaivatn.NapGiaSoDiem(s.sudungbai.vtdbhientai, T.LayDiemCong(), T.LayDiemThu());
                return true;
            default:
                return false;
        }
    }

    /// <summary>The machine's missile has landed: the human may answer with the first usable face-down trap.</summary>
    protected override void TenLuaDaDen()
    {
        var s = tsanchoi;
        if (s.dieukienbai.KiemTraTalpex()) return;
        foreach (var lb in s.bbhotron.bb)
        {
            if (lb.LayTheLoai() != LoaiBai.CamBay || lb.LayAnHien() == 1 || !s.dieukienbai.DieuKienCamBay(lb, true)) continue;
            s.bbhotron.bcbsudung = true;
            bool en = GiaoThuc.LaTiengAnh(trochoi.ngonngu);
            trochoi.BatThongBao(MaBangDungCamBay, en ? "USE TRAPS" : "SỬ DỤNG CẠM BẪY",
                en ? "Use traps by flipping the cards available under your playground. Discard used by pressing COMPLETED."
                    : "Sử dụng cạm bẫy bằng cách lật các lá bài có sẵn dưới sân chơi của mình. Hủy sử dụng bằng cách nhấn nút HOÀN THÀNH.",
                true, false);
            return;
        }
    }

    // The trap question's cancel answer, made once (it is tested in every tick).
    private static readonly string HuyDungCamBay = GiaoThuc.HuyBoBang(MaBangDungCamBay);

    // The board's cancel closes the human's trap window at once.
    protected override void SauTranDau()
    {
        if (trochoi.luachon == HuyDungCamBay) tsanchoi.bbhotron.bcbsudung = false;
    }
}
