/*
 * Checks how a game's settings, profile and card lists survive being written to a preference store
 * and read back. A test typically builds a store, loads a game with LayDuLieu, changes it, saves
 * with LuuDuLieu, then opens a second game on the committed records and compares values or
 * snapshots. Progress and SavedGame supply a played game whose values differ from the defaults, so
 * a silent fallback shows up. The remaining tests feed in damaged records, a reset or an
 * interrupted save. CuttingPreferences wraps a store to interrupt the save at a chosen step.
 */
using System.Text.RegularExpressions;
using Tavrel.Engine;
using Tavrel.Engine.Headless;
using static Tavrel.Game.Tests.SaveFixture;

namespace Tavrel.Game.Tests;

public class SavedValuesTests
{
    /// <summary>
    /// The 40 card codes of a new game's deck in stored order, repeats included. Tests compare it
    /// element by element, so the order matters.
    /// </summary>
    private static readonly int[] StartingDeck =
    [
        0, 1, 2, 4, 6, 8, 9, 12, 17, 20, 25, 26, 26, 30, 31, 32, 34, 36, 36, 37,
        37, 38, 39, 39, 45, 45, 46, 46, 47, 47, 60, 60, 61, 63, 63, 64, 75, 79, 111, 146,
    ];

    /// <summary>A game that has been played a while: nothing of it equals a default.</summary>
    internal static void Progress(Tavrel t, int variant)
    {
        // Variant 0 and variant 1 must differ from each other as well as from the defaults,
        // because the interrupted-save test writes 1 over 0 and has to tell which game survived.
        t.manhinhchuan = 1;
        t.kichthuocam = 0.3f + 0.1f * variant;
        t.nhacnen = 0;
        t.ngonngu = "vietnam";
        t.giamhieuung = 1;
        t.dosang = 9 - variant;
        t.tocdogame = 2 + variant;
        t.nhacdanhgia = 0;
        t.diemkinhnghiem = 1500.25 + variant;
        t.sotien = 77.75 + 10 * variant;
        t.sltrangvali = 8 + variant;
        t.battatbando = 0;
        SetList(t, "bobai", Card(t, 5, 3, 12, true), Card(t, 17, 0, 4), Card(t, 170, 3000, 100));
        SetList(t, "vali", Enumerable.Range(0, 2 + variant).Select(i => Card(t, 30 + i, i, 2 * i, i % 2 == 0)).ToArray());
        SetList(t, "baidoi", Card(t, -1), Card(t, 12 + variant, 40, 7));
        // Variant 0 keeps a lone -1 entry and variant 1 an empty list, so both stored shapes get
        // exercised: "-1;0;0;0;" for the first and a list with no cards for the second.
        SetList(t, "kethop", variant == 0 ? [Card(t, -1)] : []);
    }

    /// <summary>The committed store of a game saved once with <see cref="Progress"/>, and what it reads as.</summary>
    internal static MemoryPreferences SavedGame(int variant, out string reads)
    {
        var prefs = new MemoryPreferences();
        var t = Loaded(prefs);
        Progress(t, variant);
        t.LuuDuLieu();
        var saved = new MemoryPreferences(prefs.Committed);
        // The snapshot comes from a second store, so the text describes what a fresh load yields
        // and not what the saving game held in memory.
        reads = Snapshot(Loaded(new MemoryPreferences(prefs.Committed)));
        return saved;
    }

    private static string ReadsAs(IPreferences prefs, IRandom? random = null)
    {
        var t = NewGame(prefs, random);
        t.LayDuLieu();
        return Snapshot(t);
    }

