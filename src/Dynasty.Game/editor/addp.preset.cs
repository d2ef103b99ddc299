using System.Globalization;
using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>
/// The opening court of every new game, built with the editor's own passes in an author's order: random
/// persons, partners, children and apprentices, the office chart with its staffing, the common folk,
/// loyalty seeding and the data passes.
/// </summary>
public partial class addp
{
    private const int courtcount = 300, commonfolk = 80;

    // Surnames kept for the two foreign courts, counted from the end of the list.
    private const int steppe = -3, eastern = -2;

    // The persons whose places are fixed: id, sex, surname (−1 drawn; negative: a foreign court's), title, position.
    private static readonly (int id, int sex, int namel, int pjob, int pos)[] court =
    [
        (1, 4, -1, 0, 0),
        (5, 3, -1, 1, 0), (6, 3, -1, 2, 0), (7, 3, -1, 3, 0), (8, 3, -1, 19, 0), (9, 3, -1, 6, 0),
        (2, 3, -1, 0, 0), (287, 3, -1, 0, 0), (288, 3, -1, 0, 0), (289, 4, -1, 0, 0), (290, 3, -1, 0, 0), (291, 3, -1, 0, 0),
        (3, 3, 503, 0, 0), (10, 3, 503, 0, 0), (4, 3, 166, 0, 0), (24, 4, 166, 0, 0), (94, 3, 166, 0, 0),
        (11, 3, 7, 0, 0), (16, 4, 7, 0, 0), (23, 3, 6, 0, 0), (30, 3, 6, 0, 0), (29, 3, 3, 0, 0),
        (12, 3, steppe, 80, 20), (13, 4, steppe, 84, 20), (14, 3, steppe, 83, 20),
        (17, 3, eastern, 90, 30), (18, 4, eastern, 94, 30), (19, 3, eastern, 93, 30),
    ];

    private static readonly int[] consorts = [6, 7, 8, 9];
    private static readonly int[] companions = [2, 287, 288, 289, 290, 291];
    private static readonly int[] housemembers = [3, 10, 4, 24, 94, 11, 16, 23, 30, 29];
    private static readonly int[] househeads = [3, 4, 11, 23, 29];

    // Offices the founder gives by hand before the rest of the court is staffed.
    private static readonly (int id, int job)[] firstoffices =
    [
        (1, 1), (2, 12), (3, 11), (4, 13), (287, 2000), (288, 2100), (289, 24), (290, 37), (291, 140), (11, 48), (23, 62),
    ];

    private static readonly int[] masters = [2, 287, 288, 3, 4, 11];

    // The chancellor sits first at the council table. The guided tour leads from his card to his eldest
    // child and has the ruler take him into the palace, so that child is a son, still unwed, willing, and
    // holding no office, with parents loyal enough to allow it.
    private const int tourhouse = 3;
    // as loyal as the seeding makes anyone toward the ruler
    private const int tourloyalty = 40;

    /// <summary>Builds the whole opening population from a seed into an empty store and writes the preset files.</summary>
    public void buildpreset(int seed)
    {
        dns.rnd = new SeededRandom(seed);
        var roles = court.ToDictionary(r => r.id);
        for (var id = 1; id <= courtcount; id++)
        {
            if (!roles.TryGetValue(id, out var role))
            {
                creatperson0(drawsex());
                continue;
            }
            creatperson0(role.sex);
            castrole(role);
        }
        dns.persons[1].age = 26;
        // ages the author types in: a young founder and her consorts, seasoned companions, old heads of houses
        foreach (var c in consorts.Prepend(5)) dns.persons[c].age = dns.rnd.Range(24, 34);
        foreach (var c in companions) dns.persons[c].age = dns.rnd.Range(34, 56);
        foreach (var h in househeads) dns.persons[h].age = dns.rnd.Range(50, 65);
        pairthecourt(roles);
        raisefamilies();
        unstaffed.Add(tourson());
        staffthecourt();
        addcommonfolk();
        setlo();
        foreach (var c in companions)
        {
            showperson(c);
            savefeel([(1, dns.digits(dns.rnd.Range(85, 100)))]);
        }
        var son = dns.persons[tourson()];
        foreach (var k in new[] { son.id, son.fa, son.mo })
            if (dns.persons[k].getloyalty(1) < tourloyalty) dns.persons[k].setloyalty(1, tourloyalty, true, true);
        setpre();
        // one pass does not reach back to grandparents, so the author runs it until no age changes
        string ages;
        do
        {
            ages = agesnow();
            testc();
        }
        while (ages != agesnow());
        sethis();
        savef();
    }

    private static int tourson() => dns.persons[tourhouse].cds.First();

    private static string agesnow() => string.Join(",", dns.persons.Values.Select(p => p.age));

    private static int drawsex() => dns.rnd.Value() < 0.5f ? 3 : 4;

