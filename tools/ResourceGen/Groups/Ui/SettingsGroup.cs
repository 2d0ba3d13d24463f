using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>
/// The settings page's pictures. Sizes come from the page layout: the volume track at (175, 69) holds its bar at
/// (177, 94) 359 × 23, so it is 363 × 50 (the upper half carries a 0..10 scale); the two other tracks hold their bars
/// at +2, +2, 271 × 23, so they are 275 × 27. Row captions at x 102 end before the tracks at 263 (155 × 26); the choice
/// buttons at x 310 and 448 are 98 × 26 (clear of the tick mark at 410); the tick mark stands at x 272 (or 410), 10 above its row, 36 × 46 so that it is
/// centred on the 26-high row; reset and rate at (102, 391) and (348, 391) are 220 × 36.
/// </summary>
public sealed class SettingsGroup : IAssetGroup
{
    public string Name => "ui-settings";

    public void Generate(AssetWriter w)
    {
        UiOut.Paint(w, Listed.Path(nameof(Controller.btamthanh)), 64, 56, Speaker);
        UiOut.Paint(w, Listed.Path(nameof(Controller.thanhkeoam)), 363, 50, VolumeTrack);
        UiOut.Paint(w, Listed.Path(nameof(Controller.truotkeoam)), 275, 27, c => Slot(c, new SKRect(0, 0, 275, 27)));
        UiOut.Paint(w, Listed.Path(nameof(Controller.dautich)), 36, 46, Tick);
        Choice(w, Listed.Path(nameof(Controller.c640x480)), "640 × 480");
        // One picture serves both languages: the whole-screen choice is shown as a sign, not in words.
        UiOut.Save(w, Listed.Path(nameof(Controller.cfull)), UiPaint.ButtonBitmap(98, 26, null, false, ButtonTone.Blue, 0, FullScreenSign));
        Choice(w, Listed.Path(nameof(Controller.cenglish)), "English");
        Choice(w, Listed.Path(nameof(Controller.cvietnam)), "Tiếng Việt");

        Caption(w, nameof(Controller.camnhacnen), "Music", "Nhạc nền");
        Caption(w, nameof(Controller.cloaimanhinh), "Screen", "Màn hình");
        Caption(w, nameof(Controller.cngonngu), "Language", "Ngôn ngữ");
        Caption(w, nameof(Controller.cgiamhieuung), "Fewer effects", "Giảm hiệu ứng");
        Caption(w, nameof(Controller.cdosang), "Brightness", "Độ sáng");
        Caption(w, nameof(Controller.ctocdotrochoi), "Game speed", "Tốc độ chơi");
        var yes = Listed.Count(nameof(Controller.cco), 2);
        var no = Listed.Count(nameof(Controller.ckhong), 2);
        var reset = Listed.Count(nameof(Controller.cthietlapmoi), 2);
        var rate = Listed.Count(nameof(Controller.cdanhgia), 2);
        for (int l = 0; l < 2; l++)
        {
            Choice(w, yes[l], l == 0 ? "Yes" : "Có");
            Choice(w, no[l], l == 0 ? "No" : "Không");
            UiOut.Save(w, reset[l], UiPaint.ButtonBitmap(220, 36, l == 0 ? "New game" : "Trò chơi mới", false, ButtonTone.Red, 16));
            UiOut.Save(w, rate[l], UiPaint.ButtonBitmap(220, 36, l == 0 ? "Rate this game" : "Đánh giá trò chơi", false, ButtonTone.Gold, 16));
        }
    }

    private static void Choice(AssetWriter w, string path, string label) =>
        UiOut.Save(w, path, UiPaint.ButtonBitmap(98, 26, label, false, ButtonTone.Blue, 13));

