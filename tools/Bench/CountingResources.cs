using Tavrel.Engine;

namespace Tavrel.Bench;

/// <summary>Passes every load through and counts them, so a benchmark can tell whether its work loads anything.</summary>
internal sealed class CountingResources(IResources inner) : IResources
{
    public int TextureLoads { get; private set; }
    public int AudioLoads { get; private set; }
    public IReadOnlyList<string> MissingPaths => inner.MissingPaths;

    public Texture LoadTexture(string path)
    {
        TextureLoads++;
        return inner.LoadTexture(path);
    }

    public void Prefetch(IEnumerable<string> texturePaths) => inner.Prefetch(texturePaths);

    public AudioClip LoadAudio(string path)
    {
        AudioLoads++;
        return inner.LoadAudio(path);
    }
}
