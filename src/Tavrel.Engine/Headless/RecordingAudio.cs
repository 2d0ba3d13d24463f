/*
 * Stores each one-shot in call order with its volume exactly as passed, so a test can compare
 * both.
 */
namespace Tavrel.Engine.Headless;

/// <summary>No sound; remembers what was played.</summary>
public sealed class RecordingAudio : IAudio
{
    public MusicSource backgroundMusic { get; } = new();

    public List<(AudioClip clip, float volume)> OneShots { get; } = new();

    public void PlayOneShot(AudioClip clip, float volume) => OneShots.Add((clip, volume));
}
