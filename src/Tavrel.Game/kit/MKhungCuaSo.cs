using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// A fixed viewport onto a content picture larger than it, with scroll bars on the axes where the
/// content exceeds the viewport: arrows scroll by 10 units per press, a tap on a track jumps the thumb
/// and the content to the tapped place. The visible part is copied into a texture of the frame's own
/// whenever the scroll offset changes.
/// </summary>
public sealed class MKhungCuaSo
{
    // Part pictures: arrows (normal, active) up, down, left, right; tracks; thumbs.
    private const int LenThuong = 0, XuongThuong = 2, TraiThuong = 4, PhaiThuong = 6;
    private const int RanhDung = 8, RanhNgang = 9, ConTruotDung = 10, ConTruotNgang = 11;
    // Widgets.
    private const int NutLen = 0, NutXuong = 1, NutTrai = 2, NutPhai = 3, NutRanhDung = 4, NutRanhNgang = 5,
        NutTruotDung = 6, NutTruotNgang = 7;

    private readonly Platform nentang;

    public Rect ktmanhinh;
    public Vector2 tile;
    public Vector2 gstoado;
    /// <summary>The viewport, W × H pixels; the frame's own.</summary>
    public Texture bonenvunganh;
    public Vector2 tdhtkhung;
    public Vector2 tlhtkhung;
    public Texture?[] athanhphan;
    public MChayAnhThuong[] nut;
    public Vector2[] tdthanhphan = new Vector2[8];
    public Texture? anoidunggoc;
    public Vector2 toadokhung;
    public Vector2 toadocuon;
    public int buoccuon = 10;
    public bool cuondung;
    public bool cuonngang;
    public int hieudung;
    public int hieungang;
    public int daitruotdung;
    public int daitruotngang;
    public int dichuyendung;
    public int dichuyenngang;
    public int chiso;
    public string luachon = GiaoThuc.Rong;

    private readonly int rongkhung;
    private readonly int daikhung;

    public MKhungCuaSo(Platform nentang, int chisolop, Texture?[] anhthanhphan, Texture? anhnoidung, Rect bokhungcuaso,
        Rect kichthuocmanhinh, Vector2 tilemanhinh)
    {
        this.nentang = nentang;
        buoccuon = 10;
        luachon = GiaoThuc.Rong;
        ktmanhinh = kichthuocmanhinh;
        tile = tilemanhinh;
        gstoado = MChayAnhThuong.TinhGocToaDo(ktmanhinh, tile);
        toadokhung = new Vector2(bokhungcuaso.x, bokhungcuaso.y);
        rongkhung = (int)bokhungcuaso.width;
        daikhung = (int)bokhungcuaso.height;
        bonenvunganh = new Texture(rongkhung, daikhung);

        athanhphan = new Texture?[12];
        for (int k = 0; k < athanhphan.Length && anhthanhphan is not null && k < anhthanhphan.Length; k++)
            athanhphan[k] = anhthanhphan[k];
        MChayAnhThuong Nut(Texture? thuong, Texture? kichhoat) =>
            new(nentang, 1, thuong, kichhoat, Vector2.zero, null, ktmanhinh, tile);
        nut =
        [
            Nut(athanhphan[LenThuong], athanhphan[LenThuong + 1]),
            Nut(athanhphan[XuongThuong], athanhphan[XuongThuong + 1]),
            Nut(athanhphan[TraiThuong], athanhphan[TraiThuong + 1]),
            Nut(athanhphan[PhaiThuong], athanhphan[PhaiThuong + 1]),
            Nut(athanhphan[RanhDung], null),
            Nut(athanhphan[RanhNgang], null),
            Nut(athanhphan[ConTruotDung], null),
            Nut(athanhphan[ConTruotNgang], null),
        ];
        NapChiSoLop(chisolop);
        NapNoiDung(anhnoidung);
        tdhtkhung = new Vector2(toadokhung.x * tile.x + gstoado.x, toadokhung.y * tile.y + gstoado.y);
        tlhtkhung = tile;
    }

    private int w(int k) => athanhphan[k]?.width ?? 0;
    private int h(int k) => athanhphan[k]?.height ?? 0;

