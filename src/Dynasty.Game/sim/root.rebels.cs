namespace Dynasty;

// The rebels of the two fronts: a rebel army fights the realm's army once a month, and on a quiet front an
// overbearing commander away with his troops may rise with his family and those loyal to him.
public partial class root
{
    public void rebelmonth()
    {
        for (var n = 0; n <= 1; n++)
        {
            if (dns.flags[dns.numkey("rarmy", n)]) rebelbattle(n);
            else if (!dns.flags["onwar" + dns.digits(n)]) mutiny(n);
        }
    }

    private static void rebelbattle(int n)
    {
        var army = dns.numkey("army", n);
        var rarmy = dns.numkey("rarmy", n);
        var leader = dns.ints[dns.numkey("rarmyleader", n)];
        var commander = dns.rejobp(2000 + 100 * n);
        var king = dns.kingid;
        var ap = dns.getarmypow(n);
        var rp = dns.getrarmypow(n);
        var won = ap >= rp;
        if (won) dns.cwar(ap, rp, 0, army, rarmy, "");
        else dns.cwar(rp, ap, 0, rarmy, army, "");
        dns.addevent([14, n, won ? 1 : 2]);
        dns.historyon(king, [won ? 330 : 331, n]);
        dns.historyon(leader, [won ? 322 : 323]);
        dns.historyon(commander, [won ? 330 : 331, n]);
        var r = dns.ints[rarmy];
        var a = dns.ints[army];
        // Worn down together, the rebels break first when they have no more men than the army.
        if (r <= 1000 && (a > 1000 || r <= a)) crushed(n, leader, commander);
        else if (r <= 1000 || a <= 1000) dns.addevent([50, n]);
    }

    private static void crushed(int n, int leader, int commander)
    {
        dns.flags[dns.numkey("rarmy", n)] = false;
        dns.ints[dns.numkey("rarmy", n)] = 0;
        dns.ints[dns.numkey("rarmyleader", n)] = -1;
        if (leader != -1)
        {
            dns.persons[leader].addhistory([872, n]);
            dns.persons[leader].dead(4, true);
        }
        dns.historyon(commander, [874, n, leader]);
        dns.historyon(dns.kingid, [874, n, leader]);
        foreach (var id in dns.liveperson)
            if (dns.persons[id].pjob == 22 + n) dns.persons[id].pjob = -1;
        var officer = dns.victoryofficer(n);
        dns.bringhome(officer, n);
        dns.addevent([16, n, leader, officer]);
        dns.armyprestige(n, true);
    }

    private static void mutiny(int n)
    {
        var c = dns.rejobp(2000 + 100 * n);
        if (c == -1) return;
        var commander = dns.persons[c];
        if (!commander.bahu() || commander.pos == 0 || !dns.chance(0.1f)) return;
        new rising(n, commander).run();
    }
}
