namespace Dynasty;

/// <summary>Moving a person with the household that lives with it.</summary>
public static partial class dns
{
    // a spouse with one of these titles holds the children where they are only by its own rank
    private static readonly int[] boundabroad = [80, 83, 84, 90, 93, 94];

    /// <summary>
    /// Moves a person with the household that follows; <paramref name="told"/> false places them without the
    /// lines of a move (a new game's households, already where their posts are).
    /// </summary>
    public static void changefamipos(int pid, int pos, bool keeplpos, bool told = true)
    {
        var p = persons[pid];
        if (p.pos == pos) return;
        var old = p.pos;
        relocate(p, pos, keeplpos);
        if (told) lovebehind(p, old, pos);
        var f = pos > 19;
        foreach (var e in p.employee)
        {
            if (!canfollow(e, pos, f)) continue;
            var r = persons[e];
            if (told) r.addhistory([496, r.rejobint(false), e, p.rejobint(false), pid, pos]);
            changefamipos(e, pos, true, told);
        }
        // an unmarried person's children stay where they are
        if (!checklive(p.par) || p.waitm >= 1) return;
        var s = persons[p.par];
        var came = false;
        if (s.canmove(f))
        {
            came = true;
            if (s.pos != pos)
            {
                if (told) s.addhistory([457, s.rejobint(false), s.id, pid, s.pos, pos]);
                relocate(s, pos, keeplpos);
                bringchildren(s, pos, f, p.cds, told);
            }
        }
        if (came || (s.jobl >= 1 && s.jobl < p.jobl && !boundabroad.Contains(s.pjob))) bringchildren(p, pos, f, null, told);
    }

    private static void relocate(person p, int pos, bool keeplpos)
    {
        if (keeplpos) p.lpos = p.pos;
        p.pos = pos;
        p.oc = true;
    }

    // the one loved most, if it is not of the household, is left behind or joined
    private static void lovebehind(person p, int old, int pos)
    {
        var l = p.findlove();
        if (l == -1 || l == p.par || p.employee.Contains(l) || l == p.master) return;
        var loved = persons[l];
        if (loved.pos == old) p.addhistory([497, loved.rejobint(false), l, pos, p.rejobint(false), p.id]);
        else if (loved.pos == pos) p.addhistory([498, pos, loved.rejobint(false), l, p.rejobint(false), p.id]);
    }

    // the parent's children follow, each with its own household; skip holds those the other parent brings
    private static void bringchildren(person parent, int pos, bool f, HashSet<int>? skip, bool told)
    {
        foreach (var c in parent.cds)
        {
            if (skip != null && skip.Contains(c)) continue;
            if (!canfollow(c, pos, f)) continue;
            var child = persons[c];
            if (told) child.addhistory([458, child.rejobint(false), c, parent.id, child.pos, pos]);
            changefamipos(c, pos, true, told);
        }
    }

    // present, free to leave, not there yet, and not held back by a spouse who must stay
    private static bool canfollow(int id, int pos, bool f)
    {
        if (!checklive(id)) return false;
        var p = persons[id];
        return p.canmove(f) && p.pos != pos && (!checklive(p.par) || persons[p.par].canmove(f));
    }
}
