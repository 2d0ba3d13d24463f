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

    private static bool SameAsLast(FrameRecord f) => f.ChangedAreas(10, 10).Count == 0;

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
        Assert.False(SameAsLast(f));
        f.Finish();
        for (int i = 0; i < 3; i++)
        {
            Draw(f, t, text);
            Assert.True(SameAsLast(f));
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
        Assert.False(SameAsLast(f));
        f.Finish();
        // The changed frame drawn is what the next is compared with; a released texture always draws anew.
        Changed();
        Assert.Equal(change != "a texture released", SameAsLast(f));
    }
}

/// <summary>
/// A frame that changes parts of the screen redraws only the areas where it can differ from the last one:
/// outside them every pixel is covered by the same steps in the same order, so it keeps its colour.
/// </summary>
public class FrameRecordChangedAreaTests
{
    private const int W = 200, H = 100;
    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    // The same page as the frame before, with one change: a clear, a backdrop over the whole screen, an
    // icon, a text in the middle of the list and a badge at the far side, all apart from one another.
    private sealed class Page
    {
        public readonly Texture back = new(4, 4), icon = new(8, 8), text = new(16, 4), badge = new(8, 8);

        public void Draw(FrameRecord f, string change)
        {
            f.Clear(change == "another clear colour" ? Color.black : Grey);
            Box(f, back, 0, 0, W, H);
            switch (change)
            {
                case "the icon moves" or "the icon moves and the badge fades": Box(f, icon, 24, 10, 10, 10); break;
                case "the icon moves partly off the top left": Box(f, icon, -6, -4, 10, 10); break;
                case "the icon moves partly off the bottom right": Box(f, icon, 195, 96, 10, 10); break;
                case "the icon goes nowhere": Box(f, icon, float.NaN, 10, 10, 10); break;
                default: Box(f, icon, 20, 10, 10, 10); break;
            }
            if (change == "a step added in the middle") Box(f, icon, 100, 40, 10, 10);
            if (change != "a step taken out of the middle") Box(f, text, 60.5f, 50.25f, 30, 8);
            if (change == "the badge turns")
            {
                // Turned by 45° about its centre (155, 85): its corners reach beyond its upright box.
                float r = 5 * MathF.Sqrt(2);
                f.Quad(badge, new Vector2(155, 85 - r), new Vector2(155 + r, 85), new Vector2(155, 85 + r), new Vector2(155 - r, 85), Whole, Color.white);
            }
            else Box(f, badge, 150, 80, 10, 10, change is "the badge fades" or "the icon moves and the badge fades" ? new Color(1, 1, 1, 0.5f) : Color.white);
            if (change == "the badge drawn once more over itself") Box(f, badge, 150, 80, 10, 10);
        }

        private static void Box(FrameRecord f, Texture t, float x, float y, float w, float h, Color? tint = null) =>
            f.Quad(t, new Vector2(x, y), new Vector2(x + w, y), new Vector2(x + w, y + h), new Vector2(x, y + h), Whole, tint ?? Color.white);
    }

