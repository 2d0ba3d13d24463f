/*
 * Layers a card symbol onto a canvas the caller supplies, inside one rectangle. The constructor
 * fixes the area, the tone and the seeded random source that later calls share. Background fills
 * the whole rectangle, so it has to run before Paint, which splits a motif name and hands each
 * piece to Part. Positions pass through X, Y and P as fractions of the rectangle, so a drawing
 * scales with it.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>Draws the picture of a spell or trap: a symbol of its effect over a rune-lit background.</summary>
internal sealed partial class Sigil
{
    /// <summary>Spell pictures 1..29, by what the spell does.</summary>
    public static readonly string[] Spells =
    [
        "beetle+up", "spirit", "bolt", "horns", "swap", "feather+up", "sword+shield", "claw", "drop+sword", "sword+up",
        "globe", "globe+down", "swords+swap", "eye", "chain", "shatter", "fusion", "dice+flame", "copies", "feathers",
        "flamesword", "helmet", "meteors", "nova", "fireball", "comet", "flame", "tornado", "vortex",
    ];

    /// <summary>Trap pictures 1..15, by what the trap does.</summary>
    public static readonly string[] Traps =
    [
        "mirrorshield", "spirit", "boomerang", "chain", "armour", "hourglass", "mirror", "gate", "eye", "fist",
        "spear", "dice", "heart", "ring", "cage",
    ];

    private readonly SKCanvas c;
    private readonly SKRect r;
    private readonly Rng rng;
    private readonly SKColor tone;
    private readonly SKColor line = Palette.Ink;
    private readonly float w, h;

    public Sigil(SKCanvas canvas, SKRect rect, SKColor tone, int seed)
    {
        c = canvas;
        r = rect;
        w = rect.Width;
        h = rect.Height;
        this.tone = tone;
        rng = new Rng(seed, 11);
    }

    public void Background(bool trap)
    {
        var dark = Palette.Darken(tone, 0.7f);
        using (var p = Draw.Radial(new SKPoint(r.MidX, r.MidY), w * 0.75f, [Palette.Lighten(tone, 0.15f), Palette.Darken(tone, 0.35f), dark], [0f, 0.55f, 1f]))
            c.DrawRect(r, p);
        using var ring = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.35f), 1f);
        c.DrawCircle(r.MidX, r.MidY, w * 0.42f, ring);
        c.DrawCircle(r.MidX, r.MidY, w * 0.36f, ring);
        using var tick = Draw.Stroke(Palette.Alpha(Palette.GoldLight, 0.3f), 1f);
        // Twelve ticks, 30 degrees apart, bridge the gap between the two rings at 0.36 and 0.42 of
        // the width.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            c.DrawLine(r.MidX + MathF.Cos(a) * w * 0.36f, r.MidY + MathF.Sin(a) * w * 0.36f, r.MidX + MathF.Cos(a) * w * 0.42f, r.MidY + MathF.Sin(a) * w * 0.42f, tick);
        }
        if (trap)
        {
            using var crack = Draw.Stroke(Palette.Alpha(Palette.Ink, 0.5f), 1f);
            for (int i = 0; i < 4; i++)
            {
                // A crack starts on the top or bottom edge, bends near the middle height and runs
                // a little further. The random calls depend on their order, so moving one changes
                // the cracks.
                var from = new SKPoint(r.Left + w * rng.F(0, 1), rng.Chance(0.5f) ? r.Top : r.Bottom);
                var mid = new SKPoint(from.X + w * rng.F(-0.2f, 0.2f), r.MidY + h * rng.F(-0.2f, 0.2f));
                c.DrawLine(from, mid, crack);
                c.DrawLine(mid, new SKPoint(mid.X + w * rng.F(-0.2f, 0.2f), mid.Y + h * rng.F(-0.1f, 0.1f)), crack);
            }
        }
        Draw.Glow(c, r.MidX, r.MidY, w * 0.38f, Palette.Alpha(Palette.Lighten(tone, 0.6f), 0.45f));
    }

    public void Paint(string motif)
    {
        // "sword+up" gives "sword" and then "up", both with the flag true, while "bolt" gives one
        // piece with it false. Pieces are painted left to right.
        foreach (var part in motif.Split('+')) Part(part, motif.Contains('+'));
    }

    private float X(float f) => r.Left + w * f;

    private float Y(float f) => r.Top + h * f;

    private SKPoint P(float fx, float fy) => new(X(fx), Y(fy));

    /// <summary>
    /// Takes ownership of the path: it is disposed after drawing, so a caller must not use the
    /// builder again.
    /// </summary>
    private void Shape(SKPathBuilder path, SKColor color, float width = 1f)
    {
        Draw.Shaded(c, path, color, line, width);
        path.Dispose();
    }

    private void Bar(SKPoint a, SKPoint b, float width, SKColor color)
    {
        // The outline goes first and is 2 wider, which leaves a rim of 1 on either side of the
        // coloured bar.
        using var o = Draw.Stroke(line, width + 2);
        c.DrawLine(a, b, o);
        using var p = Draw.Stroke(color, width);
        c.DrawLine(a, b, p);
    }

    /// <summary>
    /// The radius follows the width alone, even where the rectangle is taller than it is wide.
    /// </summary>
    private void Glow(float fx, float fy, float fr, SKColor color) => Draw.Glow(c, X(fx), Y(fy), w * fr, color);
}
