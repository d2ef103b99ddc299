/*
 * Fills a post by searching the living for someone suitable and makes a new person only when that
 * search finds nobody. creatpersonjob does this for household offices and commoners, and
 * getjob9person falls back on it when no servant is liked well enough. changepjob83 and
 * changeforiking do the same for foreign titles, sharing newforeigner for the last resort and
 * ending with cpjobnum once the titles are set. History entries are written before the title they
 * announce is assigned, so rejobint still runs on the person's former title.
 */
using Dynasty.Engine.Platform;

namespace Dynasty;

// Posts the world fills by itself: household service, commoners, personal servants and the foreign courts.
public static partial class dns
{
    // Tags that bar a calling: offices 6, 7, 8 and 10 each need a body fit for the work.
    private static readonly Dictionary<int, int> barringtag = new() { [6] = 14, [7] = 16, [8] = 15, [10] = 15 };

    // Titles a foreign heir's spouse or children keep when the heir takes the throne.
    private static readonly HashSet<int> keptpjob = [1, 2, 3, 4, 5, 6, 9, 10, 11, 12, 13, 14, 15, 16, 19, 20, 21, 83, 93];

    // Creating a person already enters it in the living list; never enter it twice.
    private static void addlive(int id)
    {
        if (!liveperson.Contains(id)) liveperson.Add(id);
    }

    /// <summary>A holder for office 0 or 6 to 10: someone who once left comes back, or a new person is made.</summary>
    public static int creatpersonjob(int job, int pos)
    {
        // Ages run 25 to 50 for office 9, 18 to 40 for office 0 and 18 to 30 otherwise.
        // canbringback accepts hi itself, while rnd.Range leaves it out, so a new servant is at
        // most 49.
        var lo = job == 9 ? 25 : 18;
        var hi = job == 9 ? 50 : job == 0 ? 40 : 30;
        var back = liveperson.FirstOrDefault(id => canbringback(persons[id], job, lo, hi), -1);
        person p;
        if (back != -1)
        {
            // From here on the id returned by leaveperson counts, not back, so the person is
            // looked up again under nid.
            var nid = leaveperson(back, false);
            DebugLog.Log(digits(nid));
            p = persons[nid];
            p.addhistory(job switch
            {
                6 or 7 or 8 => [502, job],
                9 => [503],
                10 => [504],
                _ => [505, nid],
            });
        }
        else p = makeholder(job, pos, lo, hi);
        p.job = job;
        p.pos = pos;
        var king = kingid;
        if (job == 9)
        {
            p.pre = rnd.Range(60, 90);
            p.setloyalty(king, rnd.Range(20, 50), false, true);
        }
        else if (job == 10) palaceguard(p, king);
        else p.setloyalty(king, rnd.Range(20, 50), true, true);
        // The face is saved only now, because makeholder may have replaced it through beauty.
        savenewface(personsface[p.id]);
        addlive(p.id);
        return p.id;
    }

    /// <summary>
    /// Someone qualifies only if marked as having left, with nid still −1, the right age and no
    /// flag 63. Offices 0 and 6 to 8 take either sex; 9 and 10 need sex code 3.
    /// </summary>
    private static bool canbringback(person p, int job, int lo, int hi)
    {
        if (!p.leave || p.nid != -1 || p.age < lo || p.age > hi || p.flags.Contains(63)) return false;
        if (job is >= 6 and <= 9 && p.tags.Contains(4)) return false;
        if (barringtag.TryGetValue(job, out var tag) && p.tags.Contains(tag)) return false;
        return job is not (9 or 10) || p.sex == 3;
    }

