using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>
/// Log lines go to standard error, so that they never mix with anything a caller reads. Detail lines
/// show only with TAVREL_VERBOSE=1.
/// </summary>
internal sealed class ConsoleLog(bool verbose = false) : ILog
{
    public void Log(string message) => Console.Error.WriteLine($"tavrel: {message}");

    public void Detail(string message)
    {
        if (verbose) Log(message);
    }
}
