namespace Tavrel.Engine;

/// <summary>Finds the resource root: the "assets" folder beside the program, else the nearest one above it.</summary>
public static class AssetRoot
{
    public static string Find(string? start = null)
    {
        var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory);
        for (var d = dir; d is not null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "HinhAnh"))) return candidate;
        }
        return Path.Combine(dir.FullName, "assets");
    }
}
