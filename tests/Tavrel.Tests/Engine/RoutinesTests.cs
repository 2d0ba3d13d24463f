/*
 * Checks the frame-driven scheduler by passing frame times to Step by hand and comparing the log
 * that the routines write. A routine is an enumerable whose yielded number is the seconds to wait;
 * Start runs it to its first yield, and Step moves it on. Delayed calls through Invoke share the
 * same clock.
 */
using Tavrel.Engine;

namespace Tavrel.Game.Tests;

public class RoutinesTests
{
    /// <summary>
    /// Has no end, so a scheduler that kept stepping while time was left would hang on a wait of 0.
    /// </summary>
    private static IEnumerable<float> Forever(List<string> log, string name, float wait)
    {
        for (int i = 0; ; i++)
        {
            log.Add($"{name}{i}");
            yield return wait;
        }
    }

    [Theory]
    [InlineData(0f)]     // "wait a frame"
    [InlineData(0.5f)]   // shorter than the frame
    [InlineData(-1f)]
    public void ARoutineTakesAtMostOneStepPerFrame(float wait)
    {
        var log = new List<string>();
        var r = new Routines();
        r.Start(Forever(log, "a", wait));
        Assert.Equal(new[] { "a0" }, log); // the first step runs at once
        r.Step(2f);
        r.Step(2f);
        Assert.Equal(new[] { "a0", "a1", "a2" }, log);
    }

    [Fact]
    public void WaitsCountFrameTimeAndARoutineEndsWithItsSteps()
    {
        var log = new List<string>();
        var r = new Routines();
        r.Start(Steps());
        r.Step(0.3f);
        Assert.Equal(new[] { "start" }, log);
        // 0.3 + 0.3 passes the 0.5 asked for; one frame alone didn't.
        r.Step(0.3f);
        Assert.Equal(new[] { "start", "after 0.5" }, log);
        r.Step(0.1f);
        Assert.Equal(0, r.Count);

        IEnumerable<float> Steps()
        {
            log.Add("start");
            yield return 0.5f;
            log.Add("after 0.5");
        }
    }

    [Fact]
    public void ADelayedCallRunsOnceAndWhatItSchedulesWaitsForTheNextFrame()
    {
        var log = new List<string>();
        var r = new Routines();
        // The call falls due at 0.5 + 0.5 and schedules itself with no delay, yet runs again only
        // in the third step. That run leaves one call pending, hence the count of 1.
        void Again() { log.Add("call"); r.Invoke(Again, 0f); }
        r.Invoke(Again, 1f);
        r.Step(0.5f);
        Assert.Empty(log);
        r.Step(0.5f);
        r.Step(0.5f);
        Assert.Equal(new[] { "call", "call" }, log);
        Assert.Equal(1, r.Count);
    }
}
