namespace Tavrel.Engine;

/// <summary>Sound output. Without a sound device every call is silently accepted.</summary>
public interface IAudio
{
    /// <summary>The one background music source.</summary>
    MusicSource backgroundMusic { get; }

    /// <summary>Plays a clip once at a volume 0..1.</summary>
    void PlayOneShot(AudioClip clip, float volume);
}
