namespace Tavrel.WorldGen;

/// <summary>The fixed facts the world is built around: the block picture, the targets and the landmarks.</summary>
public static class Shape
{
    public const int Size = 100;

    // Cell classes, in alphabetical order of their letters so that ties go to the lower index.
    public const int F = 0, G = 1, N = 2, O = 3, R = 4, S = 5, W = 6, ClassCount = 7;
    public const string Letters = "FGNORSW";

    /// <summary>20 × 20 blocks of 5 × 5 cells; the letter is the block's main class, a capital means mostly walkable.</summary>
    public static readonly string[] Blocks =
    [
        "wffGGfsSSSSSSGGGGfff",
        "gGfGfGGfSSSGGGGGWGFf",
        "fGRFGGGFGGGGGGRGGWWW",
        "fWgGGFGfGGGGWGGGGGWW",
        "GWWGfGfGfGGGGfrrwWWW",
        "ffGfGffGffGGGfrwGWWW",
        "fGGfGGGGGfGGWGfrWGWW",
        "GGGGwGffGGGGRWGrRWWG",
        "fGGgwGgGGGWWGfWWWWWW",
        "WGGfGGGGGGWWWGgWfWWW",
        "gGGfffGGGGGGGGGGGWWW",
        "GGWGGGGGfWfffwggfFWW",
        "FGGGGGGfWWWWWWWWWWWW",
        "gGGoGGgWWWWWWWwWWfWG",
        "gGGgGGwwWWwWWWWWWfGf",
        "sgGGGGwWWWWWWNWWWGWf",
        "SgGGGGWWWwWwNNWWWgWf",
        "sgGGOGGWWWwWWNWWWWWf",
        "OGGsGOWWWWWWWWWWWWgf",
        "OOfSSSwWWWWWWWWWWWGf",
    ];

    public static int BlockClass(int br, int bc) => Letters.IndexOf(char.ToUpperInvariant(Blocks[br][bc]));
    public static bool BlockWalkable(int br, int bc) => char.IsUpper(Blocks[br][bc]);

    /// <summary>Cells per class (a forest object on top wins over the ground under it).</summary>
    public static readonly int[] ClassTarget = [1577, 3503, 77, 292, 399, 467, 3685];
    /// <summary>Walkable cells per class.</summary>
    public static readonly int[] WalkTarget = [16, 3043, 65, 243, 4, 254, 3059];

    /// <summary>Walkable cells by the duel environment of their 7 × 7 window (none, sea, wasteland, -, forest, grassland).</summary>
    public static readonly int[] EnvironmentTarget = [175, 576, 2369, 0, 1495, 2069];

    public const int MainRegion = 6061, Pockets = 140, PocketCells = 623, LargestPocket = 166, BorderWalkable = 211;

    /// <summary>Standing places of the map characters and their start points, as isometric map points.</summary>
    public static readonly (int x, int y)[] Landmarks =
    [
        (428, 363), (150, 233), (-1537, 1446), (1793, 1701), (1685, 2295), (1297, 1042), (1112, 1607),
        (2249, 1422), (1017, 2509), (-2263, 1816), (1047, 888), (-2181, 1932), (-899, 1996), (-2374, 1512),
        (-189, 1281), (-59, 1989), (-506, 2750), (157, 733), (882, 1205), (-1721, 1159), (-545, 2405),
        (544, 2745),
        (20, 222), (254, 1055), (-551, 1087), (-1941, 1279), (2112, 1221), (1791, 1866), (2557, 1616),
        (319, 2862), (-425, 2345), (-1125, 2135), (-2676, 1616), (-1435, 1131),
    ];

    /// <summary>The cell an isometric map point stands in.</summary>
    public static (int r, int c) CellOf(float x, float y)
    {
        float qx = x - 32f, qy = y - 16f;
        float fx = (qx + 2f * qy) * 0.5f, fy = (2f * qy - qx) * 0.5f;
        int c = (int)(fx * (1f / 32f)), r = (int)(fy * (1f / 32f));
        return (Math.Clamp(r, 0, Size - 1), Math.Clamp(c, 0, Size - 1));
    }

    /// <summary>Cells whose text is fixed in advance.</summary>
    public static readonly (int r, int c, string text)[] FixedCells =
    [
        (0, 0, "0;192,192,3;38,38,37,34"),
        (0, 12, ";192,192,3;"),
        (0, 48, ";68;192,192"),
        (0, 49, ";68;192,192,192"),
        (0, 50, ";68;43,46,33"),
        (7, 39, "0;1,70,70;"),
        (12, 51, ";15;101"),
        (70, 3, "0;106;104,152,134,132,142,134,132,133"),
        (79, 65, ";134;"),
        (99, 99, "0;1;184"),
    ];
}
