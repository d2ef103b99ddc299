namespace Dynasty;

public partial class person
{
    /// <summary>Stores the level; the first rise to a high level brings the person to the ruler's notice.</summary>
    public void setjobl(int value)
    {
        if (value == 0 && jobl >= 1) addflag(72);
        ni[16] = value;
        var king = dns.kingid;
        if (value is >= 1 and <= 5 && !flags.Contains(0) && !dns.onedit && king != -1) firstrise(king);
        oc = true;
    }

    private void firstrise(int king)
    {
        addflag(0);
        if (dns.persons.TryGetValue(pastlife, out var past))
        {
            if (past.getlove(king) > 69 && checkcanlove(king, false))
            {
                addhistory([881, rejobint(false), id, king]);
                addlove(king, dns.rnd.Range(70, 90), true);
                addlo0(king, 30, true);
                return;
            }
            if (past.getloyalty(king) > 69)
            {
                addhistory([882, rejobint(false), id, king]);
                setloyalty(king, past.getloyalty(king), false, true);
                return;
            }
        }
        if (dns.persons[king].didsave.Contains(id))
        {
            reben(king, -3, 0, 0);
            return;
        }
        if (checkfallin(king, true) && dns.rnd.Value() < 0.05f && (findlove() == -1 || tags.Contains(12)))
        {
            addhistory([179, rejobint(false), id, king]);
            addlove(king, dns.rnd.Range(50, 90), true);
            addlo(king, dns.rnd.Range(10, 30), false, true);
        }
    }

    /// <summary>Stores the office; a promotion past a sibling's own weight may stir the sibling's envy.</summary>
    public void setjob(int value)
    {
        if (value != 1 && value != job
            && dns.jobstate.TryGetValue(dns.rejobstate(value), out var row)
            && dns.jobstate.TryGetValue(dns.rejobstate(job), out var oldrow)
            && row[1] > oldrow[1] && row[0] >= 1)
            envy(row[1]);
        ni[17] = value;
        dns.root0?.refreshfacejob(id);
        oc = true;
    }

    private void envy(int neweffect)
    {
        var king = dns.kingid;
        foreach (var b in getbros().ToList())
        {
            if (b == id || !dns.checklive(b)) continue;
            var sib = dns.persons[b];
            if (sib.age < 18 || sib.isrebel() || sib.pjob < 0) continue;
            if (dns.getjobe(sib.job) >= neweffect) continue;
            if (!(dns.rnd.Value() * 100 < sib.blacknum)) continue;
            if (dns.checklive(sib.par) && (sib.par == king || dns.getjobe(dns.persons[sib.par].job) >= neweffect)) continue;
            sib.addlo0(id, dns.rnd.Range(-15, -5), true);
            sib.addhistory([525, sib.rejobint(false), b, sib.resisterrela(id), id]);
            dns.addgossip([101, id, b]);
        }
    }

    /// <summary>Stores the title; a new negative title is marked for the month's consequences.</summary>
    public void setpjob(int value)
    {
        if (value < 0 && value != pjob) addflag(26);
        ni[18] = value;
        // the registry keeps who is an exile for the exiles' search
        dns.persons.refresh(this);
        dns.root0?.refreshfacejob(id);
        oc = true;
    }

    /// <summary>The heir takes the first council seat, which has one place: one who holds it leaves it.</summary>
    internal void takeheirseat()
    {
        foreach (var h in dns.liveperson.Where(h => h != id && dns.persons[h].job == 11).ToList()) dns.persons[h].changejob(0);
        job = 11;
        // the level goes with the post: a load sets it from the post
        jobl = dns.jobstate[11][0];
    }

    /// <summary>Takes up, leaves (0) or is dismissed from (−2) an office, with its record, ladder, seat and index.</summary>
    public void changejob(int j)
    {
        var old = job;
        switch (j)
        {
            case -1:
                break;
            case 0:
                {
                    var before = rejobint(false);
                    job = 0;
                    addhistory([9, id, before, jobl >= 1 ? rejobint(false) : 0]);
                    break;
                }
            case -2:
                addhistory([9, id, rejobint(false), 0]);
                job = 0;
                jobl = 0;
                break;
            default:
                {
                    var before = rejobint(false);
                    job = j;
                    jobl = dns.getjobl(j);
                    addhistory([9, id, before, rejobint(false)]);
                    break;
                }
        }
        if (j != -1) takeseat();
        if (old > 0 && dns.jobp.TryGetValue(old, out var was)) was.Remove(id);
        if (job >= 1)
        {
            if (!dns.jobp.TryGetValue(job, out var set)) dns.jobp[job] = set = new();
            set.Add(id);
        }
    }

    // The office decides the ladder and where the household lives.
    private void takeseat()
    {
        if (job < 2200)
        {
            isgen = seatladder(job);
            dns.changefamipos(id, seatplace(job), true);
        }
        oc = true;
    }

    /// <summary>The ladder of a post: the palace guards and the armies' commanders are military.</summary>
    internal static int seatladder(int job) => job is >= 140 and <= 165 or >= 2000 ? 1 : 0;

    /// <summary>Where a post's holder lives: the capital, the province of a provincial post, or an army's place.</summary>
    internal static int seatplace(int job) => job switch
    {
        < 200 => 0,
        < 2000 => (job - 200) / 100,
        < 2100 => 2,
        _ => 8,
    };

    /// <summary>Loses office and level; the one blamed (−1 the ruler, −2 nobody) loses the office's weight in loyalty.</summary>
    public void lostjob(int npcid)
    {
        var a = job != 0 || jobl < 1 || jobl > 9 ? jobweight(job) : dns.joblfeel[jobl];
        job = 0;
        jobl = 0;
        if (npcid != -2) addlo(npcid == -1 ? dns.kingid : npcid, -a, false, true);
    }

    // The offices of a former ruler's consorts have no row: their loss weighs nothing.
    private static int jobweight(int j) => dns.jobstate.TryGetValue(dns.rejobstate(j), out var row) ? row[2] : 0;

    /// <summary>Dismissal with confiscation of a share of the person's power in money.</summary>
    public void lostjobwithmoney(int npcid)
    {
        var b = eff * 100;
        if (b <= 10) b = 10;
        var amount = (int)(b * dns.getofficecoforuse(7));
        if (amount <= 10) amount = 10;
        addmoney(amount);
        addhistory([92, rejobint(false), id, amount]);
        lostjob(npcid);
    }
}
