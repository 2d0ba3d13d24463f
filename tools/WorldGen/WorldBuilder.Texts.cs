/*
 * Turns the finished class, height, road and walkability arrays into one text per cell, holding a
 * closed flag, ground ids and object ids. WriteTexts works by elimination: each step asks Where
 * for cells still without text and fills some through Put, so the order of the steps decides who
 * gets which cell. Steps with exact numbers run first and throw when cells run short; the last
 * pass fills what is left. SpreadOverfull and TuneVariety then swap texts for near equals, relying
 * on the counts in uses that Put keeps, and Lines hands out the result row by row.
 */
using Tavrel.Tools;

namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    /// <summary>
    /// Upper limit of cells per text that the spreading and variety steps work towards; the texts
    /// in Leading are exempt.
    /// </summary>
    private const int Cap = 140;
    /// <summary>
    /// Number of cells now holding each text. A text that was replaced everywhere stays as a key
    /// with count 0, so readers must test the count and not the key.
    /// </summary>
    private readonly Dictionary<string, int> uses = [];
    /// <summary>
    /// Texts whose numbers are set by Quota. Variants never offers them and Movable refuses cells
    /// that hold them, so the later swapping leaves their counts as they are.
    /// </summary>
    private static readonly HashSet<string> Leading =
        [";3;", ";1;", "0;1;184", ";192,3;", "0;3;104", "0;1;185", ";68;", ";16;", ";192,1;", ";18;"];

    private static readonly int[] GrassTops = [2, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 19, 17];
    private static readonly int[] RockLow = [22, 21, 27, 23, 26, 25, 20, 32];
    private static readonly int[] RockHigh = [30, 29, 31, 28];
    private static readonly int[] DeepSea = [63, 64, 65, 66, 67, 82, 80, 81];
    private static readonly int[] ShallowSea = [79, 83, 68, 75];

    public IEnumerable<string> Lines()
    {
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                yield return text[r, c];
    }

    /// <summary>
    /// Writes to text must go through here, or uses drifts from the grid. Replacing a text lowers
    /// the count of the old one before the new one is counted.
    /// </summary>
    private void Put(int r, int c, string t)
    {
        if (text[r, c] is { } old) uses[old]--;
        text[r, c] = t;
        uses[t] = uses.GetValueOrDefault(t) + 1;
    }

    /// <summary>
    /// Joins three fields with semicolons; an empty first field means walkable. Text(true, [1], [])
    /// gives ";1;" and Text(false, [1], [184]) gives "0;1;184". Parse reads the same form back.
    /// </summary>
    private static string Text(bool walkable, IEnumerable<int> bg, IEnumerable<int> obj) =>
        (walkable ? "" : "0") + ";" + string.Join(",", bg) + ";" + string.Join(",", obj);

    /// <summary>
    /// Maps v from 0 to 1 evenly onto the list: with 3 options, 0.5 gives index 1. The clamp
    /// catches v = 1, which would otherwise index one past the end. An id listed twice is twice as
    /// likely, and an empty list makes Math.Clamp throw.
    /// </summary>
    private static T Pick<T>(float v, IReadOnlyList<T> options) => options[Math.Clamp((int)(v * options.Count), 0, options.Count - 1)];

    /// <summary>The ground part of a cell: spacers, a cliff block when the cell stands as a block, then the top.</summary>
    private List<int> Ground(int r, int c, int top, float v)
    {
        var l = new List<int>();
        for (int i = 0; i < spacers[r, c]; i++) l.Add(TileCatalogue.Spacer);
        // Class R is left out because its cliff block is its own top, chosen in RockGround.
        if (cliff[r, c] > 0 && cls[r, c] != Shape.R)
        {
            bool waste = top is 3 or 4;
            // Height 2 takes 28 or 29, other heights 20, 21, 23 or 32. Under a top of 3 or 4 the
            // choice is narrower: with cliff 1 and v = 0.6, top 3 gives 20 while top 1 gives 21.
            l.Add(cliff[r, c] == 2 ? (waste ? 28 : v < 0.5f ? 28 : 29) : waste ? (v < 0.5f ? 32 : 20) : (v < 0.4f ? 20 : v < 0.7f ? 21 : 23));
        }
        l.Add(top);
        return l;
    }

    private bool Flat(int r, int c) => spacers[r, c] == 0 && cliff[r, c] == 0;

    /// <summary>
    /// Gives every cell its text: first the fixed cells, the shorelines and the most common grounds in their
    /// exact numbers, then objects where the ground is closed, then variety from patch fields so that alike
    /// grounds lie together.
    /// </summary>
    private void WriteTexts(TextWriter log)
    {
        var patch = Noise.Field(rng, 6, 3, 0.6f);
        var patch2 = Noise.Field(rng, 9, 3, 0.4f);
        var fine = Noise.Field(rng, 2, 1, 1f);
        var cells = new List<(int r, int c)>();
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                if (fixedText[r, c] is { } t) Put(r, c, t);
                else cells.Add((r, c));
        bool Open(int r, int c) => text[r, c] is null;
        // Tests openness at the moment of the call and returns a finished list, so callers may Put
        // while looping over it. The list does not shrink when its cells are filled later.
        List<(int r, int c)> Where(Func<int, int, bool> f) => cells.Where(p => Open(p.r, p.c) && f(p.r, p.c)).ToList();

        // Shorelines: sea cells beside land carry surf over the land's ground.
        int overlays = 383 - Cliffs();
        // Surf cells make up the difference between 383 and Cliffs(): if that returned 300, 83
        // shore cells would be needed. Taking the lowest fine values scatters them along the
        // coast.
        var shore = Where((r, c) => cls[r, c] == Shape.S && LandSide(r, c) >= 0)
            .OrderBy(p => fine[p.r, p.c]).Take(overlays).ToList();
        if (shore.Count < overlays) throw new InvalidOperationException($"{shore.Count} shore cells for {overlays}");
        foreach (var (r, c) in shore)
        {
            int side = LandSide(r, c);
            var (lr, lc) = (r + Sides[side].dr, c + Sides[side].dc);
            int ground = cls[lr, lc] == Shape.W ? 3 : 1;
            // The id 69 + side follows the side on which the land lies, so these four ids depend
            // on the order of Sides. On walkable cells it fills two of seven places in the list.
            int surf = walk[r, c]
                ? Pick(fine[r, c], new[] { 69 + side, 69 + side, 74, 75, 77, 73, 76 })
                : Pick(fine[r, c], new[] { 69 + side, 73 });
            Put(r, c, Text(walk[r, c], [ground, surf], []));
        }

        // Bridges and jetties where town or road meets water.
        var planks = Where((r, c) => cls[r, c] == Shape.O && walk[r, c])
            .OrderBy(p => SeaDistance(p.r, p.c) > 1 ? 1 : 0).ThenBy(p => road[p.r, p.c] ? 0 : 1).ThenBy(p => p.r * N + p.c).Take(16).ToList();
        foreach (var (r, c) in planks) Put(r, c, Text(true, [road[r, c] ? 158 : 159], []));

        // Walkable cells with something small lying on them.
        void Decorate(Func<int, int, bool> f, int count, Func<int, int, string> make)
        {
            // The count is an upper limit: a short pool gives fewer cells and does not throw,
            // unlike Quota below.
            foreach (var (r, c) in Where((r, c) => walk[r, c] && f(r, c)).OrderBy(p => fine[p.r, p.c]).Take(count))
                Put(r, c, make(r, c));
        }
        Decorate((r, c) => cls[r, c] == Shape.F, 16, (r, c) => Text(true, Ground(r, c, 1, patch[r, c]), [Pick(patch[r, c], new[] { 190, 191 })]));
        Decorate((r, c) => cls[r, c] == Shape.G && Flat(r, c) && !road[r, c], 80,
            (r, c) => Text(true, [Pick(patch2[r, c], new[] { 1, 1, 2, 6, 9, 13 })], [Pick(fine[r, c] * 0.999f, new[] { 88, 89, 90, 86, 96, 88 })]));
        Decorate((r, c) => cls[r, c] == Shape.G && !Flat(r, c), 16,
            (r, c) => Text(true, Ground(r, c, Pick(patch2[r, c], new[] { 1, 7, 12 }), patch[r, c]), [Pick(fine[r, c], new[] { 88, 86, 90 })]));
        Decorate((r, c) => cls[r, c] == Shape.S && !road[r, c], 12, (r, c) => Text(true, [68], [Pick(fine[r, c], new[] { 45, 43, 46, 52 })]));
        Decorate((r, c) => cls[r, c] == Shape.W && (spacers[r, c] == 2 || cliff[r, c] > 0), 14,
            (r, c) => Text(true, Ground(r, c, Pick(patch2[r, c], new[] { 3, 4 }), patch[r, c]), [Pick(fine[r, c], new[] { 86, 62, 60 })]));
        Decorate((r, c) => cls[r, c] == Shape.O, 8, (r, c) => Text(true, [Pick(patch[r, c], new[] { 106, 107, 108 })], [Pick(fine[r, c], new[] { 163, 156, 157 })]));
        Decorate((r, c) => cls[r, c] == Shape.N, 6, (r, c) => Text(true, [Pick(patch[r, c], new[] { 134, 154, 168 })], [Pick(fine[r, c], new[] { 41, 42 })]));

        // The common grounds in their exact numbers.
        void Quota(string t, int count, List<(int r, int c)> pool)
        {
            // Cells that already hold the text, such as fixed ones, count towards the number: with
            // 167 wanted and 7 present, 160 are added. The pool is filled without testing again
            // whether its cells are open, so it must be queried after the previous quota has run,
            // or finished cells would be overwritten.
            count -= uses.GetValueOrDefault(t);
            if (pool.Count < count) throw new InvalidOperationException($"only {pool.Count} cells for {t}");
            foreach (var (r, c) in pool.Take(count)) Put(r, c, t);
        }
        // Sprinkles ";17;" along the roads before ";16;" and ";18;" claim the road cells.
        foreach (var (r, c) in Where((r, c) => cls[r, c] == Shape.G && walk[r, c] && Flat(r, c) && road[r, c] && (r + c) % 6 == 0).Take(30))
            Put(r, c, ";17;");
        var gRoad = Where((r, c) => cls[r, c] == Shape.G && walk[r, c] && Flat(r, c)).OrderBy(p => road[p.r, p.c] ? 0 : 1)
            .ThenBy(p => RoadDistance(p.r, p.c)).ThenBy(p => fine[p.r, p.c]).ToList();
        // Road cells whose r + c divides by 3 are held back, so that ";16;" does not cover the
        // road without a break. They remain open for the next two steps.
        Quota(";16;", 167, gRoad.Where(p => (p.r + p.c) % 3 != 0 || !road[p.r, p.c]).ToList());
        Quota(";18;", 148, Where((r, c) => cls[r, c] == Shape.G && walk[r, c] && Flat(r, c)).OrderBy(p => road[p.r, p.c] ? 0 : 1)
            .ThenBy(p => RoadDistance(p.r, p.c)).ThenBy(p => fine[p.r, p.c]).ToList());
        // Together with the earlier sprinkle this can pass Cap, as 30 + 140 = 170; SpreadOverfull
        // moves the surplus afterwards where a variant exists.
        foreach (var (r, c) in Where((r, c) => cls[r, c] == Shape.G && walk[r, c] && Flat(r, c) && road[r, c]).Take(Cap))
            Put(r, c, ";17;");
        // Sorting by the patch field gives this text the low end of patch2, in connected areas;
        // flat cells left over get other tops in the last pass.
        Quota(";1;", 1498, Where((r, c) => cls[r, c] == Shape.G && walk[r, c] && Flat(r, c)).OrderBy(p => patch2[p.r, p.c]).ToList());
        Quota(";192,1;", 148, Where((r, c) => cls[r, c] == Shape.G && walk[r, c] && spacers[r, c] == 1).OrderBy(p => patch2[p.r, p.c]).ToList());
        Quota(";3;", 2394, Where((r, c) => cls[r, c] == Shape.W && walk[r, c] && Flat(r, c)).OrderBy(p => patch2[p.r, p.c]).ToList());
        Quota(";192,3;", 397, Where((r, c) => cls[r, c] == Shape.W && walk[r, c] && spacers[r, c] == 1).OrderBy(p => patch2[p.r, p.c]).ToList());
        Quota(";68;", 188, Where((r, c) => cls[r, c] == Shape.S && walk[r, c]).OrderBy(p => LandDistance(p.r, p.c)).ToList());
        // Dead trees where the forest runs into the wasteland.
        foreach (var (r, c) in Where((r, c) => cls[r, c] == Shape.F && Flat(r, c) && Near(r, c, 1, (a, b) => cls[a, b] == Shape.W)).Take(40))
            Put(r, c, Text(false, [Pick(fine[r, c], new[] { 3, 3, 4 })], [Pick(patch[r, c], new[] { 187, 187, 188 })]));
        var woods = Where((r, c) => cls[r, c] == Shape.F && Flat(r, c)).OrderBy(p => patch2[p.r, p.c]).ToList();
        // This text takes the low end of patch2 and the next one the high end, so the two kinds of
        // wood lie apart.
        Quota("0;1;184", 894, woods);
        Quota("0;1;185", 277, Where((r, c) => cls[r, c] == Shape.F && Flat(r, c)).OrderByDescending(p => patch2[p.r, p.c]).ToList());
        Quota("0;3;104", 389, Where((r, c) => cls[r, c] == Shape.W && !walk[r, c] && Flat(r, c)).OrderBy(p => fine[p.r, p.c]).ToList());

        // Closed cells without anything on them: open water, bare rock, bare cliff.
        int bare = 574 - 1 - shore.Count(p => !walk[p.r, p.c]);
        // These 14 sea cells, and the 20 rock cells below, are kept out of the bare loops so that
        // the stacks and the last pass can put objects on them.
        var seaThings = Where((r, c) => cls[r, c] == Shape.S && !walk[r, c]).OrderBy(p => fine[p.r, p.c]).Take(14).ToHashSet();
        var rockThings = Where((r, c) => cls[r, c] == Shape.R && !walk[r, c]).OrderBy(p => fine[p.r, p.c]).Take(20).ToHashSet();
        foreach (var (r, c) in Where((r, c) => cls[r, c] == Shape.S && !walk[r, c] && !seaThings.Contains((r, c))))
        {
            Put(r, c, Text(false, [Pick(patch[r, c], DeepSea)], []));
            bare--;
        }
        // Take reads bare once, before the loop starts, so lowering it inside does not cut the
        // loop short. Rock left over gets an object in the last pass.
        foreach (var (r, c) in Where((r, c) => cls[r, c] == Shape.R && !walk[r, c] && !rockThings.Contains((r, c))).Take(bare))
        {
            Put(r, c, Text(false, RockGround(r, c, patch[r, c]), []));
            bare--;
        }
        // Cliffs make up whatever number sea and rock did not use. If the sea alone went over,
        // bare is negative here, Take yields nothing and the check below throws.
        foreach (var (r, c) in Where((r, c) => !walk[r, c] && cliff[r, c] > 0 && cls[r, c] is Shape.W or Shape.G).OrderBy(p => fine[p.r, p.c]).Take(bare))
        {
            Put(r, c, Text(false, Ground(r, c, cls[r, c] == Shape.W ? 3 : Pick(patch2[r, c], new[] { 1, 2, 11 }), patch[r, c]), []));
            bare--;
        }
        if (bare != 0) throw new InvalidOperationException($"{bare} bare cells missing");

        // Stacked objects: houses, old columns, beacons and fences.
        var stacks = new (int len, int count, int kind)[]
        {
            (5, 11, Shape.O), (4, 12, Shape.O), (3, 15, Shape.O), (2, 10, Shape.O),
            (4, 6, Shape.N), (3, 4, Shape.N), (2, 2, Shape.N),
            (2, 10, Shape.R), (2, 6, Shape.S),
            (4, 4, Shape.G), (3, 18, Shape.G), (2, 66, Shape.G),
        };
        foreach (var (len, count, kind) in stacks)
        {
            // The pool is queried anew per row, so cells filled by an earlier row drop out. Class
            // G stacks need flat cells because Stack writes no spacer or cliff for them; R and S
            // draw on the cells reserved above.
            var pool = Where((r, c) => cls[r, c] == kind && !walk[r, c] && (kind is Shape.O or Shape.N or Shape.R or Shape.S || Flat(r, c))
                && (kind != Shape.R || rockThings.Contains((r, c))) && (kind != Shape.S || seaThings.Contains((r, c))))
                .OrderBy(p => fine[p.r, p.c]).Take(count).ToList();
            if (pool.Count < count) throw new InvalidOperationException($"too few cells for stacks of {len} on {Shape.Letters[kind]}");
            foreach (var (r, c) in pool) Put(r, c, Stack(r, c, len, kind, patch[r, c], fine[r, c]));
            // One jetty store of stacked boards, so the board tiles also appear as objects.
            if (kind == Shape.O && len == 2) Put(pool[0].r, pool[0].c, Text(false, [Pick(patch[pool[0].r, pool[0].c], new[] { 106, 107, 108 })], [158, 159]));
        }

        // Everything else, with variety by patches.
        foreach (var (r, c) in Where((_, _) => true))
        {
            float p = patch[r, c], p2 = patch2[r, c], f = fine[r, c];
            bool w = walk[r, c];
            string t = cls[r, c] switch
            {
                Shape.F => Text(false, Ground(r, c, Pick(p, new[] { 1, 2, 1, 11, 9, 5 }), p), [Pick(f, new[] { 186, 184, 185, 188, 189, 184, 185, 186 })]),
                Shape.G when w => Text(true, Ground(r, c, Pick(p2, GrassTops), p), []),
                Shape.G => Text(false, Ground(r, c, Pick(p2, new[] { 1, 2, 7, 11, 14 }), p), [Pick(f, new[] { 104, 105, 35, 39, 97, 98, 100, 104, 102, 61, 60, 35, 39, 61 })]),
                Shape.W when w => Text(true, Ground(r, c, 4, p), []),
                Shape.W => Text(false, Ground(r, c, Pick(p2, new[] { 3, 4 }), p), [Pick(f, new[] { 105, 103, 104, 59, 61, 60, 62, 39 })]),
                Shape.S when w => Text(true, [Pick(p, ShallowSea)], []),
                Shape.S => Text(false, [Pick(p, DeepSea)], [Pick(f, new[] { 48, 55, 57, 53, 47, 44, 52, 50, 49, 51, 158 })]),
                Shape.R => Text(w, RockGround(r, c, p), w ? [] : [Pick(f, new[] { 35, 39, 40, 47 })]),
                Shape.N => w ? Text(true, [Pick(p, new[] { 134, 154, 168, 169 })], []) : Text(false, [Pick(p, new[] { 134, 154, 168, 169 })], [Pick(f, new[] { 40, 170, 180, 36 })]),
                _ => w ? Text(true, [Pick(p, new[] { 106, 107, 108 })], []) : Text(false, [107], [114, 125]),
            };
            // The random picks can hit a common ground whose number is already settled. A flat
            // closed cell of class W with p2 = 0.2 and f = 0.3 gives "0;3;104", which is swapped
            // for a variant below Cap. First throws if there is none.
            if (Leading.Contains(t)) t = Variants(t).First(v => uses.GetValueOrDefault(v) < Cap);
            Put(r, c, t);
        }

        // Needs a full grid, since the swapping looks up the text of each cell in uses.
        SpreadOverfull();
        TuneVariety(log, patch, fine);
    }

    /// <summary>
    /// The block itself is the top here, so a rock cell has spacers and one id, with nothing laid
    /// over it.
    /// </summary>
    private List<int> RockGround(int r, int c, float v)
    {
        var l = new List<int>();
        for (int i = 0; i < spacers[r, c]; i++) l.Add(TileCatalogue.Spacer);
        l.Add(cliff[r, c] == 2 ? Pick(v, RockHigh) : Pick(v, RockLow));
        return l;
    }

    /// <summary>Houses of wall, window or door and roof; columns of drums with a head; stones on rock.</summary>
    private string Stack(int r, int c, int len, int kind, float p, float f)
    {
        // The field p chooses the ground and roof, f the wall and the arrangement. For class O
        // with len 3 and both at 0.5, the result is "0;107;115,142,126".
        List<int> bg, obj;
        switch (kind)
        {
            case Shape.O:
                bg = [Pick(p, new[] { 106, 107, 108 })];
                int wall = Pick(f, new[] { 113, 114, 115, 116 });
                int roof = Pick(p, new[] { 125, 126, 127 });
                obj = len switch
                {
                    5 => Pick(f, new List<int>[] { [131, 132, 142, 132, 133], [wall, 143, wall, roof, 130], [152, 131, 142, 132, 133] }),
                    4 => Pick(f, new List<int>[] { [wall, 142, roof, 130], [wall, 143, roof, 130], [152, wall, roof, 130] }),
                    3 => Pick(f, new List<int>[] { [wall, 143, roof], [wall, 142, roof], [152, 155, 161] }),
                    _ => Pick(f, new List<int>[] { [wall, roof], [152, 170], [162, 161], [156, 157], [158, 159] }),
                };
                break;
            case Shape.N:
                bg = [Pick(p, new[] { 134, 154, 168, 169 })];
                obj = len switch
                {
                    4 => Pick(f, new List<int>[] { [152, 38, 38, 34], [134, 134, 37, 34], [152, 38, 37, 169] }),
                    3 => Pick(f, new List<int>[] { [38, 38, 37], [152, 154, 180], [134, 134, 154] }),
                    _ => Pick(f, new List<int>[] { [152, 170], [36, 37] }),
                };
                break;
            case Shape.R:
                bg = RockGround(r, c, p);
                // Here and for class S len is not read; the lists all hold two ids, matching the
                // length 2 in the stacks table.
                obj = Pick(f, new List<int>[] { [35, 39], [39, 40], [47, 35] });
                break;
            case Shape.S:
                bg = [Pick(p, DeepSea)];
                obj = Pick(f, new List<int>[] { [48, 54], [48, 51], [57, 44] });
                break;
            default:
                bg = [Pick(p, new[] { 1, 2, 8, 14 })];
                obj = len switch
                {
                    4 => [104, 104, 39, 35],
                    3 => Pick(f, new List<int>[] { [104, 35, 39], [98, 97, 98], [104, 39, 35], [38, 37, 34] }),
                    _ => Pick(f, new List<int>[] { [97, 98], [104, 35], [100, 102], [104, 39], [61, 35], [98, 97], [98, 99] }),
                };
                break;
        }
        return Text(false, bg, obj);
    }

    /// <summary>Side (index into <see cref="Sides"/>) on which a sea cell touches walkable land or ground, or -1.</summary>
    private int LandSide(int r, int c)
    {
        for (int i = 0; i < 4; i++)
        {
            int a = r + Sides[i].dr, b = c + Sides[i].dc;
            // Class and flatness of the neighbour decide; its walkability is not read. Raised land
            // does not count, and the first fitting side in the order of Sides wins.
            if (In(a, b) && cls[a, b] is Shape.G or Shape.W or Shape.F or Shape.R or Shape.O or Shape.N && Flat(a, b)) return i;
        }
        return -1;
    }

    /// <summary>
    /// Each field is computed on first use and then kept. Later changes to cls or road would not
    /// show up, so the three methods below must not be called before those arrays are final.
    /// </summary>
    private int[,]? landDistance, roadDistance, seaDistance;
    private int SeaDistance(int r, int c) => (seaDistance ??= DistanceTo((a, b) => cls[a, b] == Shape.S))[r, c];
    private int LandDistance(int r, int c) => (landDistance ??= DistanceTo((a, b) => cls[a, b] != Shape.S))[r, c];
    private int RoadDistance(int r, int c) => (roadDistance ??= DistanceTo((a, b) => road[a, b]))[r, c];
}
