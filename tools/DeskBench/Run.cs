using System.Diagnostics;
using System.Globalization;

namespace Tavrel.DeskBench;

/// <summary>One program in an Xvfb of its own, with its use read from /proc.</summary>
internal sealed class Run : IDisposable
{
    private readonly Process xvfb;
    private readonly Process program;
    private readonly Stopwatch clock;
    private readonly long ticksPerSecond = 100; // USER_HZ of /proc/<pid>/stat

    private Run(Process xvfb, Process program, Stopwatch clock)
    {
        this.xvfb = xvfb;
        this.program = program;
        this.clock = clock;
    }

    public double Elapsed => clock.Elapsed.TotalSeconds;

    /// <summary>Seconds from start until the program said its first frame was shown, or NaN.</summary>
    public double FirstFrameSeconds { get; private set; } = double.NaN;

    /// <summary>The managed heap the program reported at its end (the game only), or NaN.</summary>
    public double HeapMiB { get; private set; } = double.NaN;

    /// <summary>
    /// An Xvfb of its own, answering: both displays are opened before either program starts, so that
    /// neither program's start shares the machine with a display server's.
    /// </summary>
    public static (Process xvfb, string display) OpenDisplay()
    {
        var display = FreeDisplay();
        var xvfb = Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", "1600x1200x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("could not start Xvfb");
        xvfb.BeginErrorReadLine();
        xvfb.BeginOutputReadLine();
        var socket = $"/tmp/.X11-unix/X{display[1..]}";
        for (int i = 0; i < 100 && !File.Exists(socket); i++) Thread.Sleep(50);
        return (xvfb, display);
    }

    public static Run Start((Process xvfb, string display) screen, string file, string[] args, Dictionary<string, string> env)
    {
        var (xvfb, display) = screen;
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        foreach (var (k, v) in env) start.Environment[k] = v;
        var clock = Stopwatch.StartNew();
        var program = Process.Start(start) ?? throw new InvalidOperationException($"could not start {file}");
        var run = new Run(xvfb, program, clock);
        program.OutputDataReceived += (_, e) => run.Line(e.Data);
        program.ErrorDataReceived += (_, _) => { };
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
        return run;
    }

    private void Line(string? line)
    {
        if (line is null) return;
        if (line == "first-frame" && double.IsNaN(FirstFrameSeconds)) FirstFrameSeconds = Elapsed;
        else if (line.StartsWith("heap-mib ", StringComparison.Ordinal)
            && double.TryParse(line[9..], NumberStyles.Float, CultureInfo.InvariantCulture, out var heap)) HeapMiB = heap;
    }

    /// <summary>CPU seconds used so far by all the program's threads.</summary>
    public double Cpu()
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{program.Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / (double)ticksPerSecond;
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }

    public double RssMiB() => Status("VmRSS:");

    public double PeakMiB() => Status("VmHWM:");

    private double Status(string key)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{program.Id}/status"))
                if (line.StartsWith(key, StringComparison.Ordinal))
                    return long.Parse(line[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        }
        catch (IOException) { }
        return double.NaN;
    }

    public static void SleepUntil(IEnumerable<Run> runs, double seconds)
    {
        foreach (var r in runs)
            while (r.Elapsed < seconds) Thread.Sleep(20);
    }

    /// <summary>Lets the program end by itself (it was told how long to run), then stops it.</summary>
    public void Finish()
    {
        if (!program.WaitForExit(15_000)) program.Kill();
        program.WaitForExit();
    }

    public void Dispose()
    {
        if (!program.HasExited) program.Kill();
        if (!xvfb.HasExited) xvfb.Kill();
        xvfb.WaitForExit();
        program.Dispose();
        xvfb.Dispose();
    }

    private static readonly Lock DisplayGate = new();
    private static int nextDisplay = 170 + Environment.ProcessId % 200;

    private static string FreeDisplay()
    {
        lock (DisplayGate)
        {
            while (File.Exists($"/tmp/.X{nextDisplay}-lock") || File.Exists($"/tmp/.X11-unix/X{nextDisplay}")) nextDisplay++;
            return $":{nextDisplay++}";
        }
    }
}
