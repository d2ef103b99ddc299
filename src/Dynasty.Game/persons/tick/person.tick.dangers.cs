/*
 * Rolls one person's misfortunes for the month in a fixed order, stopping at the first outcome
 * that ends the tick. tickdangers draws illness from deathrate, placedangers reads the flags of
 * the person's place, and frontdangers and naturaldeath come last. Tag 17 links the steps: illness
 * and wounds add it, and naturaldeath keeps two of its rolls for those who carry it. Marks go
 * through markkind, so a mark given here needs an entry there or the lookup throws.
 */
using static Dynasty.latestep;

namespace Dynasty;

// The month's dangers: illness, the state of the place, the war and rebel fronts, and death.
// Answers true when the tick ends.
public partial class person
{
    // lasting marks and the kind number their records carry
    private static readonly Dictionary<int, int> markkind = new() { [15] = 1, [14] = 2, [13] = 3, [16] = 4 };

    internal bool tickdangers()
    {
        // The rate is read once, before the later steps can add tag 17, and naturaldeath reuses
        // the same figure for those aged 66 or more.
        var d = deathrate();
        if (!tags.Contains(17) && chance(d))
        {
            addtag(17);
            addhistory([348, rejobint(false), id]);
            return true;
        }
        if (placedangers()) return true;
        return frontdangers() || naturaldeath(d);
    }

    private bool placedangers()
    {
        var k = placekeys(pos);
        if (dns.flags[k[0]] && chance(0.05f))
        {
            addtag(17);
            addhistory([349, rejobint(false), id, pos]);
            return true;
        }
        // The second flag is rolled only when the first did no harm, so a place with both flags
        // set harms a person once a month at most.
        return placeharm(k[1], 350, 351) || placeharm(k[2], 352, 353);
    }

    // the three flags of a place's dangers, built once for each place: every living person asks them
    // every month
    private static readonly string[]?[] placekeycache = new string[64][];

    private static string[] placekeys(int place)
    {
        // The cast turns a negative place into a huge unsigned number, so one test sends both ends
        // outside 0 to 63 to the uncached path instead of indexing out of range.
        if ((uint)place >= (uint)placekeycache.Length) return placekeyrow(place);
        return placekeycache[place] ??= placekeyrow(place);
    }

    private static string[] placekeyrow(int place)
    {
        var k = "prov" + place;
        return [k + "t0", k + "t1", k + "t2"];
    }

    /// <summary>
    /// Without the flag nothing is drawn. With it, death is rolled first at 2 in 100, and the
    /// injury roll of 2 in 1000 is reached only by survivors. Mark 14 is recorded as kind 2 and
    /// mark 15 as kind 1.
    /// </summary>
    private bool placeharm(string key, int deathcode, int injurycode)
    {
        if (!dns.flags[key]) return false;
        if (chance(0.02f))
        {
            addhistory([deathcode, rejobint(false), id, pos]);
            dead(99, true);
            return true;
        }
        if (!chance(0.002f)) return false;
        addtag(17);
        blacknum += between(0, 29);
        var mark = chance(0.5f) ? 14 : 15;
        addtag(mark);
        addhistory([injurycode, rejobint(false), id, pos, markkind[mark]]);
        return true;
    }

    private bool frontdangers()
    {
        var atwar = (dns.flags["onwar0"] && pos == 2) || (dns.flags["onwar1"] && pos == 8);
        if (atwar && chance(0.02f))
        {
            warfront(dns.rnd.Value(), pos == 8 ? 1 : 0);
            return true;
        }
        // The pattern "2 or 3" belongs wholly to its "is", so both places depend on rarmy0, and 8
        // and 7 on rarmy1. Someone at place 2 or 8 whom the war roll passed over can still be
        // drawn here.
        var atrebels = (dns.flags["rarmy0"] && pos is 2 or 3) || (dns.flags["rarmy1"] && pos is 8 or 7);
        if (!atrebels || !chance(0.02f)) return false;
        // The answer is turned round: rebelfront says true when the month goes on, while
        // tickdangers needs false from here to go on to naturaldeath.
        return !rebelfront(dns.rnd.Value(), pos is 8 or 7 ? 1 : 0);
    }

    /// <summary>
    /// One draw decides the outcome. In the last two branches r = 0.15 kills, 0.25 wounds and 0.6
    /// brings illness; commanders and courtiers split the same draw at 0.5 and 0.75 instead.
    /// </summary>
    private void warfront(float r, int front)
    {
        var foreign = pjob is >= 80 and <= 99;
        if (job > 2000) commanderfront(r, front, 355, 552, 356, 357, [15, 14, 13]);
        else if (pjob is 83 or 93) courtierfront(r);
        else if (r < 0.2f) killedatfront(foreign ? 556 : 358, front);
        else if (r < 0.3f) woundedatfront(foreign ? 557 : 359, front);
        else
        {
            addtag(17);
            addhistory([foreign ? 558 : 555, rejobint(false), id, front]);
        }
    }

