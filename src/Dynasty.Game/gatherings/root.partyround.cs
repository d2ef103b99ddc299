/*
 * Runs a round from refreshpartyface: faces are picked into toface, then either the waiting
 * incident or, from the fifth round on, a happening suited to the gathering's type gets its
 * chance. Whichever comes leaves its pages in roundstory and its set lines in scriptedlines rather
 * than showing them itself. Only then are the faces drawn, each with its set line or an ordinary
 * one from repartytalk, and the pages handed to showpartyevent. The number kept with the pages
 * decides what follows the last of them. Flag 2 and dns.partyeventh keep guests and contests from
 * being chosen again.
 */
using System.Globalization;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// One round of the attended gathering: up to eight guests come by, and at most one thing happens among
// them, told on pages over the faces.
public partial class root
{
    // Who says a set line this round instead of an ordinary one.
    private readonly Dictionary<int, int> scriptedlines = new();

    // Where a round's happening has left its pages.
    private (string[][] pages, int eventnum)? roundstory;

    /// <summary>
    /// A page piece that stands for a person, set between pieces of plain text.
    /// </summary>
    private static string nm(int id) => "name" + id.ToString(CultureInfo.InvariantCulture);

    private static string sttext(int id) => dns.persons[id].rejobints(false);

    private static int stc(int id) => dns.persons[id].rejobint(false);

    /// <summary>
    /// Gatherings without a host hold -1 there, which is no person to look up, so the rank falls
    /// back to 0.
    /// </summary>
    private static int roundhs => dns.partycontent[1] == -1 ? 0 : stc(dns.partycontent[1]);

    /// <summary>Draws the next round of the gathering.</summary>
    public virtual void refreshpartyface()
    {
        dropgone();
        picktoface();
        canvas.Find("bgimage")!.SetActive(true);
        changebg(dns.partybg[gatheringtype]);
        partyeventstringnum = 0;
        inpartytime++;
        DebugLog.Log("partyevent " + dns.partyevent.ToString(CultureInfo.InvariantCulture));
        // Last round's lines and story must go before anything new is drawn, or they would be
        // spoken and told again.
        scriptedlines.Clear();
        roundstory = null;
        var hs = roundhs;
        // inpartytime has already been raised for this round. An incident that played blocks the
        // happening even when it left no pages.
        if (!pendingincident(hs) && inpartytime >= 5) roundhappening(hs);
        drawpartyfaces();
        if (roundstory is var (pages, eventnum)) showpartyevent(pages, eventnum);
    }

    /// <summary>
    /// Up to eight guests all show, in list order. From nine on, ids are drawn until eight
    /// different ones are found, so partyp must hold at least eight different ids for the loop to
    /// end.
    /// </summary>
    private void picktoface()
    {
        toface.Clear();
        if (dns.partyp.Count < 9)
        {
            toface.AddRange(dns.partyp);
            return;
        }
        while (toface.Count < 8)
        {
            var g = dns.partyp[dns.rnd.Range(0, dns.partyp.Count)];
            if (!toface.Contains(g)) toface.Add(g);
        }
    }

    // true when the waiting incident played this round
    private bool pendingincident(int hs)
    {
        if (dns.partyevent == -1 || inpartytime < 3 || dns.rnd.Value() >= 0.3f) return false;
        // The incident is not cleared here, so it waits for a later round with three guests or
        // more.
        if (dns.partyevent == 10 && dns.partyp.Count < 3) return false;
        var kind = dns.partyevent;
        var pages = playincident(kind, hs);
        // Cleared so that the incident plays once; kind keeps its number for the story.
        dns.partyevent = -1;
        if (pages != null) roundstory = (pages, kind);
        return true;
    }

