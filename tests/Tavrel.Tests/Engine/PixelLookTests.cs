using Tavrel.Engine;
using Tavrel.Engine.Hosting;

namespace Tavrel.Game.Tests;

/// <summary>A colour dot applied again with the same pixels keeps the version its quads were drawn with.</summary>
public class PixelLookTests
{
    // Ticks of a 2 × 1 dot: the colours written to its pixels and applied ("-": applied without a write,
    // "=": not applied); then whether each tick shows something new ("n") or what the last showed ("s").
    [Theory]
    [InlineData("ab,ab,ab", "n,s,s")]
    [InlineData("ab,aa,ab", "n,n,n")]       // back to an earlier look is new against the last one
    [InlineData("ab,-,=,ab", "n,s,s,s")]
    [InlineData("ab,ba,ba,bb", "n,n,s,n")]
    public void OnlyOtherPixelsCountAsNew(string ticks, string expected)
    {
        var dot = new Texture(2, 1);
        var look = new PixelLook();
        Color Colour(char c) => c == 'a' ? new Color(1, 0.5f, 0, 1) : new Color(0.2f, 0.4f, 0, 1);
        int? last = null;
        var seen = new List<string>();
        foreach (var tick in ticks.Split(','))
        {
            if (tick != "=")
            {
                if (tick != "-")
                    for (int x = 0; x < 2; x++) dot.SetPixel(x, 0, Colour(tick[x]));
                dot.Apply();
            }
            int version = look.VersionOf(dot);
            seen.Add(version == last ? "s" : "n");
            last = version;
        }
        Assert.Equal(expected, string.Join(",", seen));
    }

    public static TheoryData<string, Func<Texture>, bool> Textures() => new()
    {
        { "a dot made at run time", () => new Texture(1, 1), true },
        { "a run-time picture of many pixels", () => new Texture(64, 64), false },
        { "a loaded picture", () => new Texture(1, 1, new Color32[1], "HinhAnh/x"), false },
        { "a released dot", () => { var t = new Texture(1, 1); t.Release(); return t; }, false },
    };

    [Theory]
    [MemberData(nameof(Textures))]
    public void OnlySmallPicturesMadeAtRunTimeAreCompared(string _, Func<Texture> make, bool suits) =>
        Assert.Equal(suits, PixelLook.Suits(make()));
}
