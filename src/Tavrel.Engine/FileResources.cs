using System.Runtime.ExceptionServices;

namespace Tavrel.Engine;

/// <summary>
/// Resources from a folder: "HinhAnh/X" is read from "X.png" under the root, a sound from ".wav" or
/// ".ogg". Paths are case-sensitive and may not leave the root. A missing or unreadable file is logged
/// once and replaced by a placeholder: a 2 × 2 magenta picture or a silent clip.
/// </summary>
/// <remarks>
/// Pictures named in <see cref="Prefetch"/> are read and decoded on a few background threads; a later
/// <see cref="LoadTexture"/> takes the finished picture, waits for one being decoded, or reads one not
/// reached yet itself. Only <see cref="LoadTexture"/> logs and fills the cache, on the caller's thread,
/// so what the game sees and the log say does not depend on how far the background work got.
/// </remarks>
public sealed class FileResources : IResources
{
    private readonly string root;
    private readonly ILog log;
    private readonly Func<string, AudioClip?>? audioLoader;
    private readonly Action<Action> background;
    private readonly int maxWorkers;
    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly List<string> missing = new();

    // Touched by the caller's thread only: pictures handed to the background and not taken yet.
    private readonly Dictionary<string, Ahead> ahead = new(StringComparer.Ordinal);

    // Shared with the background threads, under queueGate.
    private readonly Lock queueGate = new();
    private readonly Queue<Ahead> queue = new();
    private int workers;

    /// <param name="audioLoader">Backend loader given a full file path; null keeps clips as metadata only.</param>
    /// <param name="background">
    /// Runs one prefetch worker off the caller's thread; null starts a background thread for it. At most
    /// <paramref name="prefetchWorkers"/> run at once (by default one less than the processors, one to four).
    /// </param>
    public FileResources(string root, ILog log, Func<string, AudioClip?>? audioLoader = null,
        Action<Action>? background = null, int prefetchWorkers = 0)
    {
        // "/x/assets/" and "/x/assets" are the same root; without the trim every path would seem to leave it.
        this.root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        this.log = log;
        this.audioLoader = audioLoader;
        this.background = background ?? StartThread;
        maxWorkers = prefetchWorkers > 0 ? prefetchWorkers : Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        // Without the folder every resource is missing: one clear line instead of one per file.
        rootMissing = !Directory.Exists(this.root);
        if (rootMissing) log.Log($"the resource folder {this.root} was not found; every picture and sound is a placeholder");
    }

    private readonly bool rootMissing;

    public string Root => root;

    /// <summary>Pictures of at most this many pixels keep the pixels their check decoded.</summary>
    public const int KeptDecodedPixels = 64 * 64;

    public IReadOnlyList<string> MissingPaths => missing;

    /// <summary>Loading the same path twice gives the same texture.</summary>
    public Texture LoadTexture(string path)
    {
        if (textures.TryGetValue(path, out var t)) return t;
        var read = ahead.Remove(path, out var a) ? a.Take() : ReadPicture(path, FileFor(path, ".png"));
        t = Accept(path, read) ?? Placeholder(path);
        textures[path] = t;
        return t;
    }

