using System.Diagnostics;
using System.Globalization;
using Tavrel.DuelSoak;

// Seeded soak duels: --duels N (default 10000) from --from S (default 1); --seed S replays one duel with
// the player's choices printed (after the duel of --after S, to check that one duel does not reach
// into the next). Exit code 1 when any duel stalled or crashed.
int duels = 10_000, from = 1;
int? only = null, after = null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    int v = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    switch (args[i])
    {
        case "--duels": duels = v; break;
        case "--from": from = v; break;
        case "--seed": only = v; break;
        case "--after": after = v; break;
        default: Console.Error.WriteLine("unknown option " + args[i]); return 2;
    }
}

var table = new SoakTable();
if (only is int seed)
{
    if (after is int before) table.Run(before);
    var one = table.Run(seed, Console.Out);
    Console.WriteLine($"seed {seed}: {one.End} after {one.Ticks} ticks (opponent {one.Opponent}, environment {one.Environment}, human first {one.HumanFirst})");
    Console.WriteLine(one.Failed ? one.Report : table.State());
    return one.Failed ? 1 : 0;
}

var clock = Stopwatch.StartNew();
var ends = new Dictionary<DuelEnd, int>();
long ticks = 0;
int failed = 0;
for (int n = 0; n < duels; n++)
{
    var r = table.Run(from + n);
    ends[r.End] = ends.GetValueOrDefault(r.End) + 1;
    ticks += r.Ticks;
    if (r.Failed)
    {
        failed++;
        Console.WriteLine(r.Report);
    }
}
clock.Stop();
double seconds = clock.Elapsed.TotalSeconds;
Console.WriteLine(string.Join(", ", ends.OrderBy(e => e.Key).Select(e => $"{e.Key} {e.Value}")));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{duels} duels, {ticks} ticks in {seconds:F1} s: {duels / seconds:F1} duels/s, {ticks / seconds:F0} ticks/s, {ticks / (double)duels:F0} ticks per duel"));
return failed > 0 ? 1 : 0;
