using Dynasty.Engine.Platform;

namespace Dynasty;

// The one commit of every office change marked on the persons: posts and levels, records, moves of the
// households, the previewed loyalty and the grudge of those pushed out of their seats.
public partial class root
{
    /// <summary>The step called by name once a commit is done; "" none.</summary>
    public string ontofaceact = "";

    // Where an office sits and whether it is on the military ladder, by office id: [from, to) → place, ladder.
    private static readonly (int from, int to, int pos, int isgen)[] seats =
    [
        (0, 140, 0, 0),
        (140, 166, 0, 1),
        (166, 200, 0, 0),
        (2000, 2100, 2, 1),
        (2100, 2200, 8, 1),
    ];

    /// <summary>Applies every pending office change; the records and the loyalty go to the appointer (−1 the ruler, −2 nobody).</summary>
    public void cchangejob1(int npcid)
    {
        tutorstep("8", "tutor7", "tutor8");
        foreach (var id in dns.liveperson.ToList())
        {
            var p = dns.persons[id];
            if (p.tempjob != -1) commitoffice(p, npcid);
        }
        applypreviews(npcid == -1 ? dns.kingid : npcid, false, -10);
        dns.cjobnum();
        dns.onchangejob = false;
        layer?.TryFind("setjob")?.SetActive(false);
        aftercommit();
        followup();
    }

    /// <summary>
    /// The "no" of both confirmations: every mark and preview is dropped with the follow-up step, so a
    /// declined change never rides along with a later commit; an open office screen shows the present again.
    /// </summary>
    public void discchangjob() => dropchanges();

    // Every mark and the follow-up go; an open office screen is redrawn, so it shows no pick that is gone
    // and a pick made anew is no longer taken for one already standing.
    private void dropchanges()
    {
        ontofaceact = "";
        clearmarks();
        if (layer?.TryFind("setjob") is { IsShown: true }) refreshsetjob();
        if (layer?.TryFind("infoalljob") is { IsShown: true }) refreshinfoalljob();
    }

    private void commitoffice(person p, int npcid)
    {
        var old = p.rejobint(false);
        if (p.tempjob == -2)
        {
            officerecords(p, npcid, old, 0, true);
            p.job = 0;
            p.jobl = 0;
        }
        else
        {
            p.job = p.tempjob;
            if (p.job != 0 && dns.jobstate.TryGetValue(dns.rejobstate(p.job), out var row)) p.jobl = row[0];
            officerecords(p, npcid, old, p.rejobint(false), false);
        }
        p.tempjob = -1;
        var oldpos = p.pos;
        if (seatof(p.job) is not { } seat) return;
        p.isgen = seat.isgen;
        dns.changefamipos(p.id, seat.pos, true);
        leftbehind(p, oldpos, seat.pos);
    }

    private static (int pos, int isgen)? seatof(int job)
    {
        if (job is >= 200 and < 2000) return ((job - 200) / 100, 0);
        foreach (var s in seats)
            if (job >= s.from && job < s.to) return (s.pos, s.isgen);
        return null;
    }

    private static void officerecords(person p, int npcid, int old, int nw, bool dismissed)
    {
        if (npcid == -2)
        {
            p.addhistory(dismissed ? [591, old, p.id] : [9, p.id, old, nw]);
            return;
        }
        var kept = dismissed || (p.job == 0 && p.jobl == 0) ? 0 : nw;
        if (npcid != -1)
        {
            var by = dns.persons[npcid];
            p.addhistory([467, by.rejobint(false), npcid, p.id, old, dismissed ? 0 : nw]);
            return;
        }
        if (dns.persons.TryGetValue(dns.kingid, out var king))
            king.addhistory(dismissed ? [284, old, p.id] : p.job != 0 ? [10, old, p.id, nw] : [285, old, p.id]);
        p.addhistory([466, p.id, old, kept]);
    }

    // A spouse bound to a post of its own stays where it is: the move parts or joins the couple.
    private static void leftbehind(person p, int oldpos, int newpos)
    {
        if (newpos == oldpos || !dns.checklive(p.par) || p.getloyalty(p.par) < 1) return;
        var spouse = dns.persons[p.par];
        if (spouse.canmove(false)) return;
        int? code = spouse.pos == oldpos ? 499 : spouse.pos == newpos ? 500 : null;
        if (code is int c) p.addhistory([c, newpos, spouse.id, p.rejobint(false), p.id]);
    }

    /// <summary>
    /// Books the previewed loyalty of every living person but the ruler toward <paramref name="target"/>,
    /// then lets each one pushed out of a seat resent the newcomer by <paramref name="grudge"/>.
    /// </summary>
    private static void applypreviews(int target, bool canheat, int grudge)
    {
        var all = dns.liveperson.ToList();
        var king = dns.kingid;
        foreach (var id in all)
        {
            var p = dns.persons[id];
            if (!dns.checklive(id) || p.temployalty == 0 || id == king || !dns.persons.ContainsKey(target)) continue;
            p.setloyalty(target, p.getloyalty(target) + p.temployalty, false, canheat);
        }
        foreach (var id in all)
        {
            var p = dns.persons[id];
            p.temployalty = 0;
            if (p.tempen == -1) continue;
            p.addlo(p.tempen, grudge, false, canheat);
            p.tempen = -1;
        }
    }

    // Every screen that shows offices, titles or the year's money, then the follow-up step.
    private void aftercommit()
    {
        refreshtofacejob();
        refreshinfojob();
        refreshtofacebt();
        refreshinfoactbt(true);
        refreshyearin();
        refreshyearout();
        refreshmain();
    }

    private void followup()
    {
        if (ontofaceact.Length > 0) call(ontofaceact);
    }

    /// <summary>Takes tutorial step <paramref name="n"/> once: swaps one overlay for the next.</summary>
    private bool tutorstep(string n, string hide, string show)
    {
        if (!dns.flags["ontutor"] || dns.flags["tutor" + n]) return false;
        DebugLog.Log(n);
        dns.flags["tutor" + n] = true;
        panel(hide).SetActive(false);
        panel(show).SetActive(true);
        return true;
    }

    /// <summary>
    /// The officials offered as a foster parent to <paramref name="shownid"/>: living holders of levels 1
    /// to 5 older than that person, by prestige from the highest; equal prestige keeps the registry's order.
    /// </summary>
    public static Dictionary<int, person> chooseofficials(int shownid)
    {
        var age = dns.persons[shownid].age;
        return dns.persons
            .OrderByDescending(prekey)
            .Where(e => dns.checklive(e.Key) && e.Value.jobl is >= 1 and <= 5 && e.Value.age > age)
            .ToDictionary(idkey, personvalue);
    }

    private static float prekey(KeyValuePair<int, person> e) => e.Value.pre;

    private static int idkey(KeyValuePair<int, person> e) => e.Key;

    private static person personvalue(KeyValuePair<int, person> e) => e.Value;
}
