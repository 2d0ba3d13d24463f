namespace Tavrel.Engine;

/// <summary>
/// What a backend draws: a textured quad given by its four corners in screen pixels (y down),
/// in the order top-left, top-right, bottom-right, bottom-left, with the texture area in UV
/// coordinates (v counted from the bottom of the texture) and a tint.
/// </summary>
public interface IRenderer
{
    /// <summary>Fills the whole screen with one opaque colour, in place of everything drawn before it in the pass.</summary>
    void Clear(Color color);

    void DrawQuad(Texture texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rect uv, Color tint);
}
