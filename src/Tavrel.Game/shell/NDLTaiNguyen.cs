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
        // map (two halves), information.
        switch (naptainguyen)
        {
            case 0: trochoi.sdtthucdon.NapTaiNguyen(); break;
            case 1: trochoi.sdtxaydung.NapTaiNguyen(); break;
            case 2: trochoi.sdtsanchoi.NapTaiNguyen(); break;
            case 3: trochoi.sdtcaidat.NapTaiNguyen(); break;
            case 4: trochoi.sdtkethopbai.NapTaiNguyen(); break;
            case 5: trochoi.sdtdoibai.NapTaiNguyen(); break;
            case 6: trochoi.sdtmuabai.NapTaiNguyen(); break;
            case 7: trochoi.sdtdoivali.NapTaiNguyen(); break;
            case 8: trochoi.sdtbando.NapTaiNguyen1(); break;
            case 9: trochoi.sdtbando.NapTaiNguyen2(); break;
            case 10: trochoi.sdtthongtin.NapTaiNguyen(); break;
        }
        naptainguyen++;
        tnapdulieu.CapNhatTienTrinh(naptainguyen, sltainguyen, "Loading resources ", "Nạp các tài nguyên ");
        return false;
    }
}
