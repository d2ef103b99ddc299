namespace Dynasty;

public partial class person
{
    /// <summary>Loyalty toward <paramref name="id0"/>; toward the ruler it reads 30 above what is stored.</summary>
    public int getloyalty(int id0) => loyaltywith(dns.kingid, id0);

    /// <summary>What <see cref="getloyalty"/> reads, with the ruler already looked up by the caller.</summary>
    internal int loyaltywith(int king, int id0)
    {
        if (id == king || id0 == id) return 0;
        var stored = loyalty.GetValueOrDefault(id0);
        return !dns.onedit && king > 0 && id0 == king ? stored + 30 : stored;
    }

    public int getshowloyalty(int id0) => Math.Min(getloyalty(id0), 100);

    /// <summary>
    /// Sets a read value; only the difference reaches the store, so the ruler's 30 never does.
    /// </summary>
    public void setloyalty(int id0, int value, bool oncreat, bool canheat) =>
        storeloyalty(dns.kingid, id0, value, false, oncreat, canheat);

    /// <summary>
    /// <see cref="setloyalty"/> of what is read now plus <paramref name="add"/>: the spread's step, one look
    /// into the map for the read and the write.
    /// </summary>
    internal void addloyalty(int king, int id0, int add, bool canheat) => storeloyalty(king, id0, add, true, false, canheat);

    private void storeloyalty(int king, int id0, int value, bool relative, bool oncreat, bool canheat)
    {
        if (!dns.onedit && !live) return;
        if (!dns.checklive(id)) return;
        if (id0 == id || id == king) return;
        oc = true;
        // the slot is written before anything else runs, so the reference stays good
        ref var slot = ref loyalty.valueref(id0);
        var had = slot;
        var toking = king > 0 && id0 == king;
        var old = !dns.onedit && toking ? had + 30 : had;
        if (relative) value += old;
        var delta = landed(old, value, canheat, loceiling(toking), tags.Contains(6));
        var nw = old + delta;
        var stored = had + delta;
        slot = stored;
        if (!dns.onedit && toking && !oncreat && nw != old) recordkingchange(king, nw - old);
        var other = dns.persons[id0];
        other.reloyalty[id] = stored;
        other.oc = true;
        if (!dns.onedit && toking && !oncreat && dns.gover.Contains(job) && dns.root0 != null && dns.root0.govshowing)
        {
            dns.root0.refreshopp(id, true);
            dns.root0.refreshgovbt();
        }
    }

    /// <summary>
    /// How far the loyalty toward <paramref name="id0"/> would move if <paramref name="add"/> were set on
    /// what is read now: after the floor, the ceiling and tag 6; 0 where nothing would be written.
    /// </summary>
    public int lochange(int id0, int add, bool canheat)
    {
        var king = dns.kingid;
        if ((!dns.onedit && !live) || !dns.checklive(id) || id0 == id || id == king) return 0;
        var old = loyaltywith(king, id0);
        return landed(old, old + add, canheat, loceiling(king > 0 && id0 == king), tags.Contains(6));
    }

    // in the editor the ruler's bonus is not read, so the stored value keeps to its own range
    private static int loceiling(bool toking) => toking && !dns.onedit ? 130 : 100;

    // The change a write of read value `value` makes from `old`: held at the hostility line unless heat is
    // allowed or already past it, kept in range, a rise damped for a bearer of tag 6.
    private static int landed(int old, int value, bool canheat, int top, bool damped)
    {
        var v = value >= -30 || canheat || old < -30 ? value : -30;
        var delta = Math.Clamp(v, -100, top) - old;
        return delta >= 1 && damped ? (int)(delta * 0.7f) : delta;
    }

    private void recordkingchange(int king, int d)
    {
        var rise = d > 0;
        var amount = Math.Abs(d);
        int[] rec = pjob switch
        {
            80 => [rise ? 41 : 42, 0, amount],
            90 => [rise ? 41 : 42, 1, amount],
            _ => [rise ? 16 : 17, rejobint(false), id, amount],
        };
        dns.persons[king].addhistory(rec);
        dns.root0?.addchangelo(rec);
    }

    /// <summary>A change toward one person only, scaled by that person's traits.</summary>
    public void addlo0(int id0, int add, bool canheat)
    {
        if (id0 == id || !dns.persons.TryGetValue(id0, out var target)) return;
        setloyalty(id0, getloyalty(id0) + loyaltyscale(target, add), false, canheat);
    }

    /// <summary>Tag 5 of the target makes gains larger and losses smaller; tag 6 makes gains smaller.</summary>
    internal static int loyaltyscale(person target, int add)
    {
        if (target.tags.Contains(5))
            add = add >= 1 ? (int)(add * 1.2f) : (int)(add * 0.8f);
        if (add >= 1 && target.tags.Contains(6)) add = (int)(add * 0.8f);
        return add;
    }
}
