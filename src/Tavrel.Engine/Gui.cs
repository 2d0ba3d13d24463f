using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// Immediate-mode drawing in screen pixels, y down. Draws go straight to the backend renderer in call
/// order through the current transform and tint. The transform and tint are reset at the start of
/// every draw pass.
/// </summary>
public sealed class Gui
{
    private readonly IRenderer renderer;

    public Gui(IRenderer renderer) => this.renderer = renderer;

    /// <summary>The transform applied to every corner of every draw (row-vector convention: p * matrix).</summary>
    public Matrix3x2 matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Tint multiplied into every draw.</summary>
    public Color color { get; set; } = Color.white;

    public void BeginPass()
    {
        matrix = Matrix3x2.Identity;
        color = Color.white;
        drawn = false;
    }

    private bool drawn;

    /// <summary>
    /// Fills the screen with an opaque colour as the first thing of a pass: the backend clears to it,
    /// which shows the same as a full-screen quad of it and costs less. False (nothing done) once
    /// something was drawn in the pass or when the colour is not opaque; the caller then draws it.
    /// </summary>
    public bool TryClear(Color fill)
    {
        var c = Color32.From(fill);
        if (drawn || c.a != 255 || color != Color.white || !matrix.IsIdentity) return false;
        renderer.Clear(c.ToColor());
        return true;
    }

    /// <summary>The whole texture stretched into <paramref name="position"/>.</summary>
    public void DrawTexture(Rect position, Texture? texture) =>
        DrawTextureWithTexCoords(position, texture, new Rect(0f, 0f, 1f, 1f));

    /// <summary>
    /// A part of the texture in UV coordinates (v counted from the bottom of the texture) stretched into
    /// <paramref name="position"/>. A missing or released texture draws nothing, and so does a rectangle
    /// of no area; a negative width or height mirrors the picture. So does a draw that could not change a
    /// pixel: a tint of no alpha or a texture that is clear all over (an overlay at rest).
    /// </summary>
    public void DrawTextureWithTexCoords(Rect position, Texture? texture, Rect texCoords)
    {
        if (texture is null || texture.Released) return;
        float area = position.width * position.height;
        if (!(area > 0f || area < 0f)) return; // no area, or NaN
        if (Color32.From(color).a == 0 || texture.IsClear) return;
        drawn = true;
        var m = matrix;
        renderer.DrawQuad(texture,
            Transform(position.x, position.y, m),
            Transform(position.x + position.width, position.y, m),
            Transform(position.x + position.width, position.y + position.height, m),
            Transform(position.x, position.y + position.height, m),
            texCoords, color);
    }

    /// <summary>
    /// Rotates everything drawn afterwards about a screen point; positive angles turn clockwise on the
    /// y-down screen. The rotation applies after the current transform.
    /// </summary>
    public void RotateAroundPivot(float angleDegrees, Vector2 pivot)
    {
        var r = Matrix3x2.CreateRotation(angleDegrees * MathF.PI / 180f, new System.Numerics.Vector2(pivot.x, pivot.y));
        matrix = matrix * r;
    }

    private static Vector2 Transform(float x, float y, Matrix3x2 m)
    {
        var p = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(x, y), m);
        return new Vector2(p.X, p.Y);
    }
}
