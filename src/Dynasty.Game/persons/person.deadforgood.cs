namespace Dynasty;

public partial class person
{
    // flags of records that stand for someone still in the world: retired into another record, hidden,
    // taken over on return, or left the living world with an abdication
    private static readonly int[] linkedflags = [9, 23, 28, 73, 76];

    /// <summary>
    /// Died a death of record and stands for nobody who could come back: no false or returned identity
    /// points from or to it, and it is neither away nor hidden.
    /// </summary>
    public bool deadforgood()
    {
        if (live || leave || deadyear == 0) return false;
        if (toid != -1 || oid != -1 || nid != -1 || fakeid != -1) return false;
        foreach (var f in linkedflags)
            if (flags.Contains(f)) return false;
        return true;
    }
}
