using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The sliding, dimming and layering that every modal panel shares (the message and option boards,
/// the graveyard viewer, the coin toss). The panel slides in from a side of the reference screen in
/// steps of its speed, the screen behind it darkens in 10 steps of 15/255 black, and the caller's input
/// layer stays one higher from the opening until both closing animations have finished. The owner
/// keeps its content and answer; it moves its widgets in the <c>dichuyen</c> callback, which must set
/// <see cref="toado"/> to the point it is given.
/// </summary>
public sealed class MCoCheBang
{
    /// <summary>Alpha of one dimming step, out of 255.</summary>
    public const int BuocToi = 15;
    /// <summary>Dimming steps to full darkness.</summary>
    public const int SoBuocToi = 10;

    private readonly Platform nentang;
    private readonly Action<Vector2> dichuyen;

    public Rect ktmanhinh;
    public Vector2 tile;
    public Vector2 gstoado;

    public Vector2 toado;
    public Vector2 toadocuoi;
    public int rongbang;
    public int daibang;
    public int kieuchay;
    public int tocdo;
    public int slchay;
    public int bienchay;
    public int chaysangtoi;
    public bool chaybangvao;
    public bool chaybangra;
    public bool chaytoi;
    public bool chaysang;
    public bool ktchaybang;
    public bool ktchaysangtoi;
    /// <summary>Shown: from the opening until the closing has finished.</summary>
    public bool hienthi;

    public readonly Texture diemmau;
    public Vector2 tdhtdiemmau;
    public Vector2 tlhtdiemmau;

    public MCoCheBang(Platform nentang, Rect kichthuocmanhinh, Vector2 tilemanhinh, Action<Vector2> dichuyen)
    {
        this.nentang = nentang;
        this.dichuyen = dichuyen;
        ktmanhinh = kichthuocmanhinh;
        tile = tilemanhinh;
        gstoado = MChayAnhThuong.TinhGocToaDo(ktmanhinh, tile);
        tdhtdiemmau = gstoado;
        tlhtdiemmau = new Vector2(ktmanhinh.x * tile.x, ktmanhinh.y * tile.y);
        diemmau = new Texture(1, 1);
        CapNhatDiemMau(0);
    }

    /// <summary>Reference screen width and height (640 × 480).</summary>
    private float RongManHinh => ktmanhinh.x;
    private float DaiManHinh => ktmanhinh.y;

    /// <summary>True while the panel slides or the dimming changes; the panel takes no input then.</summary>
    public bool DangChay => chaybangvao || chaybangra || chaytoi || chaysang;

    /// <summary>
    /// Opens the panel toward <paramref name="toadomoi"/>: the caller's layer rises by one, the slide
    /// and the darkening start. False (and nothing changes) when the panel is already shown; the owner
    /// then gives its widgets the new layer.
    /// </summary>
    public bool BatBang(Vector2 toadomoi, ref int chiso, int kieuchaybang, int tocdochay)
    {
        if (hienthi) return false;
        chiso += 1;
        LamMoiHieuUng();
        DuLieuChayBang(toadomoi, kieuchaybang, tocdochay);
        if (kieuchaybang == 0 && toadomoi != toado) dichuyen(toadomoi);
        chaytoi = true;
        hienthi = true;
        return true;
    }

    /// <summary>Both step counters to 0 and every animation flag cleared.</summary>
    public void LamMoiHieuUng()
    {
        bienchay = 0;
        chaysangtoi = 0;
        chaybangvao = chaybangra = chaytoi = chaysang = false;
        ktchaybang = ktchaysangtoi = false;
    }

    /// <summary>
    /// Prepares the slide-in and puts the panel at its off-screen start: kind 1 from the left, 2 from
    /// the top, 3 from the right, 4 from the bottom; any other kind does not slide.
    /// </summary>
    public void DuLieuChayBang(Vector2 toadoketthuc, int kieuchaybang, int tocdochay)
    {
        toadocuoi = toadoketthuc;
        kieuchay = kieuchaybang;
        tocdo = tocdochay;
        chaybangvao = true;
        switch (kieuchay)
        {
            case 1:
                slchay = SoBuoc(toadocuoi.x + rongbang);
                dichuyen(new Vector2(-rongbang, toadocuoi.y));
                break;
            case 2:
                slchay = SoBuoc(toadocuoi.y + daibang);
                dichuyen(new Vector2(toadocuoi.x, -daibang));
                break;
            case 3:
                slchay = SoBuoc(toadocuoi.x + rongbang);
                dichuyen(new Vector2(RongManHinh, toadocuoi.y));
                break;
            case 4:
                slchay = SoBuoc(toadocuoi.y + daibang);
                dichuyen(new Vector2(toadocuoi.x, DaiManHinh));
                break;
            default:
                chaybangvao = false;
                break;
        }
    }

    /// <summary>
    /// Slide steps over a distance. A speed of 0 or less, or a target off the near edge, gives no
    /// steps: the first slide tick snaps the panel to its target instead of sliding for ever with the
    /// input layer raised.
    /// </summary>
    private int SoBuoc(float quangduong)
    {
        if (tocdo <= 0) return 0;
        return Math.Max(0, (int)MathF.Truncate(quangduong / tocdo));
    }

    /// <summary>Puts the panel where the current slide step places it.</summary>
    public void CapNhatChayBang()
    {
        int s = bienchay * tocdo;
        switch (kieuchay)
        {
            case 1: dichuyen(new Vector2(s - rongbang, toadocuoi.y)); break;
            case 2: dichuyen(new Vector2(toadocuoi.x, s - daibang)); break;
            case 3: dichuyen(new Vector2(RongManHinh - s, toadocuoi.y)); break;
            case 4: dichuyen(new Vector2(toadocuoi.x, DaiManHinh - s)); break;
        }
    }

    /// <summary>
    /// One slide step per tick while shown: in over <see cref="slchay"/> steps with a snap to the target
    /// on the next tick; out along the same places in reverse, then <see cref="ktchaybang"/>.
    /// </summary>
    public void HieuUngChayBang()
    {
        if (chaybangvao)
        {
            if (bienchay >= slchay)
            {
                chaybangvao = false;
                dichuyen(toadocuoi);
            }
            else
            {
                bienchay++;
                CapNhatChayBang();
            }
        }
        else if (chaybangra)
        {
            if (bienchay <= 0)
            {
                chaybangra = false;
                ktchaybang = true;
            }
            else
            {
                bienchay--;
                CapNhatChayBang();
            }
        }
    }

    /// <summary>One dimming step per tick, whether the panel is shown or not.</summary>
    public void HieuUngSangToi()
    {
        if (chaytoi)
        {
            if (chaysangtoi >= SoBuocToi) chaytoi = false;
            else
            {
                chaysangtoi++;
                CapNhatDiemMau(chaysangtoi);
            }
        }
        else if (chaysang)
        {
            if (chaysangtoi <= 0)
            {
                chaysang = false;
                ktchaysangtoi = true;
            }
            else
            {
                chaysangtoi--;
                CapNhatDiemMau(chaysangtoi);
            }
        }
    }

    /// <summary>The dimming pixel becomes black with alpha <paramref name="chiso"/> × 15 / 255.</summary>
    public void CapNhatDiemMau(int chiso)
    {
        diemmau.SetPixel(0, 0, new Color(0f, 0f, 0f, chiso * BuocToi / 255f));
        diemmau.Apply();
    }

    /// <summary>Starts the lightening and the slide-out, only when shown and no animation runs.</summary>
    public bool TatBang()
    {
        if (!hienthi || DangChay) return false;
        chaysang = true;
        chaybangra = true;
        return true;
    }

    /// <summary>
    /// The finish check: once both closing animations are over the caller's layer drops by one and the
    /// panel is no longer shown; true in exactly that call.
    /// </summary>
    public bool KetThuc(ref int chiso)
    {
        if (!hienthi || !ktchaybang || !ktchaysangtoi) return false;
        chiso -= 1;
        hienthi = false;
        return true;
    }

    /// <summary>
    /// The finish check of a panel with buttons: as <see cref="KetThuc(ref int)"/>, and a press of one of
    /// them forgotten under a banner that rose over the panel hands its held rise back now, since the
    /// buttons are not polled once the panel has gone.
    /// </summary>
    public bool KetThuc(ref int chiso, MChayAnhThuong?[] nut)
    {
        if (!KetThuc(ref chiso)) return false;
        foreach (var n in nut) n?.HuyKichHoat(ref chiso);
        return true;
    }

    /// <summary>Closes at once as <see cref="DongNgay()"/>, the buttons' presses forgotten.</summary>
    public bool DongNgay(MChayAnhThuong?[] nut)
    {
        foreach (var n in nut) n?.QuenKichHoat();
        return DongNgay();
    }

    /// <summary>
    /// Closes at once, without animation and without touching any layer (the controller recomputes it):
    /// for a page change, which must not carry a board of the old page onto the new one. True when the
    /// panel was shown or still dimming.
    /// </summary>
    public bool DongNgay()
    {
        bool co = hienthi || chaysangtoi > 0;
        LamMoiHieuUng();
        hienthi = false;
        CapNhatDiemMau(0);
        return co;
    }

    /// <summary>The dimming over the whole reference screen while it is not clear.</summary>
    public void HienThiDiemMau()
    {
        if (chaysangtoi <= 0) return;
        nentang.gui.DrawTexture(new Rect(tdhtdiemmau.x, tdhtdiemmau.y, tlhtdiemmau.x, tlhtdiemmau.y), diemmau);
    }

    /// <summary>Frees the dimming texture; the panel must not be drawn afterwards.</summary>
    public void GiaiPhong() => diemmau.Release();
}
