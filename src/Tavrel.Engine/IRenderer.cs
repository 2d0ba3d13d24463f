namespace Tavrel.Engine;

/// <summary>
/// What a backend draws: a textured quad given by its four corners in screen pixels (y down),
/// in the order top-left, top-right, bottom-right, bottom-left, with the texture area in UV
/// coordinates (v counted from the bottom of the texture) and a tint.
/// </summary>
public interface IRenderer
{
    void DrawQuad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint);
}
