using BenchmarkDotNet.Running;

namespace Tavrel.Bench;

public static class Program
{
    /// <summary>"--audit" checks what building a card allocates and loads; anything else goes to BenchmarkDotNet.</summary>
    public static int Main(string[] args)
    {
        if (args.Length == 1 && args[0] == "--audit") return CardAudit.Run(Console.Out) ? 0 : 1;
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