    // The pixels each change must redraw (old and new places); null: the whole screen, none: nothing.
    public static TheoryData<string, Rect[]?> Changes() => new()
    {
        { "nothing", [] },
        { "the icon moves", [new(20, 10, 14, 10)] },
        { "the icon moves partly off the top left", [new(20, 10, 10, 10), new(0, 0, 4, 6)] },
        { "the icon moves partly off the bottom right", [new(20, 10, 10, 10), new(195, 96, 5, 4)] },
        { "the badge drawn once more over itself", [new(150, 80, 10, 10)] },
        { "the badge fades", [new(150, 80, 10, 10)] },
        { "the icon moves and the badge fades", [new(20, 10, 14, 10), new(150, 80, 10, 10)] },
        { "the text is written again", [new(60, 50, 31, 9)] },
        { "the text's texture is released", [new(60, 50, 31, 9)] },
        { "a step added in the middle", [new(100, 40, 10, 10)] },
        { "a step taken out of the middle", [new(60, 50, 31, 9)] },
        { "the badge turns", [new(147, 77, 16, 16)] },
        { "another clear colour", null },
        { "the icon goes nowhere", null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheAreasCoverWhatChangedAndLittleMore(string change, Rect[]? changed)
    {
        var page = new Page();
        var f = new FrameRecord();
        page.Draw(f, "");
        var before = f.Steps.ToList();
        f.Finish();
        if (change == "the text is written again") page.text.Apply();
        if (change == "the text's texture is released") page.text.Release();
        page.Draw(f, change);

        var areas = f.ChangedAreas(W, H);
        if (changed is null)
        {
            Assert.Equal([new Rect(0, 0, W, H)], areas);
            return;
        }
        AssertApartOnTheScreen(areas);
        foreach (var r in changed)
            for (float y = r.y + 0.5f; y < r.yMax; y++)
                for (float x = r.x + 0.5f; x < r.xMax; x++)
                    Assert.True(areas.Any(a => a.Contains(new Vector2(x, y))), $"({x}, {y}) of {r} is left out");
        // Little more than the changes: a pixel or two around each for rounding, and what lies between
        // changes apart from one another is left alone.
        Assert.True(areas.Sum(a => a.width * a.height) <= changed.Sum(r => (r.width + 4) * (r.height + 4)), $"{string.Join(", ", areas)} is too big");
        AssertSameOutside(before, f.Steps, areas);
    }

    [Fact]
    public void TheFirstFrameIsWhole()
    {
        var f = new FrameRecord();
        new Page().Draw(f, "");
        Assert.Equal([new Rect(0, 0, W, H)], f.ChangedAreas(W, H));
    }

    [Fact]
    public void ManyChangesApartAreAllCovered()
    {
        var f = new FrameRecord();
        var dot = new Texture(2, 2);
        void Dots(float alpha)
        {
            f.Clear(Grey);
            for (int i = 0; i < 12; i++)
            {
                float x = i % 4 * 50 + 5 + i, y = i / 4 * 33 + 4;
                f.Quad(dot, new Vector2(x, y), new Vector2(x + 8, y), new Vector2(x + 8, y + 8), new Vector2(x, y + 8), Whole,
                    new Color(1, 1, 1, i % 2 == 0 ? alpha : 1));
            }
        }
        Dots(1);
        var before = f.Steps.ToList();
        f.Finish();
        Dots(0.5f);
        var areas = f.ChangedAreas(W, H);
        AssertApartOnTheScreen(areas);
        Assert.NotEmpty(areas);
        AssertSameOutside(before, f.Steps, areas);
    }

    [Fact]
    public void BoxesJoinedReachingAnotherTakeItInToo()
    {
        // Shown over an empty screen: a tall and a small box apart, then a wide one overlapping only the
        // tall one, whose join with it reaches the small one.
        var f = new FrameRecord();
        var dot = new Texture(2, 2);
        f.Clear(Grey);
        var before = f.Steps.ToList();
        f.Finish();
        f.Clear(Grey);
        foreach (var (x, y, w, h) in new (float, float, float, float)[] { (10, 10, 10, 30), (40, 10, 10, 10), (15, 35, 30, 10) })
            f.Quad(dot, new Vector2(x, y), new Vector2(x + w, y), new Vector2(x + w, y + h), new Vector2(x, y + h), Whole, Color.white);
        var areas = f.ChangedAreas(W, H);
        AssertApartOnTheScreen(areas);
        AssertSameOutside(before, f.Steps, areas);
    }

    private static void AssertApartOnTheScreen(IReadOnlyList<Rect> areas)
    {
        foreach (var a in areas)
        {
            Assert.True(a.x >= 0 && a.y >= 0 && a.xMax <= W && a.yMax <= H && a.width > 0 && a.height > 0, $"{a} leaves the screen or is empty");
            Assert.All(areas.Where(b => b != a), b => Assert.False(a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax, $"{a} overlaps {b}"));
        }
    }

    [Theory]
    [InlineData(10, 10, true)]   // overlaps the area
    [InlineData(120, 10, false)] // beside it
    [InlineData(10, 70, false)]  // below it
    [InlineData(float.NaN, 10, true)]
    public void AStepIsDrawnWhenItCanReachTheArea(float x, float y, bool meets)
    {
        var f = new FrameRecord();
        f.Quad(new Texture(2, 2), new Vector2(x, y), new Vector2(x + 20, y), new Vector2(x + 20, y + 20), new Vector2(x, y + 20), Whole, Color.white);
        f.Clear(Grey);
        var area = new Rect(20, 20, 60, 30);
        Assert.Equal(meets, FrameRecord.Meets(f.Steps[0], area));
        Assert.True(FrameRecord.Meets(f.Steps[1], area)); // a clear reaches every pixel
    }

    // Every pixel centre outside the areas is covered by the same steps, in the same order, in both frames.
    private static void AssertSameOutside(IReadOnlyList<FrameRecord.Step> before, IReadOnlyList<FrameRecord.Step> after, IReadOnlyList<Rect> areas)
    {
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                if (areas.Any(a => a.Contains(p))) continue;
                Assert.True(Covering(before, p).SequenceEqual(Covering(after, p)), $"pixel ({x}, {y}) outside the areas changes");
            }
    }

    private static IEnumerable<FrameRecord.Step> Covering(IReadOnlyList<FrameRecord.Step> steps, Vector2 p) =>
        steps.Where(s => s.texture is null || Inside(p, s.topLeft, s.topRight, s.bottomRight, s.bottomLeft));

    // Inside a convex quad: on the same side of all four edges.
    private static bool Inside(Vector2 p, params Vector2[] corners)
    {
        int sign = 0;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % 4];
            float cross = (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);
            int s = Math.Sign(cross);
            if (s == 0) continue;
            if (sign != 0 && s != sign) return false;
            sign = s;
        }
        return sign != 0;
    }
}
