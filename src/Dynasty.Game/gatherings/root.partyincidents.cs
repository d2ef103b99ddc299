/*
 * Plays the incident that pendingincident has drawn: playincident maps its kind and up to three
 * actors from dns.partype to pages, each an array of text pieces and name keys. It runs after the
 * round's faces are picked and before they are drawn, so what it changes in toface and
 * scriptedlines shows at once. Along the way it writes histories, flags and feelings. The order of
 * these steps matters, because titles and ranks are read from the persons at the moment a page or
 * record is built. madescene and servant hold the longer kinds, and metatgathering settles what a
 * first meeting with the ruler leaves behind.
 */
namespace Dynasty;

// The incident waiting at the attended gathering plays out in front of the ruler: its pages, its records,
// and the faces it brings to the front of the round.
public partial class root
{
    /// <summary>The pages of the waiting incident of this kind, its effects done; null for a kind with no story.</summary>
    private string[][]? playincident(int kind, int hs)
    {
        var (t, h) = (gatheringtype, dns.partycontent[1]);
        // An actor that is not listed becomes -1. Only kind 0 copes with a missing a; kinds 3, 4
        // and 5 treat their last actor as optional, and the others index dns.persons with what
        // they use.
        var a = dns.partype.Count > 0 ? dns.partype[0] : -1;
        var b = dns.partype.Count > 1 ? dns.partype[1] : -1;
        var c = dns.partype.Count > 2 ? dns.partype[2] : -1;
        var king = ruler;
        string f(string key) => dns.af[key];
        switch (kind)
        {
            case 0:
                return madescene(a, t, hs, h);
            case 1:
            case 2:
                {
                    // told as the two stood before it: a servant caught in an affair is sent away by it
                    var k = kind == 1 ? "pevent11" : "pevent21";
                    string[][] pages = [[f("pevent100")], [f(k + "0") + sttext(a), nm(a), f(k + "1") + sttext(b), nm(b), f(k + "2")]];
                    dns.partyeventresult(kind);
                    // stc is read after partyeventresult, so the record holds the rank as it
                    // stands then, while the page above keeps the earlier title.
                    king.addhistory(kind == 1 ? [113, t, hs, h, stc(a), a] : [114, t, hs, h, stc(a), a, stc(b), b]);
                    return pages;
                }
            case 3:
                {
                    changebg(10);
                    // Unlike kinds 1 and 2, the effects come before the text here, so the titles
                    // on the first page are read after them.
                    dns.partyeventresult(3);
                    string[] first = [f("pevent300") + sttext(a), nm(a), f("pevent301") + sttext(b), nm(b), f("pevent302")];
                    // Without a third actor the picked faces stay and two pages are told; with
                    // one, that person alone is left in the round and a third page follows.
                    if (c == -1)
                    {
                        king.addhistory([115, t, hs, h, stc(a), a, stc(b), b]);
                        return [first, [f("pevent310")]];
                    }
                    toface.Clear();
                    toface.Add(c);
                    scriptedlines[c] = dns.persons[c].tags.Contains(16) ? 454 : 2434;
                    king.addhistory([202, t, hs, h, stc(c), c, stc(a), a, stc(b), b]);
                    return [first, [f("pevent320")], [f("pevent330"), nm(c), f("pevent331")]];
                }
            case 4:
                {
                    var pa = dns.persons[a];
                    toface.Clear();
                    toface.Add(a);
                    scriptedlines[a] = bycha(pa, 2435, 2436, 2437, 2438);
                    changebg(10);
                    // picktoface draws from partyp, so a can turn up again in later rounds.
                    dns.partyp.Add(a);
                    List<string[]> pages = [[f("pevent400")], [f("pevent410"), nm(a)]];
                    if (b != -1)
                    {
                        toface.Add(b);
                        pages.Add([f("pevent420"), nm(b), f("pevent421")]);
                        dns.persons[b].addhistory([203, stc(b), b, t, hs, h, stc(a), a, king.id]);
                    }
                    // Flag 0 marks an acquaintance of the ruler, the same flag meetking hands out
                    // afresh for a new ruler.
                    pa.addflag(0);
                    metatgathering(pa, true, t, hs, h);
                    king.addhistory([120, t, hs, h, stc(a), a]);
                    return [.. pages];
                }
            case 5:
                return servant(a, b, t, hs, h);
            case 6:
                {
                    // Both are taken out first so that neither shows twice. Faces p, q, r, a, s
                    // become p, q, r, s and then a, b, r, s: p and q lose their place this round.
                    // With one other face or none left, the pair is appended instead.
                    toface.Remove(a);
                    toface.Remove(b);
                    if (toface.Count > 1) (toface[0], toface[1]) = (a, b);
                    else toface.AddRange([a, b]);
                    dns.partyp.AddRange([a, b]);
                    scriptedlines[a] = 2435;
                    scriptedlines[b] = 2435;
                    var pb = dns.persons[b];
                    pb.addflag(0);
                    dns.persons[a].addlo(king.id, latestep.between(10, 19), false, true);
                    int[] rec = [123, stc(a), a, t, hs, h, king.id, b];
                    dns.persons[a].addhistory(rec);
                    pb.addhistory(rec);
                    king.addhistory(rec);
                    // The short form: b may be touched by a past life or an old kindness, but
                    // never reaches the chance of falling in love.
                    metatgathering(pb, false, t, hs, h);
                    return [[sttext(a), nm(a), f("pevent600"), nm(b), f("pevent601")]];
                }
            case 10:
                {
                    // A guest already among the faces keeps the place it has; otherwise it
                    // replaces the first face.
                    if (!toface.Contains(a))
                    {
                        if (toface.Count == 0) toface.Add(a);
                        else toface[0] = a;
                    }
                    dns.partyp.Add(a);
                    string[][] pages = [[f("pevent1000")], [sttext(a), nm(a), f("pevent1010")]];
                    dns.partyeventresult(10);
                    king.addhistory([125, stc(a), a, t, hs, h]);
                    return pages;
                }
            default:
                // pendingincident still clears the incident on null, and the round passes without
                // a story.
                return null;
        }
    }

