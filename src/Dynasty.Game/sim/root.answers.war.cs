namespace Dynasty;

// A foreign ruler at war with the other kingdom asks the realm for troops. Both kingdoms' attitudes are
// their rulers' loyalty toward the ruler, and the ruler is the other party of the records. Granted, the
// realm's army facing the other kingdom joins the requester in one battle.
public partial class root
{
    public void acceptwarsupport(int kingdom) => answered("acceptwarsupport", () =>
    {
        var (asker, other) = warparties(kingdom);
        var king = dns.kingid;
        dns.persons[asker].addlo(king, 30, false, true);
        dns.persons[other].addlo(king, -20, false, true);
        warrecord(564, kingdom, asker);
        dns.historyon(king, supportbattle(kingdom));
    });

    public void refusewarsupport(int kingdom) => answered("refusewarsupport", () =>
    {
        var (asker, other) = warparties(kingdom);
        var king = dns.kingid;
        dns.persons[asker].addlo(king, -30, false, true);
        dns.persons[other].addlo(king, 10, false, true);
        warrecord(563, kingdom, asker);
    });

    /// <summary>The ruler who asks and the ruler of the kingdom at war with him.</summary>
    private static (int asker, int other) warparties(int kingdom) =>
        (dns.pjobp[kingdom == 1 ? 90 : 80][0], dns.pjobp[kingdom == 1 ? 80 : 90][0]);

    private static void warrecord(int code, int kingdom, int asker)
    {
        int[] rec = [code, dns.kingid, kingdom == 1 ? 90 : 80, asker];
        dns.persons[asker].addhistory(rec);
        dns.historyon(dns.kingid, rec);
    }

    /// <summary>
    /// The requester with the realm's army against the other kingdom; the stronger side wins. The record
    /// names the losing kingdom, the winning one, then their losses.
    /// </summary>
    private static int[] supportbattle(int kingdom)
    {
        var enemy = 1 - kingdom;
        var ally = dns.getarmypow(enemy);
        var joint = dns.getkingdompow(kingdom) + ally;
        var foe = dns.getkingdompow(enemy);
        string troops(int k) => "kingdom" + dns.digits(k) + "army";
        if (joint >= foe)
        {
            var won = dns.cwar(joint, foe, ally, troops(kingdom), troops(enemy), dns.numkey("army", enemy));
            return [566, enemy, kingdom, won[0], won[1]];
        }
        var lost = dns.cwar(foe, joint, 0, troops(enemy), troops(kingdom), "");
        return [566, kingdom, enemy, lost[0], lost[1]];
    }
}
