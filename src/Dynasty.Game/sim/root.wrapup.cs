namespace Dynasty;

// The step after the world's month: birthdays, the admirers' petitions and pleas, then the choice of the
// records the month log shows.
public partial class root
{
    /// <summary>History codes the month log never shows.</summary>
    private static readonly HashSet<int> unlogged =
    [
        .. Enumerable.Range(0, 9), 16, 17, 48, 49, 71, 199, 236, 238, 240, 254, 255, 258, 259, 286,
        .. Enumerable.Range(295, 14), .. Enumerable.Range(312, 16), 329, 330, 331, 344,
        526, 527, 528, 813, 814, 815, 816, 827, 874,
    ];

    public virtual void shownext2()
    {
        var accused = dns.getallbesu();
        var gravely = dns.getallbesul();
        foreach (var id in dns.liveperson.ToList()) dns.persons[id].birthday();
        if (dns.kingid != -1) admirersmonth(accused, gravely);
        dns.clearapplys();
        var shown = logrecords(interesting());
        dns.allhistory.Clear();
        dns.allhistory = shown;
        showallhistory();
    }

    /// <summary>The persons whose records the log shows.</summary>
    private static HashSet<int> interesting()
    {
        var ids = new List<int>();
        var living = dns.liveperson.Select(id => dns.persons[id]).Where(p => p.live).ToList();
        if (dns.sf["filterlog"] == "1")
        {
            ids.AddRange(living.Where(p => p.onstar).Select(p => p.id));
        }
        else
        {
            foreach (var p in living.Where(p => p.jobl is >= 1 and <= 3)) ids.AddRange(dns.getfami2(p.id, true, true));
            foreach (var p in living.Where(p => dns.hougongzongshipjob.Contains(p.pjob))) ids.AddRange(dns.getfami2(p.id, true, true));
            ids.AddRange(living.Where(p => p.onstar).Select(p => p.id));
        }
        // collected once, the ruler's own records stay out; kin of several collect the ruler again
        ids.Remove(dns.kingid);
        return [.. ids];
    }

    /// <summary>The month's records of those persons, owner cleared, each event once.</summary>
    private static List<int[]> logrecords(HashSet<int> shown)
    {
        var kept = new List<int[]>();
        foreach (var h in dns.allhistory)
        {
            if (!shown.Contains(h[0]) || unlogged.Contains(h[3])) continue;
            h[0] = 0;
            if (!kept.Any(k => k.AsSpan().SequenceEqual(h))) kept.Add(h);
        }
        return kept;
    }
}
