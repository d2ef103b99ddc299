using System.Globalization;

namespace Dynasty;

// Names, places, reign years, months and number words.
public static partial class dns
{
    /// <summary>A text key of a family prefix and a number, the number always in invariant digits.</summary>
    public static string numkey(string prefix, int n) => prefix + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A number as decimal digits for a line of text.</summary>
    public static string digits(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static string renamel(int id)
    {
        if (!persons.TryGetValue(id, out var p)) return "";
        return surname(p);
    }

    public static string rename(int id)
    {
        if (!persons.TryGetValue(id, out var p)) return "";
        return surname(p) + givenname(p);
    }

    public static string renamepjob(int id)
    {
        if (!persons.TryGetValue(id, out var p)) return "";
        return surname(p) + af[numkey("pjob", p.pjob)];
    }

    private static string surname(person p)
    {
        if (p.namels) return named(helps["hnamel"]);
        // A stale index from an older name list falls back to the first surname; marked, so that a dead
        // record archived before is written again and keeps the name it is now shown with.
        if (p.namel >= namel.Length) (p.namel, p.oc) = (0, true);
        return namel[p.namel];
    }

    private static string givenname(person p)
    {
        if (p.namefs) return named(helps[numkey("hnamef", p.namef)]);
        var list = sex(p.id) == 3 ? namef3 : namef4;
        // beyond the list of the person's sex (two newborns swapped across the sexes keep their names): a
        // new one is drawn and kept, marked like the surname
        if (p.namef >= list.Length) (p.namef, p.oc) = (rnd.Range(0, list.Length), true);
        return list[p.namef];
    }

    /// <summary>The number of custom given names, which is also the number of the next one.</summary>
    public static int gethnamefnum()
    {
        var n = 0;
        while (helps.re.ContainsKey(numkey("hnamef", n))) n++;
        return n;
    }

    public static string rannamer() => soulname[rnd.Range(0, soulname.Length)] + soulname[rnd.Range(0, soulname.Length)];

    public static string repos(int pos) => pos switch
    {
        20 => af["kingdom0"],
        30 => af["kingdom1"],
        _ => af[numkey("province", pos)],
    };

    public static string reposs(int pos)
    {
        if (pos <= 9) return af[numkey("province", pos)];
        return pos switch
        {
            20 => af["kingdom0"],
            30 => af["kingdom1"],
            40 => af["kingdom2"],
            _ => "未知之地",
        };
    }

    /// <summary>The reign-year text of a year: era name, year of the reign, the year word and a blank.</summary>
    public static string getyear(int year0)
    {
        if (year0 < 1) return af["pblank3"];
        var era = "";
        // with no reign recorded the count starts at two, as the line renderer has it
        var k = 2;
        for (var n = 0; n <= 998; n++)
        {
            var key = numkey("dyear", n);
            if (!ints.re.ContainsKey(key) || ints[key] > year0) break;
            era = named(helps[key]);
            k = year0 - ints[key] + 1;
        }
        return era + (k == 1 ? af["year1"] : renum(k)) + af["date1"] + " ";
    }

    public static string getmonth(int num) => renum(num) + af["date2"] + " ";

    /// <summary>A number in words; zero and negative numbers have none.</summary>
    public static string renum(int num)
    {
        if (num >= 10 && num <= 19) return af["n10"] + (num == 10 ? "" : af[numkey("n", num - 10)]);
        var s = "";
        var rest = num;
        if (rest >= 1000)
        {
            s += af[numkey("n", rest / 1000)] + af["n1000"];
            rest %= 1000;
        }
        if (rest >= 100)
        {
            s += af[numkey("n", rest / 100)] + af["n100"];
            rest %= 100;
        }
        if (rest >= 10)
        {
            s += af[numkey("n", rest / 10)] + af["n10"];
            rest %= 10;
        }
        if (rest >= 1) s += af[numkey("n", rest)];
        return s;
    }
}
