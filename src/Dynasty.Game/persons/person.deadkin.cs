using System.Runtime.CompilerServices;

namespace Dynasty;

/// <summary>The walk of a death through the family, the teacher's house, lovers and the loyal.</summary>
public partial class person
{
    // The kinship word's pair: the first for a man, the second for everyone else…
    private int bysex(int man, int woman) => sex == 3 ? man : woman;

    // …except father/mother, son/daughter and the betrothed, where only a woman takes the second.
    private int bysexf(int man, int woman) => sex == 4 ? woman : man;

    /// <summary>Tells each relative once, under the first relation the walk reaches it by.</summary>
    private void tellkin(HashSet<int> told)
    {
        void tell(int mourner, int rela)
        {
            if (told.Add(mourner)) of(mourner).deadhis(rela, id);
        }

        foreach (var c in cds)
        {
            tell(c, bysexf(6, 7));
            foreach (var h in of(c).cds)
            {
                tell(h, of(h).namel == namel ? bysex(39, 38) : bysex(37, 36));
                foreach (var e in of(h).cds)
                    tell(e, of(e).namel == namel ? bysex(47, 46) : bysex(45, 44));
            }
        }
        foreach (var parent in new[] { fa, mo })
        {
            if (parent == -1) continue;
            var p = of(parent);
            tell(parent, bysexf(14, 15));
            var surname = p.namel == namel;
            foreach (var s in p.cds)
            {
                tell(s, elderof(s) ? bysex(1, 8) : bysex(2, 9));
                foreach (var n in of(s).cds) tell(n, surname ? bysex(41, 40) : bysex(43, 42));
            }
            foreach (var grand in new[] { p.fa, p.mo })
            {
                if (grand == -1) continue;
                tell(grand, surname ? bysex(21, 20) : bysex(23, 22));
                foreach (var u in of(grand).cds)
                {
                    tell(u, surname ? bysex(35, 34) : bysex(33, 32));
                    foreach (var k in of(u).cds) tell(k, cousincode(k, surname));
                }
            }
        }
        if (ma != -1)
        {
            tell(ma, 16);
            foreach (var f in of(ma).apps) tell(f, elderof(f) ? bysex(3, 10) : bysex(4, 11));
        }
        foreach (var a in apps) tell(a, 5);
    }

    // whether this (dead) person was the elder of the mourner
    private bool elderof(int mourner) => !of(mourner).isoldthan(id);

    private int cousincode(int k, bool surname) => (elderof(k), surname) switch
    {
        (true, false) => bysex(25, 24),
        (true, true) => bysex(27, 26),
        (false, false) => bysex(29, 28),
        (false, true) => bysex(31, 30),
    };

    // The two walks below go over every tie toward the dead, hundreds, at a few deaths a month: too seldom
    // for the runtime to compile them fully before a session's first years are over.

    /// <summary>Those who loved the dead (70 or more) grieve, some fall ill; the faithful mourn longer and always fall ill.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void tellloved(HashSet<int> told)
    {
        var king = dns.kingid;
        foreach (var (k, v) in relove)
        {
            if (v < 70 || k == king || !dns.checklive(k) || told.Contains(k)) continue;
            var lover = of(k);
            var faithful = lover.tags.Contains(11);
            lover.mourn(faithful ? 24 : 6);
            told.Add(k);
            grieve(lover, dns.rnd.Value() >= 0.1f && !faithful);
        }
    }

    /// <summary>Those most loyal to the dead (70 or more) grieve, and one in ten falls ill.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void tellloyal(HashSet<int> told)
    {
        var king = dns.kingid;
        foreach (var (k, v) in reloyalty)
        {
            if (v < 70 || k == king || !dns.checklive(k) || told.Contains(k)) continue;
            var follower = of(k);
            follower.mourn(6);
            told.Add(k);
            grieve(follower, dns.rnd.Value() >= 0.1f);
        }
    }

    private void grieve(person mourner, bool bears)
    {
        if (!bears) mourner.addtag(17);
        mourner.addhistory([232, mourner.rejobint(false), mourner.id, rejobint(false), id, bears ? 1 : 2]);
    }
}
