/*
 * Drives a seeded Monkey over the found resource root in chunks, printing progress after each,
 * until the event budget is spent or a failure is recorded. The exit code is 0 for no failures, 1
 * for some, and 2 for bad options or a missing resource folder.
 */
using System.Diagnostics;
using Tavrel.Engine;
using Tavrel.InputMonkey;

long events = 1_000_000;
int seed = 1, batch = 100;
// Options are read in pairs, so an odd trailing argument is never read here; the length check
// after the loop rejects it.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    bool ok = args[i] switch
    {
        "--events" => long.TryParse(args[i + 1], out events) && events > 0,
        "--seed" => int.TryParse(args[i + 1], out seed),
        "--batch" => int.TryParse(args[i + 1], out batch) && batch > 0,
        _ => false,
    };
    if (!ok)
    {
        Console.Error.WriteLine($"input-monkey: bad option {args[i]} {args[i + 1]} (use --events N, --seed S, --batch B)");
        return 2;
    }
}
if (args.Length % 2 != 0)
{
    Console.Error.WriteLine("input-monkey: options are --events N, --seed S, --batch B");
    return 2;
}

var root = AssetRoot.Find(AppContext.BaseDirectory);
if (!Directory.Exists(Path.Combine(root, "HinhAnh")))
{
    Console.Error.WriteLine($"input-monkey: no resource folder found from {AppContext.BaseDirectory}");
    return 2;
}

var clock = Stopwatch.StartNew();
var monkey = new Monkey(seed, root);
const long Report = 100_000;
// Failures are checked only between chunks. Asking for 250,000 events gives runs of 100,000,
// 100,000 and 50,000.
for (long done = 0; done < events && monkey.Failures.Count == 0; done += Report)
{
    monkey.Run(Math.Min(Report, events - done), batch);
    Console.WriteLine($"{monkey.Events} events, {monkey.Probes} probes, {monkey.Restarts} restarts, {clock.Elapsed.TotalSeconds:F0} s");
}
Console.WriteLine($"resources missing: {monkey.MissingResources}");
Console.WriteLine("pages walked: " + string.Join(", ", monkey.PagesSeen.OrderBy(kv => kv.Key).Select(kv => $"{kv.Key} {kv.Value}")));
foreach (var f in monkey.Failures) Console.WriteLine("FAIL " + f);
return monkey.Failures.Count == 0 ? 0 : 1;
