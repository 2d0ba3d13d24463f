/*
 * Holds the canvas, rectangle, colours and seeded generator for one creature, and the helpers its
 * painters share. The constructor settles all colours and sizes; Paint then lays down glow and
 * shadow, flips the canvas at random and hands over to one method per race. Helpers take positions
 * as fractions of the rectangle or as points from P, and draw a dark outline with the shared line
 * colour. The generator is used up as drawing proceeds, so the order of the calls that draw from
 * it affects the picture.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>Draws a monster of a given race and attribute into a rectangle; the shape varies with the seed.</summary>
internal sealed partial class Creature
{
    private readonly SKCanvas c;
    private readonly Rng rng;
    private readonly SKRect r;
    /// <summary>
    /// The ground line lies a tenth of the height above the bottom edge; the shadow is drawn around
    /// it.
    /// </summary>
    private readonly float w, h, cx, ground;
    private readonly SKColor body, accent, eye, line;
    private readonly float power;

    public Creature(SKCanvas canvas, SKRect rect, string attr, int stars, int seed)
    {
        c = canvas;
        r = rect;
        // One generator feeds the colours here and the flip in Paint. Adding, removing or
        // reordering a draw shifts the values that later ones receive, and so changes the pictures
        // for existing seeds.
        rng = new Rng(seed, 7);
        w = rect.Width;
        h = rect.Height;
        cx = rect.MidX;
        ground = rect.Bottom - h * 0.1f;
        var baseColor = Palette.Attribute(attr);
        body = Palette.Hue(baseColor, rng.F(-18f, 18f));
        // Uses two draws whichever way it goes: one for the choice, one for the amount. About
        // three in ten bodies come out darker, the rest slightly lighter.
        body = rng.Chance(0.3f) ? Palette.Darken(body, rng.F(0.1f, 0.3f)) : Palette.Lighten(body, rng.F(0f, 0.15f));
        // Only the default case draws a random number, turning the hue to a contrasting one; the
        // four named attributes have fixed accents and leave the generator where it was.
        accent = attr switch
        {
            "Light" or "Divine" => Palette.Gold,
            "Shadow" or "Fiend" => new SKColor(0xD8, 0x3A, 0x4A),
            _ => Palette.Hue(Palette.Lighten(baseColor, 0.35f), rng.F(120f, 200f)),
        };
        eye = attr switch
        {
            "Shadow" or "Fiend" => new SKColor(0xFF, 0x40, 0x30),
            "Aqua" or "Wind" => new SKColor(0xE0, 0xFF, 0x60),
            _ => new SKColor(0xFF, 0xF0, 0x80),
        };
        line = Palette.Darken(body, 0.75f);
        // Eight stars give 1. No stars still give 0.2, and twelve, at 1.5, are held to 1.4. The
        // glow in Paint starts above 0.7, that is from six stars.
        power = Math.Clamp(stars / 8f, 0.2f, 1.4f);
    }

    public void Paint(string race)
    {
        // Strong monsters stand in a glow of their own colour.
        if (power > 0.7f) Draw.Glow(c, cx, r.MidY, w * (0.35f + power * 0.2f), Palette.Alpha(Palette.Lighten(body, 0.4f), 0.25f + power * 0.2f));
        using (var shadow = Draw.Fill(Palette.Alpha(Palette.Ink, 0.35f)))
            c.DrawOval(new SKRect(cx - w * 0.32f, ground - h * 0.04f, cx + w * 0.32f, ground + h * 0.05f), shadow);
        bool flip = rng.Chance(0.5f);
        c.Save();
        // Mirrors everything the race method draws about the centre line. Glow and shadow are
        // already down and are symmetrical, so they need no flip.
        if (flip) { c.Translate(cx * 2, 0); c.Scale(-1, 1); }
        switch (race)
        {
            case "Dragon": Dragon(); break;
            case "Combatant": Combatant(); break;
            case "Wizard": Wizard(); break;
            case "Machine": Machine(); break;
            case "Dinosaur": Dinosaur(); break;
            case "Bird": Bird(); break;
            case "Insect": Insect(); break;
            case "Plant": Plant(); break;
            case "Leviathan": Leviathan(); break;
            // An unknown race is drawn as a mutant instead of failing.
            default: Mutant(); break;
        }
        c.Restore();
    }

    private float X(float fx) => r.Left + w * fx;

    private float Y(float fy) => r.Top + h * fy;

    private SKPoint P(float fx, float fy) => new(X(fx), Y(fy));

    /// <summary>
    /// Takes over the path and disposes it after drawing, so callers can pass Draw.Poly(...)
    /// directly but must not use the path again.
    /// </summary>
    private void Shape(SKPathBuilder path, SKColor color, float width = 1f)
    {
        Draw.Shaded(c, path, color, line, width);
        path.Dispose();
    }

    private void Oval(float fx, float fy, float frx, float fry, SKColor color)
    {
        Draw.ShadedOval(c, new SKRect(X(fx - frx), Y(fy - fry), X(fx + frx), Y(fy + fry)), color, line);
    }

    private void Eye(float fx, float fy, float size, SKColor? color = null)
    {
        // The floor of 1.2 keeps eyes visible in small pictures: with a width of 100, a size of
        // 0.03 gives a radius of 3, but with 30 it gives 1.2.
        float s = Math.Max(1.2f, w * size);
        Draw.Glow(c, X(fx), Y(fy), s * 2.2f, Palette.Alpha(color ?? eye, 0.5f));
        using var p = Draw.Fill(color ?? eye);
        c.DrawCircle(X(fx), Y(fy), s, p);
        using var d = Draw.Fill(Palette.Ink);
        // The pupil reaches at most 0.25 + 0.45 = 0.7 of the radius from the centre, so it stays
        // inside the eye.
        c.DrawCircle(X(fx) + s * 0.25f, Y(fy), s * 0.45f, d);
    }

    private void Limb(SKPoint a, SKPoint b, float width, SKColor color)
    {
        using var o = Draw.Stroke(line, width + 2f);
        c.DrawLine(a, b, o);
        using var p = Draw.Stroke(color, width);
        c.DrawLine(a, b, p);
        using var hl = Draw.Stroke(Palette.Alpha(Palette.Lighten(color, 0.5f), 0.5f), Math.Max(0.8f, width * 0.3f));
        c.DrawLine(new SKPoint(a.X - width * 0.2f, a.Y - width * 0.2f), new SKPoint(b.X - width * 0.2f, b.Y - width * 0.2f), hl);
    }

    private void Curve(SKPoint a, SKPoint ctl, SKPoint b, float width, SKColor color)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(a);
        path.QuadTo(ctl, b);
        using var o = Draw.Stroke(line, width + 2f);
        c.DrawPath(path, o);
        using var p = Draw.Stroke(color, width);
        c.DrawPath(path, p);
    }

    private void Spikes(SKPoint from, SKPoint to, int count, float size, SKColor color)
    {
        for (int i = 0; i < count; i++)
        {
            // Centres each spike in its own equal share of the line: four spikes sit at 0.125,
            // 0.375, 0.625 and 0.875, clear of both ends.
            float t = (i + 0.5f) / count;
            var b = new SKPoint(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);
            float dx = to.X - from.X, dy = to.Y - from.Y;
            // The floor avoids dividing by zero when both ends coincide.
            float len = MathF.Max(0.01f, MathF.Sqrt(dx * dx + dy * dy));
            // Unit normal that sets the side the spikes point to. A line from left to right gives
            // (0, -1), which is up on screen; swap the ends to turn the spikes over.
            var n = new SKPoint(dy / len, -dx / len);
            float hs = size * 0.5f;
            Shape(Draw.Poly(new SKPoint(b.X - dx / len * hs, b.Y - dy / len * hs), new SKPoint(b.X + n.X * size, b.Y + n.Y * size),
                new SKPoint(b.X + dx / len * hs, b.Y + dy / len * hs)), color, 0.8f);
        }
    }
}
