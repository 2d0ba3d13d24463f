/*
 * Draws small pictograms onto a caller's Skia canvas, with geometry scaled from the rectangle
 * passed in and centred on or near its middle. Most methods build a closed path and hand it to
 * Shape, which lays a dark outline and then a gradient fill over it; details such as fold lines,
 * ribbons or letters go on afterwards. Number is only text and Cross only strokes, so neither uses
 * Shape. Nothing is kept between calls: paints and paths are disposed where they are used, and
 * methods that move or rotate the canvas restore it before returning.
 */
using SkiaSharp;
using Tavrel.ResourceGen.Common;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>Small vector icons for the buttons without words; each fills the given rectangle, cream on dark outline.</summary>
internal static class Icons
{
    /// <summary>
    /// The fallback colour when an icon names none of its own; Number also passes it straight to
    /// its text, so both react to a press alike.
    /// </summary>
    private static SKColor Face(bool pressed) => pressed ? UiColors.Darken(UiColors.GoldLight, 0.15f) : UiColors.GoldLight;

    /// <summary>Fills a path with a light fill over a dark outline.</summary>
    public static void Shape(SKCanvas c, SKPathBuilder p, bool pressed, float outline = 2f, SKColor? fill = null)
    {
        // The stroke is centred on the path's edge and the fill painted next covers its inner
        // half, so about half of the outline width stays visible: 2 gives a rim of 1. Drawn after
        // the fill, the stroke would eat into the shape.
        using (var s = UiPaint.Stroke(UiColors.Ink, outline)) c.DrawPath(p, s);
        var b = p.Bounds;
        // An explicit fill takes precedence over the pressed colour, so pressed changes the result
        // only for callers that leave fill null.
        var f = fill ?? Face(pressed);
        // The gradient runs over the path's own bounds, not the icon's rectangle, so each part of
        // a composed icon gets its full light-to-dark range from top to bottom.
        using var fp = UiPaint.Vertical(b.Top, b.Bottom, [UiColors.Lighten(f, 0.3f), UiColors.Darken(f, 0.2f)]);
        c.DrawPath(p, fp);
    }

    /// <summary>
    /// Builds a triangle around the centre: the tip lies s away and the base 0.6 s on the other
    /// side. In a 20 × 20 rectangle s is 8.4, so an up arrow runs from 8.4 above the centre to
    /// about 5 below it. A dir other than 0, 1 or 2 points right.
    /// </summary>
    public static void Arrow(SKCanvas c, SKRect r, bool pressed, int dir /* 0 up, 1 down, 2 left, 3 right */)
    {
        float cx = r.MidX, cy = r.MidY, s = Math.Min(r.Width, r.Height) * 0.42f;
        SKPoint[] pts = dir switch
        {
            0 => [new(cx, cy - s), new(cx + s, cy + s * 0.6f), new(cx - s, cy + s * 0.6f)],
            1 => [new(cx, cy + s), new(cx - s, cy - s * 0.6f), new(cx + s, cy - s * 0.6f)],
            2 => [new(cx - s, cy), new(cx + s * 0.6f, cy - s), new(cx + s * 0.6f, cy + s)],
            _ => [new(cx + s, cy), new(cx - s * 0.6f, cy + s), new(cx - s * 0.6f, cy - s)],
        };
        using var p = new SKPathBuilder();
        p.AddPoly(pts, true);
        Shape(c, p, pressed, 1.5f);
    }

