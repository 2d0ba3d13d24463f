/*
 * Loads the world grid through the game's own reader and splits each cell text into a blocked
 * flag, a ground stack and an object stack, with the topmost id last. The constructor fills the
 * arrays, and the other members only read them, so one instance can serve many tests. Letter and
 * Regions derive classes and connected areas from the arrays, while CellOf and TileHeights are
 * static and need no loaded grid.
 */
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>The committed world grid, read the way the game reads it, with the parsed cells.</summary>
public sealed class WorldFile
{
    public const int N = 100;
    public readonly string[,] Map;
    public readonly List<string> LoadLog;
    public readonly bool[,] Blocked = new bool[N, N];
    public readonly List<int>[,] Ground = new List<int>[N, N];
    public readonly List<int>[,] Objects = new List<int>[N, N];

    public WorldFile()
    {
        var log = new ListLog();
        Map = BDContentMap.DocLuoi(BDContentMap.DocDuLieuGoc(), log);
        LoadLog = log.Lines;
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                // "0;106;104,152" becomes blocked, [106] and [104, 152]. Each text must hold two
                // semicolons: without the second, f[2] throws here and the tests that use this
                // fixture fail with it.
                var f = Map[r, c].Split(';');
                Blocked[r, c] = f[0] == "0";
                Ground[r, c] = Ids(f[1]);
                Objects[r, c] = Ids(f[2]);
            }
    }

    /// <summary>
    /// Splitting an empty field would give one empty piece, on which int.Parse throws, so it is
    /// answered with an empty list first.
    /// </summary>
    private static List<int> Ids(string field) => field.Length == 0 ? [] : [.. field.Split(',').Select(int.Parse)];

    public IEnumerable<(int r, int c)> Cells()
    {
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                yield return (r, c);
    }

    public static bool IsForest(int id) => id is >= 184 and <= 191;
    public static bool IsSea(int id) => id is >= 63 and <= 85;
    public static bool IsNoEnvironment(int id) => id is 134 or 154 or 168 or 169;

    /// <summary>Letter class of a cell: forest on top first, then the top ground id.</summary>
    public char Letter(int r, int c)
    {
        var o = Objects[r, c];
        if (o.Count > 0 && IsForest(o[^1])) return 'F';
        int t = Ground[r, c][^1];
        if (IsSea(t)) return 'S';
        if (IsNoEnvironment(t)) return 'N';
        // Must stand before the 1 to 19 range, which would otherwise claim 3 and 4 as grass.
        if (t is 3 or 4) return 'W';
        if (t is >= 1 and <= 19) return 'G';
        if (t is >= 20 and <= 32) return 'R';
        return 'O';
    }

    /// <summary>Side-joined regions of walkable cells: the label per cell (-1 blocked) and each region's size.</summary>
    public (int[,] label, List<int> size) Regions()
    {
        var label = new int[N, N];
        var size = new List<int>();
        // 0 is the label of the first region, so unvisited and blocked cells need -1.
        foreach (var (r, c) in Cells()) label[r, c] = -1;
        var stack = new Stack<(int, int)>();
        foreach (var (r0, c0) in Cells())
        {
            if (Blocked[r0, c0] || label[r0, c0] >= 0) continue;
            // The label equals the index that size.Add gives this region below, so size[label] is
            // its cell count.
            int id = size.Count, n = 0;
            label[r0, c0] = id;
            stack.Push((r0, c0));
            while (stack.TryPop(out var p))
            {
                n++;
                foreach (var (dr, dc) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                {
                    int a = p.Item1 + dr, b = p.Item2 + dc;
                    if (a is >= 0 and < N && b is >= 0 and < N && !Blocked[a, b] && label[a, b] < 0)
                    {
                        // Labelled when pushed, not when popped; otherwise a cell reached from two
                        // neighbours would be stacked and counted twice.
                        label[a, b] = id;
                        stack.Push((a, b));
                    }
                }
            }
            size.Add(n);
        }
        return (label, size);
    }

    /// <summary>The cell an isometric map point lies in (shift, flat point, truncation, clamp).</summary>
    public static (int r, int c) CellOf(float x, float y)
    {
        // For (20, 222): q is (-12, 206), fx = (-12 + 412) / 2 = 200 and fy = (412 + 12) / 2 =
        // 212. Divided by 32 and truncated, they give column 6 and row 6. Note that the row comes
        // from fy.
        float qx = x - 32f, qy = y - 16f;
        float fx = (qx + 2f * qy) * 0.5f, fy = (2f * qy - qx) * 0.5f;
        return (Math.Clamp((int)(fy * (1f / 32f)), 0, N - 1), Math.Clamp((int)(fx * (1f / 32f)), 0, N - 1));
    }

    /// <summary>Standing places of the 22 computer characters, then the twelve start points.</summary>
    public static readonly (int x, int y)[] Landmarks =
    [
        (428, 363), (150, 233), (-1537, 1446), (1793, 1701), (1685, 2295), (1297, 1042), (1112, 1607),
        (2249, 1422), (1017, 2509), (-2263, 1816), (1047, 888), (-2181, 1932), (-899, 1996), (-2374, 1512),
        (-189, 1281), (-59, 1989), (-506, 2750), (157, 733), (882, 1205), (-1721, 1159), (-545, 2405),
        (544, 2745),
        (20, 222), (254, 1055), (-551, 1087), (-1941, 1279), (2112, 1221), (1791, 1866), (2557, 1616),
        (319, 2862), (-425, 2345), (-1125, 2135), (-2676, 1616), (-1435, 1131),
    ];

    /// <summary>Heights of the tile pictures in the resource tree, read from their PNG headers.</summary>
    public static int[] TileHeights([System.Runtime.CompilerServices.CallerFilePath] string source = "")
    {
        // The search starts from the folder of the calling source file, a path fixed at compile
        // time, so the source tree must be present when the tests run.
        string dir = Path.Combine(global::Tavrel.Engine.AssetRoot.Find(Path.GetDirectoryName(source)), "HinhAnh", "BanDo", "TileMap");
        var h = new int[193];
        for (int id = 0; id < 193; id++)
        {
            var b = File.ReadAllBytes(Path.Combine(dir, id + ".png"));
            // A PNG header keeps the height in bytes 20 to 23, highest byte first: 0, 0, 0, 64
            // reads as 64.
            h[id] = (b[20] << 24) | (b[21] << 16) | (b[22] << 8) | b[23];
        }
        return h;
    }
}
