using SkiaSharp;
using Tavrel.ResourceGen.Common;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>The game's name drawn as a gold, outlined word with a moving light sweep; shared by the menu title and the studio logo.</summary>
internal static class TitleArt
{
    /// <summary>
    /// Draws "word" centred on (cx, baseline) at the given size. sweep is the light band's position across the word,
    /// 0..1 (outside that range no band shows); glow 0..1 is the strength of the halo behind the letters.
    /// </summary>
    public static void Word(SKCanvas c, string word, float cx, float baseline, float size, float sweep, float glow, float alpha = 1f)
    {
        word = UiText.Nfc(word);
        using var font = new SKFont(UiFonts.SerifBold, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float w = font.MeasureText(word);
        float left = cx - w / 2;
        using var path = font.GetTextPath(word, new SKPoint(left, baseline));
        var b = path.Bounds;
        int layer = c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) });
        if (glow > 0)
        {
            using var gp = new SKPaint
            {
                IsAntialias = true, Color = UiColors.Alpha(new SKColor(0xFF, 0xC8, 0x50), 0.55f * glow),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.16f),
            };
            c.DrawPath(path, gp);
        }
        // deep shadow, dark outline, then the gold face
        using (var sh = new SKPaint { IsAntialias = true, Color = UiColors.Alpha(SKColors.Black, 0.6f) })
        {
            c.Save();
            c.Translate(size * 0.04f, size * 0.06f);
            c.DrawPath(path, sh);
            c.Restore();
        }
        using (var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(2f, size * 0.09f), StrokeJoin = SKStrokeJoin.Round, Color = UiColors.Ink })
            c.DrawPath(path, outline);
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1f, size * 0.04f), StrokeJoin = SKStrokeJoin.Round,
                   Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [UiColors.GoldDark, new SKColor(0x50, 0x34, 0x08)], null, SKShaderTileMode.Clamp) })
            c.DrawPath(path, rim);
        using (var face = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [new SKColor(0xFF, 0xF6, 0xC8), UiColors.GoldLight, UiColors.Gold, new SKColor(0xA0, 0x68, 0x18), UiColors.GoldLight],
                [0f, 0.3f, 0.55f, 0.8f, 1f], SKShaderTileMode.Clamp),
        })
            c.DrawPath(path, face);
        // the light sweep, clipped to the letters
        if (sweep > -0.2f && sweep < 1.2f)
        {
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            float sx = b.Left + sweep * b.Width;
            using var band = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(sx - size * 0.35f, b.Top), new SKPoint(sx + size * 0.35f, b.Bottom),
                    [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(210), SKColors.White.WithAlpha(0)], null, SKShaderTileMode.Clamp),
            };
            c.DrawRect(b, band);
            c.Restore();
        }
        c.RestoreToCount(layer);
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, float alpha)
    {
        if (alpha <= 0 || r <= 0) return;
        UiPaint.Glow(c, x, y, r * 1.2f, UiColors.Alpha(new SKColor(0xFF, 0xE8, 0xA0), 0.5f * alpha));
        using var p = Icons.StarPath(x, y, r, r * 0.16f, 4);
        using var f = UiPaint.Fill(UiColors.Alpha(SKColors.White, alpha));
        c.DrawPath(p, f);
    }
}
