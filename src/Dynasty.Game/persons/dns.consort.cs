/*
 * Moves a person into the ruler's marriage in one pass. The former spouse, the old job and other
 * persons' links are settled first, while the record still holds its old values, and the ruler's
 * present wives react before the newcomer's own marriage is written. Only then are spouse, title
 * and job set, with the recounts after them.
 */
namespace Dynasty;

public static partial class dns
{
    // Prestige a consort gains by title when the ruler takes her in.
    private static readonly Dictionary<int, int> consortprestige = new() { [1] = 30, [2] = 15, [3] = 15, [4] = 15, [19] = 10, [6] = 5 };

    /// <summary>The ruler takes <paramref name="pid"/> as consort of title <paramref name="type"/>, without a wedding.</summary>
    public static void takewife0(int type, int pid)
    {
        var king = kingid;
        var r = persons[king];
        var p = persons[pid];
        r.addhistory([249, p.rejobint(false), pid, type]);
        // Needs p.par as it was before the ruler is written into it. Only a living spouse is
        // released and resents the ruler; a dead one gets no record.
        if (checklive(p.par))
        {
            var s = persons[p.par];
            s.par = -1;
            s.waitm = 0;
            s.oc = true;
            s.addlo(king, -30, false, true);
            int[] rec = [244, s.rejobint(false), s.id, p.rejobint(false), pid];
            s.addhistory(rec);
            p.addhistory(rec);
        }
        if (p.job == 9)
        {
            p.addhistory([208, pid]);
            p.addpre(-40);
            r.addpre(-5);
        }
        foreach (var k in persons.Values)
        {
            // Both slots are tested apart, since either or both may name the newcomer. The dead
            // keep theirs.
            if (!checklive(k.id) || (k.fr0 != pid && k.fr1 != pid)) continue;
            if (k.fr0 == pid) k.fr0 = -1;
            if (k.fr1 == pid) k.fr1 = -1;
            k.oc = true;
        }
        foreach (var w in getallwife())
        {
            var wife = persons[w];
            wife.addlo(king, -rnd.Range(0, 3), false, true);
            // Asked after the drop above; blacknum then grows by 0 to 4, as the upper bound is
            // exclusive.
            if (wife.getlove(king) >= 70) wife.blacknum += rnd.Range(0, 5);
            wife.oc = true;
        }
        p.par = king;
        p.pjob = type;
        p.job = 0;
        p.jobl = 0;
        p.waitm = 0;
        changefamipos(pid, 0, true);
        // A title absent from the table, such as 5, adds 0.
        p.addpre(consortprestige.GetValueOrDefault(type));
        cjobnum();
        cpjobnum();
        root0?.clearapply3();
    }
}
