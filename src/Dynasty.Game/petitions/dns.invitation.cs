namespace Dynasty;

// The ruler's presence at a gathering honours its hosts; a palace festival honours nobody.
public static partial class dns
{
    private const int historyattended = 59;

    // Gathering type → the slots of the record that name the persons honoured.
    private static readonly Dictionary<int, int[]> honoured = new()
    {
        [3] = [1], [4] = [1], [5] = [1], [6] = [1],
        [7] = [1, 2, 3],
        [8] = [1, 2], [9] = [1, 2], [10] = [1, 2], [11] = [1, 2],
    };

    /// <summary>Accepts an invitation: the honoured gain prestige and loyalty, and the visit is remembered.</summary>
    public static void acceptapply2(int[] content)
    {
        var king = kingid;
        var guests = honoured.GetValueOrDefault(content[0], []).Select(slot => persons[content[slot]]).ToList();
        // a guest may have died while the invitation waited: the mark has the archived record written again
        foreach (var g in guests) g.addpre(2);
        foreach (var g in guests) g.addlo(king, 5, false, true);
        var record = new int[8];
        record[0] = historyattended;
        record[1] = content[0];
        for (var k = 0; k < guests.Count; k++) (record[2 + 2 * k], record[3 + 2 * k]) = (guests[k].rejobint(false), guests[k].id);
        tell(record, [king, .. guests.Select(g => g.id)]);
    }
}
