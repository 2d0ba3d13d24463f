namespace Tavrel.Engine.Hosting;

/// <summary>
/// Holds a button's presses and releases between frames, so that a quick click whose press and release
/// both came in during one frame still reaches the game: as a press in one frame and a release in the
/// next. Each frame hands on at most one change; changes that would not change anything (a second press
/// while held) are dropped.
/// </summary>
public sealed class ButtonLatch
{
    // Longer than any real burst between two frames; more would only replay stale taps.
    private const int MaxQueued = 8;

    private readonly Queue<bool> changes = new();
    // What the queue ends in (the last change queued), while it holds any.
    private bool last;

    /// <summary>Whether the game sees the button held, as of the last frame handed on.</summary>
    public bool Held { get; private set; }

    public void Press() => Queue(true);

    public void Release() => Queue(false);

    /// <summary>This frame's view: went down, is held, went up.</summary>
    public (bool down, bool held, bool up) NextFrame()
    {
        while (changes.TryDequeue(out bool pressed))
        {
            if (pressed == Held) continue;
            Held = pressed;
            return (pressed, pressed, !pressed);
        }
        return (false, Held, false);
    }

    private void Queue(bool pressed)
    {
        // What the queue would end in: a repeat of it adds nothing.
        bool ende = changes.Count > 0 ? last : Held;
        if (ende == pressed || changes.Count >= MaxQueued) return;
        changes.Enqueue(pressed);
        last = pressed;
    }
}
