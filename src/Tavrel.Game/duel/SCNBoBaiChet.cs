namespace Tavrel.Game;

/// <summary>
/// The human's graveyard, bottom left; its viewer slides in from the bottom. A human trap that revives
/// from it lets the human open it even on the machine's turn.
/// </summary>
public sealed class SCNBoBaiChet(TSanChoi tsanchoichinh)
    : BoBaiChetBen(tsanchoichinh, true, BoTriVung.ChetN, 4, BangHoiSinh.TuBoChetNguoi)
{
    protected override bool MoDuoc() =>
        base.MoDuoc() || tsanchoi.bbhotron.bkieuhotro is KhoaHieuUng.HuHoiSinh0 or KhoaHieuUng.DiaNgucMon0;
}
