/*
 * Pays for a project, records it in the ruler's history and returns its text. Relief clears an
 * existing trouble flag, while works set a flag and a matching wait counter, so the two keys must
 * be changed together. Province keys carry the number k, and realm keys the project type.
 */
namespace Dynasty;

// Council projects in the provinces and over the whole realm: relief that ends a trouble at once, and
// works whose countdown the month carries on.
public partial class root
{
    private static string provtext(string key, int k) => dns.af[key + "0"] + dns.af[dns.numkey("province", k)] + dns.af[key + "1"];

    // Relief spends its money even when the trouble has passed meanwhile.
    private string prorelief(int k, int cost, int code, string trouble, int eventcode, string key)
    {
        ruler.addhistory([code, k]);
        paypro(cost);
        var flag = provkey(k, trouble);
        if (dns.flags[flag])
        {
            dns.flags[flag] = false;
            // The governor's post is 200 + 100 * k, so province 1 gives 300; -1 means the post is
            // vacant.
            var gov = dns.rejobp(200 + 100 * k);
            if (gov != -1) dns.persons[gov].addlo(dns.kingid, 10, false, true);
            dns.addevent([eventcode, k]);
        }
        return provtext(key, k);
    }

    private string proprovworks(int k, int cost)
    {
        ruler.addhistory([27, k]);
        paypro(cost);
        dns.flags[provkey(k, "s0")] = true;
        dns.ints["waitprov" + dns.digits(k) + "s0"] = (int)((2 - dns.getofficeeffforuse(8)) * dns.pro9time);
        refreshyearout();
        return provtext("eventt27", k);
    }

    /// <summary>
    /// The wait is a fixed 120, whatever the office's factor, unlike proprovworks.
    /// </summary>
    private string proprovworks1(int k, int cost)
    {
        ruler.addhistory([28, k]);
        paypro(cost);
        dns.flags[provkey(k, "s1")] = true;
        dns.ints["waitprov" + dns.digits(k) + "s1"] = 120;
        return provtext("eventt28", k);
    }

    private string prostateworks(int type, int cost)
    {
        // The code names both the history entry and the text: type 19 gives 37 and so eventt370,
        // while type 24 breaks the pattern with 292.
        var code = type == 24 ? 292 : 18 + type;
        ruler.addhistory([code]);
        paypro(cost);
        var name = dns.numkey("pro", type);
        dns.flags[name] = true;
        // Types without their own base time draw from 60 to 119, since the upper bound is
        // excluded.
        dns.ints["wait" + name] = type switch
        {
            18 => (int)(dns.pro18time * (2 - dns.getofficeeffforuse(9))),
            19 => (int)(dns.pro19time * (2 - dns.getofficeeffforuse(9))),
            20 => (int)(dns.pro20time * (2 - dns.getofficeeffforuse(8))),
            _ => dns.rnd.Range(60, 120),
        };
        if (type == 19) ruler.pre += 5;
        if (type == 20) refreshyearout();
        return dns.af[dns.numkey("eventt", code) + "0"];
    }
}
