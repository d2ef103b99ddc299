namespace Dynasty;

// Small pieces the world's month uses over and over.
public static partial class dns
{
    /// <summary>A chance succeeds when a fresh unit draw falls below it.</summary>
    public static bool chance(float p) => rnd.Value() < p;

    /// <summary>Writes a record on a role's holder; a vacant role (−1) gets none.</summary>
    public static void historyon(int pid, int[] list)
    {
        if (pid != -1) persons[pid].addhistory(list);
    }

    /// <summary>A loyalty change of a role's holder toward another role, skipped when either is vacant.</summary>
    public static void loyaltyon(int pid, int toward, int add)
    {
        if (pid != -1 && toward != -1) persons[pid].addlo(toward, add, false, true);
    }
}
