namespace Tavrel.Engine;

/// <summary>Application services: open an address, quit, the application's identifier.</summary>
public interface IApplication
{
    string identifier { get; }

    /// <summary>Opens an address with the system's opener, started with an argument list, never a shell string.</summary>
    void OpenURL(string url);

    /// <summary>Ends the loop at once: no pass runs after the one that asked.</summary>
    void Quit();

    bool QuitRequested { get; }
}
