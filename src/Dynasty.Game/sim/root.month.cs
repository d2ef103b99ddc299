using Dynasty.Engine.Platform;

namespace Dynasty;

// The world's month: every phase in its fixed order, the person ticks, the ruler's upkeep and the calendar.
public partial class root
{
    /// <summary>One month of the whole world, then the year's accounts or the month's wrap-up.</summary>
    public void shownext1()
    {
        step("cleargossip", dns.cleargossip);
        step("provmonth", provmonth);
        step("foreignmonth", foreignmonth);
        step("rebelmonth", rebelmonth);
        step("worksmonth", worksmonth);
        step("councilmonth", councilmonth);
        step("seasonmonth", seasonmonth);
        step("courtmonth", courtmonth);
        step("intriguemonth", intriguemonth);
        // Walk a copy: the born and the newly come get their first month next time.
        foreach (var id in dns.liveperson.ToList()) step("addday" + dns.digits(id), () => dns.persons[id].addday());
        step("rulerupkeep", rulerupkeep);
        // once a year is enough to keep the maps short, and the sweep walks the whole registry
        if (month == 12) step("forgetdead", dns.forgetdead);
        month += 1;
        if (month < 13)
        {
            shownext2();
            return;
        }
        month = 1;
        year += 1;
        showyearmoney();
    }

    // A fault in one phase is reported and the month goes on, so the calendar still turns and the game can be saved.
    private void step(string name, Action phase)
    {
        try
        {
            phase();
        }
        catch (Exception e)
        {
            DebugLog.Log("montherror" + name);
            posterr("montherror" + name + " " + e);
        }
    }

    /// <summary>The ruler's own month, since the ruler is never among the ticked.</summary>
    public void rulerupkeep()
    {
        var king = dns.kingid;
        if (!dns.checklive(king)) return;
        var r = dns.persons[king];
        r.oc = true;
        if (r.birthm == dns.ints["month"]) r.age += 1;
        rulerfoster(r);
        if (r.tags.Contains(18))
        {
            r.removetag(18);
            for (var f = 10; f <= 20; f++) r.removeflag(f);
        }
        rulerrecovery(r);
        r.removeflag(75);
        rulerbetrothal(r);
    }

    // A foster parent who joined the rebels is no longer the ruler's.
    private static void rulerfoster(person r)
    {
        if (!dns.checklive(r.ma)) return;
        var m = dns.persons[r.ma];
        if (!m.isrebel()) return;
        r.ma = -1;
        m.apps.Remove(r.id);
        int[] rec = [878, r.rejobint(false), r.id, m.rejobint(false), m.id];
        r.addhistory(rec);
        m.addhistory(rec);
    }

    private static void rulerrecovery(person r)
    {
        if (!r.tags.Contains(17)) return;
        var p = 0.3f;
        if (r.age >= 46)
        {
            p = 0.3f * (1f - (r.age - 46) / 20f);
            if (p <= 0f) p = 0.001f;
        }
        if (dns.flags["pro20"] && dns.ints["waitpro20"] <= 0) p += 0.1f;
        if (!dns.chance(p)) return;
        r.removetag(17);
        r.addhistory([844, r.rejobint(false), r.id]);
    }

    private static void rulerbetrothal(person r)
    {
        if (r.waitm < 1 || r.par == -1 || (r.waitm == 1 && r.flags.Contains(70))) return;
        r.waitm -= 1;
        r.addflag(75);
        if (dns.checklive(r.par)) return;
        var b = dns.persons[r.par];
        // the dead partner's record was archived at the death: marked, it is written again
        b.waitm = r.waitm;
        b.oc = true;
        if (r.waitm > 0) return;
        int[] rec = [886, b.id, r.id];
        r.addhistory(rec);
        b.addhistory(rec);
        b.par = -1;
        b.waitm = 0;
        r.par = -1;
        r.waitm = 0;
    }
}
