using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>
    /// Now and then one person this person took in is looked at: a same-sex relative of the person may
    /// become its protector, or on meeting the person it takes the person as protector.
    /// </summary>
    internal bool tickshelter(TickCtx t)
    {
        if (didsave.Count == 0 || !chance(0.05f)) return false;
        var d = didsave[dns.rnd.Range(0, didsave.Count)];
        if (!dns.persons.TryGetValue(d, out var saved))
        {
            didsave.Remove(d);
            return false;
        }
        var sheltered = saved.flags.Contains(40) || saved.flags.Contains(41);
        if (!dns.checklive(d) || saved.flags.Contains(58) || saved.flags.Contains(57) || !sheltered) return false;
        // the relatives are asked for only here: nothing above changes who they are
        if (saved.ben == -1 && getsisterswithage() is { Count: > 0 } relatives && chance(0.5f))
        {
            var s = of(relatives[dns.rnd.Range(0, relatives.Count)]);
            saved.ben = s.id;
            saved.addflag(s.getloyalty(id) <= 29 && s.eff > eff ? 58 : 57);
            write([729, st(s), s.id, st(this), id], saved, this);
            return false;
        }
        var bonded = saved.flags.Contains(55) || saved.flags.Contains(56);
        if (pose(saved) && !bonded && chance(0.5f))
        {
            int code = saved.flags.Contains(40) ? (chance(0.5f) ? 739 : 740) : (chance(0.5f) ? 741 : 742);
            write([code, st(saved), d, st(this), id], saved, this);
            saved.reben(id, -2, 0, 0);
        }
        else if (pose(saved) && chance(0.5f)) saved.reben(id, -1, 0, 0);
        return false;
    }
}
