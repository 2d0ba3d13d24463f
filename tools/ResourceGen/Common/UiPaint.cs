using SkiaSharp;

namespace Tavrel.ResourceGen.Common;

/// <summary>Colour scheme of a button body.</summary>
public enum ButtonTone { Blue, Gold, Red, Green, Grey }

/// <summary>
/// Painters shared by the menu, board and page pictures: bitmaps, gradients, gold frames, dark panels and buttons.
/// A button exists as a normal picture (BT) and a pressed one (KH): the pressed one is darker and its face sits one pixel lower and to the right.
/// </summary>
public static class UiPaint
{
    /// <summary>A transparent RGBA bitmap.</summary>
    public static SKBitmap NewBitmap(int w, int h)
    {
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        bmp.Erase(SKColors.Transparent);
        return bmp;
    }

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A paint with a vertical gradient from y0 to y1 through the colours (evenly spaced unless stops are given).</summary>
    public static SKPaint Vertical(float y0, float y1, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(float cx, float cy, float r, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(0.1f, r), colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>Fills a (rounded) rectangle with a vertical gradient.</summary>
    public static void Gradient(SKCanvas c, SKRect r, SKColor top, SKColor bottom, float radius = 0)
    {
        using var p = Vertical(r.Top, r.Bottom, [top, bottom]);
        if (radius > 0) c.DrawRoundRect(r, radius, radius, p); else c.DrawRect(r, p);
    }

    /// <summary>A soft round glow fading to nothing at radius r.</summary>
    public static void Glow(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var p = Radial(cx, cy, r, [color, color.WithAlpha(0)]);
        c.DrawCircle(cx, cy, r, p);
    }

    /// <summary>A bevelled gold ring of the given width drawn inside r, with a dark hairline on both edges.</summary>
    public static void GoldFrame(SKCanvas c, SKRect r, float width, float radius = 4f, float darken = 0f)
    {
        using var outer = new SKPathBuilder();
        outer.AddRoundRect(r, radius, radius);
        var inner = SKRect.Inflate(r, -width, -width);
        float ir = Math.Max(0, radius - width);
        using var innerPath = new SKPathBuilder();
        innerPath.AddRoundRect(inner, ir, ir);
        using var ring = outer.Op(innerPath, SKPathOp.Difference);
        SKColor l = UiColors.Darken(UiColors.GoldLight, darken), g = UiColors.Darken(UiColors.Gold, darken), d = UiColors.Darken(UiColors.GoldDark, darken);
        using (var p = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), [l, g, d, g], [0f, 0.3f, 0.7f, 1f], SKShaderTileMode.Clamp),
        })
            c.DrawPath(ring, p);
        using var s = Stroke(UiColors.Ink, 1f);
        c.DrawRoundRect(SKRect.Inflate(r, -0.5f, -0.5f), radius, radius, s);
        if (width >= 2.5f)
        {
            using var s2 = Stroke(UiColors.Alpha(UiColors.Ink, 0.8f), 1f);
            c.DrawRoundRect(SKRect.Inflate(inner, 0.5f, 0.5f), ir, ir, s2);
        }
    }

    /// <summary>A dark-blue panel: vertical gradient, faint inner glow at the top, gold frame and small corner studs.</summary>
    public static void Panel(SKCanvas c, SKRect r, float frame = 3f, float radius = 6f, SKColor? top = null, SKColor? bottom = null)
    {
        Gradient(c, r, top ?? UiColors.Blue, bottom ?? UiColors.Night, radius);
        using (var gl = Vertical(r.Top, r.Top + r.Height * 0.35f, [UiColors.Alpha(UiColors.Sky, 0.18f), UiColors.Alpha(UiColors.Sky, 0f)]))
            c.DrawRoundRect(SKRect.Inflate(r, -frame, -frame), radius, radius, gl);
        GoldFrame(c, r, frame, radius);
        if (Math.Min(r.Width, r.Height) >= 40 && frame >= 2)
        {
            float k = frame + 3;
            foreach (var (x, y) in new[] { (r.Left + k, r.Top + k), (r.Right - k, r.Top + k), (r.Left + k, r.Bottom - k), (r.Right - k, r.Bottom - k) })
            {
                using var sp = Fill(UiColors.GoldLight);
                c.DrawCircle(x, y, 1.6f, sp);
            }
        }
    }

    private static (SKColor Top, SKColor Bottom, SKColor Text1, SKColor Text2, SKColor TextLine) Tone(ButtonTone tone) => tone switch
    {
        ButtonTone.Gold => (new SKColor(0xF6, 0xD6, 0x78), new SKColor(0xA8, 0x74, 0x1E), new SKColor(0x2A, 0x1A, 0x06), new SKColor(0x10, 0x0A, 0x02), UiColors.Alpha(UiColors.Cream, 0.6f)),
        ButtonTone.Red => (new SKColor(0xD2, 0x50, 0x44), new SKColor(0x6A, 0x14, 0x14), UiColors.Cream, UiColors.GoldLight, UiColors.Ink),
        ButtonTone.Green => (new SKColor(0x5C, 0xB0, 0x5E), new SKColor(0x1C, 0x50, 0x26), UiColors.Cream, UiColors.GoldLight, UiColors.Ink),
        ButtonTone.Grey => (new SKColor(0x7C, 0x82, 0x90), new SKColor(0x34, 0x38, 0x44), new SKColor(0xD8, 0xD8, 0xDC), new SKColor(0xA8, 0xA8, 0xB0), UiColors.Ink),
        _ => (new SKColor(0x4A, 0x6E, 0xB4), new SKColor(0x14, 0x22, 0x48), UiColors.Cream, UiColors.GoldLight, UiColors.Ink),
    };

    /// <summary>
    /// Paints a button into the whole canvas area (w × h). The normal face fills (0, 0, w − 1, h − 1) over a one-pixel shadow;
    /// the pressed face fills (1, 1, w, h), darker, with no shadow. The label (may be null) is centred and shrunk to fit;
    /// icon (may be null) draws extra content into the face's inner rectangle.
    /// </summary>
    public static void Button(SKCanvas c, int w, int h, string? label, bool pressed, ButtonTone tone = ButtonTone.Blue,
        float fontSize = 0, Action<SKCanvas, SKRect>? icon = null, float radius = -1)
    {
        var (top, bottom, t1, t2, tl) = Tone(tone);
        float dark = pressed ? 0.3f : 0f;
        if (radius < 0) radius = Math.Min(8f, h / 3.5f);
        var face = pressed ? new SKRect(1, 1, w, h) : new SKRect(0, 0, w - 1, h - 1);
        if (!pressed)
        {
            using var sh = Fill(UiColors.Alpha(SKColors.Black, 0.55f));
            c.DrawRoundRect(new SKRect(1, 1, w, h), radius, radius, sh);
        }
        float frame = h >= 26 ? 2f : 1.5f;
        Gradient(c, face, UiColors.Darken(top, dark), UiColors.Darken(bottom, dark), radius);
        // a glossy band on the upper half (dimmer when pressed)
        var gloss = new SKRect(face.Left + frame, face.Top + frame, face.Right - frame, face.MidY);
        using (var gp = Vertical(gloss.Top, gloss.Bottom, [UiColors.Alpha(SKColors.White, pressed ? 0.10f : 0.28f), UiColors.Alpha(SKColors.White, 0.02f)]))
            c.DrawRoundRect(gloss, Math.Max(0, radius - frame), Math.Max(0, radius - frame), gp);
        GoldFrame(c, face, frame, radius, pressed ? 0.25f : 0f);
        var inner = SKRect.Inflate(face, -frame - 2, -frame - 1);
        icon?.Invoke(c, inner);
        if (!string.IsNullOrEmpty(label))
        {
            float size = fontSize > 0 ? fontSize : Math.Clamp(h * 0.52f, 9f, 22f);
            SKColor a = UiColors.Darken(t1, pressed ? 0.12f : 0f), b = UiColors.Darken(t2, pressed ? 0.12f : 0f);
            UiText.Line(c, label, face.MidX, face.MidY, UiFonts.SansBold, size, inner.Width - 2, a, b, tl,
                outlineWidth: size >= 12 ? 2.5f : 2f, shadow: !pressed);
        }
    }

    /// <summary>A new w × h bitmap holding a button picture (see <see cref="Button(SKCanvas,int,int,string?,bool,ButtonTone,float,Action{SKCanvas,SKRect}?,float)"/>).</summary>
    public static SKBitmap ButtonBitmap(int w, int h, string? label, bool pressed, ButtonTone tone = ButtonTone.Blue,
        float fontSize = 0, Action<SKCanvas, SKRect>? icon = null, float radius = -1)
    {
        var bmp = NewBitmap(w, h);
        using var c = new SKCanvas(bmp);
        Button(c, w, h, label, pressed, tone, fontSize, icon, radius);
        return bmp;
    }

    /// <summary>Applies a per-pixel function to a bitmap (unpremultiplied colours).</summary>
    public static void MapPixels(SKBitmap bmp, Func<int, int, SKColor, SKColor> f)
    {
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
                bmp.SetPixel(x, y, f(x, y, bmp.GetPixel(x, y)));
    }
}
