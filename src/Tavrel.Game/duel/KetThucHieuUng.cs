namespace Tavrel.Game;

/// <summary>The end actions an effect runs when its steps are counted down, the same for both sides.</summary>
public static class KetThucHieuUng
{
    /// <summary>Before the card in use leaves: the fairy's gift heals, the counter-strikes mark the other side as having attacked.</summary>
    public static void KhiRoi(TSanChoi s, bool bennguoi, string khoa)
    {
        if (khoa == KhoaHieuUng.QuaTangCuaYeuTinh0)
        {
            var dg = bennguoi ? s.tdgn : s.tdgm;
            dg.NapDiemGoc(dg.LayDiemGoc() + 300 * s.SoQuaiVat(bennguoi));
        }
        else if (khoa is KhoaHieuUng.PhanDon0 or KhoaHieuUng.HutTruong0)
        {
            foreach (var lb in s.QuaiVat(!bennguoi)) lb.CapNhatDaTanCong(true);
        }
    }

    /// <summary>An effect no support card carries: the five pieces end the duel, the dragon lord's second tribute makes the user stronger.</summary>
    public static void KhiGiu(TSanChoi s, bool bennguoi, string khoa)
    {
        if (khoa == KhoaHieuUng.ThanSucManh0) (bennguoi ? s.tdgm : s.tdgn).NapDiemGoc(0);
        else if (khoa == (bennguoi ? KhoaHieuUng.Grathon2 : KhoaHieuUng.Grathon0))
        {
            int u = s.sudungbai.vtdbhientai;
            var qv = s.QuaiVat(bennguoi);
            if (u >= 0 && u < qv.Length) s.NapGiaSoDiem(bennguoi, u, qv[u].LayGiaSoCong() + 2000, qv[u].LayGiaSoThu() + 2000);
        }
    }
}
