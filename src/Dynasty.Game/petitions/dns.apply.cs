namespace Dynasty;

// Filing a petition: the refusals, the queue, and what the mere filing does to the persons it names.
public static partial class dns
{
    private const int historyinvited = 819;

    /// <summary>Files a petition record in queue type; the queue keeps the array itself.</summary>
    public static void addapply(int type, int[] content)
    {
        if (kingid == -1) return;
        if (type <= 1 && content[1] == content[2]) return;
        if (checklive(content[1]) && persons[content[1]].age < 10) return;
        apply[type].Add(content);
        switch (type)
        {
            case 0: accused(content); break;
            case 1: complained(content); break;
            case 2: invited(content); break;
            case 4: offered(content); break;
        }
    }

    /// <summary>Holds a petition back until the next month start, with no test and no effect.</summary>
    public static void addtempapply(int type, int[] content) => tempapply[type].Add(content);

    // The one complained of resents it; a false complaint still leaves a stain.
    private static void complained(int[] content)
    {
        var target = persons[content[2]];
        target.addlo(content[1], -10, false, true);
        if (content[3] == 0) target.blacknum += rnd.Range(0, 10);
    }

    // an invitation is remembered by the host and by each person it honours
    private static void invited(int[] content)
    {
        if (content[1] == -1) return;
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

    // A gift of money reaches the treasury at once; a recommendation wins the recommended one over.
    private static void offered(int[] content)
    {
        int kind = content[0], giver = content[1], king = kingid;
        switch (kind)
        {
            case 0:
                persons[king].addhistory([94, stcode(giver), giver, content[2]]);
                persons[giver].addhistory([95, stcode(giver), giver, king, content[2]]);
                if (root0 != null) root0.money += content[2];
                break;
            case 10:
                var named = content[2];
                tell([61, stcode(giver), giver, king, named], giver, king, named);
                persons[named].addlo(giver, 5, false, true);
                break;
            default:
                tell([56, stcode(giver), giver, king], giver, king);
                break;
        }
    }
}
