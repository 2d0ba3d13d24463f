using Raylib_cs;

namespace Tavrel.Desktop;

/// <summary>A loaded sound: its file (for the music stream) and its sample data with a few aliases for overlapping plays.</summary>
internal sealed class RaylibClip
{
    public RaylibClip(string file, Sound sound)
    {
        File = file;
        Sound = sound;
    }

    public string File { get; }
    public Sound Sound { get; }
    public List<Sound> Aliases { get; } = new();
}
