namespace Tavrel.Engine;

/// <summary>
/// The background audio source: which clip, whether it loops, its volume, play and stop. The backend
/// watches <see cref="PlayRequested"/>/<see cref="isPlaying"/> through <see cref="Changed"/>.
/// </summary>
public sealed class MusicSource
{
    private float vol = 1f;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; } = true;

    public float volume
    {
        get => vol;
        set { vol = Math.Clamp(value, 0f, 1f); Changed?.Invoke(this, MusicEvent.Volume); }
    }

    public bool isPlaying { get; private set; }

    /// <summary>Number of times Play was called (tests read it).</summary>
    public int PlayRequested { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        isPlaying = clip is not null;
        PlayRequested++;
        Changed?.Invoke(this, MusicEvent.Play);
    }

    public void Stop()
    {
        isPlaying = false;
        Changed?.Invoke(this, MusicEvent.Stop);
    }

    public event Action<MusicSource, MusicEvent>? Changed;
}
