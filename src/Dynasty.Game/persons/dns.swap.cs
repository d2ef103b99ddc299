/*
 * Exchanges two babies' bodies while fa, mo and cds stay with each id, and plays out the
 * discovery. changechild trades the bodily fields, rewires the blood links fa0, mo0 and cds0, and
 * leaves the other's id in each oid. Once the exchange is known, childchange0 and childchange1
 * deal out feelings, records and gossip, and changechildpjob corrects titles. Both reactions take
 * p1's fa and mo as p0's birth parents, so they need those links as the exchange left them.
 */
namespace Dynasty;

/// <summary>Two babies exchanged at birth: what belongs to the body moves, the place in the family tree stays.</summary>
public static partial class dns
{
    private static readonly int[] unswappedtitles = [9, 11, 13, 15, 17];

    public static void changechild(int cid, int cid0)
    {
        person a = persons[cid], b = persons[cid0];
        a.oid = cid0;
        b.oid = cid;
        (personsface[cid], personsface[cid0]) = (personsface[cid0], personsface[cid]);
        // Slot 0 of a face array holds its owner's id, so after the arrays change hands each id is
        // written back before saving.
        personsface[cid][0] = cid;
        personsface[cid0][0] = cid0;
        savenewface(personsface[cid]);
        savenewface(personsface[cid0]);
        // Named for the receiver: bfa and bmo are the blood parents a has had and b will get. All
        // four are read before fa0 and mo0 are overwritten below.
        int bfa = a.getfa(), bmo = a.getmo(), afa = b.getfa(), amo = b.getmo();
        (person from, person to, int parent)[] moves = [(a, b, bfa), (a, b, bmo), (b, a, afa), (b, a, amo)];
        // every blood parent lets go of the old body before taking the new one, so a parent of both babies keeps both
        foreach (var (from, _, parent) in moves)
            if (parent != -1) persons[parent].cds0.Remove(from.id);
        foreach (var (_, to, parent) in moves)
        {
            if (parent == -1) continue;
            persons[parent].cds0.Add(to.id);
            persons[parent].oc = true;
        }
        (b.fa0, b.mo0, a.fa0, a.mo0) = (bfa, bmo, afa, amo);
        (a.sex, b.sex) = (b.sex, a.sex);
        person.swapslots(a, b, person.skills0slot, person.skills1slot, person.blslot);
        (a.cha, b.cha) = (b.cha, a.cha);
        (a.blacknum, b.blacknum) = (b.blacknum, a.blacknum);
        (a.tags, b.tags) = (b.tags, a.tags);
        // b takes a's old title in every case; a takes b's only when neither title is listed.
        // Titles 9 and 0 leave b with 9 and a with 0.
        int ta = a.pjob, tb = b.pjob;
        b.pjob = ta;
        a.pjob = unswappedtitles.Contains(ta) || unswappedtitles.Contains(tb) ? 0 : tb;
        (a.pastlife, b.pastlife) = (b.pastlife, a.pastlife);
        // The link between lives runs both ways, so each earlier life must be pointed at the id
        // that now carries it.
        if (a.pastlife != -1) persons[a.pastlife].nextlife = cid;
        if (b.pastlife != -1) persons[b.pastlife].nextlife = cid0;
    }

    /// <summary>The first reactions when the exchange comes to light; <paramref name="p0huan"/>: p0 goes back to its birth family.</summary>
    public static void childchange0(person p0, person p1, bool p0huan)
    {
        int a = p0.getfamifa(), b = p1.getfamifa();
        if (!checklive(p0.id)) return;
        var others = new[] { p0.fa, p0.mo }.Where(checklive).Select(k => persons[k]).ToList();
        var births = new[] { p1.fa, p1.mo }.Where(checklive).Select(k => persons[k]).ToList();
        if (!p0huan)
        {
            p0.addtag(21);
            addgossip([85, p0.id, p1.id]);
        }
        else addgossip([84, p0.id]);
        int[] found = [p0huan ? 636 : 637, p0.id, a, b];
        p0.addhistory(found);
        p1.addhistory(found);
        foreach (var x in others) x.addhistory(found);
        foreach (var x in births)
        {
            x.addhistory(found);
            if (rnd.Value() >= 0.5f) continue;
            x.addlo(p0.id, p0huan ? 30 : -10, false, false);
            x.addhistory([p0huan ? 638 : 639, x.rejobint(false), x.id, p0.id]);
        }
        // The change of heart needs both couples complete and living, because births[1] and
        // others[1] are read next.
        if (!p0huan || others.Count < 2 || births.Count < 2) return;
        if (!holdtogether(births[0], births[1]) || !coldapart(others[0], others[1])) return;
        // a child who finds the warmer home among its birth parents leans toward them
        p0.blacknum -= 10;
        p0.addhistory([665, p0.id]);
        foreach (var x in births) p0.addlo0(x.id, 10, false);
    }

