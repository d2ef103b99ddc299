using Dynasty.Engine.Platform;

namespace Dynasty;

// The ruler attends an accepted invitation: the guests gather at the capital, one incident may be waiting
// among them, and the gathering screen draws round after round until the ruler leaves.
public partial class root
{
    // The incident kinds each gathering type may hold when the ruler attends (type 12 is never attended).
    private static readonly int[][] attendedincidents =
    [
        [0, 1], [0, 1], [], [0, 1, 3, 4, 6, 10], [0, 6], [0, 6, 3, 2, 4], [0, 6, 4],
        [0, 1, 2, 3, 4, 5, 6, 10], [0, 1, 2, 3, 4, 5, 6, 10], [0, 1, 2, 3, 4, 5, 6, 10], [0, 1, 2, 3, 4, 5, 6, 10],
        [0, 1, 3, 6],
    ];

    // Kind 0 is rare; a drawn kind of any other sort is always set up.
    private static float incidentchance(int kind) => kind == 0 ? 0.05f : 1f;

    /// <summary>The ruler goes to the gathering of the accepted invitation.</summary>
    public virtual void showparty(int[] content)
    {
        dns.partyeventh = false;
        dropstories();
        inpartytime = 0;
        onparty = true;
        dns.partycontent = content;
        dns.partyevent = -1;
        dns.partywiner = -1;
        dns.partype.Clear();
        dns.cpartyp(0);
        playbgm(content[0] is 5 or 11 ? "bgm5" : "bgm2");
        var kinds = attendedincidents[content[0]];
        if (kinds.Length > 0)
        {
            var kind = kinds[dns.rnd.Range(0, kinds.Length)];
            if (dns.rnd.Value() < incidentchance(kind)) setupincident(kind);
        }
        foreach (var a in dns.partype) dns.partyp.Remove(a);
        showparty0();
    }

    private static void setupincident(int kind)
    {
        switch (kind)
        {
            case 0: setupscene(); break;
            case 1 or 2 or 10: dns.creatpartyevent(kind); break;
            case 3: setuplovers(); break;
            case 4: setupsuitor(); break;
            case 5: setupservant(); break;
            case 6: setupofficial(); break;
        }
    }

    private static IEnumerable<person> guests => dns.partyp.Select(g => dns.persons[g]);

    private static bool tenth() => dns.rnd.Value() < 0.1f;

    // a guest who makes a scene, unless the last one is still being talked of
    private static void setupscene()
    {
        if (dns.ints["partyevent0time"] >= 1) return;
        dns.partyevent = 0;
        var a = guests.FirstOrDefault(p => (lovek(p) > 60 || loyk(p) >= 76) && p.age >= 16 && tenth());
        if (a != null) dns.partype.Add(a.id);
    }

    private static void setuplovers()
    {
        dns.creatpartyevent(3);
        if (dns.partyevent != 3) return;
        var c = guests.FirstOrDefault(p => p.flags.Contains(5) && !dns.partype.Take(2).Contains(p.id) && tenth());
        if (c != null && dns.rnd.Value() < 0.3f) dns.partype.Add(c.id);
    }

    private static bool spouse(person p) => gatheringtype == 7 && (p.id == dns.partycontent[2] || p.id == dns.partycontent[3]);

    private static void setupsuitor()
    {
        var a = guests.FirstOrDefault(p => p.sex == 3 && !p.flags.Contains(0) && !spouse(p) && p.canmarry(true)
            && p.checkcanlove(dns.kingid, false) && p.age <= 35 && !p.checkpreg(true) && (p.tags.Contains(3) || tenth()));
        if (a == null) return;
        dns.partype.Add(a.id);
        dns.partyevent = 4;
        seconder(a);
    }

    private static void setupservant()
    {
        var a = guests.FirstOrDefault(p => p.sex == 3 && p.job is 6 or 7 or 8 && !spouse(p) && p.canmarry(true) && p.age <= 35);
        if (a == null) return;
        dns.partype.Add(a.id);
        dns.partyevent = 5;
        seconder(a, a.id);
    }

    // a favoured guest who may join the first actor
    private static void seconder(person a, int skip = -1)
    {
        var b = guests.FirstOrDefault(p => p.id != skip && p.flags.Contains(5) && tenth());
        if (b != null && dns.rnd.Value() < 0.3f) dns.partype.Add(b.id);
    }

    private static void setupofficial()
    {
        foreach (var a in guests)
        {
            if (!(a.jobl is >= 1 and <= 5 || a.job == 199) || loyk(a) < 70) continue;
            foreach (var (k, lo) in a.loyalty)
            {
                if (lo < 10 || k == dns.kingid || !dns.checklive(k)) continue;
                var b = dns.persons[k];
                if (b.flags.Contains(0) || b.skill0 <= 60 || b.pos != 0 || loyk(b) < 1) continue;
                dns.partype.AddRange([a.id, k]);
                dns.partyevent = 6;
                return;
            }
        }
    }

    // One put to death in an audience held from the gathering, or gone missing meanwhile, is no longer among
    // the guests. An incident that waited on such a one no longer comes; one who would only have come along
    // is left out of it (a troublemaker's place stays, empty).
    private static void dropgone()
    {
        dns.partyp.RemoveAll(g => !dns.checklive(g));
        var kind = dns.partyevent;
        if (kind == -1) return;
        var actors = dns.partype;
        var needed = kind switch { 0 => 0, 1 or 2 or 3 or 6 => 2, _ => 1 };
        if (actors.Take(needed).Any(a => !dns.checklive(a)))
        {
            dns.partyevent = -1;
            return;
        }
        for (var i = actors.Count - 1; i >= needed; i--)
        {
            if (actors[i] == -1 || dns.checklive(actors[i])) continue;
            if (kind is 1 or 2) actors[i] = -1;
            else actors.RemoveAt(i);
        }
    }

    /// <summary>The gathering screen: its title, the refresh and leave buttons, and a new round (or the story an audience broke into).</summary>
    public virtual void showparty0()
    {
        canvas.Find("move")!.SetActive(true);
        move("bts/posimg/Text").Label!.Text = dns.af["apply2" + gatheringtype.ToString(System.Globalization.CultureInfo.InvariantCulture) + "0"];
        move("bts/bt1").SetActive(true);
        move("bts/bt1/Text").Label!.Text = dns.af["refreshbt"];
        move("bts/bt0/Text").Label!.Text = dns.af["leavebt"];
        bindclick(move("bts/bt0"), () => showask(dns.af["askleaveparty"], "leaveparty", null, "", null));
        bindclick(move("bts/bt1"), refreshpartyface);
        if (!resumestory()) refreshpartyface();
    }
}
