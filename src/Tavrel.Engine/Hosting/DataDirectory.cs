namespace Tavrel.Engine.Hosting;

/// <summary>Where the desktop game keeps its files: saves and the host's settings file.</summary>
public static class DataDirectory
{
    public const string Variable = "TAVREL_DATA_DIR";

    /// <summary>
    /// $TAVREL_DATA_DIR, else $XDG_DATA_HOME/tavrel, else ~/.local/share/tavrel. A relative
    /// XDG_DATA_HOME is ignored, as the XDG rules ask.
    /// </summary>
    public static string Resolve(Func<string, string?> env)
    {
        var own = env(Variable);
        if (!string.IsNullOrWhiteSpace(own)) return Path.GetFullPath(own);
        var xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "tavrel");
        var home = env("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "tavrel");
    }
}
