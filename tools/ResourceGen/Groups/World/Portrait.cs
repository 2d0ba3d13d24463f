/*
 * Paints a small bust in layers on one canvas, from back to front. The figure is drawn between
 * Save and Restore under a rounded clip two pixels inside the edge, so wide shoulders cannot spill
 * over the border. The badge and the gold frame follow after Restore, on top of the figure and
 * free of that clip. The caller owns the returned bitmap.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>A 46 × 60 duel portrait: head and shoulders of a character, with a dark badge at the lower right for the level number.</summary>
internal static class Portrait
{
    public const int W = 46, H = 60;

    public static SKBitmap Paint(Look look, int index)
    {
        var bmp = Draw.Bitmap(W, H);
        using var c = new SKCanvas(bmp);
        var rect = new SKRect(0, 0, W, H);
        // Without a cape the background takes the top's colour, darkened by 0.3.
        var tone = look.Cape ?? Palette.Darken(look.Top, 0.3f);
        using (var bg = Draw.Radial(new SKPoint(W / 2f, 20), 40, Palette.Lighten(Palette.Mix(tone, Palette.Blue, 0.5f), 0.2f), Palette.Night))
            c.DrawRoundRect(rect, 4, 4, bg);
        c.Save();
        using var clip = new SKPathBuilder();
        clip.AddRoundRect(SKRect.Inflate(rect, -2, -2), 3, 3);
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // Shoulders and chest.
        using (var body = new SKPathBuilder())
        {
            // Half the shoulder width: at Width 1 the body spans x 6 to 40 around the centre 23.
            // Its lower edge lies at H + 2, off the bitmap, so no outline shows there.
            float w = 17 * look.Width;
            body.MoveTo(W / 2f - w, H + 2);
            body.LineTo(W / 2f - w, 48);
            body.QuadTo(W / 2f - w, 38, W / 2f - 6, 37);
            body.LineTo(W / 2f + 6, 37);
            body.QuadTo(W / 2f + w, 38, W / 2f + w, 48);
            body.LineTo(W / 2f + w, H + 2);
            body.Close();
            // Painted before the body and 3 px wider on each side, so mainly its rim stays
            // visible.
            if (look.Cape is { } cape)
            {
                using var capePath = new SKPathBuilder();
                capePath.AddRoundRect(new SKRect(W / 2f - w - 3, 39, W / 2f + w + 3, H + 6), 6, 6);
                Draw.Shaded(c, capePath, cape, Palette.Ink, 1f);
            }
            Draw.Shaded(c, body, look.Top, Palette.Ink, 1f);
            using var collar = Draw.Stroke(look.Trim, 2f);
            c.DrawLine(W / 2f - 6, 38, W / 2f, 45, collar);
            c.DrawLine(W / 2f + 6, 38, W / 2f, 45, collar);
            if (look.Outfit == 2)
            {
                using var plate = Draw.Stroke(Palette.Alpha(Palette.Lighten(look.Top, 0.5f), 0.8f), 1f);
                c.DrawLine(W / 2f - w + 3, 50, W / 2f + w - 3, 50, plate);
            }
        }
        var neck = new SKRect(W / 2f - 4, 30, W / 2f + 4, 39);
        using (var np = Draw.Fill(Palette.Darken(look.Skin, 0.15f))) c.DrawRect(neck, np);
        var fig = new Figure(c, look, W / 2f, 60, 0);
        // Headwear 2 and 6 lower the head's centre from y 23 to 26, leaving more room above it.
        fig.Head(new SKPoint(W / 2f, 23 + (look.Headwear is 2 or 6 ? 3 : 0)), 11.5f);
        c.Restore();
        // Level badge under the number drawn by the duel page at (26, 40) 20 × 20.
        Draw.Glow(c, 36, 50, 12, Palette.Alpha(Palette.Ink, 0.6f));
        using (var badge = Draw.Fill(Palette.Alpha(Palette.Ink, 0.8f))) c.DrawCircle(36, 50, 8.5f, badge);
        using (var br = Draw.Stroke(Palette.Gold, 1.2f)) c.DrawCircle(36, 50, 8.5f, br);
        Draw.GoldFrame(c, rect, 2, 4);
        return bmp;
    }
}
