namespace Tavrel.Engine;

/// <summary>One frame's input as the host saw it. The pointer position is in pixels with y counted from the bottom.</summary>
public struct InputState
{
    public bool pointerDown;
    public bool pointerHeld;
    public bool pointerUp;
    public Vector2 pointerPosition;
    public bool backPressed;
}
