using static Dynasty.latestep;

namespace Dynasty;

// A grown person of some power now and then raises a gathering; a child of the ruler without a foster
// parent or companion makes the ruler decide, once in its life.
public partial class person
{
    // Answers true when the host did not live through the gathering, held at once, which ends the month.
    internal bool tickgathering()
    {
        if (pjob is < 0 or > 19 || eff < 300 || age < 18 || !chance(0.01f)) return false;
        if (mourning > 0 || ishougong() || isjian() || job == 9) return false;
        var (kind, guest) = gatheringkind();
        int[] record = kind == 5 ? [5, id, guest] : [kind, id];
        var court = jobl is >= 1 and <= 4 || dns.apply2pjob.Contains(pjob);
        if (court && kind != 12 && pos == 0) dns.addapply(2, record);
        else dns.cparty(record, pos, true);
        dns.check10apply0(0, id);
        return !live;
    }

    // the kind by the host's gifts, and for a feast at the capital the palace servant who joins
    private (int kind, int guest) gatheringkind()
    {
        if (dns.rnd.Value() * 100 < skill1) return (evenchoice(), -1);
        if (dns.rnd.Value() * 100 < skill0) return (6, -1);
        if (pos == 0) return (5, dns.getjob9person(id));
        return skill0 <= skill1 ? (evenchoice(), -1) : (6, -1);
    }

    private static int evenchoice() => chance(0.5f) ? 12 : 4;

    internal void tickfosterrequest()
    {
        var key = "askma" + id;
        if (mo == -1 || mo != dns.kingid || dns.flags[key] || age < 5 || age > 30) return;
        if (dns.checklive(ma) && dns.checklive(fr0) && dns.checklive(fr1)) return;
        dns.flags[key] = true;
        dns.addevent([47, id]);
    }
}