    /// <summary>Four corner brackets pointing outwards: the picture filling the whole screen.</summary>
    private static void FullScreenSign(SKCanvas c, SKRect inner)
    {
        float h = inner.Height - 2, w = h * 1.6f, cx = inner.MidX, cy = inner.MidY;
        var box = new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2);
        float arm = h * 0.38f;
        using var shade = UiPaint.Stroke(UiColors.Ink, 3.6f);
        using var line = UiPaint.Stroke(UiColors.Cream, 2f);
        foreach (var (x, y, dx, dy) in new[] { (box.Left, box.Top, 1f, 1f), (box.Right, box.Top, -1f, 1f), (box.Left, box.Bottom, 1f, -1f), (box.Right, box.Bottom, -1f, -1f) })
        {
            using var corner = new SKPathBuilder();
            corner.MoveTo(x + dx * arm, y);
            corner.LineTo(x, y);
            corner.LineTo(x, y + dy * arm);
            c.DrawPath(corner, shade);
            c.DrawPath(corner, line);
        }
        using var screen = UiPaint.Fill(UiColors.Alpha(UiColors.Cream, 0.35f));
        c.DrawRect(SKRect.Inflate(box, -arm * 0.7f, -arm * 0.7f), screen);
    }

    private static void Caption(AssetWriter w, string group, string en, string vn)
    {
        var paths = Listed.Count(group, 2);
        for (int l = 0; l < 2; l++)
            UiOut.Paint(w, paths[l], 155, 26, c =>
            {
                using (var line = UiPaint.Vertical(0, 0, [UiColors.Gold, UiColors.Gold]))
                {
                    using var p = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(2, 0), new SKPoint(150, 0), [UiColors.Alpha(UiColors.Gold, 0.9f), UiColors.Alpha(UiColors.Gold, 0f)], null, SKShaderTileMode.Clamp) };
                    c.DrawRect(2, 23, 150, 1, p);
                }
                UiText.Line(c, l == 0 ? en : vn, 3, 12, UiFonts.SansBold, 15, 150, UiColors.Cream, UiColors.GoldLight, UiColors.Ink, 2.5f, true, SKTextAlign.Left);
            });
    }

    private static void Speaker(SKCanvas c)
    {
        UiPaint.Panel(c, new SKRect(0, 0, 64, 56), 2, 8);
        using var body = new SKPathBuilder();
        body.AddPoly([new(14, 22), new(22, 22), new(33, 13), new(33, 43), new(22, 34), new(14, 34)], true);
        Icons.Shape(c, body, false, 2f, UiColors.GoldLight);
        using var wave = UiPaint.Stroke(UiColors.GoldLight, 2.2f);
        using var waveOut = UiPaint.Stroke(UiColors.Ink, 4f);
        foreach (float r in new[] { 7f, 13f })
        {
            var oval = new SKRect(33 - r, 28 - r, 33 + r, 28 + r);
            c.DrawArc(oval, -45, 90, false, waveOut);
            c.DrawArc(oval, -45, 90, false, wave);
        }
    }

    private static void VolumeTrack(SKCanvas c)
    {
        // scale 0..10 over the eleven steps of 33 units each
        for (int k = 0; k <= 10; k++)
        {
            float x = 2 + k * 33 + 16.5f;
            UiText.Line(c, k.ToString(), x, 10, UiFonts.SansBold, 11, 30, UiColors.Cream, UiColors.GoldLight, UiColors.Ink, 2f, false);
            using var tick = UiPaint.Fill(UiColors.Gold);
            c.DrawRect(x - 0.5f, 18, 1, 5, tick);
        }
        Slot(c, new SKRect(0, 23, 363, 50));
    }

    /// <summary>A dark recessed slot with a gold rim; the bar is drawn 2 units inside it.</summary>
    private static void Slot(SKCanvas c, SKRect r)
    {
        UiPaint.Gradient(c, r, UiColors.Ink, UiColors.Navy, 4);
        using (var glow = UiPaint.Vertical(r.Top, r.Bottom, [UiColors.Alpha(SKColors.Black, 0.5f), UiColors.Alpha(SKColors.Black, 0f)]))
            c.DrawRoundRect(SKRect.Inflate(r, -1, -1), 3, 3, glow);
        using var rim = UiPaint.Stroke(UiColors.Gold, 1f);
        c.DrawRoundRect(SKRect.Inflate(r, -0.5f, -0.5f), 4, 4, rim);
        // notches at every tenth
        using var notch = UiPaint.Fill(UiColors.Alpha(UiColors.Sky, 0.25f));
        for (int k = 1; k < 11; k++)
        {
            float x = r.Left + 2 + (r.Width - 4) * k / 11f;
            c.DrawRect(x, r.Top + 3, 1, r.Height - 6, notch);
        }
    }

    private static void Tick(SKCanvas c)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(5, 26);
        path.LineTo(14, 36);
        path.LineTo(32, 6);
        using (var o = UiPaint.Stroke(UiColors.Ink, 9f)) c.DrawPath(path, o);
        using (var g = UiPaint.Stroke(UiColors.GoldDark, 6f)) c.DrawPath(path, g);
        using (var f = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
                   Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, 36), [UiColors.GoldLight, new SKColor(0x6A, 0xE0, 0x6A)], null, SKShaderTileMode.Clamp) })
            c.DrawPath(path, f);
    }
}
