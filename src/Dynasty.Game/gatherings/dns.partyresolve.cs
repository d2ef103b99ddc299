/*
 * Carries out one numbered incident or contest on the gathering held in partycontent and answers a
 * number through partyeventresult. Incidents 1, 2, 3 and 10 take their persons from partype, which
 * creatpartyevent fills beforehand, while the contests look for the best guest in partyp or read
 * the second person of the content. Outcomes are applied straight to the persons as history,
 * prestige, loyalty and love, with gossip added. resolveparty calls this before it builds
 * partymeetings, because that pass copies partywiner when it is constructed.
 */
using static Dynasty.latestep;

namespace Dynasty;

// What an incident does to the persons it names, and the contest a gathering holds.
public static partial class dns
{
    /// <summary>
    /// Resolves incident or contest kind eventnum: the contests of skill answer the winner (−1 none), the
    /// roll of a first birthday answers the roll, everything else 0.
    /// </summary>
    public static int partyeventresult(int eventnum)
    {
        var c = partycontent;
        var (t, h) = (c[0], c[1]);
        // Without a host (h is −1) the standing is written as 0, so the records keep their length.
        var hs = h == -1 ? 0 : st(persons[h]);
        switch (eventnum)
        {
            case 1:
                courted(t, h, hs);
                return 0;
            case 2:
                exposed(t, h, hs);
                return 0;
            case 3:
                loversmeet(t, h, hs);
                return 0;
            case 10:
                // showoff() supplies this one actor. At type 6 his win is provisional: unless
                // partyeventh is set, contest 9 follows in resolveparty and replaces him when it
                // finds a best guest.
                var j = persons[partype[0]];
                j.addhistory([125, st(j), j.id, t, hs, h]);
                j.addpre(2);
                partywiner = j.id;
                addgossip([6, j.id]);
                return 0;
            case 8:
                return skillcontest(h, p => p.skill1, 130, 131, 7);
            case 9:
                return skillcontest(h, p => p.skill0, 134, 135, 9);
            case 13:
                return secondhostcontest(h, c[2]);
            case 12:
                // The roll belongs to the person in slot 2 and leaves partywiner alone.
                // resolveparty drops the answer, so there only the history keeps the number.
                var k = persons[c[2]];
                var roll = between(2, 7);
                k.addhistory([136, st(k), k.id, roll]);
                addgossip([10, k.id]);
                return roll;
            default:
                return 0;
        }
    }

    /// <summary>
    /// Kinds 1 and 2 store three entries, the third being −1 when no troublemaker was found; kind 3
    /// stores two. Both cases give a null c, which callers must test.
    /// </summary>
    private static (person a, person b, person? c) actors()
    {
        var c = partype.Count > 2 && partype[2] != -1 ? persons[partype[2]] : null;
        return (persons[partype[0]], persons[partype[1]], c);
    }

    /// <summary>
    /// A match needs both to be free to marry and checkcanlove to accept b for a; failing that, a
    /// loses 10 prestige but still grows closer to b.
    /// </summary>
    private static void courted(int t, int h, int hs)
    {
        var (a, b, c) = actors();
        if (a.canmarry(true) && b.canmarry(true) && a.checkcanlove(b.id, false))
        {
            write([105, st(b), b.id, t, hs, h, st(a), a.id], a, b);
            premarry(a.id, b.id, true);
            addgossip([2, a.id, b.id]);
        }
        else
        {
            write([107, st(b), b.id, t, hs, h, st(a), a.id], a, b);
            addgossip([1, a.id, b.id]);
            a.addpre(-10);
            a.addlo(b.id, 30, false, true);
            if (a.checkfallin(b.id, false)) a.addlove(b.id, 50, false);
        }
        // Half the time a turns against the troublemaker, but the gossip about the two is added
        // either way.
        if (c != null)
        {
            if (chance(0.5f))
            {
                write([108, st(a), a.id, st(c), c.id], a, c);
                a.addlo(c.id, -50, false, true);
                checkfamiapply0(16, a.id, c.id, false, false);
            }
            addgossip([50, a.id, c.id]);
        }
        hostshamed(t, h, hs, 2, 0);
    }

    // The host answers for what happened under his roof.
    private static void hostshamed(int t, int h, int hs, int what, int gossip)
    {
        // The callers pass −1 through unchecked, so this test must come before the lookup in
        // persons.
        if (h == -1) return;
        var host = persons[h];
        host.addpre(-2);
        host.addhistory([103, t, hs, h, what]);
        addgossip([gossip, h]);
    }

