namespace Dynasty;

// Which rumour a person met face to face passes on to the ruler.
public static partial class dns
{
    // The rumours a speaker of character 0 or 2 stoops to tell.
    private static readonly HashSet<int> gossipofdiscreet =
    [
        6, 7, 8, 9, 10, 11, 15, 16, 19, 24, 27, 28, 30, 33, 43, 48, 49, 50, 57, 58, 59, 67, 69, 74, 77, 78, 79, 80,
        94, 95, 96, 97, 98, 99, 116, 125, 126, 130, 131, 133, 146, 147, 155,
    ];

    // The rumours a speaker of 15 or younger knows of.
    private static readonly HashSet<int> gossipofyoung =
    [
        6, 7, 8, 9, 15, 16, 19, 20, 21, 22, 23, 24, 25, 26, 27, 29, 30, 31, 32, 33, 34, 35, 36, 43, 48, 54, 55, 56,
        57, 58, 59, 66, 67, 74, 75, 76, 77, 79, 84, 94, 98, 119, 120, 121, 125, 126, 130, 131, 133, 136, 146, 147,
        148, 151, 155,
    ];

    /// <summary>The position in <see cref="gossips"/> of a rumour the speaker may tell now, chosen at random; −1 for none.</summary>
    public static int regossip(int p0n)
    {
        var sp = persons[p0n];
        var excluded = gossipsilent(sp);
        bool high = hougongzongshipjob.Contains(sp.pjob) || sp.jobl is >= 1 and <= 5;
        // Envoys of a foreign court hear the talk of that court's land.
        if (sp.pjob is >= 80 and <= 89) sp.lpos = 20;
        else if (sp.pjob is >= 90 and <= 99) sp.lpos = 30;
        var candidates = new List<int>();
        for (int i = 0; i < gossips.Count; i++)
            if (cantell(sp, excluded, high, gossips[i], i)) candidates.Add(i);
        return candidates.Count == 0 ? -1 : candidates[rnd.Range(0, candidates.Count)];
    }

    /// <summary>The persons a speaker never gossips about: the own family and the ruler's household.</summary>
    private static HashSet<int> gossipsilent(person sp)
    {
        var excluded = getfami3(sp.id);
        excluded.Add(sp.id);
        excluded.Add(sp.par);
        int king = kingid;
        excluded.Add(king);
        if (persons.TryGetValue(king, out var k))
        {
            excluded.UnionWith(k.cds);
            excluded.Add(k.fa);
        }
        excluded.UnionWith(getallwife());
        return excluded;
    }

    private static bool cantell(person sp, HashSet<int> excluded, bool high, int[] g, int i)
    {
        bool here = false, powerful = false;
        for (int s = 2; s < g.Length; s++)
        {
            if (excluded.Contains(g[s]) || !persons.TryGetValue(g[s], out var p)) return false;
            here |= sp.lpos != 0 ? athome(p.pos, sp.lpos) : p.pos == sp.pos;
            powerful |= p.ispowerful();
        }
        if (!here || high != powerful || didgossip.Contains(i)) return false;
        int code = g[1];
        if (sp.cha is 0 or 2 && !gossipofdiscreet.Contains(code)) return false;
        // A general's triumph is talked of by the other sex, and not inside the palace.
        if (code == 39 && (sp.sex == persons[g[2]].sex || sp.ishougong())) return false;
        return sp.age > 15 || gossipofyoung.Contains(code);
    }

    // An army's station shares the talk of the foreign land beside it.
    private static bool athome(int pos, int lpos) => pos == lpos || (pos == 30 && lpos == 8) || (pos == 20 && lpos == 2);
}
