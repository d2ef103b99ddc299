namespace Dynasty;

/// <summary>
/// One commander's rising on front n: the commander takes a share of the army, then the spouse, the family and
/// those loyal to the commander rather than to the ruler follow, each with the standing held before joining.
/// </summary>
internal sealed class rising(int n, person commander)
{
    private readonly int king = dns.kingid;

    // Who joined, in the order first entered, with the standing each held then.
    private readonly List<int> joined = new();
    private readonly Dictionary<int, int> standing = new();
    private readonly List<int> followers = new();
    private readonly HashSet<int> isfollower = new();

    public void run()
    {
        var c = commander.id;
        dns.flags[dns.numkey("rarmy", n)] = true;
        var army = dns.numkey("army", n);
        var take = (int)((0.3f + 0.7f * (1f - commander.skill1 / 100f)) * dns.ints[army]);
        dns.ints[army] -= take;
        dns.ints[dns.numkey("rarmy", n)] = take;
        dns.ints[dns.numkey("rarmyleader", n)] = c;
        dns.addevent([24, n, c]);
        commander.addhistory([343, n, c]);
        dns.historyon(king, [343, n, c]);
        dns.loyaltyon(c, king, -100);
        // a follower who took over a crushed army's lead keeps its title with no army behind it: the new
        // leader's rising exiles it, as the crushed army's followers were, so the front has one leader
        foreach (var id in dns.liveperson)
            if (id != c && dns.persons[id] is { live: true, pjob: var t } left && t == 20 + n) left.pjob = -1;
        turn(commander, 20 + n);
        spouse(commander, false);
        gather();
        foreach (var f in followers)
        {
            var p = dns.persons[f];
            p.addhistory([277, p.rejobint(false), f, c]);
            enter(p);
            turn(p, 22 + n);
            p.pos = commander.pos;
            spouse(p, true);
        }
        var rec = new List<int> { 506 };
        foreach (var id in joined)
        {
            rec.Add(standing[id]);
            rec.Add(id);
        }
        commander.addhistory(rec.ToArray());
        dns.historyon(king, rec.ToArray());
    }

    private void enter(person p)
    {
        if (standing.TryAdd(p.id, p.rejobint(false))) joined.Add(p.id);
        else standing[p.id] = p.rejobint(false);
    }

    private static void turn(person p, int pjob)
    {
        p.pjob = pjob;
        p.job = 0;
        p.jobl = 0;
        p.addflag(71);
    }

    // The commander's line first, then everyone who loves the commander more than the ruler, each with their own line.
    private void gather()
    {
        var c = commander.id;
        var line = dns.getson(c, true, true);
        foreach (var d in line) addfollower(d);
        foreach (var id in dns.liveperson)
        {
            if (line.Contains(id) || !loyaltocommander(id)) continue;
            addfollower(id);
            foreach (var d in dns.getson(id, true, true)) addfollower(d);
        }
    }

    private void addfollower(int id)
    {
        if (dns.checklive(id) && dns.persons[id].canrebel() && isfollower.Add(id)) followers.Add(id);
    }

    private bool loyaltocommander(int id)
    {
        if (!dns.checklive(id)) return false;
        var p = dns.persons[id];
        var c = commander.id;
        if (!p.canrebel() || p.getloyalty(king) > 50 || p.getloyalty(c) < 70) return false;
        if (!dns.checklive(p.par) || p.waitm > 0) return true;
        // A married follower brings a spouse who does not hold fast to the ruler.
        var s = dns.persons[p.par];
        return s.canrebel() && s.getloyalty(king) <= 69 && s.getloyalty(c) >= 10;
    }

    // The anchor's spouse follows, or the couple parts.
    private void spouse(person anchor, bool fromfollower)
    {
        if (!dns.checklive(anchor.par)) return;
        var s = dns.persons[anchor.par];
        if (s.isrebel() || (fromfollower && isfollower.Contains(s.id))) return;
        if (s.canrebel() && s.getloyalty(commander.id) >= 70 && s.getloyalty(king) <= 50)
        {
            int[] rec = [277, s.rejobint(false), s.id, anchor.id];
            s.addhistory(rec);
            if (fromfollower) anchor.addhistory(rec);
            enter(s);
            turn(s, 22 + n);
            s.pos = commander.pos;
            return;
        }
        var betrothed = s.waitm >= 1;
        int[] parted = [275, anchor.id, s.rejobint(false), s.id, betrothed ? 2 : 3];
        s.addhistory(parted);
        anchor.addhistory(parted);
        if (betrothed) anchor.breakpremarry(true);
        else anchor.breakmarry(true);
    }
}
