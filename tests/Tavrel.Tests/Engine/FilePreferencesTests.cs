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

        var b = FilePreferences.InDirectory(data, new ListLog());
        Assert.Equal("1;5;", b.GetString("caidat", "x"));
        Assert.Equal("n", b.GetString("vali", "x"));
        Assert.Equal("x", b.GetString("bobai", "x"));
        Assert.False(b.HasKey("bobai"));

        b.DeleteKey("vali");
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
        File.WriteAllText(a.FilePath + ".tmp", "{\"canhan\": \"half writ");

        var b = FilePreferences.InDirectory(dir.Path, new ListLog());
        Assert.Equal("old", b.GetString("canhan", ""));
        b.SetString("canhan", "new");
        b.Save();
        Assert.Equal("new", FilePreferences.InDirectory(dir.Path, new ListLog()).GetString("canhan", ""));
        Assert.False(File.Exists(a.FilePath + ".tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"caidat\": \"1;")]
    [InlineData("[\"caidat\"]")]
    [InlineData("{\"caidat\": 5}")]
    [InlineData("{\"caidat\": null}")]
    [InlineData("null")]
    [InlineData("\u0000\u0001binary")]
    public void AnUnreadableStoreIsKeptAsideAndTheGameStartsFromDefaults(string content)
    {
        using var dir = new TempDir();
        var file = dir.File(FilePreferences.DefaultFileName, System.Text.Encoding.UTF8.GetBytes(content));
        var log = new ListLog();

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
        p.Save();
        Assert.Contains(log.Lines, l => l.Contains("could not save"));
        Assert.Equal("v", p.GetString("k", ""));
        Assert.False(File.Exists(file + ".tmp"));
    }
}
