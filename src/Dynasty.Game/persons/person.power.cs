namespace Dynasty;

public partial class person
{
    private static readonly int[] movablejobs = [0, 6, 7, 8, 9];
    private static readonly int[] movablepjobs = [0, 10, 11, 12, 13, 14, 15, 16, 17, 18, 22, 23, 81, 85, 86, 91, 95, 96, 110];
    private static readonly int[] movablepjobsabroad = [0, 17, 18, 81, 86, 91, 96, 110];
    private static readonly int[] foreignalways = [80, 83, 84, 90, 93, 94];
    private static readonly int[] foreignunlessqueen = [81, 82, 86, 91, 92, 96];

    /// <summary>
    /// Power: the weight of office and title, troops commanded and what loyal holders lend,
    /// scaled by prestige.
    /// </summary>
    public int reseteff() => reseteff(null);

    private int reseteff(Lends? lends)
    {
        eff = power(lends);
        return eff;
    }

    /// <summary>
    /// The power as it stands now, for a list that ranks by it; the stored <see cref="eff"/> stays as the
    /// rules last made it, since they read it as it was then.
    /// </summary>
    public int nowpower() => power(null);

    private int power(Lends? lends)
    {
        var king = dns.kingid;
        var s = lends?.reckoned(id) is { } quick ? quick : lent(king, powerbase());
        s *= Math.Max(0f, 0.5f + 0.5f * pre / 100f);
        if (job == 1) s *= 0.6f;
        return (int)s;
    }

    // the person's own weight and troops, before what the loyal lend
    private float powerbase()
    {
        float s = dns.jobeff(job, pjob, jobl);
        if (job == 2000) s += dns.ints["army0"] / 50;
        if (job == 2100) s += dns.ints["army1"] / 50;
        if (pjob == 80) s += dns.ints["kingdom0army"] / 100;
        if (pjob == 90) s += dns.ints["kingdom1army"] / 100;
        return s;
    }

    private float lent(int king, float s)
    {
        foreach (var (k, v) in reloyalty)
        {
            if (v < 1) continue;
            if (!dns.persons.TryGetValue(k, out var p))
            {
                reloyalty.Remove(k);
                oc = true;
                continue;
            }
            if (id == king && p.pjob is 80 or 90) continue;
            if (!lender(k, p, king)) continue;
            s += v / 100f * 0.8f * lendprestige(p) * dns.jobeff(p.job, p.pjob, p.jobl);
        }
        return s;
    }

    private static float lendprestige(person p) => 0.5f + 0.5f * p.pre / 100f;

    // who lends his office's weight to those loyal to him: a living person other than the ruler, in office or titled
    private static bool lender(int k, person p, int king) => dns.checklive(k) && k != king && !(p.job is 0 or 1 && p.pjob == 0);

    /// <summary>
    /// The power of the living reckoned in one pass: what each registered person lends to those loyal to him
    /// is read once, and each one's loyal ties are walked on every core. Each holds hundreds of ties, and
    /// reaching every lender's record for them cost more than the rest of the month's end. Good while no
    /// one's office, title, prestige, liveness or feelings change.
    /// </summary>
    internal sealed class Lends
    {
        // by id: the office's weight (0 for one who lends nothing, NaN for an id nobody holds) and the
        // prestige factor
        private readonly (float weight, float prestige)[] table;

        // by id: the power before prestige of those reckoned, NaN for the others
        private readonly float[] sums;

        public Lends(IEnumerable<int> reckon)
        {
            var registry = dns.persons;
            var king = dns.kingid;
            var n = registry.livingtable.Length;
            table = new (float, float)[n];
            Array.Fill(table, (float.NaN, 0f));
            foreach (var (k, p) in registry)
            {
                if ((uint)k >= (uint)n) continue;
                table[k] = lender(k, p, king) ? (dns.jobeff(p.job, p.pjob, p.jobl), lendprestige(p)) : (0, 0);
            }
            sums = new float[n];
            Array.Fill(sums, float.NaN);
            // the ruler leaves the foreign kings out, which the table does not know
            var who = reckon.Where(id => (uint)id < (uint)n && id != king).Select(id => registry[id]).Where(p => p.live && !p.leave).ToArray();
            var bases = who.Select(p => p.powerbase()).ToArray();
            var quick = new float?[who.Length];
            // each walk reads only its own map and the table
            Parallel.For(0, who.Length, i => quick[i] = sum(who[i].reloyalty, bases[i]));
            for (var i = 0; i < who.Length; i++)
                if (quick[i] is { } q) sums[who[i].id] = q;
        }

        /// <summary>The power before prestige reckoned for the person of this id; null when it was not.</summary>
        public float? reckoned(int id) => (uint)id < (uint)sums.Length && !float.IsNaN(sums[id]) ? sums[id] : null;

        /// <summary>
        /// <paramref name="s"/> plus what the loyal lend, summed in the walking order as the full walk sums
        /// it; null when a tie names an id the table can't answer for, which the full walk then handles.
        /// </summary>
        private float? sum(FeelingDictionary reloyalty, float s)
        {
            var f = new Fold(table, s);
            reloyalty.fold(ref f);
            return f.unknown ? null : f.s;
        }