    /// <summary>New content: the bars are measured again and the view goes back to the top-left corner.</summary>
    public void NapNoiDung(Texture? anhnoidungmoi)
    {
        anoidunggoc = anhnoidungmoi;
        int cw = anoidunggoc?.width ?? 0, ch = anoidunggoc?.height ?? 0;
        int W = rongkhung, H = daikhung;
        cuonngang = W < cw;
        cuondung = H < ch;

        daitruotdung = H - h(LenThuong) - h(XuongThuong) - h(ConTruotDung);
        if (cuondung)
        {
            hieudung = H - ch - (cuonngang ? h(RanhNgang) : 0);
            dichuyendung = (int)MathF.Truncate(10f / Math.Abs(hieudung) * daitruotdung);
        }
        daitruotngang = W - w(TraiThuong) - w(PhaiThuong) - w(ConTruotNgang);
        if (cuonngang)
        {
            hieungang = W - cw - (cuondung ? w(RanhDung) : 0);
            dichuyenngang = (int)MathF.Truncate(10f / Math.Abs(hieungang) * daitruotngang);
        }

        NapViTriPhuTung();
        toadocuon = Vector2.zero;
        VeLai();
    }

    /// <summary>Places the arrows, tracks and thumbs of the active axes along the viewport's edges.</summary>
    private void NapViTriPhuTung()
    {
        float X = toadokhung.x, Y = toadokhung.y;
        int W = rongkhung, H = daikhung;
        if (cuondung)
        {
            tdthanhphan[NutLen] = new Vector2(X + W - w(LenThuong), Y);
            tdthanhphan[NutXuong] = new Vector2(X + W - w(XuongThuong), Y + H - h(XuongThuong));
            tdthanhphan[NutRanhDung] = new Vector2(X + W - w(RanhDung), Y + h(LenThuong));
            nut[NutRanhDung].DoiKichThuoc(0f, H - h(LenThuong) - h(XuongThuong));
            tdthanhphan[NutTruotDung] = new Vector2(X + W - w(ConTruotDung), Y + h(LenThuong));
        }
        if (cuonngang)
        {
            tdthanhphan[NutTrai] = new Vector2(X, Y + H - h(TraiThuong));
            tdthanhphan[NutRanhNgang] = new Vector2(X + w(TraiThuong), Y + H - h(RanhNgang));
            tdthanhphan[NutTruotNgang] = new Vector2(X + w(TraiThuong), Y + H - h(ConTruotNgang));
            if (cuondung)
            {
                // The down arrow keeps the bottom-right corner; the right arrow moves in beside it.
                tdthanhphan[NutPhai] = new Vector2(X + W - w(XuongThuong) - w(PhaiThuong), Y + H - h(PhaiThuong));
                nut[NutRanhNgang].DoiKichThuoc(W - w(XuongThuong) - w(TraiThuong) - w(PhaiThuong), 0f);
            }
            else
            {
                tdthanhphan[NutPhai] = new Vector2(X + W - w(PhaiThuong), Y + H - h(PhaiThuong));
                nut[NutRanhNgang].DoiKichThuoc(W - w(TraiThuong) - w(PhaiThuong), 0f);
            }
        }
        for (int i = 0; i < nut.Length; i++) nut[i].DiChuyen(tdthanhphan[i]);
    }

    /// <summary>The frame's layer; its four arrows get it too.</summary>
    public void NapChiSoLop(int chisomoi)
    {
        chiso = chisomoi;
        for (int i = NutLen; i <= NutPhai; i++) nut[i].NapChiSoLop(chisomoi);
    }

    /// <summary>Moves the viewport and all its bars by the displacement.</summary>
    public void DiChuyen(Vector2 toadomoi)
    {
        var d = toadomoi - toadokhung;
        toadokhung = toadomoi;
        tdhtkhung = new Vector2(toadokhung.x * tile.x + gstoado.x, toadokhung.y * tile.y + gstoado.y);
        for (int i = 0; i < nut.Length; i++)
        {
            tdthanhphan[i] += d;
            nut[i].DiChuyen(nut[i].LayToaDo() + d);
        }
    }

