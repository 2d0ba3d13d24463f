using SkiaSharp;
using Tavrel.Game;
using Tavrel.ResourceGen.Common;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// The studio logo played before loading: 57 frames of 400 × 300, centred on black. Frame 1 is held for the lead-in,
/// so it shows only a faint spark; then a ring draws itself, a card turns in with a star, the name appears letter by
/// letter, a light sweeps over it, and the last frame (held at the end) is the finished logo.
/// </summary>
public sealed class LogoGroup : IAssetGroup
{
    public string Name => "ui-logo";

    public const int Frames = 57, Width = 400, Height = 300;

    public void Generate(AssetWriter w)
    {
        var frames = DanhSachTaiNguyen.LogoHang;
        if (frames.Count != Frames) throw new InvalidOperationException($"the game loads {frames.Count} logo frames, {Frames} are drawn");
        for (int i = 0; i < Frames; i++)
        {
            int f = i;
            UiOut.Paint(w, frames[i], Width, Height, c => Frame(c, f));
        }
        w.Wav(DanhSachTaiNguyen.AmGioiThieu, Synth.Normalize(Synth.Fade(IntroSound(), 0.003f, 0.2f), 0.7f));
    }

    private static float Ease(float t) { t = Math.Clamp(t, 0, 1); return t * t * (3 - 2 * t); }

    private static float Span(int f, int from, int to) => Ease((f - from) / (float)(to - from));

    internal static void Frame(SKCanvas c, int f)
    {
        c.Clear(SKColors.Black);
        float cx = Width / 2f, cy = 112;
        if (f == 0)
        {
            TitleArt.Sparkle(c, cx, cy, 4, 0.5f);
            return;
        }
        float ring = Span(f, 1, 16), card = Span(f, 8, 26), glow = Span(f, 4, 30);
        // soft light behind the emblem
        UiPaint.Glow(c, cx, cy, 120 * (0.4f + 0.6f * glow), UiColors.Alpha(new SKColor(0x30, 0x60, 0xC0), 0.45f * glow));
        // the ring draws itself clockwise from the top
        if (ring > 0)
        {
            var oval = new SKRect(cx - 62, cy - 62, cx + 62, cy + 62);
            using var back = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = UiColors.Alpha(UiColors.Ink, 0.9f) };
            c.DrawArc(oval, -90, 360 * ring, false, back);
            using var gold = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round,
                Shader = SKShader.CreateSweepGradient(new SKPoint(cx, cy), [UiColors.GoldLight, UiColors.Gold, UiColors.GoldDark, UiColors.Gold, UiColors.GoldLight], null),
            };
            c.DrawArc(oval, -90, 360 * ring, false, gold);
            float a = (-90 + 360 * ring) * MathF.PI / 180;
            if (ring < 1) TitleArt.Sparkle(c, cx + 62 * MathF.Cos(a), cy + 62 * MathF.Sin(a), 10, 1);
            // rune dots inside the ring once it is closed
            float runes = Span(f, 14, 22);
            using var dot = UiPaint.Fill(UiColors.Alpha(UiColors.GoldLight, runes));
            for (int k = 0; k < 12; k++)
            {
                float b = k * MathF.PI / 6;
                c.DrawCircle(cx + 50 * MathF.Cos(b), cy + 50 * MathF.Sin(b), 2, dot);
            }
        }
        // a card turning in: its width grows from an edge to full
        if (card > 0)
        {
            c.Save();
            c.Translate(cx, cy);
            c.Scale(Math.Max(0.02f, card), 1);
            var r = new SKRect(-26, -38, 26, 38);
            using (var body = UiPaint.Vertical(r.Top, r.Bottom, [new SKColor(0x3A, 0x5C, 0xA8), new SKColor(0x14, 0x22, 0x4C)]))
                c.DrawRoundRect(r, 5, 5, body);
            UiPaint.GoldFrame(c, r, 3, 5);
            using var star = Icons.StarPath(0, 2, 20, 8);
            Icons.Shape(c, star, false, 2, new SKColor(0xFF, 0xD8, 0x50));
            c.Restore();
        }
        // the name, letter by letter, then the sweep and the tag line
        const string name = "TAVREL";
        using var font = new SKFont(UiFonts.SerifBold, 50);
        float total = font.MeasureText(name);
        float x = cx - total / 2;
        float sweep = f >= 38 && f <= 52 ? (f - 38) / 14f * 1.4f - 0.2f : -1f;
        for (int i = 0; i < name.Length; i++)
        {
            string ch = name[i].ToString();
            float adv = font.MeasureText(ch);
            float appear = Span(f, 18 + i * 3, 24 + i * 3);
            if (appear > 0)
            {
                float drop = (1 - appear) * -18;
                TitleArt.Word(c, ch, x + adv / 2, 236 + drop, 50, -1, 0.5f * appear, appear);
            }
            x += adv;
        }
        if (sweep > -1)
        {
            // the sweep runs over the whole word once every letter is in
            using var layer = new SKPaint { BlendMode = SKBlendMode.SrcATop };
            TitleArt.Word(c, name, cx, 236, 50, sweep, 0f, 0f);
            float sx = cx - total / 2 + sweep * total;
            c.Save();
            using (var textPath = font.GetTextPath(name, new SKPoint(cx - total / 2, 236)))
                c.ClipPath(textPath, SKClipOperation.Intersect, true);
            using var band = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(sx - 20, 190), new SKPoint(sx + 20, 240),
                    [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)], null, SKShaderTileMode.Clamp),
            };
            c.DrawRect(0, 180, Width, 70, band);
            c.Restore();
        }
        float tag = Span(f, 42, 54);
        if (tag > 0)
        {
            using var line = UiPaint.Fill(UiColors.Alpha(UiColors.Gold, tag));
            c.DrawRect(cx - 120 * tag, 252, 240 * tag, 1.5f, line);
            UiText.Line(c, "G A M E S", cx, 268, UiFonts.Sans, 14, 300, UiColors.Alpha(UiColors.Cream, tag), UiColors.Alpha(UiColors.GoldLight, tag), UiColors.Ink, 0, false);
        }
        if (f >= 50)
            TitleArt.Sparkle(c, cx + 58, cy - 44, 6 + (f - 50), Math.Max(0, 1 - (f - 50) / 7f));
    }

    /// <summary>A bright rising chime with a soft whoosh underneath, about 2.4 seconds.</summary>
    private static float[] IntroSound()
    {
        const int rate = Synth.Rate;
        var s = new float[(int)(rate * 2.4f)];
        Synth.AddNoiseSweep(s, 0, 0.9f, 300, 3000, 0.25f, 11);
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        for (int i = 0; i < notes.Length; i++)
            Synth.AddBell(s, 0.12f + i * 0.16f, 1.8f, notes[i], 0.35f);
        Synth.AddBell(s, 0.85f, 1.5f, 1318.5f, 0.2f);
        Synth.AddPad(s, 0.6f, 1.8f, [261.63f, 392f, 523.25f], 0.18f);
        return s;
    }
}
