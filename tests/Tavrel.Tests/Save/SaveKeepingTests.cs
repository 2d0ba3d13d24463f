/*
 * Tests which differences in a stored save are tolerated, which values are refused, and when an
 * unreadable save is set aside. SaveToFile plays and saves a game into a directory and returns the
 * snapshot that later reads are compared with. The range tests start from one consistent set of
 * records and replace some of them through Stored, so both copies agree and only the value itself
 * can be refused. The last tests read with a different save key, which makes good records fail
 * their check, and look at whether the store was kept aside before anything overwrote it.
 */
using System.Text;
using Tavrel.Engine;
using Tavrel.Engine.Headless;
using static Tavrel.Game.Tests.SaveFixture;

namespace Tavrel.Game.Tests;

/// <summary>A save the player made is never thrown away by a harmless difference, and nothing foreign reaches the game.</summary>
public class SaveKeepingTests
{
    /// <summary>
    /// The records of a complete save. Only and the reset case build on this list, so a record
    /// missing here would be left unchanged by them.
    /// </summary>
    private static readonly string[] Records = ["caidat", "canhan", "bobai", "vali", "baidoi", "kethop", "lienket"];

    /// <summary>A played game saved into a real store file, and what it reads as.</summary>
    private static string SaveToFile(string dir, out string reads)
    {
        var prefs = FilePreferences.InDirectory(dir, new ListLog());
        var t = Loaded(prefs);
        SavedValuesTests.Progress(t, 1);
        Assert.True(t.LuuDuLieu());
        // Read through a second FilePreferences, so the expected snapshot comes from what reached
        // the disk and not from values held in memory by the first.
        reads = Snapshot(Loaded(FilePreferences.InDirectory(dir, new ListLog())));
        return prefs.FilePath;
    }

    /// <summary>
    /// Each edit adds entries right after an opening brace or puts a byte-order mark in front; the
    /// game's own records stay as they were.
    /// </summary>
    public static TheoryData<string, Func<string, string>> HarmlessEdits => new()
    {
        { "a byte-order mark", json => "\uFEFF" + json },
        { "a number entry", json => json.Replace("{", "{\"note\": 1,") },
        { "a true entry", json => json.Replace("{", "{\"note\": true,") },
        { "a null entry", json => json.Replace("{", "{\"note\": null,") },
        { "a list entry", json => json.Replace("{", "{\"note\": [],") },
        { "all of them", json => "\uFEFF" + json.Replace("{", "{\"a\": 1, \"b\": false, \"c\": null, \"d\": [1, 2], \"e\": {},") },
    };

    [Theory]
    [MemberData(nameof(HarmlessEdits))]
    public void AConsistentSaveWithHarmlessAdditionsLoadsAsItWasSaved(string edit, Func<string, string> change)
    {
        using var dir = new TempDir();
        var file = SaveToFile(dir.Path, out var saved);
        File.WriteAllBytes(file, new UTF8Encoding(false).GetBytes(change(File.ReadAllText(file))));

        var prefs = FilePreferences.InDirectory(dir.Path, new ListLog());
        // Checked before Loaded runs, so it covers the opening of the file alone: the extra
        // entries must not make it count as broken.
        Assert.True(prefs.BrokenFileKeptAt is null, edit);
        Assert.Equal(saved, Snapshot(Loaded(prefs)));
    }

    /// <summary>Both copies and the consistency record agree, but a value is one the game can never hold.</summary>
    public static TheoryData<string, (string key, string value)[]> ConsistentButOutOfRange => new()
    {
        { "face-down card in the deck", [("bobai", "5;-1;0;0;0;0;0;0;"), ("lienket", "2;0;0;0;0;100;2;")] },
        { "face-down card in the suitcase", [("vali", "-1;0;0;0;"), ("lienket", "40;1;0;0;0;100;2;")] },
        { "face-down card off a machine's centre", [("baidoi", "-1;-1;0;0;0;0;0;0;"), ("lienket", "40;0;2;0;0;100;2;")] },
        { "an unknown language", [("caidat", "0;7;1;french;0;5;7;3;1;")] },
        { "an empty language", [("caidat", "0;7;1;;0;5;7;3;1;")] },
        { "negative money", [("canhan", "0;-5000;2;1;"), ("lienket", "40;0;0;0;0;-5000;2;")] },
        { "no suitcase pages", [("canhan", "0;100;0;1;"), ("lienket", "40;0;0;0;0;100;0;")] },
        { "a deck of 41", [("bobai", CardList(41)), ("lienket", "41;0;0;0;0;100;2;")] },
        { "a suitcase beyond its pages", [("vali", CardList(21)), ("lienket", "40;21;0;0;0;100;2;")] },
        { "a suitcase of 3000", [("canhan", "0;100;1000;1;"), ("vali", CardList(3000)), ("lienket", "40;3000;0;0;0;100;1000;")] },
        { "seven machine entries", [("kethop", CardList(7)), ("lienket", "40;0;0;7;0;100;2;")] },
    };

    /// <summary>
    /// Builds n copies of card 9 with no experience, wear or sleeve. The record has 4 × n fields,
    /// so CardList(41) is well formed with 164 fields and can be refused only for its length.
    /// </summary>
    private static string CardList(int n) => BanGhiDuLieu.MaHoaDanhSach(new BanGhiDuLieu.DanhSachBai(
        Enumerable.Repeat(9, n).ToArray(), new int[n], new int[n], new bool[n]));