    [Fact]
    public void TheFirstRunIsANewGame()
    {
        // The scripted source records its draws, which lets the test check the range and number of
        // them and match them to the cards.
        var random = new ScriptedRandom(7);
        var t = NewGame(new MemoryPreferences(), random);
        t.LayDuLieu();

        Assert.Equal((0, 0.7f, 1, "english", 0, 5, 7, 0, 1),
            (t.manhinhchuan, t.kichthuocam, t.nhacnen, t.ngonngu, t.giamhieuung, t.dosang, t.tocdogame, t.solansudung, t.nhacdanhgia));
        Assert.Equal((0.0, 10.0, 2, 1), (t.diemkinhnghiem, t.sotien, t.sltrangvali, t.battatbando));
        Assert.Equal(40, t.sllbbobai);
        Assert.Equal(StartingDeck, t.malbbobai);
        Assert.All(t.knlbbobai, k => Assert.Equal(0, k));
        Assert.All(t.bolbbobai, Assert.False);
        // One draw in [0, 50) per card, in deck order, and no second deck: the consistency test was skipped.
        Assert.Equal(40, random.IntDraws.Count);
        Assert.All(random.IntDraws, d => Assert.Equal((0, 50), (d.min, d.max)));
        Assert.Equal(random.IntDraws.Select(d => d.value), t.sdlbbobai);
        Assert.Equal((0, 0, 0), (t.sllbvali, t.sllbbaidoi, t.sllbkethop));
        Assert.Empty(t.malbvali);
        Assert.Empty(t.bolbkethop);
    }

    [Fact]
    public void AFullSaveWritesEveryRecordOnceAndReadsBackTheSameGame()
    {
        var prefs = new MemoryPreferences();
        var t = Loaded(prefs);
        Progress(t, 0);
        // The count is taken after loading, so the difference below measures the full save alone.
        int saves = prefs.SaveCount;
        t.LuuDuLieu();

        Assert.Equal(saves + 1, prefs.SaveCount);
        var c = prefs.Committed;
        // Fields in order: manhinhchuan, volume in tenths (0.3 gives 3), nhacnen, ngonngu,
        // giamhieuung, dosang, tocdogame, solansudung, nhacdanhgia. The use count is 1 because
        // this save raised it from 0.
        Assert.Equal("1;3;0;vietnam;1;9;2;1;0;", c["caidat"]);
        Assert.Equal("15002;778;8;0;", c["canhan"]);          // 1500.25 → 1500.2, 77.75 → 77.8 (ties to even)
        // Lists are stored by column: the three codes, then three kinhnghiem values, three
        // slsudung values and three protection flags. A list of n cards therefore takes 4n fields.
        Assert.Equal("5;17;170;3;0;3000;12;4;100;1;0;0;", c["bobai"]);
        Assert.Equal("30;31;0;1;0;2;1;0;", c["vali"]);
        Assert.Equal("-1;12;0;40;0;7;0;0;", c["baidoi"]);
        Assert.Equal("-1;0;0;0;", c["kethop"]);
        // The consistency record repeats the lengths of bobai, vali, baidoi and kethop (3, 2, 2,
        // 1), then the first three profile fields exactly as "canhan" holds them.
        Assert.Equal("3;2;2;1;15002;778;8;", c["lienket"]);
        // Saving also rounds the running game's own numbers, so memory and store agree afterwards.
        Assert.Equal((1500.2, 77.8), (t.diemkinhnghiem, t.sotien));

        var back = Loaded(new MemoryPreferences(c));
        Assert.Equal(Snapshot(t, fromCards: true), Snapshot(back, fromCards: true));
    }

    /// <summary>
    /// The count is the eighth settings field. It rises by one per full save and stops at 1000, so
    /// 999 becomes 1000 and 1000 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(41, 42)]
    [InlineData(999, 1000)]
    [InlineData(1000, 1000)]
    public void TheUseCountCountsFullSavesUpTo1000(int before, int after)
    {
        var prefs = Stored(("caidat", $"0;7;1;english;0;5;7;{before};1;"));
        var t = Loaded(prefs);
        t.LuuDuLieu();
        var back = NewGame(new MemoryPreferences(prefs.Committed));
        back.LayDuLieu();
        Assert.Equal(after, back.solansudung);
    }

