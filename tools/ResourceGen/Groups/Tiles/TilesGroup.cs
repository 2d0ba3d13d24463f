using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;
using Tavrel.Tools;

namespace Tavrel.ResourceGen.Groups.Tiles;

/// <summary>
/// The 193 map tiles "HinhAnh/BanDo/TileMap/0..192", drawn from the tile catalogue: ground diamonds 64 × 32,
/// blocks, trees and stacked parts taller, standing on the diamond at the bottom of the picture.
/// </summary>
public sealed class TilesGroup : IAssetGroup
{
    public string Name => "tiles";

    public void Generate(AssetWriter writer)
    {
        var paths = Listed.Count(nameof(Controller.tilemap), TileCatalogue.All.Count);
        foreach (var tile in TileCatalogue.All)
        {
            using var bmp = TilePainter.Draw(tile);
            writer.Png(paths[tile.Id], bmp);
        }
    }
}
