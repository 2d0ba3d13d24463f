namespace Tavrel.Engine.Headless;

/// <summary>Keeps the draw calls of the last draw pass.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawCall> calls = new();

    public IReadOnlyList<DrawCall> Calls => calls;

    public void Clear() => calls.Clear();

    public void DrawQuad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint) =>
        calls.Add(new DrawCall(texture, topLeft, topRight, bottomRight, bottomLeft, uv, tint));
}
