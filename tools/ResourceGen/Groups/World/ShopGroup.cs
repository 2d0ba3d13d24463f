/*
 * Paints the shop pictures and hands them to the writer under the paths that Listed returns for
 * the controller's field names. Generate is the entry point and disposes each bitmap once it is
 * written. Counter draws the full scene with the merchant, while Eyes and Mouth draw small
 * overlays for the same spots on his face. Both routes go through EyesOn and MouthOn in scene
 * coordinates, so a change to a feature reaches scene and frames together. The corners of the two
 * frame boxes are repeated as literals in Merchant, Eyes and Mouth and have to be changed
 * together.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;
using Controller = global::Tavrel.Game.Tavrel;
using Tavrel.ResourceGen.Common;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The shops: the merchant behind the counter, his blinking eyes and moving mouth, the speech frame, the sign and the three card cases.</summary>
public sealed class ShopGroup : IAssetGroup
{
    // The merchant's face: eye frames stand at (92, 174), mouth frames at (107, 203).
    internal const float FaceX = 115, FaceY = 190;
    /// <summary>
    /// The head, the patch behind each frame and the eyelids all start from this colour. If the
    /// head and the patch differed, the frame boxes would show up on the face.
    /// </summary>
    internal static readonly SKColor Skin = new(0xE2, 0xAE, 0x82);
    /// <summary>
    /// Half of each width added to its box's left edge gives FaceX: 92 + 23 and 107 + 8 are both
    /// 115. Keep that relation when resizing, because Patch centres on the box while the eyes are
    /// placed around FaceX.
    /// </summary>
    private const int EyeW = 46, EyeH = 16, MouthW = 16, MouthH = 12;

    public string Name => "shop";

    /// <summary>
    /// Using nameof turns a removed or renamed controller field into a compile error here, rather
    /// than a lookup under a stale name.
    /// </summary>
    public void Generate(AssetWriter writer)
    {
        using (var b = Counter()) writer.Png(Listed.Path(nameof(Controller.quaybanhang)), b);
        using (var b = Speech()) writer.Png(Listed.Path(nameof(Controller.khunghoithoai)), b);
        var sign = Listed.Count(nameof(Controller.chuquayhang), 2);
        using (var b = Sign("MERCHANT")) writer.Png(sign[0], b);
        using (var b = Sign("QUẦY HÀNG")) writer.Png(sign[1], b);
        // Frames 1 and 3 share a lid position, so the four in order close the eyes and open them
        // again, and a repeat starts from fully open.
        float[] lids = [0f, 0.55f, 1f, 0.55f];
        var eyes = Listed.Count(nameof(Controller.bochopmat), lids.Length);
        for (int i = 0; i < lids.Length; i++)
        {
            using var e = Eyes(lids[i]);
            writer.Png(eyes[i], e);
        }
        // The number of frames follows the list, and the index goes straight in as the mouth
        // shape. Any index from 3 up gets the same last shape. No frame shows the closed mouth,
        // since that needs a negative shape; only the counter picture has it.
        var mouths = Listed.Paths(nameof(Controller.bonhepmieng));
        for (int i = 0; i < mouths.Count; i++)
        {
            using var m = Mouth(i);
            writer.Png(mouths[i], m);
        }
        // Each case normal, then pressed.
        var cases = Listed.Count(nameof(Controller.bohangvali), 6);
        for (int i = 0; i < 3; i++)
        {
            // Case i fills slots 2i and 2i + 1, so the suitcase (i = 1) goes to slots 2 and 3.
            using (var b = Case(i, false)) writer.Png(cases[2 * i], b);
            using (var b = Case(i, true)) writer.Png(cases[2 * i + 1], b);
        }
    }

    /// <summary>425 × 480: the shop wall with shelves, the merchant and the counter whose top holds the offered cards at y 277.</summary>
    private static SKBitmap Counter()
    {
        var bmp = Draw.Bitmap(425, 480);
        using var c = new SKCanvas(bmp);
        // The wares and the wood grain draw from this one generator in turn, so adding or removing
        // a draw changes everything painted from it afterwards, down to the counter top.
        var rng = new Rng(40, 1);
        // Wall panelling.
        using (var wall = Draw.Linear(new SKPoint(0, 0), new SKPoint(0, 300), new SKColor(0x2A, 0x24, 0x3A), new SKColor(0x1A, 0x18, 0x2A)))
            c.DrawRect(0, 0, 425, 300, wall);
        // The half-pixel offset below centres each 1 px line on a pixel column, which keeps it
        // from blurring over two.
        using (var plank = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.5f), 1f))
            for (int x = 0; x < 425; x += 34) c.DrawLine(x + 0.5f, 0, x + 0.5f, 300, plank);
        Draw.Glow(c, 212, 120, 200, Palette.Alpha(new SKColor(0xFF, 0xC0, 0x60), 0.16f));
        // Shelves with wares.
        foreach (float y in new[] { 92f, 158f, 228f })
        {
            Draw.ShadedRoundRect(c, new SKRect(4, y, 421, y + 7), 2, new SKColor(0x7A, 0x4A, 0x22), Palette.Ink);
            float x = 10;
            // Each ware reports the width it used and a gap is added, which moves x on and ends
            // the loop. Only the start is limited: a box 22 wide begun at 409 reaches 431, and the
            // bitmap's edge at 425 crops it.
            while (x < 410)
            {
                int kind = rng.I(0, 4);
                float w = Ware(c, rng, kind, x, y);
                x += w + rng.F(3, 10);
            }
        }
        // Two lanterns.
        foreach (float x in new[] { 36f, 390f })
        {
            Draw.Glow(c, x, 40, 30, Palette.Alpha(new SKColor(0xFF, 0xC8, 0x60), 0.5f));
            using (var chain = Draw.Stroke(Palette.GoldDark, 1f)) c.DrawLine(x, 0, x, 28, chain);
            Draw.ShadedRoundRect(c, new SKRect(x - 7, 28, x + 7, 50), 3, new SKColor(0xFF, 0xD8, 0x80), Palette.GoldDark);
            using var cap = Draw.Poly(x - 9, 30, x + 9, 30, x, 22);
            Draw.Shaded(c, cap, Palette.GoldDark, Palette.Ink, 1f);
        }
        // The merchant has to come after the shelves, which he hides, and before the counter,
        // which covers his body from y 258 down.
        Merchant(c);
        // The counter: top surface and carved front.
        using (var top = Draw.Linear(new SKPoint(0, 258), new SKPoint(0, 292), new SKColor(0xA8, 0x6A, 0x34), new SKColor(0x6A, 0x3E, 0x1C)))
            c.DrawRect(0, 258, 425, 34, top);
        using (var edge = Draw.Stroke(Palette.GoldLight, 1.5f)) c.DrawLine(0, 258.5f, 425, 258.5f, edge);
        using (var grain = Draw.Stroke(Palette.Alpha(new SKColor(0x4A, 0x2A, 0x10), 0.4f), 1f))
            for (int i = 0; i < 12; i++)
            {
                // The grain starts within y 262 to 290 and drifts by at most 2, so it stays on the
                // top surface, which runs from 258 to 292.
                float y = rng.F(262, 290);
                c.DrawLine(rng.F(0, 200), y, rng.F(220, 425), y + rng.F(-2, 2), grain);
            }
        using (var front = Draw.Linear(new SKPoint(0, 292), new SKPoint(0, 480), new SKColor(0x5A, 0x32, 0x16), new SKColor(0x2A, 0x16, 0x0A)))
            c.DrawRect(0, 292, 425, 188, front);
        using (var lip = Draw.Fill(new SKColor(0x3A, 0x20, 0x0E))) c.DrawRect(0, 292, 425, 5, lip);
        for (int i = 0; i < 4; i++)
        {
            // Panels are 86 wide and repeat every 103, leaving gaps of 17. The last one spans x
            // 323 to 409, which leaves 16 at the right against 14 at the left.
            var panel = new SKRect(14 + i * 103, 312, 100 + i * 103, 462);
            Draw.ShadedRoundRect(c, panel, 4, new SKColor(0x4A, 0x2A, 0x12), Palette.Ink);
            using var inlay = Draw.Stroke(Palette.Alpha(Palette.Gold, 0.7f), 1.2f);
            c.DrawRoundRect(SKRect.Inflate(panel, -6, -6), 3, 3, inlay);
            using var star = Draw.Star(panel.MidX, panel.MidY, 12, 5, 4);
            Draw.Shaded(c, star, Palette.Gold, Palette.Ink, 1f);
        }
        return bmp;
    }

    /// <summary>
    /// Draws one ware standing on the shelf line, growing upwards from it and rightwards from x,
    /// and returns the width it took so that Counter can place the next one. The width must be
    /// positive or the shelf loop would stall. Any kind other than 0, 1 or 2 becomes scrolls.
    /// </summary>
    private static float Ware(SKCanvas c, Rng rng, int kind, float x, float shelf)
    {
        switch (kind)
        {
            case 0: // potion
                {
                    var col = rng.Pick(new[] { new SKColor(0xD0, 0x30, 0x40), new SKColor(0x40, 0x80, 0xE0), new SKColor(0x50, 0xC0, 0x60), new SKColor(0xB0, 0x60, 0xE0) });
                    float r = rng.F(6, 9);
                    Draw.Glow(c, x + r, shelf - r, r * 1.6f, Palette.Alpha(col, 0.3f));
                    Draw.ShadedOval(c, new SKRect(x, shelf - 2 * r, x + 2 * r, shelf), col, Palette.Ink);
                    Draw.ShadedRoundRect(c, new SKRect(x + r - 2.5f, shelf - 2 * r - 7, x + r + 2.5f, shelf - 2 * r + 1), 1, new SKColor(0xC8, 0xD8, 0xE8), Palette.Ink);
                    return 2 * r;
                }
            case 1: // books
                {
                    int n = rng.I(2, 5);
                    for (int i = 0; i < n; i++)
                    {
                        float h = rng.F(20, 30);
                        var col = Palette.Hue(new SKColor(0x8A, 0x2A, 0x2A), rng.F(0, 300));
                        // Books are 6 wide on a pitch of 7, so three of them take 21, the n * 7
                        // returned below.
                        Draw.ShadedRoundRect(c, new SKRect(x + i * 7, shelf - h, x + i * 7 + 6, shelf), 1, col, Palette.Ink);
                        using var band = Draw.Stroke(Palette.Gold, 1f);
                        c.DrawLine(x + i * 7 + 1, shelf - h + 4, x + i * 7 + 5, shelf - h + 4, band);
                    }
                    return n * 7;
                }
            case 2: // card box
                {
                    float w = rng.F(22, 30), h = rng.F(14, 20);
                    var col = Palette.Category(rng.Pick(new[] { "QV", "DB", "KH", "PT", "CB" }));
                    Draw.ShadedRoundRect(c, new SKRect(x, shelf - h, x + w, shelf), 2, col, Palette.Ink);
                    using var star = Draw.Star(x + w / 2, shelf - h / 2, 4, 1.6f, 4);
                    using var sp = Draw.Fill(Palette.GoldLight);
                    c.DrawPath(star, sp);
                    return w;
                }
            default: // scrolls
                {
                    // The scrolls overlap: each is 14 wide and starts 5 further right, so the
                    // third ends at 10 + 14 = 24, the width returned. The middle one is raised by
                    // 6 to look stacked.
                    for (int i = 0; i < 3; i++)
                        Draw.ShadedOval(c, new SKRect(x + i * 5, shelf - 10 - (i % 2) * 6, x + i * 5 + 14, shelf - (i % 2) * 6), Palette.Parchment, Palette.Ink);
                    return 24;
                }
        }
    }

    /// <summary>
    /// Paints the merchant from back to front straight onto the scene, each part covering the edges
    /// of the one before. The body uses fixed coordinates that mirror around x 115, whereas the
    /// head is built from FaceX and FaceY, so moving the face constants leaves the body where it
    /// is.
    /// </summary>
    private static void Merchant(SKCanvas c)
    {
        var vest = new SKColor(0x7A, 0x22, 0x3A);
        var shirt = new SKColor(0xE8, 0xD8, 0xB0);
        // Body behind the counter.
        using (var body = new SKPathBuilder())
        {
            body.MoveTo(40, 262);
            body.QuadTo(42, 226, 80, 218);
            body.LineTo(150, 218);
            body.QuadTo(188, 226, 190, 262);
            body.Close();
            Draw.Shaded(c, body, shirt, Palette.Ink, 1.5f);
        }
        // The two vest halves mirror each other around x 115 and leave the shirt showing between
        // them, from 62 px wide at the neck to 22 px at the bottom.
        using (var left = Draw.Poly(44, 262, 50, 230, 84, 219, 104, 262))
            Draw.Shaded(c, left, vest, Palette.Ink, 1.5f);
        using (var right = Draw.Poly(126, 262, 146, 219, 180, 230, 186, 262))
            Draw.Shaded(c, right, vest, Palette.Ink, 1.5f);
        using (var buttons = Draw.Fill(Palette.Gold))
            for (int i = 0; i < 3; i++)
            {
                c.DrawCircle(100, 232 + i * 10, 2, buttons);
                c.DrawCircle(130, 232 + i * 10, 2, buttons);
            }
        // Hands resting on the counter.
        Draw.ShadedOval(c, new SKRect(56, 250, 82, 266), Skin, Palette.Ink);
        Draw.ShadedOval(c, new SKRect(148, 250, 174, 266), Skin, Palette.Ink);
        // Head: flat skin around the eyes and mouth so that their frames blend in.
        using (var head = new SKPathBuilder())
        {
            head.AddOval(new SKRect(FaceX - 31, FaceY - 40, FaceX + 31, FaceY + 32));
            // The skin stays flat up to 0.6 of the radius, 26.4 px from (115, 186), and darkens
            // beyond that. The far corners of the eye box are about 25.9 px away, just inside. A
            // smaller radius or stop would put shading behind the eye frames, which are plain
            // skin.
            using var hp = Draw.Radial(new SKPoint(FaceX, FaceY - 4), 44, [Skin, Skin, Palette.Darken(Skin, 0.3f)], [0f, 0.6f, 1f]);
            c.DrawPath(head, hp);
            using var hs = Draw.Stroke(Palette.Ink, 1.5f);
            c.DrawPath(head, hs);
        }
        Draw.ShadedOval(c, new SKRect(FaceX - 37, FaceY - 14, FaceX - 27, FaceY + 4), Skin, Palette.Ink);
        Draw.ShadedOval(c, new SKRect(FaceX + 27, FaceY - 14, FaceX + 37, FaceY + 4), Skin, Palette.Ink);
        // Turban with a jewel.
        using (var turban = new SKPathBuilder())
        {
            // The lower edge curves up to about y 163 in the middle, so the turban covers the top
            // of the head but stays clear of the brows at y 174 to 176.
            turban.MoveTo(FaceX - 34, FaceY - 22);
            turban.QuadTo(FaceX - 40, FaceY - 66, FaceX, FaceY - 70);
            turban.QuadTo(FaceX + 40, FaceY - 66, FaceX + 34, FaceY - 22);
            turban.QuadTo(FaceX, FaceY - 32, FaceX - 34, FaceY - 22);
            turban.Close();
            Draw.Shaded(c, turban, new SKColor(0x2E, 0x5A, 0xB8), Palette.Ink, 1.5f);
            using var folds = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.45f), 1f);
            // Angles run clockwise from the right, so 200 with a sweep of 140 traces just the
            // upper arch of each oval, up to 340.
            for (int i = 0; i < 3; i++) c.DrawArc(new SKRect(FaceX - 32, FaceY - 60 + i * 10, FaceX + 32, FaceY - 20 + i * 8), 200, 140, false, folds);
        }
        Draw.Glow(c, FaceX, FaceY - 38, 10, Palette.Alpha(new SKColor(0xFF, 0x50, 0x60), 0.6f));
        using (var jewel = Draw.Poly(FaceX, FaceY - 46, FaceX + 6, FaceY - 38, FaceX, FaceY - 30, FaceX - 6, FaceY - 38))
            Draw.Shaded(c, jewel, new SKColor(0xE0, 0x30, 0x40), Palette.Ink, 1f);
        // Brows, nose, moustache; the open eyes and the closed mouth are painted like their first frames.
        EyesOn(c, 92, 174, 0f);
        using (var nose = new SKPathBuilder())
        {
            nose.MoveTo(FaceX - 2, FaceY - 2);
            nose.QuadTo(FaceX - 7, FaceY + 8, FaceX, FaceY + 9);
            nose.QuadTo(FaceX + 6, FaceY + 9, FaceX + 3, FaceY + 4);
            Draw.Shaded(c, nose, Palette.Darken(Skin, 0.08f), Palette.Darken(Skin, 0.55f), 1f);
        }
        // The negative shape selects the closed mouth. The moustache comes after the mouth here,
        // as it does in the frames, so that it overlaps the lip the same way in both.
        MouthOn(c, 107, 203, -1);
        Moustache(c);
    }

    /// <summary>The moustache lies partly inside the mouth frames, so they paint it too and it never vanishes while he talks.</summary>
    private static void Moustache(SKCanvas c)
    {
        using (var moustache = new SKPathBuilder())
        {
            moustache.MoveTo(FaceX, FaceY + 10);
            moustache.CubicTo(FaceX - 8, FaceY + 8, FaceX - 18, FaceY + 10, FaceX - 22, FaceY + 18);
            moustache.CubicTo(FaceX - 14, FaceY + 14, FaceX - 8, FaceY + 14, FaceX, FaceY + 13);
            moustache.CubicTo(FaceX + 8, FaceY + 14, FaceX + 14, FaceY + 14, FaceX + 22, FaceY + 18);
            moustache.CubicTo(FaceX + 18, FaceY + 10, FaceX + 8, FaceY + 8, FaceX, FaceY + 10);
            Draw.Shaded(c, moustache, new SKColor(0x4A, 0x2E, 0x1A), Palette.Ink, 1f);
        }
    }

    /// <summary>
    /// The brows run along the top edge of the eye box, y 174 to 176, where the patch of a frame
    /// would cover them. EyesOn therefore repaints them with the eyes.
    /// </summary>
    private static void Brows(SKCanvas c)
    {
        using var brow = Draw.Stroke(new SKColor(0x3A, 0x22, 0x14), 2.2f);
        c.DrawLine(FaceX - 17, FaceY - 14, FaceX - 5, FaceY - 16, brow);
        c.DrawLine(FaceX + 5, FaceY - 16, FaceX + 17, FaceY - 14, brow);
    }

    /// <summary>Eyes in their frame box at (x, y), the lids closed by the given part (0 open, 1 shut).</summary>
    private static void EyesOn(SKCanvas c, float x, float y, float lid)
    {
        Brows(c);
        // The eyes sit 10 px to either side of FaceX and 8 px below the top of the box: for y 174
        // the centres are (105, 182) and (125, 182).
        foreach (float ex in new[] { FaceX - 10, FaceX + 10 })
        {
            float ey = y + 8;
            var rect = new SKRect(ex - 5.5f, ey - 4, ex + 5.5f, ey + 4);
            // A fully shut eye is hidden by its lid, so the eyeball is skipped; a half-shut one
            // needs it, because its lower part still shows.
            if (lid < 1f)
            {
                using var white = Draw.Fill(new SKColor(0xF8, 0xF4, 0xEC));
                c.DrawOval(rect, white);
                using var iris = Draw.Fill(new SKColor(0x4A, 0x2A, 0x14));
                c.DrawCircle(ex + 0.5f, ey + 0.3f, 2.8f, iris);
                using var shine = Draw.Fill(SKColors.White);
                c.DrawCircle(ex + 1.4f, ey - 0.8f, 0.9f, shine);
                using var outline = Draw.Stroke(Palette.Ink, 1f);
                c.DrawOval(rect, outline);
            }
            if (lid > 0f)
            {
                using var lidPaint = Draw.Fill(Palette.Darken(Skin, 0.12f));
                // The lid comes down from the top by its share of the eye's height. For lid 0.55
                // the eye spans y 178 to 186, so the lid ends at 178 + 4.4 + 0.8 = 183.2. The
                // extra 0.8 on each side covers the eye's outline as well.
                var lidRect = new SKRect(rect.Left - 0.8f, rect.Top - 0.8f, rect.Right + 0.8f, rect.Top + rect.Height * lid + 0.8f);
                c.Save();
                using var clip = new SKPathBuilder();
                // The clip rounds the rectangular lid to the shape of the eye, enlarged by the
                // same 0.8. It is lifted before the lash is drawn, so that the lash keeps its full
                // straight width.
                clip.AddOval(SKRect.Inflate(rect, 0.8f, 0.8f));
                c.ClipPath(clip, SKClipOperation.Intersect, true);
                c.DrawRect(lidRect, lidPaint);
                c.Restore();
                using var lash = Draw.Stroke(Palette.Ink, 1.3f);
                float ly = rect.Top + rect.Height * lid;
                // The lash follows the lid's edge but goes no lower than 1 px under the middle of
                // the eye. At lid 0.55 it lies at y 182.4; at lid 1 the edge is at 186 and the
                // lash stops at 183, so a shut eye reads as a line across its middle.
                c.DrawLine(rect.Left, Math.Min(ly, rect.MidY + 1), rect.Right, Math.Min(ly, rect.MidY + 1), lash);
            }
        }
    }

    /// <summary>The mouth in its frame box at (x, y): shape -1 closed, 0..3 the talking shapes.</summary>
    private static void MouthOn(SKCanvas c, float x, float y, int shape)
    {
        // The centre of the box: for (107, 203) it is (115, 209). The shapes are placed one pixel
        // below that.
        float mx = x + MouthW / 2f, my = y + MouthH / 2f;
        if (shape < 0)
        {
            using var line = Draw.Stroke(Palette.Darken(Skin, 0.6f), 1.5f);
            c.DrawLine(mx - 5, my + 1, mx + 5, my + 1, line);
            return;
        }
        (float w, float h) = shape switch { 0 => (4f, 2.5f), 1 => (6f, 4.5f), 2 => (5f, 3.5f), _ => (3f, 4f) };
        // The sizes above are half-widths and half-heights. Shape 1, the tallest, spans y 205.5 to
        // 214.5 in a box from 203 to 215, so a taller shape would be cut off in its frame.
        var rect = new SKRect(mx - w, my + 1 - h, mx + w, my + 1 + h);
        using var inside = Draw.Fill(new SKColor(0x5A, 0x18, 0x18));
        c.DrawOval(rect, inside);
        using var tongue = Draw.Fill(new SKColor(0xD8, 0x60, 0x60));
        // The tongue starts at the middle line of the mouth and takes 60% of its width, which
        // keeps it in the lower half. The lip outline is drawn last to cover its edge.
        c.DrawOval(new SKRect(mx - w * 0.6f, my + 1, mx + w * 0.6f, my + 1 + h), tongue);
        using var lip = Draw.Stroke(Palette.Darken(Skin, 0.55f), 1.2f);
        c.DrawOval(rect, lip);
    }

    /// <summary>A skin-coloured patch with feathered edges, so a frame hides what lies under it.</summary>
    private static void Patch(SKCanvas c, int w, int h)
    {
        // The last stop keeps the skin's own red, green and blue at zero alpha, so the edge fades
        // without shifting in hue. The sides of the box lie at 0.5 / 0.62 = 0.81 of the radius,
        // where the patch is still about 77% opaque; the corners lie beyond the radius and are
        // clear.
        using var p = Draw.Radial(new SKPoint(w / 2f, h / 2f), Math.Max(w, h) * 0.62f,
            [Skin, Skin, Skin.WithAlpha(0)], [0f, 0.75f, 1f]);
        c.Save();
        // Squashes the circular gradient into an ellipse with the box's proportions. The pivot is
        // the gradient's centre, so it stays put. The rectangle below is oversized because its
        // height shrinks too: for the eyes, 138 becomes 48, which still covers the 16 px box.
        c.Scale(1, (float)h / w, w / 2f, h / 2f);
        c.DrawRect(-w, -w, 3 * w, 3 * w, p);
        c.Restore();
    }

    /// <summary>
    /// Draws one eye frame. The patch is painted in the bitmap's own coordinates, so it has to come
    /// before the shift; after it, scene point (92, 174) falls on the bitmap's corner and EyesOn
    /// can work as it does in the full scene.
    /// </summary>
    private static SKBitmap Eyes(float lid)
    {
        var bmp = Draw.Bitmap(EyeW, EyeH);
        using var c = new SKCanvas(bmp);
        Patch(c, EyeW, EyeH);
        c.Translate(-92, -174);
        EyesOn(c, 92, 174, lid);
        return bmp;
    }

    /// <summary>
    /// Works as Eyes does, with the mouth box's corner (107, 203) as the shift. Only the middle of
    /// the moustache falls inside the 16 px width; its tips reach x 93 and 137 and come from the
    /// scene below.
    /// </summary>
    private static SKBitmap Mouth(int shape)
    {
        var bmp = Draw.Bitmap(MouthW, MouthH);
        using var c = new SKCanvas(bmp);
        Patch(c, MouthW, MouthH);
        c.Translate(-107, -203);
        MouthOn(c, 107, 203, shape);
        Moustache(c);
        return bmp;
    }

    /// <summary>213 × 142: a parchment speech bubble whose tail points left to the merchant's mouth; the text sits at (26, 28) 161 × 86.</summary>
    private static SKBitmap Speech()
    {
        var bmp = Draw.Bitmap(213, 142);
        using var c = new SKCanvas(bmp);
        using var path = new SKPathBuilder();
        // The body stops 2 px short of the right edge because the shadow is shifted by 2: it ends
        // at x 213, exactly the bitmap's width.
        path.AddRoundRect(new SKRect(12, 6, 211, 136), 16, 16);
        using var tail = Draw.Poly(16, 86, 0, 124, 34, 104);
        // Two corners of the tail lie inside the body and only the tip at (0, 124) sticks out.
        // Joining the shapes removes the inner edges, so the outlines drawn below run around the
        // whole bubble without crossing the tail.
        using var shape = path.Op(tail, SKPathOp.Union);
        using (var shadow = Draw.Fill(Palette.Alpha(Palette.Ink, 0.35f)))
        {
            c.Save();
            c.Translate(2, 3);
            c.DrawPath(shape, shadow);
            c.Restore();
        }
        using (var p = Draw.Linear(new SKPoint(0, 6), new SKPoint(0, 136), Palette.Blue, Palette.Night))
            c.DrawPath(shape, p);
        // Both strokes follow the same path, so the thinner ink line splits the gold into two
        // narrow rims. Swapping them would bury the ink.
        using (var gold = Draw.Stroke(Palette.Gold, 2.5f)) c.DrawPath(shape, gold);
        using (var ink = Draw.Stroke(Palette.Ink, 1f)) c.DrawPath(shape, ink);
        using (var inner = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.35f), 1f))
            c.DrawRoundRect(new SKRect(18, 12, 205, 130), 12, 12, inner);
        return bmp;
    }

    /// <summary>224 × 46: a hanging wooden sign with gold letters.</summary>
    private static SKBitmap Sign(string text)
    {
        var bmp = Draw.Bitmap(224, 46);
        using var c = new SKCanvas(bmp);
        var board = new SKRect(2, 4, 222, 44);
        using (var p = Draw.Linear(new SKPoint(0, board.Top), new SKPoint(0, board.Bottom), new SKColor(0x8A, 0x56, 0x2A), new SKColor(0x4A, 0x2A, 0x12)))
            c.DrawRoundRect(board, 6, 6, p);
        Draw.GoldFrame(c, board, 3, 6);
        // The nails mirror each other around x 112, the middle of the sign, where the text is
        // placed as well.
        foreach (float x in new[] { 14f, 210f })
        {
            using var nail = Draw.Fill(Palette.GoldLight);
            c.DrawCircle(x, 24, 2.2f, nail);
        }
        UiText.Line(c, text, 112, 24, UiFonts.SerifBold, 22, 180, Palette.Cream, Palette.Gold, Palette.Ink, 3f);
        return bmp;
    }

    /// <summary>The three card cases for sale: a small box, a suitcase and a great chest; pressed ones are darker and a pixel lower.</summary>
    private static SKBitmap Case(int kind, bool pressed)
    {
        (int w, int h) = kind switch { 0 => (62, 50), 1 => (86, 70), _ => (104, 86) };
        var bmp = Draw.Bitmap(w, h);
        using var c = new SKCanvas(bmp);
        // Shifts everything drawn afterwards one pixel right and down, so later coordinates need
        // no pressed variant. The margins kept at the right and bottom leave room for it.
        if (pressed) c.Translate(1, 1);
        // Each base colour below is darkened by this amount, so both states share the same drawing
        // code; 0 is the normal look.
        float dark = pressed ? 0.25f : 0f;
        var wood = Palette.Darken(kind switch { 0 => new SKColor(0x3A, 0x6A, 0xC8), 1 => new SKColor(0x9A, 0x4A, 0x2A), _ => new SKColor(0x6A, 0x3A, 0x9A) }, dark);
        var metal = Palette.Darken(Palette.Gold, dark);
        using (var shadow = Draw.Fill(Palette.Alpha(Palette.Ink, 0.4f)))
            c.DrawOval(new SKRect(4, h - 8, w - 6, h - 1), shadow);
        if (kind == 1)
        {
            using var handle = Draw.Stroke(Palette.Darken(new SKColor(0x3A, 0x22, 0x10), dark), 4f);
            // The upper half of a circle whose ends meet the top of the case at y 12. It is drawn
            // before the body so that the body covers the ends.
            c.DrawArc(new SKRect(w / 2f - 12, 2, w / 2f + 12, 22), 180, 180, false, handle);
        }
        var bodyRect = kind switch
        {
            0 => new SKRect(4, 10, w - 6, h - 4),
            1 => new SKRect(3, 12, w - 5, h - 4),
            _ => new SKRect(3, 22, w - 5, h - 4),
        };
        Draw.ShadedRoundRect(c, bodyRect, 5, wood, Palette.Ink, 1.5f);
        if (kind == 2)
        {
            using var lid = new SKPathBuilder();
            lid.MoveTo(bodyRect.Left, bodyRect.Top + 4);
            // A curve gets only halfway to its control point, so with its ends at y 26 and the
            // control at 0 the lid peaks at y 13. That is why the chest's body starts lower, at
            // 22, than the other two.
            lid.QuadTo(bodyRect.MidX, 0, bodyRect.Right, bodyRect.Top + 4);
            lid.LineTo(bodyRect.Right, bodyRect.Top + 8);
            lid.LineTo(bodyRect.Left, bodyRect.Top + 8);
            lid.Close();
            Draw.Shaded(c, lid, Palette.Lighten(wood, 0.1f), Palette.Ink, 1.5f);
        }
        // The bands and the lock follow the lid because on the chest they cross it: the lock
        // starts at y 26 and the lid ends at 30.
        using (var band = Draw.Stroke(metal, kind == 0 ? 2.5f : 3.5f))
        {
            c.DrawLine(bodyRect.Left + bodyRect.Width * 0.25f, bodyRect.Top + 1, bodyRect.Left + bodyRect.Width * 0.25f, bodyRect.Bottom - 1, band);
            c.DrawLine(bodyRect.Left + bodyRect.Width * 0.75f, bodyRect.Top + 1, bodyRect.Left + bodyRect.Width * 0.75f, bodyRect.Bottom - 1, band);
        }
        var lockRect = new SKRect(bodyRect.MidX - 6, bodyRect.Top + 4, bodyRect.MidX + 6, bodyRect.Top + 16);
        Draw.ShadedRoundRect(c, lockRect, 2, metal, Palette.Ink);
        using (var hole = Draw.Fill(Palette.Ink)) c.DrawCircle(lockRect.MidX, lockRect.MidY, 1.6f, hole);
        // Cards peeking out tell what the case holds: more for the bigger ones.
        int cards = kind + 1;
        // One, two or three small four-pointed stars stand for the cards, 7 px apart, with their
        // centres 12 px above the bottom of the case.
        for (int i = 0; i < cards; i++)
        {
            float x = bodyRect.MidX - 10 + i * 7 - cards * 2, y = bodyRect.Bottom - 14;
            using var card = Draw.Star(x + 6, y + 2, 5, 2, 4);
            using var cp = Draw.Fill(Palette.Alpha(Palette.Darken(Palette.GoldLight, dark), 0.9f));
            c.DrawPath(card, cp);
        }
        // The highlight at the upper left is left out when pressed, which adds to the sunken look.
        if (!pressed) Draw.Glow(c, bodyRect.Left + 8, bodyRect.Top + 6, 8, Palette.Alpha(SKColors.White, 0.35f));
        return bmp;
    }
}
