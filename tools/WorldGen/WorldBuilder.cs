namespace Tavrel.WorldGen;

/// <summary>
/// Builds the world in stages from the block picture outward: roads between the landmarks, the class of
/// every cell, which cells can be walked, the enclosed places, the raised ground, and last the cell texts.
/// </summary>
public sealed partial class WorldBuilder
{
    private const int N = Shape.Size;
    private readonly Random rng;

    public readonly int[,] cls = new int[N, N];
    public readonly bool[,] walk = new bool[N, N];
    public readonly bool[,] road = new bool[N, N];
    public readonly string?[,] fixedText = new string?[N, N];
    public readonly int[,] forcedClass = new int[N, N];
    public readonly sbyte[,] forcedWalk = new sbyte[N, N]; // 1 walkable, -1 blocked, 0 free
    public readonly bool[,] frozen = new bool[N, N];
    public readonly bool[,] landmark = new bool[N, N];
    public readonly string[,] text = new string[N, N];
    public readonly List<(int r, int c)> landmarks = [];

    public WorldBuilder(int seed)
    {
        rng = new Random(seed);
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                forcedClass[r, c] = -1;
    }

    public static bool In(int r, int c) => r >= 0 && c >= 0 && r < N && c < N;
    public static int BlockOf(int r, int c) => (r / 5) * 20 + c / 5;
    public static readonly (int dr, int dc)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public void Build(TextWriter log)
    {
        PlaceLandmarks();
        CarveRoads();
        log.WriteLine($"roads: {Count(road)} cells");
        AssignClasses();
        log.WriteLine("classes placed");
        PlaceMesa();
        AssignWalkable();
        log.WriteLine("walkable placed");
        AdjustRegions(log);
        RaiseGround(log);
        PrintPools(log);
        WriteTexts(log);
        TuneEnvironments(log);
    }

    private static int Count(bool[,] a)
    {
        int n = 0;
        foreach (var b in a) if (b) n++;
        return n;
    }

    private void PlaceLandmarks()
    {
        foreach (var (x, y) in Shape.Landmarks)
        {
            var cell = Shape.CellOf(x, y);
            if (!landmarks.Contains(cell)) landmarks.Add(cell);
            landmark[cell.r, cell.c] = true;
        }
        foreach (var (r, c, t) in Shape.FixedCells)
        {
            fixedText[r, c] = t;
            frozen[r, c] = true;
            forcedClass[r, c] = ClassOfText(t);
            forcedWalk[r, c] = (sbyte)(t.StartsWith('0') ? -1 : 1);
        }
    }

    /// <summary>The class letter of a cell text (forest object on top first, then the top ground id).</summary>
    public static int ClassOfText(string t)
    {
        var f = t.Split(';');
        var bg = f[1].Split(',');
        int top = int.Parse(bg[^1]);
        if (f[2].Length > 0)
        {
            int o = int.Parse(f[2].Split(',')[^1]);
            if (o >= 184 && o <= 191) return Shape.F;
        }
        return ClassOfGround(top);
    }

    /// <summary>The class letter of a top ground id, leaving forest objects aside.</summary>
    public static int ClassOfGround(int top)
    {
        if (top >= 63 && top <= 85) return Shape.S;
        if (top is 134 or 154 or 168 or 169) return Shape.N;
        if (top is 3 or 4) return Shape.W;
        if (top is >= 1 and <= 19) return Shape.G;
        if (top is >= 20 and <= 32) return Shape.R;
        return Shape.O;
    }
}