    // a guest makes a scene: the gathering breaks up, and the host answers for it
    private static string[][] madescene(int a, int t, int hs, int h)
    {
        var king = ruler;
        string[][] pages;
        // With nobody to name, the middle page and the ruler's record change, and no guest is
        // marked.
        if (a == -1)
        {
            pages = [[dns.af["pevent000"]], [dns.af["pevent020"]], [dns.af["pevent030"]]];
            king.addhistory([101, t, hs, h]);
        }
        else
        {
            pages = [[dns.af["pevent000"]], [dns.af["pevent010"] + sttext(a), nm(a), dns.af["pevent011"]], [dns.af["pevent030"]]];
            var pa = dns.persons[a];
            pa.addflag(0);
            // One draw serves both tests, so the rarer outcome includes the next. At 0.005 the
            // guest gets tags 17, 14 and 15, two additions to blacknum and records ending in 3 and
            // 4; at 0.015 tags 17 and 15 and a record ending in 4; at 0.5 only tag 17 and a record
            // ending in 5.
            var v = dns.rnd.Value();
            if (v < 0.01f)
            {
                pa.addtag(17);
                pa.addtag(14);
                pa.blacknum += dns.rnd.Range(0, 30);
                int[] rec3 = [104, stc(a), a, t, hs, h, 3];
                pa.addhistory(rec3);
                king.addhistory(rec3);
            }
            pa.addtag(17);
            var outcome = 5;
            if (v < 0.02f)
            {
                pa.addtag(15);
                pa.blacknum += dns.rnd.Range(0, 30);
                outcome = 4;
            }
            int[] rec = [104, stc(a), a, t, hs, h, outcome];
            pa.addhistory(rec);
            king.addhistory(rec);
        }
        // No host means nobody to answer for the scene, so the pages return without the record and
        // the loss of 10.
        if (h == -1) return pages;
        var host = dns.persons[h];
        host.addhistory([103, t, hs, h, 1]);
        host.pre -= 10;
        return pages;
    }