    /// <summary>
    /// Starts reading these pictures in the background, in the order given. Paths already loaded or
    /// queued, and paths that would leave the root, are skipped; nothing is logged until they are loaded.
    /// </summary>
    public void Prefetch(IEnumerable<string> texturePaths)
    {
        var batch = new List<Ahead>();
        foreach (var path in texturePaths)
        {
            if (path is null || textures.ContainsKey(path) || ahead.ContainsKey(path)) continue;
            var file = FileFor(path, ".png");
            if (file is null) continue; // refused when it is loaded
            var a = new Ahead(path, file);
            ahead.Add(path, a);
            batch.Add(a);
        }
        if (batch.Count == 0) return;
        int start;
        lock (queueGate)
        {
            foreach (var a in batch) queue.Enqueue(a);
            start = Math.Max(0, Math.Min(maxWorkers - workers, queue.Count));
            workers += start;
        }
        for (int i = 0; i < start; i++) background(Work);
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

    /// <summary>The outcome of reading one picture file, before anything is logged.</summary>
    private readonly record struct Picture(Texture? texture, string? error, ExceptionDispatchInfo? failure);

    /// <summary>Reads and checks one picture; safe on any thread, it only touches the file.</summary>
    private static Picture ReadPicture(string path, string? file)
    {
        if (file is null || !File.Exists(file)) return default;
        try
        {
            // A file is checked whole at load (a damaged one is refused now, as always) and decoded when
            // first drawn or read: most pictures wait long for that, and decoding all of them at start
            // cost the start more time and memory than the check does. Small pictures (the glyphs above
            // all, read as soon as they are loaded) are decoded at once and keep their pixels.
            var bytes = File.ReadAllBytes(file);
            var (width, height) = PngDecoder.Check(bytes);
            var texture = width * height <= KeptDecodedPixels
                ? PngDecoder.Decode(bytes, path)
                : new Texture(width, height, () => DecodeAgain(file, path), path);
            return new Picture(texture, null, null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever a damaged file makes the decoder do, the game sees a missing picture.
            return new Picture(null, e.Message, null);
        }
    }

    /// <summary>
    /// The pixels of a picture checked at load, or null (a clear picture) when its file was removed or
    /// damaged since, so that a drawing frame never fails on it.
    /// </summary>
    private static Color32[]? DecodeAgain(string file, string path)
    {
        try
        {
            return PngDecoder.Decode(File.ReadAllBytes(file), path).PixelArray;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>The picture, or null after logging why there is none (on the caller's thread).</summary>
    private Texture? Accept(string path, Picture read)
    {
        read.failure?.Throw(); // what the load itself would have thrown
        if (read.texture is not null) return read.texture;
        if (read.error is not null) log.Log($"unreadable picture {path}: {read.error}");
        Missing(path);
        return null;
    }

    private void Work()
    {
        while (true)
        {
            Ahead? next;
            lock (queueGate)
            {
                if (!queue.TryDequeue(out next))
                {
                    workers--;
                    return;
                }
            }
            next.ReadInBackground();
        }
    }

    private static void StartThread(Action work) =>
        new Thread(() => work()) { IsBackground = true, Name = "picture prefetch", Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>One picture read ahead: whoever comes first reads it, the other takes (or waits for) the result.</summary>
    private sealed class Ahead(string path, string file)
    {
        private readonly Lock gate = new();
        private bool done;
        private Picture result;

        /// <summary>Skips a picture the caller is reading right now, or has already taken.</summary>
        public void ReadInBackground()
        {
            if (!gate.TryEnter()) return;
            try
            {
                if (done) return;
                try
                {
                    result = ReadPicture(path, file);
                }
                catch (Exception e)
                {
                    // Thrown again by LoadTexture, as it would have been without the read-ahead.
                    result = new Picture(null, null, ExceptionDispatchInfo.Capture(e));
                }
                done = true;
            }
            finally
            {
                gate.Exit();
            }
        }

        public Picture Take()
        {
            lock (gate)
            {
                if (!done) result = ReadPicture(path, file);
                done = true;
                var r = result;
                result = default; // the cache holds the texture from here on
                return r;
            }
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
                // A WAVE file is checked here first: a damaged one never reaches the backend's decoder.
                float length = ext == ".wav" ? WavInfo.Read(File.ReadAllBytes(file)).Length : 0f;
                return audioLoader?.Invoke(file) is AudioClip c ? Renamed(c, path) : new AudioClip(path, length);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                log.Log($"unreadable sound {path}: {e.Message}");
                break; // a broken file is missing; another format under the same name is not looked for
            }
        }
        Missing(path);
        return null;
    }

    private static AudioClip Renamed(AudioClip c, string path) =>
        c.path == path ? c : new AudioClip(path, c.length) { BackendHandle = c.BackendHandle };

    private void Missing(string path)
    {
        if (missing.Contains(path)) return;
        missing.Add(path);
        if (!rootMissing) log.Log($"missing resource {path}");
    }

    private static Texture Placeholder(string path)
    {
        var px = new Color32[4];
        Array.Fill(px, new Color32(255, 0, 255, 255));
        return new Texture(2, 2, px, path);
    }
}