    /// <summary>
    /// Copies the visible part of the content into the viewport: at offset (0, 0) the content's
    /// top-left corner lies in the viewport's; an offset of (−dx, −dy) shows it moved dx left and dy up.
    /// </summary>
    public void VeLai()
    {
        var dich = bonenvunganh;
        dich.Fill(Color.clear);
        var goc = anoidunggoc;
        if (goc is not null)
        {
            int W = dich.width, H = dich.height, cw = goc.width, ch = goc.height;
            int dx = (int)MathF.Truncate(toadocuon.x);
            int dy = H - ch - (int)MathF.Truncate(toadocuon.y);
            // Only the content pixels that land inside the viewport.
            int i0 = Math.Max(0, -dx), i1 = Math.Min(cw, W - dx);
            int j0 = Math.Max(0, -dy), j1 = Math.Min(ch, H - dy);
            for (int j = j0; j < j1; j++)
                for (int i = i0; i < i1; i++)
                    dich.SetPixel32(dx + i, dy + j, goc.GetPixel32(i, j));
        }
        // The viewport is drawn as its content is: a text stays sharp.
        dich.crisp = goc?.crisp == true;
        dich.Apply();
    }

    /// <summary>
    /// The frame's input, once per frame with the caller's layer: the arrows (their keys act when their
    /// press delay ends) and taps on the tracks.
    /// </summary>
    public void HoatDong(ref int chisolop)
    {
        // New content that no longer scrolls one way leaves that way's arrows unpolled: a press still
        // in its delay would hold the raised layer for good, so it is cancelled.
        if (!cuondung)
        {
            nut[NutLen].HuyKichHoat(ref chisolop);
            nut[NutXuong].HuyKichHoat(ref chisolop);
        }
        if (!cuonngang)
        {
            nut[NutTrai].HuyKichHoat(ref chisolop);
            nut[NutPhai].HuyKichHoat(ref chisolop);
        }
        if (cuondung)
        {
            nut[NutLen].KichHoatThuong(ref chisolop, "top", ref luachon, 0f);
            nut[NutXuong].KichHoatThuong(ref chisolop, "down", ref luachon, 0f);
            if (ChamVao(NutRanhDung, chisolop, out var diem))
            {
                var truot = nut[NutTruotDung];
                float tren = toadokhung.y + h(LenThuong);
                float duoi = nut[NutXuong].LayToaDo().y - h(ConTruotDung);
                truot.DiChuyen(new Vector2(truot.LayToaDo().x, GiuTrong(diem.y - truot.LayChieuDai() / 2f, tren, duoi)));
                if (SoBuocCham(diem.y - tren, dichuyendung, daitruotdung, hieudung) is { } s)
                {
                    toadocuon.y = Math.Abs(hieudung) / 10 >= s ? -s * 10 : hieudung;
                    VeLai();
                }
            }
        }
        if (cuonngang)
        {
            nut[NutTrai].KichHoatThuong(ref chisolop, "left", ref luachon, 0f);
            nut[NutPhai].KichHoatThuong(ref chisolop, "right", ref luachon, 0f);
            if (ChamVao(NutRanhNgang, chisolop, out var diem))
            {
                var truot = nut[NutTruotNgang];
                float trai = toadokhung.x + w(TraiThuong);
                float phai = nut[NutPhai].LayToaDo().x - w(ConTruotNgang);
                truot.DiChuyen(new Vector2(GiuTrong(diem.x - truot.LayChieuRong() / 2f, trai, phai), truot.LayToaDo().y));
                if (SoBuocCham(diem.x - trai, dichuyenngang, daitruotngang, hieungang) is { } s)
                {
                    toadocuon.x = Math.Abs(hieungang) / 10 >= s ? -s * 10 : hieungang;
                    VeLai();
                }
            }
        }

        switch (luachon)
        {
            case "top":
                if (toadocuon.y < 0f)
                {
                    toadocuon.y = MathF.Min(toadocuon.y + buoccuon, 0f);
                    VeLai();
                }
                DoiConTruot(NutTruotDung, 0f, -dichuyendung);
                break;
            case "down":
                if (toadocuon.y > hieudung)
                {
                    toadocuon.y = MathF.Max(toadocuon.y - buoccuon, hieudung);
                    VeLai();
                }
                DoiConTruot(NutTruotDung, 0f, dichuyendung);
                break;
            case "left":
                if (toadocuon.x < 0f)
                {
                    toadocuon.x = MathF.Min(toadocuon.x + buoccuon, 0f);
                    VeLai();
                }
                DoiConTruot(NutTruotNgang, -dichuyenngang, 0f);
                break;
            case "right":
                if (toadocuon.x > hieungang)
                {
                    toadocuon.x = MathF.Max(toadocuon.x - buoccuon, hieungang);
                    VeLai();
                }
                DoiConTruot(NutTruotNgang, dichuyenngang, 0f);
                break;
        }
        luachon = GiaoThuc.Rong;
    }