    [Fact]
    public void AnEmptyDeckRecordGivesAnEmptyDeck()
    {
        // An "n" record is a valid empty list, unlike a malformed one, which brings back the 40
        // starting cards. The "lienket" record must agree, with four zero counts and 0, 100, 2
        // from the profile, or the load would reset the game.
        var prefs = Stored(("caidat", "0;7;1;english;0;5;7;3;1;"), ("canhan", "0;100;2;1;"), ("bobai", "n"),
            ("lienket", "0;0;0;0;0;100;2;"));
        var t = NewGame(prefs);
        t.LayDuLieu();
        Assert.Equal(0, t.sllbbobai);
        Assert.Empty(t.malbbobai);
        // The map then refuses it for a duel.
        Assert.NotNull(TBanDo.LoiBoBai(SaveFixture.Cards(t, t.malbbobai, t.knlbbobai, t.sdlbbobai, t.bolbbobai), t.sllbbobai, t.ngonngu));
    }

    [Fact]
    public void MoneyIsKeptToOneDecimalAndTheVolumeAsWholeTenths()
    {
        var prefs = new MemoryPreferences();
        var t = Loaded(prefs);
        t.sotien = 12.25;
        t.kichthuocam = 0.7f;
        t.LuuDuLieu();
        Assert.StartsWith("0;7;", prefs.Committed["caidat"]);
        // 12.25 is 122.5 tenths; the tie goes to the even 122, which reads back as 12.2.
        Assert.Equal("0;122;2;1;", prefs.Committed["canhan"]);
        Assert.Equal(12.2, t.sotien);
        var back = NewGame(new MemoryPreferences(prefs.Committed));
        back.LayDuLieu();
        Assert.Equal(12.2, back.sotien);
        Assert.Equal(0.7f, back.kichthuocam);
    }

    /// <summary>
    /// With "bobai" altered, the deck falls back to 40 cards while the consistency record still
    /// says 3, and that mismatch resets the profile and the lists.
    /// </summary>
    [Theory]
    [InlineData("canhan", true)]    // the profile reads "0", its defaults contradict the consistency record: all reset
    [InlineData("bobai", true)]
    [InlineData("lienket", false)]  // the consistency record reads "0": the test is skipped
    public void ARecordChangedOutsideTheGame(string key, bool everythingReset)
    {
        var prefs = SavedGame(0, out var saved);
        // The extra field is put straight into the store, bypassing the game's own saving.
        prefs.SetString(key, prefs.GetString(key, "") + "1;");
        var t = NewGame(prefs);
        t.LayDuLieu();
        if (everythingReset)
        {
            Assert.Equal((0.0, 10.0, 2, 1), (t.diemkinhnghiem, t.sotien, t.sltrangvali, t.battatbando));
            Assert.Equal(StartingDeck, t.malbbobai);
            Assert.Equal((0, 0, 0), (t.sllbvali, t.sllbbaidoi, t.sllbkethop));
            Assert.Equal("vietnam", t.ngonngu);   // the settings are never reset by the test
        }
        else Assert.Equal(saved, Snapshot(t));
    }

    /// <summary>
    /// The consistency record holds no settings, so losing "caidat" contradicts nothing and only
    /// the settings fall back to defaults.
    /// </summary>
    [Fact]
    public void AnUnreadableSettingsRecordAloneKeepsTheProfileAndTheCards()
    {
        var prefs = SavedGame(1, out var saved);
        prefs.SetString("caidat", prefs.GetString("caidat", "") + "1;");
        var t = NewGame(prefs);
        t.LayDuLieu();

        Assert.Equal((0, 0.7f, "english", 7), (t.manhinhchuan, t.kichthuocam, t.ngonngu, t.tocdogame));
        // Cuts the settings part off the snapshot. A snapshot without the word "profile" makes the
        // slice throw, so the comparison cannot pass by accident.
        string profileAndCards(string s) => s[s.IndexOf("profile", StringComparison.Ordinal)..];
        Assert.Equal(profileAndCards(saved), profileAndCards(Snapshot(t)));
        Assert.Equal(3, t.sllbbobai);
    }

