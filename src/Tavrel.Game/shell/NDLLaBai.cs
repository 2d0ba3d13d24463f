using Tavrel.Engine;

namespace Tavrel.Game;

/// <summary>
/// The loading page's second step list: one card per tick for the saved deck, suitcase, exchange slots
/// and fusion slots, in this order, built from the raw values read at start.
/// </summary>
public sealed class NDLLaBai
{
    public readonly TNapDuLieu tnapdulieu;
    public int sllabai;
    public int naplabai;

    public NDLLaBai(TNapDuLieu tnapdulieuchinh)
    {
        tnapdulieu = tnapdulieuchinh;
        var t = tnapdulieu.trochoi;
        sllabai = t.sllbbobai + t.sllbvali + t.sllbbaidoi + t.sllbkethop;
        if (sllabai == 0) sllabai = 1;
        Array.Resize(ref t.bobai, t.sllbbobai);
        Array.Resize(ref t.vali, t.sllbvali);
        Array.Resize(ref t.baidoi, t.sllbbaidoi);
        Array.Resize(ref t.kethop, t.sllbkethop);
    }

    /// <summary>True once every card is built; otherwise builds the next card and reports the progress.</summary>
    public bool NapTatCaLaBai()
    {
        if (naplabai >= sllabai) return true;
        var t = tnapdulieu.trochoi;
        int j = naplabai;
        if (j < t.sllbbobai)
            t.bobai[j] = TaoLaBai(t.malbbobai[j], t.knlbbobai[j], t.sdlbbobai[j], t.bolbbobai[j]);
        else if ((j -= t.sllbbobai) < t.sllbvali)
            t.vali[j] = TaoLaBai(t.malbvali[j], t.knlbvali[j], t.sdlbvali[j], t.bolbvali[j]);
        else if ((j -= t.sllbvali) < t.sllbbaidoi)
            t.baidoi[j] = TaoLaBai(t.malbbaidoi[j], t.knlbbaidoi[j], t.sdlbbaidoi[j], t.bolbbaidoi[j]);
        else if ((j -= t.sllbbaidoi) < t.sllbkethop)
            t.kethop[j] = TaoLaBai(t.malbkethop[j], t.knlbkethop[j], t.sdlbkethop[j], t.bolbkethop[j]);
        // With no saved card at all the single step builds nothing.
        naplabai++;
        tnapdulieu.CapNhatTienTrinh(naplabai, sllabai, "Loading cards ", "Nạp các lá bài ");
        return false;
    }

    private TPLaBai TaoLaBai(int ma, int kinhnghiem, int solansudung, bool bocbaove)
    {
        var la = tnapdulieu.trochoi.dnlabai.TaoLaBai(ma);
        la.CapNhatLaBai(kinhnghiem, solansudung, bocbaove);
        return la;
    }
}
