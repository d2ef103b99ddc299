/*
 * Decides who answers for a child when birth finds a father other than the spouse, or draws the
 * birth as hidden. affair makes the child, then tries the outcomes in order: a quiet birth,
 * acceptance by the spouse, and last lover, which splits by whether the father rules, is dead or
 * is living. Histories, gossip, ties and surname are written while the pregnancy is still open;
 * birthend closes it, through delivered or, for a ruler's consort, from consortlover itself. The
 * result is the child's id, or -1 when no child could be made.
 */
namespace Dynasty;

/// <summary>A child that is not the spouse's: hushed up, accepted by the spouse, or owned by its father.</summary>
public partial class person
{
    private int affair(bool outb, bool dying, int dsex, int p, int q, bool hidden, int beloved)
    {
        // q is -1 only on a hidden birth; the spouse's id then fills the slot of the other parent.
        var child = son(-1, dsex, q != -1 ? q : p);
        if (unborn(child)) return -1;
        pre -= 10;
        if (quiet(hidden, q))
        {
            quietbirth(outb, p, child);
            return delivered(dying, child);
        }
        var d = dns.rnd.Value() < 0.01f || waitm >= 1 || !dns.checklive(p);
        // A title from the list overrides both hidden and the draw. quiet has already taken such a
        // bearer with no living spouse and waitm below 1, so a dead spouse gets here only when
        // waitm is 1 or more.
        if (p != -1 && (foreigncourttitles.Contains(pjob) || (!hidden && !d)))
        {
            of(child).setfalo(p);
            accepted(outb, p, child);
            return delivered(dying, child);
        }
        var f = q;
        // A grown beloved is named for certain when q is -1, otherwise in one case of ten, even if
        // q is the father on record.
        if (beloved != p && beloved != -1 && of(beloved).age > 17 && (dns.rnd.Value() < 0.1f || q == -1)) f = beloved;
        if (f == -1)
        {
            // nobody to name: the birth passes as a quiet one with an unnamed father
            quietbirth(outb, p, child);
            return delivered(dying, child);
        }
        return lover(outb, dying, p, q, f, child);
    }

    /// <summary>
    /// A birth that is not hidden passes quietly if cha is 0, else at 30%. Where q's spouse rules
    /// and blacknum is at most 59, a second draw lifts that to about 51% (0.3 + 0.7 × 0.3). A
    /// hidden birth skips these draws and can be quiet only by the last test.
    /// </summary>
    private bool quiet(bool hidden, int q)
    {
        if (!hidden)
        {
            if (cha == 0 || dns.rnd.Value() < 0.3f) return true;
            var qspouse = dns.persons.TryGetValue(q, out var father) ? father.par : -1;
            if (isking(qspouse) && blacknum <= 59 && dns.rnd.Value() < 0.3f) return true;
        }
        return foreigncourttitles.Contains(pjob) && !dns.checklive(par) && waitm < 1;
    }

    /// <summary>
    /// Names no father and leaves the pregnancy open, so the caller must still go through
    /// delivered. A ruler's child keeps the record to itself; otherwise a living spouse gets the
    /// same line.
    /// </summary>
    private void quietbirth(bool outb, int p, int child)
    {
        var c = of(child);
        c.addtag(19);
        blacknum += dns.rnd.Range(0, 10);
        if (isking(mo))
        {
            dns.addevent([56, id, -1, child]);
            addhistory(birthrecord(pair(outb, 192, 209, -1), child));
        }
        else
        {
            dns.check10apply0(9, id);
            onboth(pair(outb, 398, 386, p), child, p);
            dns.addgossip([111, id]);
        }
        cheat(1, -1);
    }

    // The spouse takes another's child as its own.
    private void accepted(bool outb, int p, int child)
    {
        var spouse = of(p);
        if (relatedtoking(p))
        {
            dns.addevent([56, id, p, child]);
            // Drawn once and kept, since a second call to pair could give the two histories
            // different codes.
            var code = pair(outb, 185, 186, p);
            addhistory(birthrecord(code, child));
            spouse.addhistory(code == 186 ? [code, rejobint(false), id] : birthrecord(code, child));
        }
        else
        {
            var record = birthrecord(pair(outb, 396, 372, p), child);
            addhistory(record);
            spouse.addhistory(record);
        }
        spouse.addlo(id, 20, false, true);
        dns.addgossip([116, p]);
        dns.addgossip([116, id]);
        // Love is read before addlove runs below: at 50 the line is 374, even though 20 is about
        // to be added.
        int[] taken = [spouse.getlove(id) > 59 ? 373 : 374, p, id, child];
        addhistory(taken);
        spouse.addhistory(taken);
        spouse.addlove(id, 20, false);
    }

