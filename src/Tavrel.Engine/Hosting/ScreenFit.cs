namespace Tavrel.Engine.Hosting;

/// <summary>
/// The arithmetic between a window and the fixed-size game screen drawn into it: the window size a
/// monitor fits, the letterboxed place of the screen in a window, and the pointer mapped back.
/// </summary>
public static class ScreenFit
{
    /// <summary>
    /// The largest 4:3 size in steps of 160 × 120 that fits within 90% of the monitor, at least 640 × 480
    /// (1280 × 960 on a 1920 × 1080 monitor).
    /// </summary>
    public static (int width, int height) WindowSizeFor(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (1280, 960);
        int steps = Math.Min((int)(monitorWidth * 0.9 / 160), (int)(monitorHeight * 0.9 / 120));
        steps = Math.Max(steps, 4);
        return (steps * 160, steps * 120);
    }

    /// <summary>Parses "WxH" (also "W×H" or "W*H"); null when it is not two positive sizes.</summary>
    public static (int width, int height)? ParseSize(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var parts = text.Trim().Split('x', 'X', '×', '*');
        if (parts.Length != 2) return null;
        if (!int.TryParse(parts[0].Trim(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int w)) return null;
        if (!int.TryParse(parts[1].Trim(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int h)) return null;
        if (w < 1 || h < 1 || w > 16384 || h > 16384) return null;
        return (w, h);
    }

    /// <summary>Where the screen goes in the window: scaled to fit whole, centred, bars around it.</summary>
    public static Rect Letterbox(int screenWidth, int screenHeight, int windowWidth, int windowHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || windowWidth <= 0 || windowHeight <= 0) return new Rect(0, 0, screenWidth, screenHeight);
        float scale = MathF.Min(windowWidth / (float)screenWidth, windowHeight / (float)screenHeight);
        float w = screenWidth * scale, h = screenHeight * scale;
        return new Rect((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h);
    }

    /// <summary>
    /// A window point (y down) as the game sees the pointer: screen pixels with y counted from the bottom.
    /// Points on the bars map outside the screen, as a pointer off a phone's screen would.
    /// </summary>
    public static Vector2 PointerOnScreen(Vector2 windowPoint, Rect letterbox, int screenWidth, int screenHeight)
    {
        if (letterbox.width <= 0 || letterbox.height <= 0) return new Vector2(windowPoint.x, screenHeight - windowPoint.y);
        float x = (windowPoint.x - letterbox.x) * screenWidth / letterbox.width;
        float yDown = (windowPoint.y - letterbox.y) * screenHeight / letterbox.height;
        return new Vector2(x, screenHeight - yDown);
    }
}
