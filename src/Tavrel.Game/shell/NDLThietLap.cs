using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The loading page's first step list: the sounds, the fourteen picture groups (the last also builds the
/// card table and the page objects), the boards, the panels and the fonts of the text slots.
/// </summary>
public sealed class NDLThietLap
{
    public readonly TNapDuLieu tnapdulieu;
    public int slthietlap = 18;
    public int napthietlap;

    public NDLThietLap(TNapDuLieu tnapdulieuchinh) => tnapdulieu = tnapdulieuchinh;

    /// <summary>True once every step is done; otherwise runs the next step and reports the progress.</summary>
    public bool NapTatCaThietLap()
    {
        if (napthietlap >= slthietlap) return true;
        var trochoi = tnapdulieu.trochoi;
        switch (napthietlap)
        {
            case 0: trochoi.TaiAmThanh(); break;
            case 1: trochoi.TaiHinhAnh01(); break;
            case 2: trochoi.TaiHinhAnh02(); break;
            case 3: trochoi.TaiHinhAnh03(); break;
            case 4: trochoi.TaiHinhAnh04(); break;
            case 5: trochoi.TaiHinhAnh05(); break;
            case 6: trochoi.TaiHinhAnh06(); break;
            case 7: trochoi.TaiHinhAnh07(); break;
            case 8: trochoi.TaiHinhAnh08(); break;
            case 9: trochoi.TaiHinhAnh09(); break;
            case 10: trochoi.TaiHinhAnh10(); break;
            case 11: trochoi.TaiHinhAnh11(); break;
            case 12: trochoi.TaiHinhAnh12(); break;
            case 13: trochoi.TaiHinhAnh13(); break;
            case 14: trochoi.TaiHinhAnh14(); break;
            case 15:
                trochoi.NapBangThongBao();
                trochoi.NapBangTuyChon();
                break;
            case 16:
                trochoi.kttcanhan = new TPTTCaNhan(trochoi, new Vector2(0f, 0f), 5);
                trochoi.kttlabai = new TPTTLaBai(trochoi, new Vector2(0f, 0f), [3, 4]);
                trochoi.manglabai = new TPMangLaBai(trochoi);
                break;
            case 17:
                for (int o = 1; o < trochoi.slbokytu; o++) trochoi.bokytu[o] = BoChuCuaO(trochoi.laybochu, o);
                break;
        }
        napthietlap++;
        tnapdulieu.CapNhatTienTrinh(napthietlap, slthietlap, "Loading setting ", "Nạp các thiết lập ");
        return false;
    }

    /// <summary>A new renderer of the font that text slot <paramref name="o"/> uses.</summary>
    public static MChuoiKyTuAnh BoChuCuaO(TPBoChu bochu, int o) => o switch
    {
        >= 2 and <= 5 or 40 or 43 or 44 => bochu.BKTTahomaS15None(),
        15 or 16 => bochu.BKTTahomaS40Black(),
        >= 17 and <= 36 => bochu.BKTTahomaS15Black(),
        _ => bochu.BKTTahomaS20Black(),
    };
}
