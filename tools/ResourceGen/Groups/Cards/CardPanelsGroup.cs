/*
 * Paints the background images of the card panels at fixed pixel sizes and writes them as PNG
 * files. Generate calls one method per image, and each starts from a framed panel and then adds
 * slots, frames and ornaments. CardSlot, Place, TitleStrip and Divider hold the parts that the
 * panels share, so a change there shows in several images. The coordinates are literal numbers
 * tied to the positions given in the summaries; moving one means moving what is placed on it as
 * well.
 */
using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups;

/// <summary>Backgrounds of the card-information panel, the profile panel, the deck and suitcase panels and the bottom bar.</summary>
public sealed class CardPanelsGroup : IAssetGroup
{
    public string Name => "cards-panels";

    public void Generate(AssetWriter writer)
    {
        using (var b = CardInfo()) writer.Png(Listed.Path(nameof(Controller.nenthongtinbai)), b);
        using (var b = Profile()) writer.Png(Listed.Path(nameof(Controller.nentincanhan)), b);
        using (var b = Deck()) writer.Png(Listed.Path(nameof(Controller.nenbaidung)), b);
        using (var b = Suitcase()) writer.Png(Listed.Path(nameof(Controller.nenbaivali)), b);
        using (var b = BottomBar()) writer.Png(Listed.Path(nameof(Controller.thanhde)), b);
    }

    /// <summary>215 × 247: the card at (6, 6), the short text at (61, 6), the scroll frame at (6, 84) 203 × 157.</summary>
    private static SKBitmap CardInfo()
    {
        var bmp = Draw.Bitmap(215, 247);
        using var c = new SKCanvas(bmp);
        Draw.Panel(c, new SKRect(0, 0, 215, 247), 3);
        // The slot starts at 5 while the card sits at 6, so one pixel of the sunken edge stays
        // visible at the card's top left.
        CardSlot(c, new SKRect(5, 5, 55, 78));
        Draw.Inset(c, new SKRect(59, 5, 209, 75), 3, 0.4f);
        Divider(c, 80, 215);
        // This is 205 × 159, one pixel larger on each side than the 203 × 157 scroll frame placed
        // on it.
        Draw.Inset(c, new SKRect(5, 83, 210, 242), 3, 0.5f);
        return bmp;
    }

    /// <summary>215 × 83: the avatar card at (6, 6) with its plate below, the text at (61, 6).</summary>
    private static SKBitmap Profile()
    {
        var bmp = Draw.Bitmap(215, 83);
        using var c = new SKCanvas(bmp);
        Draw.Panel(c, new SKRect(0, 0, 215, 83), 3);
        CardSlot(c, new SKRect(5, 5, 55, 78));
        Draw.Inset(c, new SKRect(59, 5, 209, 75), 3, 0.4f);
        return bmp;
    }

