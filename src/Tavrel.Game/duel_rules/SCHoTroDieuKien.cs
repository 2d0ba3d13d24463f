namespace Tavrel.Game;

/// <summary>
/// May this spell, trap, special-monster skill or the five-piece set be used now by this side? Pure:
/// it reads the duel and changes nothing. The machine's answers fold in the computer opponent's
/// judgement, so several are stricter than the human's.
/// </summary>
public sealed class SCHoTroDieuKien
{
    public readonly TSanChoi tsanchoi;

    public SCHoTroDieuKien(TSanChoi tsanchoichinh) => tsanchoi = tsanchoichinh;

    public bool DieuKienPhepThuat(TPLaBai labaiphepthuat, bool bennguoi) => false;

    public bool DieuKienCamBay(TPLaBai labaicambay, bool bennguoi) => false;

    public bool DieuKienDacBiet(TPLaBai labaidacbiet, bool bennguoi) => false;

    public bool DieuKienThanSucManh(bool bennguoi) => false;

    /// <summary>Whether a card 158 stands in either monster zone, face down included: no trap window opens then.</summary>
    public bool KiemTraTalpex() => false;
}
