namespace Dynasty;

public partial class person
{
    // Decimal fields sit in their slots as hundredths; copying a slot keeps the value exact
    // where a pass through the float property could lose the last hundredth.
    internal const int skill0slot = 8, skill1slot = 9, skills0slot = 10, skills1slot = 11, blslot = 19, preslot = 20;

    internal void takeslots(person from, params int[] slots)
    {
        foreach (var s in slots) ni[s] = from.ni[s];
        oc = true;
    }

    internal static void swapslots(person a, person b, params int[] slots)
    {
        foreach (var s in slots) (a.ni[s], b.ni[s]) = (b.ni[s], a.ni[s]);
        a.oc = b.oc = true;
    }

    /// <summary>True when <paramref name="pid"/> names the present ruler; nobody is never the ruler.</summary>
    internal static bool isking(int pid) => pid != -1 && pid == dns.kingid;

    /// <summary>In one of this person's id sets the old record gives way to the one that continues it.</summary>
    internal void relist(HashSet<int> set, int from, int to)
    {
        set.Remove(from);
        set.Add(to);
        oc = true;
    }
}
