using static Dynasty.latestep;

namespace Dynasty;

// One who lost its memory and lives under a new identity may remember, and go back to its old life.
public partial class person
{
    // Answers true when the person went back, which ends the tick.
    internal bool tickmemory()
    {
        if (oid == -1 || !flags.Contains(50) || flags.Contains(53) || age < 16 || !chance(0.01f)) return false;
        if (chance(0.5f))
        {
            lostmemory();
            addhistory([606, rejobint(false), id, 2]);
        }
        else
        {
            removetag(20);
            addhistory([606, rejobint(false), id, 1]);
        }
        var o = of(oid);
        addhistory([605, id, o.rejobint(false), oid]);
        dns.addgossip([67, oid]);
        foreach (var rid in new[] { o.fa, o.mo, o.par })
            if (dns.checklive(rid)) of(rid).addhistory([607, o.rejobint(false), o.id, of(rid).rejobint(false), rid]);
        o.setreturn(id, true);
        return true;
    }
}
