namespace Dynasty;

// Coordination (from loyalty) and efficiency (from skill) of the realm's offices, and the provinces' figures.
public static partial class dns
{
    // A target below 12 is a department; 100 + p a province's governor; 200 + n an army's commander.
    private static int targetoffice(int t) => t is >= 100 and < 200 ? 200 + 100 * (t - 100) : 100 * t - 18000;

    private static bool isdepartment(int t) => t is >= 1 and <= 11;

    // Every seat of a department weighted by its office's effect.
    private static float departweight(int t)
    {
        float w = 0;
        foreach (var row in jobc[t])
            foreach (var o in row) w += jobstate[o][3] * jobstate[o][1] * 100f;
        return w;
    }

    // The sum of a value of each holder weighted by the effect of its office.
    private static float departsum(int t, Func<person, float> value)
    {
        float s = 0;
        foreach (var row in jobc[t])
            foreach (var o in row)
                if (jobp.TryGetValue(o, out var set) && set.Count > 0)
                {
                    // the office's effect is looked up once for its holders, not for each
                    var effect = jobstate[o][1];
                    foreach (var h in set) s += value(persons[h]) * effect;
                }
        return s;
    }

    public static float getofficeco(int t)
    {
        var king = kingid;
        if (isdepartment(t))
        {
            var l = departsum(t, h => h.loyaltywith(king, king));
            return Math.Clamp((int)(100f * l / departweight(t)) / 100f, 0f, 1f);
        }
        var holder = rejobp(targetoffice(t));
        return holder == -1 ? 0f : Math.Clamp(persons[holder].getloyalty(king) / 100f, 0f, 1f);
    }

    public static float getofficeeff(int t)
    {
        if (isdepartment(t))
        {
            var s = departsum(t, h => t == 11 ? h.skill1 : h.skill0);
            var r = (int)(100f * s / departweight(t)) / 100f;
            // The military offices are judged by their holders alone; elsewhere any vacant post drags.
            if (t != 11 && jobc[t].Any(row => row.Any(o => o != 11 && !jobcontain(o)))) r *= 0.7f;
            return r;
        }
        var holder = rejobp(targetoffice(t));
        if (holder == -1) return 0f;
        var p = persons[holder];
        return (int)(t is >= 100 and < 200 ? p.skill0 : p.skill1) / 100f;
    }

    public static float getofficecoforuse(int t)
    {
        var r = Math.Clamp(0.3f + 0.7f * (getofficeco(1) + getofficeco(2) + getofficeco(3)) / 3f, 0f, 1f);
        return t < 4 ? r : Math.Clamp(r * getofficeco(t), 0f, 1f);
    }

    public static float getofficeeffforuse(int t)
    {
        var r = 0.3f + 0.7f * (getofficeeff(1) + getofficeeff(2) + getofficeeff(3)) / 3f;
        return t < 4 ? r : r * getofficeeff(t);
    }

    /// <summary>A province's money of one month; finished works raise it by a tenth.</summary>
    public static int getprovmoney(int p)
    {
        var c = getofficecoforuse(6);
        var e = getofficeeffforuse(6);
        var g = getofficecoforuse(100 + p);
        var d = flags["prov" + digits(p) + "s0"] && ints["waitprov" + digits(p) + "s0"] < 1 ? 1.1f : 1f;
        return (int)((0.5f * (0.3f + 0.7f * g) + 0.5f * (0.3f + 0.7f * c)) * ((0.3f + 0.7f * e) * (d * ints[numkey("provpopu", p)])));
    }

    public static int getpropeo(int p) => (int)((0.3f + 0.7f * getofficeeffforuse(6)) * ints[numkey("provpopu", p)]);

    /// <summary>A province's monthly growth in thousandths, from its governor's skill and the border agreements.</summary>
    public static int getpropeoadd(int p)
    {
        var holder = rejobp(200 + 100 * p);
        var k = holder == -1 ? -50f : persons[holder].skill0 - 50f;
        var g = (int)(k / 5f);
        if ((p == 4 && flags["kingdom0s0"]) || (p == 8 && flags["kingdom1s0"])) g += 2;
        return g;
    }
}
