using System.Text;

namespace Dynasty;

// The year's forecast: income and expenditure as totals in the integer store, as readable lines in the
// text store, and as the two amounts of the top bar. The books are closed at the turn of the year.
public partial class root
{
    /// <summary>Reckons the year's income: the provinces, tribute received and the lasting bonus.</summary>
    public void refreshyearin()
    {
        var book = new Budget();
        for (var n = 1; n <= 9; n++)
            book.line(dns.af[dns.numkey("province", n)] + dns.af["yearint0"], dns.getprovmoney(n));
        for (var i = 0; i < 2; i++)
        {
            var years = dns.ints["rkingdom" + dns.digits(i) + "time"];
            if (years < 1) continue;
            var m = dns.ints["rkingdom" + dns.digits(i) + "m"];
            book.total += m;
            book.text.Append(dns.af[dns.numkey("kingdom", i)]).Append(dns.af["yearout8_1"]).Append(' ').Append(dns.digits(m))
                .Append(dns.af["rkingdom0"]).Append(dns.digits(years)).Append(dns.af["rkingdom1"]).Append('\n');
        }
        if (dns.flags["ocex4"]) book.line(dns.af["yearout9"], 500000);
        book.store("yearin", "Canvas/top/Image/text1bt/Text", this);
    }

    /// <summary>Reckons the year's expenditure: upkeep, stipends, army pay, projects and tribute paid.</summary>
    public void refreshyearout()
    {
        var book = new Budget();
        book.line(dns.af["yearout0"], (int)((2f - dns.getofficecoforuse(4)) * 100000));
        book.line(dns.af["yearout1"], palacestipends());
        book.line(dns.af["yearout2"], dns.zongshipjob.Sum(t => dns.pjobcost[t] * holders(t)));
        book.line(dns.af["yearout3"], dns.getarmycostadd(dns.ints["army0"]) + dns.getarmycostadd(dns.ints["army1"]));
        foreach (var (flag, type, label) in runningprojects)
            if (dns.flags[flag]) book.line(dns.af[label], dns.getpromoneyyear([type]));
        var works = Enumerable.Range(1, 9).Count(k => dns.flags["prov" + dns.digits(k) + "s0"]);
        if (works >= 1) book.line(dns.af["yearout7"], works * dns.getpromoneyyear([9]));
        for (var k = 0; k < 2; k++)
        {
            if (dns.ints["kingdom" + dns.digits(k) + "time"] < 1) continue;
            var m = dns.ints["kingdom" + dns.digits(k) + "m"];
            book.total += m;
            book.text.Append(dns.af["yearout8"]).Append(dns.af[dns.numkey("kingdom", k)]).Append(dns.af["yearout8_1"])
                .Append(' ').Append(dns.digits(m)).Append('\n');
        }
        book.store("yearout", "Canvas/top/Image/text2bt/Text", this);
    }

    // Enacted projects with a running cost: their flag, project type and line.
    private static readonly (string flag, int type, string label)[] runningprojects =
    [
        ("pro0", 0, "yearout4"),
        ("pro3", 3, "yearout5"),
        ("pro20", 20, "yearout6"),
    ];

    // The consorts' stipends grow by up to half again without a capable principal consort to keep the purse.
    private static int palacestipends()
    {
        for (var t = 1; t <= 8; t++)
            if (!dns.pjobp.ContainsKey(t)) dns.pjobp[t] = new();
        var head = dns.repjobp(1);
        var b = 2f - (head == -1 ? 0f : dns.persons[head].skill0) / 200f;
        return dns.hougongpjob.Sum(t => (int)(b * (dns.pjobcost[t] * holders(t))));
    }

    private static int holders(int pjob) => dns.pjobp.TryGetValue(pjob, out var list) ? list.Count : 0;

    /// <summary>An amount as the top bar shows it: above 100000 in whole ten-thousands.</summary>
    public static string shownamount(int total) =>
        total <= 100000 ? dns.digits(total) : dns.digits(total / 10000) + dns.af["wan"];

    private sealed class Budget
    {
        public readonly StringBuilder text = new();
        public int total;

        public void line(string label, int amount)
        {
            total += amount;
            text.Append(label).Append(' ').Append(dns.digits(amount)).Append('\n');
        }

        public void store(string key, string label, root r)
        {
            dns.ints[key] = total;
            dns.helps[key] = text.ToString();
            // the top bar is not on every scene the rules run on
            if (r.scene0?.Root.TryFind(label)?.Label is { } l) l.Text = dns.af[key] + shownamount(total) + dns.af["jin"];
        }
    }
}
