namespace Dynasty;

// What the petition queues and court cases share: who a record names beside its two parties.
public static partial class dns
{
    /// <summary>Whether an accusation (queue 0) or complaint (queue 1) of this kind names the person wronged.</summary>
    public static bool namesthird(int queue, int kind) =>
        queue == 0 ? kind == 16 : kind is (>= 0 and <= 7) or 9 or 10;

    /// <summary>A person's standing code as records carry it, read now.</summary>
    private static int stcode(int id) => persons[id].rejobint(false);

    // The person wronged, in slot `slot` of a record of that queue and kind, with his standing; 0 and 0 when none is named.
    private static (int standing, int id) thirdof(int queue, int kind, int[] record, int slot) =>
        record.Length > slot && namesthird(queue, kind) ? (stcode(record[slot]), record[slot]) : (0, 0);

    // One record, a fresh copy for each owner in turn; one who stands in two places (a judge who is also
    // the petitioner, an overbearing man quashing his own case) keeps it once.
    private static void tell(int[] record, params int[] owners)
    {
        foreach (var id in owners.Distinct()) persons[id].addhistory(record);
    }
}
