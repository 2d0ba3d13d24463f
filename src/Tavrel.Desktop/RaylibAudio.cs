using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>
/// Sound through Raylib: the background music as a looping stream, one-shots as sounds. Without a
/// sound device (or with TAVREL_NO_AUDIO=1) every call is accepted and nothing is heard.
/// </summary>
internal sealed class RaylibAudio : IAudio, IDisposable
{
    private const int MaxVoicesPerClip = 4;

    private readonly ILog log;
    private readonly bool ready;
    private readonly Dictionary<string, Music> streams = new(StringComparer.Ordinal);
    private readonly List<RaylibClip> clips = new();
    private Music? playing;
    private bool disposed;

    public RaylibAudio(ILog log, bool enabled)
    {
        this.log = log;
        if (enabled)
        {
            // The sound library's own complaints about a missing device stay off the console.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            AlsaQuiet.While(Raylib.InitAudioDevice);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            ready = Raylib.IsAudioDeviceReady();
        }
        if (!ready) log.Log(enabled ? "no sound device: playing silent" : "sound is off (TAVREL_NO_AUDIO=1)");
        backgroundMusic.Changed += OnMusic;
    }

    public MusicSource backgroundMusic { get; } = new();

    /// <summary>The loader FileResources calls with a full file path; null keeps a silent clip.</summary>
    public AudioClip? Load(string file)
    {
        if (!ready || disposed) return null;
        var sound = Raylib.LoadSound(file);
        if (!Raylib.IsSoundValid(sound))
        {
            log.Log($"unreadable sound file {file}");
            return null;
        }
        var clip = new RaylibClip(file, sound);
        clips.Add(clip);
        float length = sound.Stream.SampleRate > 0 ? sound.FrameCount / (float)sound.Stream.SampleRate : 0f;
        return new AudioClip(file, length) { BackendHandle = clip };
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!ready || disposed || clip.BackendHandle is not RaylibClip c) return;
        var voice = FreeVoice(c);
        if (voice is not Sound s) return; // every voice of this clip is busy: drop, as a phone would
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(s);
    }

    /// <summary>Feeds the music stream; called once per frame.</summary>
    public void Update()
    {
        if (!disposed && playing is Music m) Raylib.UpdateMusicStream(m);
    }

    private Sound? FreeVoice(RaylibClip c)
    {
        if (!Raylib.IsSoundPlaying(c.Sound)) return c.Sound;
        foreach (var a in c.Aliases)
            if (!Raylib.IsSoundPlaying(a)) return a;
        if (c.Aliases.Count >= MaxVoicesPerClip - 1) return null;
        var alias = Raylib.LoadSoundAlias(c.Sound);
        c.Aliases.Add(alias);
        return alias;
    }

    private void OnMusic(MusicSource source, MusicEvent e)
    {
        if (!ready || disposed) return;
        switch (e)
        {
            case MusicEvent.Play:
                StopPlaying();
                if (source.clip?.BackendHandle is not RaylibClip c) return;
                if (!streams.TryGetValue(c.File, out var m))
                {
                    m = Raylib.LoadMusicStream(c.File);
                    if (!Raylib.IsMusicValid(m)) { log.Log($"cannot stream {c.File}"); return; }
                    streams[c.File] = m;
                }
                m.Looping = source.loop;
                streams[c.File] = m;
                Raylib.SetMusicVolume(m, source.volume);
                Raylib.PlayMusicStream(m);
                playing = m;
                break;
            case MusicEvent.Stop:
                StopPlaying();
                break;
            case MusicEvent.Volume:
                if (playing is Music p) Raylib.SetMusicVolume(p, source.volume);
                break;
        }
    }

    private void StopPlaying()
    {
        if (playing is Music m) Raylib.StopMusicStream(m); // rewinds: the next play starts at the beginning
        playing = null;
    }

    public void Dispose()
    {
        if (disposed) return; // a second unload of the same streams would crash in the native library
        disposed = true;
        backgroundMusic.Changed -= OnMusic;
        if (!ready) return;
        StopPlaying();
        foreach (var m in streams.Values) Raylib.UnloadMusicStream(m);
        foreach (var c in clips)
        {
            foreach (var a in c.Aliases) Raylib.UnloadSoundAlias(a);
            Raylib.UnloadSound(c.Sound);
        }
        Raylib.CloseAudioDevice();
    }
}
