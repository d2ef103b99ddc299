namespace Dynasty;

// Who attends the current gathering: the frame every selection runs through and the four court gatherings.
public static partial class dns
{
    // Record slots each type names a person in; all must be registered before anyone is chosen.
    private static readonly Dictionary<int, int[]> guestslots = new()
    {
        [4] = [1], [5] = [1, 2], [6] = [1], [7] = [1, 2, 3], [8] = [1, 2], [9] = [1, 2],
        [10] = [1], [11] = [1, 2], [12] = [1],
    };

    private static readonly HashSet<int> nopregnant = [1, 4, 12];
    private static readonly HashSet<int> noconsort = [0, 3, 4, 5, 6];
    private static readonly HashSet<int> ballpjob = [1, 2, 3, 4, 5, 7, 10, 12, 14, 16];

    /// <summary>The record names someone the registry no longer holds: the gathering has nobody to gather.</summary>
    public static bool partymissing(int[] content) =>
        guestslots.TryGetValue(content[0], out var slots) && slots.Any(s => !persons.ContainsKey(content[s]));

    /// <summary>Chooses the guests of the gathering in <c>partycontent</c>, held at place pos.</summary>
    public static void cpartyp(int pos)
    {
        var content = partycontent;
        if (content.Length == 0) return;
        var type = content[0];
        partyp.Clear();
        if (partymissing(content)) return;
        if (type <= 3) courtguests(type, pos);
        else privateguests(type, content, pos);
        if (type == 0) partywiner = bestguest(partyp, p => p.skill0);
        closeguests(type);
    }

    // The youngest-enough guest with the strictly highest skill; the earlier of equals, nobody at skill 0.
    private static int bestguest(List<int> guests, Func<person, float> skill)
    {
        var best = 0f;
        var winner = -1;
        foreach (var g in guests)
        {
            var p = persons[g];
            if (skill(p) <= best || p.age > 36) continue;
            best = skill(p);
            winner = g;
        }
        return winner;
    }

    private static void closeguests(int type)
    {
        var king = kingid;
        var seen = new HashSet<int>();
        var listed = partyp.ToList();
        partyp.Clear();
        foreach (var g in listed)
        {
            if (!seen.Add(g) || g == king) continue;
            var p = persons[g];
            if (p.tags.Contains(17) || !checklive(g)) continue;
            if (nopregnant.Contains(type) && p.tags.Contains(18)) continue;
            if (noconsort.Contains(type) && p.ishougong()) continue;
            partyp.Add(g);
        }
    }

    private static bool atplace(int id, int pos) => checklive(id) && persons[id].pos == pos;

    private static bool available(int id, int pos) => atplace(id, pos) && persons[id].mourning <= 0;

    private static void courtguests(int type, int pos)
    {
        foreach (var c in liveperson)
        {
            if (!atplace(c, pos)) continue;
            var p = persons[c];
            var high = p.jobl is >= 1 and <= 5;
            switch (type)
            {
                case 0 when p.pjob == 0 || (p.pjob >= 9 && p.pjob != 19):
                    partyp.Add(c);
                    break;
                case 1 when (high || p.pjob is >= 9 and <= 16 || p.pjob >= 80) && p.mourning <= 0:
                    partyp.Add(c);
                    addspouse(p, pos);
                    addparentsfamily(c, pos, m => m.age >= 12);
                    break;
                case 2 when p.mourning <= 0 && (high || p.pjob >= 1):
                    partyp.Add(c);
                    addspouse(p, pos);
                    addparentsfamily(c, pos, _ => true);
                    break;
                case 3 when high || ballpjob.Contains(p.pjob):
                    if (ballguest(p)) partyp.Add(c);
                    addparentsfamily(c, pos, ballguest);
                    break;
                case 3 when p.job == 199 || p.pjob == 17:
                    if (ballguest(p)) partyp.Add(c);
                    break;
            }
        }
    }

    private static bool ballguest(person p) => p.canmarry(true) && p.age <= 36 && p.mourning <= 0;

    // a married spouse only, never one still betrothed
    private static void addspouse(person p, int pos)
    {
        if (checklive(p.par) && p.waitm <= 0 && available(p.par, pos)) partyp.Add(p.par);
    }

    private static void addparentsfamily(int c, int pos, Func<person, bool> fit)
    {
        foreach (var m in getfami1(c, true, true))
            if (available(m, pos) && fit(persons[m])) partyp.Add(m);
    }
}
