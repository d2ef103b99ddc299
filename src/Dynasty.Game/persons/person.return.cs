/*
 * Merges one person's record into another so that a single living one remains. setreturn takes
 * over age, skills, history and feelings first, then settles marriage, seats, office and teacher,
 * then re-points children and pupils, and retires the old record last. Ties are stored on both
 * ends (love with relove, loyalty with reloyalty, cds with fa or mo, ma with apps), so the steps
 * write both sides or the two would disagree. The old record is the source throughout, so it must
 * not be retired or emptied early.
 */
namespace Dynasty;

/// <summary>
/// One human being held by two records comes back together: this record takes over the other's
/// life, and the other is retired, pointing here.
/// </summary>
public partial class person
{
    /// <summary>
    /// Tag 19 is not listed, so this record keeps its own state of it; every listed tag ends up
    /// exactly as the other record has it.
    /// </summary>
    private static readonly int[] returnedtags = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 20];

    /// <summary>
    /// Takes over the life of record <paramref name="id0"/>. With <paramref name="rememory"/> this
    /// record keeps its own feelings and adds the other's stronger ones; without, it takes the other's.
    /// </summary>
    public void setreturn(int id0, bool rememory)
    {
        oc = true;
        leave = false;
        addflag(73);
        var u = of(id0);
        u.oc = true;
        takelife(u);
        takehistory(u);
        // Read before returnchildren merges the other's children, and shared by the feelings and
        // the marriage steps.
        var fami = dns.getfami(id, true, false).ToHashSet();
        takefeelings(u, rememory);
        takeothersfeelings(u, fami);
        var partner = returnmarriage(u, fami);
        returnseats();
        // Waits for returnseats, which may have changed pjob. A betrothal does not count yet.
        if (dns.checklive(par) && waitm < 1) dns.changemarrypjob(this, of(par));
        // A lower jobl is the higher rank and 0 is none: with 5 here and 3 there the 3 is taken,
        // with 3 here and 5 there nothing changes. Palace, foreign-court and rebel members keep
        // what they have.
        if (u.jobl > 0 && (jobl == 0 || u.jobl < jobl) && !ishougong() && !isfori(false) && !isrebel())
        {
            jobl = u.jobl;
            job = u.job;
            isgen = u.isgen;
        }
        returnteacher(u);
        if (u.par0 != -1) par0 = u.par0;
        returnchildren(u, partner);
        foreach (var t in returnedtags)
        {
            if (u.tags.Contains(t)) tags.Add(t);
            else tags.Remove(t);
        }
        // The other's flags replace this record's own, so 73 has to be added again. Flag 9 goes on
        // the old record only after the copy, or it would be carried over.
        flags = new FlagSet(u.flags) { 73 };
        u.addflag(9);
        u.toid = id;
        u.live = false;
        foreach (var p in dns.persons.Values)
        {
            if (p.par0 != id0) continue;
            p.par0 = id;
            p.oc = true;
        }
    }

    /// <summary>
    /// Most values are simply replaced, but prestige is taken only when the other's is higher, and
    /// mourning only when this record has none left.
    /// </summary>
    private void takelife(person u)
    {
        age = u.age;
        takeslots(u, skill0slot, skill1slot);
        pleadid = u.pleadid;
        blacknum = u.blacknum;
        if (u.ni[preslot] > ni[preslot]) takeslots(u, preslot);
        ben = u.ben;
        pfami = u.pfami;
        if (mourning < 1) mourning = u.mourning;
        fr0 = fr1 = -1;
        // the other's star is taken off first, so a full list of stars still has room for this one
        var star = u.onstar;
        u.onstar = false;
        if (!onstar) onstar = star;
    }

    private void takefeelings(person u, bool rememory)
    {
        if (!rememory)
        {
            // the feelings given up leave no mirror behind on those they were felt toward
            foreach (var k in love.Keys)
                if (!u.love.ContainsKey(k) && dns.persons.TryGetValue(k, out var loved)) loved.relove.Remove(id);
            foreach (var k in loyalty.Keys)
                if (!u.loyalty.ContainsKey(k) && dns.persons.TryGetValue(k, out var held)) held.reloyalty.Remove(id);
            love = new FeelingDictionary(u.love);
            loyalty = new FeelingDictionary(u.loyalty);
            // The other record may have had feelings toward this one, which would now be feelings
            // toward oneself.
            love.Remove(id);
            loyalty.Remove(id);
            foreach (var (k, v) in love) of(k).relove[id] = v;
            foreach (var (k, v) in loyalty) of(k).reloyalty[id] = v;
            return;
        }
        foreach (var (k, v) in u.love)
        {
            // A feeling is replaced only by a stronger one of the same direction: 30 gives way to
            // 50 and −10 to −40, but −10 stays against 60. An existing 0 yields only to a negative
            // value. A missing entry is always taken.
            if (k == id || (love.TryGetValue(k, out var c) && !(0 < c && c < v) && !(v < c && c <= 0))) continue;
            love[k] = v;
            of(k).relove[id] = v;
        }
        foreach (var (k, v) in u.loyalty)
        {
            if (k == id || (loyalty.TryGetValue(k, out var c) && !(0 < c && c < v) && !(v < c && c <= 0))) continue;
            loyalty[k] = v;
            of(k).reloyalty[id] = v;
        }
    }

    // What others felt for the other record now reaches this one, family loves held back at 69.
    private void takeothersfeelings(person u, HashSet<int> fami)
    {
        foreach (var (k, v) in u.relove)
        {
            // For love the higher value wins whatever its sign, so −10 gives way to 30; the
            // loyalty loop below keeps the −10 and lets it yield only to something lower.
            if (k == id || (relove.TryGetValue(k, out var c) && c >= v)) continue;
            var lover = of(k);
            if (v >= 70 && fami.Contains(k))
            {
                relove[k] = 69;
                lover.love[id] = 69;
                lover.addhistory([572, k, u.id]);
                addhistory([572, k, u.id]);
            }
            else
            {
                relove[k] = v;
                lover.love[id] = v;
            }
            lover.oc = true;
        }
        foreach (var (k, v) in u.reloyalty)
        {
            if (k == id || (reloyalty.TryGetValue(k, out var c) && !(0 <= c && c < v) && !(v < c && c < 0))) continue;
            reloyalty[k] = v;
            of(k).loyalty[id] = v;
            of(k).oc = true;
        }
        // Runs after takefeelings, so love copied from the other record is capped as well: 85
        // toward a relative becomes 69, just under the threshold of 70. The array copy is walked
        // because the loop writes to love.
        foreach (var (k, v) in love.ToArray())
        {
            if (v < 70 || !fami.Contains(k)) continue;
            love[k] = 69;
            of(k).relove[id] = 69;
            of(k).addhistory([572, id, k]);
            addhistory([572, id, k]);
        }
    }

    /// <summary>
    /// Title given up, and the one held in its place; 0 means none.
    /// </summary>
    private static readonly Dictionary<int, int> lessertitles = new()
    {
        [1] = 19, [2] = 19, [3] = 19, [4] = 19, [5] = 19, [10] = 0, [20] = 22, [21] = 23,
    };

    // Office and title are taken up again, or given up when their seats are already full.
    private void returnseats()
    {
        if (dns.jobcontain(job))
        {
            var holders = dns.jobp[job];
            holders.Add(id);
            var seats = dns.jobstate.TryGetValue(dns.rejobstate(job), out var row) ? row[3] : 0;
            // The person is added first and then counted, so with 3 seats and 3 other holders the
            // count is 4 and the office is given up. A seat number of 0, or no row at all, means
            // no limit.
            if (holders.Count > seats && seats != 0)
            {
                holders.Remove(id);
                job = 0;
            }
        }
        if (!dns.pjobcontain(pjob)) return;
        var list = dns.pjobp[pjob];
        if (!list.Contains(id)) list.Add(id);
        var titleseats = dns.pjobstate.TryGetValue(pjob, out var trow) ? trow[3] : 0;
        // The list can name a holder twice, so distinct holders are counted and all entries of
        // this id removed.
        if (list.Distinct().Count() <= titleseats || titleseats == 0) return;
        list.RemoveAll(h => h == id);
        pjob = pjob switch
        {
            9 => isking(mo) ? 13 : 17,
            >= 80 and <= 89 => 86,
            >= 90 => 96,
            _ => lessertitles.GetValueOrDefault(pjob, pjob),
        };
    }

    private void returnteacher(person u)
    {
        int ut = u.ma, rt = ma;
        // Without a living teacher on the other side, this record's own teacher stays.
        if (!dns.checklive(ut)) return;
        var t = of(ut);
        if (dns.checklive(rt))
        {
            if (t.eff > of(rt).eff)
            {
                int[] lost = [577, u.id, t.rejobint(false), ut];
                u.addhistory(lost);
                t.addhistory(lost);
                t.apps.Remove(u.id);
                t.oc = true;
                u.ma = -1;
                return;
            }
            // The teacher left behind must drop this id, or apps would list a pupil whose ma
            // points elsewhere.
            of(rt).apps.Remove(id);
            of(rt).oc = true;
        }
        ma = ut;
        t.relist(t.apps, u.id, id);
    }

    private void returnchildren(person u, int partner)
    {
        var male = sex == 3;
        foreach (var c in u.cds)
        {
            if (male) of(c).fa = id;
            else of(c).mo = id;
            of(c).oc = true;
        }
        foreach (var c in u.cds0)
        {
            if (male) of(c).fa0 = id;
            else of(c).mo0 = id;
            of(c).oc = true;
        }
        // Children already listed here may still name the other record as a birth parent; without
        // this they would point to a retired person.
        foreach (var c in cds0)
        {
            var k = of(c);
            if (k.fa0 == u.id) k.fa0 = id;
            if (k.mo0 == u.id) k.mo0 = id;
            k.oc = true;
        }
        foreach (var a in u.apps) dns.reteach(of(a), id);
        cds = new KinSet(cds);
        cds.UnionWith(u.cds);
        cds0 = new HashSet<int>(cds0);
        cds0.UnionWith(u.cds0);
        apps = new HashSet<int>(apps);
        apps.UnionWith(u.apps);
        // Kinship has just changed for children and grandchildren, so their feelings are checked
        // only after parent links and child sets are merged.
        foreach (var c in u.cds)
        {
            of(c).checkilove();
            foreach (var g in of(c).cds) of(g).checkilove();
        }
        if (!dns.checklive(partner)) return;
        foreach (var c in u.cds)
        {
            var child = of(c);
            // Only a child carrying tag 19 whose fa0 or mo0 is the current partner is
            // acknowledged. The record goes to child, partner and this person, with 680 for a
            // living child and 681 for a dead one.
            if (!child.tags.Contains(19) || (child.fa0 != partner && child.mo0 != partner)) continue;
            child.removetag(19);
            child.setfalo(partner);
            int[] owned = [dns.checklive(c) ? 680 : 681, partner, id, c];
            child.addhistory(owned);
            of(partner).addhistory(owned);
            addhistory(owned);
        }
    }
}
