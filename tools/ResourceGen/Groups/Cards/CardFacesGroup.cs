/*
 * Produces the card pictures and hands them to the writer. Generate writes the back at once, then
 * collects one job per front, pairing an output path with a function that paints it. The jobs are
 * painted in parallel into an array and afterwards written one by one in job order.
 */
using SkiaSharp;
using Tavrel.ResourceGen.Common;
using Controller = global::Tavrel.Game.Tavrel;

namespace Tavrel.ResourceGen.Groups;

/// <summary>The card back and the 171 card face pictures.</summary>
public sealed class CardFacesGroup : IAssetGroup
{
    public string Name => "cards-faces";

    public void Generate(AssetWriter writer)
    {
        using (var back = CardFace.Back()) writer.Png(Listed.Path(nameof(Controller.anhbaiup)), back);
        var jobs = new List<(string Path, Func<SKBitmap> Make)>();
        // Cards 126..130 are the five parts of one sealed giant and share a picture style of their own.
        foreach (var row in MonsterTable.Rows)
        {
            // Any category other than "QV" and "DB" lands in the third group. Image counts from 1
            // within its group, hence the - 1 below.
            string group = row.Cat switch { "QV" => nameof(Controller.boquaivat), "DB" => nameof(Controller.bodacbiet), _ => nameof(Controller.bokethop) };
            var rr = row;
            jobs.Add((Listed.Paths(group)[row.Image - 1],
                () => CardFace.Monster(rr.Cat, rr.Attr, rr.Race, rr.Stars, rr.Atk, rr.Def, 1000 + rr.Id,
                    rr.Id is >= 126 and <= 130 ? rr.Id - 126 : -1)));
        }
        var spells = Listed.Count(nameof(Controller.bophepthuat), Sigil.Spells.Length);
        for (int i = 0; i < Sigil.Spells.Length; i++)
        {
            // A copy made per pass: the lambda runs after the loop has ended, when i itself would
            // already equal the array length.
            int n = i + 1;
            string motif = Sigil.Spells[i];
            jobs.Add((spells[i], () => CardFace.Magic("PT", motif, 5000 + n)));
        }
        var traps = Listed.Count(nameof(Controller.bocambay), Sigil.Traps.Length);
        for (int i = 0; i < Sigil.Traps.Length; i++)
        {
            // The bases 1000, 5000 and 6000 are added to the card numbers to form seeds; changing
            // a base or the order of motifs changes the pictures.
            int n = i + 1;
            string motif = Sigil.Traps[i];
            jobs.Add((traps[i], () => CardFace.Magic("CB", motif, 6000 + n)));
        }
        var done = new SKBitmap[jobs.Count];
        // Each job fills only its own slot, so the array needs no lock, but the painting code must
        // not share changing state. An exception in a job surfaces here, before any front is
        // written.
        Parallel.For(0, jobs.Count, i => done[i] = jobs[i].Make());
        for (int i = 0; i < jobs.Count; i++)
        {
            writer.Png(jobs[i].Path, done[i]);
            done[i].Dispose();
        }
    }
}