    private static person makeholder(int job, int pos, int lo, int hi)
    {
        var sexcode = job is 0 or 6 ? rnd.Range(3, 5) : 3;
        // Places 20 and 30 give nations 8 and 9, the same numbers newforeigner gets from pjob /
        // 10.
        var nation = pos switch { 20 => 8, 30 => 9, _ => 0 };
        var p = persons[creatperson(sexcode, nation, -1)];
        p.age = rnd.Range(lo, hi);
        // Tags that canbringback would refuse for offices 6 to 9 are removed here instead, so the
        // new person fits the work. Offices 6 and 8 lose both 14 and 15, though each is barred by
        // only one of them.
        if (job is >= 6 and <= 9)
        {
            personsface[p.id] = beauty(personsface[p.id]);
            p.removetag(4);
            if (job <= 8 && rnd.Value() < 0.25f) p.addtag(3);
            if (job is 6 or 8)
            {
                p.removetag(14);
                p.removetag(15);
            }
            else if (job == 7) p.removetag(16);
        }
        p.addhistory(job == 0 ? [4, p.prov] : [199, p.prov, pos, job]);
        return p;
    }

    /// <summary>
    /// The base loyalty of 40 to 79 is set first, and a past life may then override it. Love is
    /// tested before loyalty: a past love of 75 that fails checkcanlove still falls through to the
    /// loyalty test, where a past loyalty of 80 is carried over as it was. didsave is consulted
    /// only when the past life is not in the registry.
    /// </summary>
    private static void palaceguard(person p, int king)
    {
        p.addflag(0);
        p.skill1 += 20;
        p.skills1 += 0.1f;
        p.setloyalty(king, rnd.Range(40, 80), true, true);
        if (king == -1) return;
        if (persons.TryGetValue(p.pastlife, out var past))
        {
            if (past.getlove(king) >= 70 && p.checkcanlove(king, false))
            {
                p.addhistory([881, p.rejobint(false), p.id, king]);
                p.addlove(king, rnd.Range(70, 90), true);
                p.addlo0(king, 30, true);
            }
            else if (past.getloyalty(king) >= 70)
            {
                p.addhistory([882, p.rejobint(false), p.id, king]);
                p.setloyalty(king, past.getloyalty(king), false, true);
            }
        }
        else if (persons[king].didsave.Contains(p.id)) p.reben(king, -3, 0, 0);
    }

    /// <summary>A personal servant for a person: the best liked one at the place, or a new one.</summary>
    public static int getjob9person(int id)
    {
        var p = persons[id];
        var chosen = -1;
        // Starting at 0 with a strict comparison means a servant regarded with 0 or less counts as
        // a candidate but is never chosen; on a tie the first one met stays.
        var best = 0;
        var candidates = 0;
        if (jobcontain(9))
            foreach (var s in jobp[9])
            {
                var q = persons[s];
                if (q.pos != p.pos || !checklive(s) || q.job != 9 || q.tags.Contains(17) || q.tags.Contains(18)) continue;
                candidates++;
                var lo = p.getloyalty(s);
                if (lo > best)
                {
                    best = lo;
                    chosen = s;
                }
            }
        // A lukewarm choice is kept only where servants are plentiful: a best of 25 among three
        // candidates brings in a new one, among five it stands.
        if (chosen == -1 || (best <= 30 && candidates <= 4))
        {
            chosen = creatpersonjob(9, p.pos);
            // Entered in the index here so that the next search of office 9 can find the new
            // servant.
            holders(9).Add(chosen);
        }
        persons[chosen].addlo(id, rnd.Range(0, 15), false, true);
        p.addlo(chosen, rnd.Range(0, 20), false, true);
        return chosen;
    }

    /// <summary>Gives a foreign court's high post (83 or 93) a holder: its best soldier, or a new man.</summary>
    public static void changepjob83(int pjob)
    {
        // For 83 the base is 80, and the search covers titles 81, 82 and 86; for 93 it covers 91,
        // 92 and 96.
        var t = pjob - 3;
        var chosen = -1;
        var best = -1f;
        foreach (var id in liveperson)
        {
            var q = persons[id];
            if (!checklive(id) || q.sex != 3 || (q.pjob != t + 1 && q.pjob != t + 2 && q.pjob != t + 6)) continue;
            if (q.skill1 > best)
            {
                best = q.skill1;
                chosen = id;
            }
        }
        if (chosen != -1)
        {
            var p = persons[chosen];
            p.addhistory([417, p.rejobint(false), chosen, pjob]);
            p.pjob = pjob;
            // Subtracting 63 turns 83 into place 20 and 93 into place 30, the two kingdoms repos
            // names.
            changefamipos(chosen, pjob - 63, true);
        }
        else
        {
            var p = newforeigner(pjob, t);
            p.pos = pjob - 63;
            addlive(p.id);
        }
        cpjobnum();
    }

