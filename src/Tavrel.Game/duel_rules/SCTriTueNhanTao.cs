namespace Tavrel.Game;

/// <summary>
/// The computer opponent: a polled state machine stepped once per tick. On the machine's turn it works
/// through eight phases, one action at a time, each reported back through a callback; on the human's
/// turn it answers the machine's trap window. No timers.
/// </summary>
public sealed class SCTriTueNhanTao
{
    public const int SoGiaiDoan = 8;

    public readonly TSanChoi tsanchoi;

    /// <summary>Phase k has started, phase k has ended.</summary>
    public bool[] bbdgiaidoan = new bool[SoGiaiDoan];
    public bool[] bktgiaidoan = new bool[SoGiaiDoan];

    public int vtcmaxn, vttmaxn;
    public int vttrieuhoi;
    public bool tttrieuhoi;

    // Wait flags: an action of that kind was started and has not reported back.
    public bool khhiente, khkynang, khtrieuhoi, khtancong, khloai, khupbay, khphepthuat1, khphepthuat2, khcambay;

    // Actions of that kind still to do.
    public int slhiente, slkynang, sltrieuhoi, sltancong, slloai, slupbay, slphepthuat1, slphepthuat2, slcambay;

    public SCTriTueNhanTao(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    /// <summary>A new duel, and every new machine turn: from phase 0 again.</summary>
    public void ThietLapMoi() { }

    public void HoatDong() { }

    public void CapNhatPhepThuat1(int sotru) { }
    public void CapNhatHienTe(int sotru) { }
    public void CapNhatTrieuHoi(int sotru) { }
    public void CapNhatKyNang(int sotru) { }
    public void CapNhatPhepThuat2(int sotru) { }
    public void CapNhatTanCong(int sotru) { }
    public void CapNhatUpBay(int sotru) { }
    public void CapNhatLoai(int sotru) { }
    public void CapNhatCamBay(int sotru) { }

    /// <summary>No machine animation the opponent waits on is running.</summary>
    public bool BaoXongHieuUng() => true;

    public void XemQuaiVatNguoi() { }

    public bool LayQuaiVatMay() => false;

    public void TimBaiRa(bool decong) { }

    public void KetThucLuot() { }
}