    /// <summary>415 × 299: a title strip, four rows of ten card places 41 × 59 apart from (5, 34), the sort row at y 269.</summary>
    private static SKBitmap Deck()
    {
        var bmp = Draw.Bitmap(415, 299);
        using var c = new SKCanvas(bmp);
        Draw.Panel(c, new SKRect(0, 0, 415, 299), 3);
        TitleStrip(c, 415);
        // A place is 36 × 54 in a step of 41 × 59, which leaves gaps of 5 pixels. The last one,
        // column 9 and row 3, ends at (410, 265), just above the divider at 267.
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 10; col++)
                Place(c, new SKRect(5 + 41 * col, 34 + 59 * row, 41 + 41 * col, 88 + 59 * row));
        Divider(c, 267, 415);
        return bmp;
    }

    /// <summary>415 × 113: a title strip, the page buttons at (0, 30) and (385, 30), ten places 35 apart from (35, 34), the sort row at y 83.</summary>
    private static SKBitmap Suitcase()
    {
        var bmp = Draw.Bitmap(415, 113);
        using var c = new SKCanvas(bmp);
        Draw.Panel(c, new SKRect(0, 0, 415, 113), 3);
        TitleStrip(c, 415);
        // Places are 30 wide in steps of 35; the last runs from 350 to 380 and stops short of the
        // page button at 385.
        for (int k = 0; k < 10; k++) Place(c, new SKRect(35 + 35 * k, 34, 65 + 35 * k, 79));
        Divider(c, 81, 415);
        return bmp;
    }

    /// <summary>215 × 60: an ornamental bar under the card-information panel.</summary>
    private static SKBitmap BottomBar()
    {
        var bmp = Draw.Bitmap(215, 60);
        using var c = new SKCanvas(bmp);
        Draw.Panel(c, new SKRect(0, 0, 215, 60), 3);
        float cy = 30;
        using (var line = Draw.Stroke(Palette.Gold, 1.5f))
        {
            // The right half mirrors the left about x 107.5: 215 - 88 = 127 and 215 - 14 = 201.
            // The gap from 88 to 127 leaves room for the star, which reaches 16 pixels to either
            // side.
            c.DrawLine(14, cy, 88, cy, line);
            c.DrawLine(127, cy, 201, cy, line);
        }
        using (var thin = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.6f), 1f))
        {
            c.DrawLine(24, cy - 5, 84, cy - 5, thin);
            c.DrawLine(24, cy + 5, 84, cy + 5, thin);
            c.DrawLine(131, cy - 5, 191, cy - 5, thin);
            c.DrawLine(131, cy + 5, 191, cy + 5, thin);
        }
        // Glow, star and blue oval are stacked in this order, so each smaller piece stays visible
        // on the one before.
        Draw.Glow(c, 107.5f, cy, 22, Palette.Alpha(Palette.GoldLight, 0.4f));
        using (var star = Draw.Star(107.5f, cy, 16, 6, 8))
            Draw.Shaded(c, star, Palette.Gold, Palette.Ink, 1f);
        Draw.ShadedOval(c, new SKRect(101.5f, cy - 6, 113.5f, cy + 6), new SKColor(0x4A, 0x90, 0xE8), Palette.Ink);
        // The diamonds span 7 to 17 and 198 to 208 and so cover the outer ends of the gold lines.
        foreach (float x in new[] { 12f, 203f })
        {
            using var d = Draw.Poly(x, cy - 5, x + 5, cy, x, cy + 5, x - 5, cy);
            Draw.Shaded(c, d, Palette.GoldLight, Palette.Ink, 0.8f);
        }
        return bmp;
    }

    private static void CardSlot(SKCanvas c, SKRect r)
    {
        Draw.Inset(c, r, 3, 0.6f);
        using var s = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.7f), 1f);
        // The gold line runs outside the slot, covering the band from 1 to 2 pixels beyond it, so
        // the caller must leave that margin free.
        c.DrawRoundRect(SKRect.Inflate(r, 1.5f, 1.5f), 4, 4, s);
    }

    private static void Place(SKCanvas c, SKRect r)
    {
        using var p = Draw.Fill(Palette.Alpha(Palette.Ink, 0.35f));
        c.DrawRoundRect(r, 2, 2, p);
        using var s = Draw.Stroke(Palette.Alpha(Palette.Gold, 0.3f), 1f);
        // Shrinking by half a pixel keeps the 1 pixel border inside the place, so neighbours keep
        // their full gap.
        c.DrawRoundRect(SKRect.Inflate(r, -0.5f, -0.5f), 2, 2, s);
        // The mark scales with the place: radii of about 5.8 and 2.2 at width 36, and 4.8 and 1.8
        // at width 30.
        using var mark = Draw.Star(r.MidX, r.MidY, r.Width * 0.16f, r.Width * 0.06f, 4);
        using var mp = Draw.Fill(Palette.Alpha(Palette.Gold, 0.18f));
        c.DrawPath(mark, mp);
    }

    private static void TitleStrip(SKCanvas c, int width)
    {
        var r = new SKRect(26, 4, width - 26, 29);
        // Ink at alpha 0 on both ends lets the strip fade out over its first and last 15 percent
        // instead of ending in a hard edge.
        using (var p = Draw.Linear(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0),
                   [Palette.Alpha(Palette.Ink, 0f), Palette.Alpha(Palette.Ink, 0.55f), Palette.Alpha(Palette.Ink, 0.55f), Palette.Alpha(Palette.Ink, 0f)],
                   [0f, 0.15f, 0.85f, 1f]))
            c.DrawRect(r, p);
        using var line = Draw.Stroke(Palette.Alpha(Palette.Gold, 0.7f), 1f);
        c.DrawLine(40, 30.5f, width - 40, 30.5f, line);
        // The ornaments reach from 8 to 20 and mirror on the right, staying clear of the strip,
        // which begins at 26.
        foreach (float x in new[] { 14f, width - 14f })
        {
            using var d = Draw.Star(x, 16, 6, 2.4f, 4);
            Draw.Shaded(c, d, Palette.Gold, Palette.Ink, 0.8f);
        }
    }

    private static void Divider(SKCanvas c, float y, int width)
    {
        using var line = Draw.Stroke(Palette.Alpha(Palette.Gold, 0.6f), 1f);
        // Adding half a pixel centres the 1 pixel stroke on a pixel row, so y 80 fills exactly row
        // 80 and does not blur over two.
        c.DrawLine(8, y + 0.5f, width - 8, y + 0.5f, line);
    }
}
