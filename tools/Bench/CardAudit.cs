using System.Runtime.CompilerServices;
using Tavrel.Engine;
using Tavrel.Game;

namespace Tavrel.Bench;

/// <summary>
/// What building a card costs besides time (run with --audit): resource loads and textures during
/// the builds, and the bytes each card allocates against one card object and its four widgets.
/// </summary>
internal static class CardAudit
{
    public static bool Run(TextWriter o)
    {
        var counting = new CountingResources(new FileResources(GameRun.ResourceRoot(), new Tavrel.Engine.Headless.ListLog()));
        var (host, game) = GameRun.ToMenu(resources: counting);
        var table = game.dnlabai;
        o.WriteLine($"the way to the menu loaded {counting.TextureLoads} pictures and {counting.AudioLoads} sounds; {counting.MissingPaths.Count} paths had no file");
        int fewest = int.MaxValue, most = 0;
        for (int i = 0; i < 2000; i++)
        {
            host.Tick();
            fewest = Math.Min(fewest, host.Renderer.Calls.Count);
            most = Math.Max(most, host.Renderer.Calls.Count);
        }
        o.WriteLine($"a menu frame draws {fewest} to {most} pictures (2000 frames)");

        // Every picture a card may show is one the controller loaded: the five face groups, the overlays, the back.
        var loaded = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var g in new[] { game.boquaivat, game.bodacbiet, game.bokethop, game.bophepthuat, game.bocambay, game.hieuungbai })
            foreach (var t in g) loaded.Add(t);
        loaded.Add(game.anhbaiup);

        int loadsBefore = counting.TextureLoads + counting.AudioLoads;
        bool ok = true;
        var foreign = new List<string>();
        for (int id = -1; id < CardBenchmarks.Kinds; id++)
        {
            var card = table.TaoLaBai(id);
            foreach (var w in new[] { card.anhbai, card.anhxuoc, card.anhboc, card.anhup })
                foreach (var t in new[] { w.anhhienthi, w.anhkichhoat })
                    if (t is not null && !loaded.Contains(t)) foreign.Add($"card {id}: a texture not loaded by the controller ({t.width}x{t.height})");
        }
        int loads = counting.TextureLoads + counting.AudioLoads - loadsBefore;
        o.WriteLine($"resource loads while building 172 cards: {loads}");
        o.WriteLine($"textures not among the controller's pictures: {foreign.Count}");
        foreach (var f in foreign.Take(5)) o.WriteLine("  " + f);
        ok &= loads == 0 && foreign.Count == 0;

        // The bytes of one card object and one widget, measured by allocating each bare.
        long cardBytes = Bytes(() => RuntimeHelpers.GetUninitializedObject(typeof(TPLaBai)));
        long widgetBytes = Bytes(() => RuntimeHelpers.GetUninitializedObject(typeof(MChayAnhThuong)));
        long expected = cardBytes + 4 * widgetBytes;
        o.WriteLine($"one card object {cardBytes} B, one widget {widgetBytes} B: a card and its four widgets {expected} B");

        // Warm every path first so that no first-call work is counted.
        for (int id = -1; id < CardBenchmarks.Kinds; id++) table.TaoLaBai(id);
        var over = new List<(int id, long bytes)>();
        long total = 0;
        for (int id = -1; id < CardBenchmarks.Kinds; id++)
        {
            int k = id;
            long b = Bytes(() => table.TaoLaBai(k));
            total += b;
            if (b != expected) over.Add((id, b));
        }
        o.WriteLine($"bytes per card: mean {total / 172.0:F1} B; {172 - over.Count} of 172 cards allocate exactly {expected} B");
        foreach (var (id, b) in over.Take(10)) o.WriteLine($"  card {id}: {b} B ({b - expected:+#;-#;0} B)");
        return ok;
    }

    private static long Bytes(Func<object> make)
    {
        // The first call may fill caches of its own; the second shows the object alone.
        GC.KeepAlive(make());
        long before = GC.GetAllocatedBytesForCurrentThread();
        var keep = make();
        long after = GC.GetAllocatedBytesForCurrentThread();
        GC.KeepAlive(keep);
        return after - before;
    }
}