    [Fact]
    public void TheResetErasesEverythingButTheSettingsAndNothingIsSavedAfterIt()
    {
        var prefs = SavedGame(0, out _);
        var t = Loaded(prefs);
        t.LamMoiDuLieu();
        t.LuuDuLieuCaiDat(true);
        t.nentang.application.Quit();
        // A separate copy, so the later comparison would reveal any change made to the committed
        // records.
        var afterReset = new Dictionary<string, string>(prefs.Committed);
        int saves = prefs.SaveCount;

        t.sotien = 5000;
        t.LuuDuLieu();     // whatever still asks for a save in the quitting pass
        Assert.Equal(saves, prefs.SaveCount);
        Assert.Equal(afterReset, prefs.Committed);

        foreach (var key in new[] { "canhan", "bobai", "vali", "baidoi", "kethop", "lienket" })
            Assert.Equal("0", afterReset[key]);
        var next = NewGame(new MemoryPreferences(afterReset));
        next.LayDuLieu();
        // The settings keep their saved values, but the use count goes back to 0 although the
        // saved game had reached 1.
        Assert.Equal((1, "vietnam", 0.3f, 9, 2, 0), (next.manhinhchuan, next.ngonngu, next.kichthuocam, next.dosang, next.tocdogame, next.solansudung));
        Assert.Equal((0.0, 10.0, 2), (next.diemkinhnghiem, next.sotien, next.sltrangvali));
        Assert.Equal(StartingDeck, next.malbbobai);
        Assert.Equal(0, next.sllbvali);
    }

    [Fact]
    public void AFullSaveCutOffAtAnyWriteLeavesTheWholeOldGame()
    {
        var prefs0 = SavedGame(0, out var oldGame);
        string? newGame = null;
        // Each pass starts again from the same old game and moves the cut one step later. The loop
        // ends at the first pass in which the save completes.
        for (int cut = 1; ; cut++)
        {
            var inner = new MemoryPreferences(prefs0.Committed);
            var cutting = new CuttingPreferences(inner, cut);
            var t = Loaded(cutting);
            Progress(t, 1);
            // Armed only now, so writes made while loading do not use up the count.
            cutting.armed = true;
            try
            {
                t.LuuDuLieu();
            }
            catch (CuttingPreferences.Cut)
            {
                // The check reads the inner store's committed records, which are what a restart
                // after the crash would find.
                Assert.Equal(oldGame, ReadsAs(new MemoryPreferences(inner.Committed)));
                continue;
            }
            newGame = ReadsAs(new MemoryPreferences(inner.Committed));
            // By the count in the message, cuts 1 to 14 hit the writes and 15 the flush, so 16 is
            // the first to get through.
            Assert.True(cut > 14, "a full save is seven records, two copies each, and one flush");
            break;
        }
        // Variant 1 has 1501.25 and 87.75, which are kept as 15012 and 878 tenths.
        Assert.Contains("profile 1501.2 87.8 9 0", newGame);
        Assert.NotEqual(oldGame, newGame);
    }

