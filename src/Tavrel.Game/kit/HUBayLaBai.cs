using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// Carries one card from a start rectangle to an end rectangle in ten equal steps after an optional
/// delay, resizing and turning it on the way while its own flip turns the start card into the end card.
/// The done flag is raised when the flight ends and stays up until the owner clears it.
/// </summary>
public sealed class HUBayLaBai
{
    public readonly Tavrel trochoi;
    public int tgchayhu;
    public int tgcham;
    public readonly HUDoiLaBai hudlb;
    public bool bhu;
    public int dhu;
    public int dtgc;
    public float bcdhux, bcdhuy, bcdhuw, bcdhuh;
    public float bcdhur;
    public bool bxong;

    public HUBayLaBai(Tavrel trochoichinh)
    {
        trochoi = trochoichinh;
        tgchayhu = 10;
        hudlb = new HUDoiLaBai(trochoi, new Rect(0, 0, 10, 10), true);
    }

    /// <summary>
    /// Starts a flight of <paramref name="labaidau"/> that turns into <paramref name="labaicuoi"/> on
    /// the way (or keeps its pictures when there is no end card), with <paramref name="gocxoay"/>
    /// degrees of turn added to its start angle and <paramref name="thoigiancham"/> ticks of delay.
    /// </summary>
    public void NapHieuUng(TPLaBai labaidau, TPLaBai? labaicuoi, Rect bokhungdau, Rect bokhungcuoi, bool doitheooy,
        int gocxoay, int thoigiancham)
    {
        bcdhux = (bokhungdau.x - bokhungcuoi.x) / tgchayhu;
        bcdhuy = (bokhungdau.y - bokhungcuoi.y) / tgchayhu;
        bcdhuw = (bokhungdau.width - bokhungcuoi.width) / tgchayhu;
        bcdhuh = (bokhungdau.height - bokhungcuoi.height) / tgchayhu;
        bcdhur = gocxoay / (float)tgchayhu;

        // A card in defence lies turned by a quarter.
        float gocdau = labaidau.LayTrangThai() ? 0f : 90f;

        hudlb.LamMoiHieuUng(labaidau);
        hudlb.DoiLaBai(labaicuoi);
        // A flight without an end card never turns over, even when it restarts one that was turning.
        if (labaicuoi is null) hudlb.baohieuung = false;
        hudlb.doitheoy = doitheooy;

        hudlb.DiChuyen(bokhungdau.position);
        hudlb.DoiKichThuoc(bokhungdau.width, bokhungdau.height);
        hudlb.Xoay(gocdau);

        tgcham = thoigiancham;
        if (trochoi.amdichuyenbai is { } am) trochoi.nentang.audio.PlayOneShot(am, trochoi.kichthuocam);
        dhu = 0;
        dtgc = 0;
        bhu = true;
    }

    /// <summary>
    /// One tick: the delay first, then ten steps of motion, then the end; the card's flip runs
    /// alongside the motion and ends in the same tick as the flight.
    /// </summary>
    public void HoatDong()
    {
        if (!bhu) return;
        if (dtgc != tgcham)
        {
            dtgc++;
            return;
        }

        if (dhu == tgchayhu)
        {
            dhu = 0;
            bxong = true;
            bhu = false;
        }
        else
        {
            dhu++;
            if (bcdhux != 0f || bcdhuy != 0f)
                hudlb.DiChuyen(new Vector2(hudlb.toado.x - bcdhux, hudlb.toado.y - bcdhuy));
            if (bcdhuw != 0f || bcdhuh != 0f)
                hudlb.DoiKichThuoc(hudlb.rong - bcdhuw, hudlb.dai - bcdhuh);
            if (bcdhur != 0f)
                hudlb.Xoay(hudlb.gocxoay + bcdhur);
        }

        hudlb.HoatDong();
    }

    public void HienThi()
    {
        if (bhu) hudlb.HienThi();
    }

    public bool DangHoatDong() => hudlb.DangHoatDong() || bhu;

    /// <summary>The card has begun to move: false during the delay and after the end.</summary>
    public bool HanhDongChinh() => dhu > 0;

    public bool BaoHoanThanh() => bxong;
    public void LamMoiHoanThanh() => bxong = false;
    public int ThoiGianHieuUng() => tgchayhu;
}
