namespace Tavrel.Engine;

/// <summary>Application services: open an address, quit, the application's identifier.</summary>
public interface IApplication
{
    string identifier { get; }

    /// <summary>Opens an address with the system's opener, started with an argument list, never a shell string.</summary>
    void OpenURL(string url);

    /// <summary>Ends the loop at once: no pass runs after the one that asked.</summary>
    void Quit();

    /// <summary>
    /// Quits as <see cref="Quit"/> does and asks the host to start the game again (a desktop starts a
    /// new process of itself); where a host cannot, it only quits.
    /// </summary>
    void Restart() => Quit();

    bool QuitRequested { get; }

    /// <summary>
    /// Says that a stretch which made much short-lived memory is over (the loading page), so that the
    /// host may hand what is left unused back to the system; by default nothing happens.
    /// </summary>
    void ReleaseUnusedMemory() { }
}