    private static void castrole((int id, int sex, int namel, int pjob, int pos) role)
    {
        var p = dns.persons[role.id];
        if (role.namel != -1) p.namel = role.namel < -1 ? namel.Length + role.namel : role.namel;
        p.pjob = role.pjob;
        p.pos = role.pos;
    }

    private void pairthecourt(Dictionary<int, (int id, int sex, int namel, int pjob, int pos)> roles)
    {
        showperson(1);
        pickpar(5);
        foreach (var c in consorts) dns.persons[c].par = 1;
        pair(12, 13);
        pair(17, 18);
        foreach (var p in dns.persons.Values.ToList())
        {
            if (p.par != -1 || p.pos != 0 || p.id == 1) continue;
            var sure = housemembers.Contains(p.id) || companions.Contains(p.id);
            if (!sure && dns.rnd.Value() >= 0.55f) continue;
            findpartner(p, q => !roles.ContainsKey(q.id));
        }
    }

    private void pair(int a, int b)
    {
        showperson(a);
        pickpar(b);
    }

    // A partner of about the same age from the capital, among those the partner list offers.
    private void findpartner(person p, Func<person, bool> fits)
    {
        showperson(p.id);
        var offered = choosepar().Select(k => dns.persons[k])
            .Where(q => q.live && q.pos == 0 && Math.Abs(q.age - p.age) <= 12 && fits(q)).ToList();
        if (offered.Count > 0) pickpar(offered[dns.rnd.Range(0, offered.Count)].id);
    }

    private void raisefamilies()
    {
        showperson(1);
        heir(creatson(4), 9, 6);
        heir(creatson(3), 13, 3);
        showperson(12);
        heir(creatson(3), 81, -1);
        showperson(17);
        heir(creatson(4), 91, -1);
        var couples = dns.persons.Values.Where(p => p.par > p.id && p.pos == 0 && p.id != 1 && !consorts.Contains(p.id)).ToList();
        foreach (var p in couples)
        {
            var children = housemembers.Contains(p.id) || housemembers.Contains(p.par) ? dns.rnd.Range(2, 4) : dns.rnd.Range(0, 4);
            bearchildren(p, children, p.id == tourhouse || p.par == tourhouse);
        }
        foreach (var house in housemembers)
        {
            foreach (var c in dns.persons[house].cds.ToList())
            {
                var child = dns.persons[c];
                if (child.age < 20 || child.par != -1 || child.id == tourson()) continue;
                findpartner(child, q => q.id <= courtcount && q.pjob == 0);
                if (child.par != -1 && dns.rnd.Value() < 0.6f) bearchildren(child, 1);
            }
        }
        foreach (var m in masters)
        {
            if (dns.persons[m].age < 29) continue;
            showperson(m);
            creatapp();
        }
    }

    private void bearchildren(person p, int n, bool sonfirst = false)
    {
        for (var i = 0; i < n; i++)
        {
            showperson(p.id);
            var c = dns.persons[creatson(sonfirst && i == 0 ? 3 : drawsex())];
            c.pos = p.pos;
        }
    }

    // The ruling houses' children: their title, the court they live at and an age the author sets (−1 as drawn).
    private static void heir(int id, int pjob, int age)
    {
        var c = dns.persons[id];
        var mother = dns.persons[c.mo];
        c.pjob = pjob;
        c.pos = mother.pos;
        if (age != -1) c.age = age;
    }

    private void staffthecourt()
    {
        cjobnum();
        foreach (var (id, job) in firstoffices) offer(id, job);
        var free = dns.persons.Values.Where(p => p.live && p.age >= 25 && p.job == 0 && p.pjob == 0 && p.pos == 0
            && !housemembers.Contains(p.id) && !unstaffed.Contains(p.id) && (p.par == -1 || dns.persons[p.par].job == 0)).ToList();
        for (var province = 1; province <= 9 && province <= free.Count; province++) offer(free[province - 1].id, 200 + 100 * province);
        autojob();
    }

    // Appoints through the office picker, and only to an office it offers.
    private void offer(int id, int job)
    {
        showperson(id);
        if (choosejob().Any(o => o.id == job)) pickjob(job);
        cjobnum();
    }

    private void addcommonfolk()
    {
        var first = dns.persons.Count + 1;
        for (var i = 0; i < commonfolk; i++) creatperson0(drawsex());
        var folk = dns.persons.Values.Where(p => p.id >= first).ToList();
        foreach (var p in folk)
        {
            if (p.par != -1 || dns.rnd.Value() >= 0.6f) continue;
            findpartner(p, q => q.id >= first);
            if (p.par != -1) bearchildren(p, dns.rnd.Range(0, 3));
        }
        DebugLog.Log("preset " + dns.persons.Count.ToString(CultureInfo.InvariantCulture));
    }
}
