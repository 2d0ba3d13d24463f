/*
 * Writes four single-pixel PNGs, opaque black, white and red plus one fully transparent, to paths
 * named by constants the game itself defines.
 */
using SkiaSharp;
using Tavrel.Game;

namespace Tavrel.ResourceGen.Groups.Ui;

/// <summary>The four 1 × 1 dots that masks, bars and empty panels are stretched from.</summary>
public sealed class DotsGroup : IAssetGroup
{
    public string Name => "ui-dots";

    public void Generate(AssetWriter w)
    {
        Dot(w, DanhSachTaiNguyen.DiemDen, SKColors.Black);
        Dot(w, DanhSachTaiNguyen.DiemTrang, SKColors.White);
        Dot(w, DanhSachTaiNguyen.DiemDo, new SKColor(0xFF, 0, 0));
        Dot(w, DanhSachTaiNguyen.DiemRong, SKColors.Transparent);
    }

    private static void Dot(AssetWriter w, string path, SKColor color)
    {
        // The bitmap is disposed when this method returns, so the writer must be done with it by
        // then.
        using var bmp = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bmp.SetPixel(0, 0, color);
        w.Png(path, bmp);
    }
}
