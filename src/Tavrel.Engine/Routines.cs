namespace Tavrel.Engine;

/// <summary>
/// Deferred work on the loop's own thread: routines that wait a number of seconds between steps and
/// delayed calls. Stepped once per frame with the frame time. A routine takes at most one step per
/// frame, however long the frame, and whatever a step starts or schedules waits for the next frame;
/// otherwise a routine that waits 0 s (or less than the frame) would never let the frame end.
/// </summary>
public sealed class Routines
{
    private sealed class Running
    {
        public required IEnumerator<float> steps;
        public float wait;
    }

    private List<Running> running = new();
    private List<Running> stepping = new();
    private List<(Action call, float left)> delayed = new();
    private List<(Action call, float left)> calling = new();

    /// <summary>Starts a routine: its first step runs now; each value it yields is the number of seconds to wait before its next step.</summary>
    public void Start(IEnumerable<float> routine)
    {
        var r = new Running { steps = routine.GetEnumerator() };
        Advance(r);
    }

    /// <summary>Calls <paramref name="call"/> once after <paramref name="seconds"/> (at the earliest in the next frame).</summary>
    public void Invoke(Action call, float seconds) => delayed.Add((call, seconds));

    public int Count => running.Count + delayed.Count;

    public void Step(float dt)
    {
        (stepping, running) = (running, stepping);
        running.Clear();
        foreach (var r in stepping)
        {
            r.wait -= dt;
            if (r.wait <= 0f) Advance(r);
            else running.Add(r);
        }
        stepping.Clear();

        (calling, delayed) = (delayed, calling);
        delayed.Clear();
        for (int i = 0; i < calling.Count; i++)
        {
            var (call, left) = calling[i];
            left -= dt;
            if (left <= 0f) call();
            else delayed.Add((call, left));
        }
        calling.Clear();
    }

    private void Advance(Running r)
    {
        if (r.steps.MoveNext())
        {
            r.wait = r.steps.Current;
            running.Add(r);
        }
    }
}
