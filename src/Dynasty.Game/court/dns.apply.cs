namespace Dynasty;

// Least form of the petition queues: the refusals and the invitation's history, without the filing effects.
public static partial class dns
{
    private const int historyinvited = 819;

    /// <summary>Files a petition record in queue type; the queue keeps the array itself.</summary>
    public static void addapply(int type, int[] content)
    {
        if (kingid == -1) return;
        if (type <= 1 && content[1] == content[2]) return;
        if (persons.TryGetValue(content[1], out var petitioner) && petitioner.live && petitioner.age < 10) return;
        apply[type].Add(content);
        if (type == 2 && content[1] != -1) invited(content);
    }

    // an invitation is remembered by the host and by each person it honours
    private static void invited(int[] content)
    {
        var (second, st2) = party(content, 2);
        var (third, st3) = party(content, 3);
        var host = persons[content[1]];
        int[] record = [historyinvited, content[0], host.rejobint(false), host.id, st2, second, st3, third];
        host.addhistory(record);
        if (second != -1) persons[second].addhistory(record);
        if (third != -1) persons[third].addhistory(record);
    }

    private static (int id, int standing) party(int[] content, int slot) =>
        content.Length > slot && content[slot] != -1 ? (content[slot], persons[content[slot]].rejobint(false)) : (-1, 0);

    /// <summary>A censor may accuse a powerful person after an event.</summary>
    public static void check10apply0(int type, int id1)
    {
        var accused = persons[id1];
        if (accused.pjob >= 80 && accused.pjob <= 99) return;
        if (rnd.Value() < 0.5f) return;
        if (accused.eff < 500) return;
        foreach (var censor in getdepart(10))
        {
            if (censor == id1 || persons[censor].getloyalty(id1) >= 1) continue;
            if (rnd.Value() < 0.05f)
            {
                addapply(0, [type, censor, id1, 1]);
                return;
            }
        }
    }
}
