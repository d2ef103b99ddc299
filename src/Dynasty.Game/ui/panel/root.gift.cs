namespace Dynasty;

// The gift: a thousand from the treasury buys a few points of a person's loyalty once a month, more the
// weaker the person is beside the ruler and twice as many in the person's birth month.
public partial class root
{
    private const int giftprice = 1000;

    public void infoact1()
    {
        if (money < giftprice)
        {
            showtip(dns.af["nomoney"], "");
            return;
        }
        gift(infoid);
        var birthday = month == dns.persons[infoid].birthm;
        showtip(dns.rename(infoid) + dns.af[birthday ? "infoact1t0" : "infoact1t"], "");
        refreshinfoactbt(true);
        refreshinfopreandeff();
    }

    /// <summary>Gives the gift to <paramref name="pid"/>; the caller has found the price in the treasury.</summary>
    public void gift(int pid)
    {
        money -= giftprice;
        var p = dns.persons[pid];
        p.addflag(7);
        var king = dns.persons[dns.kingid];
        var k = Math.Min(Math.Max((1f - weakness(p, king)) * 6f, 1f), 6f);
        if (p.pjob < 0) k = 1f;
        if (month == p.birthm) k = 2f * k;
        p.pre += 1;
        var st = p.rejobint(false);
        p.addhistory([241, st, pid, king.id]);
        king.addhistory([240, st, pid]);
        p.addlo(king.id, (int)k, false, true);
    }

    /// <summary>The person's power beside the ruler's, a power of 1 or less counting as 1; infinite beside a ruler of none.</summary>
    private static float weakness(person p, person king) => (p.eff <= 1 ? 1f : p.eff) / king.eff;
}
