/*
 * Looks after the link to ben in two steps, first a possible replacement and then help for one
 * whose pjob is below zero.
 */
using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>A protector taken from relatives may be changed; a disgraced protector is pleaded for and comforted.</summary>
    internal bool tickprotector(TickCtx t)
    {
        var fromkin = flags.Contains(57) || flags.Contains(58);
        if (fromkin && dns.checklive(ben) && chance(0.1f) && pose(of(ben))) refakeben(ben, -1, 0, 0);
        // Read again because refakeben may have changed both ben and these flags.
        fromkin = flags.Contains(57) || flags.Contains(58);
        if (!dns.checklive(ben) || fromkin || of(ben).pjob > -1 || !chance(0.1f)) return false;
        var b = of(ben);
        if (eff >= 101) dns.addapply(3, [b.pjob == -1 ? 5 : 6, id, b.id, 10 * b.eff]);
        // The plea above needs no shared place, but comforting does.
        if (!pose(b)) return false;
        dns.addgossip([136, id, b.id]);
        b.addlo(id, 10, false, true);
        if (b.checkfallin(id, false)) b.addlove(id, 30, false);
        return false;
    }
}
