/*
 * Keeps messages in call order, Detail lines included through ILog's default.
 */
namespace Tavrel.Engine.Headless;

public sealed class ListLog : ILog
{
    public List<string> Lines { get; } = new();
    public void Log(string message) => Lines.Add(message);
}
