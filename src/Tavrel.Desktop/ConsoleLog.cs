using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Log lines go to standard error, so that they never mix with anything a caller reads.</summary>
internal sealed class ConsoleLog : ILog
{
    public void Log(string message) => Console.Error.WriteLine($"tavrel: {message}");
}
