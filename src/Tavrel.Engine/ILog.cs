namespace Tavrel.Engine;

public interface ILog
{
    void Log(string message);

    /// <summary>
    /// A line only a developer wants (what the ad stand-ins were asked, say); a log that keeps every
    /// line treats it as any other, the desktop console shows it only when asked to.
    /// </summary>
    void Detail(string message) => Log(message);
}
