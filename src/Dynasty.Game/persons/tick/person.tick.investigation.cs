using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>
    /// The investigation of <c>lookinto</c>: now and then it finds a runaway, unmasks an impostor or
    /// brings an exchange of newborns to light. It never ends the month.
    /// </summary>
    internal bool tickswapped(TickCtx t)
    {
        if (lookinto == -1 || !chance(0.1f)) return false;
        // a target whose record is gone has nothing left to find
        if (!dns.persons.TryGetValue(lookinto, out var p)) lookinto = -1;
        else if (p.flags.Contains(23)) runawayfound(p);
        else if (p.flags.Contains(28)) impostorfound(p);
        else if (p.flags.Contains(24) || p.flags.Contains(25)) swapfound(p);
        else lookinto = -1;
        return false;
    }

    private void runawayfound(person p)
    {
        // a runaway whose new identity was never made cannot be traced yet
        if (!dns.persons.TryGetValue(p.nid, out var now)) return;
        var head = of(dns.getboss(p.id));
        if (now.canmove(false)) now.pos = head.pos;
        droplinks(p, now);
        p.removeflag(23);
        dns.addgossip([126, p.id]);
        int[] rec = [624, st(this), id, st(now), now.id, p.id];
        tofoundkin(rec, p, now, head);
        p.setreturn(now.id, false);
        p.removeflag(23);
    }

    private void impostorfound(person p)
    {
        var head = of(dns.getboss(p.id));
        var now = of(p.nid);
        if (now.canmove(false)) now.pos = head.pos;
        p.removeflag(28);
        droplinks(p, now);
        var fake = of(p.fakeid);
        dns.addgossip([126, p.id]);
        dns.addgossip([134, fake.id]);
        int[] rec = [625, st(this), id, st(now), now.id, p.id, fake.id];
        tofoundkin(rec, p, now, head);
        if (p.live)
        {
            dns.addgossip([48, fake.id, p.id]);
            fake.addhistory([613, fake.id, p.id]);
        }
        else fake.addhistory([611, fake.id, p.id]);
        dns.replacefake(p, fake, now);
        p.removeflag(28);
    }

    private static void droplinks(person a, person b)
    {
        a.oid = a.nid = -1;
        b.oid = b.nid = -1;
    }

    // The finder, the one found, the old record's parents and its head (unless already told).
    private void tofoundkin(int[] rec, person p, person now, person head)
    {
        write(rec, this, now, living(p.fa), living(p.mo));
        if (head.id != p.fa && head.id != p.mo && head.id != id) head.addhistory(rec);
    }
}
