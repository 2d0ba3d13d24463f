using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The 24 map character sprite sheets, the highlight under a tapped character and the 24 duel portraits.</summary>
public sealed class CharactersGroup : IAssetGroup
{
    /// <summary>One cell matches the 51 × 84 tap box; the character stands at (25, 70) of it.</summary>
    public const int CellW = 51, CellH = 84;

    /// <summary>Heading of each sheet column: down, down-left, left, up-left, up, up-right, right, down-right.</summary>
    private static readonly float[] Yaw = [0, -45, -90, -135, 180, 135, 90, 45];

    public string Name => "world-characters";

    public void Generate(AssetWriter writer)
    {
        using (var hl = Highlight()) writer.Png(Listed.Path(nameof(Controller.anhkhnhanvat)), hl);
        var sheets = new SKBitmap[Look.All.Length];
        var portraits = new SKBitmap[Look.All.Length];
        Parallel.For(0, Look.All.Length, k =>
        {
            sheets[k] = Sheet(Look.All[k]);
            portraits[k] = Portrait.Paint(Look.All[k], k);
        });
        var sheetPaths = Listed.Count(nameof(Controller.bonhanvat), Look.All.Length);
        var portraitPaths = Listed.Count(nameof(Controller.bobtnhanvat), Look.All.Length);
        for (int k = 0; k < Look.All.Length; k++)
        {
            writer.Png(sheetPaths[k], sheets[k]);
            writer.Png(portraitPaths[k], portraits[k]);
            sheets[k].Dispose();
            portraits[k].Dispose();
        }
    }

    /// <summary>8 columns (directions) by 7 rows: six walking frames, then the standing pose.</summary>
    private static SKBitmap Sheet(Look look)
    {
        var bmp = Draw.Bitmap(CellW * 8, CellH * 7);
        using var c = new SKCanvas(bmp);
        for (int d = 0; d < 8; d++)
            for (int row = 0; row < 7; row++)
            {
                c.Save();
                c.ClipRect(new SKRect(d * CellW, row * CellH, (d + 1) * CellW, (row + 1) * CellH));
                var fig = new Figure(c, look, d * CellW + 25.5f, row * CellH + 70, Yaw[d]);
                fig.Paint(row * MathF.PI * 2 / 6, row < 6);
                c.Restore();
            }
        return bmp;
    }

    /// <summary>51 × 84: a glowing gold ring on the ground and a soft column of light above it.</summary>
    private static SKBitmap Highlight()
    {
        var bmp = Draw.Bitmap(CellW, CellH);
        using var c = new SKCanvas(bmp);
        using (var beam = Draw.Linear(new SKPoint(0, 8), new SKPoint(0, 72), Palette.Alpha(Palette.GoldLight, 0f), Palette.Alpha(Palette.GoldLight, 0.35f)))
        using (var mask = Draw.Linear(new SKPoint(8, 0), new SKPoint(43, 0),
                   [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0f, 0.3f, 0.7f, 1f]))
        {
            c.SaveLayer();
            c.DrawRect(new SKRect(8, 8, 43, 72), beam);
            mask.BlendMode = SKBlendMode.DstIn;
            c.DrawRect(new SKRect(8, 8, 43, 72), mask);
            c.Restore();
        }
        Draw.Glow(c, 25.5f, 70, 22, Palette.Alpha(Palette.GoldLight, 0.6f));
        using var ring = Draw.Stroke(new SKColor(0xFF, 0xE8, 0x80), 2f);
        c.DrawOval(new SKRect(6, 64, 45, 77), ring);
        using var ring2 = Draw.Stroke(Palette.Alpha(SKColors.White, 0.8f), 1f);
        c.DrawOval(new SKRect(10, 66.5f, 41, 74.5f), ring2);
        var rng = new Rng(3, 3);
        for (int i = 0; i < 8; i++)
        {
            using var s = Draw.Star(rng.F(10, 41), rng.F(14, 64), 2.2f, 0.8f, 4);
            using var sp = Draw.Fill(Palette.Alpha(SKColors.White, rng.F(0.5f, 0.9f)));
            c.DrawPath(s, sp);
        }
        return bmp;
    }
}
