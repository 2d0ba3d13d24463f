namespace Tavrel.ResourceGen;

/// <summary>One group of pictures or sounds. Every implementation is found and run by the program.</summary>
public interface IAssetGroup
{
    /// <summary>Short name used by --only.</summary>
    string Name { get; }

    void Generate(AssetWriter writer);
}