    // A new man of a foreign court, first one of its people, then raised to the title.
    private static person newforeigner(int pjob, int ruler)
    {
        var p = persons[creatperson(3, pjob / 10, rnd.Range(15, 40))];
        p.pjob = ruler + 6;
        p.addhistory(pjob < 90 ? [5] : [7]);
        p.addhistory([417, p.rejobint(false), p.id, pjob]);
        p.pjob = pjob;
        return p;
    }

    /// <summary>Gives a foreign kingdom (title 80 or 90) a ruler: the old ruler's son, the mightiest courtier, or a new man.</summary>
    public static void changeforiking(int pjob, person? oldking)
    {
        var heir = -1;
        if (oldking != null)
            heir = oldking.cds.FirstOrDefault(c => checklive(c) && sex(c) == 3 && persons[c].pjob != pjob + 5, -1);
        if (heir == -1)
        {
            var best = -1;
            foreach (var id in liveperson)
            {
                var q = persons[id];
                // For kingdom 80 this admits 81 to 84 and 86. Title 85 is passed over, as it is
                // among the old ruler's sons above.
                if (!checklive(id) || q.pjob <= pjob || q.pjob > pjob + 6 || q.pjob == pjob + 5 || q.sex != 3) continue;
                if (q.eff > best)
                {
                    best = q.eff;
                    heir = id;
                }
            }
        }
        if (heir == -1)
        {
            var p = newforeigner(pjob, pjob);
            p.pos = pjob - 60;
            addlive(p.id);
        }
        else crownheir(persons[heir], pjob);
        cpjobnum();
        cjobnum();
    }

    /// <summary>
    /// Takes the heir out of any office of the realm, settles the marriage, then gives living
    /// children title pjob + 1 unless theirs is in keptpjob. The family's move comes last, after
    /// the spouse has been parted or retitled.
    /// </summary>
    private static void crownheir(person h, int pjob)
    {
        var king = kingid;
        int[] record = [417, h.rejobint(false), h.id, pjob];
        h.addhistory(record);
        if (persons.TryGetValue(king, out var ruler)) ruler.addhistory(record);
        h.pjob = pjob;
        h.job = 0;
        h.jobl = 0;
        if (checklive(h.par)) foreignspouse(h, persons[h.par], pjob, king);
        foreach (var c in h.cds)
        {
            var child = persons[c];
            if (!checklive(c) || keptpjob.Contains(child.pjob)) continue;
            child.addhistory([417, child.rejobint(false), c, pjob + 1]);
            child.pjob = pjob + 1;
        }
        changefamipos(h.id, pjob - 60, true);
    }

    // The realm's ruler, the ruler's child or a prince does not follow the heir abroad; any other spouse does.
    private static void foreignspouse(person h, person spouse, int pjob, int king)
    {
        if (spouse.id == king)
        {
            h.addhistory([885, h.rejobint(false), h.id, spouse.id]);
            // The ruler's own marriage link is cleared only if it points to the heir, so a
            // marriage to someone else survives.
            if (spouse.par == h.id) unwed(spouse);
            unwed(h);
        }
        else if (spouse.mo == king || spouse.pjob == 11)
        {
            h.addhistory([885, h.rejobint(false), h.id, spouse.id]);
            unwed(spouse);
            unwed(h);
        }
        else if (!keptpjob.Contains(spouse.pjob))
        {
            // A spouse following abroad gets 84 or 94 and gives up any office. One whose title is
            // in keptpjob, and who met neither test above, stays married and unchanged.
            spouse.addhistory([417, spouse.rejobint(false), spouse.id, pjob + 4]);
            spouse.pjob = pjob + 4;
            spouse.job = 0;
            spouse.jobl = 0;
        }
    }

    /// <summary>
    /// Clears one side only, so a full separation needs a call for each partner.
    /// </summary>
    private static void unwed(person p)
    {
        p.par = -1;
        p.waitm = 0;
    }
}
