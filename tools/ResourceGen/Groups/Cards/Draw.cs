/*
 * Wraps SkiaSharp in short calls for paints, paths, shaded shapes and outlined text. The paint and
 * path makers return new disposable objects that the caller owns, while the methods that draw
 * dispose what they create but leave a path passed in alone. Filled shapes go through Shaded,
 * which gives them a common light from the top left. The only shared state is the typeface cache,
 * guarded by a lock; its typefaces are handed out again and again, so callers must not dispose
 * them.
 */
#pragma warning disable CS0618 // the path builder calls are kept in the classic mutable form
using SkiaSharp;

namespace Tavrel.ResourceGen.Groups;

/// <summary>Drawing shortcuts for the card, duel, world and collection pictures.</summary>
internal static class Draw
{
    /// <summary>
    /// Keyed by font file path, and read or written only under the lock in Typeface.
    /// </summary>
    private static readonly Dictionary<string, SKTypeface> Faces = new();

    public static SKBitmap Bitmap(int w, int h)
    {
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Clears the pixels explicitly, so drawing starts from full transparency and uncovered
        // areas stay see-through.
        bmp.Erase(SKColors.Transparent);
        return bmp;
    }

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps extend a line by half its width beyond each end, which lets limbs made of
    /// separate lines join without gaps.
    /// </summary>
    public static SKPaint Stroke(SKColor c, float w) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Linear(SKPoint a, SKPoint b, SKColor ca, SKColor cb) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(a, b, [ca, cb], SKShaderTileMode.Clamp),
    };

    public static SKPaint Linear(SKPoint a, SKPoint b, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(a, b, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The radius is kept at 0.1 or more, so a zero or negative size still yields a usable
    /// gradient.
    /// </summary>
    public static SKPaint Radial(SKPoint c, float r, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(c, Math.Max(0.1f, r), [inner, outer], SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint c, float r, SKColor[] colors, float[]? stops) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(c, Math.Max(0.1f, r), colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>A soft round glow that fades to nothing at its edge.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor color)
    {
        // The outer colour is the same colour with zero alpha, so the glow fades without shifting
        // towards another hue on the way.
        using var p = Radial(new SKPoint(x, y), r, color, color.WithAlpha(0));
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>Fills a path with light from the top left and shade to the bottom right, then outlines it.</summary>
    public static void Shaded(SKCanvas c, SKPathBuilder path, SKColor color, SKColor? outline = null, float outlineWidth = 1f, float light = 0.35f, float shade = 0.35f)
    {
        // The gradient spans the path's own bounds from corner to corner, so a small shape gets
        // the same full range of light as a large one. The plain colour sits at 45 percent of the
        // way, giving the shaded side slightly more room.
        var b = path.Bounds;
        using (var p = Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                   [Palette.Lighten(color, light), color, Palette.Darken(color, shade)], [0f, 0.45f, 1f]))
            c.DrawPath(path, p);
        // Without an outline colour, or with a width of zero, only the fill is drawn. The stroke
        // is centred on the edge, so half its width falls outside the shape.
        if (outline is { } o && outlineWidth > 0)
        {
            using var s = Stroke(o, outlineWidth);
            c.DrawPath(path, s);
        }
    }

    public static void ShadedOval(SKCanvas c, SKRect r, SKColor color, SKColor? outline = null, float outlineWidth = 1f)
    {
        using var path = new SKPathBuilder();
        path.AddOval(r);
        Shaded(c, path, color, outline, outlineWidth);
    }

    public static void ShadedRoundRect(SKCanvas c, SKRect r, float radius, SKColor color, SKColor? outline = null, float outlineWidth = 1f)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(r, radius, radius);
        Shaded(c, path, color, outline, outlineWidth);
    }

    /// <summary>A star with n points centred at (x, y).</summary>
    public static SKPathBuilder Star(float x, float y, float outer, float inner, int n = 5, float rotation = -90f)
    {
        var path = new SKPathBuilder();
        for (int i = 0; i < 2 * n; i++)
        {
            // Even steps are tips and odd ones are notches, so n tips need 2 * n vertices. With n
            // = 5 they are 36 degrees apart, and the default rotation of -90 puts the first tip
            // straight up.
            float r = i % 2 == 0 ? outer : inner;
            float a = (rotation + i * 180f / n) * MathF.PI / 180f;
            var pt = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        return path;
    }

    /// <summary>A closed polygon through the points.</summary>
    public static SKPathBuilder Poly(params SKPoint[] pts)
    {
        var path = new SKPathBuilder();
        path.AddPoly(pts, true);
        return path;
    }

    public static SKPathBuilder Poly(params float[] xy)
    {
        // Values are read as x, y pairs; the integer division drops an odd one at the end, so five
        // numbers make two points.
        var pts = new SKPoint[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new SKPoint(xy[2 * i], xy[2 * i + 1]);
        return Poly(pts);
    }

    /// <summary>A smooth closed outline through the points (Catmull-Rom turned into cubic curves).</summary>
    public static SKPathBuilder Blob(IReadOnlyList<SKPoint> pts)
    {
        var path = new SKPathBuilder();
        int n = pts.Count;
        // Needs at least one point: an empty list fails here.
        path.MoveTo(pts[0]);
        for (int i = 0; i < n; i++)
        {
            // Neighbours wrap round the list so that the curve closes smoothly. Adding n first
            // matters for i = 0, where -1 % n would stay negative in C#.
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            // Each handle is a sixth of the chord between the point's two neighbours. With p0 =
            // (0, 0), p1 = (6, 0) and p2 = (12, 6), c1 is (8, 1). The handles on both sides of a
            // point lie along the same chord, so there is no kink where two curves meet.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f);
            path.CubicTo(c1, c2, p2);
        }
        path.Close();
        return path;
    }

    /// <summary>A rough round blob with a seeded wobble, for clouds, bushes, rocks and bodies.</summary>
    public static SKPathBuilder Lump(Rng rng, float cx, float cy, float rx, float ry, int n = 10, float wobble = 0.18f)
    {
        var pts = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.PI * 2f / n;
            // One draw per vertex scales both radii together, moving the vertex in or out along
            // its own ray. The default wobble keeps it between 0.82 and 1.18 of the plain oval.
            // Changing n also changes how many values are taken from the generator.
            float k = 1f + rng.F(-wobble, wobble);
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rx * k, cy + MathF.Sin(a) * ry * k);
        }
        return Blob(pts);
    }

    public static SKTypeface Typeface(bool bold = true, bool serif = false)
    {
        // Bold serif gives DejaVuSerif-Bold.ttf, plain sans DejaVuSans.ttf.
        string file = "/usr/share/fonts/truetype/dejavu/DejaVu" + (serif ? "Serif" : "Sans") + (bold ? "-Bold" : "") + ".ttf";
        // Covers both lookup and insertion, since a Dictionary must not be changed while another
        // thread uses it.
        lock (Faces)
        {
            if (!Faces.TryGetValue(file, out var tf))
            {
                // If the file can't be loaded, the default typeface is used and cached under the
                // same key, so the file is not tried again. Text widths then differ from those
                // with DejaVu.
                tf = SKTypeface.FromFile(file) ?? SKTypeface.Default;
                Faces[file] = tf;
            }
            return tf;
        }
    }

    /// <summary>Writes a line of text centred on (cx, baseline), shrunk to fit maxWidth, with an outline and an optional gradient fill.</summary>
    public static void Text(SKCanvas c, string text, float cx, float baseline, float size, float maxWidth,
        SKColor top, SKColor bottom, SKColor outline, float outlineWidth, bool serif = true)
    {
        // Joins a letter and its combining accent into one character where Unicode has one.
        // DrawText does no shaping, so a separate accent could be misplaced.
        text = text.Normalize(System.Text.NormalizationForm.FormC);
        using var font = new SKFont(Typeface(true, serif), size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float w = font.MeasureText(text);
        if (w > maxWidth)
        {
            // Width grows nearly in step with size, so one proportional step is enough: size 20
            // measuring 200 against a limit of 150 becomes 15. Short text is never enlarged.
            font.Size = size * maxWidth / w;
            w = font.MeasureText(text);
        }
        // Must be read after the size is final, because the gradient below depends on it.
        var metrics = font.Metrics;
        if (outlineWidth > 0)
        {
            // Drawn before the fill, which then covers the inner half of the stroke and keeps the
            // letters at full weight.
            using var s = Stroke(outline, outlineWidth);
            c.DrawText(text, cx, baseline, SKTextAlign.Center, font, s);
        }
        // Ascent is negative, so this starts above the baseline: with -20 and a baseline of 100
        // the gradient runs from 84 to 100. Anything lower, such as descenders, takes the bottom
        // colour.
        using var f = Linear(new SKPoint(0, baseline + metrics.Ascent * 0.8f), new SKPoint(0, baseline), top, bottom);
        c.DrawText(text, cx, baseline, SKTextAlign.Center, font, f);
    }

    /// <summary>A gold bevelled frame around a rectangle, drawn inside it (the same frame as the boards and buttons).</summary>
    public static void GoldFrame(SKCanvas c, SKRect r, float width, float radius = 3f) =>
        Tavrel.ResourceGen.Common.UiPaint.GoldFrame(c, r, width, radius);

    /// <summary>A dark-blue panel with a gold frame, as the boards use.</summary>
    public static void Panel(SKCanvas c, SKRect r, float frame = 3f) =>
        Tavrel.ResourceGen.Common.UiPaint.Panel(c, r, frame, 5f);

    /// <summary>A recessed slot: a darker inset rectangle with a thin light rim at its lower edge.</summary>
    public static void Inset(SKCanvas c, SKRect r, float radius = 2f, float alpha = 0.55f)
    {
        using var p = Fill(Palette.Alpha(Palette.Ink, alpha));
        c.DrawRoundRect(r, radius, radius, p);
        using var s = Stroke(Palette.Alpha(Palette.Gold, 0.45f), 1f);
        // Pulled in by half a pixel so that the one-pixel stroke stays within the rectangle. The
        // rim runs round the whole slot.
        c.DrawRoundRect(SKRect.Inflate(r, -0.5f, -0.5f), radius, radius, s);
    }
}