    /// <summary>
    /// Types 4, 5, 6 and 10 try their own happening first and fall through to a date offer when it
    /// is not drawn: with a crowd and no contest yet, type 4 has a 0.3 chance of the contest and
    /// 0.7 × 0.3 = 0.21 of trying a date. A draw that succeeds ends the search, even if the
    /// happening then finds nobody.
    /// </summary>
    private void roundhappening(int hs)
    {
        DebugLog.Log("look1" + (dns.partyeventh ? "True" : "False"));
        var t = gatheringtype;
        var crowd = dns.partyp.Count >= 3;
        // a happening whose draw fails leaves the round to the next one down the list
        if (t == 0 && dns.rnd.Value() < 0.5f) { rulerfavour(); return; }
        if (t == 1 && dns.rnd.Value() < 0.5f) { festivalverse(); return; }
        if (t == 4 && !dns.partyeventh && crowd && dns.rnd.Value() < 0.3f) { contestofskill(8, "pevent8", 130); return; }
        if (t == 5 && crowd && !dns.partyeventh && dns.rnd.Value() < 0.3f) { debate(); return; }
        if (t == 6 && crowd && !dns.partyeventh && dns.rnd.Value() < 0.3f) { contestofskill(9, "pevent9", 134); return; }
        if (t == 10 && !dns.partyeventh && dns.rnd.Value() < 0.3f) { toast(); return; }
        if (t < 3 || t > 10) return;
        if (dns.rnd.Value() < 0.3f) dateoffer(hs);
    }

    /// <summary>X comes to the front of the round, taking the first place.</summary>
    private void putfirst(int x)
    {
        toface.Remove(x);
        if (toface.Count == 0) toface.Add(x);
        else toface[0] = x;
    }

    /// <summary>
    /// The draw is made guest by guest, so those early in the list are favoured: the first who fits
    /// is taken with 0.3, the second with 0.7 × 0.3 = 0.21. Null when every draw fails.
    /// </summary>
    private static person? fondguest() =>
        guests.FirstOrDefault(p => lovek(p) >= 70 && p.age >= 16 && !p.flags.Contains(2) && dns.rnd.Value() < 0.3f);

    private void rulerfavour()
    {
        if (fondguest() is not { } g) return;
        g.addflag(2);
        putfirst(g.id);
        var king = ruler;
        king.addhistory([126, stc(g.id), g.id]);
        scriptedlines[g.id] = g.tags.Contains(16) ? 446 : g.tags.Contains(13) ? 447 : bycha(g, 392, 393, 394, 395);
        // The guest held in dns.partywiner gets a record code of its own.
        g.addhistory([g.id == dns.partywiner ? 137 : 127, stc(g.id), g.id, king.id]);
        roundstory = ([[sttext(g.id), nm(g.id), dns.af["pevent700"]]], 7);
    }

    private void festivalverse()
    {
        if (fondguest() is not { } g) return;
        g.addflag(2);
        putfirst(g.id);
        scriptedlines[g.id] = g.tags.Contains(16) ? 446 : bycha(g, 448, 449, 450, 451);
        // Skill sets the verse's grade, from 2 for 80 and above down to 6 below 25; a skill of 45
        // gives 4. The same number picks the text and goes into both records.
        var c = g.skill1 >= 80 ? 2 : g.skill1 >= 60 ? 3 : g.skill1 >= 45 ? 4 : g.skill1 >= 25 ? 5 : 6;
        var mid = dns.af["pevent1100"] + dns.af[dns.numkey("pevent110", c)] + dns.af["pevent1101"];
        var king = ruler;
        king.addhistory([128, stc(g.id), g.id, c]);
        g.addhistory([129, c, stc(g.id), g.id, king.id]);
        roundstory = ([[sttext(g.id), nm(g.id), mid]], 11);
    }

    // the contests of types 4 and 6: a winner, two pages and the ruler's record
    private void contestofskill(int kind, string key, int code)
    {
        // On -1 nothing is told and partyeventh stays false, so a later round can try again. The
        // page keys grow from key: "pevent8" gives "pevent800" and "pevent810".
        var w = dns.partyeventresult(kind);
        if (w == -1) return;
        putfirst(w);
        dns.partyeventh = true;
        var h = dns.partycontent[1];
        ruler.addhistory([code, roundhs, h, stc(w), w]);
        roundstory = ([[dns.af[key + "00"]], [dns.af[key + "10"] + sttext(w), nm(w), dns.af[key + "11"]]], kind);
    }

