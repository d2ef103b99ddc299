namespace Dynasty;

// Two acts of grace that need no chooser: a holder of title 13 is raised to title 11 with the spouse at
// title 12, and a pardon lifts a negative title, with loyalty for the two worst ones.
public partial class root
{
    /// <summary>Raises the shown holder of title 13; a married holder's living spouse is raised beside.</summary>
    public void infoact10()
    {
        var p = dns.persons[infoid];
        if (p.pjob != 13) return;
        p.pjob = 11;
        p.addhistory([248, p.id, 11]);
        var king = ruler;
        king.addhistory([286, p.id]);
        // the dead spouse's record is left as it stands
        if (p.par != -1 && p.waitm <= 0 && dns.checklive(p.par))
        {
            var s = dns.persons[p.par];
            s.pjob = 12;
            s.addhistory([248, s.id, 12]);
            s.pre += 10;
        }
        p.addlo(king.id, 10, false, true);
        p.pre += 10;
        showinfo(p.id);
    }

    // the pardon's loyalty by the title lifted
    private static readonly Dictionary<int, int> amnestyloyalty = new() { [-2] = 40, [-1] = 30 };

    /// <summary>The pardon: both records with the old standing, the loyalty of the title lifted, prestige, and no title or office left.</summary>
    public void amnesty(int id)
    {
        var t = dns.persons[id];
        var king = ruler;
        int[] rec = [100, t.rejobint(false), id, king.id];
        t.addhistory(rec);
        king.addhistory(rec);
        if (amnestyloyalty.TryGetValue(t.pjob, out var lo)) t.addlo(king.id, lo, false, true);
        t.pre += 10;
        (t.pjob, t.job, t.jobl) = (0, 0, 0);
    }

    public void infoact13()
    {
        amnesty(infoid);
        clearapply3();
        showtip(dns.rename(infoid) + dns.af["infoact13t"], "");
        showinfo(infoid);
    }

    public void act10()
    {
        var f = dns.persons[tofaceid];
        amnesty(f.id);
        clearapply3();
        say(f.tags.Contains(16) ? 2344 : bycha(f, 2353, 2354, 2355, 2356));
        refreshtofacebt();
    }
}
