using static Dynasty.latestep;

namespace Dynasty;

// An absent person's month: taken in by a protector or gone into a new life; a runaway may come home
// or find an impostor in its place. The tick always ends here.
public partial class person
{
    private static readonly int[] absencekinds = [30, 31, 32, 33];

    internal void tickabsent()
    {
        var k = absencekinds.FirstOrDefault(flags.Contains);
        if (k == 0)
        {
            tickrunaway();
            return;
        }
        var r = dns.rnd.Value();
        var b = of(dns.getben(id));
        if (r <= 0.6f || oid != -1) rescued(b, k);
        else newlife(b);
        foreach (var f in absencekinds) removeflag(f);
        removeflag(63);
    }

    private void rescued(person b, int k)
    {
        leave = false;
        // while away the person counted as gone, and the partner may have matched again: that match stands
        if (lostmatch())
        {
            par = -1;
            waitm = 0;
        }
        // so did the seat, which may have been filled meanwhile: a full office or title is given up, as on a return
        returnseats();
        var king = dns.kingid;
        if ((mo != -1 && mo == king) || pjob is 11 or 15 || isbahu) dns.addevent([59, id]);
        addlo(b.id, 50, false, true);
        if (b.checkknow(id))
        {
            dns.addgossip([94, b.id, id]);
            addhistory([478, rejobint(false), id, k - 27, b.rejobint(false), b.id]);
            b.addhistory([479, b.rejobint(false), b.id, truncated(1f, 6.99f), rejobint(false), id]);
            ben = b.id;
            if (!checkfallin(b.id, false)) return;
            addlove(b.id, between(0, 89), false);
            if (chance(0.3f) && b.checkfallin(id, true)) b.addlove(id, 70, false);
            return;
        }
        dns.addgossip([160, id]);
        b.didsave.Add(id);
        b.oc = true;
        addhistory([480, rejobint(false), id, k - 27]);
        b.addhistory([481, b.rejobint(false), b.id, truncated(1f, 6.99f), sex]);
    }

    private void newlife(person b)
    {
        dns.addgossip([77, id]);
        if (dns.checklive(par) && waitm < 1)
        {
            of(par).mourning = 36;
            of(par).addhistory([827, id]);
        }
        var n = of(dns.leaveperson(id, true));
        n.oid = id;
        n.addtag(20);
        n.addflag(50);
        n.addhistory([486]);
        if (b.checkknow(id) || chance(0.3f)) findwork(n);
        else takenin(b, n);
    }

    private void findwork(person n)
    {
        var v = dns.rnd.Value();
        if (v < 0.4f && age <= 29 && !tags.Contains(4))
        {
            n.pos = truncated(0f, 9.99f);
            var j = servicefor(truncated(6f, 8.99f));
            n.job = j;
            n.addhistory([490, n.id, pos, j]);
        }
        else if (v < 0.6f && sex == 3 && !tags.Contains(18))
        {
            n.pos = truncated(0f, 9.99f);
            n.job = 9;
            n.addhistory([491, n.id, pos]);
        }
        else n.addhistory([487, n.id]);
    }

    // a marked face or body bars some kinds of household service
    private int servicefor(int j) => j switch
    {
        6 when tags.Contains(14) && !tags.Contains(16) => 7,
        7 when tags.Contains(16) => 6,
        8 when tags.Contains(15) => 7,
        _ => j,
    };

    private static void takenin(person b, person n)
    {
        n.addhistory([829, b.rejobint(false), b.id, n.id]);
        n.changelastname(b.id);
        dns.addgossip([125, b.id]);
        b.addhistory([828, b.rejobint(false), b.id, truncated(1f, 6.99f), n.id]);
        n.addlo(b.id, between(30, 89), false, true);
        b.addlo(n.id, between(30, 59), false, true);
        n.setmaster(b.id);
        if (n.checkfallin(b.id, false)) n.addlove(b.id, between(0, 89), false);
        if (chance(0.3f) && b.checkfallin(n.id, true)) b.addlove(n.id, between(0, 89), false);
    }

    internal void tickrunaway()
    {
        if (!flags.Contains(23) || age < 15 || age > 35 || !chance(0.002f)) return;
        if (nid == -1)
        {
            nid = dns.leaveperson(id, false);
            of(nid).addhistory([505, nid]);
        }
        if (fakeid == -1 && pastlife == -1 && !chance(0.9f))
        {
            impostor();
            return;
        }
        var n = of(nid);
        var o = of(dns.getboss(id));
        n.pos = o.pos;
        removeflag(23);
        dns.addgossip([126, id]);
        tellfamily([571, n.rejobint(false), n.id, id], n, o);
        setreturn(n.id, false);
    }

    // the record goes on the newcomer, the living parents and the family head
    private void tellfamily(int[] rec, person newcomer, person head)
    {
        newcomer.addhistory(rec);
        if (dns.checklive(fa)) of(fa).addhistory(rec);
        if (dns.checklive(mo)) of(mo).addhistory(rec);
        if (head.id != fa && head.id != mo) head.addhistory(rec);
    }

    private void impostor()
    {
        var o = of(dns.getboss(id));
        var schemer = schemerfor(o);
        if (schemer != null && dns.rnd.Value() * 100 < schemer.blacknum) fakeid1 = schemer.id;
        var f = of(dns.creatperson(sex, 0, age));
        fakeid = f.id;
        f.blacknum = between(70, 99);
        f.addhistory([505, f.id]);
        f.pos = o.pos;
        if (chance(0.7f))
        {
            dns.addgossip([126, id]);
            tellfamily([571, f.rejobint(false), f.id, id], f, o);
            setfake(f.id);
            return;
        }
        fakeid = -1;
        fakeid1 = -1;
        f.addlo(id, -80, false, true);
        f.addhistory([570, f.rejobint(false), f.id, id]);
    }

    // the one of the head's family most stained by scandal who bears the head little love
    private static person? schemerfor(person o)
    {
        person? best = null;
        foreach (var m in dns.getfami(o.id, true, false))
        {
            var x = of(m);
            if (!dns.checklive(m) || x.pos != o.pos || x.getloyalty(o.id) > 29 || x.blacknum <= 0) continue;
            if (best == null || x.blacknum > best.blacknum) best = x;
        }
        return best;
    }
}
