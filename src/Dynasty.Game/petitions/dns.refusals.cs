namespace Dynasty;

// Refusing a request to the ruler. Most refusals only disappoint the petitioner; a refused match may
// leave the one it named relieved, or free to be matched elsewhere.
public static partial class dns
{
    /// <summary>Refuses a request of queue 3; the caller empties its entry.</summary>
    public static void refuseapply3(int[] content)
    {
        var kind = content[0];
        if (kind is 5 or 6) guardedrecord(content);
        else requestrecord(content, 1);
        if (kind is 0 or 1 or 7) return;
        person p = persons[content[1]], t = persons[content[2]];
        switch (kind)
        {
            case 2: refusemarriage(p, t); break;
            case 3:
                toruler(p, -3);
                toruler(t, -5);
                p.addlo(t.id, -3, false, true);
                t.pre -= 5;
                break;
            case 4:
                var u = persons[content[3]];
                toruler(p, -10);
                toruler(t, t.islove(u.id) ? 10 : -10);
                toruler(u, 10);
                t.didwife.Add(u.id);
                break;
            case 5 or 6:
                toruler(p, -5);
                toruler(t, -5);
                break;
            default: toruler(p, -3); break;
        }
    }

    private static void refusemarriage(person p, person t)
    {
        toruler(p, -10);
        if (t.islove(p.id)) toruler(t, 10);
        else if (t.getloyalty(p.id) >= 50) toruler(t, -10);
        else if (!persons[kingid].cds.Contains(p.id))
        {
            p.didwife.Add(t.id);
            toruler(t, 10);
        }
    }

    // A pardon's record may fail on a party the world has lost; the refusal goes on and the failure is reported.
    private static void guardedrecord(int[] content)
    {
        try
        {
            requestrecord(content, 1);
        }
        catch (Exception e)
        {
            HistoryTable.report("refuseapply3error", content, e, HistoryDns.instance);
        }
    }
}
