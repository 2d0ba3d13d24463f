namespace Tavrel.Engine;

public interface ILog
{
    void Log(string message);
}
