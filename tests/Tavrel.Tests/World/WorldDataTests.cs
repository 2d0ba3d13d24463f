/*
 * Pins the world grid to known counts, texts and shapes, so that an edit which alters them fails a
 * test. The WorldFile fixture loads and parses the grid once, and the tests share its arrays, so
 * they must not write to them. Some tests count cells by stack, ground or text, others flood
 * regions, classify cells with Environment, or put a character on the game's own map and ask it.
 * The totals hang together: 3316 blocked cells leave 6684 walkable ones, and the region sizes, the
 * walkable ground classes and the window rule's shares each add up to that number.
 */
using System.Text.RegularExpressions;
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public sealed class WorldDataTests(WorldFile world) : IClassFixture<WorldFile>
{
    /// <summary>
    /// The second argument of Range is a count, not an end: Range(25, 8) is 25 to 32 and Range(63,
    /// 15) is 63 to 77. So 24 and 78 are left out.
    /// </summary>
    private static readonly HashSet<int> GroundIds =
    [
        .. Enumerable.Range(1, 23), .. Enumerable.Range(25, 8), .. Enumerable.Range(63, 15), .. Enumerable.Range(79, 5),
        106, 107, 108, 134, 154, 158, 159, 168, 169, 192,
    ];

    /// <summary>
    /// Shares some ids with the ground set, such as 134, 154 and 192, so an id alone does not tell
    /// which field it came from.
    /// </summary>
    private static readonly HashSet<int> ObjectIds =
    [
        .. Enumerable.Range(33, 23), 57, 59, 60, 61, 62, 86, 88, 89, 90, .. Enumerable.Range(96, 10),
        113, 114, 115, 116, 125, 126, 127, 130, 131, 132, 133, 134, 142, 143, 152, 154, 155, 156, 157, 158, 159,
        161, 162, 163, 169, 170, 180, .. Enumerable.Range(184, 9),
    ];

    [Fact]
    public void Every_cell_is_well_formed_and_uses_only_the_ids_of_its_field()
    {
        Assert.Empty(world.LoadLog);
        // Asks for both semicolons, at least one ground id and no leading zeros; only the blocked
        // mark and the object list may be empty. ";3;" passes, while ";3" and ";03;" do not.
        var strict = new Regex(@"^0?;[1-9][0-9]*(,[1-9][0-9]*)*;([1-9][0-9]*(,[1-9][0-9]*)*)?$");
        var badFormat = world.Cells().Where(p => !strict.IsMatch(world.Map[p.r, p.c])).ToList();
        Assert.Empty(badFormat);
        var ground = world.Cells().SelectMany(p => world.Ground[p.r, p.c]).ToHashSet();
        var objects = world.Cells().SelectMany(p => world.Objects[p.r, p.c]).ToHashSet();
        // Equality works both ways: an id missing from the list fails, and so does a listed id
        // that no cell uses any more.
        Assert.Equal(GroundIds.Order(), ground.Order());
        Assert.Equal(ObjectIds.Order(), objects.Order());
    }

    [Fact]
    public void Walkable_and_blocked_counts_match()
    {
        int blocked = world.Cells().Count(p => world.Blocked[p.r, p.c]);
        int border = world.Cells().Count(p => (p.r is 0 or 99 || p.c is 0 or 99) && !world.Blocked[p.r, p.c]);
        int withObjects = world.Cells().Count(p => world.Objects[p.r, p.c].Count > 0);
        int blockedWithObjects = world.Cells().Count(p => world.Objects[p.r, p.c].Count > 0 && world.Blocked[p.r, p.c]);
        // The 2898 cells with objects are also 10000 less the 7102 empty object stacks counted in
        // the next test, so the two must be changed together.
        Assert.Equal((3316, 211, 2898, 2742), (blocked, border, withObjects, blockedWithObjects));
        Assert.Equal(500, world.Cells().Select(p => world.Map[p.r, p.c]).Distinct().Count());
    }

    [Fact]
    public void Stack_lengths_and_spacers_match()
    {
        var ground = world.Cells().GroupBy(p => world.Ground[p.r, p.c].Count).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [1] = 8142, [2] = 1413, [3] = 445 }, ground);
        var objects = world.Cells().GroupBy(p => world.Objects[p.r, p.c].Count).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [0] = 7102, [1] = 2729, [2] = 95, [3] = 39, [4] = 23, [5] = 11, [8] = 1 }, objects);
        Assert.Equal([(70, 3)], world.Cells().Where(p => world.Objects[p.r, p.c].Count == 8));

        // Spacers only at the bottom of a ground stack under exactly one other id, or as a whole object stack.
        int one = 0, two = 0;
        foreach (var (r, c) in world.Cells())
        {
            var g = world.Ground[r, c];
            int s = g.TakeWhile(id => id == 192).Count();
            Assert.DoesNotContain(192, g.Skip(s));
            // The spacers must carry exactly one id. "192,192,3" gives s = 2 and a count of 3; a
            // lone "192" gives s = 1 and a count of 1, and fails.
            if (s > 0) Assert.Equal(s + 1, g.Count);
            if (s == 1) one++;
            if (s == 2) two++;
            Assert.True(s <= 2);
        }
        // Set against the stack lengths above, this leaves 1413 - 1030 = 383 two-id stacks and 445
        // - 444 = 1 three-id stack without spacers, the latter being "1,70,70" at (7, 39).
        Assert.Equal((1030, 444), (one, two));
        var objectSpacers = world.Cells().Where(p => world.Objects[p.r, p.c].Contains(192)).ToList();
        Assert.Equal([(0, 48), (0, 49)], objectSpacers);
        Assert.Equal([192, 192, 192], world.Objects[0, 49]);
    }

    [Theory]
    [InlineData("grassland", 1, 19, 5040, 3059)]
    [InlineData("wasteland", 3, 4, 3725, 3059)]
    [InlineData("sea", 63, 85, 467, 254)]
    [InlineData("rock", 20, 32, 399, 4)]
    [InlineData("paving", 106, 108, 276, 227)]
    [InlineData("boards", 158, 159, 16, 16)]
    [InlineData("no environment", 134, 169, 77, 65)]
    public void Cells_by_top_ground_match(string what, int low, int high, int cells, int walkable)
    {
        // Two kinds ignore low and high: grassland has a hole at 3 and 4, which are wasteland, and
        // the no-environment ids are scattered, so a range would take in too much.
        bool Fits(int t) => what switch
        {
            "grassland" => t is >= 1 and <= 19 and not 3 and not 4,
            "no environment" => WorldFile.IsNoEnvironment(t),
            _ => t >= low && t <= high,
        };
        var hit = world.Cells().Where(p => Fits(world.Ground[p.r, p.c][^1])).ToList();
        Assert.Equal((cells, walkable), (hit.Count, hit.Count(p => !world.Blocked[p.r, p.c])));
    }

    [Fact]
    public void Forest_and_most_frequent_texts_match()
    {
        var forest = world.Cells().Where(p => world.Letter(p.r, p.c) == 'F').ToList();
        Assert.Equal((1577, 16), (forest.Count, forest.Count(p => !world.Blocked[p.r, p.c])));
        // Eleven are taken so that the last assertion can compare the tenth with its follower. Two
        // texts share 148, and a third would make the choice of ten depend on the tie order.
        var top = world.Cells().GroupBy(p => world.Map[p.r, p.c]).Select(g => (text: g.Key, n: g.Count()))
            .OrderByDescending(x => x.n).ThenBy(x => x.text, StringComparer.Ordinal).Take(11).ToList();
        (string, int)[] expected =
        [
            (";3;", 2394), (";1;", 1498), ("0;1;184", 894), (";192,3;", 397), ("0;3;104", 389), ("0;1;185", 277),
            (";68;", 188), (";16;", 167), (";18;", 148), (";192,1;", 148),
        ];
        Assert.Equal(expected.OrderBy(x => x.Item1, StringComparer.Ordinal), top.Take(10).Select(x => (x.text, x.n)).OrderBy(x => x.Item1, StringComparer.Ordinal));
        Assert.True(top[10].n < 148, $"eleventh text {top[10].text} is as common as the tenth");
    }

    [Theory]
    [InlineData(0, 0, "0;192,192,3;38,38,37,34")]
    [InlineData(0, 12, ";192,192,3;")]
    [InlineData(0, 48, ";68;192,192")]
    [InlineData(0, 50, ";68;43,46,33")]
    [InlineData(7, 39, "0;1,70,70;")]
    [InlineData(12, 51, ";15;101")]
    [InlineData(70, 3, "0;106;104,152,134,132,142,134,132,133")]
    [InlineData(79, 65, ";134;")]
    [InlineData(99, 99, "0;1;184")]
    public void Known_cells_hold_their_texts(int r, int c, string text) => Assert.Equal(text, world.Map[r, c]);

    [Theory]
    [InlineData(0, "wffGGfsSSSSSSGGGGfff")]
    [InlineData(1, "gGfGfGGfSSSGGGGGWGFf")]
    [InlineData(2, "fGRFGGGFGGGGGGRGGWWW")]
    [InlineData(3, "fWgGGFGfGGGGWGGGGGWW")]
    [InlineData(4, "GWWGfGfGfGGGGfrrwWWW")]
    [InlineData(5, "ffGfGffGffGGGfrwGWWW")]
    [InlineData(6, "fGGfGGGGGfGGWGfrWGWW")]
    [InlineData(7, "GGGGwGffGGGGRWGrRWWG")]
    [InlineData(8, "fGGgwGgGGGWWGfWWWWWW")]
    [InlineData(9, "WGGfGGGGGGWWWGgWfWWW")]
    [InlineData(10, "gGGfffGGGGGGGGGGGWWW")]
    [InlineData(11, "GGWGGGGGfWfffwggfFWW")]
    [InlineData(12, "FGGGGGGfWWWWWWWWWWWW")]
    [InlineData(13, "gGGoGGgWWWWWWWwWWfWG")]
    [InlineData(14, "gGGgGGwwWWwWWWWWWfGf")]
    [InlineData(15, "sgGGGGwWWWWWWNWWWGWf")]
    [InlineData(16, "SgGGGGWWWwWwNNWWWgWf")]
    [InlineData(17, "sgGGOGGWWWwWWNWWWWWf")]
    [InlineData(18, "OGGsGOWWWWWWWWWWWWgf")]
    [InlineData(19, "OOfSSSwWWWWWWWWWWWGf")]
    public void Block_picture_row_matches(int blockRow, string letters)
    {
        var got = new char[20];
        for (int bc = 0; bc < 20; bc++)
        {
            // Index i walks a 5 by 5 block row by row: for blockRow 2, bc 3 and i = 7 the cell is
            // (10 + 1, 15 + 2) = (11, 17).
            var cells = Enumerable.Range(0, 25).Select(i => (r: blockRow * 5 + i / 5, c: bc * 5 + i % 5)).ToList();
            // Most cells win; a tie goes to the letter earliest in the alphabet.
            char main = cells.GroupBy(p => world.Letter(p.r, p.c)).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).First().Key;
            // More than half of 25 means at least 13 walkable cells. The capital tells this for
            // the whole block, including cells that do not have the winning letter.
            bool open = cells.Count(p => !world.Blocked[p.r, p.c]) > 12;
            got[bc] = open ? main : char.ToLowerInvariant(main);
        }
        Assert.Equal(letters, new string(got));
    }

    [Fact]
    public void One_region_joins_every_character_and_the_rest_lie_in_pockets()
    {
        var (label, size) = world.Regions();
        var cells = WorldFile.Landmarks.Select(p => WorldFile.CellOf(p.x, p.y)).ToList();
        // Must come before the labels are used: a blocked cell has label -1, which would fail as
        // an index into size.
        Assert.All(cells, p => Assert.False(world.Blocked[p.r, p.c], $"landmark cell {p} is blocked"));
        var main = cells.Select(p => label[p.r, p.c]).Distinct().ToList();
        Assert.Single(main);
        var pockets = size.Where((_, i) => i != main[0]).ToList();
        // The main region and the pockets cover all walkable cells: 6061 + 623 = 6684.
        Assert.Equal((6061, 140, 623, 1, 166), (size[main[0]], pockets.Count, pockets.Sum(), pockets.Min(), pockets.Max()));
    }

    [Fact]
    public void Every_environment_occurs_on_the_walkable_region()
    {
        var heights = WorldFile.TileHeights();
        var (label, _) = world.Regions();
        // The point (20, 222) lies in cell (6, 6) and is one of the landmarks that the test above
        // proves to share the main region.
        int main = label[WorldFile.CellOf(20, 222).r, WorldFile.CellOf(20, 222).c];
        var found = new HashSet<int>();
        foreach (var (r, c) in world.Cells())
            if (label[r, c] == main) found.Add(Environment(r, c, heights));
        Assert.Equal([0, 1, 2, 3, 4, 5], found.Order());
    }

    [Fact]
    public void The_window_rule_gives_each_environment_its_share_of_the_walkable_cells()
    {
        // Flat tile pictures leave the height test out: only the window around the player decides.
        var m = new BanDoGia(WorldFile.N, WorldFile.N, tm => tm[TPBanDo.MaDem] = new Texture(64, 32));
        m.bando.contentmap.map = world.Map;
        var player = m.DatNhanVat(BanDoGia.TamO(0, 0))[0];
        var counts = new SortedDictionary<int, int>();
        foreach (var (r, c) in world.Cells())
        {
            if (world.Blocked[r, c]) continue;
            // Moving the same character is enough, as LayMoiTruong takes its place from the map's
            // state and has no argument.
            player.tdnhanvat = BanDoGia.TamO(r, c);
            int e = m.bando.LayMoiTruong();
            counts[e] = counts.GetValueOrDefault(e) + 1;
        }
        // There is no mountain entry, since flat pictures never reach its height. The five shares
        // add up to the 6684 walkable cells.
        Assert.Equal(new SortedDictionary<int, int>
        {
            [TPBanDo.Khong] = 175, [TPBanDo.Bien] = 576, [TPBanDo.DatHoang] = 2369, [TPBanDo.Rung] = 1495, [TPBanDo.ThaoNguyen] = 2069,
        }, counts);
    }

    [Fact]
    public void No_raised_ground_stands_on_nothing()
    {
        // A ground lifted by spacers shows on the place of a cell behind it; the cells in front along the
        // diagonal must fill that step (from their own spacers up to the top of their blocks), or the
        // lifted tile hangs over a hole.
        var heights = WorldFile.TileHeights();
        // Both arrays count steps of 32 pixels: low is where a cell's own ground starts, high is
        // where its top ends.
        var low = new int[WorldFile.N, WorldFile.N];
        var high = new int[WorldFile.N, WorldFile.N];
        foreach (var (r, c) in world.Cells())
        {
            var g = world.Ground[r, c];
            low[r, c] = g.TakeWhile(id => id == 192).Count();
            // A 64-high picture adds one step and a 32-high one none; the integer division drops
            // part steps, so 48 also adds none.
            high[r, c] = low[r, c] + g.Skip(low[r, c]).Sum(id => (heights[id] - 32) / 32);
        }
        // A raised cell passes if, for some j from 1 to 3, the cell j steps down the diagonal
        // spans step j. With low 1 and high 2 it fills j = 1 or j = 2, but not j = 3. Cells in the
        // last row or column have nothing in front, so any spacer there fails.
        var floating = world.Cells().Where(p => low[p.r, p.c] > 0
            && !Enumerable.Range(1, 3).Any(j => p.r + j < WorldFile.N && p.c + j < WorldFile.N
                && low[p.r + j, p.c + j] <= j && j <= high[p.r + j, p.c + j])).ToList();
        Assert.Empty(floating);
    }

    /// <summary>The duel environment around a cell: mountain, then sea against no-environment, then forest share, then grass against waste.</summary>
    private int Environment(int r, int c, int[] heights)
    {
        // Heights are summed over ground and objects, less 32 for each picture, so a single
        // 64-high picture gives 32 and already passes the limit of 31.
        int stack = world.Ground[r, c].Concat(world.Objects[r, c]).Sum(id => heights[id] - 32);
        if (stack > 31) return 3;
        int sea = 0, none = 0, cells = 0, waste = 0, grass = 0, forest = 0;
        for (int a = r - 3; a <= r + 3; a++)
            for (int b = c - 3; b <= c + 3; b++)
            {
                // Places off the map are skipped before cells is raised, so the forest share is
                // taken of real cells only: 49 in the open, 16 in a corner.
                if (a is < 0 or >= WorldFile.N || b is < 0 or >= WorldFile.N) continue;
                int t = world.Ground[a, b][^1];
                if (WorldFile.IsSea(t)) sea++;
                else if (WorldFile.IsNoEnvironment(t)) none++;
                cells++;
                if (t is >= 1 and <= 19) { if (t is 3 or 4) waste++; else grass++; }
                if (world.Objects[a, b].Count > 0 && WorldFile.IsForest(world.Objects[a, b][^1])) forest++;
            }
        // Both tests need a strict lead. With 2 sea and 2 no-environment cells neither holds, and
        // the forest share decides next.
        if (none >= 1 && none > sea) return 0;
        if (sea >= 1 && sea > none) return 1;
        // In a full window 10 forest cells are enough (10 / 49 is about 0.204) and 9 are not
        // (about 0.184).
        if ((float)forest / (float)cells >= 0.2f) return 4;
        // A tie, including no grass and no waste at all, goes to 2.
        return grass > waste ? 5 : 2;
    }
}
