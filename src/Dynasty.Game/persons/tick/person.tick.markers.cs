using static Dynasty.latestep;

namespace Dynasty;

// A rebuke draws the censors' eye; then the markers of the ruler's acts this month are cleared.
public partial class person
{
    private static readonly int[] monthmarkers = [7, 8, 9, 60, 61, 62];

    internal void tickmarkers(TickCtx t)
    {
        if (flags.Contains(8)) accuseafterrebuke(t);
        foreach (var f in monthmarkers) removeflag(f);
        sexnum = 0;
    }

    private void accuseafterrebuke(TickCtx t)
    {
        var a = accusedafterrebuke();
        if (a == -1) return;
        var king = dns.kingid;
        var censor = -1;
        foreach (var x in dns.rejobtp(10, false, false))
        {
            if (chance(of(x).getloyalty(king) / 200f) && of(x).getloyalty(id) <= 0)
            {
                censor = x;
                break;
            }
        }
        if (censor == -1) return;
        var kind = dns.lls[(int)dns.rnd.Range(0f, dns.lls.Length - 0.01f)];
        // a censor will not bring a grave charge against his own family
        if (t.fami.Contains(censor) && dns.hls.Contains(kind)) return;
        dns.addapply(0, [kind, censor, a]);
    }

    // the rebuked person when it holds rank, else its nearest relative in office
    private int accusedafterrebuke()
    {
        var king = dns.kingid;
        if (job >= 12 || pjob >= 1) return id;
        if (par != king && dns.checklive(par) && waitm <= 0 && of(par).job >= 12) return par;
        foreach (var parent in new[] { mo, fa })
            if (parent != king && dns.checklive(parent) && (of(parent).job >= 12 || of(parent).pjob >= 9)) return parent;
        var lowest = -1;
        foreach (var c in cds)
        {
            if (!dns.checklive(c)) continue;
            if (of(c).pjob >= 1) return c;
            if (of(c).jobl >= 1 && (lowest == -1 || of(c).jobl < of(lowest).jobl)) lowest = c;
        }
        return lowest;
    }
}
