namespace Dynasty;

// Least forms of what the world's month calls before their own slices are built: the council's and
// the petitions' phases, the gossip ageing, the court's verdicts and the two steps the month hands over to. Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The council's proposals of the month: none are raised yet.</summary>
    public void councilmonth()
    {
    }

    /// <summary>Seasonal and monthly petitions, festivals and gathering follow-ups: none are filed yet.</summary>
    public void seasonmonth()
    {
    }

    /// <summary>The year's accounts: none are kept yet, so the year goes straight on to the wrap-up.</summary>
    public virtual void showyearmoney() => shownext2();
}

public static partial class dns
{
    /// <summary>Ages every rumour by a month and forgets those that have run out.</summary>
    public static void cleargossip()
    {
        foreach (var g in gossips) g[0]--;
        gossips.RemoveAll(g => g[0] < 1);
    }

    /// <summary>The court's verdict on an accusation (0) or a complaint (1): true = upheld.</summary>
    public static bool judge(int type, int[] content)
    {
        var truth = content.Length >= 5 && content[4] == 1;
        return truth == rnd.Value() < getofficeeffforuse(7);
    }

    /// <summary>The verdict of the heir (2) or the principal consort (3), with the judge's record.</summary>
    public static bool npcjudge(int type, int[] content)
    {
        var title = type == 2 ? 9 : 1;
        var j = repjobp(title);
        var upheld = j != -1 && rnd.Value() < persons[j].skill0 / 100f && judge(type - 2, content);
        if (j == -1) return upheld;
        var third = content.Length >= 6 ? content[5] : -1;
        int[] rec =
        [
            type == 2 ? 62 : 63, content[1], standing(content[2]), content[2], standing(content[3]), content[3],
            standing(third), third, title, j, upheld ? 2 : 1,
        ];
        foreach (var id in new[] { j, content[2], content[3] }.Distinct())
            if (persons.TryGetValue(id, out var p)) p.addhistory(rec);
        return upheld;
    }

    private static int standing(int id) => persons.TryGetValue(id, out var p) ? p.rejobint(false) : 0;
}
