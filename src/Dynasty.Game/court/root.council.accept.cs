using Dynasty.Engine.Platform;

namespace Dynasty;

// Carrying out the project the council has passed: the proposer's record, then the project's own effects,
// records and money by its type; the result text goes back to the caller to show.
public partial class root
{
    /// <summary>Carries out the project "nowpro"; the callers have tested the vote and the treasury and remove it after.</summary>
    public virtual string acceptpro()
    {
        DebugLog.Log("acceptpro");
        var p = dns.pros[dns.ints["nowpro"]];
        var c = p.content;
        var cost = dns.getpromoney(c);
        var proposer = dns.persons[p.pid];
        proposer.addhistory([817, proposer.rejobint(false), p.pid, .. c]);
        var text = c[0] switch
        {
            0 => prosystem(),
            1 => proheir(c[1]),
            2 => proconsort(c[1]),
            3 => proinstitution(),
            4 => proraise(c[1], c[2], cost),
            5 => proreduce(c[1], c[2]),
            6 => propalace(0, cost),
            7 => propalace(c[1], cost),
            8 => prorelief(c[1], cost, 26, "t0", 1, "eventt26"),
            9 => proprovworks(c[1], cost),
            10 => proprovworks1(c[1], cost),
            11 => prorelief(c[1], cost, 29, "t1", 0, "eventt29"),
            12 => prowar(c[1]),
            >= 13 and <= 16 => promission(c[1], c[0] - 13, cost),
            17 => promarriage(c[1], c[2], cost),
            >= 18 and <= 20 or 24 => prostateworks(c[0], cost),
            21 => proagree0(c[1]),
            22 => proagree1(c[1]),
            23 => proagree2(c[1]),
            _ => "",
        };
        if (c[0] is >= 21 and <= 23) envoyreturn(c[1], p.pid);
        return text;
    }

    private void paypro(int cost) => money -= cost;

    // Most result texts end on a name, a number or a phrase that the proposal lines reuse inside their own
    // sentence, and the descriptions of the examination and the troops on a sum; shown on their own they are
    // closed, as the log closes the ruler's record of a project.
    private static string closesentence(string text) => string.Concat(HistoryTable.closed([text]));

    /// <summary>Removes every open project of one of the types, about kingdom <paramref name="k"/> when one is given.</summary>
    private static void dropprojects(int[] types, int? k = null)
    {
        var ids = dns.pros.Values
            .Where(q => types.Contains(q.content[0]) && (k == null || (q.content.Length > 1 && q.content[1] == k)))
            .Select(q => q.id).ToList();
        foreach (var id in ids) dns.pros.Remove(id);
    }

    // A rival turns against the winner unless content with him; then only his scandals may still turn him.
    private static bool turns(int loyalty, int threshold, person rival) =>
        loyalty < threshold || dns.rnd.Value() * 100 < rival.blacknum;
}
