/*
 * Pins down how FilePreferences keeps text values in one JSON file. Setters and DeleteKey change
 * memory only; Save writes the whole set to disk, or returns false and logs when it cannot. A
 * store that cannot be read is moved to a .broken- name on opening, so the game starts from
 * defaults and the old data is kept. Each test works in its own TempDir and checks the outcome
 * through a fresh instance or by looking at the files themselves.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class FilePreferencesTests
{
    [Fact]
    public void OnlySavedValuesSurviveAndASaveReplacesTheWholeFile()
    {
        using var dir = new TempDir();
        var data = Path.Combine(dir.Path, "nested", "tavrel"); // made on the first save
        var a = FilePreferences.InDirectory(data, new ListLog());
        a.SetString("caidat", "1;5;");
        a.SetString("vali", "n");
        a.Save();
        a.SetString("caidat", "0;9;");  // set but never saved: lost, as in a crash
        a.DeleteKey("vali");

        // A new instance has only the file to go by, so it shows the state at the last Save: the
        // later set and the later delete are both missing.
        var b = FilePreferences.InDirectory(data, new ListLog());
        Assert.Equal("1;5;", b.GetString("caidat", "x"));
        Assert.Equal("n", b.GetString("vali", "x"));
        Assert.Equal("x", b.GetString("bobai", "x"));
        Assert.False(b.HasKey("bobai"));

        b.DeleteKey("vali");
        // Key and value hold non-ASCII letters, a quote and a newline, which come back intact only
        // if they are escaped and encoded properly.
        b.SetString("tiếng", "Việt ;\"|\n");
        b.Save();
        var c = FilePreferences.InDirectory(data, new ListLog());
        Assert.False(c.HasKey("vali"));
        Assert.Equal("Việt ;\"|\n", c.GetString("tiếng", ""));
        Assert.Equal(new[] { FilePreferences.DefaultFileName }, Directory.GetFiles(data).Select(Path.GetFileName));
    }

    [Fact]
    public void ALeftoverTemporaryFileFromACrashDoesNotCount()
    {
        using var dir = new TempDir();
        var a = FilePreferences.InDirectory(dir.Path, new ListLog());
        a.SetString("canhan", "old");
        a.Save();
        // Both leftovers are cut-off JSON under different temporary names; reading either in place
        // of the store would lose "old".
        File.WriteAllText(a.FilePath + ".tmp", "{\"canhan\": \"half writ");
        File.WriteAllText(a.FilePath + ".x1y2z3.tmp", "{\"canhan\": \"half");

        var b = FilePreferences.InDirectory(dir.Path, new ListLog());
        Assert.Equal("old", b.GetString("canhan", ""));
        b.SetString("canhan", "new");
        b.Save();
        Assert.Equal("new", FilePreferences.InDirectory(dir.Path, new ListLog()).GetString("canhan", ""));
        // The leftovers must be gone by now too, and listing all entries would also catch a stray
        // folder.
        Assert.Equal(new[] { FilePreferences.DefaultFileName }, Directory.GetFileSystemEntries(dir.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// The array and the null are valid JSON, but without an object at the root there are no keys
    /// to read, so they count as unreadable like the cut-off text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"caidat\": \"1;")]
    [InlineData("[\"caidat\"]")]
    [InlineData("null")]
    [InlineData("\u0000\u0001binary")]
    public void AnUnreadableStoreIsKeptAsideAndTheGameStartsFromDefaults(string content)
    {
        using var dir = new TempDir();
        var file = dir.File(FilePreferences.DefaultFileName, System.Text.Encoding.UTF8.GetBytes(content));
        var log = new ListLog();

        // Opening already does the recovery: the bad file is moved, not copied, so its old path
        // stays free until the next Save.
        var p = new FilePreferences(file, log);

        Assert.False(p.HasKey("caidat"));
        Assert.Equal("0", p.GetString("caidat", "0"));
        Assert.NotNull(p.BrokenFileKeptAt);
        Assert.StartsWith(file + ".broken-", p.BrokenFileKeptAt);
        Assert.Equal(content, File.ReadAllText(p.BrokenFileKeptAt!));
        Assert.False(File.Exists(file));
        Assert.Single(log.Lines);

        p.SetString("caidat", "ok");
        p.Save();
        Assert.Equal("ok", new FilePreferences(file, log).GetString("caidat", ""));
        Assert.True(File.Exists(p.BrokenFileKeptAt)); // a later save never overwrites the kept copy
    }

    [Fact]
    public void AFailedSaveIsLoggedAndKeepsTheValues()
    {
        using var dir = new TempDir();
        var file = Path.Combine(dir.Path, "store");
        Directory.CreateDirectory(file); // a folder where the file should go: the rename must fail
        var log = new ListLog();
        var p = new FilePreferences(file, log);
        p.SetString("k", "v");
        // Save reports the failure by its result and does not throw, so the caller can go on with
        // the values in memory.
        Assert.False(p.Save());
        Assert.Contains(log.Lines, l => l.Contains("could not save"));
        Assert.Equal("v", p.GetString("k", ""));
        Assert.Equal(new[] { "store" }, Directory.GetFileSystemEntries(dir.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Here the root is an object, so the store is not broken: entries whose values are not strings
    /// are skipped one by one, and a leading byte order mark is ignored.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"caidat\": \"1;5;\"}")]
    [InlineData("{\"caidat\": \"1;5;\", \"note\": 1}")]
    [InlineData("{\"note\": true, \"caidat\": \"1;5;\"}")]
    [InlineData("{\"caidat\": \"1;5;\", \"note\": null}")]
    [InlineData("{\"caidat\": \"1;5;\", \"note\": [], \"more\": {\"a\": \"b\"}}")]
    [InlineData("\uFEFF{\"caidat\": \"1;5;\", \"vali\": 5}")]
    public void AByteOrderMarkAndEntriesThatAreNotTextsDoNotCostTheSave(string content)
    {
        using var dir = new TempDir();
        var file = dir.File(FilePreferences.DefaultFileName, System.Text.Encoding.UTF8.GetBytes(content));
        var p = new FilePreferences(file, new ListLog());

        Assert.Null(p.BrokenFileKeptAt);
        Assert.Equal("1;5;", p.GetString("caidat", "0"));
        Assert.False(p.HasKey("note"));
        Assert.False(p.HasKey("vali"));
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(content), File.ReadAllBytes(file)); // untouched until a save
    }

    /// <summary>
    /// The first two cases block only the fixed name f + ".tmp", which a save must not depend on.
    /// The other two block the data folder or the store's own path, so the save has nowhere to go.
    /// </summary>
    public static TheoryData<string, Action<string, string>, bool> SaveObstacleCases => new()
    {
        // what stands in the way, how it is made from (data directory, store file), whether the save succeeds
        { "a directory under the old temporary name", (d, f) => Directory.CreateDirectory(f + ".tmp"), true },
        { "a stray file under the old temporary name", (d, f) => File.WriteAllText(f + ".tmp", "x"), true },
        { "the data directory replaced by a file", (d, f) => { Directory.Delete(d, true); File.WriteAllText(d, "x"); }, false },
        { "a directory where the store goes", (d, f) => { File.Delete(f); Directory.CreateDirectory(f); }, false },
    };

    [Theory]
    [MemberData(nameof(SaveObstacleCases))]
    public void ASaveSaysWhetherItReachedTheDisk(string obstacle, Action<string, string> make, bool saved)
    {
        using var dir = new TempDir();
        var data = Path.Combine(dir.Path, "tavrel");
        var log = new ListLog();
        var p = FilePreferences.InDirectory(data, log);
        // This first save makes the folder and file that the obstacles replace or sit beside, and
        // gives an old value to compare with.
        p.SetString("caidat", "old");
        Assert.True(p.Save());
        make(data, p.FilePath);

        p.SetString("caidat", "new");
        Assert.True(saved == p.Save(), obstacle);

        Assert.Equal(saved, log.Lines.Count == 0);
        // Both failing cases have removed the store file, so the value is read back only after a
        // successful save.
        Assert.Equal(saved ? "new" : "old", File.Exists(p.FilePath) ? FilePreferences.InDirectory(data, new ListLog()).GetString("caidat", "") : "old");
    }

    [Fact]
    public void AValueThatIsNotUtf8IsAnUnreadableStoreNotACrash()
    {
        using var dir = new TempDir();
        // 0xEA opens a three-byte UTF-8 sequence and 0x80 continues it, but the closing quote
        // cannot, so the text is invalid.
        byte[] content = [.. "{\"caidat\": \"1;"u8, 0xEA, 0x80, .. "\"}"u8];
        var file = dir.File(FilePreferences.DefaultFileName, content);
        var p = new FilePreferences(file, new ListLog());
        Assert.False(p.HasKey("caidat"));
        Assert.Equal(content, File.ReadAllBytes(p.BrokenFileKeptAt!));
    }

    [Fact]
    public void AKeptCopyOutlivesTheSavesThatFollow()
    {
        using var dir = new TempDir();
        var a = FilePreferences.InDirectory(dir.Path, new ListLog());
        a.SetString("canhan", "written with another key");
        a.Save();
        var before = File.ReadAllBytes(a.FilePath);

        var b = FilePreferences.InDirectory(dir.Path, new ListLog());
        // This store parses without trouble; KeepAside lets the caller set it aside for a reason
        // of its own, and returns where the copy went.
        var kept = b.KeepAside("no record passes its check");
        Assert.NotNull(kept);
        Assert.StartsWith(b.FilePath + ".broken-", kept);
        b.SetString("canhan", "a new game");
        Assert.True(b.Save());

        Assert.Equal(before, File.ReadAllBytes(kept!));
        Assert.Equal("a new game", FilePreferences.InDirectory(dir.Path, new ListLog()).GetString("canhan", ""));
    }
}
