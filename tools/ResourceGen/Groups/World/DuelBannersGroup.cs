/*
 * Paints the duel's result and turn banners and hands them to the writer as PNG files. Generate
 * fetches eight output paths, then calls Banner twice for each kind, once per language. The kind
 * number picks the cloth and text colours, so both text arrays must keep the order win, loss, your
 * turn, machine's turn.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;
using Controller = global::Tavrel.Game.Tavrel;
using Tavrel.ResourceGen.Common;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The eight 320 × 64 banner pictures of the duel: win, loss, your turn, machine's turn, in English and Vietnamese.</summary>
public sealed class DuelBannersGroup : IAssetGroup
{
    public const int W = 320, H = 64;

    public string Name => "duel-banners";

    public void Generate(AssetWriter writer)
    {
        // The four kinds in English, then in Vietnamese.
        var paths = Listed.Count(nameof(Controller.bochubao), 8);
        string[] english = ["VICTORY", "DEFEAT", "YOUR TURN", "MACHINE'S TURN"];
        string[] vietnamese = ["BẠN THẮNG", "BẠN THUA", "LƯỢT CỦA BẠN", "LƯỢT CỦA MÁY"];
        for (int k = 0; k < 4; k++)
        {
            using (var b = Banner(k, english[k])) writer.Png(paths[k], b);
            // Vietnamese pictures fill the second half of the list: kind 2 goes to paths[2] in
            // English and to paths[6] here.
            using (var b = Banner(k, vietnamese[k])) writer.Png(paths[4 + k], b);
        }
    }

    private static SKBitmap Banner(int kind, string text)
    {
        var bmp = Draw.Bitmap(W, H);
        using var c = new SKCanvas(bmp);
        var cloth = kind switch
        {
            0 => new SKColor(0x24, 0x4A, 0x9A),
            1 => new SKColor(0x5A, 0x18, 0x1E),
            2 => new SKColor(0x1E, 0x5A, 0x8A),
            _ => new SKColor(0x7A, 0x1E, 0x28),
        };
        // Swallow-tailed ends behind the ribbon.
        foreach (float side in new[] { -1f, 1f })
        {
            // The side factor mirrors the tail: the left one runs from x 40 out to 2, the right
            // one from 280 to 318. The ribbon spans 32 to 288 and is painted later, so it hides
            // the inner ends.
            float x0 = W / 2f + side * 120, x1 = W / 2f + side * 158;
            using var tail = Draw.Poly(x0, 18, x1, 18, x1 - side * 10, 36, x1, 54, x0, 54);
            Draw.Shaded(c, tail, Palette.Darken(cloth, 0.35f), Palette.Ink, 1f);
        }
        using (var ribbon = new SKPathBuilder())
        {
            ribbon.MoveTo(32, 10);
            // The control point at y 2 lifts the middle of the edge from y 10 to 6. The lower edge
            // bows alike, from 50 to 46, which keeps the ribbon 40 pixels high.
            ribbon.QuadTo(W / 2f, 2, W - 32, 10);
            ribbon.LineTo(W - 32, 50);
            ribbon.QuadTo(W / 2f, 42, 32, 50);
            ribbon.Close();
            using var p = Draw.Linear(new SKPoint(0, 4), new SKPoint(0, 50), [Palette.Lighten(cloth, 0.25f), cloth, Palette.Darken(cloth, 0.4f)], [0f, 0.5f, 1f]);
            c.DrawPath(ribbon, p);
            using var edge = Draw.Stroke(Palette.Gold, 2f);
            c.DrawPath(ribbon, edge);
            using var ink = Draw.Stroke(Palette.Ink, 1f);
            c.DrawPath(ribbon, ink);
        }
        var (top, bottom) = kind switch
        {
            0 => (new SKColor(0xFF, 0xF4, 0xC0), Palette.Gold),
            1 => (new SKColor(0xE8, 0xE8, 0xF0), new SKColor(0x9A, 0x9A, 0xA8)),
            _ => (Palette.Cream, Palette.GoldLight),
        };
        // Painted before the text so that the glow lies behind the letters.
        if (kind == 0) Draw.Glow(c, W / 2f, 28, 70, Palette.Alpha(Palette.GoldLight, 0.35f));
        UiText.Line(c, text, W / 2f, 28, UiFonts.SerifBold, 26, 204, top, bottom, Palette.Ink, 3f);
        foreach (float x in new[] { 42f, W - 42f })
        {
            using var star = Draw.Star(x, 28, 7, 2.8f, 4);
            Draw.Shaded(c, star, Palette.GoldLight, Palette.Ink, 0.8f);
        }
        return bmp;
    }
}
