using static Dynasty.latestep;

namespace Dynasty;

// A registered parent who is not the real one learns the truth: quietly, with a falling-out and
// rumours, or as a scandal after which the child is disowned or kept as adopted.
public partial class person
{
    private static readonly int[] highclantitles = [9, 11, 13];

    private bool falsefather => fa0 != -1 && fa0 != fa;

    private bool falsemother => mo0 != -1 && mo0 != mo;

    internal bool tickfalseparent(TickCtx t)
    {
        learnsquietly();
        return truthcomesout();
    }

    private void learnsquietly()
    {
        if (tags.Contains(21) || mo == dns.kingid || !chance(0.005f) || fa == -1 || mo == -1) return;
        if (!falsefather && !falsemother) return;
        var fatherdeceived = falsefather && (!falsemother || of(fa).eff > of(mo).eff);
        var (d, o, real) = fatherdeceived ? (fa, mo, fa0) : (mo, fa, mo0);
        var dp = of(d);
        if ((dp.oid != -1 && dp.oid == real) || !dns.checklive(d)) return;
        if (dns.checklive(o))
        {
            var op = of(o);
            write([765, st(dp), d, id, o], this, op, dp);
            op.addlo(d, -10, false, false);
            dp.addlo(o, -10, false, false);
        }
        else write([764, st(dp), d, id], dp, this);
        dp.addlo0(id, -10, false);
        dns.addgossip([148, d, id]);
        dns.addgossip([149, d, id]);
    }

    // Answers true when the truth came out: the child is disowned or adopted and its tick ends.
    private bool truthcomesout()
    {
        if (fa == -1 || mo == -1) return false;
        var fatherside = !tags.Contains(21) && falsefather && !falsemother;
        if (!fatherside && !(falsemother && !falsefather)) return false;
        var (d, o) = fatherside ? (fa, mo) : (mo, fa);
        if (!dns.checklive(d)) return false;
        var dp = of(d);
        var op = of(o);
        var olive = dns.checklive(o);
        if (olive && chance(0.005f))
        {
            if (highclantitles.Contains(dp.pjob)) censorreports(op);
            return false;
        }
        if (!chance(0.005f)) return false;
        dns.addgossip([156, d, id]);
        if (olive)
        {
            write([766, st(dp), d, id, o], this, dp, op);
            if (dp.par == o && dp.getlove(o) <= 69) dp.breakmarry(true);
        }
        else write([767, st(dp), d, id, o], this, dp);
        dp.addlo(o, -50, false, true);
        dp.addlove(o, -30, false);
        op.pre -= 30;
        if (dp.getloyalty(id) < 50) disowned(dp, op, olive, fatherside);
        else
        {
            write([768, id, d], this, dp, olive ? op : null);
            dp.addlo0(id, -20, true);
            addtag(21);
            pre -= 10;
        }
        return true;
    }

    private void censorreports(person o)
    {
        foreach (var k in dns.getdepart(10))
        {
            if (of(k).getloyalty(o.id) > 10) continue;
            dns.addapply(0, [28, k, o.id, 1, id]);
            return;
        }
    }

    // The deceiving link is cut on the deceived parent's side, so the child leaves that parent's children too.
    private void disowned(person d, person o, bool olive, bool fatherside)
    {
        dns.addgossip([48, id, d.id]);
        write([769, d.id, id], this, d, olive ? o : null);
        d.addlo0(id, -50, false);
        blacknum += 50;
        d.cds.Remove(id);
        d.oc = true;
        if (fatherside) fa = -1;
        else mo = -1;
        pre -= 30;
    }
}
