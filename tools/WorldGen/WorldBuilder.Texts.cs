namespace Tavrel.WorldGen;
public sealed partial class WorldBuilder
{
    private void WriteTexts(TextWriter log) { }
    public IEnumerable<string> Lines() { yield break; }
}
public static class Overview { public static void Draw(IEnumerable<string> l, string p) { } }
