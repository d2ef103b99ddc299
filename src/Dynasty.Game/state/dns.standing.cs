using Dynasty.Engine.Platform;

namespace Dynasty;

// Standing codes, offices and titles in words, polite address and kinship words.
public static partial class dns
{
    /// <summary>The text of a standing code as records carry it; "" when any piece is missing.</summary>
    public static string rejobints(int c, int s)
    {
        try
        {
            if (c < 10000) return rejob0(c, false);
            if (c <= 10999) return repjob(c - 10000, s);
            if (c <= 19999) return af[numkey("pjob", c - 12000)];
            if (c <= 21000) return af[numkey("jobb", c - 20000)];
            if (c <= 29999) return af[numkey("jobg", c - 21000)];
            if (c <= 30109) return af[numkey("fjob", c - 30000)];
            if (c <= 59999) return rejob0((c - 30000) / 10, false) + af[numkey("fjobs", (c - 30000) % 10)];
            if (c <= 61000) return af[numkey("jobb", (c - 60000) / 10)] + af[numkey("fjobs", (c - 60000) % 10)];
            return af[numkey("jobg", (c - 61000) / 10)] + af[numkey("fjobs", (c - 61000) % 10)];
        }
        catch (Exception e)
        {
            // a standing the texts can't name is a fault, logged where a test can see it
            DebugLog.Log(e.ToString());
            return "";
        }
    }

    /// <summary>The name of an office, its army or province in front, optionally with its level.</summary>
    public static string rejob0(int j, bool withp)
    {
        try
        {
            if (j >= 2000) return placedjob(af[numkey("army", (j - 2000) / 100)], j - 100 * ((j - 2000) / 100), withp);
            if (j >= 200) return placedjob(af[numkey("province", (j - 200) / 100)], j - 100 * ((j - 200) / 100), withp);
            // No office, the ruler and the former ruler's consorts read their name alone, never a level.
            if (j is >= 0 and <= 3) return af[numkey("job", j)];
            if (jobstate.ContainsKey(j)) return placedjob("", j, withp);
            return af["job0"];
        }
        catch (Exception e)
        {
            DebugLog.Log(e.ToString());
            return "";
        }
    }

    private static string placedjob(string place, int normal, bool withp)
    {
        var text = place + af[numkey("job", normal)];
        return withp ? text + levelwords(jobstate[normal][0]) : text;
    }

    // The level word is one dictionary entry per digit, not the composed number words.
    private static string levelwords(int level) => " " + af[numkey("n", level)] + af["pin"];

    /// <summary>The office text, or for a level held without a post the rank word.</summary>
    public static string rejob(int j, int l, bool withp)
    {
        if (j != 0 || l < 1) return rejob0(j, withp);
        var text = af["jobb0"];
        return withp ? text + levelwords(l) : text;
    }

    /// <summary>A title's text; titles 13, 81 and 91 have a word for each sex.</summary>
    public static string repjob(int p, int s) =>
        p is 13 or 81 or 91 ? af[numkey("pjob", p) + "_" + digits(s)] : af[numkey("pjob", p)];

    public static string keqi(int id) => af[numkey("skeqi", sex(id))];

    private static string kinword(int id, string key3, string key4) => af[persons[id].sex == 3 ? key3 : key4];

    public static string muqin(int id) => kinword(id, "srela6", "srela7");
    public static string nver(int id) => kinword(id, "srela14", "srela15");
    public static string nvzi(int id) => kinword(id, "snvzi3", "snvzi4");
    public static string erxi(int id) => kinword(id, "srela70", "srela71");
    public static string sunnv(int id) => kinword(id, "srela21", "srela20");
    public static string waisunnv(int id) => kinword(id, "srela23", "srela22");
    public static string jiemei(int id) => kinword(id, "srela50", "srela49");
    public static string qizi(int id) => kinword(id, "srela17", "srela12");
    public static string jimu(int id) => kinword(id, "srela52", "srela51");
    public static string jizi(int id) => kinword(id, "srela54", "srela53");
    public static string weihunqi(int id) => kinword(id, "srela18", "srela13");
    public static string xinniang(int id) => kinword(id, "sbride3", "sbride4");
    public static string ta(int id) => kinword(id, "stype3", "stype4");
    public static string zi(int id) => kinword(id, "szi3", "szi4");
}
