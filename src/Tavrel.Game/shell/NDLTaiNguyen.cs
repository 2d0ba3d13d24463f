namespace Tavrel.Game;

/// <summary>The loading page's last step list: each page builds its widgets from the loaded pictures.</summary>
public sealed class NDLTaiNguyen
{
    public readonly TNapDuLieu tnapdulieu;
    public int sltainguyen = 11;
    public int naptainguyen;

    public NDLTaiNguyen(TNapDuLieu tnapdulieuchinh) => tnapdulieu = tnapdulieuchinh;

    /// <summary>True once every page has its widgets; otherwise runs the next page's step and reports the progress.</summary>
    public bool NapTatCaTaiNguyen()
    {
        if (naptainguyen >= sltainguyen) return true;
        var trochoi = tnapdulieu.trochoi;
        // Steps in order: menu, deck building, duel, settings, fusion, exchange, card shop, suitcase shop,
        // map (two halves), information. A page that does not exist yet only counts its step, so the
        // progress bar keeps its pace.
        switch (naptainguyen)
        {
            case 0: trochoi.sdtthucdon?.NapTaiNguyen(); break;
            case 3: trochoi.sdtcaidat?.NapTaiNguyen(); break;
            case 10: trochoi.sdtthongtin?.NapTaiNguyen(); break;
        }
        naptainguyen++;
        tnapdulieu.CapNhatTienTrinh(naptainguyen, sltainguyen, "Loading resources ", "Nạp các tài nguyên ");
        return false;
    }
}
