namespace Dynasty;

// A foreign court's own month: its ruling house is kept married, its envoy goes home, missions sent to it are settled
// and the timed agreements with it run out.
public partial class root
{
    // Per mission kind 0 to 2: the event, then the ruler's records for success and failure, then the foreign ruler's.
    private static readonly int[][] missionrecords =
    [
        [72, 295, 298, 301, 304],
        [68, 296, 299, 302, 305],
        [69, 297, 300, 303, 306],
    ];

    private static string kingdomkey(int k, string suffix) => "kingdom" + dns.digits(k) + suffix;

    private static int kingdomruler(int k) => k == 0 ? dns.kingdom0id : dns.kingdom1id;

    /// <summary>Both foreign kingdoms' months, each court followed by its army, then the war between the two.</summary>
    public void foreignmonth()
    {
        for (var k = 0; k <= 1; k++)
        {
            kingdommonth(k);
            armymonth(k);
        }
        kingdomwarmonth();
    }

    public void kingdommonth(int k)
    {
        // The ruler at the start holds for the whole pass, even one who dies in it.
        var r = kingdomruler(k);
        if (r != -1) housemarriages(k, dns.persons[r]);
        envoyhome(k);
        missions(k, r);
        agreements(k);
    }

    // War calls every mission home unsettled; otherwise the missions are settled, in order, when their time is up.
    private void missions(int k, int r)
    {
        var wait = "waitkingdom" + dns.digits(k) + "t0";
        if (dns.ints[wait] >= 1 && dns.flags["onwar" + dns.digits(k)])
        {
            dns.ints[wait] = 0;
            for (var j = 0; j <= 4; j++) dns.flags[kingdomkey(k, "t" + dns.digits(j))] = false;
        }
        if (dns.ints[wait] < 1 || --dns.ints[wait] > 0) return;
        for (var j = 0; j <= 4; j++)
        {
            var mission = kingdomkey(k, "t" + dns.digits(j));
            if (!dns.flags[mission]) continue;
            dns.flags[mission] = false;
            settlemission(k, j, r);
        }
    }

    private static void agreements(int k)
    {
        for (var a = 1; a <= 2; a++)
        {
            var s = "s" + dns.digits(a);
            var left = "waitkingdom" + dns.digits(k) + s;
            if (!dns.flags[kingdomkey(k, s)] || dns.ints[left] < 1 || --dns.ints[left] > 0) continue;
            dns.flags[kingdomkey(k, s)] = false;
            dns.addevent([7, k, a]);
            dns.historyon(dns.kingid, [824, k, a]);
        }
    }

    // An unwed ruler who loves nobody is betrothed to a new courtier, and so is the ruler's first living son.
    private static void housemarriages(int k, person ruler)
    {
        if (unattached(ruler)) foreignmatch(k, ruler, ruler.sex == 3 ? 4 : 3, ruler.pjob + 6);
        foreach (var c in ruler.cds)
        {
            var son = dns.persons[c];
            if (!son.live || son.sex != 3) continue;
            if (unattached(son)) foreignmatch(k, son, 4, ruler.pjob + 6);
            return;
        }
    }

    private static bool unattached(person p) => !dns.checklive(p.par) && p.findlove() == -1;

    private static void foreignmatch(int k, person groom, int sex, int pjob)
    {
        var age = Math.Max(1, groom.age + dns.rnd.Range(-5, 5));
        var bride = dns.persons[dns.creatperson(sex, 8 + k, age)];
        bride.pjob = pjob;
        bride.addhistory([bride.pjob < 90 ? 5 : 7]);
        bride.pos = groom.pos;
        dns.premarry(groom.id, bride.id, true);
    }

    // The envoy leaves when the stay is over, or at once when war has broken out.
    private static void envoyhome(int k)
    {
        var key = kingdomkey(k, "onenvoy");
        if (dns.ints[key] < 1) return;
        dns.ints[key]--;
        if (dns.ints[key] >= 1 && !dns.flags["onwar" + dns.digits(k)]) return;
        var envoy = 82 + 10 * k;
        foreach (var id in dns.liveperson)
        {
            var p = dns.persons[id];
            if (!p.live || p.pjob != envoy) continue;
            p.pos = 20 + 10 * k;
            // A foreign ruler's son goes back to being a prince; without a father of record he is a courtier.
            p.pjob = p.fa != -1 && (p.fa == dns.kingdom0id || p.fa == dns.kingdom1id) ? 81 + 10 * k : 86 + 10 * k;
            p.addhistory([50, id]);
            dns.ints[key] = 0;
            dns.addevent([5, k, id]);
        }
    }

    private void settlemission(int k, int j, int r)
    {
        switch (j)
        {
            case <= 2:
                treatymission(k, j, r);
                break;
            case 3:
                giftmission(k, r);
                break;
            default:
                agentmission(k, r);
                break;
        }
    }

    private void treatymission(int k, int j, int r)
    {
        var rec = missionrecords[j];
        var king = dns.kingid;
        var won = dns.rnd.Range(1, 100) < getkingdomsc(k, j);
        if (won)
        {
            dns.flags[kingdomkey(k, "s" + dns.digits(j))] = true;
            if (j >= 1) dns.ints["waitkingdom" + dns.digits(k) + "s" + dns.digits(j)] = 120;
            if (j == 2) dns.loyaltyon(kingdomruler(1 - k), king, -10);
        }
        dns.addevent([rec[0], k, won ? 0 : 1]);
        dns.historyon(king, [won ? rec[1] : rec[2], k]);
        dns.historyon(r, [won ? rec[3] : rec[4]]);
    }

    private void giftmission(int k, int r)
    {
        var score = getkingdomsc(k, 3);
        dns.addevent([70, k]);
        dns.loyaltyon(r, dns.kingid, score / 20);
        dns.historyon(dns.kingid, [307, k]);
        dns.historyon(r, [308]);
    }

    // The agent tries to kill the foreign ruler and take the throne; failing, the agent dies.
    private void agentmission(int k, int r)
    {
        var a = dns.ints[kingdomkey(k, "t4")];
        // An agent who died on the way leaves nothing to settle.
        if (!dns.persons.TryGetValue(a, out var agent) || !agent.live) return;
        var v = r == -1 ? 100f : 0.7f * (agent.skill0 - dns.persons[r].skill0) + 0.7f * dns.getofficeeffforuse(9);
        var king = dns.kingid;
        if (dns.rnd.Range(1, 100) < v && agent.sex == 3)
        {
            if (r != -1)
            {
                var old = dns.persons[r];
                old.addlo(a, -70, false, true);
                old.addhistory([309, old.rejobint(false), r]);
                old.dead(99, false);
            }
            agent.addhistory([310, k, agent.rejobint(false), a]);
            agent.blacknum += dns.rnd.Range(5, 100);
            agent.pjob = 80 + 10 * k;
            // The new ruler answers to the kingdom's title from now on.
            dns.cpjobnum();
            dns.addevent([71, k, a, 0]);
            dns.historyon(king, [312, k, a]);
            return;
        }
        agent.addhistory([309, agent.rejobint(false), a]);
        agent.dead(99, true);
        if (r != -1)
        {
            var ruler = dns.persons[r];
            ruler.addhistory([311, ruler.rejobint(false), r, a]);
            dns.loyaltyon(r, king, -30);
        }
        dns.addevent([71, k, a, 1]);
        dns.historyon(king, [313, k, a]);
    }
}