    [Theory]
    [MemberData(nameof(ConsistentButOutOfRange))]
    public void AConsistentValueOutOfItsRangeReadsAsUnreadable(string what, (string key, string value)[] edits)
    {
        // A returning player's consistent save of a full default deck; then the edits, both copies each.
        var deck = string.Concat(Enumerable.Repeat("3;", 40)) + string.Concat(Enumerable.Repeat("0;", 120));
        // The lienket record repeats what the others say: the counts of deck, suitcase, exchange
        // and fusion (40;0;0;0), then experience, money and pages (0;100;2) as canhan has them. An
        // edit that changes one of these must change lienket too, or the read could fail on the
        // disagreement instead of the range.
        var records = new Dictionary<string, string>
        {
            ["caidat"] = "0;7;1;vietnam;0;5;7;3;1;", ["canhan"] = "0;100;2;1;", ["bobai"] = deck,
            ["vali"] = "n", ["baidoi"] = "n", ["kethop"] = "n", ["lienket"] = "40;0;0;0;0;100;2;",
        };
        // An edit replaces the whole record under its key, and records that are not named keep the
        // values above.
        foreach (var (k, v) in edits) records[k] = v;
        var t = NewGame(Stored(records.Select(kv => (kv.Key, kv.Value)).ToArray()));
        t.LayDuLieu();

        Assert.True(SaveRanges.OutOfRange(t).Count == 0, what + ": " + string.Join(", ", SaveRanges.OutOfRange(t)));
        // Only a refused settings record is pinned to exact results: the language falls back to
        // english and the use count to 0, although the record said 3.
        if (edits[0].key == "caidat") Assert.Equal(("english", 0), (t.ngonngu, t.solansudung)); // settings defaults
    }

    /// <summary>
    /// The order matters here: the copy must exist after the read alone, because the save that
    /// follows writes the new game over the same file.
    /// </summary>
    [Fact]
    public void ASaveReadWithAnotherKeyIsKeptAsideBeforeTheNewGameCanOverwriteIt()
    {
        using var dir = new TempDir();
        var file = SaveToFile(dir.Path, out var saved);
        // Bytes, not text, so the copy must match the player's file exactly.
        var original = File.ReadAllBytes(file);

        var log = new ListLog();
        var prefs = new FilePreferences(file, log);
        var t = NewGame(prefs, savekey: "wrongkey");
        t.LayDuLieu();
        Assert.Equal(0, t.solansudung);                 // nothing passes its check: a new game
        Assert.NotNull(prefs.BrokenFileKeptAt);
        Assert.Contains(((ListLog)t.nentang.log).Lines,
            l => l.Contains("none matches its check copy") && l.Contains(prefs.BrokenFileKeptAt!));
        Assert.True(t.LuuDuLieu());

        // The new game replaced the file; the player's save is still there, readable with the right key.
        Assert.Equal(original, File.ReadAllBytes(prefs.BrokenFileKeptAt!));
        // The kept file opens as an ordinary store: with the default key it gives the same
        // snapshot as before the mishap.
        Assert.Equal(saved, Snapshot(Loaded(new FilePreferences(prefs.BrokenFileKeptAt!, new ListLog()))));
    }

    /// <summary>
    /// These stores must not be set aside when read with the default key. They are factories
    /// because the test needs two fresh stores per case, as reading one may change it.
    /// </summary>
    public static TheoryData<string, Func<MemoryPreferences>> NothingToKeep => new()
    {
        { "an empty store", () => new MemoryPreferences() },
        { "the right key", () => SavedValuesTests.SavedGame(0, out _) },
        { "after a reset", () => Stored(Records.Select(k => (k, k == "caidat" ? "0;7;1;english;0;5;7;0;1;" : "0")).ToArray()) },
        { "one record still agrees", () => Only(SavedValuesTests.SavedGame(0, out _), "lienket") },
        { "other entries only", () => new MemoryPreferences(new Dictionary<string, string> { ["note"] = "x" }) },
    };

    // Every record but the one kept is changed in its plain copy.
    private static MemoryPreferences Only(MemoryPreferences prefs, string keep)
    {
        // Adding "9;" to the plain copy alone makes it disagree with its scrambled copy, so these
        // records fail their check while the kept one still passes.
        foreach (var k in Records.Where(k => k != keep)) prefs.SetString(k, prefs.GetString(k, "") + "9;");
        return prefs;
    }

    [Theory]
    [MemberData(nameof(NothingToKeep))]
    public void OnlyASaveOfWhichNoRecordPassesIsKeptAside(string store, Func<MemoryPreferences> make)
    {
        var prefs = make();
        NewGame(prefs).LayDuLieu();
        Assert.True(prefs.KeptAside is null, store);

        var wrongKey = make();
        NewGame(wrongKey, savekey: "otherkey").LayDuLieu();
        // With another key, the three stores that hold game records have none that passes, so they
        // are kept aside. The empty store and the one with only a foreign entry hold no save that
        // could be lost.
        Assert.Equal(store is "the right key" or "after a reset" or "one record still agrees", wrongKey.KeptAside is not null);
    }
}