    private static void exposed(int t, int h, int hs)
    {
        var (a, b, c) = actors();
        write([109, st(b), b.id, st(a), a.id, t, hs, h], a, b);
        a.addpre(-10);
        b.addpre(-10);
        if (chance(0.5f)) a.addlove(b.id, 10, false);
        else
        {
            a.addlove(b.id, -10, true);
            a.addhistory([846, a.id]);
        }
        // affairlover also lets through partners whose love is only 50 to 69, so b may be
        // lukewarm: at 60 b loses 30 love and turns against a, at 70 b gains 10.
        if (b.getlove(a.id) < 70)
        {
            b.addlove(a.id, -30, true);
            a.addhistory([847, b.id, a.id]);
            b.addlo(a.id, -50, false, true);
        }
        else b.addlove(a.id, 10, false);
        check10apply0(9, a.id);
        check10apply0(9, b.id);
        a.cheat(0, b.id);
        b.cheat(0, a.id);
        addgossip([4, a.id, b.id]);
        foreach (var p in new[] { a, b }) dismissedservant(p);
        // The −1 tests keep two persons with no parent recorded from being taken for siblings.
        if ((a.mo != -1 && a.mo == b.mo) || (a.fa != -1 && a.fa == b.fa)) siblingsexposed(a, b);
        if (c != null)
        {
            if (chance(0.5f))
            {
                write([111, st(a), a.id, st(c), c.id], a, c);
                a.addlo(c.id, -50, false, true);
            }
            addgossip([82, a.id, b.id, c.id]);
        }
        hostshamed(t, h, hs, 3, 5);
        getpreg(a.id, b.id, 1);
    }

    // a personal servant caught in an affair is sent away
    private static void dismissedservant(person p)
    {
        // p.job and the list in jobp must change together, or jobp[9] would go on naming someone
        // who has left the post.
        if (p.job != 9) return;
        p.job = 0;
        if (jobp.TryGetValue(9, out var holders)) holders.Remove(p.id);
        p.addpre(-70);
        p.addhistory([208, p.id]);
        addgossip([3, p.id]);
    }

    // Lovers who turn out to share a parent: an adoption comes to light.
    private static void siblingsexposed(person a, person b)
    {
        var elder = (a.sex == 3 && b.isoldthan(a.id)) || (b.sex == 3 && a.isoldthan(b.id));
        var k = elder ? 56 : 55;
        var f = a.getfa();
        // Tag 21 is looked for on a first, then on b. If neither has it there is no record to
        // write, and only the gossip remains.
        var m = a.tags.Contains(21) ? a : b.tags.Contains(21) ? b : null;
        if (m != null)
        {
            write([628, k, f, m.id], a, b);
            m.removetag21();
        }
        addgossip([81, a.id, b.id]);
    }

    /// <summary>
    /// Kind 3 never has a third actor, and the host is named in the record without being shamed,
    /// unlike in the other two incidents of love.
    /// </summary>
    private static void loversmeet(int t, int h, int hs)
    {
        var (a, b, _) = actors();
        write([112, st(b), b.id, st(a), a.id, t, hs, h], a, b);
        a.addlove(b.id, 30, false);
        b.addlove(a.id, 30, false);
        a.addlo(b.id, between(10, 29), false, true);
        b.addlo(a.id, between(10, 29), false, true);
        getpreg(a.id, b.id, 1);
        addgossip([83, a.id, b.id]);
    }

    /// <summary>
    /// Contests 8 and 9 differ only in the skill compared and the codes written. With no best guest
    /// it stops before changing anything, so a winner set by an earlier incident stays.
    /// </summary>
    private static int skillcontest(int h, Func<person, float> skill, int hostcode, int wincode, int gossip)
    {
        var w = bestguest(partyp, skill);
        if (w == -1) return -1;
        var host = persons[h];
        var winner = persons[w];
        host.addhistory([hostcode, st(host), h, st(winner), w]);
        winner.addhistory([wincode, st(winner), w, st(host), h]);
        winner.addpre(2);
        partywiner = w;
        addgossip([gossip, w]);
        return w;
    }

    // The second host's own skill is no victory over anyone.
    private static int secondhostcontest(int h, int s)
    {
        var w = bestguest(partyp, p => p.skill0);
        // The answer names the best guest even when it is s, but partywiner is then left as it
        // was, so this contest gives s no admirers in the later pass.
        if (w == -1 || w == s) return w;
        var winner = persons[w];
        var second = persons[s];
        write([132, st(winner), w, s], second, winner, persons[h]);
        winner.addpre(2);
        partywiner = w;
        second.addlo(w, 10, false, true);
        winner.addlo(s, 10, false, true);
        addgossip([8, w]);
        return w;
    }
}
