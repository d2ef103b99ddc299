using System.Globalization;
using static Dynasty.latestep;

namespace Dynasty;

// The one resolution pass that ends every gathering, held away from the ruler or attended.
public static partial class dns
{
    // The contest each type holds when the rounds have not held it already.
    private static readonly Dictionary<int, int> contestkind = new() { [4] = 8, [5] = 13, [6] = 9, [10] = 12 };

    private static readonly int[] gatheringmarks = [2, 3, 4];

    /// <summary>How many gathering outcomes are being resolved now, one inside another.</summary>
    private static int partyresolving;

    /// <summary>Resolves the current gathering: incident, contest, the two passes over the guests and what follows.</summary>
    public static void cpartyresult()
    {
        partyresolving++;
        try
        {
            resolveparty();
        }
        finally
        {
            partyresolving--;
        }
    }

    private static void resolveparty()
    {
        // the marks are cleared on those who came, even if a funeral in between gathered others
        var came = partyp.ToList();
        var h = partycontent[1];
        var hs = h == -1 ? 0 : st(persons[h]);
        if (partyevent is 1 or 2 or 3 or 10) partyeventresult(partyevent);
        if (!partyeventh && contestkind.TryGetValue(partycontent[0], out var contest)) partyeventresult(contest);
        if (partycontent[0] == 2) consortsmeet();
        if (partycontent[0] == 7) wed(persons[partycontent[2]], persons[partycontent[3]]);
        new partymeetings(h, hs).run();
        festivalfollowup(h, hs);
        new PartyMishaps(h, hs).run();
        if (partycontent[0] == 7) newlyweds(persons[partycontent[2]], persons[partycontent[3]]);
        foreach (var g in came)
            foreach (var m in gatheringmarks) persons[g].removeflag(m);
    }

    // One of the pair may have died while the ruler was still at the feast (put to death in an audience held
    // there): nobody is wed to the dead, and the one left is free to be betrothed again.
    private static void wed(person a, person b)
    {
        if (a.live && b.live)
        {
            cmarry(a.id, b.id, 0);
            return;
        }
        a.removeflag(70);
        b.removeflag(70);
    }

    // The ruler's consorts meet the guests they love; a love returned may go further.
    private static void consortsmeet()
    {
        foreach (var w in getallwife())
        {
            if (!partyp.Contains(w)) continue;
            var consort = persons[w];
            foreach (var (g, lv) in consort.love.ToList())
            {
                if (lv < 70 || !partyp.Contains(g)) continue;
                var guest = persons[g];
                int[] rec = [0, st(consort), w, st(guest), g];
                if (guest.getlove(w) >= 70 && chance(0.3f))
                {
                    rec[0] = 161;
                    write(rec, consort, guest);
                    getpreg(w, g, 1);
                }
                else
                {
                    rec[0] = 163;
                    consort.addhistory(rec);
                }
            }
        }
    }

    // Outcomes of the harm done at a palace festival, by the upper bound of the draw.
    private static readonly (float below, int outcome)[] harmoutcomes =
        [(0.5f, 0), (0.8f, 1), (0.82f, 6), (0.84f, 2), (0.86f, 3), (0.88f, 4), (float.MaxValue, 5)];

    private static readonly Dictionary<int, int> harmtags = new() { [2] = 14, [3] = 15, [4] = 13 };

    // Someone at the summer festival comes to harm at the hands of a person who bears a grudge.
    private static void festivalfollowup(int h, int hs)
    {
        if (partyevent == 0 || !chance(0.2f) || partycontent[0] != 1 || ints["partyevents0time"] >= 1) return;
        var (victim, suspect) = harmvictim();
        if (victim == null) return;
        victim.addflag(4);
        var r = rnd.Value();
        var x = victim.age <= 9 && r >= 0.88f ? 0.3f : r;
        var outcome = harmoutcomes.First(o => x < o.below).outcome;
        if (outcome is >= 1 and <= 4) victim.addtag(17);
        if (harmtags.TryGetValue(outcome, out var tag)) victim.addtag(tag);
        if (outcome == 5)
        {
            victim.addflag(30);
            victim.addflag(63);
            victim.leave = true;
        }
        victim.addhistory([175, st(victim), victim.id, partycontent[0], hs, h, outcome]);
        if (outcome == 6) victim.dead(99, true);
        if (outcome is >= 1 and <= 4 && victim.checkpreg(false))
        {
            victim.addhistory([489, st(victim), victim.id]);
            victim.dispreg(false);
        }
        festivalharmtold(victim);
        ints["partyevents0time"] = 2;
        ints["partyevents0id2"] = suspect;
        ints["partyevents0id1"] = victim.id;
    }

    /// <summary>The month's event that tells of the harm at the festival; the code is the gatherings' own.</summary>
    public const int festivalharmevent = 900;

    // Told at once to a ruler who was there; otherwise it waits its turn among the month's events.
    private static void festivalharmtold(person victim)
    {
        if (root0 is { onparty: true })
        {
            root0.showenterwithbt([victim.rejobints(false), "name" + victim.id.ToString(CultureInfo.InvariantCulture), af["partyevents0"]], "partyevents0");
            return;
        }
        addevent([festivalharmevent, victim.id]);
    }

    // The ruler's children, two kinds of title holders and the overbearing, each a likely target.
    private static (person? victim, int suspect) harmvictim()
    {
        var candidates = new List<int>(persons[kingid].cds);
        foreach (var title in new[] { 11, 15 })
            if (pjobcontain(title)) candidates.AddRange(pjobp[title]);
        candidates.AddRange(bahus);
        foreach (var c in candidates)
        {
            if (!checklive(c) || !partyp.Contains(c) || !chance(0.1f)) continue;
            foreach (var (k, lo) in persons[c].reloyalty.ToList())
                if (lo < 0 && checklive(k) && chance(0.2f) && persons[k].pos <= 9) return (persons[c], k);
        }
        return (null, -1);
    }

    // The bride and groom after the feast: the talk of their match, a grudge, or a child on the way.
    private static void newlyweds(person s1, person s2)
    {
        // one of them killed at the wedding itself: no talk of the match, and no child of it
        if (!s1.live || !s2.live) return;
        var (l1, l2) = (s1.getloyalty(s2.id) >= 50, s2.getloyalty(s1.id) >= 50);
        addgossip([l1 && l2 ? 12 : !l1 && !l2 ? 52 : 51, s1.id, s2.id]);
        var r = rnd.Value();
        if (!s1.tags.Contains(12) && r < 0.1f && !s1.islove(s2.id)) coldspouse(s1, s2, s2, s1);
        else if (!s2.tags.Contains(12) && r < 0.1f && !s2.islove(s1.id)) coldspouse(s1, s2, s1, s2);
        else if (!getpreg(s1.id, s2.id, 0)) addgossip([41, s1.sex == 4 ? s2.id : s1.id]);
    }

    // the unloved one turns cold toward the one who does not love
    private static void coldspouse(person s1, person s2, person hurt, person cold)
    {
        hurt.addlo(cold.id, -30, false, true);
        write([368, cold.id, hurt.id], s1, s2);
        addgossip([40, s1.id, s2.id]);
    }
}