    /// <summary>
    /// Not to be confused with servant(person), the test for job 9. Here a comes to the front, with
    /// b beside it when there is one, and the ruler's love for the telling is settled last in
    /// either case.
    /// </summary>
    private string[][] servant(int a, int b, int t, int hs, int h)
    {
        var pa = dns.persons[a];
        var king = ruler;
        putfirst(a);
        dns.partyp.Add(a);
        pa.addflag(0);
        scriptedlines[a] = pa.tags.Contains(16) ? 454 : bycha(pa, 2439, 2440, 2441, 2442);
        string[] first = [dns.af[dns.numkey("job", pa.job)], nm(a), dns.af["pevent500"]];
        string[][] pages;
        if (b != -1)
        {
            // putfirst has already given a the first place, so b takes the second: a, q, r becomes
            // a, b, r.
            toface.Remove(b);
            if (toface.Count > 1) toface[1] = b;
            else toface.Add(b);
            var pb = dns.persons[b];
            scriptedlines[b] = bycha(pb, 2443, 2444, 2445, 2446);
            pages = [first, [nm(b), dns.af["pevent510"]]];
            int[] rec = [204, stc(a), a, t, hs, h, king.id, stc(b), b];
            pa.addhistory(rec);
            pb.addhistory(rec);
            king.addhistory([205, t, hs, h, stc(a), a, stc(b), b]);
        }
        else
        {
            pages = [first];
            pa.addhistory([121, stc(a), a, t, hs, h, king.id]);
            king.addhistory([122, t, hs, h, stc(a), a]);
        }
        pa.addlove(king.id, latestep.between(70, 79), false);
        return pages;
    }

    /// <summary>What meeting the ruler at a gathering does to x; the short form stops after the protector.</summary>
    private static void metatgathering(person x, bool full, int t, int hs, int h)
    {
        var king = dns.kingid;
        // remembers must stay the left operand: it has effects of its own, and the short form
        // needs them before it returns.
        if (remembers(x, full && king == -1) || !full) return;
        int[] rec = [118, x.rejobint(false), x.id, t, hs, h, king];
        // The draw comes last, so it is made only for someone who can fall for the ruler and is
        // not of job 9. One in ten then has the record's code turned from 118 to 119 before it is
        // stored.
        if (x.checkfallin(king, true) && x.job != 9 && dns.rnd.Value() < 0.1f)
        {
            rec[0] = 119;
            x.addhistory(rec);
            x.addlove(king, latestep.between(30, 69), false);
            x.addlo(king, latestep.between(10, 29), false, true);
            return;
        }
        x.addhistory(rec);
    }

    /// <summary>A past life fond of the ruler, or the ruler's old kindness, shapes the meeting; false when neither.</summary>
    private static bool remembers(person x, bool noprotector)
    {
        var king = dns.kingid;
        var past = pastself(x);
        // The first match wins: a loving past life goes before a loyal one. When checkcanlove
        // refuses, a past love of 70 or more still falls through to the loyalty test.
        if (past != null && lovek(past) >= 70 && x.checkcanlove(king, false))
        {
            x.addhistory([881, x.rejobint(false), x.id, king]);
            x.addlove(king, latestep.between(70, 89), true);
            x.addlo0(king, 30, true);
            return true;
        }
        if (past != null && loyk(past) >= 70)
        {
            x.addhistory([882, x.rejobint(false), x.id, king]);
            // The past life's own loyalty figure is carried over, not a fresh draw.
            x.setloyalty(king, loyk(past), false, true);
            return true;
        }
        if (noprotector || !ruler.didsave.Contains(x.id)) return false;
        x.reben(king, -3, 0, 0);
        return true;
    }
}
