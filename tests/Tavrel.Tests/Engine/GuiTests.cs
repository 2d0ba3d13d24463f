using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Headless;
using Vector2 = Tavrel.Engine.Vector2;

namespace Tavrel.Game.Tests;

public class GuiTests
{
    private static (Gui gui, RecordingRenderer renderer) Make()
    {
        var r = new RecordingRenderer();
        return (new Gui(r), r);
    }

    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.x, actual.x, 3);
        Assert.Equal(expected.y, actual.y, 3);
    }

    [Theory]
    // angle, pivot, where the rectangle's top-left corner (100, 50) lands on the y-down screen
    [InlineData(90f, 100f, 100f, 150f, 100f)]  // clockwise: a point above the pivot swings to its right
    [InlineData(-90f, 100f, 100f, 50f, 100f)]
    [InlineData(180f, 100f, 100f, 100f, 150f)]
    [InlineData(0f, 0f, 0f, 100f, 50f)]
    [InlineData(90f, 0f, 0f, -50f, 100f)]
    public void PositiveAnglesTurnClockwiseAboutThePivot(float angle, float px, float py, float ex, float ey)
    {
        var (gui, renderer) = Make();
        gui.RotateAroundPivot(angle, new Vector2(px, py));
        gui.DrawTexture(new Rect(100, 50, 20, 10), new Texture(1, 1));
        Near(new Vector2(ex, ey), renderer.Calls.Single().topLeft);
    }

    [Fact]
    public void RotationAppliesAfterTheCurrentMatrixAndTheCornersStayInOrder()
    {
        var (gui, renderer) = Make();
        gui.matrix = Matrix3x2.CreateTranslation(10, 0);
        gui.RotateAroundPivot(90f, new Vector2(60, 50));
        gui.DrawTexture(new Rect(50, 40, 20, 10), new Texture(1, 1));
        var c = renderer.Calls.Single();
        // Translated first to (60, 40)..(80, 50), then turned a quarter clockwise about (60, 50).
        Near(new Vector2(70, 50), c.topLeft);
        Near(new Vector2(70, 70), c.topRight);
        Near(new Vector2(60, 70), c.bottomRight);
        Near(new Vector2(60, 50), c.bottomLeft);

        gui.RotateAroundPivot(-90f, new Vector2(60, 50));
        gui.DrawTexture(new Rect(50, 40, 20, 10), new Texture(1, 1));
        Near(new Vector2(60, 40), renderer.Calls[1].topLeft);
    }

    [Fact]
    public void DrawsCarryUvAndTintSkipWhatCannotShowAndAPassResetsTheState()
    {
        var (gui, renderer) = Make();
        var t = new Texture(4, 4);
        var tint = new Color(1f, 0.5f, 0.25f, 0.5f);
        gui.color = tint;
        gui.RotateAroundPivot(30f, new Vector2(5, 5));
        gui.DrawTextureWithTexCoords(new Rect(0, 0, 8, 8), t, new Rect(0.25f, 0.5f, 0.25f, 0.5f));
        var released = new Texture(1, 1);
        released.Release();
        gui.DrawTexture(new Rect(0, 0, 1, 1), released);
        gui.DrawTexture(new Rect(0, 0, 1, 1), null);
        gui.DrawTexture(new Rect(3, 3, 0, 5), t);
        gui.DrawTexture(new Rect(3, 3, 5, float.NaN), t);

        var c = renderer.Calls.Single(); // only the first draw had a picture and an area
        Assert.Equal(new Rect(0.25f, 0.5f, 0.25f, 0.5f), c.uv);
        Assert.Equal(tint, c.tint);

        gui.DrawTexture(new Rect(10, 0, -4, 2), t); // a mirrored draw still shows
        Assert.Equal(2, renderer.Calls.Count);

        gui.BeginPass();
        Assert.Equal(Matrix3x2.Identity, gui.matrix);
        Assert.Equal(Color.white, gui.color);
    }

    [Theory]
    // pixel alpha, tint alpha, drawn
    [InlineData(0, 1f, false)]         // a clear overlay at rest
    [InlineData(255, 0f, false)]       // an opaque picture with a see-through tint
    [InlineData(255, 0.001f, false)]   // a tint that rounds to no alpha
    [InlineData(1, 1f, true)]
    [InlineData(0, 0.5f, false)]
    [InlineData(255, 0.003f, true)]    // the least alpha a backend can show
    public void DrawsThatCannotChangeAPixelAreLeftOut(byte alpha, float tintAlpha, bool drawn)
    {
        var (gui, renderer) = Make();
        var t = new Texture(1, 1);
        t.SetPixel32(0, 0, new Color32(200, 100, 50, alpha));
        t.Apply();
        gui.color = new Color(1f, 1f, 1f, tintAlpha);
        gui.DrawTexture(new Rect(0, 0, 640, 480), t);
        Assert.Equal(drawn, renderer.Calls.Count == 1);
    }

    [Fact]
    public void AnOpaqueFillFirstInThePassClearsTheScreenAndNothingElseDoes()
    {
        var (gui, renderer) = Make();
        var sky = new Color(0.2f, 0.4f, 0.6f, 1f);
        Assert.True(gui.TryClear(sky));
        Assert.Equal(Color32.From(sky), Color32.From(renderer.ClearedTo!.Value));
        Assert.Empty(renderer.Calls);

        Assert.False(gui.TryClear(new Color(0.2f, 0.4f, 0.6f, 0.99f))); // would show what lies under it

        var dot = new Texture(1, 1);
        dot.Fill(Color.white);
        dot.Apply();
        gui.DrawTexture(new Rect(0, 0, 1, 1), dot);
        Assert.False(gui.TryClear(sky)); // would wipe what was drawn

        gui.BeginPass();
        gui.color = new Color(1f, 1f, 1f, 0.5f);
        Assert.False(gui.TryClear(sky)); // a tint changes what a fill shows
        gui.color = Color.white;
        gui.RotateAroundPivot(10f, new Vector2(0, 0));
        Assert.False(gui.TryClear(sky)); // a turned fill leaves corners
    }
}
