/*
 * Tests the store that keeps each value twice: plain under its key, and scrambled under the same
 * key with "mh" in front. A read gives the value back only when the two copies agree, and "0"
 * otherwise. Scrambling is a Vigenère shift over the 38 symbols in bankytu, with the key fitted to
 * the length of the text. The tests cover the round trip, the shift arithmetic, tampering with
 * either copy, the choice of key, and grouped writes that reach the preferences in one flush.
 */
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class SaveStoreTests
{
    /// <summary>
    /// Hands out the preferences and log with the store, so tests can look at or change the raw
    /// copies behind its back.
    /// </summary>
    private static (MLuuLayDuLieu store, MemoryPreferences prefs, ListLog log) NewStore(string key = "tavrelkey")
    {
        var prefs = new MemoryPreferences();
        var log = new ListLog();
        return (new MLuuLayDuLieu(key, prefs, log), prefs, log);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("")]
    [InlineData("n")]
    [InlineData("english")]
    [InlineData("vietnam")]
    [InlineData("0;7;1;english;0;5;7;12;1;")]
    [InlineData("5;17;3;0;12;4;1;0;")]
    [InlineData("-1;170;-;;zz99")]
    public void ValuesOfTheAlphabetReadBackAsWritten(string value)
    {
        var (store, prefs, _) = NewStore();
        Assert.True(store.LuuDuLieu("bobai", value));
        Assert.Equal(value, store.LayDuLieu("bobai"));
        Assert.Equal(value, prefs.Committed["bobai"]);
        // Every symbol here is in the alphabet, so none is dropped and the scrambled copy keeps
        // the length.
        Assert.Equal(value.Length, prefs.Committed["mhbobai"].Length);
        // A symbol is shifted by the index of its key symbol, and an index of 0 would leave it
        // unchanged. A difference is therefore asked only of texts of three symbols or more.
        if (value.Length >= 3) Assert.NotEqual(value, prefs.Committed["mhbobai"]);
    }

    /// <summary>
    /// Each sample has exactly one character outside the alphabet: the capital E, the point, the
    /// comma, the space and the accented letter. The plain copy keeps it but scrambling drops it,
    /// so the copies can't agree. This is why records must be written in lower case and whole
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("2.5")]
    [InlineData("2,5")]
    [InlineData("1 2")]
    [InlineData("vi\u1EC7t")]
    public void ACharacterOutsideTheAlphabetNeverReadsBack(string value)
    {
        var (store, prefs, _) = NewStore();
        store.LuuDuLieu("caidat", value);
        Assert.Equal(value, prefs.Committed["caidat"]);
        Assert.Equal(value.Length - 1, prefs.Committed["mhcaidat"].Length);
        Assert.Equal("0", store.LayDuLieu("caidat"));
    }

    /// <summary>
    /// The result is one alphabet index per character of the text. With the nine-letter key, length
    /// 10 takes the key once plus its first letter, and length 22 takes it twice plus four letters.
    /// </summary>
    [Theory]
    [InlineData(4, "tavr")]
    [InlineData(9, "tavrelkey")]
    [InlineData(18, "tavrelkeytavrelkey")]
    [InlineData(10, "tavrelkeyt")]
    [InlineData(22, "tavrelkeytavrelkeytavr")]
    [InlineData(0, "")]
    public void TheKeyIsCutOrRepeatedToTheTextLength(int length, string fitted)
    {
        var (store, _, _) = NewStore();
        var expected = fitted.Select(c => Array.IndexOf(store.bankytu, c.ToString())).ToArray();
        Assert.Equal(expected, store.ViTriPhanTuKhoa(new string('a', length), "tavrelkey"));
    }

    [Fact]
    public void TheAlphabetHasThirtyEightDistinctSymbols()
    {
        var (store, _, _) = NewStore();
        // Both sides are sorted, so this fixes which symbols exist (10 digits, 26 letters, ";" and
        // "-") but not their order in bankytu.
        var expected = "0123456789abcdefghijklmnopqrstuvwxyz;-".Select(c => c.ToString()).OrderBy(s => s, StringComparer.Ordinal);
        Assert.Equal(expected, store.bankytu.OrderBy(s => s, StringComparer.Ordinal));
    }

    [Fact]
    public void ScramblingShiftsEachSymbolByItsKeySymbolAndWrapsAround()
    {
        var (store, _, _) = NewStore();
        // Joining the alphabet in its own order makes the symbol at position i also have index i,
        // which is what the formula below relies on. Index 37 with a shift of 1 wraps to (37 + 1)
        // % 38 = 0.
        string all = string.Concat(store.bankytu);
        foreach (var key in new[] { "tavrelkey", "---------", "a", "9z;" })
        {
            string scrambled = store.MaHoaVigenere(all, key);
            var k = store.ViTriPhanTuKhoa(all, key);
            for (int i = 0; i < all.Length; i++)
                Assert.Equal(store.bankytu[(i + k[i]) % 38], scrambled[i].ToString());
            Assert.Equal(all, store.GiaiMaVigenere(scrambled, key));
        }
    }

    /// <summary>
    /// The key advances over a dropped character as well: "b" is shifted by k[2], not k[1],
    /// although it becomes the second scrambled character.
    /// </summary>
    [Fact]
    public void ADroppedCharacterKeepsTheKeyPositionsOfTheOthers()
    {
        var (store, _, _) = NewStore();
        var k = store.ViTriPhanTuKhoa("a.b", "tavrelkey");
        string scrambled = store.MaHoaVigenere("a.b", "tavrelkey");
        Assert.Equal(2, scrambled.Length);
        int b = Array.IndexOf(store.bankytu, "b");
        Assert.Equal(store.bankytu[(b + k[2]) % 38], scrambled[1].ToString());
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("scrambled")]
    [InlineData("delete scrambled")]
    [InlineData("delete plain")]
    [InlineData("never written")]
    public void AValueChangedOutsideTheGameReadsAsZero(string change)
    {
        var (store, prefs, _) = NewStore();
        if (change != "never written") store.LuuDuLieu("canhan", "100;240;2;1;");
        switch (change)
        {
            case "plain": prefs.SetString("canhan", "999;240;2;1;"); break;
            // This copy is scrambled correctly with the right key, but for another amount. It is
            // refused only because the plain copy still says 100.
            case "scrambled": prefs.SetString("mhcanhan", store.MaHoaVigenere("999;240;2;1;", "tavrelkey")); break;
            case "delete scrambled": prefs.DeleteKey("mhcanhan"); break;
            case "delete plain": prefs.DeleteKey("canhan"); break;
        }
        Assert.Equal("0", store.LayDuLieu("canhan"));
    }

    /// <summary>
    /// A key with characters outside the alphabet has no index to shift by, so the default replaces
    /// the whole key and the log names the setting.
    /// </summary>
    [Theory]
    [InlineData("TavrelKey")]
    [InlineData("tavrel key")]
    [InlineData("tavr\u00E9lkey")]
    [InlineData("")]
    public void AnUnusableSaveKeyFallsBackToTheDefaultAndIsLogged(string key)
    {
        var (store, _, log) = NewStore(key);
        Assert.Equal(MLuuLayDuLieu.KhoaMacDinh, store.khoabimat);
        Assert.Contains(log.Lines, l => l.Contains("savekey"));
    }

    [Fact]
    public void AnotherUsableKeyIsKeptAndScramblesDifferently()
    {
        var (store, prefs, log) = NewStore("qwerty-9;");
        Assert.Equal("qwerty-9;", store.khoabimat);
        Assert.Empty(log.Lines);
        store.LuuDuLieu("vali", "12;0;0;0;");
        // A second store over the same preferences but with the default key unscrambles the copy
        // to something else, so it reads "0".
        var other = new MLuuLayDuLieu(MLuuLayDuLieu.KhoaMacDinh, prefs, log);
        Assert.Equal("0", other.LayDuLieu("vali"));
    }

    /// <summary>
    /// Groups nest: closing the inner one flushes nothing, and only the outermost close writes.
    /// Reads inside a group already see the new values.
    /// </summary>
    [Fact]
    public void EachWriteFlushesUnlessAGroupOfWritesIsOpen()
    {
        var (store, prefs, _) = NewStore();
        store.LuuDuLieu("a", "1;");
        // One flush, although the write stores two entries.
        Assert.Equal(1, prefs.SaveCount);

        store.BatDauGiaoDich();
        store.LuuDuLieu("b", "2;");
        store.BatDauGiaoDich();
        store.LuuDuLieu("c", "3;");
        store.KetThucGiaoDich();
        Assert.Equal(1, prefs.SaveCount);
        // Committed shows only what has been flushed, so "b" is still missing here while "c" can
        // be read back through the store.
        Assert.False(prefs.Committed.ContainsKey("b"));
        Assert.Equal("3;", store.LayDuLieu("c"));

        store.KetThucGiaoDich();
        Assert.Equal(2, prefs.SaveCount);
        Assert.Equal("2;", prefs.Committed["b"]);
        Assert.True(prefs.Committed.ContainsKey("mhc"));
    }
}
