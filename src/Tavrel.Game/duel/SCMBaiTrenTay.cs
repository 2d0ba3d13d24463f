using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The machine's hand, face down along the top edge. It takes no decisions: the computer opponent and
/// the step runner tell it what to play, and it reports each finished play back.
/// </summary>
public sealed class SCMBaiTrenTay(TSanChoi tsanchoichinh) : BaiTrenTayBen(tsanchoichinh, false)
{
    public void CatchInput() => vung.ChonBai(bb);

    public void HoatDong()
    {
        int i = vung.TimChon(bb, 1);
        if (i >= 0) trochoi.kttlabai.NapLaBai(bb[i]);
        HieuUngBai();
    }

    /// <summary>The machine's soul price: 1 for 5–6 stars, 2 from 7 on (there is no third step on this side).</summary>
    public static int GiaLinhHon(int sosao) => sosao >= 7 ? 2 : sosao >= 5 ? 1 : 0;

    public void TruSoLinhHon(int vitri)
    {
        if (vitri < 0 || vitri >= slb) return;
        int gia = GiaLinhHon(bb[vitri].LaySoSao());
        if (gia > 0) tsanchoi.hientem.NapSoLinhHon(tsanchoi.hientem.LaySoLinhHon() - gia);
    }
}
