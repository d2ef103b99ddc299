using static Dynasty.latestep;

namespace Dynasty;

// Once in a long while a mishap strikes: murder or assault by an enemy at the person's place, or
// another mishap, from no harm through illness and marks to disappearance and death.
public partial class person
{
    private static readonly int[] importanttitles = [11, 12, 15, 16];
    private static readonly int[] riskydepartments = [7, 10, 11];

    // Answers true when the tick ends.
    internal bool tickmishaps()
    {
        var jt = dns.getjobt(job);
        if (!chance(0.0002f)) return false;
        var a = findenemy(0.1f);
        if (a != -1 && chance(0.5f))
        {
            murdered(a);
            return true;
        }
        if (ishougong()) return false;
        var (m, absence) = mishapkind(a, jt);
        return mishapoutcome(m, absence);
    }

    // the first enemy at the person's place who passes a fresh draw, −1 for none
    private int findenemy(float p)
    {
        foreach (var (k, v) in reloyalty.ToList())
            if (v <= -1 && dns.checklive(k) && of(k).pos == pos && of(k).age >= 15 && chance(p)) return k;
        return -1;
    }

    private void murdered(int a)
    {
        var x = a;
        if (!chance(0.5f))
        {
            x = findenemy(0.05f);
            if (x == -1) x = a;
        }
        var killer = of(x);
        var k = between(1, 3);
        int[] both = [0, rejobint(false), id, killer.rejobint(false), x];
        if (tags.Contains(17) && chance(0.5f)) both[0] = 594;
        else if (k == 2 && !killer.ishougong()) both[0] = 596;
        else if (k == 1) both[0] = 595;
        if (both[0] != 0) write(both, this, killer);
        else addhistory([597, rejobint(false), id]);
        dead(99, true);
        dns.addgossip([78, id, a]);
        dns.addgossip([78, id, x]);
        var y = chance(0.5f) ? a : x;
        addhistory([598, id, of(y).rejobint(false), y]);
        dns.checkfamiapply0(16, id, y, false, false);
    }

    private (int m, int absence) mishapkind(int a, int jt)
    {
        var king = dns.kingid;
        var important = (mo != -1 && mo == king) || importanttitles.Contains(pjob) || dns.minister.Contains(job)
            || (live && isbahu);
        if (a != -1 && (!important || dns.ints["partyevents0time"] <= 0) && chance(0.5f))
        {
            dns.addgossip([133, id]);
            if (important)
            {
                dns.addevent([61, id]);
                dns.ints["partyevents0time"] = 2;
                dns.ints["partyevents0id2"] = a;
                dns.ints["partyevents0id1"] = id;
            }
            return (0, 30);
        }
        if (riskydepartments.Contains(jt) && chance(0.5f))
        {
            dns.addgossip([133, id]);
            return (1, 30);
        }
        if (chance(0.4f)) return (2, 31);
        return chance(0.5f) ? (3, 32) : (4, 33);
    }

    // the harm done, by one draw; answers true when the tick ends
    private bool mishapoutcome(int m, int absence)
    {
        var r = dns.rnd.Value();
        if (m == 3)
        {
            missing(absence);
            addhistory([604, rejobint(false), id]);
            return false;
        }
        dns.addgossip([133, id]);
        if (r < 0.3f)
        {
            addhistory([603, rejobint(false), id, m]);
            return false;
        }
        if (r < 0.6f) return harmed(m, 1);
        if (r < 0.65f)
        {
            addhistory([603, rejobint(false), id, m, 2]);
            dead(99, true);
            return true;
        }
        if (r < 0.7f) return harmed(m, 3, 14);
        if (r < 0.75f) return harmed(m, 4, 15);
        if (r < 0.8f) return harmed(m, 5, 13);
        missing(absence);
        addhistory([603, rejobint(false), id, m, 6]);
        return false;
    }

    private void missing(int absence)
    {
        addflag(absence);
        leave = true;
        addflag(63);
    }

    // ill, and marked when a mark is given; a pregnancy does not survive it
    private bool harmed(int m, int outcome, int mark = -1)
    {
        addtag(17);
        if (mark != -1) addtag(mark);
        addhistory([603, rejobint(false), id, m, outcome]);
        if (!checkpreg(false)) return false;
        addhistory([489, rejobint(false), id]);
        return dispreg(false);
    }
}
