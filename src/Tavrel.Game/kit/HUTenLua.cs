using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The attack missile of a monster. Armed, it idles over the attacking card in a looping animation;
/// fired, it turns towards its target for 20 ticks, flies there for 20 more and bursts into black
/// flames of its own. The done flag rises when the flames have burnt out.
/// </summary>
public sealed class HUTenLua
{
    public readonly Tavrel trochoi;
    public readonly MChayAnhDong adtenlua;
    public Rect ktenluadau;
    public Rect ktenluacuoi;
    public int gocdau;
    public int tocdo = 2;
    public Vector2 tamxoay;
    public bool bhu;
    public bool bdn;
    public int dhu;
    public int tgchayhu = 40;
    public int phannua;
    public float bcdhux, bcdhuy, bcdhuw, bcdhuh;
    public float bcdhur;
    public readonly HUPhaHuy huph;
    public bool bxong;

    /// <summary>Side of the square of flames centred on the target.</summary>
    private const int CoNo = 96;

    public HUTenLua(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        phannua = tgchayhu / 2 + 1;
        adtenlua = new MChayAnhDong(trochoi.nentang, 1, trochoi.anhtenlua1, null, Vector2.zero, true, null,
            trochoi.ktmanhinh, trochoi.tile);
        var dau = trochoi.anhtenlua1.Length > 0 ? trochoi.anhtenlua1[0] : null;
        tamxoay = dau is null ? Vector2.zero : new Vector2(dau.width / 2f, dau.height / 2f);
        huph = new HUPhaHuy(trochoi);
    }

    /// <summary>Arms the missile over the rectangle, turned to <paramref name="gocbandau"/> degrees.</summary>
    public void NapHieuUng(Rect khungtenlua, int gocbandau, int tocdotenlua)
    {
        gocdau = gocbandau;
        tocdo = tocdotenlua;
        adtenlua.NapHinhAnh(trochoi.anhtenlua1, null);
        adtenlua.DungChay();
        adtenlua.ChayMoi();
        adtenlua.DiChuyen(khungtenlua.position);
        adtenlua.DoiKichThuoc(khungtenlua.width, khungtenlua.height);
        if (trochoi.amhientenlua is { } am) trochoi.nentang.audio.PlayOneShot(am, trochoi.kichthuocam);
        adtenlua.XoayAnh(gocdau, tamxoay);
        bdn = true;
    }

    /// <summary>
    /// Fires the armed missile from the first rectangle at the second: the turn brings the picture, which
    /// points up unrotated, round to the heading of the target.
    /// </summary>
    public void BanTenLua(Rect khungtenluadau, Rect khungtenluacuoi)
    {
        ktenluadau = khungtenluadau;
        ktenluacuoi = khungtenluacuoi;
        var (dx, dy) = GocHuong.DoLech(ktenluadau, ktenluacuoi);
        float e = GocHuong.Huong(dx, dy);

        bcdhux = (ktenluadau.x - ktenluacuoi.x) * 2f / tgchayhu;
        bcdhuy = (ktenluadau.y - ktenluacuoi.y) * 2f / tgchayhu;
        bcdhuw = (ktenluadau.width - ktenluacuoi.width) * 2f / tgchayhu;
        bcdhuh = (ktenluadau.height - ktenluacuoi.height) * 2f / tgchayhu;
        bcdhur = (90f - e + gocdau) * 2f / tgchayhu;

        adtenlua.NapHinhAnh(trochoi.anhtenlua2, null);
        adtenlua.DiChuyen(ktenluadau.position);
        adtenlua.DoiKichThuoc(ktenluadau.width, ktenluadau.height);
        adtenlua.XoayAnh(gocdau, tamxoay);
        dhu = 0;
        bhu = true;
    }

    /// <summary>Cancels an armed or flying missile: nothing more is drawn and nothing bursts.</summary>
    public void HuyBoTenLua()
    {
        bhu = false;
        bdn = false;
    }

    public void DiChuyen(Vector2 toadomoi) => adtenlua.DiChuyen(toadomoi);
    public Vector2 LayToaDo() => adtenlua.LayToaDo();

    /// <summary>
    /// One tick: ticks 1..20 after firing turn, 21..40 fly, 41 bursts; while armed the idle or flight
    /// frames run, afterwards the flames.
    /// </summary>
    public void HoatDong()
    {
        if (bhu)
        {
            if (dhu == tgchayhu)
            {
                bhu = false;
                bdn = false;
                var c = ktenluacuoi;
                var no = new Rect(MathF.Truncate(c.x - (CoNo - c.width) / 2f), MathF.Truncate(c.y - (CoNo - c.height) / 2f),
                    CoNo, CoNo);
                huph.NapHieuUng(1, no, tocdo);
            }
            else
            {
                dhu++;
                if (dhu < phannua)
                {
                    if (bcdhur != 0f) adtenlua.XoayAnh(adtenlua.LayGocXoay() + bcdhur, tamxoay);
                }
                else
                {
                    if (bcdhux != 0f || bcdhuy != 0f)
                    {
                        var o = adtenlua.LayToaDo();
                        adtenlua.DiChuyen(new Vector2(o.x - bcdhux, o.y - bcdhuy));
                    }
                    if (bcdhuw != 0f || bcdhuh != 0f)
                        adtenlua.DoiKichThuoc(adtenlua.LayChieuRong() - bcdhuw, adtenlua.LayChieuDai() - bcdhuh);
                }
            }
        }

        if (bdn)
        {
            adtenlua.ChayAnhDong(tocdo);
            return;
        }

        huph.HoatDong();
        if (huph.BaoHoanThanh())
        {
            bxong = true;
            huph.LamMoiHoanThanh();
        }
    }

    public void HienThi()
    {
        if (bdn) adtenlua.HienThiXoayBT();
        else huph.HienThi();
    }

    public bool DangKhaiHoa() => bdn;
    public bool DangHoatDong() => bhu || huph.DangHoatDong();
    public bool BaoHoanThanh() => bxong;
    public void LamMoiHoanThanh() => bxong = false;
}
