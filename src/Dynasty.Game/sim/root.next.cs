using Dynasty.Engine.Platform;

namespace Dynasty;

// The press of "next": what the ruler left unanswered is settled, the petitions held back during the turn
// join their queues, vacant foreign thrones are filled, and the ruler's death is rolled before the world's month.
public partial class root
{
    /// <summary>The ruler's death tests in order: the condition before the draw, the chance, the condition after it, the cause.</summary>
    private static readonly (Func<person, bool, bool> before, Func<float, float> below, Func<int, bool, bool> after, int cause)[] deathrolls =
    [
        ((k, heir) => k.tags.Contains(17) && (heir || k.age >= 47), _ => 0.05f, (year, _) => year != 1, 1),
        ((k, _) => k.age >= 66, r => r, (year, _) => year != 1, 3),
        ((k, _) => k.age >= 47 && k.tags.Contains(0), _ => 0.1f, (_, heir) => heir, 6),
        ((_, _) => true, _ => 0.001f, (year, _) => year >= 31, 6),
        ((k, heir) => k.age >= 47 && heir, _ => 0.05f, (_, _) => true, 6),
    ];

    public virtual void shownext()
    {
        lotexts.Clear();
        tutorstep(31, () => this1.Find("tutor5")!.SetActive(false));
        if (dns.kingdom0id == -1) dns.changeforiking(80, null);
        if (dns.kingdom1id == -1) dns.changeforiking(90, null);
        dismain();
        dns.clearapplys();
        holdunanswered();
        takeheld(2);
        refuseall(0, dns.refuseapply0);
        refuseall(1, dns.refuseapply1);
        refuseall(3, dns.refuseapply3);
        dns.apply[4].Clear();
        var cause = deathroll();
        if (cause == 0)
        {
            shownext1();
            return;
        }
        dns.persons[dns.kingid].dead(cause, true);
        foreach (var queue in dns.apply) queue.Clear();
    }

    // The gatherings left unanswered are held now; what they raise (an accusation among the guests, a
    // wounded consort's complaint, a funeral for one who died there) waits for the coming turn, as
    // during a gathering attended, instead of being refused or dropped unread at this very press.
    private static void holdunanswered()
    {
        var waiting = new HashSet<int[]>[4];
        for (var q = 0; q < 4; q++) waiting[q] = [.. dns.apply[q]];
        foreach (var record in dns.apply[2].ToList())
            if (record.Length > 0) dns.cparty(record, 0, false);
        for (var q = 0; q < 4; q++)
        {
            var raised = dns.apply[q].Where(r => !waiting[q].Contains(r)).ToList();
            if (raised.Count == 0) continue;
            dns.apply[q].RemoveAll(r => !waiting[q].Contains(r));
            dns.tempapply[q].AddRange(raised);
        }
    }

    private static void refuseall(int queue, Action<int[]> refuse)
    {
        foreach (var record in dns.apply[queue]) refuse(record);
        takeheld(queue);
    }

    // the queue takes the held list itself; the holding list starts afresh
    private static void takeheld(int queue)
    {
        dns.apply[queue] = dns.tempapply[queue];
        dns.tempapply[queue] = new();
    }

    /// <summary>The cause the ruler dies of this month, 0 when the ruler lives (or there is none).</summary>
    private static int deathroll()
    {
        if (!dns.persons.TryGetValue(dns.kingid, out var k)) return 0;
        k.oc = true;
        var r = k.deathrate();
        var heir = dns.princess().Count > 0;
        var year = dns.ints["year"];
        foreach (var (before, below, after, cause) in deathrolls)
            if (before(k, heir) && dns.rnd.Value() < below(r) && after(year, heir)) return cause;
        return 0;
    }
}
