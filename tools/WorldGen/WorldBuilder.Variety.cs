/*
 * Evens out the finished cell texts without changing a cell's walkability or class. Variants takes
 * a text apart with Parse and swaps one id for a kin; SpreadOverfull uses it to thin out texts
 * above Cap, and TuneVariety uses it to bring in unused ids and then steer the number of distinct
 * texts. Both need a text in every cell, and changes go through Put, whose counts in uses each
 * later decision reads.
 */
using Tavrel.Tools;

namespace Tavrel.WorldGen;

public sealed partial class WorldBuilder
{
    /// <summary>
    /// Ids allowed in the ground field. The second argument of Range is a count, so Range(25, 8)
    /// means 25 to 32, and 24 is left out. TuneVariety tries to place each id listed here, so
    /// adding one changes the world.
    /// </summary>
    public static readonly HashSet<int> GroundIds =
    [
        .. Enumerable.Range(1, 23), .. Enumerable.Range(25, 8), .. Enumerable.Range(63, 15), .. Enumerable.Range(79, 5),
        106, 107, 108, 134, 154, 158, 159, 168, 169, 192,
    ];

    /// <summary>
    /// Ids allowed in the object field. Some, such as 134 and 158, are also in GroundIds and are
    /// tracked separately per field.
    /// </summary>
    public static readonly HashSet<int> ObjectIds =
    [
        .. Enumerable.Range(33, 23), 57, 59, 60, 61, 62, 86, 88, 89, 90, .. Enumerable.Range(96, 10),
        113, 114, 115, 116, 125, 126, 127, 130, 131, 132, 133, 134, 142, 143, 152, 154, 155, 156, 157, 158, 159,
        161, 162, 163, 169, 170, 180, .. Enumerable.Range(184, 9),
    ];

    private const int DistinctTarget = 500;

    /// <summary>Ids that can stand in for each other: same kind, same height, allowed in that field.</summary>
    private static IEnumerable<int> Kin(int id, bool ground)
    {
        var t = TileCatalogue.Get(id);
        // Spacers have no kin, and the kind test below keeps them from standing in for other
        // tiles, so a variant has the same spacers as its source.
        if (t.Kind == TileKind.Spacer) yield break;
        foreach (var o in TileCatalogue.All)
            if (o.Id != id && o.Kind == t.Kind && o.Height == t.Height && (ground ? GroundIds : ObjectIds).Contains(o.Id))
                yield return o.Id;
    }

    /// <summary>
    /// Reverses Text. The ground field must hold at least one number, as int.Parse throws on an
    /// empty string, while the object field may be empty. Fixed texts pass through here too and
    /// must have the same three fields.
    /// </summary>
    private static (bool walkable, List<int> bg, List<int> obj) Parse(string t)
    {
        var f = t.Split(';');
        return (f[0].Length == 0, f[1].Split(',').Select(int.Parse).ToList(),
            f[2].Length == 0 ? [] : f[2].Split(',').Select(int.Parse).ToList());
    }

    /// <summary>Texts that differ from <paramref name="t"/> in one id by a kin of it, same shape and class.</summary>
    private IEnumerable<string> Variants(string t, Func<int, bool>? wantId = null)
    {
        var (w, bg, obj) = Parse(t);
        for (int i = 0; i < bg.Count; i++)
            foreach (int k in Kin(bg[i], true))
            {
                if (wantId is not null && !wantId(k)) continue;
                var b2 = new List<int>(bg) { [i] = k };
                var s = Text(w, b2, obj);
                // A swap that would alter the class is dropped, as is one that lands on a common
                // ground: even if 185 is kin to 184, "0;1;184" never yields "0;1;185".
                if (ClassOfText(s) == ClassOfText(t) && !Leading.Contains(s)) yield return s;
            }
        for (int i = 0; i < obj.Count; i++)
            foreach (int k in Kin(obj[i], false))
            {
                if (wantId is not null && !wantId(k)) continue;
                var o2 = new List<int>(obj) { [i] = k };
                var s = Text(w, bg, o2);
                if (ClassOfText(s) == ClassOfText(t) && !Leading.Contains(s)) yield return s;
            }
    }

