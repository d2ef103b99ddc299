namespace Dynasty;

// Something the world remembers may happen among the guests: a courtship, an affair that comes to
// light, two lovers meeting, or a guest showing off his skill.
public static partial class dns
{
    /// <summary>Looks among the guests for the actors of incident kind temp2 and raises it when they are found.</summary>
    public static void creatpartyevent(int temp2)
    {
        int[]? actors = temp2 switch
        {
            1 => courtship(),
            2 => lovepair(affairlover) is [var a, var b] ? [a, b, troublemaker(a, b, int.MaxValue)] : null,
            3 => lovepair(meetinglover),
            10 => showoff(),
            _ => null,
        };
        if (actors == null) return;
        partype.AddRange(actors);
        partyevent = temp2;
    }

    // at a wedding the bride and groom are nobody's suitor or sweetheart
    private static bool ofcouple(int id) =>
        partycontent.Length > 3 && partycontent[0] == 7 && (partycontent[2] == id || partycontent[3] == id);

    private static int[]? courtship()
    {
        var a = partyp.FirstOrDefault(g => persons[g].canmarry(true) && persons[g].age <= 29 && courtable(g) && chance(0.1f), -1);
        if (a == -1) return null;
        var b = partyp.FirstOrDefault(g => g != a && persons[g].age is >= 16 and <= 29 && courtable(g) && chance(0.05f), -1);
        if (b == -1) return null;
        return [a, b, troublemaker(a, b, 29)];
    }

    private static bool courtable(int g) => !persons[g].checkpreg(true) && !ofcouple(g);

    // a grown guest of ill repute who bears the first one no goodwill
    private static int troublemaker(int a, int b, int maxage)
    {
        foreach (var g in partyp)
        {
            if (g == a || g == b) continue;
            var p = persons[g];
            if (p.age >= 15 && p.age <= maxage && p.getloyalty(a) <= 9 && p.blacknum >= 30 && chance(0.05f)) return g;
        }
        return -1;
    }

    // The pair of the last guest in the list whose love map holds a fitting partner; the partner may be absent.
    private static int[]? lovepair(Func<person, int, int, bool> fits)
    {
        int[]? pair = null;
        foreach (var g in partyp)
        {
            var a = persons[g];
            if (ofcouple(g) || a.age < 18 || a.ishougong()) continue;
            foreach (var (b, lv) in a.love.ToList())
                if (fits(a, b, lv))
                {
                    pair = [g, b];
                    break;
                }
        }
        return pair;
    }

    private static bool affairlover(person a, int b, int lv)
    {
        if (lv < 70 || b == kingid || !checklive(b)) return false;
        var p = persons[b];
        if (p.ishougong() || b == a.par || p.pos != a.pos || p.age < 18 || ofcouple(b)) return false;
        var back = p.getlove(a.id);
        return back > 69 || (back >= 50 && chance(0.1f));
    }

    private static bool meetinglover(person a, int b, int lv)
    {
        if (!persons.TryGetValue(b, out var p) || p.age < 18 || lv < 70 || b == kingid || !checklive(b)) return false;
        if (p.pos != a.pos || p.ishougong() || (b == a.par && a.waitm < 1) || p.getlove(a.id) < 70) return false;
        return chance(0.1f) && !ofcouple(b);
    }

    private static int[]? showoff()
    {
        var best = 0;
        var pick = -1;
        foreach (var g in partyp)
        {
            var p = persons[g];
            if (p.age > 36 || p.skill1 <= best) continue;
            pick = g;
            best = (int)p.skill1;
        }
        return pick == -1 ? null : [pick];
    }
}