    [Fact]
    public void AFullSaveUnderADecimalCommaCultureWritesOnlyWholeNumbers()
    {
        UnderCommaCulture(() =>
        {
            var prefs = new MemoryPreferences();
            var t = Loaded(prefs);
            Progress(t, 0);
            t.sotien = 3.25;
            t.diemkinhnghiem = 123456789.75;
            t.kichthuocam = 0f;
            // Nine float additions need not land exactly on 0.9f, yet the record must still say 9.
            for (int i = 0; i < 9; i++) t.kichthuocam += 0.1f;
            t.LuuDuLieu();
            foreach (var (key, value) in prefs.Committed.Where(kv => !kv.Key.StartsWith("mh", StringComparison.Ordinal)))
                Assert.Matches(new Regex("^(n|(-?[0-9]+;|[a-z]+;)+)$"), value);
            // 1234567897.5 tenths ties to the even 1234567898, and 32.5 to 32.
            Assert.Equal("1234567898;32;8;0;", prefs.Committed["canhan"]);
            Assert.StartsWith("1;9;", prefs.Committed["caidat"]);
            var back = Loaded(new MemoryPreferences(prefs.Committed));
            Assert.Equal(0.9f, back.kichthuocam);
            t.kichthuocam = 0.9f;   // the nearest tenth is what is kept
            Assert.Equal(Snapshot(t, fromCards: true), Snapshot(back, fromCards: true));
        });
    }

    /// <summary>
    /// The seventh field is the speed: too large, negative, not a number, or missing. Each must
    /// give the default 7, from which DoDaiNhip yields a tick length above zero.
    /// </summary>
    [Theory]
    [InlineData("caidat", "0;7;1;english;0;5;99;4;1;")]
    [InlineData("caidat", "0;7;1;english;0;5;-2;4;1;")]
    [InlineData("caidat", "0;7;1;english;0;5;x;4;1;")]
    [InlineData("caidat", "0;7;1;english;0;5;")]
    public void AnUnreadableSpeedNeverStallsTheTick(string key, string record)
    {
        var t = NewGame(Stored((key, record)));
        t.LayDuLieu();
        Assert.Equal(7, t.tocdogame);
        Assert.True(Tavrel.DoDaiNhip(t.tocdogame) > 0f);
    }

    /// <summary>
    /// The cases cover a card code out of range, a field count that is not a multiple of four, text
    /// in place of a number, a last field without its semicolon, empty fields, and records that are
    /// too short.
    /// </summary>
    [Theory]
    [InlineData("bobai", "300;0;0;0;")]
    [InlineData("bobai", "5;0;0;")]
    [InlineData("vali", "5;zz;0;0;")]
    [InlineData("baidoi", "5;0;0;0;6")]
    [InlineData("kethop", ";;;;")]
    [InlineData("canhan", "5;5;")]
    [InlineData("lienket", "1;2;")]
    public void AMalformedRecordReadsAsItsDefault(string key, string record)
    {
        // The use count of 4 differs from the default 0, so the last assertion proves the settings
        // were still read beside the bad record.
        var prefs = Stored(("caidat", "0;7;1;english;0;5;7;4;1;"), (key, record));
        var t = NewGame(prefs);
        t.LayDuLieu();
        Assert.Equal(40, t.sllbbobai);
        Assert.Equal((0, 0, 0), (t.sllbvali, t.sllbbaidoi, t.sllbkethop));
        Assert.Equal((0.0, 10.0, 2, 1), (t.diemkinhnghiem, t.sotien, t.sltrangvali, t.battatbando));
        Assert.Equal(4, t.solansudung);
    }

    /// <summary>A store that dies at its n-th write or flush, as a crash would cut the game off.</summary>
    private sealed class CuttingPreferences(MemoryPreferences inner, int cutAt) : IPreferences
    {
        /// <summary>
        /// A type of its own, so the test's catch takes only the simulated crash and other
        /// exceptions still fail the test.
        /// </summary>
        public sealed class Cut : Exception;

        public bool armed;
        private int count;

        private void Step()
        {
            // Unarmed calls are not counted. The throw comes before the inner call, so with cutAt
            // 3 two steps reach the store and the third does not.
            if (armed && ++count == cutAt) throw new Cut();
        }

        public string GetString(string key, string defaultValue) => inner.GetString(key, defaultValue);
        public void SetString(string key, string value) { Step(); inner.SetString(key, value); }
        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteKey(string key) { Step(); inner.DeleteKey(key); }
        public bool Save() { Step(); return inner.Save(); }
        public string? KeepAside(string reason) => inner.KeepAside(reason);
    }
}
