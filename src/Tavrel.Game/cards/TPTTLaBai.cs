using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The panel that describes the card the player last tapped: its picture (turned over with a card
/// flip), a short text beside it and the full description in a scroll frame below. Pressing the
/// picture shows it enlarged next to the pointer for as long as the press lasts.
/// </summary>
public sealed class TPTTLaBai
{
    /// <summary>Size of the enlarged picture, reference units.</summary>
    public const float RongPhong = 75f, DaiPhong = 110f;

    public readonly Tavrel trochoi;
    public MChayAnhThuong atnen;
    public MKhungCuaSo khungcuaso;
    public Vector2 toado;
    public Vector2 tdttnhanh;
    public Vector2 tdhtbkt;
    public int[] vtbokytu;
    public HUDoiLaBai hudoilabai;
    public Texture? lbphong;
    public Vector2 tdhtanh;
    public Vector2 tlhtanh;
    public bool baophong;

    /// <summary>The two texts last rendered: the short one and the detail.</summary>
    public string chunhanh { get; private set; } = "";
    public string chuchitiet { get; private set; } = "";

    // The frame whose input pass last confirmed the enlarged picture: a page that stops passing input
    // to the panel must not go on showing a picture from a press it no longer follows.
    private long khunghinhphong = -1;

    public TPTTLaBai(Tavrel trochoichinh, Vector2 toadobang, int[] vitribokytu)
    {
        trochoi = trochoichinh;
        toado = toadobang;
        vtbokytu = vitribokytu;

        var nentang = trochoi.nentang;
        atnen = new MChayAnhThuong(nentang, 1, trochoi.nenthongtinbai, null, toado, null, trochoi.ktmanhinh, trochoi.tile);
        hudoilabai = OChuBang.TaoLatBai(trochoi, toado);
        OChuBang.DatAnh(trochoi, vtbokytu[0], trochoi.diemrong);
        TinhToaDoChu();
        khungcuaso = new MKhungCuaSo(nentang, 1, trochoi.bothanhcuon, trochoi.diemrong,
            new Rect(MathF.Truncate(toado.x + 6f), MathF.Truncate(toado.y + 84f), 203f, 157f),
            trochoi.ktmanhinh, trochoi.tile);
    }

    /// <summary>
    /// Shows a card: the flip turns to it, the short text and the detail are rendered into the two
    /// slots and the scroll frame takes the detail from its top-left corner. A face-down card (face
    /// code 2) keeps its secrets: no price and no details; a card the player may know (face code 3)
    /// is described in full.
    /// </summary>
    public void NapLaBai(TPLaBai? labainap)
    {
        if (labainap is null) return;
        hudoilabai.DoiLaBai(labainap);

        bool up = labainap.LayAnHien() == 2;
        chunhanh = up ? labainap.LayThongTinSoBo() : labainap.LayThongTinNhanh();
        chuchitiet = up ? labainap.LayThongTinBiAn() : labainap.LayThongTinChiTiet();

        OChuBang.VietNhanh(trochoi, vtbokytu[0], chunhanh);
        var chitiet = OChuBang.Viet(trochoi, vtbokytu[1], chuchitiet, 179, 0);
        khungcuaso.NapNoiDung(chitiet);
    }

    /// <summary>
    /// The panel's input, once per frame: the scroll frame, then the enlarged picture. A press that
    /// goes down on the card picture at input layer 1 enlarges it; it stays enlarged, following the
    /// pointer, while the button is held at layer 1, and goes away on release or at any other layer.
    /// </summary>
    public void CatchInput()
    {
        // A key that a tap of an earlier frame wrote waits for the next tick, which may open a board
        // (a card's options): a scroll press started meanwhile would lie under that board, holding
        // its layer. So while a key waits the frame takes no new press; one already running goes on.
        if (trochoi.luachon == GiaoThuc.Rong || khungcuaso.DangNhan()) khungcuaso.HoatDong(ref trochoi.chisolop);

        var input = trochoi.nentang.input;
        long khunghinh = trochoi.nentang.time.frameCount;
        if (trochoi.chisolop == 1 && input.GetMouseButtonDown())
        {
            var p = trochoi.ToaDoThamChieu(input.mousePosition);
            if (KiemTraChua(p, hudoilabai.LayVungDoi()) && hudoilabai.LayAnhBai() is { } anh)
            {
                lbphong = anh;
                DatViTriPhong(p);
                baophong = true;
                khunghinhphong = khunghinh;
                return;
            }
        }
        else if (baophong && trochoi.chisolop == 1 && input.GetMouseButton() && khunghinhphong == khunghinh - 1)
        {
            DatViTriPhong(trochoi.ToaDoThamChieu(input.mousePosition));
            khunghinhphong = khunghinh;
            return;
        }
        baophong = false;
    }

    /// <summary>75 × 110 reference units, the top-left corner 75 units left of the pointer at its height.</summary>
    private void DatViTriPhong(Vector2 p)
    {
        var tile = trochoi.tile;
        tdhtanh = OChuBang.ManHinh(trochoi, new Vector2(p.x - RongPhong, p.y));
        if (lbphong is { } anh)
            tlhtanh = new Vector2(RongPhong / anh.width * tile.x, DaiPhong / anh.height * tile.y);
    }

    public void HoatDong() => hudoilabai.HoatDong();

    public bool DangHoatDong() => hudoilabai.DangHoatDong();

    public void DiChuyen(Vector2 toadomoi)
    {
        toado = toadomoi;
        atnen.DiChuyen(toadomoi);
        hudoilabai.DiChuyen(toadomoi + OChuBang.GocLaBai);
        TinhToaDoChu();
        khungcuaso.DiChuyen(toadomoi + new Vector2(6f, 84f));
    }

    private void TinhToaDoChu()
    {
        tdttnhanh = toado + OChuBang.GocChu;
        tdhtbkt = OChuBang.ManHinh(trochoi, tdttnhanh);
    }

    public void HienThi()
    {
        atnen.HienThiThuongBT();
        hudoilabai.HienThi();
        OChuBang.Ve(trochoi, vtbokytu[0], tdhtbkt);
        khungcuaso.HienThi();
    }

    /// <summary>The enlarged picture, drawn by the pages after their other parts so that it lies on top.</summary>
    public void HienThiBaiPhong()
    {
        if (!baophong || lbphong is not { } anh) return;
        if (khunghinhphong != trochoi.nentang.time.frameCount) return;
        trochoi.nentang.gui.DrawTexture(
            new Rect(tdhtanh.x, tdhtanh.y, anh.width * tlhtanh.x, anh.height * tlhtanh.y), anh);
    }

    /// <summary>Left and top edges inside, right and bottom edges outside.</summary>
    public bool KiemTraChua(Vector2 diem, Rect vungchua) => MChayAnhThuong.KiemTraChua(diem, vungchua);
}