    // answers true when the month goes on: falling ill at a rebel front is the one outcome that lets it
    private bool rebelfront(float r, int front)
    {
        if (job > 2000) commanderfront(r, front, 361, 554, 362, 363, [14, 15, 13]);
        else if (pjob is >= 20 and <= 22) courtierfront(r);
        else if (r < 0.2f) killedatfront(364, front);
        else if (r < 0.3f) woundedatfront(365, front);
        else
        {
            addtag(17);
            addhistory([559, rejobint(false), id, front]);
            return true;
        }
        return false;
    }

    private void killedatfront(int code, int front)
    {
        addhistory([code, rejobint(false), id, front]);
        dead(99, true);
    }

    // every wound record names the kind of wound its line tells
    private void woundedatfront(int code, int front)
    {
        addtag(17);
        blacknum += between(0, 29);
        var mark = chance(0.5f) ? 14 : 15;
        addtag(mark);
        addhistory([code, rejobint(false), id, front, markkind[mark]]);
    }

    /// <summary>
    /// Below 0.5 the commander falls ill, below 0.75 it dies, and otherwise it is wounded, where a
    /// second draw settles whether a mark remains. Both callers ensure job is above 2000. A marked
    /// commander with job 3002 has remainder 2, so job becomes 0 and the demoted code is written;
    /// with 3001 it keeps the post and gets the kept code.
    /// </summary>
    private void commanderfront(float r, int front, int death, int wound, int demoted, int kept, int[] marks)
    {
        if (r < 0.5f)
        {
            addtag(17);
            addhistory([354, rejobint(false), id]);
            return;
        }
        if (r < 0.75f)
        {
            killedatfront(death, front);
            return;
        }
        addtag(17);
        var mark = woundmark(marks);
        if (mark == 0)
        {
            addhistory([wound, rejobint(false), id, front]);
            return;
        }
        addtag(mark);
        blacknum += between(0, 29);
        var code = kept;
        // a lasting wound costs the command unless it is the army's first post
        if (job % 1000 >= 2)
        {
            job = 0;
            code = demoted;
        }
        addhistory([code, rejobint(false), id, front, markkind[mark]]);
    }

    // a foreign court's general at war, or a rebel leader at the rebel front
    private void courtierfront(float r)
    {
        if (r < 0.5f)
        {
            addtag(17);
            addhistory([354, rejobint(false), id]);
            return;
        }
        if (r < 0.75f)
        {
            addhistory([400, rejobint(false), id]);
            dead(99, true);
            return;
        }
        addtag(17);
        var mark = woundmark([14, 15, 13]);
        if (mark == 0)
        {
            addhistory([553, rejobint(false), id]);
            return;
        }
        addtag(mark);
        blacknum += between(0, 29);
        addhistory([401, rejobint(false), id, markkind[mark]]);
    }

    private static readonly float[] woundbands = [0.01f, 0.02f, 0.03f];

    // the wound draw: its three lowest bands leave the three marks in the given order, else none
    private static int woundmark(int[] marks)
    {
        // One draw is held against rising limits, so the order of marks matters: 0.015 with [15,
        // 14, 13] passes the first limit and gives 14, and 0.03 or more gives 0. A list longer
        // than woundbands could run past its end.
        var w = dns.rnd.Value();
        for (var i = 0; i < marks.Length; i++)
            if (w < woundbands[i]) return marks[i];
        return 0;
    }

    private bool naturaldeath(float d)
    {
        var king = dns.kingid;
        // Each roll below draws before spared is asked, so a spared person uses up the same random
        // numbers; moving the test forward would shift the later draws.
        var spared = dns.ints["year"] == 1 || id == king;
        if (tags.Contains(17) && chance(0.001f))
        {
            dns.addgossip([130, id]);
            blacknum += between(0, 9);
            var mark = chance(0.5f) ? 13 : 16;
            addtag(mark);
            addhistory([360, rejobint(false), id, markkind[mark]]);
            return true;
        }
        if (tags.Contains(17) && chance(0.05f) && !spared) return dies(1);
        if (age >= 66 && chance(d) && !spared) return dies(3);
        if (age >= 47 && tags.Contains(0) && chance(0.1f)) return dies(6);
        if (chance(0.0005f) && !spared) return dies(6);
        return false;
    }

    private bool dies(int reason)
    {
        dead(reason, true);
        return true;
    }
}