    private bool Movable(int r, int c) => fixedText[r, c] is null && !Leading.Contains(text[r, c]);

    /// <summary>No text besides the ten common grounds may grow too common: the surplus moves to kin texts.</summary>
    private void SpreadOverfull()
    {
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
            {
                // The count is read afresh for each cell, so moving stops at Cap: of 143 equal
                // texts, the first three cells with an option change. Cells without an option keep
                // their text.
                if (!Movable(r, c) || uses[text[r, c]] <= Cap) continue;
                var options = Variants(text[r, c]).Where(v => uses.GetValueOrDefault(v) < Cap).ToList();
                if (options.Count > 0) Put(r, c, options[rng.Next(options.Count)]);
            }
    }

    private int Distinct() => uses.Count(kv => kv.Value > 0);

    /// <summary>Brings in every id that the tiles offer and sets the number of distinct texts.</summary>
    private void TuneVariety(TextWriter log, float[,] patch, float[,] fine)
    {
        var order = new List<(int r, int c)>();
        for (int r = 0; r < N; r++)
            for (int c = 0; c < N; c++)
                order.Add((r, c));
        // Shuffled so that the cells changed below are scattered and not gathered in the top rows.
        order = [.. order.OrderBy(_ => rng.Next())];

        foreach (bool ground in new[] { true, false })
            foreach (int id in (ground ? GroundIds : ObjectIds).Order())
            {
                if (Used(id, ground)) continue;
                bool placed = false;
                foreach (var (r, c) in order)
                {
                    // At least one other cell must keep the old text, so bringing in a new id
                    // cannot push another one out.
                    if (!Movable(r, c) || uses[text[r, c]] < 2) continue;
                    // The filter on k applies to both fields of a text, so the result is checked
                    // for the id in the wanted field.
                    var v = ground
                        ? Variants(text[r, c], k => k == id).FirstOrDefault(s => Parse(s).bg.Contains(id))
                        : Variants(text[r, c], k => k == id).FirstOrDefault(s => Parse(s).obj.Contains(id));
                    if (v is null) continue;
                    Put(r, c, v);
                    placed = true;
                    break;
                }
                if (!placed) log.WriteLine($"warning: id {id} could not be placed in the {(ground ? "ground" : "object")} field");
            }

        // Bounds the random tries of both loops. Each successful swap moves the number of distinct
        // texts by exactly one, so at most one of the loops has work to do. When the tries run out
        // the target is missed without an error, and the log shows the number reached.
        int guard = 0;
        while (Distinct() < DistinctTarget && guard++ < 100000)
        {
            var (r, c) = order[rng.Next(order.Count)];
            if (!Movable(r, c) || uses[text[r, c]] < 3) continue;
            var fresh = Variants(text[r, c]).Where(v => uses.GetValueOrDefault(v) == 0).ToList();
            if (fresh.Count > 0) Put(r, c, fresh[rng.Next(fresh.Count)]);
        }
        while (Distinct() > DistinctTarget && guard++ < 200000)
        {
            var (r, c) = order[rng.Next(order.Count)];
            if (!Movable(r, c) || uses[text[r, c]] != 1) continue;
            var (_, bg, obj) = Parse(text[r, c]);
            // This text is about to vanish, so it is kept if it carries the last use of an id;
            // otherwise the work of the first loop would be undone.
            if (bg.Any(i => IdUses(i, true) == 1) || obj.Any(i => IdUses(i, false) == 1)) continue;
            var known = Variants(text[r, c]).Where(v => uses.GetValueOrDefault(v) is > 0 and < Cap).ToList();
            if (known.Count > 0) Put(r, c, known[rng.Next(known.Count)]);
        }
        log.WriteLine($"distinct texts: {Distinct()}");
    }

    private bool Used(int id, bool ground) => IdUses(id, ground) > 0;

    private int IdUses(int id, bool ground)
    {
        int n = 0;
        foreach (var (t, k) in uses)
        {
            if (k == 0) continue;
            var (_, bg, obj) = Parse(t);
            // Counts cells, not occurrences: a text with objects 38,38,37 in three cells adds 3 to
            // id 38.
            if ((ground ? bg : obj).Contains(id)) n += k;
        }
        return n;
    }
}
