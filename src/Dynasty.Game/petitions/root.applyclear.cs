namespace Dynasty;

// Requests that other acts have overtaken: a petitioner already the ruler's consort, a match whose
// parties are promised elsewhere, a pardon already given, a companion already taken.
public partial class root
{
    // Kind → whether the request is moot now, and whether it is refused before it goes.
    private static readonly Dictionary<int, (Func<int[], bool> moot, bool refuse)> mootrequests = new()
    {
        [1] = (r => dns.persons[r[1]].par == dns.kingid, false),
        [2] = (r => promised(r[1], r[2]), false),
        [4] = (r => promised(r[3], r[2]), true),
        [5] = (r => dns.persons[r[2]].pjob != -1, false),
        [6] = (r => dns.persons[r[2]].pjob != -2, false),
        [8] = (r => companiontaken(r[2]), true),
    };

    /// <summary>Empties the requests of queue 3 that have become pointless, refusing some first.</summary>
    public virtual void clearapply3()
    {
        var queue = dns.apply[requests];
        var emptied = false;
        for (var i = 0; i < queue.Count; i++)
        {
            var r = queue[i];
            if (r.Length == 0 || !mootrequests.TryGetValue(r[0], out var rule) || !rule.moot(r)) continue;
            if (rule.refuse) dns.refuseapply3(r);
            emptyentry(requests, i);
            emptied = true;
        }
        if (emptied && onscene) panel("applydetail").SetActive(false);
    }

    private static bool promised(int a, int b) => dns.persons[a].ismarried(true) || dns.persons[b].ismarried(true);

    // A living child of the ruler already has the person as companion.
    private static bool companiontaken(int pid) =>
        dns.persons[dns.kingid].cds.Any(c => dns.checklive(c) && (dns.persons[c].fr0 == pid || dns.persons[c].fr1 == pid));
}