    private int lover(bool outb, bool dying, int p, int q, int f, int child)
    {
        var father = of(f);
        var c = of(child);
        var nearking = isking(f) || isking(father.mo);
        addhistory(birthrecord(nearking ? pair(outb, 185, 186, f) : pair(outb, 396, 372, f), child));
        if (isking(f))
        {
            dns.addevent([29, id, child]);
            dns.check10apply0(9, id);
            cheat(1, f);
            return delivered(dying, child);
        }
        if (!dns.checklive(f))
        {
            deadlover(p, father, c);
            return delivered(dying, child);
        }
        father.pre -= 10;
        // The -1 tests keep two people with no parents on record from counting as siblings.
        var sibling = (mo != -1 && mo == father.mo) || (fa != -1 && fa == father.fa);
        // Must be read before removetag21, which sets fa and mo to -1; the sibling records below
        // still need it.
        var o = getfamifa();
        var adopted = tags.Contains(21) ? this : father;
        // Love of 70 is enough unless the father's spouse rules; then it takes 90, and he must be
        // the father on record, not a beloved put in his place. At 80 a consort disowns the child.
        var owns = father.getlove(id) > 69 && (!isking(father.par) || (father.getlove(id) > 89 && f == q));
        var loving = false;
        if (owns)
        {
            c.namel = father.namel;
            c.namels = father.namels;
            if (isking(father.par))
            {
                // consortlover has already run birthend, so going on to delivered would end the
                // birth, and a dying bearer's life, twice.
                consortlover(dying, father, c);
                return child;
            }
            if (isking(father.mo))
            {
                dns.addevent([48, id, child, f]);
                dns.check10apply0(9, id);
            }
            else
            {
                dns.check10apply0(9, id);
                dns.check10apply0(9, f);
                c.changelastname(f);
                c.setfalo(f);
                loving = true;
                int[] record;
                if (sibling)
                {
                    dns.addgossip([81, id, f]);
                    // 56 when the elder of the two has sex 4, else 55.
                    var h = (sex == 4 && isoldthan(f)) || (father.sex == 4 && father.isoldthan(id)) ? 56 : 55;
                    record = [629, id, child, father.rejobint(false), f, h, o, adopted.id];
                }
                else
                {
                    record = [father.cha is 2 or 3 ? 346 : 328, id, child, father.rejobint(false), f];
                    dns.addgossip([113, f]);
                }
                ownedrecord(record, p, father, c);
                if (sibling) adopted.removetag21();
            }
        }
        else
        {
            dns.check10apply0(9, id);
            dns.check10apply0(9, f);
            dns.addgossip([114, id, f]);
            blacknum += dns.rnd.Range(0, 30);
            // The disowned child keeps its father only in rfa: no setfalo and no change of surname
            // here.
            c.rfa = f;
            addlove(f, -30, false);
            addlo(f, -50, false, true);
            if (f == q) father.addlo(child, dns.rnd.Range(0, 30), false, true);
            c.addtag(19);
            ownedrecord([347, id, child, father.rejobint(false), f], p, father, c);
            if (sibling)
            {
                dns.addgossip([48, id, o]);
                addhistory([630, o, adopted.id]);
                father.addhistory([630, o, adopted.id]);
                adopted.removetag21();
            }
        }
        father.cheat(1, id);
        // A dying bearer is kept out because marriage could change the spouse whom birthend treats
        // as the bereaved partner.
        if (loving && !dying && !ismarried(true) && !father.ismarried(true) && !isking(father.mo) && age > 17 && father.age > 17
            && (father.cha == 0 || dns.rnd.Value() < 0.3f))
        {
            c.removetag(19);
            dns.addgossip([108, id, f]);
            onboth([387, id, f], f);
            dns.marry(id, f, 1, false);
        }
        return delivered(dying, child);
    }

    // A consort of the ruler who fathered the child pays for it with its life.
    private void consortlover(bool dying, person father, person c)
    {
        var king = dns.kingid;
        dns.check10apply0(9, id);
        dns.check10apply0(9, father.id);
        blacknum += dns.rnd.Range(0, 30);
        c.changelastname(father.id);
        c.setfalo(father.id);
        addlo(father.id, 50, false, true);
        father.addlo(c.id, 30, false, true);
        father.addlo(id, -70, false, true);
        c.addtag(19);
        addlo(king, -80, false, true);
        int[] record = [165, id, c.id, father.rejobint(false), father.id];
        addhistory(record);
        father.addhistory(record);
        c.addhistory(record);
        father.dead(99, true);
        addhistory([167, father.id, id]);
        father.addhistory([167, father.id, id]);
        addlove(father.id, 30, false);
        // Comes last because it may kill the bearer, after the ties and records above are settled.
        birthend(dying, c.id);
    }

    /// <summary>
    /// The dead father's kin answer for him through getfalo, by their loyalty toward the bearer.
    /// When his mother rules, only the event is raised and the child's parentage stays untouched.
    /// </summary>
    private void deadlover(int p, person father, person c)
    {
        dns.check10apply0(9, id);
        if (isking(father.mo)) dns.addevent([48, id, c.id, father.id]);
        else
        {
            dns.addgossip([115, father.id]);
            var r = father.getfalo(id);
            int code;
            // Kin take the child when none can answer (-999), when loyalty is 50 or more, or from
            // 0 up if he left no living child. So 30 gives 384 without living children and 385
            // with one; -5 gives 385 either way. The count must precede setfalo, which adds this
            // child to his.
            if (r == -999 || r > 49 || (r >= 0 && father.livecdsnum() == 0))
            {
                c.setfalo(father.id);
                c.changelastname(father.id);
                code = r == -999 ? 383 : 384;
            }
            else
            {
                blacknum += dns.rnd.Range(0, 30);
                c.rfa = father.id;
                c.addtag(19);
                code = 385;
            }
            ownedrecord([code, id, c.id, father.rejobint(false), father.id], p, father, c);
        }
        cheat(1, father.id);
    }

    // The father's line of a birth: on the bearer, the spouse when living, the father and the child.
    private void ownedrecord(int[] record, int p, person father, person c)
    {
        // The father gets the line without a check that he lives, as deadlover relies on.
        addhistory(record);
        if (dns.checklive(p)) of(p).addhistory(record);
        father.addhistory(record);
        c.addhistory(record);
    }
}
