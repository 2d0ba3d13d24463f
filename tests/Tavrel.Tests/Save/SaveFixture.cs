/*
 * Helpers that give the save tests a controller, its cards and a filled store. NewGame attaches a
 * preference store without reading it; Loaded goes on to read it and builds the four card lists
 * from the id, experience, wear and sleeve arrays that the read leaves on the controller. Stored
 * works from the other end and writes raw records through a store of its own, so a test can choose
 * what a later read will find. Snapshot turns the loaded state into text for comparing two reads,
 * and UnderCommaCulture runs a test body under unfriendly number formatting.
 */
using System.Globalization;
using System.Text;
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

/// <summary>A controller whose save store runs on a given preference store, without the rest of the start.</summary>
internal static class SaveFixture
{
    /// <summary>
    /// Nothing has been read when this returns: the caller runs LayDuLieu itself. Passing a savekey
    /// other than the default makes records written by Stored fail their check.
    /// </summary>
    public static Tavrel NewGame(IPreferences prefs, IRandom? random = null, string savekey = MLuuLayDuLieu.KhoaMacDinh)
    {
        var (_, t) = new TroChoiThuBuilder().LuuTru(prefs).NgauNhien(random).KhoLuu(savekey)
            .Voi(t =>
            {
                TroChoiThuBuilder.Fill(t.hieuungbai, 1, 1);
                t.anhbaiup = new Texture(1, 1);
            })
            .Tao();
        return t;
    }

    /// <summary>A started game read from <paramref name="prefs"/>, its card lists turned into cards as the loading page does.</summary>
    public static Tavrel Loaded(IPreferences prefs, IRandom? random = null)
    {
        var t = NewGame(prefs, random);
        // The read has to come first, because the Cards calls below take their ids and values from
        // the arrays it fills.
        t.LayDuLieu();
        t.bobai = Cards(t, t.malbbobai, t.knlbbobai, t.sdlbbobai, t.bolbbobai);
        t.vali = Cards(t, t.malbvali, t.knlbvali, t.sdlbvali, t.bolbvali);
        t.baidoi = Cards(t, t.malbbaidoi, t.knlbbaidoi, t.sdlbbaidoi, t.bolbbaidoi);
        t.kethop = Cards(t, t.malbkethop, t.knlbkethop, t.sdlbkethop, t.bolbkethop);
        return t;
    }

    /// <summary>
    /// Only the id, experience, wear and sleeve vary, the four values a list record keeps for a
    /// card. The rest is fixed, so it can't be used to tell two cards apart.
    /// </summary>
    public static TPLaBai Card(Tavrel t, int id, int experience = 0, int wear = 0, bool sleeved = false) =>
        new(t, id, "Card;The", "QV", "Fire", "Dragon", 4, 1200, 900, false, 1, 0, experience, wear, sleeved,
            new Texture(2, 3), 1, 3, "");

    /// <summary>
    /// The arrays are parallel: position j in each belongs to the same card, so exp, wear and
    /// sleeve must be at least as long as ids or the indexing throws.
    /// </summary>
    public static TPLaBai[] Cards(Tavrel t, int[] ids, int[] exp, int[] wear, bool[] sleeve) =>
        ids.Select((id, j) => Card(t, id, exp[j], wear[j], sleeve[j])).ToArray();

    /// <summary>
    /// Replaces the cards and their count together, since the controller holds the count in a field
    /// of its own. The malb, knlb, sdlb and bolb arrays are not touched; use Snapshot with
    /// fromCards to see the new cards.
    /// </summary>
    public static void SetList(Tavrel t, string which, params TPLaBai[] cards)
    {
        switch (which)
        {
            case "bobai": t.bobai = cards; t.sllbbobai = cards.Length; break;
            case "vali": t.vali = cards; t.sllbvali = cards.Length; break;
            case "baidoi": t.baidoi = cards; t.sllbbaidoi = cards.Length; break;
            case "kethop": t.kethop = cards; t.sllbkethop = cards.Length; break;
            default: throw new ArgumentException(which);
        }
    }

    /// <summary>Everything the start reads, as one text, so two reads can be compared whole.</summary>
    public static string Snapshot(Tavrel t, bool fromCards = false)
    {
        string List(string name, int count, int[] ids, int[] exp, int[] wear, bool[] sleeve, TPLaBai[] cards)
        {
            if (fromCards)
            {
                // Takes the values from the card objects instead of the arrays of the last read,
                // which shows changes made in play since then.
                var d = Tavrel.LayDanhSach(count, cards);
                (count, ids, exp, wear, sleeve) = (d.soluong, d.ma, d.kinhnghiem, d.solansudung, d.bocbaove);
            }
            return $"{name} {count} [{L(ids)}] [{L(exp)}] [{L(wear)}] [{L(sleeve)}]\n";
        }
        var sb = new StringBuilder();
        // Invariant formatting keeps the text the same under any current culture, so snapshots
        // taken under different cultures can still be compared.
        static string L<T>(T[] a) => string.Join(",", a.Select(x => Convert.ToString(x, CultureInfo.InvariantCulture)));
        sb.Append(CultureInfo.InvariantCulture, $"settings {t.manhinhchuan} {t.kichthuocam} {t.nhacnen} {t.ngonngu} {t.giamhieuung} {t.dosang} {t.tocdogame} {t.solansudung} {t.nhacdanhgia}\n");
        sb.Append(CultureInfo.InvariantCulture, $"profile {t.diemkinhnghiem} {t.sotien} {t.sltrangvali} {t.battatbando}\n");
        sb.Append(List("deck", t.sllbbobai, t.malbbobai, t.knlbbobai, t.sdlbbobai, t.bolbbobai, t.bobai));
        sb.Append(List("suitcase", t.sllbvali, t.malbvali, t.knlbvali, t.sdlbvali, t.bolbvali, t.vali));
        sb.Append(List("exchange", t.sllbbaidoi, t.malbbaidoi, t.knlbbaidoi, t.sdlbbaidoi, t.bolbbaidoi, t.baidoi));
        sb.Append(List("fusion", t.sllbkethop, t.malbkethop, t.knlbkethop, t.sdlbkethop, t.bolbkethop, t.kethop));
        return sb.ToString();
    }

    /// <summary>Writes records as the game would, both copies, straight into the store.</summary>
    public static MemoryPreferences Stored(params (string key, string value)[] records)
    {
        var prefs = new MemoryPreferences();
        var store = new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, prefs, new ListLog());
        foreach (var (k, v) in records) store.LuuDuLieu(k, v);
        return prefs;
    }

    /// <summary>Runs <paramref name="body"/> under a culture that writes "2,5" and groups thousands with ".".</summary>
    public static void UnderCommaCulture(Action body)
    {
        var old = CultureInfo.CurrentCulture;
        // InvariantCulture itself is read-only; the clone can be changed.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        comma.NumberFormat.NegativeSign = "\u2212";
        CultureInfo.CurrentCulture = comma;
        // The old culture comes back even when an assertion in the body throws, so a failing test
        // does not change how later code on this thread formats numbers.
        try { body(); }
        finally { CultureInfo.CurrentCulture = old; }
    }
}
