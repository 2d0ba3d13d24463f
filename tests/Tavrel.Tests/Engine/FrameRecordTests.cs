using Tavrel.Engine;
using Tavrel.Engine.Hosting;

namespace Tavrel.Game.Tests;

/// <summary>A frame is left undrawn only when it would draw exactly what the last one drew.</summary>
public class FrameRecordTests
{
    private static readonly Vector2 A = new(0, 0), B = new(10, 0), C = new(10, 10), D = new(0, 10);
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private static void Draw(FrameRecord f, Texture t, Texture text, float x = 0, float alpha = 1, Rect? uv = null, Color? clear = null)
    {
        f.Clear(clear ?? new Color(0.2f, 0.3f, 0.4f, 1));
        f.Quad(t, A, B, C, D, Whole, Color.white);
        f.Quad(text, new Vector2(x, 0), B, C, D, uv ?? Whole, new Color(1, 1, 1, alpha));
    }

    public static TheoryData<string> Changes() => new()
    {
        "moved", "faded", "another area", "another clear colour", "a text written again", "a texture released", "one quad more",
    };

    [Fact]
    public void TheFirstFrameIsDrawnAndAStillFrameAfterItIsNot()
    {
        var f = new FrameRecord();
        Texture t = new(4, 4), text = new(8, 2);
        Draw(f, t, text);
        Assert.False(f.SameAsLast());
        f.Finish();
        for (int i = 0; i < 3; i++)
        {
            Draw(f, t, text);
            Assert.True(f.SameAsLast());
            f.Finish();
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeOfWhatIsDrawnDrawsTheFrame(string change)
    {
        var f = new FrameRecord();
        Texture t = new(4, 4), text = new(8, 2);
        Draw(f, t, text);
        f.Finish();
        if (change == "a text written again") text.Apply();
        if (change == "a texture released") text.Release();

        void Changed()
        {
            switch (change)
            {
                case "moved": Draw(f, t, text, x: 0.5f); break;
                case "faded": Draw(f, t, text, alpha: 0.99f); break;
                case "another area": Draw(f, t, text, uv: new Rect(0, 0, 0.5f, 1)); break;
                case "another clear colour": Draw(f, t, text, clear: Color.black); break;
                case "one quad more": Draw(f, t, text); f.Quad(t, A, B, C, D, Whole, Color.white); break;
                default: Draw(f, t, text); break;
            }
        }

        Changed();
        Assert.False(f.SameAsLast());
        f.Finish();
        // The changed frame drawn is what the next is compared with; a released texture always draws anew.
        Changed();
        Assert.Equal(change != "a texture released", f.SameAsLast());
    }
}
