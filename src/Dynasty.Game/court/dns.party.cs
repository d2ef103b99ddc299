namespace Dynasty;

// Least form of a gathering held away from the ruler: the record, the host's prestige and history.
// Guests, incidents and the outcome come with the gatherings themselves.
public static partial class dns
{
    private const int historyhosted = 102;
    private static readonly int[] nogatheringabroad = [0, 1, 2, 3, 4, 5, 6, 9, 10];

    public static void cparty(int[] content, int pos, bool addhis)
    {
        partycontent = content;
        partyevent = -1;
        partyeventh = false;
        partywiner = -1;
        partype.Clear();
        if ((pos == 20 || pos == 30) && nogatheringabroad.Contains(content[0])) return;
        if (!addhis || content[1] == -1) return;
        var host = persons[content[1]];
        host.pre += 2;
        if (content[0] == 5) persons[content[2]].pre += 2;
        var (second, st2) = party(content, 2);
        var (third, st3) = party(content, 3);
        host.addhistory([historyhosted, host.rejobint(false), host.id, content[0], st2, second == -1 ? 0 : second, st3, third == -1 ? 0 : third]);
    }
}
