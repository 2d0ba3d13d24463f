namespace Tavrel.Engine;

/// <summary>The input the game reads; the host sets <see cref="current"/> before each frame.</summary>
public sealed class Input
{
    public InputState current;

    /// <summary>The primary pointer button (the left mouse button) went down this frame.</summary>
    public bool GetMouseButtonDown() => current.pointerDown;

    /// <summary>The primary pointer button is held.</summary>
    public bool GetMouseButton() => current.pointerHeld;

    /// <summary>The primary pointer button went up this frame.</summary>
    public bool GetMouseButtonUp() => current.pointerUp;

    /// <summary>Pointer position in pixels, y counted from the bottom of the screen.</summary>
    public Vector2 mousePosition => current.pointerPosition;

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool GetBackKeyDown() => current.backPressed;
}
