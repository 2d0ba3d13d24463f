/*
 * Checks that the first frame loads a save using the key from the host's settings, and that a save
 * it cannot read leads to a new game. SavedWith writes the records under one key, and the test
 * starts the game with the same, a missing, an unusable or a different one.
 */
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class SaveAtStartTests
{
    private static MemoryPreferences SavedWith(string key)
    {
        var prefs = new MemoryPreferences();
        var store = new MLuuLayDuLieu(key, prefs, new ListLog());
        store.LuuDuLieu("caidat", "0;5;1;vietnam;0;5;3;9;1;");
        // Experience and money are stored in tenths: 120 loads as 12.0 and 555 as 55.5.
        store.LuuDuLieu("canhan", "120;555;3;1;");
        store.LuuDuLieu("bobai", "5;17;3;0;12;4;1;0;");
        store.LuuDuLieu("vali", "n");
        store.LuuDuLieu("baidoi", "n");
        store.LuuDuLieu("kethop", "n");
        store.LuuDuLieu("lienket", "2;0;0;0;120;555;3;");
        return prefs;
    }

    [Theory]
    [InlineData("tavrelkey", null, true)]
    [InlineData("mykey2026", "mykey2026", true)]
    [InlineData("tavrelkey", "Not A Key", true)]   // an unusable key falls back to the default
    [InlineData("tavrelkey", "otherkey1", false)]  // another key cannot read this save: a new game
    public void TheStartReadsTheSaveWithTheHostsSaveKey(string savedWith, string? hostKey, bool readable)
    {
        var settings = new Dictionary<string, string>();
        // With no key given the setting is left out entirely, which tests the default.
        if (hostKey is not null) settings["savekey"] = hostKey;
        var (host, t) = new TroChoiThuBuilder().LuuTru(SavedWith(savedWith)).CaiDatMay(settings).TaiNguyenThat().Tao();
        host.Frame(0.01f);

        if (readable)
        {
            Assert.Equal(("vietnam", 9, 55.5, 12.0, 3), (t.ngonngu, t.solansudung, t.sotien, t.diemkinhnghiem, t.sltrangvali));
            Assert.Equal(new[] { 5, 17 }, t.malbbobai);
            Assert.Equal(Tavrel.DoDaiNhip(3), host.Platform.time.fixedDeltaTime);
        }
        else
        {
            Assert.Equal(("english", 0, 10.0), (t.ngonngu, t.solansudung, t.sotien));
            Assert.Equal(40, t.sllbbobai);
        }
        // Only an unusable key is logged; a well-formed key that does not match the save passes
        // without a message.
        Assert.Equal(hostKey == "Not A Key", host.Log.Lines.Any(l => l.Contains("savekey")));
    }
}