    private void debate()
    {
        var s = dns.partycontent[2];
        var w = dns.partyeventresult(13);
        // A debate won by s itself counts as none, and can be tried again.
        if (w == -1 || w == s) return;
        putfirst(w);
        dns.partyeventh = true;
        // debatetalk reads this when the faces are drawn, so guests can speak of the winner in
        // this very round.
        dns.partywiner = w;
        ruler.addhistory([132, stc(w), w, s]);
        roundstory = ([[sttext(w), nm(w), dns.af["pevent1300"], nm(s), dns.af["pevent1301"]]], 13);
    }

    private void toast()
    {
        var s = dns.partycontent[2];
        putfirst(s);
        dns.partyeventh = true;
        var n = dns.partyeventresult(12);
        roundstory = ([[nm(s), dns.af["pevent1200"] + dns.af[dns.numkey("pevent120", n)] + dns.af["pevent1201"]]], 12);
    }

    /// <summary>
    /// The row is the guest's chacol, 0 to 3; dateoffer picks one of its two invitations evenly.
    /// </summary>
    private static readonly string[][] dateinvites =
        [["pevent1510", "pevent1511"], ["pevent1512", "pevent1513"], ["pevent1514", "pevent1515"], ["pevent1516", "pevent1517"]];

    private void dateoffer(int hs)
    {
        // The draw is last and made for each guest who fits, one in ten. Flag 2, set below, keeps
        // the same guest from offering again while it holds.
        var d = guests.FirstOrDefault(p => !p.flags.Contains(2) && !p.tags.Contains(16) && (p.flags.Contains(5) || p.bahu())
            && lovek(p) >= 70 && p.age >= 16 && dns.rnd.Value() < 0.1f);
        if (d == null) return;
        // agreepartydate and refusepartydate find the guest through this id after the last page.
        partydateid = d.id;
        changebg(10);
        d.addflag(2);
        toface.Clear();
        toface.Add(d.id);
        var (t, h, king) = (gatheringtype, dns.partycontent[1], dns.kingid);
        // Love of 70 can go with loyalty below 0; that guest gets story 14, which never leads to a
        // date.
        if (loyk(d) < 0)
        {
            scriptedlines[d.id] = 3;
            d.addhistory([206, stc(d.id), d.id, t, hs, h, king]);
            ruler.addhistory([207, king, t, hs, h, stc(d.id), d.id]);
            roundstory = ([[dns.af["pevent1400"] + sttext(d.id), nm(d.id), dns.af["pevent1401"]]], 14);
            return;
        }
        scriptedlines[d.id] = 2447;
        var pair = dateinvites[chacol(d)];
        var invite = dns.af[dns.rnd.Value() < 0.5f ? pair[0] : pair[1]];
        string[] first = [dns.af["pevent1500"] + sttext(d.id), nm(d.id), dns.af["pevent1501"]];
        // 15 leads to the date, 16 to a refusal and 17 to a question for the ruler. bahu is tested
        // first, so such a guest gets 15 even when hp is below 1.
        if (d.bahu()) roundstory = ([first, [invite], [dns.af["pevent1520"]]], 15);
        else if (hp < 1) roundstory = ([first, [invite], [dns.af["pevent1521"]]], 16);
        else roundstory = ([first, [invite]], 17);
    }

    private void drawpartyfaces()
    {
        var content = move("rrect/content");
        content.DestroyChildren();
        // a story taken up again after an audience shows its faces as they stood, and one of them may have died there
        toface.RemoveAll(id => !dns.checklive(id));
        var (t, g) = (gatheringtype, dns.partycontent);
        var mourners = t == 11 && g.Length > 2 ? dns.getfami1(g[2], true, true) : [];
        foreach (var id in toface)
        {
            var p = dns.persons[id];
            // The length checks come first because other gatherings may carry shorter content.
            if (t == 7 && g.Length > 3 && (id == g[2] || id == g[3])) p.sp = 104;
            else if (t == 11 && mourners.Contains(id)) p.sp = 105;
            showmoveface(id, content, partyline(p));
        }
        move("rrect").Need<ScrollView>().NormalizedPosition = new(0, 1);
    }

    private string partyline(person p)
    {
        // A set line whose text is missing falls back to ordinary talk.
        if (scriptedlines.TryGetValue(p.id, out var n) && dns.af.TryGetValue(dns.numkey("ptalk", n), out var line)) return line;
        return repartytalk(p);
    }
}
