using static Dynasty.latestep;

namespace Dynasty;

// A person of clean name may flee deeply disgraced kin into a new life; one living under such a new
// life may be recognised by a loyal member of its old family.
public partial class person
{
    // Answers true when the person fled.
    internal bool tickflight()
    {
        if (!chance(0.0002f) || blacknum > 50 || age < 16) return false;
        if (mo != -1 && mo == dns.kingid) return false;
        int driver = -1, relation = 0;
        if (disgraced(fa)) (driver, relation) = (fa, 6);
        if (disgraced(mo)) (driver, relation) = (mo, 7);
        if (waitm < 1 && disgraced(par)) (driver, relation) = (par, sex == 3 ? 12 : 17);
        if (driver == -1) return false;
        dns.addgossip([77, id]);
        addhistory([600, rejobint(false), id, relation, driver]);
        dns.leaveperson0(id, -1);
        return true;
    }

    private static bool disgraced(int pid) => dns.checklive(pid) && of(pid).blacknum >= 70;

    internal void tickrecognized()
    {
        if (!flags.Contains(51) || !chance(0.1f)) return;
        foreach (var m in dns.getfami3(oid))
        {
            if (!dns.checklive(m) || of(m).getloyalty(oid) < 50 || !chance(0.1f)) continue;
            var x = of(m);
            dns.addgossip([66, oid]);
            write([602, x.rejobint(false), m, id, oid], this, x);
            return;
        }
    }
}
