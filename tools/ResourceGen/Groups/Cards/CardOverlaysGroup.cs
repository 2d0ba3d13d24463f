/*
 * Paints the images that lie over a card face and hands them to the writer as PNG files. Generate
 * takes eight paths for one controller member and fills them by position, then writes the avatar
 * frame to a path of its own. The drawing methods return a new bitmap that Generate disposes once
 * it is written. In Wear the random values come from one generator in call order, so an added,
 * removed or moved draw changes what follows it. Later strokes cover earlier ones, which makes the
 * order of the drawing steps part of the picture.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The card overlays: five grades of wear, a worn-out card, the sleeve, the selection glow, and the avatar frame.</summary>
public sealed class CardOverlaysGroup : IAssetGroup
{
    /// <summary>
    /// Taken from CardFace so that an overlay has the same size as the face it covers.
    /// </summary>
    private const int W = CardFace.W, H = CardFace.H;

    public string Name => "cards-overlays";

    public void Generate(AssetWriter writer)
    {
        // 1: a new card (and an unsleeved one) shows nothing over its face.
        var paths = Listed.Count(nameof(Controller.hieuungbai), 8);
        using (var none = Draw.Bitmap(W, H)) writer.Png(paths[0], none);
        for (int grade = 1; grade <= 5; grade++)
        {
            using var bmp = Wear(grade);
            writer.Png(paths[grade], bmp);
        }
        using (var sleeve = Sleeve()) writer.Png(paths[6], sleeve);
        using (var sel = Selection()) writer.Png(paths[7], sel);
        using (var frame = AvatarFrame()) writer.Png(Listed.Path(nameof(Controller.btavatar)), frame);
    }

    /// <summary>Wear grade 1..4 adds scratches, creases and stains; grade 5 is a card worn out.</summary>
    private static SKBitmap Wear(int grade)
    {
        var bmp = Draw.Bitmap(W, H);
        using var c = new SKCanvas(bmp);
        // The grade is part of the seed, so the five grades get scratches and stains of their own
        // rather than one pattern drawn stronger.
        var rng = new Rng(77, grade);
        using var clip = new SKPathBuilder();
        clip.AddRoundRect(new SKRect(0, 0, W, H), 4, 4);
        // Scratches, stains and the crack may run past the card, so this clip cuts them at the
        // rounded outline. It has to be set before anything is drawn.
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // Yellowed, faded veil growing with wear.
        float veil = grade switch { 1 => 0.05f, 2 => 0.12f, 3 => 0.2f, 4 => 0.3f, _ => 0.55f };
        // Grade 5 swaps the yellow tint for a dark brown one, on top of the jump in veil from 0.3
        // to 0.55.
        var veilColor = grade == 5 ? new SKColor(0x30, 0x2A, 0x24) : new SKColor(0xC8, 0xB0, 0x70);
        // The two gradient colours carry half and full veil; grade 3 gives alphas of 0.1 and 0.2.
        using (var vp = Draw.Radial(new SKPoint(W / 2f, H / 2f), H * 0.7f, Palette.Alpha(veilColor, veil * 0.5f), Palette.Alpha(veilColor, veil)))
            c.DrawRect(0, 0, W, H, vp);
        // Scratches: thin light lines with a dark twin.
        int scratches = grade * 4;
        for (int i = 0; i < scratches; i++)
        {
            float x = rng.F(2, W - 2), y = rng.F(2, H - 2);
            // Half a turn is enough, since a line looks the same from both ends. The longest
            // scratch grows from 12 pixels at grade 1 to 28 at grade 5.
            float a = rng.F(0, MathF.PI), len = rng.F(4, 8 + grade * 4);
            var p0 = new SKPoint(x, y);
            var p1 = new SKPoint(x + MathF.Cos(a) * len, y + MathF.Sin(a) * len);
            using var light = Draw.Stroke(Palette.Alpha(SKColors.White, 0.35f + grade * 0.05f), 0.8f);
            using var dark = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.25f + grade * 0.04f), 0.6f);
            c.DrawLine(p0, p1, light);
            c.DrawLine(p0.X + 0.7f, p0.Y + 0.7f, p1.X + 0.7f, p1.Y + 0.7f, dark);
        }
        // Creased and rubbed corners.
        float corner = 3 + grade * 2.5f;
        using (var cp = Draw.Fill(Palette.Alpha(new SKColor(0xE8, 0xDC, 0xB8), 0.25f + grade * 0.08f)))
            foreach (var (x, y, sx, sy) in new[] { (0f, 0f, 1f, 1f), (W, 0f, -1f, 1f), (0f, H, 1f, -1f), (W, H, -1f, -1f) })
                if (rng.Chance(0.4f + grade * 0.15f))
                    c.DrawPath(Draw.Poly(x, y, x + sx * corner * rng.F(0.6f, 1.2f), y, x, y + sy * corner * rng.F(0.6f, 1.2f)), cp);
        if (grade >= 2)
        {
            using var fold = Draw.Stroke(Palette.Alpha(SKColors.White, 0.3f + grade * 0.05f), 1f);
            float y = rng.F(H * 0.3f, H * 0.7f);
            c.DrawLine(0, y, W, y + rng.F(-10, 10), fold);
            // The dark line draws its own end offset, so it starts one pixel under the light one
            // but need not run parallel to it.
            using var foldDark = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.25f), 0.8f);
            c.DrawLine(0, y + 1, W, y + 1 + rng.F(-10, 10), foldDark);
        }
        // Stains.
        for (int i = 0; i < grade - 1; i++)
        {
            // Grade 1 has no stain and grade 5 has four. The upper limit of the radii rises from
            // 10 at grade 2 to 16 at grade 5.
            using var stain = Draw.Lump(rng, rng.F(8, W - 8), rng.F(8, H - 8), rng.F(4, 6 + grade * 2), rng.F(4, 6 + grade * 2), 9, 0.3f);
            using var sp = Draw.Fill(Palette.Alpha(new SKColor(0x6A, 0x4A, 0x20), 0.12f + grade * 0.04f));
            c.DrawPath(stain, sp);
            using var ss = Draw.Stroke(Palette.Alpha(new SKColor(0x5A, 0x3A, 0x18), 0.25f), 0.8f);
            c.DrawPath(stain, ss);
        }
        if (grade == 5)
        {
            // Torn: a jagged crack across the card and ragged edges.
            using var crack = new SKPathBuilder();
            crack.MoveTo(0, H * 0.35f);
            float cx = 0, cy = H * 0.35f;
            // Steps of 4 to 9 pixels go on until the crack has reached the right edge; the clip
            // trims the overshoot. The vertical step of -6 to 8 makes it drift slightly downwards.
            while (cx < W)
            {
                cx += rng.F(4, 9);
                cy += rng.F(-6, 8);
                crack.LineTo(cx, cy);
            }
            using var ck = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.85f), 1.6f);
            c.DrawPath(crack, ck);
            using var ckl = Draw.Stroke(Palette.Alpha(SKColors.White, 0.5f), 0.7f);
            // The shift of 1.5 pixels is only for the light copy of the crack. Without the
            // restore, the ragged edges below would move down too.
            c.Save();
            c.Translate(0, 1.5f);
            c.DrawPath(crack, ckl);
            c.Restore();
            using var rag = Draw.Fill(Palette.Alpha(Palette.Ink, 0.7f));
            for (int i = 0; i < 10; i++)
            {
                float x = rng.F(0, W);
                c.DrawPath(Draw.Poly(x - 3, 0, x, rng.F(2, 5), x + 3, 0), rag);
                float x2 = rng.F(0, W);
                c.DrawPath(Draw.Poly(x2 - 3, H, x2, H - rng.F(2, 5), x2 + 3, H), rag);
            }
        }
        return bmp;
    }

    /// <summary>
    /// Nothing is clipped here, so the shapes must respect the rounded corners themselves: the
    /// streak starts 6 pixels along the top and 18 down the side, clear of the corner radius of 4.
    /// </summary>
    private static SKBitmap Sleeve()
    {
        var bmp = Draw.Bitmap(W, H);
        using var c = new SKCanvas(bmp);
        var rect = new SKRect(0, 0, W, H);
        using (var sheen = Draw.Linear(new SKPoint(0, 0), new SKPoint(W, H),
                   [Palette.Alpha(SKColors.White, 0.28f), Palette.Alpha(SKColors.White, 0.05f), Palette.Alpha(SKColors.White, 0.0f), Palette.Alpha(SKColors.White, 0.18f), Palette.Alpha(SKColors.White, 0.03f)],
                   [0f, 0.3f, 0.5f, 0.62f, 1f]))
            c.DrawRoundRect(rect, 4, 4, sheen);
        // A glossy streak across the top left.
        using (var streak = Draw.Fill(Palette.Alpha(SKColors.White, 0.22f)))
            c.DrawPath(Draw.Poly(6, 0, 22, 0, 0, 34, 0, 18), streak);
        using var edge = Draw.Stroke(Palette.Alpha(new SKColor(0xD8, 0xF0, 0xFF), 0.85f), 1.4f);
        // The inset of 0.7 is half the stroke width, which keeps the full edge line inside the
        // bitmap.
        c.DrawRoundRect(new SKRect(0.7f, 0.7f, W - 0.7f, H - 0.7f), 4, 4, edge);
        using var seal = Draw.Stroke(Palette.Alpha(new SKColor(0xA0, 0xD8, 0xFF), 0.5f), 1f);
        c.DrawLine(3, H - 3.5f, W - 3, H - 3.5f, seal);
        return bmp;
    }

    private static SKBitmap Selection()
    {
        var bmp = Draw.Bitmap(W, H);
        using var c = new SKCanvas(bmp);
        // Five rings step inwards by 1.5 pixels, from inset 1 to 7, while alpha falls from 0.55 to
        // 0.15, so the glow fades towards the middle.
        for (int i = 0; i < 5; i++)
        {
            using var glow = Draw.Stroke(Palette.Alpha(new SKColor(0xFF, 0xE0, 0x70), 0.55f - i * 0.1f), 1.2f);
            c.DrawRoundRect(new SKRect(1 + i * 1.5f, 1 + i * 1.5f, W - 1 - i * 1.5f, H - 1 - i * 1.5f), 4, 4, glow);
        }
        using var rim = Draw.Stroke(new SKColor(0xFF, 0xF0, 0xA0), 2f);
        // A 2 pixel stroke at inset 1 covers the outermost 2 pixels, painting over the first glow
        // ring.
        c.DrawRoundRect(new SKRect(1, 1, W - 1, H - 1), 4, 4, rim);
        using var tint = Draw.Fill(Palette.Alpha(new SKColor(0xFF, 0xE8, 0x90), 0.1f));
        c.DrawRoundRect(new SKRect(0, 0, W, H), 4, 4, tint);
        foreach (var (x, y) in new[] { (4f, 4f), (W - 4f, 4f), (4f, H - 4f), (W - 4f, H - 4f) })
        {
            using var s = Draw.Star(x, y, 4, 1.4f, 4);
            using var sp = Draw.Fill(SKColors.White);
            c.DrawPath(s, sp);
        }
        return bmp;
    }

    /// <summary>The gold plate laid over the lower part of the profile's avatar card.</summary>
    private static SKBitmap AvatarFrame()
    {
        const int fw = 52, fh = 24;
        var bmp = Draw.Bitmap(fw, fh);
        using var c = new SKCanvas(bmp);
        using var plate = new SKPathBuilder();
        // The outline keeps half a pixel from the left, right and bottom edges so that the 1 pixel
        // ink stroke is not cut off. The top stays at 2 because the gem rises above it.
        plate.MoveTo(0.5f, 8);
        plate.LineTo(8, 2);
        plate.LineTo(fw - 8, 2);
        plate.LineTo(fw - 0.5f, 8);
        plate.LineTo(fw - 0.5f, fh - 4);
        plate.LineTo(fw - 4, fh - 0.5f);
        plate.LineTo(4, fh - 0.5f);
        plate.LineTo(0.5f, fh - 4);
        plate.Close();
        using (var p = Draw.Linear(new SKPoint(0, 2), new SKPoint(0, fh), [Palette.GoldLight, Palette.Gold, Palette.GoldDark], [0f, 0.5f, 1f]))
            c.DrawPath(plate, p);
        using (var s = Draw.Stroke(Palette.Ink, 1f)) c.DrawPath(plate, s);
        var inner = new SKRect(5, 7, fw - 5, fh - 4);
        using (var ip = Draw.Linear(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom), Palette.Blue, Palette.Night))
            c.DrawRoundRect(inner, 2, 2, ip);
        using (var iss = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.8f), 1f)) c.DrawRoundRect(inner, 2, 2, iss);
        using var gem = Draw.Star(fw / 2f, 4.5f, 4, 1.6f, 4);
        Draw.Shaded(c, gem, new SKColor(0x6A, 0xB8, 0xFF), Palette.Ink, 0.8f);
        for (int i = 0; i < 3; i++)
        {
            // The three stars stand at x 16, 26 and 36, halfway down the blue field at y 13.5.
            using var st = Draw.Star(fw / 2f - 10 + i * 10, inner.MidY, 3, 1.3f);
            using var sp = Draw.Fill(Palette.Alpha(Palette.GoldLight, 0.9f));
            c.DrawPath(st, sp);
        }
        return bmp;
    }
}
