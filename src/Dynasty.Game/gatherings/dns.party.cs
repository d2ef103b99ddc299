namespace Dynasty;

// A gathering held away from the ruler, resolved at once inside the step of the rule that started it.
public static partial class dns
{
    private const int historyhosted = 102;

    // Types that are never held in the foreign lands.
    private static readonly HashSet<int> nogatheringabroad = [0, 1, 2, 3, 4, 5, 6, 9, 10];

    // Types whose guests may raise an incident on this road.
    private static readonly HashSet<int> incidenttypes = [3, 6, 7, 8, 9, 10];

    /// <summary>Holds the gathering content at place pos; with addhis the host gains prestige and remembers it.</summary>
    public static void cparty(int[] content, int pos, bool addhis)
    {
        // a funeral held while another gathering is resolved or attended must not overwrite that one
        if (partyresolving == 0 && root0 is not { onparty: true })
        {
            holdparty(content, pos, addhis);
            return;
        }
        var open = gatheringstate.take();
        try
        {
            holdparty(content, pos, addhis);
        }
        finally
        {
            open.restore();
        }
    }

    private static void holdparty(int[] content, int pos, bool addhis)
    {
        partycontent = content;
        partyevent = -1;
        partyeventh = false;
        partywiner = -1;
        partype.Clear();
        if ((pos == 20 || pos == 30) && nogatheringabroad.Contains(content[0])) return;
        if (partymissing(content))
        {
            partyp.Clear();
            return;
        }
        if (addhis && content[1] != -1) hosted(content);
        cpartyp(pos);
        var v = rnd.Value();
        if (v < 0.3f && incidenttypes.Contains(content[0]))
        {
            var kind = pos <= 9 && v < 0.05f ? 1 : v < 0.1f ? 2 : v < 0.15f ? 3 : pos <= 9 ? 10 : -1;
            if (kind != -1) creatpartyevent(kind);
        }
        cpartyresult();
    }

    private static void hosted(int[] content)
    {
        var host = persons[content[1]];
        // a host may have died since the gathering was planned: the mark has the archived record written again
        host.addpre(2);
        if (content[0] == 5) persons[content[2]].addpre(2);
        var (st2, second) = partyslot(content, 2);
        var (st3, third) = partyslot(content, 3);
        host.addhistory([historyhosted, host.rejobint(false), host.id, content[0], st2, second, st3, third]);
    }

    // an absent slot is written as two zeros
    private static (int standing, int id) partyslot(int[] content, int slot) =>
        content.Length > slot ? (persons[content[slot]].rejobint(false), content[slot]) : (0, 0);

    /// <summary>Everything that names the gathering in hand, to be put back after a gathering held inside it.</summary>
    private sealed record gatheringstate(int[] content, List<int> guests, List<int> actors, int kind, bool held, int winner)
    {
        public static gatheringstate take() => new(partycontent, [.. partyp], [.. partype], partyevent, partyeventh, partywiner);

        public void restore()
        {
            (partycontent, partyevent, partyeventh, partywiner) = (content, kind, held, winner);
            partyp.Clear();
            partyp.AddRange(guests);
            partype.Clear();
            partype.AddRange(actors);
        }
    }
}
