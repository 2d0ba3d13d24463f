namespace Tavrel.Game;

/// <summary>The machine's graveyard, top right of its half; its viewer slides in from the top.</summary>
public sealed class SCMBoBaiChet(TSanChoi tsanchoichinh)
    : BoBaiChetBen(tsanchoichinh, false, BoTriVung.ChetM, 2, BangHoiSinh.TuBoChetMay);
