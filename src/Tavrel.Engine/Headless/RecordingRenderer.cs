namespace Tavrel.Engine.Headless;

/// <summary>Keeps the draw calls of the last draw pass, and the colour the pass cleared the screen with.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawCall> calls = new();

    public IReadOnlyList<DrawCall> Calls => calls;

    /// <summary>The colour of the pass's last clear, or null when it cleared nothing (the host's black shows).</summary>
    public Color? ClearedTo { get; private set; }

    public void Clear()
    {
        calls.Clear();
        ClearedTo = null;
    }

    public void Clear(Color color)
    {
        calls.Clear();
        ClearedTo = color;
    }

    public void DrawQuad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint) =>
        calls.Add(new DrawCall(texture, topLeft, topRight, bottomRight, bottomLeft, uv, tint));
}
