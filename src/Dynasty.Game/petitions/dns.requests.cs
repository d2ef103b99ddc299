namespace Dynasty;

// Granting a request to the ruler: leave to come to court, a place in the palace, a match decreed, an
// heir for a house, a pardon, an audience, a companion or a foster parent.
public static partial class dns
{
    private const int historyrequest = 57, historydecree = 89, historydecreeloved = 98;
    private const int historyunbetrothed = 12, historyunmarried = 13, historypassedover = 169;

    /// <summary>Grants a request of queue 3; the caller empties its entry.</summary>
    public static void acceptapply3(int[] content)
    {
        requestrecord(content, 2);
        var p = persons[content[1]];
        switch (content[0])
        {
            case 0: flags[numkey("feast", p.job)] = true; break;
            case 1: grantconsort(p); break;
            case 2: grantmarriage(p, persons[content[2]]); break;
            case 3: granthouseheir(p, persons[content[2]]); break;
            case 4: grantmatch(p, persons[content[2]], persons[content[3]]); break;
            case 5: grantpardon(p, persons[content[2]], content[3]); break;
            case 6: grantrelease(p, persons[content[2]], content[3]); break;
            case 7: grantaudience(p.id); break;
            case 8:
                p.setfr(checklive(p.fr0) ? 1 : 0, content[2]);
                toruler(p, 15);
                break;
            default:
                p.setma(content[2]);
                toruler(p, 20);
                break;
        }
    }

    private static void toruler(person p, int add) => p.addlo(kingid, add, false, true);

    private static void grantconsort(person p)
    {
        var power = p.reseteff();
        toruler(p, 20);
        takewife0(power < 400 ? 6 : 19, p.id);
    }

    // A child of the ruler marries the one who loves him; the one who came between them is cast off.
    private static void grantmarriage(person p, person t)
    {
        decree(p, t);
        toruler(p, 10);
        p.pre += 5;
        t.pre += 5;
        if (checklive(p.par)) dissolve(p, p);
        if (checklive(t.par)) dissolve(t, p);
        premarry(p.id, t.id, false);
        toruler(p, 10);
        if (!t.islove(p.id)) toruler(t, -10);
        else if (t.getloyalty(p.id) >= 50) toruler(t, 10);
    }

    // The mother's chosen child becomes heir of the house; the siblings passed over may resent it.
    private static void granthouseheir(person p, person t)
    {
        toruler(p, 5);
        toruler(t, 10);
        t.pre += 10;
        t.pjob = 15;
        if (persons.TryGetValue(t.par, out var spouse) && t.waitm < 1) spouse.pjob = 16;
        foreach (var c in p.cds.ToList())
        {
            if (c == t.id || !checklive(c)) continue;
            var sibling = persons[c];
            if (sibling.age < 12) continue;
            if (sibling.getloyalty(t.id) > 29 && !(rnd.Value() * 100 < sibling.blacknum)) continue;
            sibling.addlo0(t.id, -30, true);
            tell([historypassedover, c, t.id], p.id, t.id, c);
        }
        cpjobnum();
    }

    // The petitioner's match for a child of the ruler.
    private static void grantmatch(person p, person t, person u)
    {
        toruler(p, 10);
        t.pre += 5;
        u.pre += 5;
        if (checklive(t.par)) dissolve(t, t);
        if (checklive(u.par)) dissolve(u, t);
        toruler(t, t.islove(u.id) ? 10 : -10);
        toruler(u, -10);
        decree(t, u);
        premarry(t.id, u.id, false);
    }

    private static void grantpardon(person p, person t, int sum)
    {
        toruler(p, 10);
        toruler(t, 5);
        t.addlo(p.id, 50, false, true);
        t.pjob = 0;
        t.job = 0;
        t.jobl = 0;
        t.pos = 0;
        offeredsum(sum);
    }

    private static void grantrelease(person p, person t, int sum)
    {
        toruler(p, 10);
        toruler(t, 5);
        t.addlo(p.id, 50, false, true);
        t.pjob = 0;
        t.pos = p.pos;
        t.setmaster(p.id);
        offeredsum(sum);
    }

    private static void offeredsum(int sum)
    {
        if (root0 != null) root0.money += sum;
    }

    // The screen closes before the meeting opens.
    private static void grantaudience(int pid)
    {
        if (root0 == null) return;
        root0.disapply();
        root0.infoid = pid;
        root0.infoact0();
    }

    // Both remember the decree; one who loves the ruler is talked about for it.
    private static void decree(person a, person b)
    {
        tell([historydecree, a.rejobint(false), a.id, b.rejobint(false), b.id], a.id, b.id);
        var king = kingid;
        foreach (var x in new[] { b, a })
        {
            if (x.getlove(king) <= 69) continue;
            x.blacknum += rnd.Range(1, 50);
            x.addhistory([historydecreeloved, x.rejobint(false), x.id, king]);
        }
    }

    // x's match with its partner ends so that n may be matched; the partner takes it badly.
    private static void dissolve(person x, person n)
    {
        var y = persons[x.par];
        int[] record = [x.waitm < 1 ? historyunmarried : historyunbetrothed, kingid, n.rejobint(false), n.id, y.rejobint(false), y.id];
        tell(record, x.id, y.id);
        y.pre -= 5;
        toruler(y, -30);
        y.addlo(n.id, -50, false, true);
        x.waitm = y.waitm = 0;
        x.par = y.par = -1;
    }

    // Record 57 of a request with its outcome (1 refused, 2 granted), on the ruler and the persons it names.
    private static void requestrecord(int[] r, int outcome)
    {
        int kind = r[0], p = r[1];
        int[] record = [historyrequest, kind, stcode(p), p, 0, 0, 0, 0, outcome];
        if (kind is 0 or 1 or 7)
        {
            tell(record, kingid, p);
            return;
        }
        int t = r[2];
        (record[4], record[5]) = (stcode(t), t);
        if (kind == 4)
        {
            int u = r[3];
            (record[6], record[7]) = (stcode(u), u);
            if (p != t && p != u) tell(record, kingid, p, t, u);
            else tell(record, kingid, t, u);
            return;
        }
        if (kind is 5 or 6) record[7] = r[3];
        tell(record, kingid, p, t);
    }
}
