/*
 * Paints one of five body-part cards as a stack of layers: a double ring with spokes, a violet
 * glow, the limb or the head and chest, and two rows of chain links on top. The part number picks
 * the branch and whether the limb is mirrored. Positions are fractions of the rectangle held by
 * the constructor, so the picture scales with it, while skin, bands and glow have fixed colours.
 * Only the outline colour still follows the attribute and seed.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

internal sealed partial class Creature
{
    /// <summary>
    /// The five cards of the sealed giant: each shows one bound part of the same being
    /// (0 right arm, 1 left arm, 2 right leg, 3 left leg, 4 head and chest), so a hand of all five reads as one figure.
    /// </summary>
    public void PaintSealed(int part)
    {
        var skin = new SKColor(0x4A, 0x2E, 0x6A);
        var band = Palette.Gold;
        // A sealing circle behind the part.
        using (var circle = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.55f), 1.2f))
        {
            c.DrawCircle(cx, r.MidY, w * 0.42f, circle);
            c.DrawCircle(cx, r.MidY, w * 0.34f, circle);
            for (int i = 0; i < 8; i++)
            {
                // Eight spokes, 45 degrees apart, bridge the gap between the two rings. As y grows
                // downwards, i = 2 gives the spoke pointing straight down.
                float a = i * MathF.PI / 4;
                c.DrawLine(cx + MathF.Cos(a) * w * 0.34f, r.MidY + MathF.Sin(a) * w * 0.34f, cx + MathF.Cos(a) * w * 0.42f, r.MidY + MathF.Sin(a) * w * 0.42f, circle);
            }
        }
        Draw.Glow(c, cx, r.MidY, w * 0.4f, Palette.Alpha(new SKColor(0xB0, 0x60, 0xFF), 0.45f));
        c.Save();
        // Odd parts reuse the drawing of the even ones, reflected about the centre: x becomes 2 *
        // cx - x, so a point at 0.2 of the width lands at 0.8. The translation must come before
        // the scale.
        if (part == 1 || part == 3) { c.Translate(cx * 2, 0); c.Scale(-1, 1); }
        if (part <= 1)
        {
            Limb(P(0.2f, 0.2f), P(0.55f, 0.5f), w * 0.16f, skin);
            Limb(P(0.55f, 0.5f), P(0.7f, 0.78f), w * 0.13f, skin);
            Oval(0.74f, 0.82f, 0.09f, 0.07f, skin);
            // Claw tips step by 0.045 but bases by 0.04, so the claws fan outwards: the first tip
            // is at 0.72, the last at 0.855.
            for (int i = 0; i < 4; i++)
                Shape(Draw.Poly(P(0.7f + i * 0.04f, 0.86f), P(0.72f + i * 0.045f, 0.97f), P(0.75f + i * 0.04f, 0.86f)), Palette.Cream, 0.7f);
            Bands(P(0.3f, 0.28f), P(0.45f, 0.41f), band);
            Bands(P(0.6f, 0.6f), P(0.66f, 0.7f), band);
        }
        else if (part <= 3)
        {
            Limb(P(0.42f, 0.12f), P(0.5f, 0.52f), w * 0.18f, skin);
            Limb(P(0.5f, 0.52f), P(0.46f, 0.82f), w * 0.15f, skin);
            Shape(Draw.Poly(P(0.36f, 0.8f), P(0.6f, 0.8f), P(0.7f, 0.92f), P(0.34f, 0.92f)), Palette.Darken(skin, 0.2f));
            Bands(P(0.44f, 0.24f), P(0.48f, 0.38f), band);
            Bands(P(0.48f, 0.62f), P(0.47f, 0.74f), band);
        }
        else
        {
            Shape(Draw.Poly(P(0.22f, 0.95f), P(0.28f, 0.6f), P(0.72f, 0.6f), P(0.78f, 0.95f)), skin);
            Oval(0.5f, 0.42f, 0.2f, 0.2f, skin);
            Shape(Draw.Poly(P(0.34f, 0.3f), P(0.18f, 0.06f), P(0.4f, 0.24f)), Palette.Cream);
            Shape(Draw.Poly(P(0.66f, 0.3f), P(0.82f, 0.06f), P(0.6f, 0.24f)), Palette.Cream);
            Eye(0.43f, 0.42f, 0.03f, new SKColor(0xFF, 0x50, 0xE0));
            Eye(0.57f, 0.42f, 0.03f, new SKColor(0xFF, 0x50, 0xE0));
            Bands(P(0.3f, 0.74f), P(0.7f, 0.74f), band);
            // Draw.Shaded leaves the path to its caller, unlike Shape, hence the using here.
            using var gem = Draw.Star(X(0.5f), Y(0.74f), w * 0.07f, w * 0.03f, 4);
            Draw.Shaded(c, gem, new SKColor(0xE0, 0x60, 0xFF), line, 0.8f);
        }
        // Ends the mirroring, so the chains keep the same corners on all five cards.
        c.Restore();
        // Chains run off the edges of the picture towards the other parts.
        using var chain = Draw.Stroke(Palette.Alpha(new SKColor(0xB0, 0xB8, 0xC8), 0.9f), 1.6f);
        for (int i = 0; i < 6; i++)
        {
            // Runs from 0 to 1 in fifths, so the last left link sits 0.3 of the width in and 0.2
            // of the height up.
            float t = i / 5f;
            c.DrawOval(new SKRect(r.Left + t * w * 0.3f - 2, r.Bottom - h * 0.1f - t * h * 0.1f - 1.5f, r.Left + t * w * 0.3f + 2, r.Bottom - h * 0.1f - t * h * 0.1f + 1.5f), chain);
            c.DrawOval(new SKRect(r.Right - t * w * 0.3f - 2, r.Top + h * 0.12f + t * h * 0.1f - 1.5f, r.Right - t * w * 0.3f + 2, r.Top + h * 0.12f + t * h * 0.1f + 1.5f), chain);
        }
    }

    private void Bands(SKPoint a, SKPoint b, SKColor color)
    {
        for (int i = 0; i < 3; i++)
        {
            float t = i / 2f;
            var m = new SKPoint(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
            // The dark stroke goes down first; being 1.4 wider, it leaves a 0.7 rim on each side
            // of the coloured one.
            using var o = Draw.Stroke(line, 3.4f);
            using var p = Draw.Stroke(color, 2f);
            c.DrawLine(m.X - w * 0.09f, m.Y + h * 0.03f, m.X + w * 0.09f, m.Y - h * 0.03f, o);
            c.DrawLine(m.X - w * 0.09f, m.Y + h * 0.03f, m.X + w * 0.09f, m.Y - h * 0.03f, p);
        }
    }
}
