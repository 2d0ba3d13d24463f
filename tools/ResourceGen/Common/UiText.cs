using System.Text;
using SkiaSharp;

namespace Tavrel.ResourceGen.Common;

/// <summary>Text drawing for pictures with words. Every text is composed to NFC first so Vietnamese marks combine.</summary>
public static class UiText
{
    /// <summary>NFC for our texts, so a letter with marks draws as one glyph.</summary>
    public static string Nfc(string text) => text.Normalize(NormalizationForm.FormC);

    public static SKFont Font(SKTypeface face, float size, bool antialias = true) =>
        new(face, size) { Edging = antialias ? SKFontEdging.Antialias : SKFontEdging.Alias, Subpixel = antialias, Hinting = SKFontHinting.Normal };

    /// <summary>Shrinks the font until the text fits maxWidth; returns the final width.</summary>
    public static float Fit(SKFont font, string text, float maxWidth)
    {
        float w = font.MeasureText(text);
        while (w > maxWidth && font.Size > 6f)
        {
            font.Size *= 0.95f;
            w = font.MeasureText(text);
        }
        return w;
    }

    /// <summary>
    /// One line centred on (cx, cy): cy is the middle of the capital letters, so short labels sit visually centred.
    /// The fill is a vertical gradient top..bottom; an outline (width 0 = none) and a soft 1-pixel shadow are drawn under it.
    /// The size shrinks to fit maxWidth. With another alignment cx is the left (or right) end of the line.
    /// </summary>
    public static void Line(SKCanvas c, string text, float cx, float cy, SKTypeface face, float size, float maxWidth,
        SKColor top, SKColor bottom, SKColor outline, float outlineWidth = 2f, bool shadow = true, SKTextAlign align = SKTextAlign.Center)
    {
        text = Nfc(text);
        using var font = Font(face, size);
        Fit(font, text, maxWidth);
        font.GetFontMetrics(out var m);
        float capHeight = m.CapHeight > 0 ? m.CapHeight : -m.Ascent * 0.7f;
        float baseline = MathF.Round(cy + capHeight / 2f);
        if (shadow)
        {
            using var sp = new SKPaint { Color = UiColors.Alpha(SKColors.Black, 0.45f), IsAntialias = true };
            if (outlineWidth > 0) { sp.Style = SKPaintStyle.Stroke; sp.StrokeWidth = outlineWidth; sp.StrokeJoin = SKStrokeJoin.Round; }
            c.DrawText(text, cx + 1, baseline + 1, align, font, sp);
        }
        if (outlineWidth > 0)
        {
            using var op = new SKPaint { Color = outline, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outlineWidth, StrokeJoin = SKStrokeJoin.Round };
            c.DrawText(text, cx, baseline, align, font, op);
        }
        using var fp = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - capHeight), new SKPoint(0, baseline), [top, bottom], SKShaderTileMode.Clamp),
        };
        c.DrawText(text, cx, baseline, align, font, fp);
    }

    /// <summary>A plain single-colour line at a baseline with the given alignment.</summary>
    public static void Plain(SKCanvas c, string text, float x, float baseline, SKTypeface face, float size, SKColor color, SKTextAlign align = SKTextAlign.Left)
    {
        using var font = Font(face, size);
        using var p = new SKPaint { Color = color, IsAntialias = true };
        c.DrawText(Nfc(text), x, baseline, align, font, p);
    }

    /// <summary>Splits text into lines no wider than maxWidth (words kept whole; "\n" forces a break).</summary>
    public static List<string> Wrap(string text, SKFont font, float maxWidth)
    {
        var lines = new List<string>();
        foreach (var para in Nfc(text).Split('\n'))
        {
            var line = new StringBuilder();
            foreach (var word in para.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string attempt = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(attempt) > maxWidth)
                {
                    lines.Add(line.ToString());
                    line.Clear().Append(word);
                }
                else
                {
                    line.Clear().Append(attempt);
                }
            }
            lines.Add(line.ToString());
        }
        return lines;
    }

    /// <summary>Draws wrapped text left-aligned from (x, top); returns the y below the last line.</summary>
    public static float Paragraph(SKCanvas c, string text, float x, float top, float maxWidth, SKTypeface face, float size, SKColor color, float lineGap = 1.25f)
    {
        using var font = Font(face, size);
        using var p = new SKPaint { Color = color, IsAntialias = true };
        font.GetFontMetrics(out var m);
        float y = top - m.Ascent;
        foreach (var line in Wrap(text, font, maxWidth))
        {
            c.DrawText(line, x, MathF.Round(y), SKTextAlign.Left, font, p);
            y += size * lineGap;
        }
        return y + m.Ascent;
    }
}
