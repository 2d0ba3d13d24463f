/*
 * Checks the random sources' range rules: integers exclude the upper end, floats include both.
 * SeededRandom is sampled many times from a fixed seed, so a run repeats, and PointOf is tested
 * directly because a draw would hardly ever hit an exact end. ScriptedRandom hands out queued
 * values and throws when one breaks the same rules.
 */
using Tavrel.Engine;
using Tavrel.Engine.Headless;

namespace Tavrel.Game.Tests;

public class SeededRandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(10, 11)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    public void IntegersComeFromTheHalfOpenRangeAndReachEveryValue(int min, int max)
    {
        // With at most four values in a range, 2000 draws reach each one; the count at the end
        // proves none is left out.
        var r = new SeededRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = r.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }
        Assert.Equal(max - min, seen.Count);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 1)]
    public void AnEmptyIntegerRangeGivesItsMinimum(int min, int max) => Assert.Equal(min, new SeededRandom(1).Range(min, max));

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-3.5f, -1.25f)]
    [InlineData(0.1f, 0.10000004f)]   // a span of a few ulps, where rounding could step outside
    [InlineData(-1e30f, 3e38f)]
    [InlineData(2.5f, 2.5f)]
    public void FloatsComeFromTheClosedRange(float min, float max)
    {
        var r = new SeededRandom(3);
        for (int i = 0; i < 5000; i++) Assert.InRange(r.Range(min, max), min, max);
    }

    [Theory]
    [InlineData(-53.38311f, 15.876852f)] // min + (max - min) rounds to 15.876854 here
    [InlineData(-88.77534f, 172.2277f)]
    [InlineData(0f, 1f)]
    public void TheEndsOfAFloatRangeAreItsOwnEnds(float min, float max)
    {
        // A fraction of 1 must give max itself, bit for bit, even where the plain formula rounds
        // past it.
        Assert.Equal(max, SeededRandom.PointOf(min, max, 1f));
        Assert.Equal(min, SeededRandom.PointOf(min, max, 0f));
    }

    [Fact]
    public void ScriptedValuesAreCheckedAgainstTheRangeAsked()
    {
        var r = new ScriptedRandom().QueueInts(2, 3).QueueFloats(1f, 1.5f);
        Assert.Equal(2, r.Range(0, 3));
        Assert.Throws<InvalidOperationException>(() => r.Range(0, 3)); // 3 is outside [0, 3)
        Assert.Equal(1f, r.Range(0f, 1f));                             // the closed end is inside
        Assert.Throws<InvalidOperationException>(() => r.Range(0f, 1f));
        // Only the accepted draw is recorded, as (min, max, value); the refused 3 leaves no entry.
        Assert.Equal(new[] { (0, 3, 2) }, r.IntDraws);
    }
}