    /// <summary>
    /// The sword is laid out upright around the origin, then turned so that its tip points to the
    /// upper right. Blade, guard and grip share their edges at 0.16 s and 0.24 s, so moving one
    /// means moving its neighbour.
    /// </summary>
    public static void Sword(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height);
        c.Save();
        // The origin must move to the centre before the rotation; that way the sword turns about
        // its own middle and not about the canvas corner.
        c.Translate(r.MidX, r.MidY);
        c.RotateDegrees(45);
        using var blade = new SKPathBuilder();
        blade.AddPoly([new(0, -s * 0.5f), new(s * 0.09f, -s * 0.36f), new(s * 0.09f, s * 0.16f), new(-s * 0.09f, s * 0.16f), new(-s * 0.09f, -s * 0.36f)], true);
        Shape(c, blade, pressed, 1.5f, new SKColor(0xE8, 0xEE, 0xF8));
        using var guard = new SKPathBuilder();
        guard.AddRect(new SKRect(-s * 0.26f, s * 0.16f, s * 0.26f, s * 0.24f));
        Shape(c, guard, pressed, 1.2f);
        using var grip = new SKPathBuilder();
        grip.AddRect(new SKRect(-s * 0.06f, s * 0.24f, s * 0.06f, s * 0.46f));
        Shape(c, grip, pressed, 1.2f, new SKColor(0x9A, 0x5A, 0x2A));
        // Undoes the move and the rotation, which would otherwise carry over into whatever the
        // caller draws next.
        c.Restore();
    }

    /// <summary>
    /// Goes clockwise from the top middle to the right shoulder, curves down to the bottom point
    /// and mirrors that on the left; Close supplies the last edge back to the top. The gold centre
    /// line stops at 0.75 s, short of both ends.
    /// </summary>
    public static void Shield(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height) * 0.48f, cx = r.MidX, cy = r.MidY;
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy - s);
        p.LineTo(cx + s * 0.85f, cy - s * 0.7f);
        p.QuadTo(cx + s * 0.85f, cy + s * 0.5f, cx, cy + s);
        p.QuadTo(cx - s * 0.85f, cy + s * 0.5f, cx - s * 0.85f, cy - s * 0.7f);
        p.Close();
        Shape(c, p, pressed, 1.5f, new SKColor(0x8C, 0xB4, 0xE8));
        using var l = UiPaint.Stroke(UiColors.Gold, 1.2f);
        c.DrawLine(cx, cy - s * 0.75f, cx, cy + s * 0.75f, l);
    }

    /// <summary>
    /// Returns an open builder that the caller has to dispose. It holds 2n corners, alternately on
    /// the outer and the inner radius, so n is the number of points.
    /// </summary>
    public static SKPathBuilder StarPath(float cx, float cy, float outer, float inner, int n = 5)
    {
        var p = new SKPathBuilder();
        for (int i = 0; i < 2 * n; i++)
        {
            float rr = i % 2 == 0 ? outer : inner;
            // Starts at -90 degrees, which is straight up because y grows downwards, and steps by
            // 180 / n: with n = 5 the corners fall at -90, -54, -18 and so on, with n = 4 every 45
            // degrees.
            float a = (-90f + i * 180f / n) * MathF.PI / 180f;
            var pt = new SKPoint(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    public static void Star(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height) * 0.5f;
        // A five-pointed star reaches s upwards but only about 0.81 s downwards, so the centre is
        // set 1 lower to make it look centred.
        using var p = StarPath(r.MidX, r.MidY + 1, s, s * 0.45f);
        Shape(c, p, pressed, 1.5f, new SKColor(0xFF, 0xD8, 0x40));
    }

    public static void Coin(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height) * 0.46f;
        using var p = new SKPathBuilder();
        p.AddCircle(r.MidX, r.MidY, s);
        Shape(c, p, pressed, 1.5f, new SKColor(0xF0, 0xC0, 0x40));
        // The sign goes on after the disc, which would otherwise cover it; its size follows the
        // disc's radius.
        UiText.Line(c, "$", r.MidX, r.MidY, UiFonts.SansBold, s * 1.5f, s * 2, UiColors.GoldDark, UiColors.Darken(UiColors.GoldDark, 0.3f), UiColors.Ink, 0, false);
    }

    public static void Experience(SKCanvas c, SKRect r, bool pressed)
    {
        // a rising arrow over a bar: growth
        float s = Math.Min(r.Width, r.Height) * 0.5f, cx = r.MidX, cy = r.MidY;
        using var p = new SKPathBuilder();
        // The arrow's shaft ends at 0.55 s below the centre and the bar begins at 0.7 s, which
        // leaves a gap so that the two read as separate parts.
        p.AddPoly([new(cx, cy - s), new(cx + s * 0.8f, cy - s * 0.1f), new(cx + s * 0.3f, cy - s * 0.1f), new(cx + s * 0.3f, cy + s * 0.55f),
            new(cx - s * 0.3f, cy + s * 0.55f), new(cx - s * 0.3f, cy - s * 0.1f), new(cx - s * 0.8f, cy - s * 0.1f)], true);
        Shape(c, p, pressed, 1.5f, new SKColor(0x70, 0xD8, 0x70));
        using var bar = new SKPathBuilder();
        bar.AddRect(new SKRect(cx - s * 0.8f, cy + s * 0.7f, cx + s * 0.8f, cy + s * 0.95f));
        Shape(c, bar, pressed, 1.2f);
    }

    public static void Number(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height);
        UiText.Line(c, "#", r.MidX, r.MidY, UiFonts.SansBold, s * 0.9f, s, Face(pressed), UiColors.Gold, UiColors.Ink, 2f, false);
    }

    public static void Sparkle(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height) * 0.5f;
        // Four points and a small inner radius (0.22 of the outer) give thin rays, where Star uses
        // 0.45 for a full body. The second, smaller star sits to the upper right and is drawn
        // last, so it lies on top.
        using var p = StarPath(r.MidX, r.MidY, s, s * 0.22f, 4);
        Shape(c, p, pressed, 1.5f, new SKColor(0xB8, 0xF0, 0xFF));
        using var p2 = StarPath(r.MidX + s * 0.7f, r.MidY - s * 0.7f, s * 0.35f, s * 0.1f, 4);
        Shape(c, p2, pressed, 1f, UiColors.Cream);
    }

    /// <summary>
    /// The height is limited by the rectangle's height or by 1.4 times its width, whichever is
    /// smaller, so the card fits narrow rectangles too. For 18 × 18 it becomes 17.1 high and about
    /// 11.6 wide.
    /// </summary>
    public static void Sleeve(SKCanvas c, SKRect r, bool pressed)
    {
        // a card inside a clear sleeve
        float h = Math.Min(r.Height, r.Width * 1.4f) * 0.95f, w = h * 0.68f;
        var card = new SKRect(r.MidX - w / 2, r.MidY - h / 2, r.MidX + w / 2, r.MidY + h / 2);
        using var p = new SKPathBuilder();
        p.AddRoundRect(card, 2, 2);
        Shape(c, p, pressed, 1.5f, new SKColor(0xC0, 0x60, 0x40));
        // The sleeve covers the lower half and sticks out by 1 on three sides; it is partly
        // transparent, so the card's colour shows through.
        using var sl = UiPaint.Fill(UiColors.Alpha(new SKColor(0xD0, 0xF0, 0xFF), 0.55f));
        c.DrawRect(new SKRect(card.Left - 1, card.MidY - 1, card.Right + 1, card.Bottom + 1), sl);
        using var sk = UiPaint.Stroke(UiColors.Cream, 1f);
        c.DrawRect(new SKRect(card.Left - 1, card.MidY - 1, card.Right + 1, card.Bottom + 1), sk);
    }

    public static void Cross(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height) * 0.36f, cx = r.MidX, cy = r.MidY;
        // Both dark strokes come before both red ones. If each bar were finished in turn, the
        // second bar's dark border would cut across the first where they meet. The widths 6 and
        // 3.2 leave a border of 1.4 on either side.
        using var o = UiPaint.Stroke(UiColors.Ink, 6f);
        c.DrawLine(cx - s, cy - s, cx + s, cy + s, o);
        c.DrawLine(cx + s, cy - s, cx - s, cy + s, o);
        using var f = UiPaint.Stroke(pressed ? new SKColor(0xC8, 0x50, 0x48) : new SKColor(0xF0, 0x6A, 0x5C), 3.2f);
        c.DrawLine(cx - s, cy - s, cx + s, cy + s, f);
        c.DrawLine(cx + s, cy - s, cx - s, cy + s, f);
    }

    public static void Map(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height) * 0.48f, cx = r.MidX, cy = r.MidY;
        using var p = new SKPathBuilder();
        // The top and bottom edges zigzag in step, so the sheet is 1.6 s high at each fold and
        // looks like folded paper. The two fold lines below repeat these corners, so they have to
        // change together with them.
        p.AddPoly([new(cx - s, cy - s * 0.7f), new(cx - s * 0.33f, cy - s * 0.9f), new(cx + s * 0.33f, cy - s * 0.7f), new(cx + s, cy - s * 0.9f),
            new(cx + s, cy + s * 0.7f), new(cx + s * 0.33f, cy + s * 0.9f), new(cx - s * 0.33f, cy + s * 0.7f), new(cx - s, cy + s * 0.9f)], true);
        Shape(c, p, pressed, 1.5f, UiColors.Parchment);
        using var l = UiPaint.Stroke(UiColors.Alpha(UiColors.GoldDark, 0.9f), 1f);
        c.DrawLine(cx - s * 0.33f, cy - s * 0.9f, cx - s * 0.33f, cy + s * 0.7f, l);
        c.DrawLine(cx + s * 0.33f, cy - s * 0.7f, cx + s * 0.33f, cy + s * 0.9f, l);
        using var x = UiPaint.Stroke(UiColors.Red, 1.5f);
        c.DrawLine(cx + s * 0.45f, cy - s * 0.1f, cx + s * 0.75f, cy + s * 0.2f, x);
        c.DrawLine(cx + s * 0.75f, cy - s * 0.1f, cx + s * 0.45f, cy + s * 0.2f, x);
    }

    public static void Cards(SKCanvas c, SKRect r, bool pressed)
    {
        // The size comes from the height alone; the width of the rectangle plays no part.
        float h = r.Height * 0.8f, w = h * 0.66f;
        for (int i = 0; i < 3; i++)
        {
            // Saved and restored on each pass so that the angles -20, 0 and 20 do not add up.
            c.Save();
            c.Translate(r.MidX, r.MidY + h * 0.1f);
            c.RotateDegrees(-20 + i * 20);
            using var p = new SKPathBuilder();
            // The card reaches from 0.55 h above the pivot to 0.35 h below it. Because the pivot
            // lies under the card's middle, the cards spread more at the top, like a held hand.
            p.AddRoundRect(new SKRect(-w / 2, -h * 0.9f + h * 0.35f, w / 2, h * 0.35f), 1.5f, 1.5f);
            Shape(c, p, pressed, 1.2f, i == 1 ? new SKColor(0x4A, 0x78, 0xC8) : new SKColor(0xC0, 0x60, 0x40));
            c.Restore();
        }
    }

    public static void Gear(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height) * 0.5f, cx = r.MidX, cy = r.MidY;
        using var p = new SKPathBuilder();
        int teeth = 8;
        for (int i = 0; i < teeth * 2; i++)
        {
            // Each step spans 22.5 degrees at one radius, even steps on the tooth and odd ones in
            // the gap. The next step starts at the same angle on the other radius, and the line
            // between them forms the tooth's flank.
            float a0 = i * MathF.PI / teeth, a1 = (i + 1) * MathF.PI / teeth;
            float rr = i % 2 == 0 ? s : s * 0.72f;
            var pa = new SKPoint(cx + rr * MathF.Cos(a0), cy + rr * MathF.Sin(a0));
            var pb = new SKPoint(cx + rr * MathF.Cos(a1), cy + rr * MathF.Sin(a1));
            if (i == 0) p.MoveTo(pa); else p.LineTo(pa);
            p.LineTo(pb);
        }
        p.Close();
        p.AddCircle(cx, cy, s * 0.3f, SKPathDirection.CounterClockwise);
        // With the even-odd rule the area inside the small circle counts as covered twice and
        // stays empty, which makes the axle hole. It must be set before Shape draws the path.
        p.FillType = SKPathFillType.EvenOdd;
        Shape(c, p, pressed, 1.5f, new SKColor(0xC8, 0xD0, 0xDC));
    }

    public static void Info(SKCanvas c, SKRect r, bool pressed)
    {
        float s = Math.Min(r.Width, r.Height) * 0.48f;
        using var p = new SKPathBuilder();
        p.AddCircle(r.MidX, r.MidY, s);
        Shape(c, p, pressed, 1.5f, new SKColor(0x5C, 0x9C, 0xE8));
        UiText.Line(c, "i", r.MidX, r.MidY, UiFonts.SerifBold, s * 1.6f, s * 2, UiColors.Cream, UiColors.Cream, UiColors.Ink, 1.5f, false);
    }

    /// <summary>
    /// Has no pressed state, unlike the button icons. The centre is lowered by 0.2 s because the
    /// shackle rises 1.1 s above it while the body ends 0.6 s below.
    /// </summary>
    public static void Lock(SKCanvas c, SKRect r)
    {
        float s = Math.Min(r.Width, r.Height) * 0.5f, cx = r.MidX, cy = r.MidY + s * 0.2f;
        using var sh = UiPaint.Stroke(UiColors.Ink, 4f);
        // Starting at 180 degrees and sweeping 180 draws only the upper half of the oval. The dark
        // arc of width 4 lies under the light one of width 2 and leaves a rim of 1; the body comes
        // last and covers what reaches down to it.
        c.DrawArc(new SKRect(cx - s * 0.5f, cy - s * 1.1f, cx + s * 0.5f, cy - s * 0.1f), 180, 180, false, sh);
        using var sh2 = UiPaint.Stroke(new SKColor(0xB0, 0xB8, 0xC4), 2f);
        c.DrawArc(new SKRect(cx - s * 0.5f, cy - s * 1.1f, cx + s * 0.5f, cy - s * 0.1f), 180, 180, false, sh2);
        using var body = new SKPathBuilder();
        body.AddRoundRect(new SKRect(cx - s * 0.75f, cy - s * 0.55f, cx + s * 0.75f, cy + s * 0.6f), 2, 2);
        Shape(c, body, false, 1.5f, new SKColor(0xD8, 0xA8, 0x3C));
    }

    /// <summary>
    /// The grey flag swaps box and ribbon colours together. The centre is lowered by 2 to give room
    /// to the bow, which rises to 1.1 s above it.
    /// </summary>
    public static void Gift(SKCanvas c, SKRect r, bool pressed, bool grey)
    {
        float s = Math.Min(r.Width, r.Height) * 0.36f, cx = r.MidX, cy = r.MidY + 2;
        var box = grey ? new SKColor(0x80, 0x80, 0x88) : new SKColor(0xD8, 0x3A, 0x4A);
        var ribbon = grey ? new SKColor(0xB0, 0xB0, 0xB8) : new SKColor(0xFF, 0xD8, 0x50);
        using var p = new SKPathBuilder();
        p.AddRect(new SKRect(cx - s, cy - s * 0.4f, cx + s, cy + s));
        Shape(c, p, pressed, 1.5f, box);
        using var lid = new SKPathBuilder();
        lid.AddRect(new SKRect(cx - s * 1.1f, cy - s * 0.7f, cx + s * 1.1f, cy - s * 0.3f));
        Shape(c, lid, pressed, 1.2f, box);
        using var rb = UiPaint.Fill(ribbon);
        // Drawn after box and lid so that the ribbon runs unbroken from the lid's top to the
        // bottom of the box; the bow's loops rest on that same top edge.
        c.DrawRect(new SKRect(cx - s * 0.18f, cy - s * 0.7f, cx + s * 0.18f, cy + s), rb);
        using var bow = UiPaint.Stroke(ribbon, 2f);
        c.DrawOval(new SKRect(cx - s * 0.7f, cy - s * 1.1f, cx - s * 0.05f, cy - s * 0.7f), bow);
        c.DrawOval(new SKRect(cx + s * 0.05f, cy - s * 1.1f, cx + s * 0.7f, cy - s * 0.7f), bow);
    }
}
