using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The machine's support zone: up to five spells and traps, the machine's running card effect (its
/// key, steps left, the card in use, whether a step is under way) and the machine's trap window. Its
/// cards answer the human's taps for the two effects that destroy a machine support card.
/// </summary>
public sealed class SCMBoBaiHoTro(TSanChoi tsanchoichinh) : BoBaiHoTroBen(tsanchoichinh, false)
{
    public void CatchInput() => vung.ChonBai(bb);

    public void HoatDong()
    {
        var t = trochoi;
        int i = vung.TimChon(bb, 1);
        if (i >= 0) t.kttlabai.NapLaBai(bb[i]);
        i = vung.TimChon(bb, 2);
        if (i >= 0)
        {
            // The human picks the machine support card that two of its effects destroy.
            var ht = tsanchoi.bbhotron;
            string moi = ht.bkieuhotro switch
            {
                KhoaHieuUng.TuThanXoaMaThuat0 => KhoaHieuUng.TuThanXoaMaThuat1,
                KhoaHieuUng.VongXoayBiAn0 => KhoaHieuUng.VongXoayBiAn1,
                _ => "",
            };
            if (moi != "")
            {
                ht.bkieuhotro = moi;
                LoaiLaBai(i, 3, 10);
            }
        }
        HieuUngBai();
    }

    protected override void KhiKhoaVeRong() => ChuyenTiepGiaiDoan();

    // A special monster's skill reports as a skill step, anything else as a finished phase step.
    protected override void KhiGiuXong()
    {
        if (KhoaHieuUng.LaKyNang(bkieuhotro)) tsanchoi.trituenhantao.CapNhatKyNang(1);
        else ChuyenTiepGiaiDoan();
    }

    /// <summary>Reports a finished spell or trap to the computer opponent.</summary>
    public void ChuyenTiepGiaiDoan()
    {
        var ai = tsanchoi.trituenhantao;
        if (tsanchoi.luotnguoi) ai.CapNhatCamBay(1);
        else if (ai.bktgiaidoan[0]) ai.CapNhatPhepThuat2(1);
        else ai.CapNhatPhepThuat1(1);
    }
}