    private static bool holdtogether(person x, person y) => fond(x, y.id, 49) && fond(y, x.id, 49);

    /// <summary>
    /// Not the opposite of holdtogether: a couple where only one side is fond passes neither test.
    /// </summary>
    private static bool coldapart(person x, person y) => !fond(x, y.id, 49) && !fond(y, x.id, 49);

    private static bool fond(person x, int y, int above) => x.getlove(y) > above || x.getloyalty(y) > above;

    /// <summary>How the pair feel about each other after the discovery, and the birth parents' anger over a dead child.</summary>
    public static void childchange1(person p0, person p1, bool p0huan, bool p1huan)
    {
        var births = new[] { p1.fa, p1.mo }.Where(checklive).Select(k => persons[k]).ToList();
        var alive = checklive(p0.id);
        if (!alive)
        {
            foreach (var x in births)
            {
                x.addlo(p0.fa, -50, false, false);
                x.addlo(p0.mo, -50, false, false);
                x.addhistory([644, x.id, p1.id]);
            }
        }
        if (p0huan && alive && checklive(p1.id))
        {
            // The outcomes are tried in turn, so later odds apply only to what is left: with
            // blacknum 30 the grudge comes in 0.9 × 30 = 27 of 100 cases. The mild warmth of 10
            // needs no roll, only a lead of more than 100 in eff or a ruling mother.
            if (rnd.Value() < 0.1f)
            {
                p0.addlo0(p1.id, 30, false);
                p0.addhistory([649, p0.id, p1.id]);
                if (p0.checkfallin(p1.id, false)) p0.addlove(p1.id, 50, false);
            }
            else if (100 * rnd.Value() < p0.blacknum)
            {
                p0.addlo0(p1.id, -50, false);
                p0.addhistory([person.isking(p1.mo) ? 892 : 647, p0.id, p1.id]);
            }
            else if (p0.eff - p1.eff > 100 || person.isking(p0.mo))
            {
                p0.addlo0(p1.id, 10, false);
                p0.addhistory([648, p0.id, p1.id]);
            }
        }
        if (p0huan || !checklive(p1.id) || !p1huan) return;
        // Here p0 stays and p1huan is set. With blacknum 30, p0 turns against p1 in 30 of 100
        // cases, warms in half of the other 70, and otherwise feels no change.
        if (100 * rnd.Value() < p0.blacknum)
        {
            p0.addlo0(p1.id, -50, false);
            p0.addhistory([645, p0.id, p1.id]);
        }
        else if (rnd.Value() < 0.5f)
        {
            p0.addlo0(p1.id, 50, false);
            p0.addhistory([646, p0.id, p1.id]);
        }
        foreach (var x in births) addgossip([86, x.id]);
    }

    /// <summary>Sets right a title that belonged to the family the person was taken for; true when a foreign-court title changed.</summary>
    public static bool changechildpjob(person p0)
    {
        // Title 9 becomes 13 without its office, yet the answer is still false, since 13 matches
        // no case of the switch.
        if (p0.pjob == 9)
        {
            p0.job = 0;
            p0.jobl = 0;
            p0.pjob = 13;
        }
        // The offsets lead to two titles per court: 81 or 91 for a child of kingdom0id or
        // kingdom1id, 86 or 96 for others. So 85 becomes 81 or 86, and 93 becomes 91 or 96; 80 and
        // 90 go to 86 and 96 whoever the father is.
        var foreignchild = p0.fa != -1 && (p0.fa == kingdom0id || p0.fa == kingdom1id);
        switch (p0.pjob)
        {
            case 80 or 90:
                p0.pjob += 6;
                return true;
            case 83 or 93:
                p0.pjob += foreignchild ? -2 : 3;
                return true;
            case 82 or 92:
                // The place is picked from the old title, so it must be set before pjob changes.
                p0.pos = p0.pjob == 82 ? 20 : 30;
                p0.pjob += foreignchild ? -1 : 4;
                return true;
            case 85 or 95:
                p0.pos = p0.pjob == 85 ? 20 : 30;
                p0.pjob += foreignchild ? -4 : 1;
                return true;
        }
        return false;
    }
}
