/*
 * Paints the backdrop of a card: a vertical two-colour gradient, then one set of shapes chosen by
 * the attribute name. Paint makes a single Rng and uses it for the whole picture, Sparks included,
 * so the order of the random calls is part of the result; adding or moving one changes the shapes
 * drawn after it. Later shapes cover earlier ones, which is how Ground can hide the feet of trees
 * and rocks. Nothing here sets a clip and several shapes reach past the rectangle, so a caller
 * that needs them confined must clip the canvas first.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The background of a card illustration, themed by the monster's attribute.</summary>
internal static class Scene
{
    /// <summary>
    /// The attribute is matched exactly, case included. A name without a case gets no shapes, only
    /// the gradient in the colours Palette.Scene gives for it.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect r, string attr, int seed)
    {
        // Stream 3 makes this sequence differ from that of another Rng with the same seed but a
        // different stream.
        var rng = new Rng(seed, 3);
        var (top, bottom) = Palette.Scene(attr);
        using (var p = Draw.Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), top, bottom))
            c.DrawRect(r, p);
        float w = r.Width, h = r.Height;
        switch (attr)
        {
            case "Fire":
                for (int i = 0; i < 5; i++)
                {
                    using var flame = Draw.Lump(rng, r.Left + w * rng.F(0f, 1f), r.Bottom - h * 0.05f, w * rng.F(0.08f, 0.16f), h * rng.F(0.15f, 0.3f), 8, 0.3f);
                    using var fp = Draw.Fill(Palette.Alpha(new SKColor(0xFF, 0xA0, 0x30), 0.35f));
                    c.DrawPath(flame, fp);
                }
                Sparks(c, r, rng, new SKColor(0xFF, 0xD0, 0x60), 9);
                break;
            case "Forest":
                for (int i = 0; i < 4; i++)
                {
                    // i / 3f places the trees at 0, 1/3, 2/3 and 1 of the width, so the outer two
                    // stand on the edges. The jitter of up to 4 is in canvas units and does not
                    // grow with r.
                    float x = r.Left + w * (i / 3f) + rng.F(-4, 4);
                    using var tree = Draw.Poly(x - w * 0.12f, r.Bottom - h * 0.15f, x, r.Top + h * rng.F(0.1f, 0.35f), x + w * 0.12f, r.Bottom - h * 0.15f);
                    using var tp = Draw.Fill(Palette.Alpha(new SKColor(0x0C, 0x24, 0x12), 0.75f));
                    c.DrawPath(tree, tp);
                }
                Ground(c, r, new SKColor(0x2A, 0x4A, 0x1E));
                break;
            case "Wind":
                using (var s = Draw.Stroke(Palette.Alpha(SKColors.White, 0.55f), 1.2f))
                    for (int i = 0; i < 4; i++)
                    {
                        float y = r.Top + h * (0.15f + i * 0.2f);
                        using var path = new SKPathBuilder();
                        path.MoveTo(r.Left + w * rng.F(0f, 0.3f), y);
                        // A quadratic curve rises only half way to its control point, so the gust
                        // peaks 0.04 of the height above y.
                        path.QuadTo(r.Left + w * 0.5f, y - h * 0.08f, r.Left + w * rng.F(0.7f, 1f), y);
                        c.DrawPath(path, s);
                    }
                Ground(c, r, new SKColor(0x8A, 0xB8, 0x8A));
                break;
            case "Earth":
                for (int i = 0; i < 3; i++)
                {
                    using var rock = Draw.Lump(rng, r.Left + w * rng.F(0.1f, 0.9f), r.Bottom - h * 0.2f, w * rng.F(0.15f, 0.25f), h * rng.F(0.15f, 0.25f), 7, 0.25f);
                    using var rp = Draw.Fill(Palette.Alpha(new SKColor(0x3A, 0x2A, 0x1A), 0.6f));
                    c.DrawPath(rock, rp);
                }
                Ground(c, r, new SKColor(0x6A, 0x4E, 0x2E));
                break;
            case "Thunder":
                for (int i = 0; i < 3; i++)
                {
                    using var cloud = Draw.Lump(rng, r.Left + w * (0.2f + i * 0.3f), r.Top + h * 0.1f, w * 0.25f, h * 0.12f, 9, 0.2f);
                    using var cp = Draw.Fill(Palette.Alpha(new SKColor(0x3A, 0x3C, 0x5A), 0.9f));
                    c.DrawPath(cloud, cp);
                }
                using (var bolt = Draw.Stroke(Palette.Alpha(new SKColor(0xFF, 0xF0, 0x80), 0.8f), 1.4f))
                {
                    // The bolt swings from 0.03 of the width left of x to 0.06 right of it, so an
                    // x between 0.1 and 0.9 keeps it between 0.07 and 0.96.
                    float x = r.Left + w * rng.F(0.1f, 0.9f);
                    using var path = new SKPathBuilder();
                    path.MoveTo(x, r.Top + h * 0.18f);
                    path.LineTo(x + w * 0.06f, r.Top + h * 0.35f);
                    path.LineTo(x - w * 0.03f, r.Top + h * 0.4f);
                    path.LineTo(x + w * 0.05f, r.Top + h * 0.6f);
                    c.DrawPath(path, bolt);
                }
                break;
            case "Aqua":
                using (var bp = Draw.Stroke(Palette.Alpha(SKColors.White, 0.5f), 0.8f))
                    for (int i = 0; i < 8; i++)
                        c.DrawCircle(r.Left + w * rng.F(0, 1), r.Top + h * rng.F(0, 0.8f), rng.F(1f, 3f), bp);
                using (var ray = Draw.Fill(Palette.Alpha(SKColors.White, 0.08f)))
                    for (int i = 0; i < 3; i++)
                    {
                        float x = r.Left + w * rng.F(0, 1);
                        // The beam leans right and widens from 0.12 to 0.2 of the width on its way
                        // down. With x near the right edge its foot lands up to 0.3 of the width
                        // outside r.
                        c.DrawPath(Draw.Poly(x, r.Top, x + w * 0.12f, r.Top, x + w * 0.3f, r.Bottom, x + w * 0.1f, r.Bottom), ray);
                    }
                break;
            case "Shadow":
                Sparks(c, r, rng, new SKColor(0xB0, 0x90, 0xFF), 7);
                using (var mist = Draw.Fill(Palette.Alpha(new SKColor(0x1A, 0x10, 0x2A), 0.7f)))
                    c.DrawPath(Draw.Lump(rng, r.MidX, r.Bottom, w * 0.7f, h * 0.2f, 10, 0.2f), mist);
                break;
            case "Light":
            case "Divine":
                using (var ray = Draw.Fill(Palette.Alpha(SKColors.White, attr == "Divine" ? 0.35f : 0.25f)))
                    for (int i = 0; i < 8; i++)
                    {
                        // Rays start 45 degrees apart, about 0.785 radians. The jitter stays below
                        // 0.3 and each ray is 0.2 wide, so at most 0.5 is used and neighbours
                        // never overlap.
                        float a = i * MathF.PI / 4 + rng.F(0, 0.3f);
                        c.DrawPath(Draw.Poly(r.MidX, r.MidY, r.MidX + MathF.Cos(a) * w, r.MidY + MathF.Sin(a) * w,
                            r.MidX + MathF.Cos(a + 0.2f) * w, r.MidY + MathF.Sin(a + 0.2f) * w), ray);
                    }
                Sparks(c, r, rng, SKColors.White, 6);
                break;
            case "Fiend":
                Draw.Glow(c, r.MidX, r.Bottom, w * 0.7f, Palette.Alpha(new SKColor(0xFF, 0x30, 0x20), 0.5f));
                using (var sp = Draw.Fill(Palette.Alpha(Palette.Ink, 0.8f)))
                    for (int i = 0; i < 6; i++)
                    {
                        // Spikes stand 0.2 of the width apart on bases 0.12 wide, which leaves
                        // gaps of 0.08. The first and last are half outside r.
                        float x = r.Left + w * (i / 5f);
                        c.DrawPath(Draw.Poly(x - w * 0.06f, r.Bottom, x, r.Bottom - h * rng.F(0.15f, 0.35f), x + w * 0.06f, r.Bottom), sp);
                    }
                break;
            case "Dreams":
                using (var bubble = Draw.Stroke(Palette.Alpha(new SKColor(0xFF, 0xE0, 0xFF), 0.6f), 1f))
                    for (int i = 0; i < 6; i++)
                        c.DrawCircle(r.Left + w * rng.F(0, 1), r.Top + h * rng.F(0, 1), rng.F(2f, 6f), bubble);
                Sparks(c, r, rng, new SKColor(0xFF, 0xF0, 0xA0), 8);
                break;
        }
    }

    private static void Ground(SKCanvas c, SKRect r, SKColor color)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(r.Left, r.Bottom - r.Height * 0.14f);
        // The control point sits 0.2 of the height above the bottom, but the curve itself tops out
        // near 0.166, a little left of the middle.
        path.QuadTo(r.MidX, r.Bottom - r.Height * 0.2f, r.Right, r.Bottom - r.Height * 0.12f);
        path.LineTo(r.Right, r.Bottom);
        path.LineTo(r.Left, r.Bottom);
        path.Close();
        using var p = Draw.Linear(new SKPoint(0, r.Bottom - r.Height * 0.2f), new SKPoint(0, r.Bottom), color, Palette.Darken(color, 0.4f));
        c.DrawPath(path, p);
    }

    private static void Sparks(SKCanvas c, SKRect r, Rng rng, SKColor color, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = r.Left + r.Width * rng.F(0, 1), y = r.Top + r.Height * rng.F(0, 1);
            // The radius is in canvas units, so sparks keep their size on a larger card. Each
            // spark takes three random numbers in the order x, y, radius.
            Draw.Glow(c, x, y, rng.F(1.5f, 3f), Palette.Alpha(color, 0.8f));
        }
    }
}
