namespace Tavrel.Engine;

/// <summary>
/// Deferred work on the loop's own thread: routines that wait a number of seconds between steps and
/// delayed calls. Stepped once per frame with the frame time.
/// </summary>
public sealed class Routines
{
    private sealed class Running
    {
        public required IEnumerator<float> steps;
        public float wait;
    }

    private readonly List<Running> running = new();
    private readonly List<(Action call, float left)> delayed = new();

    /// <summary>Starts a routine; each value it yields is the number of seconds to wait before its next step.</summary>
    public void Start(IEnumerable<float> routine)
    {
        var r = new Running { steps = routine.GetEnumerator() };
        Advance(r);
    }

    /// <summary>Calls <paramref name="call"/> once after <paramref name="seconds"/>.</summary>
    public void Invoke(Action call, float seconds) => delayed.Add((call, seconds));

    public int Count => running.Count + delayed.Count;

    public void Step(float dt)
    {
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            r.wait -= dt;
            if (r.wait <= 0f)
            {
                running.RemoveAt(i--);
                Advance(r);
            }
        }
        for (int i = 0; i < delayed.Count; i++)
        {
            var (call, left) = delayed[i];
            left -= dt;
            if (left <= 0f)
            {
                delayed.RemoveAt(i--);
                call();
            }
            else delayed[i] = (call, left);
        }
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
