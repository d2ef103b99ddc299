using System.Globalization;
using Dynasty.Engine.Platform;

namespace Dynasty;

// Petitions that the world has overtaken are voided before anyone reads the queues.
public static partial class dns
{
    private static readonly Func<int[], bool>[] stalerules = [staleplea, staleplea, staleinvitation, stalerequest, stalegift];

    /// <summary>Voids the stale petitions of every queue, then drops every emptied record.</summary>
    public static void clearapplys()
    {
        for (var q = 0; q < apply.Length; q++)
        {
            var queue = apply[q];
            // voided records stay in place during the pass so no index shifts under it
            for (var k = 0; k < queue.Count; k++)
            {
                if (queue[k].Length == 0 || !stalerules[q](queue[k])) continue;
                if (q == 2 && queue[k][0] == 7) unmarkwedding(queue[k]);
                queue[k] = [];
            }
            queue.RemoveAll(r => r.Length == 0);
        }
    }

    private static bool staleplea(int[] r) => !persons.ContainsKey(r[1]) || !checklive(r[2]);

    private static bool stalegift(int[] r) => !persons.ContainsKey(r[1]);

    private static bool staleinvitation(int[] r)
    {
        if (r[0] == 11) return !checklive(r[1]) || !persons.ContainsKey(r[2]);
        if (r[0] >= 3 && !checklive(r[1])) return true;
        if (r[0] == 7 && !stillbetrothed(r[2], r[3])) return true;
        foreach (var id in r.Skip(2))
        {
            if (checklive(id)) continue;
            DebugLog.Log("2_" + id.ToString(CultureInfo.InvariantCulture));
            return true;
        }
        return false;
    }

    // a wedding that will not be held frees the couple's countdown to reach it again
    private static void unmarkwedding(int[] r)
    {
        foreach (var id in r.Skip(2).Take(2))
            if (persons.TryGetValue(id, out var p)) p.removeflag(70);
    }

    // A wedding waits on the couple still promised to each other and due within the month.
    private static bool stillbetrothed(int a, int b) =>
        !persons.TryGetValue(a, out var x) || !persons.TryGetValue(b, out var y) || (x.par == b && y.par == a && x.waitm < 2);

    private static bool stalerequest(int[] r) => r[0] switch
    {
        0 => !checklive(r[1]) || !localminister.Contains(persons[r[1]].job),
        2 => anydead(r, 1) || anymarried(r[1], r[2]),
        4 => anydead(r, 2) || anymarried(r[2], r[3]),
        5 or 6 => !checklive(r[1]) || !checklive(r[2]) || persons[r[2]].pjob >= 0,
        _ => anydead(r, 1),
    };

    private static bool anydead(int[] r, int from) => r.Skip(from).Any(id => !checklive(id));

    private static bool anymarried(int a, int b) => persons[a].ismarried(true) || persons[b].ismarried(true);
}
