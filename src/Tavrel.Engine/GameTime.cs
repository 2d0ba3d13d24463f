namespace Tavrel.Engine;

/// <summary>Time as the current pass sees it.</summary>
public sealed class GameTime
{
    private float fixedStep = 0.04f;

    /// <summary>Seconds of the pass that asks: the frame time in the frame and draw passes, the tick length in a tick.</summary>
    public float deltaTime { get; internal set; }

    /// <summary>The tick length in seconds; never 0 or negative (a bad value keeps the old one).</summary>
    public float fixedDeltaTime
    {
        get => fixedStep;
        set
        {
            if (value > 0f && !float.IsNaN(value) && !float.IsInfinity(value)) fixedStep = value;
        }
    }

    /// <summary>Seconds since the loop started.</summary>
    public double time { get; internal set; }

    /// <summary>Ticks run since the loop started.</summary>
    public long tickCount { get; internal set; }

    /// <summary>Frames run since the loop started.</summary>
    public long frameCount { get; internal set; }
}