        // Most ties lend nothing, having no office: that is asked first, and a tie not loyal among those
        // that do adds a zero, which leaves the sum as it is, instead of a branch guessed wrong half the time.
        private struct Fold((float weight, float prestige)[] table, float s) : FeelingDictionary.IFold
        {
            public float s = s;
            public bool unknown;

            public void add(int key, int value)
            {
                if ((uint)key >= (uint)table.Length)
                {
                    unknown = true;
                    return;
                }
                var (weight, prestige) = table[key];
                if (weight == 0) return;
                if (float.IsNaN(weight))
                {
                    unknown |= value >= 1;
                    return;
                }
                var v = value >= 1 ? value : 0;
                s += v / 100f * 0.8f * prestige * weight;
            }
        }
    }

    public int geteff() => eff;

    /// <summary>Overbearing: holds a level, outweighs the ruler and is not loyal enough to him.</summary>
    public void resetbahu() => resetbahu(null);

    internal void resetbahu(Lends? lends)
    {
        isbahu = false;
        var king = dns.kingid;
        if (!live || leave || king == -1) return;
        var kingeff = dns.persons[king].eff;
        if (reseteff(lends) <= kingeff) return;
        if (getloyalty(king) > 49) return;
        if (par == king) return;
        if (jobl >= 1) isbahu = true;
    }

    public bool bahu() => live && isbahu;

    /// <summary>The overbearing person most attached to this one (by loyalty, else by love); −1 for none.</summary>
    public int getfbahu(int tempsex)
    {
        var cands = dns.bahus.Where(b => dns.checklive(b) && (tempsex == 0 || dns.persons[b].sex == tempsex)).ToList();
        var found = mostattached(cands, b => dns.persons[b].getloyalty(id));
        return found != -1 ? found : mostattached(cands, b => dns.persons[b].getlove(id));
    }

    // The first candidate with the highest positive value.
    private static int mostattached(List<int> cands, Func<int, int> value)
    {
        int best = 0, who = -1;
        foreach (var c in cands)
        {
            var v = value(c);
            if (v > best)
            {
                best = v;
                who = c;
            }
        }
        return who;
    }

    public bool ispowerful0() =>
        id == dns.kingid || dns.hougongzongshipjob.Contains(pjob) || pjob is >= 80 and <= 99 || jobl is >= 1 and <= 5;

    /// <summary>Powerful in itself or through a living spouse, parent, grandparent or child.</summary>
    public bool ispowerful()
    {
        if (ispowerful0()) return true;
        var kin = new List<int> { par, fa, mo };
        foreach (var pid in new[] { fa, mo })
            if (pid != -1)
            {
                kin.Add(dns.persons[pid].fa);
                kin.Add(dns.persons[pid].mo);
            }
        kin.AddRange(cds);
        return kin.Any(k => dns.checklive(k) && dns.persons[k].ispowerful0());
    }

    /// <summary>The ruler's titled daughter this person backs, by loyalty or by love; −1 for none.</summary>
    public int supportp()
    {
        var king = dns.kingid;
        if (king == -1) return -1;
        var cands = dns.persons[king].cds
            .Where(c => dns.checklive(c) && dns.persons[c].sex == 4 && dns.persons[c].pjob is >= 9 and <= 13).ToList();
        if (cands.Count == 0) return -1;
        var loyal = mostattached(cands, getloyalty);
        var loved = mostattached(cands, getlove);
        if (cha == 0) return loyal != -1 && getloyalty(loyal) >= 70 ? loyal : -1;
        if (loved != -1 && getlove(loved) >= 71) return loved;
        return loyal != -1 && getloyalty(loyal) >= 60 ? loyal : -1;
    }

    /// <summary>Member of a foreign court; a foreign consort of the ruler is not, nor (with <paramref name="withpos"/>) one in the capital.</summary>
    public bool isfori(bool withpos)
    {
        if (foreignalways.Contains(pjob)) return true;
        var king = dns.kingid;
        if (!foreignunlessqueen.Contains(pjob) || (king != -1 && par == king)) return false;
        return !withpos || pos != 0;
    }

    /// <summary>A foreign-court member has the native colouring of its kingdom.</summary>
    public bool checkforiface()
    {
        int[] native;
        if (pjob is >= 80 and <= 89) native = dns.foriface0;
        else if (pjob is >= 90 and <= 99) native = dns.foriface1;
        else return true;
        if (!dns.personsface.TryGetValue(id, out var face)) return false;
        for (var i = 0; i < 9; i++)
            if (face[10 + i] != native[i]) return false;
        return true;
    }

    public bool isrebel() => pjob is >= 20 and <= 23;

    public bool canrebel() => canmove(false) || (!ishougong() && (jobl <= 0 || jobl > 5));

    public bool canmove(bool tofori) =>
        movablejobs.Contains(job) && (tofori ? movablepjobsabroad : movablepjobs).Contains(pjob);

    public bool ishougong() => job is 2 or 3 || dns.hougongpjob.Contains(pjob);

    public bool isjian() => job is 6 or 7 or 8;
}