    /// <summary>An arrow is in its press delay.</summary>
    public bool DangNhan() =>
        nut[NutLen].DangHoatDong() || nut[NutXuong].DangHoatDong() || nut[NutTrai].DangHoatDong() || nut[NutPhai].DangHoatDong();

    /// <summary>A press that went down in this frame, at the frame's layer, on track <paramref name="ranh"/>.</summary>
    private bool ChamVao(int ranh, int chisolop, out Vector2 diem)
    {
        diem = default;
        if (!nentang.input.GetMouseButtonDown() || chisolop != chiso) return false;
        diem = MChayAnhThuong.LayDiemThamChieu(nentang.input.mousePosition, ktmanhinh, tile, gstoado);
        var r = nut[ranh];
        var p = r.LayToaDo();
        var vung = new Rect(MathF.Truncate(p.x), MathF.Truncate(p.y), MathF.Truncate(r.LayChieuRong()), MathF.Truncate(r.LayChieuDai()));
        return KiemTraChua(diem, vung);
    }

    /// <summary>
    /// Whole scroll steps up to a point <paramref name="khoangcach"/> units along a track. When the
    /// content is so long that the thumb's whole step rounds to 0, the step's exact length is used
    /// instead, so a tap still lands in proportion; with no thumb travel at all the tap moves nothing.
    /// </summary>
    private static int? SoBuocCham(float khoangcach, int dichuyen, int daitruot, int hieu)
    {
        float buoc = dichuyen > 0 ? dichuyen : (hieu != 0 ? 10f / Math.Abs(hieu) * daitruot : 0f);
        if (!(buoc > 0f)) return null;
        return (int)MathF.Truncate(khoangcach / buoc);
    }

    /// <summary>An arrow step moves the thumb by its step, held between the track's ends.</summary>
    private void DoiConTruot(int chisoconcuon, float dx, float dy)
    {
        var truot = nut[chisoconcuon];
        var p = truot.LayToaDo() + new Vector2(dx, dy);
        if (chisoconcuon == NutTruotDung)
            p.y = GiuTrong(p.y, toadokhung.y + h(LenThuong), nut[NutXuong].LayToaDo().y - h(ConTruotDung));
        else
            p.x = GiuTrong(p.x, toadokhung.x + w(TraiThuong), nut[NutPhai].LayToaDo().x - w(ConTruotNgang));
        truot.DiChuyen(p);
    }

    /// <summary>Held between the two ends; a track shorter than its thumb keeps the thumb at its start.</summary>
    private static float GiuTrong(float giatri, float dau, float cuoi) => MathF.Max(dau, MathF.Min(giatri, cuoi));

    public void HienThi()
    {
        nentang.gui.DrawTexture(new Rect(tdhtkhung.x, tdhtkhung.y, tlhtkhung.x * rongkhung, tlhtkhung.y * daikhung), bonenvunganh);
        if (cuondung)
        {
            nut[NutLen].HienThiThuong();
            nut[NutXuong].HienThiThuong();
            nut[NutRanhDung].HienThiThuong();
            nut[NutTruotDung].HienThiThuong();
        }
        if (cuonngang)
        {
            nut[NutTrai].HienThiThuong();
            nut[NutPhai].HienThiThuong();
            nut[NutRanhNgang].HienThiThuong();
            nut[NutTruotNgang].HienThiThuong();
        }
    }

    public static bool KiemTraChua(Vector2 diem, Rect vungchua) => MChayAnhThuong.KiemTraChua(diem, vungchua);

    /// <summary>Frees the viewport; the frame must not be drawn afterwards.</summary>
    public void GiaiPhong() => bonenvunganh.Release();
}
