namespace Tavrel.Engine;

/// <summary>
/// Resources from a folder: "HinhAnh/X" is read from "X.png" under the root, a sound from ".wav" or
/// ".ogg". Paths are case-sensitive and may not leave the root. A missing or unreadable file is logged
/// once and replaced by a placeholder: a 2 × 2 magenta picture or a silent clip.
/// </summary>
public sealed class FileResources : IResources
{
    private readonly string root;
    private readonly ILog log;
    private readonly Func<string, AudioClip?>? audioLoader;
    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly List<string> missing = new();

    /// <param name="audioLoader">Backend loader given a full file path; null keeps clips as metadata only.</param>
    public FileResources(string root, ILog log, Func<string, AudioClip?>? audioLoader = null)
    {
        // "/x/assets/" and "/x/assets" are the same root; without the trim every path would seem to leave it.
        this.root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        this.log = log;
        this.audioLoader = audioLoader;
    }

    public string Root => root;

    public IReadOnlyList<string> MissingPaths => missing;

    /// <summary>Loading the same path twice gives the same texture.</summary>
    public Texture LoadTexture(string path)
    {
        if (textures.TryGetValue(path, out var t)) return t;
        t = TryLoadTexture(path) ?? Placeholder(path);
        textures[path] = t;
        return t;
    }

    public AudioClip LoadAudio(string path)
    {
        if (clips.TryGetValue(path, out var c)) return c;
        c = TryLoadAudio(path) ?? new AudioClip(path, 0f);
        clips[path] = c;
        return c;
    }

    /// <summary>The file a resource path names, or null when the path would leave the root.</summary>
    public string? FileFor(string path, string extension)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\\') || path.Contains('\0') || Path.IsPathRooted(path)) return null;
        var full = Path.GetFullPath(Path.Combine(root, path + extension));
        var prefix = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }

    private Texture? TryLoadTexture(string path)
    {
        var file = FileFor(path, ".png");
        if (file is null || !File.Exists(file)) { Missing(path); return null; }
        try
        {
            return PngDecoder.Decode(File.ReadAllBytes(file), path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Log($"unreadable picture {path}: {e.Message}");
            Missing(path);
            return null;
        }
    }

    private AudioClip? TryLoadAudio(string path)
    {
        foreach (var ext in new[] { ".wav", ".ogg" })
        {
            var file = FileFor(path, ext);
            if (file is null || !File.Exists(file)) continue;
            try
            {
                return audioLoader?.Invoke(file) is AudioClip c ? Renamed(c, path) : new AudioClip(path, WavLength(file));
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                log.Log($"unreadable sound {path}: {e.Message}");
            }
        }
        Missing(path);
        return null;
    }

    private static AudioClip Renamed(AudioClip c, string path) =>
        c.path == path ? c : new AudioClip(path, c.length) { BackendHandle = c.BackendHandle };

    private static float WavLength(string file)
    {
        if (!file.EndsWith(".wav", StringComparison.Ordinal)) return 0f;
        var h = new byte[44];
        using var s = File.OpenRead(file);
        if (s.Read(h, 0, 44) < 44) return 0f;
        int byteRate = BitConverter.ToInt32(h, 28);
        return byteRate > 0 ? (s.Length - 44) / (float)byteRate : 0f;
    }

    private void Missing(string path)
    {
        if (missing.Contains(path)) return;
        missing.Add(path);
        log.Log($"missing resource {path}");
    }

    private static Texture Placeholder(string path)
    {
        var px = new Color32[4];
        Array.Fill(px, new Color32(255, 0, 255, 255));
        return new Texture(2, 2, px, path);
    }
}
