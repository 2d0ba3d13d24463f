namespace Tavrel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Tavrel desktop host: not built yet.");
        return 0;
    }
}
