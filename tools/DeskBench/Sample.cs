namespace Tavrel.DeskBench;

/// <summary>What one program used on one page: CPU share of a core, resident and peak MiB, seconds to its first frame.</summary>
internal readonly record struct Sample(double cpu, double rssMiB, double peakMiB, double startSeconds, double heapMiB)
{
    public static Sample Median(List<Sample> s) => new(
        Mid(s.Select(x => x.cpu)), Mid(s.Select(x => x.rssMiB)), Mid(s.Select(x => x.peakMiB)),
        Mid(s.Select(x => x.startSeconds)), Mid(s.Select(x => x.heapMiB)));

    private static double Mid(IEnumerable<double> values)
    {
        var v = values.OrderBy(x => x).ToArray();
        return v.Length == 0 ? 0 : v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }
}
